namespace SecondLook.Content;

/// <summary>Makes its object jump in size and settle again, to mark that something happened.</summary>
public sealed class Punch : Component
{
    private float left;

    /// <summary>The share by which it grows at first; negative squeezes it.</summary>
    public float Strength { get; init; } = 0.3f;

    public float Seconds { get; init; } = 0.3f;

    public void Hit() => Show(Seconds);

    protected override void OnEnable() => Show(0);

    protected override void OnUpdate()
    {
        if (left > 0)
        {
            Show(Math.Max(0, left - Time.RealDelta));
        }
    }

    private void Show(float secondsLeft)
    {
        left = secondsLeft;
        Object.LocalScale = new Vector3(1 + Strength * (1 - Maths.EaseOut(1 - left / Seconds)));
    }
}
