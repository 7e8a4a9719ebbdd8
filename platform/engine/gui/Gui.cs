namespace SecondLook.Engine;

/// <summary>
/// An immediate GUI for tools. Its owner's function declares everything anew in each pass: one pass for every pointer
/// event, and one at the end of every frame. Passes need no window; drawing only shows what the last one declared.
/// Sizes are in GUI units, and a width or height of 0 is automatic.
/// </summary>
public sealed partial class Gui
{
    private const int TextsKept = 4096;

    private readonly Component owner;
    private readonly Action<Gui> declare;
    private readonly HashSet<string> texts = [];
    private GuiNode group;

    /// <summary>From the screen's top left.</summary>
    private Vector2 pointer;

    private Gui(Component owner, Action<Gui> declare) => (this.owner, this.declare, group) = (owner, declare, Root);

    /// <summary>Pixels per GUI unit.</summary>
    public float Scale { get; set; } = 1;

    public Vector2 ScreenSize => new Vector2(Screen.Width, Screen.Height) / Scale;

    public GuiEvent Event { get; } = new();

    /// <summary>The event's place, from the top left of the window or area that is being declared.</summary>
    public Vector2 Pointer => pointer - group.Bounds.Position;

    internal GuiNode Root { get; } = new(GuiNodeKind.Column, null);

    /// <summary>The button, scroll bar or window that holds the press.</summary>
    internal GuiNode? Pressed { get; private set; }

    /// <summary>Gives a component a GUI, which shows while the component is enabled.</summary>
    /// <param name="depth">Lower is in front.</param>
    public static Gui Attach(Component owner, Action<Gui> declare, int depth = 0)
    {
        var gui = new Gui(owner, declare);
        var surface = owner.Object.Child("gui");
        surface.Add(new GuiGraphic(gui));
        surface.Add(new GuiControl(gui, surface.Add(new Canvas { Layer = CanvasLayer.Tools, SortOrder = -depth })));
        return gui;
    }

    /// <summary>
    /// An interpolated text that allocates nothing when an earlier pass made the same one. Its numbers are written as the
    /// device writes them.
    /// </summary>
    public string Format(ref ShownText text)
    {
        if (!texts.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text.Text, out var known))
        {
            if (texts.Count >= TextsKept)
            {
                texts.Clear();
            }

            texts.Add(known = text.ToString());
        }

        text.Clear();
        return known;
    }

    public void Label(string text, GuiStyle style, float width = 0, float height = 0) =>
        Declare(GuiNodeKind.Label, style, new Vector2(width, height), text: text);

    public void Label(GuiRect rect, string text, GuiStyle style) => Declare(GuiNodeKind.Label, style, placed: rect, text: text);

    public void Box(GuiRect rect, GuiStyle style) => Label(rect, "", style);

    /// <summary>True in the pass in which it is clicked.</summary>
    /// <param name="name">What a script calls it, where its text would not tell it from others.</param>
    public bool Button(string text, GuiStyle style, float width = 0, float height = 0, string? name = null) =>
        WasClicked(Declare(GuiNodeKind.Button, style, new Vector2(width, height), text: text), name ?? text);

    public bool Button(GuiRect rect, string text, GuiStyle style) =>
        WasClicked(Declare(GuiNodeKind.Button, style, placed: rect, text: text), text);

    public void Space(float units) =>
        Declare(GuiNodeKind.Space, null, group.Kind == GuiNodeKind.Row ? new Vector2(units, 0) : new Vector2(0, units));

    public void FlexibleSpace() => Declare(GuiNodeKind.Space, null).Grows = true;

    /// <param name="screenPoint">Pixels from the bottom left.</param>
    internal Vector2 ToUnits(Vector2 screenPoint) => new Vector2(screenPoint.X, Screen.Height - screenPoint.Y) / Scale;

    internal Rect ToScreen(GuiRect rect) => new Rect(rect.X, ScreenSize.Y - rect.Bottom, rect.Width, rect.Height) * Scale;

    internal void Pass(GuiEventKind kind, Vector2 screenPoint = default, bool used = false, float notches = 0)
    {
        (Event.Kind, Event.IsUsed, Event.Notches) = (kind, used, notches);
        (pointer, group, Root.Declared) = (ToUnits(screenPoint), Root, 0);
        if (owner.IsActiveAndEnabled)
        {
            Faults.Guard(declare, this);
        }

        Root.DropUndeclared();
        Pressed = kind == GuiEventKind.PointerUp ? null : Pressed;
        var screen = new GuiRect(0, 0, ScreenSize.X, ScreenSize.Y);
        GuiLayout.Arrange(Root, screen, screen);
    }

    private GuiNode Declare(GuiNodeKind kind, GuiStyle? style, Vector2 size = default, GuiRect? placed = null, string text = "")
    {
        var node = group.Declare(kind);
        (node.Style, node.Size, node.Placed, node.Grows) = (style ?? GuiStyle.Label, size, placed, false);
        node.Text?.Set(text, node.Style.Weight, rich: true);
        return node;
    }

    private bool WasClicked(GuiNode button, string name)
    {
        button.Name = name;
        TakePress(button, button.Visible);
        var clicked = Pressed == button && Event.IsFresh(GuiEventKind.PointerUp) && button.Visible.Contains(pointer);
        Event.IsUsed |= clicked;
        return clicked;
    }

    private bool TakePress(GuiNode node, GuiRect area)
    {
        if (!Event.IsFresh(GuiEventKind.PointerDown) || !area.Contains(pointer))
        {
            return false;
        }

        Pressed = node;
        Event.Use();
        return true;
    }
}
