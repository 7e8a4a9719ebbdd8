namespace SecondLook.Content;

/// <summary>Points on the body: those of the trunk, then of an arm, then of a leg.</summary>
public enum Part
{
    Hips,

    /// <summary>The front of the breastbone.</summary>
    Chest,

    /// <summary>The middle of the head, whose radius is about 0.13 m.</summary>
    Head,
    Shoulder,
    Elbow,

    /// <summary>The middle of the bone, 0.04 m under the skin.</summary>
    Forearm,

    /// <summary>On the skin, where a held thing lies.</summary>
    Palm,
    Fingertips,

    /// <summary>The middle of the joint, 0.06 m under the skin.</summary>
    Knee,
    Ankle,

    /// <summary>The very back of the sole.</summary>
    Heel,

    /// <summary>On the laces.</summary>
    Instep,

    /// <summary>The very tip of the sole.</summary>
    Toe,
}

public readonly record struct Joint(Vector3 Position, Quaternion Rotation)
{
    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Apply(point);

    public Vector3 ToLocal(Vector3 point) => Unturn(point - Position);

    public Vector3 Unturn(Vector3 direction) => Quaternion.Conjugate(Rotation).Apply(direction);

    public Joint Then(Vector3 offset, Vector3 angles) =>
        new(ToWorld(offset), Rotation * Rotations.Euler(angles.X, angles.Y, angles.Z));
}

/// <summary>Two bones that run along their z axes, with y on the outside of the bend, and the hand or shoe at the end.</summary>
public readonly record struct Limb(Joint Upper, Joint Lower, Joint End);

/// <summary>The figure's proportions, and the joints that follow from a pose.</summary>
public static class Skeleton
{
    public const float HipHeight = 0.93f, AnkleHeight = 0.08f;
    public const float Thigh = 0.43f, Shin = 0.43f, LegLength = Thigh + Shin;
    public const float UpperArm = 0.29f, Forearm = 0.26f, ArmLength = UpperArm + Forearm, HandLength = 0.17f;

    /// <summary>How far the sole reaches ahead of the ankle and behind it.</summary>
    public const float ToeLength = 0.2f, HeelLength = 0.08f;

    /// <summary>From the wrist.</summary>
    public static readonly Vector3 Palm = new(0, -0.02f, 0.07f);

    /// <summary>From the waist.</summary>
    public static Vector3 Shoulder(Side side) => new(0.195f * (int)side, 0.385f, 0);

    public static Joint Pelvis(in Pose pose) => pose.Root.Then(pose.Hips, pose.PelvisAngles);

    /// <summary>At the waist.</summary>
    public static Joint Chest(in Pose pose) => Pelvis(pose).Then(new Vector3(0, 0.1f, 0), pose.ChestAngles);

    public static Joint Head(in Pose pose) =>
        Chest(pose).Then(new Vector3(0, 0.52f, 0), pose.HeadAngles).Then(new Vector3(0, 0.11f, 0.012f), default);

    public static Vector3 Hip(in Pose pose, Side side) => Pelvis(pose).ToWorld(new Vector3(0.09f * (int)side, 0, 0));

    /// <summary>Where the pose wants the ankle, whether or not the leg reaches.</summary>
    public static Joint Ankle(in Pose pose, Side side)
    {
        var foot = pose.FootOn(side);
        var pivot = new Vector3(0, 0, foot.Pitch > 0 ? ToeLength : -HeelLength);
        return pose.Root.Then(foot.At, new Vector3(0, foot.Yaw, 0))
            .Then(pivot, new Vector3(foot.Pitch, 0, 0))
            .Then(new Vector3(0, AnkleHeight, 0) - pivot, default);
    }

