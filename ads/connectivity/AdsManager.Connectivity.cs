/*
 * Finds out whether the device is online and keeps the answer for the rest of the manager. The
 * monitor routine starts a check when the last result has aged, and CheckInternetConnectivityNow
 * starts one out of turn; a flag keeps the two from overlapping. CheckConnectivity runs both
 * probes side by side, Judge turns them into a state and an error text, and
 * CompleteConnectivityCheck stores these and tells the listeners.
 */
namespace AdsMediation;

// One probe that answers proves the device online. It takes no network, or two probes that both fail, to call it offline.
public sealed partial class AdsManager
{
    /// <summary>At least 100.</summary>
    public int backupConnectivityExpectedStatusCode = 204;

    /// <summary>At least 1.</summary>
    public int connectivityTimeoutSeconds = 5;

    /// <summary>From the end of one check to the next; at least 5.</summary>
    public float connectivityCheckIntervalSeconds = 30;

    /// <summary>At least the interval and 10.</summary>
    public float connectivityResultFreshSeconds = 65;

    /// <summary>Absolute, or relative to the game's services; blank for no such probe. Read as a check begins.</summary>
    internal string? connectivityCheckUrl = "ping.txt", backupConnectivityCheckUrl = "generate_204";

    /// <summary>
    /// Null while the monitor is stopped, which is how StartConnectivityMonitor avoids running a
    /// second one.
    /// </summary>
    private Routine? connectivityMonitorCoroutine;

    /// <summary>Raised after every check: true when online.</summary>
    public event Action<bool>? OnInternetConnectivityChecked;

    /// <summary>
    /// Unknown lasts until the first check completes. ServiceUnreachable means that there is a
    /// network but too few probes could start to prove the device offline.
    /// </summary>
    public enum InternetConnectionState { Online, Offline, Unknown, ServiceUnreachable }

    public bool HasConnectivityResult { get; private set; }

    public InternetConnectionState ConnectivityState { get; private set; } = InternetConnectionState.Unknown;

    public bool ConnectivityCheckInProgress { get; private set; }

    public string? LastConnectivityError { get; private set; }

    /// <summary>Seconds of real time since the run began.</summary>
    public float LastConnectivityCheckTime { get; private set; } = -999;

    public bool IsInternetConfirmedOnline => ConnectivityState == InternetConnectionState.Online;

    public bool IsInternetConfirmedOffline => ConnectivityState == InternetConnectionState.Offline;

    public bool IsConnectivityServiceUnreachable => ConnectivityState == InternetConnectionState.ServiceUnreachable;

    private double ConnectivityResultAge => Time.RealNow - LastConnectivityCheckTime;

    /// <summary>
    /// The limit is at least 10 seconds above the interval, so a result does not go stale just
    /// before its successor is due. The defaults give max(65, 30 + 10) = 65 seconds; an interval of
    /// 120 would give 130.
    /// </summary>
    private bool IsLastConnectivityResultFresh =>
        HasConnectivityResult && ConnectivityResultAge <= Math.Max(connectivityResultFreshSeconds, connectivityCheckIntervalSeconds + 10);

    public void CheckInternetConnectivityNow()
    {
        if (IsActiveAndEnabled && !ConnectivityCheckInProgress)
        {
            Run(CheckConnectivity());
        }
    }

    /// <summary>
    /// A probe that is not configured has a blank error and is left out. The stock text appears
    /// only when no probe has anything to say.
    /// </summary>
    private static string CombineConnectivityErrors(ConnectivityProbe[] probes) =>
        string.Join(" | ", probes.Select(probe => probe.Error).Where(error => !string.IsNullOrWhiteSpace(error))
            .DefaultIfEmpty("Unknown connectivity probe failure."));

