using System.Globalization;
using System.Text;

namespace SecondLook.Engine;

/// <summary>Characters as a reader counts them: an emoji, or a letter with its marks, is one.</summary>
public static class Characters
{
    public static int Count(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>
    /// Leaves out those that neither make a mark nor take room: format characters such as soft hyphens, zero-width
    /// spaces and direction marks, and the fillers and selectors that are drawn as nothing.
    /// </summary>
    public static int CountSeen(string text) => Elements(text).Count(element => element.EnumerateRunes().Any(IsSeen));

    /// <summary>
    /// It makes a mark, or takes room as a space does. Besides format and control characters, the grapheme joiner, the
    /// Hangul and Khmer fillers, variation selectors and tags are not seen, and are drawn as nothing.
    /// </summary>
    public static bool IsSeen(Rune rune) => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.Control)
        && rune.Value is not (0x034F or 0x115F or 0x1160 or 0x17B4 or 0x17B5 or >= 0x180B and <= 0x180F or 0x3164
            or >= 0xFE00 and <= 0xFE0F or 0xFFA0 or >= 0xE0000 and <= 0xE0FFF);

    /// <summary>Without white space, or anything else that makes no mark, at either end.</summary>
    public static string Trim(string text) =>
        string.Concat(Elements(text).SkipWhile(IsBlank).Reverse().SkipWhile(IsBlank).Reverse());

    private static IEnumerable<string> Elements(string text)
    {
        var each = StringInfo.GetTextElementEnumerator(text);
        while (each.MoveNext())
        {
            yield return each.GetTextElement();
        }
    }

    private static bool IsBlank(string element) => element.EnumerateRunes().All(rune => Rune.IsWhiteSpace(rune) || !IsSeen(rune));
}
