/*
 * Runs one ad network behind the common adapter interface, from start-up to paid-impression
 * reports. StartSdk hooks the start events and calls Init; success comes back through
 * OnInitSuccess, which moves to the main thread, makes the full-screen ads in EnableAds and then
 * asks the manager to load. Create ties an ad's events to the inherited handlers, and the Show
 * methods hand over the same ad object, so a show and its events can be matched. Banners are made
 * per request and report through OnBannerResult. ReleaseSdk takes off the hooks on the SDK and the
 * full-screen ads.
 */
using SecondLook.Sdk;
using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>
/// ironSource LevelPlay, network "I": banners, interstitials and rewarded ads. Its two full-screen objects are made once,
/// when it has started, and loaded again after each show.
/// </summary>
public sealed class LevelPlayAdsManager() : AdAdapter("IS")
{
    /// <summary>
    /// Null until EnableAds has run with a unit id for the format. The readiness checks count null
    /// as not loaded, and Load passes over it.
    /// </summary>
    internal ILevelPlayFullScreenAd? interstitialAd, rewardedVideoAd;

    private readonly Subscriptions subscriptions = new();

    public static LevelPlayAdsManager? Instance => World.Instance<LevelPlayAdsManager>();

    /// <summary>
    /// Looked up on first use and then kept, so constructing the adapter does not need the service
    /// to be there.
    /// </summary>
    private ILevelPlay Sdk => field ??= Services.Get<ILevelPlay>();

    /// <summary>
    /// Can be called again: the handler is taken off before it is added, so one impression is not
    /// reported twice, and ??= keeps an ad that exists, with its one set of handlers. A format that
    /// had no unit id stays null and gets another try on the next call.
    /// </summary>
    public void EnableAds()
    {
        Sdk.OnImpressionDataReady -= OnImpression;
        Sdk.OnImpressionDataReady += OnImpression;
        rewardedVideoAd ??= Create(AdKind.Rewarded, ads?.LevelPlayRewarded, Sdk.CreateRewardedAd);
        interstitialAd ??= Create(AdKind.Inter, ads?.LevelPlayInterstitial, Sdk.CreateInterstitialAd);
    }

    public void LoadInterstitial() => Load(interstitialAd, ads?.LevelPlayInterstitial);

    public void LoadRewarded() => Load(rewardedVideoAd, ads?.LevelPlayRewarded);

    public override bool isInterstitialLoaded() => interstitialAd?.IsAdReady() == true;

    public override bool isRewardedLoaded() => rewardedVideoAd?.IsAdReady() == true;

    /// <summary>
    /// The readiness test comes first because it also proves that interstitialAd is not null, which
    /// the two null-forgiving uses after it rely on.
    /// </summary>
    internal override bool ShowInterstitialAd(FullScreenShow? flow) =>
        isInterstitialLoaded() && Present(AdKind.Inter, interstitialAd!, flow, interstitialAd!.ShowAd);

    /// <summary>
    /// Readiness is passed on instead of tested here, which leaves the case of no ad, and the
    /// callback, to PresentRewarded. The arguments are therefore evaluated even when
    /// rewardedVideoAd is null, so the show is a lambda: binding ShowAd directly to a null object
    /// would throw at once.
    /// </summary>
    internal override bool ShowRewardedAd(Action<bool>? callback, FullScreenShow? flow) =>
        PresentRewarded(isRewardedLoaded(), rewardedVideoAd!, callback, flow, () => rewardedVideoAd!.ShowAd());

    public ILevelPlayBannerAd? GetBannerAd(BannerSlot slot) => GetBannerObject(slot) as ILevelPlayBannerAd;

    /// <summary>Null for a format that is not reported.</summary>
    internal static string? PaidFormat(string? adFormat) => (adFormat ?? "").ToUpperInvariant() switch
    {
        var name when name.Contains("INTER") => PaidFormat(AdKind.Inter),
        var name when name.Contains("REWARD") => PaidFormat(AdKind.Rewarded),
        var name when name.Contains("BANNER") => "ad_Banner",
        _ => null,
    };

    /// <summary>
    /// Asks for what is not ready, so an ad that is waiting to be shown is not requested again.
    /// </summary>
    internal override void LoadMissingAds()
    {
        if (!isInterstitialLoaded())
        {
            LoadInterstitial();
        }

        if (!isRewardedLoaded())
        {
            LoadRewarded();
        }
    }

    /// <summary>Does nothing: this network's test suite is opened by the QA lab.</summary>
    public void LoadDebugger() { }

    /// <summary>The adapter's debug log. It writes nothing.</summary>
    public void Logger(string message) { }

    protected override bool Claim() => World.Claim(this);

    protected override void StartSdk()
    {
        // Without a configuration there is no key to start with, so nothing is hooked and
        // isinitialized is not set here.
        if (ads is not null)
        {
            Sdk.ValidateIntegration();
            // Both outcomes are hooked before Init, so an early answer is not missed. Removing
            // first leaves one handler when the start is repeated.
            Sdk.OnInitSuccess -= OnInitSuccess;
            Sdk.OnInitSuccess += OnInitSuccess;
            Sdk.OnInitFailed -= OnInitFailed;
            Sdk.OnInitFailed += OnInitFailed;
            Sdk.Init(ads.LevelPlayKey);
        }
    }

