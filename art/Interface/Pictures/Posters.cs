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

    /// <summary>A poster as it is, which is quicker than painting it at the screen's size.</summary>
    public static Texture LoadTexture(string name)
    {
        using var image = Load(name);
        using var codec = SKCodec.Create(image.EncodedData);
        var texture = new Texture(name, image.Width, image.Height);
        codec.GetPixels(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels);
        return texture;
    }
}
