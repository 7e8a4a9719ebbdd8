/*
 * Keeps the plugin's starting settings and banner ids, and writes them back when a scenario or the
 * tester asks. Two snapshots live in one shared holder: one of the manager's settings, one of the
 * six banner ids in the Android config. Each is filled once and then kept. Banner scenarios
 * restore the ids alone, while ResetTestEnvironment restores both, ends the full-screen flow and
 * turns the native controller off.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>
/// What the plugin was set to when the first lab of the run started, and the way back to it. A reloaded lab keeps that
/// first snapshot, since by then the scenarios may have changed the plugin.
/// </summary>
public sealed partial class AdsV3TestLab
{
    private static Snapshots ForTheRun => Assets.Shared(() => new Snapshots());

    /// <summary>Null when there was no plugin to copy from; the reset then leaves its settings alone.</summary>
    private static ManagerSnapshot? managerSnapshot => ForTheRun.Manager;

    private static BannerConfigSnapshot? bannerConfigSnapshot => ForTheRun.BannerConfig;

    private static AdsConfigAndroid? AndroidConfig => AdsConfigLoader.Instance?.adsConfigAndroid;

    /// <summary>
    /// Record equality compares all six ids by value, so ids changed and then set back count as
    /// unmodified. Without a snapshot or a config the answer is false.
    /// </summary>
    public bool IsBannerConfigModified() =>
        bannerConfigSnapshot is { } snapshot && AndroidConfig is { } config && snapshot != BannerConfigSnapshot.Of(config);

    /// <summary>
    /// Fills the snapshot the first time a manager is present. With none it stays null, so a later
    /// call can still take it.
    /// </summary>
    private static void CaptureInitialManagerState() => ForTheRun.Manager ??= Manager is { } manager ? new ManagerSnapshot(manager) : null;

    private static void CaptureBannerConfig()
    {
        if (AndroidConfig is { } config)
        {
            // Must run before a scenario writes ids, as whatever the config holds at the first
            // capture becomes the state to return to.
            ForTheRun.BannerConfig ??= BannerConfigSnapshot.Of(config);
        }
    }

    /// <summary>
    /// Writes ids into the live config and does not reload the banner; scenarios ask for that
    /// themselves. Without a snapshot the config is left as it is.
    /// </summary>
    private void RestoreBannerConfig()
    {
        if (AndroidConfig is { } config)
        {
            bannerConfigSnapshot?.WriteTo(config);
        }
    }

    private void ResetTestEnvironment()
    {
        RestoreBannerConfig();
        // Without a snapshot the full-screen steps are skipped along with the settings, while the
        // native controller is still turned off below.
        if (Manager is { } manager && managerSnapshot is not null)
        {
            managerSnapshot.WriteTo(manager);

            // First, or the report would count the flow under way as displayed, and keep the game's ads back for its ad.
            manager.GiveUpFullScreenAd(countMiss: false);
            // The same report that the SIMULATE SUCCESS button sends, made here once no flow is
            // under way.
            manager.ReportFullScreenAdDisplayed();
        }

        SetNativeController(false);
        AddLog("Test environment restored. Test results were not cleared.");
    }

    private sealed class Snapshots
    {
        public ManagerSnapshot? Manager { get; set; }

        public BannerConfigSnapshot? BannerConfig { get; set; }
    }

    /// <summary>
    /// Copies the settings while it is constructed and keeps no reference to the source, so later
    /// changes to the manager do not reach it. A new setting that scenarios change needs both a
    /// field here and a line in WriteTo, or the reset will leave it changed.
    /// </summary>
    private sealed class ManagerSnapshot(AdsManager source)
    {
        private readonly BannerType initialBannerType = source.Banner;
        private readonly BannerDisplayMode initialDisplayMode = source.DisplayMode;
        private readonly BannerPosition initialBannerPosition = source.Position;
        private readonly float initialBannerRefreshTime = source.BannerRefreshTime;
        private readonly string? initialBannerOrder = source.BannerAdsOrder;
        private readonly string? initialInterstitialOrder = source.InterstitalAdsOrder;
        private readonly string? initialRewardedOrder = source.RewardedAdsOrder;
        private readonly string? initialNativeOrder = source.NativeAdsOrder;
        private readonly bool initialDisableInHouse = source.DisableInhouse;
        private readonly bool initialFirstMissAd = source.FirstMissAd;
        private readonly bool initialShowAds50Percent = source.ShowAds50Percent;

        public void WriteTo(AdsManager manager)
        {
            manager.Banner = initialBannerType;
            manager.DisplayMode = initialDisplayMode;
            manager.Position = initialBannerPosition;
            manager.BannerRefreshTime = initialBannerRefreshTime;
            manager.BannerAdsOrder = initialBannerOrder;
            manager.InterstitalAdsOrder = initialInterstitialOrder;
            manager.RewardedAdsOrder = initialRewardedOrder;
            manager.NativeAdsOrder = initialNativeOrder;
            manager.DisableInhouse = initialDisableInHouse;
            manager.FirstMissAd = initialFirstMissAd;
            manager.ShowAds50Percent = initialShowAds50Percent;
        }
    }

    /// <summary>
    /// The six values share one type, so the compiler will not notice two that are swapped. Of and
    /// WriteTo must keep to the same order: AdMob, then AppLovin under the name Max, then
    /// LevelPlay, each left before right.
    /// </summary>
    private readonly record struct BannerConfigSnapshot(
        string? AdmobLeft, string? AdmobRight, string? MaxLeft, string? MaxRight, string? LevelPlayLeft, string? LevelPlayRight)
    {
        public static BannerConfigSnapshot Of(AdsConfigAndroid config) => new(
            config.LeftBannerID, config.RightBannerID,
            config.AppLovinLeftBannerID, config.AppLovinRightBannerID,
            config.LevelPlayLeftBanner, config.LevelPlayRightBanner);

        /// <summary>
        /// Writes all six ids, null ones included, so nothing a scenario put in a slot survives.
        /// </summary>
        public void WriteTo(AdsConfigAndroid config)
        {
            (config.LeftBannerID, config.RightBannerID) = (AdmobLeft, AdmobRight);
            (config.AppLovinLeftBannerID, config.AppLovinRightBannerID) = (MaxLeft, MaxRight);
            (config.LevelPlayLeftBanner, config.LevelPlayRightBanner) = (LevelPlayLeft, LevelPlayRight);
        }
    }
}
