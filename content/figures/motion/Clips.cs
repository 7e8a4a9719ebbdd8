namespace SecondLook.Content;

/// <summary>The movements that every sport shares.</summary>
public static class Clips
{
    private static readonly Pose Upright = Pose.Standing;

    /// <summary>Knees bent and hands forward, about to move.</summary>
    public static Pose Ready { get; } = Upright.Crouch(0.13f, -0.06f).Lean(22).Nod(-16).Hands(new(0.26f, 0.92f, 0.42f));

    public static Pose HandsOnHips { get; } =
        Upright.Hands(new(0.2f, 0.99f, 0.04f), aim: new(-0.5f, -0.6f, 0.6f), elbow: 70, fist: true);

    public static PoseClip Stand { get; } = new(3.6f, time => Gait.Breathing(Upright, time)) { Loop = true };

    /// <summary>On the spot; the feet match ground that passes at 1.4 m/s.</summary>
    public static PoseClip Walk { get; } = Treadmill(1.4f);

    /// <summary>On the spot; the feet match ground that passes at 5 m/s.</summary>
    public static PoseClip Run { get; } = Treadmill(5);

    public static PoseClip Jump { get; } = PoseClip.Of(
        Takes.Everything,
        (0, Upright),
        (0.25f, Upright.Crouch(0.27f, -0.12f).Lean(35).Nod(-25).Hands(new(0.28f, 0.72f, -0.25f))),
        (0.42f, Upright.Crouch(-0.1f).Feet(new(0.13f, 0, 0), pitch: 40).Hands(new(0.28f, 1.7f, 0.45f))),
        (0.68f, Upright.Crouch(-0.48f).Feet(new(0.13f, 0.46f, -0.08f), pitch: 40).Hands(new(0.36f, 2.45f, 0.1f)).Feeling(1)),
        (0.94f, Upright.Crouch(-0.07f).Feet(new(0.13f, 0, 0), pitch: 30).Hands(new(0.45f, 1.6f, 0.35f))),
        (1.1f, Upright.Crouch(0.22f, -0.08f).Lean(25).Hands(new(0.3f, 0.8f, 0.4f))),
        (1.45f, Upright));

    /// <summary>Both fists pumped in the air.</summary>
    public static PoseClip Cheer { get; } = Gesture(
        Upright.Crouch(0.08f).Hands(new(0.28f, 1.3f, 0.3f), fist: true).Feeling(1),
        Upright.Bend(-9).Nod(-14).Hands(new(0.42f, 1.98f, 0.02f), fist: true).Feeling(1),
        Upright.Crouch(0.05f).Nod(-6).Hands(new(0.42f, 1.74f, 0.14f), elbow: 25, fist: true).Feeling(1));

    /// <summary>Hands on the head.</summary>
    public static PoseClip Dismay { get; } = Gesture(
        Upright.Hands(new(0.28f, 1.35f, 0.32f)).Feeling(-1),
        Upright.Bend(-8).Nod(-18)
            .Hands(new(0.13f, 1.75f, -0.08f), aim: new(-0.6f, 0.7f, -0.3f), palm: new(-1, -0.6f, 0), elbow: 50).Feeling(-1),
        Upright.Bend(4).Nod(8).Hands(new(0.13f, 1.75f, 0.06f), aim: new(-0.6f, 0.7f, -0.3f), palm: new(-1, -0.6f, 0), elbow: 40)
            .Feeling(-1));

    /// <summary>Arms spread and palms up: surely not?</summary>
    public static PoseClip Appeal { get; } = Gesture(
        Upright.Hands(new(0.3f, 1.02f, 0.3f), palm: Vector3.UnitY),
        Upright.Bend(-4).Hands(new(0.6f, 1.26f, 0.27f), aim: new(1, 0.2f, 0.5f), palm: Vector3.UnitY).Feeling(1),
        Upright.Bend(5).Hands(new(0.52f, 1.14f, 0.32f), aim: new(1, 0.1f, 0.7f), palm: Vector3.UnitY).Feeling(1));

    /// <summary>One arm straight up: a claim, or an official stopping play.</summary>
    public static PoseClip ArmUp { get; } = Gesture(
        Upright.Hand(Side.Right, new(0.3f, 1.35f, 0.35f)),
        Upright.Bend(0, -4).Hand(Side.Right, new(0.27f, 2.04f, 0.05f), palm: Vector3.UnitZ).Feeling(1),
        Upright.Bend(0, -3).Hand(Side.Right, new(0.29f, 2, 0.12f), palm: Vector3.UnitZ).Feeling(1));

    /// <summary>Points at the ground ahead.</summary>
    public static PoseClip Point { get; } = Gesture(
        Upright.Hand(Side.Right, new(0.26f, 1.2f, 0.3f)),
        Upright.Twist(-6, -10).Bend(8).Hand(Side.Right, new(0.16f, 1.15f, 0.68f), palm: -Vector3.UnitY).Feeling(1),
        Upright.Twist(-4, -6).Bend(5).Hand(Side.Right, new(0.18f, 1.22f, 0.56f), palm: -Vector3.UnitY).Feeling(1));

    public static PoseClip Wave { get; } = Gesture(
        Upright.Hand(Side.Right, new(0.35f, 1.3f, 0.3f)),
        Upright.Hand(Side.Right, new(0.58f, 1.76f, 0.1f), palm: Vector3.UnitZ),
        Upright.Hand(Side.Right, new(0.36f, 1.82f, 0.1f), palm: Vector3.UnitZ));

    /// <summary>The official draws a screen in the air: the call goes to review. It favours neither side.</summary>
    public static PoseClip Review { get; } = PoseClip.Of(
        (0, Upright),
        (0.2f, Drawing(0.2f, 1.25f)),
        (0.45f, Drawing(0.06f, 1.72f)),
        (0.75f, Drawing(0.42f, 1.72f)),
        (1.05f, Drawing(0.42f, 1.24f)),
        (1.35f, Drawing(0.06f, 1.24f)),
        (1.8f, Upright));

    private static Pose Drawing(float x, float y) =>
        Upright.Hands(new(x, y, 0.42f), aim: new(0, 0.7f, 1), palm: -Vector3.UnitY, elbow: 15);

    /// <summary>Rises through one pose, beats twice between two others, and drops.</summary>
    private static PoseClip Gesture(Pose rising, Pose full, Pose eased) =>
        PoseClip.Of((0, Upright), (0.2f, rising), (0.45f, full), (0.8f, eased), (1.1f, full), (1.45f, eased), (1.75f, full),
            (2.05f, rising), (2.35f, Upright));

    /// <summary>One stride out of a long, steady run.</summary>
    private static PoseClip Treadmill(float speed)
    {
        var route = new Route();
        route.Places.Key(0, default).Key(8, Vector3.UnitZ * speed * 8);
        var gait = new Gait(route, 8);
        return new PoseClip(2 * Footsteps.StepSeconds(speed),
            time => gait.Settle(gait.At(3 + time), 3 + time) with { Position = default })
        {
            Loop = true,
            Takes = Takes.Everything,
        };
    }
}
