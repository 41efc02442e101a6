namespace Zorvelkan.Engine;

/// <summary>A smooth function through its keys that never overshoots them. Two keys give a straight line; beyond the outer keys it holds.</summary>
public sealed class Curve
{
    private readonly float[] _slopes;

    /// <param name="keys">In rising order of time.</param>
    public Curve(params (float Time, float Value)[] keys)
    {
        Keys = keys;
        _slopes = new float[keys.Length];
        for (var i = 0; keys.Length > 1 && i < keys.Length; i++)
        {
            var before = Secant(Math.Max(i - 1, 0));
            var after = Secant(Math.Min(i, keys.Length - 2));
            _slopes[i] = SlopeBetween(before, after);
        }
    }

    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public (float Time, float Value)[] Keys { get; }

    /// <summary>The slope at a key between two stretches of these mean slopes, such that neither overshoots.</summary>
    public static float SlopeBetween(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;

    /// <summary>The cubic that leaves one value and reaches another with the given slopes as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Between(float from, float fromSlope, float to, float toSlope, float t) =>
        Maths.SmoothStep(from, to, t) + t * (1 - t) * ((1 - t) * fromSlope - t * toSlope);

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time)
                continue;

            var (from, to) = (Keys[i - 1], Keys[i]);
            var span = to.Time - from.Time;
            return Between(from.Value, _slopes[i - 1] * span, to.Value, _slopes[i] * span, (time - from.Time) / span);
        }

        return Keys[^1].Value;
    }

    private float Secant(int i) =>
        Keys[i + 1].Time > Keys[i].Time ? (Keys[i + 1].Value - Keys[i].Value) / (Keys[i + 1].Time - Keys[i].Time) : 0;
}
