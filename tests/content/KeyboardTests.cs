using Calvane;
using SecondLook.Sandbox;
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

    [Fact]
    public void Esc_closes_the_rating_pop_up_as_Maybe_Later_does()
    {
        using var game = AdRun.FromSplash(new SandboxFaults(), () => Prefs.SetInt("RateFirstTime", 1));
        game.CloseAd().WaitUntil(() => game.CanTap("Rate Now"), 10);

        game.Key(Key.Escape).Wait(0.2f);

        Assert.False(game.CanTap("Maybe Later"));
        Assert.Empty(game.Host.OpenedPages);
    }
}
