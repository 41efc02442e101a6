using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Zorvelkan.Desktop;

/// <summary>An SDL window with an OpenGL 3.3 context, on the desktop or without any display.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        NativeHeap.KeepFreeRoom();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The last stages of a picture are drawn straight into the window, and the edge filter marks edges in its depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        using (XErrorGuard.Begin())
        {
            Handle = SDL_CreateWindow(Host.ProductName, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            _context = Handle == null ? null : SDL_GL_CreateContext(Handle);
        }

        if (_context == null)
            throw Failure($"OpenGL 3.3 is not available ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Gl.GetFramebufferAttachmentParameter(FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.Depth,
            FramebufferAttachmentParameterName.DepthSize, out int depthBits);
        HasDepth = depthBits > 0;
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>Whether the window has the depth that was asked for, without which no picture can be finished in it.</summary>
    public bool HasDepth { get; }

    /// <summary>Pixels for each unit that mouse positions come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Of the monitor that the window is on; 0 if unknown.</summary>
    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Opens a resizable window; without a size, the default one, shrunk to fit the screen.</summary>
    /// <param name="isWide">For a tool, whose default window is wide.</param>
    public static GlWindow Open(WindowSize? size, bool isWide = false)
    {
        // A click that brings the window to the front is a tap as well.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        // Left to itself, SDL falls back on a driver that shows nothing.
        var isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) != null;
        if (!isDriverChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy" or "evdev")
            throw Failure("there is no display to open a window on.");

        var (width, height) = size ?? FitDefaultSize(isWide ? WindowSize.Wide : WindowSize.Default);
        var window = new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, WindowSize.MinSide, WindowSize.MinSide);
        return window;
    }

    public static GlWindow OpenOffscreen()
    {
        // Elsewhere there is always a desktop, and seldom the EGL that the offscreen driver needs.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);

        StartVideo();
        return new GlWindow(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>Keeps each frame up for so many refreshes, or for one where the driver knows no more.</summary>
    public void SetSwapInterval(int refreshes)
    {
        if (!SDL_GL_SetSwapInterval(refreshes))
            SDL_GL_SetSwapInterval(1);
    }

    public void SetIcon(Sprite icon)
    {
        const int side = 128;
        using var drawn = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(drawn))
        {
            canvas.Clear();
            canvas.Scale(side / icon.Size.X, side / icon.Size.Y);
            icon.Paint(canvas);
        }

        var surface = SDL_CreateSurfaceFrom(side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, drawn.GetPixels(), drawn.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()}).");
    }

    private static StartupException Failure(string message)
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new StartupException(message);
    }

    private static WindowSize FitDefaultSize(WindowSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        return SDL_GetDisplayUsableBounds(display, &desktop)
            ? WindowSize.FitOn(size, desktop.w, desktop.h, SDL_GetDisplayContentScale(display))
            : size;
    }
}
