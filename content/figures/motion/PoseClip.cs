namespace SecondLook.Content;

/// <summary>How much of a figure a clip takes over. The rest goes on walking, running or standing.</summary>
public enum Takes
{
    LeftArm,
    RightArm,
    Arms,

    /// <summary>Everything but the feet, which keep to their planted steps.</summary>
    Body,

    /// <summary>The feet too: for a kick, a fall or the legs in a leap.</summary>
    Everything,
}

/// <summary>A movement on the spot, as a pose for each second of its length.</summary>
public sealed record PoseClip(float Length, Func<float, Pose> At)
{
    public bool Loop { get; init; }

    public Takes Takes { get; init; } = Takes.Body;

    /// <summary>The instant of the clip that lands on the time it is played at, such as the strike of a ball.</summary>
    public float Mark { get; init; }

    /// <summary>Runs through poses. Time 0 is the mark, so a wind-up has negative times.</summary>
    public static PoseClip Of(Takes takes, params (float Time, Pose Pose)[] keys)
    {
        var (curve, start) = (new Curve<Pose>(), keys[0].Time);
        foreach (var (time, pose) in keys)
        {
            curve.Key(time - start, pose);
        }

        return new PoseClip(keys[^1].Time - start, curve.At) { Takes = takes, Mark = -start };
    }

    public static PoseClip Of(params (float Time, Pose Pose)[] keys) => Of(Takes.Body, keys);

    public PoseClip Mirrored() => this with
    {
        At = time => At(time).Mirrored(),
        Takes = Takes switch { Takes.LeftArm => Takes.RightArm, Takes.RightArm => Takes.LeftArm, _ => Takes },
    };

    /// <summary>Lays the clip's pose over another, which stays where it is.</summary>
    public Pose Over(in Pose under, float time)
    {
        var pose = At(Loop ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length)) with
        {
            Position = under.Position,
            Heading = under.Heading,
        };
        return Takes switch
        {
            Takes.LeftArm => under with { LeftHand = pose.LeftHand },
            Takes.RightArm => under with { RightHand = pose.RightHand },
            Takes.Arms => under with { LeftHand = pose.LeftHand, RightHand = pose.RightHand, Mood = pose.Mood },
            Takes.Body => pose with { LeftFoot = under.LeftFoot, RightFoot = under.RightFoot },
            _ => pose,
        };
    }
}
