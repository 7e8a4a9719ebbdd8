/*
 * Plays the three simulated ad networks and the consent service through their public interfaces,
 * and compares the callbacks they make, in order, with what is expected. Start hands the faults
 * object to SandboxServices with a stepped clock, so time passes only as a test waits, and the
 * last test alone turns that clock off. LoadRewarded hides the networks' different interfaces: it
 * subscribes, loads an ad and returns the call that shows it. Hear collects the callbacks in one
 * list, with a star for those that arrive off the main thread.
 */
using SecondLook.Content;
using SecondLook.Sandbox;
using SecondLook.Sdk;

namespace SecondLook.Tests;

public sealed class TestNetworkTests
{
    /// <summary>
    /// The services hold this same object, so a test can still change a fault after Start and have
    /// it count.
    /// </summary>
    private readonly SandboxFaults faults = new();
    private readonly List<string> heard = [];

    private static IReadOnlyList<TestAd> OnScreen => SandboxServices.Current.OnScreen;

    [Theory]
    [InlineData(Network.A, "loaded* shown* paid* reward* closed*")]
    [InlineData(Network.I, "loaded shown paid* reward closed")]
    [InlineData(Network.M, "loaded shown paid reward closed")]
    public void A_rewarded_ad_earns_after_five_seconds_and_each_network_calls_back_on_its_own_threads(Network network, string events)
    {
        using var game = Start();
        var show = LoadRewarded(network);
        game.Wait(1);

        show();
        game.Wait(4.9f);
        // 0.1 s of the five is left and the countdown rounds it up to 1. The 0.3 s that follow
        // bring the total to 5.2, past the reward.
        Assert.Contains("Reward in 1 s", game.Texts);
        game.Wait(0.3f).Tap("closeAd").Frames(2);

        Assert.Equal(events, string.Join(' ', heard));
        Assert.Empty(OnScreen);
    }

    [Theory]
    [InlineData(AdFault.None, "loaded shown paid closed")]
    [InlineData(AdFault.NoFill, "unfilled failed")]
    [InlineData(AdFault.FailsToDisplay, "loaded failed")]
    [InlineData(AdFault.NeverDisplayed, "loaded")]
    [InlineData(AdFault.NeverClosed, "loaded shown paid")]
    [InlineData(AdFault.RewardAfterClose, "loaded shown paid closed reward")]
    public void A_rewarded_ad_closed_early_reports_what_its_fault_says(AdFault fault, string events)
    {
        using var game = Start();
        // Three rules overlap: no fill for everything, the fault under test for M's rewarded ads,
        // and no fill for A. The narrow rule must win over the wide one and survive the later rule
        // for another network.
        faults.Set(AdFault.NoFill).Set(fault, Network.M, AdFormat.Rewarded).Set(AdFault.NoFill, Network.A);
        var show = LoadRewarded(Network.M);
        game.Wait(1);

        show();
        // Escape comes one second in, before the reward is due at five. The ten seconds after it
        // give a late reward time to arrive, which only RewardAfterClose sends.
        game.Wait(1).Key(Key.Escape).Wait(10);

        // With NoFill the show call still runs, and showing an ad that never loaded reports
        // "failed" after "unfilled".
        Assert.Equal(events, string.Join(' ', heard));
        // Holds for NeverClosed as well: the ad leaves the screen and only its closed callback is
        // missing.
        Assert.Empty(OnScreen);
    }

    [Fact]
    public void An_interstitial_shows_once_a_load_and_can_be_closed_after_a_second()
    {
        using var game = Start();
        var ad = Services.Get<ILevelPlay>().CreateInterstitialAd("test-i-interstitial");
        ad.LoadAd();
        game.WaitUntil(ad.IsAdReady);

        ad.ShowAd();

        // At 0.9 s the close button is not there yet. The next wait brings the time to 1.2 s, past
        // the one second it takes.
        Assert.False(game.Wait(0.9f).CanTap("closeAd"));
        Assert.Contains("TEST AD", game.Texts);
        game.Wait(0.3f).Tap("closeAd");
        // Showing uses up the loaded ad, so another needs a new LoadAd.
        Assert.False(ad.IsAdReady());
    }

