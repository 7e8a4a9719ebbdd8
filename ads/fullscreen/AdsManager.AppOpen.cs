/*
 * Drives the app-open chain as a small state machine. ShowAppOpenAd starts it, and a miss reported
 * while it runs comes back to QueueAppOpenFallbackAfterCurrentFailure, which schedules one routine
 * for the next step. The chain ends when an ad is displayed, when the in-house step is reached, or
 * when the manager is disabled.
 */
using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

// The app-open chain: a ready interstitial, AdMob's app-open ad, MAX's, then the in-house one. Each step waits until the
// one before has failed and its flow has ended.
public sealed partial class AdsManager
{
    private AppOpenFallbackStage appOpenFallbackStage;
    private Routine? appOpenFallbackCoroutine;

    /// <summary>
    /// Names the step tried last, not the one to come: a failure at AdMobAppOpen leads on to MAX.
    /// </summary>
    private enum AppOpenFallbackStage { None, Interstitial, AdMobAppOpen, MaxAppOpen }

    /// <summary>Also between two steps, when no flow is active.</summary>
    public bool IsAppOpenChainRunning => appOpenFallbackStage != AppOpenFallbackStage.None;

    public void ShowAppOpenAd()
    {
        if (!TakesFullScreenRequests)
        {
            return;
        }

        // Such a call shows nothing and only stores 1. A stored 0 costs one request this way,
        // while FirstMissAd holds back all requests until its key exists.
        if ((FirstMissAd && !Prefs.Has(FirstAdMissKey)) || Prefs.GetInt(EnableAdsKey) == 0)
        {
            Prefs.SetInt(EnableAdsKey, 1);
        }
        else if (!Attempt(AppOpenAds))
        {
            // A stage left behind would make AppOpenAds refuse every later request.
            CompleteAppOpenFallbackChain();
        }
    }

    public void LoadAppOpenAds()
    {
        EnsureAdManagers();
        googleAdsManager?.LoadAppOpenAd();
        maxAdsManager?.LoadAppOpenAd();
    }

    private void AppOpenAds()
    {
        if (Prefs.GetInt(EnableAdsKey) != 1 || IsAppOpenChainRunning || appOpenFallbackCoroutine is not null)
        {
            return;
        }

        // Set before the attempt, because a miss reported during it moves the chain on only if the
        // chain already counts as running.
        appOpenFallbackStage = AppOpenFallbackStage.Interstitial;
        if (!InterstitialAds(allowInHouse: false))
        {
            QueueAppOpenFallbackAfterCurrentFailure();
        }
    }

    private void QueueAppOpenFallbackAfterCurrentFailure()
    {
        if (IsAppOpenChainRunning && IsActiveAndEnabled)
        {
            // One failure may arrive twice, as a reported miss and as a false return value. The
            // pending routine absorbs the second, so no step is skipped.
            appOpenFallbackCoroutine ??= Run(TakeNextAppOpenStep());
        }
    }

    private void CompleteAppOpenFallbackChain()
    {
        appOpenFallbackStage = AppOpenFallbackStage.None;
        appOpenFallbackCoroutine?.Stop();
        appOpenFallbackCoroutine = null;
    }

    private IEnumerator<Wait> TakeNextAppOpenStep()
    {
        // Its next ad, the in-house one too, waits for the player to come back.
        yield return Wait.Until(() => !IsActiveAndEnabled || (!IsFullScreenAdUnderWay && !Application.IsInBackground));
        // Cleared before the step is taken, since that step may fail at once and queue the next.
        // With the old handle in place the request would be ignored and the chain would stall.
        appOpenFallbackCoroutine = null;
        if (!IsActiveAndEnabled || Disable)
        {
            CompleteAppOpenFallbackChain();
        }
        else if (appOpenFallbackStage == AppOpenFallbackStage.MaxAppOpen)
        {
            ShowAppOpenInHouseFallback();
        }
        else
        {
            TryStartAppOpenNetworkWaterfall(tryAdMob: appOpenFallbackStage == AppOpenFallbackStage.Interstitial);
        }
    }

    private void TryStartAppOpenNetworkWaterfall(bool tryAdMob)
    {
        // The stage has not moved yet, so the same step is tried again after the wait.
        if (TryPrepareFullScreenFlow() is not { } flow)
        {
            QueueAppOpenFallbackAfterCurrentFailure();
            return;
        }

        appOpenFallbackStage = AppOpenFallbackStage.AdMobAppOpen;
        if (tryAdMob && googleAdsManager?.ShowAppOpenAd(flow) == true)
        {
            return;
        }

        // When AdMob declines at once, MAX is asked within the same flow, without another wait.
        appOpenFallbackStage = AppOpenFallbackStage.MaxAppOpen;
        if (maxAdsManager?.ShowAppOpenAd(flow) != true)
        {
            ShowAppOpenInHouseFallback();
        }
    }

    private void ShowAppOpenInHouseFallback()
    {
        ReleaseFullScreenAdFlowState();
        // Must precede the report. While the chain still counts as running, ReportFullScreenAdMiss
        // would queue another step instead of counting the miss.
        appOpenFallbackStage = AppOpenFallbackStage.None;
        ReportFullScreenAdMiss();
        if (!DisableInhouse)
        {
            CloseInHouseFullScreenViews();
            InHouseAdsController.Instance?.ShowInHouseAD(InHouse.AppOpen);
        }

        RefreshForegroundPermission();
        LoadAd();
    }
}
