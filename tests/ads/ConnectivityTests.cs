using AdsMediation;
using SecondLook.Sandbox;
using static AdsMediation.AdsManager;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class ConnectivityTests
{
    private const string NoInternet = "No Internet Connection";
    private const string Unavailable = "Online Services Unavailable";

    [Theory]
    [InlineData(0, "\uFEFFOK\r\n", 500, InternetConnectionState.Online, "")]
    [InlineData(9, "OK", 204, InternetConnectionState.Online, "")]
    [InlineData(0, "ok", 200, InternetConnectionState.Offline,
        "Both connectivity probes failed. Primary returned unexpected response 'ok'. | "
            + "Backup returned HTTP 200 instead of expected HTTP 204.")]
    [InlineData(9, "OK", 0, InternetConnectionState.ServiceUnreachable,
        "Connectivity could not be confirmed with two independent probes. Primary probe timed out after 5 seconds.")]
    public void One_probe_proves_online_and_only_two_prove_offline(
        float delay, string body, int backupStatus, InternetConnectionState state, string error)
    {
        var faults = new SandboxFaults();
        using var game = Ready(faults);
        faults.Web = [new WebRule("ping.txt", delay, 200, body), new WebRule("generate_204", Status: backupStatus)];
        Plugin.backupConnectivityCheckUrl = backupStatus == 0 ? " " : Plugin.backupConnectivityCheckUrl;

        Plugin.CheckInternetConnectivityNow();
        game.WaitUntil(() => !Plugin.ConnectivityCheckInProgress, state == InternetConnectionState.Online ? 1 : 5.1f);

        Assert.Equal((state, error), (Plugin.ConnectivityState, Plugin.LastConnectivityError));
        Assert.Equal(state == InternetConnectionState.Offline, game.Texts.Contains(NoInternet));
    }

    [Fact]
    public void A_lasting_loss_of_network_holds_the_player_until_it_is_back()
    {
        using var game = Ready();

        Assert.DoesNotContain(NoInternet, game.Network(false).Wait(1).Network(true).Wait(2).Texts);
        Assert.Contains(NoInternet, game.Network(false).Wait(1.6f).Texts);
        Assert.Contains(NoInternet, game.Tap("Try Again").Wait(1.6f).Texts);
        Assert.False(game.Network(true).Wait(2).CanTap("backButton"));
        Assert.True(game.Tap("Try Again").Wait(2).CanTap("backButton"));
    }

    [Fact]
    public void A_dialog_that_another_message_replaced_comes_back()
    {
        using var game = Ready();
        game.Network(false).Wait(2);

        PopupView.Instance!.OnMessagePopUp("Hello", "Something else");

        Assert.DoesNotContain(NoInternet, game.Frames(1).Texts);
        Assert.Contains(NoInternet, game.Tap("Ok").Wait(2).Texts);
    }

    [Fact]
    public void Misses_in_a_row_raise_the_services_dialog_until_an_ad_gets_through()
    {
        var faults = new SandboxFaults { AdConfiguration = { ["UseAdBlock"] = "1", ["AdBlockCount"] = "2" } };
        using var game = Ready(faults);
        Plugin.InterstitalAdsOrder = "";

        Plugin.ShowAds();
        Assert.DoesNotContain(Unavailable, game.CloseAd().Texts);
        Plugin.ShowAds();
        Assert.Equal("", FullScreenAds);
        Assert.Contains(Unavailable, game.Frames(1).Tap("OK").Wait(5.1f).Texts);

        Plugin.InterstitalAdsOrder = "A";
        game.Tap("OK").Wait(5.5f);
        Assert.Equal(("A Interstitial", false), (FullScreenAds, Plugin.AdsPossiblyRestricted));
        Assert.Single(Events, "Ads_Possibly_Restricted");
    }
}
