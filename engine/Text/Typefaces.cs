using SkiaSharp;

namespace Zorvelkan.Engine;

/// <summary>Finds the game's typeface, and a system one for characters that it lacks or when it is missing.</summary>
public static class Typefaces
{
    private static readonly string[] PreferredLanguages = ["zh-Hans"];

    public static SKTypeface Main { get; } =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "SmileySans.ttf"))
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);

    internal static SKFont FontFor(int codePoint, float size)
    {
        var font = new SKFont(Main, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        if (!font.ContainsGlyph(codePoint))
            font.Typeface = SKFontManager.Default.MatchCharacter("", SKFontStyle.Bold, PreferredLanguages, codePoint) ?? Main;

        return font;
    }
}
