namespace Zorvelkan.Engine;

/// <summary>What an emitter gives off and how it moves. Lengths are in the emitter's own units, so they grow with its node.</summary>
public sealed record ParticleRecipe
{
    /// <summary>Drawn in the world with this material; on a canvas, with its texture.</summary>
    public required Material Material { get; init; }

    /// <summary>Particles given off at once, at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/> lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds of emission at <see cref="Rate"/>; until stopped, unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from playing to the start.</summary>
    public float Delay { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Where the shape lies, from the emitter's node.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Whether particles stay behind when the emitter moves on. Not for a canvas.</summary>
    public bool InWorldSpace { get; init; }

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; init; } = 1;

    /// <summary>Units a second, at birth.</summary>
    public Spread Speed { get; init; }

    /// <summary>Units a second squared, downwards; negative to rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: it falls to about a third in one over this many seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the emitter's y axis, for particles in the emitter's own space.</summary>
    public float Orbit { get; init; }

    /// <summary>The quad's width.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The quad's height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Degrees, at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about its own width, as a falling slip of paper makes.</summary>
    public Spread Tumble { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Draws the quads this much nearer to the camera, so that a flash is not buried in what was hit.</summary>
    public float CameraPull { get; init; }

    /// <summary>The particles take these colours in turn, each multiplied by the emitter's start colour.</summary>
    public Color[] Palette { get; init; } = [Color.White];

    /// <summary>Multiplies the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float> SizeOverLifetime { get; init; } = _ => 1;

    /// <summary>Multiplies the opacity, by the share of its life that a particle has lived.</summary>
    public Func<float, float> AlphaOverLifetime { get; init; } = _ => 1;

    internal bool IsEndless => Rate > 0 && float.IsPositiveInfinity(Duration);

    /// <summary>The most particles that two overlapping plays can have alive.</summary>
    internal int Capacity => 2 * Burst + (int)MathF.Ceiling(Rate * Lifetime.Max) + 1;
}
