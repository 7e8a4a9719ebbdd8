/*
 * Keeps the tracker's totals, session count and dates in Prefs, under keys that must stay the same
 * for stored progress to be found again. LoadLTVData has to run before the first save, because
 * SaveLTVData writes the totals as they stand and would put zeros over the stored ones. Dates are
 * kept as culture-independent round-trip text and read back as UTC.
 */
using System.Globalization;

public sealed partial class LTVTracker
{
    private const string PREF_AD_REVENUE = "ltv_ad_revenue";
    private const string PREF_IAP_REVENUE = "ltv_iap_revenue";
    private const string PREF_LTV = "ltv_total";
    private const string PREF_SESSION_COUNT = "ltv_sessions";
    private const string PREF_FIRST_OPEN = "ltv_first_open";
    private const string PREF_LAST_SESSION = "ltv_last_session";
    private const string PREF_D1_LOGGED = "ltv_d1_logged";
    private const string PREF_D3_LOGGED = "ltv_d3_logged";
    private const string PREF_D7_LOGGED = "ltv_d7_logged";

    public void LoadLTVData()
    {
        totalAdRevenue = Prefs.GetFloat(PREF_AD_REVENUE);
        totalIAPRevenue = Prefs.GetFloat(PREF_IAP_REVENUE);
        userLTV = Prefs.GetFloat(PREF_LTV);
        sessionCount = Prefs.GetInt(PREF_SESSION_COUNT);

        var firstOpen = ReadInstant(PREF_FIRST_OPEN);
        firstOpenDate = firstOpen ?? Time.UtcDate;
        // An absent or unreadable date makes the current one the first day. It is written back at
        // once, so that later loads count from the same day.
        if (firstOpen is null)
        {
            WriteInstant(PREF_FIRST_OPEN, firstOpenDate);
        }

        lastSessionDate = ReadInstant(PREF_LAST_SESSION) ?? firstOpenDate;
    }

    public void SaveLTVData()
    {
        Prefs.SetFloat(PREF_AD_REVENUE, (float)totalAdRevenue);
        Prefs.SetFloat(PREF_IAP_REVENUE, (float)totalIAPRevenue);
        Prefs.SetFloat(PREF_LTV, (float)userLTV);
        Prefs.SetInt(PREF_SESSION_COUNT, sessionCount);
        WriteInstant(PREF_FIRST_OPEN, firstOpenDate);
        // Stores the present date, not lastSessionDate: that field keeps the earlier date until
        // TrackRetention has measured the gap.
        WriteInstant(PREF_LAST_SESSION, Time.UtcDate);
        Prefs.Save();
    }

    /// <summary>Null when absent or unreadable.</summary>
    private static DateTime? ReadInstant(string key) => DateTime.TryParse(
        Prefs.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var instant)
        ? instant
        : null;

    private static void WriteInstant(string key, DateTime utc) => Prefs.SetString(key, utc.ToString("o", CultureInfo.InvariantCulture));
}
