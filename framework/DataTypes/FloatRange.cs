namespace Rirud.DataTypes;

/// <summary>An interval of floats. It may run backwards.</summary>
public struct FloatRange(float min, float max)
{
    public float Min = min;
    public float Max = max;

    public readonly float Clamp(float value) => value < Min ? Min : MathF.Min(value, Max);

    public readonly bool Contains(float value) => value >= Min && value <= Max;

    /// <summary>Where the value lies: 0 at <see cref="Min"/>, 1 at <see cref="Max"/>, and not limited to that.</summary>
    public readonly float InverseLerp(float value) => (value - Min) / (Max - Min);

    public readonly float InverseLerpClamped(float value) => InverseLerp(Clamp(value));

    public readonly float GetPosition(float value) => InverseLerp(value);

    public readonly float GetClampedPosition(float value) => InverseLerpClamped(value);

    /// <summary>The value at a position, which is not limited to 0..1.</summary>
    public readonly float Evaluate(float t) => Min + (Max - Min) * t;

    public readonly float EvaluateClamped(float t) => Evaluate(Maths.Clamp01(t));

    public readonly float GetValueByPosition(float t) => Evaluate(t);

    public readonly float Lerp(float t) => EvaluateClamped(t);

    public readonly float GetRandomValue() => Rng.Range(Min, Max);

    /// <summary>Reseeds the engine's generator, and so changes every later draw in the game.</summary>
    public readonly float GetRandomValue(int seed)
    {
        Rng.Seed(seed);
        return GetRandomValue();
    }

    public readonly float GetRandomValue(RandomSource generator) => generator.NextFloat(Min, Max);
}
