/*
 * Gives a test screen one parameterless method per button. The first group goes through
 * AdsManager, which picks what to show, while the AdMob, LevelPlay, MAX and in-house groups
 * address one provider directly, so each can be tried alone. Instances are looked up at the moment
 * of the press and nothing is cached. NativeState is the one method that acts on the scene itself,
 * toggling an object and colouring its button to match.
 */
using InHouse = InHouse_AD.InHouse;

namespace AdsMediation;

/// <summary>A test screen's buttons: each makes one call into the plugin, or none when what it calls is missing.</summary>
public sealed class TestAdsScript : Component
{
    /// <summary>The object that carries the native-ad screen.</summary>
    public SceneObject? NativeAdsController;

    /// <summary>Green while that screen is on, red once it is off.</summary>
    public Image? NativeButton;

    /// <summary>
    /// Read anew on each use, so a manager that appears after this component works without
    /// rebinding, and a missing one makes the call a no-op.
    /// </summary>
    private static GoogleAdsManager? Admob => GoogleAdsManager.Instance;

    private static LevelPlayAdsManager? LevelPlay => LevelPlayAdsManager.Instance;

    private static MaxAdsManager? Max => MaxAdsManager.Instance;

    private static InHouseAdsController? InHouseAds => InHouseAdsController.Instance;

    public void NativeState()
    {
        // Without a usable object neither the screen nor the button colour changes.
        if (NativeAdsController.Alive() is { } screen)
        {
            // Taken from the state in the whole hierarchy, before SetActive changes it, and reused
            // for the colour so that the two agree.
            var show = !screen.ActiveInHierarchy;
            screen.SetActive(show);
            // The assignment is skipped when no button image is set; the screen still toggles.
            NativeButton?.Color = show ? new Color(0, 1, 0) : new Color(1, 0, 0);
        }
    }

    public void ShowAds() => AdsManager.Instance?.ShowAds();

    /// <summary>
    /// Passes a callback that does nothing, so watching the ad here grants no reward.
    /// </summary>
    public void ShowRewardedAds() => AdsManager.Instance?.ShowRewardedAds(IgnoreRewardAction);

    public void ShowAppOpen() => AdsManager.Instance?.ShowAppOpenAd();

    public void RateUs() => AdsManager.Instance?.RateUs();

    public void MoreGames() => AdsManager.Instance?.MoreGames();

    public void OpenPolicy() => AdsManager.Instance?.OpenPrivacyPolicy();

    /// <summary>
    /// Null stands in for the argument, as this button has nothing to pass.
    /// </summary>
    public void RemoveBannerOnAd() => RemoveBannerOnAds.Instance?.RemoveBanner(null);

    /// <summary>
    /// From here on the calls name a network, so AdsManager's choice between networks plays no
    /// part. Loading and showing are separate buttons, and neither triggers the other here.
    /// </summary>
    public void ShowAdmobInterstitial() => Admob?.ShowInterstitialAd();

    public void LoadAdmobInterstitial() => Admob?.LoadInterstitialAd();

    /// <summary>
    /// No reward callback is supplied, here or in the other direct rewarded calls.
    /// </summary>
    public void ShowAdmobRewardedVideo() => Admob?.ShowRewardedAd(null);

    public void LoadAdmobRewardedVideo() => Admob?.LoadRewardedAd();

    public void ShowAdmobRewardedInterstitial() => Admob?.ShowRewardedInterstitialAd(null);

    public void LoadAdmobRewardedInterstitial() => Admob?.LoadRewardedInterstitialAd();

    public void ShowAdmobNativeBanner() => Admob?.ShowNativeBanner();

    public void HideAdmobNativeBanner() => Admob?.HideNativeBanner();

    public void ShowAdmobAppOpen() => Admob?.ShowAppOpenAd();

    public void LoadAdmobAppOpen() => Admob?.LoadAppOpenAd();

    public void ShowLevelPlayInterstitial() => LevelPlay?.ShowInterstitialAd();

    public void LoadLevelPlayInterstitial() => LevelPlay?.LoadInterstitial();

    public void ShowLevelPlayRewardedVideo() => LevelPlay?.ShowRewardedAd(null);

    public void LoadLevelPlayRewardedVideo() => LevelPlay?.LoadRewarded();

    public void ShowMAXInterstitial() => Max?.ShowInterstitialAd();

    public void LoadMAXnterstitial() => Max?.LoadInterstitial();

    public void ShowMAXRewardedVideo() => Max?.ShowRewardedAd(null);

    public void LoadMAXRewardedVideo() => Max?.LoadRewardedAd();

    public void ShowMAXNativeBanner() => Max?.ShowNativeBanner();

    public void HideMAXNativeBanner() => Max?.HideNativeBanner();

    public void ShowMAXAppOpen() => Max?.ShowAppOpenAd();

    public void LoadMAXAppOpen() => Max?.LoadAppOpenAd();

    /// <summary>
    /// The enum value selects which in-house ad is meant; each Show method has a Hide counterpart
    /// with the same value.
    /// </summary>
    public void ShowInHouseBanner() => InHouseAds?.ShowInHouseAD(InHouse.Banner);

    public void HideInHouseBanner() => InHouseAds?.HideInHouseAD(InHouse.Banner);

    public void ShowInHouseAppOpen() => InHouseAds?.ShowInHouseAD(InHouse.AppOpen);

    public void HidenHouseAppOpen() => InHouseAds?.HideInHouseAD(InHouse.AppOpen);

    public void ShowInHouseNative() => InHouseAds?.ShowInHouseAD(InHouse.Native);

    public void HideInHouseNative() => InHouseAds?.HideInHouseAD(InHouse.Native);

    public void ShowInHouseAD() => InHouseAds?.ShowInHouseAD(InHouse.InhouseAd);

    public void HideInHouseAD() => InHouseAds?.HideInHouseAD(InHouse.InhouseAd);

    // Banners belong to the waterfall, so these do nothing; they exist for screens that bind them.
    public void ShowBanner() { }

    public void ShowAdmobBanner() { }

    public void HideAdmobBanner() { }

    public void ShowLevelPlayBanner() { }

    public void HideLevelPlayBanner() { }

    public void ShowMAXBanner() { }

    public void HideMAXBanner() { }

    /// <summary>
    /// A named empty method, so ShowRewardedAds receives a real delegate rather than null.
    /// </summary>
    private static void IgnoreRewardAction() { }
}
