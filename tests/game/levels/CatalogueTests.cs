/*
 * Checks how the level catalogue picks, completes and unlocks levels, working on one five-level
 * holder built in memory. A test starts an empty scene, sets the mode, flag or index it needs, and
 * then goes through Select, which asks the catalogue for a level and reads back the index it
 * settled on.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class CatalogueTests
{
    private readonly TimelinesDataHolder catalogue = new() { timelines = [new(), new(), new(), new(), new()] };

    [Fact]
    public void The_day_mode_deals_every_level_once_before_any_comes_again()
    {
        using var game = TestScene.Start();

        var cycles = Enumerable.Range(0, 15).Select(_ => Select()).Chunk(5).ToList();

        Assert.All(cycles, cycle => Assert.Equal([0, 1, 2, 3, 4], cycle.Order()));
        // The first cycle equals itself, so one of the two later cycles must have a different
        // order for this to pass.
        Assert.Contains(cycles, cycle => !cycle.SequenceEqual(cycles[0]));
    }

    [Fact]
    public void The_tutorial_level_is_dealt_for_as_long_as_the_authored_flag_is_clear()
    {
        using var game = TestScene.Start();
        catalogue.tutorialTimeline = new TimelineData();

        catalogue.CompleteTutorial();
        // The tuple is evaluated left to right, so currentTimeline is read after both selections.
        // CompleteTutorial alone does not end the tutorial; the flag set below does.
        Assert.Equal((-1, -1, catalogue.tutorialTimeline), (Select(), Select(), catalogue.currentTimeline));

        catalogue.isTutorialCompleted = true;
        Assert.InRange(Select(), 0, 4);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-1, 0)]
    [InlineData(5, 0)]
    public void The_level_mode_plays_the_chosen_level_or_else_the_first(int chosen, int played)
    {
        using var game = TestScene.Start();
        Oru_Utility.SetCurrentModeIndex(1);
        catalogue.SetSelectedIndex(chosen);

        Assert.Equal((played, catalogue.timelines[played]), (Select(), catalogue.currentTimeline));
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(4, true, false)]
    [InlineData(-1, false, false)]
    public void Completing_a_level_unlocks_the_next_if_there_is_one(int level, bool completed, bool unlocked)
    {
        using var game = TestScene.Start();
        catalogue.SetSelectedIndex(level);

        catalogue.CompleteSelectedTimelineAndUnlockNext();

        // Level 4 is the last of five, so it is recorded but no key for level 5 appears; -1 writes
        // neither its own key nor one for level 0.
        Assert.Equal((completed, unlocked), (Prefs.Has($"Calvane_Level_Completed_{level}"), Prefs.Has($"Calvane_Level_Unlocked_{level + 1}")));
    }

    private int Select()
    {
        catalogue.SelectTimeline();
        return catalogue.selectedIndex;
    }
}
