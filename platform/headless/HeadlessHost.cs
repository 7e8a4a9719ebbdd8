/*
 * Gives the game a machine whose clock and network are set from outside, and keeps the game's
 * requests in memory for later inspection. Driver moves Calendar.Now on by a frame before each
 * step, and switches HasNetwork. Driver also reads Faults, leaving out the dropped ones.
 */
using System.Collections.Concurrent;

namespace SecondLook.Headless;

/// <summary>A machine without a window: its calendar moves only when it is stepped, and it remembers what it was asked to do.</summary>
public sealed class HeadlessHost : IHost
{
    private const int LogLinesKept = 2000;

    public required string DataPath { get; init; }

    public int Seed { get; init; }

    public IWebTransport Web { get; init; } = new HttpTransport(blocking: true);

    public SteppedCalendar Calendar { get; init; } = new();

    /// <summary>
    /// The runtime sees a plain TimeProvider, while the public property keeps the type whose Now
    /// can be set.
    /// </summary>
    TimeProvider IHost.Calendar => Calendar;

    public bool HasNetwork { get; set; } = true;

    public string Clipboard { get; set; } = "";

    /// <summary>Also gets every escaped exception.</summary>
    public TextWriter? ErrorOutput { get; init; }

    /// <summary>The latest lines.</summary>
    public ConcurrentQueue<LogEntry> LogEntries { get; } = new();

    public ConcurrentQueue<Fault> Faults { get; } = new();

    public List<Uri> OpenedPages { get; } = [];

    public List<(string Title, string Text)> Notified { get; } = [];

    public int Vibrations { get; private set; }

    public void OpenInBrowser(Uri address) => OpenedPages.Add(address);

    public void Notify(string title, string text) => Notified.Add((title, text));

    public void Vibrate() => Vibrations++;

    public void Write(LogEntry entry)
    {
        LogEntries.Enqueue(entry);
        // Each write adds one entry and removes at most one, so the 2001st pushes out the first.
        if (LogEntries.Count > LogLinesKept)
        {
            LogEntries.TryDequeue(out _);
        }
    }

    public void Record(Fault fault)
    {
        Faults.Enqueue(fault);
        // A dropped fault stays in the queue but is not printed.
        if (!fault.Dropped)
        {
            ErrorOutput?.WriteLine(fault.Exception);
        }
    }
}

public sealed class SteppedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2026, 7, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Local times then do not depend on the time zone of the computer running the game.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
