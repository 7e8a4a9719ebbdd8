/*
 * Runs a workout from ActivateExercise to the call of FinishExercise. A tap pays stamina, moves
 * the exercise's progress and adds exhaustion. When the bar is full, whether through a tap or
 * through the exercise's own Tick in OnUpdate, CompleteRep counts the repetition and drains the
 * bar with taps closed. The workout ends when the goal is reached or exhaustion is full.
 * LeaveStation clears the shared state, and has to run before another exercise becomes active.
 */
namespace Calvane;

// From the start of a workout to its last repetition.
public sealed partial class TrainingController
{
    public string lowStaminaMessage = "LOW STAMINA!";
    public string brokenStaminaMessage = "STAMINA BROKEN!";

    public readonly GameEvent OnRepCompleted = new();

    /// <summary>The bar is empty again and taps are open.</summary>
    public readonly GameEvent OnReadyForNextRep = new();

    /// <summary>A tap was refused, for low or for broken stamina.</summary>
    public readonly GameEvent OnLowStamina = new();

    /// <summary>A workout began.</summary>
    public readonly GameEvent OnExerciseChanged = new();

    private TrainingExercise? activeExercise;
    private TrainingWeightOption? activeWeight;
    /// <summary>
    /// True while CompleteRep drains the bar.
    /// </summary>
    private bool isReturningToIdle;
    private bool exerciseFinished;
    /// <summary>
    /// Set while a repetition is being completed, so that a full bar seen again does not start a
    /// second routine.
    /// </summary>
    private Routine? repRoutine;

    public TrainingExercise? ActiveExercise => activeExercise;

    public TrainingWeightOption? ActiveWeight => activeWeight;

    /// <summary>Taps are open.</summary>
    private bool inputEnabled => !isReturningToIdle && !exerciseFinished;

    /// <summary>
    /// Without a stamina system the pattern fails, so the player is never exhausted.
    /// </summary>
    private bool IsExhausted => staminaSystem is { CurrentExhaustion: >= 1 };

    public void ActivateExercise(int exerciseIndex)
    {
        // Checked before anything is torn down, so a bad index leaves a running workout as it was.
        if (ExerciseAt(exerciseIndex) is not { } exercise)
        {
            Log.Warning($"Invalid or missing exercise index: {exerciseIndex}");
            return;
        }

        // Stops the old repetition routine too, which would otherwise go on draining the old
        // exercise's bar and driving the controls.
        LeaveStation();
        // Guarantees at least one weight, so that index 0 is valid below.
        EnsureDefaultWeightOptions();
        selectedExerciseIndex = exerciseIndex;
        if (activeWeight is null)
        {
            // An index outside the list falls back to the first weight: 7 in a list of 3 becomes
            // 0.
            selectedWeightIndex = selectedWeightIndex >= 0 && selectedWeightIndex < weightOptions.Count ? selectedWeightIndex : 0;
            activeWeight = weightOptions[selectedWeightIndex];
        }

        activeExercise = exercise;
        characterHandler?.MoveToExercisePosition(exercise);
        characterHandler?.ActivateExerciseCamera(exercise, exercises);
        exercise.Initialize(characterHandler?.CharacterAnimator);
        exercise.StartExercise();

        // Zero XP withdraws the last workout's doubling offer, so an answer that arrives from now
        // on pays nothing.
        RecordResult(xp: 0, reps: 0, goal: 1, fullReward: false);
        staminaSystem?.ResetForWorkout();
        exerciseSelectionUI?.Hide();
        weightSelectionUI?.Hide();
        hudUI?.StopBrokenAlert();
        OpenControls();
        OnExerciseChanged.Raise();
    }

    /// <summary>Starts the running workout again in place, with the stamina that is left.</summary>
    public void ResetCurrentExercise()
    {
        if (activeExercise == null)
        {
            return;
        }

        // Must come first, or the routine would write its draining level over the zero set below.
        StopRepRoutine();
        exerciseFinished = false;
        activeExercise.SetProgress(0);
        activeExercise.ResetReps();
        staminaSystem?.ResetExhaustion();
        OpenControls();
    }

    public void OnTapButtonPressed()
    {
        // PayForTap stands last because it spends stamina: a tap while input is closed costs
        // nothing.
        if (activeExercise == null || !inputEnabled || !PayForTap())
        {
            return;
        }

        activeExercise.Tap(GetCurrentProgressMultiplier());
        RefreshProgress();
        staminaSystem?.AddExhaustion(GetCurrentExhaustionGain());
        RefreshExhaustion();
        // A full bar goes before exhaustion, so the repetition counts even if this tap exhausted
        // the player. CompleteRep tests exhaustion once the bar has drained.
        if (activeExercise.Progress >= 1)
        {
            repRoutine ??= Run(CompleteRep(activeExercise));
        }
        else if (IsExhausted)
        {
            FinishExercise(fullReward: false);
        }
    }

