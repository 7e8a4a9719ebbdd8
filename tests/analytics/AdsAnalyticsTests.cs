/*
 * Runs the ad analytics in a sandbox and compares what its journal recorded for launches,
 * impressions, gathered revenue and attribution. A test calls Start, with stored preferences, an
 * app id or service faults where it needs them, acts through Front or the attribution manager, and
 * then reads the journal back as text lines with Sent. Analytics events, the crash log and
 * attribution are separate services in that journal, so each is read by its own name. Amounts are
 * compared as text, so a change of rounding fails a test just as a change of order does.
 */
using System.Globalization;
using System.Threading;
using SecondLook.Sandbox;
using SecondLook.Sdk;
using static SecondLook.Tests.AnalyticsRun;

namespace SecondLook.Tests;

public sealed class AdsAnalyticsTests
{
    /// <summary>
    /// Everything before the first letter is dropped, and later characters outside plain letters
    /// and digits become underscores. Two spaces give two underscores but two hyphens give one, so
    /// "a  b--c" becomes "a__b_c". The accented letter is replaced too.
    /// </summary>
    [Theory]
    [InlineData("Lvl 3 Complete", "Lvl_3_Complete")]
    [InlineData("3rd try!", "rd_try_")]
    [InlineData("a  b--c", "a__b_c")]
    [InlineData("...42 players", "players")]
    [InlineData("bought hät.red", "bought_h_t_red")]
    public void Free_text_becomes_an_event_name(string text, string name) => Assert.Equal(name, AdsAnalytics.Filter(text));

    [Fact]
    public void A_launch_is_counted_and_reported_and_the_crash_log_is_switched_on()
    {
        // Six launches are already stored, so this one is reported as Session_7. Sent leaves out
        // only Session_1, which is why the launch is visible here.
        using var game = Start(() => Prefs.SetInt("Session", 6));

        // The text starts with a digit and holds a comma and spaces, all of which Filter would
        // change, so the crash log is shown to receive it untouched.
        Front.CrashlyticsEvent("3 lines, as they are");

        Assert.Equal(["Session_7"], Sent());
        Assert.Equal(["log message=3 lines, as they are"], Sent("crashlog"));
        Assert.True(Services.Get<IFirebase>().IsCrashlyticsCollectionEnabled);
    }

    [Fact]
    public void Each_network_s_impression_reaches_the_events_attribution_and_the_lifetime_value_once()
    {
        using var game = Start();
        // The three amounts are 1/64, 1/32 and 1/32, which binary fractions hold exactly, so the
        // running totals 0.015625, 0.046875 and 0.078125 carry no rounding error. They also stay
        // below the sum at which c_ad_impression_10 is sent, so that event must not appear.
        var levelPlay = new LevelPlayImpressionData
        {
            Revenue = 0.015625,
            AdNetwork = "north",
            AdFormat = "REWARDED_VIDEO",
            MediationAdUnitId = "id",
            MediationAdUnitName = "unit",
        };

        Front.PaidAdAnalytics(levelPlay, "ad_Rewarded");
        Front.PaidAdAnalytics("ad_AppOpen", new ResponseInfo(null), new AdValue(31_250, "EUR"));
        Front.PaidAdAnalytics("unit", new AdInfo("unit", "MREC", "south", 0.03125), "ad_MREC");

        const string I = "ad_platform=ironSource ad_source=north ad_unit_name=unit ad_format=REWARDED_VIDEO currency=USD value=0.015625";
        const string M = "ad_platform=AppLovin ad_source=south ad_unit_name=unit ad_format=MREC currency=USD value=0.03125";
        // Each impression ends with its own ltv_update. The second one, reported with an AdValue,
        // has no ad_impression among the analytics events, only its named event.
        Assert.Equal(
            [
                $"ad_impression {I}", $"ad_Rewarded {I}", Update("0.015625"),
                "ad_AppOpen value=0.03125 currency=EUR", Update("0.046875"),
                $"ad_impression {M}", $"ad_MREC {M}", Update("0.078125"),
            ],
            Sent());
        // Attribution is given the revenue per thousand impressions: 0.015625 becomes 15.625 and
        // 0.03125 becomes 31.25.
        Assert.Equal(
            [
                "ad_impression ad_platform=north mediation_platform=IS ad_id=id ad_type=1 ad_ecpm=15.625 currency_type=USD is_rendered=True",
                "ad_impression ad_platform=admob mediation_platform=admob ad_id= ad_type=0 ad_ecpm=31.25 currency_type=EUR is_rendered=True",
                "ad_impression ad_platform=south mediation_platform=max ad_id=unit ad_type=10 ad_ecpm=31.25 currency_type=USD is_rendered=True",
            ],
            Sent("attribution"));

        static string Update(string total) => $"ltv_update ltv_total_usd={total} ad_revenue_usd={total} iap_revenue_usd=0 session_count=1";
    }

