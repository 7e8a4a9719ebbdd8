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
        var faults = new SandboxFaults { AdConfiguration = { ["InterstitialOrder"] = order, ["BannerOrder"] = order } };
        using var game = AdRun.Ready(faults, "Gameplay");

        game.WinLevel().CloseAd();

        var journal = SandboxServices.Current.Journal.Read().ToLookup(entry => entry.Service);
        var events = journal["analytics"].ToLookup(entry => entry.Name, entry => entry.Parameters);
        var fullScreen = events["ad_AppOpen"].Concat(events["ad_Interstitial"]).ToList();
        var paid = fullScreen.Concat(events["ad_Banner"]).Select(impression => impression.GetProperty("value").GetDouble()).ToList();
        Assert.All(["in_gameplay", "Lvl_1_Complete", $"{network}_Inter_End"], name => Assert.Contains(name, events.Select(group => group.Key)));
        Assert.Equal(journal["analytics"].Count(entry => entry.Name.EndsWith("_Shown")), fullScreen.Count);
        Assert.Equal((paid.Count, paid.Count), (journal["attribution"].Count(), events["ltv_update"].Count()));
        Assert.Equal(paid.Sum(), Prefs.GetFloat("ltv_total"), precision: 6);
    }
}
