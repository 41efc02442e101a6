using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The game's logo and the picture behind the loading screen.</summary>
public static class Branding
{
    // The interface's own size, which the backdrop has too.
    private static readonly Vector2 ScreenSize = new(1080, 1920);

    public static Sprite Logo { get; } = Pen.Picture(nameof(Logo), 980, 480, PaintLogo);

    /// <summary>
    /// Opaque and in the screen's proportions: the causeway, with the hero running at the viewer. A new one each time,
    /// so that its picture, as large as the interface, is freed with the loading screen.
    /// </summary>
    public static Sprite Backdrop => new(nameof(Backdrop), ScreenSize, () => Posters.LoadTexture("Loading", CoveringScale));

    // The loading screen covers the whole screen with it.
    private static float CoveringScale => MathF.Max(Screen.Width / ScreenSize.X, Screen.Height / ScreenSize.Y);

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
        pen.Stamp(Glows.Sparkle, 74, 236, 84);
        pen.Stamp(Glows.Sparkle, 912, 160, 80);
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
}
