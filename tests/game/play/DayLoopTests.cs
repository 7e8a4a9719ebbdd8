/*
 * Plays whole days in the real play scene: the disc goes in, the player rules, the two halves are
 * revealed, and the level pays or offers a retry. Tests chain the steps on the playtest and move
 * game time by set amounts, so their waits add up and depend on the order of calls. Results are
 * read from the visible texts, the coins and the Prefs keys. The other tests cover the ways around
 * that path: pausing, going home, the ad countdown, the first day's tutorial and an empty
 * catalogue.
 */
using Calvane;
using Pryx;

namespace SecondLook.Tests;

public sealed class DayLoopTests
{
    [Theory]
    [InlineData(true, true, "Correct Verdict", "Correct Reason", 50)]
    [InlineData(true, false, "Correct Verdict", "Wrong Reason", 0)]
    [InlineData(false, true, "Wrong Verdict", "Correct Reason", 0)]
    public void The_halves_are_revealed_two_seconds_apart_and_pay_only_together(bool verdict, bool reason, string first, string second, int coins)
    {
        using var game = PlayFixture.Start();

        // The waits add up from the ruling: nothing at 1.9 s, the first half by 2.1 s, still no
        // second half at 3.9 s. The second is there by 5.9 s with no coins paid, and at 6.1 s the
        // level has settled.
        Assert.DoesNotContain(first, game.InsertDisc().Rule(verdict, reason).Wait(1.9f).Texts);
        Assert.Contains(first, game.Wait(0.2f).Texts);
        Assert.DoesNotContain(second, game.Wait(1.8f).Texts);
        Assert.Contains(second, game.Wait(2).Texts);
        Assert.Equal(0, Oru_Utility.GetCoins());

        game.Wait(0.2f);
        Assert.Equal(coins, Oru_Utility.GetCoins());
        // The retry is offered exactly when nothing was paid, so one right half counts as a failed
        // call.
        Assert.Equal(coins == 0, game.CanTap("retryButton"));
    }

