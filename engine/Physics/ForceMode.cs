namespace Zorvelkan.Engine;

/// <summary>How a push given to a body is read: spread over one physics step or given at once, with or without its mass.</summary>
public enum ForceMode
{
    /// <summary>A force held for one physics step: heavier bodies gain less speed.</summary>
    Force,

    /// <summary>An acceleration held for one physics step, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow at once: heavier bodies gain less speed.</summary>
    Impulse,

    /// <summary>A change of speed at once, whatever the mass.</summary>
    VelocityChange,
}
