using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The game's logo and the picture behind the loading screen.</summary>
public static class Branding
{
    private const float Horizon = 1010;

    private static readonly Color HighSky = Color.Hex(0x2563E8);
    private static readonly Color LowSky = Color.Hex(0xC9F4FF);
    private static readonly Color Sea = Color.Hex(0x0FA5DC);

    public static Sprite Logo { get; } = Pen.Picture(nameof(Logo), 980, 480, PaintLogo);

    /// <summary>Opaque and in the screen's proportions: the causeway, with the hero running at the viewer.</summary>
    public static Sprite Backdrop { get; } = Pen.Picture(nameof(Backdrop), 1080, 1920, PaintBackdrop).WithMaxDensity(1);

    private static void PaintLogo(Pen pen)
    {
        const int Depth = 26;

        var word = Lettering("ZORVELKAN", new SKRect(64, 196, 916, 376)).Turned(-4, 490, 290);
        pen.Stamp(Icons.Crown, 478, 112, 230, -6);
        for (var y = 0; y <= Depth; y += 2)
            pen.Outline(word.Moved(0, y), 25);

        for (var y = Depth; y > 0; y -= 2)
            pen.Line(word.Moved(0, y), Pen.Darker(Theme.Red, 0.15f + 0.25f * y / Depth), 14);

        pen.Line(word, Pen.Lighter(Theme.Gold, 0.85f), 14);
        pen.Gradient(word.Grown(2.5f), Pen.Lighter(Theme.Gold, 0.55f), Theme.Gold, Theme.Orange);
        pen.Stamp(Glows.Sparkle, 130, 226, 110);
        pen.Stamp(Glows.Sparkle, 876, 180, 80);
    }

    /// <summary>The text's outline, stretched to a box so that the logo keeps its shape in any typeface.</summary>
    private static SKPath Lettering(string text, SKRect box)
    {
        using var font = new SKFont(Typefaces.Main, 200);
        var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.TightBounds;
        var scaleX = box.Width / bounds.Width;
        var scaleY = box.Height / bounds.Height;
        path.Transform(SKMatrix.CreateScaleTranslation(scaleX, scaleY, box.Left - bounds.Left * scaleX, box.Top - bounds.Top * scaleY));
        return path;
    }

    private static void PaintBackdrop(Pen pen)
    {
        pen.Gradient(Box(0, 0, 1080, Horizon + 1, 0), HighSky, Theme.Blue, Pen.Lighter(Theme.Cyan, 0.2f), LowSky);
        for (var degrees = -90; degrees < 90; degrees += 20)
        {
            var ray = Path($"M540 {Horizon}L540 -300L760 -300Z").Turned(degrees + 5, 540, Horizon);
            pen.Radial(ray, 540, Horizon, 1200, Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0));
        }

        PaintCloud(pen, 130, 860, 1.3f);
        PaintCloud(pen, 960, 790, 1.1f);
        PaintCloud(pen, 900, 150, 0.8f);
        PaintCloud(pen, 150, 210, 0.6f);
        PaintSea(pen);
        PaintRoad(pen);

        Mascot.Running(pen, 185, 1210, 2.5f, Theme.Blue);
        Mascot.Running(pen, 875, 1230, 2.6f, Theme.Blue);
        Mascot.Running(pen, 540, 860, 7.6f, Theme.Blue);
        pen.Stamp(Icons.Gem, 120, 1060, 130, -18);
        pen.Stamp(Icons.Gem, 950, 980, 110, 20);
        pen.Stamp(Icons.Gem, 830, 860, 76, -8);
    }

    private static void PaintCloud(Pen pen, float x, float y, float scale) => pen.Inset(x, y, scale, _ =>
    {
        var puffs = Box(-170, -10, 170, 60, 35).Plus(Circle(-70, -10, 60)).Plus(Circle(20, -35, 80)).Plus(Circle(100, 0, 50));
        pen.Gradient(puffs, Color.White, Color.White, LowSky);
    });

    private static void PaintSea(Pen pen)
    {
        pen.Gradient(Box(0, Horizon, 1080, 1920, 0), Pen.Lighter(Theme.Cyan, 0.5f), Sea, HighSky, HighSky);
        for (var i = 1; i < 40; i++)
        {
            var nearness = i / 40f;
            var x = i * 397 % 1080;
            var y = Horizon + 20 + 560 * nearness * nearness;
            pen.Line($"M{x} {y}h{30 + 80 * nearness}", Color.White.WithAlpha(0.45f), 3 + 8 * nearness);
        }
    }

    private static void PaintRoad(Pen pen)
    {
        const int Stripes = 14;

        for (var i = 0; i < Stripes; i++)
        {
            var far = MathF.Pow(i / (float)Stripes, 2.4f);
            var isEven = i % 2 == 0;
            pen.Fill(RoadFrom(far, 1.16f), isEven ? Theme.Pink : Pen.Lighter(Theme.Pink, 0.35f));
            pen.Fill(RoadFrom(far, 1), isEven ? Theme.Text : Theme.Silver);
        }
    }

    private static SKPath RoadFrom(float nearness, float width)
    {
        var y = float.Lerp(Horizon, 1920, nearness);
        var farHalf = float.Lerp(40, 900, nearness) * width;
        var nearHalf = 900 * width;
        return Path($"M{540 - farHalf} {y}H{540 + farHalf}L{540 + nearHalf} 1920H{540 - nearHalf}Z");
    }
}
