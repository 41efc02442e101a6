namespace Zorvelkan.Playtest;

/// <summary>When several tactics apply, the most urgent one has the finger.</summary>
internal enum Urgency
{
    /// <summary>What the hero's state calls for on any level.</summary>
    Routine,

    /// <summary>A finale with rules of its own.</summary>
    Finale,

    Popup,

    /// <summary>What lies over the popups: a video, a consent.</summary>
    Overlay,
}
