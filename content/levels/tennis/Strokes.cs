/*
 * Defines the poses and timed clips that players move through when they strike a ball. Each clip
 * is a row of keys in seconds around the strike, and Rally plays it so that time 0 falls on the
 * contact. Swing builds a key from a body pose and the placing of both hands, and Lifting then
 * turns the free palm up for the toss. Clips end in Ready, the pose in which Rally holds the
 * players' arms, so a stroke leads back into it.
 */
using static SecondLook.Content.Side;

namespace SecondLook.Content;

/// <summary>A right-hander's strokes, facing the net. The racket meets the ball at time 0.</summary>
public static class Strokes
{
    /// <summary>Seconds before the strike at which a server lets go of the ball.</summary>
    public const float Toss = 0.8f;

    /// <summary>
    /// Static initialisers run from top to bottom, so Body must stay above the poses, and Ready and
    /// BeforeServe above the clips that use them. Moved below, they would be read before they are
    /// set.
    /// </summary>
    private static readonly Pose Body = Pose.Standing;

    /// <summary>
    /// Rally holds this for the whole replay on the arms alone, so the legs stay free to run.
    /// </summary>
    public static Pose Ready { get; } = Body.Crouch(0.12f, -0.05f).Lean(18).Nod(-14)
        .Hand(Right, new(0.08f, 0.98f, 0.4f), aim: new(-0.3f, 0.6f, 0.8f), palm: new(-1, 0, -0.3f), fist: true)
        .Hand(Left, new(-0.04f, 1.07f, 0.48f));

    /// <summary>
    /// Rally holds this until 1.3 seconds before the strike, while Serve starts from the same pose
    /// at -1.45, so the two overlap without a visible change. The left palm faces up because the
    /// ball rests on it.
    /// </summary>
    public static Pose BeforeServe { get; } = Body.Crouch(0.05f).Lean(8).Twist(50, 5)
        .Hand(Right, new(0.36f, 1.02f, 0.2f), aim: new(-0.1f, 0.15f, 1), palm: new(-1, 0, 0), fist: true)
        .Hand(Left, new(0.2f, 1.08f, 0.5f), palm: Vector3.UnitY);

    /// <summary>
    /// The body twists back to 42 and unwinds through -4 at the strike to -34. At time 0 the palm,
    /// and so the racket's face, points straight at the net with the shaft out to the right.
    /// </summary>
    public static PoseClip Forehand { get; } = PoseClip.Of(
        (-0.6f, Ready),
        (-0.32f, Swing(Body.Crouch(0.13f).Lean(10).Twist(42, 38),
            new(0.45f, 1.2f, -0.35f), new(0.2f, 0.9f, -0.5f), new(1, 0, 0.3f), new(0.42f, 1.25f, 0.35f))),
        (-0.12f, Swing(Body.Crouch(0.2f).Lean(12).Twist(28, 24),
            new(0.52f, 0.86f, -0.22f), new(0.5f, -0.15f, -0.85f), new(0.85f, -0.3f, 0.5f), new(0.1f, 1.2f, 0.6f))),
        (0, Swing(Body.Crouch(0.15f).Lean(8, 5).Twist(-4, -4),
            new(0.56f, 1, 0.3f), new(1, 0, 0.1f), new(0, 0, 1), new(-0.38f, 1.1f, 0.3f))),
        (0.1f, Swing(Body.Crouch(0.08f).Lean(6).Twist(-22, -24),
            new(0.1f, 1.28f, 0.66f), new(0.1f, 0.6f, 0.8f), new(-1, 0, 0.2f), new(-0.42f, 1.1f, 0))),
        (0.27f, Swing(Body.Crouch(0.06f).Lean(5).Twist(-34, -38),
            new(-0.36f, 1.42f, 0.26f), new(-0.6f, 0.4f, -0.7f), new(-0.7f, 0, 0.6f), new(-0.3f, 1.1f, -0.2f))),
        (0.72f, Ready));

    /// <summary>
    /// The twist goes the other way, and the shaft points left at the strike. The palm then faces
    /// away from the net, so it is the back of the strings that meets the ball.
    /// </summary>
    public static PoseClip Backhand { get; } = PoseClip.Of(
        (-0.6f, Ready),
        (-0.32f, Swing(Body.Crouch(0.14f).Lean(10).Twist(-50, -45),
            new(-0.38f, 1.12f, -0.05f), new(-0.2f, 0.8f, -0.6f), new(1, 0, -0.3f), new(-0.4f, 1.24f, -0.16f))),
        (-0.12f, Swing(Body.Crouch(0.21f).Lean(14).Twist(-48, -40),
            new(-0.42f, 0.88f, 0.08f), new(-0.5f, -0.1f, -0.85f), new(0.85f, 0, -0.5f), new(-0.36f, 0.9f, -0.15f))),
        (0, Swing(Body.Crouch(0.16f).Lean(10).Twist(-38, -24),
            new(-0.34f, 1, 0.5f), new(-1, 0, 0.1f), new(0, 0, -1), new(-0.25f, 0.95f, -0.42f))),
        (0.12f, Swing(Body.Crouch(0.09f).Lean(5).Twist(-26, -12),
            new(0.15f, 1.4f, 0.7f), new(-0.2f, 0.7f, 0.7f), new(-1, 0, -0.2f), new(-0.35f, 1.05f, -0.55f))),
        (0.3f, Swing(Body.Crouch(0.05f).Twist(-18, 0),
            new(0.55f, 1.62f, 0.38f), new(0.5f, 0.8f, -0.1f), new(-0.5f, 0, 0.8f), new(-0.5f, 1.15f, -0.45f))),
        (0.75f, Ready));

