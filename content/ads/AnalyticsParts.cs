namespace SecondLook.Content;

/// <summary>The analytics components of the ad plugin's template.</summary>
public static class AnalyticsParts
{
    public static void AddTo(SceneObject plugin)
    {
        var analytics = plugin.Child("Analytics");
        analytics.Add(new AdsAnalytics());
        analytics.Add(new LTVTracker());
        analytics.Add(new AdsSessionAnalytics
        {
            for1minutes = true,
            for2minutes = true,
            for3minutes = true,
            for4minutes = true,
            for5minutes = true,
            for10minutes = true,
            for15minutes = true,
            for20minutes = true,
            for25minutes = true,
            for30minutes = true,
            for35minutes = true,
            for40minutes = true,
        });
#if USE_SOLARENGINE
        analytics.Add(new UlvoSolarEngineAnalyticsManager());
#endif
    }
}
