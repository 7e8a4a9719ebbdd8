/*
 * Checks the ways from one scene to the next: the loading panel, with its tap and its limit of
 * patience, and the two splash components. The start scene is called "Test", so a test tells from
 * the current scene's name whether the change has happened. Times are tried just before and just
 * after the moment expected, such as 10.9 and 11.1 seconds for a splash of eleven.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class SceneLoaderTests
{
    private static LoadingScript Loader => World.Find<LoadingScript>()!;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_scene_is_held_until_the_tap_with_an_interstitial_on_the_way_if_asked(bool playAd, int skipFlagLeft)
    {
        using var game = Start(scene => LoadingPanel.Build(scene));
        // The flag reveals whether an interstitial was asked for: a load with an ad uses it up and
        // leaves 0, and one without leaves the 1.
        Oru_Utility.SkipNextInterstitial(1);

        Loader.StartLoading("MainMenu", playAd);
        Assert.False(game.Wait(3.4f).CanTap("tapToContinueButton"));
        Assert.Equal(skipFlagLeft, Prefs.GetInt("SkipNextInterstitial"));

        // After 3.6 seconds the panel is ready, but the scene must not change before the tap.
        Assert.Equal("Test", game.Wait(0.2f).Scene);
        Assert.Equal("MainMenu", game.Tap("tapToContinueButton").Frames(1).Scene);
    }

    [Fact]
    public void Without_a_tap_it_vibrates_each_second_and_goes_on_after_five_even_when_paused()
    {
        using var game = Start(scene => LoadingPanel.Build(scene));

        Loader.StartLoading("MainMenu", playAd: false);
        game.WaitUntil(() => game.CanTap("tapToContinueButton"));
        Time.Scale = 0;

        // Five vibrations within 4.9 seconds mean that the first comes at once and the others at
        // 1, 2, 3 and 4. Time.Scale is 0, so this count cannot run on scaled time.
        Assert.Equal(("Test", 5), (game.Wait(4.9f).Scene, game.Host.Vibrations));
        Assert.Equal("MainMenu", game.Wait(0.2f).Scene);
    }

    [Fact]
    public void A_bad_name_is_logged_and_a_later_request_still_works()
    {
        using var game = Start(scene => LoadingPanel.Build(scene));
        List<string> log = [];
        Log.Received += entry => log.Add(entry.Message);

        Loader.StartLoading("", playAd: false);
        // An empty name is turned down before the panel shows anything. An unknown one is noticed
        // only later, with "Loading…" already up.
        Assert.Empty(game.Wait(2).Texts);
        Loader.StartLoading("Nowhere", playAd: false);
        Assert.Contains("Loading…", game.Wait(20).Texts);
        Assert.Equal(["Scene name is empty.", "Could not load scene: Nowhere"], log);

        Loader.StartLoading("MainMenu", playAd: false);
        game.ArriveAt("MainMenu");
    }

    [Theory]
    [InlineData("MainMenu", 2, 2.1f, "MainMenu")]
    [InlineData("MainMenu", 2, 1.9f, "Test")]
    [InlineData("MainMenu", -1, 0.1f, "MainMenu")]
    [InlineData(" ", 0, 5, "Test")]
    public void The_demo_splash_opens_its_scene_after_its_delay(string target, float delay, float wait, string scene)
    {
        // A negative delay opens the scene at once, and a blank name opens none however long the
        // wait.
        using var game = Start(root => root.Child("splash").Add(new DemoSplash { sceneName = target, delaySeconds = delay }));

        Assert.Equal(scene, game.Wait(wait).Scene);
    }

    [Fact]
    public void The_plain_splash_opens_the_menu_after_eleven_seconds()
    {
        using var game = Start(root => root.Child("splash").Add(new Splash()));

        // Tuple items are evaluated from left to right, so the second wait adds to the first.
        Assert.Equal(("Test", "MainMenu"), (game.Wait(10.9f).Scene, game.Wait(0.2f).Scene));
    }

    /// <summary>
    /// Adds an empty "MainMenu", so that the loads have somewhere to arrive.
    /// </summary>
    private static TestScene Start(Action<SceneObject> build) => TestScene.Start(build, others: new SceneDefinition("MainMenu", _ => { }));
}
