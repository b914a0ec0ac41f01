using SDL;
using SkiaSharp;
using Tarnel.Desktop.Launch;
using Tarnel.Engine.Drawing;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>A window with a Skia canvas on OpenGL. It is hidden until it is shown.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float ShareOfDisplayHeight = 0.9f;
    private const int StencilBits = 8;

    /// <summary>Room for the glyphs. Given more, Skia would also keep the textures of maps that have been left.</summary>
    private const long CacheBytes = 16 << 20;

    private SDL_GLContextState* _glContext;
    private GRGlInterface? _gl;
    private GRContext? _device;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlWindow()
    {
    }

    /// <summary>The size of the canvas that <see cref="BeginFrame"/> last gave.</summary>
    public Vector2 PixelSize { get; private set; }

    /// <summary>The size in the units of mouse positions, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; private set; }

    /// <summary>Opens a portrait window of the given height, or of most of the display's.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL on it.</exception>
    public static GlWindow Open(string title, int? height = null)
    {
        var window = new GlWindow();
        try
        {
            StartVideo();
            window.Create(title, height ?? UsualHeight());
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    public void Show(string iconFile)
    {
        SetIcon(iconFile);
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(Handle);
    }

    /// <summary>The canvas for the next frame, at the window's present resolution.</summary>
    public SKCanvas BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (PixelSize != new Vector2(width, height))
            CreateSurface(width, height);

        return _surface!.Canvas;
    }

    public void Present()
    {
        Flush();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Has the graphics device draw what it was given, and leaves the frame on the screen as it is.</summary>
    public void Flush() => _device!.Flush();

    /// <summary>Waits until the graphics device has really drawn all that it was given.</summary>
    public void Finish() => _device!.Flush(submit: true, synchronous: true);

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _device?.AbandonContext(releaseResources: true);
        _device?.Dispose();
        _gl?.Dispose();
        if (_glContext is not null)
            SDL_GL_DestroyContext(_glContext);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);

        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tarnel");
        SDL_SetHint(SDL_HINT_APP_ID, "tarnel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        ChooseVideoDriver();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"There is no display to open a window on ({SDL_GetError()}).");
    }

    /// <summary>Left to choose, SDL ends at a driver that shows nothing. SDL_VIDEO_DRIVER in the environment still wins.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
    }

    private static int UsualHeight()
    {
        SDL_Rect display;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? (int)(display.h * ShareOfDisplayHeight)
            : Screen.Height / 2;
    }

    private static LaunchException NoOpenGl(string? reason) => new($"The display offers no usable OpenGL ({reason}).");

    private void Create(string title, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        const SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, height * Screen.Width / Screen.Height, height, flags);
        if (Handle is null || (_glContext = SDL_GL_CreateContext(Handle)) is null)
            throw NoOpenGl(SDL_GetError());

        SDL_SetWindowMinimumSize(Handle, Screen.Width / 6, Screen.Height / 6);

        // GLX hands out an address for any name at all, and Skia would then call EGL functions that do not exist.
        _gl = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        _device = (_gl is null ? null : GRContext.CreateGl(_gl)) ?? throw NoOpenGl("its version is too old");
        _device.SetResourceCacheLimit(CacheBytes);
        BeginFrame();
    }

    private void CreateSurface(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        var windowBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, windowBuffer);
        _surface = SKSurface.Create(_device, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw NoOpenGl("the window cannot be drawn on");
        PixelSize = new Vector2(width, height);
    }

    private void SetIcon(string file)
    {
        using var codec = SKCodec.Create(file);
        if (codec is null)
            return;

        using var icon = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
