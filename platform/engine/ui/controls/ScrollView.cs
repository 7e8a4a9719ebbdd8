namespace SecondLook.Engine;

/// <summary>Moves its content up and down by wheel and drag. Its object needs a <see cref="Clip"/> and a ray-cast target.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 110;

    private float offset;
    private float offsetAtPress;
    private float pressY;
    private Func<Vector2, bool>? showsAt;

    /// <summary>A child hung from the top edge, as high as what it holds.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>Stretched along its parent to show which part is in view; hidden when everything is.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>Canvas units scrolled down from the top.</summary>
    public float Offset
    {
        get => offset;
        set => Content.Rect.Shift = new Vector2(0, offset = Maths.Clamp(value, 0, Range));
    }

    public bool CanScroll => Range > 0.5f;

    private float Range => Math.Max(0, Content.Rect.Bounds.Height - Object.Rect.Bounds.Height);

    /// <summary>Scrolls as little as brings the object into view.</summary>
    /// <param name="margin">Canvas units around it that are to be seen as well.</param>
    public void Reveal(SceneObject item, float margin = 0)
    {
        Canvas.LayoutAll();
        var (view, bounds) = (Object.Rect.Bounds, item.Rect.Bounds.Inset(-margin));
        Offset += Math.Max(0, view.Bottom - bounds.Bottom) - Math.Max(0, bounds.Top - view.Top);
        Canvas.LayoutAll();
    }

    public override IEnumerable<ControlHandle> Handles() => [];

    /// <summary>The control is scrolled out of this view, which is itself uncovered.</summary>
    internal bool Hides(Control control) => !Object.Rect.Bounds.Contains(control.Object.Rect.Bounds.Center)
        && FindPoint(showsAt ??= point => Runtime.Current.Ui.Raycast(point)?.Object.IsWithin(Object) == true) is not null;

    protected override void OnLateUpdate()
    {
        Offset = offset;
        if (Thumb?.SetActive(CanScroll).ActiveSelf == true)
        {
            var height = Content.Rect.Bounds.Height;
            Thumb.Span(new Vector2(0, (Range - offset) / height), new Vector2(1, 1 - offset / height));
        }
    }

    protected internal override void OnPointerDown(Vector2 point) => (offsetAtPress, pressY) = (offset, point.Y);

    protected internal override void OnDrag(Vector2 point) => Offset = offsetAtPress + (point.Y - pressY) / Object.Rect.CanvasScale;

    protected internal override bool OnWheel(float notches)
    {
        Offset -= notches * UnitsPerNotch;
        return true;
    }
}
