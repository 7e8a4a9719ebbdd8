/*
 * Plays random mixes of ad faults, network orders and player steps against the plugin and checks
 * rules that must hold in each. Play readies the game, then has Player take a step and watch some
 * frames, where the limits on visible ads are asserted frame by frame. Unearned rewards and
 * analytics calls from other threads are collected on the way and judged at the end. Before that,
 * Play closes ads until no full-screen flow is left, since the time scale can be judged only then.
 */
using System.Reflection;
using AdsMediation;
using CsCheck;
using SecondLook.Sandbox;
using SecondLook.Sdk;
using static AdsMediation.AdsManager;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class PluginPropertyTests
{
    /// <summary>In frames: from none to long enough to earn a reward.</summary>
    private static readonly int[] Pauses = [0, 1, 4, 30, 100, 330];

    /// <summary>
    /// An order has zero to four of these letters, so it may be empty or repeat one, as in "AAx".
    /// </summary>
    private static readonly Gen<string> Orders = Gen.Char["AIMx"].Array[0, 4].Select(letters => new string(letters));

    /// <summary>
    /// Three in ten rules have a null network, and as many a null format.
    /// </summary>
    private static readonly Gen<AdRule> Rules = Gen.Select(
        Gen.Enum<AdFault>(), Gen.Enum<Network>().Nullable(0.3), Gen.Enum<AdFormat>().Nullable(0.3),
        (fault, network, format) => new AdRule(fault, network, format));

    /// <summary>
    /// Both ends of the range are drawn, so it must stop at the last index of Pauses; a seventh
    /// pause needs a 6 here.
    /// </summary>
    private static readonly Gen<(Step, int Frames)> Steps = Gen.Select(Gen.Enum<Step>(), Gen.Int[0, 5].Select(index => Pauses[index]));

    private enum Step
    {
        /// <summary>
        /// Single, Dual and Auto are parsed by name into BannerDisplayMode, so the spelling must
        /// match. CloseAgain does the same as Close and makes closing twice as likely to be drawn.
        /// </summary>
        Interstitial, Rewarded, Foreground, Close, CloseAgain, Single, Dual, Auto, HideBanners, CloseBanner, Native, NextScene,
    }

    /// <summary>
    /// Samples run on one thread because the plugin, the clock and the services are static and
    /// shared.
    /// </summary>
    [Fact]
    public void The_plugin_keeps_its_promises_whatever_the_networks_and_the_game_do() =>
        Gen.Select(Rules.List[0, 5], Orders.Array[3], Steps.Array[5, 30]).Sample(Play, iter: 60, threads: 1);

    private static void Play(List<AdRule> rules, string[] orders, (Step, int Frames)[] steps)
    {
        // A late reward comes after the ad could have loaded again.
        var faults = new SandboxFaults { LateRewardDelay = 2 };
        // The last assertion casts the service back to ThreadWatch, so this wrapper must stay
        // registered throughout.
        using var game = Ready(faults, prepare: () => Services.Provide(ThreadWatch.Around(Services.Get<IFirebase>())));
        // Set after Ready has returned, so the generated rules have no part in what Ready does.
        faults.Ads = [.. rules];
        (Plugin.BannerAdsOrder, Plugin.InterstitalAdsOrder, Plugin.RewardedAdsOrder) = (orders[0], orders[1], orders[2]);
        (Plugin.fullScreenPresentationTimeout, Plugin.fullScreenDisplayedFailsafeTimeout, Plugin.singleBannerHideTime) = (5, 60, 3);
        var player = new Player(game, faults);

        foreach (var (step, frames) in steps)
        {
            player.Take(step);
            player.Watch(frames);
        }

        // Each turn closes what can be closed and watches 60 frames, counted as a second. Ninety
        // turns leave room for the 60-second failsafe to end an ad that never closes.
        for (var seconds = 0; Plugin.IsFullScreenAdFlowActive || Plugin.IsAppOpenChainRunning || FullScreenAds != ""; seconds++)
        {
            Assert.True(seconds < 90, "The flow never ended.");
            player.Take(Step.Close);
            player.Watch(60);
        }

        Assert.Equal(1, Time.Scale);
        Assert.Empty(player.UnearnedRewards);
        Assert.Empty(((ThreadWatch)Services.Get<IFirebase>()).Strays);
    }

    private sealed class Player(Playtest game, SandboxFaults faults)
    {
        private SceneObject? nativeScreen;
        /// <summary>
        /// Frames in a row with a network's full-screen ad showing; it falls back to 0 on the first
        /// frame without one.
        /// </summary>
        private int framesWatched;

        /// <summary>Rewards are judged here and not in their callback, whose exceptions the plugin drops.</summary>
        public List<string> UnearnedRewards { get; } = [];

        public void Take(Step step)
        {
            switch (step)
            {
                case Step.Interstitial: Plugin.ShowAds(); break;
                case Step.Rewarded: AskForReward(); break;
                case Step.Foreground: game.Minimise().Restore(); break;
                case Step.Close or Step.CloseAgain: TapIfThere("closeAd"); break;
                case Step.Single or Step.Dual or Step.Auto:
                    Plugin.DisplayMode = Enum.Parse<BannerDisplayMode>(step.ToString());
                    Plugin.ShowBanner(forceReload: true);
                    break;
                case Step.HideBanners: Plugin.HideAllBanners(); break;
                case Step.CloseBanner: TapIfThere("singleButton"); break;
                case Step.Native when nativeScreen != null: nativeScreen.Destroy(); break;
                case Step.Native: nativeScreen = SceneObject.Create("native").Add(new NativeAdsController()).Object; break;
                case Step.NextScene: Scenes.Load("ModeSelection"); break;
            }
        }

        public void Watch(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                game.Frames(1);
                var ads = SandboxServices.Current.OnScreen;
                var inHouse = InHouseAdsController.Instance!;
                framesWatched = ads.Any(ad => ad.IsFullScreen) ? framesWatched + 1 : 0;
                // Network and in-house full-screen ads are added up, so one of each at the same
                // time fails too.
                Assert.InRange(ads.Count(ad => ad.IsFullScreen) + Count(inHouse.currentInHouse, inHouse.currentAppOpen), 0, 1);

                var banners = ads.Where(ad => ad.Format == AdFormat.Banner && !ad.ScreenBounds.IsEmpty)
                    .Select(ad => ad.ScreenBounds).ToList();
                // A banner within a pixel of the screen's left or right edge belongs to that side,
                // and what remains counts as single. One at the left edge and one in the middle
                // give (1, 1, 0), which fails.
                var left = banners.Count(bounds => bounds.Left < 1) + Count(inHouse.currentLeftBanner);
                var right = banners.Count(bounds => bounds.Right > Screen.Width - 1) + Count(inHouse.currentRightBanner);
                var single = banners.Count + Count(inHouse.currentBanner, inHouse.currentLeftBanner, inHouse.currentRightBanner)
                    - left - right;
                // Allowed are no banner, one on either side, a pair, or a single one by itself.
                Assert.True((single, left, right) is (0, <= 1, <= 1) or (1, 0, 0),
                    $"Banners: {single} single, {left} left, {right} right.");
            }
        }

        private static int Count(params InHouse_AD?[] views) => views.Count(view => view != null);

        private void AskForReward()
        {
            // Captured by the callback below, so a second reward for the same request arrives as
            // number 2.
            var given = 0;
            Plugin.ShowRewardedAds(() =>
            {
                var ad = SandboxServices.Current.OnScreen
                    .FirstOrDefault(ad => ad.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial);
                // A reward is earned only if it is the first, comes on the main thread with its ad
                // still showing, and follows at least 240 watched frames; 239 are too few. The
                // null test must precede the fault lookup, which reads the ad's network.
                if (++given > 1 || !MainThread.IsCurrent || ad is null || framesWatched < 4 * 60
                    || faults.For(ad.Network, ad.Format) == AdFault.RewardAfterClose)
                {
                    UnearnedRewards.Add($"Reward {given} after {framesWatched} frames of '{FullScreenAds}'.");
                }
            });
        }

        /// <summary>
        /// Steps are random, so the control is often missing; that step then does nothing.
        /// </summary>
        private void TapIfThere(string control)
        {
            if (game.CanTap(control))
            {
                game.Tap(control);
            }
        }
    }

    /// <summary>Every ad event ends in an analytics call, so a handler that ran on a network's thread shows up here.</summary>
    public class ThreadWatch : DispatchProxy
    {
        private IFirebase inner = null!;

        public List<string> Strays { get; } = [];

        public static IFirebase Around(IFirebase firebase)
        {
            // The proxy is a generated subclass of ThreadWatch that implements IFirebase, hence
            // the cast. Create passes no constructor arguments, so the inner service is set
            // afterwards.
            var proxy = Create<IFirebase, ThreadWatch>();
            ((ThreadWatch)proxy).inner = firebase;
            return proxy;
        }

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Only LogEvent is checked, and a stray is noted by its first argument. The call is
            // passed on either way, so watching does not change what the plugin sees.
            if (!MainThread.IsCurrent && targetMethod!.Name == nameof(IFirebase.LogEvent))
            {
                Strays.Add($"{args![0]}");
            }

            return targetMethod!.Invoke(inner, args);
        }
    }
}
