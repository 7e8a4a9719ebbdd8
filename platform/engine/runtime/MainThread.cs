using System.Collections.Concurrent;

namespace SecondLook.Engine;

/// <summary>The one way into the game from other threads, and a timer for code that has no component.</summary>
public sealed class MainThread
{
    private readonly int threadId = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly PriorityQueue<Action, (double Due, long Order)> timers = new();
    private long timersSet;

    public static bool IsCurrent => Runtime.CurrentOrNull?.MainThread.threadId == Environment.CurrentManagedThreadId;

    /// <summary>From any thread: runs the action at the start of the next frame. Dropped once the run has ended.</summary>
    public static void Post(Action action) => Runtime.CurrentOrNull?.MainThread.posted.Enqueue(action);

    /// <summary>From the main thread: runs the action at the start of the first frame after so many real seconds.</summary>
    public static void After(float realSeconds, Action action)
    {
        var state = Runtime.Current.MainThread;
        state.timers.Enqueue(action, (Time.RealNow + Math.Max(realSeconds, 2 * Time.Tolerance), state.timersSet++));
    }

    internal void Step()
    {
        while (timers.TryPeek(out _, out var next) && next.Due - Time.Tolerance <= Time.RealNow)
        {
            Faults.Guard(timers.Dequeue());
        }

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
        {
            Faults.Guard(action);
        }
    }
}
