/*
 * Draws the landing page of the lab: live plugin state, quick actions, overrides in force,
 * optional packages and log capture. Values are read from the manager and the three network
 * managers while drawing, and nothing is cached here, so a redraw shows the present state. Each
 * state card accepts a missing manager and shows a placeholder, which keeps the page usable in a
 * scene without the plugin. The rows and cards are scopes that close on disposal, so the place
 * where a scope ends decides the layout.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private const float StateCardWidth = 340;
    private const string ManagerMissing = "Manager: MISSING";

    private void DrawOverview()
    {
        gui.Label("Live Runtime State", sectionStyle);
        DrawRuntimeState();

        Section("Quick Actions");
        using (gui.Row())
        {
            QuickButton("SHOW BANNER", ShowBanner);
            QuickButton("SHOW INTERSTITIAL", ShowInterstitial);
            QuickButton("SHOW REWARDED", ShowRewardedWithLog);
            QuickButton("SHOW STARTUP AD", ShowStartupAd);
        }

        using (gui.Row())
        {
            // Manager is looked up when the button is pressed, not when it is drawn, so a press
            // without a manager does nothing.
            QuickButton("LOAD FULLSCREEN ADS", () => Manager?.LoadAd());
            QuickButton("SHOW NATIVE", ShowNative);
            QuickButton("HIDE NATIVE", HideNative);
            QuickButton("HIDE ALL BANNERS", () => Manager?.HideAllBanners());
        }

        Section("Current Test Overrides");
        DrawOverrideSummary();

        Section("Optional Integrations");
        using (gui.Row())
        {
            DrawIntegrationStatusCard("FIREBASE", "USE_FIREBASE", AdsV3OptionalIntegrations.FirebaseCompiled);
            DrawIntegrationStatusCard("SOLAR ENGINE", "USE_SOLARENGINE", AdsV3OptionalIntegrations.SolarEngineCompiled);
        }

        Section("Debug Capture");
        // This scope has no braces and stays open to the end of the method, so a line added below
        // lands inside the card.
        using var card = gui.Column(cardStyle);
        StateLine("Network Debug Modes", autoEnableNetworkDebugLogs ? "AUTO-FORCED ON" : "MANUAL");
        StateLine("Engine Console Capture", OnOffText(captureEngineConsole));
        StateLine("Captured Log Lines", gui.Format($"{logLines.Count}"));
    }

    private void DrawRuntimeState()
    {
        using (gui.Row())
        {
            // The manager is passed as an argument, so each card tests one reference for null
            // rather than looking it up again on each row.
            DrawStartupState(Manager);
            DrawBannerState(Manager);
            DrawFullScreenState(Manager);
        }

        gui.Space(10);
        // The row closes when the method returns, which puts the three network blocks side by side
        // beneath the three state cards.
        using var row = gui.Row();
        DrawNetworkStatus("ADMOB", GetAdmobStatus());
        DrawNetworkStatus("LEVELPLAY", GetLevelPlayStatus());
        DrawNetworkStatus("MAX", GetMaxStatus());
    }

    private void DrawStartupState(AdsManager? manager)
    {
        using var card = gui.Column(cardStyle, StateCardWidth);
        StateLine("Startup State", manager?.StartupState.ToString() ?? "Missing AdsManager");
        // The property pattern is false for a null manager as well, so a missing plugin reads as
        // not ready without a separate check.
        StateLine("Plugin Ready", BoolText(manager is { IsPluginReady: true }));
        // ConnectivityState is shown once a check has given a result. Before that the row says so,
        // rather than showing a state that no check has produced.
        StateLine("Connectivity", manager is { HasConnectivityResult: true } ? manager.ConnectivityState.ToString() : "No result");
        StateLine("Connectivity Check", BoolText(manager is { ConnectivityCheckInProgress: true }));
        StateLine("Last Connectivity Error", EmptyToDash(manager?.LastConnectivityError));
    }

    private void DrawBannerState(AdsManager? manager)
    {
        using var card = gui.Column(cardStyle, StateCardWidth);
        StateLine("Banner Type", manager?.Banner.ToString() ?? "-");
        StateLine("Display Mode", manager?.DisplayMode.ToString() ?? "-");
        // The layout comes from the harness, which needs a real manager, hence the null test
        // before the call.
        StateLine("Runtime Layout", manager is null ? "-" : AdsV3TestHarness.GetActiveBannerLayout(manager).ToString());
        StateLine("Single / Left / Right", manager is null
            ? "-"
            : gui.Format($"{manager.ShowingSingleBanner} / {manager.ShowingLeftBanner} / {manager.ShowingRightBanner}"));
        StateLine("Banner Temporary Hide", BoolText(AdsV3TestHarness.IsBannerTemporarilyHidden(manager)));
        StateLine("Banner Refresh Running", BoolText(AdsV3TestHarness.IsBannerRefreshRunning(manager)));
        // With no native ads manager there is nothing here to hold the banner back, so the missing
        // case counts as true.
        StateLine("Can Show Banner", BoolText(NativeAdsManager.Instance?.CanShowBanner ?? true));
    }

    private void DrawFullScreenState(AdsManager? manager)
    {
        using var card = gui.Column(cardStyle, StateCardWidth);
        // Comparing with true turns the nullable answer into a plain bool: a missing manager gives
        // null, which counts as not ready.
        StateLine("Any Interstitial", BoolText(manager?.IsAnyInterstitialReady() == true));
        // The fallback of -1 sets a key that was never stored apart from a stored 0 or 1.
        StateLine("EnableAds", gui.Format($"{Prefs.GetInt(AdsManager.EnableAdsKey, -1)}"));
        StateLine("FirstAdMiss Exists", BoolText(Prefs.Has(AdsManager.FirstAdMissKey)));
        // Reads as misses so far over the threshold: two misses with an AdBlockCount of 3 show as
        // 2/3.
        StateLine("Ad Misses", manager is null ? "-" : gui.Format($"{manager.ConsecutiveAdMisses}/{manager.AdBlockCount}"));
        StateLine("Restricted", BoolText(manager is { AdsPossiblyRestricted: true }));
    }

    private void DrawOverrideSummary()
    {
        using var card = Card("QA Harness (Production AdsManager Untouched)");
        StateLine("Persistent Production Hooks", "NONE");
        // This row is computed, by comparing the live banner ids with the snapshot. The other rows
        // of the card are fixed text, so they must be edited by hand if the harness changes how it
        // works.
        StateLine("Banner Config Modified", BoolText(IsBannerConfigModified()));
        StateLine("Fullscreen Suppression", "Scoped reflection only; restored immediately after each test action");
        StateLine("Connectivity Simulation", "Ping URL scoped override only; real no-route tests remain manual");
    }

    private void DrawIntegrationStatusCard(string title, string directive, bool installed)
    {
        using var card = Card(title, width: 330);
        StateLine("Directive", directive);
        StateLine("Package", installed ? "INSTALLED / COMPILED" : "NOT INSTALLED");
    }

    private void DrawNetworkStatus(string name, string[] lines) => DrawStatusBlock(name, lines, StateCardWidth);

    /// <summary>
    /// Without an instance the list is the single missing line. Otherwise the flags are read afresh
    /// on each call, as in the two methods below, which list fewer rows where they query fewer ad
    /// formats.
    /// </summary>
    private string[] GetAdmobStatus() => GoogleAdsManager.Instance is not { } admob ? [ManagerMissing] :
    [
        Flag("Initialized", admob.isinitialized),
        Flag("Interstitial", admob.isInterstitialLoaded()),
        Flag("Rewarded", admob.isRewardedLoaded()),
        Flag("Rewarded Interstitial", admob.isRewardedInterLoaded()),
        Flag("App Open", admob.IsAppOpenAdAvailable),
        Flag("Native", admob.NativeStatus()),
    ];

    private string[] GetLevelPlayStatus() => LevelPlayAdsManager.Instance is not { } levelPlay ? [ManagerMissing] :
    [
        Flag("Initialized", levelPlay.isinitialized),
        Flag("Interstitial", levelPlay.isInterstitialLoaded()),
        Flag("Rewarded", levelPlay.isRewardedLoaded()),
    ];

    private string[] GetMaxStatus() => MaxAdsManager.Instance is not { } max ? [ManagerMissing] :
    [
        Flag("Initialized", max.isinitialized),
        Flag("Interstitial", max.isInterstitialLoaded()),
        Flag("Rewarded", max.isRewardedLoaded()),
        Flag("App Open", max.IsAppOpenAdAvailable()),
        Flag("Native", max.NativeStatus()),
    ];

    private string Flag(string label, bool value) => gui.Format($"{label}: {value.ToString()}");
}
