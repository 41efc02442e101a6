/*
 * Paints pale sprites from Shapes paths handed to a Pen, and keeps them as static properties.
 * Rays, Halo, Sparkle's glow and Fade take their tones from White, which varies just the alpha, so
 * that a tint decides their colour.
 */
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>White light effects that are tinted and laid behind prizes and titles.</summary>
public static class Glows
{
    private const int RayCount = 12;
    private const float SoftDetail = 0.5f;

    public static Sprite Rays { get; } = Pen.Picture(nameof(Rays), 512, 512, pen =>
    {
        // The wedge is about 16 degrees wide (36 either side over 256), so twelve of them, 30
        // degrees apart, leave gaps of about 14. Its far end lies beyond the gradient's radius of
        // 254, where the white is already clear, so no cut edge shows.
        var ray = Path("M256 256L220 0H292Z");
        for (var i = 0; i < RayCount; i++)
            pen.Radial(ray.Turned(i * 360f / RayCount, 256, 256), 256, 256, 254, White(1), White(0.7f), White(0.3f), White(0));

        pen.Radial(Circle(256, 256, 170), 256, 256, 170, White(0.9f), White(0.35f), White(0));
    }).WithMaxDensity(1);

    public static Sprite Halo { get; } = Pen.Picture(nameof(Halo), 256, 256, pen =>
        pen.Radial(Circle(128, 128, 128), 128, 128, 127, White(1), White(0.7f), White(0.3f), White(0.08f), White(0)))
        .WithMaxDensity(SoftDetail);

    public static Sprite Sparkle { get; } = Pen.Icon(nameof(Sparkle), pen =>
    {
        pen.Radial(Circle(50, 50, 36), 50, 50, 36, White(0.7f), White(0));
        pen.Fill("M50 2Q54 46 98 50Q54 54 50 98Q46 54 2 50Q46 46 50 2Z", White(1));
    });

    /// <summary>A spiked splash for prices and multipliers.</summary>
    public static Sprite Burst { get; } =
        Pen.Icon(nameof(Burst), pen => pen.Solid(Star(50, 50, 44, 35, 12).Grown(2), Theme.Text, 2.6f));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static Sprite Fade { get; } = Pen.Picture(nameof(Fade), 8, 256, pen =>
        pen.Gradient(Box(0, 0, 8, 256, 0), White(1), White(0))).WithMaxDensity(1);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}
