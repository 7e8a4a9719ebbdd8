/*
 * Holds the checks on what must survive scene changes, resizing and a trip to the background. Few
 * cards have a button, because most steps happen outside the lab, in the window or in the game's
 * own scenes. The reload used by L01 is also the way to run FB02 and L10, so those depend on it
 * working.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddLifecycleTests()
    {
        // The reload replaces this lab while the plugin lives on, so results have to be stored
        // outside the scene to reappear.
        AddTest("L01", Page.Lifecycle, "Reload QA Scene",
            "Load this scene again.",
            "The plugin survives and stays ready; a new lab opens with the stored results.",
            "RELOAD", ReloadCurrentScene);

        AddTest("L02", Page.Lifecycle, "Scene Transitions",
            "In the game, go from the main menu to a level and back, three times.",
            "Startup never runs again, and every scene has one banner with one hide button.");

        AddTest("L03", Page.Lifecycle, "Singleton Count",
            "Count loaded managers.",
            "Exactly one live AdsManager and one of each network manager exist.",
            "COUNT", LogSingletonCounts);

        AddTest("L04", Page.Lifecycle, "Portrait Layout",
            "Launch with --size 720x1280 and run B01, B04 and N01.",
            "Banners, hide buttons and the native ad stay inside the safe area.");

        AddTest("L05", Page.Lifecycle, "Landscape Left/Right",
            "Run B08, then turn the device each way or resize the window.",
            "Both banners keep to their corners and the hide buttons follow them.");

        AddTest("L06", Page.Lifecycle, "Background 5 Seconds",
            "Minimize the window for 5 s and restore it.",
            "At most one ad shows on the return, and the analytics session goes on.");

        AddTest("L07", Page.Lifecycle, "Background 30 Seconds",
            "Minimize the window for 30 s and restore it.",
            "At most one ad shows, connectivity checks and the banner refresh go on, and no ltv_session_end is logged.");

        // The risky moment is the return, when the ad is still open: resuming must neither pay
        // twice nor start an app-open ad over it.
        AddTest("L08", Page.Lifecycle, "Background During Fullscreen",
            "Minimize the window during a rewarded ad, restore it and finish the ad.",
            "The reward arrives once, the flow ends at the close, and no app-open ad follows.");

        // Manager is read when the button is pressed, not when the card is built, and the ?. makes
        // the press do nothing if there is none.
        AddTest("L09", Page.Lifecycle, "Memory Cleanup",
            "Call RequestMemoryCleanup.",
            "The cleanup runs once without an error; loaded ads stay ready and the banner stays up.",
            "RUN", () => Manager?.RequestMemoryCleanup());

        // Reloading ends the controller without DISABLE being pressed, so the ban on banners has
        // to be lifted by the scene's unloading as well.
        AddTest("L10", Page.Lifecycle, "Native Controller Scene Disable",
            "Run N01, then reload the scene with L01.",
            "The native ad leaves with its scene, Can Show Banner is YES, and a banner shows.");
    }
}
