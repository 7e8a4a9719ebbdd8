/*
 * Tests how full-screen misses add up to the state in which ads seem restricted, and how that
 * state ends. A miss counts only with a fresh Online result, hence the connectivity check before
 * D01 and D02. The cards form a chain: D02 reaches the threshold, D03 and D09 go on from its
 * popup, and D04 clears the count.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddRestrictionTests()
    {
        // One press is one miss. If AdBlockCount were 3, two presses would stay below it and a
        // third would turn this into D02.
        AddTest("D01", Page.Restriction, "Miss Below Threshold",
            "First obtain a fresh real ONLINE result, then simulate fewer than AdBlockCount misses.",
            "Counter increases but restriction popup/state does not activate.",
            "1 MISS", SimulateMiss);

        AddTest("D02", Page.Restriction, "Threshold Detection",
            "First obtain a fresh real ONLINE result, then simulate misses up to AdBlockCount.",
            "At threshold AdsPossiblyRestricted becomes true and restriction event fires.",
            "RUN", SimulateMissesToThreshold);

        // The 5 seconds keep this miss ahead of the retry described in D09, which starts when OK
        // is pressed and can reopen the popup itself.
        AddTest("D03", Page.Restriction, "Repeated Qualifying Miss",
            "After D02, press OK on the popup and report one more miss within 5 seconds.",
            "The counter passes the threshold and the popup opens again; Ads_Possibly_Restricted is not logged a second time.",
            "1 MORE MISS", SimulateMiss);

        AddTest("D04", Page.Restriction, "Successful Ad Resets",
            "While misses/restricted state exist, simulate a displayed full-screen ad.",
            "Miss count resets to zero and AdsPossiblyRestricted becomes false.",
            "SIMULATE SUCCESS", SimulateSuccess);

        AddTest("D05", Page.Restriction, "Offline Miss Ignored",
            "Put the device Offline, run CHECK REAL, then report a miss.",
            "Miss count does not increase.",
            "RUN", RunOfflineMissIgnored);

        // Suspending is needed because the monitor checks every 30 s and would otherwise renew the
        // result long before 65 s had passed.
        AddTest("D06", Page.Restriction, "Stale Connectivity Ignored",
            "Suspend the game for more than 65 s, in a debugger for example, and report a miss before the next check completes.",
            "The miss is not counted, because the last Online result is no longer fresh.");

        AddTest("D09", Page.Restriction, "5-Second Restricted Retry",
            "Reach restricted popup, press OK.",
            "Only the restricted-service retry waits 5 realtime seconds, then calls "
                + "mediated-only ShowAds(false). Failure reopens popup.");

        // The networks must really be empty here, since a displayed ad would reset the state, as
        // in D04, and end the test.
        AddTest("D10", Page.Restriction, "Restricted InHouse Suppression",
            "Launch with --sandbox content/sandbox/restricted.json, where no network fills. "
                + "Run D02, press OK, then run F01 or R01.",
            "No in-house fullscreen ad stands in while the state is RESTRICTED.");
    }
}
