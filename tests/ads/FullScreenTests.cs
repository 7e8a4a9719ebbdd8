using AdsMediation;
using SecondLook.Sandbox;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class FullScreenTests
{
    [Theory]
    [InlineData("AIM", "", "A Interstitial", "ADMOB_Inter_End")]
    [InlineData("xia", "", "I Interstitial", "IS_Inter_End")]
    [InlineData("AIM", "AI", "M Interstitial", "MAX_Inter_End")]
    [InlineData("IM", "IM", "in-house InhouseAd", "Inter_Failed")]
    public void The_first_network_with_an_ad_shows_it_and_a_paused_game_stays_paused(
        string order, string empty, string shown, string logged)
    {
        using var game = Ready(new SandboxFaults().With(AdFault.NoFill, empty, AdFormat.Interstitial));
        (Plugin.InterstitalAdsOrder, Time.Scale) = (order, 0);

        Oru_Utility.ShowAd();
        game.Wait(0.5f);
        Assert.Equal(shown, FullScreenAds);

        game.CloseAd();
        Assert.False(Plugin.IsFullScreenAdFlowActive);
        Assert.Equal(0, Time.Scale);
        Assert.Contains(logged, Events);
    }

    [Theory]
    [InlineData("A", AdFault.None, 6, 1, "ADMOB_Rewarded_End")]
    [InlineData("I", AdFault.None, 6, 1, "IS_Rewarded_End")]
    [InlineData("M", AdFault.None, 6, 1, "MAX_Rewarded_End")]
    [InlineData("M", AdFault.None, 2, 0, "MAX_Rewarded_End")]
    [InlineData("I", AdFault.RewardAfterClose, 6, 0, "IS_Rewarded_End")]
    [InlineData("A", AdFault.NoFill, 6, 1, "ADMOB_Rewarded_End")]
    [InlineData("A", AdFault.FailsToDisplay, 1, 0, "ADMOB_Reward_Error")]
    [InlineData("AM", AdFault.ThrowsOnShow, 6, 1, "MAX_Rewarded_End")]
    public void A_reward_is_given_only_when_it_is_earned_before_the_close(
        string order, AdFault fault, float watched, int rewards, string logged)
    {
        using var game = Ready(new SandboxFaults().With(fault, order[..1], AdFormat.Rewarded));
        Plugin.RewardedAdsOrder = order;
        var given = 0;

        Plugin.ShowRewardedAds(() => given++);
        Plugin.ShowRewardedAds(() => given += 100);
        if (game.Wait(watched).CanTap("closeAd"))
        {
            game.Tap("closeAd").Wait(1);
        }

        Assert.Equal(rewards, given);
        Assert.Contains(logged, Events);
    }

    [Theory]
    [InlineData("", AdFault.None, "A AppOpen")]
    [InlineData("A", AdFault.FailsToDisplay, "M AppOpen")]
    [InlineData("AM", AdFault.FailsToDisplay, "in-house AppOpen")]
    [InlineData("AM", AdFault.NoFill, "in-house AppOpen")]
    public void A_return_to_the_foreground_walks_the_app_open_chain(string failing, AdFault fault, string shown)
    {
        using var game = Ready(new SandboxFaults().Set(AdFault.NoFill, format: AdFormat.Interstitial)
            .With(fault, failing, AdFormat.AppOpen));
        Plugin.ConfigureAdBlockCheck(true, 6);

        game.Minimise().Restore().Wait(1);

        Assert.Equal(shown, FullScreenAds);
        Assert.Equal(shown.StartsWith("in-house") ? 1 : 0, Plugin.ConsecutiveAdMisses);
    }

    /// <remarks>AdMob can follow its rewarded ad with its rewarded interstitial at once; the others must load again first.</remarks>
    [Theory]
    [InlineData("A", "A RewardedInterstitial")]
    [InlineData("A", "A Rewarded")]
    [InlineData("I", "I Rewarded")]
    [InlineData("M", "M Rewarded")]
    public void A_late_reward_does_not_pay_for_the_next_ad(string network, string next)
    {
        using var game = Ready(new SandboxFaults { LateRewardDelay = 3 }.With(AdFault.RewardAfterClose, network, AdFormat.Rewarded));
        var adapter = Plugin.AdapterFor(network[0])!;
        (Plugin.RewardedAdsOrder, var given) = (network, 0);
        Plugin.ShowRewardedAds();
        game.Wait(6).CloseAd();

        game.WaitUntil(() => next.EndsWith("Interstitial") || adapter.isRewardedLoaded(), atMostSeconds: 2);
        Plugin.ShowRewardedAds(() => given++);
        game.Wait(3);

        Assert.Equal((next, 0), (FullScreenAds, given));
    }

    [Theory]
    [InlineData("ModeSelection", "interstitial")]
    [InlineData("ModeSelection", "rewarded")]
    [InlineData("ModeSelection", "app-open")]
    [InlineData("Gameplay", "timed")]
    public void No_full_screen_ad_starts_while_the_game_is_minimised(string scene, string request)
    {
        using var game = Ready(scene: scene);
        if (game.CanTap("closeAd"))
        {
            game.CloseAd().Wait(2);
        }

        var shown = Shown();
        game.Minimise();
        Action ask = request switch
        {
            "interstitial" => Plugin.ShowAds,
            "rewarded" => Plugin.ShowRewardedAds,
            "app-open" => Plugin.ShowAppOpenAd,
            _ => RunOutTheTimedAd,
        };
        ask();
        game.Wait(3);

        Assert.Equal(("", false, shown), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, Shown()));

        static int Shown() => Events.Count(name => name.EndsWith("_Shown"));

        static void RunOutTheTimedAd()
        {
            TimedAds.Instance!.TotalTime = 1;
            TimedAds.Instance.ResetAdTimer();
            TimedAds.Instance.ResumeTimer();
        }
    }

    /// <remarks>
    /// Half a minute away outlasts the display delay and the watchdog's 20 s for an ad that has not appeared. The app-open
    /// chain reaches the second network, or the in-house ad, after the first one fails to display.
    /// </remarks>
    [Theory]
    [InlineData(AdFormat.Interstitial, "A", "A Interstitial")]
    [InlineData(AdFormat.Interstitial, "I", "I Interstitial")]
    [InlineData(AdFormat.Interstitial, "M", "M Interstitial")]
    [InlineData(AdFormat.Rewarded, "A", "A Rewarded")]
    [InlineData(AdFormat.Rewarded, "I", "I Rewarded")]
    [InlineData(AdFormat.Rewarded, "M", "M Rewarded")]
    [InlineData(AdFormat.RewardedInterstitial, "A", "A RewardedInterstitial")]
    [InlineData(AdFormat.AppOpen, "A", "A AppOpen")]
    [InlineData(AdFormat.AppOpen, "M", "M AppOpen")]
    [InlineData(AdFormat.AppOpen, "", "in-house AppOpen")]
    public void An_ad_asked_for_just_before_the_game_is_minimised_waits_for_the_player_to_come_back(
        AdFormat format, string network, string shown)
    {
        // No banner pays while the game is away, so that anything in the journal then is the full-screen ad's.
        var faults = new SandboxFaults { DisplayDelay = 2 }.Set(AdFault.NoFill, format: AdFormat.Banner).Set(AdFault.NoFill, format: AdFormat.Native);
        _ = format switch
        {
            AdFormat.RewardedInterstitial => faults.With(AdFault.NoFill, "A", AdFormat.Rewarded),
            AdFormat.AppOpen => faults.Set(AdFault.NoFill, format: AdFormat.Interstitial)
                .With(AdFault.FailsToDisplay, string.Concat("AM".Except(network)), format),
            _ => faults,
        };
        using var game = Ready(faults);
        Plugin.ConfigureAdBlockCheck(true, 6);
        (Plugin.InterstitalAdsOrder, Plugin.RewardedAdsOrder, var given) = (network, network, 0);
        var ask = Ask(format, () => given++);
        ask();
        game.Wait(0.1f).Minimise();
        var before = SandboxServices.Current.Journal.Read().Count;
        game.Wait(30);
        Assert.Equal("", FullScreenAds);
        Assert.Empty(SandboxServices.Current.Journal.Read().Skip(before).Select(entry => $"{entry.Service} {entry.Name}"));

        game.Restore().Wait(2.5f);
        var inHouse = shown.StartsWith("in-house");
        Assert.Equal((shown, !inHouse, inHouse ? 1 : 0), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, Plugin.ConsecutiveAdMisses));

        game.Wait(6).CloseAd().Wait(1);
        var rewards = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial ? 1 : 0;
        Assert.Equal((rewards, false), (given, Plugin.IsFullScreenAdFlowActive));
    }

    /// <remarks>
    /// The network puts the ad up 25 s after the show, when the watchdog has given up on it after 20 s and the next ad
    /// is on screen: it goes at once, and only the next ad appears, is paid for and logged.
    /// </remarks>
    [Theory]
    [InlineData(AdFormat.Interstitial, "A")]
    [InlineData(AdFormat.Interstitial, "I")]
    [InlineData(AdFormat.Interstitial, "M")]
    [InlineData(AdFormat.Rewarded, "A")]
    [InlineData(AdFormat.Rewarded, "I")]
    [InlineData(AdFormat.Rewarded, "M")]
    [InlineData(AdFormat.RewardedInterstitial, "A")]
    [InlineData(AdFormat.AppOpen, "A")]
    [InlineData(AdFormat.AppOpen, "M")]
    public void An_ad_that_appears_after_the_watchdog_gave_up_on_it_is_closed_and_counts_for_nothing(AdFormat format, string network)
    {
        var faults = new SandboxFaults().Set(AdFault.NoFill, format: AdFormat.Banner).Set(AdFault.NoFill, format: AdFormat.Native);
        _ = format switch
        {
            AdFormat.RewardedInterstitial => faults.With(AdFault.NoFill, "A", AdFormat.Rewarded),
            AdFormat.AppOpen => faults.With(AdFault.NoFill, string.Concat("AM".Except(network)), format),
            _ => faults,
        };
        using var game = Ready(faults);
        var next = network == "A" ? "I" : "A";
        (Plugin.InterstitalAdsOrder, Plugin.RewardedAdsOrder, var given) = (format == AdFormat.AppOpen ? "" : network, network, 0);
        var ask = Ask(format, () => given++);
        SandboxServices.Current.Faults.DisplayDelay = 25;
        ask();
        game.Wait(21);
        Assert.False(Plugin.IsFullScreenAdFlowActive);

        SandboxServices.Current.Faults.DisplayDelay = 0.05f;
        (Plugin.InterstitalAdsOrder, var before) = (next, SandboxServices.Current.Journal.Read().Count);
        Plugin.ShowAds();
        game.Wait(10);

        Assert.Equal(($"{next} Interstitial", true, 0), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, given));
        string[] nextAdOnly = next == "A"
            ? ["analytics ADMOB_Inter_Shown", "attribution ad_impression", "analytics ad_Interstitial", "analytics ltv_update"]
            : ["analytics IS_Inter_Shown", "attribution ad_impression", "analytics ad_impression", "analytics ad_Interstitial", "analytics ltv_update"];
        Assert.Equal(nextAdOnly, SandboxServices.Current.Journal.Read().Skip(before)
            .Select(entry => $"{entry.Service} {entry.Name}").Where(name => !name.Contains("Banner")));
    }

    /// <remarks>
    /// The network puts each ad up 25 s after its show, when the watchdog has given up on it after 20 s. The second show
    /// comes 23 s after the first, and the player is away from 26 s to 46 s, which holds its flow's watchdog. M and I show
    /// every ad of a format through one object: the first show's ad appears 2 s after the second show and stands for it,
    /// and the second show's own answer at 48 s counts for nothing. A's ads are objects of their own: the first one is
    /// refused, and the second one appears at 48 s. The app-open chain's interstitial step and M's app-open ad come
    /// after an in-house app-open ad.
    /// </remarks>
    [Theory]
    [InlineData(AdFormat.Interstitial, "M", "", "M Interstitial")]
    [InlineData(AdFormat.Interstitial, "I", "", "I Interstitial")]
    [InlineData(AdFormat.Rewarded, "M", "", "M Rewarded")]
    [InlineData(AdFormat.Rewarded, "I", "", "I Rewarded")]
    [InlineData(AdFormat.AppOpen, "", "M", "M AppOpen")]
    [InlineData(AdFormat.AppOpen, "M", "", "M Interstitial")]
    [InlineData(AdFormat.AppOpen, "I", "", "I Interstitial")]
    [InlineData(AdFormat.Interstitial, "A", "", "A Interstitial")]
    [InlineData(AdFormat.Rewarded, "A", "", "A Rewarded")]
    [InlineData(AdFormat.RewardedInterstitial, "A", "", "A RewardedInterstitial")]
    [InlineData(AdFormat.AppOpen, "", "A", "A AppOpen")]
    public void A_late_ad_never_ends_the_flow_of_the_next_show_nor_takes_its_reward(
        AdFormat format, string network, string appOpen, string shown)
    {
        var faults = new SandboxFaults { DisplayDelay = 25 }.Set(AdFault.NoFill, format: AdFormat.Banner)
            .Set(AdFault.NoFill, format: AdFormat.Native).With(AdFault.NoFill, string.Concat("AM".Except(appOpen)), AdFormat.AppOpen);
        var (game, ask, rewards) = OnlyFrom(network, format, faults);
        using var _ = game;
        ask();
        game.Wait(23);
        ask();
        game.Wait(3).Minimise().Wait(20).Restore().Wait(9);

        var errors = Events.Count(name => name.EndsWith("_Error"));
        Assert.Equal((shown, true, 0), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, errors));

        game.CloseAd().Wait(1);
        var earned = format is AdFormat.Rewarded or AdFormat.RewardedInterstitial ? 1 : 0;
        Assert.Equal(("", false, earned, 0), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, rewards(), Plugin.ConsecutiveAdMisses));
    }

    /// <remarks>
    /// The network fails the first show 25 s after it, when the watchdog has given up on it after 20 s and the second
    /// show, asked for at 23 s, still waits for its ad, which comes 3 s after it. M and I answer every ad of a format
    /// through one object, in order: the failure is the first show's, and counts for nothing.
    /// </remarks>
    [Theory]
    [InlineData(AdFormat.Interstitial, "M")]
    [InlineData(AdFormat.Interstitial, "I")]
    [InlineData(AdFormat.Rewarded, "M")]
    [InlineData(AdFormat.Rewarded, "I")]
    [InlineData(AdFormat.Interstitial, "A")]
    [InlineData(AdFormat.RewardedInterstitial, "A")]
    public void A_late_failure_of_a_show_given_up_on_counts_for_nothing(AdFormat format, string network)
    {
        var faults = new SandboxFaults { DisplayDelay = 25 }.With(AdFault.FailsToDisplay, network, format);
        var (game, ask, rewards) = OnlyFrom(network, format, faults);
        using var _ = game;
        ask();
        game.Wait(23);
        faults.DisplayDelay = 3;
        faults.Ads.RemoveAll(rule => rule.Fault == AdFault.FailsToDisplay);
        ask();
        game.Wait(2.5f);

        var errors = () => Events.Count(name => name.EndsWith("_Error"));
        Assert.Equal((true, 1, 0), (Plugin.IsFullScreenAdFlowActive, Plugin.ConsecutiveAdMisses, errors()));
        game.Wait(7);
        Assert.Equal(($"{network} {format}", true), (FullScreenAds, Plugin.IsFullScreenAdFlowActive));

        game.CloseAd().Wait(1);
        var earned = format == AdFormat.Interstitial ? 0 : 1;
        Assert.Equal((false, earned, 0, 0), (Plugin.IsFullScreenAdFlowActive, rewards(), Plugin.ConsecutiveAdMisses, errors()));
    }

    /// <remarks>
    /// A's preload replaces the ad that the watchdog gave up on. The old ad appears late and is refused just before the
    /// next request, which the new ad serves.
    /// </remarks>
    [Theory]
    [InlineData(AdFormat.Interstitial, "A", "A Interstitial")]
    [InlineData(AdFormat.Rewarded, "A", "A Rewarded")]
    [InlineData(AdFormat.RewardedInterstitial, "A", "A RewardedInterstitial")]
    [InlineData(AdFormat.Interstitial, "M", "M Interstitial")]
    [InlineData(AdFormat.Rewarded, "I", "I Rewarded")]
    public void A_refused_late_ad_leaves_the_ad_that_replaced_it_ready(AdFormat format, string network, string shown)
    {
        var faults = new SandboxFaults { DisplayDelay = 25 };
        var (game, ask, rewards) = OnlyFrom(network, format, faults);
        using var _ = game;
        ask();
        game.Wait(25.5f);
        faults.DisplayDelay = 0.05f;
        ask();
        game.Wait(6);

        Assert.Equal((shown, true, 0), (FullScreenAds, Plugin.IsFullScreenAdFlowActive, Plugin.ConsecutiveAdMisses));
        game.CloseAd().Wait(1);
        Assert.Equal((format == AdFormat.Interstitial ? 0 : 1, false), (rewards(), Plugin.IsFullScreenAdFlowActive));
        Assert.DoesNotContain(Events, name => name.EndsWith("_Failed") || name.EndsWith("_Error"));
    }

    [Fact]
    public void A_rewarded_ad_earns_only_while_the_player_can_watch_it()
    {
        using var game = Ready();
        var given = 0;
        Plugin.ShowRewardedAds(() => given++);

        game.Wait(2).Minimise().Wait(10).Restore().Wait(2.5f);
        Assert.Equal(0, given);

        game.Wait(1).CloseAd();
        Assert.Equal(1, given);
    }

    [Theory]
    [InlineData("1", false, "")]
    [InlineData("1", true, "A Interstitial")]
    [InlineData("0", false, "A Interstitial")]
    public void With_the_first_miss_rule_no_app_open_ad_comes_before_the_first_interstitial_request(
        string firstMiss, bool askedBefore, string shown)
    {
        using var game = Ready(new SandboxFaults { AdConfiguration = { ["FirstAdMiss"] = firstMiss } });
        if (askedBefore)
        {
            Prefs.SetInt(AdsManager.FirstAdMissKey, 1);
        }

        Plugin.ShowAppOpenAd();
        game.Wait(0.5f);

        Assert.Equal(shown, FullScreenAds);
    }

    [Fact]
    public void An_app_open_ad_goes_stale_after_four_hours()
    {
        using var game = Ready();

        game.Host.Calendar.Now += TimeSpan.FromHours(3.99);
        Assert.True(GoogleAdsManager.Instance!.IsAppOpenAdAvailable);
        game.Host.Calendar.Now += TimeSpan.FromHours(0.01);
        Assert.False(GoogleAdsManager.Instance.IsAppOpenAdAvailable);
    }

    [Theory]
    [InlineData(AdFault.NeverDisplayed, 5, 1)]
    [InlineData(AdFault.NeverClosed, 60, 0)]
    public void The_watchdog_frees_a_silent_ad_and_does_not_freeze_a_game_that_went_on(AdFault fault, float seconds, int misses)
    {
        using var game = Ready();
        SandboxServices.Current.Faults.Set(fault);
        Plugin.ConfigureAdBlockCheck(true, 6);
        (Plugin.fullScreenPresentationTimeout, Plugin.fullScreenDisplayedFailsafeTimeout, Time.Scale) = (2, 2, 0);

        Plugin.ShowAds();
        Time.Scale = 1;
        game.Wait(seconds - 0.5f);
        Assert.True(Plugin.IsFullScreenAdFlowActive);
        game.Wait(1);

        Assert.Equal((false, 1f, misses), (Plugin.IsFullScreenAdFlowActive, Time.Scale, Plugin.ConsecutiveAdMisses));
    }

    [Theory]
    [InlineData("50PercentAds", "1", "+-+-")]
    [InlineData("FirstAdMiss", "1", "-+++")]
    [InlineData("DisableAdsVersion", "1.0.0", "----")]
    public void The_remote_switches_ration_interstitials(string key, string value, string expected)
    {
        using var game = Ready(new SandboxFaults { AdConfiguration = { [key] = value } });

        Assert.Equal(expected, string.Concat(expected.Select(_ => Request())));

        char Request()
        {
            Plugin.ShowAds();
            if (!Plugin.IsFullScreenAdFlowActive)
            {
                return '-';
            }

            game.CloseAd().Wait(2);
            return '+';
        }
    }

    /// <summary>
    /// A game whose waterfalls ask only that network, where every miss counts for the detector; the request for an ad of
    /// the format, and the rewards that it has paid so far. A's rewarded interstitial is asked for where its rewarded ad
    /// has none.
    /// </summary>
    private static (Playtest Game, Action Ask, Func<int> Rewards) OnlyFrom(string network, AdFormat format, SandboxFaults faults)
    {
        if (format == AdFormat.RewardedInterstitial)
        {
            faults.With(AdFault.NoFill, "A", AdFormat.Rewarded);
        }

        var game = Ready(faults);
        Plugin.ConfigureAdBlockCheck(true, 6);
        (Plugin.InterstitalAdsOrder, Plugin.RewardedAdsOrder, var given) = (network, network, 0);
        return (game, Ask(format, () => given++), () => given);
    }

    /// <summary>The plugin's request for an ad of that format. A rewarded one runs the reward action.</summary>
    private static Action Ask(AdFormat format, Action reward) => format switch
    {
        AdFormat.Interstitial => Plugin.ShowAds,
        AdFormat.AppOpen => Plugin.ShowAppOpenAd,
        _ => () => Plugin.ShowRewardedAds(reward),
    };
}