    /// <summary>
    /// The long tails come from dividing as a float and widening the result to a double: 100,000
    /// millionths give 0.1f, which reads 0.10000000149011612. Dividing as a double would give 0.1
    /// and fail.
    /// </summary>
    [Theory]
    [InlineData(1_234_567, "1.2345670461654663")]
    [InlineData(123_456_789, "123.45679473876953")]
    [InlineData(100_000, "0.10000000149011612")]
    public void Millionths_are_divided_in_single_precision(long millionths, string value)
    {
        using var game = Start();

        Front.PaidAdAnalytics("ad_Banner", null, new AdValue(millionths, ""));

        Assert.Equal($"ad_Banner value={value} currency=USD", Sent()[0]);
        // The smallest case, a little over 0.1 after rounding, already reaches the threshold by
        // itself, so the gathered revenue goes out in the same call, as the last event.
        Assert.Equal($"c_ad_impression_10 value={value} currency=USD", Sent()[^1]);
    }

    /// <summary>
    /// Text that is no number, NaN and a number too large for a double must count as nothing
    /// stored, or the gathered total could never become a usable sum again.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("abc")]
    [InlineData("NaN")]
    [InlineData("1e999")]
    public void Revenue_gathers_up_to_the_threshold_whatever_was_stored_and_whatever_the_culture(string stored)
    {
        using var game = Start(() => Prefs.SetString("revenue_add", stored));
        var culture = CultureInfo.CurrentCulture;
        // With the comma as decimal sign and the point for grouping, code that followed the
        // culture would write "0,03" and could read "0.03" as 3.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        // Traced: 0.03 and 0.04 are kept as 0.07; adding 0.05 gives 0.12000000000000001, which is
        // sent and leaves 0; then 0.1 is enough alone and is sent at once.
        var totals = Array.ConvertAll([0.03, 0.04, 0.05, 0.1], revenue =>
        {
            Front.CheckTheRevenue(revenue);
            return Prefs.GetString("revenue_add");
        });
        // Restored before the assertions, so that a failing one cannot leave the altered culture
        // on this thread.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(["0.03", "0.07", "0", "0"], totals);
        Assert.Equal(["c_ad_impression_10 value=0.12000000000000001 currency=USD", "c_ad_impression_10 value=0.1 currency=USD"], Sent());
    }

    [Fact]
    public void Without_the_experiment_revenue_only_gathers()
    {
        using var game = Start();
        Front.enableRoasExperiment = false;

        // One call of 0.25 is well over the threshold, so only the switched-off experiment can
        // explain that both amounts stay stored and nothing is sent.
        Front.CheckTheRevenue(0.25);
        Front.CheckTheRevenue(0.25);

        Assert.Equal("0.5", Prefs.GetString("revenue_add"));
        Assert.Empty(Sent());
    }

