using System.Diagnostics;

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
