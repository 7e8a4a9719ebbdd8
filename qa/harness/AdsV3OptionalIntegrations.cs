using System.Globalization;
using System.Reflection;
using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>Which analytics modules are compiled in, their status, and one-click checks that report to the engine's log.</summary>
public static class AdsV3OptionalIntegrations
{
    private const string FirebaseTag = "[Ads V3 QA][Firebase]";
    private const string SolarEngineTag = "[Ads V3 QA][SolarEngine]";
    private const string CustomEventName = "ads_v3_qa_custom_event";

#if USE_FIREBASE
    public static bool FirebaseCompiled => true;
#else
    public static bool FirebaseCompiled => false;
#endif

#if USE_SOLARENGINE
    public static bool SolarEngineCompiled => true;
#else
    public static bool SolarEngineCompiled => false;
#endif

#if USE_ADS
    public static bool AdsCompiled => true;
#else
    public static bool AdsCompiled => false;
#endif

    private static IFirebase Firebase => Services.Get<IFirebase>();

    public static string YesNo(bool value) => value ? "YES" : "NO";

    public static string[] GetFirebaseStatus() =>
    [
        "Directive: USE_FIREBASE",
        AdsAnalytics.Instance is null ? "AdsAnalytics: MISSING" : "AdsAnalytics: READY",
        StatusLine("Firebase Default App: ", () => Firebase.DefaultApp is null ? "MISSING" : "READY"),
        StatusLine("Crashlytics Collection: ", () => Firebase.IsCrashlyticsCollectionEnabled ? "ENABLED" : "DISABLED"),
    ];

    public static void CheckFirebaseDependencies()
    {
        Log.Info($"{FirebaseTag} Dependency check requested.");
        Firebase.CheckAndFixDependencies().ContinueWith(LogDependencyResult, TaskContinuationOptions.ExecuteSynchronously);
    }

    public static void SendFirebaseAnalyticsTestEvent()
    {
        if (FindAnalytics() is { } analytics)
        {
            var name = $"ads_v3_qa_firebase_{Time.UtcDate.ToString("HHmmss", CultureInfo.InvariantCulture)}";
            analytics.LogEvent(name);
            Log.Info($"{FirebaseTag} Test Analytics event sent: {name}");
        }
    }

    public static void SendFirebaseCrashlyticsLog()
    {
        if (FindAnalytics() is { } analytics)
        {
            analytics.CrashlyticsEvent(string.Create(CultureInfo.InvariantCulture, $"Ads V3 QA Crashlytics log {Time.UtcDate:O}"));
            Log.Info($"{FirebaseTag} Crashlytics test log submitted.");
        }
    }

    public static void EnableFirebaseCrashlyticsCollection()
    {
        Firebase.IsCrashlyticsCollectionEnabled = true;
        Log.Info($"{FirebaseTag} Crashlytics collection forced ON for this test session.");
    }

    /// <summary>Says whether there is an app id, never what it is.</summary>
    public static string[] GetSolarEngineStatus() => UlvoSolarEngineAnalyticsManager.instance is not { } bridge
        ? ["Directive: USE_SOLARENGINE", "Manager: MISSING", "Can Track Events: NO"]
        :
        [
            "Directive: USE_SOLARENGINE",
            "Manager: READY",
            string.IsNullOrWhiteSpace(GetPrivateFieldString(bridge, "appId")) ? "App ID: MISSING" : "App ID: CONFIGURED",
            $"Initialized: {YesNo(GetPrivateFieldBool(bridge, "isSdkInitialized"))}",
            $"Initializing: {YesNo(GetPrivateFieldBool(bridge, "isInitializing"))}",
            $"Can Track Events: {YesNo(UlvoSolarEngineAnalyticsManager.CanTrackEvents)}",
        ];

    public static void InitializeSolarEngine()
    {
        if (UlvoSolarEngineAnalyticsManager.instance is not { } bridge)
        {
            Log.Warning($"{SolarEngineTag} Manager is missing.");
            return;
        }

        bridge.InitSolarEngine();
        Log.Info($"{SolarEngineTag} Initialization requested. Watch the console for the SDK callback result.");
    }

    public static void SendSolarEngineCustomEvent()
    {
        if (!UlvoSolarEngineAnalyticsManager.CanTrackEvents)
        {
            Log.Warning($"{SolarEngineTag} Event skipped because CanTrackEvents is false.");
            return;
        }

        var stamp = Time.UtcDate.ToString("O", CultureInfo.InvariantCulture);
        Services.Get<ISolarEngine>().track(CustomEventName, new("source", "ads_v3_test_lab"), new("timestamp_utc", stamp));
        Log.Info($"{SolarEngineTag} Custom event sent: {CustomEventName}");
    }

    /// <summary>
    /// A field that is not public, of the target or of its class, also one declared by a class that it derives from. Null
    /// when there is no target, no name or no such field.
    /// </summary>
    public static object? GetPrivateField(object? target, string name)
    {
        const BindingFlags NotPublic = BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        for (var type = target?.GetType(); type is not null && !string.IsNullOrWhiteSpace(name); type = type.BaseType)
        {
            if (type.GetField(name, NotPublic) is { } field)
            {
                return field.GetValue(field.IsStatic ? null : target);
            }
        }

        return null;
    }

    public static string? GetPrivateFieldString(object? target, string name) => GetPrivateField(target, name) as string;

    public static bool GetPrivateFieldBool(object? target, string name) => GetPrivateField(target, name) is true;

    private static AdsAnalytics? FindAnalytics()
    {
        if (AdsAnalytics.Instance is null)
        {
            Log.Warning($"{FirebaseTag} AdsAnalytics instance is missing.");
        }

        return AdsAnalytics.Instance;
    }

    private static string StatusLine(string label, Func<string> read)
    {
        try
        {
            return label + read();
        }
        catch (Exception exception)
        {
            return $"{label}ERROR: {exception.Message}";
        }
    }

    /// <summary>May run on any thread.</summary>
    private static void LogDependencyResult(Task<DependencyStatus> check)
    {
        if (check.IsCanceled)
        {
            Log.Warning($"{FirebaseTag} Dependency check was cancelled.");
        }
        else if (check.IsFaulted)
        {
            Log.Error($"{FirebaseTag} Dependency check failed: {check.Exception}");
        }
        else
        {
            Log.Info($"{FirebaseTag} Dependency status: {check.Result}");
        }
    }
}
