/*
 * Covers in-house ads from the served descriptors to the views on screen. A test first sets up the
 * shared faults, through Serve or directly, and then calls Start, which launches the game with
 * them and waits a second for the descriptors to load. Faults that the launch reads must therefore
 * be set before Start. Views are then opened through Controller, and their effects are read from
 * the clock, the mixer, the scene and the sandbox's list of visible ads.
 */
using AdsMediation;
using SecondLook.Sandbox;
using InHouse = InHouse_AD.InHouse;

namespace SecondLook.Tests;

public sealed class InHouseTests
{
    private const string Picture = "kite-cove/icon.webp";

    /// <summary>
    /// xUnit builds a new instance for each test case, so rules added here do not reach the next
    /// one.
    /// </summary>
    private readonly SandboxFaults faults = new();

    private static InHouseAdsController Controller => InHouseAdsController.Instance!;

    [Fact]
    public void Every_source_fills_from_the_served_descriptors_without_the_apps_that_are_installed()
    {
        faults.InstalledApps.Add("com.calvane.noodlenight");

        using var game = Start();

        var sources = Controller.Object.GetAllInChildren<InHouseManager>().ToList();
        // Guards the All checks below, which would pass on an empty list.
        Assert.Equal(8, sources.Count);
        Assert.All(sources, source => Assert.Equal(["Kite Cove", "Pocket Orbit"], source.Apps.Select(app => app.AppTitle)));
        Assert.All(sources.SelectMany(source => source.Apps), app => Assert.NotNull(Assert.Single(app.AdImage!)));
    }

    [Fact]
    public void An_app_joins_the_pool_whatever_became_of_its_pictures_and_its_fields()
    {
        // Three entries: one with four pictures of which only the last is good, one whose fields
        // have the wrong type or overflow, and a bare null.
        Serve("native", $$"""{ "IconUrl": ["missing.png", "file:///icon.png", "icon.json", "{{Picture}}"] }""",
            """{ "AppTitle": 7, "IconUrl": "one", "m_Probability": { "m_ChanceWeight": 1e999 } }""", "null");

        using var game = Start();

        var apps = Controller.NativeBanner!.Apps;
        // A picture that fails keeps its place as null, so the good one stays at index 3.
        Assert.Equal([false, false, false, true], apps[0].AdImage!.Select(picture => picture is not null));
        // Each bad field falls back to null or 0 by itself without costing the app its place.
        Assert.Equal((null, null, 0), (apps[1].AppTitle, apps[1].AdImage, apps[1].m_Probability.m_ChanceWeight));
        // Even the bare null counts as an app.
        Assert.Equal(3, apps.Count);
    }

