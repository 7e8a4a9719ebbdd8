/*
 * Stages a serve that is a foot fault: Red's front foot comes down on the baseline while the
 * tossed ball is still in the air. The script places Red and her feet first and only then calls
 * Serve, which reads her pose to find where racket and ball meet. The camera closes in on the
 * baseline around the slow moment.
 */
namespace SecondLook.Content;

public static partial class Tennis
{
    private static Level BigServe => new()
    {
        Title = "Big serve",
        Description = "Red thinks that she has an ace. Yellow is not so sure.",
        Question = "Until the ball is struck, neither of the server's feet may touch the white line. Is Red's serve legal?",
        Verdicts = ["Legal serve", "Receiver not ready", "Foot fault"],
        Reasons =
        [
            "Her front foot was on the line", "Her back foot was on the line", "Both feet stayed behind it",
            "She crossed it only in the air",
        ],
        Answer = (2, 0),
        Length = 5.4f,
        Moment = 2.3f,
        Slowdown = 5,
        Script = replay =>
        {
            // Line is the outer edge at Red's end, so the paint runs from Line to Line + 0.1.
            const float Line = -TennisCourt.Baseline, Strike = 2.7f;
            var rally = new Rally(replay, red: 5, yellow: 4);
            // The left foot is replanted at Line + 0.07, on the paint, from 2.06 to 2.56. That
            // spans the Moment of 2.3 and makes verdict 2 and reason 0 true. Both feet are
            // released at Strike - 0.14, just when Rally.Serve starts the jump.
            rally.Red.Stay(0, 1.75f, 0.9f, Line - 0.48f).At(2.45f, 0.9f, Line - 0.3f).At(Strike + 0.22f, 0.88f, Line + 0.35f)
                .At(3.6f, 0.7f, Line + 1)
                .Plant(-1, Side.Left, new(0.98f, 0, Line - 0.09f), heading: 35, until: 1.85f)
                .Plant(-1, Side.Right, new(1.08f, 0, Line - 0.72f), heading: 80, until: 2.12f)
                .Plant(2.06f, Side.Left, new(0.96f, 0, Line + 0.07f), heading: 25, until: Strike - 0.14f)
                .Plant(2.32f, Side.Right, new(1.14f, 0, Line - 0.38f), heading: 65, until: Strike - 0.14f)
                .Face(3.5f, 0).Face(4.1f, 60).Play(3.6f, Clips.Cheer);
            rally.Serve(Strike, lands: Strike + 0.6f, -0.5f, 5.7f).Watch(2.2f, 3.4f);

            rally.Yellow.Stay(0, 2.95f, -3.2f, 12.2f).At(3.7f, -2.4f, 12).Play(3.7f, Clips.Point);
            replay.Official.Stand(-5.4f, Line - 1.7f, heading: 80);

            replay.Camera.Shot(0, new(0.6f, 0.8f, -8.5f), span: 6, heading: -25)
                .Shot(1.5f, new(0.9f, 1.1f, Line), span: 3, heading: -90)
                .Hold(2.05f, 2.3f, new(0.9f, 0.75f, Line), span: 2.1f, heading: -90)
                .Hold(2.5f, 2.8f, new(0.9f, 1.45f, Line + 0.3f), span: 3.5f, heading: -90)
                .Hold(3.7f, 5.4f, new(-0.8f, 1, Line + 0.6f), span: 4.6f, heading: -66);
        },
    };
}
