/*
 * Draws three screen pictures once and hangs them on two monitors that stand on the desk. Display
 * renders a picture through a callback and wraps it in an unlit material; Monitor builds the
 * housing and returns the renderer of its screen. The left screen keeps its line call, while the
 * right one is kept in Replay, where ShowSignal swaps between two ready materials without drawing
 * anything.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The two monitors: one with the analyst's view of a line call, and one that waits for the disc.</summary>
public sealed class BoothMonitors
{
    /// <summary>
    /// Metres, in the same proportion as the 520 by 300 texture, so one pixel covers one
    /// millimetre; a change to one side alone would stretch the pictures.
    /// </summary>
    private const float Width = 0.52f;
    private const float Height = 0.3f;

    private static readonly Color Bezel = Color.Rgb(0x1A2236);

    private static readonly Material LineCall = Display("LINE CAMERA 2", Color.Rgb(0x3F9B63), (canvas, paint) =>
    {
        canvas.Save();
        // Shifts x by -0.45 per pixel of y, so the white line starts at 332 at the top and at 197
        // at the foot. Restore ends the slant before the ball is drawn, which keeps it round.
        canvas.Skew(-0.45f, 0);
        canvas.DrawRect(0, 0, 350, 300, paint(Color.Rgb(0x2F6FC0)));
        canvas.DrawRect(332, 0, 26, 300, paint(Color.White));
        canvas.Restore();
        for (var i = 0; i < 6; i++)
        {
            canvas.DrawCircle(70 + i * 40, 26 + i * i * 2.4f + i * 7, 7 + i, paint(Color.Rgb(0xE3F23C).WithAlpha(0.3f + i * 0.06f)));
        }

        // At y = 186 the slanted line ends at about 274 and this shadow starts at 276, so the ball
        // lands just beyond the line. A small move of either changes the call.
        canvas.DrawOval(310, 186, 34, 11, paint(Theme.Navy.WithAlpha(0.4f)));
        canvas.DrawCircle(308, 162, 25, paint(Color.Rgb(0xE3F23C)));
    });

    private static readonly Material NoSignal = Display("INSERT DISC", Theme.Navy, (canvas, paint) =>
    {
        Color[] bars = [Theme.Text, Theme.Verdict, Theme.Reason, Theme.Right, Theme.Ad, Theme.Wrong, Theme.Action];
        foreach (var (i, color) in bars.Index())
        {
            // Bars are 76 wide at a step of 75, so they overlap by a pixel and leave no seam; the
            // seventh runs past the right edge at 520.
            canvas.DrawRect(i * 75, 0, 76, 190, paint(color));
            canvas.DrawRect(i * 75, 190, 76, 60, paint(Color.Lerp(Theme.Navy, Theme.Text, i / 8f)));
        }
    });

    private static readonly Material Signal = Display("REPLAY READY", Theme.Action, (canvas, paint) =>
    {
        canvas.DrawCircle(260, 120, 74, paint(Theme.Text));
        using var play = SKPath.ParseSvgPathData("M238 82 302 120 238 158Z");
        canvas.DrawPath(play, paint(Theme.Action));
    });

    public BoothMonitors(SceneObject booth)
    {
        Monitor(booth, side: -1, LineCall);
        Replay = Monitor(booth, side: 1, NoSignal);
    }

    /// <summary>The screen that the disc plays on; it is seen from its -z side.</summary>
    public MeshRenderer Replay { get; }

    /// <summary>
    /// Booth calls this on each step of its motion, so it assigns shared materials and must stay
    /// cheap.
    /// </summary>
    public void ShowSignal(bool present) => Replay.Material = present ? Signal : NoSignal;

    private static MeshRenderer Monitor(SceneObject booth, int side, Material picture)
    {
        const float Lift = 0.34f;
        // The origin is the middle of the screen, and the foot is Lift below it, on the desk. The
        // bezel's front is at z = 0.002, so the picture at z = 0 lies 2 mm before it.
        var monitor = booth.Model("monitor", new MeshBuilder()
            .Box(new(0, 0, 0.017f), new(Width + 0.03f, Height + 0.03f, 0.03f), Bezel)
            .Box(new(0, -Lift / 2, 0.045f), new(0.05f, Lift, 0.025f), Bezel.Lighter(0.15f))
            .Cylinder(new(0, -Lift, 0.03f), new(0, 0.014f - Lift, 0.03f), 0.1f, Bezel.Lighter(0.1f), sides: 20).Build()).Object;
        (monitor.LocalPosition, monitor.LocalEuler) = (new Vector3(side * 0.78f, Booth.DeskTop + Lift, 0.33f), new Vector3(0, side * 22, 0));
        var (x, y) = (Width / 2, Height / 2);
        return monitor.Model("screen", new MeshBuilder().Picture(new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)).Build(), picture);
    }

    /// <summary>A picture of 520×300 with a caption along its foot.</summary>
    private static Material Display(string caption, Color background, Action<SKCanvas, Func<Color, SKPaint>> draw) => new()
    {
        Unlit = true,
        Texture = Sprite.Drawn(520, 300, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            using var font = new SKFont(Fonts.Typeface(FontWeight.ExtraBold), 32);
            canvas.DrawRect(0, 0, 520, 300, Paint(background));
            draw(canvas, Paint);
            // Drawn after the callback, so the caption strip covers whatever lies below y = 240.
            canvas.DrawRect(0, 240, 520, 60, Paint(Theme.Navy));
            canvas.DrawText(caption, 260, 282, SKTextAlign.Center, font, Paint(Theme.Text));

            // Recolours and returns the one shared paint, so a result is good until the next call;
            // two colours can't be held at once.
            SKPaint Paint(Color color)
            {
                paint.Color = color;
                return paint;
            }
        }),
    };
}
