using static SecondLook.Content.Side;

namespace SecondLook.Content;

public static class SprintMoves
{
    /// <summary>Metres from the line back to the point between a set sprinter's feet and hands.</summary>
    public const float SetBack = 0.62f;

    private static readonly Pose Body = Pose.Standing;

    /// <summary>Waits on the marks, rises to set, and at time 0 bursts out of the blocks and into the stride.</summary>
    public static PoseClip Start { get; } = PoseClip.Of(
        Takes.Body,
        (-4, OnTheLine(Body.Crouch(0.47f, -0.08f).Lean(72).Bend(14))),
        (-1.6f, OnTheLine(Body.Crouch(0.47f, -0.08f).Lean(72).Bend(14))),
        (-0.9f, Set),
        (0, Set),
        (0.16f, Body.Crouch(0.24f, 0.1f).Lean(66).Nod(-20).Hand(Left, new(-0.24f, 0.95f, 0.85f), fist: true)
            .Hand(Right, new(0.28f, 1.05f, 0.1f), fist: true)),
        (0.42f, Body.Crouch(0.16f).Lean(42).Nod(-15).Hand(Left, new(-0.28f, 0.95f, -0.1f), fist: true)
            .Hand(Right, new(0.22f, 1.1f, 0.7f), fist: true)),
        (0.7f, Body.Crouch(0.1f).Lean(24).Hands(new(0.26f, 1.05f, 0.3f), fist: true)));

    public static Mesh Blocks { get; } = new MeshBuilder()
        .Box(new(0, 0.025f, -0.42f), new(0.05f, 0.05f, 0.75f), Theme.Muted)
        .At(new(-0.13f, 0.05f, -0.15f), Pedal, Rotations.Euler(48, 0, 0))
        .At(new(0.13f, 0.05f, -0.47f), Pedal, Rotations.Euler(48, 0, 0)).Build();

    private static Pose Set => OnTheLine(Body.Crouch(0.2f, -0.02f).Lean(102).Bend(12));

    /// <summary>Throws the chest forwards and the arms back.</summary>
    public static Pose Dip(Pose stride) =>
        stride.Lean(34).Bend(10).Nod(-34).Twist(0).Feeling(1) with { LeftHand = Trailing(Left), RightHand = Trailing(Right) };

    /// <summary>One arm straight ahead, or straight behind.</summary>
    public static Pose Stretch(Pose stride, Side side, float ahead, bool fist = false) =>
        stride.With(side, new HandPose(new Vector3(0.1f * (int)side, ahead > 0 ? 0.08f : -0.16f, 0.53f * ahead), Fist: fist ? 1 : 0));

    private static HandPose Trailing(Side side) => new(new Vector3(0.14f * (int)side, -0.46f, -0.24f));

    private static Pose OnTheLine(Pose body) => body.Nod(-25).Hands(new(0.27f, 0.09f, SetBack - 0.1f), aim: new(0.25f, -1, 0.1f));

    private static void Pedal(MeshBuilder mesh) => mesh.Box(default, new(0.14f, 0.04f, 0.2f), Theme.Navy);
}
