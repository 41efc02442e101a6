namespace Zorvelkan.Scenes;

/// <summary>Where the effects of blows appear on a fighter who is 1 tall and faces +z.</summary>
internal static class BlowPoints
{
    public static readonly Vector3 Chest = new(0, 0.62f, 0.12f);
    public static readonly Vector3 Fist = new(0, 0.64f, 0.62f);
}
