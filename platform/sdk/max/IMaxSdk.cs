namespace SecondLook.Sdk;

/// <summary>Network "M". It holds the ads itself and knows them by ad unit id. Every event arrives on the main thread.</summary>
public interface IMaxSdk
{
    event Action? OnSdkInitializedEvent;

    MaxAdEvents AppOpen { get; }

    MaxAdEvents Interstitial { get; }

    MaxAdEvents Rewarded { get; }

    MaxAdEvents Banner { get; }

    MaxAdEvents MRec { get; }

    void InitializeSdk();

    void LoadAppOpenAd(string adUnitId);

    bool IsAppOpenAdReady(string adUnitId);

    void ShowAppOpenAd(string adUnitId);

    void LoadInterstitial(string adUnitId);

    bool IsInterstitialReady(string adUnitId);

    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);

    bool IsRewardedAdReady(string adUnitId);

    void ShowRewardedAd(string adUnitId);

    /// <summary>Takes the unit's full-screen ad off screen if it is showing; its hidden event follows.</summary>
    void DismissFullScreenAd(string adUnitId);

    /// <summary>Starts the load too. The banner stays hidden until <see cref="ShowBanner"/>.</summary>
    void CreateBanner(string adUnitId, AdViewConfiguration configuration);

    /// <param name="width">Density-independent points; never wider than the screen.</param>
    void SetBannerWidth(string adUnitId, float width);

    void ShowBanner(string adUnitId);

    void StopBannerAutoRefresh(string adUnitId);

    void DestroyBanner(string adUnitId);

    /// <summary>In density-independent points from the top left, y downwards; empty when there is no such banner.</summary>
    Rect GetBannerLayout(string adUnitId);

    /// <summary>Pixels per density-independent point.</summary>
    float GetScreenDensity();

    void CreateMRec(string adUnitId, AdViewConfiguration configuration);

    void ShowMRec(string adUnitId);

    void HideMRec(string adUnitId);

    void StopMRecAutoRefresh(string adUnitId);

    void DestroyMRec(string adUnitId);

    void ShowMediationDebugger();
}
