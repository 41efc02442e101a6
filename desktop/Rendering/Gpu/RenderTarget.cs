using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>An off-screen picture with depth and stencil, multisampled or not.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, int width, int height, int samples, bool hasDepth = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        Handle = gl.GenFramebuffer();
        Bind();
        _color = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0, samples);
        if (hasDepth)
            _depth = Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment, samples);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind() => _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);

    /// <summary>Copies the picture into an area of another framebuffer, resolving its samples, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, Rectangle area)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, area.Left, area.Top, area.Right, area.Bottom,
            ClearBufferMask.ColorBufferBit, (area.Width, area.Height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteRenderbuffer(_color);
        _gl.DeleteRenderbuffer(_depth);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment, int samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
