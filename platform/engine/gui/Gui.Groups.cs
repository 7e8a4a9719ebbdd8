namespace SecondLook.Engine;

public sealed partial class Gui
{
    private const float UnitsPerNotch = 90;

    /// <summary>Where the press took hold of a window or a scroll bar's thumb, from its top left.</summary>
    private Vector2 grip;

    /// <summary>Lays out what is declared from left to right, until the scope is disposed.</summary>
    public Scope Row(GuiStyle? style = null) => Open(Declare(GuiNodeKind.Row, style));

    public Scope Column(GuiStyle? style = null, float width = 0, float height = 0) =>
        Open(Declare(GuiNodeKind.Column, style, new Vector2(width, height)));

    /// <summary>A column at a place of its own, which cuts off what does not fit.</summary>
    public Scope Area(GuiRect rect, GuiStyle? style = null) => Open(Declare(GuiNodeKind.Column, style, placed: rect));

    /// <summary>A column that scrolls by wheel and scroll bar. Without a height it takes the room that is left.</summary>
    /// <param name="position">Its y is the units scrolled down. It is kept within the content.</param>
    public ScrollScope ScrollView(ref Vector2 position, float height = 0)
    {
        var view = group = Declare(GuiNodeKind.ScrollView, null, new Vector2(0, height));
        view.Grows = height <= 0;
        if (view.ScrollRange > 0 && TakePress(view, view.ScrollRail.Intersect(view.Visible)))
        {
            var thumb = view.ScrollThumb;
            grip = thumb.Contains(pointer) ? pointer - thumb.Position : new Vector2(0, thumb.Height / 2);
        }

        if (Pressed == view && view.ScrollRange > 0 && Event.Kind is GuiEventKind.PointerDown or GuiEventKind.PointerDrag)
        {
            var travel = Math.Max(1, view.Bounds.Height - view.ScrollThumb.Height);
            position.Y = (pointer.Y - grip.Y - view.Bounds.Y) / travel * view.ScrollRange;
        }
        else if (Event.IsFresh(GuiEventKind.Wheel) && view.Visible.Contains(pointer))
        {
            position.Y -= Event.Notches * UnitsPerNotch;
            Event.Use();
        }

        return new ScrollScope(this, ref position);
    }

    /// <summary>An area that keeps the pointer from what lies behind it.</summary>
    public Scope Window(GuiRect rect, GuiStyle style) => Open(Declare(GuiNodeKind.Window, style, placed: rect));

    /// <summary>Directly inside a window: lets a part of it be dragged. Answers where the window should now be.</summary>
    public GuiRect DragWindow(GuiRect handle)
    {
        var rect = group.Placed ?? throw new InvalidOperationException("Only a window can be dragged.");
        if (TakePress(group, handle + rect.Position))
        {
            grip = Pointer;
        }
        else if (Pressed == group && Event.IsFresh(GuiEventKind.PointerDrag))
        {
            Event.Use();
            return rect with { X = pointer.X - grip.X, Y = pointer.Y - grip.Y };
        }

        return rect;
    }

    /// <summary>Turns the wheel over the scroll view that hides a control, as far as brings the control to its middle.</summary>
    internal void Reveal(GuiNode node)
    {
        if (node.ScrollViewAround is { } view && node.Visible.Height < node.Bounds.Height - 1)
        {
            var distance = node.Bounds.Y - view.Bounds.Y - (view.Bounds.Height - node.Bounds.Height) / 2;
            Pass(GuiEventKind.Wheel, ToScreen(view.Visible).Center, notches: -distance / UnitsPerNotch);
        }
    }

    private Scope Open(GuiNode node)
    {
        group = node;
        return new Scope(this);
    }

    private void Close()
    {
        group.DropUndeclared();
        group = group.Parent!;
    }

    public readonly ref struct Scope(Gui gui)
    {
        public void Dispose() => gui.Close();
    }

    public readonly ref struct ScrollScope(Gui gui, ref Vector2 position)
    {
        private readonly ref Vector2 position = ref position;

        public void Dispose()
        {
            var view = gui.group;
            gui.Close();
            view.Scroll = position.Y;
            if (!view.Bounds.IsEmpty)
            {
                GuiLayout.ClampScroll(view);
                position.Y = view.Scroll;
            }
        }
    }
}
