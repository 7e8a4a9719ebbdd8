namespace AdsMediation;

// A network's ad shown past the waterfalls, as the QA lab and the test screen do. It belongs to no flow: it neither holds
// the time scale nor counts a miss when it is given up. But no other full-screen ad starts while it is under way, the
// foreground's app-open ad included, and it starts only when none is.
public sealed partial class AdsManager
{
    /// <summary>Stands for the direct ad under way, from its show to its close, or until it is given up.</summary>
    private object? directAd;
    private Routine? directAdWatchdog;

    /// <summary>The flow whose waterfall is asking a network for its ad, or 0: a show asked for at any other time is direct.</summary>
    internal int FlowAskingForAd { get; private set; }

    /// <summary>A flow, or a direct ad.</summary>
    internal bool IsFullScreenAdUnderWay => fullScreenAdFlowActive || directAd is not null;

    /// <summary>False while another full-screen ad is under way, which the direct one would stand over.</summary>
    /// <param name="ad">Told from any other by reference.</param>
    internal bool TryBeginDirectAd(object ad)
    {
        if (IsFullScreenAdUnderWay)
        {
            return false;
        }

        CloseInHouseFullScreenViews();
        directAd = ad;
        WatchDirectAd(Math.Max(fullScreenPresentationTimeout, 5));
        RefreshForegroundPermission();
        return true;
    }

    internal bool IsDirectAd(object ad) => directAd == ad;

    internal void ReportDirectAdDisplayed(object ad)
    {
        if (IsDirectAd(ad))
        {
            WatchDirectAd(Math.Max(fullScreenDisplayedFailsafeTimeout, 60));
        }

        ResetAdBlockSession();
    }

    /// <summary>At its close or its failure. The preload that follows lets the foreground's app-open ad go again.</summary>
    internal void EndDirectAd(object ad)
    {
        if (IsDirectAd(ad))
        {
            directAdWatchdog?.Stop();
            directAd = null;
        }
    }

    /// <summary>Marks the shows that it asks for as the flow's.</summary>
    private bool ShowForFlow(Func<bool> show)
    {
        FlowAskingForAd = fullScreenAdFlowNumber;
        try
        {
            return show();
        }
        finally
        {
            FlowAskingForAd = 0;
        }
    }

    private void WatchDirectAd(float timeout)
    {
        directAdWatchdog?.Stop();
        directAdWatchdog = Run(GiveUpDirectAdAfter(timeout));
    }

    /// <summary>As the flow's watchdog does, in the foreground's time, without a miss: the ad that comes later is refused.</summary>
    private IEnumerator<Wait> GiveUpDirectAdAfter(float timeout)
    {
        yield return Wait.ForegroundSeconds(timeout);
        AdsDebug.Warning("A full-screen ad shown directly never reported back.");
        directAd = null;
        foreach (var adapter in Adapters())
        {
            adapter.ResetFullScreenLifecycleState();
        }

        RefreshForegroundPermission();
        LoadAd();
    }
}
