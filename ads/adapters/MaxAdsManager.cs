/*
 * Connects MAX to the common adapter flow for app-open, interstitial and rewarded ads, and
 * subscribes to the events of banners and the native ad. StartSdk reads the unit ids and
 * initializes the SDK; OnMaxSdkInitialized then subscribes to each format and starts the first
 * full-screen loads. Later loads and shows refresh the ids before they ask for readiness. The
 * MaxAdEvents object of a format serves as the ad's identity between Present, the event handlers
 * and Pays. ReleaseSdk removes what was subscribed.
 */
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>AppLovin MAX, network "M". The network holds the ads and knows them by unit id; its events come on the main thread.</summary>
public sealed partial class MaxAdsManager() : NativeAdAdapter("MAX", otherNetwork: 'A')
{
    /// <summary>
    /// Copies of the configuration's ids, null until GetIds finds one. The readiness checks take
    /// null and empty alike as not ready.
    /// </summary>
    internal string? AppOpenAdUnitId, interstitialAdUnitId, rewardedAdUnitId, mrecAdUnitId;

    private readonly Subscriptions subscriptions = new();

    public static MaxAdsManager? Instance => World.Instance<MaxAdsManager>();

    private IMaxSdk Sdk => field ??= Services.Get<IMaxSdk>();

    /// <summary>Every load and show begins with this, so a configuration that arrives late is picked up.</summary>
    public void GetIds()
    {
        EnsureReferences();
        // When there is still no configuration, the ids keep their earlier values.
        if (ads is not null)
        {
            (AppOpenAdUnitId, interstitialAdUnitId) = (ads.AppLovinAppOpenID, ads.AppLovinInterstitialID);
            (rewardedAdUnitId, mrecAdUnitId) = (ads.AppLovinRewardedID, ads.AppLovinNativeBannerID);
        }
    }

    public void OpenDebugger() => Sdk.ShowMediationDebugger();

    public bool IsAppOpenAdAvailable() => AppOpenAdUnitId is { Length: > 0 } id && Sdk.IsAppOpenAdReady(id);

    public override bool isInterstitialLoaded() => interstitialAdUnitId is { Length: > 0 } id && Sdk.IsInterstitialReady(id);

    public override bool isRewardedLoaded() => rewardedAdUnitId is { Length: > 0 } id && Sdk.IsRewardedAdReady(id);

    /// <summary>
    /// The id is passed as a function, not as a value, because Load refreshes the ids first. A
    /// value would be read before that, and the first load after a late configuration would see
    /// null.
    /// </summary>
    public void LoadAppOpenAd() => Load(() => AppOpenAdUnitId, IsAppOpenAdAvailable, Sdk.LoadAppOpenAd);

    public void LoadInterstitial() => Load(() => interstitialAdUnitId, isInterstitialLoaded, Sdk.LoadInterstitial);

    public void LoadRewardedAd() => Load(() => rewardedAdUnitId, isRewardedLoaded, Sdk.LoadRewardedAd);

    public bool ShowAppOpenAd() => ShowAppOpenAd(flow: null);

    internal bool ShowAppOpenAd(FullScreenShow? flow)
    {
        GetIds();
        // The && guards the null-forgiving id: Present is reached when a non-empty id has a ready
        // ad.
        return IsAppOpenAdAvailable() && Present(AdKind.AppOpen, Sdk.AppOpen, flow, () => Sdk.ShowAppOpenAd(AppOpenAdUnitId!));
    }

    internal override bool ShowInterstitialAd(FullScreenShow? flow)
    {
        GetIds();
        return isInterstitialLoaded() && Present(AdKind.Inter, Sdk.Interstitial, flow, () => Sdk.ShowInterstitial(interstitialAdUnitId!));
    }

    internal override bool ShowRewardedAd(Action<bool>? callback, FullScreenShow? flow)
    {
        GetIds();
        // Readiness goes in as an argument, so PresentRewarded is called, with the callback, even
        // when no ad is ready.
        return PresentRewarded(isRewardedLoaded(), Sdk.Rewarded, callback, flow, () => Sdk.ShowRewardedAd(rewardedAdUnitId!));
    }

    /// <summary>
    /// Load skips a format whose ad is ready or whose unit id is missing, so no tests are needed
    /// here.
    /// </summary>
    internal override void LoadMissingAds()
    {
        LoadInterstitial();
        LoadRewardedAd();
        LoadAppOpenAd();
    }

    protected override bool Claim() => World.Claim(this);

    protected override void OnStart() => GetIds();

    protected override void StartSdk()
    {
        if (ads is not null)
        {
            GetIds();
            // Hooked before InitializeSdk so that the answer is not missed, and removed first so
            // that a repeated start leaves one handler.
            Sdk.OnSdkInitializedEvent -= OnMaxSdkInitialized;
            Sdk.OnSdkInitializedEvent += OnMaxSdkInitialized;
            Sdk.InitializeSdk();
        }
    }

