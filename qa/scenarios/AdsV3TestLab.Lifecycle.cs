/*
 * Puts the plugin through scene reloads, repeated calls and a fresh-launch state. Repeat does its
 * work within one call, while ForceReloadStress is an iterator that advances only as its caller
 * steps it. LogSingletonCounts reports how many of each manager exist, so a duplicate left by a
 * reload shows as 2.
 */
namespace AdsMediation;

/// <summary>The start-up, lifecycle and stress scenarios.</summary>
public sealed partial class AdsV3TestLab
{
    /// <summary>
    /// A negative index becomes 0, so scene 0 loads instead.
    /// </summary>
    private static void ReloadCurrentScene() => Scenes.Load(Math.Max(0, Scenes.CurrentIndex));

    /// <summary>
    /// Counts components, not objects: one node carrying two adds 2.
    /// </summary>
    private static int CountSceneAndPersistentObjects<T>() => World.Objects.Sum(node => node.Components.OfType<T>().Count());

    private static void RepeatShowBanner() => Repeat(10, ShowBanner);

    private static void RepeatConnectivityCheck() => Repeat(10, CheckRealConnectivity);

    /// <summary>
    /// The wait also follows the last reload, so a full run takes about 2.25 seconds.
    /// </summary>
    private static IEnumerator<Wait> ForceReloadStress()
    {
        for (var i = 0; i < 3; i++)
        {
            ForceBannerReload();
            yield return Wait.RealSeconds(0.75f);
        }
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }

    private void RepeatSafeReset()
    {
        Repeat(20, RestoreBannerConfig);
        SimulateSuccess();
    }

    private void PrepareNoInterstitialStartupTest()
    {
        AddLog("S05 is intentionally a real startup test. Production AdsManager is not patched.");
        AddLog("Use a controlled no-fill/restricted network setup, or disable internet after config has loaded, "
            + "then relaunch and verify the splash timeout/skip behavior.");
    }

    private void ResetFirstLaunchState()
    {
        Prefs.Delete(AdsManager.FirstAdMissKey);
        Prefs.SetInt(AdsManager.EnableAdsKey, 0);
        // Saved at once because the test continues in a relaunched app.
        Prefs.Save();
        AddLog("FirstAdMiss deleted; EnableAds set to 0. Relaunch app/scene to test fresh-launch path.");
    }

    private void LogSingletonCounts()
    {
        LogCount<AdsManager>();
        LogCount<GoogleAdsManager>();
        LogCount<LevelPlayAdsManager>();
        LogCount<MaxAdsManager>();
        LogCount<NativeAdsManager>();

        void LogCount<T>() => AddLog($"{typeof(T).Name} count: {CountSceneAndPersistentObjects<T>()}");
    }
}
