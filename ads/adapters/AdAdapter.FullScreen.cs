using System.Runtime.CompilerServices;

namespace AdsMediation;

// Shows, their events, and the reward rule: one request at a time, answered once, and true only if earned before the close.
public abstract partial class AdAdapter
{
    private Action<bool>? rewardCallback;
    private bool rewardRequestPending;
    private bool rewardAdLifecycleActive;

    /// <summary>From the rewarded ad's display to its close. A reward counts only then, so a late one cannot pay for the next ad.</summary>
    private bool rewardedAdOnScreen;

    /// <summary>The last show of each ad, by the object that stands for the ad in the network's events.</summary>
    private readonly ConditionalWeakTable<object, Show> shows = [];

    /// <summary>The show that the pending reward request is for.</summary>
    private Show? rewardedShow;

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
        (rewardedAdOnScreen, rewardedShow) = (false, null);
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

    /// <param name="ad">Stands for the ad in the network's events.</param>
    /// <returns>False when the network's show threw.</returns>
    protected bool Present(AdKind kind, object ad, Action show)
    {
        BeginShow(ad);
        if (kind == AdKind.AppOpen)
        {
            AppOpenState(false);
        }

        return Faults.Drop(show);
    }

    protected bool PresentRewarded(bool isLoaded, object ad, Action<bool>? callback, Action show)
    {
        if (!isLoaded || rewardAdLifecycleActive || rewardRequestPending)
        {
            Faults.Drop(() => callback?.Invoke(false));
            return false;
        }

        (rewardCallback, rewardRequestPending, rewardAdLifecycleActive) = (callback, true, true);
        rewardedShow = BeginShow(ad);
        return Faults.Drop(show, onFailure: _ => EndRewardAdLifecycle());
    }

    /// <summary>False for the revenue of an ad that was closed as it appeared, too late for its flow.</summary>
    protected bool Pays(object ad) => !(shows.TryGetValue(ad, out var show) && show.Refused);

    /// <summary>A network that can show two rewarded ads in a row also checks that the reward is for the one on screen.</summary>
    protected void OnRewardEarned()
    {
        if (rewardedAdOnScreen)
        {
            CompleteReward(true);
        }
    }

    /// <param name="dismiss">Closes the ad through the network.</param>
    protected void OnShown(AdKind kind, object ad, Action dismiss)
    {
        if (shows.TryGetValue(ad, out var show) && !IsForCurrentFlow(show))
        {
            Refuse(show, dismiss);
            return;
        }

        rewardedAdOnScreen |= kind == AdKind.Rewarded;
        AppOpenState(false);
        LogEvent($"{EventPrefix}_{kind}_Shown");
        adsManager?.ReportFullScreenAdDisplayed();
    }

    protected void OnClosed(AdKind kind, object ad) => Finish(kind, ad, displayed: true);

    protected void OnDisplayFailed(AdKind kind, object ad) => Finish(kind, ad, displayed: false);

    /// <summary>
    /// Every show first keeps the foreground trigger from starting an app-open ad on top of it, whoever asked for it; the
    /// manager lets the trigger go again when the flow ends or the next preload runs. Notes the flow that the show is for:
    /// none for a direct call, such as the QA lab's.
    /// </summary>
    private Show BeginShow(object ad)
    {
        EnsureReferences();
        GoogleAdsManager.Instance?.CanShowAppOpen = false;
        var show = new Show(adsManager?.FullScreenAdFlow ?? 0);
        shows.AddOrUpdate(ad, show);
        return show;
    }

    /// <summary>
    /// A show made outside any flow stands only while none has begun since. An ad whose flow has ended, given up by the
    /// watchdog, would stand beside the next one.
    /// </summary>
    private bool IsForCurrentFlow(Show show) => show.Flow == (adsManager?.FullScreenAdFlow ?? 0);

    /// <summary>The ad goes at once, and counts for nothing: no display, impression or reward.</summary>
    private void Refuse(Show show, Action dismiss)
    {
        show.Refused = true;
        if (show == rewardedShow)
        {
            EndRewardAdLifecycle();
        }

        Faults.Drop(dismiss);
    }

    private void Finish(AdKind kind, object ad, bool displayed)
    {
        var show = shows.TryGetValue(ad, out var known) ? known : null;
        if (show?.Refused == true)
        {
            // The unit is spent all the same.
            adsManager?.LoadAd();
            return;
        }

        if (kind == AdKind.Rewarded && (show is null || show == rewardedShow))
        {
            EndRewardAdLifecycle();
        }

        // A flow that has ended was given up already, and another one may be under way.
        if (show is null || IsForCurrentFlow(show))
        {
            adsManager?.EndFullScreenAdFlow();
            if (!displayed)
            {
                adsManager?.ReportFullScreenAdMiss();
            }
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

    /// <summary>One show, told from any other by reference.</summary>
    private sealed class Show(int flow)
    {
        /// <summary>0 for none.</summary>
        public int Flow => flow;

        /// <summary>It appeared too late for its flow, and was closed.</summary>
        public bool Refused { get; set; }
    }
}
