using SkiaSharp;

namespace Zorvelkan.Engine;

/// <summary>Paints pictures side by side into a few large textures, so that they can be drawn in few batches.</summary>
internal sealed class PictureAtlas(string name, int pageSize, int gap, bool hasMipmaps)
{
    /// <summary>A picture seldom lies exactly on the screen's pixels; a little extra detail keeps it crisp.</summary>
    private const float Oversampling = 1.15f;

    private const float StepsPerDoubling = 2;

    // The shelves of earlier pages too: leaving their room unused would take twice the pages.
    private readonly List<(Texture Page, int X, int Y, int Height)> _shelves = [];
    private Texture? _page;
    private int _pageTop;

    /// <summary>The sprites and glyphs of all canvases, on pages small enough to be opened and uploaded within a frame.</summary>
    public static PictureAtlas Interface { get; } = new(nameof(Interface), pageSize: 512, gap: 2, hasMipmaps: false);

    /// <summary>Rounds a resolution up to one of a few steps, so that similar sizes share one picture.</summary>
    public static float StepUp(float density) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(density * Oversampling) * StepsPerDoubling) / StepsPerDoubling);

    public AtlasRegion Add(int width, int height, Action<SKCanvas> paint)
    {
        // Anything larger would waste most of a page, and gets a texture of its own.
        if (Math.Max(width, height) > pageSize * 2 / 5)
        {
            var own = new Texture(name, width, height) { HasMipmaps = hasMipmaps };
            Paint(own, SKRectI.Create(width, height), paint);
            return AtlasRegion.Whole(own);
        }

        var (page, x, y) = Reserve(width + gap, height + gap);
        Paint(page, SKRectI.Create(x, y, width, height), paint);
        return new AtlasRegion(page, new Vector2(x, y + height) / pageSize, new Vector2(x + width, y) / pageSize);
    }

    private static unsafe void Paint(Texture texture, SKRectI area, Action<SKCanvas> paint)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)pixels, format.RowBytes);
            surface.Canvas.ClipRect(area);
            surface.Canvas.Translate(area.Left, area.Top);
            paint(surface.Canvas);
        }

        texture.MarkChanged(new PixelArea(area.Left, area.Top, area.Width, area.Height));
    }

    private (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        const int ShelfStep = 16;

        // A full page takes more for as long as it has its pixels, which is until it is next drawn.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.X + width <= pageSize && shelf.Page.HasPixels);
        if (index < 0)
            index = OpenShelf(shelfHeight);

        var (page, x, y, _) = _shelves[index];
        _shelves[index] = (page, x + width, y, shelfHeight);
        return (page, x, y);
    }

    private int OpenShelf(int height)
    {
        if (_page == null || _pageTop + height > pageSize)
        {
            // Only the page that is being filled keeps its pixels beside the graphics device's copy.
            _page?.KeepsPixels = false;
            _page = new Texture(name, pageSize, pageSize) { HasMipmaps = hasMipmaps, KeepsPixels = true };
            _pageTop = gap;
            _shelves.RemoveAll(shelf => !shelf.Page.HasPixels);
        }

        _shelves.Add((_page, gap, _pageTop, height));
        _pageTop += height;
        return _shelves.Count - 1;
    }
}
