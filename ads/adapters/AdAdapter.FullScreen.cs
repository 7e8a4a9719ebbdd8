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

    /// <summary>The rewarded waterfall's step: shows whichever rewarded format is ready.</summary>
    internal virtual bool ShowAnyRewardedAd(Action<bool> callback) => isRewardedLoaded() && ShowRewardedAd(callback);

    protected static string PaidFormat(AdKind kind) => kind == AdKind.Inter ? "ad_Interstitial" : $"ad_{kind}";

    protected virtual string ErrorEvent(AdKind kind) => $"{EventPrefix}_{kind}_Error";

    /// <param name="ad">Stands for the ad in the network's events.</param>
    /// <returns>False when the network's show threw, or another full-screen ad is under way that a direct show would stand over.</returns>
    protected bool Present(AdKind kind, object ad, Action show)
    {
        if (BeginShow(ad) is not { } begun)
        {
            return false;
        }

        if (kind == AdKind.AppOpen)
        {
            AppOpenState(false);
        }

        return Faults.Drop(show, onFailure: _ => Withdraw(ad, begun));
    }

    protected bool PresentRewarded(bool isLoaded, object ad, Action<bool>? callback, Action show)
    {
        if (!isLoaded || rewardAdLifecycleActive || rewardRequestPending || BeginShow(ad) is not { } begun)
        {
            Faults.Drop(() => callback?.Invoke(false));
            return false;
        }

        (rewardCallback, rewardRequestPending, rewardAdLifecycleActive, rewardedShow) = (callback, true, true, begun);
        return Faults.Drop(show, onFailure: _ =>
        {
            Withdraw(ad, begun);
            EndRewardAdLifecycle();
        });
    }

    /// <summary>False for the revenue of an ad that was closed as it appeared, too late for its flow.</summary>
    protected bool Pays(object ad) => !(shows.TryGetValue(ad, out var known) && known.Displayed is { Refused: true });

    /// <summary>Only the rewarded request's own show earns, and only while it is on screen, so a late reward cannot pay for the next ad.</summary>
    protected void OnRewardEarned(object ad)
    {
        if (shows.TryGetValue(ad, out var known) && known.Displayed is { OnScreen: true } show && show == rewardedShow)
        {
            CompleteReward(true);
        }
    }

    /// <param name="dismiss">Closes the ad through the network.</param>
    protected void OnShown(AdKind kind, object ad, Action dismiss)
    {
        var known = shows.GetOrCreateValue(ad);

        // One that nobody asked for stands over nothing either.
        var show = TakeAnswer(known, displayed: true) ?? new Show(flow: 0);
        known.Displayed = show;
        if (!IsLive(show))
        {
            Refuse(show, dismiss);
            return;
        }

        show.OnScreen = true;
        AppOpenState(false);
        LogEvent($"{EventPrefix}_{kind}_Shown");
        if (show.IsDirect)
        {
            adsManager?.ReportDirectAdDisplayed(show);
        }
        else
        {
            adsManager?.ReportFullScreenAdDisplayed();
        }
    }

    protected void OnClosed(AdKind kind, object ad)
    {
        var show = shows.TryGetValue(ad, out var known) ? known.Displayed : null;
        Finish(kind, show is { OnScreen: true } or { Refused: true } ? show : null, displayed: true);
    }

    protected void OnDisplayFailed(AdKind kind, object ad) =>
        Finish(kind, TakeAnswer(shows.GetOrCreateValue(ad), displayed: false), displayed: false);

    /// <summary>
    /// Every show first keeps the foreground trigger from starting an app-open ad on top of it, whoever asked for it; the
    /// manager lets the trigger go again when the ad has ended and the next preload runs. Notes the flow that the show
    /// is for: none for a direct call, such as the QA lab's, which the manager then has to allow.
    /// </summary>
    private Show? BeginShow(object ad)
    {
        EnsureReferences();
        var show = new Show(adsManager?.FlowAskingForAd ?? 0);
        if (show.IsDirect && adsManager?.TryBeginDirectAd(show) == false)
        {
            return null;
        }

        GoogleAdsManager.Instance?.CanShowAppOpen = false;
        shows.GetOrCreateValue(ad).Awaiting.Add(show);
        return show;
    }

    /// <summary>
    /// The network threw, and will say nothing of the show. A flow's waterfall goes on to the next network; a direct show
    /// has no such way on, so its preload reloads the unit and lets the foreground trigger go again.
    /// </summary>
    private void Withdraw(object ad, Show show)
    {
        shows.GetOrCreateValue(ad).Awaiting.Remove(show);
        if (show.IsDirect)
        {
            adsManager?.EndDirectAd(show);
            adsManager?.LoadAd();
        }
    }

    /// <summary>
    /// The network answers each show once, that it is displayed or that it failed; but where one object stands for every ad
    /// of a format, the answer does not say which show it is for. The network answers in order, so a failure is the oldest
    /// show's, and counts for nothing where that one was given up on. An ad that appears stands for the oldest show that
    /// still counts, and one given up on takes it only when no such show waits.
    /// </summary>
    private Show? TakeAnswer(Shows known, bool displayed)
    {
        var show = (displayed ? known.Awaiting.Find(IsLive) : null) ?? known.Awaiting.FirstOrDefault();
        if (show is not null)
        {
            known.Awaiting.Remove(show);
        }

        return show;
    }

    /// <summary>
    /// A flow's show counts while its flow is under way, a direct one until the manager gives up on it. An ad whose flow
    /// has ended, given up by the watchdog, would stand beside the next one.
    /// </summary>
    private bool IsLive(Show show) =>
        adsManager is null || (show.IsDirect ? adsManager.IsDirectAd(show) : show.Flow == adsManager.FullScreenAdFlow);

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

    /// <param name="show">Null for an answer that no show of this adapter's waits for.</param>
    private void Finish(AdKind kind, Show? show, bool displayed)
    {
        if (show is not null && show == rewardedShow)
        {
            EndRewardAdLifecycle();
        }

        // A refused ad, and the failure of a show given up on, count for nothing. The unit is spent all the same.
        if (show is null || show.Refused || !(displayed || IsLive(show)))
        {
            adsManager?.LoadAd();
            return;
        }

        show.OnScreen = false;

        // Once its flow has ended, given up by the watchdog, another one may be under way. A direct show, asked for past
        // the waterfalls, says nothing of whether the game's ads are being kept from it.
        if (IsLive(show))
        {
            ReportEnd(show);
            if (!displayed && !show.IsDirect)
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

    /// <summary>Frees what the manager holds for the show: its flow, or the way that a direct one keeps clear.</summary>
    private void ReportEnd(Show show)
    {
        if (show.IsDirect)
        {
            adsManager?.EndDirectAd(show);
        }
        else
        {
            adsManager?.EndFullScreenAdFlow();
        }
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
    /// <param name="flow">0 for a direct show.</param>
    private sealed class Show(int flow)
    {
        public int Flow => flow;

        /// <summary>Shown past the waterfalls, as the QA lab and the test screen do. It belongs to no flow.</summary>
        public bool IsDirect => flow == 0;

        /// <summary>From its display to its close, for an ad that counts.</summary>
        public bool OnScreen { get; set; }

        /// <summary>It appeared too late, or unasked, and was closed.</summary>
        public bool Refused { get; set; }
    }

    /// <summary>What a network has been asked to show through one object, and what it has put up.</summary>
    private sealed class Shows
    {
        /// <summary>Not yet answered, the oldest first.</summary>
        public List<Show> Awaiting { get; } = [];

        /// <summary>The last one to appear. Its close, reward and revenue follow.</summary>
        public Show? Displayed { get; set; }
    }
}