    [Fact]
    public void Reports_from_several_threads_are_all_delivered_a_hundred_a_frame_past_one_that_throws()
    {
        using var game = Start();
        var front = Front;
        // Five threads queue one throwing action and 49 impressions each, 250 pieces of work in
        // all, none of which runs on the thread that asked for it.
        var threads = Enumerable.Range(0, 5).Select(_ => new Thread(() =>
        {
            front.RunOnMainThreadIfNeeded(() => throw new InvalidOperationException());
            for (var i = 0; i < 49; i++)
            {
                front.PaidAdAnalytics("ad_Banner", null, new AdValue(1, "USD"));
            }
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // All threads have ended, yet nothing is handled until a frame runs. The three frames then
        // take 100, 100 and the remaining 50.
        Assert.Equal(0, Handled());
        Assert.Equal([100, 200, 250], Enumerable.Range(0, 3).Select(_ => Handled(frames: 1)));

        // A throwing action shows up as a fault and a delivered impression as one ad_Banner, so
        // their sum is the work taken from the queue. The other events of an impression are not
        // counted.
        int Handled(int frames = 0) => game.Frames(frames).Host.Faults.Count + SentNames().Count(name => name == "ad_Banner");
    }

    [Fact]
    public void An_impression_without_data_or_revenue_reports_nothing_and_throws_nothing()
    {
        using var game = Start();

        // The four calls each lack something different: the revenue, the whole impression, the
        // paid value and the ad's information.
        Front.PaidAdAnalytics(new LevelPlayImpressionData { AdFormat = "banner" }, "ad_Banner");
        Front.PaidAdAnalytics(null, "ad_Banner");
        Front.PaidAdAnalytics("ad_Banner", new ResponseInfo(null), null);
        Front.PaidAdAnalytics("unit", null, "ad_Banner");

        Assert.Empty(Sent().Concat(Sent("attribution")));
        Assert.Empty(game.Host.Faults);
    }

    [Fact]
    public void A_failure_in_attribution_costs_the_impression_nothing_else()
    {
        using var game = Start();
        // Replaced only after Start, so attribution has already been set up with the sandbox's
        // service and the failure falls on the impression itself.
        Services.Provide<ISolarEngine>(new BrokenAttribution());

        Front.PaidAdAnalytics("unit", new AdInfo("unit", "INTER", "south", 0.05), "ad_Interstitial");

        // One fault is recorded, and the steps around attribution still happen: three events are
        // sent and 0.05 is added to the gathered revenue.
        Assert.Single(game.Host.Faults);
        Assert.Equal(["ad_impression", "ad_Interstitial", "ltv_update"], SentNames());
        Assert.Equal("0.05", Prefs.GetString("revenue_add"));
    }

    /// <summary>
    /// Spaces around an id do not matter, and the words Default and NULL are refused like a blank
    /// or missing id. A refusal silences attribution alone; the ad_Banner event is still sent.
    /// </summary>
    [Theory]
    [InlineData(" test-app ", true)]
    [InlineData(" Default ", false)]
    [InlineData("NULL", false)]
    [InlineData(" ", false)]
    [InlineData(null, false)]
    public void Attribution_starts_only_for_a_real_app_id(string? appId, bool starts)
    {
        using var game = Start(appId: appId);

        Front.PaidAdAnalytics("unit", new AdInfo("unit", "BANNER", "south", 0.01), "ad_Banner");

        Assert.Equal(starts, Sent("attribution").Any());
        Assert.Contains("ad_Banner", SentNames());
    }

    [Fact]
    public void Attribution_tries_again_after_ten_seconds_of_game_time_but_only_for_some_codes()
    {
        using var game = Start(faults: new SandboxFaults { AttributionCodes = [101, 104, 7, 102, 0] });

        // A minute leaves room for several retries at ten-second intervals, yet tracking is still
        // off, because one of the codes ends the retrying before the final 0.
        game.Wait(60);
        Assert.False(UlvoSolarEngineAnalyticsManager.CanTrackEvents);

        UlvoSolarEngineAnalyticsManager.instance!.InitSolarEngine();
        // Calling again straight away must not bring tracking on ahead of the ten seconds.
        UlvoSolarEngineAnalyticsManager.instance.InitSolarEngine();
        Time.Scale = 0;
        // At scale zero these thirty seconds add no game time. The wait then stands at 9.9
        // seconds, just short, and the next half second carries it past ten.
        game.Wait(30);
        Time.Scale = 1;
        game.Wait(9.9f);
        Assert.False(UlvoSolarEngineAnalyticsManager.CanTrackEvents);

        game.Wait(0.5f);
        Assert.True(UlvoSolarEngineAnalyticsManager.CanTrackEvents);
    }

    /// <summary>
    /// Each member throws, so the test does not depend on which call the impression ends up making.
    /// </summary>
    private sealed class BrokenAttribution : ISolarEngine
    {
        public void preInitSeSdk(string appKey) => throw new IOException();

        public void initSeSdk(string appKey, SEConfig config) => throw new IOException();

        public void trackAdImpression(ImpressionAttributes impression) => throw new IOException();

        public void track(string name, params IReadOnlyList<Parameter> properties) => throw new IOException();
    }
}
