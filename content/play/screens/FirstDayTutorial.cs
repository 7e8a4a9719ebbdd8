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
        Step("Disc", Callout(panels.insertDiscPanel, Anchor.TopRight, "Welcome to the review booth! Insert the disc to begin."),
            () => !panels.discControls.ActiveSelf);
        Step("Scrub", Callout(player.Object, Anchor.TopRight, "Drag the slider to the one frame that settles it."),
            () => scrubbed || Input.Axis(Key.Left, Key.Right) != 0 || decision.HasVerdict);
        Step("Verdict", Over(decision.verdictHintButton, "Seen it? Choose your verdict."), () => decision.HasVerdict);
        Step("Reason", Over(decision.reasonsHintButton, "And why? Both must be right."), () => decision.HasReason);
        Step("Finalise", Callout(decision.decisionText.Object, Anchor.Left, "Sure of that? Then make the call."),
            () => manager.decisionResultPanel.Object.ActiveSelf);

        tutorial.steps[0].onStepStarted.Authored(() => manager.timer.StartTimer(false));
        tutorial.onTutorialStarted.Authored(() =>
        {
            if (manager.GetDay() > 1 || !manager.HasLevel)
            {
                controller.CompleteCurrentTutorial();
            }
        });
        controller.tutorials.Add(tutorial);

        void Step(string name, SceneObject bubble, Func<bool> isDone)
        {
            var step = new TutorialStep { stepName = name, objectsToActivate = [bubble] };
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

    /// <summary>
    /// A bubble over the caption of the decision panel's heading that a hint button sits in, pointing down at the options,
    /// so that it stays off the replay. It is as wide as the caption, and its words shrink to fit on one line.
    /// </summary>
    private static SceneObject Over(Button hint, string text)
    {
        var bubble = Kit.Shape(hint.Object.Parent!.Children[0], "callout", Theme.Verdict, Theme.ButtonRadius).Object.Floating().Hidden();
        bubble.Fill(new Edges(-8, -6, 8, -6));
        var tip = Kit.Shape(bubble, "tip", Theme.Verdict, radius: 4).Object.Floating();
        tip.Place(Anchor.BottomLeft, 44, width: 22, height: 22).Rect.Pivot = Anchor.Center;
        tip.LocalRotation = Rotations.Euler(0, 0, 45);
        var label = Kit.Label(bubble, "label", text, 24, Theme.Navy, Anchor.Left, FontWeight.Bold).Fill(new Edges(18, 4));
        label.Wrap = false;
        bubble.Add(new Motion(time => bubble.Rect.Shift = Vector2.UnitY * 4 * MathF.Sin(time * 5)));
        return bubble;
    }
}
