/*
 * Paints the nodes that the last pass left and answers whether a point on them takes the pointer,
 * without running the owner's function. Both walks start at the root and rely on the rectangles
 * that the layout wrote at the end of that pass, in GUI units, so pointer positions go through
 * ToUnits first. A parent is painted before its children, and later children over earlier ones.
 */
using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>Draws what the last pass of a <see cref="Gui"/> declared. Only its windows and buttons take the pointer.</summary>
internal sealed class GuiGraphic : Graphic
{
    private const float SmallestTextScale = 0.5f;

    private readonly Gui gui;

    public GuiGraphic(Gui gui) => (this.gui, RaycastTarget) = (gui, true);

    public override IEnumerable<string> Texts() =>
        gui.Root.Descendants().Select(node => node.Text?.Plain ?? "").Where(text => text.Length > 0);

    protected internal override bool Covers(Vector2 screenPoint) => TakesPointer(gui.Root, gui.ToUnits(screenPoint));

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var pointer = Runtime.Current.Ui.Pointer;
        // Visible is cut to the screen, which starts at 0, 0, so with the pointer at -1, -1 no
        // node counts as hovered.
        Draw(painter, gui.Root, pointer.Hovered?.Object == Object ? gui.ToUnits(pointer.Position) : new Vector2(-1));
    }

    private static bool TakesPointer(GuiNode node, Vector2 point)
    {
        if (node.Kind is GuiNodeKind.Window or GuiNodeKind.Button)
        {
            // A window clips its children, so its own area answers for them too.
            return node.Visible.Contains(point);
        }

        foreach (var child in node.Children)
        {
            if (TakesPointer(child, point))
            {
                return true;
            }
        }

        return false;
    }

    private static void DrawText(Painter painter, TextBlock text, GuiStyle style, GuiRect room)
    {
        var wrapWidth = style.Wrap ? room.Width : float.PositiveInfinity;
        // Text 100 wide in a room of 60 shrinks to 0.6; in a room of 30 it stops at 0.5 and runs
        // over. Max avoids a division by zero for empty text.
        var fit = Maths.Clamp(room.Width / Math.Max(1, text.Measure(style.FontSize, wrapWidth).X), SmallestTextScale, 1);
        text.Draw(painter, Snap(painter, room), style.FontSize * (style.Wrap ? 1 : fit), wrapWidth, style.Align, style.TextColor);
    }

    private static SKRect Snap(Painter painter, GuiRect rect)
    {
        // Edges are rounded one by one, so neighbours with a common edge meet on the same pixel:
        // 10.3 units at scale 2 become 21 pixels, or 10.5 units.
        float ToPixel(float units) => MathF.Round(units * painter.Scale) / painter.Scale;
        return new SKRect(ToPixel(rect.X), ToPixel(rect.Y), ToPixel(rect.Right), ToPixel(rect.Bottom));
    }

    private void Draw(Painter painter, GuiNode node, Vector2 pointer)
    {
        if (node.Visible.IsEmpty)
        {
            return;
        }

        DrawBackground(painter, node, node.Visible.Contains(pointer));
        if (node.Text is { } text)
        {
            DrawText(painter, text, node.Style, node.Bounds.Inset(node.Style.Padding));
            return;
        }

        var depth = painter.Surface.Save();
        if (node.Clips)
        {
            painter.ClipTo(Snap(painter, node.Bounds));
        }

        foreach (var child in node.Children)
        {
            Draw(painter, child, pointer);
        }

        painter.Surface.RestoreToCount(depth);
        // Drawn after the children, so that the bar lies over them. ScrollThumb divides by
        // ScrollRange and may be read only when that is above 0.
        if (node.ScrollRange > 0)
        {
            var lit = gui.Pressed == node || node.ScrollRail.Contains(pointer);
            var thumb = Snap(painter, node.ScrollThumb.Inset(new Edges(6, 0, 1, 0)));
            painter.FillRoundRect(thumb, thumb.Width, painter.Brush(Color.White.WithAlpha(lit ? 0.55f : 0.28f)));
        }
    }

    private void DrawBackground(Painter painter, GuiNode node, bool hovered)
    {
        var (style, box) = (node.Style, Snap(painter, node.Bounds));
        // A held button looks at rest while the pointer is off it. A missing pressed colour falls
        // back to Background, not to the hover colour.
        var lit = !hovered ? null : gui.Pressed == node ? style.PressedBackground : style.HoverBackground;
        if ((lit ?? style.Background) is { A: > 0 } fill)
        {
            painter.FillRoundRect(box, style.CornerRadius, painter.Brush(fill));
        }

        if (style.Outline.A > 0)
        {
            var pixel = 1 / painter.Scale;
            painter.FillRoundRect(SKRect.Inflate(box, -pixel / 2, -pixel / 2), style.CornerRadius, painter.Brush(style.Outline, pixel));
        }
    }
}
