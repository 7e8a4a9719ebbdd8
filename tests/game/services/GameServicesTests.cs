/*
 * Checks the Oru_Utility helpers for number text, coins and ads, and the timed ad warning, each
 * through what a player or the preferences would show. The ad tests build only the warning in a
 * bare scene and step the clock with Wait, so their waits add up and their order matters.
 */
using SecondLook.Content;

namespace SecondLook.Tests;

public sealed class GameServicesTests
{
    /// <summary>
    /// The unit is picked before rounding: 999,999 is 999.999 thousands, which rounds to 1000 and
    /// keeps its K. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999, "en-US", "999")]
    [InlineData(1500, "en-US", "1.5K")]
    [InlineData(1500, "de-DE", "1,5K")]
    [InlineData(999_999, "en-US", "1000K")]
    [InlineData(1_000_000, "en-US", "1M")]
    [InlineData(2_340_000_000, "en-US", "2.3B")]
    [InlineData(2_340_000_000, "tr-TR", "2,3B")]
    [InlineData(7_000_000_000_000, "en-US", "7T")]
    [InlineData(-5000, "en-US", "-5000")]
    [InlineData(-5000, "sv-SE", "\u22125000")]
    public void Large_numbers_are_shortened_in_the_devices_number_format(long number, string locale, string text) =>
        Assert.Equal(text, Locale.In(locale, () => Oru_Utility.FormatNumber(number)));

    /// <summary>
    /// 2,147,483,600 + 500 passes int.MaxValue by 453, so the balance stops there instead of
    /// wrapping to a negative one.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 50)]
    [InlineData(50, -30, 20)]
    [InlineData(2_147_483_600, 500, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(-2_147_483_600, -500, int.MinValue)]
    [InlineData(int.MinValue, 10, int.MinValue + 10)]
    public void Coins_stop_at_the_limits_of_the_stored_integer(int stored, int amount, int balance)
    {
        using var game = TestScene.Start(prepare: () => Prefs.SetInt("cash", stored));

        Oru_Utility.AddCoins(amount);

        Assert.Equal(balance, Oru_Utility.GetCoins());
    }

    [Fact]
    public void A_reward_is_granted_without_an_ad_plugin_and_a_failing_one_never_reaches_the_caller()
    {
        using var game = TestScene.Start();

        Oru_Utility.ShowRewardedAd(() => Oru_Utility.AddCoins(50));
        Oru_Utility.ShowRewardedAd(() => throw new InvalidOperationException());

        Assert.Equal(50, Oru_Utility.GetCoins());
    }

    [Fact]
    public void Timed_ads_warn_for_five_seconds_then_request_and_start_over()
    {
        using var game = TestScene.Start(scene => TimedAdWarning.Build(scene, Kit.Canvas(scene)));
        // The stored skip is used up by the next request, so its fall from 1 to 0 shows below that
        // a request was made.
        Oru_Utility.SkipNextInterstitial(1);

        // The waits reach 24.9, 25.1, 29.9, 30.1 and 55.1 s: the warning starts at 25, the request
        // comes at 30, and the next warning 25 s after that.
        Assert.Empty(game.Wait(24.9f).Texts);
        Assert.Equal(["Ad in 5s"], game.Wait(0.2f).Texts);
        Assert.Equal(["Ad in 1s"], game.Wait(4.8f).Texts);
        Assert.Equal(1, Prefs.GetInt("SkipNextInterstitial"));

        Assert.Empty(game.Wait(0.2f).Texts);
        Assert.Equal(0, Prefs.GetInt("SkipNextInterstitial"));
        Assert.Equal(["Ad in 5s"], game.Wait(25).Texts);
    }

    [Fact]
    public void Paused_timed_ads_keep_their_time_and_do_not_warn_twice()
    {
        using var game = TestScene.Start(scene => TimedAdWarning.Build(scene, Kit.Canvas(scene)));
        var (ads, requests) = (TimedAds.Instance!, 0);
        ads.OnShowAdEvents.Add(() => requests++);

        // Pausing at 27 s leaves 3 s to go. The 60 paused seconds don't count, so 2.9 s after
        // resuming there is still no request, and 0.2 s later there is one.
        game.Wait(27);
        ads.PauseTimer();
        game.Wait(60);
        ads.ResumeTimer();
        Assert.Empty(game.Wait(2.9f).Texts);
        Assert.Equal(0, requests);

        game.Wait(0.2f);
        Assert.Equal(1, requests);
    }
}
