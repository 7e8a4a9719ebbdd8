/*
 * Plays the gym screen from list to workout to result card and checks what the player sees, what
 * is paid and what is left behind. The steps in TrainingSteps drive the game, and Controller and
 * Body look up the objects of the running scene. XP and level are read back from the preferences,
 * so a payment counts here only once it is stored.
 */
using Calvane;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

public sealed class TrainingFlowTests
{
    /// <summary>
    /// The locale is fixed because the multipliers below are written with the device's decimal
    /// separator.
    /// </summary>
    [Fact]
    [InLocale("en-US")]
    public void A_locked_entry_says_so_and_keeps_its_list()
    {
        using var game = EnterGym();

        Assert.Contains("EXERCISE LOCKED!", game.Tap("ExerciseButton_Curls").Texts);
        // The message is still up 1 s after the tap and gone at 1.5 s, while the weight list stays
        // open behind it.
        Assert.Contains("WEIGHT LOCKED!", game.Tap("ExerciseButton_Squats").Wait(1).Tap("WeightButton_Heavy Weight").Wait(1).Texts);
        Assert.DoesNotContain("WEIGHT LOCKED!", game.Wait(0.5f).Texts);
        Assert.Contains("XP x1.8\nDifficulty x1.4", game.Texts);

        game.Tap("backToExerciseSelectionButton");
        Assert.Equal(4, game.Controls.Count(control => control.Name.StartsWith("ExerciseButton_")));
    }

    [Fact]
    public void The_official_follows_the_bar_and_leaving_puts_everything_back_unpaid()
    {
        using var game = EnterGym();
        var (idleCamera, animator) = (Camera.Main, Controller.characterHandler!.CharacterAnimator!);
        var station = Controller.exercises[0]!;

        game.BeginWorkout().Tap("tapButton").Tap("tapButton").Wait(0.4f);
        Assert.Same(station.ExerciseCameraObject, Camera.Main!.Object);
        Assert.Equal(station.exerciseStateName, animator.CurrentState);
        // The lift animation has no pace of its own: its normalised time tracks the bar's
        // progress, within 0.03.
        Assert.Equal(station.Progress, animator.NormalizedTime, tolerance: 0.03);
        game.Wait(2);
        Assert.Equal(station.idleStateName, animator.CurrentState);

        // One finished repetition gives the exit something to throw away, so the zero XP and zero
        // exhaustion below mean more than an untouched start.
        game.TapAway(5, until: () => station.Reps == 1);
        game.Tap("exitExerciseButton").Wait(1);
        Assert.Same(idleCamera, Camera.Main);
        Assert.Equal(("Idle", 0, 0), (animator.CurrentState, Prefs.GetInt(XpKey), Body.CurrentExhaustion));
        Assert.True(game.BeginWorkout().CanTap("tapButton"));
        Assert.Contains("Goal: 0/11", game.Texts);
    }

    [Fact]
    public void Double_xp_pays_once_and_the_level_survives_a_restart()
    {
        // Both sessions share this folder. The first is disposed at the end of its block, before
        // the second starts and reads what it stored.
        using var folder = new TempFolder();
        var setup = new PlaytestSetup { DataDirectory = folder.Path };
        using (var game = Playtest.Start("Training", setup))
        {
            // The win pays 130 and the bonus another 130. Level 1 takes 250 of the 260, which
            // leaves the 10 XP seen after the restart. The direct grant that follows must pay
            // nothing.
            game.WinQuickly(xp: 130).Tap("doubleXpRewardButton");
            Controller.GrantDoubleXpReward();

            Assert.Contains("Reward: +260 XP", game.Texts);
            Assert.Contains("Level 2! Curls and Light Weight unlocked", game.Texts);
            Assert.False(game.CanTap("doubleXpRewardButton"));
            Assert.True(game.Tap("continueButton").BeginWorkout("Curls", "Light Weight").CanTap("tapButton"));
        }

        using var again = Playtest.Start("Training", setup);
        Assert.Contains("Level 2", again.Texts);
        Assert.Contains("10/500 XP", again.Texts);
    }

    [Fact]
    public void An_offer_left_to_listeners_waits_and_after_a_cancel_names_the_bonus_alone()
    {
        using var game = EnterGym();
        var requests = 0;
        // With the instant grant off, a request only notifies the listeners and waits for a grant
        // or a cancel.
        Controller.grantDoubleXpInstantlyForTesting = false;
        Controller.OnDoubleXpRewardRequested.Add(() => requests++);

        // The button first names the doubled total, 2 x 30. After the cancel it names only the 30
        // still to be had, as the base reward is already paid.
        game.WinQuickly(xp: 30).Tap("GET DOUBLE XP +60 XP");
        // A second request while one is pending must not reach the listeners again.
        Controller.RequestDoubleXpReward();
        Assert.Contains("LOADING...", game.Texts);
        Assert.Equal((1, 30), (requests, Prefs.GetInt(XpKey)));

        Controller.CancelDoubleXpRewardRequest();
        Assert.Contains("DOUBLE XP FAILED!", game.Texts);
        game.Tap("GET DOUBLE XP +30 XP");
        Controller.GrantDoubleXpReward();
        Assert.Equal((2, 60), (requests, Prefs.GetInt(XpKey)));
    }

    [Fact]
    public void A_result_holds_the_timed_ads_until_a_replay_with_the_same_weight()
    {
        using var game = EnterGym(level: 2);

        // A reward of 0 leaves nothing to double, so the button can't be tapped.
        game.WinQuickly(xp: 0, "Light Weight");
        Assert.False(game.CanTap("doubleXpRewardButton"));
        Assert.False(TimedAds.Instance!.timerIsRunning);

        game.Tap("replayButton");
        Assert.Contains("Light Weight", game.Texts);
        Assert.True(game.CanTap("tapButton"));
        Assert.True(TimedAds.Instance.timerIsRunning);
    }

    [Fact]
    public void A_pause_freezes_the_workout_and_home_still_leaves()
    {
        using var game = EnterGym();
        game.BeginWorkout().Tap("tapButton").Tap("pauseButton");
        // Read after the pause, so that neither the Space key, which also taps, nor two seconds of
        // waiting may change it. Once resumed, the bar slips again.
        var progress = Controller.ActiveExercise!.Progress;

        game.Key(Key.Space).Wait(2);
        Assert.Equal(progress, Controller.ActiveExercise.Progress);
        game.Tap("resumeButton").Wait(0.2f);
        Assert.True(Controller.ActiveExercise.Progress < progress);

        game.Tap("pauseButton").Tap("homeButton").WaitUntil(() => game.Scene == "MainMenu", atMostSeconds: 10);
        Assert.Equal(1, Time.Scale);
    }
}
