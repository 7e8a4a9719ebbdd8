/*
 * Models a rectangle by corner and size; operations on edges go through FromEdges, which lets a
 * size turn negative, and IsEmpty reads that as no area.
 */
namespace SecondLook.Engine;

/// <summary>A rectangle from its bottom-left corner; y grows upwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect FromEdges(float left, float bottom, float right, float top) => new(left, bottom, right - left, top - bottom);

    public static Rect operator *(Rect rect, float scale) => new(rect.X * scale, rect.Y * scale, rect.Width * scale, rect.Height * scale);

    /// <summary>
    /// Left and bottom edges count, right and top do not, so adjoining rectangles never both claim
    /// a point on their border.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Spans 0 to 2 and 5 to 6 give left 5 and right 2, a width of -3, which IsEmpty reports as
    /// empty.
    /// </summary>
    public Rect Intersect(Rect other) => FromEdges(
        Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>
    /// Negative edges enlarge the rectangle; edges wider than it leave a negative size.
    /// </summary>
    public Rect Inset(Edges edges) => FromEdges(Left + edges.Left, Bottom + edges.Bottom, Right - edges.Right, Top - edges.Top);
}

/// <summary>Margins or padding. A single number stands for all four sides.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);
}
