using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>A label. It wraps at its rectangle's width, and shrinks if it still does not fit.</summary>
public sealed class Text : Graphic, IMeasurable
{
    private readonly TextBlock block = new();

    public string Value { get; set; } = "";

    public float Size { get; set; } = 30;

    /// <summary>The share of <see cref="Size"/> that it may shrink to; 1 for none.</summary>
    public float MinScale { get; set; } = 0.6f;

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    /// <summary>An <see cref="Anchor"/> of the rectangle.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Reads colour and bold tags. Switch it off for anything that comes from outside.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>A drop shadow, for text over the 3D scene.</summary>
    public Color Shadow { get; set; }

    /// <summary>The text as drawn, without its tags.</summary>
    public string Shown => Block.Plain;

    /// <summary>On one line, at full size.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>It does not fit its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(FittedSize());

    private TextBlock Block
    {
        get
        {
            block.Set(Value, Weight, Rich);
            return block;
        }
    }

    private float WrapWidth => Wrap ? Object.Rect.Bounds.Width : float.PositiveInfinity;

    public Vector2 Measure(float width) => Block.Measure(Size, Wrap ? width : float.PositiveInfinity);

    public float OffsetOf(int index) => Block.OffsetOf(index, Size);

    public override IEnumerable<string> Texts() => Shown is { Length: > 0 } shown ? [shown] : [];

    protected internal override void Draw(Painter painter, SKRect box)
    {
        var size = FittedSize();
        if (Shadow.A > 0)
        {
            var below = box with { Location = box.Location + new SKPoint(0, size * 0.06f) };
            block.Draw(painter, below, size, WrapWidth, Align, Shadow.WithAlpha(Shadow.A * Color.A), flat: true);
        }

        block.Draw(painter, box, size, WrapWidth, Align, Color);
    }

    private float FittedSize()
    {
        var size = Size;
        while (size > Size * MinScale && !Fits(size))
        {
            size = Math.Max(size * 0.94f, Size * MinScale);
        }

        return size;
    }

    // The gap between lines may hang over the edge; the letters may not.
    private bool Fits(float size)
    {
        var spare = Object.Rect.Bounds.Size - Block.Measure(size, WrapWidth);
        return spare.X >= -0.02f * size && spare.Y >= (1 - TextBlock.LineHeight) * size;
    }
}
