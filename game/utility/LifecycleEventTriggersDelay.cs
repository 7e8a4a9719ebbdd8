namespace Calvane;

/// <summary>Raises its event a while after each time it is enabled, unless it is disabled first.</summary>
public sealed class LifecycleEventTriggersDelay : Component
{
    /// <summary>Seconds of real time.</summary>
    public float EnableDelay;
    public readonly GameEvent OnEnabledEvent = new();

    private Routine? enableRoutine;

    protected override void OnEnable() => enableRoutine = Run(RaiseLater());

    protected override void OnDisable() => enableRoutine?.Stop();

    private IEnumerator<Wait> RaiseLater()
    {
        yield return Wait.RealSeconds(EnableDelay);
        OnEnabledEvent.Raise();
    }
}
