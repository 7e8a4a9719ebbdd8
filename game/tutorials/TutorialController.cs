/*
 * Starts, completes and chains the tutorials in the list, with CurrentTutorialIndex and
 * CurrentStepIndex as its whole progress. StartTutorial selects a tutorial and activates its first
 * step; the last step, or an empty step list, leads to CompleteTutorial, which may start the next
 * one. Indices change before events are raised, because listeners can call straight back into
 * these methods.
 */
namespace Calvane;

/// <summary>
/// Runs authored tutorials, one step at a time. The scene's events drive it, and its own events may call back into it.
/// A request that makes no sense is logged and changes nothing.
/// </summary>
public sealed partial class TutorialController : Component
{
    /// <summary>
    /// Also what FindIndex returns when nothing matches, and one below the first index, so "next"
    /// after None is entry 0.
    /// </summary>
    private const int None = -1;

    public List<TutorialData> tutorials = [];
    public bool autoStartFirstTutorial;
    public bool debugLogs = true;

    public int CurrentTutorialIndex { get; private set; } = None;

    public TutorialData? CurrentTutorial => IsValidTutorialIndex(CurrentTutorialIndex) ? tutorials[CurrentTutorialIndex] : null;

    public bool IsValidTutorialIndex(int index) => index >= 0 && index < tutorials.Count;

    public void StartTutorial(int index)
    {
        if (!Check(IsValidTutorialIndex(index), $"StartTutorial failed. Invalid tutorial index: {index}"))
        {
            return;
        }

        // Has to run before the indices change, since the current step is looked up through both.
        // A tutorial cut short this way raises no completion event.
        DeactivateCurrentStepObjects();
        (CurrentTutorialIndex, CurrentStepIndex) = (index, None);
        var tutorial = tutorials[index];
        Log($"Tutorial Started: {tutorial.tutorialName}");
        tutorial.onTutorialStarted.Raise();
        if (tutorial.steps.Count > 0)
        {
            ActivateStep(0);
        }
        else
        {
            Log($"Tutorial '{tutorial.tutorialName}' has no steps. Completing immediately.");
            CompleteTutorial(index);
        }
    }

    public void StartNextTutorial()
    {
        // With no tutorial active this checks index 0, and so starts the first.
        if (Check(IsValidTutorialIndex(CurrentTutorialIndex + 1), "No next tutorial found."))
        {
            StartTutorial(CurrentTutorialIndex + 1);
        }
    }

    public void StartTutorialByName(string name)
    {
        var index = tutorials.FindIndex(tutorial => tutorial.tutorialName == name);
        if (Check(index != None, $"Tutorial not found: {name}"))
        {
            StartTutorial(index);
        }
    }

    /// <summary>For a tutorial that is not the active one, this only raises its event.</summary>
    public void CompleteTutorial(int index)
    {
        if (!Check(IsValidTutorialIndex(index), $"CompleteTutorial failed. Invalid tutorial index: {index}"))
        {
            return;
        }

        // Remembered now, because the reset below and the listeners can both change
        // CurrentTutorialIndex before the auto-start is decided.
        var (tutorial, wasActive) = (tutorials[index], index == CurrentTutorialIndex);
        if (wasActive)
        {
            DeactivateCurrentStepObjects();
            // Cleared ahead of the event, so its listeners find no active tutorial and can start
            // another.
            CurrentTutorialIndex = CurrentStepIndex = None;
        }

        Log($"Tutorial Completed: {tutorial.tutorialName}");
        tutorial.onTutorialCompleted.Raise();
        // The check comes last, so a missing successor is only reported when one was wanted.
        if (wasActive && tutorial.autoStartNextTutorial
            && Check(IsValidTutorialIndex(index + 1), $"Tutorial '{tutorial.tutorialName}' requested auto-start, but no next tutorial exists."))
        {
            StartTutorial(index + 1);
        }
    }

    public void CompleteCurrentTutorial()
    {
        if (Check(CurrentTutorial is not null, "CompleteCurrentTutorial failed. No active tutorial."))
        {
            CompleteTutorial(CurrentTutorialIndex);
        }
    }

    public void Log(string message)
    {
        if (debugLogs)
        {
            // The full name is needed because the method Log hides the engine's class of that name
            // here.
            SecondLook.Engine.Log.Info($"[TutorialController] {message}");
        }
    }

    protected override void OnStart()
    {
        if (autoStartFirstTutorial && tutorials.Count > 0)
        {
            StartTutorial(0);
        }
    }

    /// <summary>
    /// Hands the condition back so that guards can be chained with &amp;&amp;. With debugLogs off,
    /// a refused request leaves no message.
    /// </summary>
    private bool Check(bool condition, string otherwise)
    {
        if (!condition)
        {
            Log(otherwise);
        }

        return condition;
    }
}
