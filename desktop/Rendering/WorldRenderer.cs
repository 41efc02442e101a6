using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Draws the world's cameras and screen layers, in order of depth, into a picture the size of the screen.</summary>
internal sealed class WorldRenderer : IDisposable
{
    // The least that OpenGL 3.3 guarantees.
    private const int Samples = 4;

    // From this many rows on, pixels are as fine as a phone's and edges need no smoothing.
    private const int FineScreenHeight = 1800;

    private readonly GL _gl;
    private readonly InstanceBatch _batch;
    private readonly CameraPainter _cameras;
    private readonly LayerPainter _layers;
    private readonly DrawList _drawList = new();
    private readonly List<(float Depth, Component View)> _views = [];
    private Surface? _screen;
    private Surface? _snapshot;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _batch = new InstanceBatch(gl);
        Cache = new GpuCache(gl, _batch);
        _cameras = new CameraPainter(gl, Cache, _batch);
        _layers = new LayerPainter(gl, Cache);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -2);
        GpuMesh.SetStreamDefaults(gl);
    }

    public GpuCache Cache { get; }

    public FrameStats Stats => _cameras.Stats;

    /// <summary>Draws a frame and returns the surface whose resolved target holds it.</summary>
    public Surface Render()
    {
        var isSmoothed = Screen.Height < FineScreenHeight || Camera.Main is not { WantsMultisampling: false };
        var surface = Fit(ref _screen, Screen.Width, Screen.Height, isSmoothed ? Samples : 0);
        SortViews();
        _cameras.Stats = default;

        // Flat layers have soft edges of their own, so those above the last camera are spared the multisampling.
        var firstFlat = _views.FindLastIndex(static entry => entry.View is Camera) + 1;
        Clear(firstFlat > 0 ? surface.Scene : surface.Resolved, alpha: 1);
        for (var i = 0; i < _views.Count; i++)
        {
            Paint(_views[i].View, i < firstFlat ? surface.Scene : surface.Resolved);
            if (i == firstFlat - 1)
                surface.Resolve();
        }

        _views.Clear();
        Cache.EndFrame();
        return surface;
    }

    /// <summary>Draws a frame into a new texture.</summary>
    public Texture Capture()
    {
        var picture = new Texture("Capture", Screen.Width, Screen.Height);
        Render().ReadInto(picture);
        return picture;
    }

    /// <summary>Fills a texture with what one camera sees.</summary>
    public void Photograph(Camera camera, Texture picture)
    {
        var surface = Fit(ref _snapshot, picture.Width, picture.Height, Samples);
        Clear(surface.Scene, alpha: 0);
        _cameras.Paint(camera, new Rectangle(0, 0, picture.Width, picture.Height));
        surface.Resolve();
        surface.ReadInto(picture);
    }

    public void Dispose()
    {
        _screen?.Dispose();
        _snapshot?.Dispose();
        _layers.Dispose();
        _cameras.Dispose();
        Cache.Dispose();
        _batch.Dispose();
    }

    private Surface Fit(ref Surface? surface, int width, int height, int samples)
    {
        if (surface != null && surface.Matches(width, height, samples))
            return surface;

        surface?.Dispose();
        return surface = new Surface(_gl, width, height, samples);
    }

    private void Clear(RenderTarget target, float alpha)
    {
        target.Bind();
        _gl.ClearColor(0, 0, 0, alpha);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SortViews()
    {
        _views.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
            Insert(Camera.All[i].Depth, Camera.All[i]);
        for (var i = 0; i < ScreenLayer.All.Count; i++)
            Insert(ScreenLayer.All[i].Depth, ScreenLayer.All[i]);
    }

    private void Insert(float depth, Component view)
    {
        var index = _views.Count;
        while (index > 0 && _views[index - 1].Depth > depth)
            index--;
        _views.Insert(index, (depth, view));
    }

    private void Paint(Component view, RenderTarget target)
    {
        if (view is Camera camera)
        {
            target.Bind();
            _cameras.Paint(camera, camera.PixelRect.ToPixels());
            return;
        }

        // The layer comes first: a sprite made on first use may take a snapshot, which binds another target.
        _drawList.Clear();
        ((ScreenLayer)view).Draw(_drawList);
        target.Bind();
        _layers.Paint(_drawList);
    }
}
