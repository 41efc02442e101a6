namespace Game.Configs;

/// <summary>The pose that shows one kick at its best.</summary>
public struct KickPreviewData
{
    public string? Name; // A label for the designer.
    public Vector3 Position; // In units.
    public Vector3 Rotation; // Euler angles, in degrees.
}
