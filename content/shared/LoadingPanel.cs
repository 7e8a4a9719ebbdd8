/*
 * Builds the loading panel hidden, on a modal canvas of its own, and hands it with its button and
 * label to a LoadingScript, which the scene's controller receives. The decoration runs itself:
 * Motion callbacks compute the ripples and the running light from the time alone, so they keep no
 * state between frames.
 */
namespace SecondLook.Content;

/// <summary>The panel between scenes: a spinning disc, a tip, and the button that lets the next scene in.</summary>
public static class LoadingPanel
{
    private const int SortOrder = 80;

    private static readonly string[] Tips =
    [
        "One frame settles every call. Drag the slider until you find it.",
        "Watch the shadow. When a ball meets its own shadow, it is on the ground.",
        "The question tells you the rule. Read it before you trust your eyes.",
        "A call needs the right verdict and the right reason. Half right is still wrong.",
        "Space plays and pauses. The arrow keys scrub back and forth.",
        "Players appeal whether they are right or not. Watch the ball, not the faces.",
        "Tick Loop to see the incident again and again while you think.",
        "Stuck between two answers? A hint takes a wrong one away.",
        "Lost your way with the camera? T puts it back where it began.",
        "There is a radio on the desk in the booth. Look at it to tune in.",
    ];

    public static LoadingScript Build(SceneObject scene)
    {
        var canvas = scene.Child("LoadingCanvas").Add(new Canvas { SortOrder = SortOrder, Modal = true }).Object.Hidden();
        var panel = Kit.Panel(canvas, "loadingPanel", Theme.Navy, radius: 0);
        panel.Add(new EaseIn { From = Vector2.Zero, Seconds = 0.15f });
        var column = panel.Child("column").Place(Anchor.Center, y: -40, width: 1100).Column(spacing: 16);
        Disc(column);
        Kit.Gap(column, 36);
        Kit.Caption(column, "Reviewer's tip", Theme.Verdict, Anchor.Center);
        var tip = Kit.Label(column, "tip", "", Theme.HeadingSize, align: Anchor.Top).Sized(900, 112);
        // The label starts empty and draws a new tip each time it is shown, so a panel that is
        // used again does not repeat its text by design.
        tip.Object.WhenShown(() => tip.Value = Chance.Pick(Tips));

        var foot = column.Child("foot").Sized(460, 96);
        var label = Kit.Label(foot, "loadingText", "Loading…", Theme.BodySize, Theme.Muted);
        Shuttle(label.Object);
        // Fills the same foot as the loading label, so the two occupy one place and the script
        // decides which is seen.
        var button = Kit.Button(foot, "tapToContinueButton", "Tap to continue", Theme.Action, key: Key.Enter).Fill();
        button.Object.Add(new EaseIn());
        // The script sits on an object outside the canvas, which starts hidden.
        return scene.Child("Loading").Add(new LoadingScript { loadingPanel = canvas, tapToContinueButton = button, loadingText = label });
    }

    private static void Disc(SceneObject column)
    {
        const float Size = 300;
        var holder = column.Child("disc").Sized(height: Size + 100);
        for (var i = 0; i < 2; i++)
        {
            // The lags are 0 and 0.5, so one ripple is halfway through its life when the other
            // starts.
            var (ripple, lag) = (Kit.Shape(holder, "ripple", Color.Clear, radius: 2 * Size), i / 2f);
            ripple.Object.Add(new Motion(time =>
            {
                // Runs from 0 to 1 every 2.4 seconds. The ring starts at the disc's own width,
                // 300, and grows by up to 170 while its opacity falls from 0.7 to 0, so the jump
                // back to the start is not seen.
                var spread = Maths.Repeat(time / 2.4f + lag, 1);
                var across = Size + 170 * Maths.EaseOut(spread);
                Kit.Border(ripple, Theme.Action.WithAlpha(0.7f * (1 - spread)), 4).Place(Anchor.Center, width: across, height: across);
            }));
        }

        Motion.Spin(Kit.Picture(holder, "face", DiscArt.Face).Place(Anchor.Center, width: Size, height: Size).Object, 200);
    }

    /// <summary>A light that runs to and fro under the label, as a playhead does.</summary>
    private static void Shuttle(SceneObject label)
    {
        var track = Kit.Shape(label, "track", Theme.Quiet, radius: 4).Object.Place(Anchor.Bottom, width: 320, height: 8);
        var light = Kit.Shape(track, "light", Theme.Action, radius: 4).Object.Place(Anchor.Center, width: 90, height: 8);
        // The track is 320 wide and the light 90, which leaves (320 - 90) / 2 = 115 either side of
        // the centre. The light starts at the left end, and a round trip takes 2π / 3, about 2.1
        // seconds.
        light.Add(new Motion(time => light.Rect.Shift = new Vector2(-115 * MathF.Cos(time * 3), 0)));
    }
}