    /// <summary>
    /// Unhooking does not recall work already posted to the main thread, which is why the posted
    /// handlers test IsDestroyed for themselves.
    /// </summary>
    protected override void ReleaseSdk()
    {
        Sdk.OnInitSuccess -= OnInitSuccess;
        Sdk.OnInitFailed -= OnInitFailed;
        Sdk.OnImpressionDataReady -= OnImpression;
        subscriptions.Dispose();
    }

    protected override void CreateBanner(BannerRequest request, BannerPosition position, bool adaptive)
    {
        var size = GetLevelPlayBannerSize(adaptive);
        var config = new LevelPlayBannerConfig(size, ConvertToLevelPlayPosition(position), DisplayOnLoad: true, RespectSafeArea: true);
        var banner = Sdk.CreateBannerAd(request.AdUnitId, config);
        // The request must hold the banner before LoadAd is called, so that it can already be
        // destroyed when the first result arrives.
        SetBannerAd(request, banner);
        request.SizeDp = new Vector2(size.Width, size.Height);
        banner.OnAdLoaded += () => OnBannerResult(request, loaded: true);
        banner.OnAdLoadFailed += _ => OnBannerResult(request, loaded: false);
        // A banner that loads but cannot be displayed counts as a failed load, so the request gets
        // loaded: false in both cases.
        banner.OnAdDisplayFailed += _ => OnBannerResult(request, loaded: false);
        banner.LoadAd();
    }

    /// <summary>The slot's request holds the banner, and destroys it when the slot is hidden or asked again.</summary>
    private static void SetBannerAd(BannerRequest request, ILevelPlayBannerAd banner) =>
        (request.View, request.DestroyView) = (banner, banner.DestroyAd);

    /// <summary>
    /// Adaptive wins over the device class; the tablet test matters for fixed sizes alone.
    /// </summary>
    private static LevelPlayAdSize GetLevelPlayBannerSize(bool adaptive) =>
        adaptive ? LevelPlayAdSize.Adaptive(Screen.Width) : IsTabletDevice() ? LevelPlayAdSize.LARGE : LevelPlayAdSize.BANNER;

    private static LevelPlayBannerPosition ConvertToLevelPlayPosition(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => LevelPlayBannerPosition.TopLeft,
        BannerPosition.TopRight => LevelPlayBannerPosition.TopRight,
        BannerPosition.Bottom => LevelPlayBannerPosition.BottomCenter,
        BannerPosition.BottomLeft => LevelPlayBannerPosition.BottomLeft,
        BannerPosition.BottomRight => LevelPlayBannerPosition.BottomRight,
        _ => LevelPlayBannerPosition.TopCenter,
    };

    private static void Load(ILevelPlayFullScreenAd? ad, string? adUnitId)
    {
        if (!string.IsNullOrEmpty(adUnitId))
        {
            ad?.LoadAd();
        }
    }

    /// <summary>
    /// Makes the ad and connects its events, or returns null for a missing unit id. The handlers
    /// capture this ad object rather than read the field, so the base class receives the very
    /// object that the Show methods present. Subscriptions keeps each handler instance, because a
    /// lambda written out again would be a different delegate and would remove nothing.
    /// </summary>
    private ILevelPlayFullScreenAd? Create(AdKind kind, string? adUnitId, Func<string, ILevelPlayFullScreenAd> create)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            return null;
        }

        var ad = create(adUnitId);
        subscriptions.Add<Action>(on => ad.OnAdDisplayed += on, on => ad.OnAdDisplayed -= on, () => OnShown(kind, ad, ad.DismissAd));
        subscriptions.Add<Action>(on => ad.OnAdRewarded += on, on => ad.OnAdRewarded -= on, () => OnRewardEarned(ad));
        subscriptions.Add<Action>(on => ad.OnAdClosed += on, on => ad.OnAdClosed -= on, () => OnClosed(kind, ad));
        subscriptions.Add<Action<LevelPlayError>>(
            on => ad.OnAdDisplayFailed += on, on => ad.OnAdDisplayFailed -= on, _ => OnDisplayFailed(kind, ad));
        return ad;
    }

    /// <summary>On any thread.</summary>
    private void OnInitSuccess() => MainThread.Post(() =>
    {
        // Tested inside the posted call, since the adapter may be destroyed between the network's
        // event and its turn on the main thread.
        if (!IsDestroyed)
        {
            isinitialized = true;
            // Comes before LoadAd, because a load request for an ad that does not exist yet is
            // dropped.
            EnableAds();
            adsManager?.LoadAd();
        }
    });

    /// <summary>The adapter stays without a start, so the start-up's wait for the networks ends by its time-out.</summary>
    private void OnInitFailed(LevelPlayError error) => Logger("LevelPlay initialization failed: " + error.Message);

    /// <summary>On any thread. It is judged on the main one, after the display that it follows.</summary>
    private void OnImpression(LevelPlayImpressionData? data) => MainThread.Post(() =>
    {
        var format = PaidFormat(data?.AdFormat);
        // Finds the full-screen ad behind the format. "interstitial", for instance, becomes
        // "INTERSTITIAL", contains "INTER" and leads to interstitialAd. A banner leads to null and
        // is reported without asking Pays, while a missing or unknown format gives a null name and
        // is not reported.
        var ad = format == PaidFormat(AdKind.Inter) ? interstitialAd : format == PaidFormat(AdKind.Rewarded) ? rewardedVideoAd : null;
        if (!IsDestroyed && format is not null && (ad is null || Pays(ad)))
        {
            adsAnalytics?.PaidAdAnalytics(data, format);
        }
    });
}
