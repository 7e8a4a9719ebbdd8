using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SecondLook.Desktop;

/// <summary>Runs a game in a window, in real time.</summary>
public sealed class FrameLoop
{
    /// <summary>A minimised game draws nothing, and only keeps its timers going.</summary>
    private const int MinimisedFrameRate = 10;

    /// <summary>Frames after a scene change by which the new scene is on the screen and the old one's memory is free.</summary>
    private const int FramesToSettle = 30;

    private readonly GameWindow window;
    private readonly Runtime runtime;
    private readonly WindowEvents events;
    private volatile bool interrupted;
    private (int Scene, int Frames) sinceChange = (-1, 0);

    public FrameLoop(GameWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        events = new WindowEvents(window, runtime) { Origin = SDL.SDL3.SDL_GetTicksNS() - (Time.RealNow * 1e9) };
        window.Measure(runtime);
    }

    /// <summary>Returns when the window is closed, the game quits or the process is asked to end.</summary>
    /// <param name="afterFirstFrame">For work that should not hold up the first picture.</param>
    public void Run(Action? afterFirstFrame = null)
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        window.SetVerticalSync(!window.Renderer.IsSoftware);
        Frame(0);
        afterFirstFrame?.Invoke();

        using var sound = new SoundDevice(runtime.Mixer);
        var clock = Stopwatch.StartNew();
        var (previous, due) = (0.0, 0.0);
        while (!interrupted && !events.CloseRequested && !runtime.QuitRequested)
        {
            var start = clock.Elapsed.TotalSeconds;
            Frame((float)(start - previous));
            previous = start;

            // Counted from when the frame was due, so that waking late does not lower the rate. Lost time is not made up.
            var rate = Application.IsInBackground ? MinimisedFrameRate : Screen.TargetFrameRate;
            due = Math.Max(due + (rate > 0 ? 1.0 / rate : 0), clock.Elapsed.TotalSeconds);
            while (due - clock.Elapsed.TotalSeconds is > 0.001 and var spare)
            {
                events.Await(spare);
            }
        }
    }

    /// <summary>One whole frame, without waiting for the next.</summary>
    public void Frame(float realSeconds)
    {
        var begun = SDL.SDL3.SDL_GetTicksNS();
        events.Pump();
        runtime.Step(realSeconds);
        events.Origin = begun - (Time.RealNow * 1e9);
        events.FollowGame();
        if (!Application.IsInBackground)
        {
            window.Renderer.Draw(runtime);
            window.Present();
            runtime.Input.Presented(events.Now);
        }

        sinceChange = Scenes.CurrentIndex == sinceChange.Scene ? (sinceChange.Scene, sinceChange.Frames + 1) : (Scenes.CurrentIndex, 0);
        if (sinceChange.Frames == 0)
        {
            // The scene that was left is garbage now, in one piece, and a frame that builds a scene is long anyway.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
        else if (sinceChange.Frames == FramesToSettle)
        {
            NativeHeap.Trim();
        }
    }

    private void Interrupt(PosixSignalContext signal) => signal.Cancel = interrupted = true;
}
