/*
 * Holds the body poses and timed clips that the football scenes lay over an actor's path. Key
 * times are in seconds from the instant a clip is played at, so negative keys lead up to it. Shoot
 * covers only trunk and arms, because Attack drives the kicking foot itself, while Slide and Fall
 * take the whole body. Those two end on a pose repeated at 4 s, which outlasts the scenes: a fall
 * played at 2.5 runs to 6.5, and that replay ends at 5.3.
 */
using static SecondLook.Content.Side;

namespace SecondLook.Content;

/// <summary>A right-footer's moves. Time 0 is when the ball is met, or the balance lost.</summary>
public static class FootballMoves
{
    /// <summary>
    /// Static initialisers run from top to bottom, so Body must stay above the poses made from it,
    /// and those above the clips that use them.
    /// </summary>
    private static readonly Pose Body = Pose.Standing;

    /// <summary>
    /// The trunk leans to 84 degrees with the feet 0.98 m behind and the hands 0.72 m in front, so
    /// the body lies along its own z.
    /// </summary>
    private static readonly Pose Prone = Body.Crouch(0.78f).Lean(84).Bend(-20).Nod(-35).Feeling(-1)
        .Feet(new(0.13f, 0, -0.98f), pitch: 85).Hands(new(0.34f, 0.04f, 0.72f), aim: Vector3.UnitZ, palm: -Vector3.UnitY, elbow: 40);

    /// <summary>
    /// The right foot leads, 0.86 m in front, as it is the right toe that LastDitch brings to the
    /// ball.
    /// </summary>
    private static readonly Pose Sliding = Body.Crouch(0.79f).Lean(-52).Bend(16).Nod(35)
        .Foot(Right, new(0.1f, 0.02f, 0.86f), pitch: -10).Foot(Left, new(-0.2f, 0, 0.42f), knee: 30)
        .Hand(Left, new(-0.4f, 0.05f, -0.45f), palm: -Vector3.UnitY).Hand(Right, new(0.55f, 0.6f, -0.2f));

    /// <summary>The trunk and arms of a shot; <see cref="Attack"/> swings the leg.</summary>
    public static PoseClip Shoot { get; } = PoseClip.Of(
        (-0.36f, Body.Crouch(0.06f).Lean(10).Hands(new(0.35f, 1.1f, 0.1f))),
        (-0.14f, Body.Crouch(0.1f).Lean(-2, -8).Twist(14, -8).Hand(Left, new(-0.7f, 1.42f, 0.15f)).Hand(Right, new(0.42f, 1, -0.25f))),
        (0, Body.Crouch(0.1f).Lean(4, -10).Bend(10).Twist(-4, 10).Hand(Left, new(-0.6f, 1.3f, 0.35f)).Hand(Right, new(0.4f, 0.95f, -0.25f))),
        (0.2f, Body.Crouch(0.03f).Lean(-6, -6).Bend(18).Twist(-16, 24).Hand(Left, new(-0.1f, 1.15f, 0.5f)).Hand(Right, new(0.45f, 1.05f, -0.3f))),
        (0.55f, Body.Hands(new(0.32f, 1, 0.15f))));

    /// <summary>Making oneself big, with one arm less tucked in than it might be.</summary>
    public static Pose Block { get; } = Body.Crouch(0.08f).Lean(-3, 4).Nod(10).Feeling(-1)
        .Hand(Right, new(0.6f, 1.5f, 0.16f), palm: Vector3.UnitZ).Hand(Left, new(-0.06f, 1.2f, 0.2f), fist: true);

    /// <summary>
    /// Starts and ends in Clips.Ready, the pose in which Attack holds the keeper, so it joins on at
    /// both ends. The hand is highest, 1.95 m, at time 0.
    /// </summary>
    public static PoseClip Reach { get; } = PoseClip.Of(
        (-0.5f, Clips.Ready),
        (-0.3f, Body.Crouch(0.22f).Lean(20).Hands(new(0.35f, 0.9f, 0.1f))),
        (0, Body.Lean(-12, 16).Nod(-30).Hand(Right, new(0.6f, 1.95f, -0.1f), palm: Vector3.UnitZ).Hand(Left, new(-0.4f, 1.3f, 0.1f))),
        (0.45f, Body.Crouch(0.2f).Lean(14).Hands(new(0.45f, 0.95f, 0.2f))),
        (0.8f, Clips.Ready));

    /// <summary>Stays down to the end of the replay.</summary>
    public static PoseClip Slide { get; } = PoseClip.Of(
        Takes.Everything,
        (-0.42f, Body.Crouch(0.14f).Foot(Right, new(0.1f, 0.2f, 0.3f)).Foot(Left, new(-0.12f, 0, -0.1f)).Hands(new(0.4f, 1.1f, 0))),
        (-0.22f, Body.Crouch(0.5f).Lean(-28).Foot(Right, new(0.1f, 0.14f, 0.62f), -15).Foot(Left, new(-0.2f, 0, 0.15f))
            .Hands(new(0.5f, 0.8f, -0.15f))),
        (-0.06f, Sliding),
        (0.7f, Sliding),
        (1.2f, SittingUp),
        (4, SittingUp));

    /// <summary>Full length onto the grass, where they stay.</summary>
    public static PoseClip Fall { get; } = PoseClip.Of(
        Takes.Everything,
        (-0.14f, Body.Crouch(0.06f).Lean(14).Foot(Left, new(-0.1f, 0.02f, 0.1f)).Foot(Right, new(0.1f, 0.22f, -0.4f), 50)
            .Hands(new(0.34f, 1.1f, 0.2f))),
        (0.06f, Body.Crouch(0.04f).Lean(34).Bend(-10).Feet(new(0.1f, 0.14f, -0.55f), pitch: 60).Hands(new(0.5f, 1.45f, 0.55f)).Feeling(1)),
        (0.28f, Body.Crouch(0.3f).Lean(68).Bend(-18).Nod(-30).Feet(new(0.13f, 0.42f, -0.88f), pitch: 85).Hands(new(0.42f, 0.75f, 0.95f)).Feeling(1)),
        (0.5f, Prone),
        (1.1f, Prone),
        (1.5f, Protesting),
        (4, Protesting));

    /// <summary>
    /// Sets no feet, so the legs stay as the slide left them while the trunk comes up. As a getter
    /// it can stand below the clips that use it.
    /// </summary>
    private static Pose SittingUp => Sliding.Lean(-22).Nod(0).Hands(new(0.58f, 0.55f, 0.1f), palm: Vector3.UnitY).Feeling(1);

    /// <summary>
    /// Only the right hand is moved from Prone; the left hand and both feet stay on their marks as
    /// the trunk lifts.
    /// </summary>
    private static Pose Protesting => Prone.Bend(-38).Hand(Right, new(0.45f, 0.8f, 0.6f)).Feeling(1);
}
