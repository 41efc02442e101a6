namespace Game.Configs;

/// <summary>A balloon's place: an offset from what it follows, and its turn about the vertical axis.</summary>
public struct BalloonTransform
{
    public Vector3 Position; // The offset, in world units.
    public float Rotation; // Degrees.
}
