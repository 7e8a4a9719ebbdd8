using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>Draws whole frames into the current OpenGL context: the 3D scene, and the UI over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;
    private const long UiCacheBytes = 48 << 20;

    private readonly GL gl = GL.GetApi(Resolve);
    private readonly GRContext skia;
    private readonly SceneRenderer scene;
    private readonly SampleBuffer samples;
    private (SKSurface Surface, SKCanvas Canvas, GRBackendRenderTarget Target)? window;

    internal FrameRenderer()
    {
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        Multisample = !IsSoftware;
        scene = new SceneRenderer(gl, anisotropic: !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"));
        samples = new SampleBuffer(gl);

        // GLX answers every name, also of EGL functions that it doesn't have, and Skia would call them.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Resolve(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver cannot draw the interface.");
        skia.SetResourceCacheLimit(UiCacheBytes);
    }

    public bool IsSoftware { get; }

    /// <summary>Smooths the 3D scene's edges. Off at first on a software renderer, where it costs too much.</summary>
    public bool Multisample { get; set; }

    public void Draw(Runtime runtime)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        var multisampled = Multisample && runtime.RenderList.Camera is not null;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (multisampled)
        {
            samples.Begin(width, height);
        }

        scene.Draw(runtime.RenderList, width, height);
        if (multisampled)
        {
            samples.ResolveToWindow();
        }

        // Skia clips with the stencil, and takes it to be clean.
        gl.Clear(ClearBufferMask.StencilBufferBit);
        skia.ResetContext();
        runtime.DrawUi(CanvasOf(width, height));
        skia.Flush();
    }

    /// <summary>The least that a frame can be, to measure others against.</summary>
    public void DrawNothing() => gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

    /// <summary>Draws a frame, and answers it as a picture.</summary>
    public SKImage Capture(Runtime runtime)
    {
        Draw(runtime);
        using var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        window!.Value.Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.Dispose();
        gl.Dispose();
    }

    private static nint Resolve(string name) => SDL_GL_GetProcAddress(name);

    private SKCanvas CanvasOf(int width, int height)
    {
        if (window?.Target.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, (uint)InternalFormat.Rgba8));
            var surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            window = (surface, surface.Canvas, target);
        }

        return window.Value.Canvas;
    }

    private void ReleaseSurface()
    {
        window?.Surface.Dispose();
        window?.Target.Dispose();
    }
}
