/*
 * Stages a drop shot that Red only just reaches before its second bounce. The rally is built
 * first, because the ball's place and Red's place at the stroke are then read back from it, and
 * her later steps, her planted foot and the close camera shot are measured from those.
 */
namespace SecondLook.Content;

public static partial class Tennis
{
    /// <summary>
    /// Both Moment and the script use this time of Red's stroke, which keeps the slow motion on the
    /// contact.
    /// </summary>
    private const float Reached = 2.885f;

    private static Level DropShot => new()
    {
        Title = "Drop shot",
        Description = "A soft touch from Yellow, and a long sprint for Red.",
        Question = "A player must hit the ball before it bounces a second time, and may not touch the net. Is Red's return good?",
        Verdicts = ["No good", "Good", "Replay the point"],
        Reasons =
        [
            "The ball bounced twice first", "Red touched the net", "Red's racket missed the ball", "Red beat the second bounce",
        ],
        Answer = (1, 3),
        Length = 5.6f,
        Moment = Reached,
        Slowdown = 20,
        Script = replay =>
        {
            var rally = new Rally(replay, red: 6, yellow: 7);
            rally.Incoming(new(0.2f, 1.1f, 0.9f), lands: 0.28f, 0, 3.4f)
                .Hit(rally.Yellow, Strokes.Slice, 0.7f, lands: 1.95f, 1.2f, -1.2f)
                .Hit(rally.Red, Strokes.Scoop, Reached, lands: 4.05f, 3.2f, 2.4f)
                .Watch(0, 4);

            // Hit has by now moved Red to the ball, so this pose is where her lunge really ends
            // up. Read before that call, it would miss the stroke.
            var (ball, lunge) = (rally.Ball.At(Reached), rally.Red.PoseAt(Reached).Position);
            // Red slides on by only 0.3 and then 0.5 towards the net, with her right foot fixed
            // from 2.805 to 3.5.
            rally.Red.Stay(0, 1, -0.8f, -11.8f).At(1.6f, -0.3f, -10.4f).At(Reached + 0.3f, lunge + new Vector3(0, 0, 0.3f))
                .At(3.9f, lunge + new Vector3(0, 0, 0.5f))
                .Plant(Reached - 0.08f, Side.Right, lunge + new Vector3(0.12f, 0, 0.68f), heading: 5, until: 3.5f)
                .Face(3.8f, 0).Face(4.4f, 60).Play(4, Clips.Cheer);
            rally.Yellow.At(0, 0.9f, 6.2f).Stay(2, 3, -0.6f, 5.6f).At(4.1f, 0.8f, 3.9f).Face(3.6f, 180).Face(4.3f, 130)
                .Play(4.1f, Clips.Appeal);
            replay.Official.Stand(-5.7f, -0.9f, heading: 90);

            replay.Camera.Hold(0, 0.7f, new(0, 0.9f, 3.8f), span: 4.6f, heading: -62)
                .Hold(1.7f, 2.1f, new(0.8f, 0.6f, -4.8f), span: 6.4f, heading: -90)
                .Hold(2.78f, 2.96f, ball + new Vector3(0, 0.42f, -0.55f), span: 1.7f, heading: -90)
                .Hold(3.9f, 5.6f, new(0, 0.9f, -0.8f), span: 6.2f, heading: -84);
        },
    };
}
