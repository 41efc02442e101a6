namespace Zorvelkan.Engine;

/// <summary>A colour that changes from key to key; beyond the outer keys it holds.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    /// <summary>In rising order of time.</summary>
    public (float Time, Color Color)[] Keys { get; } = keys;

    /// <summary>Spreads the colours evenly over 0..1.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float time)
    {
        if (Keys.Length == 0)
            return Color.White;

        for (var i = 1; i < Keys.Length; i++)
        {
            if (time < Keys[i].Time)
                return Color.Lerp(Keys[i - 1].Color, Keys[i].Color, Maths.InverseLerp(Keys[i - 1].Time, Keys[i].Time, time));
        }

        return Keys[^1].Color;
    }
}
