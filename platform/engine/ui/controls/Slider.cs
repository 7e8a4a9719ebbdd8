namespace SecondLook.Engine;

/// <summary>A value along a horizontal track. Without a ray-cast target on it, it is a progress bar.</summary>
public sealed class Slider : Control
{
    private float value;

    public GameEvent<float> OnValueChanged { get; } = new();

    /// <summary>The object whose width is the whole range.</summary>
    public required SceneObject Track { get; init; }

    /// <summary>A child of the track, stretched from its left end to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>A child of the track, anchored at the value.</summary>
    public SceneObject? Handle { get; init; }

    public float Min { get; set { field = value; Value = this.value; } }

    public float Max { get; set { field = value; Value = this.value; } } = 1;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
            {
                OnValueChanged.Raise(this.value);
            }
        }
    }

    public float Fraction => Maths.InverseLerp(Min, Max, value);

    public void SetValueWithoutNotify(float newValue)
    {
        value = Maths.Clamp(newValue, Min, Max);
        Show();
    }

    /// <summary>The screen point of a fraction of the range.</summary>
    public Vector2 PointAt(float fraction) => Track.Rect.ScreenBounds.Min + Track.Rect.ScreenBounds.Size * new Vector2(fraction, 0.5f);

    protected override void OnEnable() => Show();

    protected internal override void OnPointerDown(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, Maths.InverseLerp(PointAt(0).X, PointAt(1).X, point.X));

    private void Show()
    {
        Fill?.Rect.AnchorMax = new Vector2(Fraction, 1);
        Handle?.Rect.AnchorMin = Handle.Rect.AnchorMax = new Vector2(Fraction, 0.5f);
    }
}
