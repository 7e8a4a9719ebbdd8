/*
 * Passes log lines to the host first and then to listeners, on the calling thread. Writing does
 * nothing when no run exists or the log is off, whereas subscribing or setting the switch without
 * a run throws.
 */
namespace SecondLook.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>The engine's log. Safe from any thread.</summary>
public sealed class Log
{
    /// <summary>
    /// Volatile because other threads read it while writing lines.
    /// </summary>
    private volatile bool enabled = true;

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogEntry> Received
    {
        add => Runtime.Current.Log.Listeners += value;
        remove => Runtime.Current.Log.Listeners -= value;
    }

    private event Action<LogEntry>? Listeners;

    public static bool Enabled
    {
        get => Runtime.CurrentOrNull?.Log.enabled == true;
        set => Runtime.Current.Log.enabled = value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// Skips the Enabled check, so exceptions reported through Faults reach listeners even while
    /// the log is off.
    /// </summary>
    internal static void Announce(LogEntry entry) => Runtime.CurrentOrNull?.Log.Listeners?.Invoke(entry);

    private static void Write(LogEntry entry)
    {
        if (Enabled)
        {
            Runtime.CurrentOrNull?.Host.Write(entry);
            Announce(entry);
        }
    }
}