    private static (InternetConnectionState State, string Error) Judge(ConnectivityProbe[] probes)
    {
        // Counts requests that were sent, whether or not they were answered. A blank address, or
        // one that could not be requested, does not count.
        var started = probes.Count(probe => probe.IsStarted);
        // The network may have gone since the check began. This comes before the test for success,
        // so an answer that arrived just before the loss still gives Offline.
        if (started > 0 && !Application.HasNetwork)
        {
            return (
                InternetConnectionState.Offline, "Engine reports that the local network route disappeared during the connectivity check.");
        }

        if (probes.Any(probe => probe.IsSuccessful))
        {
            return (InternetConnectionState.Online, "");
        }

        var errors = CombineConnectivityErrors(probes);
        // With a blank backup address and a primary that times out, one probe has started: the
        // state is ServiceUnreachable, and the primary's error follows the explanation.
        return started switch
        {
            0 => (InternetConnectionState.ServiceUnreachable, errors),
            1 => (InternetConnectionState.ServiceUnreachable, "Connectivity could not be confirmed with two independent probes. " + errors),
            _ => (InternetConnectionState.Offline, "Both connectivity probes failed. " + errors),
        };
    }

    private void StartConnectivityMonitor() => connectivityMonitorCoroutine ??= Run(MonitorConnectivity());

    private void StopConnectivityMonitor()
    {
        connectivityMonitorCoroutine?.Stop();
        connectivityMonitorCoroutine = null;
    }

    private IEnumerator<Wait> MonitorConnectivity()
    {
        while (true)
        {
            if (!ConnectivityCheckInProgress
                && (!HasConnectivityResult || ConnectivityResultAge >= Math.Max(connectivityCheckIntervalSeconds, 5)))
            {
                yield return Wait.Call(CheckConnectivity());
            }

            // Short polls instead of one long sleep let a changed interval or an extra check count
            // at once. If a manual check ends at second 100 and the interval is 30, the next one
            // starts at about 130.
            yield return Wait.RealSeconds(0.25f);
        }
    }

    private IEnumerator<Wait> CheckConnectivity()
    {
        // Set before the first wait, so that no second check can slip in. A new way out of this
        // routine must also go through CompleteConnectivityCheck, which clears the flag; otherwise
        // later checks stay blocked.
        ConnectivityCheckInProgress = true;
        if (!Application.HasNetwork)
        {
            CompleteConnectivityCheck(InternetConnectionState.Offline, "Engine reports no Wi-Fi or mobile-data connection.");
            yield break;
        }

        if (string.IsNullOrWhiteSpace(connectivityCheckUrl) && string.IsNullOrWhiteSpace(backupConnectivityCheckUrl))
        {
            CompleteConnectivityCheck(InternetConnectionState.ServiceUnreachable, "No connectivity probe URLs are configured.");
            yield break;
        }

        var timeout = Math.Max(connectivityTimeoutSeconds, 1);
        // Each probe sends its request as it is constructed, so both share one timeout instead of
        // adding up two. Leaving the routine disposes them, which aborts the slower one.
        using var primary = new PrimaryProbe(connectivityCheckUrl, timeout);
        using var backup = new BackupProbe(backupConnectivityCheckUrl, timeout, Math.Max(backupConnectivityExpectedStatusCode, 100));
        // One success or the loss of the network ends the wait early, but a single failure does
        // not, because the other probe may still answer. A probe unfinished at the deadline
        // reports a timeout as its error.
        yield return Deadline.In(timeout).WaitFor(() =>
            !Application.HasNetwork || primary.IsSuccessful || backup.IsSuccessful || (primary.IsFinished && backup.IsFinished));

        var (state, error) = Judge([primary, backup]);
        CompleteConnectivityCheck(state, error);
    }

    private void CompleteConnectivityCheck(InternetConnectionState state, string error)
    {
        ConnectivityState = state;
        HasConnectivityResult = true;
        LastConnectivityCheckTime = (float)Time.RealNow;
        LastConnectivityError = error;
        ConnectivityCheckInProgress = false;
        // Comes last, so that listeners read the new state and may ask for another check straight
        // away.
        SafeInvokeConnectivityEvent(state == InternetConnectionState.Online);
    }

    private void SafeInvokeConnectivityEvent(bool online)
    {
        // Listeners are called one at a time, so that one that throws does not keep the result
        // from the rest.
        foreach (var listener in Delegate.EnumerateInvocationList(OnInternetConnectivityChecked))
        {
            Faults.Drop(() => listener(online));
        }
    }
}
