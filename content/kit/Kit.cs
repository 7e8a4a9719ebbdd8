namespace SecondLook.Content;

/// <summary>
/// The panels, labels and controls that every screen is made of. Each is made as the last child of its parent, ready
/// for a row or a column; use <see cref="Placement"/> to pin it somewhere instead.
/// </summary>
public static partial class Kit
{
    public static SceneObject Canvas(SceneObject parent, string name = "Canvas", int sortOrder = 0) =>
        parent.Child(name).Add(new Canvas { SortOrder = sortOrder }).Object;

    /// <summary>A rounded panel that keeps the pointer from what lies behind it.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Color? color = null, float radius = Theme.PanelRadius) =>
        parent.Child(name).Add(new Image { Color = color ?? Theme.Glass, CornerRadius = radius }).Object;

    /// <summary>A plain shape that the pointer passes through.</summary>
    public static Image Shape(SceneObject parent, string name, Color color, float radius = 0) =>
        parent.Child(name).Add(new Image { Color = color, CornerRadius = radius, RaycastTarget = false });

    public static Image Picture(SceneObject parent, string name, Sprite? sprite, float size = 0, Color? tint = null) =>
        parent.Child(name).Sized(size, size).Add(new Image { Sprite = sprite, Color = tint ?? Color.White, RaycastTarget = false });

    public static Text Label(
        SceneObject parent, string name, string text, float size = Theme.BodySize, Color? color = null, Vector2? align = null,
        FontWeight weight = FontWeight.SemiBold) =>
        parent.Child(name).Add(new Text { Value = text, Size = size, Color = color ?? Theme.Text, Align = align ?? Anchor.Center, Weight = weight });

    public static Text Title(SceneObject parent, string name, string text, float size = Theme.TitleSize, Vector2? align = null) =>
        Label(parent, name, text, size, Theme.Text, align, FontWeight.ExtraBold);

    /// <summary>The small capitals above a section.</summary>
    public static Text Caption(SceneObject parent, string text, Color? color = null, Vector2? align = null) =>
        Label(parent, "caption", text.ToUpperInvariant(), Theme.CaptionSize, color ?? Theme.Muted, align ?? Anchor.Left, FontWeight.Bold);

    /// <summary>Empty room in a row or column: so many units, or with none, all that is left.</summary>
    public static SceneObject Gap(SceneObject parent, float units = 0) => parent.Child("gap").Sized(units, units).Grow(units > 0 ? 0 : 1);

    /// <summary>The key that works a control.</summary>
    public static SceneObject KeyCap(SceneObject parent, string key, Color? ink = null)
    {
        var color = ink ?? Theme.Text;
        var cap = Shape(parent, "key", color.WithAlpha(0.18f), radius: 8).Object.Sized(height: 32).Row(padding: new Edges(10, 0));
        Label(cap, "keyName", key, 18, color, weight: FontWeight.Bold);
        return cap;
    }

    /// <summary>Makes an object a pill that tells what some keys do.</summary>
    public static void KeyHint(SceneObject pill, string action, params string[] keys)
    {
        pill.Row(spacing: 10, padding: new Edges(20, 12)).Add(new Image { Color = Theme.Glass, CornerRadius = 16, RaycastTarget = false });
        Array.ForEach(keys, key => KeyCap(pill, key));
        Label(pill, "action", action, Theme.CaptionSize, Theme.Muted);
    }

    /// <summary>The coin balance at the top right. Answers its number.</summary>
    public static Text Coins(SceneObject canvas, string name)
    {
        var pill = Panel(canvas, "coins", radius: Theme.BarHeight).Place(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 210, Theme.BarHeight);
        Picture(pill.Row(spacing: 10, padding: new Edges(16, 0, 30, 0)), "coin", Icons.Coin, 48);
        var amount = Title(pill, name, "0", 34, Anchor.Right).Grow();
        amount.Wrap = false;
        return amount;
    }

    /// <summary>A hidden dialog that dims and blocks the whole screen. Show its root, and fill its card, which is a column.</summary>
    public static Modal Modal(SceneObject canvas, string name, string? title = null, float width = 720)
    {
        var root = Panel(canvas, name, Theme.Navy.Darker(0.5f).WithAlpha(0.72f), radius: 0).Hidden();
        root.Add(new EaseIn { From = Vector2.Zero, Seconds = 0.15f });
        var card = Panel(root, "card", Theme.Navy, radius: 34).Place(Anchor.Center, width: width).Column(spacing: 22, padding: 44);
        card.Add(new EaseIn());
        Border(card.Get<Image>()!, Theme.Quiet);
        if (title is not null)
        {
            Title(card, "title", title);
        }

        return new Modal(root, card);
    }

    /// <summary>A <see cref="Modal"/> on a canvas of its own, which also keeps the keys from the game behind it.</summary>
    public static Modal Overlay(SceneObject scene, string name, int sortOrder, string? title = null, float width = 720)
    {
        var canvas = scene.Child(name).Add(new Canvas { SortOrder = sortOrder, Modal = true }).Object.Hidden();
        var (shade, card) = Modal(canvas, "shade", title, width);
        shade.SetActive(true);
        return new Modal(canvas, card);
    }

    public static Image Border(Image image, Color color, float width = 2)
    {
        (image.BorderColor, image.BorderWidth) = (color, width);
        return image;
    }
}

public readonly record struct Modal(SceneObject Root, SceneObject Card);
