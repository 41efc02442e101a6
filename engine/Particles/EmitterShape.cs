namespace Zorvelkan.Engine;

/// <summary>Where particles are born and which way they leave, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    // Stepping round by this share of a turn leaves no gaps and no clumps, however few particles there are.
    private const float GoldenTurn = 0.618034f;

    private readonly Sampler _sampler;

    private EmitterShape(Sampler sampler) => _sampler = sampler;

    private delegate (Vector3 Position, Vector3 Direction) Sampler(float turn, RandomSource random);

    /// <summary>From a sphere's surface, outwards.</summary>
    public static EmitterShape Sphere(float radius = 0) => Cone(180, radius);

    /// <summary>Upwards, at most so many degrees off the vertical.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new((turn, random) =>
    {
        var height = float.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), random.Value);
        var direction = Level(turn) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
        return (direction * radius, direction);
    });

    /// <summary>From a level circle, outwards and so many degrees above the horizon.</summary>
    public static EmitterShape Ring(float radius, float elevation = 0) => new((turn, _) =>
    {
        var (up, outwards) = MathF.SinCos(float.DegreesToRadians(elevation));
        return (Level(turn) * radius, Level(turn) * outwards + Vector3.UnitY * up);
    });

    /// <summary>In the upright x-y plane, across an arc that leans clockwise from straight up: the shape for a canvas.</summary>
    public static EmitterShape Fan(float degrees, float radius = 0, float lean = 0) => new((turn, _) =>
    {
        var (x, y) = MathF.SinCos(float.DegreesToRadians(lean + (turn - 0.5f) * degrees));
        return (new Vector3(x, y, 0) * radius, new Vector3(x, y, 0));
    });

    /// <summary>From an upright band round the z axis, backwards along it.</summary>
    public static EmitterShape Tunnel(Spread radius) => new((turn, random) =>
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau);
        return (new Vector3(x, y, 0) * radius.Draw(random), -Vector3.UnitZ);
    });

    /// <summary>From anywhere in a box, all in one direction.</summary>
    public static EmitterShape Box(Vector3 size, Vector3 direction) => new((turn, random) =>
        (new Vector3(turn - 0.5f, random.Value - 0.5f, random.Value - 0.5f) * size, direction));

    /// <param name="turn">The emitter's place on its way round the shape, 0 to 1, which this moves on.</param>
    internal (Vector3 Position, Vector3 Direction) Next(ref float turn, RandomSource random)
    {
        turn = (turn + GoldenTurn) % 1;
        return _sampler(turn, random);
    }

    private static Vector3 Level(float turn)
    {
        var (x, z) = MathF.SinCos(turn * MathF.Tau);
        return new Vector3(x, 0, z);
    }
}
