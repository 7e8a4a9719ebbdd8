/*
 * Builds the workout screen in code and fills the fields of a TrainingHUDUI with its parts. Build
 * creates the component first, then Count, RepBar and Console each add a panel and store their
 * controls in it. RepBar must run before Console, whose TapFeedback listens to the slider made
 * there. MessageLine is separate and makes a line of text on the canvas it is given.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The workout screen: the count at the left, the bar below the official, and the gauges over the tap button.</summary>
public static class TrainingHud
{
    private const float ConsoleWidth = 500;

    public static TrainingHUDUI Build(SceneObject canvas, TrainingController controller)
    {
        var hud = canvas.Add(new TrainingHUDUI
        {
            trainingPanel = canvas.Child("trainingPanel"),
            fullStaminaColor = Color.Rgb(0x7DF04E),
            emptyStaminaColor = Theme.Wrong,
            lowExhaustionColor = Theme.Verdict,
            highExhaustionColor = Theme.Wrong,
            messageDuration = 1.4f,
        });
        var screen = hud.trainingPanel!;
        hud.brokenStaminaAlertImage = Kit.Border(Kit.Shape(screen, "brokenStaminaAlertImage", Color.Clear), Theme.Wrong, width: 18);
        hud.exitExerciseButton = Kit.Button(screen, "exitExerciseButton", "Give up", Theme.Glass, Icons.Left, height: Theme.BarHeight)
            .Place(Anchor.TopLeft, Theme.Margin, -Theme.Margin, height: Theme.BarHeight);
        Count(screen, hud, controller);
        RepBar(screen, hud);
        Console(screen, hud, controller);
        return hud;
    }

    /// <summary>A pill above the bar that is there while its text is. It lies over whatever was built before it.</summary>
    public static Text MessageLine(SceneObject canvas)
    {
        var pill = Kit.Shape(canvas, "message", Theme.Verdict, radius: 40);
        pill.Object.Place(Anchor.Bottom, 0, 146, height: 68).Row(padding: new Edges(40, 0));
        var punch = pill.Object.Add(new Punch { Strength = 0.15f });
        var text = Kit.Label(pill.Object, "messageText", "", 32, Theme.Navy, weight: FontWeight.ExtraBold).Hidden();
        // Showing or hiding the text is all a caller does; these handlers make the pill follow.
        // They switch the pill's Enabled and not its object, because the text is a child of that
        // object.
        text.Object.WhenShown(() => pill.Enabled = true);
        text.Object.WhenShown(punch.Hit);
        text.Object.WhenHidden(() => pill.Enabled = false);
        // The text was hidden before its handlers were attached, so the pill has to be switched
        // off here once.
        pill.Enabled = false;
        return text;
    }

    private static void Count(SceneObject screen, TrainingHUDUI hud, TrainingController controller)
    {
        var card = Kit.Panel(screen, "count").Place(Anchor.Left, Theme.Margin, 130, 290).Column(padding: 26);
        card.Add(new EaseIn { From = new Vector2(-60, 0) });
        hud.exerciseNameText = Kit.Title(card, "exerciseNameText", "", 42);
        hud.selectedWeightText = Kit.Label(card, "selectedWeightText", "", color: Theme.Reason);
        hud.repsText = Kit.Title(card, "repsText", "0", 140);
        hud.goalText = Kit.Label(card, "goalText", "", 30, Theme.Muted);
        // The count jolts on the controller's own event, so it needs no call from the code that
        // writes the number.
        controller.OnRepCompleted.Authored(hud.repsText.Object.Add(new Punch { Strength = 0.5f, Seconds = 0.45f }).Hit);
    }

    private static void RepBar(SceneObject screen, TrainingHUDUI hud)
    {
        const float Height = 104;
        // Both anchors lie on the bottom edge, so the top inset is negative: from Margin up to
        // Margin + 104 leaves the bar 104 high. The right inset keeps the console's width free,
        // with a margin on either side of it.
        var room = new Edges(Theme.Margin, -Theme.Margin - Height, ConsoleWidth + 2 * Theme.Margin, Theme.Margin);
        var frame = Kit.Panel(screen, "repBar").Span(Anchor.BottomLeft, Anchor.BottomRight, room);

        // The praise takes the bar's place while the bar is away.
        var praise = Kit.Shape(frame, "praise", Theme.Right, Theme.PanelRadius).Object.Hidden();
        Motion.Stamp(Kit.Title(praise, "label", "GOOD REP!", 46).Object, from: 1.3f);
        var row = frame.Child("exerciseSliderObject").Row(spacing: 22, padding: new Edges(30, 0));
        // The praise starts hidden while the row is there, and from then on the two swap.
        row.WhenShown(() => praise.SetActive(false));
        row.WhenHidden(() => praise.SetActive(true));

        Kit.Caption(row, "Fill the bar", Theme.Text);
        hud.exerciseSlider = Kit.Bar(row, "exerciseSlider", Theme.Action, height: 44).Grow();
        // Whoever hides this object through the HUD thereby brings up the praise, so hide the
        // whole row and not just the slider.
        hud.exerciseSliderObject = row;
        Kit.Label(row, "prize", "+1 REP", color: Theme.Verdict, weight: FontWeight.ExtraBold);
    }

    private static void Console(SceneObject screen, TrainingHUDUI hud, TrainingController controller)
    {
        var card = Kit.Panel(screen, "console").Place(Anchor.BottomRight, -Theme.Margin, Theme.Margin, ConsoleWidth)
            .Column(spacing: 24, padding: 30);
        card.Add(new EaseIn { From = new Vector2(60, 0) });
        (hud.staminaSlider, hud.staminaFillImage) = Gauge(card, "staminaSlider", "Stamina", "Tap too fast and it breaks");
        (hud.exhaustionSlider, hud.exhaustionFillImage) = Gauge(card, "exhaustionSlider", "Exhaustion", "Tap too slowly and it fills up first");

        var advice = Kit.Shape(card, "coach", Theme.Raised, Theme.ButtonRadius).Object.Sized(height: 64);
        // The advice stays empty until PaceCoach first finds an exercise under way and the tap
        // button usable.
        advice.Add(new PaceCoach { Controller = controller, Advice = Kit.Title(advice, "advice", "", 28) });

        var pad = card.Child("pad").Sized(320, 320);
        // A radius of 160 is half the pad's 320, which makes the ring a full circle; change the
        // three numbers together.
        var ring = Kit.Border(Kit.Shape(pad, "ring", Color.Clear, radius: 160), Theme.Action.Lighter(0.3f), width: 6).Object;
        var face = Kit.Panel(pad, "tapButton", Theme.Action, radius: 160).Fill(14).Column(spacing: 2, align: Anchor.Center);
        Kit.Title(face, "label", "TAP", 84);
        Kit.KeyCap(face.Child("shortcut").Row(align: Anchor.Center), "Space");
        // The space bar works through the same button as a tap, and PaceCoach reads this button's
        // Interactable to know when to speak.
        hud.tapButton = face.Add(new Button { Shortcut = Key.Space });

        // The two punches have opposite signs, so the face and the ring around it move against
        // each other at each tap.
        screen.Add(new TapFeedback
        {
            Bar = hud.exerciseSlider!,
            Speaker = screen.Add(new AudioSource()),
            Punches = [face.Add(new Punch { Strength = -0.1f, Seconds = 0.18f }), ring.Add(new Punch { Strength = 0.13f })],
        });
    }

    /// <summary>
    /// Returns the fill's image beside the slider, because the HUD keeps both for each gauge. It
    /// relies on Kit.Bar having made a fill that carries an Image.
    /// </summary>
    private static (Slider Bar, Image Fill) Gauge(SceneObject card, string name, string title, string hint)
    {
        var gauge = card.Child("gauge").Column(spacing: 8);
        Kit.Title(gauge, "title", title, 30, Anchor.Left);
        var bar = Kit.Bar(gauge, name, Theme.Right, height: 32);
        Kit.Label(gauge, "hint", hint, 23, Theme.Muted, Anchor.Left);
        return (bar, bar.Fill!.Get<Image>()!);
    }
}
