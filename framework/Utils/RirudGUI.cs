namespace Rirud.Utils;

/// <summary>Immediate drawing for tools, from the draw call of a <see cref="ScreenLayer"/>.</summary>
public static class RirudGUI
{
    /// <summary>Fills a rectangle of screen pixels.</summary>
    public static void DrawColouredRect(this DrawList list, Rect rect, Color color) => list.AddPolygon(
        Texture.White,
        [
            new ScreenVertex(rect.Min, Vector2.Zero, color),
            new ScreenVertex(new Vector2(rect.Max.X, rect.Min.Y), Vector2.Zero, color),
            new ScreenVertex(rect.Max, Vector2.Zero, color),
            new ScreenVertex(new Vector2(rect.Min.X, rect.Max.Y), Vector2.Zero, color),
        ]);

    /// <summary>A muted palette for tools.</summary>
    public static class Colors
    {
        public static readonly Color Red = new(0.8f, 0.6f, 0.6f);
        public static readonly Color Green = new(0.4f, 0.6f, 0.4f);
        public static readonly Color Blue = new(0.6f, 0.6f, 0.8f);
        public static readonly Color Gray = new(0.3f, 0.3f, 0.3f);
        public static readonly Color Yellow = new(0.8f, 0.8f, 0.2f, 0.6f);
        public static readonly Color Brown = new(0.7f, 0.5f, 0.2f, 0.6f);
    }
}
