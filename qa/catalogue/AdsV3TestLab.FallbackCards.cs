/*
 * Covers the in-house ads that stand in when no network delivers. H01 to H05 reach them through a
 * normal request with the networks made to fail, and H06 to H08 show them directly, which
 * separates a fault in the fallback decision from one in the ad itself. Several actions are shared
 * with the banner and interstitial pages.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddFallbackTests()
    {
        AddTest("H01", Page.Fallback, "Single Banner InHouse Fallback",
            "Invalidate every network's banner IDs and request Single.",
            "One in-house banner shows with its hide button, and Single_Banner_Failed is logged.",
            "RUN", RunSingleBannerAllFailure);

        // Same action as B09. That card also looks at the failure event, this one at which slot
        // the in-house banner fills.
        AddTest("H02", Page.Fallback, "Left InHouse Fallback",
            "Invalidate the left ID of every network and request Dual.",
            "The in-house banner fills the left slot only.",
            "RUN", () => RunDualSlotFailure(left: true));

        AddTest("H03", Page.Fallback, "Right InHouse Fallback",
            "Invalidate the right ID of every network and request Dual.",
            "The in-house banner fills the right slot only.",
            "RUN", () => RunDualSlotFailure(left: false));

        // Same call as F04, but the point here is what comes back after the close: lab, time scale
        // and banner.
        AddTest("H04", Page.Fallback, "Interstitial InHouse Fallback",
            "Force A/I/M unavailable for one interstitial request.",
            "The in-house fullscreen ad shows and the lab hides. Closing it brings back the lab, the time scale and the banner.",
            "RUN", () => RunInterstitialBlocks(admob: true, levelPlay: true, max: true));

        // The setting outlives this card. Reset the environment before repeating H04, or its
        // in-house ad will be missing for this reason.
        AddTest("H05", Page.Fallback, "DisableInhouse",
            "Set DisableInhouse, until the next environment reset, and force A/I/M unavailable.",
            "No in-house ad shows in place of the interstitial.",
            "RUN", RunNoInterstitialNoInHouse);

        // Banners are hidden first so that one left from an earlier card isn't taken for the
        // result.
        AddTest("H06", Page.Fallback, "Direct InHouse Banner",
            "Show the in-house banner directly. Hide all banners first, and look in SCENE PREVIEW.",
            "An in-house banner shows, and a click on it opens the promoted app's store page.",
            "SHOW", ShowInHouseBanner);

        AddTest("H07", Page.Fallback, "Direct InHouse Native",
            "Show the in-house native ad directly.",
            "An in-house native ad shows at NativePosition; HIDE NATIVE removes it.",
            "SHOW", ShowInHouseNative);

        AddTest("H08", Page.Fallback, "Direct InHouse Fullscreen",
            "Show the in-house fullscreen ad directly.",
            "It covers the screen and pauses the game, and both end when it is closed.",
            "SHOW", ShowInHouseFullscreen);
    }
}
