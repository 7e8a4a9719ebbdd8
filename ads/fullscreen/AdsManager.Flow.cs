namespace AdsMediation;

// The guard that allows one full-screen ad at a time, from its request until its adapter reports it closed or failed.
public sealed partial class AdsManager
{
    /// <summary>Seconds of real time in the foreground, at least 5, until an ad that never appeared is given up.</summary>
    public float fullScreenPresentationTimeout = 20;

    /// <summary>Seconds of real time in the foreground, at least 60, until an ad that appeared but never reported its close is given up.</summary>
    public float fullScreenDisplayedFailsafeTimeout = 900;

    private bool fullScreenAdFlowActive, fullScreenAdWasDisplayed;

    /// <summary>Counts the flows, so that an adapter can tell an ad that comes back for a flow that has ended.</summary>
    private int fullScreenAdFlowNumber;
    private float timeScaleBeforeFullScreenAd = 1;
    private Routine? fullScreenAdWatchdogCoroutine, loadingCoroutine;

    public bool IsFullScreenAdFlowActive => fullScreenAdFlowActive;

    public bool IsFullScreenTransitionBusy => fullScreenAdFlowActive;

    public bool IsIOSFullscreenRecoveryActive => false;

    /// <summary>Also while a network's ad shown directly is under way.</summary>
    private bool IsFullScreenRequestBlocked => IsFullScreenAdUnderWay;

    /// <summary>The flow under way, or 0 while none is.</summary>
    internal int FullScreenAdFlow => fullScreenAdFlowActive ? fullScreenAdFlowNumber : 0;

    /// <summary>Remembers the time scale, without changing it. False while another flow is active.</summary>
    public bool TryBeginFullScreenAdFlow()
    {
        if (fullScreenAdFlowActive)
        {
            return false;
        }

        timeScaleBeforeFullScreenAd = Time.Scale;
        (fullScreenAdFlowActive, fullScreenAdWasDisplayed) = (true, false);
        fullScreenAdFlowNumber++;
        StartFullScreenAdWatchdog(Math.Max(fullScreenPresentationTimeout, 5));
        return true;
    }

    public void BeginFullScreenAdFlow() => TryBeginFullScreenAdFlow();

    /// <summary>While an ad that never appeared was on its way, the player went on, and the saved time scale went stale.</summary>
    public void EndFullScreenAdFlow() => ReleaseFullScreenAdFlowState(restoreTimeScale: fullScreenAdWasDisplayed);

    public void CancelFullScreenAdAttemptForFallback() => ReleaseFullScreenAdFlowState();

    /// <summary>For a platform that prepares its own screen before an ad. None here does.</summary>
    public void CancelPreparedFullScreenUi() { }

    public void ReportFullScreenAdDisplayed()
    {
        CompleteAppOpenFallbackChain();
        if (fullScreenAdFlowActive)
        {
            // The player may have paused or resumed while the ad was on its way.
            (fullScreenAdWasDisplayed, timeScaleBeforeFullScreenAd) = (true, Time.Scale);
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

    /// <summary>They run outside any flow, and no other ad may open on top of one.</summary>
    private static void CloseInHouseFullScreenViews()
    {
        InHouseAdsController.Instance?.HideInHouseAD(InHouse_AD.InHouse.InhouseAd);
        InHouseAdsController.Instance?.HideInHouseAD(InHouse_AD.InHouse.AppOpen);
    }

    /// <summary>Begins a flow, and keeps the foreground trigger from starting an app-open ad on top of it.</summary>
    private bool TryPrepareFullScreenFlow()
    {
        if (IsFullScreenAdUnderWay || Application.IsInBackground)
        {
            return false;
        }

        // First, or the flow would save the time scale that such a view has stopped.
        CloseInHouseFullScreenViews();
        BeginFullScreenAdFlow();
        RefreshForegroundPermission();
        return true;
    }

    private void RefreshForegroundPermission()
    {
        EnsureAdManagers();
        googleAdsManager?.CanShowAppOpen = CanHandleForegroundAppOpen;
    }

    private void ReleaseFullScreenAdFlowState(bool restoreTimeScale = true)
    {
        StopFullScreenAdWatchdog();

        // A saved 0 is never put back. A pause still has it, and what else stopped time, such as the privacy form, may be gone.
        if (fullScreenAdFlowActive && restoreTimeScale && timeScaleBeforeFullScreenAd > 0)
        {
            Time.Scale = timeScaleBeforeFullScreenAd;
        }

        (fullScreenAdFlowActive, fullScreenAdWasDisplayed, timeScaleBeforeFullScreenAd) = (false, false, 1);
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

        // The ad never came or is long gone, so the player has gone on: the saved time scale is out of date.
        var wasDisplayed = fullScreenAdWasDisplayed;
        AbortPreparedFullScreenFlow(restoreTimeScale: false);
        if (!wasDisplayed)
        {
            ReportFullScreenAdMiss();
        }

        LoadAd();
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
