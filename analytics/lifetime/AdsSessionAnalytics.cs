/// <summary>Reports how long a session has lasted, in real time, at each milestone that is switched on.</summary>
public sealed class AdsSessionAnalytics : Component
{
    /// <summary>
    /// Each flag is read when its milestone is reached, so it can still be changed until then. One
    /// that is off sends no event and calls no listeners.
    /// </summary>
    public bool
        for1minutes, for2minutes, for3minutes, for4minutes, for5minutes, for10minutes,
        for15minutes, for20minutes, for25minutes, for30minutes, for35minutes, for40minutes;

    /// <summary>The last milestone reached.</summary>
    public int currentMinutes;

    /// <summary>
    /// Static, so a subscriber needs no instance. A handler is called only when the matching flag
    /// is on, and not at all if CountMinutes found no AdsAnalytics.
    /// </summary>
    public static event Action?
        on1minuteMethod, on2minuteMethod, on3minuteMethod, on4minuteMethod, on5minuteMethod, on10minuteMethod,
        on15minuteMethod, on20minuteMethod, on25minuteMethod, on30minuteMethod, on35minuteMethod, on40minuteMethod;

    /// <summary>A member's name is its event's name.</summary>
    public enum SessionThreshold
    {
        /// <summary>
        /// CountMinutes takes the members in this order, which must stay that of rising minutes: a
        /// shorter time placed after a longer one would be reported with no wait of its own.
        /// </summary>
        Session_1_Minutes, Session_2_Minutes, Session_3_Minutes, Session_4_Minutes, Session_5_Minutes, Session_10_Minutes,
        Session_15_Minutes, Session_20_Minutes, Session_25_Minutes, Session_30_Minutes, Session_35_Minutes, Session_40_Minutes,
    }

    public static AdsSessionAnalytics? Instance => World.Stored<AdsSessionAnalytics>();

    public void SendAnalytics(string eventName) => Faults.Drop(() => AdsAnalytics.Instance?.LogEvent(eventName));

    protected override void OnCreate() => World.Store(this);

    protected override void OnStart() => Run(CountMinutes());

    // The events are static, and their subscribers must not outlive the run.
    protected override void OnQuit() =>
        on1minuteMethod = on2minuteMethod = on3minuteMethod = on4minuteMethod = on5minuteMethod = on10minuteMethod =
        on15minuteMethod = on20minuteMethod = on25minuteMethod = on30minuteMethod = on35minuteMethod = on40minuteMethod = null;

    /// <summary>
    /// Gives the flag and the listeners as they are at the moment of the call. A new member of the
    /// enum needs an arm here too, or CountMinutes throws when it gets to it.
    /// </summary>
    private (int Minutes, bool IsOn, Action? Listeners) Milestone(SessionThreshold threshold) => threshold switch
    {
        SessionThreshold.Session_1_Minutes => (1, for1minutes, on1minuteMethod),
        SessionThreshold.Session_2_Minutes => (2, for2minutes, on2minuteMethod),
        SessionThreshold.Session_3_Minutes => (3, for3minutes, on3minuteMethod),
        SessionThreshold.Session_4_Minutes => (4, for4minutes, on4minuteMethod),
        SessionThreshold.Session_5_Minutes => (5, for5minutes, on5minuteMethod),
        SessionThreshold.Session_10_Minutes => (10, for10minutes, on10minuteMethod),
        SessionThreshold.Session_15_Minutes => (15, for15minutes, on15minuteMethod),
        SessionThreshold.Session_20_Minutes => (20, for20minutes, on20minuteMethod),
        SessionThreshold.Session_25_Minutes => (25, for25minutes, on25minuteMethod),
        SessionThreshold.Session_30_Minutes => (30, for30minutes, on30minuteMethod),
        SessionThreshold.Session_35_Minutes => (35, for35minutes, on35minuteMethod),
        SessionThreshold.Session_40_Minutes => (40, for40minutes, on40minuteMethod),
        _ => throw new ArgumentOutOfRangeException(nameof(threshold)),
    };

    private IEnumerator<Wait> CountMinutes()
    {
        yield return Wait.RealSeconds(0.5f);
        currentMinutes = 0;
        // Without analytics the count ends here, so no listener is called either and
        // currentMinutes stays 0.
        if (AdsAnalytics.Instance == null)
        {
            yield break;
        }

        // Second by second, so that a machine that slept for an hour has not played for an hour.
        var second = 0;
        // The count of seconds runs on from one milestone to the next, so only the difference is
        // waited for: from 5 minutes to 10 it goes from 301 through 600, which is 300 waits.
        foreach (var threshold in Enum.GetValues<SessionThreshold>())
        {
            for (; second <= 60 * Milestone(threshold).Minutes; second++)
            {
                yield return Wait.RealSeconds(1);
            }

            if (Milestone(threshold) is (var minutes, true, var listeners))
            {
                SendAnalytics(threshold.ToString());
                // Set before the listeners run, so that they read the milestone just reached. A
                // milestone that is off leaves the previous number in place.
                currentMinutes = minutes;
                listeners?.Invoke();
            }
        }
    }
}
