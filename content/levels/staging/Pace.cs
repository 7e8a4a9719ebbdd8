namespace SecondLook.Content;

/// <summary>
/// Relates the action's own time to positions in its replay, which eases into slow motion and out again around one moment.
/// The slowness is a bell, 1 / (1 + x²), whose area is the same however tall it is.
/// </summary>
public readonly record struct Pace(float Length, float Moment, float Slowdown)
{
    /// <summary>Seconds that the slow motion adds, at most.</summary>
    private const float Lingering = 3;

    public float Duration => PositionOf(Length);

    private float Width => Lingering / (MathF.PI * (Slowdown - 1));

    public float SlownessAt(float time) => 1 + (Slowdown - 1) / (1 + MathF.Pow((time - Moment) / Width, 2));

    public float PositionOf(float time) =>
        time + Lingering / MathF.PI * (MathF.Atan((time - Moment) / Width) + MathF.Atan(Moment / Width));

    public float ActionAt(float position)
    {
        var (low, high) = (0f, Length);
        for (var halving = 0; halving < 24; halving++)
        {
            var middle = (low + high) / 2;
            (low, high) = PositionOf(middle) < position ? (middle, high) : (low, middle);
        }

        return low;
    }
}
