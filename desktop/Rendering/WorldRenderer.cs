using Silk.NET.OpenGL;

namespace Zorvelkan.Desktop;

/// <summary>Draws the world's cameras and screen layers, in order of depth, into a picture the size of the screen.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly GL _gl;
    private readonly InstanceBatch _batch;
    private readonly CameraPainter _cameras;
    private readonly LayerPainter _layers;
    private readonly EdgeFilter _edgeFilter;
    private readonly bool _isSoftware;
    private readonly DrawList _drawList = new();
    private readonly List<(float Depth, Component View)> _views = [];
    private (Camera Main, ShaderWarmUp Shaders, PictureWarmUp Pictures)? _warmUp;
    private Surface? _screen;
    private Surface? _snapshot;

    public WorldRenderer(GL gl)
    {
        _gl = gl;
        _batch = new InstanceBatch(gl);
        Cache = new GpuCache(gl, _batch);
        _cameras = new CameraPainter(gl, Cache, _batch);
        _layers = new LayerPainter(gl, Cache);
        _edgeFilter = new EdgeFilter(gl);
        _isSoftware = SoftwareDrivers.Any(gl.GetStringS(StringName.Renderer).Contains);

        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -2);
    }

    public GpuCache Cache { get; }

    public FrameStats Stats => _cameras.Stats;

    /// <summary>Draws a frame and returns the surface that holds it.</summary>
    public Surface Render()
    {
        var surface = Fit(ref _screen, Screen.Width, Screen.Height);
        Render(surface, surface.Picture);
        return surface;
    }

    /// <summary>Draws a frame straight into a target of the screen's size, such as the window, and keeps no picture of it.</summary>
    public void RenderInto(RenderTarget picture) => Render(Fit(ref _screen, Screen.Width, Screen.Height), picture);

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
        var surface = Fit(ref _snapshot, picture.Width, picture.Height);
        Clear(surface.Picture, alpha: 0);
        Paint(camera, surface, surface.Picture, surface.Area);
        surface.ReadInto(picture);
    }

    public void Dispose()
    {
        _screen?.Dispose();
        _snapshot?.Dispose();
        _edgeFilter.Dispose();
        _layers.Dispose();
        _cameras.Dispose();
        Cache.Dispose();
        _batch.Dispose();
    }

    private void Render(Surface surface, RenderTarget picture)
    {
        var hasTakenPictures = _cameras.TakeWantedPictures();
        if (TakeAskedForPictures(surface) || hasTakenPictures)
            LetGoOfSnapshot();
        SortViews();
        _cameras.Stats = default;

        var isCovered = _views is [(_, Camera { Background: not CameraBackground.None } first), ..] && first.PixelRect.ToPixels() == surface.Area;
        if (!isCovered)
            Clear(picture, alpha: 1);
        foreach (var (_, view) in _views)
        {
            if (view is Camera camera)
                Paint(camera, surface, picture, camera.PixelRect.ToPixels());
            else
                Paint((ScreenLayer)view, picture);
        }

        WarmUp(surface);
        _views.Clear();
        Cache.EndFrame();
        _cameras.EndFrame();
        surface.EndFrame();
        _snapshot?.EndFrame();
    }

    // Multisampling is all but free on a graphics card, and more than doubles the work of a software driver.
    private bool IsMultisampled(bool isWanted) => isWanted || !_isSoftware;

    // A new main camera means a new scene, which is still behind its loading screen.
    private void WarmUp(Surface surface)
    {
        if (Camera.Main is { } main && main != _warmUp?.Main)
            _warmUp = (main, new ShaderWarmUp(main), new PictureWarmUp());
        if (_warmUp is not var (_, shaders, pictures))
            return;

        pictures.Step();
        if (shaders.TryTakePictures(out var figures))
        {
            figures.Take(Screen.Height);
            LetGoOfSnapshot();
        }
        else if (shaders.TryTake(out var rehearsal))
            Rehearse(surface, rehearsal.Item, rehearsal.IsPreview);
        else if (shaders.TryTakeTexture(out var texture))
            Cache.Bind(texture);
    }

    // Pictures asked for behind a loading screen are taken whole before its frame, and what draws them is readied.
    private bool TakeAskedForPictures(Surface surface)
    {
        if (!PosedPictures.TakeWanted(Screen.Height))
            return false;

        Rehearse(surface, ShaderWarmUp.PictureRehearsal, isPreview: false);
        return true;
    }

    private void Rehearse(Surface surface, in DrawItem item, bool isPreview)
    {
        // A draw that covers nothing needs no more than a pixel of target, whatever the size of the preview.
        (IsMultisampled(isPreview) ? surface.MultisampledFor(1, 1) : surface.Jagged).Bind();
        _cameras.Rehearse(item);
    }

    // The pictures of figures are taken on a large snapshot, whose targets would otherwise stay for the next one.
    private void LetGoOfSnapshot()
    {
        _snapshot?.Dispose();
        _snapshot = null;
    }

    private Surface Fit(ref Surface? surface, int width, int height)
    {
        if (surface != null && (surface.Area.Width, surface.Area.Height) == (width, height))
            return surface;

        surface?.Dispose();
        return surface = new Surface(_gl, width, height);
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

    private void Paint(Camera camera, Surface surface, RenderTarget picture, Rectangle area)
    {
        var visible = Rectangle.Intersect(area, surface.Area);
        if (visible.Width <= 0 || visible.Height <= 0)
            return;

        if (!IsMultisampled(camera.WantsMultisampling))
        {
            var jagged = surface.Jagged;
            if (camera.Background == CameraBackground.None)
                picture.CopyTo(jagged, visible);

            jagged.Bind();
            _cameras.Paint(camera, area, jagged);
            _edgeFilter.Apply(jagged, picture, visible);
            return;
        }

        // Drawn in the corner of a target of its own size, which is then copied to its place.
        var target = surface.MultisampledFor(area.Width, area.Height);
        var inTarget = visible with { X = visible.X - area.X, Y = visible.Y - area.Y };
        if (camera.Background == CameraBackground.None)
            picture.CopyTo(target, visible, inTarget);

        target.Bind();
        _cameras.Paint(camera, area with { X = 0, Y = 0 });
        target.CopyTo(picture, inTarget, visible);
    }

    // Flat layers have soft edges of their own, and go straight into the picture.
    private void Paint(ScreenLayer layer, RenderTarget picture)
    {
        // The layer comes first: a sprite made on first use may take a snapshot, which binds another target.
        _drawList.Clear();
        layer.Draw(_drawList);
        picture.Bind();
        _layers.Paint(_drawList);
    }
}
