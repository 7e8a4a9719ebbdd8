using System.Globalization;
using SecondLook.Sdk;

// One paid impression goes to attribution, the events, the lifetime value and the accumulator, in that order.
// The three PaidAdAnalytics overloads may be called from any thread, and never throw.
public sealed partial class AdsAnalytics
{
    /// <summary>US dollars.</summary>
    private const double roasThreshold = 0.1;
    private const string AccumulatorKey = "revenue_add";
    private const string Dollars = "USD";

    /// <summary>When false, the accumulator still grows but never raises its event.</summary>
    public bool enableRoasExperiment = true;

    public void PaidAdAnalytics(LevelPlayImpressionData? impressionData, string ImpressionString) => OnMainThread(() =>
    {
        if (impressionData is { Revenue: { } revenue })
        {
            Attribute(bridge => bridge.PaidAdAnalytics(impressionData));
            LogImpression(ImpressionString, "ironSource", impressionData.AdNetwork, impressionData.MediationAdUnitName, impressionData.AdFormat,
                revenue);
            AddRevenue(revenue);
        }
    });

    public void PaidAdAnalytics(string ImpressionString, ResponseInfo? info, AdValue? adValue) => OnMainThread(() =>
    {
        if (adValue is not null)
        {
            Attribute(bridge => bridge.PaidAdAnalytics(ImpressionString, info, adValue));

            // Single precision is part of the format: 100,000 millionths are sent as 0.10000000149011612.
            double value = adValue.Value / 1_000_000f;
            var currency = string.IsNullOrEmpty(adValue.CurrencyCode) ? Dollars : adValue.CurrencyCode;
            Firebase?.LogEvent(ImpressionString, new Parameter("value", value), new Parameter("currency", currency));
            AddRevenue(value);
        }
    });

    public void PaidAdAnalytics(string adUnitId, AdInfo? impressionData, string ImpressionString) => OnMainThread(() =>
    {
        if (impressionData is { Revenue: var revenue })
        {
            Attribute(bridge => bridge.PaidAdAnalytics(ImpressionString, impressionData));
            LogImpression(ImpressionString, "AppLovin", impressionData.NetworkName, impressionData.AdUnitIdentifier, impressionData.AdFormat,
                revenue);
            AddRevenue(revenue);
        }
    });

    /// <summary>Gathers revenue across launches, and raises one event each time it reaches the threshold.</summary>
    public void CheckTheRevenue(double rev)
    {
        var readable = double.TryParse(Prefs.GetString(AccumulatorKey, "0"), NumberStyles.Float, CultureInfo.InvariantCulture, out var stored);
        var sum = (readable && double.IsFinite(stored) ? stored : 0) + rev;
        StoreAccumulator(sum);
        if (enableRoasExperiment && sum >= roasThreshold)
        {
            Firebase?.LogEvent("c_ad_impression_10", new Parameter("value", sum), new Parameter("currency", Dollars));
            StoreAccumulator(0);
        }
    }

    /// <summary>A failure in attribution must not cost the impression its other reports.</summary>
    private static void Attribute(Action<UlvoSolarEngineAnalyticsManager> forward)
    {
        if (UlvoSolarEngineAnalyticsManager.CanTrackEvents)
        {
            Faults.Drop(() => forward(UlvoSolarEngineAnalyticsManager.instance!));
        }
    }

    private static void LogImpression(string formatEvent, string platform, string? source, string? unit, string? format, double revenue)
    {
        Parameter[] parameters =
        [
            new("ad_platform", platform),
            new("ad_source", source),
            new("ad_unit_name", unit),
            new("ad_format", format),
            new("currency", Dollars),
            new("value", revenue),
        ];
        Firebase?.LogEvent("ad_impression", parameters);
        Firebase?.LogEvent(formatEvent, parameters);
    }

    private static void StoreAccumulator(double dollars)
    {
        Prefs.SetString(AccumulatorKey, dollars.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    private void AddRevenue(double dollars)
    {
        LTVTracker.Instance?.AddAdRevenue(dollars);
        CheckTheRevenue(dollars);
    }
}
