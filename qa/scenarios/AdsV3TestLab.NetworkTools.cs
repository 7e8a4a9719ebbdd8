/*
 * Opens LevelPlay's test suite and AdMob's Ad Inspector, and does the preparation each depends on.
 * LevelPlay needs its metadata set before it initializes, so a start-up hook or
 * PrepareLevelPlayTestSuite sets it and records the outcome, which OpenLevelPlayTestSuite checks
 * later. AdMob needs the reverse order: the SDK must be initialized, then this phone is declared a
 * test device, then the inspector opens. Failures are logged rather than thrown.
 */
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>The networks' own debugging tools, and what each needs before it will open.</summary>
public sealed partial class AdsV3TestLab
{
    private static bool levelPlayTestSuitePreparedBeforeScene
    {
        get => TestSuite.Prepared;
        set => TestSuite.Prepared = value;
    }

    private static TestSuiteState TestSuite => Assets.Shared(() => new TestSuiteState());

    private string TestDeviceId => admobTestDeviceId.Trim();

    /// <summary>A start-up hook: LevelPlay reads the flag when it starts, which is long before a lab may exist.</summary>
    public static void PrepareLevelPlayTestSuiteBeforeSceneLoad()
    {
        // The build check comes first and short-circuits, so a release build never sets the
        // metadata here.
        if (Application.IsDevelopmentBuild
            && EnableTestSuite(exception => Log.Error($"[AdsV3 QA] Early LevelPlay test-suite preparation failed: {exception.Message}")))
        {
            Log.Info("[AdsV3 QA] LevelPlay Integration Test Suite metadata prepared before scene load.");
        }
    }

    /// <summary>
    /// Stores and returns whether the metadata call finished without throwing. Each attempt
    /// overwrites the last, so a failed retry turns an earlier true back to false.
    /// </summary>
    private static bool EnableTestSuite(Action<Exception> failed) => levelPlayTestSuitePreparedBeforeScene =
        Faults.Drop(() => Services.Get<ILevelPlay>().SetMetaData("is_test_suite", "enable"), failed);

    /// <summary>
    /// Keeps the first six and last four characters once there are more than ten: "ABCDEFGHIJKL"
    /// gives "ABCDEF...IJKL". Shorter values appear whole, and null as a dash.
    /// </summary>
    private static string AbbreviateDeviceId(string? value) => value is { Length: > 10 } ? $"{value[..6]}...{value[^4..]}" : value ?? "-";

    /// <summary>May run on any thread.</summary>
    private static void OnAdInspectorClosed(AdInspectorError? error)
    {
        // Null means the inspector closed normally. The outcome goes to Log and not to the lab's
        // own console, since this callback has no fixed thread.
        if (error is null)
        {
            Log.Info("[AdsV3 QA] AdMob Ad Inspector closed successfully.");
        }
        else if (error.GetCode() == AdInspectorErrorCode.ERROR_CODE_NOT_IN_TEST_MODE)
        {
            Log.Error("[AdsV3 QA] AdMob Ad Inspector: device is still not in test mode. "
                + "Verify the hashed test-device ID, then fully close and relaunch the app before trying again.");
        }
        else
        {
            Log.Error($"[AdsV3 QA] AdMob Ad Inspector error ({error.GetCode()}): {error}");
        }
    }

    private void PrepareLevelPlayTestSuite()
    {
        // The pattern fails for a missing instance as well as an uninitialized one, so both still
        // allow preparation.
        if (LevelPlayAdsManager.Instance is { isinitialized: true })
        {
            AddLog("LevelPlay is already initialized, so is_test_suite cannot be reliably enabled now. "
                + "Cold-start a Development Build with the updated QA Lab.");
        }
        else if (EnableTestSuite(exception => AddLog($"LevelPlay test-suite preparation failed: {exception.Message}")))
        {
            AddLog("LevelPlay Integration Test Suite metadata prepared before SDK initialization.");
        }
    }

    private void OpenLevelPlayTestSuite()
    {
        // Initialization is tested before the flag, so the message names the first step that is
        // missing.
        if (LevelPlayAdsManager.Instance is not { isinitialized: true })
        {
            AddLog("LevelPlay Test Suite cannot open yet: LevelPlay is not initialized.");
        }
        else if (!levelPlayTestSuitePreparedBeforeScene)
        {
            AddLog("LevelPlay Test Suite was not enabled before SDK initialization. "
                + "Make a Development Build and cold-start the app with the updated QA Lab.");
        }
        else
        {
            RunAndLog(() => Services.Get<ILevelPlay>().LaunchTestSuite(),
                "LevelPlay.LaunchTestSuite() executed after successful init and pre-init metadata.",
                "LevelPlay Test Suite launch failed: ");
        }
    }

    private void OpenAdmobAdInspector()
    {
        if (GoogleAdsManager.Instance is not { isinitialized: true })
        {
            AddLog("AdMob Ad Inspector cannot open yet: Google Mobile Ads is not initialized.");
        }
        else if (ConfigureAdmobTestDeviceForInspector())
        {
            Services.Get<IMobileAds>().OpenAdInspector(OnAdInspectorClosed);
        }
    }

    private bool ConfigureAdmobTestDeviceForInspector()
    {
        if (TestDeviceId == "")
        {
            AddLog("AdMob Ad Inspector requires this physical phone to be a test device. Paste Google's hashed test-device ID into "
                + "AdsV3TestLab > SDK Diagnostic Setup > Admob Test Device Id, rebuild/relaunch, then open the inspector.");
            return false;
        }

        return RunAndLog(DeclareTestDevice, $"AdMob physical test device configured for this session: {AbbreviateDeviceId(TestDeviceId)}",
            "AdMob test-device configuration failed: ");
    }

    private void DeclareTestDevice()
    {
        var sdk = Services.Get<IMobileAds>();
        var configuration = sdk.GetRequestConfiguration() ?? new RequestConfiguration();
        // Keeps the IDs already configured and adds this one unless it is there in any letter
        // case: "AB12" joined to a list holding "ab12" adds nothing.
        var devices = (configuration.TestDeviceIds ?? []).Union([TestDeviceId], StringComparer.OrdinalIgnoreCase);
        // Copies the configuration with only the ID list replaced, so its other settings survive.
        sdk.SetRequestConfiguration(configuration with { TestDeviceIds = [.. devices] });
    }

    private sealed class TestSuiteState
    {
        public bool Prepared { get; set; }
    }
}
