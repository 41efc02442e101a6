using System.Runtime.InteropServices;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Zorvelkan.Desktop;

/// <summary>Runs the world in a window: feeds it input and time, then draws and plays what it finds.</summary>
internal sealed unsafe class WindowHost : IDisposable
{
    private static readonly Color BarColor = Color.Hex(0x10162B);

    private readonly GlWindow _window;
    private readonly WorldRenderer _renderer;
    private readonly Speaker? _speaker;
    private readonly PhoneInput _input;
    private readonly ScriptedTaps? _taps = ScriptedTaps.FromEnvironment();
    private readonly FramePacer _pacer = new(TimeProvider.System, static span => SDL_DelayPrecise((ulong)span.TotalNanoseconds));
    private readonly Action _draw;
    private PictureArea _area;
    private bool _fillsWindow;
    private volatile bool _isSignalled; // Set from the signal handler's own thread.
    private Surface? _picture;
    private RenderTarget? _windowPicture;
    private int _pacedRate;

    public WindowHost(WindowSize? size, bool takesAllKeys, bool isWide = false)
    {
        _window = GlWindow.Open(size, isWide);
        _window.SetIcon(Art.Faces.Hero);
        _renderer = new WorldRenderer(_window.Gl);
        _speaker = Speaker.Open();
        _input = new PhoneInput(takesAllKeys);
        _draw = Draw;
        Snapshot.Photographer = _renderer.Photograph;
        Snapshot.PngEncoder = Pictures.EncodePng;
        Host.LinkRequested += Shell.OpenLink;
        Host.ScreenshotRequested += SaveScreenshot;
        Host.MemoryHandedBack += NativeHeap.Trim;
        FitPicture();
    }

    /// <summary>Returns when the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        try
        {
            while (!Host.IsQuitRequested)
                Advance();
        }
        finally
        {
            // After a crash too, or the last save might never reach the disk.
            World.Quit();
        }
    }

    public void Dispose()
    {
        Host.LinkRequested -= Shell.OpenLink;
        Host.ScreenshotRequested -= SaveScreenshot;
        Host.MemoryHandedBack -= NativeHeap.Trim;
        (Snapshot.Photographer, Snapshot.PngEncoder) = (null, null);
        _speaker?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    private void Advance()
    {
        SDL_Event next;
        if (!World.HasFocus)
        {
            if (SDL_WaitEvent(&next))
                Handle(next);
            return;
        }

        // The wait comes before the input, which is then as fresh as it can be.
        var seconds = _pacer.NextFrame(PacedRate());
        while (SDL_PollEvent(&next))
            Handle(next);
        _taps?.Step();
        World.Step(seconds, _draw);

        // A tool hands its window to the game's portrait picture and takes it back.
        if (Screen.FillsWindow != _fillsWindow)
            FitPicture();
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // A signal closes at once; only the window's own close button may be kept open by the game.
        signal.Cancel = true;
        _isSignalled = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void SaveScreenshot(string fileName) => _renderer.Capture().SavePng(fileName);

    private int PacedRate()
    {
        var rate = Clock.TargetFrameRate > 0 ? Clock.TargetFrameRate : Clock.DefaultFrameRate;
        if (rate != _pacedRate)
            _window.SetSwapInterval(FramePacer.SwapInterval(_window.RefreshRate, rate));
        return _pacedRate = rate;
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT when _isSignalled:
                Host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Host.RequestClose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // Nothing is drawn in the background, so a window that shows its frames without keeping them needs a last picture.
                if (_windowPicture != null)
                    _picture = _renderer.Render();
                World.SetFocus(false);
                AudioMixer.Output?.IsPaused = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                World.SetFocus(true);
                AudioMixer.Output?.IsPaused = false;
                _pacer.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                FitPicture();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                _pacedRate = 0;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when !World.HasFocus:
                ShowPicture();
                break;
            default:
                if (World.HasFocus)
                    _input.Handle(e, _area);
                break;
        }
    }

    private void FitPicture()
    {
        var (width, height) = _window.PixelSize;
        _fillsWindow = Screen.FillsWindow;
        _area = PictureArea.Fit(width, height, _window.PixelDensity, _fillsWindow);
        Screen.Resize(_area.Pixels.Width, _area.Pixels.Height);
        _windowPicture = _window.HasDepth && _area.Fills(width) ? RenderTarget.ForWindow(_window.Gl, width, height) : null;
    }

    private void Draw()
    {
        // A picture that fills the window is finished in it, which spares a software driver a copy of every pixel.
        if (_windowPicture != null)
        {
            _renderer.RenderInto(_windowPicture);
            _picture = null;
            _window.Present();
            return;
        }

        _picture = _renderer.Render();
        ShowPicture();
    }

    // In the background nothing is drawn anew, so the last picture is stretched to a resized window.
    private void ShowPicture()
    {
        var gl = _window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        // Only the bars beside a picture of another shape need their colour; a software driver pays for each pixel.
        if (_picture == null || !_area.Fills(_window.PixelSize.Width))
        {
            gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        _picture?.Picture.CopyToWindow(_area.Pixels);
        _window.Present();
    }
}
