/*
 * Turns the declared tree into rectangles, from the root down, after every pass. Arrange writes a
 * node's Bounds and Visible, then places its children by kind; the measuring methods below it work
 * from the leaves up and are asked for each size on the way. Widths are settled before heights,
 * because the height of wrapped text depends on its width. Share is scratch state: ShareWidth
 * writes it on a row's children, and ArrangeRow and RowHeight read it straight after.
 */
namespace SecondLook.Engine;

/// <summary>
/// The automatic layout. A column stretches its children to its width. A row shares spare room between its flexible
/// spaces, else between the children without a width; when it is short of room, labels give way first, then everything.
/// </summary>
internal static class GuiLayout
{
    private const float Gap = 4;
    /// <summary>
    /// An automatic label that wraps is not squeezed below this until the whole row has to shrink.
    /// </summary>
    private const float NarrowestWrap = 160;

    public static void Arrange(GuiNode node, GuiRect bounds, GuiRect clip)
    {
        (node.Bounds, node.Visible) = (bounds, bounds.Intersect(clip));
        // A group that does not clip hands on its parent's clip, so its children may show outside
        // its bounds.
        clip = node.Clips ? node.Visible : clip;
        var inner = bounds.Inset(node.Style.Padding);
        switch (node.Kind)
        {
            case GuiNodeKind.Row:
                ArrangeRow(node, inner, clip);
                break;
            case GuiNodeKind.ScrollView:
                // Needs the Bounds set above, and must come before the children are placed, since
                // they are moved up by Scroll. The bar's width is set aside even when nothing
                // scrolls, so text does not wrap anew when the bar appears.
                ClampScroll(node);
                ArrangeColumn(node, inner with { Y = inner.Y - node.Scroll, Width = inner.Width - GuiNode.ScrollBarWidth }, clip);
                break;
            case GuiNodeKind.Column or GuiNodeKind.Window:
                ArrangeColumn(node, inner, clip);
                break;
        }
    }

    /// <summary>Keeps a scroll view within what it holds now.</summary>
    public static void ClampScroll(GuiNode view)
    {
        // Content 500 high in a view of 200 gives a range of 300, and a Scroll of 320 is pulled
        // back to 300. Content that fits gives 0 for both.
        view.ScrollRange = Math.Max(0, ColumnHeight(view, view.Bounds.Width - GuiNode.ScrollBarWidth) - view.Bounds.Height);
        view.Scroll = Maths.Clamp(view.Scroll, 0, view.ScrollRange);
    }

    private static void ArrangeColumn(GuiNode column, GuiRect inner, GuiRect clip)
    {
        var growing = CountGrowing(column);
        // ColumnHeight counts a growing child as 0 high, so the spare is all it gets: 300 of room
        // with 120 taken leaves 90 for each of two. Overfull columns leave them nothing.
        var spare = growing > 0 ? Math.Max(0, inner.Height - ColumnHeight(column, inner.Width)) / growing : 0;
        var y = inner.Y;
        for (var i = 0; i < column.Children.Count; i++)
        {
            var child = column.Children[i];
            if (child.Placed is { } placed)
            {
                // Measured from the column's outer corner, ignoring padding and scroll; y stays
                // put, so the children after it close up.
                Arrange(child, placed + column.Bounds.Position, clip);
                continue;
            }

            var width = WidthInColumn(child, inner.Width);
            y += GapBefore(column, i);
            Arrange(child, new GuiRect(inner.X, y, width, Height(child, width) + (child.Grows ? spare : 0)), clip);
            y = child.Bounds.Bottom;
        }
    }

    private static void ArrangeRow(GuiNode row, GuiRect inner, GuiRect clip)
    {
        ShareWidth(row, inner.Width);
        var x = inner.X;
        for (var i = 0; i < row.Children.Count; i++)
        {
            var child = row.Children[i];
            // Without a height of its own a child fills the row; otherwise it is centred, so 24 in
            // a row of 40 starts 8 down.
            var height = child.Size.Y > 0 ? child.Size.Y : inner.Height;
            x += GapBefore(row, i);
            Arrange(child, new GuiRect(x, inner.Y + (inner.Height - height) / 2, child.Share, height), clip);
            x += child.Share;
        }
    }

