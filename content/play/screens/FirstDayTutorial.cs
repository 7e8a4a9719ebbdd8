using Calvane;
using Pryx;

namespace SecondLook.Content;

/// <summary>Walks the player through their first call. A step ends once it has been done, in whatever order that was.</summary>
public static class FirstDayTutorial
{
    public static void Author(GameplayManager manager)
    {
        var (controller, decision, panels) = (manager.tutorialController, manager.pendingDecisionPanel, manager.videoControlsPanel);
        var scrubbed = false;
        var player = manager.timelineControler;
        player.timelineSlider!.OnValueChanged.Authored(_ => scrubbed = true);

        var tutorial = new TutorialData { tutorialName = "First day" };
        Step("Disc", panels.insertDiscPanel, Anchor.TopRight,
            "Welcome to the review booth! Insert the disc to begin.", () => !panels.discControls.ActiveSelf);
        Step("Scrub", player.Object, Anchor.TopRight,
            "Drag the slider to the one frame that settles it.",
            () => scrubbed || Input.Axis(Key.Left, Key.Right) != 0 || decision.HasVerdict);
        Step("Verdict", decision.verdictHintButton.Object.Parent!, Anchor.Left, "Seen it? Choose your verdict.", () => decision.HasVerdict);
        Step("Reason", decision.reasonsHintButton.Object.Parent!, Anchor.Left, "Now say why. Both must be right.", () => decision.HasReason);
        Step("Finalise", decision.decisionText.Object, Anchor.Left,
            "Sure of that? Then make the call.", () => manager.decisionResultPanel.Object.ActiveSelf);

        tutorial.steps[0].onStepStarted.Authored(() => manager.timer.StartTimer(false));
        tutorial.onTutorialStarted.Authored(() =>
        {
            if (manager.GetDay() > 1 || !manager.HasLevel)
            {
                controller.CompleteCurrentTutorial();
            }
        });
        controller.tutorials.Add(tutorial);

        void Step(string name, SceneObject target, Vector2 side, string text, Func<bool> isDone)
        {
            var step = new TutorialStep { stepName = name, objectsToActivate = [Callout(target, side, text)] };
            step.onStepStarted.Authored(() => controller.Run(CompleteWhen(isDone, controller)));
            tutorial.steps.Add(step);
        }
    }

    private static IEnumerator<Wait> CompleteWhen(Func<bool> isDone, TutorialController controller)
    {
        yield return Wait.Until(isDone);
        controller.CompleteCurrentStep();
    }

    /// <summary>A bubble that points at its target, from the left or from above. The pointer passes through it.</summary>
    private static SceneObject Callout(SceneObject target, Vector2 side, string text)
    {
        var above = side != Anchor.Left;
        var bubble = Kit.Shape(target, "callout", Theme.Verdict, Theme.ButtonRadius).Object.Floating().Hidden();
        bubble.Place(side, above ? -25 : -56, above ? 26 : 0, width: text.Length > 40 ? 470 : 0).Column(padding: new Edges(26, 16));
        bubble.Rect.Pivot = above ? Anchor.BottomRight : Anchor.Right;

        var tip = Kit.Shape(bubble, "tip", Theme.Verdict, radius: 4).Object.Floating();
        tip.Place(above ? Anchor.Bottom : Anchor.Right, width: 26, height: 26).Rect.Pivot = Anchor.Center;
        tip.LocalRotation = Rotations.Euler(0, 0, 45);
        Kit.Label(bubble, "label", text, 26, Theme.Navy, weight: FontWeight.Bold);
        bubble.Add(new Motion(time => bubble.Rect.Shift = (above ? Vector2.UnitY : Vector2.UnitX) * 6 * MathF.Sin(time * 5)));
        return bubble;
    }
}
