/*
 * Loads, shows and releases AdMob's full-screen ads: interstitial, app-open, rewarded and rewarded
 * interstitial. StartSdk sets the network up and subscribes to app state changes. Load fetches an
 * ad, stores it through hold and wires its events to the base class, whose Present and
 * PresentRewarded run the shows. A shown ad stays in its field until a later load or a release
 * discards it, so readiness is asked of the ad itself, and for the rewarded kinds of a flag too.
 * Network callbacks pass through Post, which brings them to the main thread and drops them once
 * this component is destroyed.
 */
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>AdMob, network "A". Every ad is an object of its own, and every callback may come from another thread.</summary>
public sealed partial class GoogleAdsManager() : NativeAdAdapter("ADMOB", otherNetwork: 'M')
{
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>Whether a return to the foreground may start the app-open chain. Any network's full-screen ad clears it.</summary>
    public bool CanShowAppOpen = true;

    /// <summary>Declared as test devices if <see cref="AdAdapter.DebugMode"/> is set when the network starts.</summary>
    public string[] debugDeviceIds = ["5EC02D100C5EC02D100C5EC02D100C00", "5ec02d10-0c00-4000-8000-000000000001"];

    internal IInterstitialAd? interstitialAd;
    internal IRewardedAd? rewardedAd, rewardedInterstitialAd;

    private IInterstitialAd? appOpenAd;
    /// <summary>
    /// Four hours after the load's result arrived, by the device's local time. An ad loaded at
    /// 10:00 is offered until just before 14:00.
    /// </summary>
    private DateTime appOpenExpireTime;
    /// <summary>
    /// Raised when an ad is held and lowered when that ad opens, closes or fails to show. A flag
    /// may stay up while its field is null, so it is read only together with CanShowAd.
    /// </summary>
    private bool RewardedLoaded, RewardedInterstitialLoaded;

    /// <summary>
    /// The shape that the network's load calls share, which lets Load serve each kind of ad.
    /// </summary>
    private delegate void Loader<TAd>(string adUnitId, AdRequest request, Action<TAd?, LoadAdError?> result);

    public static GoogleAdsManager? Instance => World.Instance<GoogleAdsManager>();

    public bool IsAppOpenAdAvailable => appOpenAd?.CanShowAd() == true && Time.LocalDate < appOpenExpireTime;

    private IMobileAds Sdk => field ??= Services.Get<IMobileAds>();

    public override bool isInterstitialLoaded() => interstitialAd?.CanShowAd() == true;

    public override bool isRewardedLoaded() => RewardedLoaded && rewardedAd?.CanShowAd() == true;

    public bool isRewardedInterLoaded() => RewardedInterstitialLoaded && rewardedInterstitialAd?.CanShowAd() == true;

    public bool ShowAppOpenAd() => ShowAppOpenAd(flow: null);

    public bool ShowRewardedInterstitialAd(Action<bool>? callback) => ShowRewardedInterstitialAd(callback, flow: null);

    /// <summary>
    /// The readiness check comes first and rules out null. The ad object itself is the key by which
    /// the base class matches later events to this show.
    /// </summary>
    internal override bool ShowInterstitialAd(FullScreenShow? flow) =>
        isInterstitialLoaded() && Present(AdKind.Inter, interstitialAd!, flow, interstitialAd!.Show);

    internal bool ShowAppOpenAd(FullScreenShow? flow) => IsAppOpenAdAvailable && Present(AdKind.AppOpen, appOpenAd!, flow, appOpenAd!.Show);

    /// <summary>
    /// The ad may be null here. PresentRewarded looks at isLoaded first, and then answers the
    /// callback with false without touching the ad.
    /// </summary>
    internal override bool ShowRewardedAd(Action<bool>? callback, FullScreenShow? flow) =>
        PresentRewarded(isRewardedLoaded(), rewardedAd!, callback, flow, () => ShowForReward(rewardedAd!));

