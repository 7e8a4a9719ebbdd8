namespace SecondLook.Engine;

/// <summary>A staged scene as a pure function of time: seeking to an instant shows the same picture however it was reached.</summary>
/// <param name="Stage">
/// Builds what the timeline needs under the object it is given, and answers the function that poses it all for a time in seconds.
/// </param>
public sealed record Timeline(float Duration, Func<SceneObject, Action<float>> Stage)
{
    public IReadOnlyList<TimelineSignal> Signals { get; init; } = [];
}

/// <summary>Fired when playback, not a seek, passes its time.</summary>
public readonly record struct TimelineSignal(float Time, string Name);
