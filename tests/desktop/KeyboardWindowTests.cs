/*
 * Sends real key presses through a virtual display to a game window and records who hears them.
 * The scene holds a listener for Space and one button, both writing to the same list. Each key is
 * sent only after the frames have shown the effect of the one before, because Enter needs the
 * focus that Tab gives.
 */
using SecondLook.Content;
using SecondLook.Desktop;

namespace SecondLook.Tests;

public class KeyboardWindowTests
{
    // The keys of a real keyboard, through the window: Space belongs to the screen that reads it, Enter to the focused button.
    [WindowFact]
    public void After_a_Tab_Space_reaches_the_screen_that_reads_it_and_Enter_the_focused_button()
    {
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        using var window = new GameWindow("Test", VirtualDisplay.Width, VirtualDisplay.Height);
        var heard = new List<string>();
        using var game = TestScene.Start(scene =>
        {
            var panel = Kit.Panel(Kit.Canvas(scene), "panel").Place(Anchor.Left, width: 500).Column(spacing: 20, padding: 20);
            panel.Add(new KeyMeaning { Key = Key.Space });
            panel.Add(new SpaceListener(heard));
            Kit.Button(panel, "button", "Press", Theme.Action).OnClick.Add(() => heard.Add("button"));
        });
        var loop = new FrameLoop(window, game.Runtime);
        var button = game.Runtime.Ui.Shown<Button>().Single();

        // Ten frames to settle before the first key.
        RunUntil(() => true);
        display.Do("key", "Tab");
        RunUntil(() => button.HasFocus);
        display.Do("key", "space");
        RunUntil(() => heard.Count > 0);
        display.Do("key", "Return");
        RunUntil(() => heard.Count > 1);

        Assert.True(button.HasFocus);
        // The exact list shows that Space did not press the focused button as well, and that
        // neither key was heard twice.
        Assert.Equal(["Space", "button"], heard);

        void RunUntil(Func<bool> condition)
        {
            // Counts the frames after which the condition held, ten in all, not necessarily in a
            // row. The frames after the first leave time for an unwanted second effect to show.
            for (var (frame, settled) = (0, 0); settled < 10; frame++, settled += condition() ? 1 : 0)
            {
                // Keys come from outside in their own time, so many frames may pass first; the
                // limit ends a wait for one that never comes.
                Assert.InRange(frame, 0, 20_000);
                loop.Frame(Driver.FrameSeconds);
            }
        }
    }

    private sealed class SpaceListener(List<string> heard) : Component
    {
        protected override void OnUpdate()
        {
            if (Input.WasPressed(Key.Space))
            {
                heard.Add("Space");
            }
        }
    }
}