    [Fact]
    public void A_wrong_call_can_be_retried_won_and_doubled_and_leads_to_the_next_day()
    {
        using var game = PlayFixture.Start();

        game.InsertDisc().Rule(verdict: false).AwaitResult().Tap("retryButton");
        // The earlier choice is still in the summary after the retry, so the player changes it and
        // does not start from nothing.
        Assert.Contains("Out because It clipped the line", game.Texts);

        // A win pays 50 and doubling adds another 50, which gives the 100 shown here and again as
        // the balance on day 2.
        game.Rule().AwaitResult().Tap("doubleRewardButton");
        Assert.Superset(new HashSet<string> { "Level 1", "Complete", "100" }, game.Texts.ToHashSet());

        game.Tap("continueButton").WaitUntil(() => game.CanTap("insertTapeButton"));
        Assert.Superset(new HashSet<string> { "Day 2", "100" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void A_level_pays_once_however_often_its_steps_are_asked_for()
    {
        using var game = PlayFixture.Start();
        var day = GameplayManager.Instance!;

        game.InsertDisc().Rule();
        // The ruling is already final, so this second call, the Enter after it, the extra LevelEnd
        // and the second double reward must all change nothing. What remains is 50 plus one bonus
        // of 50, one day forward and one level played.
        day.pendingDecisionPanel.FinalizeDecision();
        game.Key(Key.Enter).Wait(7);
        day.LevelEnd();
        day.GrantDoubleReward();
        day.GrantDoubleReward();

        Assert.Equal((100, 2, 1), (Oru_Utility.GetCoins(), day.GetDay(), Prefs.GetInt("levelsPlayed")));
    }

    /// <summary>
    /// A win takes the count from 3 to 4 and opens nothing. With 4 already stored, the next win
    /// opens both modes and the count stays at 4.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0)]
    [InlineData(4, 4, 1)]
    public void The_fifth_success_opens_the_other_modes(int before, int after, int open)
    {
        using var game = PlayFixture.Start(_ => Prefs.SetInt("levelsPlayed", before));

        game.WinLevel();

        Assert.Equal((after, open, open), (Prefs.GetInt("levelsPlayed"), Prefs.GetInt("LevelSelectionPref"), Prefs.GetInt("TrainingModePref")));
    }

    [Theory]
    [InlineData(true, "continueButton", "LevelSelection")]
    [InlineData(true, "homeButton", "MainMenu")]
    [InlineData(false, "continueButton", "LevelSelection")]
    public void The_level_mode_records_a_completed_level_on_either_way_out(bool won, string button, string scene)
    {
        using var game = PlayFixture.Start(catalogue =>
        {
            Oru_Utility.SetCurrentModeIndex(1);
            catalogue.SetSelectedIndex(1);
        });

        game.InsertDisc().Rule(reason: won).AwaitResult();
        // A lost level offers a retry first, and the Failed screen with its ways out appears once
        // that is declined.
        if (!won)
        {
            Assert.Contains("Failed", game.Tap("retryCancelButton").Texts);
        }

        game.Tap(button).ArriveAt(scene);
        // Level 1 was chosen, so a win leaves its completed key and the unlock key of level 2; a
        // loss leaves neither.
        Assert.Equal((won, won), (Prefs.Has("Calvane_Level_Completed_1"), Prefs.Has("Calvane_Level_Unlocked_2")));
    }

    [Theory]
    [InlineData("unlock")]
    [InlineData("retry")]
    [InlineData("resume")]
    public void Unlocking_the_camera_retrying_and_resuming_each_start_the_ad_countdown_over(string action)
    {
        using var game = PlayFixture.Start();
        // Five seconds run off the countdown first. If an action did not start it over, the
        // warning would come about five seconds early and the check at 24.8 s would fail.
        game.InsertDisc().Wait(5);

        _ = action switch
        {
            "unlock" => game.Tap("unlockZoomBtn"),
            "retry" => game.Rule(verdict: false).AwaitResult().Tap("retryButton"),
            _ => game.Tap("pauseButton").Wait(3).Tap("resumeButton"),
        };

        Assert.DoesNotContain(game.Wait(24.8f).Texts, text => text.StartsWith("Ad in", StringComparison.Ordinal));
        // The warning is absent at 24.8 s and reads 5 s at 25.2 s, so it starts 25 seconds after
        // the restart.
        Assert.Contains("Ad in 5s", game.Wait(0.4f).Texts);
    }

    [Fact]
    public void A_pause_freezes_the_disc_the_replay_and_the_reveal()
    {
        using var game = PlayFixture.Start();

        // One second before the pause and 1.8 after it make 2.8 s of running time, too little for
        // the verdicts. Had the ten paused seconds counted, they would be open by now.
        game.Tap("insertTapeButton").Wait(1).Tap("pauseButton").Wait(10).Tap("resumeButton").Wait(1.8f);
        Assert.False(game.CanTap("verdict0"));

        game.Wait(1).Tap("pauseButton");
        var frozenAt = PlayFixture.MarkerTime;
        // Neither play nor scrubbing may move the marker while paused. The Escape below then
        // resumes, and the replay is still playing.
        game.Key(Key.Space).Key(Key.Right, 1);
        Assert.Equal(frozenAt, PlayFixture.MarkerTime);
        Assert.Contains("Playing", game.Key(Key.Escape).Texts);

        // Running time since the ruling is 5.8 s here, just short of the payout at about 6 s; the
        // 0.4 s below carries it over.
        game.Rule().Wait(3).Tap("pauseButton").Wait(10).Tap("resumeButton").Wait(2.8f);
        Assert.Equal(0, Oru_Utility.GetCoins());
        Assert.Contains("Complete", game.Wait(0.4f).Texts);
    }

    [Fact]
    public void Going_home_in_the_middle_of_a_reveal_does_not_end_the_level_behind_the_loading_panel()
    {
        using var game = PlayFixture.Start();

        // Home is taken three seconds into the reveal, with the payout still to come. No coins may
        // arrive afterwards, and the time scale must be back at 1 or the menu would stand still.
        game.InsertDisc().Rule().Wait(3).Tap("pauseButton").Tap("homeButton").ArriveAt("MainMenu");

        Assert.Equal((0, 1f), (Oru_Utility.GetCoins(), Time.Scale));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_disc_goes_in_by_itself_except_during_the_first_days_tutorial(int day, bool goesIn)
    {
        using var game = PlayFixture.Start(_ => Prefs.SetInt("currentDay", day));

        Assert.Equal(goesIn, game.Wait(24).CanTap("verdict0"));
    }

    [Fact]
    public void The_first_day_is_guided_step_by_step_and_skips_what_was_done_early()
    {
        using var game = PlayFixture.Start();
        var tutorial = GameplayManager.Instance!.tutorialController;

        Assert.Equal("Disc", Step());
        // The reason is chosen before the tutorial asks for it, so once the verdict is in, the
        // guide goes straight to Finalise.
        game.InsertDisc().Tap("reason0");
        Assert.Equal("Scrub", Step());
        game.Slide("timelineSlider", 0.5f);
        Assert.Equal("Verdict", Step());
        game.Tap("verdict0");
        Assert.Equal("Finalise", Step());
        game.Tap("finalizeDecision");
        Assert.Null(Step());

        string? Step()
        {
            // The tutorial moves on as frames pass, so two are run before the step is read; a null
            // name means that it has ended.
            game.Frames(2);
            return tutorial.CurrentStep?.stepName;
        }
    }

    [Fact]
    public void The_tutorial_level_plays_without_a_focus_point_of_its_own()
    {
        // The fixture's level sets no focus point, yet the camera must still have a target once
        // the disc is in.
        using var game = PlayFixture.Start(catalogue => catalogue.tutorialTimeline = PlayFixture.Level("Your first call?"));

        Assert.Contains("Your first call?", game.InsertDisc().Texts);
        Assert.NotNull(World.Find<CameraRelativeFocusController>()!.targetObject);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("Enter")]
    public void With_no_level_the_scene_says_so_and_home_still_works(string home)
    {
        using var game = PlayFixture.Start(catalogue => catalogue.timelines = []);

        // The wait is longer than the 24 seconds that see the disc go in by itself on a later day,
        // so that must do no harm without a level.
        Assert.Contains("Nothing to review", game.Wait(25).Texts);
        _ = home == "mouse" ? game.Tap("homeButton") : game.Key(Key.Enter);
        game.ArriveAt("MainMenu");
    }
}
