using static SecondLook.Content.Side;

namespace SecondLook.Content;

public static class JumpMoves
{
    /// <summary>Seconds in the air, and from landing until standing again.</summary>
    public const float Flight = 0.72f, Recovery = 1.4f;

    /// <summary>Metres from the middle of the body to each foot as it lands.</summary>
    public const float HalfStance = 0.15f;

    private static readonly Pose Body = Pose.Standing;

    /// <summary>Off the right foot at time 0: a knee drive, a hang, the legs shot out, a squat in the sand and up.</summary>
    public static PoseClip Leap { get; } = PoseClip.Of(
        Takes.Everything,
        (0, Body.Crouch(-0.02f).Lean(2).Foot(Right, new(0.08f, 0, -0.5f), pitch: 55).Foot(Left, new(-0.1f, 0.48f, 0.25f), pitch: 20)
            .Hand(Right, new(0.2f, 1.6f, 0.35f), fist: true).Hand(Left, new(-0.32f, 1.1f, -0.3f), fist: true)),
        (0.12f, Body.Crouch(0, -0.09f).Lean(-4).Foot(Right, new(0.1f, 0.15f, -0.72f), pitch: 75)
            .Foot(Left, new(-0.1f, 0.45f, 0.25f), pitch: 15)
            .Hand(Right, new(0.26f, 1.85f, 0.15f)).Hand(Left, new(-0.55f, 1.3f, -0.35f))),
        (0.32f, Body.Crouch(0.05f, -0.24f).Lean(-6).Bend(-10).Feet(new(0.13f, 0.26f, -0.75f), pitch: 80)
            .Hands(new(0.34f, 1.9f, -0.42f)).Feeling(1)),
        (0.47f, Body.Crouch(0.17f, -0.36f).Lean(8).Feet(new(0.14f, 0.36f, -0.2f), pitch: 20)
            .Hands(new(0.3f, 1.62f, 0.1f)).Feeling(1)),
        (0.61f, Body.Crouch(0.38f, -0.52f).Lean(24).Bend(18).Nod(-25).Feet(new(HalfStance, 0.15f, 0.14f), pitch: -45)
            .Hands(new(0.34f, 0.75f, 0.2f)).Feeling(1)),
        (Flight, Landed(Body.Crouch(0.46f, -0.62f).Lean(26).Bend(20).Nod(-25), pitch: -35).Hands(new(0.4f, 0.55f, -0.2f))),
        (Flight + 0.09f, Landed(Body.Crouch(0.62f, -0.34f).Lean(24).Bend(16).Nod(-20)).Hands(new(0.44f, 0.45f, -0.15f))),
        (Flight + 0.3f, Landed(Body.Crouch(0.64f, -0.27f).Lean(26).Bend(14).Nod(-18)).Hands(new(0.38f, 0.55f, 0.35f))),
        (Flight + 0.62f, Landed(Body.Crouch(0.55f, -0.24f).Lean(38).Bend(10).Nod(-25)).Hands(new(0.32f, 0.58f, 0.48f))),
        (Flight + 1.15f, Landed(Body.Crouch(0.06f, -0.03f).Lean(8))),
        (Flight + Recovery, Body));

    /// <summary>Rocks back out of the squat, as far as having to put the right hand down.</summary>
    public static Pose Toppling(Pose pose) =>
        pose.Crouch(0.7f, -0.34f).Lean(-22, 16).Bend(-2, 14).Twist(8, 28).Nod(14)
            .Hand(Left, pose.Root.ToWorld(new(-0.25f, 0.75f, 0)));

    private static Pose Landed(Pose body, float pitch = 0) => body.Feet(new(HalfStance, 0, 0), pitch, yaw: 0, knee: 8);
}
