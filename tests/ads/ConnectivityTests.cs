/*
 * Checks how the plugin decides whether the player is online, and which dialogs follow. The web
 * rules are swapped on the live faults object after the game is ready, so the start-up checks pass
 * and the check under test meets the new answers. Other tests cut the network itself, or let ads
 * miss until the plugin suspects that its services are blocked.
 */
using System.Text.RegularExpressions;
using System.Threading;
using AdsMediation;
using SecondLook.Sandbox;
using static AdsMediation.AdsManager;
using static SecondLook.Tests.AdRun;

namespace SecondLook.Tests;

public class ConnectivityTests
{
    private const string NoInternet = "No Internet Connection";
    private const string Unavailable = "Online Services Unavailable";

    /// <summary>
    /// A leading byte order mark and a line end around "OK" are accepted, but the lower-case "ok"
    /// isn't. Offline needs a bad answer from both probes; with the backup switched off, one
    /// timeout gives ServiceUnreachable, which raises no dialog.
    /// </summary>
    [Theory]
    [InlineData(200, 0, "\uFEFFOK\r\n", 500, InternetConnectionState.Online, "")]
    [InlineData(200, 9, "OK", 204, InternetConnectionState.Online, "")]
    [InlineData(200, 0, "ok", 200, InternetConnectionState.Offline,
        "Both connectivity probes failed. Primary returned unexpected response 'ok'. | "
            + "Backup returned HTTP 200 instead of expected HTTP 204.")]
    [InlineData(500, 0, "", 500, InternetConnectionState.Offline,
        "Both connectivity probes failed. Primary: HTTP 500 | Backup: HTTP 500")]
    [InlineData(200, 9, "OK", 0, InternetConnectionState.ServiceUnreachable,
        "Connectivity could not be confirmed with two independent probes. Primary probe timed out after 5 seconds.")]
    public void One_probe_proves_online_and_only_two_prove_offline(
        int primaryStatus, float delay, string body, int backupStatus, InternetConnectionState state, string error)
    {
        var faults = new SandboxFaults();
        using var game = Ready(faults);
        faults.Web = [new WebRule("ping.txt", delay, primaryStatus, body), new WebRule("generate_204", Status: backupStatus)];
        // A status of 0 means no backup: a blank address switches that probe off.
        Plugin.backupConnectivityCheckUrl = backupStatus == 0 ? " " : Plugin.backupConnectivityCheckUrl;

        Plugin.CheckInternetConnectivityNow();
        // When online, the answer must come within 1 s even if the primary takes 9 s, so the
        // backup can't be waiting for the primary's 5 s timeout.
        game.WaitUntil(() => !Plugin.ConnectivityCheckInProgress, state == InternetConnectionState.Online ? 1 : 5.1f);

        Assert.Equal((state, error), (Plugin.ConnectivityState, Plugin.LastConnectivityError));
        Assert.Equal(state == InternetConnectionState.Offline, game.Texts.Contains(NoInternet));
    }

    [Theory]
    [InlineData("ping.txt", "?t=")]
    [InlineData("ping.txt?app=second-look", "?app=second-look&t=")]
    public void A_probe_asks_past_any_cache(string address, string query)
    {
        var asked = new List<WebQuery>();
        // The current transport is fetched before the recorder takes its place, so requests still
        // get their usual answers.
        using var game = Ready(prepare: () => Services.Provide<IWebTransport>(new Recorder(Services.Get<IWebTransport>(), asked)));
        Plugin.connectivityCheckUrl = address;

        Plugin.CheckInternetConnectivityNow();
        game.WaitUntil(() => !Plugin.ConnectivityCheckInProgress, 1);

        // The start-up check may have asked for the same path, so the last request is the one
        // meant.
        var probe = asked.Last(sent => sent.Address.AbsolutePath.EndsWith("/ping.txt"));
        // The stamp is joined with "&" when the address already has a query, and with "?"
        // otherwise.
        Assert.Matches($@"^{Regex.Escape(query)}\d{{18}}$", probe.Address.Query);
        Assert.Equal("no-cache, no-store", probe.Headers["Cache-Control"]);
        Assert.True(Plugin.IsInternetConfirmedOnline);
    }

