/*
 * Draws a sprite or a plain rounded box, and then a border, into the box that the painter hands
 * over. A partial fill is made by clipping first, so it cuts the border as well. Boxes are in
 * canvas units, and only the raster is asked for in pixels. The brush is the painter's shared
 * paint, so a filter set on it must be taken off again.
 */
using SkiaSharp;

namespace SecondLook.Engine;

public enum ImageFit { Contain, Cover, Stretch }

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A sprite tinted by the colour or, without one, a rounded rectangle of that colour. It takes the pointer unless told not to.</summary>
public sealed class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private (Color Color, SKColorFilter Filter)? tint;

    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>Anything over half the shorter side makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>Drawn inside the edge.</summary>
    public float BorderWidth { get; set; }

    /// <summary>How much is drawn: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Shows the sprite or, without one, nothing at all.</summary>
    public void Show(Sprite? sprite) => (Sprite, Enabled) = (sprite, sprite is not null);

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var depth = FillAmount < 1 ? painter.Surface.Save() : -1;
        if (depth >= 0)
        {
            ClipToFill(painter, box, Math.Max(0, FillAmount));
        }

        if (Sprite is not null)
        {
            DrawSprite(painter, box, Sprite);
        }
        else if (Color.A > 0)
        {
            painter.FillRoundRect(box, CornerRadius, painter.Brush(Color));
        }

        if (BorderWidth > 0)
        {
            // A stroke straddles its path, so the path moves in by half: a border of 4 on a radius
            // of 10 runs 2 inside the edge with radius 8, and its outer side meets the box.
            var half = BorderWidth / 2;
            painter.FillRoundRect(SKRect.Inflate(box, -half, -half), Math.Max(0, CornerRadius - half), painter.Brush(BorderColor, BorderWidth));
        }

        if (depth >= 0)
        {
            painter.Surface.RestoreToCount(depth);
        }
    }

    private void ClipToFill(Painter painter, SKRect box, float amount)
    {
        if (FillMethod != FillMethod.Radial)
        {
            painter.ClipTo(FillMethod == FillMethod.Horizontal
                ? box with { Right = box.Left + box.Width * amount }
                : box with { Top = box.Bottom - box.Height * amount });
            return;
        }

        // The oval is twice the box's size, so the wedge reaches past the corners. It starts at
        // the top, and an amount of 0.25 sweeps 90 degrees, leaving the upper right quarter.
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.MidX, box.MidY);
        wedge.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * amount, forceMoveTo: false);
        using var path = wedge.Detach();
        painter.Surface.ClipPath(path, antialias: true);
    }

    private void DrawSprite(Painter painter, SKRect box, Sprite sprite)
    {
        var natural = new SKSize(sprite.Size.X, sprite.Size.Y);
        var place = Fit switch { ImageFit.Contain => box.AspectFit(natural), ImageFit.Cover => box.AspectFill(natural), _ => box };
        var pixelWidth = (int)MathF.Round(place.Width * painter.Scale);
        var raster = sprite.Raster(pixelWidth, (int)MathF.Round(place.Height * painter.Scale));
        var depth = painter.Surface.Save();
        if (CornerRadius > 0 || Fit == ImageFit.Cover)
        {
            // Cover may overflow the box, while Contain may leave it partly empty; the
            // intersection rounds the corners of what is really seen.
            painter.ClipTo(SKRect.Intersect(box, place), CornerRadius);
        }

        var brush = painter.Brush(Color);
        // The brush's alpha already carries the opacity, so the filter gets an opaque colour;
        // otherwise it would fade the picture twice.
        brush.ColorFilter = TintFilter(Color.WithAlpha(1));
        // A bitmap comes at its own size, so one 400 pixels wide shown at 200 passes the limit of
        // 300 and is drawn with mipmaps.
        painter.Surface.DrawImage(raster, place, raster.Width > pixelWidth * 1.5f ? Shrunk : Smooth, brush);
        brush.ColorFilter = null;
        painter.Surface.RestoreToCount(depth);
    }

    private SKColorFilter? TintFilter(Color color)
    {
        // Only the last tint is kept, and its filter is replaced when the colour changes. White
        // needs none.
        if (color != Color.White && tint?.Color != color)
        {
            tint?.Filter.Dispose();
            tint = (color, SKColorFilter.CreateBlendMode((SKColor)color, SKBlendMode.Modulate));
        }

        return color == Color.White ? null : tint?.Filter;
    }
}
