/*
 * Starts the attribution service once the ad configuration supplies an app id. OnCreate stores the
 * component and runs a routine that waits for the loader, takes the id and calls InitSolarEngine;
 * onInitCallback then records success or schedules a retry. CanTrackEvents turns true only after
 * that success, and the impression code checks it before sending.
 */
using System.Diagnostics.CodeAnalysis;
using SecondLook.Sdk;

/// <summary>The bridge to the attribution service. It sends nothing until the service has started for a valid app id.</summary>
public sealed partial class UlvoSolarEngineAnalyticsManager : Component
{
    /// <summary>Game time.</summary>
    private const float RetrySeconds = 10;

    private string? appId = "";
    /// <summary>
    /// True from the call to the SDK until its callback, which blocks a second start in between.
    /// </summary>
    private bool isInitializing;
    private bool isSdkInitialized;

    public static UlvoSolarEngineAnalyticsManager? instance => World.Stored<UlvoSolarEngineAnalyticsManager>();

    public static bool CanTrackEvents => instance is { isSdkInitialized: true, HasValidAppId: true };

    [MemberNotNullWhen(true, nameof(appId))]
    public bool HasValidAppId => IsValidSolarEngineId(appId);

    private static ISolarEngine? Sdk => AnalyticsServices.SolarEngine;

    /// <summary>
    /// Case and outer spaces are ignored, so " Default " is refused just like "default".
    /// </summary>
    public static bool IsValidSolarEngineId([NotNullWhen(true)] string? id) =>
        id?.Trim().ToLowerInvariant() is not (null or "" or "default" or "null");

    public static string? GetConfiguredAppId(IAttributionConfiguration loader) => loader.SolarEngineID;

    public void InitSolarEngine()
    {
        if (HasValidAppId && !isSdkInitialized && !isInitializing && Sdk is { } sdk)
        {
            // Set before the call, because a callback that arrived during it would clear the flag
            // too early and leave it stuck at true.
            isInitializing = true;
            sdk.initSeSdk(appId, new SEConfig(isDebugModel: false, logEnabled: false, onInitCallback));
        }
    }

    protected override void OnCreate()
    {
        World.Store(this);
        Run(InitializeWhenConfigurationReady());
    }

    private IEnumerator<Wait> InitializeWhenConfigurationReady()
    {
        IAttributionConfiguration? loader;
        // Looks again every frame, since the loader may be created after this component.
        while ((loader = World.Find<IAttributionConfiguration>()) is null)
        {
            yield return Wait.Frame;
        }

        loader.BeginConfigurationLoad();
        while (!loader.IsConfigurationReady)
        {
            yield return Wait.Frame;
        }

        // Trimmed because validation ignores outer spaces, but the SDK is given this string
        // itself.
        appId = GetConfiguredAppId(loader)?.Trim();
        if (HasValidAppId)
        {
            Sdk?.preInitSeSdk(appId);
            InitSolarEngine();
        }
    }

    private void onInitCallback(int code)
    {
        // Cleared on every outcome; otherwise InitSolarEngine would refuse the retry.
        isInitializing = false;
        if (code == 0)
        {
            isSdkInitialized = true;
        }
        else if (code is >= 101 and <= 104)
        {
            Run(RetryLater());
        }
    }

    private IEnumerator<Wait> RetryLater()
    {
        // There is no limit on attempts: each failure with a code from 101 to 104 schedules
        // another after 10 seconds. Other failure codes schedule none.
        yield return Wait.Seconds(RetrySeconds);
        InitSolarEngine();
    }
}