    /// <summary>
    /// With an interval of 60 s the limit lies between 69.5 and 70.5 s. It doesn't shrink in step
    /// with a short interval: at 30 s an age of 64.5 s still counts, and at 1 s the miss stops
    /// counting by 65.5 s.
    /// </summary>
    [Theory]
    [InlineData(30, 64.5f, 1)]
    [InlineData(1, 65.5f, 0)]
    [InlineData(60, 69.5f, 1)]
    [InlineData(60, 70.5f, 0)]
    public void A_miss_counts_only_while_the_last_check_is_fresh(float interval, float age, int counted)
    {
        var faults = new SandboxFaults();
        using var game = Ready(faults);
        (Plugin.connectivityCheckIntervalSeconds, Plugin.connectivityTimeoutSeconds) = (interval, 1000);
        // Together with the timeout of 1000 s, these delays keep a new check from finishing and
        // renewing the time that the age is measured from.
        faults.Web = [new WebRule("ping.txt", 1000), new WebRule("generate_204", 1000)];
        Plugin.ConfigureAdBlockCheck(true, 6);

        // Takes off the time already gone since the check: if it ended at 1 s and it is now 3 s,
        // an age of 64.5 s needs a wait of 62.5 s.
        game.Wait(Plugin.LastConnectivityCheckTime + age - (float)Time.RealNow);
        Plugin.ReportFullScreenAdMiss();

        Assert.Equal(counted, Plugin.ConsecutiveAdMisses);
    }

    [Fact]
    public void A_lasting_loss_of_network_holds_the_player_until_it_is_back()
    {
        using var game = Ready();

        // A loss of 1 s is forgiven, and one of 1.6 s raises the dialog.
        Assert.DoesNotContain(NoInternet, game.Network(false).Wait(1).Network(true).Wait(2).Texts);
        Assert.Contains(NoInternet, game.Network(false).Wait(1.6f).Texts);
        Assert.Contains(NoInternet, game.Tap("Try Again").Wait(1.6f).Texts);
        // The return of the network doesn't close the dialog by itself; the player has to tap the
        // button.
        Assert.False(game.Network(true).Wait(2).CanTap("backButton"));
        Assert.True(game.Tap("Try Again").Wait(2).CanTap("backButton"));
    }

    [Fact]
    public void A_dialog_that_another_message_replaced_comes_back()
    {
        using var game = Ready();
        game.Network(false).Wait(2);

        PopupView.Instance!.OnMessagePopUp("Hello", "Something else");

        // The first dialog must be gone at this point, or finding it again below would not show
        // that it came back.
        Assert.DoesNotContain(NoInternet, game.Frames(1).Texts);
        Assert.Contains(NoInternet, game.Tap("Ok").Wait(2).Texts);
    }

    [Fact]
    public void Misses_in_a_row_raise_the_services_dialog_until_an_ad_gets_through()
    {
        var faults = new SandboxFaults { AdConfiguration = { ["UseAdBlock"] = "1", ["AdBlockCount"] = "2" } };
        using var game = Ready(faults);
        // With no network to ask, each request is a miss. The first still gets an in-house ad,
        // which CloseAd closes; the second reaches the limit of 2 and gets the dialog in place of
        // an ad.
        Plugin.InterstitalAdsOrder = "";

        Plugin.ShowAds();
        Assert.DoesNotContain(Unavailable, game.CloseAd().Texts);
        Plugin.ShowAds();
        Assert.Equal("", FullScreenAds);
        Assert.Contains(Unavailable, game.Frames(1).Tap("OK").Wait(5.1f).Texts);

        Plugin.InterstitalAdsOrder = "A";
        // The test makes no new request here: tapping OK leads to the interstitial about 5 s
        // later, and that clears the suspicion.
        game.Tap("OK").Wait(5.5f);
        Assert.Equal(("A Interstitial", false), (FullScreenAds, Plugin.AdsPossiblyRestricted));
        // The dialog came up twice, but the event is logged once for the whole run of misses.
        Assert.Single(Events, "Ads_Possibly_Restricted");
    }

    private sealed class Recorder(IWebTransport inner, List<WebQuery> asked) : IWebTransport
    {
        public void Send(WebQuery query, Action<WebReply> answer, CancellationToken cancellation)
        {
            // Noted before it is passed on, so a request is on the list even if its answer comes
            // at once.
            asked.Add(query);
            inner.Send(query, answer, cancellation);
        }
    }
}
