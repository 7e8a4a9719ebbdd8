using SDL;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>A native window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int IconSize = 128;

    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        ChooseDisplay();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display to open a window on");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(
            title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        Require(context is not null, "The game needs OpenGL 3.3, which this display does not offer");
        SDL_SetWindowMinimumSize(Handle, 320, 240);
        X11 = X11Events.For(Handle);
        Renderer = new FrameRenderer();
    }

    public FrameRenderer Renderer { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>Where the window is an X11 one.</summary>
    internal X11Events? X11 { get; }

    public void SetIcon(Sprite icon)
    {
        using var pixels = icon.Raster(IconSize, IconSize).PeekPixels();
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(),
            pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Whether <see cref="Present"/> waits for the display's refresh.</summary>
    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>Tells the game the window's size in pixels.</summary>
    public void Measure(Runtime runtime)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        runtime.Resize(width, height, SDL_GetWindowDisplayScale(Handle));
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        X11?.Dispose();
        SDL_Quit();
    }

    /// <summary>
    /// Only the desktop's own kind of display: without one, SDL would fall back to drawing nowhere, and the game would
    /// seem to hang.
    /// </summary>
    internal static void ChooseDisplay()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        }
    }

    private static void Require(bool succeeded, string problem)
    {
        if (!succeeded)
        {
            throw new StartupException($"{problem} ({SDL_GetError()}).");
        }
    }
}
