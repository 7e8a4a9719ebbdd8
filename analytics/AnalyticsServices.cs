using SecondLook.Sdk;

/// <summary>The two outside services. Each is null when its build switch is off, or when the host provides none.</summary>
internal static class AnalyticsServices
{
#if USE_FIREBASE
    public static IFirebase? Firebase => Services.Find<IFirebase>();
#else
    public static IFirebase? Firebase => null;
#endif

#if USE_SOLARENGINE
    public static ISolarEngine? SolarEngine => Services.Find<ISolarEngine>();
#else
    public static ISolarEngine? SolarEngine => null;
#endif
}
