#if DEBUG
using AdsMediation;
using SecondLook.Sandbox;
using static SecondLook.Tests.LabScene;

namespace SecondLook.Tests;

public sealed class LabPluginTests
{
    private static AdsManager Manager => AdsManager.Instance!;

    [Fact]
    public void The_reset_undoes_what_the_scenarios_changed_and_keeps_the_marks()
    {
        using var game = Live("AdLab", "detector.json");
        var before = Settings();

        game.Tap("Banner").Tap("B22 RUN 5s REFRESH").Tap("B21 RUN").Tap("B09 RUN").Tap("B09 PASS");
        game.Tap("Interstitial").Tap("F05 RUN").Tap("F06 RUN").Tap("Native").Tap("N01 ENABLE");
        game.Tap("RESET TEST ENVIRONMENT");

        Assert.Equal(before, Settings());
        Assert.Contains("Banner  1/26", game.Texts);

        static object Settings() => (
            Manager.DisplayMode, Manager.BannerRefreshTime, Manager.BannerAdsOrder, Manager.DisableInhouse, Manager.FirstMissAd,
            Manager.ConsecutiveAdMisses, NativeAdsManager.Instance!.CanShowBanner, Lab.IsBannerConfigModified());
    }

    /// <remarks>The ad that was on its way comes 3 s after its show, and goes at once; the game's next request shows its ad.</remarks>
    [Theory]
    [InlineData("SHOW INTERSTITIAL")]
    [InlineData("SHOW REWARDED")]
    [InlineData("MAX Interstitial show")]
    public void The_reset_ends_the_full_screen_ad_under_way(string button)
    {
        using var game = Live("AdLab");
        SandboxServices.Current.Faults.DisplayDelay = 3;
        if (!button.StartsWith("SHOW"))
        {
            game.Tap("SDK Diagnostics");
        }

        game.Tap(button).Wait(0.5f).Tap("RESET TEST ENVIRONMENT").Wait(3);
        Assert.Equal(("", false), (AdRun.FullScreenAds, Manager.IsFullScreenAdUnderWay));

        SandboxServices.Current.Faults.DisplayDelay = 0.05f;
        Manager.ShowAds();
        game.Wait(1);
        Assert.Equal(("A Interstitial", true), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    /// <remarks>The lab's success speaks for the detector alone: the direct ad that never comes is still given up after 20 s.</remarks>
    [Fact]
    public void A_simulated_success_leaves_a_direct_ad_on_its_way_to_its_watchdog()
    {
        using var game = Live("AdLab");
        SandboxServices.Current.Faults.Set(AdFault.NeverDisplayed, Network.M, AdFormat.Interstitial);

        game.Tap("SDK Diagnostics").Tap("MAX Interstitial show").Wait(0.5f).Tap("Restriction").Tap("SIMULATE SUCCESS").Wait(21);
        Manager.ShowAds();
        game.Wait(1);

        Assert.Equal(("A Interstitial", true), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    [Theory]
    [InlineData("Lifecycle", "L01 RELOAD")]
    [InlineData("Startup", "S01 RELOAD SCENE")]
    [InlineData("Startup", "S02 RELOAD SCENE")]
    public void After_a_reload_the_reset_still_returns_to_the_configured_state(string page, string reload)
    {
        using var game = Live("AdLab");
        var before = Settings();

        game.Tap("Banner").Tap("B22 RUN 5s REFRESH").Tap("B09 RUN").Tap("Interstitial").Tap("F05 RUN").Tap("F06 RUN");
        game.Tap(page).Tap(reload).Wait(1).Tap("RESET TEST ENVIRONMENT");

        Assert.Equal(before, Settings());

        static object Settings() => (
            Manager.BannerRefreshTime, Manager.FirstMissAd, Manager.DisableInhouse, AdsConfigLoader.Instance!.adsConfigAndroid!.LeftBannerID,
            Lab.IsBannerConfigModified());
    }

    [Fact]
    public void Debug_switches_are_held_on_while_the_lab_lives_and_put_back_after()
    {
        using var game = Live("AdLab");

        MaxAdsManager.Instance!.DebugMode = Log.Enabled = false;
        game.Wait(0.6f);
        Assert.Equal((true, true), (MaxAdsManager.Instance.DebugMode, Log.Enabled));

        Lab.Object.Destroy();
        Assert.Equal((false, false, false), (MaxAdsManager.Instance.DebugMode, GoogleAdsManager.Instance!.DebugMode, Log.Enabled));
    }

    [Fact]
    public void The_lab_steps_aside_for_an_in_house_full_screen_ad()
    {
        using var game = Live("AdLab");

        game.Tap("Fallback").Tap("H08 SHOW").Wait(6);
        Assert.False(game.CanTap("Fallback"));

        Assert.True(game.Tap("closeAd").CanTap("H08 SHOW"));
    }

    [Fact]
    public void The_simulated_ping_failure_takes_out_the_primary_probe_for_one_check()
    {
        using var game = Live("AdLab");
        SandboxServices.Current.Faults.Web.Add(new WebRule("generate_204", Status: 503));

        game.Tap("Connectivity").Tap("SIMULATE PING FAILURE").Wait(1);
        Assert.Contains("Cannot connect to 127.0.0.1", Manager.LastConnectivityError);

        game.Tap("dialogYes").Wait(1);
        Assert.Equal(AdsManager.InternetConnectionState.Online, Manager.ConnectivityState);
    }

    [Fact]
    public void The_restriction_panel_holds_only_its_note_and_its_four_buttons()
    {
        using var game = Live("AdLab");

        game.Tap("Restriction");
        var panel = game.Texts.SkipWhile(text => text != "Ad Restriction Simulator").TakeWhile(text => !text.StartsWith("D01"));

        Assert.False(Manager.UseAdBlockCheck);
        Assert.Equal(
            [
                "Ad Restriction Simulator",
                "Misses qualify only when AdsManager has a fresh real ONLINE connectivity result. The lab does not fake this production state.",
                "CHECK REAL ONLINE", "SIMULATE 1 MISS", "SIMULATE TO THRESHOLD", "SIMULATE SUCCESS",
            ],
            panel);
    }

    [Theory]
    [InlineData("AdMob Ad Inspector", "AdMob Ad Inspector closed successfully.")]
    [InlineData("LevelPlay Integration Test Suite", "LevelPlay.LaunchTestSuite() executed")]
    [InlineData("MAX Mediation Debugger", "MAX Mediation Debugger requested")]
    public void Each_network_opens_its_own_tool(string button, string line)
    {
        using var game = Live("AdLab");

        game.Tap("SDK Diagnostics").Tap(button).Wait(0.5f).Tap("dialogYes").Wait(0.5f);

        Assert.Contains(Logged, logged => logged.Contains(line));
    }

    [Theory]
    [InlineData("AdMob Interstitial show", "ShowAdmobInterstitial", "A Interstitial")]
    [InlineData("AdMob Rewarded show", "ShowAdmobRewardedVideo", "A Rewarded")]
    [InlineData("AdMob Rewarded Interstitial show", "ShowAdmobRewardedInterstitial", "A RewardedInterstitial")]
    [InlineData("AdMob App Open show", "ShowAdmobAppOpen", "A AppOpen")]
    [InlineData("AdMob Native show", "ShowAdmobNativeBanner", "A Native")]
    [InlineData("LevelPlay Interstitial show", "ShowLevelPlayInterstitial", "I Interstitial")]
    [InlineData("LevelPlay Rewarded show", "ShowLevelPlayRewardedVideo", "I Rewarded")]
    [InlineData("MAX Interstitial show", "ShowMAXInterstitial", "M Interstitial")]
    [InlineData("MAX Rewarded show", "ShowMAXRewardedVideo", "M Rewarded")]
    [InlineData("MAX App Open show", "ShowMAXAppOpen", "M AppOpen")]
    [InlineData("MAX Native show", "ShowMAXNativeBanner", "M Native")]
    public void The_diagnostics_page_and_the_button_screen_show_one_network_s_ad(string diagnostic, string button, string ad)
    {
        using (var game = Live("AdLab"))
        {
            game.Tap("SDK Diagnostics").Tap(diagnostic).Wait(1);
            Assert.Contains(ad, AdsOnScreen());
        }

        using (var game = Live("AdButtons"))
        {
            game.Tap(button).Wait(1);
            Assert.Contains(ad, AdsOnScreen());
        }
    }

    /// <remarks>
    /// The player leaves while the ad is on its way, and comes back before it appears. Once the ad has closed, a return
    /// to the foreground offers an app-open ad again.
    /// </remarks>
    [Theory]
    [InlineData("AdLab", "AdMob Interstitial show", "A Interstitial")]
    [InlineData("AdLab", "AdMob Rewarded show", "A Rewarded")]
    [InlineData("AdLab", "AdMob Rewarded Interstitial show", "A RewardedInterstitial")]
    [InlineData("AdLab", "LevelPlay Interstitial show", "I Interstitial")]
    [InlineData("AdLab", "LevelPlay Rewarded show", "I Rewarded")]
    [InlineData("AdLab", "MAX Interstitial show", "M Interstitial")]
    [InlineData("AdLab", "MAX Rewarded show", "M Rewarded")]
    [InlineData("AdButtons", "ShowAdmobInterstitial", "A Interstitial")]
    [InlineData("AdButtons", "ShowAdmobRewardedVideo", "A Rewarded")]
    [InlineData("AdButtons", "ShowAdmobRewardedInterstitial", "A RewardedInterstitial")]
    [InlineData("AdButtons", "ShowLevelPlayInterstitial", "I Interstitial")]
    [InlineData("AdButtons", "ShowLevelPlayRewardedVideo", "I Rewarded")]
    [InlineData("AdButtons", "ShowMAXInterstitial", "M Interstitial")]
    [InlineData("AdButtons", "ShowMAXRewardedVideo", "M Rewarded")]
    public void A_network_s_ad_shown_directly_keeps_an_app_open_ad_from_starting_on_the_return_to_the_foreground(
        string scene, string button, string ad)
    {
        using var game = Live(scene);
        SandboxServices.Current.Faults.DisplayDelay = 3;
        if (scene == "AdLab")
        {
            game.Tap("SDK Diagnostics");
        }

        game.Tap(button).Wait(0.5f).Minimise().Wait(1).Restore().Wait(4);

        Assert.Equal((ad, false), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));

        game.CloseAd().Wait(2).Minimise().Wait(1).Restore().Wait(4);
        Assert.True(Manager.IsFullScreenAdFlowActive);
    }

    /// <remarks>Closing the first ad loads it again, and the preload that follows must not let the app-open ad over the second.</remarks>
    [Theory]
    [InlineData("AdButtons", "ShowAdmobInterstitial", "ShowAdmobRewardedVideo", "A Rewarded")]
    [InlineData("AdButtons", "ShowMAXInterstitial", "ShowMAXRewardedVideo", "M Rewarded")]
    [InlineData("AdButtons", "ShowLevelPlayInterstitial", "ShowAdmobRewardedInterstitial", "A RewardedInterstitial")]
    [InlineData("AdButtons", "ShowAds", "ShowMAXInterstitial", "M Interstitial")]
    [InlineData("AdButtons", "ShowAdmobAppOpen", "ShowMAXAppOpen", "M AppOpen")]
    [InlineData("AdLab", "AdMob Interstitial show", "MAX Rewarded show", "M Rewarded")]
    [InlineData("AdLab", "LevelPlay Interstitial show", "AdMob Interstitial show", "A Interstitial")]
    public void A_direct_show_right_after_another_ad_closed_keeps_the_app_open_ad_back(
        string scene, string first, string second, string ad)
    {
        using var game = Live(scene);
        if (scene == "AdLab")
        {
            game.Tap("SDK Diagnostics");
        }

        game.Tap(first).CloseAd().Tap(second).Wait(2).Minimise().Wait(1).Restore().Wait(3);

        Assert.Equal((ad, false), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    /// <remarks>
    /// Both ads are asked for before either appears. The game's ad is shown alone, and its close ends its flow; a game's
    /// request made while a direct ad is under way is dropped, as it is during another flow.
    /// </remarks>
    [Theory]
    [InlineData("AdButtons", "ShowAds", "ShowMAXInterstitial", "A Interstitial", true)]
    [InlineData("AdButtons", "ShowRewardedAds", "ShowLevelPlayRewardedVideo", "A Rewarded", true)]
    [InlineData("AdButtons", "ShowAppOpen", "ShowAdmobRewardedInterstitial", "A Interstitial", true)]
    [InlineData("AdButtons", "ShowMAXRewardedVideo", "ShowAds", "M Rewarded", false)]
    [InlineData("AdButtons", "ShowLevelPlayInterstitial", "ShowAppOpen", "I Interstitial", false)]
    [InlineData("AdButtons", "ShowAdmobInterstitial", "ShowMAXAppOpen", "A Interstitial", false)]
    [InlineData("AdLab", "SHOW INTERSTITIAL", "MAX Interstitial show", "A Interstitial", true)]
    [InlineData("AdLab", "SHOW REWARDED", "AdMob Rewarded Interstitial show", "A Rewarded", true)]
    public void Of_a_game_s_ad_and_a_direct_one_only_the_first_is_shown(string scene, string first, string second, string ad, bool flow)
    {
        using var game = Live(scene);
        SandboxServices.Current.Faults.DisplayDelay = 1;
        game.Tap(first);
        if (scene == "AdLab")
        {
            game.Tap("SDK Diagnostics");
        }

        game.Tap(second).Wait(3);
        Assert.Equal((ad, flow), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));

        game.Wait(5).CloseAd().Wait(2);
        Assert.Equal(("", false), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    /// <remarks>
    /// A direct ad that never appears is given up after 20 s, as a flow's is, and its reward request with it, so that
    /// AdMob's rewarded interstitial can serve the game in place of its spent rewarded ad.
    /// </remarks>
    [Theory]
    [InlineData("ShowMAXInterstitial", AdFormat.Interstitial, "A Interstitial")]
    [InlineData("ShowAdmobRewardedVideo", AdFormat.Rewarded, "A RewardedInterstitial")]
    public void A_direct_ad_that_never_appears_holds_the_game_s_ads_back_only_until_it_is_given_up(
        string button, AdFormat format, string shown)
    {
        using var game = Live("AdButtons");
        SandboxServices.Current.Faults.Set(AdFault.NeverDisplayed, format: format);
        (Manager.InterstitalAdsOrder, Manager.RewardedAdsOrder) = ("A", "A");
        Action ask = format == AdFormat.Interstitial ? Manager.ShowAds : Manager.ShowRewardedAds;

        game.Tap(button).Wait(19);
        ask();
        Assert.False(Manager.IsFullScreenAdFlowActive);

        SandboxServices.Current.Faults.Ads.Clear();
        game.Wait(2);
        ask();
        game.Wait(1);
        Assert.Equal((shown, true), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    /// <remarks>
    /// A test of one network's ad says nothing of whether the game's ads are being kept from it. Once it has failed, or
    /// its network has thrown, a return to the foreground offers an app-open ad again, led by the interstitial.
    /// </remarks>
    [Theory]
    [InlineData("AdButtons", "ShowAdmobInterstitial", Network.A, AdFormat.Interstitial, AdFault.FailsToDisplay)]
    [InlineData("AdButtons", "ShowAdmobAppOpen", Network.A, AdFormat.AppOpen, AdFault.FailsToDisplay)]
    [InlineData("AdButtons", "ShowLevelPlayInterstitial", Network.I, AdFormat.Interstitial, AdFault.FailsToDisplay)]
    [InlineData("AdButtons", "ShowMAXRewardedVideo", Network.M, AdFormat.Rewarded, AdFault.FailsToDisplay)]
    [InlineData("AdLab", "MAX Interstitial show", Network.M, AdFormat.Interstitial, AdFault.FailsToDisplay)]
    [InlineData("AdButtons", "ShowAdmobInterstitial", Network.A, AdFormat.Interstitial, AdFault.ThrowsOnShow)]
    [InlineData("AdButtons", "ShowMAXRewardedVideo", Network.M, AdFormat.Rewarded, AdFault.ThrowsOnShow)]
    [InlineData("AdLab", "LevelPlay Interstitial show", Network.I, AdFormat.Interstitial, AdFault.ThrowsOnShow)]
    public void A_direct_ad_that_fails_counts_no_miss_and_lets_the_app_open_ad_come_again(
        string scene, string button, Network network, AdFormat format, AdFault fault)
    {
        using var game = Live(scene);
        SandboxServices.Current.Faults.Set(fault, network, format);
        Manager.ConfigureAdBlockCheck(true, 1);
        if (scene == "AdLab")
        {
            game.Tap("SDK Diagnostics");
        }

        game.Tap(button).Wait(2);
        Assert.Equal((0, false), (Manager.ConsecutiveAdMisses, Manager.AdsPossiblyRestricted));

        SandboxServices.Current.Faults.Ads.Clear();
        game.Minimise().Wait(1).Restore().Wait(3);
        Assert.Equal(("A Interstitial", true), (AdRun.FullScreenAds, Manager.IsFullScreenAdFlowActive));
    }

    /// <remarks>
    /// The in-house ad is asked for while the network's is on its way, which would come up over it. Once that has closed,
    /// the in-house ad shows.
    /// </remarks>
    [Theory]
    [InlineData("ShowAdmobInterstitial", "ShowInHouseAD", "A Interstitial")]
    [InlineData("ShowMAXRewardedVideo", "ShowInHouseAppOpen", "M Rewarded")]
    [InlineData("ShowAds", "ShowInHouseAD", "A Interstitial")]
    [InlineData("ShowAppOpen", "ShowInHouseAppOpen", "A Interstitial")]
    public void An_in_house_full_screen_ad_is_not_shown_while_a_network_s_ad_is_under_way(string first, string second, string ad)
    {
        using var game = Live("AdButtons");
        SandboxServices.Current.Faults.DisplayDelay = 1;

        game.Tap(first).Tap(second).Wait(3);
        Assert.Equal(ad, AdRun.FullScreenAds);

        game.CloseAd().Wait(2).Tap(second);
        Assert.Equal($"in-house {(second == "ShowInHouseAD" ? "InhouseAd" : "AppOpen")}", AdRun.FullScreenAds);
    }

    [Fact]
    [InLocale("en-US")]
    public void The_button_screen_toggles_its_native_ad_beside_the_safe_area_overlay()
    {
        using var game = Live("AdButtons");
        var lamp = World.Find<TestAdsScript>()!.NativeButton!;

        game.Tap("NativeState").Wait(1);
        Assert.Equal(("A Banner top, A Native bottom left", new Color(0, 1, 0)), (AdsOnScreen(), lamp.Color));

        game.Tap("NativeState").Wait(1);
        Assert.Equal(("A Banner top", new Color(1, 0, 0)), (AdsOnScreen(), lamp.Color));
        Assert.Contains(game.Texts, text => text.StartsWith("Screen: 1280 x 720") && text.Contains("w:1280.0 h:720.0"));
    }
}
#endif
