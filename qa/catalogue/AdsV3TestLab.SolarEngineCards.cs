/*
 * Covers the attribution bridge, from its presence and configuration to the events it sends. The
 * two buttons hand over to AdsV3OptionalIntegrations, and the other cards are read from the status
 * area or analytics.jsonl. SE03 comes before SE04 for a reason: an event sent before
 * initialization is skipped.
 */
namespace AdsMediation;

public sealed partial class AdsV3TestLab
{
    private void AddSolarEngineTests()
    {
        AddTest("SE01", Page.SolarEngine, "Manager Present",
            "Read the runtime status above.",
            "Manager is READY.");

        AddTest("SE02", Page.SolarEngine, "Configuration / App ID",
            "Read the runtime status once the ad configuration has loaded.",
            "App ID is CONFIGURED; the ID itself is never shown.");

        // Pressing it again is part of the test, as a repeated request must not start a second
        // initialization.
        AddTest("SE03", Page.SolarEngine, "Initialization",
            "Ask the bridge to initialize. To see it retry, launch with --sandbox content/sandbox/attribution-retry.json.",
            "Initialized and Can Track Events are YES. A request while it is initializing or initialized changes nothing.",
            "INITIALIZE", AdsV3OptionalIntegrations.InitializeSolarEngine);

        AddTest("SE04", Page.SolarEngine, "Custom Event",
            "Send one custom event.",
            "ads_v3_qa_custom_event arrives with source and timestamp_utc. Before initialization it is skipped with a warning.",
            "SEND EVENT", AdsV3OptionalIntegrations.SendSolarEngineCustomEvent);

        // F01 to F03 are used because together they can bring an ad from three different networks,
        // one record for each.
        AddTest("SE05", Page.SolarEngine, "Ad Revenue Integration",
            "Show an ad from each network with F01, F02 and F03, and read analytics.jsonl.",
            "Each paid impression gives one record with its mediation platform, ad type and eCPM.");

        // Here 'default' stands for no ID, so the bridge must stay off without holding up the ads.
        AddTest("SE06", Page.SolarEngine, "Disabled Configuration",
            "Launch with --sandbox content/sandbox/no-attribution.json, whose SolarEngineID is 'default'.",
            "The SDK never starts, Can Track Events stays NO, and ads work as usual.");
    }
}
