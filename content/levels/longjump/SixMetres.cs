/*
 * Stages a jump whose heels land well past six metres, but whose right hand then comes down behind
 * the line and shortens it. Attempt supplies the jump, and the script lays the topple and the
 * hand's own dent over it. Touches and Lifts time the pose, the dent and the camera together.
 */
namespace SecondLook.Content;

public static partial class LongJump
{
    public const float QualifyingLength = 6;

    private static readonly Mesh QualifyingLine = new MeshBuilder()
        .Line(new(-JumpingPit.SandHalfWidth, QualifyingLength), new(JumpingPit.SandHalfWidth, QualifyingLength), 0.035f, Teams.Blue,
            Markings.Marks).Build();

    private static Level SixMetres => new()
    {
        Title = "Six metres",
        Description = "Red needs six metres to reach the final.",
        Question = "A jump is measured to the mark in the sand nearest the take-off. Did Red get past the blue six-metre line?",
        Verdicts = ["Past six metres", "Exactly six metres", "Short of six metres"],
        Reasons =
        [
            "Every mark was past the line", "Her heels landed short",
            "She sat down on the line", "Her hand came down short",
        ],
        Answer = (2, 3),
        Length = Attempt.Length,
        Moment = Attempt.Landing + 0.34f,
        Slowdown = 6,
        Script = replay =>
        {
            // The hand is down from 0.28 to 0.44 s after landing, so the level's moment, at 0.34
            // s, finds it on the sand.
            const float Touches = Attempt.Landing + 0.28f, Lifts = Touches + 0.16f;
            // The hand rests at z = 5.84, while the heels land at 6.46.
            var hand = new Vector3(0.42f, 0.008f, QualifyingLength - 0.16f);
            var attempt = new Attempt(replay, Teams.Red, person: 1, toe: new(0.08f, 0, -0.1f), heels: new(0, 0, 6.46f));
            replay.Venue.Model("QualifyingLine", QualifyingLine);
            attempt.Footprints(Attempt.Landing, Side.Left, Side.Right).Jumper
                .Adjust(Touches, Lifts, (pose, _) =>
                    JumpMoves.Toppling(pose).Hand(Side.Right, hand, aim: new(0.3f, 0, -1), palm: -Vector3.UnitY), fade: 0.22f)
                .Face(Attempt.Up, 0).Face(Attempt.Up + 0.9f, 65).Play(Attempt.Up - 0.1f, Clips.Wave);
            // This mark runs from z = 5.70 to 5.92, so it ends clear of the line's near edge at
            // about 5.98. It follows the hand if that moves.
            SandMarks.Dent(replay, Touches, hand + new Vector3(0.015f, 0, -0.14f), length: 0.22f);
            replay.Official.Stand(-2.2f, 2.9f, heading: 70);

            attempt.Follow(0, 4.6f, -125).Follow(1, 4, -108).Follow(Attempt.Plant, 3.6f, -90)
                .Follow(Attempt.TakeOff + 0.35f, 3.6f, -90);
            replay.Camera.Hold(Attempt.Landing + 0.05f, Lifts + 0.3f, new(0.2f, 0.45f, 6.1f), span: 1.8f, heading: -90)
                .Hold(Attempt.Up + 0.2f, Attempt.Length, new(-0.6f, 0.85f, 5.8f), span: 3.6f, heading: -98);
        },
    };
}
