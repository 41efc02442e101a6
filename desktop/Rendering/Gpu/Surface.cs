using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>The pair of targets behind a picture: a multisampled one for the cameras, and the plain one it resolves into.</summary>
internal sealed class Surface(GL gl, int width, int height, int samples) : IDisposable
{
    public RenderTarget Scene { get; } = new(gl, width, height, samples);

    public RenderTarget Resolved { get; } = new(gl, width, height, samples: 0, hasDepth: false);

    public bool Matches(int otherWidth, int otherHeight, int otherSamples) => (width, height, samples) == (otherWidth, otherHeight, otherSamples);

    public void Resolve() => Scene.CopyTo(Resolved.Handle, new Rectangle(0, 0, width, height));

    /// <summary>Reads the resolved picture into a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        Resolved.Bind();
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels.AsSpan());

        // OpenGL starts at the bottom row, a texture at the top one.
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        pixels.Reverse();
        for (var row = 0; row < height; row++)
            pixels.Slice(row * width, width).Reverse();
        texture.MarkChanged();
    }

    public void Dispose()
    {
        Scene.Dispose();
        Resolved.Dispose();
    }
}