    protected override void ReleaseSdk()
    {
        Sdk.OnSdkInitializedEvent -= OnMaxSdkInitialized;
        subscriptions.Dispose();
    }

    /// <summary>
    /// Refreshes the ids, then reads the unit and tests readiness, in that order, since both depend
    /// on the refreshed fields.
    /// </summary>
    private void Load(Func<string?> unit, Func<bool> isReady, Action<string> load)
    {
        GetIds();
        if (unit() is { Length: > 0 } id && !isReady())
        {
            load(id);
        }
    }

    private void OnMaxSdkInitialized()
    {
        // A second event would subscribe to everything again, and one closed ad or one payment
        // would then be handled twice.
        if (isinitialized)
        {
            return;
        }

        InitializeAppOpen();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        InitializeMRECAds();
        isinitialized = true;
    }

    private void InitializeAppOpen()
    {
        // Listening comes before loading here and in the two methods below, so the handlers are in
        // place before an ad can be shown.
        ListenToFullScreen(Sdk.AppOpen, AdKind.AppOpen);
        LoadAppOpenAd();
    }

    private void InitializeInterstitialAds()
    {
        ListenToFullScreen(Sdk.Interstitial, AdKind.Inter);
        LoadInterstitial();
    }

    private void InitializeRewardedAds()
    {
        ListenToFullScreen(Sdk.Rewarded, AdKind.Rewarded);
        LoadRewardedAd();
    }

    /// <summary>
    /// The event carries just a unit id; FindBanner leads from it back to the request. This works
    /// because two slots cannot share a unit.
    /// </summary>
    private void InitializeBannerAds() => ListenToView(Sdk.Banner, "ad_Banner", (id, loaded) => OnBannerResult(FindBanner(id), loaded));

    private void InitializeMRECAds() => ListenToView(Sdk.MRec, "ad_MREC", OnNativeResult);

    /// <summary>A format's events stand for its ad: the network shows one at a time of each.</summary>
    private void ListenToFullScreen(MaxAdEvents events, AdKind kind)
    {
        // Dismissal uses the id from the event, not the field, which GetIds may have changed since
        // the show.
        Listen<AdInfo>(
            on => events.OnAdDisplayedEvent += on,
            on => events.OnAdDisplayedEvent -= on,
            (id, _) => OnShown(kind, events, () => Sdk.DismissFullScreenAd(id)));
        Listen<AdInfo>(on => events.OnAdHiddenEvent += on, on => events.OnAdHiddenEvent -= on, (_, _) => OnClosed(kind, events));
        Listen<MaxError>(
            on => events.OnAdDisplayFailedEvent += on,
            on => events.OnAdDisplayFailedEvent -= on,
            (_, _) => OnDisplayFailed(kind, events));
        // The reward event is listened to for the rewarded format alone; the other handlers are
        // common to the three full-screen formats.
        if (kind == AdKind.Rewarded)
        {
            Listen<AdInfo>(
                on => events.OnAdReceivedRewardEvent += on, on => events.OnAdReceivedRewardEvent -= on, (_, _) => OnRewardEarned(events));
        }

        ListenToRevenue(events, PaidFormat(kind));
    }

    /// <summary>
    /// Joins the two load events into one callback, with true for loaded and false for failed.
    /// </summary>
    private void ListenToView(MaxAdEvents events, string paidFormat, Action<string, bool> onResult)
    {
        Listen<AdInfo>(on => events.OnAdLoadedEvent += on, on => events.OnAdLoadedEvent -= on, (id, _) => onResult(id, true));
        Listen<MaxError>(on => events.OnAdLoadFailedEvent += on, on => events.OnAdLoadFailedEvent -= on, (id, _) => onResult(id, false));
        ListenToRevenue(events, paidFormat);
    }

    private void ListenToRevenue(MaxAdEvents events, string paidFormat) => Listen<AdInfo>(
        on => events.OnAdRevenuePaidEvent += on,
        on => events.OnAdRevenuePaidEvent -= on,
        (id, info) =>
        {
            // Asks about the same events object that full-screen shows gave to Present and
            // OnShown, so the payment is judged against that show.
            if (Pays(events))
            {
                adsAnalytics?.PaidAdAnalytics(id, info, paidFormat);
            }
        });

    /// <summary>
    /// Attaches the handler now and leaves its removal to ReleaseSdk. The two lambdas are needed
    /// because C# cannot pass an event itself as an argument.
    /// </summary>
    private void Listen<T>(Action<Action<string, T?>> add, Action<Action<string, T?>> remove, Action<string, T?> handler) =>
        subscriptions.Add(add, remove, handler);
}
