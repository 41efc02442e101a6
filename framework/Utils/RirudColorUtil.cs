/*
 * Converts colours to hue, saturation and highlight and back, highlight being the largest channel.
 * The Set methods convert, replace one part and convert back, and the Add methods go through them
 * with a sum.
 */
namespace Rirud.Extensions;

/// <summary>Works on colours by hue, saturation and highlight. Every colour it returns is opaque.</summary>
public static class RirudColorUtil
{
    private const float HueSectors = 6f;

    public static HSV ToHSV(this Color color)
    {
        var max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        // Black has no hue, and dividing by max below needs a positive value.
        if (max <= 0f)
            return default;

        var delta = max - MathF.Min(color.R, MathF.Min(color.G, color.B));
        // Equal channels make a grey, where dividing by delta would give NaN.
        if (delta == 0f)
            return new HSV(0f, 0f, max);

        // The largest channel picks the centre, red 0, green 2 or blue 4, and the other two shift
        // it by up to 1 either way.
        float sector;
        if (max == color.R)
            sector = (color.G - color.B) / delta;
        else if (max == color.G)
            sector = (color.B - color.R) / delta + 2f;
        else
            sector = (color.R - color.G) / delta + 4f;

        // Frac wraps a negative sector: (1, 0, 0.5) gives -0.5, so the hue becomes 11/12 and not
        // -1/12.
        return new HSV(Frac(sector / HueSectors), delta / max, max);
    }

    public static Color ToRGB(this HSV hsv)
    {
        // Whole turns drop out. Hue 1.25 gives position 1.5, so at full saturation and highlight
        // sector 1 returns (0.5, 1, 0).
        var position = Fmod(hsv.Hue, 1f) * HueSectors;
        var high = hsv.Highlight;
        var low = high * (1f - hsv.Saturation);
        var falling = high * (1f - hsv.Saturation * Frac(position));
        var rising = high * (1f - hsv.Saturation * (1f - Frac(position)));
        return (int)MathF.Floor(position) switch
        {
            0 => new Color(high, rising, low),
            1 => new Color(falling, high, low),
            2 => new Color(low, high, rising),
            3 => new Color(low, falling, high),
            4 => new Color(rising, low, high),
            _ => new Color(high, low, falling),
        };
    }

    public static float GetHue(this Color color) => color.ToHSV().Hue;

    public static float GetSaturation(this Color color) => color.ToHSV().Saturation;

    public static float GetHighlight(this Color color) => color.ToHSV().Highlight;

    public static Color SetHue(this Color color, float value) => ToRGB(color.ToHSV() with { Hue = value });

    public static Color SetSaturation(this Color color, float value) => ToRGB(color.ToHSV() with { Saturation = value });

    public static Color SetHighlight(this Color color, float value) => ToRGB(color.ToHSV() with { Highlight = value });

    /// <summary>
    /// A sum above 1 wraps in ToRGB, so 0.9 plus 0.2 acts as hue 0.1.
    /// </summary>
    public static Color AddHue(this Color color, float value) => color.SetHue(color.GetHue() + value);

    public static Color AddSaturation(this Color color, float value) => color.SetSaturation(color.GetSaturation() + value);

    public static Color AddHighlight(this Color color, float value) => color.SetHighlight(color.GetHighlight() + value);

    /// <summary>Multiplies each of the three by its factor, held to 0..1.</summary>
    public static Color SetHSV(this Color color, float hue, float saturation, float highlight)
    {
        // Factors above 1 count as 1, so no part can rise.
        var hsv = color.ToHSV();
        hsv.Hue *= Maths.Clamp01(hue);
        hsv.Saturation *= Maths.Clamp01(saturation);
        hsv.Highlight *= Maths.Clamp01(highlight);
        return hsv.ToRGB();
    }

    /// <summary>The remainder, with the sign of <paramref name="a"/>.</summary>
    public static float Fmod(float a, float b) => a % b;

    /// <summary>
    /// Flooring keeps negative input in range: -0.25 gives 0.75, where Fmod by 1 gives -0.25.
    /// </summary>
    public static float Frac(float v) => v - MathF.Floor(v);

    /// <summary>A colour as three values in 0..1.</summary>
    public record struct HSV(float Hue, float Saturation, float Highlight);
}
