namespace Zorvelkan.Engine;

/// <summary>
/// The numbered layers that cameras, rays, collisions and shadows select nodes by, and masks of them. What each number
/// stands for is the game's to say.
/// </summary>
public static class NodeLayers
{
    /// <summary>Where every node starts.</summary>
    public const int Default = 0;

    public const int Count = 32;
    public const int Everything = ~0;

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
