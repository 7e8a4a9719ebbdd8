/*
 * Draws the shortcut panel that some pages have above their test cards. DrawPageTools picks the
 * panel by page and adds a gap below it; pages without a panel get neither. The buttons call the
 * same scenario methods that other parts of the lab use, so the panels hold no state or test logic
 * of their own.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

/// <summary>The panels of shortcuts above some pages' cards.</summary>
public sealed partial class AdsV3TestLab
{
    private void DrawPageTools(Page page)
    {
        switch (page)
        {
            // The guard sends the banner page to the default case when there is no manager, so
            // neither the panel nor its gap is drawn.
            case Page.Banner when Manager is not null: DrawBannerTools(); break;
            case Page.Native: DrawNativeTools(); break;
            case Page.Connectivity: DrawConnectivityTools(); break;
            case Page.Restriction: DrawRestrictionTools(); break;
            // Returns rather than breaks, to skip the spacing that follows a drawn panel.
            default: return;
        }

        gui.Space(10);
    }

    private void DrawBannerTools()
    {
        using var card = Card("Banner Runtime Controls");
        using var row = gui.Row();
        // ConfigureBanner puts the configured ids back before it applies the type and mode, so
        // these buttons also undo an earlier id failure. Top is its default position, and the
        // reload is forced.
        QuickButton("Single / Top", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Single));
        QuickButton("Dual", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Dual));
        QuickButton("Auto", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Auto));
        QuickButton("Large", () => ConfigureBanner(BannerType.LargeBanner, BannerDisplayMode.Single));
        QuickButton("Force Refresh", ForceBannerReload);
    }

    private void DrawNativeTools()
    {
        using var card = Card("Native Controller Controls");
        using var row = gui.Row();
        QuickButton("ENABLE CONTROLLER", () => SetNativeController(true));
        QuickButton("DISABLE CONTROLLER", () => SetNativeController(false));
        QuickButton("SHOW NATIVE", ShowNative);
        QuickButton("HIDE NATIVE", HideNative);
    }

    private void DrawConnectivityTools()
    {
        using var card = Card("Production-Safe Connectivity Tests");
        gui.Label("The QA lab does not patch AdsManager. Real online/offline tests use the actual device. The Ping Failure button "
            + "temporarily swaps the private ping URL only for the request being started, then restores it immediately.", smallStyle);
        // This row has its own block so that it closes before the next label, which then falls
        // below the buttons and not beside them.
        using (gui.Row())
        {
            QuickButton("CHECK REAL NETWORK", CheckRealConnectivity);
            QuickButton("SIMULATE PING FAILURE", SimulatePingFailureAndCheck);
        }

        gui.Label("The true no-route path needs airplane mode, or Wi-Fi and mobile data switched off, on the test device. On a desktop, "
            + "start with --services on another machine and disconnect, or send 'net off' in a playtest.", smallStyle);
    }

    private void DrawRestrictionTools()
    {
        using var card = Card("Ad Restriction Simulator");
        gui.Label("Misses qualify only when AdsManager has a fresh real ONLINE connectivity result. "
            + "The lab does not fake this production state.", smallStyle);
        using var row = gui.Row();
        QuickButton("CHECK REAL ONLINE", CheckRealConnectivity);
        QuickButton("SIMULATE 1 MISS", SimulateMiss);
        // Unlike the single miss, this one starts a connectivity check and waits for it when the
        // manager is not yet confirmed online.
        QuickButton("SIMULATE TO THRESHOLD", SimulateMissesToThreshold);
        QuickButton("SIMULATE SUCCESS", SimulateSuccess);
    }
}
