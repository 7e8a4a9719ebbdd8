namespace SecondLook.Engine;

/// <summary>What the engine runs.</summary>
public sealed record GameDefinition
{
    public string ProductName { get; init; } = "Untitled";

    public string Identifier { get; init; } = "com.example.untitled";

    public string Version { get; init; } = "0.0.0";

    /// <summary>In build order; a run opens with the first.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>Run in order before the first scene. Objects that they create join that scene.</summary>
    public IReadOnlyList<Action> StartupHooks { get; init; } = [];

    /// <summary>How every canvas marks the control that has the focus.</summary>
    public FocusRing FocusRing { get; init; } = FocusRing.Default;

    /// <summary>What <see cref="Assets.Load"/> can find: templates, texts and pictures by name.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();
}
