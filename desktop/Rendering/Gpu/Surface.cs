using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>A picture, and the targets that cameras draw into before their part of it is smoothed.</summary>
internal sealed class Surface(GL gl, int width, int height) : IDisposable
{
    // The least that OpenGL 3.3 guarantees.
    private const int Samples = 4;

    // A software driver zeroes a target's memory when it makes it, so an unused one is paid for in full.
    private const int FramesKeptUnused = GpuCache.FramesKeptUnused;

    private RenderTarget? _multisampled;
    private int _framesUnused;
    private RenderTarget? _jagged;
    private RenderTarget? _picture;

    /// <summary>Made on first use, since a frame that is drawn straight into the window needs none.</summary>
    public RenderTarget Picture => _picture ??= new RenderTarget(gl, width, height, samples: 0);

    /// <summary>What the edge filter reads.</summary>
    public RenderTarget Jagged => _jagged ??= new RenderTarget(gl, width, height, samples: 0);

    public Rectangle Area => new(0, 0, width, height);

    /// <summary>
    /// A multisampled target at least this large, for a camera that draws into its lower left corner. Previews are
    /// small, so it is only as large as the largest of them, and it is given back once none has drawn for a while.
    /// </summary>
    public RenderTarget MultisampledFor(int areaWidth, int areaHeight)
    {
        _framesUnused = 0;
        if (_multisampled is { } target && target.Width >= areaWidth && target.Height >= areaHeight)
            return target;

        var (largestWidth, largestHeight) = (Math.Max(areaWidth, _multisampled?.Width ?? 1), Math.Max(areaHeight, _multisampled?.Height ?? 1));
        _multisampled?.Dispose();
        return _multisampled = new RenderTarget(gl, largestWidth, largestHeight, Samples);
    }

    public void EndFrame()
    {
        if (_multisampled == null || ++_framesUnused <= FramesKeptUnused)
            return;

        _multisampled.Dispose();
        _multisampled = null;
    }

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
        _picture?.Dispose();
        _multisampled?.Dispose();
        _jagged?.Dispose();
    }
}
