/*
 * Leads the player through two lists into a workout. ShowExerciseSelection ends whatever is
 * running and shows the exercises, SelectExercise stores an index and opens the weights, and
 * SelectWeight stores the weight and calls ActivateExercise. An index of -1 means that nothing is
 * selected. The back methods differ in what they forget: leaving the weight list clears both
 * choices, while returning to it from a workout keeps them.
 */
namespace Calvane;

// The exercise list and the weight list.
public sealed partial class TrainingController
{
    public string exerciseLockedMessage = "EXERCISE LOCKED!";
    public string weightLockedMessage = "WEIGHT LOCKED!";

    private int selectedExerciseIndex = -1;
    private int selectedWeightIndex = -1;

    public void ShowExerciseSelection()
    {
        StopCurrentExercise();
        // Built anew at each showing, so a level gained in the last workout counts in the list.
        BuildExerciseList();
        exerciseSelectionUI?.Show();
        weightSelectionUI?.Hide();
        hudUI?.HideTraining();
        completeResultPanel?.Hide();
    }

    public void SelectExercise(int exerciseIndex)
    {
        if (ExerciseAt(exerciseIndex) is not { } exercise)
        {
            return;
        }

        // The level is tested here as well as given to the list, so a locked index changes no
        // selection whoever calls.
        if (!exercise.IsUnlocked(GetPlayerLevel()))
        {
            hudUI?.ShowMessage(exerciseLockedMessage);
            return;
        }

        selectedExerciseIndex = exerciseIndex;
        ShowWeightSelection();
    }

    public void SelectWeight(int weightIndex)
    {
        if (WeightAt(weightIndex) is not { } weight)
        {
            return;
        }

        if (!weight.IsUnlocked(GetPlayerLevel()))
        {
            hudUI?.ShowMessage(weightLockedMessage);
            return;
        }

        (selectedWeightIndex, activeWeight) = (weightIndex, weight);
        // If the exercise can no longer be found, the weight stays chosen but no workout starts.
        if (ExerciseAt(selectedExerciseIndex) != null)
        {
            ActivateExercise(selectedExerciseIndex);
        }
    }

    /// <summary>Drops a running workout without a reward.</summary>
    public void BackToExerciseSelection() => ShowExerciseSelection();

    public void BackToExerciseSelectionFromWeightSelection()
    {
        // ActivateExercise picks a weight only when none is set, so one left here would carry over
        // to the next exercise.
        activeWeight = null;
        selectedExerciseIndex = selectedWeightIndex = -1;
        ShowExerciseSelection();
    }

    public void BackToWeightSelection()
    {
        // The exercise index survives the stop, so the next weight picked starts the same
        // exercise.
        StopCurrentExercise();
        ShowWeightSelection();
    }

    private void ShowWeightSelection()
    {
        characterHandler?.SetIdle();
        exerciseSelectionUI?.Hide();
        BuildWeightList();
        weightSelectionUI?.Show();
        hudUI?.HideTraining();
        completeResultPanel?.Hide();
    }

    private void BuildExerciseList() => exerciseSelectionUI?.Build(exercises, GetPlayerLevel(), SelectExercise);

    private void BuildWeightList() =>
        weightSelectionUI?.Build(weightOptions, GetPlayerLevel(), SelectWeight, BackToExerciseSelectionFromWeightSelection);

    /// <summary>
    /// An index of -1 or past the end gives null instead of throwing, so callers need only a null
    /// check.
    /// </summary>
    private TrainingExercise? ExerciseAt(int index) => exercises.ElementAtOrDefault(index).Alive();

    private TrainingWeightOption? WeightAt(int index) => weightOptions.ElementAtOrDefault(index);
}
