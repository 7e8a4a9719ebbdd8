/*
 * Holds the poses of basketball players as clips keyed in seconds around the touch of the ball. A
 * script sets time 0 of a clip on an instant of its replay, as BigLeap does with Block. The clips
 * shape only the body: where a player runs and when he jumps is told separately, so the crouches
 * and landings here have to fit those times.
 */
using static SecondLook.Content.Side;

namespace SecondLook.Content;

/// <summary>A right-hander's moves. The ball leaves the hand, or meets it, at time 0.</summary>
public static class BasketballMoves
{
    /// <summary>Seconds before the release at which a shooter picks up the dribble, and leaves the floor.</summary>
    public const float Gather = 0.8f, TakeOff = 0.25f;

    /// <summary>
    /// The clips start their poses from this and from Guarding, so both must be initialised before
    /// them.
    /// </summary>
    private static readonly Pose Body = Pose.Standing;

    /// <summary>Low and wide, between the ball and the basket.</summary>
    public static Pose Guarding { get; } =
        Body.Crouch(0.15f, -0.06f).Lean(20).Nod(-16).Hands(new(0.55f, 1.05f, 0.25f), palm: Vector3.UnitZ);

    /// <summary>
    /// The deepest crouch, at -0.42, comes before TakeOff and the raised arms, at -0.16, after it;
    /// a new TakeOff should stay between them. The guiding hand draws away sideways from the
    /// shooting hand, from 0.16 apart to 0.24 at the release and 0.35 after it.
    /// </summary>
    public static PoseClip JumpShot { get; } = PoseClip.Of(
        (-Gather, Body.Crouch(0.1f).Lean(16).Hand(Right, new(0.36f, 1, 0.42f), Vector3.UnitZ, -Vector3.UnitY)),
        (-0.6f, Body.Crouch(0.15f).Lean(18).Nod(-16).Hands(new(0.12f, 1, 0.45f), Vector3.UnitZ, -Vector3.UnitX)),
        (-0.42f, Body.Crouch(0.24f, -0.08f).Lean(20).Nod(-24).Hands(new(0.12f, 1.08f, 0.42f), new(0, 0.6f, 1), -Vector3.UnitX)),
        (-0.16f, Shooting(new(0.12f, 1.78f, 0.24f), new(0, 0.6f, -0.8f), new(0, 0.8f, 0.6f), new(-0.04f, 1.86f, 0.3f))),
        (0, Shooting(new(0.14f, 2, 0.28f), new(0, 0.8f, -0.5f), new(0, 0.6f, 0.8f), new(-0.1f, 1.9f, 0.28f))),
        (0.12f, Shooting(new(0.15f, 1.92f, 0.38f), new(0, -0.2f, 1), new(0, -1, -0.2f), new(-0.2f, 1.8f, 0.26f))),
        (0.4f, Body.Crouch(0.14f).Lean(8).Nod(-18).Hand(Right, new(0.17f, 1.7f, 0.46f), new(0, -0.4f, 1), -Vector3.UnitY)
            .Hand(Left, new(-0.28f, 1.2f, 0.3f))),
        (0.9f, Body));

    /// <summary>A leap with one arm at full stretch.</summary>
    public static PoseClip Block { get; } = PoseClip.Of(
        (-0.95f, Guarding),
        (-0.65f, Body.Crouch(0.3f, -0.1f).Lean(32).Nod(-30).Hands(new(0.3f, 0.7f, -0.15f))),
        (-0.42f, Body.Nod(-20).Hands(new(0.28f, 1.5f, 0.4f))),
        (-0.15f, Reaching(new(0.24f, 2.04f, -0.06f))),
        (0, Reaching(new(0.22f, 2.03f, 0.14f))),
        (0.2f, Reaching(new(0.2f, 1.7f, 0.52f))),
        (0.62f, Body.Crouch(0.24f, -0.08f).Lean(24).Hands(new(0.36f, 0.9f, 0.35f))),
        (1, Body));

    /// <summary>A stab at the dribble with the left hand.</summary>
    public static PoseClip Poke { get; } = PoseClip.Of(
        (-0.5f, Guarding),
        (-0.18f, Body.Crouch(0.22f).Lean(28).Nod(-15).Hands(new(0.36f, 0.78f, 0.25f), palm: Vector3.UnitZ)),
        (0, Body.Crouch(0.3f, 0.06f).Lean(42).Nod(-20).Hand(Right, new(0.45f, 0.8f, 0))
            .Hand(Left, new(-0.2f, 0.62f, 0.7f), new(0, -1, 0.4f), new(0, 0.4f, 1))),
        (0.14f, Body.Crouch(0.25f).Lean(32).Nod(-15).Hand(Right, new(0.45f, 0.85f, 0)).Hand(Left, new(-0.34f, 0.8f, 0.5f))),
        (0.6f, Guarding));

    /// <summary>
    /// Takes the place, the fingers' direction and the palm's direction of the right hand, but only
    /// a place for the left, whose palm keeps facing across the body.
    /// </summary>
    private static Pose Shooting(Vector3 hand, Vector3 fingers, Vector3 palm, Vector3 guide) =>
        Body.Nod(-16).Hand(Right, hand, fingers, palm).Hand(Left, guide, Vector3.UnitY, Vector3.UnitX);

    /// <summary>
    /// Only the right hand differs between the keys of Block, so its swing from z = -0.06 through
    /// 0.14 to 0.52 is what strikes the ball.
    /// </summary>
    private static Pose Reaching(Vector3 hand) =>
        Body.Bend(0, -6).Nod(-25).Hand(Right, hand, palm: Vector3.UnitZ).Hand(Left, new(-0.45f, 1.15f, 0.15f));
}
