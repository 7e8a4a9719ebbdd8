/*
 * Registers the app-open test cards through AddTest, each with its steps and expected result. A01
 * goes through AdsManager, while A02 to A05 address the AdMob and MAX adapters directly, in pairs
 * of load and then show. The remaining cards have no button of their own, and the tester carries
 * them out by hand.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    /// <summary>
    /// The texts name other cards by id, such as A02 in A03 and S07 in A08, so renumbering a card
    /// means updating them too.
    /// </summary>
    private void AddAppOpenTests()
    {
        AddTest("A01", Page.AppOpen, "Plugin Startup-Ad Route",
            "Call AdsManager.ShowAppOpenAd.",
            "Current V3 startup route reaches AppOpenAds then uses mediated interstitial waterfall exactly once.",
            "SHOW", ShowStartupAd);

        // An ad left ready by an earlier run already meets the expected result, so READY alone
        // does not prove a new load.
        AddTest("A02", Page.AppOpen, "AdMob Real AppOpen Load",
            "Ask the AdMob adapter directly to load an app-open ad.",
            "AdMob App Open is READY shortly after; an ad that was ready already is kept.",
            "LOAD ADMOB", LoadAdmobAppOpenDiagnostic);

        AddTest("A03", Page.AppOpen, "AdMob Real AppOpen Show",
            "After A02, show it, past the mediation.",
            "AdMob's app-open ad shows. After the close another loads and the banner is showing.",
            "SHOW ADMOB", ShowAdmobAppOpenDiagnostic);

        AddTest("A04", Page.AppOpen, "MAX Real AppOpen Load",
            "Ask the MAX adapter directly to load an app-open ad.",
            "MAX App Open is READY shortly after.",
            "LOAD MAX", LoadMaxAppOpenDiagnostic);

        AddTest("A05", Page.AppOpen, "MAX Real AppOpen Show",
            "After A04, show it, past the mediation.",
            "MAX's app-open ad shows. After the close another loads and the banner is showing.",
            "SHOW MAX", ShowMaxAppOpenDiagnostic);

        AddTest("A06", Page.AppOpen, "Background / Resume",
            "Minimize the window and restore it.",
            "One ad shows on the return: a ready interstitial, else AdMob's app-open ad, else MAX's, else the in-house one.");

        AddTest("A07", Page.AppOpen, "Resume During Fullscreen",
            "With an interstitial on screen, minimize the window and restore it.",
            "No second ad starts, on top of the first or after it.");

        // The order matters: the first A01 request sets EnableAds back to 1, so repeating this
        // check means running S07 again.
        AddTest("A08", Page.AppOpen, "EnableAds Gate",
            "Run S07, which sets EnableAds to 0, then run A01 twice.",
            "The first request shows nothing and sets EnableAds to 1; the second shows the ad.");
    }
}
