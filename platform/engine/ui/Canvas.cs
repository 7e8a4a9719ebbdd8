namespace SecondLook.Engine;

/// <summary>From back to front.</summary>
public enum CanvasLayer
{
    Game,

    /// <summary>The immediate GUI.</summary>
    Tools,

    /// <summary>What a phone would draw over the app: network ads, the consent form, dialogs.</summary>
    System,
}

/// <summary>The root of a tree of UI. It covers the window. Canvases do not nest.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 StandardSize = new(1920, 1080);

    public CanvasLayer Layer { get; init; }

    /// <summary>Within a layer, higher is in front; of equals, the one enabled last.</summary>
    public int SortOrder { get; init; }

    /// <summary>The canvas is scaled so that at least this much fits. Null makes a unit one density-independent point.</summary>
    public Vector2? ReferenceSize { get; set; } = StandardSize;

    /// <summary>While it is enabled, nothing behind it gets the pointer, and the game gets no keys.</summary>
    public bool Modal { get; init; }

    /// <summary>While it is enabled, game time and sound stand still, whatever the time scale: a phone does this under another app.</summary>
    public bool SuspendsGame { get; set; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => ReferenceSize is { } size ? ScaleToFit(size) : Screen.Density;

    /// <summary>In canvas units.</summary>
    public Vector2 Size => new Vector2(Screen.Width, Screen.Height) / Scale;

    /// <summary>Pixels per unit of a canvas with that reference size.</summary>
    public static float ScaleToFit(Vector2 size) => Math.Min(Screen.Width / size.X, Screen.Height / size.Y);

    /// <summary>Brings every rectangle up to date now; otherwise that happens at the end of the frame.</summary>
    public static void LayoutAll() => Runtime.Current.Ui.Layout();

    protected override void OnEnable() => Runtime.Current.Ui.Add(this);

    protected override void OnDisable() => Runtime.Current.Ui.Remove(this);
}

/// <summary>Fades its object with everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;
}

/// <summary>Cuts the object's children off at its edges, for the eye and for the pointer.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
