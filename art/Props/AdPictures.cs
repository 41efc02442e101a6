using SkiaSharp;
using static Zorvelkan.Art.Shapes;

namespace Zorvelkan.Art;

/// <summary>The eight adverts of brands of our own that the in-game ad kit's stand-in shows: four landscape, four portrait.</summary>
public static class AdPictures
{
    public const string Folder = "LiveAds/";

    private const int Long = 600;
    private const int Short = 450;

    private static readonly Advert[] Adverts =
    [
        new("Fizzberry_600x450.jpg", "AdFizzberry", Color.Hex(0xFF5F9E), Color.Hex(0x8A2BE2), Icons.Bolt),
        new("KartRally_600x450.jpg", "AdKartRally", Color.Hex(0x2F9BFF), Color.Hex(0x1A1558), Icons.Gamepad),
        new("CrunchyStars_600x450.jpg", "AdCrunchyStars", Color.Hex(0xFFD02E), Color.Hex(0xFF7A18), Icons.Star),
        new("SunnyIsles_600x450.jpg", "AdSunnyIsles", Color.Hex(0x45E0FF), Color.Hex(0x0F6FD6), Icons.Flag),
        new("ZoomSneakers_450x600.jpg", "AdZoomSneakers", Color.Hex(0xFF8A3D), Color.Hex(0xC2185B), Icons.Shoe),
        new("TickTock_450x600.jpg", "AdTickTock", Color.Hex(0x7F89BC), Color.Hex(0x1F2052), Icons.Clock),
        new("HotNoodle_450x600.jpg", "AdHotNoodle", Color.Hex(0xFF4757), Color.Hex(0x7A0E2E), Icons.Flame),
        new("GlamGems_450x600.jpg", "AdGlamGems", Color.Hex(0xE44BFF), Color.Hex(0x3A1470), Icons.Gem),
    ];

    /// <summary>The names under which the pictures are registered, landscape ones first.</summary>
    public static IEnumerable<string> Names => Adverts.Select(advert => Folder + advert.FileName);

    /// <summary>Registers the pictures, each painted when first shown with its line in the player's language.</summary>
    /// <param name="text">Gives the text of an id in the player's language.</param>
    public static void Register(Func<string, string> text)
    {
        foreach (var advert in Adverts)
            Assets.Register(Folder + advert.FileName, () => Paint(advert, text(advert.LineId)));
    }

    private static Texture Paint(Advert advert, string line)
    {
        var isWide = advert.FileName.Contains($"_{Long}x{Short}", StringComparison.Ordinal);
        var (width, height) = isWide ? (Long, Short) : (Short, Long);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            var pen = new Pen(canvas);
            pen.Gradient(Box(0, 0, width, height, 0), advert.Light, advert.Dark);
            // A board is seen small and from afar, so it carries one short line, in big letters over its emblem. The line
            // is at the top, clear of the fighters' flashes and of what stands in front of the board's lower edge.
            var band = height * (isWide ? 0.3f : 0.28f);
            var middle = band + (height * 0.34f);
            pen.Stamp(Glows.Rays, width / 2f, middle, MathF.Max(width, height) * 1.5f);
            pen.Radial(Circle(width / 2f, middle, height * 0.3f), width / 2f, middle, height * 0.3f,
                Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0));
            pen.Stamp(advert.Hero, width / 2f, middle, height * (isWide ? 0.5f : 0.48f), degrees: -8);

            pen.Fill(Box(0, 0, width, band, 0), Theme.Ink.WithAlpha(0.82f));
            Caption(canvas, line, width / 2f, band / 2, width * 0.9f, band * 0.62f);
            pen.Line(Box(6, 6, width - 6, height - 6, 18), Color.White.WithAlpha(0.9f), 8);
        }

        return new Texture(advert.FileName, width, height, bitmap.Bytes) { HasMipmaps = true };
    }

    /// <summary>White text with a dark outline, as large as fits the box, centred on a point.</summary>
    private static void Caption(SKCanvas canvas, string text, float x, float y, float maxWidth, float size)
    {
        using var font = new SKFont(Typefaces.Main, size) { Embolden = true };
        var width = font.MeasureText(text);
        if (width > maxWidth)
            font.Size = size * maxWidth / width;

        var baseline = y + (font.Size * 0.36f);
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = font.Size * 0.16f, Color = new SKColor(0x1F, 0x20, 0x52), StrokeJoin = SKStrokeJoin.Round };
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, outline);
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, fill);
    }

    private sealed record Advert(string FileName, string LineId, Color Light, Color Dark, Sprite Hero);
}
