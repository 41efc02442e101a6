using SkiaSharp;

namespace Zorvelkan.Art;

/// <summary>The photographs that the playtest tool's "posters" command takes of the game's models.</summary>
internal static class Posters
{
    public static SKImage Load(string name)
    {
        using var file = typeof(Posters).Assembly.GetManifestResourceStream($"Posters/{name}");
        return SKImage.FromEncodedData(file);
    }

    /// <summary>
    /// A poster as it is, which is quicker than painting it at the screen's size; shown smaller than itself, it is
    /// decoded at the least of the sizes the format allows that still has a pixel for each one on the screen.
    /// </summary>
    public static Texture LoadTexture(string name, float shownScale = 1)
    {
        using var file = typeof(Posters).Assembly.GetManifestResourceStream($"Posters/{name}");
        using var codec = SKCodec.Create(file);
        var needed = new Vector2(codec.Info.Width, codec.Info.Height) * shownScale;
        var size = codec.Info.Size;
        for (var scale = shownScale; scale < 1; scale += 1 / 16f)
        {
            var scaled = codec.GetScaledDimensions(scale);
            if (scaled.Width >= needed.X && scaled.Height >= needed.Y)
            {
                size = scaled;
                break;
            }
        }

        var texture = new Texture(name, size.Width, size.Height);
        codec.GetPixels(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels);
        return texture;
    }
}
