namespace Calvane;

/// <summary>Turns the moments of a component's life into events that a scene can wire.</summary>
public sealed class LifecycleEventTriggers : Component
{
    public readonly GameEvent OnCreatedEvent = new();
    public readonly GameEvent OnEnabledEvent = new();
    public readonly GameEvent OnStartedEvent = new();
    public readonly GameEvent OnDisabledEvents = new();

    protected override void OnCreate() => OnCreatedEvent.Raise();

    protected override void OnEnable() => OnEnabledEvent.Raise();

    protected override void OnStart() => OnStartedEvent.Raise();

    protected override void OnDisable() => OnDisabledEvents.Raise();
}
