using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A texture on the graphics device.</summary>
internal sealed class GpuTexture(GL gl) : DeviceCopy
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly uint _handle = gl.GenTexture();

    public void Bind() => gl.BindTexture(Target, _handle);

    public override void Upload(GpuResource original)
    {
        var texture = (Texture)original;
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

    public override void Dispose() => gl.DeleteTexture(_handle);
}
