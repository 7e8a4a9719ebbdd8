/*
 * Paints the disc once as a shared sprite, 256 units square, from concentric strokes laid over one
 * another. One paint is reused throughout, so each step depends on the shader, colour and width
 * left by the one before.
 */
using SkiaSharp;

namespace SecondLook.Content;

/// <summary>The disc that a replay arrives on. Drawn by code, because SVG has no sweep gradient.</summary>
public static class DiscArt
{
    private const float Radius = 128;

    public static readonly Sprite Face = Sprite.Drawn(2 * Radius, 2 * Radius, canvas =>
    {
        var silver = Color.Rgb(0xC9D6EA);
        Color[] sheen = [silver, Color.White, Theme.Reason.Lighter(0.35f), Theme.Action.Lighter(0.45f), silver, silver.Darker(0.18f)];
        // The six colours run round twice, giving two opposite sheens, and the closing silver
        // matches the first so that no seam shows. The sweep centres on (0, 0), hence the
        // translation before drawing.
        using var shader = SKShader.CreateSweepGradient(default, [.. sheen.Concat(sheen).Append(silver).Select(color => (SKColor)color)]);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Shader = shader };
        canvas.Translate(Radius, Radius);
        Ring(16, Radius - 1, Color.White);
        // While a shader is set it supplies the colour, so the plain rings need it gone.
        paint.Shader = null;
        Ring(122, Radius - 1, Color.White.WithAlpha(0.55f));
        Ring(84, 85, Theme.Navy.WithAlpha(0.12f));
        Ring(104, 105, Theme.Navy.WithAlpha(0.12f));
        Ring(28, 62, Theme.Action);
        (paint.Color, paint.StrokeWidth, paint.StrokeCap) = (Theme.Verdict, 11, SKStrokeCap.Round);
        // Radius 45 is the middle of the ring from 28 to 62. From 200° the arc runs clockwise over
        // the top to 310°.
        canvas.DrawArc(new SKRect(-45, -45, 45, 45), 200, 110, useCenter: false, paint);

        // Strokes a circle midway between the two radii: 28 and 62 give radius 45 and width 34.
        void Ring(float inner, float outer, Color color)
        {
            (paint.Color, paint.StrokeWidth) = (color, outer - inner);
            canvas.DrawCircle(0, 0, (inner + outer) / 2, paint);
        }
    });
}
