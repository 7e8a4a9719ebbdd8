using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SecondLook.Tests;

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>An X server of the test's own, exactly the size of the game's window, with a real pointer and keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private Process? windowManager;

    public VirtualDisplay(params string[] serverOptions)
    {
        server = Process.Start(new ProcessStartInfo(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", .. serverOptions])
        { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Windows that this process opens from now on appear here.</summary>
    public void MakeCurrent() => Assert.Equal(0, setenv("DISPLAY", Name, overwrite: 1));

    /// <param name="point">From the bottom left, as the game has it.</param>
    public void Click(Vector2 point, int times = 1) =>
        Do("mousemove", $"{(int)point.X}", $"{Height - 1 - (int)point.Y}", "click", "--repeat", $"{times}", "--delay", "0", "1");

    /// <summary>
    /// Starts a window manager, and returns once it runs. Like a desktop's, it frames each window, and grabs a click on a
    /// window to raise it before it lets the window have the click.
    /// </summary>
    public void ManageWindows()
    {
        var started = folder["window-manager-started"];
        windowManager = Process.Start(new ProcessStartInfo("openbox", ["--startup", $"touch {started}"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        for (var waited = Stopwatch.StartNew(); !File.Exists(started); System.Threading.Thread.Sleep(20))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30) && !windowManager.HasExited, "The window manager did not start.");
        }
    }

    /// <summary>One click at a point of the window of that title, wherever the window manager put it.</summary>
    /// <param name="point">From the window's bottom left, as the game has it.</param>
    public void ClickIn(string title, Vector2 point) => Do(
        "search", "--sync", "--name", $"^{title}$", "mousemove", "--window", "%1", $"{(int)point.X}", $"{Screen.Height - 1 - (int)point.Y}",
        "click", "1");

    /// <summary>A tool that is ready to act on each command as soon as it is written, one a line, without the time to start.</summary>
    public Process Commands() => Process.Start(new ProcessStartInfo("xdotool", ["-"])
    {
        RedirectStandardInput = true,
        Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" },
    })!;

    public void Point(Vector2 point) => Do("mousemove", $"{(int)point.X}", $"{Height - 1 - (int)point.Y}");

    public void Do(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name, ["LC_ALL"] = "C.UTF-8" } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>What is on the screen now. The server keeps it at the end of a file.</summary>
    public SKBitmap Screenshot()
    {
        var screen = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var file = File.ReadAllBytes(folder["Xvfb_screen0"]);
        Marshal.Copy(file, file.Length - screen.ByteCount, screen.GetPixels(), screen.ByteCount);
        return screen;
    }

    public void Dispose()
    {
        if (windowManager is not null)
        {
            windowManager.Kill();
            windowManager.WaitForExit();
            windowManager.Dispose();
        }

        // Asked politely, the server removes its socket.
        Signals.Terminate(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

public static class Signals
{
    public static void Terminate(Process process) => _ = kill(process.Id, 15);

    [DllImport("libc")]
    private static extern int kill(int pid, int signal);
}
