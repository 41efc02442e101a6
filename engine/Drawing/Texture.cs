namespace Zorvelkan.Engine;

/// <summary>A picture of RGBA bytes with premultiplied alpha. The first row is the top one, at v = 0.</summary>
public sealed class Texture(string name, int width, int height, byte[]? pixels = null) : GpuResource(name)
{
    // A renderer that is a few changes behind sends only what these painted, not the whole picture again.
    private const int AreasKept = 32;

    private readonly List<(int Version, PixelArea Area)> _recentAreas = [];
    private byte[]? _pixels = pixels ?? new byte[width * height * 4];

    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Let go of once a renderer holds a copy, unless <see cref="KeepsPixels"/>; given back when it frees that copy.</summary>
    public byte[] Pixels => _pixels ?? throw new InvalidOperationException(
        $"The pixels of {Name} are on the graphics device alone: a picture that is read back or painted again keeps them.");

    /// <summary>For a picture that is read back or painted again after it has been drawn: the renderer's copy is then a second one.</summary>
    public bool KeepsPixels { get; set; }

    /// <summary>False while a renderer holds the only copy.</summary>
    public bool HasPixels => _pixels != null;

    /// <summary>Whether it tiles; otherwise the edge pixels stretch.</summary>
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    /// <summary>Paints each pixel from the uv of its centre.</summary>
    public Texture Fill(Func<Vector2, Color> paint)
    {
        for (var i = 0; i < Width * Height; i++)
        {
            var color = paint(new Vector2((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height));
            var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
            var bytes = new Vector4(straight.AsVector3() * straight.W, straight.W) * 255 + new Vector4(0.5f);
            for (var channel = 0; channel < 4; channel++)
                Pixels[i * 4 + channel] = (byte)bytes[channel];
        }

        MarkChanged();
        return this;
    }

    /// <summary>After painting only within an area; a plain <see cref="GpuResource.MarkChanged"/> stands for the whole picture.</summary>
    public void MarkChanged(PixelArea area)
    {
        MarkChanged();
        if (_recentAreas.Count == AreasKept)
            _recentAreas.RemoveAt(0);
        _recentAreas.Add((Version, area));
    }

    /// <summary>
    /// Gives the areas painted since a version, and false if anything else may have changed since: a change to the whole
    /// picture, or more changes than are remembered.
    /// </summary>
    public bool FindAreasChangedSince(int version, List<PixelArea> areas)
    {
        areas.Clear();
        var expected = Version;
        for (var i = _recentAreas.Count - 1; i >= 0 && expected > version && _recentAreas[i].Version == expected; i--, expected--)
            areas.Add(_recentAreas[i].Area);
        return version >= 0 && expected == version;
    }

    /// <summary>For the renderer, once its copy is up to date.</summary>
    public void LetGoOfPixels()
    {
        if (!KeepsPixels)
            _pixels = null;
    }

    /// <summary>For the renderer, as it frees the only copy of a picture that is still in use.</summary>
    public void TakeBackPixels(byte[] pixels) => _pixels = pixels;
}
