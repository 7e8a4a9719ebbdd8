/*
 * Moves the active tutorial through its steps. Activating a step shows its objects and raises its
 * start event; completing it raises its completion event, hides the objects and, if the step asks
 * for it, goes on through MoveOnFrom to the next step or the end of the tutorial. CurrentStepIndex
 * only has meaning together with CurrentTutorialIndex, so StartTutorial and CompleteTutorial reset
 * it.
 */
namespace Calvane;

// The steps of the active tutorial.
public sealed partial class TutorialController
{
    public int CurrentStepIndex { get; private set; } = None;

    public TutorialStep? CurrentStep => StepAt(CurrentStepIndex);

    /// <summary>
    /// With no tutorial the count is null, and a comparison with null is false, so the result is
    /// false as well.
    /// </summary>
    public static bool IsValidStepIndex(TutorialData? tutorial, int index) => index >= 0 && index < tutorial?.steps.Count;

    public static void ActivateStepObjects(TutorialStep step) => Show(step, true);

    public void DeactivateStepObjects(int index) => Show(StepAt(index), false);

    public void DeactivateCurrentStepObjects() => Show(CurrentStep, false);

    public void ActivateStep(int index)
    {
        if (Require(index, "No tutorial is currently active.", nameof(ActivateStep)) is not { } step)
        {
            return;
        }

        // Activating the current step again leaves its objects shown, but still raises
        // onStepStarted once more.
        if (index != CurrentStepIndex)
        {
            DeactivateCurrentStepObjects();
        }

        // Set before the event is raised, so a listener that calls back finds the new step
        // current.
        CurrentStepIndex = index;
        Log($"Step Started: {Describe(step)}");
        ActivateStepObjects(step);
        step.onStepStarted.Raise();
    }

    public void ActivateNextStep()
    {
        if (CurrentTutorial is not null)
        {
            // Before any step is active the index is -1, so this moves to step 0.
            MoveOnFrom(CurrentStepIndex);
        }
    }

    /// <summary>Any step of the active tutorial can be completed, not only the active one.</summary>
    public void CompleteStep(int index)
    {
        if (Require(index, "CompleteStep failed. No active tutorial.", nameof(CompleteStep)) is not { } step)
        {
            return;
        }

        Log($"Step Completed: {Describe(step)}");
        step.onStepCompleted.Raise();
        Show(step, false);
        if (step.autoActivateNextStep)
        {
            // Counts from the completed step, not the current one: completing step 3 while step 1
            // is active leads to step 4. Without the automatic move, CurrentStepIndex stays as it
            // was.
            MoveOnFrom(index);
        }
    }

    public void CompleteCurrentStep()
    {
        if (Check(CurrentTutorial is not null, "CompleteCurrentStep failed. No active tutorial.")
            && Check(CurrentStep is not null, "CompleteCurrentStep failed. No active step."))
        {
            CompleteStep(CurrentStepIndex);
        }
    }

    public void ActivateStepByName(string name) => WithStepNamed(name, ActivateStep);

    public void CompleteStepByName(string name) => WithStepNamed(name, CompleteStep);

    private static void Show(TutorialStep? step, bool shown) => step?.objectsToActivate.ForEach(each => each.Alive()?.SetActive(shown));

    private TutorialStep? StepAt(int index) => IsValidStepIndex(CurrentTutorial, index) ? CurrentTutorial!.steps[index] : null;

    private string Describe(TutorialStep step) => $"{CurrentTutorial!.tutorialName} -> {step.stepName}";

    /// <summary>
    /// The checks stop at the first failure, so one message at most is logged. A null result tells
    /// the caller to stop.
    /// </summary>
    private TutorialStep? Require(int index, string withoutTutorial, string operation) =>
        Check(CurrentTutorial is not null, withoutTutorial) && Check(StepAt(index) is not null, $"{operation} failed. Invalid step index: {index}")
            ? StepAt(index)
            : null;

    private void MoveOnFrom(int index)
    {
        if (StepAt(index + 1) is not null)
        {
            ActivateStep(index + 1);
        }
        else
        {
            CompleteCurrentTutorial();
        }
    }

    private void WithStepNamed(string name, Action<int> act)
    {
        // The first step with exactly this name wins. With no active tutorial the pattern fails on
        // null and nothing is logged.
        if (CurrentTutorial?.steps.FindIndex(step => step.stepName == name) is { } index
            && Check(index != None, $"Step not found in current tutorial: {name}"))
        {
            act(index);
        }
    }
}
