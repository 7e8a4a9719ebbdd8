using System.Runtime.CompilerServices;

namespace AdsMediation;

// Shows, their events, and the reward rule: one request at a time, answered once, and true only if earned before the close.
public abstract partial class AdAdapter
{
    private Action<bool>? rewardCallback;
    private bool rewardRequestPending;
    private bool rewardAdLifecycleActive;

    /// <summary>
    /// The shows of each ad, by the object that stands for the ad in the network's events: on M and I, one for every ad of
    /// a format.
    /// </summary>
    private readonly ConditionalWeakTable<object, Shows> shows = [];

    /// <summary>The show that the pending reward request is for.</summary>
    private FullScreenShow? rewardedShow;

    /// <summary>As named in analytics events.</summary>
    protected enum AdKind { Inter, Rewarded, AppOpen }

    public abstract bool isInterstitialLoaded();

    /// <summary>Shown directly, past the waterfalls. True when the show began, and its events will follow.</summary>
    public bool ShowInterstitialAd() => ShowInterstitialAd(flow: null);

    public abstract bool isRewardedLoaded();

    /// <param name="callback">Told exactly once whether the reward was earned, also when nothing is shown.</param>
    public bool ShowRewardedAd(Action<bool>? callback) => ShowRewardedAd(callback, flow: null);

    public void ResetFullScreenLifecycleState() => EndRewardAdLifecycle();

