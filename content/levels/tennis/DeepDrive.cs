/*
 * Plays a short exchange whose last ball, from Red, comes down on Yellow's baseline. The landing
 * time of that shot equals Moment, and the closest camera shot surrounds it, so a change to one of
 * these times needs the others changed too.
 */
namespace SecondLook.Content;

public static partial class Tennis
{
    private static Level DeepDrive => new()
    {
        Title = "Deep drive",
        Description = "Red hits for the back of the court. Yellow lets it go.",
        Question = "A ball is in if it lands on the blue court or touches any part of the white line. Is Red's last shot in?",
        Verdicts = ["In", "Out", "Replay the point"],
        Reasons =
        [
            "It landed beyond the line", "It touched the line", "It landed short of the line", "It hit Yellow first",
        ],
        Answer = (0, 1),
        Length = 5.5f,
        Moment = 3.45f,
        Slowdown = 44,
        Script = replay =>
        {
            var spot = new Vector3(2.3f, 0, TennisCourt.Baseline - 0.008f);
            var rally = new Rally(replay, red: 3, yellow: 2);
            rally.Incoming(new(-0.6f, 1.1f, 2.4f), lands: 0.25f, -1, 6.6f)
                .Hit(rally.Yellow, Strokes.Backhand, 0.65f, lands: 1.8f, -1.2f, -6.8f)
                .Hit(rally.Red, Strokes.Forehand, 2.2f, lands: 3.45f, spot.X, spot.Z)
                .Watch(0, 3.55f);

            rally.Yellow.At(0, -1.5f, 11.3f).Stay(1.8f, 2.5f, -1.6f, 10.2f).At(3.4f, -0.4f, 9.8f).At(3.9f, 0, 9.8f)
                .Face(2.6f, 180).Face(3.4f, 100).Face(4, 60).Play(3.75f, Clips.Appeal);
            rally.Red.Stay(0, 0.9f, 0.4f, -11.8f).At(3.4f, -0.6f, -10.6f).Play(3.7f, Clips.Cheer);
            replay.Official.Stand(-2.6f, 14.2f, heading: 105);

            // The close shot, from 3.39 to 3.5, looks along the baseline with heading -90, which
            // sets court and surround side by side.
            replay.Camera.Hold(0, 0.7f, new(-1, 0.8f, 9.4f), span: 4.6f, heading: -40)
                .Hold(1.7f, 2.5f, new(0, 0.5f, -2.4f), span: 13, heading: -58)
                .Hold(3.39f, 3.5f, spot + new Vector3(0, 0.1f, -0.1f), span: 1.05f, heading: -90)
                .Hold(4.2f, 5.5f, new(0, 0.9f, 11.9f), span: 4.2f, heading: -84);
        },
    };
}
