/*
 * Plays the game at random from one seed until a problem shows or the time is up, then checks that
 * the main menu can still be reached. Act makes one random move at a time and Problem is asked
 * after each. The data folder, ledger and scene counts outlive relaunches, so losses and growth
 * across restarts are noticed too. Every choice here draws from the same dice, so adding, removing
 * or reordering a draw changes what a given seed plays.
 */
using SecondLook.Headless;
using SecondLook.Sandbox;

namespace SecondLook.Tools;

/// <summary>One seed's worth of aimless play, on a machine and networks that keep letting the player down.</summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>Longer than the plugin waits for an ad that never reports its end.</summary>
    private const float LongestWayHome = 1200;

    /// <summary>
    /// Order matters: GoHome taps the first of these that can be tapped, so an open dialog is
    /// answered before homeButton is tried.
    /// </summary>
    private static readonly string[] WaysHome =
        ["closeAd", "dialogNo", "dialogYes", "tapToContinueButton", "homeButton", "backButton", "retryCancelButton", "pauseButton"];

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("second-look-");
    private readonly SandboxFaults faults = new();
    private readonly Ledger ledger = new();
    private readonly Dictionary<string, Census> leanestOpening = [];
    private readonly Random dice;
    private Playtest game;
    /// <summary>
    /// Seconds played in launches that have ended; the current launch adds Time.RealNow.
    /// </summary>
    private double earlierSeconds;
    private string? leak;

    public SoakRun(int seed)
    {
        dice = new Random(seed);
        // Launch draws from the dice, so they must exist first.
        game = Launch();
    }

    /// <summary>What went wrong, or null.</summary>
    public string? Play(int minutes)
    {
        try
        {
            while (earlierSeconds + Time.RealNow < minutes * 60)
            {
                Act();
                if (Problem() is { } problem)
                {
                    return $"In {game.Scene} after {earlierSeconds + Time.RealNow:0} s: {problem}";
                }
            }

            // GoHome does not look for problems on its way, so they are asked for once more at the
            // end.
            return GoHome() ?? Problem();
        }
        catch (DriverException exception)
        {
            // Becomes an ordinary failure, so the remaining seeds of the share still get their
            // turn.
            return exception.Message;
        }
    }

    public void Dispose()
    {
        // The game goes first, so that its data folder is not deleted while it runs.
        game.Dispose();
        folder.Delete(recursive: true);
    }

    private string? Problem() => game.Faults is [var fault, ..] ? fault.ToString() : leak ?? ledger.Audit();

    private Playtest Launch()
    {
        // One network in eight draws a fault, and that draw may itself come up None.
        faults.StartUp = Enum.GetValues<Network>().ToDictionary(network => network, _ => dice.Next(8) == 0 ? Any<StartUpFault>() : StartUpFault.None);
        faults.Consent = dice.Next(4) == 0 ? Any<ConsentMode>() : ConsentMode.Required;
        return new Playtest(new PlaytestSetup
        {
            Options = new() { Seed = dice.Next() },
            DataDirectory = folder.FullName,
            Ads = true,
            Sandbox = faults,
            Prepare = () => Scenes.Loaded.Add(OnSceneLoaded),
        });
    }

    private void OnSceneLoaded(string scene)
    {
        ledger.SceneLoaded();
        var census = Census.Take();
        // A scene's first census is compared with itself; later ones with the leanest so far, so
        // slow growth adds up instead of hiding in small steps.
        var leanest = leanestOpening[scene] = census.Least(leanestOpening.GetValueOrDefault(scene, census));
        leak ??= census.HasOutgrown(leanest) ? $"{scene} grew from {leanest} to {census}." : null;
    }

    private void Act()
    {
        switch (dice.Next(400))
        {
            case 0:
                // Read before the game is disposed, or the time of this launch could be lost from
                // the total.
                earlierSeconds += Time.RealNow;
                game.Dispose();
                game = Launch();
                break;
            case < 3:
                game.Network(on: false);
                break;
            case < 7:
                game.Minimise().Wait(dice.Next(1, 8)).Restore();
                break;
            case < 12:
                faults.Set(Any<AdFault>(), dice.Next(3) == 0 ? null : Any<Network>(), dice.Next(3) == 0 ? null : Any<AdFormat>());
                break;
            case < 16:
                faults.Ads.Clear();
                break;
            // Thirty chances in 400 against two for switching off, so an outage ends after about
            // 13 moves on average.
            case < 46:
                game.Network(on: true);
                break;
            case < 66:
                game.Key(Any<Key>(), dice.NextSingle());
                break;
            default:
                UseAnyControl();
                break;
        }

        // At least one time in four no frame passes, so the next move arrives before the game has
        // reacted to this one.
        game.Frames(dice.Next(4) == 0 ? 0 : dice.Next(50));
    }

    private void UseAnyControl()
    {
        var controls = game.Controls.Where(control => control.Enabled).ToArray();
        // The length is tested first because indexing an empty array would throw. With nothing to
        // reach, ten frames pass so that the game can move on.
        if (controls.Length == 0 || controls[dice.Next(controls.Length)] is not { } chosen || chosen.Reach() is not { } point)
        {
            game.Frames(10);
            return;
        }

        _ = chosen.Control switch
        {
            InputField { DigitsOnly: true } => game.TapAt(point).Key(Key.Backspace).Key(Key.Backspace).Type($"{dice.Next(5, 110)}"),
            InputField => game.TapAt(point).Type(dice.Next(2) == 0 ? "Zoë" : "<b>🎾\n"),
            Button => dice.Next(6) == 0 ? game.TapAt(point).TapAt(point) : game.TapAt(point),
            _ => game.Drag(point, point + new Vector2(dice.Next(-300, 300), dice.Next(-100, 100))),
        };
    }

    /// <summary>Takes the plain ways out where there is one, and tries anything where there is none.</summary>
    private string? GoHome()
    {
        // Only ad faults and the network are put right; start-up faults and the consent mode stay
        // as the last launch drew them.
        faults.Ads.Clear();
        game.Network(on: true);
        for (var deadline = Time.RealNow + LongestWayHome; Time.RealNow < deadline; game.Wait(0.5f))
        {
            if (game.Scene == "MainMenu" && game.CanTap("playButton"))
            {
                return null;
            }

            // One time in four the known ways are passed over, so that a button leading round in
            // circles cannot hold the run until the deadline.
            if (dice.Next(4) > 0 && WaysHome.FirstOrDefault(game.CanTap) is { } way)
            {
                game.Tap(way);
            }
            else
            {
                UseAnyControl();
            }
        }

        return $"A dead end in {game.Scene}, which shows: {string.Join(" | ", game.Texts)}.";
    }

    private T Any<T>() where T : struct, Enum => dice.GetItems(Enum.GetValues<T>(), 1)[0];
}
