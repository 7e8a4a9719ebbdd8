namespace Calvane;

public sealed class TutorialStep
{
    public string stepName = "";

    /// <summary>Shown while the step is active.</summary>
    public List<SceneObject?> objectsToActivate = [];

    /// <summary>Completing this step activates the next, or after the last completes the tutorial.</summary>
    public bool autoActivateNextStep = true;
    public readonly GameEvent onStepStarted = new();
    public readonly GameEvent onStepCompleted = new();
}
