/*
 * Shows one card per ad network, with its live state and buttons that call its adapter without
 * going through AdsManager. The state lines query the adapter whenever the page is drawn, so the
 * result of a load shows up without a refresh. A button press passes from DiagnosticButton to
 * RunDiagnostic, which hands the call to RunAndLog together with its log message and error prefix.
 */
namespace AdsMediation;

/// <summary>The page that calls each network's adapter directly, past the waterfalls.</summary>
public sealed partial class AdsV3TestLab
{
    private void DrawSdkDiagnostics()
    {
        gui.Label("Direct SDK calls bypass AdsManager mediation. Use these to verify whether a problem belongs to a network SDK "
            + "or the mediation layer. Readiness below updates live after you press LOAD.", bodyStyle);
        gui.Space(10);
        using (gui.Column(cardStyle))
        {
            StateLine("Automatic Network Debug Logs", OnOffText(autoEnableNetworkDebugLogs));
            StateLine("Engine Console Capture", OnOffText(captureEngineConsole));
            // This button only turns forcing on. Pressed again while the caption says AUTO ON, it
            // forces the switches once more and turns nothing off.
            QuickButton(autoEnableNetworkDebugLogs ? "DEBUG LOGS: AUTO ON" : "FORCE DEBUG LOGS ON", () =>
            {
                autoEnableNetworkDebugLogs = true;
                // Forces at once, because RefreshDebugLogging may still be waiting out the rest of
                // its half second.
                ForceDebugLogging();
            });
        }

        gui.Space(12);
        DrawAdmobDiagnostics();
        gui.Space(12);
        DrawLevelPlayDiagnostics();
        gui.Space(12);
        DrawMaxDiagnostics();
    }

    private void DrawAdmobDiagnostics()
    {
        // Disposal closes the card on the early return below as well, so a missing manager still
        // leaves the layout balanced.
        using var card = Card("ADMOB / GOOGLE MOBILE ADS");
        if (GoogleAdsManager.Instance is not { } admob)
        {
            gui.Label(ManagerMissing, failStyle);
            return;
        }

        StateLine("DebugMode", BoolText(admob.DebugMode));
        StateLine("Physical Test Device",
            TestDeviceId == "" ? "NOT CONFIGURED" : gui.Format($"CONFIGURED {AbbreviateDeviceId(TestDeviceId)}"));
        StateLine("Initialized", BoolText(admob.isinitialized));
        StateLine("Interstitial", ReadyText(admob.isInterstitialLoaded()));
        StateLine("Rewarded", ReadyText(admob.isRewardedLoaded()));
        StateLine("Rewarded Interstitial", ReadyText(admob.isRewardedInterLoaded()));
        StateLine("App Open", ReadyText(admob.IsAppOpenAdAvailable));
        StateLine("Native", ReadyText(admob.NativeStatus()));
        gui.Space(8);
        // The type argument comes from the adapter, which is what lets the bare new expressions
        // and their lambdas compile. A row therefore holds calls on one adapter type only.
        DiagnosticRow(admob,
            new("LOAD INTER", "AdMob Interstitial load requested", a => a.LoadInterstitialAd()),
            new("SHOW INTER", "AdMob Interstitial show requested", a => a.ShowInterstitialAd()),
            new("LOAD REWARDED", "AdMob Rewarded load requested", a => a.LoadRewardedAd()),
            new("SHOW REWARDED", "AdMob Rewarded show requested", a => a.ShowRewardedAd(null)));
        // These messages need the full ad type, because the button names come from them: "AdMob
        // Rewarded Interstitial load" must differ from "AdMob Rewarded load" and "AdMob
        // Interstitial load" in the row above.
        DiagnosticRow(admob,
            new("LOAD REWARDED INTER", "AdMob Rewarded Interstitial load requested", a => a.LoadRewardedInterstitialAd()),
            new("SHOW REWARDED INTER", "AdMob Rewarded Interstitial show requested", a => a.ShowRewardedInterstitialAd(null)),
            new("LOAD APP OPEN", "AdMob App Open load requested", a => a.LoadAppOpenAd()),
            new("SHOW APP OPEN", "AdMob App Open show requested", a => a.ShowAppOpenAd()));
        DiagnosticRow(admob,
            new("SHOW NATIVE", "AdMob Native show requested", a => a.ShowNativeBanner()),
            new("HIDE NATIVE", "AdMob Native hide requested", a => a.HideNativeBanner()));
        // The target is the lab and not the adapter, because the method that opens the inspector
        // belongs to the lab.
        DiagnosticButton("OPEN ADMOB AD INSPECTOR", "AdMob Ad Inspector requested", this, lab => lab.OpenAdmobAdInspector());
        gui.Label("Physical phone: paste Google's hashed test-device ID in the AdsV3TestLab Inspector before building. "
            + "If Google still reports NOT_IN_TEST_MODE, fully close and relaunch the app.", smallStyle);
    }

