using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace SecondLook.Desktop;

public readonly record struct RendererMemory(
    int Meshes, long MeshBytes, int Textures, long TextureBytes, long OffscreenBytes, int UiResources, long UiBytes);

/// <summary>Draws whole frames into the current OpenGL context: the 3D scene, and the UI over it.</summary>
public sealed class FrameRenderer : IDisposable
{
    private const int StencilBits = 8;

    /// <summary>Room for the UI's textures: five times the window's area.</summary>
    private const long UiCacheBytesPerPixel = 5 * 4;
    private const int LeastUiCachePixels = 1280 * 720;

    /// <summary>Frames without a change after which a scene counts as being at rest.</summary>
    private const int FramesToRest = 4;

    private const int SoftwareBands = 4;

    private readonly GL gl = GL.GetApi(Resolve);
    private readonly GRContext skia;
    private readonly SceneRenderer scene;
    private readonly RenderTarget multisampled;
    private readonly RenderTarget restingScene;
    private readonly RenderTarget captured;
    private readonly Stillness stillness = new();
    private bool restingSceneIsCurrent;
    private (SKSurface Surface, GRBackendRenderTarget Target, uint Framebuffer)? ui;

    internal FrameRenderer()
    {
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        Multisample = !IsSoftware;
        scene = new SceneRenderer(gl, anisotropic: !IsSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"));
        multisampled = new RenderTarget(gl, samples: 4);
        restingScene = new RenderTarget(gl, colorOnly: true);
        captured = new RenderTarget(gl);

        // GLX answers every name, also of EGL functions that it doesn't have, and Skia would call them.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : Resolve(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartupException("The graphics driver cannot draw the interface.");
    }

    public bool IsSoftware { get; }

    /// <summary>
    /// Smooths the 3D scene's edges in every frame. That doubles the cost of a frame on a software renderer, so there it
    /// starts off, and only a scene at rest is smoothed: a paused replay, which is where the player looks closely.
    /// </summary>
    public bool Multisample { get; set; }

    /// <summary>What the renderer keeps: the 3D scene's meshes and textures, the pictures off the screen, and the UI's cache.</summary>
    public RendererMemory Memory
    {
        get
        {
            var (meshes, meshBytes, textures, textureBytes) = scene.Held();
            skia.GetResourceCacheUsage(out var uiResources, out var uiBytes);
            return new RendererMemory(
                meshes, meshBytes, textures, textureBytes, multisampled.Bytes + restingScene.Bytes + captured.Bytes, uiResources, uiBytes);
        }
    }

    public void Draw(Runtime runtime) => Draw(runtime, RenderTarget.Window);

    /// <summary>The least that a frame can be, to measure others against.</summary>
    public void DrawNothing() => gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);

    /// <summary>Draws a frame, and answers it as a picture of the game's size, whatever size the desktop gave the window.</summary>
    public SKImage Capture(Runtime runtime)
    {
        Draw(runtime, captured.Begin(Screen.Width, Screen.Height));
        using var bitmap = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        ui!.Value.Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        captured.CopyTo(RenderTarget.Window);
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.Dispose();
        gl.Dispose();
    }

    private static nint Resolve(string name) => SDL_GL_GetProcAddress(name);

    private void Draw(Runtime runtime, uint framebuffer)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        DrawScene(runtime.RenderList, framebuffer, width, height);

        // Skia clips with the stencil, and takes it to be clean.
        gl.StencilMask(0xFF);
        gl.Clear(ClearBufferMask.StencilBufferBit);
        skia.ResetContext();
        runtime.DrawUi(CanvasOf(framebuffer, width, height));
        skia.Flush();
    }

    private void DrawScene(RenderList list, uint framebuffer, int width, int height)
    {
        var atRest = list.Camera is { } camera && stillness.Count(list, camera, width, height) >= FramesToRest;
        if (atRest)
        {
            if (!restingSceneIsCurrent)
            {
                DrawSmooth(list, restingScene.Begin(width, height), width, height);
            }

            restingScene.CopyTo(framebuffer);
        }
        else if (Multisample && list.Camera is not null)
        {
            DrawSmooth(list, framebuffer, width, height);
        }
        else
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            scene.Draw(list, width, height);
        }

        restingSceneIsCurrent = atRest;
    }

    /// <summary>A software renderer smooths the scene a band at a time, because its samples of the whole would take 30 MB.</summary>
    private void DrawSmooth(RenderList list, uint framebuffer, int width, int height)
    {
        var band = (height + SoftwareBands - 1) / (IsSoftware ? SoftwareBands : 1);
        for (var bottom = 0; bottom < height; bottom += band)
        {
            multisampled.Begin(width, band);
            scene.Draw(list, width, height, bottom);
            multisampled.CopyTo(framebuffer, bottom);
        }
    }

    private SKCanvas CanvasOf(uint framebuffer, int width, int height)
    {
        if (ui?.Framebuffer != framebuffer || ui.Value.Target.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            skia.SetResourceCacheLimit(UiCacheBytesPerPixel * Math.Max(width * height, LeastUiCachePixels));
            var info = new GRGlFramebufferInfo(framebuffer, (uint)InternalFormat.Rgba8);
            var target = new GRBackendRenderTarget(width, height, 0, StencilBits, info);
            ui = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), target, framebuffer);
        }

        return ui.Value.Surface.Canvas;
    }

    private void ReleaseSurface()
    {
        ui?.Surface.Dispose();
        ui?.Target.Dispose();
    }
}