    public void EndRewardAdLifecycle()
    {
        rewardedShow = null;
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

    /// <param name="flow">The flow that asks for the ad, or null for one shown directly.</param>
    internal abstract bool ShowInterstitialAd(FullScreenShow? flow);

    internal abstract bool ShowRewardedAd(Action<bool>? callback, FullScreenShow? flow);

    /// <summary>The rewarded waterfall's step: shows whichever rewarded format is ready.</summary>
    internal virtual bool ShowAnyRewardedAd(Action<bool> callback, FullScreenShow flow) => isRewardedLoaded() && ShowRewardedAd(callback, flow);

    protected static string PaidFormat(AdKind kind) => kind == AdKind.Inter ? "ad_Interstitial" : $"ad_{kind}";

    protected virtual string ErrorEvent(AdKind kind) => $"{EventPrefix}_{kind}_Error";

    /// <param name="ad">Stands for the ad in the network's events.</param>
    /// <param name="flow">The flow that asks for the ad, or null for one shown directly.</param>
    /// <returns>False when the network's show threw, or another full-screen ad is under way that a direct show would stand over.</returns>
    private protected bool Present(AdKind kind, object ad, FullScreenShow? flow, Action show)
    {
        if (BeginShow(ad, flow) is not { } begun)
        {
            return false;
        }

        if (kind == AdKind.AppOpen)
        {
            AppOpenState(false);
        }

        return Faults.Drop(show, onFailure: _ => Withdraw(ad, begun, flow));
    }

    private protected bool PresentRewarded(bool isLoaded, object ad, Action<bool>? callback, FullScreenShow? flow, Action show)
    {
        if (!isLoaded || rewardAdLifecycleActive || rewardRequestPending || BeginShow(ad, flow) is not { } begun)
        {
            Faults.Drop(() => callback?.Invoke(false));
            return false;
        }

        (rewardCallback, rewardRequestPending, rewardAdLifecycleActive, rewardedShow) = (callback, true, true, begun);
        return Faults.Drop(show, onFailure: _ =>
        {
            Withdraw(ad, begun, flow);
            EndRewardAdLifecycle();
        });
    }

    /// <summary>False for the revenue of an ad that was closed as it appeared, too late for its show or unasked.</summary>
    protected bool Pays(object ad) => !(shows.TryGetValue(ad, out var known) && known.Refused);

    /// <summary>Only the rewarded request's own show earns, and only while it is on screen, so a late reward cannot pay for the next ad.</summary>
    protected void OnRewardEarned(object ad)
    {
        if (shows.TryGetValue(ad, out var known) && known.Displayed is { } show && show == rewardedShow)
        {
            CompleteReward(true);
        }
    }

    /// <param name="dismiss">Closes the ad through the network.</param>
    protected void OnShown(AdKind kind, object ad, Action dismiss)
    {
        var known = shows.GetOrCreateValue(ad);

        // One that nobody asked for stands over nothing either.
        var show = TakeAnswer(known, displayed: true);
        (known.Displayed, known.Refused) = show is not null && IsLive(show) ? (show, false) : (null, true);
        if (known.Refused)
        {
            Refuse(show, dismiss);
            return;
        }

        AppOpenState(false);
        LogEvent($"{EventPrefix}_{kind}_Shown");
        adsManager?.ReportFullScreenAdDisplayed(show);
    }

    protected void OnClosed(AdKind kind, object ad)
    {
        var show = shows.TryGetValue(ad, out var known) ? known.Displayed : null;
        known?.Displayed = null;
        Finish(kind, show, displayed: true);
    }

    protected void OnDisplayFailed(AdKind kind, object ad) =>
        Finish(kind, TakeAnswer(shows.GetOrCreateValue(ad), displayed: false), displayed: false);

    /// <summary>
    /// Every show first keeps the foreground trigger from starting an app-open ad on top of it, whoever asked for it; the
    /// manager lets the trigger go again when the ad has ended and the next preload runs. A direct call, such as the QA
    /// lab's, begins its own show, which the manager has to allow.
    /// </summary>
    private FullScreenShow? BeginShow(object ad, FullScreenShow? flow)
    {
        EnsureReferences();
        var show = flow ?? adsManager?.TryBeginFullScreenAd(ShowKind.Direct);
        if (show is not null)
        {
            GoogleAdsManager.Instance?.CanShowAppOpen = false;
            shows.GetOrCreateValue(ad).Awaiting.Add(show);
        }

        return show;
    }

    /// <summary>
    /// The network threw, and will say nothing of the show. A flow's waterfall goes on to the next network; a direct show
    /// has no such way on, so it ends, and its preload reloads the unit and lets the foreground trigger go again.
    /// </summary>
    private void Withdraw(object ad, FullScreenShow show, FullScreenShow? flow)
    {
        shows.GetOrCreateValue(ad).Awaiting.Remove(show);
        if (show != flow)
        {
            adsManager?.EndFullScreenAd(show, displayed: false);
            adsManager?.LoadAd();
        }
    }

    /// <summary>
    /// The network answers each show once, that it is displayed or that it failed; but where one object stands for every ad
    /// of a format, the answer does not say which show it is for. The network answers in order, so a failure is the oldest
    /// show's, and counts for nothing where that one was given up on. An ad that appears stands for the oldest show that
    /// still counts, and one given up on takes it only when no such show waits.
    /// </summary>
    private FullScreenShow? TakeAnswer(Shows known, bool displayed)
    {
        var show = (displayed ? known.Awaiting.Find(IsLive) : null) ?? known.Awaiting.FirstOrDefault();
        if (show is not null)
        {
            known.Awaiting.Remove(show);
        }

        return show;
    }

    /// <summary>A show counts while it is under way. An ad given up by the watchdog would stand beside the next one.</summary>
    private bool IsLive(FullScreenShow show) => adsManager?.IsUnderWay(show) == true;

    /// <summary>The ad goes at once, and counts for nothing: no display, impression or reward.</summary>
    /// <param name="show">Null for an ad that nobody asked for.</param>
    private void Refuse(FullScreenShow? show, Action dismiss)
    {
        if (show is not null && show == rewardedShow)
        {
            EndRewardAdLifecycle();
        }

        Faults.Drop(dismiss);
    }

    /// <param name="show">Null for an answer that no show of this adapter's waits for, and for the close of a refused ad.</param>
    private void Finish(AdKind kind, FullScreenShow? show, bool displayed)
    {
        if (show is not null && show == rewardedShow)
        {
            EndRewardAdLifecycle();
        }

        // A refused ad, and the failure of a show given up on, count for nothing. The unit is spent all the same.
        if (show is null || !(displayed || IsLive(show)))
        {
            adsManager?.LoadAd();
            return;
        }

        // Only while it is under way: once the watchdog has given up on it, another one may be.
        adsManager?.EndFullScreenAd(show, displayed);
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

    /// <summary>What a network has been asked to show through one object, and what it has put up.</summary>
    private sealed class Shows
    {
        /// <summary>Not yet answered, the oldest first.</summary>
        public List<FullScreenShow> Awaiting { get; } = [];

        /// <summary>The show whose ad is on screen, from its display to its close. Its close and reward follow.</summary>
        public FullScreenShow? Displayed { get; set; }

        /// <summary>The last ad to appear came too late, or unasked, and was closed. Its revenue follows.</summary>
        public bool Refused { get; set; }
    }
}
