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

    public static WindowSize DefaultOn(int desktopHeight, float contentScale)
    {
        var height = Math.Min(Default.Height * Math.Max(contentScale, 1), desktopHeight * DesktopShare);
        return new WindowSize((int)MathF.Round(height * Default.Width / Default.Height), (int)height);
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