    /// <summary>
    /// The first two units are not M's, the second being a unit of network A. The last two rows use
    /// M's own unit, so only the lost connection or the failed start can stop the fill.
    /// </summary>
    [Theory]
    [InlineData("default", true, StartUpFault.None)]
    [InlineData("test-a-rewarded", true, StartUpFault.None)]
    [InlineData("test-m-rewarded", false, StartUpFault.None)]
    [InlineData("test-m-rewarded", true, StartUpFault.Fails)]
    public void Nothing_fills_for_an_unknown_unit_offline_or_after_a_failed_start(string unit, bool online, StartUpFault startUp)
    {
        using var game = Start();
        faults.StartUp[Network.M] = startUp;
        game.Network(online);

        LoadRewarded(Network.M, unit);
        game.Wait(1);

        Assert.Equal(["unfilled"], heard);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void A_small_top_banner_keeps_to_the_room_that_screens_leave_and_is_where_its_network_says(int width, int height)
    {
        using var game = Start();
        var max = Services.Get<IMaxSdk>();
        max.CreateBanner("test-m-banner", new AdViewConfiguration(AdViewPosition.TopCenter));
        max.SetBannerWidth("test-m-banner", 468);
        max.ShowBanner("test-m-banner");
        Services.Get<IMobileAds>().CreateBannerView("test-a-banner", new AdSize(468, 90), AdPosition.Top).LoadAd(new AdRequest());
        Services.Get<ILevelPlay>().CreateBannerAd("test-i-banner", new(LevelPlayAdSize.LARGE, LevelPlayBannerPosition.TopCenter, true, true))
            .LoadAd();

        // The resize comes after the banners are up, so they have to move with the screen instead
        // of keeping the place they were given.
        game.Wait(1).Runtime.Resize(width, height);

        var size = Theme.BannerRoom * Canvas.ScaleToFit(Canvas.StandardSize);
        // The room is centred and touches the top edge, as y counts upwards. The negative inset
        // widens it by a hundredth of a pixel to absorb rounding.
        var room = new Rect((width - size.X) / 2, height - size.Y, size.X, size.Y).Inset(-0.01f);
        // Testing two opposite corners proves that the whole banner is inside, and the count of 3
        // demands it of each network's banner.
        Assert.Equal(3, OnScreen.Count(ad => room.Contains(ad.ScreenBounds.Min) && room.Contains(ad.ScreenBounds.Min + ad.ScreenBounds.Size)));
        // The layout is multiplied by the density to get pixels, the unit of ScreenBounds.
        Assert.Equal(OnScreen[0].ScreenBounds.Right, (max.GetBannerLayout("test-m-banner") * max.GetScreenDensity()).Right, tolerance: 0.01f);
    }

    [Fact]
    public void A_banner_destroyed_while_it_loads_never_appears_and_a_hidden_one_pays_once()
    {
        using var game = Start();
        var views = Array.ConvertAll(["test-a-banner-1", "test-a-banner-2"], id => Services.Get<IMobileAds>()
            .CreateBannerView(id, AdSize.Banner, default));
        foreach (var view in views)
        {
            view.OnAdPaid += _ => Hear("paid");
            view.LoadAd(new AdRequest());
        }

        // No frame has run since LoadAd, so this view is destroyed with its load still pending.
        views[0].Destroy();
        game.Wait(1);
        views[1].Hide();
        Assert.Empty(OnScreen);
        views[1].Show();

        Assert.Equal("test-a-banner-2", Assert.Single(OnScreen).UnitId);
        // One payment for both views: the destroyed one adds none, and neither does hiding the
        // other and showing it again.
        Assert.Single(heard);
    }

    [Fact]
    public void Consent_is_asked_once_and_can_be_changed_later()
    {
        using var game = Start();
        var consent = Services.Get<IConsent>();

        consent.LoadAndShowConsentFormIfRequired(_ => Hear("answered"));
        // The form needs game time and an answer, so nothing may be heard within the call itself.
        Assert.Empty(heard);
        game.Wait(1).Tap("dialogNo");
        // The question is already answered, so the callback has to come without a tap on any
        // dialog.
        consent.LoadAndShowConsentFormIfRequired(_ => Hear("not asked"));
        game.Wait(1);
        consent.ShowPrivacyOptionsForm(_ => Hear("changed"));
        game.Wait(1).Tap("dialogYes");

        Assert.Equal(["answered*", "not asked*", "changed*"], heard);
        Assert.True(consent.CanRequestAds());
    }

    [Fact]
    public void Esc_closes_the_privacy_options_with_the_answer_unchanged_but_the_first_question_waits_for_one()
    {
        using var game = Start();
        var consent = Services.Get<IConsent>();

        consent.LoadAndShowConsentFormIfRequired(_ => Hear("answered"));
        game.Wait(1).Key(Key.Escape);
        // The first question ignores Escape, because there is no earlier answer to fall back on.
        Assert.Empty(heard);
        game.Tap("dialogYes");
        consent.ShowPrivacyOptionsForm(_ => Hear("closed"));
        game.Wait(1).Key(Key.Escape);

        Assert.Equal(["answered*", "closed*"], heard);
        Assert.False(game.CanTap("dialogNo"));
        // Opens the options again to read the stored answer from their text: the earlier Yes must
        // have outlived Escape.
        consent.ShowPrivacyOptionsForm(_ => { });
        Assert.Contains(game.Wait(1).Texts, text => text.StartsWith("Ads are now matched to your interests."));
    }

    /// <summary>
    /// The update only finds out whether consent is needed. Required answers without an error but
    /// still forbids requests until the user chooses, NotRequired allows them at once, and Silent
    /// makes no callback in the five seconds.
    /// </summary>
    [Theory]
    [InlineData(ConsentMode.Required, "answered*", false)]
    [InlineData(ConsentMode.NotRequired, "answered*", true)]
    [InlineData(ConsentMode.Failing, "error*", false)]
    [InlineData(ConsentMode.Silent, "", false)]
    public void The_consent_update_answers_as_its_mode_says(ConsentMode mode, string answer, bool canRequestAds)
    {
        using var game = Start();
        faults.Consent = mode;

        Services.Get<IConsent>().Update(new ConsentRequest(), error => Hear(error is null ? "answered" : "error"));
        game.Wait(5);

        Assert.Equal((answer, canRequestAds), (string.Concat(heard), Services.Get<IConsent>().CanRequestAds()));
    }

    [Fact]
    public async Task Off_the_stepped_clock_the_frame_does_not_wait_for_a_callback()
    {
        using var game = TestScene.Start(prepare: () => SandboxServices.Provide(faults, stepped: false));
        var (frameIsOver, called) = (new TaskCompletionSource(), new TaskCompletionSource<bool>());

        // The callback blocks until the test says the frame is over. If the frame waited for the
        // callback, the wait here would run out after 30 seconds and give false, so true proves
        // that the frame ended first.
        Services.Get<IMobileAds>().Initialize(() => called.SetResult(frameIsOver.Task.Wait(TimeSpan.FromSeconds(30))));
        game.Wait(1);
        frameIsOver.SetResult();

        Assert.True(await called.Task);
    }

    private TestScene Start() => TestScene.Start(prepare: () => SandboxServices.Provide(faults, stepped: true));

    /// <summary>A star marks what was heard off the main thread.</summary>
    private void Hear(string what) => heard.Add(MainThread.IsCurrent ? what : what + "*");

    /// <summary>Answers the call that shows it.</summary>
    private Action LoadRewarded(Network network, string? unit = null)
    {
        // Builds the network's own test unit, such as "test-m-rewarded" for M.
        unit ??= $"test-{network}-rewarded".ToLowerInvariant();
        if (network == Network.A)
        {
            // Set by the load callback and read when the returned action runs, so the caller must
            // step the game until the ad has loaded before showing it.
            IRewardedAd loaded = null!;
            Services.Get<IMobileAds>().LoadRewardedAd(unit, new AdRequest(), (ad, _) =>
            {
                Hear("loaded");
                loaded = ad!;
                loaded.OnAdFullScreenContentOpened += () => Hear("shown");
                loaded.OnAdPaid += _ => Hear("paid");
                loaded.OnAdFullScreenContentClosed += () => Hear("closed");
            });
            return () => loaded.Show(_ => Hear("reward"));
        }

        if (network == Network.I)
        {
            var ad = Services.Get<ILevelPlay>().CreateRewardedAd(unit);
            // The payment event belongs to the service and not to the ad, unlike the four below.
            Services.Get<ILevelPlay>().OnImpressionDataReady += _ => Hear("paid");
            ad.OnAdLoaded += () => Hear("loaded");
            ad.OnAdDisplayed += () => Hear("shown");
            ad.OnAdRewarded += () => Hear("reward");
            ad.OnAdClosed += () => Hear("closed");
            ad.LoadAd();
            return ad.ShowAd;
        }

        // M raises its events on one shared Rewarded object, so they are subscribed before the
        // load starts. Only this branch records "unfilled" and "failed", which the fault tests
        // rely on.
        var max = Services.Get<IMaxSdk>();
        max.Rewarded.OnAdLoadedEvent += (_, _) => Hear("loaded");
        max.Rewarded.OnAdLoadFailedEvent += (_, _) => Hear("unfilled");
        max.Rewarded.OnAdDisplayedEvent += (_, _) => Hear("shown");
        max.Rewarded.OnAdDisplayFailedEvent += (_, _) => Hear("failed");
        max.Rewarded.OnAdRevenuePaidEvent += (_, _) => Hear("paid");
        max.Rewarded.OnAdReceivedRewardEvent += (_, _) => Hear("reward");
        max.Rewarded.OnAdHiddenEvent += (_, _) => Hear("closed");
        max.LoadRewardedAd(unit);
        return () => max.ShowRewardedAd(unit);
    }
}
