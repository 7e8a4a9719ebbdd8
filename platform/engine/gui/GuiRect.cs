/*
 * Holds a rectangle and the arithmetic that layout, input and drawing do on it. Operations return
 * new values and let sizes go negative, which IsEmpty covers.
 */
namespace SecondLook.Engine;

/// <summary>A rectangle of the immediate GUI: from its top-left corner, y growing downwards.</summary>
public readonly record struct GuiRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static GuiRect operator +(GuiRect rect, Vector2 offset) => rect with { X = rect.X + offset.X, Y = rect.Y + offset.Y };

    /// <summary>
    /// Right and bottom edges are outside, so a point between two touching rectangles belongs to
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public GuiRect Inset(Edges edges) => new(X + edges.Left, Y + edges.Top, Width - edges.Total.X, Height - edges.Total.Y);

    public GuiRect Intersect(GuiRect other)
    {
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        // Without overlap the size is negative: 0 to 10 with 20 to 30 gives -10.
        return new GuiRect(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}
