/*
 * Checks which banners and native ads end up on screen, where their close buttons sit, and when
 * they go and return. The tests change the plugin's settings on a running game, ask for a banner
 * and let game time pass before they look, since loading takes time. Results are compared as the
 * text of Views, which sorts the networks' units first and the in-house views after them, so an
 * expected string must keep that order. The children of BannerCanvas stand for the close buttons,
 * and their count or names reveal a missing or doubled one.
 */
using AdsMediation;
using SecondLook.Sandbox;
using static AdsMediation.AdsManager;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class BannerTests
{
    /// <summary>Within half a pixel.</summary>
    private static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.5f, _ => 0);

    [Theory]
    [InlineData(BannerDisplayMode.Single, "A", null, "i-banner-left")]
    [InlineData(BannerDisplayMode.Single, "AIM", null, "in-house Banner")]
    [InlineData(BannerDisplayMode.Single, "", " NULL ", "a-banner-right")]
    [InlineData(BannerDisplayMode.Auto, "AI", null, "m-banner-left, m-banner-right")]
    [InlineData(BannerDisplayMode.Auto, "", "test-a-banner-right", "a-banner-right")]
    [InlineData(BannerDisplayMode.Auto, "", "unknown", "a-banner-right, i-banner-left")]
    [InlineData(BannerDisplayMode.Auto, "IM", "unknown", "a-banner-right, in-house LeftBanner")]
    [InlineData(BannerDisplayMode.Auto, "AIM", null, "in-house LeftBanner, in-house RightBanner")]
    [InlineData(BannerDisplayMode.Dual, "", "test-a-banner-right", "a-banner-right, i-banner-right")]
    public void Each_slot_gets_the_first_network_that_fills_it_and_a_close_button(
        BannerDisplayMode mode, string empty, string? adMobLeft, string shown)
    {
        using var game = Ready(new SandboxFaults().With(AdFault.NoFill, empty, AdFormat.Banner));
        Plugin.DisplayMode = mode;
        // A null case keeps the id that the configuration loaded.
        Config.LeftBannerID = adMobLeft ?? Config.LeftBannerID;

        // A banner was already requested at start-up under the old settings, so the new ones must
        // be in place before this forced reload.
        Plugin.ShowBanner(forceReload: true);
        game.Wait(2);

        Assert.Equal(shown, Views);
        // Counts one button per name in the list: "m-banner-left, m-banner-right" splits into two.
        // An empty string would still split into one part, so a case that shows nothing can't be
        // checked this way.
        Assert.Equal(shown.Split(',').Length, Plugin.BannerCanvas!.Children.Count);
    }

    [Theory]
    [InlineData("", 960, 540, 1280, 720)]
    [InlineData("", 1280, 720, 960, 540)]
    [InlineData("A", 960, 540, 1280, 720)]
    [InlineData("A", 1280, 720, 960, 540)]
    [InlineData("AI", 960, 540, 1280, 720)]
    [InlineData("AI", 1280, 720, 960, 540)]
    public void Each_side_close_button_sits_beside_its_banners_inner_corner_and_follows_a_resize(
        string empty, int width, int height, int newWidth, int newHeight)
    {
        // The first size is set in the prepare step, so the resize in the test body is the one
        // being tested.
        using var game = Ready(
            new SandboxFaults().With(AdFault.NoFill, empty, AdFormat.Banner), prepare: () => Runtime.Current.Resize(width, height));
        Plugin.Banner = BannerType.SmallBanner;
        Plugin.DisplayMode = BannerDisplayMode.Dual;
        Plugin.ShowBanner(forceReload: true);
        game.Wait(2);
        AssertButtonsBesideBanners();

        game.Runtime.Resize(newWidth, newHeight);
        game.Frames(2);
        AssertButtonsBesideBanners();

        void AssertButtonsBesideBanners()
        {
            // Keyed by side, this throws if two banners share a side, and the lookups below throw
            // if a side is empty, so it also proves that there is exactly one banner on each.
            var banners = SandboxServices.Current.OnScreen.ToDictionary(ad => ad.UnitId.EndsWith("-left"), ad => ad.ScreenBounds);
            var buttons = Plugin.BannerCanvas!.Children.ToDictionary(button => button.Name, button => button.Rect.ScreenBounds);
            var (left, right) = (banners[true], banners[false]);
            var leftButton = buttons["leftButton"];
            var leftCorner = new Vector2(left.Right, left.Bottom);
            // The left button is measured by its Right and Bottom edges and the right one by its
            // Min corner, so each is compared at the corner that its offset is added to. Near
            // allows for rounding to whole pixels.
            Assert.Equal(leftCorner + Plugin.LeftHideButtonOffsetDp, new Vector2(leftButton.Right, leftButton.Bottom), Near);
            Assert.Equal(right.Min + Plugin.RightHideButtonOffsetDp, buttons["rightButton"].Min, Near);
        }
    }

    [Fact]
    public void The_close_button_trades_the_banner_for_an_interstitial_until_the_cooldown_ends()
    {
        using var game = Ready();

        game.Tap("singleButton").Wait(0.5f);
        Assert.Equal(("A Interstitial", ""), (FullScreenAds, Views));

        // The banner is still away 175 s after the ad closes and back 5 s later, which pins the
        // end of the cooldown to that window.
        game.CloseAd().Tap("backButton").Wait(175);
        Assert.Equal("", Views);
        game.Wait(5);
        Assert.Equal("a-banner-left", Views);
    }

    /// <summary>
    /// In Dual mode either button is pressed, and both banners are expected back, each with its own
    /// button.
    /// </summary>
    [Theory]
    [InlineData(BannerDisplayMode.Single, "", "singleButton", "a-banner-left", "singleButton")]
    [InlineData(BannerDisplayMode.Dual, "", "leftButton", "a-banner-left, a-banner-right", "leftButton, rightButton")]
    [InlineData(BannerDisplayMode.Single, "AIM", "singleButton", "in-house Banner", "singleButton")]
    [InlineData(BannerDisplayMode.Dual, "AIM", "rightButton", "in-house LeftBanner, in-house RightBanner", "leftButton, rightButton")]
    public void A_banner_comes_back_with_one_button_after_a_cooldown_that_spans_a_scene_change(
        BannerDisplayMode mode, string empty, string pressed, string shown, string buttons)
    {
        using var game = Ready(new SandboxFaults().With(AdFault.NoFill, empty, AdFormat.Banner));
        Plugin.Banner = BannerType.SmallBanner;
        Plugin.DisplayMode = mode;
        Plugin.ShowBanner(forceReload: true);
        game.Wait(2).Tap(pressed).CloseAd();

        // Loaded straight after the ad closes, so nearly all of the cooldown runs in the new
        // scene.
        Scenes.Load("MainMenu");
        // Taken from the plugin's own setting, so the test follows a change of the cooldown's
        // length.
        game.Wait(Plugin.singleBannerHideTime + 5);

        Assert.Equal(shown, Views);
        // A second button left over from the old scene would show here as a repeated name, such as
        // "singleButton, singleButton".
        Assert.Equal(buttons, string.Join(", ", Plugin.BannerCanvas!.Children.Select(button => button.Name).Order()));
    }

    [Fact]
    public void An_in_house_banner_gets_its_close_button_once_its_picture_shows()
    {
        var faults = new SandboxFaults().Set(AdFault.NoFill, format: AdFormat.Banner);
        // Ready waits 2 s, so a picture that takes 10 s is still on its way at the first check and
        // has arrived after the second wait.
        faults.Web.Add(new WebRule("banner.json", Delay: 10));
        using var game = Ready(faults);
        Assert.Equal(("", false), (Views, game.CanTap("singleButton")));

        game.Wait(10);
        Assert.Equal(("in-house Banner", 1), (Views, Plugin.BannerCanvas!.Children.Count));
    }

    [Fact]
    public void No_close_button_outlives_its_banner_over_a_scene_change()
    {
        using var game = Ready(new SandboxFaults().Set(AdFault.NoFill, format: AdFormat.Banner));
        Plugin.DisplayMode = BannerDisplayMode.Dual;
        Plugin.ShowBanner(forceReload: true);
        game.Wait(2).Tap("leftButton").CloseAd();
        // Proves that a button is still up after the left one was used; without it the empty
        // canvas below could pass with nothing to remove.
        Assert.True(game.CanTap("rightButton"));

        Scenes.Load("MainMenu");
        game.Frames(2);

        Assert.Equal("", Views);
        Assert.Empty(Plugin.BannerCanvas!.Children);
    }

    [Fact]
    public void A_failed_waterfall_takes_the_banner_away_until_the_refresh()
    {
        // With no interstitial network and no in-house ads, ShowAds has nothing to fall back on,
        // which makes the waterfall fail.
        using var game = Ready(new SandboxFaults { AdConfiguration = { ["InterstitialOrder"] = "", ["DisableInHouse"] = "1" } });

        Plugin.ShowAds();
        Plugin.ShowBanner();
        game.Wait(2);
        // The plugin still reports a single banner while none is on screen. The banner seen after
        // 59 s comes without another request from the test.
        Assert.Equal(("", true, false), (Views, Plugin.ShowingSingleBanner, game.CanTap("singleButton")));

        game.Wait(57);
        Assert.Equal("a-banner-left", Views);
    }

    [Fact]
    public void The_offer_on_the_mode_screen_pauses_banners_for_five_minutes()
    {
        using var game = Ready();

        // The pause is bracketed: 295 s after the ad closes it still holds, and by 301 s the
        // banner is back and the offer can be tapped again.
        game.Tap("bannerPauseButton").CloseAd().Wait(295);
        Assert.Equal("", Views);
        Assert.Contains("Banners paused", game.Texts);

        Assert.True(game.Wait(6).CanTap("bannerPauseButton"));
        Assert.Equal("a-banner-left", Views);
    }

    [Theory]
    [InlineData("A", BannerDisplayMode.Single, "a-banner-left")]
    [InlineData("I", BannerDisplayMode.Single, "i-banner-left")]
    [InlineData("M", BannerDisplayMode.Single, "m-banner-left")]
    [InlineData("A", BannerDisplayMode.Dual, "a-banner-left, a-banner-right")]
    [InlineData("I", BannerDisplayMode.Dual, "i-banner-left, i-banner-right")]
    [InlineData("M", BannerDisplayMode.Dual, "m-banner-left, m-banner-right")]
    public void A_banner_that_lands_while_minimised_is_shown_and_paid_only_once_the_window_is_back(
        string network, BannerDisplayMode mode, string shown)
    {
        using var game = Ready();
        (Plugin.BannerAdsOrder, Plugin.Banner, Plugin.DisplayMode) = (network, BannerType.SmallBanner, mode);
        // Counted before the show, so that the difference afterwards is what one display of this
        // network and mode logs. It must be above zero, or the later comparisons would prove
        // nothing.
        var before = BannerEvents();
        Plugin.ShowBanner(forceReload: true);
        game.Wait(2);
        var (paid, perShow, lifetime) = (BannerEvents(), BannerEvents() - before, LifetimeUpdates());
        Assert.Equal((shown, true), (Views, perShow > 0));

        game.Minimise().Wait(185);
        Assert.Equal(("", paid, lifetime), (Views, BannerEvents(), LifetimeUpdates()));

        // The refresh went on in real time, and its banners land as the window comes back.
        game.Restore().Wait(2);
        // One display's worth of events is added for the whole time away, so a banner that was
        // refreshed unseen isn't paid for.
        Assert.Equal((shown, paid + perShow), (Views, BannerEvents()));

        // The impressions and payments of a banner, for either analytics or attribution.
        static int BannerEvents() => SandboxServices.Current.Journal.Read()
            .Count(entry => entry.Name.EndsWith("_Banner", StringComparison.Ordinal)
                || (entry.Name == "ad_impression" && entry.Parameters.ToString().Contains("-banner-", StringComparison.Ordinal)));

        // The event's name doesn't tell which format raised it, so it is counted apart and
        // compared just across the time away.
        static int LifetimeUpdates() => Events.Count(name => name == "ltv_update");
    }

    /// <summary>
    /// A miss by both A and M ends in the in-house ad, but an order of A alone that misses leaves
    /// the place empty.
    /// </summary>
    [Theory]
    [InlineData("AM", "", "a-native")]
    [InlineData("AM", "A", "m-native")]
    [InlineData("MA", "M", "a-native")]
    [InlineData("AM", "AM", "in-house Native")]
    [InlineData("A", "A", "")]
    public void The_native_ad_is_handed_on_and_goes_with_its_screen(string order, string empty, string shown)
    {
        using var game = Ready(new SandboxFaults().With(AdFault.NoFill, empty, AdFormat.Native));
        Plugin.NativeAdsOrder = order;
        Plugin.HideAllBanners();

        var screen = SceneObject.Create("screen").Add(new NativeAdsController()).Object;
        // The active screen holds this banner back, even in the case without a native ad. Once the
        // screen is switched off, the banner appears without a new request.
        Plugin.ShowBanner();
        game.Wait(2);
        Assert.Equal(shown, Views);

        screen.SetActive(false);
        game.Wait(1);
        Assert.Equal("a-banner-left", Views);
    }

    /// <summary>
    /// At 160 dpi, 1280 by 720 is 8 by 4.5 inches and a tablet, while 1080 by 2400 is larger but
    /// more than twice as long as wide, so a phone. Without a dpi the pixels decide: a width of
    /// 1200 is a tablet, 1199 a phone. A width of zero can't be classified.
    /// </summary>
    [Theory]
    [InlineData(1080, 2400, 160, ENUM_Device_Type.Phone)]
    [InlineData(1280, 720, 160, ENUM_Device_Type.Tablet)]
    [InlineData(1200, 1920, 0, ENUM_Device_Type.Tablet)]
    [InlineData(1199, 1920, 0, ENUM_Device_Type.Phone)]
    [InlineData(0, 1920, 160, ENUM_Device_Type.other)]
    public void A_tablet_is_a_large_screen_that_is_not_long_and_narrow(int width, int height, float dpi, ENUM_Device_Type expected) =>
        Assert.Equal(expected, DeviceTypeChecker.Classify(width, height, dpi));

}
