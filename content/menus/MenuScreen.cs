namespace SecondLook.Content;

/// <summary>What the menus between the main menu and a game have in common: a floodlit backdrop and a heading.</summary>
public static class MenuScreen
{
    /// <summary>The width that a menu's content keeps to on any window.</summary>
    public const float Width = 1720;

    public static readonly Color Card = Theme.Navy.WithAlpha(0.92f);

    /// <summary>A canvas with the backdrop on it.</summary>
    public static SceneObject Canvas(SceneObject scene)
    {
        var canvas = Kit.Canvas(scene);
        Kit.Picture(canvas, "backdrop", Art.Get("backdrop")).Fit = ImageFit.Cover;
        return canvas;
    }

    /// <summary>A column in the middle of the room under the banner.</summary>
    public static SceneObject Body(SceneObject canvas, float width = Width)
    {
        var room = canvas.Child("room").Fill(new Edges(0, Theme.BannerRoom.Y, 0, Theme.Margin));
        var body = room.Child("body").Place(Anchor.Center, width: width).Column(spacing: 26);
        body.Add(new EaseIn());
        return body;
    }

    /// <summary>
    /// A title over a line of explanation. Answers their row, which has room left at its right; what the heading leaves
    /// free between its words and what is added there is offered to the save notice.
    /// </summary>
    public static SceneObject Heading(SceneObject body, string title, string line)
    {
        var row = body.Child("heading").Sized(height: 104).Row(spacing: 22);
        Kit.Shape(row, "accent", Theme.Verdict, radius: 5).Sized(10, 92);
        var words = row.Child("words").Column(align: Anchor.Left);
        Kit.Title(words, "title", title, align: Anchor.Left).Sized(height: 66);
        Kit.Label(words, "line", line, color: Theme.Muted, align: Anchor.Left);
        SaveNotice.Room(row).Grow().Rect.Pivot = Anchor.Left;
        return row;
    }

    /// <summary>A card with a thin edge.</summary>
    public static SceneObject Panel(SceneObject parent, string name, Color? color = null, float radius = Theme.PanelRadius) =>
        Kit.Border(Kit.Panel(parent, name, color ?? Card, radius).Get<Image>()!, Theme.Quiet).Object;

    /// <summary>A sign on a disc.</summary>
    public static SceneObject Badge(SceneObject parent, string name, Sprite icon, Color color, float size)
    {
        var disc = Kit.Shape(parent, name, color, radius: size).Object.Sized(size, size);
        Kit.Picture(disc, "icon", icon, tint: Theme.InkOn(color)).Place(Anchor.Center, width: size * 0.56f, height: size * 0.56f);
        return disc;
    }
}
