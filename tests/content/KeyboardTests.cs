using AdsMediation;
using Calvane;
using Pryx;
using SecondLook.Sdk;
using static SecondLook.Tests.TrainingSteps;

namespace SecondLook.Tests;

/// <summary>The keys that the README promises, played on the screens that give them a meaning, also after a Tab.</summary>
public sealed class KeyboardTests
{
    // The first Tab lands on the camera's offer to turn in the replay, and on the pause button in a workout.
    [Theory]
    [InlineData("replay")]
    [InlineData("gym")]
    public void After_a_Tab_Space_keeps_the_meaning_of_its_screen_and_Enter_presses_the_focused_button(string screen)
    {
        using var game = screen == "replay" ? PlayFixture.Start().InsertDisc() : EnterGym().BeginWorkout();

        game.Key(Key.Tab).Key(Key.Space).Wait(0.2f);
        if (screen == "replay")
        {
            Assert.Contains("Paused", game.Texts);
            Assert.False(game.CanTap("rotateLeftBtn"));
            Assert.True(game.Key(Key.Enter).CanTap("rotateLeftBtn"));
        }
        else
        {
            Assert.Equal(1, Time.Scale);
            Assert.True(Controller.ActiveExercise!.Progress > 0);
            game.Key(Key.Enter).Wait(0.2f);
            Assert.Equal(0, Time.Scale);
        }
    }

    // The options of the call only choose, as a click does: Enter on one chooses it, and the next Enter makes the call once
    // both halves are chosen, as the badge on "Make the call" says, wherever the focus is.
    [Fact]
    public void Enter_on_a_verdict_or_a_reason_only_chooses_it_and_the_next_Enter_makes_the_call()
    {
        using var game = PlayFixture.Start().InsertDisc();
        var result = World.Find<GameplayManager>()!.decisionResultPanel.Object;

        FocusAndEnter("verdict0");
        Assert.Equal((true, false), (Chosen("verdict0"), result.ActiveSelf));

        FocusAndEnter("reason1");
        Assert.Equal((true, true, false), (Chosen("verdict0"), Chosen("reason1"), result.ActiveSelf));

        game.Key(Key.Enter).Wait(0.2f);
        Assert.True(result.ActiveSelf);

        void FocusAndEnter(string option)
        {
            while (game.Runtime.Ui.Keyboard.Focused?.Name != option)
            {
                game.Key(Key.Tab);
            }

            game.Key(Key.Enter).Wait(0.2f);
        }

        bool Chosen(string option) => World.Find<PendingDecisionPanel>()!.Object.GetAllInChildren<QuerryOptionButton>()
            .Single(one => one.Name == option).buttonHighlight.ActiveSelf;
    }

    // Resuming is the main button of the pause; the pause button keeps the focus that the keys gave it, and the mouse none.
    [Theory]
    [InlineData("Gameplay", "Enter", true)]
    [InlineData("Gameplay", "Escape", true)]
    [InlineData("Gameplay", "mouse", false)]
    [InlineData("Training", "Enter", true)]
    [InlineData("Training", "mouse", false)]
    public void The_pause_resumes_on_Enter_and_a_resume_with_the_mouse_leaves_no_focus_behind(string scene, string resume, bool focused)
    {
        using var game = scene == "Gameplay" ? PlayFixture.Start().InsertDisc() : EnterGym().BeginWorkout();
        var pause = game.Runtime.Ui.Shown<Button>().Single(button => button.Name == "pauseButton");
        while (!pause.HasFocus)
        {
            game.Key(Key.Tab);
        }

        game.Key(Key.Enter).Wait(0.2f);
        Assert.True(game.CanTap("resumeButton"));
        _ = resume == "mouse" ? game.Tap("resumeButton") : game.Key(Enum.Parse<Key>(resume));

        game.Wait(0.2f);
        Assert.Equal((1, focused), (Time.Scale, pause.HasFocus));
    }

    // Each pop-up names its way out: the rating's "Maybe Later", the update's "Later", the only button of a message or of a
    // test network's tool. Behind them the mode selection's Back button takes Esc too, and keeps the screen.
    [Theory]
    [InlineData("rating", "Maybe Later")]
    [InlineData("update", "Later")]
    [InlineData("message", "Ok")]
    [InlineData("tool", "Close")]
    public void Esc_takes_the_way_out_of_a_pop_up_and_nothing_behind_it(string popUp, string wayOut)
    {
        using var game = AdRun.Ready();
        var answered = false;
        Action show = popUp switch
        {
            "rating" => PopupView.Instance!.OnRatePopUp,
            "update" => PopupView.Instance!.OnUpdatePopUp,
            "tool" => Services.Get<IMaxSdk>().ShowMediationDebugger,
            _ => () => PopupView.Instance!.OnMessagePopUp("Title", "Message", () => answered = true),
        };
        show();
        Assert.True(game.Wait(0.5f).CanTap(wayOut));

        game.Key(Key.Escape).Wait(0.5f);

        Assert.Equal((false, "ModeSelection", popUp == "message"), (game.CanTap(wayOut), game.Scene, answered));
        Assert.Empty(game.Host.OpenedPages);
    }
}
