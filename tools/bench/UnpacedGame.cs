using System.Diagnostics;
using SecondLook.App;
using SecondLook.Content;
using SecondLook.Desktop;
using SecondLook.Headless;

namespace SecondLook.Tools;

/// <summary>The game as a person gets it, on a fresh profile and in real time, but with no wait between frames.</summary>
public sealed class UnpacedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("second-look-");
    private readonly Stopwatch sinceFrame = Stopwatch.StartNew();
    private readonly DesktopGame game;

    /// <summary>Returns once the first frame is on the screen.</summary>
    public UnpacedGame()
    {
        var definition = SecondLookGame.Create();
        game = new DesktopGame(
            new GameOptions { DataDirectory = folder.FullName, Seed = 1 },
            definition with { Scenes = [.. definition.Scenes, BenchScenes.Lab] });
        game.Window.SetVerticalSync(false);
        game.Loop.Frame(0);
    }

    public FrameRenderer Renderer => game.Window.Renderer;

    public void Frame()
    {
        var seconds = (float)sinceFrame.Elapsed.TotalSeconds;
        sinceFrame.Restart();
        game.Loop.Frame(seconds);
    }

    public void EmptyFrame()
    {
        game.Window.Renderer.DrawNothing();
        game.Window.Present();
        sinceFrame.Restart();
    }

    /// <summary>Agrees to the consent form and closes any ad that comes up meanwhile.</summary>
    public void RunUntil(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition() || Playtest.AdIsInTheWay; Frame())
        {
            if (waited.Elapsed > Patience)
            {
                throw new DriverException($"The benchmark is stuck in {Scenes.CurrentName}.");
            }

            if ((PointOn("dialogYes") ?? PointOn("closeAd")) is { } point)
            {
                TapAt(point);
            }
        }
    }

    public void Open(string scene)
    {
        var load = Scenes.Load(scene)!;
        RunUntil(() => load.IsDone);
    }

    /// <summary>Waits for the control, and answers where it was tapped.</summary>
    public Vector2 Tap(string name)
    {
        RunUntil(() => PointOn(name) is not null && game.Runtime.Input.TakesPresses);
        var point = PointOn(name)!.Value;
        TapAt(point);
        Frame();
        return point;
    }

    /// <summary>The next frame gets the tap.</summary>
    public void TapAt(Vector2 point)
    {
        game.Runtime.Input.PressPointer(point);
        game.Runtime.Input.ReleasePointer(point);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private Vector2? PointOn(string name) => game.Runtime.Ui.Shown<Control>().SelectMany(control => control.Handles())
        .FirstOrDefault(control => control.Name == name && control.Enabled)?.Reach();
}
