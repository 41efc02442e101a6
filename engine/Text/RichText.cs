/*
 * Turns text into a flat glyph list in one left-to-right pass. At each position Read first asks
 * ReadTag for a tag's length; 0 means none, and one character is decoded instead. Both share a
 * stack of open colours, whose top tints each glyph.
 */
using System.Text;
using SkiaSharp;

namespace Zorvelkan.Engine;

/// <summary>Reads a text into glyphs, obeying colour tags. Anything else in angle brackets is shown as it stands.</summary>
internal static class RichText
{
    private const string OpeningTag = "<color=";
    private const string ClosingTag = "</color>";

    private static readonly Stack<Color> OpenColors = [];

    public static void Read(ReadOnlySpan<char> text, List<PlacedGlyph> glyphs)
    {
        glyphs.Clear();
        OpenColors.Clear();
        while (!text.IsEmpty)
        {
            var length = ReadTag(text);
            if (length == 0)
            {
                // A malformed surrogate yields U+FFFD and a length of at least 1, so the loop
                // still advances.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                Color? color = OpenColors.Count > 0 ? OpenColors.Peek() : null;
                if (rune.Value != '\r')
                    glyphs.Add(new PlacedGlyph(Glyph.Of(rune), color, EndsLine: rune.Value == '\n'));
            }

            text = text[length..];
        }
    }

    private static int ReadTag(ReadOnlySpan<char> text)
    {
        // With no colour open, a closing tag falls through to 0 and is shown as text.
        if (text.StartsWith(ClosingTag) && OpenColors.TryPop(out _))
            return ClosingTag.Length;

        var end = text.StartsWith(OpeningTag) ? text.IndexOf('>') : -1;
        // For "<color=red>", end is 10, the value is characters 7 to 9, and 11 are consumed.
        if (end < 0 || ParseColor(text[OpeningTag.Length..end]) is not { } color)
            return 0;

        OpenColors.Push(new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f, 1));
        return end + 1;
    }

    private static SKColor? ParseColor(ReadOnlySpan<char> value) => value switch
    {
        "red" => SKColors.Red,
        "yellow" => SKColors.Yellow,
        "green" => SKColors.Lime,
        "white" => SKColors.White,
        ['#', ..] when value.Length == "#RRGGBB".Length && SKColor.TryParse(value.ToString(), out var color) => color,
        _ => null,
    };
}
