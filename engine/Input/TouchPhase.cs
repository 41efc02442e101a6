namespace Zorvelkan.Engine;

/// <summary>What a finger did since the last frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, as when the window loses focus. It is no click.</summary>
    Canceled,
}
