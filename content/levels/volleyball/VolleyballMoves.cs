/*
 * Holds the body movements for passing, setting, spiking and blocking, with keys in seconds before
 * and after contact. BeachRally plays a clip at the time of a touch and mostly reads the palms at
 * that same time to place the ball. Changing a pose at key 0 therefore moves the ball's flight as
 * well as the player.
 */
using static SecondLook.Content.Side;

namespace SecondLook.Content;

/// <summary>A right-hander's ways of playing the ball, which they meet at time 0.</summary>
public static class VolleyballMoves
{
    /// <summary>
    /// The poses here must stay above the clips, because static members are set in the order they
    /// are written.
    /// </summary>
    private static readonly Pose Body = Pose.Standing;
    private static readonly Pose Gathered = Body.Crouch(0.26f, -0.06f).Lean(26).Nod(-30).Hands(new(0.28f, 0.7f, -0.25f));
    private static readonly Pose Guard = Body.Crouch(0.08f).Hands(new(0.26f, 1.45f, 0.2f), Vector3.UnitY, Vector3.UnitZ);
    /// <summary>
    /// The palms are 2 * 0.11 = 0.22 apart, the ball's own width.
    /// </summary>
    private static readonly Pose Wall = Body.Nod(-12).Hands(new(0.11f, 1.97f, 0.24f), new(0, 1, 0.15f), Vector3.UnitZ);

    /// <summary>A pass off the joined forearms.</summary>
    public static PoseClip Bump { get; } = PoseClip.Of(
        (-0.5f, Clips.Ready),
        (-0.2f, Body.Crouch(0.28f, -0.08f).Lean(28).Nod(-30).Hands(new(0.035f, 0.68f, 0.5f), fist: true)),
        (0, Body.Crouch(0.2f, -0.05f).Lean(22).Nod(-20).Hands(new(0.035f, 0.92f, 0.64f), fist: true)),
        (0.2f, Body.Crouch(0.08f).Lean(12).Nod(-25).Hands(new(0.035f, 1.25f, 0.66f), fist: true)),
        (0.55f, Clips.Ready));

    /// <summary>
    /// Legs straighten as the hands rise, from 1.66 to 2, so contact at 1.82 falls in the middle of
    /// the push.
    /// </summary>
    public static PoseClip Set { get; } = PoseClip.Of(
        (-0.5f, Clips.Ready),
        (-0.2f, Overhead(0.16f, 1.66f)),
        (0, Overhead(0.08f, 1.82f)),
        (0.18f, Overhead(0, 2)),
        (0.65f, Body));

    /// <summary>
    /// BeachRally takes off at -0.4 and lands at 0.4, so the crouches at -0.53 and 0.5 fall on the
    /// ground.
    /// </summary>
    public static PoseClip Spike { get; } = PoseClip.Of(
        (-0.78f, Body.Crouch(0.08f).Lean(12)),
        (-0.53f, Gathered),
        (-0.34f, Body.Nod(-25).Hands(new(0.26f, 1.65f, 0.4f))),
        (-0.14f, Body.Twist(18, 25).Bend(-14).Nod(-20)
            .Hand(Right, new(0.32f, 1.72f, -0.3f), palm: Vector3.UnitZ, elbow: 50).Hand(Left, new(-0.08f, 1.85f, 0.32f))),
        (0, Body.Twist(-4, -10).Bend(4, -10).Nod(-20)
            .Hand(Right, new(0.14f, 2, 0.2f), Vector3.UnitY, Vector3.UnitZ).Hand(Left, new(-0.24f, 1.2f, 0.22f))),
        (0.14f, Body.Lean(8).Twist(-10, -18).Bend(12).Hand(Right, new(0.18f, 1.3f, 0.52f)).Hand(Left, new(-0.3f, 1, 0.05f))),
        (0.5f, Body.Crouch(0.24f, -0.05f).Lean(20).Hands(new(0.3f, 0.75f, 0.2f))),
        (0.9f, Body));

    /// <summary>
    /// Holds the wall from -0.14 to 0.12, so the arms are still during contact at 0.
    /// </summary>
    public static PoseClip Block { get; } = PoseClip.Of(
        (-0.8f, Guard),
        (-0.46f, Body.Crouch(0.28f, -0.08f).Lean(10).Hands(new(0.26f, 1.2f, 0.2f), Vector3.UnitY, Vector3.UnitZ)),
        (-0.14f, Wall),
        (0.12f, Wall),
        (0.45f, Body.Crouch(0.22f, -0.08f).Lean(8).Hands(new(0.3f, 1.3f, 0.16f), Vector3.UnitY, Vector3.UnitZ)),
        (0.9f, Body));

    /// <summary>
    /// Goes one hand's length along z from the end of the arm. LongBall uses the result as a point
    /// on the court, so it passes the actor's pose from PoseAt rather than a bare clip pose.
    /// </summary>
    public static Vector3 Fingertips(in Pose pose, Side side) =>
        Skeleton.Arm(pose, side).End.ToWorld(Vector3.UnitZ * Skeleton.HandLength);

    private static Pose Overhead(float crouch, float height) =>
        Body.Crouch(crouch).Bend(-6).Nod(-35).Hands(new(0.09f, height, 0.22f), new(-0.3f, 0.6f, -0.7f), new(-0.3f, 1, 0.5f), 30);
}
