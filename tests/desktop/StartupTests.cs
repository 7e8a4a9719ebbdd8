using System.Diagnostics;
using System.Threading;

namespace SecondLook.Tests;

public class StartupTests
{
    [Theory]
    [InlineData("--colour", "Unrecognized")]
    [InlineData("--size 12by7", "is not a size")]
    [InlineData("--seed soon", "soon")]
    [InlineData("--services ftp://example.com", "is not an http")]
    [InlineData("--scene Nowhere", "is not one of")]
    [InlineData("--sandbox missing.json", "missing.json")]
    [InlineData("--data-dir file/below", "Cannot use the data folder")]
    [InlineData("--data-dir taken", "Another copy")]
    [InlineData("--data-dir free", "no display")]
    public void What_keeps_the_game_from_starting_is_told_in_one_line(string arguments, string expected)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["file"], "");
        using var otherCopy = new PreferenceStore(folder["taken"], _ => { });

        AssertRefused(arguments, folder, display: "", expected);
    }

    [WindowFact]
    public void A_display_without_OpenGL_is_told_in_one_line()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay("-extension", "GLX");

        AssertRefused("--data-dir free", folder, display.Name, "needs OpenGL 3.3");
    }

    /// <summary>
    /// Where there is no sound card, as on many a server and on the machines that run these tests, the sound library under
    /// SDL would write lines of its own about it to the terminal. The game plays on, and says so itself, in one line at most.
    /// </summary>
    [WindowFact]
    public void Without_a_sound_device_the_game_plays_in_silence_and_the_terminal_hears_of_it_once_at_most()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay("-br", "-nocursor");
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SecondLook"), ["--data-dir", folder.Path])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = null },
        })!;
        var said = game.StandardError.ReadToEndAsync();

        // The screen is black until the first frame. The game hears the signal from before that, and opens the sound device
        // after it and before it looks for the signal.
        for (var waited = Stopwatch.StartNew(); !Drawn(display); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3) && !game.HasExited, $"The game drew nothing. {(game.HasExited ? said.Result : "")}");
        }

        Signals.Terminate(game);
        game.WaitForExit();

        var lines = said.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(0, game.ExitCode);
        Assert.DoesNotContain(lines, line => line.StartsWith("ALSA", StringComparison.Ordinal));
        Assert.InRange(lines.Count(line => line.Contains("sound", StringComparison.OrdinalIgnoreCase)), 0, 1);

        static bool Drawn(VirtualDisplay display)
        {
            using var screen = display.Screenshot();
            return screen.GetPixel(VirtualDisplay.Width / 2, VirtualDisplay.Height / 2) is { Red: > 0 } or { Green: > 0 } or { Blue: > 0 };
        }
    }

    private static void AssertRefused(string arguments, TempFolder folder, string display, string expected)
    {
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SecondLook"), arguments)
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;

        var complaint = game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
