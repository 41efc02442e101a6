namespace Zorvelkan.Scenes;

/// <summary>Where the effects of blows appear on a fighter who is 1 tall and faces +z.</summary>
internal static class BlowPoints
{
    public static readonly Vector3 Chest = new(0, 0.62f, 0.12f);
    public static readonly Vector3 Fist = new(0, 0.64f, 0.62f);

    /// <summary>Where a kick's foot meets the other's belly, below his face.</summary>
    public static readonly Vector3 Kick = new(0, 0.4f, 0.66f);
}
