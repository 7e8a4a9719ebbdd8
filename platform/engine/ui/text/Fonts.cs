using System.Text;
using SkiaSharp;

namespace SecondLook.Engine;

public enum FontWeight { Regular, SemiBold, Bold, ExtraBold }

/// <param name="Font">Null for a sign that <see cref="DrawnSigns"/> draws, or for nothing at all.</param>
/// <param name="Advance">At a font size of 1.</param>
/// <param name="Replaced">No font has the character, and the replacement mark stands for it.</param>
internal readonly record struct Glyph(SKFont? Font, ushort Id, float Advance, bool Replaced = false);

/// <summary>The bundled font, and the system's fonts for what it lacks.</summary>
public static class Fonts
{
    /// <summary>Glyphs are measured once, at this size, and scaled.</summary>
    private const float MeasuringSize = 256;

    private static readonly SKFont?[] Bundled = new SKFont?[4];
    private static readonly Dictionary<(FontWeight, int), Glyph> Glyphs = [];
    private static readonly Lazy<SKFont[]> Installed = new(() =>
        [.. SKFontManager.Default.FontFamilies.Select(family => SKFontManager.Default.MatchFamily(family)).OfType<SKTypeface>().Select(Open)]);

    /// <summary>For art that is drawn by code.</summary>
    public static SKTypeface Typeface(FontWeight weight) => Font(weight).Typeface;

    /// <summary>A text shows the replacement mark in the character's place.</summary>
    public static bool Lacks(int codePoint, FontWeight weight = FontWeight.Regular) => Find(weight, codePoint).Replaced;

    internal static Glyph Find(FontWeight weight, int codePoint)
    {
        if (!Glyphs.TryGetValue((weight, codePoint), out var glyph))
        {
            Glyphs[(weight, codePoint)] = glyph = Load(Font(weight), codePoint);
        }

        return glyph;
    }

    private static Glyph Load(SKFont font, int codePoint)
    {
        // Controls, the invisible marks of direction and joining (such as the one before an Arabic minus), fillers and selectors.
        if (!Rune.TryCreate(codePoint, out var rune) || !Characters.IsSeen(rune))
        {
            return default;
        }

        if (DrawnSigns.Has(codePoint))
        {
            return new Glyph(null, 0, DrawnSigns.Advance(codePoint));
        }

        var replaced = false;
        if (!font.ContainsGlyph(codePoint))
        {
            var fallback = Installed.Value.FirstOrDefault(other => other.ContainsGlyph(codePoint));
            (font, codePoint, replaced) = fallback is null ? (font, 0xFFFD, true) : (fallback, codePoint, false);
        }

        font.Size = MeasuringSize;
        var id = font.GetGlyph(codePoint);
        return new Glyph(font, id, font.MeasureText([id]) / MeasuringSize, replaced);
    }

    private static SKFont Font(FontWeight weight)
    {
        if (Bundled[(int)weight] is not { } font)
        {
            using var stream = typeof(Fonts).Assembly.GetManifestResourceStream($"OpenSans-{weight}");
            Bundled[(int)weight] = font = Open(SKTypeface.FromData(SKData.Create(stream)));
        }

        return font;
    }

    private static SKFont Open(SKTypeface typeface) =>
        new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}

/// <summary>Signs that the bundled font lacks and that must look the same on every machine.</summary>
internal static class DrawnSigns
{
    /// <summary>The decimal separator of numbers written the Arabic way.</summary>
    private const char ArabicDecimalSeparator = '\u066B';

    public static bool Has(int codePoint) => !Strokes(codePoint).IsEmpty;

    /// <summary>In ems.</summary>
    public static float Advance(int codePoint) => codePoint == ArabicDecimalSeparator ? 0.34f : 0.9f;

    public static void Draw(Painter painter, int codePoint, SKPoint origin, float size, Color color)
    {
        var strokes = Strokes(codePoint);
        var brush = painter.Brush(color, size * 0.11f);
        brush.StrokeCap = SKStrokeCap.Round;
        for (var i = 0; i < strokes.Length; i += 4)
        {
            painter.Surface.DrawLine(
                origin.X + strokes[i] * size, origin.Y - strokes[i + 1] * size,
                origin.X + strokes[i + 2] * size, origin.Y - strokes[i + 3] * size, brush);
        }
    }

    /// <summary>Lines of x, y, x, y in ems from the baseline.</summary>
    private static ReadOnlySpan<float> Strokes(int codePoint) => codePoint switch
    {
        '✓' => [0.12f, 0.34f, 0.34f, 0.1f, 0.34f, 0.1f, 0.78f, 0.64f],
        '→' => [0.1f, 0.34f, 0.78f, 0.34f, 0.54f, 0.58f, 0.78f, 0.34f, 0.54f, 0.1f, 0.78f, 0.34f],
        '←' => [0.12f, 0.34f, 0.8f, 0.34f, 0.36f, 0.58f, 0.12f, 0.34f, 0.36f, 0.1f, 0.12f, 0.34f],
        ArabicDecimalSeparator => [0.1f, -0.04f, 0.24f, 0.24f],
        _ => [],
    };
}
