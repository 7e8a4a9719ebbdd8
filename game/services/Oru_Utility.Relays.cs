using AdsMediation;
using SecondLook.Sdk;

// The game's ways out, to ads, analytics and the web. None of them can fail its caller.
public static partial class Oru_Utility
{
    private const string SkipKey = "SkipNextInterstitial";

    public static bool isAdNotAvailable() => !Application.HasNetwork;

    /// <summary>1 makes the next <see cref="ShowAd"/> request nothing.</summary>
    public static void SkipNextInterstitial(int state) => Prefs.SetInt(SkipKey, state);

    /// <summary>Requests an interstitial, and returns at once.</summary>
    public static void ShowAd()
    {
        if (Prefs.GetInt(SkipKey) == 1)
        {
            SkipNextInterstitial(0);
        }
        else
        {
            Faults.Drop(static () => AdsManager.Instance?.ShowAds());
        }
    }

    public static void ShowRewardedAd() => Faults.Drop(static () => AdsManager.Instance?.ShowRewardedAds());

    /// <summary>Grants first and then requests the ad, so the player has the reward whether or not an ad is shown.</summary>
    public static void ShowRewardedAd(Action reward)
    {
        if (Faults.Drop(reward))
        {
            ShowRewardedAd();
        }
    }

    public static void AnalyticsLog(string name) => Faults.Drop(() => AdsAnalytics.Instance?.LogEvent(name));

    public static void GoToPrivacyPolicy() => Faults.Drop(static () => Application.OpenUrl(Services.Find<ServiceAddresses>()?.PrivacyPage));

    /// <summary>Does nothing: the game has no store listing to rate.</summary>
    public static void ShowRating() { }

    /// <summary>Does nothing: there is no publisher's page to open.</summary>
    public static void GoToMoreGames() { }
}