    protected override void OnUpdate()
    {
        // Runs without a workout too, so stamina can recover in the lists, but not while a
        // finished workout's result stands.
        staminaSystem?.Tick(Time.Delta, canRecover: !exerciseFinished);
        RefreshStamina();
        if (activeExercise == null || !inputEnabled)
        {
            return;
        }

        activeExercise.Tick(Time.Delta);
        RefreshProgress();
        // The exercise's own Tick may also change the progress, so the full bar is tested here as
        // well as after a tap.
        if (activeExercise.Progress >= 1)
        {
            repRoutine ??= Run(CompleteRep(activeExercise));
        }
    }

    /// <summary>False when the tap is refused. The tap that spends the last of the stamina still counts.</summary>
    private bool PayForTap()
    {
        // Without a stamina system taps are free.
        if (staminaSystem == null)
        {
            return true;
        }

        if (staminaSystem.IsBroken)
        {
            return Refuse(brokenStaminaMessage);
        }

        var cost = GetCurrentStaminaDrainPerTap();
        if (!staminaSystem.CanSpendStamina(cost))
        {
            staminaSystem.FailSpendStamina();
            RefreshStamina();
            return Refuse(lowStaminaMessage);
        }

        staminaSystem.SpendStamina(cost);
        RefreshStamina();
        return true;

        bool Refuse(string message)
        {
            hudUI?.ShowMessage(message);
            OnLowStamina.Raise();
            return false;
        }
    }

    private IEnumerator<Wait> CompleteRep(TrainingExercise exercise)
    {
        // Set before the event below, so a tap made by a listener is refused.
        isReturningToIdle = true;
        exercise.AddRep();
        RefreshReps();
        OnRepCompleted.Raise();
        // Decides the reward at the end: a last repetition that also exhausts the player still
        // pays in full.
        var reachedGoal = exercise.Reps >= exercise.RequiredRepsGoal;
        hudUI?.SetTrainingControls(false);

        // The minimum keeps the division below defined and makes the loop wait at least one frame.
        var duration = Math.Max(0.01f, exercise.ReturnDuration);
        for (var elapsed = 0f; elapsed < duration;)
        {
            // Time is added before the level is worked out, so the last pass lands on 0: with 0.5
            // seconds and frames of 0.2 the levels are 0.6, 0.2 and 0.
            elapsed += Time.Delta;
            var level = 1 - Maths.Clamp01(elapsed / duration);
            exercise.SetProgress(level);
            hudUI?.SetExerciseProgress(level);
            yield return Wait.Frame;
        }

        exercise.SetProgress(0);
        hudUI?.SetTrainingControls(true);
        // Taps are open again before the event is raised, as its listeners expect. If one of them
        // leaves the workout, activeExercise is null and FinishExercise does nothing.
        isReturningToIdle = false;
        repRoutine = null;
        OnReadyForNextRep.Raise();
        if (reachedGoal || IsExhausted)
        {
            FinishExercise(fullReward: reachedGoal);
        }
    }

    private void OpenControls()
    {
        completeResultPanel?.Hide();
        hudUI?.ShowTraining();
        hudUI?.HideMessage();
        hudUI?.SetTrainingControls(true);
        hudUI?.SetExitInteractable(true);
        RefreshAll();
    }

    private void StopCurrentExercise()
    {
        LeaveStation();
        staminaSystem?.ResetForWorkout();
        hudUI?.StopBrokenAlert();
        hudUI?.HideMessage();
        // SetIdle does not touch the stations' cameras, so they are switched off here.
        characterHandler?.DeactivateAllCameras(exercises);
        characterHandler?.SetIdle();
    }

    private void LeaveStation()
    {
        StopRepRoutine();
        activeExercise?.StopExercise();
        // With no active exercise taps stay without effect, even though the flag cleared below
        // reopens input.
        activeExercise = null;
        exerciseFinished = false;
    }

    private void StopRepRoutine()
    {
        repRoutine?.Stop();
        repRoutine = null;
        // A stopped routine does not reach its own last lines, so its flag is cleared here; left
        // set, it would keep taps closed.
        isReturningToIdle = false;
    }
}
