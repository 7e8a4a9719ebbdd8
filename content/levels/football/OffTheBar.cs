/*
 * Stages a shot that comes down off the bar with part of the ball still over the line, so there is
 * no goal. The ball goes from Blue's foot to the bar, from there to spot, and then back out, each
 * leg starting at the time the last one ends. Spot and the bar are measured from FootballPitch,
 * and the goal is faded round the bounce so that it does not hide the ball.
 */
namespace SecondLook.Content;

public static partial class Football
{
    private static Level OffTheBar => new()
    {
        Title = "Off the bar",
        Description = "Blue's shot crashes down from the crossbar and spins back out.",
        Question = "It is a goal only if the whole ball crosses the whole of the white goal line. Has Blue scored?",
        Verdicts = ["Goal", "No goal", "Take it again"],
        Reasons = ["All of it crossed the line", "None of it reached the line", "Part of it was still on the line"],
        Answer = (1, 2),
        Length = 5.4f,
        Moment = 2.95f,
        Slowdown = 30,
        Script = replay =>
        {
            const float Line = FootballPitch.GoalLine, Bar = 2.62f, Bounce = 2.95f;
            // The ball's middle is 0.035 m past the outer edge, so with radius 0.11 its near side
            // is at 20.925, still 0.075 m over the line. An offset above 0.11 would make it a
            // goal.
            var spot = new Vector3(1.2f, 0, Line + 0.035f);
            var attack = new Attack(replay, blue: 3, red: 5);
            attack.Blue.At(0, -1.1f, 3.6f);
            // The target is 0.16 m below the bar's middle and 0.06 m in front, 0.171 m away in
            // all, which is about the two radii together, 0.11 + 0.06, so the ball just touches
            // the bar.
            attack.Rolling(-1, 4.9f, new(0, 0, 3.4f)).Push(0.8f, heading: 5, speed: 4.6f)
                .Shoot(2.05f, Bar, new(spot.X - 0.1f, FootballPitch.Crossbar - 0.16f, Line - 0.12f)).Watch(3.6f);
            attack.Ball.Land(Bar, Bounce, spot.X, spot.Z).Launch(Bounce, new(0.5f, 4, -2.6f));

            attack.Blue.Face(0, 5).Play(3.3f, Clips.Cheer);
            attack.Red.At(0, 3.4f, 9).Stay(2.6f, 5.4f, 1.8f, 13.6f).Face(0, -30).Face(2.6f, -5).Play(3.5f, Clips.Appeal);
            // Reach runs from 2.02 to 3.32 and is at full stretch at 2.52, 0.1 s before the ball
            // meets the bar.
            attack.Keeper.Jump(2.3f, 2.75f).Play(2.52f, FootballMoves.Reach.Mirrored()).Face(2.85f, 180).Face(3.5f, 95).Play(3.9f, Clips.Point);
            replay.Official.Stand(-5.6f, Line - 3.6f, heading: 80);
            // The goal is at 0.2 when 0.1 s from the bounce, 0.6 at 0.16 s and solid at 0.22 s.
            // The close camera hold, 2.88 to 3.04, lies within the faintest stretch.
            replay.Track(time => attack.ShowGoal(0.2f + 0.8f * Maths.InverseLerp(0.1f, 0.22f, MathF.Abs(time - Bounce))));

            replay.Camera.Shot(0, new(-0.6f, 0.8f, 6), span: 4.6f, heading: -55)
                .Shot(1.9f, new(0, 0.9f, 14.6f), span: 6, heading: -55)
                .Shot(Bar, new(spot.X, 1.3f, Line - 0.6f), span: 3.4f, heading: -72)
                .Hold(2.88f, 3.04f, spot + Vector3.UnitY * 0.14f, span: 1.1f, heading: -90)
                .Hold(3.8f, 5.4f, new(0, 1.1f, Line - 2.2f), span: 4.8f, heading: -70);
        },
    };
}
