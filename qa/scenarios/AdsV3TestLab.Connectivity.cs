/*
 * Runs the connectivity and ad-restriction scenarios through the manager's own check and report
 * methods. Reaching the miss threshold needs a confirmed online state, so that scenario either
 * reports at once or starts a check and waits for it in a coroutine.
 */
namespace AdsMediation;

/// <summary>Nothing here fakes a result: misses go to the real detector, which counts them on its own terms.</summary>
public sealed partial class AdsV3TestLab
{
    private const float OnlineWaitSeconds = 7;

    private static void CheckRealConnectivity() => Manager?.CheckInternetConnectivityNow();

    private static void SimulateMiss() => Manager?.ReportFullScreenAdMiss();

    private static void SimulateSuccess() => Manager?.ReportFullScreenAdDisplayed();

    /// <summary>
    /// Reports just the misses still lacking: with a threshold of 3 and 1 miss so far, 2 are sent.
    /// A threshold of 0 is treated as 1. The number is worked out before the first report raises
    /// the counter.
    /// </summary>
    private static void SimulateMissesNow(AdsManager manager) =>
        Repeat(Math.Max(1, manager.AdBlockCount) - manager.ConsecutiveAdMisses, manager.ReportFullScreenAdMiss);

    private void SimulatePingFailureAndCheck()
    {
        // The message appears when the override could not be applied. Without a manager nothing
        // happens and nothing is logged.
        if (Manager is { } manager && !AdsV3TestHarness.StartPingFailureCheck(manager))
        {
            AddLog("Could not apply the temporary connectivity URL override. Run the real manual connectivity tests instead.");
        }
    }

    private void SimulateMissesToThreshold()
    {
        if (Manager is not { } manager)
        {
            return;
        }

        if (manager.IsInternetConfirmedOnline)
        {
            SimulateMissesNow(manager);
            return;
        }

        AddLog("Restriction simulation requires a fresh real ONLINE result. Running connectivity check first...");
        manager.CheckInternetConnectivityNow();
        Run(WaitForOnlineThenSimulateMisses(manager));
    }

    private IEnumerator<Wait> WaitForOnlineThenSimulateMisses(AdsManager manager)
    {
        // Bounds the wait, so a check that does not finish cannot keep the coroutine going.
        var deadline = Time.RealNow + OnlineWaitSeconds;
        // Liveness is asked again after each frame, because the manager may be destroyed while the
        // coroutine waits.
        while (manager.Alive() is { ConnectivityCheckInProgress: true } && Time.RealNow < deadline)
        {
            yield return Wait.Frame;
        }

        // The loop can end by result, timeout or loss of the manager, so the state is tested
        // afresh before misses are reported.
        if (manager.Alive() is { IsInternetConfirmedOnline: true })
        {
            SimulateMissesNow(manager);
        }
        else
        {
            AddLog("Restriction simulation stopped: connectivity is not ONLINE.");
        }
    }

    private void RunOfflineMissIgnored()
    {
        // An unknown state counts as not offline here and brings up the message. A missing manager
        // takes the other branch, where the report is skipped.
        if (Manager is { IsInternetConfirmedOffline: false })
        {
            AddLog("Put the device Offline first, press CHECK REAL, then run D05 again.");
        }
        else
        {
            SimulateMiss();
        }
    }
}
