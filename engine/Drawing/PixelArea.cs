namespace Zorvelkan.Engine;

/// <summary>A rectangle of whole pixels of a picture, from its top left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    /// <summary>The pixels of the next smaller version, at half the size, that draw on this area, within a picture of that size.</summary>
    public PixelArea Halved(int width, int height)
    {
        int left = X >> 1, top = Y >> 1;
        return new PixelArea(left, top, Math.Min((Right + 1) >> 1, width) - left, Math.Min((Bottom + 1) >> 1, height) - top);
    }
}
