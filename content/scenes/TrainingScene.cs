/*
 * Assembles the training scene around one TrainingController, which every helper here either fills
 * in or listens to. The controller comes first, with its stamina, weights, pause and loading
 * panels; then the stations add their exercises to it, the screens are assigned to its fields, and
 * its events are tied to sounds. The screens share one canvas, where build order decides what lies
 * in front.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The gym, the player's official in it, and the screens that lead from the lists to a result.</summary>
public static class TrainingScene
{
    public static void Build(SceneObject scene)
    {
        AdPlacements.Banner(scene);
        var canvas = Kit.Canvas(scene);
        var pause = PausePanel.Build(scene);
        var training = scene.Child("Training");
        var controller = training.Add(new TrainingController
        {
            staminaSystem = training.Add(Workouts.Stamina()),
            playerProgress = training.Add(new TrainingPlayerProgress()),
            weightOptions = Workouts.Weights(),
            grantDoubleXpInstantlyForTesting = true,
            pausePanel = pause.Root,
            homeButton = pause.Home,
            loading = LoadingPanel.Build(scene),
        });
        pause.Resume.OnClick.Authored(() => controller.PauseGame(false));

        // Needs the controller's weight list, which the stations' poses look up at every frame,
        // and fills its list of exercises.
        Stations.Build(Gym.Build(scene), controller);
        Screens(canvas, controller);
        TimedAdWarning.Build(scene, canvas);
        Sound(controller);
    }

    /// <summary>From back to front. Escape goes to the frontmost taker: a list's way back, and otherwise the pause.</summary>
    private static void Screens(SceneObject canvas, TrainingController controller)
    {
        controller.pauseButton = Kit.IconButton(canvas, "pauseButton", Icons.Pause)
            .Place(Anchor.TopRight, -Theme.Margin, -Theme.Margin, Theme.BarHeight, Theme.BarHeight);
        controller.pauseButton.Shortcut = Key.Escape;
        controller.exerciseSelectionUI = TrainingLists.Exercises(canvas);
        controller.weightSelectionUI = TrainingLists.Weights(canvas);
        controller.hudUI = TrainingHud.Build(canvas, controller);
        controller.completePopMessage = TrainingResults.Pop(canvas, controller);
        controller.completeResultPanel = TrainingResults.Card(canvas, controller);
        controller.playerProgressUI = TrainingResults.Level(canvas, controller);
        // Built after the result screens so that messages show in front of them, although the
        // field belongs to the HUD. The HUD must therefore have been assigned above.
        controller.hudUI.messageText = TrainingHud.MessageLine(canvas);
    }

    private static void Sound(TrainingController controller)
    {
        // The two endings go through the music controller and stay silent when no instance of it
        // exists.
        controller.OnExerciseChanged.Authored(controller.PlaySimplButtonSound);
        controller.OnExerciseCompletedFullReward.Authored(() => BGM_Controller.Instance?.PlayVictorySound());
        controller.OnExerciseEndedPartialReward.Authored(() => BGM_Controller.Instance?.PlayFailedSound());
    }
}