    /// <summary>
    /// In turn: a server error, a body that is not JSON, a list at the root, an object in place of
    /// the list, and an app without pictures.
    /// </summary>
    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, "[]")]
    [InlineData(200, """{ "AppsList-Android": { "a": 1 } }""")]
    [InlineData(200, """{ "AppsList-Android": [{ "AppTitle": "no picture" }] }""")]
    public void A_full_screen_view_with_nothing_to_show_leaves_the_game_running(int status, string descriptor)
    {
        faults.Web.Add(new WebRule("full-screen.json", Status: status, Body: descriptor));
        using var game = Start();

        Controller.ShowInHouseAD(InHouse.InhouseAd);
        Controller.ShowInHouseAD(InHouse.AppOpen);

        Assert.Equal((1, false, true), (Time.Scale, Mixer.Paused, NativeAdsManager.Instance!.CanShowBanner));
        // The back button can be tapped only if no view was left covering the scene.
        Assert.True(game.Wait(1).CanTap("backButton"));
    }

    [Fact]
    public void The_remote_switch_keeps_every_in_house_ad_away()
    {
        faults.AdConfiguration["DisableInHouse"] = "1";
        using var game = Start("LevelSelection");

        Controller.ShowInHouseAD(InHouse.Native);

        Assert.Empty(Controller.NativeBanner!.Apps);
        // Hidden views are searched too, so one that was created but not shown would also fail.
        Assert.Null(World.Find<InHouse_AD>(includeHidden: true));
    }

    [Fact]
    public void Picks_follow_the_weights()
    {
        // Weights 1 and 3 give "three" three quarters of the draws, about 3000 of 4000. The
        // standard deviation is about 27, so the margin of 150 makes a chance failure very rare.
        // Zero and negative weights must never be drawn.
        Serve("native", App("one", 1), App("three", 3), App("none", 0), App("negative", -2));
        using var game = Start();

        var picks = Enumerable.Range(0, 4000).CountBy(_ => Controller.NativeBanner!.GetRandomAd()!.AppTitle!).ToDictionary();

        Assert.Equal(["one", "three"], picks.Keys.Order());
        Assert.InRange(picks["three"], 2850, 3150);
    }

    /// <summary>
    /// Two weights of 3e38 add up to more than a float can hold, and 1e-30 is lost when added to
    /// 3e38, yet both pairs must alternate. With 1 and 0 the second app can't be drawn, so the view
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3e38, 1e-30, true)]
    [InlineData(3e38, 3e38, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 0, false)]
    public void A_view_rotates_to_another_app_whenever_one_can_be_drawn(double first, double second, bool alternates)
    {
        Serve("native", App("first", first), App("second", second));
        using var game = Start();
        Controller.ShowInHouseAD(InHouse.Native);
        // Rotation has to go on while the game's own time stands still.
        Time.Scale = 0;

        // Looks every five seconds, eight times; the view shows titles in capitals. Each look must
        // differ from the one before when both apps can be drawn, and match it otherwise.
        var shown = Enumerable.Range(0, 8).Select(_ => game.Wait(5).Texts.Contains("FIRST")).ToList();

        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.Equal(alternates, pair.First != pair.Second));
    }

    [Fact]
    public void A_descriptor_s_text_is_shown_plain_and_its_id_cannot_leave_the_store_s_query()
    {
        // The title holds markup that must appear as text, and the id holds characters that would
        // end or split a query. Escaped, as in %26 for the ampersand, they stay inside the one id
        // value.
        Serve("native", $$"""{ "AppTitle": "<b>big</b>", "Id": "a&b=c#/../d", "IconUrl": ["{{Picture}}"] }""");
        using var game = Start();
        Controller.ShowInHouseAD(InHouse.Native);

        game.Frames(1).Tap("PlayBtn");

        Assert.Contains("<B>BIG</B>", game.Texts);
        Assert.Equal("/store.html?id=a%26b%3Dc%23%2F..%2Fd", Assert.Single(game.Host.OpenedPages).PathAndQuery);
    }

    [Theory]
    [InlineData("closeAd", 0)]
    [InlineData("PlayBtn", 1)]
    public void The_full_screen_ad_holds_time_sound_and_banners_until_either_button_ends_it(string button, int pagesOpened)
    {
        using var game = Start();
        // Half speed tells restoring the earlier scale apart from simply setting it to 1.
        Time.Scale = 0.5f;

        Controller.ShowInHouseAD(InHouse.InhouseAd);
        // The second request comes when the scale is already 0; were that saved as the value to
        // restore, the game would stay frozen.
        Controller.ShowInHouseAD(InHouse.InhouseAd);
        Assert.Equal((0, true), (Time.Scale, Mixer.Paused));
        Assert.Empty(SandboxServices.Current.OnScreen);
        game.Wait(1.1f).Tap(button).Wait(1);

        Assert.Equal((0.5f, false, pagesOpened), (Time.Scale, Mixer.Paused, game.Host.OpenedPages.Count));
        Assert.Single(SandboxServices.Current.OnScreen);
    }

    [Fact]
    public void The_app_open_screen_names_this_game_and_keeps_banners_away_until_it_is_closed()
    {
        using var game = Start();

        Controller.ShowInHouseAD(InHouse.AppOpen);
        // Asked for while the app open screen is up, the banner must stay away now and be there
        // once the screen is closed.
        AdsManager.Instance!.ShowBanner();
        Assert.Contains("Second Look", game.Wait(1).Texts);
        Assert.Empty(SandboxServices.Current.OnScreen);
        game.Tap("closeAd").Wait(1);

        Assert.Single(SandboxServices.Current.OnScreen);
    }

    [Fact]
    public void A_single_banner_and_a_pair_replace_each_other()
    {
        using var game = Start();

        Controller.ShowInHouseAD(InHouse.Banner);
        Controller.ShowInHouseAD(InHouse.LeftBanner);
        Controller.ShowInHouseAD(InHouse.RightBanner);
        // Hiding the single banner, which the pair has already replaced, must leave the pair
        // alone.
        Controller.HideInHouseAD(InHouse.Banner);
        Assert.Equal(["LeftBannerInHouse", "RightBannerInHouse"], Views());
        // The banner type is read when the view is shown, and here it selects the large one.
        AdsManager.Instance!.Banner = AdsManager.BannerType.LargeBanner;
        Controller.ShowInHouseAD(InHouse.Banner);

        Assert.Equal(["LargeBannerInHouse"], Views());

        static IEnumerable<string> Views() => World.Objects.Where(node => node.Get<InHouse_AD>() is { IsVisible: true }).Select(node => node.Name);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void The_level_list_has_its_card_only_if_an_ad_was_there_when_it_opened(float descriptorDelay, bool hasCard)
    {
        // Only the icon descriptor is late. The 40 seconds waited below outlast its 20, so a card
        // added after the list had opened would be seen.
        faults.Web.Add(new WebRule("icon.json", descriptorDelay));
        using var game = Start("LevelSelection");

        Assert.Equal(hasCard, game.Wait(40).CanTap("PlayBtn"));
    }

    /// <summary>
    /// The invariant culture keeps a point in the weight; a decimal comma would break the JSON.
    /// </summary>
    private static string App(string title, double weight) => FormattableString.Invariant(
        $$"""{ "AppTitle": "{{title}}", "IconUrl": ["{{Picture}}"], "m_Probability": { "m_ChanceWeight": {{weight}} } }""");

    /// <summary>
    /// The apps are joined as raw JSON, so a test can pass a bare null or badly typed fields.
    /// </summary>
    private void Serve(string descriptor, params string[] apps) =>
        faults.Web.Add(new WebRule($"{descriptor}.json", Status: 200, Body: $$"""{ "AppsList-Android": [{{string.Join(", ", apps)}}] }"""));

    private Playtest Start(string scene = "ModeSelection")
    {
        var game = Playtest.Start(scene, new PlaytestSetup { Ads = true, Sandbox = faults });
        game.Wait(1);
        return game;
    }
}
