/*
 * Checks how the lab's console takes in, trims, filters and copies log lines. Each test starts the
 * lab alone, writes through Log and reads back Logged or the clipboard; CLEAR first removes
 * earlier lines.
 */
using static SecondLook.Tests.LabScene;

namespace SecondLook.Tests;

public sealed class LabConsoleTests
{
    [Fact]
    public void A_flood_from_other_threads_comes_in_a_hundred_lines_a_frame_and_the_newest_300_stay()
    {
        using var game = Alone();
        game.Tap("CLEAR");

        // With the line after it this makes 1001. Two frames take in 200 and nine more have room
        // for 900, so the queue empties and the newest 300 remain.
        Parallel.For(0, 1000, line => Log.Info($"line {line}"));
        Log.Info("");
        game.Frames(2);
        Assert.Equal(200, Logged.Length);

        game.Frames(9);
        Assert.Equal((300, "[ENGINE] (empty log)"), (Logged.Distinct().Count(), Logged[^1]));
    }

    /// <summary>
    /// Each row names the filter switched off and the lines left. NullReferenceException is logged
    /// as a warning, yet it goes with the errors.
    /// </summary>
    [Theory]
    [InlineData("LOGS", "careful", "NullReferenceException", "broken")]
    [InlineData("WARNINGS", "plain", "NullReferenceException", "broken")]
    [InlineData("ERRORS", "plain", "careful")]
    public void A_filter_keeps_its_lines_out_of_the_view_and_the_copy(string filter, params string[] left)
    {
        using var game = Alone();
        game.Tap("CLEAR");
        Log.Info("plain");
        Log.Warning("careful");
        Log.Warning("NullReferenceException");
        Log.Error("broken");

        game.Tap(filter).Tap("COPY");

        Assert.Equal(left, game.Host.Clipboard.Split(Environment.NewLine).Select(line => line.Split(' ')[^1]));
        Assert.Contains($"Showing {left.Length} / 4 lines", game.Texts);
    }

    [Fact]
    public void Lines_that_were_cleared_while_waiting_or_written_with_capture_off_never_show()
    {
        using var game = Alone();

        // No frame is run before CLEAR is tapped, so this line may still be queued and must be
        // dropped there too.
        Log.Info("waiting");
        game.Tap("CLEAR").Tap("CAPTURE");
        Log.Info("unheard");
        game.Tap("CAPTURE");

        Assert.Empty(Logged);
    }
}
