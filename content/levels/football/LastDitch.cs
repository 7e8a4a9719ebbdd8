/*
 * Stages a slide that meets the ball before it brings Blue down, so the tackle is fair. The ball's
 * run comes first, because its place at Tackle fixes Red's slide, Blue's stumble, the official and
 * the cameras. Red is then fitted to the ball, and the rest of the approach is drawn back from
 * there.
 */
namespace SecondLook.Content;

public static partial class Football
{
    private static Level LastDitch => new()
    {
        Title = "Last ditch",
        Description = "Red slides in, and Blue ends up on the grass.",
        Question = "A tackle is fair if the defender plays the ball first, and a foul if he hits the attacker first. What is the call?",
        Verdicts = ["Fair tackle", "Foul by Red", "Foul by Blue"],
        Reasons = ["Red hit Blue's leg first", "Red never touched the ball", "Red used a hand", "Red's foot met the ball first"],
        Answer = (0, 3),
        Length = 5.3f,
        Moment = 2.4f,
        Slowdown = 16,
        Script = replay =>
        {
            // The ball is met 0.18 s before the trip, and this order makes the answer. Tackle has
            // the same value as Moment above.
            const float Tackle = 2.4f, Trip = 2.58f, Heading = -128;
            var attack = new Attack(replay, blue: 4, red: 6);
            attack.Blue.At(0, 3, 2.6f);
            attack.Rolling(3.1f, 3.9f, new(0, 0, 3.6f)).Push(0.8f, heading: 0, speed: 5.6f).Push(1.9f, heading: 0, speed: 7).Watch(2.3f);

            // Read before the Launch below and kept, so the places worked out from it do not
            // follow the ball once it is knocked away.
            var ball = attack.Ball.At(Tackle);
            var along = Vector3.UnitZ.Turned(Heading);
            // The toe is aimed one radius short of the ball's middle, on the side Red comes from.
            attack.Red.Meet(Tackle, FootballMoves.Slide, Part.Toe, Side.Right, ball - along * attack.Ball.Kind.Radius, Heading);
            var slide = attack.Red.PoseAt(Tackle).Position;
            // All these points lie on one line through the meeting place, so the run leads
            // straight into it: 5.4 m in the first 2 s, then 1.6 m in 0.4 s.
            attack.Red.At(0, slide - along * 7).At(Tackle - 0.4f, slide - along * 1.6f).At(Tackle + 0.45f, slide + along * 0.4f).Face(0, Heading);
            attack.Ball.Launch(Tackle, new(-4.6f, 1.6f, -0.4f));

            // Blue is 0.98 m behind the ball's spot at Tackle and 0.1 m behind it at Trip, so Blue
            // arrives only after the ball has gone.
            attack.Blue.At(Tackle, ball + new Vector3(-0.2f, 0, -0.98f)).At(Trip, ball + new Vector3(-0.3f, 0, -0.1f))
                .At(Trip + 0.5f, ball + new Vector3(-0.7f, 0, 2.1f)).At(Trip + 0.9f, ball + new Vector3(-0.8f, 0, 2.6f))
                .Face(0, 0).Play(Trip, FootballMoves.Fall);
            replay.Official.Stand(-1.2f, ball.Z - 2, heading: 75);

            replay.Camera.Shot(0, new(3, 0.8f, 5), span: 4.4f, heading: -70)
                .Shot(1.8f, new(3.8f, 0.8f, ball.Z - 1), span: 4.2f, heading: -80)
                .Hold(2.34f, 2.48f, ball + new Vector3(0, 0.62f, -0.1f), span: 2.1f, heading: -90)
                .Hold(3.4f, 5.3f, ball + new Vector3(-1, 0.7f, 0.5f), span: 4.4f, heading: -84);
        },
    };
}
