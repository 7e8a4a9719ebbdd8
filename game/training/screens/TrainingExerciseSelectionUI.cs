/*
 * Shows the list of exercises and reports which one was picked, leaving the buttons themselves to
 * OptionList. Build can be called again whenever the level changes, and Show and Hide only switch
 * the panel.
 */
namespace Calvane;

public sealed class TrainingExerciseSelectionUI : Component
{
    public SceneObject? panel;
    public SceneObject? buttonParent;
    public TrainingOptionButtonUI? buttonPrefab;

    /// <summary>The controller wires it to leave the scene.</summary>
    public Button? exitButton;

    public void Show() => panel?.SetActive(true);

    public void Hide() => panel?.SetActive(false);

    /// <summary>
    /// The number given to onSelected is the exercise's index in this same list, so callers can
    /// look it up there.
    /// </summary>
    public void Build(IReadOnlyList<TrainingExercise?>? exercises, int playerLevel, Action<int> onSelected) =>
        OptionList.Build(buttonParent, buttonPrefab, "ExerciseButton_", exercises, playerLevel, Describe, onSelected);

    private static OptionList.Option Describe(TrainingExercise exercise) => new(
        exercise.ExerciseName,
        GameText.Of($"Goal: {exercise.RequiredRepsGoal} reps\nXP: {exercise.FullXpReward}"),
        exercise.ExerciseIcon,
        exercise.RequiredPlayerLevel);
}
