/*
 * Turns a source string into a list of code points, each with the bold state and colour that hold
 * at its place. Parse walks the string once; at a '<' it hands what lies before the next '>' to
 * ApplyTag, which either changes the state for later letters or refuses, and then the '<' is read
 * as a letter. The colour stack is shared by all calls, so one parse must end before another
 * starts.
 */
using System.Globalization;
using System.Text;

namespace SecondLook.Engine;

/// <param name="Index">Of its first UTF-16 unit in the source text.</param>
/// <param name="Color">Null for the text's own colour.</param>
internal readonly record struct Letter(int CodePoint, int Index, bool Bold, Color? Color);

/// <summary>Reads <c>&lt;color=…&gt;</c> and <c>&lt;b&gt;</c> tags, closed or not. Anything else is text.</summary>
internal static class RichText
{
    private static readonly Stack<Color> Colors = new();

    public static void Parse(string text, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        var bold = 0;
        for (var i = 0; i < text.Length;)
        {
            if (readTags && text[i] == '<' && text.IndexOf('>', i) is var end and > 0 && ApplyTag(text.AsSpan(i + 1, end - i - 1), ref bold))
            {
                i = end + 1;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            letters.Add(new Letter(rune.Value, i, bold > 0, Colors.Count > 0 ? Colors.Peek() : null));
            i += length;
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, ref int bold)
    {
        if (tag is "b" or "/b")
        {
            // Openings are counted, so nested bold ends with the outermost closing tag, and a
            // stray /b cannot push the count below 0 and cancel a later b.
            bold = Math.Max(0, bold + (tag is "b" ? 1 : -1));
        }
        else if (tag is "/color")
        {
            Colors.TryPop(out _);
        }
        else if (tag.StartsWith("color=") && ParseColor(tag["color=".Length..]) is { } color)
        {
            Colors.Push(color);
        }
        else
        {
            // An unknown colour such as color=pink ends here too, since ParseColor gives null, and
            // the tag is shown as written.
            return false;
        }

        return true;
    }

    // The named colours are tuned to read well on dark panels.
    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        "green" => Color.Rgb(0x35C46B),
        "red" => Color.Rgb(0xFF5A5F),
        "yellow" => Color.Rgb(0xFFC53D),
        "white" => Color.White,
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
            digits.Length == 6 ? Color.Rgb(value) : Color.Rgb(value >> 8).WithAlpha((value & 255) / 255f),
        _ => null,
    };
}
