/*
 * Covers startup from the splash to the first playable scene, with consent, configuration and SDK
 * initialization on the way. Each of these can be slow or fail, and the common rule is that the
 * game still starts. Most cases need a sandbox file chosen at launch and so have no button. The
 * time limits in the texts are what the tester measures against.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddStartupTests()
    {
        // Shares ReloadCurrentScene with S02 and L01. The button reloads the scene that is open,
        // so the clean launch asked for in the setup is still the tester's job.
        AddTest("S01", Page.Startup, "Normal Splash Startup",
            "Run from a clean launch with normal internet.",
            "Plugin reaches Ready/ReadyWithWarnings, startup interstitial is attempted when ready, then the next "
                + "scene loads without exceeding the splash safety timeout.",
            "RELOAD SCENE", ReloadCurrentScene);

        AddTest("S02", Page.Startup, "Fast Network Early Exit",
            "Launch through the splash on a fast connection, and time it.",
            "The splash moves on as soon as an interstitial is ready; it waits out neither the 3 "
                + "s preload window nor its 30 s deadline.",
            "RELOAD SCENE", ReloadCurrentScene);

        AddTest("S03", Page.Startup, "Slow Internet",
            "Launch through the splash with --sandbox content/sandbox/slow-network.json.",
            "The status line follows each startup state, the window stays responsive, and the game "
                + "starts within 30 s, with or without a startup ad.");

        // The plugin is held for 60 s and the splash waits 30 s, so the deadline must come first.
        // A hold shorter than 30 s would not test it.
        AddTest("S04", Page.Startup, "Plugin Never Ready Safety",
            "Launch through the splash with --sandbox content/sandbox/consent-silent.json, which holds the plugin for 60 s.",
            "At the 30 s deadline the splash says 'Starting game...' and loads the next scene without a startup ad.");

        // The button doesn't create the condition, as its caption says. The tester has to keep ads
        // from loading.
        AddTest("S05", Page.Startup, "No Interstitial Ready",
            "Launch with ads unable to fill/load (for example network restricted/test setup).",
            "Startup ad is skipped cleanly and the next scene loads.",
            "SHOW INSTRUCTIONS", PrepareNoInterstitialStartupTest);

        // The splash normally drives startup; this path checks that AdsManager manages alone, with
        // its own limit of 12 s for the startup ad.
        AddTest("S06", Page.Startup, "No SplashManager Path",
            "Start the plugin in a first scene that holds no SplashManager.",
            "AdsManager starts itself, and tries the startup ad once if it is ready within 12 s.");

        // Clears the stored flags and leaves the relaunch to the tester, because first-launch
        // rules apply during startup.
        AddTest("S07", Page.Startup, "Fresh Install / First Launch",
            "Clear FirstAdMiss and EnableAds, then relaunch.",
            "First-launch rules are applied exactly once and do not permanently block later startup ads.",
            "RESET FIRST LAUNCH", ResetFirstLaunchState);

        // Needs the data folder of the earlier launch. With an empty one this would be a first
        // launch again, as in S07.
        AddTest("S08", Page.Startup, "Second Launch",
            "Finish the profile and see one interstitial, then quit and launch again with the same data folder.",
            "No first-launch skip applies: the startup ad shows, EnableAds ends as 1, and the splash leads to the main menu.");

        // The folder must be empty because the answer is stored. Launch once more with the same
        // folder to see that the form stays away.
        AddTest("S09", Page.Startup, "GDPR Required",
            "Launch on an empty data folder with --sandbox content/sandbox/consent-required.json.",
            "The consent form comes before any SDK starts. Startup goes on once it is answered, "
                + "and the next launch does not ask again.");

        // Failure and silence are separate paths: a failure is an answer and ends the wait at
        // once, while silence has to run into the 60 s timeout.
        AddTest("S10", Page.Startup, "GDPR Timeout / Failure",
            "Launch once with --sandbox content/sandbox/consent-failing.json, and once with content/sandbox/consent-silent.json.",
            "A failure lets startup go on at once. Silence ends after the 60 s consent timeout, in ReadyWithWarnings.");

        // ReadyWithWarnings is the passing result here, since one network is missing and the other
        // two must not wait for it beyond 20 s.
        AddTest("S11", Page.Startup, "One SDK Initialization Failure",
            "Launch with --sandbox content/sandbox/one-network-down.json.",
            "After the 20 s SDK timeout the plugin is ReadyWithWarnings, and the other two networks serve ads.");

        AddTest("S12", Page.Startup, "Remote Config Slow",
            "Launch with --sandbox content/sandbox/slow-config.json.",
            "The plugin stays in WaitingForConfiguration until the download arrives or times out, then starts as usual.");

        // Pairs with S12: there the download is late and worth waiting for, here none comes and
        // the bundled values must be enough.
        AddTest("S13", Page.Startup, "Remote Config Unavailable",
            "Launch with --sandbox content/sandbox/no-config.json.",
            "The bundled configuration stands, and the plugin reaches Ready and serves ads with its IDs.");
    }
}
