using System.Diagnostics;
using System.Threading;
using SecondLook.App;
using SkiaSharp;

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

        AssertRefused(arguments, folder, display: null, expected);
    }

    [WindowFact]
    public void A_display_without_OpenGL_is_told_in_one_line()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay("-extension", "GLX");

        AssertRefused("--data-dir free", folder, display, "needs OpenGL 3.3");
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

    [Theory]
    [InlineData("unreadable", "Cannot read the preferences in {0}: preferences.json may not be read by this user")]
    [InlineData("read-only", "Cannot use the data folder {0}: it is read-only")]
    [InlineData("taken", "Another copy of the game is already using {0}.")]
    public void What_keeps_the_game_from_starting_is_shown_in_a_box_too_and_newer_progress_is_left_alone(string trouble, string told)
    {
        using var folder = new TempFolder();
        for (var cash = 1; cash <= 2; cash++)
        {
            using var store = new PreferenceStore(folder.Path, _ => { });
            store["cash"] = cash;
        }

        var (shown, errors, standardError) = (new List<string>(), new StringWriter(), Console.Error);
        var exitCode = 0;
        Console.SetError(errors);
        try
        {
            // Served from elsewhere, so that no web host starts threads, which would go on as the other user.
            Action start = () => exitCode = GameCommand.Play(["--data-dir", folder.Path, "--services", "http://127.0.0.1:9/"], shown.Add);
            switch (trouble)
            {
                case "unreadable":
                    // The folder and its lock are the player's; the preferences are not.
                    _ = ReadOnlyFolder.chmod(folder.Path, 0b111_111_111) + ReadOnlyFolder.chmod(folder["game.lock"], 0b110_110_110);
                    _ = ReadOnlyFolder.chmod(folder[PreferenceStore.FileName], 0);
                    AnotherUser.Run(start);
                    break;
                case "read-only":
                    ReadOnlyFolder.Run(folder.Path, start);
                    break;
                default:
                    using (new PreferenceStore(folder.Path, _ => { }))
                    {
                        start();
                    }

                    break;
            }
        }
        finally
        {
            Console.SetError(standardError);
        }

        var line = string.Format(told, folder.Path);
        Assert.Equal((1, line), (exitCode, errors.ToString().TrimEnd()));
        Assert.Equal(line, Assert.Single(shown));
        using var after = new PreferenceStore(folder.Path, _ => { });
        Assert.Equal(2, after["cash"]);
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    private static void AssertRefused(string arguments, TempFolder folder, VirtualDisplay? display, string expected)
    {
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "SecondLook"), arguments)
        {
            WorkingDirectory = folder.Path,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name ?? "", ["WAYLAND_DISPLAY"] = null },
        })!;

        var complaint = $"{game.StandardError.ReadLine()}\n";
        if (display is not null)
        {
            EndOnceTheBoxIsUp(game, display);
        }

        complaint += game.StandardError.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        Assert.Contains(expected, Assert.Single(complaint.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>The same words wait in a box for the player to close it, which no test does.</summary>
    private static void EndOnceTheBoxIsUp(Process game, VirtualDisplay display)
    {
        for (; !game.HasExited; Thread.Sleep(50))
        {
            using var screen = display.Screenshot();
            if (screen.Pixels.Any(pixel => pixel != SKColors.Black))
            {
                game.Kill();
                return;
            }
        }
    }
}
