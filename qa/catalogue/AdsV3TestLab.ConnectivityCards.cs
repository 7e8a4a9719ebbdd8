/*
 * Describes the checks of the online/offline detection and its no-internet popup. Cards with a
 * button start a check at once, while those without one need the tester to change the network,
 * wait for the monitor or launch with a sandbox file. Several cards build on another's end state:
 * C08 needs an open popup, and C12 an Offline result.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddConnectivityTests()
    {
        // C01 to C03 share CheckRealConnectivity. What differs is the state of the device, which
        // the tester sets before pressing.
        AddTest("C01", Page.Connectivity, "Real Online Ping",
            "Run the production connectivity check with normal internet.",
            "Wi-Fi/mobile route + HTTP 200 + exact OK produces Online.",
            "CHECK REAL", CheckRealConnectivity);

        AddTest("C02", Page.Connectivity, "Real Mobile/Wi-Fi Online",
            "Run the check on each kind of connection that the device has.",
            "Every working connection gives Online with no error text.",
            "CHECK REAL", CheckRealConnectivity);

        AddTest("C03", Page.Connectivity, "No Network Route",
            "Take the device off the network (see the note above), then run the check.",
            "Offline at once, without a probe, because the engine reports no connection; the no-internet popup follows.",
            "CHECK REAL", CheckRealConnectivity);

        // The false address must last for one check only. Running C01 afterwards shows whether the
        // real one is back.
        AddTest("C04", Page.Connectivity, "Ping Failure",
            "Run one check whose primary probe points at an address that cannot answer.",
            "The backup probe still gives Online, and the next check uses the real address again.",
            "SIMULATE", SimulatePingFailureAndCheck);

        // Pressing nothing matters: a manual check could lead to the popup by itself and hide
        // whether the automatic detection works.
        AddTest("C05", Page.Connectivity, "Airplane Mode",
            "Take the device off the network while the game runs, and press nothing.",
            "One no-internet popup opens after the 1.5 s debounce.");

        // Unlike C03, a route exists here, so both probes have to be tried and fail before the
        // result is Offline.
        AddTest("C06", Page.Connectivity, "Wi-Fi Without Internet",
            "Launch with --sandbox content/sandbox/probes-down.json: there is a route, but neither probe answers.",
            "Offline with 'Both connectivity probes failed.', and the no-internet popup opens.");

        AddTest("C07", Page.Connectivity, "Try Again While Offline",
            "Use PopupView Try Again with no route.",
            "Popup reopens without waiting for the 30-second monitor.");

        AddTest("C08", Page.Connectivity, "Try Again After Reconnect",
            "With the popup open, reconnect and press Try Again.",
            "A check runs at once and gives Online; the popup stays closed.");

        // For example, if a manual check ends 20 s into the interval, the next automatic one is
        // due at 50 s, not at 30 s.
        AddTest("C09", Page.Connectivity, "Automatic Interval Reset",
            "Run C01, then watch Connectivity Check on the Overview page.",
            "The next automatic check comes 30 s after the manual one ended, not on the old schedule.");

        // C06, C10 and C11 all end Offline with both probes failing, so the error text is what
        // tells no answer, a timeout and a wrong answer apart.
        AddTest("C10", Page.Connectivity, "Ping Timeout",
            "Launch with --sandbox content/sandbox/probes-slow.json.",
            "The check gives up after 5 s, Offline, and its error says that both probes timed out.");

        AddTest("C11", Page.Connectivity, "Unexpected HTTP / Body",
            "Launch with --sandbox content/sandbox/captive-portal.json, where both probes get a login page.",
            "Neither answer counts: Offline, and the error names the unexpected response and the HTTP status.");

        AddTest("C12", Page.Connectivity, "Reconnect Transition",
            "Get an Offline result, reconnect, and leave the popup alone.",
            "Within 30 s the monitor reports Online and clears the error; the popup waits for its button.");
    }
}
