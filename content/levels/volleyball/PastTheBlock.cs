/*
 * Plays a legal three-touch attack that passes the block and lands on the sideline, so Red wins
 * the point. The landing point, spot, feeds both the rally and the close-up, which keeps the
 * camera on the line if it moves. Trace comes last in the chain because it draws the touches
 * recorded so far.
 */
namespace SecondLook.Content;

public static partial class Volleyball
{
    private static Level PastTheBlock => new()
    {
        Title = "Past the block",
        Description = "Red finds a gap, and Blue decides to leave the ball.",
        Question =
            "Red may touch the ball three times (the red dots), and it must land in the court or on the dark line. Who wins the point?",
        Verdicts = ["Red", "Blue", "Replay the point"],
        Reasons =
        [
            "Red used four touches", "It landed outside the line", "Three touches, and on the line", "Three touches, well inside",
        ],
        Answer = (0, 2),
        Length = 5.6f,
        Moment = 3.6f,
        Slowdown = 24,
        Script = replay =>
        {
            // The tape covers x from 3.92 to 4, as Sideline is its outer edge. At 3.975 the ball's
            // middle is on the tape; anything above 4 would put it outside and spoil the answer.
            var spot = new Vector3(BeachCourt.Sideline - 0.025f, 0, 5.6f);
            var rally = new BeachRally(replay, cast: 1, incoming: new(1, 2.9f, -0.6f));
            rally.Hitter.At(0, 2.2f, -5);
            rally.Setter.At(0, -1, -4.2f);
            // Block adds no touch, so Trace leaves three large dots, at 0.6, 1.75 and 2.95.
            rally.Bump(rally.Hitter, 0.6f, 2.2f, -5.4f, heading: -20)
                .Set(rally.Setter, 1.75f, 0, -2.8f, heading: 50)
                .Spike(rally.Hitter, 2.95f, 2.8f, -1).Block(3.05f, 2.1f)
                .Land(3.6f, spot.X, spot.Z).Trace();

            rally.Hitter.Play(4, Clips.Cheer);
            rally.Blocker.At(0, 0.8f, 1.6f).Face(4.6f, 70);
            rally.Defender.Stay(0, 2.9f, 0.6f, 5.6f).At(3.8f, 1.9f, 5.8f).Face(3, 180).Face(3.8f, 100)
                .Hold(0, 3.3f, Clips.Ready).Play(4, Clips.Appeal);
            replay.Official.Stand(5.9f, 3.4f, heading: -40);

            replay.Camera.Hold(0, 3.02f, new(1.4f, 1.8f, -2.2f), span: 5, heading: -100)
                .Hold(3.54f, 3.68f, spot + new Vector3(-0.1f, 0.15f, 0), span: 1.6f, heading: -180)
                .Hold(4.3f, 5.6f, new(3.8f, 0.9f, 5), span: 4.4f, heading: -170);
        },
    };
}
