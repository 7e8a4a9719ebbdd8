using Pryx;
using SecondLook.Content;
using SecondLook.Desktop;

namespace SecondLook.Tests;

/// <summary>The real window on a desktop whose window manager frames it, and takes each click first to raise it.</summary>
public class WindowManagerTests
{
    // The toggle shows that no click counts twice: as two, it would stay as it was.
    [WindowFact]
    public void Each_click_turns_the_radio_s_loop_key_once_and_it_is_written_as_it_was_left()
    {
        using var display = new VirtualDisplay();
        display.ManageWindows();
        display.MakeCurrent();
        using var window = new GameWindow("Radio", 640, 480);
        using var game = TestScene.Start(scene => RadioPanel.Build(scene, Kit.Canvas(scene)));
        var loop = new FrameLoop(window, game.Runtime);
        var radio = World.Find<RadioController>()!;
        Frames(30);

        var turns = new List<bool>();
        for (var click = 0; click < 10; click++)
        {
            display.ClickIn("Radio", game.PointOn("loopSongButton"));
            Frames(20);
            turns.Add(radio.loopCurrentSong);
        }

        Assert.Equal(Enumerable.Range(1, 10).Select(click => click % 2 == 1), turns);
        display.ClickIn("Radio", game.PointOn("loopSongButton"));
        Frames(20);
        Assert.Equal(1, Prefs.GetInt("Radio_Loop"));

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                loop.Frame(Driver.FrameSeconds);
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
            }
        }
    }

    // Pressed as a screen changes by itself, as the loading panel's timer lets the next one in. The time is the press's,
    // so a frame that stands still for half a second after the picture changes nothing.
    [WindowFact]
    public void A_key_acts_on_a_new_screen_only_once_it_could_be_seen_however_late_it_is_read()
    {
        using var display = new VirtualDisplay();
        display.ManageWindows();
        display.MakeCurrent();
        using var window = new GameWindow("Next", 640, 480);
        var clicks = 0;
        using var game = TestScene.Start(
            scene => Kit.Button(Kit.Canvas(scene), "before", "Before", Theme.Action).IsMain = true,
            others: new SceneDefinition("Next", scene => Kit.Button(Kit.Canvas(scene), "go", "Go", Theme.Action).OnClick.Add(() => clicks++)));
        var loop = new FrameLoop(window, game.Runtime);
        using var keys = display.Commands();

        // Each frame is given the real time since the one before, as the window's own loop gives it, so that the game's
        // real time and the window's clock go on together through the stall.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var previous = 0.0;
        var heard = new List<int>();
        Frames(30);

        Scenes.Load("Next");
        Frame();
        var shown = System.Diagnostics.Stopwatch.StartNew();
        World.Find<Button>()!.IsMain = true;

        // The game stands still meanwhile, and reads the first two only at 0.5 s. A loaded machine may start a press some
        // tens of milliseconds late, so the second is well short of the 0.35 s.
        foreach (var at in new[] { 0.1, 0.22, 0.5 })
        {
            System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, at - shown.Elapsed.TotalSeconds)));
            keys.StandardInput.WriteLine("key Return");
            keys.StandardInput.Flush();
            heard.Add(clicks);
        }

        // A loaded machine may also deliver the last press late, which still went down when it did.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (clicks == 0 && waited.Elapsed < TimeSpan.FromSeconds(5))
        {
            Frames(1);
        }

        Frames(10);
        heard.Add(clicks);
        Assert.Equal([0, 0, 0, 1], heard);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                Frame();
                System.Threading.Thread.Sleep(TimeSpan.FromSeconds(Driver.FrameSeconds));
            }
        }

        void Frame()
        {
            var now = clock.Elapsed.TotalSeconds;
            loop.Frame((float)(now - previous));
            previous = now;
        }
    }
}
