/*
 * Gathers the lab's messages and the engine's log into one bounded, timestamped list that the
 * console panel shows. Engine entries arrive in HandleEngineLogThreaded, wait in a concurrent
 * queue, and join the list when DrainPendingEngineLogs is called. The list itself has no locking,
 * which is why the handler never touches it.
 */
using System.Collections.Concurrent;

namespace AdsMediation;

/// <summary>The lab's own lines, and the engine's log from whichever thread writes it.</summary>
public sealed partial class AdsV3TestLab
{
    public const int MaxLogLines = 300;

    /// <summary>So that a burst of SDK logging cannot stall a frame.</summary>
    private const int EngineLinesPerFrame = 100;

    private readonly List<string> logLines = [];
    private readonly ConcurrentQueue<string> pendingEngineLogs = new();
    private bool engineLogSubscribed;
    private Vector2 logScroll;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<string> LogLines => logLines;

    /// <summary>
    /// Only text is stored, so severity is read back from it, case-sensitively. A lab line that
    /// merely mentions "Exception" counts as an error too.
    /// </summary>
    private static bool IsErrorConsoleLine(string line) =>
        line.Contains("[ENGINE ERROR]") || line.Contains(" ERROR:") || line.Contains("Exception");

    private static bool IsWarningConsoleLine(string line) =>
        line.Contains("[ENGINE WARN]") || line.Contains(" WARNING:") || line.Contains("Warning");

    private void AddLog(string message) => AddLogRaw($"[QA] {message}");

    private void AddLogRaw(string message)
    {
        // At 12.5 seconds a line starts with "[   12.50]": padding to eight characters keeps the
        // messages aligned.
        logLines.Add(string.Create(ShownText.Culture, $"[{Time.RealNow,8:0.00}] {message}"));
        // One line is added per call, so removing one is enough to get from 301 back to 300.
        if (logLines.Count > MaxLogLines)
        {
            logLines.RemoveAt(0);
        }

        logScroll.Y = float.MaxValue;
    }

    private void SubscribeEngineConsole()
    {
        // The flag keeps a second call from adding the handler twice, which would show each engine
        // line twice.
        if (!engineLogSubscribed)
        {
            Log.Received += HandleEngineLogThreaded;
            engineLogSubscribed = true;
        }
    }

    private void UnsubscribeEngineConsole()
    {
        if (engineLogSubscribed)
        {
            Log.Received -= HandleEngineLogThreaded;
            engineLogSubscribed = false;
        }
    }

    private void HandleEngineLogThreaded(LogEntry entry)
    {
        // Entries that arrive while capture is off are dropped, not held back; those already
        // queued still reach the list.
        if (!captureEngineConsole)
        {
            return;
        }

        var prefix = entry.Level switch
        {
            LogLevel.Error or LogLevel.Exception => "[ENGINE ERROR]",
            LogLevel.Warning => "[ENGINE WARN]",
            _ => "[ENGINE]",
        };

        // The lines after an exception's first are its stack trace.
        var message = entry.Level == LogLevel.Exception ? entry.Message.Split(Environment.NewLine, 2)[0] : entry.Message;
        pendingEngineLogs.Enqueue($"{prefix} {(string.IsNullOrEmpty(message) ? "(empty log)" : message)}");
    }

    private void DrainPendingEngineLogs()
    {
        // The count is tested before TryDequeue, so no line is taken and then lost at the limit. A
        // backlog of 250 takes three calls: 100, 100 and 50.
        for (var moved = 0; moved < EngineLinesPerFrame && pendingEngineLogs.TryDequeue(out var line); moved++)
        {
            AddLogRaw(line);
        }
    }

    private void ClearLog()
    {
        logLines.Clear();
        // Without this, lines still waiting would turn up in the list just cleared.
        pendingEngineLogs.Clear();
        logScroll = Vector2.Zero;
    }
}
