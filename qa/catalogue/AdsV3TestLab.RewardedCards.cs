/*
 * Sets out the rewarded checks, whose main rule is that a reward is given once for an earned ad
 * and not at all otherwise. ShowRewardedWithLog makes the callback visible in the console, which
 * is where these cards are judged. RunRewardedBlocks hides chosen networks for one request, as its
 * interstitial counterpart does.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddRewardedTests()
    {
        AddTest("R01", Page.Rewarded, "Normal Rewarded Mediation",
            "Show a rewarded ad and watch it to the end.",
            "The first ready network of the rewarded order shows it, and the console says REWARD CALLBACK RECEIVED.",
            "SHOW", ShowRewardedWithLog);

        // The admob flag has to cover the rewarded interstitial too; left available, it could
        // serve the request and LevelPlay would not be reached.
        AddTest("R02", Page.Rewarded, "AdMob Rewarded Unavailable",
            "Hide AdMob's rewarded ad and rewarded interstitial for one request.",
            "LevelPlay shows the ad and its reward arrives.",
            "RUN", () => RunRewardedBlocks(admob: true, levelPlay: false, max: false));

        AddTest("R03", Page.Rewarded, "AdMob + LevelPlay Unavailable",
            "Hide the AdMob and LevelPlay rewarded ads for one request.",
            "MAX shows the ad and its reward arrives.",
            "RUN", () => RunRewardedBlocks(admob: true, levelPlay: true, max: false));

        // R04 and R07 make the same call. This one checks that nothing is given for free, R07 the
        // logged event and the in-house ad.
        AddTest("R04", Page.Rewarded, "All Rewarded Unavailable",
            "Force A/I/M rewarded unavailable.",
            "No free reward is granted. Fallback behavior follows plugin policy.",
            "RUN", () => RunRewardedBlocks(admob: true, levelPlay: true, max: true));

        // Same action as R01, but here the callback lines are counted: exactly one for each
        // completed ad.
        AddTest("R05", Page.Rewarded, "Reward Callback Exactly Once",
            "Complete a rewarded ad normally.",
            "Reward callback is called one time only even if SDK close/reward events arrive near each other.",
            "SHOW", ShowRewardedWithLog);

        // Two different cases: an ad that is never earned, and a reward event that arrives after
        // the close.
        AddTest("R06", Page.Rewarded, "Close Before Reward",
            "Run R01 and close the ad before it is earned. For a reward that comes after the close, "
                + "use --sandbox content/sandbox/late-reward.json.",
            "No reward callback is logged, and the next rewarded request works.");

        AddTest("R07", Page.Rewarded, "No Ad Available",
            "Ask for a rewarded ad while no network has one.",
            "Rewarded_Failed is logged, the in-house ad stands in, and no reward callback runs.",
            "RUN", () => RunRewardedBlocks(admob: true, levelPlay: true, max: true));

        AddTest("R08", Page.Rewarded, "Post-Close Reload",
            "Show a rewarded ad, close it and watch the console.",
            "That network's rewarded ad goes from NOT READY back to READY by itself.");

        // At most one, not exactly one, because the tester may close the ad before it is earned.
        AddTest("R09", Page.Rewarded, "Double Tap Rewarded",
            "Double-click SHOW on R01.",
            "One ad shows and at most one reward callback is logged.");
    }
}