    public static Limb Leg(in Pose pose, Side side)
    {
        var (pelvis, hip, ankle, foot) = (Pelvis(pose), Hip(pose, side), Ankle(pose, side), pose.FootOn(side));

        // The knee points the way of the toes when the leg hangs, and is carried along as the leg swings.
        var turnOut = 0.7f * (foot.Yaw - pose.PelvisAngles.Y) + foot.Knee * (int)side;
        var swing = (-Vector3.UnitY).TurnTo(pelvis.Unturn(ankle.Position - hip).Unit());
        var leg = Solve(hip, ankle.Position, (pelvis.Rotation * swing).Apply(Vector3.UnitZ.Turned(turnOut)), Thigh, Shin);
        return leg with { End = ankle with { Position = leg.End.Position } };
    }

    public static Limb Arm(in Pose pose, Side side)
    {
        var (chest, hand) = (Chest(pose), pose.HandOn(side));

        // The elbow points down when the arm is held out in front, and is carried along as the arm swings.
        var (sin, cos) = MathF.SinCos((hand.Elbow + 14) * Maths.DegreesToRadians);
        var bend = (chest.Rotation * Vector3.UnitZ.TurnTo(hand.At.Unit())).Apply(new Vector3(sin * (int)side, -cos, 0));
        var arm = Solve(chest.ToWorld(Shoulder(side)), chest.ToWorld(Shoulder(side) + hand.At), bend, UpperArm, Forearm);

        var straight = arm.Lower.Rotation.Apply(Vector3.UnitZ);
        var fingers = Prefer(chest.Rotation.Apply(hand.Aim), straight);
        var inwards = (straight.TurnTo(fingers) * arm.Lower.Rotation).Apply(Vector3.UnitX * (int)side);
        var palm = Prefer(chest.Rotation.Apply(hand.Palm), inwards);
        return arm with { End = arm.End with { Rotation = Rotations.Look(fingers, -palm) } };

        static Vector3 Prefer(Vector3 wanted, Vector3 natural) => (wanted + natural * Math.Max(0, 1 - wanted.Length())).Unit();
    }

    public static Vector3 Locate(in Pose pose, Part part, Side side) => part switch
    {
        Part.Hips => Pelvis(pose).Position,
        Part.Chest => Chest(pose).ToWorld(new Vector3(0, 0.3f, 0.12f)),
        Part.Head => Head(pose).Position,
        Part.Shoulder => Chest(pose).ToWorld(Shoulder(side)),
        Part.Elbow => Arm(pose, side).Lower.Position,
        Part.Forearm => Arm(pose, side).Lower.ToWorld(new Vector3(0, 0, Forearm / 2)),
        Part.Palm => Arm(pose, side).End.ToWorld(Palm),
        Part.Fingertips => Arm(pose, side).End.ToWorld(new Vector3(0, 0, HandLength)),
        Part.Knee => Leg(pose, side).Lower.Position,
        Part.Ankle => Leg(pose, side).End.Position,
        Part.Heel => Leg(pose, side).End.ToWorld(new Vector3(0, -AnkleHeight, -HeelLength)),
        Part.Instep => Leg(pose, side).End.ToWorld(new Vector3(0, 0, 0.1f)),
        _ => Leg(pose, side).End.ToWorld(new Vector3(0, -AnkleHeight, ToeLength)),
    };

    /// <summary>Two-bone inverse kinematics, by the law of cosines. A target out of reach is pointed at.</summary>
    private static Limb Solve(Vector3 start, Vector3 target, Vector3 bend, float upper, float lower)
    {
        var frame = Rotations.Look(target - start, bend);
        var reach = Math.Clamp(Vector3.Distance(start, target), 0.1f, upper + lower);
        var first = frame * Pitch(-Opposite(lower, upper, reach));
        var second = frame * Pitch(Opposite(upper, lower, reach));
        var middle = start + first.Apply(Vector3.UnitZ * upper);
        return new Limb(new Joint(start, first), new Joint(middle, second),
            new Joint(middle + second.Apply(Vector3.UnitZ * lower), second));

        static float Opposite(float side, float a, float b) =>
            MathF.Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1));
        static Quaternion Pitch(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, radians);
    }
}
