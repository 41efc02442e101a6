using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A texture on the graphics device, which holds its only copy unless the texture keeps its pixels, and gives it back as it is freed.</summary>
internal sealed class GpuTexture(GL gl) : DeviceCopy
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();

    // Weak, so that the copy of a texture that nobody uses any more can be freed.
    private WeakReference<Texture>? _original;

    /// <summary>
    /// A texture that lives on the device alone stays there while anybody holds it: reading it back only to upload it
    /// again would make garbage of every picture that is out of sight for a while.
    /// </summary>
    public override bool IsSpare => _original is null || !_original.TryGetTarget(out var texture) || texture.HasPixels;

    public void Bind() => gl.BindTexture(Target, _handle);

    public override void Upload(GpuResource original)
    {
        var texture = (Texture)original;
        _original ??= new WeakReference<Texture>(texture);
        Bind();
        gl.TexImage2D<byte>(Target, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);

        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, wrap);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)(texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        if (!texture.HasMipmaps)
            return;

        // Leaning to the larger level keeps text and icons crisp.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
        gl.GenerateMipmap(Target);
    }

    public override void Dispose()
    {
        if (_original?.TryGetTarget(out var texture) == true && !texture.HasPixels)
        {
            var pixels = new byte[texture.Width * texture.Height * 4];
            Bind();
            gl.GetTexImage<byte>(Target, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            texture.TakeBackPixels(pixels);
        }

        gl.DeleteTexture(_handle);
    }
}
