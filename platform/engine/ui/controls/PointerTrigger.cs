namespace SecondLook.Engine;

/// <summary>Hands the raw pointer to listeners, in screen pixels. Its object needs a graphic that is a ray-cast target.</summary>
public sealed class PointerTrigger : Control
{
    public GameEvent<Vector2> Down { get; } = new();

    public GameEvent<Vector2> Drag { get; } = new();

    public GameEvent<Vector2> Up { get; } = new();

    protected internal override void OnPointerDown(Vector2 point) => Down.Raise(point);

    protected internal override void OnDrag(Vector2 point) => Drag.Raise(point);

    protected internal override void OnPointerUp(Vector2 point) => Up.Raise(point);
}
