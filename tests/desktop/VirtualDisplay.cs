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
