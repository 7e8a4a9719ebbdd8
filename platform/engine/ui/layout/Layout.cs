namespace SecondLook.Engine;

/// <summary>A component that knows how much room its object needs.</summary>
public interface IMeasurable
{
    /// <param name="width">The width that it will get; infinity when it may choose.</param>
    Vector2 Measure(float width);
}

/// <summary>Places the children of its object.</summary>
public abstract class Layout : Component, IMeasurable
{
    public Edges Padding { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Vector2 Align { get; set; } = Anchor.Top;

    public Vector2 Measure(float width) => MeasureChildren(width - Padding.Total.X) + Padding.Total;

    /// <summary>Gives an object its rectangle, and then everything below it theirs.</summary>
    internal static void Apply(SceneObject node, Rect bounds, float canvasScale)
    {
        var rect = node.Rect;
        rect.Bounds = bounds with { X = bounds.X + rect.Shift.X, Y = bounds.Y + rect.Shift.Y };
        rect.CanvasScale = canvasScale;
        var layout = node.Ui.Layout;
        layout?.Arrange(rect.Bounds.Inset(layout.Padding));
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
            {
                Apply(child, layout is not null && IsArranged(child) ? child.Rect.Bounds : Anchored(child, rect.Bounds), canvasScale);
            }
        }
    }

    private protected abstract Vector2 MeasureChildren(float width);

    private protected abstract void Arrange(Rect room);

    private protected static bool IsArranged(SceneObject child) => child.ActiveSelf && !child.Rect.IgnoreLayout;

    private protected static float NeededWidth(SceneObject node) =>
        node.Rect.Size.X > 0 ? node.Rect.Size.X : node.Ui.Content?.Measure(float.PositiveInfinity).X ?? 0;

    private protected static float NeededHeight(SceneObject node, float width) =>
        node.Rect.Size.Y > 0 ? node.Rect.Size.Y : node.Ui.Content?.Measure(width).Y ?? 0;

    private static Rect Anchored(SceneObject node, Rect parent)
    {
        var rect = node.Rect;
        var span = (rect.AnchorMax - rect.AnchorMin) * parent.Size;
        var size = span + rect.Size;
        size.X = size.X == 0 ? NeededWidth(node) : size.X;
        size.Y = size.Y == 0 ? NeededHeight(node, size.X) : size.Y;
        var min = parent.Min + rect.AnchorMin * parent.Size + span * rect.Pivot + rect.Position - size * rect.Pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
