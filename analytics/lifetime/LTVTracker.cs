/*
 * Adds up ad and IAP revenue, counts sessions, and sends both to Firebase along with retention
 * events. OnCreate loads the stored values and OnStart opens a session; after that, focus changes
 * decide whether the session goes on or gives way to a new one. Each return from the background
 * also runs TrackRetention, and quitting reports the session's end. Totals are saved before the
 * event that carries them is sent.
 */
using SecondLook.Sdk;

/// <summary>The player's lifetime value, their sessions, and whether they come back.</summary>
public sealed partial class LTVTracker : Component
{
    /// <summary>Seconds away that end a session.</summary>
    private const float SESSION_END_THRESHOLD = 60;
    private const int InactiveDays = 3;

    /// <summary>
    /// An event is due from its day onward, until its key is stored. A player with no key yet who
    /// returns after 8 days sets off all three in one check.
    /// </summary>
    private static readonly (int Day, string Event, string Key)[] RetentionDays =
        [(1, "retention_d1", PREF_D1_LOGGED), (3, "retention_d3", PREF_D3_LOGGED), (7, "retention_d7", PREF_D7_LOGGED)];

    /// <summary>US dollars, like the other two totals.</summary>
    public double totalAdRevenue;
    public double totalIAPRevenue;
    public double userLTV;

    /// <summary>
    /// In real seconds; 0 means that no start has been set yet.
    /// </summary>
    private double sessionStartTime;
    private int sessionCount;
    private DateTime firstOpenDate;
    private DateTime lastSessionDate;
    private bool isAppInBackground;
    private bool isAdBreak;
    private float backgroundStartTime;

    public static LTVTracker? Instance => World.Stored<LTVTracker>();

    private Parameter TotalParameter => Rounded("ltv_total_usd", userLTV);

    private Parameter[] RevenueParameters =>
        [TotalParameter, Rounded("ad_revenue_usd", totalAdRevenue), Rounded("iap_revenue_usd", totalIAPRevenue)];

    private Parameter SessionCountParameter => new("session_count", sessionCount);

    /// <summary>Time away during a full-screen ad does not end the session.</summary>
    public void OnAdStarted() => isAdBreak = true;

    public void OnAdClosed() => isAdBreak = false;

    public void AddAdRevenue(double adValueUsd)
    {
        totalAdRevenue += adValueUsd;
        UpdateLTV();
    }

    /// <summary>
    /// Code that changes totalIAPRevenue itself has to call this afterwards, or userLTV and the
    /// stored totals stay behind.
    /// </summary>
    public void UpdateLTV()
    {
        userLTV = totalAdRevenue + totalIAPRevenue;
        SaveLTVData();
        SendLTVEvent("ltv_update");
    }

    public void SendLTVEvent(string eventName) => Send(eventName, [.. RevenueParameters, SessionCountParameter]);

    public void SendSessionEndLTV() => SendSessionEndLTV(Time.RealNow);

    /// <param name="sessionEndTime">Real seconds since the run began.</param>
    public void SendSessionEndLTV(double sessionEndTime)
    {
        var duration = sessionEndTime - sessionStartTime;
        // A session shorter than a second is neither saved nor reported here.
        if (duration >= 1)
        {
            SaveLTVData();
            Send("ltv_session_end", [.. RevenueParameters, Rounded("session_duration_sec", duration), SessionCountParameter]);
        }
    }

    public void LogRetention(string eventName, string key)
    {
        // The key is stored before the event goes out, so a failure while sending cannot make
        // TrackRetention repeat the event in a later run.
        Prefs.SetInt(key, 1);
        Prefs.Save();
        SendLTVEvent(eventName);
    }

    public void TrackRetention()
    {
        var now = Time.UtcDate;
        foreach (var (day, eventName, key) in RetentionDays)
        {
            if ((now - firstOpenDate).Days >= day && !Prefs.Has(key))
            {
                LogRetention(eventName, key);
            }
        }

        var daysInactive = (now - lastSessionDate).Days;
        if (daysInactive >= InactiveDays)
        {
            Send("return_after_inactivity", [new("days_inactive", daysInactive), TotalParameter]);
        }

        // Moved only after the gap is measured, or the gap would come out as 0. A second call on
        // the same day then has no absence to report.
        lastSessionDate = now;
        SaveLTVData();
    }

    protected override void OnCreate()
    {
        if (World.Claim(this))
        {
            LoadLTVData();
        }
        else
        {
            Object.Destroy();
        }
    }

    protected override void OnStart()
    {
        BeginSession();
        SaveLTVData();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused)
        {
            (isAppInBackground, backgroundStartTime) = (true, (float)Time.RealNow);
        }
        else if (isAppInBackground)
        {
            ReturnFromBackground();
        }
        else if (sessionStartTime == 0)
        {
            sessionStartTime = Time.RealNow;
        }
    }

    protected override void OnQuit() => SendSessionEndLTV();

    /// <summary>The totals are stored in single precision, so they are reported that way too.</summary>
    private static Parameter Rounded(string name, double value) => new(name, (double)(float)value);

    private static void Send(string eventName, Parameter[] parameters) => AnalyticsServices.Firebase?.LogEvent(eventName, parameters);

    private void ReturnFromBackground()
    {
        // Take a session started at 10 and left at 100. A return at 170 means 70 seconds away, so
        // the old session is reported as 90 seconds long and a new one starts at 170. After
        // exactly 60 seconds, or while isAdBreak is set, the session goes on.
        if (!isAdBreak && (float)Time.RealNow - backgroundStartTime > SESSION_END_THRESHOLD)
        {
            SendSessionEndLTV(backgroundStartTime);
            BeginSession();
        }

        // Runs after short absences too, and its closing save also stores the session count raised
        // above.
        TrackRetention();
        isAppInBackground = false;
    }

    private void BeginSession()
    {
        sessionCount++;
        sessionStartTime = Time.RealNow;
    }
}
