/*
 * Exercises the lab's window as a tester uses it: where it opens, how it drags, scrolls and folds
 * away, and whether its controls can be reached. Tests use the lab-only scene at a chosen screen
 * size and find controls by caption, except the first, which leaves the release switch at its
 * default. Pointer positions count upwards from the bottom of the screen, while WindowRect counts
 * downwards from the top.
 */
using AdsMediation;
using static SecondLook.Tests.LabScene;

namespace SecondLook.Tests;

public sealed class LabWindowTests
{
    [Fact]
    public void Only_a_development_build_shows_the_lab_and_lets_the_harness_override()
    {
        using var game = TestScene.Start(scene => scene.Child("lab").Add(new AdsV3TestLab()));
        using var scope = new AdsV3TestHarness.Scope();

        AdsV3TestHarness.OverrideField(Lab, "lastPressedControl", "overridden", scope);

        // Both expectations follow the build type, so the test holds in development and release
        // builds alike.
        Assert.Equal(Application.IsDevelopmentBuild, game.CanTap("Banner"));
        Assert.Equal(Application.IsDevelopmentBuild, AdsV3TestHarness.GetPrivateField(Lab, "lastPressedControl") is "overridden");
    }

    /// <summary>
    /// The large screen gives 72% of 1920 and 84% of 1080, and x = 1920 - 1382.4 - 18 = 519.6. On
    /// the small one, 664 and 464 plus two margins of 18 make 700 by 500 units, which fit 385 by
    /// 275 pixels at a scale of 0.55.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 519.6f, 1382.4f, 907.2f)]
    [InlineData(385, 275, 18, 664, 464)]
    public void The_window_opens_at_the_top_right_and_within_the_screen(int width, int height, float x, float wide, float high)
    {
        using var game = Alone(width, height);

        Assert.Equal([x, 18, wide, high], [Lab.WindowRect.X, Lab.WindowRect.Y, Lab.WindowRect.Width, Lab.WindowRect.Height],
            (float a, float b) => Math.Abs(a - b) < 0.01f);
    }

    [Fact]
    public void The_bar_drags_the_window_but_not_off_the_screen()
    {
        using var game = Alone();

        // Moves 800 left and 50 down. The left edge would land at 519.6 - 800 = -280.4 and is held
        // at 0, while the top goes from 18 to 68.
        game.Drag(new Vector2(900, 1050), new Vector2(100, 1000));

        Assert.Equal(new Vector2(0, 68), Lab.WindowRect.Position);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(8, false)]
    public void A_press_that_wanders_past_the_threshold_scrolls_instead_of_firing(float distance, bool fires)
    {
        using var game = Alone();
        var from = game.Tap("Startup").PointOn("S01 RESET");

        game.Drag(from, from + new Vector2(0, distance));

        // RESET on a single card stores a mark instead of deleting the key, so the key's presence
        // shows that the press fired.
        Assert.Equal(fires, Prefs.Has("AdsV3QA_Result_S01"));
        Assert.Equal(fires, game.PointOn("S01 RESET") == from);
    }

    [Fact]
    public void The_preview_folds_the_window_away_and_brings_back_the_same_page()
    {
        using var game = Alone();

        game.Tap("Stress").Tap("SCENE PREVIEW");
        Assert.Equal(["OPEN QA LAB"], game.Controls.Select(control => control.Name));
        Assert.Contains("✓  PRESSED: SCENE PREVIEW", game.Texts);

        // The wait outlasts the "PRESSED" notice, which the last assertion expects to be gone.
        game.Tap("OPEN QA LAB").Wait(1);
        Assert.True(game.CanTap("T08 PASS"));
        Assert.DoesNotContain(game.Texts, text => text.Contains("PRESSED"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void Every_control_of_every_page_can_be_reached(int width, int height)
    {
        using var game = Alone(width, height);

        foreach (var page in Enum.GetValues<AdsV3TestLab.Page>())
        {
            game.Tap(AdsV3TestLab.PageTitle(page));
            Assert.All(game.Controls, control => Assert.NotNull(control.Reach()));
            // The check above sees only controls that are present, so this one goes through the
            // catalogue to catch a card missing from its page.
            Assert.All(Lab.Tests.Where(test => test.Page == page), test => Assert.True(game.CanTap($"{test.Id} RESET"), test.Id));
        }
    }

    [Fact]
    public void Without_the_plugin_only_the_cards_that_need_it_report_an_error()
    {
        using var game = Alone();
        Assert.Contains("Missing AdsManager", game.Texts);

        foreach (var test in Lab.Tests.Where(test => test.Action is not null && !test.Caption.StartsWith("RELOAD")))
        {
            game.Tap(AdsV3TestLab.PageTitle(test.Page)).Tap($"{test.Id} {test.Caption}");
        }

        game.Tap("RESET TEST ENVIRONMENT");

        // The id is the second word of a line such as "[QA] B22 ACTION ERROR: ...", and the ids
        // must come in the order the cards were tapped.
        Assert.Equal(["B22", "F06", "F07", "FB01", "FB04"],
            Logged.Where(line => line.Contains(" ACTION ERROR: ")).Select(line => line.Split(' ')[1]));
        Assert.Equal(
            ["[QA] NativeAdsController not found in loaded scene.", "[QA] Test environment restored. Test results were not cleared."],
            Logged[^2..]);
    }
}
