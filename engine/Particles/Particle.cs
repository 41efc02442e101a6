namespace Zorvelkan.Engine;

/// <summary>One living particle. Its position and velocity are in the world or in its emitter's space, as the recipe says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>The emitter's scale at birth for a particle in the world, and 1 otherwise.</summary>
    public float Scale;

    public float Angle;
    public float Spin;
    public float Tumble;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Life => Age / Lifetime;
}
