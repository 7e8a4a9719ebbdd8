/*
 * Plays a short exchange whose last ball, from Yellow, lands just wide of the sideline. Each shot
 * is struck after the one before it has landed, and the last landing coincides with Moment, so the
 * slow motion falls on the bounce that decides the answer.
 */
namespace SecondLook.Content;

public static partial class Tennis
{
    private static Level CrossCourt => new()
    {
        Title = "Cross-court",
        Description = "Yellow goes for the angle, and Red can only watch.",
        Question = "A ball is in if it lands on the blue court or touches any part of the white line. Is Yellow's last shot in?",
        Verdicts = ["In", "Out", "Replay the point"],
        Reasons = ["It landed inside the line", "It touched the line", "It landed past the line", "It hit the net on the way"],
        Answer = (1, 2),
        Length = 5.4f,
        Moment = 3.3f,
        Slowdown = 36,
        Script = replay =>
        {
            // The ball's centre lands 0.085 past the line's outer edge. With a radius of 0.05 it
            // still clears the paint by 0.035, hence verdict 1, "Out", and reason 2.
            var spot = new Vector3(TennisCourt.Sideline + 0.085f, 0, -8);
            var rally = new Rally(replay, red: 0, yellow: 1);
            rally.Incoming(new(-0.2f, 1.1f, -3), lands: 0.25f, -0.7f, -7.6f)
                .Hit(rally.Red, Strokes.Forehand, 0.65f, lands: 1.8f, -2, 7.2f)
                .Hit(rally.Yellow, Strokes.Forehand, 2.2f, lands: 3.3f, spot.X, spot.Z)
                .Watch(0, 3.4f);

            rally.Red.At(0, -1.7f, -12.3f).Stay(1.9f, 2.45f, -1.2f, -11.9f).At(3.3f, 1.2f, -11).At(3.9f, 2.1f, -10.6f)
                .Face(2.45f, 0).Face(2.9f, 55).Face(3.5f, 55).Face(4.1f, 120).Play(3.7f, Clips.ArmUp);
            rally.Yellow.Stay(0, 0.9f, 0.6f, 11.9f).At(3.4f, 0, 11.2f).Play(3.6f, Clips.Cheer);
            replay.Official.Stand(6.4f, -4.6f, heading: -125);

            // Heading 0 looks along the sideline, so the gap beside it shows from left to right.
            replay.Camera.Hold(0, 2.6f, new(0, 0.7f, -5.2f), span: 9.4f, heading: 0)
                .Hold(3.24f, 3.36f, spot + new Vector3(-0.1f, 0.1f, 0), span: 1.25f, heading: 0)
                .Hold(4.1f, 5.4f, new(4, 0.8f, -8.4f), span: 4.6f, heading: -8);
        },
    };
}
