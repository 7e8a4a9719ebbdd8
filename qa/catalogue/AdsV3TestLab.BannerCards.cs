/*
 * Fills the banner page of the checklist. BuildTests clears the list and then calls AddBannerTests
 * straight after the startup cards, so the order of the calls here is the order in which cards are
 * added. Building a card requests no ad: its action is a delegate, kept until the tester presses
 * the button. Two helpers produce the families of cards that differ by one value, a position or a
 * network order, and the other cards spell out their own text. Cards that end after the expected
 * result have no button and are done by hand.
 */
using static AdsMediation.AdsManager;

namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddBannerTests()
    {
        // These six differ in position alone. B01 passes Top, so the helper writes "SmallBanner +
        // Single at Top." and later requests that same position.
        AddBannerPositionTest("B01", "Single Top", BannerPosition.Top);
        AddBannerPositionTest("B02", "Single Top Left", BannerPosition.TopLeft);
        AddBannerPositionTest("B03", "Single Top Right", BannerPosition.TopRight);
        AddBannerPositionTest("B04", "Single Bottom", BannerPosition.Bottom);
        AddBannerPositionTest("B05", "Single Bottom Left", BannerPosition.BottomLeft);
        AddBannerPositionTest("B06", "Single Bottom Right", BannerPosition.BottomRight);

        // Written out because the helper is tied to SmallBanner. No position is passed, so the
        // "Top" in the setup text relies on where ConfigureBanner places a banner when none is
        // given.
        AddTest("B07", Page.Banner, "Large Banner Forces Single",
            "Request a LargeBanner at Top.",
            "One adaptive, full-width banner shows, and the runtime layout is Single.",
            "RUN", () => ConfigureBanner(BannerType.LargeBanner, BannerDisplayMode.Single));

        AddTest("B08", Page.Banner, "Dual Both Slots",
            "Request SmallBanner + Dual with the configured IDs.",
            "One banner shows at the top left and one at the top right, each with its own hide button.",
            "RUN", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Dual));

        // The left flag picks the slot whose IDs are invalidated. RunDualSlotFailure also serves
        // B10, H02 and H03, so a change to it alters four cards on two pages.
        AddTest("B09", Page.Banner, "Dual Left Failure",
            "Invalidate the left ID of every network and request Dual.",
            "The right slot shows a network banner, the left falls back to in-house, and Left_Banner_Failed is logged.",
            "RUN", () => RunDualSlotFailure(left: true));

        AddTest("B10", Page.Banner, "Dual Right Failure",
            "Invalidate the right ID of every network and request Dual.",
            "The left slot shows a network banner, the right falls back to in-house, and Right_Banner_Failed is logged.",
            "RUN", () => RunDualSlotFailure(left: false));

        AddTest("B11", Page.Banner, "Dual Both Fail",
            "Invalidate both IDs of every network and request Dual.",
            "Both slots show in-house banners, both failure events are logged, and no refresh timer runs.",
            "RUN", RunDualBothFailure);

        // B12 to B14 together pin down the Auto rule: two different IDs give Dual, while one
        // usable ID, or the same ID twice, gives Single.
        AddTest("B12", Page.Banner, "Auto Normal",
            "Request SmallBanner + Auto with the configured IDs.",
            "The first network has two different IDs, so Auto chooses Dual and fills both slots from it.",
            "RUN", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Auto));

        // AIM puts AdMob first, so the layout is decided by the IDs this scenario has just
        // changed. With another network in front, its IDs could decide instead and the card would
        // prove nothing.
        AddTest("B13", Page.Banner, "Auto One Usable ID",
            "Leave AdMob with one valid ID and request Auto in the order AIM.",
            "Auto chooses Single and shows one AdMob banner.",
            "RUN", RunAutoSingleIdScenario);

        AddTest("B14", Page.Banner, "Auto Same Left/Right ID",
            "Give AdMob the same ID on both sides and request Auto in the order AIM.",
            "Auto chooses Single: the ID is requested once, never for two slots.",
            "RUN", RunAutoSameIdScenario);

        AddTest("B15", Page.Banner, "First Banner Network Fails",
            "Invalidate both AdMob IDs and request Auto in the order AIM.",
            "AdMob is skipped and LevelPlay fills the layout.",
            "RUN", RunFirstBannerNetworkFailure);

        AddBannerOrderTest("B16", "AIM");
        AddBannerOrderTest("B17", "AMI");
        AddBannerOrderTest("B18", "IAM");
        AddBannerOrderTest("B19", "IMA");
        AddBannerOrderTest("B20", "MAI");
        AddBannerOrderTest("B21", "MIA");

        // Counterpart of B23: a timed refresh must get past the guard that keeps an existing
        // layout, and a plain call must not. Check both cards after touching that guard.
        AddTest("B22", Page.Banner, "Refresh Force Reload",
            "Set refresh to 5 seconds and show a banner.",
            "At refresh time ShowBanner(true) intentionally replaces/reloads the layout instead of "
                + "being blocked by the existing-layout guard.",
            "RUN 5s REFRESH", RunFiveSecondBannerRefresh);

        AddTest("B23", Page.Banner, "Existing Banner Protection",
            "First make a valid banner visible, then call normal ShowBanner() again.",
            "Existing valid layout remains untouched; it is not hidden/destroyed/re-requested.",
            "CALL SHOWBANNER", ShowBanner);

        // No caption or action, because the tester has to press the hide button on the banner
        // itself. A banner must therefore be on screen first.
        AddTest("B24", Page.Banner, "Hide Button Cooldown",
            "Press Single/Left/Right HIDE BANNER button.",
            "Only selected slot hides, fullscreen attempt occurs, realtime cooldown runs, and the "
                + "required banner layout returns afterward.");

        AddTest("B25", Page.Banner, "Runtime Type Changes",
            "Go through Single / Top, Dual, Large and Auto with the controls at the top of this page.",
            "Each layout replaces the one before; no banner or hide button is left behind.");

        // The bad order comes from a file named at launch, which is why the card has no button.
        AddTest("B26", Page.Banner, "Invalid / Empty Order",
            "Launch with --sandbox content/sandbox/bad-banner-order.json, which names no known network.",
            "No network is asked and nothing throws; the in-house banner shows.");
    }

    /// <summary>
    /// The position is used twice, once formatted into the setup text and once captured by the
    /// action, so the card can't describe one place and request another.
    /// </summary>
    private void AddBannerPositionTest(string id, string title, BannerPosition position) => AddTest(id, Page.Banner, title,
        $"SmallBanner + Single at {position}.",
        "Exactly one mediated/in-house banner is visible at the requested position with one correctly placed hide button.",
        "RUN", () => ConfigureBanner(BannerType.SmallBanner, BannerDisplayMode.Single, position));

    /// <summary>
    /// As with positions, one string feeds the title, the setup text and the request. It is not
    /// checked here: whatever is passed reaches RunBannerOrder unchanged.
    /// </summary>
    private void AddBannerOrderTest(string id, string order) => AddTest(id, Page.Banner, $"Banner Order {order}",
        $"Set BannerAdsOrder={order} and force a fresh request.",
        "Waterfall follows the configured network sequence and skips invalid/unavailable networks safely.",
        "RUN", () => RunBannerOrder(order));
}
