namespace Zorvelkan.Engine;

/// <summary>The limits between which each particle draws a value of its own. Written as a pair, or as one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}