    public void LoadInterstitialAd()
    {
        // Even a ready ad is discarded, and none is available until the new load succeeds.
        // LoadMissingAds therefore checks readiness before it calls.
        Discard(ref interstitialAd);
        Load<IInterstitialAd>(AdKind.Inter, config => config.InterstitialID, Sdk.LoadInterstitialAd, ad => interstitialAd = ad);
    }

    public void LoadRewardedAd()
    {
        Discard(ref rewardedAd);
        // In spend, a late event of a replaced ad gives RewardedLoaded &= true and changes
        // nothing, while an event of the held ad gives &= false and lowers the flag.
        Load<IRewardedAd>(
            AdKind.Rewarded,
            config => config.RewardedID,
            Sdk.LoadRewardedAd,
            hold: ad => (rewardedAd, RewardedLoaded) = (ad, true),
            spend: ad => RewardedLoaded &= ad != rewardedAd);
    }

    public void LoadRewardedInterstitialAd()
    {
        Discard(ref rewardedInterstitialAd);
        // Loaded as AdKind.Rewarded, so its events and revenue are reported under the same names
        // as the rewarded ad's.
        Load<IRewardedAd>(
            AdKind.Rewarded,
            config => config.RewardedInterstitial,
            Sdk.LoadRewardedInterstitialAd,
            hold: ad => (rewardedInterstitialAd, RewardedInterstitialLoaded) = (ad, true),
            spend: ad => RewardedInterstitialLoaded &= ad != rewardedInterstitialAd);
    }

    public void LoadAppOpenAd()
    {
        // Unlike the other loads, this one keeps a usable ad, so it can be called freely. An
        // expired or spent ad is destroyed and replaced.
        if (!IsAppOpenAdAvailable)
        {
            DestroyAppOpenAd();
            Load<IInterstitialAd>(
                AdKind.AppOpen,
                config => config.AppOpenID,
                Sdk.LoadAppOpenAd,
                hold: ad => (appOpenAd, appOpenExpireTime) = (ad, Time.LocalDate + APPOPEN_TIMEOUT));
        }
    }

    public void DestroyAppOpenAd() => Discard(ref appOpenAd);

    public void ClearMemory() => GC.Collect();

    /// <summary>
    /// The rewarded interstitial is tried only when the rewarded ad is not ready, not when that
    /// one's show fails. With neither ready the result is false and the callback is not called,
    /// unlike in ShowRewardedAd.
    /// </summary>
    internal override bool ShowAnyRewardedAd(Action<bool> callback, FullScreenShow flow) =>
        isRewardedLoaded() ? ShowRewardedAd(callback, flow) : isRewardedInterLoaded() && ShowRewardedInterstitialAd(callback, flow);

    private bool ShowRewardedInterstitialAd(Action<bool>? callback, FullScreenShow? flow) =>
        PresentRewarded(isRewardedInterLoaded(), rewardedInterstitialAd!, callback, flow, () => ShowForReward(rewardedInterstitialAd!));

    internal override void LoadMissingAds()
    {
        if (!isInterstitialLoaded())
        {
            LoadInterstitialAd();
        }

        if (!isRewardedInterLoaded())
        {
            LoadRewardedInterstitialAd();
        }

        if (!isRewardedLoaded())
        {
            LoadRewardedAd();
        }

        LoadAppOpenAd();
    }

    protected override bool Claim() => World.Claim(this);

    /// <summary>Reports already rely on the rewarded one's odd name.</summary>
    protected override string ErrorEvent(AdKind kind) => kind == AdKind.Rewarded ? "ADMOB_Reward_Error" : base.ErrorEvent(kind);

    protected override void OnStart()
    {
        base.OnStart();
        Sdk.SetiOSAppPauseOnBackground(true);
    }

    protected override void StartSdk()
    {
        InitializeAdmob();
        InitializeAppOpen();
    }

    protected override void ReleaseSdk()
    {
        // Unsubscribed first, so that no app state change reaches an adapter that is being taken
        // down. The base class destroys the slot banners after this.
        Sdk.AppStateChanged -= OnAppStateChanged;
        DestroyNativeBanner();
        DestroyAppOpenAd();
        Discard(ref interstitialAd);
        Discard(ref rewardedAd);
        Discard(ref rewardedInterstitialAd);
    }

