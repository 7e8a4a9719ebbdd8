namespace SecondLook.Engine;

/// <summary>Short ways to place an object, or the object of a component. Each answers what it was given.</summary>
public static class Placement
{
    /// <summary>Pins the same point of the object to that point of its parent, offset by x to the right and y upwards.</summary>
    public static T Place<T>(this T target, Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) where T : Entity
    {
        var rect = RectOf(target);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
        (rect.Position, rect.Size) = (new Vector2(x, y), new Vector2(width, height));
        return target;
    }

    /// <summary>Fills the parent, less the margins.</summary>
    public static T Fill<T>(this T target, Edges margins = default) where T : Entity => target.Span(Vector2.Zero, Vector2.One, margins);

    /// <summary>Fills the part of the parent between two anchors, less the margins. Negative margins reach outwards.</summary>
    public static T Span<T>(this T target, Vector2 from, Vector2 to, Edges margins = default) where T : Entity
    {
        var rect = RectOf(target);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (from, to, Anchor.Center);
        rect.Size = -margins.Total;
        rect.Position = new Vector2(margins.Left - margins.Right, margins.Bottom - margins.Top) / 2;
        return target;
    }

    /// <summary>For a child of a stack; 0 is automatic.</summary>
    public static T Sized<T>(this T target, float width = 0, float height = 0) where T : Entity
    {
        RectOf(target).Size = new Vector2(width, height);
        return target;
    }

    /// <summary>Takes a share of the room left over in a stack.</summary>
    public static T Grow<T>(this T target, float share = 1) where T : Entity
    {
        RectOf(target).Grow = share;
        return target;
    }

    /// <summary>Leaves the parent's stack or grid, and keeps to its own anchors.</summary>
    public static T Floating<T>(this T target) where T : Entity
    {
        RectOf(target).IgnoreLayout = true;
        return target;
    }

    public static T Hidden<T>(this T target) where T : Entity
    {
        ObjectOf(target).SetActive(false);
        return target;
    }

    /// <summary>Lays the object's children out from left to right.</summary>
    public static SceneObject Row(this SceneObject target, float spacing = 0, Edges padding = default, Vector2? align = null) =>
        target.Add(new Stack { Horizontal = true, Spacing = spacing, Padding = padding, Align = align ?? Anchor.Left }).Object;

    /// <summary>Lays the object's children out from top to bottom.</summary>
    public static SceneObject Column(this SceneObject target, float spacing = 0, Edges padding = default, Vector2? align = null) =>
        target.Add(new Stack { Spacing = spacing, Padding = padding, Align = align ?? Anchor.Top }).Object;

    private static UiRect RectOf(Entity target) => ObjectOf(target).Rect;

    private static SceneObject ObjectOf(Entity target) => target as SceneObject ?? ((Component)target).Object;
}
