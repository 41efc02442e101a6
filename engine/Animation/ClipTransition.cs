namespace Zorvelkan.Engine;

/// <summary>A clip together with how it is to be played.</summary>
public sealed class ClipTransition
{
    public required AnimationClip Clip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds of scaled time over which the clip takes over from whatever plays.</summary>
    public float FadeDuration { get; set; } = 0.25f;

    /// <summary>Called each time the clip reaches its end, after its events; never for a clip that was interrupted.</summary>
    public Action? OnEnd { get; set; }
}
