/*
 * Plays each level to the two tutorial steps at the decision panel and sweeps the whole action
 * under each bubble, looking for instants when it hides the ball. Check reads the bubble's and
 * panel's bounds once, then moves the replay by hand and projects the ball to pixels. The second
 * check goes on from the state the first one leaves, so their order matters.
 */
using Calvane;
using Pryx;
using SecondLook.Content;

namespace SecondLook.Tests;

/// <summary>The first day's bubbles at the decision panel point at its options, and must never hide the ball.</summary>
public sealed class FirstDayTutorialTests
{
    /// <summary>Pixels around a bubble that its sway and the ball's size may reach.</summary>
    private const float Margin = 8;

    /// <summary>Seconds of the action between the instants that are checked.</summary>
    private const float Step = 0.02f;

    [Theory]
    [MemberData(nameof(LevelTests.Titles), MemberType = typeof(LevelTests))]
    public void The_bubbles_at_the_options_never_cover_the_ball_where_the_panel_leaves_it_in_view(string title)
    {
        var index = Levels.All.Index().Single(level => level.Item.Title == title).Index;
        using var game = Playtest.Start("Gameplay", () =>
        {
            Prefs.SetInt("CurrentModeIndex", 1);
            Levels.Catalogue.SetSelectedIndex(index);
        });
        // Gathered rather than asserted at once, so that a failure tells of both steps.
        var covered = new List<string>();

        Check("Verdict", game.InsertDisc().Slide("timelineSlider", 0.5f).Wait(0.5f));
        Check("Reason", game.Tap("verdict0").Wait(0.5f));

        Assert.True(covered.Count == 0, string.Join('\n', covered));

        void Check(string step, Driver driver)
        {
            Assert.Equal(step, GameplayManager.Instance!.tutorialController.CurrentStep?.stepName);
            var bubble = Bounds(driver, "callout");
            var panel = Bounds(driver, "decisionSelectButtonsHolder");
            var (level, stage) = (Levels.All[index], World.Find<ReplayStage>()!);
            // A replay without a ball has nothing to cover.
            if (stage.Director.Object.Children[0].Find("Ball") is not { } ball)
            {
                return;
            }

            var position = stage.Director.Position;
            for (var time = 0f; time <= level.Length; time += Step)
            {
                // Level time is not the director's position, so Pace converts it. No game frame
                // runs in this loop, so the director and the camera must both be brought up to
                // date before the ball is projected.
                stage.Director.Position = level.Pace.PositionOf(time);
                stage.Director.Evaluate();
                stage.Orbit.UpdateCameraPosition();
                var pixel = stage.Camera.ToScreen(ball.Position);
                // Where the panel hides the ball anyway, the bubble does no harm. With the
                // bubble's left edge at 100, a ball at 93 counts as covered and one at 91 does
                // not.
                if (Within(bubble, pixel, Margin) && !Within(panel, pixel, 0))
                {
                    covered.Add($"The {step} bubble covers the ball at {time:0.00} s.");
                    break;
                }
            }

            // Puts the replay back where the player had it, since the next step plays on in the
            // same game.
            stage.Director.Position = position;
            stage.Director.Evaluate();
        }
    }

    /// <summary>
    /// Single fails the test if no shown image, or more than one, has the name.
    /// </summary>
    private static Rect Bounds(Driver game, string name) =>
        game.Runtime.Ui.Shown<Image>().Single(image => image.Object.Name == name).Object.Rect.ScreenBounds;

    /// <summary>Both in pixels from the bottom left.</summary>
    private static bool Within(Rect rect, Vector3 pixel, float margin) =>
        pixel.X > rect.Left - margin && pixel.X < rect.Right + margin && pixel.Y > rect.Bottom - margin && pixel.Y < rect.Top + margin;
}
