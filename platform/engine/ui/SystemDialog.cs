namespace SecondLook.Engine;

/// <summary>The system's own kind of pop-up: plain, modal and in front of everything. The frame loop goes on under it.</summary>
public static class SystemDialog
{
    private static readonly Color Ink = Color.Rgb(0x1B2433);
    private static readonly Color Accent = Color.Rgb(0x1F6FEB);
    private static readonly Color Quiet = Color.Rgb(0xE1E7F0);

    /// <summary>
    /// Opens a dialog that any of its buttons closes. Destroying the answered object closes it without a choice. A choice
    /// that <see cref="DialogChoice.Dismisses"/> sits in the corner; Esc takes it, or the answer that is the dialog's way out.
    /// </summary>
    public static SceneObject Show(string title, string message, params DialogChoice[] choices)
    {
        var overlay = Overlay("Dialog", sortOrder: 1000, modal: true);
        overlay.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });

        var card = overlay.Child("card").Place(Anchor.Center, width: 860).Column(spacing: 26, padding: 48);
        card.Add(new Image { Color = Color.Rgb(0xF7F9FC), CornerRadius = 28 });
        var heading = card.Child("heading").Row(spacing: 18, align: Anchor.Left);
        heading.Child("title").Grow().Add(new Text { Value = title, Size = 42, Weight = FontWeight.Bold, Color = Ink, Align = Anchor.Left, Rich = false });
        card.Child("message").Add(new Text { Value = message, Weight = FontWeight.Regular, Color = Ink, Align = Anchor.Left, Rich = false });

        var answers = Array.FindAll(choices, choice => !choice.Dismisses);
        foreach (var choice in Array.FindAll(choices, choice => choice.Dismisses))
        {
            var face = heading.Child(choice.Name).Sized(height: 64).Row(spacing: 12, padding: new Edges(26, 0));
            face.Add(new Image { Color = Quiet, CornerRadius = 32 });
            face.Child("label").Add(new Text { Value = choice.Label, Size = 30, Weight = FontWeight.Bold, Color = Ink });
            EscapeMark(face, Ink);
            face.Add(new Button { Shortcut = Key.Escape }).OnClick.Add(() => Close(choice));
        }

        var row = card.Child("choices").Sized(height: 100).Row(spacing: 18, padding: new Edges(0, 18, 0, 0), align: Anchor.Right);
        foreach (var choice in answers.Reverse())
        {
            var isFirst = ReferenceEquals(choice, answers[0]);
            var face = row.Child(choice.Name).Row(spacing: 14, padding: new Edges(38, 0));
            face.Add(new Image { Color = isFirst ? Accent : Quiet, CornerRadius = 18 });
            var ink = isFirst ? Color.White : Ink;
            face.Child("label").Add(new Text { Value = choice.Label, Weight = FontWeight.Bold, Color = ink });
            if (choice.IsWayOut)
            {
                EscapeMark(face, ink);
            }

            face.Add(new Button { Shortcut = choice.IsWayOut ? Key.Escape : null }).OnClick.Add(() => Close(choice));
        }

        return overlay;

        void Close(DialogChoice choice)
        {
            overlay.Destroy();
            choice.Chosen?.Invoke();
        }
    }

    private static void EscapeMark(SceneObject face, Color ink) =>
        face.Child("key").Add(new Text { Value = "Esc", Size = 22, Weight = FontWeight.Bold, Color = ink.WithAlpha(0.55f) });

    /// <summary>An empty canvas in the system's layer that lasts across scenes, until it is destroyed.</summary>
    public static SceneObject Overlay(string name, int sortOrder, bool modal)
    {
        var overlay = SceneObject.Create(name);
        overlay.KeepAcrossScenes();
        overlay.Add(new Canvas { Layer = CanvasLayer.System, SortOrder = sortOrder, Modal = modal });
        return overlay;
    }
}

/// <param name="Name">The button's control name.</param>
public sealed record DialogChoice(string Name, string Label, Action? Chosen)
{
    public static DialogChoice Yes(string label, Action? chosen = null) => new("dialogYes", label, chosen);

    public static DialogChoice No(string label, Action? chosen = null) => new("dialogNo", label, chosen);

    /// <summary>Leaves without an answer, for a dialog that needs none.</summary>
    public static DialogChoice Close(Action? closed = null) => new("dialogClose", "Close", closed) { Dismisses = true, IsWayOut = true };

    public bool Dismisses { get; private init; }

    /// <summary>Esc chooses it: the answer that only closes the dialog, such as "Later".</summary>
    public bool IsWayOut { get; init; }
}
