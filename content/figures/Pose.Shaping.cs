namespace SecondLook.Content;

// Poses are written as a chain from Pose.Standing: the body first, then the hands and feet. Points and directions are in the
// space of Position, which for a clip's key is the figure's own: x to its right, y up from the ground, z ahead.
public partial record struct Pose
{
    /// <summary>Lowers the hips from their standing height, and shifts them.</summary>
    public readonly Pose Crouch(float drop, float forward = 0, float right = 0) =>
        this with { Hips = new Vector3(right, Skeleton.HipHeight - drop, forward) };

    /// <summary>Tips the whole trunk at the hips.</summary>
    public readonly Pose Lean(float forward, float right = 0) =>
        this with { PelvisAngles = new Vector3(forward, PelvisAngles.Y, -right) };

    /// <summary>Curls the chest at the waist.</summary>
    public readonly Pose Bend(float forward, float right = 0) =>
        this with { ChestAngles = new Vector3(forward, ChestAngles.Y, -right) };

    /// <summary>Turns the hips to the right and the chest further, while the head stays to the front as far as it can.</summary>
    public readonly Pose Twist(float hips, float chest = 0) => this with
    {
        PelvisAngles = PelvisAngles with { Y = hips },
        ChestAngles = ChestAngles with { Y = chest },
        HeadAngles = HeadAngles with { Y = Math.Clamp(-hips - chest, -70, 70) },
    };

    public readonly Pose Nod(float down) => this with { HeadAngles = HeadAngles with { X = down } };

    public readonly Pose Feeling(float mood) => this with { Mood = mood };

    /// <summary>Turns the head towards a point, as far as a neck goes.</summary>
    public readonly Pose LookAt(Vector3 point)
    {
        var chest = Skeleton.Chest(this);
        var way = chest.Unturn(point - Where(Part.Head));
        var yaw = MathF.Atan2(way.X, way.Z) / Maths.DegreesToRadians;
        var pitch = -MathF.Atan2(way.Y, new Vector2(way.X, way.Z).Length()) / Maths.DegreesToRadians;

        // The head lets go of what passes behind it, and so never snaps from one shoulder to the other.
        var interest = Maths.SmoothStep((180 - MathF.Abs(yaw)) / 60);
        return this with { HeadAngles = new Vector3(Math.Clamp(pitch, -50, 35), Math.Clamp(yaw, -70, 70), 0) * interest };
    }

    /// <summary>Puts the middle of the palm at a point, or as near as the arm reaches.</summary>
    public readonly Pose Hand(Side side, Vector3 at, Vector3 aim = default, Vector3 palm = default, float elbow = 0,
        bool fist = false)
    {
        var chest = Skeleton.Chest(this);
        var hand = new HandPose(
            chest.ToLocal(at) - Skeleton.Shoulder(side), chest.Unturn(aim.Unit()), chest.Unturn(palm.Unit()), elbow, fist ? 1 : 0);
        return With(side, hand).Touch(Part.Palm, side, at);
    }

    /// <summary>Both hands alike, given for the right one. For a pose that stands at the origin.</summary>
    public readonly Pose Hands(Vector3 at, Vector3 aim = default, Vector3 palm = default, float elbow = 0, bool fist = false) =>
        Hand(Side.Right, at, aim, palm, elbow, fist).Hand(Side.Left, Flip(at), Flip(aim), Flip(palm), elbow, fist);

    /// <inheritdoc cref="FootPose"/>
    public readonly Pose Foot(Side side, Vector3 at, float pitch = 0, float yaw = 0, float knee = 0) =>
        With(side, new FootPose(Root.ToLocal(at), pitch, yaw, knee));

    /// <summary>Both feet alike, given for the right one. For a pose that stands at the origin.</summary>
    public readonly Pose Feet(Vector3 at, float pitch = 0, float yaw = 7, float knee = 0) =>
        Foot(Side.Right, at, pitch, yaw, knee).Foot(Side.Left, Flip(at), pitch, -yaw, knee);

    /// <summary>
    /// Brings a part to a point. A part of an arm or a leg gets there by moving that limb, as far as it reaches;
    /// any other by moving the hips.
    /// </summary>
    public readonly Pose Touch(Part part, Side side, Vector3 point)
    {
        // Moving a limb also turns it, so the gap is closed a share at a time.
        var pose = this;
        for (var round = 0; round < 14; round++)
        {
            var (gap, hand, foot) = (0.7f * (point - pose.Where(part, side)), pose.HandOn(side), pose.FootOn(side));
            pose = part switch
            {
                >= Part.Knee => pose.With(side, foot with { At = foot.At + Root.Unturn(gap) }),
                >= Part.Elbow => pose.With(side,
                    hand with { At = (hand.At + Skeleton.Chest(pose).Unturn(gap)).AtMost(Skeleton.ArmLength) }),
                _ => pose with { Hips = pose.Hips + Root.Unturn(gap) },
            };
        }

        return pose;
    }
}
