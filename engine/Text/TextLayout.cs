using System.Runtime.InteropServices;

namespace Zorvelkan.Engine;

/// <summary>Breaks a text into lines and places its glyphs. Everything is measured in ems.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.15f;

    /// <summary>How far the baseline lies above the bottom of its line, chosen so that capitals look centred.</summary>
    private const float Baseline = 0.21f;

    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.001f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>The size of the block as it was last broken into lines.</summary>
    public Vector2 Size { get; private set; }

    public void SetText(string text) => RichText.Read(text, _glyphs);

    /// <summary>Words are never split, so the block is wider than asked for when a single word is.</summary>
    public void BreakLines(float maxWidth = float.PositiveInfinity)
    {
        _lines.Clear();
        var widest = 0f;
        for (var start = 0; start < _glyphs.Count; start = _lines[^1].End)
        {
            var (end, width) = FindLineEnd(start, maxWidth + Tolerance);
            _lines.Add((start, end, width));
            widest = MathF.Max(widest, width);
        }

        Size = new Vector2(widest, _lines.Count * LineHeight);
    }

    /// <summary>Breaks the lines for the largest font size, up to the one given, at which the text fits a box; returns it.</summary>
    public float Fit(Vector2 box, float fontSize, bool wraps, float margin)
    {
        const float SmallestSize = 0.01f;

        while (true)
        {
            BreakLines(wraps ? box.X / fontSize - margin : float.PositiveInfinity);
            var fitting = MathF.Min(box.X / (Size.X + margin), box.Y / Size.Y);
            if (fitting >= fontSize * (1 - Tolerance))
                return fontSize;

            if (!wraps || fitting >= fontSize * ShrinkStep || fontSize < SmallestSize)
                return MathF.Max(fitting, SmallestSize);

            fontSize *= ShrinkStep;
        }
    }

    /// <summary>Breaks the same number of lines as evenly as can be, so that no word is left alone on the last.</summary>
    public void Balance()
    {
        const float Step = 0.5f;

        var (count, width) = (_lines.Count, Size.X);
        for (var narrower = width - Step; count > 1 && narrower > 0; narrower -= Step)
        {
            BreakLines(narrower);
            if (_lines.Count > count)
                break;

            width = narrower;
        }

        BreakLines(width);
    }

    /// <summary>Places the glyphs of the broken lines; the alignment runs from 0 (left) to 1 (right).</summary>
    public void Place(float alignment)
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var y = Size.Y + Baseline;
        foreach (var (start, end, width) in _lines)
        {
            var x = (Size.X - width) * alignment;
            y -= LineHeight;
            foreach (ref var placed in glyphs[start..end])
            {
                placed.Position = new Vector2(x, y);
                x += placed.Glyph.Advance;
            }
        }
    }

    /// <summary>Adds a quad for each placed glyph, or for its outline; colour tags do not apply to outlines.</summary>
    public void Draw(in CanvasContext context, in Matrix3x2 fromEms, PictureAtlas atlas, float pixelsPerEm, float outline, Color color)
    {
        foreach (var placed in _glyphs)
        {
            if (!placed.Glyph.IsVisible)
                continue;

            var (region, min, max) = placed.Glyph.Picture(atlas, pixelsPerEm, outline);
            var tint = outline == 0 && placed.Color is { } tagged ? tagged.WithAlpha(color.A) : color;
            context.AddQuad(fromEms, placed.Position + min, placed.Position + max, region, tint, BlendMode.Alpha);
        }
    }

    private (int End, float Width) FindLineEnd(int start, float maxWidth)
    {
        (int End, float Width)? lastBreak = null;
        var x = 0f;
        var inkedWidth = 0f;
        for (var i = start; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i].Glyph;
            if (_glyphs[i].EndsLine)
                return (i + 1, inkedWidth);

            if (i > start && MayBreakBetween(_glyphs[i - 1].Glyph, glyph))
                lastBreak = (i, inkedWidth);

            x += glyph.Advance;
            if (glyph.IsSpace)
                continue;

            if (x > maxWidth && lastBreak is { } line)
                return line;

            inkedWidth = x;
        }

        return (_glyphs.Count, inkedWidth);
    }

    private static bool MayBreakBetween(Glyph before, Glyph after) =>
        !after.IsSpace && after.MayStartLine && (before.IsSpace || before.IsIdeograph || after.IsIdeograph);
}
