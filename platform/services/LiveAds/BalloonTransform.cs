namespace Game.Configs;

/// <summary>A balloon's place: an offset from what it follows, and its turn about the vertical axis.</summary>
public struct BalloonTransform
{
    public Vector3 Position; // The offset, in world units; in the camera's view (right, up, ahead) when IsInView.
    public float Rotation; // Degrees; added to the turn that faces the camera when IsInView.

    // Held in the same part of the picture, however far the camera backs off from the figures and however it turns: for
    // a fight, whose camera does both as the fighters grow, so that no place beside them stays clear of them and the bars.
    public bool IsInView;
}
