using SecondLook.Desktop;
using SecondLook.Headless;

namespace SecondLook.Tools;

/// <summary>A real window that draws a stepped game only when a picture is asked for, as a graphics card would draw it.</summary>
public sealed class Studio((int Width, int Height) size) : IDisposable
{
    private readonly GameWindow window = new("Second Look", size.Width, size.Height) { Renderer = { Multisample = true } };

    /// <summary>From now on the game's pictures include its 3D scene.</summary>
    public T Film<T>(T game) where T : Driver
    {
        game.Capture = () =>
        {
            var picture = window.Renderer.Capture(game.Runtime);
            window.Present();
            return picture;
        };
        return game;
    }

    public void Dispose() => window.Dispose();
}
