using SecondLook.Content;

namespace SecondLook.Tests;

/// <summary>For a moment after a scene change, a press was meant for the screen that the player saw before.</summary>
public sealed class SceneChangeTests : IDisposable
{
    private readonly TestScene game = TestScene.Start(others: new SceneDefinition("Next", scene => Kit.InputField(Kit.Canvas(scene), "field", "Name").Focus()));

    private Input Input => game.Runtime.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_letter_held_across_the_change_types_nothing_into_the_next_field_until_it_is_released()
    {
        Input.PressKey(Key.A);
        Input.EnterText("a");
        game.Frames(1);

        // The window repeats a held key, and the text that it types, 30 times a second.
        Scenes.Load("Next");
        for (var repeat = 0; repeat < 30; repeat++)
        {
            Input.PressKey(Key.A);
            Input.EnterText("a");
            game.Frames(2);
        }

        Input.ReleaseKey(Key.A);
        game.Type("b");

        Assert.Equal("b", World.Find<InputField>()!.Value);
    }

    // Digits are all one key to the game, but each is a key of its own on the keyboard.
    [Fact]
    public void A_digit_held_across_the_change_types_nothing_even_after_another_digit_is_tapped_on_the_next_screen()
    {
        const int five = 34, seven = 36;
        Input.PressKey(Key.Other, five);
        Input.EnterText("5");
        Scenes.Load("Next");
        game.Wait(0.4f);

        Input.PressKey(Key.Other, seven);
        Input.EnterText("7");
        Input.ReleaseKey(Key.Other, seven);
        for (var repeat = 0; repeat < 10; repeat++)
        {
            Input.PressKey(Key.Other, five);
            Input.EnterText("5");
            game.Frames(2);
        }

        Input.ReleaseKey(Key.Other, five);
        game.Frames(1);
        Assert.Equal("7", World.Find<InputField>()!.Value);
    }

    [Theory]
    [InlineData(true, "click")]
    [InlineData(true, "Esc")]
    [InlineData(false, "click")]
    [InlineData(false, "Esc")]
    public void Only_a_dialog_that_was_up_before_the_change_takes_a_press_at_once(bool openedBefore, string press)
    {
        var answered = 0;
        void Open() => SystemDialog.Show("Title", "Message", DialogChoice.Close(() => answered++));
        if (openedBefore)
        {
            Open();
        }

        Scenes.Load("Next");
        game.Frames(2);
        if (!openedBefore)
        {
            Open();
        }

        Press(game.Frames(1).PointOn("dialogClose"));
        Assert.Equal(openedBefore ? 1 : 0, answered);

        if (!openedBefore)
        {
            Press(game.Wait(0.4f).PointOn("dialogClose"));
            Assert.Equal(1, answered);
        }

        void Press(Vector2 point)
        {
            if (press == "Esc")
            {
                Input.PressKey(Key.Escape);
                Input.ReleaseKey(Key.Escape);
            }
            else
            {
                Input.PressPointer(point);
                Input.ReleasePointer(point);
            }

            game.Frames(1);
        }
    }
}

/// <summary>A press acts on a new screen only once the player could have seen it.</summary>
public sealed class ScreenTimeTests
{
    // By the press's own moment, not the frame that reads it: one that went down 40 ms into the screen, while the game stood
    // still for half a second, was meant for the screen before as well.
    [Theory]
    [InlineData("Enter", 0.22, 0, false)]
    [InlineData("click", 0.3, 0, false)]
    [InlineData("Enter", 0.5, 0, true)]
    [InlineData("click", 0.5, 0, true)]
    [InlineData("Enter", 0.04, 0.5, false)]
    [InlineData("click", 0.04, 0.5, false)]
    public void A_press_acts_on_a_new_screen_only_once_it_could_be_seen(string press, double afterPicture, float stall, bool acts)
    {
        var clicked = 0;
        using var next = TestScene.Start(build: null, prepare: null, others: new SceneDefinition("Next", scene =>
            Kit.Button(Kit.Canvas(scene), "go", "Go", Theme.Action).OnClick.Add(() => clicked++)));
        next.Frames(1);
        Scenes.Load("Next");
        next.Frames(1);
        var shown = Time.RealNow;
        World.Find<Button>()!.IsMain = true;
        next.Wait((float)afterPicture - stall);
        if (stall > 0)
        {
            next.Frames(1).Runtime.Step(stall);
        }

        var input = next.Runtime.Input;
        if (press == "Enter")
        {
            input.PressKey(Key.Enter, at: shown + afterPicture);
            input.ReleaseKey(Key.Enter);
        }
        else
        {
            input.PressPointer(next.PointOn("go"), at: shown + afterPicture);
            input.ReleasePointer(next.PointOn("go"));
        }

        next.Frames(2);
        Assert.Equal(acts ? 1 : 0, clicked);
    }
}
