/*
 * Maps whole-number bounds to positions and back, and draws random values between them. Clamp and
 * Contains compare integers directly, while positions and evaluation go through a temporary
 * FloatRange. Results are therefore floats unless a method casts them back.
 */
namespace Rirud.DataTypes;

/// <summary>An interval of whole numbers. Random draws never give <see cref="Max"/>.</summary>
public struct IntRange(int min, int max)
{
    public int Min = min;
    public int Max = max;

    /// <summary>
    /// Built anew on each read, so it follows changes to Min and Max. Floats hold whole numbers
    /// exactly only up to 16777216 in size.
    /// </summary>
    private readonly FloatRange Floats => new(Min, Max);

    public readonly int Clamp(int value) => value < Min ? Min : Math.Min(value, Max);

    /// <summary>
    /// Max counts as inside, unlike in random draws.
    /// </summary>
    public readonly bool Contains(int value) => value >= Min && value <= Max;

    /// <inheritdoc cref="FloatRange.InverseLerp"/>
    public readonly float InverseLerp(float value) => Floats.InverseLerp(value);

    public readonly float InverseLerpClamped(float value) => Floats.InverseLerpClamped(value);

    public readonly float GetPosition(float value) => InverseLerp(value);

    public readonly float GetClampedPosition(float value) => InverseLerpClamped(value);

    /// <inheritdoc cref="FloatRange.Evaluate"/>
    public readonly float Evaluate(float t) => Floats.Evaluate(t);

    public readonly float EvaluateClamped(float t) => Floats.EvaluateClamped(t);

    /// <summary>
    /// The cast drops the fraction instead of rounding: 0..10 at 0.59 gives 5. The position is not
    /// clamped, so 1.5 gives 15.
    /// </summary>
    public readonly int EvaluateInt(float t) => (int)Evaluate(t);

    public readonly float GetValueByPosition(float t) => Evaluate(t);

    public readonly int GetIntValueByPosition(float t) => EvaluateInt(t);

    public readonly float Lerp(float t) => EvaluateClamped(t);

    public readonly float GetRandomValue() => Rng.Range(Min, Max);

    /// <inheritdoc cref="FloatRange.GetRandomValue(int)"/>
    public readonly float GetRandomValue(int seed)
    {
        Rng.Seed(seed);
        return GetRandomValue();
    }

    public readonly float GetRandomValue(RandomSource generator) => Floats.GetRandomValue(generator);

    public readonly float GetRandomIntValue() => GetRandomValue();

    public readonly float GetRandomIntValue(int seed) => GetRandomValue(seed);

    /// <summary>
    /// Truncates a fractional draw: in 0..3, a draw of 2.7 gives 2.
    /// </summary>
    public readonly int GetRandomIntValue(RandomSource generator) => (int)GetRandomValue(generator);
}
