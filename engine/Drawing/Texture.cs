namespace Zorvelkan.Engine;

/// <summary>A picture of RGBA bytes with premultiplied alpha. The first row is the top one, at v = 0.</summary>
public sealed class Texture(string name, int width, int height, byte[]? pixels = null) : GpuResource(name)
{
    public static Texture White { get; } = new("White", 1, 1, [255, 255, 255, 255]);

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } = pixels ?? new byte[width * height * 4];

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
}
