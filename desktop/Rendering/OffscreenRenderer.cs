namespace Zorvelkan.Desktop;

/// <summary>The real renderer without a display, for screenshots, tests and the benchmark.</summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenOffscreen();

    /// <summary>Takes the engine's snapshots from now on, so it should be made before the game starts.</summary>
    public OffscreenRenderer()
    {
        Renderer = new WorldRenderer(_window.Gl);
        Snapshot.Photographer = Renderer.Photograph;
        Snapshot.PngEncoder = Pictures.EncodePng;

        // As a window does, so that the memory measured here is that of the game.
        Host.MemoryHandedBack += NativeHeap.Trim;
    }

    /// <summary>Of the last frame.</summary>
    public FrameStats Stats => Renderer.Stats;

    internal WorldRenderer Renderer { get; }

    internal Silk.NET.OpenGL.GL Gl => _window.Gl;

    /// <summary>Draws the world as it stands, and waits until the drawing is finished.</summary>
    public void Draw()
    {
        Renderer.Render();
        Gl.Finish();
    }

    /// <summary>Draws the world as it stands, at the screen's size.</summary>
    public Texture Capture() => Renderer.Capture();

    public void SavePng(string path) => Capture().SavePng(path);

    public void Dispose()
    {
        (Snapshot.Photographer, Snapshot.PngEncoder) = (null, null);
        Host.MemoryHandedBack -= NativeHeap.Trim;
        Renderer.Dispose();
        _window.Dispose();
    }
}
