namespace AdsMediation;

// The guard that allows one full-screen ad at a time, from its request until its adapter reports it closed or failed: the
// game's flows, and a network's ad shown directly, past the waterfalls. The foreground's app-open ad waits for either.
public sealed partial class AdsManager
{
    /// <summary>Seconds of real time in the foreground, at least 5, until an ad that never appeared is given up.</summary>
    public float fullScreenPresentationTimeout = 20;

    /// <summary>Seconds of real time in the foreground, at least 60, until an ad that appeared but never reported its close is given up.</summary>
    public float fullScreenDisplayedFailsafeTimeout = 900;

    private FullScreenShow? showUnderWay;

    /// <summary>The guard's own state, as the show under way holds it: a flow is under way, its ad has appeared, and the
    /// time scale that it found (1 while none is).</summary>
    private bool fullScreenAdFlowActive => showUnderWay is { IsFlow: true };

    private bool fullScreenAdWasDisplayed => showUnderWay?.Displayed == true;

    private float timeScaleBeforeFullScreenAd => showUnderWay is { IsFlow: true } flow ? flow.TimeScaleBefore : 1;
    private Routine? fullScreenAdWatchdogCoroutine, loadingCoroutine;

    public bool IsFullScreenAdFlowActive => fullScreenAdFlowActive;

    public bool IsFullScreenTransitionBusy => IsFullScreenAdFlowActive;

    public bool IsIOSFullscreenRecoveryActive => false;

    /// <summary>A flow, or a network's ad shown directly.</summary>
    internal bool IsFullScreenAdUnderWay => showUnderWay is not null;

    private bool IsFullScreenRequestBlocked => IsFullScreenAdUnderWay;

    /// <summary>Remembers the time scale, without changing it. False while another full-screen ad is under way.</summary>
    public bool TryBeginFullScreenAdFlow() => TryBeginFullScreenAd(ShowKind.Flow) is not null;

    public void BeginFullScreenAdFlow() => TryBeginFullScreenAdFlow();

    /// <summary>While an ad that never appeared was on its way, the player went on, and the saved time scale went stale.</summary>
    public void EndFullScreenAdFlow() => ReleaseFullScreenAdFlowState(restoreTimeScale: fullScreenAdWasDisplayed);

    public void CancelFullScreenAdAttemptForFallback() => ReleaseFullScreenAdFlowState();

    /// <summary>For a platform that prepares its own screen before an ad. None here does.</summary>
    public void CancelPreparedFullScreenUi() { }

    /// <summary>The lab's success, which counts a flow under way as displayed. A direct ad is only its adapter's to report.</summary>
    public void ReportFullScreenAdDisplayed() => ReportFullScreenAdDisplayed(showUnderWay is { IsFlow: true } flow ? flow : null);

    /// <summary>An ad has appeared for the show, if that is the one under way.</summary>
    internal void ReportFullScreenAdDisplayed(FullScreenShow? show)
    {
        CompleteAppOpenFallbackChain();
        if (show is not null && IsUnderWay(show))
        {
            // The player may have paused or resumed while the ad was on its way.
            (show.Displayed, show.TimeScaleBefore) = (true, Time.Scale);
            StartFullScreenAdWatchdog(Math.Max(fullScreenDisplayedFailsafeTimeout, 60));
        }

        ResetAdBlockSession();
    }

    /// <summary>Called as an ad opens, for a platform that has to black out the game behind it. None here does.</summary>
    public void BlackScreenState(bool state) { }

    /// <summary>A second from now, or once the flow has ended, loads whatever is missing. Nothing else retries a failed load.</summary>
    public void LoadAd()
    {
        loadingCoroutine?.Stop();
        loadingCoroutine = Run(LoadingAds());
    }

    /// <summary>
    /// Null while another full-screen ad is under way, which this one would stand over. The foreground trigger starts no
    /// app-open ad on top of it.
    /// </summary>
    internal FullScreenShow? TryBeginFullScreenAd(ShowKind kind)
    {
        if (IsFullScreenAdUnderWay)
        {
            return null;
        }

        // First, or the flow would save the time scale that such a view has stopped.
        CloseInHouseFullScreenViews();
        showUnderWay = new FullScreenShow(kind);
        StartFullScreenAdWatchdog(Math.Max(fullScreenPresentationTimeout, 5));
        RefreshForegroundPermission();
        return showUnderWay;
    }

