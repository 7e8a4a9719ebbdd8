/*
 * Feeds the game remote configuration documents through a faked web answer and checks what reaches
 * the configuration and the plugin. Load starts from the splash screen, where the document is
 * fetched, and returns once the plugin is ready. The bundled text is tested apart, in a scene that
 * holds just the loader.
 */
using AdsMediation;
using SecondLook.Sandbox;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class ConfigurationTests
{
    /// <summary>
    /// Some rows carry good values ahead of the broken part, as in the one that ends in 7, to show
    /// that nothing is applied from a document that fails later on. The row with {} is well formed
    /// and fails by its delay of 11 s alone.
    /// </summary>
    public static TheoryData<int, string, float> BadAnswers => new()
    {
        { 500, "", 0 },
        { 200, "<html>", 0 },
        { 200, "null", 0 },
        { 200, """{"Android": []}""", 0 },
        { 200, """{"Android": [{"InterstitialID": ["a"]}]}""", 0 },
        { 200, new string('[', 200), 0 },
        { 200, """{"Android": [{}]}""", 11 },
        { 200, """{"Android": [{"InterstitialID": "first", "InterstitialOrder": "M", "UseAdBlock": 1, "DisableInHouse": 1}, 7]}""", 0 },
        { 200, """{"Android": [{"InterstitialOrder": "M", "FirstAdMiss": "1"}, {"RewardedID": {}}]}""", 0 },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_or_late_document_leaves_no_trace(int status, string body, float delay)
    {
        using var game = Load(body, status, delay);

        Assert.Equal(AdsConfigurationState.ReadyFromBundled, AdsConfigLoader.Instance!.ConfigurationState);
        Assert.Equal("test-a-interstitial", Config.InterstitialID);
        // Both the configuration and the plugin are checked, since a value could leak into either.
        Assert.Equal(("AIM", 0, false, false, false), (Plugin.InterstitalAdsOrder, Config.UseAdBlock, Plugin.UseAdBlockCheck,
            Plugin.DisableInhouse, Plugin.FirstMissAd));
    }

    [Fact]
    public void The_last_entry_wins_even_with_the_keys_that_it_lacks()
    {
        using var game = Load("""
            {"Android": [{"RewardedID": "first", "BannerOrder": "A"}, {"InterstitialID": "second", "UseAdBlock": 1, "AdBlockCount": "-3"}]}
            """);

        // The entries aren't merged: RewardedID is null, neither "first" nor the bundled id. A
        // count of "-3" is refused and gives 6.
        Assert.Equal(("second", null, null), (Config.InterstitialID, Config.RewardedID, Plugin.BannerAdsOrder));
        Assert.Equal((true, 6), (Plugin.UseAdBlockCheck, Plugin.AdBlockCount));
    }

    /// <summary>
    /// The game's version is 1.0.0. Commas, semicolons and bars separate the list, and a version
    /// must match as written: "1.0.01" and "1.0" don't. When both switches apply, disabling wins
    /// over rationing.
    /// </summary>
    [Theory]
    [InlineData(""" "50PercentAdsVersion": "0.9, 1.0.0;2|3" """, false, true)]
    [InlineData(""" "50PercentAdsVersion": "1.0.01", "DisableAdsVersion": "1.0" """, false, false)]
    [InlineData(""" "50PercentAds": "1", "DisableAdsVersion": "1.0.0" """, true, false)]
    public void Switches_apply_to_exactly_the_versions_named(string members, bool disabled, bool rationed)
    {
        // With two dollar signs, double braces insert the value and single ones stay part of the
        // JSON.
        using var game = Load($$"""{"Android": [{ {{members}} }]}""");

        Assert.Equal((disabled, rationed), (Plugin.Disable, Plugin.ShowAds50Percent));
    }

    [Fact]
    public void A_bundled_line_that_makes_no_sense_is_skipped_and_without_a_link_the_load_ends_at_once()
    {
        var config = new AdsConfigAndroid();
        using var game = TestScene.Start(scene => scene.Add(new AdsConfigLoader
        {
            adsConfigAndroid = config,
            androidIdsTextFile = " InterstitialID X:X abc \r\nBundleCode X:X two\n"
                + "RewardedID X:X a X:X b\nNoSuchField X:X 1\nAdBlockCount X:X 3",
        }));

        Assert.True(AdsConfigLoader.Instance!.IsConfigurationReady);
        // BundleCode keeps 1 because "two" isn't a number, and RewardedID keeps its default
        // because its line has two separators. The good line after them is still read.
        Assert.Equal(("abc", 1, "default", 3), (config.InterstitialID, config.BundleCode, config.RewardedID, config.AdBlockCount));
    }

    private static Playtest Load(string body, int status = 200, float delay = 0)
    {
        var game = FromSplash(new SandboxFaults { Web = [new WebRule("ads.json", delay, status, body)] });
        game.WaitUntil(() => AdsManager.Instance is { IsPluginReady: true });
        return game;
    }
}
