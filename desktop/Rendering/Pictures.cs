/*
 * Turns textures into PNG data or files by way of a temporary Skia image, made from a copy of
 * their RGBA bytes, while ColorAt reads those bytes directly.
 */
using SkiaSharp;

namespace Zorvelkan.Desktop;

/// <summary>Takes textures out of the engine: as images, files and single colours.</summary>
public static class Pictures
{
    public static SKImage ToImage(this Texture texture) =>
        SKImage.FromPixelCopy(new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), texture.Pixels);

    public static void SavePng(this Texture texture, string path)
    {
        using var image = texture.ToImage();
        image.SavePng(path);
    }

    public static byte[] EncodePng(this Texture texture)
    {
        using var image = texture.ToImage();
        using var png = image.Encode();
        return png.ToArray();
    }

    public static void SavePng(this SKImage image, string path)
    {
        // A bare file name has no directory part to create, so the path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>The premultiplied colour at a screen position, which has y up.</summary>
    public static Color ColorAt(this Texture texture, Vector2 position)
    {
        // Rows are stored from the top, so y is flipped: in a texture 4 wide and 3 high, (1, 0)
        // lies in row 2, at byte (2 * 4 + 1) * 4 = 36.
        var pixel = texture.Pixels.AsSpan(((texture.Height - 1 - (int)position.Y) * texture.Width + (int)position.X) * 4);
        return Color.FromVector(new Vector4(pixel[0], pixel[1], pixel[2], pixel[3]) / byte.MaxValue);
    }
}
