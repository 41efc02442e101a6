using SkiaSharp;

namespace Zorvelkan.Engine;

/// <summary>A picture for an <see cref="Image"/>: a drawing that is painted at whatever size it is shown, or a texture.</summary>
public sealed class Sprite
{
    private const int MostPixels = 2048;

    private readonly Action<SKCanvas>? _paint;
    private readonly Func<Texture>? _makeTexture;
    private readonly Dictionary<float, AtlasRegion> _regions = [];
    private float _maxDensity;

    /// <summary>A drawing on an area of <paramref name="size"/> canvas units, with y down. A border makes it nine-sliced.</summary>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint, Insets border = default)
    {
        (Name, Size, Border, _paint) = (name, size, border, paint);
        _maxDensity = MostPixels / MathF.Max(size.X, size.Y);
    }

    /// <summary>A whole texture, by default with a pixel to the canvas unit.</summary>
    public Sprite(Texture texture, Vector2? size = null)
    {
        (Name, Texture) = (texture.Name, texture);
        Size = size ?? new Vector2(texture.Width, texture.Height);
    }

    /// <summary>A texture that is made when it is first needed.</summary>
    public Sprite(string name, Vector2 size, Func<Texture> makeTexture) => (Name, Size, _makeTexture) = (name, size, makeTexture);

    public string Name { get; }

    public Vector2 Size { get; }

    public Insets Border { get; }

    /// <summary>Only for a sprite that was made from one.</summary>
    public Texture? Texture { get => field ??= _makeTexture?.Invoke(); }

    internal bool IsDrawing => _paint != null;

    internal static Sprite Blank { get; } = new(Texture.White);

    /// <summary>Limits the pixels to a unit, for a picture so soft that more would not show.</summary>
    public Sprite WithMaxDensity(float density)
    {
        _maxDensity = density;
        return this;
    }

    /// <summary>Paints a drawing at its own size, as part of another.</summary>
    public void Paint(SKCanvas canvas) => _paint?.Invoke(canvas);

    public override string ToString() => Name;

    /// <summary>How much the picture is enlarged in an area. Borders keep their size unless the area is too small for them.</summary>
    internal float ScaleIn(Vector2 area)
    {
        if (Border == default)
            return MathF.Max(area.X / Size.X, area.Y / Size.Y);

        var room = area / Border.Total;
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    internal AtlasRegion RegionFor(float density)
    {
        if (Texture != null)
            return AtlasRegion.Whole(Texture);

        density = MathF.Min(PictureAtlas.StepUp(density), _maxDensity);
        if (!_regions.TryGetValue(density, out var region))
            _regions[density] = region = Rasterise(density);

        return region;
    }

    private AtlasRegion Rasterise(float density)
    {
        var pixels = Vector2.Max(Vector2.Round(Size * density), Vector2.One);
        var region = PictureAtlas.Interface.Add((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            Paint(canvas);
        });

        // Stopping at the middle of the outermost pixels keeps the gap round the picture from fading its edges.
        var halfPixel = new Vector2(0.5f) / pixels;
        return region.Part(halfPixel, Vector2.One - halfPixel);
    }
}
