namespace SecondLook.Content;

/// <param name="Bounce">The share of its falling speed that it comes up with.</param>
/// <param name="Skid">The share of its speed along the ground that it keeps at a bounce.</param>
public sealed record BallKind(Mesh Mesh, float Radius, float Bounce, float Skid)
{
    /// <summary>The colour of the streak behind a small, fast ball.</summary>
    public Color? Streak { get; init; }

    /// <summary>Half the size of the enclosure, whose boards stop a loose ball.</summary>
    public Vector2 Walls { get; init; } = new(float.MaxValue);
}

/// <summary>
/// A ball's story, written in order of time. Each instruction takes the ball from wherever it then is, and left alone
/// it falls, bounces and rolls, so it can only ever change course where something touches it.
/// </summary>
public sealed class Ball(BallKind kind)
{
    /// <summary>Metres a second below which a bounce becomes a roll, and the seconds in which a roll dies down.</summary>
    private const float LeastBounce = 0.4f, RollSeconds = 1.5f;

    /// <summary>The share of its speed with which it comes back off the boards.</summary>
    private const float Rebound = 0.12f;

    private readonly List<Stretch> stretches = [];

    public BallKind Kind => kind;

    /// <summary>Lies still with its middle on a point.</summary>
    public Ball Rest(float time, Vector3 point) => Carry(time, _ => point);

    /// <summary>Follows a point, such as one by a hand, until the next instruction.</summary>
    public Ball Carry(float from, Func<float, Vector3> point) => Add(from, point, Vector3.Zero);

    /// <summary>Is struck or thrown on the arc that has its middle on a point at a time, and flies on from there.</summary>
    public Ball Fly(float from, float arrives, Vector3 point)
    {
        var seconds = arrives - from;
        return Launch(from, (point - At(from)) / seconds + Vector3.UnitY * Route.Gravity * seconds / 2);
    }

    /// <summary>Is struck or thrown so as to touch the ground on a spot at a time.</summary>
    public Ball Land(float from, float lands, float x, float z) => Fly(from, lands, new Vector3(x, kind.Radius, z));

    /// <summary>Leaves with a velocity, as after a deflection. With none upwards, a ball on the ground rolls.</summary>
    public Ball Launch(float from, Vector3 velocity)
    {
        var start = At(from);
        return Add(from, time => Enclosed(Loose(start, velocity, time - from)), velocity);
    }

    /// <summary>Its middle.</summary>
    public Vector3 At(float time) => Current(time).Path(time);

    public Vector3 Velocity(float time) => (At(time) - At(time - 0.002f)) / 0.002f;

    /// <summary>It tumbles forwards with the ground it covers.</summary>
    public Quaternion Rotation(float time)
    {
        var stretch = Current(time);
        if (stretch.Axis == Vector3.Zero)
        {
            return stretch.Turned;
        }

        var covered = (stretch.Path(time) - stretch.Path(stretch.From)).Flat().Length();
        return Quaternion.CreateFromAxisAngle(stretch.Axis, 0.4f * covered / kind.Radius) * stretch.Turned;
    }

    private Ball Add(float from, Func<float, Vector3> path, Vector3 velocity)
    {
        var turned = stretches.Count > 0 ? Rotation(from) : Quaternion.Identity;
        stretches.Add(new Stretch(from, path, Vector3.Cross(Vector3.UnitY, velocity).Unit(), turned));
        return this;
    }

    private Stretch Current(float time)
    {
        var index = stretches.Count - 1;
        while (index > 0 && stretches[index].From > time)
        {
            index--;
        }

        return stretches[index];
    }

    private Vector3 Loose(Vector3 position, Vector3 velocity, float seconds)
    {
        while (position.Y > kind.Radius + 0.001f || velocity.Y > LeastBounce)
        {
            var impact = MathF.Sqrt(velocity.Y * velocity.Y + 2 * Route.Gravity * Math.Max(0, position.Y - kind.Radius));
            var flight = (velocity.Y + impact) / Route.Gravity;
            if (seconds <= flight)
            {
                return position + velocity * seconds - Vector3.UnitY * Route.Gravity * seconds * seconds / 2;
            }

            position = (position + velocity * flight) with { Y = kind.Radius };
            velocity = (velocity * kind.Skid) with { Y = impact * kind.Bounce };
            seconds -= flight;
        }

        return position + velocity.Flat() * RollSeconds * (1 - MathF.Exp(-seconds / RollSeconds));
    }

    private Vector3 Enclosed(Vector3 point)
    {
        var limit = new Vector3(kind.Walls.X - kind.Radius, float.MaxValue, kind.Walls.Y - kind.Radius);
        var inside = Vector3.Clamp(point, -limit, limit);
        return inside - (point - inside) * Rebound;
    }

    private sealed record Stretch(float From, Func<float, Vector3> Path, Vector3 Axis, Quaternion Turned);
}
