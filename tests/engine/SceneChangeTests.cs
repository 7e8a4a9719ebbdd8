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
