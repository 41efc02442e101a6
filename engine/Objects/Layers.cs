namespace Zorvelkan.Engine;

/// <summary>The layers that cameras, rays and collisions select nodes by.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 1;
    public const int Roads = 2;
    public const int Hero = 3;
    public const int Bricks = 4;
    public const int Ragdolls = 5;
    public const int Preview = 6;
    public const int UI = 7;

    // The road's small things lie side by side, so that one range of layers can be culled by distance.
    public const int Mobs = 8;
    public const int Items = 9;
    public const int Obstacles = 10;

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

    /// <summary>The layer of that name, or -1.</summary>
    public static int ByName(string name) =>
        name is nameof(Count) or nameof(Everything) ? -1 : typeof(Layers).GetField(name)?.GetRawConstantValue() as int? ?? -1;
}
