/*
 * Holds ready-made sprites and the helpers that draw them. Solid and Line both pass through Mixed,
 * which gives Sprite.Drawn a callback that strokes and fills SVG path data in white; Coin has a
 * callback of its own, with fixed colours.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The interface's signs, white so that they can be tinted, on a grid of 24.</summary>
public static class Icons
{
    public static readonly Sprite Play = Solid("M7.5 4.5 20 12 7.5 19.5Z");
    public static readonly Sprite Pause = Solid("M6.5 4.5h2.5v15h-2.5ZM15 4.5h2.5v15h-2.5Z");
    public static readonly Sprite Home = Solid("M12 3.5 21 11.5h-2.5V20H15v-6H9v6H5.5v-8.5H3Z");
    public static readonly Sprite Star = Solid("m12 3 2.7 5.9 6.3.7-4.7 4.4 1.3 6.3L12 17.1l-5.6 3.2 1.3-6.3L3 9.6l6.3-.7Z");
    public static readonly Sprite Left = Line("M15 5 8 12l7 7");
    public static readonly Sprite Right = Line("m9 5 7 7-7 7");
    public static readonly Sprite Up = Line("m5 15 7-7 7 7");
    public static readonly Sprite Down = Line("m5 9 7 7 7-7");
    public static readonly Sprite Check = Line("m4.5 12.5 5 5 10-11");
    public static readonly Sprite Cross = Line("M6 6 18 18M18 6 6 18");
    public static readonly Sprite Plus = Line("M12 5v14M5 12h14");
    public static readonly Sprite Minus = Line("M5 12h14");
    /// <summary>
    /// The ring is two half arcs, since an arc that ends where it starts draws nothing. The last
    /// stroke is only 0.01 long, and its round caps turn it into the dot.
    /// </summary>
    public static readonly Sprite Alert = Line("M12 3a9 9 0 1 0 0 18 9 9 0 1 0 0-18ZM12 7.5v5.5M12 16.6v.01");
    public static readonly Sprite Lock = Mixed(solid: "M5.5 11h13v9.5h-13Z", line: "M8 10V7.5a4 4 0 0 1 8 0V10");

    /// <summary>In its own colours; leave it untinted.</summary>
    public static readonly Sprite Coin = Sprite.Drawn(24, 24, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        // The larger disc comes first, so the smaller one leaves a rim 4 units wide.
        foreach (var (radius, color) in new[] { (12, Theme.Verdict), (8, Color.Rgb(0xE5A412)) })
        {
            paint.Color = color;
            canvas.DrawCircle(12, 12, radius, paint);
        }
    });

    /// <summary>A filled shape with softened corners, from SVG path data.</summary>
    public static Sprite Solid(string path) => Mixed(path, "");

    /// <summary>A round-ended stroke, from SVG path data.</summary>
    public static Sprite Line(string path, float width = 3) => Mixed("", path, width);

    public static Sprite Mixed(string solid, string line, float width = 2.6f) => Sprite.Drawn(24, 24, canvas =>
    {
        // A stroke of 2 on top of the fill rounds the corners, but also adds 1 unit all round: the
        // bars of Pause, 2.5 wide in the path, come out at 4.5. Leave that room inside the grid.
        Draw(canvas, solid, SKPaintStyle.StrokeAndFill, 2);
        Draw(canvas, line, SKPaintStyle.Stroke, width);
    });

    private static void Draw(SKCanvas canvas, string data, SKPaintStyle style, float width)
    {
        using var path = SKPath.ParseSvgPathData(data);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = style, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
