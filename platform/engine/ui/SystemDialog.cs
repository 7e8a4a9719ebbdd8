namespace SecondLook.Engine;

/// <summary>The system's own kind of pop-up: plain, modal and in front of everything. The frame loop goes on under it.</summary>
public static class SystemDialog
{
    private static readonly Color Ink = Color.Rgb(0x1B2433);
    private static readonly Color Accent = Color.Rgb(0x1F6FEB);

    /// <summary>Opens a dialog that any of its buttons closes. Destroying the answered object closes it without a choice.</summary>
    public static SceneObject Show(string title, string message, params DialogChoice[] choices)
    {
        var overlay = Overlay("Dialog", sortOrder: 1000, modal: true);
        overlay.Add(new Image { Color = Color.Black.WithAlpha(0.6f) });

        var card = overlay.Child("card").Place(Anchor.Center, width: 860).Column(spacing: 26, padding: 48);
        card.Add(new Image { Color = Color.Rgb(0xF7F9FC), CornerRadius = 28 });
        card.Child("title").Add(new Text { Value = title, Size = 42, Weight = FontWeight.Bold, Color = Ink, Align = Anchor.Left, Rich = false });
        card.Child("message").Add(new Text { Value = message, Weight = FontWeight.Regular, Color = Ink, Align = Anchor.Left, Rich = false });

        var row = card.Child("choices").Sized(height: 100).Row(spacing: 18, padding: new Edges(0, 18, 0, 0), align: Anchor.Right);
        foreach (var choice in choices.Reverse())
        {
            var isFirst = ReferenceEquals(choice, choices[0]);
            var face = row.Child(choice.Name).Row(padding: new Edges(38, 0));
            face.Add(new Image { Color = isFirst ? Accent : Color.Rgb(0xE1E7F0), CornerRadius = 18 });
            face.Child("label").Add(new Text { Value = choice.Label, Weight = FontWeight.Bold, Color = isFirst ? Color.White : Ink });
            face.Add(new Button()).OnClick.Add(() =>
            {
                overlay.Destroy();
                choice.Chosen?.Invoke();
            });
        }

        return overlay;
    }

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
}