    /// <summary>
    /// Follows the AdMob card's pattern, with a line that tells whether the test suite was prepared
    /// before the scene. That line reads a flag of the lab, not of the adapter, so it can say READY
    /// while Initialized is still false.
    /// </summary>
    private void DrawLevelPlayDiagnostics()
    {
        using var card = Card("LEVELPLAY");
        if (LevelPlayAdsManager.Instance is not { } levelPlay)
        {
            gui.Label(ManagerMissing, failStyle);
            return;
        }

        StateLine("DebugMode", BoolText(levelPlay.DebugMode));
        StateLine("Test Suite Pre-Init", levelPlayTestSuitePreparedBeforeScene ? "READY" : "NOT PREPARED");
        StateLine("Initialized", BoolText(levelPlay.isinitialized));
        StateLine("Interstitial", ReadyText(levelPlay.isInterstitialLoaded()));
        StateLine("Rewarded", ReadyText(levelPlay.isRewardedLoaded()));
        gui.Space(8);
        DiagnosticRow(levelPlay,
            new("LOAD INTER", "LevelPlay Interstitial load requested", a => a.LoadInterstitial()),
            new("SHOW INTER", "LevelPlay Interstitial show requested", a => a.ShowInterstitialAd()),
            new("LOAD REWARDED", "LevelPlay Rewarded load requested", a => a.LoadRewarded()),
            new("SHOW REWARDED", "LevelPlay Rewarded show requested", a => a.ShowRewardedAd(null)));
        // Passes the lab as the target, since opening the suite is a method of the lab; the rows
        // above act on the adapter.
        DiagnosticButton("OPEN LEVELPLAY TEST SUITE", "LevelPlay Integration Test Suite requested",
            this, lab => lab.OpenLevelPlayTestSuite());
        gui.Label("LevelPlay Test Suite must be enabled before LevelPlay.Init(). The QA Lab now prepares it before scene load "
            + "in Editor/Development Builds. The suite itself is portrait-only.", smallStyle);
    }

    /// <summary>
    /// Follows the same pattern for MAX. App Open readiness is a method on this adapter but a
    /// property on AdMob's, so the state lines cannot simply be copied from one card to the other.
    /// </summary>
    private void DrawMaxDiagnostics()
    {
        using var card = Card("APPLOVIN MAX");
        if (MaxAdsManager.Instance is not { } max)
        {
            gui.Label(ManagerMissing, failStyle);
            return;
        }

        StateLine("DebugMode", BoolText(max.DebugMode));
        StateLine("Initialized", BoolText(max.isinitialized));
        StateLine("Interstitial", ReadyText(max.isInterstitialLoaded()));
        StateLine("Rewarded", ReadyText(max.isRewardedLoaded()));
        StateLine("App Open", ReadyText(max.IsAppOpenAdAvailable()));
        StateLine("Native", ReadyText(max.NativeStatus()));
        gui.Space(8);
        DiagnosticRow(max,
            new("LOAD INTER", "MAX Interstitial load requested", a => a.LoadInterstitial()),
            new("SHOW INTER", "MAX Interstitial show requested", a => a.ShowInterstitialAd()),
            new("LOAD REWARDED", "MAX Rewarded load requested", a => a.LoadRewardedAd()),
            new("SHOW REWARDED", "MAX Rewarded show requested", a => a.ShowRewardedAd(null)));
        DiagnosticRow(max,
            new("LOAD APP OPEN", "MAX App Open load requested", a => a.LoadAppOpenAd()),
            new("SHOW APP OPEN", "MAX App Open show requested", a => a.ShowAppOpenAd()),
            new("SHOW NATIVE", "MAX Native show requested", a => a.ShowNativeBanner()),
            new("HIDE NATIVE", "MAX Native hide requested", a => a.HideNativeBanner()));
        // Here the adapter itself is the target, because it has the method that opens the
        // debugger.
        DiagnosticButton("OPEN MAX DEBUGGER", "MAX Mediation Debugger requested", max, a => a.OpenDebugger());
    }

    /// <summary>
    /// Draws the buttons side by side in the order given. The span is read only during this call;
    /// what a button needs is copied out of it and passed on, so nothing keeps the span afterwards.
    /// </summary>
    private void DiagnosticRow<T>(T adapter, params ReadOnlySpan<Diagnostic<T>> buttons)
    {
        using var row = gui.Row();
        foreach (var (label, logMessage, action) in buttons)
        {
            DiagnosticButton(label, logMessage, adapter, action);
        }
    }

    /// <summary>
    /// The message serves both as the log text and as the source of the button's name: "MAX
    /// Interstitial load requested" gives "MAX Interstitial load". It must contain a space, since
    /// without one LastIndexOf returns -1 and AsSpan throws while the page is drawn. Two messages
    /// on this page that differ only in the last word would give two buttons one name.
    /// </summary>
    private void DiagnosticButton<T>(string label, string logMessage, T target, Action<T> action)
    {
        // The networks' buttons share their labels, so a script names one by its message without the last word.
        var name = gui.Format($"{logMessage.AsSpan(0, logMessage.LastIndexOf(' '))}");
        if (gui.Button(label, actionStyle, height: QuickButtonHeight, name: name))
        {
            // Registered before the action runs, so the press is recorded even when the call
            // fails. It uses the short label, which several networks share; the log message is
            // what names the network.
            RegisterPress(label);
            RunDiagnostic(logMessage, target, action);
        }
    }

    /// <summary>
    /// Wraps the typed action in one without parameters, as RunAndLog takes it, so the adapter is
    /// called there and not here. The error prefix, such as "MAX Rewarded load requested ERROR: ",
    /// contains the " ERROR:" that IsErrorConsoleLine looks for, so a line with it falls under the
    /// ERRORS filter.
    /// </summary>
    private void RunDiagnostic<T>(string logMessage, T target, Action<T> action) =>
        RunAndLog(() => action(target), logMessage, $"{logMessage} ERROR: ");

    /// <summary>
    /// The parameter order matters: DiagnosticRow takes the record apart by position, and Label and
    /// LogMessage are both strings, so swapping them would compile and put the message on the
    /// button.
    /// </summary>
    private readonly record struct Diagnostic<T>(string Label, string LogMessage, Action<T> Action);
}
