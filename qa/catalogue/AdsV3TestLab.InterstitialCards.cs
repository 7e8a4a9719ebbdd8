/*
 * Sets out the interstitial checks, from the choice of network to what is restored after the
 * close. RunInterstitialBlocks drives the waterfall cards by hiding chosen networks for one
 * request, so loaded ads are still there afterwards. Other buttons call the normal show path or
 * switch on a skip rule first. The cards at the end are manual, since they depend on closing ads,
 * clicking twice or launching with another configuration.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddInterstitialTests()
    {
        AddTest("F01", Page.Interstitial, "Normal Mediation",
            "With interstitials ready, call ShowAds.",
            "The first ready network of the interstitial order shows one ad.",
            "SHOW", ShowInterstitial);

        // True hides a network and false leaves it alone. LevelPlay is the expected winner only
        // while the order puts it before MAX; under MIA, MAX would come first.
        AddTest("F02", Page.Interstitial, "AdMob Unavailable Fallback",
            "Hide AdMob's interstitial for one request.",
            "LevelPlay shows the ad. AdMob still reports ready afterward.",
            "RUN", () => RunInterstitialBlocks(admob: true, levelPlay: false, max: false));

        // With two networks hidden one is left, so the result doesn't depend on the order.
        AddTest("F03", Page.Interstitial, "AdMob + LevelPlay Unavailable",
            "Hide the AdMob and LevelPlay interstitials for one request.",
            "MAX shows the ad.",
            "RUN", () => RunInterstitialBlocks(admob: true, levelPlay: true, max: false));

        // With every flag true the request counts as a full-screen miss, which also feeds the
        // restriction counter tested by D01 and D02.
        AddTest("F04", Page.Interstitial, "All Mediated Unavailable",
            "Force A/I/M unavailable.",
            "ReportFullScreenAdMiss runs and InHouse fullscreen shows when allowed/not restricted.",
            "RUN", () => RunInterstitialBlocks(admob: true, levelPlay: true, max: true));

        // Unlike the one-request blocks, DisableInhouse stays set until the environment is reset,
        // so do that before running F04 again.
        AddTest("F05", Page.Interstitial, "All Unavailable + InHouse Disabled",
            "Set DisableInhouse, until the next environment reset, and force A/I/M unavailable.",
            "Nothing shows, Inter_Failed is logged and the game keeps running. Network banners stay away until the next refresh.",
            "RUN", RunNoInterstitialNoInHouse);

        // FirstAdMiss is cleared first because the skip happens once: call 1 shows nothing, and
        // call 2 goes through normal mediation.
        AddTest("F06", Page.Interstitial, "FirstMissAd",
            "Enable FirstMissAd and clear FirstAdMiss.",
            "First qualifying ShowAds call is skipped once; later calls use normal mediation.",
            "RUN", RunFirstMissScenario);

        // Takes several presses to judge: of four calls, two should show an ad, in turn.
        AddTest("F07", Page.Interstitial, "Show Ads 50%",
            "Enable ShowAds50Percent and call ShowAds repeatedly.",
            "Show/no-show alternates predictably without corrupting loaded state.",
            "ENABLE + SHOW", RunFiftyPercentScenario);

        // Tries both starting states, because a close that simply set the scale to 1 would pass in
        // the running game and wrongly resume the paused one.
        AddTest("F08", Page.Interstitial, "Time.Scale Restore",
            "In the play scene, pause, which asks for an interstitial, and close the ad. Then let a timed ad interrupt play.",
            "After each ad the time scale is what it was before: the paused game stays paused and the running game runs on.");

        // The second run covers an ad that fails to display, where no normal close comes to remove
        // the overlay.
        AddTest("F09", Page.Interstitial, "Black Overlay Restore",
            "Show and close an interstitial, then try again with --sandbox content/sandbox/display-failure.json.",
            "No dark overlay remains in either case, and the screen takes input again.");

        AddTest("F10", Page.Interstitial, "Post-Close Reload",
            "Show an interstitial, close it and watch the console.",
            "About a second after the close that network loads again, and its line goes from NOT READY to READY.");

        AddTest("F11", Page.Interstitial, "Double Tap Protection",
            "Double-click SHOW on F01.",
            "Only one ad shows; the second request is dropped, not queued.");

        AddTest("F12", Page.Interstitial, "Order Permutations",
            "Launch with --sandbox content/sandbox/reversed-orders.json (MIA) and run F01. Edit "
                + "its InterstitialOrder for the other orders.",
            "Each time the ad comes from the first network of the order that has one ready.");
    }
}
