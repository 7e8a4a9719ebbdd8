/*
 * Plays levels through the whole game with ads and checks that the journal agrees with what was
 * played. AdRun supplies a game with its ads ready, the tests press their way through it, and the
 * entries are compared afterwards by service, name and order.
 */
using SecondLook.Sandbox;

namespace SecondLook.Tests;

public sealed class PlayedLevelTests
{
    [Theory]
    [InlineData("A", "ADMOB")]
    [InlineData("I", "IS")]
    [InlineData("M", "MAX")]
    public void A_level_and_its_ads_reach_the_journal_with_each_paid_impression_counted_once(string order, string network)
    {
        // Both orders name a single network, so the impressions in this run are that network's and
        // the expected event carries its name.
        var faults = new SandboxFaults { AdConfiguration = { ["InterstitialOrder"] = order, ["BannerOrder"] = order } };
        using var game = AdRun.Ready(faults, "Gameplay");

        game.WinLevel().CloseAd();

        var journal = SandboxServices.Current.Journal.Read().ToLookup(entry => entry.Service);
        var events = journal["analytics"].ToLookup(entry => entry.Name, entry => entry.Parameters);
        var fullScreen = events["ad_AppOpen"].Concat(events["ad_Interstitial"]).ToList();
        var paid = fullScreen.Concat(events["ad_Banner"]).Select(impression => impression.GetProperty("value").GetDouble()).ToList();
        Assert.All(["in_gameplay", "Lvl_1_Complete", $"{network}_Inter_End"], name => Assert.Contains(name, events.Select(group => group.Key)));
        // The full-screen ads announced as shown must equal those paid for; a payment reported
        // twice or lost would break the balance.
        Assert.Equal(journal["analytics"].Count(entry => entry.Name.EndsWith("_Shown")), fullScreen.Count);
        // Each paid impression, banners included, must appear once in attribution and once as a
        // lifetime value update.
        Assert.Equal((paid.Count, paid.Count), (journal["attribution"].Count(), events["ltv_update"].Count()));
        // The stored total is a float, so it is compared with the sum of doubles to six decimals
        // only.
        Assert.Equal(paid.Sum(), Prefs.GetFloat("ltv_total"), precision: 6);
    }

    [Fact]
    public void The_play_scene_names_its_start_its_unlocks_a_failed_level_and_the_way_on_as_it_always_has()
    {
        // The unlocks of rotation and of zoom are both expected under the same name, and the two
        // spellings of "in gameplay" differ in case and count as different events.
        string[] names = ["in gameplay", "RotationAdUnlocked", "RotationAdUnlocked", "Lvl 3 failed", "In Gameplay", "in gameplay"];
        using var game = AdRun.Ready(scene: "Gameplay", prepare: () => Prefs.SetInt("currentDay", 3));

        game.InsertDisc().Tap("unlockRotationBtn").CloseAd().Tap("unlockZoomBtn").CloseAd();
        game.Rule(verdict: false).AwaitResult().Tap("retryCancelButton").Reach("continueButton").Tap("continueButton");
        game.Reach("insertTapeButton");

        var sent = SandboxServices.Current.Journal.Read().Where(entry => entry.Service == "analytics").Select(entry => entry.Name);
        // Other events are left out, but order and repeats among the listed names must match
        // exactly.
        Assert.Equal(names.Select(AdsAnalytics.Filter), sent.Where(name => names.Select(AdsAnalytics.Filter).Contains(name)));
    }
}
