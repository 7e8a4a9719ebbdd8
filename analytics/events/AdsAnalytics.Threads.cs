using System.Collections.Concurrent;

// Paid impressions are reported from the networks' threads.
public sealed partial class AdsAnalytics
{
    /// <summary>So that a burst of reports cannot stall a frame.</summary>
    private const int ReportsPerFrame = 100;

    private readonly ConcurrentQueue<Action?> mainThreadActions = new();
    private int mainThreadId;

    /// <summary>True when the action was queued for the main thread; false when the caller is on it and should go on.</summary>
    public bool RunOnMainThreadIfNeeded(Action? action)
    {
        if (Environment.CurrentManagedThreadId == mainThreadId)
        {
            return false;
        }

        mainThreadActions.Enqueue(action);
        return true;
    }

    protected override void OnUpdate()
    {
        for (var taken = 0; taken < ReportsPerFrame && mainThreadActions.TryDequeue(out var action); taken++)
        {
            if (action is not null)
            {
                Faults.Drop(action);
            }
        }
    }

    private void OnMainThread(Action report)
    {
        if (!RunOnMainThreadIfNeeded(report))
        {
            Faults.Drop(report);
        }
    }
}
