namespace SecondLook.Content;

/// <summary>Its value is the sign of x on that side of a figure.</summary>
public enum Side { Left = -1, Right = 1 }

/// <param name="At">Where the sole under the ankle would be with the foot flat.</param>
/// <param name="Pitch">Degrees. Positive lifts the heel and leaves the toe where it is; negative lifts the toe off the heel.</param>
/// <param name="Knee">Degrees by which the knee is turned outwards.</param>
public record struct FootPose(Vector3 At, float Pitch = 0, float Yaw = 0, float Knee = 0);

/// <summary>In the frame of the chest, so that an arm goes along when the body turns or leans.</summary>
/// <param name="At">The wrist, from the shoulder.</param>
/// <param name="Aim">Where the fingers point; zero for straight on from the forearm.</param>
/// <param name="Palm">Where the palm faces; zero for inwards.</param>
/// <param name="Elbow">Degrees by which the elbow is lifted outwards.</param>
/// <param name="Fist">The hand is closed above 0.5.</param>
public record struct HandPose(Vector3 At, Vector3 Aim = default, Vector3 Palm = default, float Elbow = 0, float Fist = 0);

/// <summary>
/// One attitude of a figure, given by where its hands and feet are: <see cref="Skeleton"/> finds the knees and elbows.
/// Lengths are metres and angles are pitch, yaw and roll in degrees. It holds nothing but floats, which is how it blends.
/// </summary>
public partial record struct Pose
{
    /// <summary>The point between the feet, and the way the figure faces. Everything else is relative to these two.</summary>
    public Vector3 Position;
    public float Heading;

    public Vector3 Hips;
    public Vector3 PelvisAngles;

    /// <summary>Relative to the pelvis.</summary>
    public Vector3 ChestAngles;

    /// <summary>Relative to the chest.</summary>
    public Vector3 HeadAngles;

    /// <summary>-1 is glum, 0 a smile and 1 a shout.</summary>
    public float Mood;

    public FootPose LeftFoot, RightFoot;
    public HandPose LeftHand, RightHand;

    public static Pose Standing { get; } = new()
    {
        Hips = new Vector3(0, Skeleton.HipHeight, 0),
        LeftFoot = new FootPose(new Vector3(-0.13f, 0, 0), Yaw: -7),
        RightFoot = new FootPose(new Vector3(0.13f, 0, 0), Yaw: 7),
        LeftHand = new HandPose(new Vector3(-0.07f, -0.53f, 0.04f)),
        RightHand = new HandPose(new Vector3(0.07f, -0.53f, 0.04f)),
    };

    public readonly Joint Root => new(Position, Rotations.Euler(0, Heading, 0));

    public static Pose Blend(in Pose from, in Pose to, float amount) => Curve<Pose>.Lerp(from, to, amount);

    public readonly FootPose FootOn(Side side) => side == Side.Left ? LeftFoot : RightFoot;

    public readonly HandPose HandOn(Side side) => side == Side.Left ? LeftHand : RightHand;

    public readonly Pose With(Side side, FootPose foot) =>
        side == Side.Left ? this with { LeftFoot = foot } : this with { RightFoot = foot };

    public readonly Pose With(Side side, HandPose hand) =>
        side == Side.Left ? this with { LeftHand = hand } : this with { RightHand = hand };

    /// <summary>Where a part of the body is, in the space that <see cref="Position"/> is given in.</summary>
    public readonly Vector3 Where(Part part, Side side = Side.Right) => Skeleton.Locate(this, part, side);

    /// <summary>The same attitude with left and right exchanged.</summary>
    public readonly Pose Mirrored()
    {
        return this with
        {
            Hips = Flip(Hips),
            PelvisAngles = -Flip(PelvisAngles),
            ChestAngles = -Flip(ChestAngles),
            HeadAngles = -Flip(HeadAngles),
            LeftFoot = FlipFoot(RightFoot),
            RightFoot = FlipFoot(LeftFoot),
            LeftHand = FlipHand(RightHand),
            RightHand = FlipHand(LeftHand),
        };

        static FootPose FlipFoot(FootPose foot) => foot with { At = Flip(foot.At), Yaw = -foot.Yaw };
        static HandPose FlipHand(HandPose hand) => hand with { At = Flip(hand.At), Aim = Flip(hand.Aim), Palm = Flip(hand.Palm) };
    }

    private static Vector3 Flip(Vector3 vector) => vector with { X = -vector.X };
}
