/*
 * Plays the attribution service: start-up answers come from the fault settings, and tracked events
 * go to the journal as "attribution".
 */
namespace SecondLook.Sandbox;

internal sealed class SandboxSolarEngine(SandboxServices sandbox) : ISolarEngine
{
    private int requests;

    /// <summary>There is nothing to prepare.</summary>
    public void preInitSeSdk(string appKey) { }

    public void initSeSdk(string appKey, SEConfig config)
    {
        var codes = sandbox.Faults.AttributionCodes;
        // Each start request takes the next code, and the last one repeats. With codes [5, 7],
        // three calls answer 5, 7 and 7, and requests stops at 2. An empty list answers 0. The
        // code is picked at the call, not when the delay ends.
        var code = requests < codes.Count ? codes[requests++] : codes.LastOrDefault();
        MainThread.After(sandbox.Faults.StartUpDelay, () => config.initCompletedCallback(code));
    }

    public void trackAdImpression(ImpressionAttributes impression) => track(
        "ad_impression",
        new(nameof(impression.ad_platform), impression.ad_platform),
        new(nameof(impression.mediation_platform), impression.mediation_platform),
        new(nameof(impression.ad_id), impression.ad_id),
        new(nameof(impression.ad_type), impression.ad_type),
        new(nameof(impression.ad_ecpm), impression.ad_ecpm),
        new(nameof(impression.currency_type), impression.currency_type),
        new(nameof(impression.is_rendered), impression.is_rendered));

    public void track(string name, params IReadOnlyList<Parameter> properties) => sandbox.Journal.Append("attribution", name, properties);
}
