/*
 * Drives the real level selection screen and reads it back as one letter per card. Open starts the
 * scene with stored progress, swaps in four known levels and rebuilds the buttons; tests then tap,
 * mark or reset levels and compare the string from Cards. The arms in Cards are tried in order,
 * and a completed card can also be pressed, so the completed arm has to come before the open one.
 * Progress lives in Prefs under keys that end in the level's index.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class LevelSelectionTests
{
    private static LevelSelection Selection => World.Find<LevelSelection>()!;

    /// <summary>A letter a card: Completed, Open, locked with an Ad to open it, or just Locked.</summary>
    private static string Cards => string.Concat(Selection.Buttons.Select(card => card switch
    {
        { completedIcon.ActiveSelf: true, LevelButton.Interactable: true } => 'C',
        { LevelButton.Interactable: true, lockedOverlay.ActiveSelf: false } => 'O',
        { AdUnlockButton.AcceptsInput: true } => 'A',
        _ => 'L',
    }));

    /// <summary>
    /// The unrelated key gives the baseline OAAO: the first level and the authored-open fourth are
    /// open, the two between offer an ad. Completing level 0 turns that into COAO, because level 1
    /// follows it. A stored 2 does not count as completed.
    /// </summary>
    [Theory]
    [InlineData("unrelated", 1, "OAAO")]
    [InlineData("Calvane_Level_Completed_0", 1, "COAO")]
    [InlineData("Calvane_Level_Completed_0", 2, "OAAO")]
    [InlineData("Calvane_Level_Unlocked_2", 1, "OAOO")]
    public void A_level_is_open_when_it_is_first_or_authored_open_or_unlocked_or_follows_a_completed_one(string key, int value, string cards)
    {
        using var game = Open(() => Prefs.SetInt(key, value));

        Assert.Equal(cards, Cards);
    }

    [Fact]
    public void An_ad_opens_a_level_and_choosing_it_hands_it_to_the_play_scene()
    {
        using var game = Playtest.Start("LevelSelection", () => Oru_Utility.SetCurrentModeIndex(1));
        var catalogue = Selection.timelinesDataHolder!;

        // Level 1 is still locked here, so asking for it directly must leave no current level.
        Selection.SelectLevelAndLoadScene(1);
        Assert.Null(catalogue.currentTimeline);

        game.Tap("adUnlockButton").Tap($"LevelButton_1_{catalogue.timelines[1].levelTitle}").ArriveAt("Gameplay");

        Assert.Equal(1, Prefs.GetInt("Calvane_Level_Unlocked_1"));
        Assert.Same(catalogue.timelines[1], catalogue.currentTimeline);
    }

    [Fact]
    public void Completions_are_announced_and_a_reset_forgets_them()
    {
        using var game = Open();
        List<string> heard = [];
        Selection.OnLevelCompleted.Add(index => heard.Add($"completed {index}"));
        Selection.OnLevelUnlocked.Add(index => heard.Add($"unlocked {index}"));

        // Level 3 is the last, so it is announced without an unlock; 4 and -1 lie outside the list
        // and raise no event.
        Array.ForEach([0, 3, 4, -1], Selection.MarkLevelCompleted);
        Assert.Equal(["completed 0", "unlocked 1", "completed 3"], heard);
        Assert.Equal("COAC", Cards);

        Selection.ResetLevelProgress();
        Assert.Equal("OAAO", Cards);
    }

    [Fact]
    public void The_settings_can_leave_the_unlock_to_a_listener_or_turn_it_or_progress_off()
    {
        using var game = Open(() => Prefs.SetInt("Calvane_Level_Completed_0", 1));
        var requested = -1;
        Selection.OnAdUnlockRequested.Add(index => requested = index);

        Selection.instantAdUnlockForTesting = false;
        // Level 1 is already open because level 0 is completed, so the ad button found here
        // belongs to level 2. With instant unlocking off, the tap reports index 2 and leaves the
        // cards as they were.
        game.Tap("adUnlockButton");
        Assert.Equal((2, "COAO"), (requested, Cards));

        (Selection.unlockOnlyNextLevelWithAd, Selection.saveProgress) = (true, false);
        Selection.UnlockLevelFromAdByIndex(2);
        // With progress off, the stored completion of level 0 shows neither as C nor as an open
        // level 1, and the refused unlock of level 2 writes no key.
        Assert.Equal("OLLO", Cards);
        Assert.False(Prefs.Has("Calvane_Level_Unlocked_2"));
    }

    [Fact]
    public void A_missing_level_gets_no_button_and_the_others_keep_their_indices()
    {
        using var game = Open();

        // The gap is made after Open has built its cards, so the buttons must be built again to
        // show it. The third level keeps index 2 in its button name.
        Selection.timelinesDataHolder!.timelines[1] = null!;
        Selection.BuildLevelButtons();

        Assert.Equal(
            ["LevelButton_0_First", "LevelButton_2_Third", "LevelButton_3_Free"],
            Selection.levelButtonParent!.Children.Select(card => card.Name));
    }

    /// <summary>The real screen over four levels, of which the last is authored open.</summary>
    private static Playtest Open(Action? prepare = null)
    {
        var game = Playtest.Start("LevelSelection", prepare);
        Selection.timelinesDataHolder!.timelines = [Level("First"), Level("Second"), Level("Third"), Level("Free", locked: false)];
        // The levels were replaced after the scene had started, so the cards are rebuilt from the
        // new list, and one frame passes before a test reads or taps them.
        Selection.BuildLevelButtons();
        game.Frames(1);
        return game;

        static TimelineData Level(string title, bool locked = true) => new() { levelTitle = title, lockedState = locked };
    }
}
