/*
 * Stages a close finish in which Red's hand reaches for the line but Blue's chest gets there
 * first. Both runners are timed to the same instant, and their poses are then adjusted around it,
 * so the verdict rests on small differences in position and posture. The camera looks straight
 * along the line at that instant.
 */
using static SecondLook.Content.SprintStraight;

namespace SecondLook.Content;

public static partial class Track
{
    private static readonly Mesh FinishPosts = new MeshBuilder()
        .Box(new(-HalfWidth - 0.3f, 0.7f, 0.04f), new(0.08f, 1.4f, 0.08f), Color.White)
        .Box(new(-HalfWidth - 0.3f, 1.48f, 0.04f), new(0.3f, 0.16f, 0.16f), Theme.Navy).Build();

    private static Level AtTheLine => new()
    {
        Title = "At the line",
        Description = "Red and Blue come home together, and both of them celebrate.",
        Question = "The winner is the first whose chest is above the white finish line. Hands, heads and feet don't count. Who won?",
        Verdicts = ["Red", "A dead heat", "Blue"],
        Reasons = ["Their chests arrived together", "Red's hand was there first", "Red's chest was there first", "Blue's chest was there first"],
        Answer = (2, 3),
        Length = 5.2f,
        Moment = 2.5f,
        Slowdown = 30,
        Script = replay =>
        {
            // This has to equal Moment, or the slow motion would miss the crossing.
            const float Finish = 2.5f;
            Build(replay.Venue);
            replay.Venue.Model("FinishLine", CrossLine);
            replay.Venue.Model("FinishPosts", FinishPosts, castsShadow: true);
            // Blue is set 0.08 ahead of Red at the finish, -0.35 against -0.43, and dips as well.
            // At steady speeds Blue was behind a second earlier, at -8.95 against -8.73.
            Sprinter(replay, "Blue", Teams.Blue, 5).Sprint(MiddleOf(1), Finish, -0.35f, speed: 8.6f, easesUp: 2.7f)
                .Adjust(Finish - 0.06f, Finish + 0.12f, (pose, _) => SprintMoves.Dip(pose), fade: 0.3f).Play(3.2f, Clips.ArmUp);
            // Red leans by only 6 and stretches the right arm forward, so the hand leads while the
            // chest stays back: a tempting wrong answer.
            Sprinter(replay, "Red", Teams.Red, 1).Sprint(MiddleOf(4), Finish, -0.43f, speed: 8.3f, easesUp: 2.7f)
                .Adjust(Finish - 0.06f, Finish + 0.12f, (pose, _) => SprintMoves.Stretch(pose.Lean(6).Twist(0), Side.Right, ahead: 1), fade: 0.3f)
                .Play(3.3f, Clips.Cheer);
            Sprinter(replay, "Yellow", Teams.Yellow, 3).Sprint(MiddleOf(3), Finish, -2.9f, speed: 7.8f, easesUp: 2.9f);
            replay.Official.Stand(-4.8f, 9, heading: 110);

            replay.Camera.Shot(0, new(0, 0.9f, -20.5f), span: 5, heading: -140).Shot(1.7f, new(0.5f, 0.9f, -6.4f), span: 4.4f, heading: -108)
                .Hold(2.45f, 2.56f, new(0, 1, 0), span: 3.1f, heading: -90)
                .Shot(3.6f, new(0, 0.9f, 7), span: 5, heading: -80).Shot(5.2f, new(0, 0.9f, 9.5f), span: 5, heading: -76);
        },
    };
}
