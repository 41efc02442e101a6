using System.Globalization;

namespace Zorvelkan.Desktop;

/// <summary>The size of the window, as the command line gives it.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int MinSide = 120;
    public const int MaxSide = 8192;

    // The rest is left for the title bar and a margin.
    private const float DesktopShare = 0.92f;

    public static WindowSize Default => new(540, 960);

    /// <summary>The window of a tool, which has room for a level seen from above beside its controls.</summary>
    public static WindowSize Wide => new(1600, 900);

    /// <summary>The size grown with the screen's content scale, and shrunk to fit a share of the desktop, in its own shape.</summary>
    public static WindowSize FitOn(WindowSize size, int desktopWidth, int desktopHeight, float contentScale)
    {
        var scale = MathF.Min(Math.Max(contentScale, 1), MathF.Min(desktopHeight * DesktopShare / size.Height, desktopWidth * DesktopShare / size.Width));
        return new WindowSize((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }

    /// <summary>Reads "540x960"; null if the text is anything else or out of range.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } x && ParseSide(height) is { } y
            ? new WindowSize(x, y)
            : null;

    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side is >= MinSide and <= MaxSide
            ? side
            : null;
}
