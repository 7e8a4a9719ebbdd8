/*
 * Launches the game under various consent answers, network faults and settings, and checks when
 * the plugin is ready, whether the start-up ad shows and which scene follows. Most tests enter
 * through FromSplash, whose callback writes the stored preferences that the launch depends on. Two
 * build the playtest themselves, to leave out the splash or the ads. Limits are checked against
 * Time.RealNow, which includes the time already spent starting.
 */
using AdsMediation;
using SecondLook.Sandbox;
using static AdsMediation.AdsManager;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class PluginStartupTests
{
    [Theory]
    [InlineData(0, "NameSelection")]
    [InlineData(1, "MainMenu")]
    public void A_healthy_start_shows_its_ad_within_six_seconds_and_waits_for_the_player_to_close_it(int profileSet, string next)
    {
        using var game = FromSplash(new SandboxFaults(), () => Prefs.SetInt("PlayerProfileSet", profileSet));

        // The forty seconds after the ad appears show that the splash does not move on by itself;
        // the next scene comes only after CloseAd.
        game.WaitUntil(() => FullScreenAds != "", atMostSeconds: 6).Wait(40);

        Assert.Equal("Splash", game.Scene);
        Assert.Equal(PluginStartupState.Ready, Plugin.StartupState);
        Assert.Equal(AdsConfigurationState.ReadyFromRemote, AdsConfigLoader.Instance!.ConfigurationState);
        Assert.True(Plugin.IsInternetConfirmedOnline);
        Assert.Equal(next, game.CloseAd().Wait(1.6f).Scene);
    }

    [Fact]
    public void A_minimised_splash_holds_its_start_up_ad_and_its_deadline_until_the_player_returns()
    {
        // The game is minimised after one second, while this four-second load is still under way.
        using var game = FromSplash(new SandboxFaults { LoadDelay = 4 });

        game.Wait(1).Minimise().Wait(40);
        Assert.Equal(("Splash", ""), (game.Scene, FullScreenAds));
        Assert.DoesNotContain(Events, name => name.EndsWith("_Shown"));

        // Half a second is less than what was left of the load, so the ad must have finished
        // loading while the game was away.
        game.Restore().Wait(0.5f);
        Assert.Equal("A Interstitial", FullScreenAds);
        Assert.Equal("NameSelection", game.Wait(40).CloseAd().Wait(1.6f).Scene);
    }

    [Fact]
    public void The_networks_start_only_after_the_consent_form_and_the_privacy_options_pause_the_game()
    {
        // A profile that is already set leads to the main menu, where the privacy button is tapped
        // later.
        using var game = FromSplash(new SandboxFaults { Consent = ConsentMode.Required }, () => Prefs.SetInt("PlayerProfileSet", 1));

        Assert.Contains("Applying player settings...", game.Wait(5).Texts);
        Assert.False(GoogleAdsManager.Instance!.IsInitialized);

        // The first tap answers the consent form at start-up; the dialogYes below answers the form
        // that the privacy button opens.
        game.Tap("dialogNo").CloseAd().Wait(2).Tap("privacyOptionsButton").Wait(0.2f);
        Assert.Equal(0, Time.Scale);
        game.Tap("dialogYes").Wait(0.2f);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// The last number is the latest second at which the plugin may be ready, and it may be at most
    /// two seconds early: 22 stands for 20 to 22.
    /// </summary>
    [Theory]
    [InlineData(ConsentMode.Failing, StartUpFault.None, PluginStartupState.Ready, 2)]
    [InlineData(ConsentMode.NotRequired, StartUpFault.NeverAnswers, PluginStartupState.ReadyWithWarnings, 22)]
    [InlineData(ConsentMode.Silent, StartUpFault.None, PluginStartupState.ReadyWithWarnings, 62)]
    public void No_service_can_keep_the_game_or_the_plugin_from_starting(
        ConsentMode consent, StartUpFault network, PluginStartupState end, float seconds)
    {
        // With no ad to fill, nothing has to be closed before the splash can end.
        using var game = FromSplash(new SandboxFaults { Consent = consent, StartUp = { [Network.I] = network } }.Set(AdFault.NoFill));

        game.WaitUntil(() => AdsManager.Instance is { IsPluginReady: true }, seconds);
        Assert.Equal(end, Plugin.StartupState);
        Assert.InRange(Time.RealNow, seconds - 2, seconds);

        // Tops the run up to 30.2 seconds, by which the splash must have ended. After the
        // 62-second row nothing is left to wait, and Max keeps the value from going negative.
        game.Wait(Math.Max(0, 30.2f - (float)Time.RealNow));
        Assert.Equal("NameSelection", game.Scene);
        Assert.True(GoogleAdsManager.Instance!.CanShowAppOpen);
    }

    /// <remarks>The driver closes the start-up ad as a player would.</remarks>
    [Theory]
    [InlineData(StartUpFault.None, 1)]
    [InlineData(StartUpFault.NeverAnswers, 0)]
    public void Without_a_splash_the_plugin_starts_itself_and_gives_its_start_up_ad_twelve_seconds(StartUpFault network, int ads)
    {
        var faults = new SandboxFaults { Consent = ConsentMode.NotRequired, StartUp = { [Network.I] = network } };
        using var game = Playtest.Start("ModeSelection", new PlaytestSetup { Ads = true, Sandbox = faults });

        game.WaitUntil(() => AdsManager.Instance is { IsPluginReady: true }, atMostSeconds: 22).Wait(5);

        Assert.Equal((ads, "ModeSelection"), (Events.Count(name => name.EndsWith("_Shown")), game.Scene));
        // Both ranges include the five seconds waited above, so the plugin was ready within about
        // 4 seconds with an answering network and after at least 20 with a silent one.
        Assert.InRange(Time.RealNow, ads == 1 ? 5 : 25, ads == 1 ? 9 : 28);
        Assert.True(GoogleAdsManager.Instance!.CanShowAppOpen);
    }

    [Fact]
    public void Without_the_plugin_the_splash_leads_straight_into_the_game()
    {
        using var game = new Playtest(new PlaytestSetup());

        Assert.Equal("NameSelection", game.Wait(2).Scene);
    }

    /// <summary>
    /// Only the middle row asks: the first has no earlier launch, and the last has rationing
    /// switched on.
    /// </summary>
    [Theory]
    [InlineData(0, "0", false)]
    [InlineData(1, "0", true)]
    [InlineData(1, "1", false)]
    public void Later_launches_ask_for_a_rating_unless_ads_are_rationed(int launchedBefore, string rationed, bool asks)
    {
        var faults = new SandboxFaults { AdConfiguration = { ["50PercentAds"] = rationed } };
        using var game = FromSplash(faults, () => Prefs.SetInt("RateFirstTime", launchedBefore));

        Assert.Equal(asks, game.CloseAd().Wait(3).CanTap("Rate Now"));
    }
}
