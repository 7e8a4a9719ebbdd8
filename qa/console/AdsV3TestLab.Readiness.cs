/*
 * Polls the networks' ads and logs a line when one becomes ready or stops being so. Each call
 * compares the present state with the one stored by label, so a change that reverts between two
 * calls goes unnoticed.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    /// <summary>By label. An ad that has not been seen yet has no entry.</summary>
    private readonly Dictionary<string, bool> lastReady = [];

    private void WatchAdReadinessTransitions()
    {
        if (GoogleAdsManager.Instance is { } admob)
        {
            LogReadinessChange(admob.isInterstitialLoaded(), "AdMob Interstitial");
            LogReadinessChange(admob.isRewardedLoaded(), "AdMob Rewarded");
            LogReadinessChange(admob.isRewardedInterLoaded(), "AdMob Rewarded Interstitial");
            LogReadinessChange(admob.IsAppOpenAdAvailable, "AdMob App Open");
        }

        if (LevelPlayAdsManager.Instance is { } levelPlay)
        {
            LogReadinessChange(levelPlay.isInterstitialLoaded(), "LevelPlay Interstitial");
            LogReadinessChange(levelPlay.isRewardedLoaded(), "LevelPlay Rewarded");
        }

        if (MaxAdsManager.Instance is { } max)
        {
            LogReadinessChange(max.isInterstitialLoaded(), "MAX Interstitial");
            LogReadinessChange(max.isRewardedLoaded(), "MAX Rewarded");
            LogReadinessChange(max.IsAppOpenAdAvailable(), "MAX App Open");
        }
    }

    /// <summary>
    /// The first sighting is stored without a log line: false, false, true logs once, at the third
    /// call. Labels are the keys, so two ads sharing one would overwrite each other's state. A
    /// missing manager's entries stay as they were.
    /// </summary>
    private void LogReadinessChange(bool current, string label)
    {
        if (lastReady.TryGetValue(label, out var last) && last != current)
        {
            AddLog($"{label} -> {ReadyText(current)}");
        }

        lastReady[label] = current;
    }
}
