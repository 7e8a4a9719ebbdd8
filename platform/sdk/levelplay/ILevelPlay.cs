namespace SecondLook.Sdk;

/// <summary>
/// Network "I". An ad object is made once for its unit and loaded again after each show. The objects' events arrive on
/// the main thread; the three events here may arrive on another.
/// </summary>
public interface ILevelPlay
{
    event Action? OnInitSuccess;

    event Action<LevelPlayError>? OnInitFailed;

    event Action<LevelPlayImpressionData?>? OnImpressionDataReady;

    void ValidateIntegration();

    void Init(string? appKey, string? userId = null);

    void SetMetaData(string key, string value);

    /// <summary>Opens only if "is_test_suite" was set to "enable" before <see cref="Init"/>.</summary>
    void LaunchTestSuite();

    ILevelPlayBannerAd CreateBannerAd(string adUnitId, LevelPlayBannerConfig config);

    ILevelPlayFullScreenAd CreateInterstitialAd(string adUnitId);

    ILevelPlayFullScreenAd CreateRewardedAd(string adUnitId);
}

public interface ILevelPlayBannerAd
{
    event Action? OnAdLoaded;

    event Action<LevelPlayError>? OnAdLoadFailed;

    event Action<LevelPlayError>? OnAdDisplayFailed;

    void LoadAd();

    void DestroyAd();
}

public interface ILevelPlayFullScreenAd
{
    event Action? OnAdLoaded;

    event Action<LevelPlayError>? OnAdLoadFailed;

    event Action? OnAdDisplayed;

    event Action<LevelPlayError>? OnAdDisplayFailed;

    /// <summary>Rewarded ads only.</summary>
    event Action? OnAdRewarded;

    event Action? OnAdClicked;

    event Action? OnAdClosed;

    event Action? OnAdInfoChanged;

    void LoadAd();

    bool IsAdReady();

    void ShowAd();

    /// <summary>Takes the ad off screen if it is showing; its close follows.</summary>
    void DismissAd();
}