    internal bool IsUnderWay(FullScreenShow show) => show == showUnderWay;

    /// <summary>As its adapter reports it: closed, or failed to display, which a flow counts as a miss.</summary>
    internal void EndFullScreenAd(FullScreenShow show, bool displayed)
    {
        if (IsUnderWay(show))
        {
            EndFullScreenAdFlow();
            if (!displayed && show.IsFlow)
            {
                ReportFullScreenAdMiss();
            }
        }
    }

    /// <summary>
    /// The ad never came or is long gone, so the player has gone on: the saved time scale is out of date, and the ad that
    /// comes later is refused. A flow whose ad never appeared counts a miss, unless the lab resets its environment.
    /// </summary>
    internal void GiveUpFullScreenAd(bool countMiss = true)
    {
        if (showUnderWay is not { } show)
        {
            return;
        }

        var missed = countMiss && show is { IsFlow: true, Displayed: false };
        AbortPreparedFullScreenFlow(restoreTimeScale: false);
        if (missed)
        {
            ReportFullScreenAdMiss();
        }

        LoadAd();
    }

    /// <summary>They run outside any flow, and no other ad may open on top of one.</summary>
    private static void CloseInHouseFullScreenViews()
    {
        InHouseAdsController.Instance?.HideInHouseAD(InHouse_AD.InHouse.InhouseAd);
        InHouseAdsController.Instance?.HideInHouseAD(InHouse_AD.InHouse.AppOpen);
    }

    /// <summary>Begins a flow, and keeps the foreground trigger from starting an app-open ad on top of it.</summary>
    private FullScreenShow? TryPrepareFullScreenFlow() => Application.IsInBackground ? null : TryBeginFullScreenAd(ShowKind.Flow);

    private void RefreshForegroundPermission()
    {
        EnsureAdManagers();
        googleAdsManager?.CanShowAppOpen = CanHandleForegroundAppOpen;
    }

    /// <summary>Ends the full-screen ad under way, of either kind. Only a flow put the time scale aside.</summary>
    private void ReleaseFullScreenAdFlowState(bool restoreTimeScale = true)
    {
        StopFullScreenAdWatchdog();

        // A saved 0 is never put back. A pause still has it, and what else stopped time, such as the privacy form, may be gone.
        if (fullScreenAdFlowActive && restoreTimeScale && timeScaleBeforeFullScreenAd > 0)
        {
            Time.Scale = timeScaleBeforeFullScreenAd;
        }

        showUnderWay = null;
    }

    private void AbortPreparedFullScreenFlow(bool restoreTimeScale = true)
    {
        ReleaseFullScreenAdFlowState(restoreTimeScale);
        foreach (var adapter in Adapters())
        {
            adapter.ResetFullScreenLifecycleState();
        }

        RefreshForegroundPermission();
    }

    private void StartFullScreenAdWatchdog(float timeout)
    {
        StopFullScreenAdWatchdog();
        fullScreenAdWatchdogCoroutine = Run(GiveUpAfter(timeout));
    }

    private void StopFullScreenAdWatchdog() => fullScreenAdWatchdogCoroutine?.Stop();

    /// <summary>
    /// No network puts its ad on screen, or reports on it, while the application is in the background, so that time is not
    /// held against the ad: the player comes back to it, and only then can it be given up.
    /// </summary>
    private IEnumerator<Wait> GiveUpAfter(float timeout)
    {
        yield return Wait.ForegroundSeconds(timeout);
        AdsDebug.Warning("A full-screen ad never reported back.");
        GiveUpFullScreenAd();
    }

    private IEnumerator<Wait> LoadingAds()
    {
        yield return Wait.RealSeconds(1);
        // An ad on screen is still held, and its load would replace it.
        yield return Deadline.Never.WaitFor(() => !IsFullScreenAdUnderWay);
        RefreshForegroundPermission();
        LTVTracker.Instance?.OnAdClosed();
        foreach (var adapter in Adapters("AIM"))
        {
            Faults.Drop(adapter.LoadMissingAds);
        }

        initialAdLoadingCompleted |= trackInitialAdLoading;
    }
}
