/*
 * Requests interstitial, app-open and rewarded ads under chosen conditions. A scenario first sets
 * a manager flag or suppresses network readiness, then goes through ShowInterstitial or
 * ShowRewardedWithLog, so that the manager still makes the choice. The diagnostic methods skip the
 * manager and ask one network directly. Where an instance is missing, the null-conditional calls
 * do nothing.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private static void ShowInterstitial() => Manager?.ShowAds();

    private static void ShowStartupAd() => Manager?.ShowAppOpenAd();

    /// <summary>The waterfall decides inside the call, so the override covers exactly one decision.</summary>
    private static void RunInterstitialBlocks(bool admob, bool levelPlay, bool max)
    {
        // Disposed when the method returns, so the show call must stay inside this scope.
        using var blocked = AdsV3TestHarness.SuppressInterstitialReadiness(admob, levelPlay, max);
        ShowInterstitial();
    }

    private static void RunNoInterstitialNoInHouse()
    {
        // Outlives the call: only the readiness override ends with RunInterstitialBlocks.
        Manager?.DisableInhouse = true;
        RunInterstitialBlocks(admob: true, levelPlay: true, max: true);
    }

    private static void RunFirstMissScenario()
    {
        RequiredManager.FirstMissAd = true;
        Prefs.Delete(AdsManager.FirstAdMissKey);
        ShowInterstitial();
    }

    private static void RunFiftyPercentScenario()
    {
        RequiredManager.ShowAds50Percent = true;
        ShowInterstitial();
    }

    private static void LoadAdmobAppOpenDiagnostic() => GoogleAdsManager.Instance?.LoadAppOpenAd();

    private static void ShowAdmobAppOpenDiagnostic() => GoogleAdsManager.Instance?.ShowAppOpenAd();

    private static void LoadMaxAppOpenDiagnostic() => MaxAdsManager.Instance?.LoadAppOpenAd();

    private static void ShowMaxAppOpenDiagnostic() => MaxAdsManager.Instance?.ShowAppOpenAd();

    private void ShowRewardedWithLog() => Manager?.ShowRewardedAds(() => AddLog("REWARD CALLBACK RECEIVED"));

    private void RunRewardedBlocks(bool admob, bool levelPlay, bool max)
    {
        using var blocked = AdsV3TestHarness.SuppressRewardedReadiness(admob, levelPlay, max);
        ShowRewardedWithLog();
    }
}
