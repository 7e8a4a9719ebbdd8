/*
 * Turns the paid-impression data of three ad networks into one common record. Each overload skips
 * missing data, picks an ad type and scales the revenue of one impression to a thousand, and Track
 * sends the result if the service is running.
 */
using SecondLook.Sdk;

// Each network's paid impression as an attribution record.
public sealed partial class UlvoSolarEngineAnalyticsManager
{
    private const string Dollars = "USD";

    public void PaidAdAnalytics(LevelPlayImpressionData? impressionData)
    {
        if (impressionData is { Revenue: { } revenue, AdFormat: var format })
        {
            // A format that is null or unknown counts as an interstitial here, whereas TypeOf
            // gives Other.
            var type = Mentions(format, "banner") ? SolarEngineAdType.Banner
                : Mentions(format, "rewarded") ? SolarEngineAdType.Rewarded
                : SolarEngineAdType.Interstitial;
            // Revenue of 0.0025 dollars becomes 2.5 per thousand impressions.
            Track(impressionData.AdNetwork, "IS", impressionData.MediationAdUnitId, type, revenue * 1000, Dollars);
        }
    }

    public void PaidAdAnalytics(string adString, ResponseInfo? info, AdValue? adValue)
    {
        // The response is required, but its adapter may be null; the source then falls back to
        // "admob" and the id to an empty string.
        if (info is { LoadedAdapter: var source } && adValue is not null)
        {
            var currency = string.IsNullOrEmpty(adValue.CurrencyCode) ? Dollars : adValue.CurrencyCode;
            // Value is in millionths of the currency, so dividing by 1000 already gives the figure
            // per thousand: 2500 is 0.0025, sent as 2.5.
            Track(source?.AdSourceName ?? "admob", "admob", source?.AdSourceInstanceId ?? "", TypeOf(adString), adValue.Value / 1000.0, currency);
        }
    }

    public void PaidAdAnalytics(string adString, AdInfo? adInfo)
    {
        if (adInfo is not null)
        {
            Track(adInfo.NetworkName, "max", adInfo.AdUnitIdentifier, TypeOf(adString), adInfo.Revenue * 1000, Dollars);
        }
    }

    /// <summary>
    /// The order decides for names that hold two words: "rewarded_interstitial" is Rewarded.
    /// </summary>
    private static SolarEngineAdType TypeOf(string adString) =>
        Mentions(adString, "banner") ? SolarEngineAdType.Banner
        : Mentions(adString, "reward") ? SolarEngineAdType.Rewarded
        : Mentions(adString, "interstitial") ? SolarEngineAdType.Interstitial
        : Mentions(adString, "mrec") ? SolarEngineAdType.Mrec
        : SolarEngineAdType.Other;

    private static bool Mentions(string? text, string word) => text?.Contains(word, StringComparison.OrdinalIgnoreCase) == true;

    private static void Track(string? source, string mediation, string? adId, SolarEngineAdType type, double ecpm, string currency)
    {
        // Checked here so that overloads called directly obey the same rule as those reached
        // through AdsAnalytics.
        if (CanTrackEvents)
        {
            Sdk?.trackAdImpression(new ImpressionAttributes(source, mediation, adId, (int)type, ecpm, currency, is_rendered: true));
        }
    }
}
