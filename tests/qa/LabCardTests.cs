#if DEBUG
using System.Text.RegularExpressions;
using AdsMediation;
using SecondLook.Sandbox;
using static SecondLook.Tests.LabScene;

namespace SecondLook.Tests;

/// <summary>Presses every action card in the real lab scene, against the live plugin on the sandbox.</summary>
public sealed class LabCardTests
{
    private const string Banner = "A Banner bottom left";
    private const string Pair = "A Banner top left, A Banner top right";

    /// <summary>
    /// The steps, of which the last is the card; the ads on screen afterwards; and what must ("!": must not) have been reported
    /// since the card was pressed: to analytics, in the console, or as a line of the Overview page.
    /// </summary>
    public static TheoryData<string, string, string> Cards => new()
    {
        { "S01", Banner, "V3 QA Test Lab started.; Startup State: Ready" },
        { "S02", Banner, "V3 QA Test Lab started.; Startup State: Ready" },
        { "S05", Banner, "S05 is intentionally a real startup test" },
        { "F01 S07", Banner, "EnableAds: 0; FirstAdMiss Exists: NO" },
        { "B08 B01", "A Banner top", "Runtime Layout: Single" },
        { "B02", "A Banner top left", "" },
        { "B03", "A Banner top right", "" },
        { "B04", "A Banner bottom", "" },
        { "B05", "A Banner bottom left", "" },
        { "B06", "A Banner bottom right", "" },
        { "B08 B07", "A Banner top wide", "Runtime Layout: Single" },
        { "B08", Pair, "Runtime Layout: Dual" },
        { "B09", "A Banner top right, in-house LeftBanner", "Left_Banner_Failed; Banner Config Modified: YES" },
        { "B09 B10", "A Banner top left, in-house RightBanner", "Right_Banner_Failed; !Left_Banner_Failed" },
        { "B11", "in-house LeftBanner, in-house RightBanner", "Left_Banner_Failed; Right_Banner_Failed; Banner Refresh Running: NO" },
        { "B11 B12", Pair, "Banner Config Modified: NO" },
        { "B13", Banner, "Display Mode: Auto; Runtime Layout: Single" },
        { "B14", Banner, "Display Mode: Auto; Runtime Layout: Single" },
        { "B15", "I Banner top left, I Banner top right", "" },
        { "B21 B16", Banner, "" },
        { "B21 B17", Banner, "" },
        { "B18", "I Banner bottom left", "" },
        { "B19", "I Banner bottom left", "" },
        { "B20", "M Banner bottom left", "" },
        { "B21", "M Banner bottom left", "" },
        { "B22", Banner, "ad_impression_ADMOB_Banner x2" },
        { "B23", Banner, "!ad_impression_ADMOB_Banner" },
        { "N01", $"{Banner}, A Native top left", "Can Show Banner: NO" },
        { "N01 N02", Banner, "Can Show Banner: YES; !ad_impression_ADMOB_Banner" },
        { "N03", Banner, "ad_impression_ADMOB_Banner x1" },
        { "N04", $"{Banner}, A Native bottom left", "" },
        { "N04 N05", Banner, "" },
        { "N08", Banner, "Can Show Banner: YES" },
        { "F01", $"{Banner}, A Interstitial", "ADMOB_Inter_Shown x1; AdMob Interstitial -> READY" },
        { "F02", $"{Banner}, I Interstitial", "!AdMob Interstitial -> NOT READY" },
        { "F03", $"{Banner}, M Interstitial", "" },
        { "F04", "in-house InhouseAd", "Inter_Failed; Ad Misses: 1/6" },
        { "F05", "", "Inter_Failed" },
        { "F06", Banner, "FirstAdMiss Exists: YES; !Inter_Failed" },
        { "F07 F07 F07", $"{Banner}, A Interstitial", "" },
        { "F07 F07", Banner, "!Inter_Failed" },
        { "R01", $"{Banner}, A Rewarded", "REWARD CALLBACK RECEIVED x1" },
        { "R02", $"{Banner}, I Rewarded", "REWARD CALLBACK RECEIVED x1" },
        { "R03", $"{Banner}, M Rewarded", "REWARD CALLBACK RECEIVED x1" },
        { "R04", "in-house InhouseAd", "!REWARD CALLBACK RECEIVED" },
        { "R01 R05", $"{Banner}, A Rewarded", "REWARD CALLBACK RECEIVED x1" },
        { "R07", "in-house InhouseAd", "Rewarded_Failed; !REWARD CALLBACK RECEIVED" },
        { "A01", $"{Banner}, A Interstitial", "ADMOB_Inter_Shown x1; !AppOpen_Shown" },
        { "A02", Banner, "!AdMob App Open -> NOT READY" },
        { "A02 A03", $"A AppOpen, {Banner}", "ADMOB_AppOpen_End; AdMob App Open -> READY" },
        { "A04", Banner, "!MAX App Open -> NOT READY" },
        { "A04 A05", $"{Banner}, M AppOpen", "MAX_AppOpen_End; MAX App Open -> READY" },
        { "H01", "in-house Banner", "Single_Banner_Failed" },
        { "H02", "A Banner top right, in-house LeftBanner", "" },
        { "H03", "A Banner top left, in-house RightBanner", "" },
        { "H04", "in-house InhouseAd", "ad_impression_ADMOB_Banner" },
        { "H05", "", "" },
        { "H06", $"{Banner}, in-house Banner", "" },
        { "H07", $"{Banner}, in-house Native", "" },
        { "H08", "in-house InhouseAd", "" },
        { "C01", Banner, "Connectivity: Online" },
        { "offline C03 online C02", Banner, "Connectivity: Online; Last Connectivity Error: -" },
        { "offline C03", Banner, "Connectivity: Offline; No Internet Connection" },
        { "C04", Banner, "Connectivity: Online; !Could not apply" },
        { "D01", Banner, "Ad Misses: 1/6; Restricted: NO" },
        { "D01 D02", Banner, "Ad Misses: 6/6; Ads_Possibly_Restricted x1; Online Services Unavailable" },
        { "D02 D03", Banner, "Ad Misses: 7/6; !Ads_Possibly_Restricted; Online Services Unavailable" },
        { "D02 D04", Banner, "Ad Misses: 0/6; Restricted: NO" },
        { "offline C03 D05", Banner, "Ad Misses: 0/6; !Put the device Offline first" },
        { "FB01", Banner, "Dependency status: Available" },
        { "FB03", Banner, "analytics ads_v3_qa_firebase_1200" },
        { "FB04", Banner, "Crashlytics collection forced ON" },
        { "FB05", Banner, "crashlog" },
        { "SE03", Banner, "Initialization requested" },
        { "SE04", Banner, "attribution ads_v3_qa_custom_event" },
        { "N01 L01", Banner, "V3 QA Test Lab started.; Can Show Banner: YES" },
        { "L01 L03", Banner, "Manager count: 1 x5" },
        { "L09", Banner, "Any Interstitial: YES" },
        { "T01", Banner, "!ad_impression_ADMOB_Banner" },
        { "T02", Banner, "ad_impression_ADMOB_Banner x3" },
        { "T03", Banner, "Can Show Banner: YES" },
        { "T04", Banner, "Connectivity: Online; Connectivity Check: NO" },
        { "B09 D01 T08", "A Banner top right, in-house LeftBanner", "Banner Config Modified: NO; Ad Misses: 0/6" },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_plugin_does_what_the_card_expects(string steps, string onScreen, string reported)
    {
        using var game = Live("AdLab", "detector.json");
        foreach (var step in steps.Split(' ')[..^1])
        {
            Do(game, step).Wait(2);
            CloseAds(game).Wait(2);
        }

        var (card, journalBefore) = (steps.Split(' ')[^1], SandboxServices.Current.Journal.Read().Count);
        Dismiss(game).Tap("CLEAR");
        Do(game, card).Wait(card[0] == 'D' ? 2 : 6.5f);
        Assert.Equal(onScreen, AdsOnScreen());

        var dialog = CloseAds(game).Wait(2).Texts.Where(text => game.CanTap("dialogYes")).ToList();
        var overview = Dismiss(game).Tap("Overview").Texts.Where(text => !text.StartsWith('[')).ToList();
        string[] lines =
        [
            .. Logged,
            .. SandboxServices.Current.Journal.Read().Skip(journalBefore).Select(entry => $"{entry.Service} {entry.Name}"),
            .. overview.Zip(overview.Skip(1), (label, value) => $"{label}: {value}"),
            .. dialog.TakeLast(4),
        ];

        Assert.DoesNotContain(Logged, line => line.Contains("ERROR") || line.Contains("WARN"));
        foreach (Match claim in Regex.Matches(reported, @"(?<not>!)?(?<text>[^ ;][^;]*?)( x(?<times>\d))?(;|$)"))
        {
            var count = lines.Count(line => line.Contains(claim.Groups["text"].Value));
            var holds = claim.Groups["not"].Success ? count == 0
                : claim.Groups["times"].Success ? $"{count}" == claim.Groups["times"].Value : count > 0;
            Assert.True(holds, $"'{claim}' does not hold for:\n{string.Join('\n', lines)}");
        }
    }

    [Fact]
    public void The_table_has_every_action_card()
    {
        using var game = Alone();

        Assert.Equal(
            Lab.Tests.Where(test => test.Action is not null).Select(test => test.Id).Order(),
            Cards.Select(row => ((string)row[0]).Split(' ')[^1]).Distinct().Order());
    }

    private static Driver Do(Driver game, string step) => Lab.Tests.SingleOrDefault(test => test.Id == step) is { } card
        ? Dismiss(game).Tap(AdsV3TestLab.PageTitle(card.Page)).Tap($"{card.Id} {card.Caption}")
        : game.Network(step == "online");

    private static Driver Dismiss(Driver game) => game.CanTap("dialogYes") ? game.Tap("dialogYes") : game;

    private static Driver CloseAds(Driver game) => game.CanTap("closeAd") ? game.Tap("closeAd") : game;
}
#endif
