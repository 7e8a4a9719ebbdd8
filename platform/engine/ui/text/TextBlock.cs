/*
 * Breaks a string into lines and draws them with Skia, keeping the result of each stage. Set turns
 * the string into letters and glyphs, two lists that run parallel by index; Wrap cuts them into
 * lines, in ems; Shape makes positioned runs from the lines; Draw places the runs in a box. Set
 * comes first, and a change of text, weight or rich flag voids the later stages, which are rebuilt
 * when next needed. The blob builder and the fonts are shared between blocks, so only one thread
 * at a time may draw.
 */
using SkiaSharp;

namespace SecondLook.Engine;

/// <summary>A text that can be measured and drawn at any size. It keeps its glyphs until something changes.</summary>
public sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    /// <summary>From the top of a line, in ems; it centres the capitals in the line.</summary>
    private const float Baseline = 1.01f;

    private static readonly SKTextBlobBuilder Builder = new();

    private readonly List<Letter> letters = [];
    private readonly List<Glyph> glyphs = [];
    private readonly List<(int From, int To, float Width)> lines = [];
    private readonly List<(SKTextBlob? Blob, int First, SKPoint Origin)> runs = [];
    private (string Text, FontWeight Weight, bool Rich) source = ("", default, false);
    private Vector2? unwrapped;
    private float? wrappedAt;
    private (float Size, float WrapWidth, float AlignX)? shapedFor;

    /// <summary>The text without its tags.</summary>
    public string Plain => string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    public void Set(string text, FontWeight weight, bool rich)
    {
        if (source == (text, weight, rich))
        {
            return;
        }

        (source, unwrapped, wrappedAt, shapedFor) = ((text, weight, rich), null, null, null);
        RichText.Parse(text, rich, letters);
        glyphs.Clear();
        foreach (var letter in letters)
        {
            // A bold tag lifts Regular and SemiBold to Bold, and leaves ExtraBold as it is.
            glyphs.Add(Fonts.Find(letter.Bold && weight < FontWeight.Bold ? FontWeight.Bold : weight, letter.CodePoint));
        }
    }

    /// <param name="wrapWidth">Infinity for no wrapping.</param>
    public Vector2 Measure(float size, float wrapWidth)
    {
        // In ems, one natural size serves every font size. At size 30, a width of 300 has room for
        // 10 ems: a text 8 ems wide keeps its natural size, and one of 12 is wrapped.
        var natural = unwrapped ??= MeasureInEms(1, float.PositiveInfinity);
        return size * (natural.X <= wrapWidth / size ? natural : MeasureInEms(size, wrapWidth));
    }

    /// <summary>How far along an unwrapped line the character at an index of the source begins.</summary>
    public float OffsetOf(int index, float size)
    {
        // Tags count in the index but have no letter, so an index inside a tag gives the place of
        // the letter after it.
        var ems = 0f;
        for (var i = 0; i < letters.Count && letters[i].Index < index; i++)
        {
            ems += glyphs[i].Advance;
        }

        return ems * size;
    }

    /// <param name="align">An <see cref="Anchor"/> of the box.</param>
    /// <param name="flat">Ignore the colour tags, as a shadow does.</param>
    public void Draw(Painter painter, SKRect box, float size, float wrapWidth, Vector2 align, Color color, bool flat = false)
    {
        if (shapedFor != (size, wrapWidth, align.X))
        {
            Shape(size, wrapWidth, align.X);
        }

        // A run's origin already includes its line's width times -align.X: in a box 200 wide, a
        // centred line of 100 has x at 100 and starts at 50.
        var x = box.Left + box.Width * align.X;
        var y = box.Top + (box.Height - Measure(size, wrapWidth).Y) * (1 - align.Y);
        foreach (var (blob, first, origin) in runs)
        {
            var ink = !flat && letters[first].Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            var baseline = MathF.Round((y + origin.Y) * painter.Scale) / painter.Scale;
            if (blob is null)
            {
                DrawnSigns.Draw(painter, letters[first].CodePoint, new SKPoint(x + origin.X, baseline), size, ink);
            }
            else
            {
                painter.Surface.DrawText(blob, x + origin.X, baseline, painter.Brush(ink));
            }
        }
    }

    private Vector2 MeasureInEms(float size, float wrapWidth)
    {
        Wrap(size, wrapWidth);
        var widest = 0f;
        foreach (var line in lines)
        {
            widest = Math.Max(widest, line.Width);
        }

        return new Vector2(widest, lines.Count * LineHeight);
    }

    /// <summary>Breaks at spaces, and inside a word only when the word alone is too long.</summary>
    private void Wrap(float size, float wrapWidth)
    {
        // The hundredth of an em absorbs rounding, so that a line exactly as wide as the limit
        // stays whole.
        var limit = wrapWidth / size + 0.01f;
        if (wrappedAt == limit)
        {
            return;
        }

        wrappedAt = limit;
        lines.Clear();
        var (from, width, space, widthAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var codePoint = letters[i].CodePoint;
            (space, widthAtSpace) = codePoint == ' ' ? (i, width) : (space, widthAtSpace);
            // Testing i > from lets each line take at least one letter; without it, a letter wider
            // than the limit would be tried again for ever.
            if (codePoint == '\n' || (width + glyphs[i].Advance > limit && i > from))
            {
                // A space from an earlier line, or at the very start of this one, does not count.
                // With advances of 1 and a limit of 4, "aa bb" overflows at the last b: the line
                // runs from 0 up to 2, the space is dropped, and the loop goes back to index 3 to
                // measure "bb" afresh.
                var atSpace = codePoint != '\n' && space > from;
                lines.Add(atSpace ? (from, space, widthAtSpace) : (from, i, width));
                from = atSpace ? space + 1 : codePoint == '\n' ? i + 1 : i;
                (i, width) = (from - 1, 0);
            }
            else
            {
                width += glyphs[i].Advance;
            }
        }

        // Added even when empty, so an empty text is one line high and a final line break opens
        // another line.
        lines.Add((from, letters.Count, width));
    }

    private void Shape(float size, float wrapWidth, float alignX)
    {
        shapedFor = (size, wrapWidth, alignX);
        runs.ForEach(static run => run.Blob?.Dispose());
        runs.Clear();
        Wrap(size, wrapWidth);
        for (var row = 0; row < lines.Count; row++)
        {
            var (from, to, width) = lines[row];
            var origin = new SKPoint(-width * size * alignX, (row * LineHeight + Baseline) * size);
            while (from < to)
            {
                var (font, end) = (glyphs[from].Font, from + 1);
                // Draw gives a run one colour, so a change of colour ends it as a change of font
                // does. A glyph without a font stays alone, because DrawnSigns draws a single code
                // point.
                while (font is not null && end < to && glyphs[end].Font == font && letters[end].Color == letters[from].Color)
                {
                    end++;
                }

                runs.Add((font is null ? null : Blob(font, size, from, end), from, origin));
                for (; from < end; from++)
                {
                    origin.X += glyphs[from].Advance * size;
                }
            }
        }
    }

    private SKTextBlob? Blob(SKFont font, float size, int from, int to)
    {
        // Fonts sets this same object to its measuring size, and other blocks to theirs, so the
        // size must be set before each use.
        font.Size = size;
        var run = Builder.AllocateRawHorizontalRun(font, to - from, 0);
        var x = 0f;
        for (var i = from; i < to; i++)
        {
            run.Glyphs[i - from] = glyphs[i].Id;
            run.Positions[i - from] = x;
            x += glyphs[i].Advance * size;
        }

        return Builder.Build();
    }
}
