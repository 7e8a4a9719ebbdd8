/*
 * Builds the review overlay and lets visibility drive its animation. Each Half goes through three
 * stages: its plate is shown and reset, the verifying text is shown while a sweep crosses the
 * plate, and the result text is shown and judged right or wrong. The DecisionResultPanel gets the
 * texts and buttons, and showing or hiding those texts is enough to move the badge, colours and
 * motion along. A result's wording must be set before it is shown, because the handler reads it.
 */
using Calvane;
using Pryx;

namespace SecondLook.Content;

/// <summary>The stadium's big screen: each half of the call is scanned, and then stamped right or wrong.</summary>
public static class RevealScreen
{
    /// <summary>Behind the pause button, which works through a reveal.</summary>
    private const int SortOrder = 10;

    public static DecisionResultPanel Build(SceneObject scene, PendingDecisionPanel decision)
    {
        var (root, card) = Kit.Overlay(scene, "decisionResultPanel", SortOrder, width: 940);
        var heading = card.Child("heading").Row(spacing: 16, align: Anchor.Center);
        Motion.Pulse(Kit.Shape(heading, "onAir", Theme.Wrong, radius: 12).Sized(24, 24).Object, faintest: 0.15f);
        Kit.Title(heading, "title", "OFFICIAL REVIEW", Theme.HeadingSize);
        // Passed as a function, since nothing has been selected when the screen is built; the
        // plate calls it each time it is shown, so a changed choice appears after a retry.
        var verdict = Half(card, "Verdict", Theme.Verdict, () => decision.selectedVerdict);
        var reason = Half(card, "Reason", Theme.Reason, () => decision.selectedReason);

        var retry = card.Child("retryOptionPanel").Column(spacing: 22).Hidden().Add(new EaseIn()).Object;
        Kit.Label(retry, "label", "The call doesn't stand. Take a second look?", 30);
        var buttons = retry.Child("buttons").Row(spacing: 20);
        return root.Add(new DecisionResultPanel
        {
            verifyingVerdictText = verdict.Verifying,
            verdictDecisionText = verdict.Result,
            verifyingReasonText = reason.Verifying,
            reasonDecisionText = reason.Result,
            retryOptionPanel = retry,
            retryCancelButton = Kit.Button(buttons, "retryCancelButton", "Give up", Theme.Quiet).Grow(2),
            retryButton = Kit.AdButton(buttons, "retryButton", "Look again").Grow(3),
            continueButton = Kit.Button(card, "continueButton", "Continue", Theme.Action).Hidden(),
        });
    }

    private static (Text Verifying, Text Result) Half(SceneObject card, string half, Color color, Func<string> choice)
    {
        // The lower-case form names the objects and completes the sentence: "Verdict" gives
        // "Checking the verdict…" and an object called verdictDecisionText.
        var key = half.ToLowerInvariant();
        var plate = Kit.Shape(card, key, Theme.Raised, Theme.PanelRadius).Sized(height: 180);
        var sweep = Kit.Shape(plate.Object, "sweep", color.WithAlpha(0.16f), Theme.PanelRadius);
        var words = plate.Object.Child("words").Fill(new Edges(170, 18, 30, 18));
        var chosen = Kit.Label(words, "choice", "", 32, color, Anchor.Left).Span(new Vector2(0, 0.58f), Anchor.TopRight);
        // The verifying and result texts share this space, so they are meant to be visible one
        // after the other, not together.
        var line = words.Child("line").Span(Anchor.BottomLeft, new Vector2(1, 0.62f));
        var verifying = Kit.Label(line, $"verifying{half}Text", $"Checking the {key}…", 44, Theme.Text, Anchor.Left, FontWeight.Bold).Hidden();
        var result = Kit.Title(line, $"{key}DecisionText", "", 64, Anchor.Left).Hidden();

        var badge = Kit.Shape(plate.Object, "badge", Theme.Quiet, radius: 60).Place(Anchor.Left, 32, width: 108, height: 108);
        var waiting = Kit.Title(badge.Object, "waiting", "?", 60);
        var disc = Kit.Picture(badge.Object, "disc", DiscArt.Face).Hidden().Object;
        var mark = Kit.Picture(badge.Object, "mark", Icons.Check).Fill(22).Hidden();
        Motion.Spin(disc, 540);
        Motion.Pulse(verifying.Object);
        Motion.Stamp(mark.Object, from: 2.6f);
        Motion.Stamp(result.Object, from: 1.35f);
        result.Object.Rect.Pivot = Anchor.Left;
        // The motion sits on the verifying text, not on the sweep, so it belongs to the checking
        // stage. It fills the sweep over one RevealStep, the same constant the gameplay code
        // offers for pacing.
        verifying.Object.Add(new Motion(time => sweep.FillAmount = Maths.SmoothStep(time / GameplayManager.RevealStep)));

        // Undoes all that a result leaves behind on the plate and badge, so a second look starts
        // unjudged. Anything new that the result handler changes needs resetting here too.
        plate.Object.WhenShown(() =>
        {
            (chosen.Value, sweep.FillAmount, plate.Color, plate.BorderWidth, badge.Color) = (choice(), 0, Theme.Raised, 0, Theme.Quiet);
            ShowOnBadge(waiting.Object);
        });
        verifying.Object.WhenShown(() => ShowOnBadge(disc));
        result.Object.WhenShown(() =>
        {
            // The outcome is read from the displayed words: a text that begins with exactly
            // "Correct" is right, and anything else, "Incorrect" or an empty text included, is
            // wrong. Rewording or translating the result means changing this test as well.
            var right = result.Shown.StartsWith("Correct", StringComparison.Ordinal);
            (badge.Color, mark.Sprite, sweep.FillAmount) = right ? (Theme.Right, Icons.Check, 0) : (Theme.Wrong, Icons.Cross, 0);
            Kit.Border(plate, badge.Color, 4).Color = Color.Lerp(Theme.Navy, badge.Color, 0.14f);
            ShowOnBadge(mark.Object);
            BGM_Controller.Instance?.SimpleButton();
        });
        // The mark's sprite, set by the handler above, picks the direction: 26 units sideways for
        // a cross, 14 up and down for a check. The swing fades out linearly and is zero from 0.45
        // seconds on.
        result.Object.Add(new Motion(time => plate.Object.Rect.Shift = Jolt(time, sideways: mark.Sprite == Icons.Cross)));
        return (verifying, result);

        void ShowOnBadge(SceneObject shown)
        {
            // Shows one face and hides its siblings. Every direct child of the badge counts as a
            // face, so a decoration added there would vanish at the first change.
            foreach (var face in badge.Object.Children)
            {
                face.SetActive(face == shown);
            }
        }
    }

    /// <summary>A nod for a right answer, and a shake of the head for a wrong one.</summary>
    private static Vector2 Jolt(float time, bool sideways) =>
        (sideways ? new Vector2(26 * MathF.Sin(time * 42), 0) : new Vector2(0, -14 * MathF.Sin(time * 20))) * Maths.Clamp01(1 - time / 0.45f);
}
