namespace SecondLook.Sdk;

/// <summary>
/// Network "A". Each ad is an object of its own, and a full-screen one can be shown once. Called on the main thread;
/// every callback and event may arrive on another.
/// </summary>
public interface IMobileAds
{
    event Action<AppState>? AppStateChanged;

    void Initialize(Action completed);

    /// <summary>From any thread: runs the action on the main thread.</summary>
    void ExecuteInUpdate(Action action);

    RequestConfiguration? GetRequestConfiguration();

    void SetRequestConfiguration(RequestConfiguration configuration);

    void SetiOSAppPauseOnBackground(bool pause);

    IBannerView CreateBannerView(string adUnitId, AdSize size, AdPosition position);

    void LoadInterstitialAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> result);

    void LoadRewardedAd(string adUnitId, AdRequest request, Action<IRewardedAd?, LoadAdError?> result);

    void LoadRewardedInterstitialAd(string adUnitId, AdRequest request, Action<IRewardedAd?, LoadAdError?> result);

    void LoadAppOpenAd(string adUnitId, AdRequest request, Action<IInterstitialAd?, LoadAdError?> result);

    void OpenAdInspector(Action<AdInspectorError?> closed);
}

/// <summary>A banner or a medium rectangle. It appears by itself once it has loaded.</summary>
public interface IBannerView
{
    event Action? OnBannerAdLoaded;

    event Action<LoadAdError?>? OnBannerAdLoadFailed;

    event Action<AdValue>? OnAdPaid;

    void LoadAd(AdRequest request);

    void Show();

    void Hide();

    void Destroy();

    ResponseInfo? GetResponseInfo();
}

public interface IFullScreenAd
{
    event Action? OnAdFullScreenContentOpened;

    event Action? OnAdFullScreenContentClosed;

    event Action<AdError?>? OnAdFullScreenContentFailed;

    event Action<AdValue>? OnAdPaid;

    bool CanShowAd();

    /// <summary>Takes the ad off screen if it is showing; its close follows.</summary>
    void Dismiss();

    void Destroy();

    ResponseInfo? GetResponseInfo();
}

/// <summary>An interstitial or an app-open ad.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}

/// <summary>A rewarded ad or a rewarded interstitial.</summary>
public interface IRewardedAd : IFullScreenAd
{
    void Show(Action<Reward> earned);
}
