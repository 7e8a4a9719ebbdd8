/*
 * Stages a jump shot taken with one toe on the arc, so it is worth two. The feet and the close
 * cameras are placed from the arc's own z, so they follow the court's sizes. Red's path and
 * planted feet are set before Score adds the dribble, jump and shot.
 */
namespace SecondLook.Content;

public static partial class Basketball
{
    private static Level PullUp => new()
    {
        Title = "Pull-up jumper",
        Description = "Red stops at the top of the arc and lets fly.",
        Question = "Red scores. It is worth three if he jumps with both feet behind the big white arc, not touching it. If not, two. How many?",
        Verdicts = ["Three points", "Two points", "No basket"],
        Reasons =
        [
            "Both feet were behind the line", "Both feet were inside the arc", "He landed before he shot", "One toe was on the line",
        ],
        Answer = (1, 3),
        Length = 5.6f,
        Moment = 2.1f,
        Slowdown = 7,
        Script = replay =>
        {
            // Shoot starts the jump by the same sum, so the planted feet are let go just as Red
            // leaves the floor.
            const float Release = 2.5f, TakeOff = Release - BasketballMoves.TakeOff;
            // The z of the arc straight out from the hoop, which holds for feet close to x = 0.
            var line = BasketballCourt.Hoop.Z - BasketballCourt.Arc;
            var play = new Possession(replay, red: 2, blue: 4);
            // The left foot is planted 0.14 m short of the line and the right 0.065 m past it.
            // That right foot decides the answer, and both plants have begun by Moment, 2.1.
            play.Red.At(-1, 0, -0.8f).At(1.2f, 0, line - 1.3f).Stay(1.95f, 3.2f, 0, line - 0.22f).Face(0, 0)
                .Plant(1.72f, Side.Left, new(-0.17f, 0, line - 0.14f), heading: -4, until: TakeOff)
                .Plant(1.9f, Side.Right, new(0.17f, 0, line + 0.065f), heading: 2, until: TakeOff)
                .Play(3.95f, Clips.Cheer);
            play.Score(Release, arrives: 3.85f);

            play.Blue.At(-1, -0.3f, 4.2f).At(1.6f, -0.4f, 7.6f).Stay(2.3f, 3, -0.4f, 7.3f).Face(0, 180).Face(3, 180).Face(3.8f, 60)
                .Hold(0, 2, BasketballMoves.Guarding).Play(2.1f, Clips.ArmUp, speed: 1.8f).Watch(2.6f, 4.4f, play.Ball.At);
            replay.Official.Stand(-5.4f, 7.4f, heading: 105);

            replay.Camera.Shot(0, new(0, 1, 4.4f), span: 5.4f, heading: -50)
                .Shot(1.4f, new(0, 0.9f, line - 0.3f), span: 2.8f, heading: -90)
                .Hold(1.98f, 2.2f, new(0, 0.36f, line), span: 1.3f, heading: -90)
                .Shot(2.6f, new(0, 1.6f, line + 0.8f), span: 4, heading: -86)
                .Hold(3.3f, 5.6f, new(0, 2.1f, 8.6f), span: 6.6f, heading: -66);
        },
    };
}
