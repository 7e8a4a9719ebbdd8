namespace SecondLook.Sandbox;

/// <summary>What the three networks have in common: starting, deciding whether to fill, and the debugging tool.</summary>
internal sealed class TestNetwork(Network letter, SandboxServices sandbox)
{
    private const int UnitsListed = 9;

    /// <summary>What last happened to each ad unit, the latest last.</summary>
    private readonly List<(string UnitId, string State)> units = [];
    private string state = "Not started";
    private SceneObject? tool;

    public Network Letter => letter;

    public SandboxServices Sandbox => sandbox;

    public bool IsToolOpen => tool != null;

    private StartUpFault StartUpFault => sandbox.Faults.StartUp.GetValueOrDefault(letter);

    /// <param name="answered">Gets whether the network started.</param>
    public void Start(Action<bool> answered)
    {
        state = "Starting";
        MainThread.After(sandbox.Faults.StartUpDelay, () =>
        {
            if (StartUpFault != StartUpFault.NeverAnswers)
            {
                state = StartUpFault == StartUpFault.Fails ? "Failed to start" : "Started";
                answered(StartUpFault == StartUpFault.None);
            }
        });
    }

    /// <summary>The ids of network A's interstitials are "test-a-interstitial" and "test-a-interstitial-" followed by anything.</summary>
    public bool Knows(string? id, string kind) => $"{id}-".StartsWith($"test-{letter}-{kind}-".ToLowerInvariant(), StringComparison.Ordinal);

    /// <summary>Null when the network fills the request.</summary>
    public string? ReasonNotToFill(TestAd ad) =>
        !Application.HasNetwork ? "No network"
        : StartUpFault == StartUpFault.Fails ? "The network failed to start"
        : !Knows(ad.UnitId, ad.Format.ToString()) ? "Unknown ad unit"
        : sandbox.Faults.For(letter, ad.Format) == AdFault.NoFill ? "No fill"
        : null;

    public void Note(string unitId, string unitState)
    {
        units.RemoveAll(unit => unit.UnitId == unitId);
        units.Add((unitId, unitState));
        units.RemoveRange(0, Math.Max(0, units.Count - UnitsListed));
    }

    public void OpenTool(string title, Action? closed = null)
    {
        if (!IsToolOpen)
        {
            var lines = units.Select(unit => $"\n{unit.UnitId}:  {unit.State}").Order().DefaultIfEmpty("\nNo ad has been requested yet.");
            var close = DialogChoice.Yes("Close", closed) with { IsWayOut = true };
            tool = SystemDialog.Show(title, $"Test network {letter}: {state}\n{string.Concat(lines)}", close);
        }
    }
}
