namespace SecondLook.Sdk;

/// <summary>Attribution. It answers on the main thread.</summary>
public interface ISolarEngine
{
    void preInitSeSdk(string appKey);

    void initSeSdk(string appKey, SEConfig config);

    void trackAdImpression(ImpressionAttributes impression);

    void track(string name, params IReadOnlyList<Parameter> properties);
}

/// <param name="initCompletedCallback">Gets 0 for success; 101 to 104 are worth another try.</param>
public sealed record SEConfig(bool isDebugModel, bool logEnabled, Action<int> initCompletedCallback);

public enum SolarEngineAdType { Other = 0, Rewarded = 1, Interstitial = 3, Banner = 5, Mrec = 10 }

/// <param name="ad_platform">The source that filled the ad.</param>
/// <param name="ad_ecpm">The revenue of a thousand such impressions.</param>
public sealed record ImpressionAttributes(
    string? ad_platform, string mediation_platform, string? ad_id, int ad_type, double ad_ecpm, string currency_type, bool is_rendered);
