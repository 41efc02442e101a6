/*
 * Represents a colour as four floats and does its arithmetic by passing through Vector4, so the
 * operators treat alpha like any other channel. Results are not clamped: sums and products may
 * leave 0..1. Blending goes through LerpUnclamped, with Lerp limiting the factor first.
 */
namespace Zorvelkan.Engine;

/// <summary>A colour as it is seen on the screen, with straight alpha; the channels run from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>
    /// Alpha is scaled too, so White * 0.5f is a half-transparent grey; use Darker to keep the
    /// opacity.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.ToVector() * factor);

    public static Color operator +(Color a, Color b) => FromVector(a.ToVector() + b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromVector(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>Clamps <paramref name="t"/> to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The target takes this colour's own alpha, so the blend leaves opacity unchanged. An amount
    /// of 0.5 turns a channel of 0.5 into 0.75, and Darker turns it into 0.25.
    /// </summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
