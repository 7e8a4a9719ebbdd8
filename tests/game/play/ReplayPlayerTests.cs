/*
 * Checks the replay controls: dragging the slider, scrubbing with the arrows, looping and the time
 * text. The fixture's marker stands at the replay time in seconds, so a slider fraction times 20
 * gives its expected position.
 */
using Calvane;

namespace SecondLook.Tests;

public sealed class ReplayPlayerTests
{
    private static TimelineController Player => World.Find<TimelineController>()!;

    [Fact]
    public void A_drag_either_way_pauses_and_shows_its_moment_in_the_same_frame()
    {
        using var game = PlayFixture.Start();
        // The pointer stays down from here on, so the moves below are one drag.
        game.InsertDisc().Wait(1).Press(game.PointOn("timelineSlider"));

        // The fractions go down, down and up again, so both directions are covered; 0.9 must put
        // the marker at 18 in the same frame.
        foreach (var fraction in (float[])[0.9f, 0.25f, 0.1f, 0.25f])
        {
            game.MoveTo(Player.timelineSlider!.PointAt(fraction));
            Assert.Equal(fraction * PlayFixture.ReplaySeconds, PlayFixture.MarkerTime, 0.001f);
        }

        Assert.Contains("Paused", game.Wait(1).Texts);
        Assert.Equal(5, PlayFixture.MarkerTime, 0.001f);
    }

    [Fact]
    public void The_arrows_scrub_within_the_replay_and_space_plays_on_from_there()
    {
        using var game = PlayFixture.Start();
        game.InsertDisc();
        Player.arrowKeySpeed = 0.5f;

        // At half the replay a second, three seconds right would pass the end and stop at 20; one
        // second left then takes off 10. Without that stop the marker would not be at 10.
        game.Key(Key.Right, 3).Key(Key.Left, 1).Wait(1);
        Assert.Equal(10, PlayFixture.MarkerTime, 0.01f);

        game.Key(Key.Space).Wait(1);
        Assert.Equal(11, PlayFixture.MarkerTime, 0.05f);
    }

    [Fact]
    public void At_the_end_it_finishes_or_loops_and_play_starts_it_over()
    {
        using var game = PlayFixture.Start();

        game.InsertDisc().Wait(21);
        Assert.Equal(("Finished", "00:20:00", 1), (Player.statusText!.Value, Player.currentTimeText!.Value, Player.timelineSlider!.Value));

        // Turning the loop on does not restart a finished replay; the play button does. After 21
        // seconds it has wrapped once and stands at 1.
        Assert.Contains("Loop Enabled", game.Tap("loopButton").Texts);
        Assert.Contains("Playing (Loop Enabled)", game.Tap("playPauseButton").Texts);
        Assert.Contains("Looping", game.Wait(21).Texts);
        Assert.Equal(1, PlayFixture.MarkerTime, 0.1f);
    }

    /// <summary>
    /// The parts are minutes, seconds and hundredths. Rounding would turn 59.999 into a full
    /// minute; cutting off keeps it at 59:99.
    /// </summary>
    [Theory]
    [InlineData(83.456f, "01:23:45")]
    [InlineData(59.999f, "00:59:99")]
    public void Times_are_cut_off_at_hundredths(float seconds, string text) => Assert.Equal(text, TimelineController.FormatTime(seconds));
}
