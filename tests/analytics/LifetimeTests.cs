/*
 * Checks the figures that follow a player over time: lifetime revenue, sessions, retention,
 * inactivity and the minutes of play. The tests start the analytics scene, move time by waiting,
 * minimising or shifting the host's calendar, and then read the journal and the stored
 * preferences. Start has already used half a second, which belongs to the first session.
 */
using SecondLook.Sandbox;
using static SecondLook.Tests.AnalyticsRun;

namespace SecondLook.Tests;

public sealed class LifetimeTests
{
    [Fact]
    public void A_stored_total_grows_and_is_reported_in_single_precision()
    {
        using var game = Start(() => Prefs.SetFloat("ltv_ad_revenue", 0.2f));

        // The sum is kept as a float: 0.2f and 0.1 give 0.3f, which reads 0.30000001192092896 once
        // widened to a double.
        LTVTracker.Instance!.AddAdRevenue(0.1);

        Assert.Equal(["ltv_update ltv_total_usd=0.30000001192092896 ad_revenue_usd=0.30000001192092896 iap_revenue_usd=0 session_count=1"], Sent());
        Assert.Equal(0.3f, Prefs.GetFloat("ltv_total"));
        Assert.Equal("2026-07-01T12:00:00.0000000Z", Prefs.GetString("ltv_first_open"));
    }

    [Theory]
    [InlineData(61, false, true)]
    [InlineData(59.5f, false, false)]
    [InlineData(300, true, false)]
    public void More_than_a_minute_away_ends_the_session_unless_an_ad_was_the_reason(float secondsAway, bool duringAd, bool ends)
    {
        using var game = Start();
        if (duringAd)
        {
            LTVTracker.Instance!.OnAdStarted();
        }

        // With the half second from Start the session has lasted 10 seconds when the game is
        // minimised. The expected duration is 10 and not 71, so the time away is not part of it,
        // and the return opens session number two.
        game.Wait(9.5f).Minimise().Wait(secondsAway).Restore();

        var durations = SandboxServices.Current.Journal.Read().Where(entry => entry.Name == "ltv_session_end")
            .Select(entry => Math.Round(entry.Parameters.GetProperty("session_duration_sec").GetDouble(), 1));
        Assert.Equal(ends ? [10] : [], durations);
        Assert.Equal(ends ? 2 : 1, Prefs.GetInt("ltv_sessions"));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2, true)]
    public void Quitting_ends_a_session_that_lasted_a_second(float seconds, bool reported)
    {
        using var game = Start();
        // Fetched before the runtime is disposed, because the journal is read afterwards. With
        // Start's half second, the two cases last 0.6 and 2.5 seconds, on either side of the
        // one-second limit.
        var journal = SandboxServices.Current.Journal;

        game.Wait(seconds).Runtime.Dispose();

        Assert.Equal(reported, journal.Read().Any(entry => entry.Name == "ltv_session_end"));
    }

    /// <summary>
    /// Measured from the run's clock, the first case opened eight days ago and was last here three
    /// days ago, so all the marks passed are sent together. The second opened exactly three days
    /// ago but was away an hour less than three days, which is not yet inactivity. The third is 23
    /// hours old, and unreadable dates report nothing.
    /// </summary>
    [Theory]
    [InlineData("2026-06-23T12:00:00.0000000Z", "2026-06-28T12:00:00.0000000Z", "retention_d1 retention_d3 retention_d7 return_after_inactivity")]
    [InlineData("2026-06-28T12:00:00.0000000Z", "2026-06-28T13:00:00.0000000Z", "retention_d1 retention_d3")]
    [InlineData("2026-06-30T13:00:00.0000000Z", "2026-06-30T13:00:00.0000000Z", "")]
    [InlineData("one day", "last week", "")]
    public void Retention_is_reported_once_on_a_return_and_not_at_launch(string firstOpen, string lastSession, string events)
    {
        using var game = Start(() =>
        {
            Prefs.SetString("ltv_first_open", firstOpen);
            Prefs.SetString("ltv_last_session", lastSession);
        });
        Assert.Empty(Sent());

        // The second return must add nothing to what the first one reported.
        game.Minimise().Restore().Minimise().Restore();

        Assert.Equal(events, string.Join(' ', SentNames()));
    }

    [Fact]
    public void Days_in_the_background_count_as_inactivity()
    {
        using var game = Start();

        // The calendar moves while the game is minimised, so the absence is 4.5 days, reported as
        // 4 whole days.
        game.Minimise().Host.Calendar.Now += TimeSpan.FromDays(4.5);
        game.Restore();

        Assert.Equal("return_after_inactivity days_inactive=4 ltv_total_usd=0", Sent()[^1]);
    }

    [Fact]
    public void Milestones_follow_real_time_and_only_those_switched_on_are_sent()
    {
        using var game = Start();
        var (session, heard) = (AdsSessionAnalytics.Instance!, 0);
        session.for2minutes = false;
        AdsSessionAnalytics.on5minuteMethod += () => heard++;
        // Stops game time, so the minutes can only advance if they follow real time.
        Time.Scale = 0;

        game.Wait(300.9f);
        Assert.Equal((4, 0), (session.currentMinutes, heard));
        game.Wait(0.2f);
        Assert.Equal((5, 1), (session.currentMinutes, heard));
        game.Wait(2200);

        Assert.Equal(new[] { 1, 3, 4, 5, 10, 15, 20, 25, 30, 35, 40 }.Select(minutes => $"Session_{minutes}_Minutes"), Sent());
    }
}
