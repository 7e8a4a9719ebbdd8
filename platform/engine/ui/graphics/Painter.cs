/*
 * Paints a canvas by walking its tree, each object before its children and the children in their
 * order, so later ones lie on top. Opacity and the visible area are handed down the recursion,
 * while transforms and clips live on the surface and are undone as each object ends. Graphics call
 * back for brushes, shapes and clips, which depend on the state set just before their Draw. The
 * focus ring waits until the parent's children are done.
 */
using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>
/// Walks a canvas and draws its graphics, with the group fades, clips and button looks above each, and the ring of the
/// control that has the focus.
/// </summary>
public sealed class Painter
{
    private const float DisabledAlpha = 0.42f;
    private const float PressedScale = 0.97f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly SKRoundRect roundRect = new();
    private Vector2 canvasSize;
    /// <summary>
    /// Belongs to the object being drawn, as does the highlight. Brush reads both, so they are set
    /// before each Draw and before the ring.
    /// </summary>
    private float alpha;
    private float highlight;

    /// <summary>The control with the focus, as it was drawn: its ring goes over its neighbours, once its parent has drawn them all.</summary>
    private (SceneObject Parent, SKMatrix Matrix, SKRect Box, float Radius, float Opacity)? focus;

    public SKCanvas Surface { get; private set; } = null!;

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The one shared paint, set to a colour as it should look here. Valid until the next call.</summary>
    /// <param name="strokeWidth">0 to fill.</param>
    public SKPaint Brush(Color color, float strokeWidth = 0)
    {
        color = highlight > 0 ? color.Lighter(highlight) : color.Darker(-highlight);
        // Alphas multiply: a colour at 0.5 in a group at 0.5 is drawn at 0.25.
        paint.Color = color.WithAlpha(color.A * alpha);
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    public void FillRoundRect(SKRect box, float radius, SKPaint brush)
    {
        // With a stroking brush this draws an outline, which borders and the focus ring rely on.
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        Surface.DrawRoundRect(box, radius, radius, brush);
    }

    public void ClipTo(SKRect box, float radius = 0)
    {
        // Saves nothing, so the caller must save the surface before and restore it after.
        roundRect.SetRect(box, radius, radius);
        Surface.ClipRoundRect(roundRect, SKClipOperation.Intersect, antialias: radius > 0);
    }

    internal void Paint(SKCanvas surface, Canvas canvas)
    {
        (Surface, Scale, canvasSize, focus) = (surface, canvas.Scale, canvas.Size, null);
        var depth = surface.Save();
        surface.Scale(Scale);
        try
        {
            Paint(canvas.Object, 1, new Rect(0, 0, canvasSize.X, canvasSize.Y));
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }

        // Also unwinds the saves that an exception left open deeper in the tree. What was drawn
        // before it stays.
        surface.RestoreToCount(depth);
    }

    private void Paint(SceneObject node, float opacity, Rect view)
    {
        var control = node.Ui.Control;
        var button = control as Button;
        var faded = control is Button { FadesWhenDisabled: true } or InputField && !control.Interactable;
        // Children get the product, so the label of a disabled button fades with it.
        opacity *= (node.Ui.Group?.Alpha ?? 1) * (faded ? DisabledAlpha : 1);
        if (!node.ActiveSelf || opacity <= 0)
        {
            return;
        }

        var bounds = node.Rect.Bounds;
        // Layout measures y upwards and Skia downwards: on a canvas 1080 high, a top at 1000
        // becomes 80. Edges are snapped to whole pixels.
        var box = new SKRect(Snap(bounds.Left), Snap(canvasSize.Y - bounds.Top), Snap(bounds.Right), Snap(canvasSize.Y - bounds.Bottom));
        var clip = node.Ui.Clip;
        // Dragging the pointer off a pressed button lets it rise again.
        var sunk = button is { IsPressed: true, IsHovered: true };
        var transformed = sunk || node.LocalScale != Vector3.One || !node.LocalRotation.IsIdentity;
        var depth = transformed ? Surface.Save() : -1;
        if (transformed)
        {
            Transform(node, box, sunk);
        }

        // Out of view only the object's own graphic is skipped; its children are still visited,
        // since they may lie outside its rectangle.
        if (node.Ui.Graphic is { Enabled: true } graphic && bounds.Overlaps(view))
        {
            (alpha, highlight) = (opacity, sunk ? -0.14f : button is { IsHovered: true, Interactable: true } ? 0.12f : 0);
            graphic.Draw(this, box);
        }

        // Under a panel that covers it, it takes no keys, so it shows no ring either.
        if (control is { HasFocus: true, IsReachable: true } && node.Parent is { } parent)
        {
            // The matrix is kept because the control's own transform is undone by the time the
            // ring is drawn.
            focus = (parent, Surface.TotalMatrix, box, node.Get<Image>()?.CornerRadius ?? 0, opacity);
        }

        // Comes after the object's own graphic, so the clip cuts only what lies below it in the
        // tree.
        var clipped = clip is not null ? Surface.Save() : -1;
        if (clip is not null)
        {
            ClipTo(box, clip.CornerRadius);
            view = view.Intersect(bounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Paint(node.Children[i], opacity, view);
        }

        if (clipped >= 0)
        {
            Surface.RestoreToCount(clipped);
        }

        // The parent's own clip has been undone by now, so it does not cut the ring; clips from
        // further up still do.
        if (focus is { } ring && ReferenceEquals(ring.Parent, node))
        {
            DrawFocusRing(ring.Matrix, ring.Box, ring.Radius, ring.Opacity);
            focus = null;
        }

        if (depth >= 0)
        {
            Surface.RestoreToCount(depth);
        }
    }

    private void DrawFocusRing(SKMatrix matrix, SKRect box, float radius, float opacity)
    {
        var look = Runtime.Current.Game.FocusRing;
        var units = FocusRing.Units(Scale);
        var (edge, width) = (look.EdgeWidth * units, look.Width * units);
        var depth = Surface.Save();
        Surface.SetMatrix(matrix);
        (alpha, highlight) = (opacity, 0);
        // Two strokes on one path. With an edge of 3 and a ring of 5 the path lies 5.5 out: the
        // dark stroke of 11 covers 0 to 11, and the light one of 5 covers 3 to 8, leaving 3 dark
        // on either side.
        Outline(edge + width / 2, 2 * edge + width, look.Edge);
        Outline(edge + width / 2, width, look.Ring);
        Surface.RestoreToCount(depth);

        void Outline(float outset, float thickness, Color color) =>
            FillRoundRect(SKRect.Inflate(box, outset, outset), radius + outset, Brush(color, thickness));
    }

    private void Transform(SceneObject node, SKRect box, bool sunk)
    {
        var (x, y) = (box.Left + box.Width * node.Rect.Pivot.X, box.Bottom - box.Height * node.Rect.Pivot.Y);
        // Skia turns clockwise for positive angles as y points down, hence the minus. Scaling
        // comes second in code but acts first, along the object's own axes.
        Surface.RotateDegrees(-node.LocalEuler.Z, x, y);
        Surface.Scale(node.LocalScale.X, node.LocalScale.Y, x, y);
        if (sunk)
        {
            Surface.Scale(PressedScale, PressedScale, box.MidX, box.MidY);
        }
    }

    private float Snap(float units) => MathF.Round(units * Scale) / Scale;
}
