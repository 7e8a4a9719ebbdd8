namespace Calvane;

/// <summary>Hides its object a while after it is shown.</summary>
public sealed class DeactivateSelfDelay : Component
{
    /// <summary>Seconds of game time; a pause stops the count.</summary>
    public float delay = 2f;

    private Routine? deactivateRoutine;

    protected override void OnEnable() => deactivateRoutine = Run(HideLater());

    protected override void OnDisable() => deactivateRoutine?.Stop();

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(delay);
        Object.SetActive(false);
    }
}