    /// <summary>A short chop under the ball, which takes its pace away.</summary>
    public static PoseClip Slice { get; } = PoseClip.Of(
        (-0.6f, Ready),
        (-0.25f, Swing(Body.Crouch(0.1f).Lean(8).Twist(35, 30),
            new(0.52f, 1.35f, -0.18f), new(0.4f, 0.8f, -0.4f), new(0.7f, 0, 0.7f), new(0.3f, 1.25f, 0.45f))),
        (0, Swing(Body.Crouch(0.17f).Lean(14).Twist(12, 8),
            new(0.55f, 1, 0.28f), new(1, 0.2f, 0.1f), new(0, 0.6f, 0.8f), new(-0.35f, 1.1f, 0.35f))),
        (0.25f, Swing(Body.Crouch(0.2f).Lean(18).Twist(-4, -4),
            new(0.28f, 0.88f, 0.6f), new(0.6f, 0.1f, 0.8f), new(0, 1, 0.1f), new(-0.5f, 1.05f, 0.05f))),
        (0.75f, Ready));

    /// <summary>At full stretch, with the racket slid under a ball that is almost down.</summary>
    public static PoseClip Scoop { get; } = PoseClip.Of(
        (-0.5f, Swing(Body.Crouch(0.08f).Lean(18),
            new(0.4f, 0.95f, 0.1f), new(0.6f, 0.4f, 0.4f), new(-0.3f, 0, 1), new(-0.25f, 1.1f, 0.4f))),
        (-0.2f, Swing(Body.Crouch(0.25f).Lean(34).Twist(5, 10),
            new(0.45f, 0.6f, 0.35f), new(0.6f, -0.5f, 0.5f), new(0, 0.7f, 0.7f), new(-0.5f, 1, 0.1f))),
        (0, Swing(Body.Crouch(0.44f, 0.08f).Lean(48).Bend(10).Twist(-8, -16),
            new(0.3f, 0.32f, 0.78f), new(0.35f, -0.36f, 0.86f), new(0, 1, 0.4f), new(-0.55f, 0.9f, 0))),
        (0.22f, Swing(Body.Crouch(0.4f, 0.08f).Lean(40).Twist(-10, -18),
            new(0.2f, 0.7f, 0.95f), new(0.2f, 0.3f, 0.9f), new(0, 1, -0.3f), new(-0.55f, 0.95f, -0.1f))),
        (0.85f, Ready));

    /// <summary>
    /// Two keys are tied to times in Rally.Serve. At -Toss the left hand is high and the ball
    /// leaves it; at -0.14 the knees have straightened and the jump starts. For a strike at 2.7
    /// these fall at 1.9 and 2.56, so moving a key means moving its partner. Lifting has to wrap
    /// Swing, since it keeps the palm where Swing put it and changes only the way the hand turns.
    /// </summary>
    public static PoseClip Serve { get; } = PoseClip.Of(
        (-1.45f, BeforeServe),
        (-1.12f, Lifting(Swing(Body.Crouch(0.04f, -0.08f).Twist(58, 10),
            new(0.36f, 0.9f, -0.2f), new(0.4f, -0.8f, 0), new(-1, 0, 0), new(0.22f, 1.02f, 0.36f)))),
        (-Toss, Lifting(Swing(Body.Crouch(0.05f, -0.02f).Twist(62, 16),
            new(0.26f, 1.15f, -0.66f), new(0.3f, 0.1f, -1), new(-0.3f, -1, 0), new(0.2f, 1.72f, 0.55f)))),
        (-0.36f, Swing(Body.Crouch(0.2f, 0.1f).Twist(62, 24).Bend(-10, 18),
            new(0.2f, 1.48f, -0.48f), new(0.3f, 1, 0.1f), new(1, 0, 0.3f), new(0.08f, 1.9f, 0.25f))),
        (-0.14f, Swing(Body.Crouch(-0.06f, 0.08f).Twist(40, 14).Bend(-14),
            new(0.3f, 1.78f, -0.25f), new(0.1f, -0.3f, -0.9f), new(-0.3f, 1, 0), new(0.05f, 1.5f, 0.45f))),
        (0, Swing(Body.Crouch(-0.06f, 0.05f).Lean(8).Twist(0, -12).Bend(2, -18),
            new(0.12f, 2.08f, 0.28f), new(-0.1f, 1, 0.15f), new(0, -0.15f, 1), new(-0.15f, 1.15f, 0.3f))),
        (0.13f, Swing(Body.Lean(18).Twist(-14, -18).Bend(12, -8),
            new(0.12f, 1.42f, 0.85f), new(0, -0.2f, 1), new(0, -1, -0.2f), new(-0.3f, 1.05f, 0.1f))),
        (0.34f, Swing(Body.Crouch(0.17f).Lean(26).Twist(-22, -22).Bend(8),
            new(-0.25f, 0.82f, 0.5f), new(-0.8f, -0.5f, -0.2f), new(0.3f, 0, -1), new(-0.4f, 1, -0.2f))),
        (0.85f, Ready));

    /// <summary>
    /// The racket lies along the fingers and faces the way of the palm, so the right hand's aim is
    /// the shaft and its palm direction is the face of the strings.
    /// </summary>
    private static Pose Swing(Pose body, Vector3 grip, Vector3 shaft, Vector3 face, Vector3 freeHand) =>
        body.Hand(Right, grip, shaft, face, elbow: 12, fist: true).Hand(Left, freeHand);

    /// <summary>With the free palm turned up under the ball.</summary>
    private static Pose Lifting(Pose pose) =>
        pose.Hand(Left, pose.Where(Part.Palm, Left), aim: new(0.3f, 0.1f, 1), palm: Vector3.UnitY);
}