    /// <summary>Every load has a request of its own.</summary>
    private static AdRequest CreateAdRequest() => new();

    private static void Discard<TAd>(ref TAd? ad) where TAd : class, IFullScreenAd
    {
        ad?.Destroy();
        ad = null;
    }

    private void Post(Action action) => Sdk.ExecuteInUpdate(() =>
    {
        // Checked when the action runs, not when it is queued, since the component may be
        // destroyed in between.
        if (!IsDestroyed)
        {
            action();
        }
    });

    /// <summary>
    /// The reward names the ad that was shown, not whatever the field holds by then, so
    /// OnRewardEarned can match it to its show.
    /// </summary>
    private void ShowForReward(IRewardedAd ad) => ad.Show(_ => Post(() => OnRewardEarned(ad)));

    private void InitializeAdmob()
    {
        Sdk.SetRequestConfiguration(new RequestConfiguration
        {
            TestDeviceIds = ["SIMULATOR", .. DebugMode ? debugDeviceIds : []],
            TagForChildDirectedTreatment = TagForChildDirectedTreatment.Unspecified,
        });
        Sdk.Initialize(() => Post(HandleInitCompleteAction));
    }

    /// <summary>A return to the foreground may offer an app-open ad.</summary>
    private void InitializeAppOpen()
    {
        // Init may run again before the network has reported its start. Removing the handler first
        // keeps it subscribed once, so one return to the foreground is handled once.
        Sdk.AppStateChanged -= OnAppStateChanged;
        Sdk.AppStateChanged += OnAppStateChanged;
    }

    private void HandleInitCompleteAction()
    {
        // From here on Init does nothing more than refresh its references.
        isinitialized = true;
        LoadAppOpenAd();
    }

    private void OnAppStateChanged(AppState state) => Post(() =>
    {
        // Read on the main thread as the change is handled. BeginShow clears CanShowAppOpen, so
        // coming back from another full-screen ad does not start one here. The manager is asked to
        // show it, so that its own flow applies.
        if (state == AppState.Foreground && CanShowAppOpen && adsManager is { CanHandleForegroundAppOpen: true })
        {
            adsManager.ShowAppOpenAd();
        }
    });

    /// <param name="spend">Runs first when the ad opens, closes or fails to show. An ad that was replaced since spends only itself.</param>
    private void Load<TAd>(AdKind kind, Func<AdsConfigAndroid, string?> unit, Loader<TAd> load, Action<TAd> hold, Action<TAd>? spend = null)
        where TAd : class, IFullScreenAd
    {
        EnsureReferences();
        if (ads is null || unit(ads) is not { Length: > 0 } adUnitId)
        {
            // Without a configuration or a unit id nothing is loaded or reported, and the field
            // stays as the caller left it.
            return;
        }

        load(adUnitId, CreateAdRequest(), (ad, error) => Post(() =>
        {
            // A failed load leaves the field empty, and nothing here tries again; the next load
            // call does.
            if (error is null && ad is not null)
            {
                // Storing the ad and attaching its handlers happen in one main-thread action, so
                // no show from that thread can come between them.
                hold(ad);
                ad.OnAdFullScreenContentOpened += () => Report(ad, () => OnShown(kind, ad, ad.Dismiss));
                ad.OnAdFullScreenContentClosed += () => Report(ad, () => OnClosed(kind, ad));
                ad.OnAdFullScreenContentFailed += _ => Report(ad, () => OnDisplayFailed(kind, ad));

                // After the opening, on the main thread, which knows whether the ad was let stand.
                ad.OnAdPaid += value => Post(() =>
                {
                    if (Pays(ad))
                    {
                        adsAnalytics?.PaidAdAnalytics(PaidFormat(kind), ad.GetResponseInfo(), value);
                    }
                });
            }
        }));

        void Report(TAd ad, Action handler) => Post(() =>
        {
            // The flag must be down before the handler runs, because OnClosed and OnDisplayFailed
            // ask the manager for the next load, and a spent ad should not look ready then.
            spend?.Invoke(ad);
            handler();
        });
    }
}
