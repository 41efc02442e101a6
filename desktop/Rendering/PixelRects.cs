
namespace Zorvelkan.Desktop;

/// <summary>Snaps the engine's rectangles to whole pixels.</summary>
internal static class PixelRects
{
    /// <summary>Rounds the edges, not the size, so that rectangles which touch go on touching.</summary>
    public static Rectangle ToPixels(this Rect rect)
    {
        var min = Vector2.Round(rect.Min);
        var size = Vector2.Max(Vector2.Round(rect.Max) - min, Vector2.Zero);
        return new Rectangle((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
