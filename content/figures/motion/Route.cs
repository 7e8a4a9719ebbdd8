namespace SecondLook.Content;

/// <summary>A foot on the ground, from landing until lifting.</summary>
/// <param name="At">The sole under the ankle.</param>
public readonly record struct Footprint(Side Side, float Lands, float Lifts, Vector3 At, float Heading);

/// <summary>Where someone goes and when. <see cref="Gait"/> finds the steps that take them there.</summary>
public sealed class Route
{
    public const float Gravity = 9.81f;

    private const float Instant = 0.02f;

    public Curve<Vector3> Places { get; } = new(easeEnds: false);

    /// <summary>Degrees. With no keys they face the way that they are going.</summary>
    public Curve<float> Headings { get; } = new();

    /// <summary>Steps that must fall just so; the others are fitted around them.</summary>
    public List<Footprint> Pinned { get; } = [];

    public List<(float TakeOff, float Landing)> Jumps { get; } = [];

    /// <summary>Metres between the feet when standing.</summary>
    public float Stance { get; set; } = 0.26f;

    public Vector3 Velocity(float time) => (Places.At(time + Instant) - Places.At(time - Instant)) / (2 * Instant);

    /// <summary>The speed over the moments around, which is what a gait is chosen by.</summary>
    public float Effort(float time) =>
        (Velocity(time - 0.08f).Length() + Velocity(time + 0.06f).Length() + Velocity(time + 0.2f).Length()) / 3;

    /// <summary>The place, lifted on a true arc during a jump.</summary>
    public Vector3 Position(float time)
    {
        var position = Places.At(time);
        foreach (var (takeOff, landing) in Jumps)
        {
            position.Y += Math.Max(0, Gravity / 2 * (time - takeOff) * (landing - time));
        }

        return position;
    }

    /// <summary>The headings as keyed, or else along the way.</summary>
    public Curve<float> Facing(float length)
    {
        if (Headings.Count > 0)
        {
            return Headings;
        }

        var (along, last) = (new Curve<float>(), 0f);
        for (var time = 0f; time < length + 0.2f; time += 0.2f)
        {
            if (Velocity(time) is var velocity && velocity.Length() > 0.2f)
            {
                last += Maths.Repeat(velocity.Heading() - last + 180, 360) - 180;
                along.Key(time, last);
            }
        }

        return along;
    }
}
