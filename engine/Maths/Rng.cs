namespace Zorvelkan.Engine;

/// <summary>The game's global random generator. Effects that are only for show keep a <see cref="RandomSource"/> of their own.</summary>
public static class Rng
{
    private static readonly RandomSource Source = new(Environment.TickCount);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;

    public static Vector3 OnUnitSphere => Source.OnUnitSphere;

    public static void Seed(int seed) => Source.Seed(seed);

    public static float Range(float min, float max) => Source.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => Source.Range(min, max);

    internal static void Reset() => Seed(Environment.TickCount);
}
