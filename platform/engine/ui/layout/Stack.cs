/*
 * Lines children up along one axis and shares out what is left. Measuring and arranging both start
 * from Demand, which sums the lengths before growth, and both get each child's length from Length,
 * so that they agree. Inactive and floating children are passed over.
 */
namespace SecondLook.Engine;

/// <summary>A row or a column. Along it, an automatic side is what the child needs; across it, the whole room.</summary>
public sealed class Stack : Layout
{
    public bool Horizontal { get; set; }

    private protected override Vector2 MeasureChildren(float width)
    {
        var (along, shares) = Demand(width);
        // Growth counts when a row is measured, because a child's height can depend on the width
        // it ends up with.
        var spare = Horizontal && float.IsFinite(width) ? Math.Max(0, width - along) : 0;
        var across = 0f;
        foreach (var child in Object.ChildSpan)
        {
            if (IsArranged(child))
            {
                across = Math.Max(across, Horizontal ? NeededHeight(child, Length(child, width, spare, shares)) : NeededWidth(child));
            }
        }

        return Horizontal ? new Vector2(along, across) : new Vector2(across, along);
    }

    private protected override void Arrange(Rect room)
    {
        var (along, shares) = Demand(room.Width);
        var spare = (Horizontal ? room.Width : room.Height) - along;
        // Growing children use up the spare room, so alignment matters only without them. A column
        // starts at the top, hence 1 minus Align.Y.
        var offset = shares > 0 ? 0 : spare * (Horizontal ? Align.X : 1 - Align.Y);
        foreach (var child in Object.ChildSpan)
        {
            if (!IsArranged(child))
            {
                continue;
            }

            var length = Length(child, room.Width, Math.Max(0, spare), shares);
            var (width, height) = (child.Rect.Size.X > 0 ? child.Rect.Size.X : room.Width, child.Rect.Size.Y > 0 ? child.Rect.Size.Y : room.Height);
            child.Rect.Bounds = Horizontal
                ? new Rect(room.Left + offset, room.Bottom + (room.Height - height) * Align.Y, length, height)
                : new Rect(room.Left + (room.Width - width) * Align.X, room.Top - offset - length, width, length);
            offset += length + Spacing;
        }
    }

    /// <summary>The length that the children take before any grows, and the sum of their shares.</summary>
    private (float Along, float Shares) Demand(float width)
    {
        // Starts one gap below zero, since n children have n - 1 gaps; an empty stack is brought
        // back to 0.
        var (along, shares) = (-Spacing, 0f);
        foreach (var child in Object.ChildSpan)
        {
            if (IsArranged(child))
            {
                along += Length(child, width, 0, 0) + Spacing;
                shares += child.Rect.Grow;
            }
        }

        return (Math.Max(0, along), shares);
    }

    private float Length(SceneObject child, float width, float spare, float shares)
    {
        var rect = child.Rect;
        if (rect.Grow > 0 && float.IsFinite(width))
        {
            // A growing child starts from its set size, not its content. In a row 310 wide with
            // gaps of 10, a fixed child of 80 and two unsized ones with shares 1 and 2 leave 210
            // spare, split into 70 and 140.
            return (Horizontal ? rect.Size.X : rect.Size.Y) + (shares > 0 ? spare * rect.Grow / shares : 0);
        }

        return Horizontal ? NeededWidth(child) : NeededHeight(child, rect.Size.X > 0 ? rect.Size.X : width);
    }
}