    private static void ShareWidth(GuiNode row, float room)
    {
        var (wanted, slack, automatic, growing) = (0f, 0f, 0, CountGrowing(row));
        for (var i = 0; i < row.Children.Count; i++)
        {
            var child = row.Children[i];
            room -= GapBefore(row, i);
            // Share has to be set before Slack is called, which reads it.
            wanted += child.Share = PreferredWidth(child);
            slack += Slack(child);
            automatic += child.Size.X > 0 ? 0 : 1;
        }

        // The part of their slack that labels give up. Take a wrapping label of 300 and a button
        // of 100, so a slack of 140. With room for 320, the label yields 80 and the button keeps
        // its 100. With room for 208, the label yields all 140, and the remaining 160 and 100 are
        // both scaled by 208 / 260 to 128 and 80.
        var yielded = slack > 0 ? Maths.Clamp01((wanted - room) / slack) : 0;
        foreach (var child in row.Children)
        {
            if (wanted > room)
            {
                child.Share = (child.Share - Slack(child) * yielded) * Math.Max(0, room) / (wanted - slack * yielded);
            }
            else if (growing > 0 ? child.Grows : child.Size.X <= 0)
            {
                // When every child has a set width and none grows, no child gets here: the spare
                // stays empty at the row's end, and automatic, then 0, is not divided by.
                child.Share += (room - wanted) / (growing > 0 ? growing : automatic);
            }
        }
    }

    /// <summary>What a label can give up: the empty part of a set width, or what wrapping saves.</summary>
    private static float Slack(GuiNode node) => node.Kind != GuiNodeKind.Label
        ? 0
        : Math.Max(0, node.Share - (node.Size.X <= 0 && node.Style.Wrap ? NarrowestWrap : NaturalWidth(node)));

    private static float PreferredWidth(GuiNode node) => node.Size.X > 0 ? node.Size.X : NaturalWidth(node);

    private static float NaturalWidth(GuiNode node)
    {
        var width = node.Text?.Measure(node.Style.FontSize, float.PositiveInfinity).X ?? 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = PreferredWidth(node.Children[i]);
            // A row adds up its children and gaps, while a column is as wide as its widest child.
            width = node.Kind == GuiNodeKind.Row ? width + GapBefore(node, i) + child : Math.Max(width, child);
        }

        return width + node.Style.Padding.Total.X;
    }

    private static float Height(GuiNode node, float width)
    {
        // A scroll view's content is not measured here, so it cannot push its parent's height up.
        if (node.Size.Y > 0 || node.Kind is GuiNodeKind.Space or GuiNodeKind.ScrollView)
        {
            return node.Size.Y;
        }

        var style = node.Style;
        width -= style.Padding.Total.X;
        // Text is null for groups, which are measured by their children instead. Padding comes off
        // the width first and is added to the height last.
        return style.Padding.Total.Y + (node.Text?.Measure(style.FontSize, style.Wrap ? width : float.PositiveInfinity).Y
            ?? (node.Kind == GuiNodeKind.Row ? RowHeight(node, width) : ColumnHeight(node, width)));
    }

    private static float RowHeight(GuiNode row, float width)
    {
        // Overwrites the children's Share, so ArrangeRow shares the width out again before it
        // places them.
        ShareWidth(row, width);
        var height = 0f;
        foreach (var child in row.Children)
        {
            height = Math.Max(height, Height(child, child.Share));
        }

        return height;
    }

    private static float ColumnHeight(GuiNode column, float width)
    {
        var height = 0f;
        for (var i = 0; i < column.Children.Count; i++)
        {
            var child = column.Children[i];
            // Must add the same gaps and widths as ArrangeColumn, or spare room and scroll range
            // would not match what is placed.
            height += child.Placed is null ? GapBefore(column, i) + Height(child, WidthInColumn(child, width)) : 0;
        }

        return height;
    }

    private static float WidthInColumn(GuiNode child, float room) => child.Size.X > 0 ? Math.Min(child.Size.X, room) : room;

    /// <summary>A space stands in for the usual gap.</summary>
    private static float GapBefore(GuiNode group, int index) =>
        index > 0 && group.Children[index].Kind != GuiNodeKind.Space && group.Children[index - 1].Kind != GuiNodeKind.Space ? Gap : 0;

    private static int CountGrowing(GuiNode group)
    {
        var count = 0;
        foreach (var child in group.Children)
        {
            count += child.Grows ? 1 : 0;
        }

        return count;
    }
}
