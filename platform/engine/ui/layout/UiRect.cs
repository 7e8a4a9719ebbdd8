namespace SecondLook.Engine;

/// <summary>
/// An object's rectangle in canvas units, y upwards. A new one fills its parent. Inside a <see cref="Stack"/> or
/// <see cref="Grid"/> the anchors are not used, and a side of <see cref="Size"/> left at 0 is automatic.
/// </summary>
public sealed class UiRect
{
    public Vector2 AnchorMin { get; set; }

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the span of the anchors. Where both are 0, a text or a stack takes the size that it needs.</summary>
    public Vector2 Size { get; set; }

    /// <summary>This child's share of the room left over in a stack.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors even inside a stack or grid.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>Moves the object after layout, for animation. Local scale and roll move its picture only.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>As of the last layout, in canvas units from the canvas's bottom left.</summary>
    public Rect Bounds { get; internal set; }

    /// <summary>As of the last layout, in pixels.</summary>
    public Rect ScreenBounds => Bounds * CanvasScale;

    internal float CanvasScale { get; set; } = 1;
}

public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

internal sealed record UiParts(Layout? Layout, IMeasurable? Content, Graphic? Graphic, Control? Control, Clip? Clip, CanvasGroup? Group);

public sealed partial class SceneObject
{
    private UiParts? uiParts;

    public UiRect Rect => field ??= new UiRect();

    /// <summary>What layout, hit tests and drawing ask of every object in every frame, looked up once.</summary>
    internal UiParts Ui => uiParts ??=
        new UiParts(Get<Layout>(), Get<IMeasurable>(), Get<Graphic>(), Get<Control>(), Get<Clip>(), Get<CanvasGroup>());
}
