/*
 * Plays through the game in a series of separate playtests, one or more per method, and hands each
 * stop to the visitor. Within a playtest every stop starts from the state the last one left, so
 * the order of taps matters. Stop lets the screen settle and then calls the visitor, which must
 * take its picture before it returns, as the game moves on afterwards. Reach closes any ad in its
 * way, so the stops that show an ad wait for it by other means.
 */
using Calvane;
using SecondLook.App;
using SecondLook.Content;
using SecondLook.Headless;
using SecondLook.Sandbox;

namespace SecondLook.Tools;

/// <summary>Reaches every screen and panel of the game through its controls, with the ads on, and stops at each.</summary>
/// <param name="visit">Gets the name of the stop, and the game as it stands there.</param>
public sealed class ScreenTour(Action<string, Driver> visit)
{
    /// <summary>Enough for a panel to ease in.</summary>
    private const float SecondsToSettle = 0.7f;

    public (int Width, int Height) Size { get; init; } = GameOptions.DefaultSize;

    /// <summary>
    /// Made anew on each use; the methods add their own preferences or faults to it.
    /// </summary>
    private PlaytestSetup Setup => new() { Ads = true, Options = new GameOptions { Size = Size } };

    public void Run()
    {
        FirstRun();
        SecondRun();
        Wardrobe();
        Modes();
        Booth();
        Replay();
        Results();
        Training();
        InHouseAds();
        DeveloperScenes();
    }

    /// <summary>The reveal repeats what was chosen and says whether it was right, which would give a level away.</summary>
    private static void HideAnswers()
    {
        // Only the texts change. The number of options and the correct indices stay, so Rule still
        // finds its controls.
        foreach (var level in Levels.Catalogue.timelines)
        {
            level.responseOptions = [.. level.responseOptions.Select(_ => "The chosen verdict")];
            level.responseReasons = [.. level.responseReasons.Select(_ => "The chosen reason")];
        }
    }

    private void FirstRun()
    {
        // Built directly, because Playtest.Start would agree to the consent form and close the
        // start-up ad, and both are stops here.
        using var game = new Playtest(Setup with { Sandbox = new SandboxFaults { StartUpDelay = 2 } });
        Stop("consent", game.Reach("dialogYes"));
        Stop("splash", game.Tap("dialogYes"));
        // Waits for the close button without pressing it. The Reach of the next stop then closes
        // the ad.
        Stop("ad-start-up", game.WaitUntil(() => game.CanTap("closeAd")));
        Stop("profile-name", game.Reach("nameInput"));
        Stop("profile-gender", game.Type("Alex Morgan").Tap("ageInput").Type("29").Tap("genderDropdown"));
        Stop("loading", game.Tap("option1").Tap("saveButton").Reach("tapToContinueButton"));
        Stop("profile-avatar", game.Reach("saveButton"));
        Stop("profile-country", game.Tap("saveButton").Reach("Jamaica").Tap("Jamaica"));
        Stop("menu-welcome", game.Tap("saveButton").Reach("closeTutorialButton"));
        Stop("menu", game.Tap("closeTutorialButton"));
        Stop("privacy-options", game.Tap("privacyOptionsButton"));
        // The first dialogYes answers the dialog that is open; the second belongs to the one that
        // comes up with the network off. This stop is last, as the network stays off.
        Stop("no-internet", game.Tap("dialogYes").Network(on: false).Reach("dialogYes"));
    }

    private void SecondRun()
    {
        using var game = Playtest.Start("MainMenu", Setup with { Prepare = () => Prefs.SetInt("RateFirstTime", 1) });
        Stop("rating-request", game.Reach("dialogNo"));
    }

    private void Wardrobe()
    {
        using var game = Playtest.Start("CharacterSelection", Setup with { Prepare = () => Prefs.SetInt("startingCoinsGiven", 1) });
        Stop("wardrobe", game);
        Stop("wardrobe-accessories", game.Tap("accessorySelectionButton").Tap("item6"));
        Stop("wardrobe-not-enough-coins",
            game.Tap("characterSelectionButton").Tap("item1").Tap("buyButton").Reach("coinsWithAdButton"));
    }

    private void Modes()
    {
        using var game = Playtest.Start("ModeSelection", Setup);
        Stop("modes", game);
        // A fixed wait leaves the ad playing for the picture. The next stop waits five seconds
        // more before Reach clears it away.
        Stop("ad-rewarded", game.Tap("modeUnlockButtton1").Wait(2));
        Stop("levels", game.Wait(5).Reach("sceneButton1").Tap("sceneButton1").Reach("adUnlockButton"));
    }

