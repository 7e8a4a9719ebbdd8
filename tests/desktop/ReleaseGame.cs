using System.Diagnostics;
using System.Threading;
using SecondLook.App;
using SkiaSharp;

namespace SecondLook.Tests;

/// <summary>
/// The release build in a process of its own, played from outside with a real pointer and keyboard. It has no way in for a
/// script, so a headless twin takes each step first and tells where the control is and how it looks. The real step is taken
/// once the screen shows the same, however long the machine needs for that.
/// </summary>
public sealed class ReleaseGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan TimeToReact = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(50);

    /// <summary>From seeing a control to pressing it. The game takes no press for a moment after a scene change.</summary>
    private static readonly TimeSpan TimeToSee = TimeSpan.FromMilliseconds(500);

    /// <summary>Where the pointer rests, so that it lights nothing up.</summary>
    private static readonly Vector2 Corner = new(1, 1);

    private static readonly string Executable =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../SecondLook/release/SecondLook"));

    private readonly VirtualDisplay display;
    private readonly Process process;
    private readonly Task<string> complaints;
    private readonly Playtest twin;
    private readonly Dictionary<string, Target> interruptions = [];
    private Target? lastClicked;

    /// <param name="folder">Keeps the progress of both games from one start to the next.</param>
    public ReleaseGame(VirtualDisplay display, TempFolder folder)
    {
        Assert.True(File.Exists(Executable), "The release build is missing. ./dev test makes it.");
        this.display = display;

        // On a slow start an in-house ad could stand in for a network's, and the twin would not have seen its close button.
        var sandbox = folder["sandbox.json"];
        File.WriteAllText(sandbox, """
            { "installedApps": ["com.calvane.kitecove", "com.calvane.noodlenight", "com.calvane.pocketorbit"] }
            """);
        var options = new GameOptions { SandboxFile = sandbox };
        twin = new Playtest(new PlaytestSetup { Ads = true, DataDirectory = folder["twin"], Options = options });
        process = Process.Start(new ProcessStartInfo(Executable, ["--data-dir", folder["data"], "--sandbox", sandbox])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public ReleaseGame Click(string control)
    {
        LeadUntil(() => twin.CanTap(control));
        var (point, area) = (twin.PointOn(control), AreaOf(control));

        // The place of the last click must look right too: that shows that the click arrived.
        var target = new Target(point, area, new ScreenPatch(twin, area, lastClicked?.Area ?? area));
        Await(control, target.Patch);
        twin.TapAt(point).MoveTo(Corner);
        Click(lastClicked = target);
        return this;
    }

    /// <summary>A line break is the Enter key, and a tab the Tab key.</summary>
    public ReleaseGame Type(string keys)
    {
        foreach (var letter in keys)
        {
            _ = letter switch { '\t' => twin.Key(Key.Tab), '\n' => twin.Key(Key.Enter), _ => twin.Type($"{letter}") };
        }

        display.Do("type", "--delay", "50", keys.Replace('\n', '\r'));
        lastClicked = null;
        return this;
    }

    public ReleaseGame See(string text) => See(text, closeAds: true);

    /// <summary>Leaves the ad that is coming alone until it has paid.</summary>
    public ReleaseGame WatchRewardedAd() => See("Reward earned", closeAds: false);

    /// <summary>Asks the game to end, as a desktop does at log-out.</summary>
    public void Quit()
    {
        Signals.Terminate(process);
        Assert.True(process.WaitForExit(Patience), "The game did not quit.");
        Assert.Equal((0, ""), (process.ExitCode, complaints.Result));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        twin.Dispose();
    }

    private ReleaseGame See(string text, bool closeAds)
    {
        LeadUntil(() => twin.Texts.Contains(text), closeAds);
        var label = twin.Runtime.Ui.Shown<Text>().Last(label => label.Shown == text);
        Await(text, new ScreenPatch(twin, label.Object.Rect.ScreenBounds), closeAds);
        return this;
    }

    private Rect AreaOf(string control) => twin.Controls.OrderBy(handle => handle.Name != control)
        .First(handle => handle.Name == control || handle.Text == control).Control.Object.Rect.ScreenBounds;

    /// <summary>Takes the twin ahead, learning the buttons that get it past ads and loading panels.</summary>
    private void LeadUntil(Func<bool> arrived, bool closeAds = true)
    {
        twin.WaitUntil(() =>
        {
            if (closeAds && new[] { "closeAd", "tapToContinueButton" }.FirstOrDefault(twin.CanTap) is { } control)
            {
                // Only the plain strip above the label, whose ink differs from one network to the next.
                var area = AreaOf(control);
                var strip = area.Inset(new Edges(area.Height, 0, area.Height, area.Height * 0.8f));
                interruptions.TryAdd(control, new Target(area.Center, area, new ScreenPatch(twin.Wait(0.5f), strip)));
                twin.Tap(control).MoveTo(Corner);
            }

            return arrived() && !(closeAds && Playtest.AdIsInTheWay);
        });
        twin.Wait(0.7f);
    }

    private void Await(string what, ScreenPatch patch, bool closeAds = true)
    {
        var adWasClosed = false;
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(BetweenLooks))
        {
            using var screen = display.Screenshot();
            if (patch.IsOn(screen))
            {
                return;
            }

            if (process.HasExited || waited.Elapsed > Patience)
            {
                Fail(what, screen);
            }

            if (closeAds && interruptions.FirstOrDefault(known => known.Value.Patch.IsOn(screen)) is ({ } name, var interruption))
            {
                Dismiss(interruption);
                adWasClosed = name == "closeAd";
            }
            else if (adWasClosed && lastClicked?.Patch.IsOn(screen) == true)
            {
                // A timed ad came up between the look and the click, and took the click.
                Click(lastClicked);
                adWasClosed = false;
            }
        }
    }

    /// <summary>Waits for the button to go, because a second click would fall on whatever lies behind it.</summary>
    private void Dismiss(Target button)
    {
        Click(button);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeToReact; Thread.Sleep(BetweenLooks))
        {
            using var screen = display.Screenshot();
            if (!button.Patch.IsOn(screen))
            {
                return;
            }
        }
    }

    private void Click(Target target)
    {
        Thread.Sleep(TimeToSee);
        display.Click(target.Point);
        display.Point(Corner);
    }

    private void Fail(string what, SKBitmap screen)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "play-through");
        using var png = screen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes($"{path}-seen.png", png.ToArray());
        twin.Shot($"{path}-expected.png");
        Assert.Fail($"The window never showed '{what}'; see {path}-*.png. {(process.HasExited ? complaints.Result : "")}");
    }

    private sealed record Target(Vector2 Point, Rect Area, ScreenPatch Patch);
}
