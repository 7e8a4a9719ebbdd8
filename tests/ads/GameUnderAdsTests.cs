/*
 * Plays scenes with the sandboxed ad networks and checks what the player is left with afterwards,
 * chiefly that game time runs at its normal rate. Tests get a running game from Start, which lets
 * three seconds pass before the first tap. From there they tap controls by name and read the
 * static clock, so each must dispose its game.
 */
using AdsMediation;
using SecondLook.Sandbox;

namespace SecondLook.Tests;

/// <summary>Whatever an ad does, the game must be left running as the player left it.</summary>
public class GameUnderAdsTests
{
    [Fact]
    public void Game_time_stands_still_under_a_full_screen_ad()
    {
        using var game = Start("Gameplay");
        game.WaitUntil(() => game.CanTap("closeAd"));
        var before = Time.Now;

        game.Wait(10);
        Assert.Equal(before, Time.Now);

        game.Tap("closeAd").Wait(1);
        // Of the eleven seconds waited, just the one after the tap may count, give or take a
        // tenth.
        Assert.InRange(Time.Now - before, 0.9, 1.1);
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.FailsToDisplay)]
    [InlineData(AdFault.NeverDisplayed)]
    [InlineData(AdFault.NeverClosed)]
    public void Resuming_while_the_pause_ad_is_on_its_way_is_not_undone(AdFault fault)
    {
        var faults = new SandboxFaults();
        using var game = Start("Gameplay", faults);
        // The waits below come to 74 seconds, past this 60-second failsafe, so a late clean-up
        // that stops the clock again would be caught.
        AdsManager.Instance!.fullScreenDisplayedFailsafeTimeout = 60;
        // The ad is due two seconds after it is asked for, when the resume button has already been
        // tapped.
        faults.Set(fault).DisplayDelay = 2;

        game.Tap("pauseButton").Tap("resumeButton");
        TimedAds.Instance!.PauseTimer();
        // Some of the faults leave no ad to close.
        if (game.Wait(4).CanTap("closeAd"))
        {
            game.Tap("closeAd");
        }

        game.Wait(70);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void An_ad_that_opens_under_the_privacy_form_does_not_freeze_the_menu()
    {
        using var game = Start("MainMenu");

        game.Tap("Privacy options").Wait(1).Minimise().Restore().Wait(1).Tap("dialogYes").Wait(2).Tap("closeAd").Wait(1);

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("rateUsButton")]
    [InlineData("moreGamesButton")]
    public void The_menu_leads_to_the_store_page(string button)
    {
        using var game = Start("MainMenu");

        game.Tap(button);

        Assert.Contains($"id={Application.Identifier}", Assert.Single(game.Host.OpenedPages).Query);
    }

    private static Playtest Start(string scene, SandboxFaults? faults = null)
    {
        var game = Playtest.Start(scene, new PlaytestSetup { Ads = true, Sandbox = faults });
        game.Wait(3);
        return game;
    }
}
