/*
 * Exercises the panel where the player picks a verdict and a reason, takes hints and finalises.
 * Most tests work through taps on the fixture's level, whose right answers are verdict1 and
 * reason0, and some call SetupPanel to load other options into the same panel. The rule by which a
 * hint picks an option is also checked alone, through WrongOptionToRemove.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class DecisionPanelTests
{
    private static PendingDecisionPanel Panel => World.Find<PendingDecisionPanel>()!;

    [Fact]
    public void The_summary_follows_the_choice_and_the_call_needs_both_halves()
    {
        using var game = PlayFixture.Start();

        game.InsertDisc().Tap("verdict0").Tap("verdict1");
        // The second verdict replaces the first, and the reason half stays empty until one is
        // chosen.
        Assert.Equal("<color=#FFC53DFF>In</color> <color=#FFFFFF>because </color>", Panel.decisionText.Value);
        Assert.Equal([false, true, false], Panel.verdictsHolder.GetAllInChildren<QuerryOptionButton>().Select(one => one.buttonHighlight.ActiveSelf));
        Assert.False(game.CanTap("finalizeDecision"));

        game.Tap("reason1");
        Assert.EndsWith("because </color><color=#3DD6C6FF>It fell wide</color>", Panel.decisionText.Value);
        Assert.True(game.CanTap("finalizeDecision"));

        // Loading new options clears the old choice. A reason without a verdict then gives an
        // empty summary, and verdict1 is gone because there is one verdict.
        Panel.SetupPanel(new TimelineData { responseOptions = ["Goal"], responseReasons = ["It crossed"] });
        game.Frames(1).Tap("reason0");
        Assert.Equal(("", false, false), (Panel.decisionText.Value, game.CanTap("verdict1"), game.CanTap("finalizeDecision")));
    }

    [Fact]
    public void A_hint_removes_one_wrong_option_and_is_then_spent()
    {
        using var game = PlayFixture.Start();

        game.InsertDisc().Tap("verdictHintButton").Tap("reasonsHintButton");

        // Verdicts 0 and 2 are both wrong and a hint may take either, so the test asks that
        // exactly one is left.
        Assert.NotEqual(game.CanTap("verdict0"), game.CanTap("verdict2"));
        Assert.All(["verdict1", "reason0"], name => Assert.True(game.CanTap(name)));
        Assert.All(["reason1", "verdictHintButton", "reasonsHintButton"], name => Assert.False(game.CanTap(name)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Wherever_the_right_option_is_hints_find_all_the_others_and_never_it(int right)
    {
        using var game = PlayFixture.Start();
        game.InsertDisc();

        // Where a hint starts is not fixed here, so ten rounds give it the chance to begin at
        // different options. Two hints over three options must leave just the right one.
        for (var round = 0; round < 10; round++)
        {
            Panel.SetupPanel(new TimelineData { responseOptions = ["A", "B", "C"], correctResponseIndex = right });
            Panel.VerdictHint();
            Panel.VerdictHint();
            Assert.Equal($"verdict{right}", Panel.verdictsHolder.Children.Single(option => option.ActiveSelf).Name);
        }

        // The button is brought back by hand with no wrong option left. A hint that removes
        // nothing is not spent, so it can still be tapped.
        Panel.verdictHintButton.Object.SetActive(true);
        Assert.True(game.Frames(1).Tap("verdictHintButton").CanTap("verdictHintButton"));
    }

    /// <summary>
    /// Option 1 is right throughout. From start 2 with the last option hidden, the search finds
    /// nothing further on, turns back, passes over 1 and removes 0. From start 0 with the first
    /// hidden it goes on past 1 to 2. With just the right option showing, the answer is -1.
    /// </summary>
    [Theory]
    [InlineData(2, "shown shown shown", 2)]
    [InlineData(1, "shown shown shown", 2)]
    [InlineData(0, "shown shown shown", 0)]
    [InlineData(2, "shown shown hidden", 0)]
    [InlineData(0, "hidden shown shown", 2)]
    [InlineData(1, "hidden shown hidden", -1)]
    public void A_hint_looks_on_from_its_start_and_then_back(int start, string options, int removed)
    {
        var shown = Array.ConvertAll(options.Split(' '), option => option == "shown");

        Assert.Equal(removed, PendingDecisionPanel.WrongOptionToRemove(shown, correctIndex: 1, start));
    }

    [Fact]
    public void The_options_fold_away_and_come_back_with_the_choice_kept()
    {
        using var game = PlayFixture.Start();

        game.InsertDisc().Tap("verdict1").Tap("reason0").Tap("verdictButtonAV");
        Assert.Contains("In or out?", game.Texts);
        Assert.False(game.CanTap("verdict1"));

        // The button to finalise needs both halves, so being able to tap it shows that verdict and
        // reason survived the folding.
        Assert.True(game.Tap("openDecisionSelectButton").CanTap("finalizeDecision"));
    }
}
