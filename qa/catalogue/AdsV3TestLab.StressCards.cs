/*
 * Registers the stress page's cards, each with an id, a title, the steps to take and the expected
 * outcome. Some cards pass a method to be called directly; others wrap a call to Run in a lambda,
 * so that a fresh sequence is made at each press and none while the cards are being registered.
 * T05 to T07 have no action, because the tester's own clicks or device turns are the test.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    /// <summary>
    /// Ids have to be unique: a card looks its result up by id, and its buttons are named from id
    /// and caption. T01's action button is named "T01 RUN x10", so changing either part renames it.
    /// </summary>
    private void AddStressTests()
    {
        AddTest("T01", Page.Stress, "Repeated ShowBanner Guard",
            "With a banner showing, call ShowBanner() ten times in one frame.",
            "The layout is left alone: no flicker and no new request.",
            "RUN x10", RepeatShowBanner);

        AddTest("T02", Page.Stress, "Forced Banner Reload x3",
            "Force three intentional banner reloads with a short interval. Use test ad IDs only.",
            "Old callbacks are invalidated by generation tracking and only the latest layout remains active.",
            "RUN x3", () => Run(ForceReloadStress()));

        AddTest("T03", Page.Stress, "Native Toggle x6",
            "Switch the native controller six times, faster than its ad can settle.",
            "No late load brings a native ad back after the last disable, and banners are allowed again.",
            "RUN", () => Run(NativeToggleStress()));

        AddTest("T04", Page.Stress, "Connectivity Check Spam",
            "Call CheckInternetConnectivityNow repeatedly.",
            "ConnectivityCheckInProgress prevents overlapping requests.",
            "RUN x10", RepeatConnectivityCheck);

        // With no action passed, DrawTestCard leaves out the run button and shows only PASS, FAIL
        // and RESET.
        AddTest("T05", Page.Stress, "Interstitial Double Tap",
            "Click SHOW INTERSTITIAL on the Overview page as fast as you can, for several ads.",
            "Never two ads at once, and the next request works after each close.");

        AddTest("T06", Page.Stress, "Rewarded Double Tap",
            "Click SHOW REWARDED on the Overview page as fast as you can, for several ads.",
            "Never two ads at once, and one reward callback for each ad watched to the end.");

        AddTest("T07", Page.Stress, "Rotate During Banner Load",
            "With --sandbox content/sandbox/slow-network.json, run B08 and turn the device or "
                + "resize the window before the banners arrive.",
            "Exactly two banners show, placed with their hide buttons for the new size.");

        AddTest("T08", Page.Stress, "State Reset Loop",
            "Repeatedly reset test overrides/state without showing paid ads.",
            "No exceptions, stale restriction state, or permanent test override remains.",
            "RESET x20", RepeatSafeReset);
    }
}
