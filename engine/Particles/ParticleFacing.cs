namespace Zorvelkan.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Faces the camera.</summary>
    Billboard,

    /// <summary>Faces the camera, with the top of its texture leading in the direction of travel.</summary>
    Stretched,

    /// <summary>Lies level, as a mark on the ground does.</summary>
    Flat,
}
