/*
 * Gives the game what it needs from a desktop system: network state, clipboard, browser,
 * notifications and error output. Calls go to SDL, .NET or a notifier program started as its own
 * process. A browser or notifier that cannot be started is reported in the output and not thrown
 * to the game.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace SecondLook.Desktop;

/// <summary>The player's own machine.</summary>
public sealed class DesktopHost : IHost
{
    /// <summary>
    /// Starting at -1000 lets the first check through even at tick 0, since 0 - (-1000) reaches the
    /// 1000 ms limit. The initial true is also the lasting answer while ServicesAreLocal holds.
    /// </summary>
    private (long CheckedAt, bool Available) network = (-1000, true);

    public required string DataPath { get; init; }

    public int Seed { get; init; }

    public IWebTransport Web { get; init; } = new HttpTransport();

    /// <summary>The game's services run on this machine, so they can be reached whatever the network does.</summary>
    public bool ServicesAreLocal { get; init; } = true;

    public TimeProvider Calendar => TimeProvider.System;

    /// <summary>Asked every frame, and slow to find out: the answer is kept for a second.</summary>
    public bool HasNetwork
    {
        get
        {
            // With local services the system is not asked at all. Otherwise an answer from tick
            // 5000 serves until 5999, and a call at 6000 asks again.
            if (!ServicesAreLocal && Environment.TickCount64 - network.CheckedAt >= 1000)
            {
                network = (Environment.TickCount64, NetworkInterface.GetIsNetworkAvailable());
            }

            return network.Available;
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Console.Error.WriteLine($"Could not open {address.AbsoluteUri}: {SDL_GetError()}");
        }
    }

    /// <summary>The texts travel as data, never as a part of a script.</summary>
    public void Notify(string title, string text)
    {
        // The two scripts are fixed text and read the title and message from environment
        // variables. notify-send takes them as arguments, where "--" keeps a title that begins
        // with a dash from being read as an option. The Windows script sleeps 9 seconds because
        // its icon has to outlive the 8-second balloon.
        var command = OperatingSystem.IsMacOS()
            ? new ProcessStartInfo("osascript", ["-e", """display notification (system attribute "NOTE_TEXT") with title (system attribute "NOTE_TITLE")"""])
            : OperatingSystem.IsWindows()
            ? new ProcessStartInfo("powershell", ["-NoProfile", "-Command", """
                Add-Type -AssemblyName System.Windows.Forms; $n = New-Object Windows.Forms.NotifyIcon;
                $n.Icon = [Drawing.SystemIcons]::Information; $n.Visible = $true;
                $n.ShowBalloonTip(8000, $env:NOTE_TITLE, $env:NOTE_TEXT, 'Info'); Start-Sleep 9; $n.Dispose()
                """])
            : new ProcessStartInfo("notify-send", ["--", title, text]);
        (command.Environment["NOTE_TITLE"], command.Environment["NOTE_TEXT"], command.CreateNoWindow) = (title, text, true);
        try
        {
            // Dispose lets go of the process handle; it neither waits for the notifier nor stops
            // it. A failure inside the notifier therefore goes unnoticed, and the catch covers
            // just a program that cannot be started.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning("This system has no notifier.");
        }
    }

    public void Vibrate() { }

    public void Write(LogEntry entry) => Console.Error.WriteLine(entry.Message);

    public void Record(Fault fault)
    {
        // Dropped faults leave no trace in the error output.
        if (!fault.Dropped)
        {
            Console.Error.WriteLine(fault.Exception);
        }
    }
}
