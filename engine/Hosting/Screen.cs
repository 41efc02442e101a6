namespace Zorvelkan.Engine;

/// <summary>The size of the picture in pixels. Screen positions start at the bottom left, with y up.</summary>
public static class Screen
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public static int Width { get; private set; } = DefaultWidth;

    public static int Height { get; private set; } = DefaultHeight;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Whether the picture fills the whole window, as a tool's does, instead of keeping the phone's shape.</summary>
    public static bool FillsWindow { get; set; }

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    internal static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        FillsWindow = false;
    }
}
