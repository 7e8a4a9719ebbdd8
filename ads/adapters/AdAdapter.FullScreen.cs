namespace AdsMediation;

// Shows, their events, and the reward rule: one request at a time, answered once, and true only if earned before the close.
public abstract partial class AdAdapter
{
    private Action<bool>? rewardCallback;
    private bool rewardRequestPending;
    private bool rewardAdLifecycleActive;

    /// <summary>From the rewarded ad's display to its close. A reward counts only then, so a late one cannot pay for the next ad.</summary>
    private bool rewardedAdOnScreen;

    /// <summary>As named in analytics events.</summary>
    protected enum AdKind { Inter, Rewarded, AppOpen }

    public abstract bool isInterstitialLoaded();

    /// <summary>True when the show began, and its events will follow.</summary>
    public abstract bool ShowInterstitialAd();

    public abstract bool isRewardedLoaded();

    /// <param name="callback">Told exactly once whether the reward was earned, also when nothing is shown.</param>
    public abstract bool ShowRewardedAd(Action<bool>? callback);

    public void ResetFullScreenLifecycleState() => EndRewardAdLifecycle();

    public void EndRewardAdLifecycle()
    {
        rewardedAdOnScreen = false;
        CompleteReward(false);
        rewardAdLifecycleActive = false;
    }

    /// <param name="status">False as a full-screen ad goes on screen.</param>
    public void AppOpenState(bool status)
    {
        GoogleAdsManager.Instance?.CanShowAppOpen = status;
        adsManager?.BlackScreenState(!status);
        if (!status)
        {
            LTVTracker.Instance?.OnAdStarted();
        }
    }

    /// <summary>The rewarded waterfall's step: shows whichever rewarded format is ready.</summary>
    internal virtual bool ShowAnyRewardedAd(Action<bool> callback) => isRewardedLoaded() && ShowRewardedAd(callback);

    protected static string PaidFormat(AdKind kind) => kind == AdKind.Inter ? "ad_Interstitial" : $"ad_{kind}";

    protected virtual string ErrorEvent(AdKind kind) => $"{EventPrefix}_{kind}_Error";

    /// <summary>False when the network's show threw.</summary>
    protected bool Present(AdKind kind, Action show)
    {
        if (kind == AdKind.AppOpen)
        {
            AppOpenState(false);
        }

        return Faults.Drop(show);
    }

    protected bool PresentRewarded(bool isLoaded, Action<bool>? callback, Action show)
    {
        if (!isLoaded || rewardAdLifecycleActive || rewardRequestPending)
        {
            Faults.Drop(() => callback?.Invoke(false));
            return false;
        }

        (rewardCallback, rewardRequestPending, rewardAdLifecycleActive) = (callback, true, true);
        return Faults.Drop(show, onFailure: _ => EndRewardAdLifecycle());
    }

    /// <summary>A network that can show two rewarded ads in a row also checks that the reward is for the one on screen.</summary>
    protected void OnRewardEarned()
    {
        if (rewardedAdOnScreen)
        {
            CompleteReward(true);
        }
    }

    protected void OnShown(AdKind kind)
    {
        rewardedAdOnScreen |= kind == AdKind.Rewarded;
        AppOpenState(false);
        LogEvent($"{EventPrefix}_{kind}_Shown");
        adsManager?.ReportFullScreenAdDisplayed();
    }

    protected void OnClosed(AdKind kind) => Finish(kind, displayed: true);

    protected void OnDisplayFailed(AdKind kind) => Finish(kind, displayed: false);

    private void Finish(AdKind kind, bool displayed)
    {
        if (kind == AdKind.Rewarded)
        {
            EndRewardAdLifecycle();
        }

        adsManager?.EndFullScreenAdFlow();
        if (!displayed)
        {
            adsManager?.ReportFullScreenAdMiss();
        }

        adsManager?.LoadAd();
        if (displayed && kind == AdKind.AppOpen)
        {
            adsManager?.ShowBanner();
        }

        LogEvent(displayed ? $"{EventPrefix}_{kind}_End" : ErrorEvent(kind));
        AppstoreHandler.Instance?.TriggerAdCloseRefresh();
    }

    private void CompleteReward(bool earned)
    {
        if (rewardRequestPending)
        {
            var callback = rewardCallback;
            (rewardCallback, rewardRequestPending) = (null, false);
            Faults.Drop(() => callback?.Invoke(earned));
        }
    }
}
