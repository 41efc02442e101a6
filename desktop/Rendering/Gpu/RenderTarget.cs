using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>An off-screen picture with depth and stencil. Unless it is multisampled, shaders can read it.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _texture;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (_gl, Width, Height) = (gl, width, height);
        _handle = gl.GenFramebuffer();
        Bind();
        _depth = AttachBuffer(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
        if (samples > 0)
            _color = AttachBuffer(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        else
            _texture = AttachTexture();
    }

    private RenderTarget(GL gl, int width, int height) => (_gl, Width, Height) = (gl, width, height);

    public int Width { get; }
    public int Height { get; }

    /// <summary>The window's own picture, which can be drawn into and copied from, but not read by shaders.</summary>
    public static RenderTarget ForWindow(GL gl, int width, int height) => new(gl, width, height);

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);

    public void BindAsTexture()
    {
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
    }

    /// <summary>Copies an area into the same area of another target, resolving or repeating its samples.</summary>
    public void CopyTo(RenderTarget other, Rectangle area) => Blit(area, other._handle, area);

    /// <summary>Copies an area, with its depth and stencil, into the same area of another target.</summary>
    public void CopyWithDepthTo(RenderTarget other, Rectangle area) =>
        Blit(area, other._handle, area, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

    /// <summary>Copies an area into an area of the same size elsewhere in another target.</summary>
    public void CopyTo(RenderTarget other, Rectangle from, Rectangle to) => Blit(from, other._handle, to);

    /// <summary>Stretches the whole picture over an area of the window.</summary>
    public void CopyToWindow(Rectangle area) => Blit(new Rectangle(0, 0, Width, Height), 0, area);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        _gl.DeleteTexture(_texture);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private void Blit(Rectangle from, uint framebuffer, Rectangle to, ClearBufferMask buffers = ClearBufferMask.ColorBufferBit)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(from.Left, from.Top, from.Right, from.Bottom, to.Left, to.Top, to.Right, to.Bottom,
            buffers, from.Size == to.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    private uint AttachBuffer(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    private uint AttachTexture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        var texture = _gl.GenTexture();
        _gl.BindTexture(target, texture);
        _gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        _gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, texture, 0);
        return texture;
    }
}
