namespace SecondLook.Content;

/// <summary>Fades and slides its object into place each time it is shown, also during a pause.</summary>
public sealed class EaseIn : Component
{
    private float elapsed;

    /// <summary>Where it starts, from where it ends.</summary>
    public Vector2 From { get; init; } = new(0, -28);

    public float Seconds { get; init; } = 0.22f;

    private CanvasGroup Group => Object.Get<CanvasGroup>() ?? Object.Add(new CanvasGroup());

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnUpdate()
    {
        if (elapsed < Seconds)
        {
            Show((elapsed += Time.RealDelta) / Seconds);
        }
    }

    private void Show(float progress)
    {
        var eased = Maths.EaseOut(progress);
        Group.Alpha = float.Lerp(0.05f, 1, eased);
        Object.Rect.Shift = From * (1 - eased);
    }
}
