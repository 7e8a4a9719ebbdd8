/*
 * Builds the two lists from which a workout is chosen, for exercises and for weights. Both call
 * List for the screen with its card and empty column, and both use Entry as the template of a row.
 * They differ in their texts and in the component that receives the parts, so a change to List or
 * Entry alters both.
 */
using Calvane;

namespace SecondLook.Content;

/// <summary>The exercise list and the weight list: one card at the right, beside the waiting official.</summary>
public static class TrainingLists
{
    private const float Width = 680;
    private const float EntryHeight = 160;

    public static TrainingExerciseSelectionUI Exercises(SceneObject canvas)
    {
        // List has to come first: its column is both where the options go and where the template
        // is kept hidden.
        var (screen, entries) = List(canvas, "exerciseSelection", "Training", "Pick an exercise");
        return canvas.Add(new TrainingExerciseSelectionUI
        {
            panel = screen,
            buttonParent = entries,
            buttonPrefab = Template.Of("option", Entry, hiddenIn: entries),
            exitButton = Kit.BackButton(screen, "exitButton"),
        });
    }

    public static TrainingWeightSelectionUI Weights(SceneObject canvas)
    {
        var (screen, entries) = List(canvas, "weightSelectionPanel", "Heavier pays more", "Pick a weight");
        return canvas.Add(new TrainingWeightSelectionUI
        {
            weightSelectionPanel = screen,
            weightButtonParent = entries,
            weightButtonPrefab = Template.Of("option", Entry, hiddenIn: entries),
            backToExerciseSelectionButton = Kit.BackButton(screen, "backToExerciseSelectionButton"),
        });
    }

    /// <summary>
    /// Returns the whole screen, which the back button and the component need, and the column
    /// inside the card, which takes the rows.
    /// </summary>
    private static (SceneObject Screen, SceneObject Entries) List(SceneObject canvas, string name, string caption, string title)
    {
        var screen = canvas.Child(name);
        var card = Kit.Panel(screen, "card").Place(Anchor.Right, -Theme.Margin, -62, Width).Column(spacing: 4, padding: 28);
        card.Add(new EaseIn { From = new Vector2(60, 0) });
        Kit.Caption(card, caption, Theme.Verdict);
        Kit.Title(card, "title", title, 46, Anchor.Left);
        Kit.Gap(card, 12);
        return (screen, card.Child("entries").Column(spacing: 14));
    }

    /// <summary>
    /// Texts and icon start empty, since one template serves every option.
    /// </summary>
    private static TrainingOptionButtonUI Entry(SceneObject entry)
    {
        entry.Sized(height: EntryHeight).Row(spacing: 24, padding: new Edges(14, 14, 24, 14));
        entry.Add(new Image { Color = Theme.Raised, CornerRadius = 22 });
        // The row is 160 high with 14 of padding above and below, which leaves 132 for the icon.
        var icon = Kit.Picture(entry, "iconImage", null, EntryHeight - 28);
        var words = entry.Child("words").Grow().Column(spacing: 2, align: Anchor.Left);
        var title = Kit.Title(words, "titleText", "", 36, Anchor.Left);
        var info = Kit.Label(words, "infoText", "", 26, Theme.Muted, Anchor.Left);
        Kit.Picture(entry, "arrow", Icons.Right, 36, Theme.Muted);

        // Added after the icon, words and arrow, so that it dims them all. The badge is its child
        // and comes and goes with it.
        var overlay = Kit.Shape(entry, "lockedOverlay", Theme.Navy.WithAlpha(0.55f), radius: 22).Object.Floating();
        var badge = Kit.Shape(overlay, "badge", Theme.Quiet, radius: 28).Object.Place(Anchor.Right, -16, height: 56)
            .Row(spacing: 8, padding: new Edges(16, 0, 20, 0));
        Kit.Picture(badge, "lock", Icons.Lock, 26, Theme.Verdict);
        // The locked text is made only here, after the lock picture, and so follows it in the
        // badge's row.
        return entry.Add(new TrainingOptionButtonUI
        {
            button = entry.Add(new Button()),
            titleText = title,
            infoText = info,
            iconImage = icon,
            lockedOverlay = overlay,
            lockedText = Kit.Label(badge, "lockedText", "", 24, Theme.Verdict, weight: FontWeight.Bold),
        });
    }
}
