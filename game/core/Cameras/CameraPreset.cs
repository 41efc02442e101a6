namespace Game.Configs;

/// <summary>Re-frames one camera for the fighters' size: Min for the smallest, Max for the largest.</summary>
public sealed class CameraPreset
{
    [Positive] public float BlendDuration; // The change of framing, in real seconds.
    [Positive] public FloatRange ZoomRange; // The factor on the field of view.
    public FloatRange PanRange; // The turn to the right, in degrees.
    public FloatRange TiltRange; // The turn downwards, in degrees.
}