    private void Booth()
    {
        using var game = Playtest.Start("Gameplay", Setup);
        Stop("booth", game);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var eyes = Camera.Main!.Object;
        var radio = World.Objects.First(found => found.Name == "radio").Position;
        // Drags the view until the radio's button can be tapped, with a limit so that a radio out
        // of reach cannot hold up the tour for ever.
        for (var drags = 0; drags < 50 && !game.CanTap("radioPowerButton"); drags++)
        {
            // The offset as the camera sees it now, so it is taken again after each turn. At 150
            // pixels a unit, an offset of (0.4, -0.2) drags by (60, -30), and the drags shrink as
            // the radio nears the middle.
            var towards = eyes.ToLocal(radio + new Vector3(0, 0.14f, 0));
            game.Drag(middle, middle + 150 * new Vector2(towards.X, towards.Y)).Wait(0.2f);
        }

        Stop("radio", game.Tap("radioPowerButton"));
        Stop("pause", game.Tap("pauseButton").Reach("resumeButton"));
        // Taps the button itself, since InsertDisc would wait until the loading is over.
        Stop("disc-loading", game.Tap("resumeButton").Tap("insertTapeButton"));
        Stop("replay-first-day", game.Reach("verdict0"));
    }

    private void Replay()
    {
        using var game = Playtest.Start("Gameplay", Setup with { Prepare = () => Prefs.SetInt("currentDay", 2) });
        Stop("replay", game.InsertDisc().Wait(1));
        Stop("replay-folded", game.Tap("verdictButtonAV"));
        // The warning is caught as its panel opens, and the ad after it once it can be closed.
        // Reach would have closed that ad before the picture.
        Stop("timed-ad-warning", game.Tap("openDecisionSelectButton").WaitUntil(() => TimedAds.Instance!.adPanel!.ActiveSelf));
        Stop("ad-interstitial", game.WaitUntil(() => game.CanTap("closeAd")));
    }

    private void Results()
    {
        using var game = Playtest.Start("Gameplay", Setup with { Prepare = HideAnswers });
        // A right verdict with a wrong reason fails the level, which leads to the retry offer. The
        // last stop plays again with both halves right.
        Stop("reveal", game.InsertDisc().Rule(reason: false).Wait(2));
        Stop("retry-offer", game.Reach("retryCancelButton"));
        Stop("level-failed", game.Tap("retryCancelButton").Reach("homeButton"));
        Stop("level-complete", game.Tap("continueButton").Reach("insertTapeButton").InsertDisc().Rule().Reach("doubleRewardButton"));
    }

    private void Training()
    {
        using var game = Playtest.Start("Training", Setup);
        var training = World.Find<TrainingController>()!;
        // Set before the exercise is chosen, to keep the workout short.
        training.exercises[0]!.requiredRepsGoal = 2;
        Stop("training-exercises", game);
        Stop("training-weights", game.Tap("ExerciseButton_Squats"));
        Stop("training-workout", game.Tap("WeightButton_Bodyweight"));
        // The point is looked up once and tapped blindly, so a tap needs no check that the button
        // still shows. The loop ends when the panel closes, or after 200 taps, some 40 seconds of
        // game time.
        var button = game.PointOn("tapButton");
        for (var taps = 0; taps < 200 && training.hudUI!.trainingPanel!.ActiveSelf; taps++)
        {
            game.TapAt(button).Wait(0.2f);
        }

        Stop("training-done", game);
        Stop("training-result", game.Reach("doubleXpRewardButton"));
    }

    private void InHouseAds()
    {
        // With no fill from the ad network, the game falls back on its in-house ads.
        using var game = Playtest.Start("Gameplay", Setup with { Sandbox = new SandboxFaults().Set(AdFault.NoFill) });
        Stop("in-house-full-screen", game.Wait(5).Tap("pauseButton").WaitUntil(() => game.CanTap("closeAd")));
        Stop("in-house-banners", game.Reach("resumeButton"));
    }

    private void DeveloperScenes()
    {
        foreach (var (name, scene) in new[] { ("ad-lab", "AdLab"), ("ad-buttons", "AdButtons") })
        {
            using var game = Playtest.Start(scene, Setup);
            Stop(name, game);
        }
    }

    /// <summary>
    /// Each visit comes after the wait, so no picture shows a panel half way in.
    /// </summary>
    private void Stop(string name, Driver game) => visit(name, game.Wait(SecondsToSettle));
}
