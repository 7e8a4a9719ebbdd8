namespace Calvane;

public sealed class TutorialData
{
    public string tutorialName = "";
    public List<TutorialStep> steps = [];

    /// <summary>Completing this tutorial starts the one after it.</summary>
    public bool autoStartNextTutorial;
    public readonly GameEvent onTutorialStarted = new();
    public readonly GameEvent onTutorialCompleted = new();
}
