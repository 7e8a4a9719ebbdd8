/*
 * Measures and places equal cells, counting only active children that take part in layout.
 * Measuring and arranging share the same column count, so the measured block is the one that gets
 * aligned.
 */
namespace SecondLook.Engine;

/// <summary>Equal cells in reading order, as many to a row as fit.</summary>
public sealed class Grid : Layout
{
    public required Vector2 CellSize { get; set; }

    public int MaxColumns { get; set; } = 64;

    private protected override Vector2 MeasureChildren(float width)
    {
        var count = 0;
        foreach (var child in Object.ChildSpan)
        {
            count += IsArranged(child) ? 1 : 0;
        }

        var columns = Math.Min(Columns(width), count);
        // With 5 children in 3 columns, (5 + 2) / 3 gives 2 rows. No children would mean dividing
        // by zero.
        return count == 0 ? Vector2.Zero : new Vector2(columns, (count + columns - 1) / columns) * Pitch - new Vector2(Spacing);
    }

    private protected override void Arrange(Rect room)
    {
        var spare = room.Size - MeasureChildren(room.Width);
        var (left, top) = (room.Left + spare.X * Align.X, room.Top - spare.Y * (1 - Align.Y));
        var (columns, cell) = (Columns(room.Width), 0);
        foreach (var child in Object.ChildSpan)
        {
            if (IsArranged(child))
            {
                var (row, column) = Math.DivRem(cell++, columns);
                child.Rect.Bounds = new Rect(left + column * Pitch.X, top - row * Pitch.Y - CellSize.Y, CellSize.X, CellSize.Y);
            }
        }
    }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    /// <summary>
    /// The small addition keeps rounding errors from losing a column that just fits. An infinite
    /// width gives MaxColumns.
    /// </summary>
    private int Columns(float width) => (int)Maths.Clamp((width + Spacing + 0.01f) / Pitch.X, 1, MaxColumns);
}
