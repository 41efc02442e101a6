using System.Text;
using SkiaSharp;

namespace Zorvelkan.Engine;

/// <summary>One character's shape and measures, in ems, and the pictures that have been made of it.</summary>
internal sealed class Glyph
{
    private const float UnitsPerEm = 256;

    /// <summary>Ems added all round each letter: the typeface alone is too light for the game's chunky look.</summary>
    private const float Weight = 0.012f;

    /// <summary>Dense ideographs would clot at the letters' weight.</summary>
    private const float IdeographWeight = 0.004f;

    private const float Tracking = 0.025f;

    /// <summary>The outline also drops by this share of its width, which gives the text a lip like the buttons'.</summary>
    private const float OutlineDrop = 0.7f;

    private const int FirstIdeograph = 0x2E80;
    private const string Closers = "，。！？、：；）》」』”’…,.!?:;)%";

    private static readonly Dictionary<Rune, Glyph> Known = [];

    private readonly Dictionary<(PictureAtlas, float PixelsPerEm, float Outline), GlyphPicture> _pictures = [];
    private readonly SKPath? _shape;

    private Glyph(Rune rune)
    {
        using var font = Typefaces.FontFor(rune.Value, UnitsPerEm);
        IsSpace = Rune.IsWhiteSpace(rune);
        IsIdeograph = rune.Value >= FirstIdeograph;
        MayStartLine = !Closers.Contains(rune.ToString(), StringComparison.Ordinal);
        Advance = font.MeasureText(IsSpace ? " " : rune.ToString()) / UnitsPerEm + Tracking;
        _shape = IsSpace ? null : font.GetGlyphPath(font.GetGlyph(rune.Value));
    }

    public float Advance { get; }

    public bool IsSpace { get; }

    /// <summary>Chinese has no spaces, so a line may break on either side of an ideograph.</summary>
    public bool IsIdeograph { get; }

    public bool MayStartLine { get; }

    public bool IsVisible => _shape is { IsEmpty: false };

    public static Glyph Of(Rune rune)
    {
        if (!Known.TryGetValue(rune, out var glyph))
            Known[rune] = glyph = new Glyph(rune);

        return glyph;
    }

    /// <summary>The glyph in white, thickened by an outline of so many ems.</summary>
    public GlyphPicture Picture(PictureAtlas atlas, float pixelsPerEm, float outline)
    {
        var key = (atlas, pixelsPerEm, outline);
        if (!_pictures.TryGetValue(key, out var picture))
            _pictures[key] = picture = Rasterise(atlas, pixelsPerEm, outline);

        return picture;
    }

    private GlyphPicture Rasterise(PictureAtlas atlas, float pixelsPerEm, float outline)
    {
        var scale = pixelsPerEm / UnitsPerEm;
        var spread = (outline + (IsIdeograph ? IdeographWeight : Weight)) * UnitsPerEm;
        var drop = outline * OutlineDrop * UnitsPerEm;
        var bounds = _shape!.TightBounds;
        var left = (int)MathF.Floor((bounds.Left - spread) * scale) - 1;
        var top = (int)MathF.Floor((bounds.Top - spread) * scale) - 1;
        var right = (int)MathF.Ceiling((bounds.Right + spread) * scale) + 1;
        var bottom = (int)MathF.Ceiling((bounds.Bottom + spread + drop) * scale) + 1;

        var region = atlas.Add(right - left, bottom - top, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            canvas.DrawPath(_shape, paint);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = spread * 2;
            canvas.DrawPath(_shape, paint);
            if (drop == 0)
                return;

            canvas.Translate(0, drop);
            canvas.DrawPath(_shape, paint);
        });

        return new GlyphPicture(region, new Vector2(left, -bottom) / pixelsPerEm, new Vector2(right, -top) / pixelsPerEm);
    }
}
