using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A picture, and the targets that cameras draw into before their part of it is smoothed.</summary>
internal sealed class Surface(GL gl, int width, int height) : IDisposable
{
    // The least that OpenGL 3.3 guarantees.
    private const int Samples = 4;

    private RenderTarget? _multisampled;
    private RenderTarget? _jagged;

    public RenderTarget Picture { get; } = new(gl, width, height, samples: 0);

    public RenderTarget Multisampled => _multisampled ??= new RenderTarget(gl, width, height, Samples);

    /// <summary>What the edge filter reads.</summary>
    public RenderTarget Jagged => _jagged ??= new RenderTarget(gl, width, height, samples: 0);

    public Rectangle Area => new(0, 0, width, height);

    /// <summary>Reads the picture into a texture of the same size.</summary>
    public void ReadInto(Texture texture)
    {
        Picture.Bind();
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
        Picture.Dispose();
        _multisampled?.Dispose();
        _jagged?.Dispose();
    }
}
