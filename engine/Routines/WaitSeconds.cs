namespace Zorvelkan.Engine;

/// <summary>Yielded to wait for a span of scaled time, and at least until the next frame. It can be reused.</summary>
public sealed class WaitSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
