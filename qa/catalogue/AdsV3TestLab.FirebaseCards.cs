/*
 * Lists the checks of the Firebase link: dependencies, analytics and crash logging. The buttons
 * pass static methods of AdsV3OptionalIntegrations straight through as actions, so this class
 * holds no Firebase logic for them. The outcome is read from the console, the status area or, in
 * the sandbox, analytics.jsonl.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddFirebaseTests()
    {
        AddTest("FB01", Page.Firebase, "Dependency Availability",
            "Run the Firebase dependency check.",
            "The console reports 'Dependency status: Available'.",
            "CHECK", AdsV3OptionalIntegrations.CheckFirebaseDependencies);

        AddTest("FB02", Page.Firebase, "AdsAnalytics Instance",
            "Read the runtime status above, also after reloading the scene with L01.",
            "AdsAnalytics and the Firebase default app are both READY.");

        // The UTC time in the event name tells this press from earlier ones when the log is
        // searched.
        AddTest("FB03", Page.Firebase, "Analytics Test Event",
            "Send one test event through AdsAnalytics.",
            "An event named ads_v3_qa_firebase_ and the UTC time arrives: in the sandbox, in analytics.jsonl in the data folder.",
            "SEND EVENT", AdsV3OptionalIntegrations.SendFirebaseAnalyticsTestEvent);

        AddTest("FB04", Page.Firebase, "Crashlytics Collection",
            "Switch Crashlytics collection on.",
            "The status above reads ENABLED.",
            "ENABLE", AdsV3OptionalIntegrations.EnableFirebaseCrashlyticsCollection);

        AddTest("FB05", Page.Firebase, "Crashlytics Log",
            "Send one line to the crash log.",
            "'Ads V3 QA Crashlytics log' and the time arrive, and the game does not crash.",
            "SEND LOG", AdsV3OptionalIntegrations.SendFirebaseCrashlyticsLog);

        // Both launches need the same data folder because the number carries over: a launch that
        // logs session 4 must be followed by 5.
        AddTest("FB06", Page.Firebase, "Session Event",
            "Launch the game twice with the same data folder, and read analytics.jsonl.",
            "Each launch logs one Session_ event, numbered one higher than the last.");
    }
}
