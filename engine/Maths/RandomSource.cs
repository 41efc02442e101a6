namespace Zorvelkan.Engine;

/// <summary>A seeded generator that gives the same draws on every platform. Neighbouring seeds give unrelated first draws.</summary>
public sealed class RandomSource(int seed)
{
    private ulong _state = Mix((ulong)seed);

    /// <summary>From 0 up to, not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(cos * radius, y, sin * radius);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public void Seed(int value) => _state = Mix((ulong)value);

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; min when they are equal.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    private ulong Next() => Mix(_state += 0x9E3779B97F4A7C15);
}
