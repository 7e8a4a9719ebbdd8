using System.Globalization;

/// <summary>
/// The game speaks English on every machine, and writes the numbers that it shows (coins, XP, weights, times, levels) as
/// the device writes them: 1.5K is 1,5K in German. Each shown text with a number in it is made here. A name, a key or a
/// stored value is written in the invariant culture instead, so that it reads back the same on any machine.
/// </summary>
public static class GameText
{
    /// <summary>The device's number format.</summary>
    public static CultureInfo Culture => ShownText.Culture;

    /// <summary>An interpolated text, such as <c>$"Goal: {reps}/{goal}"</c>.</summary>
    public static string Of(ref ShownText text) => text.ToStringAndClear();

    /// <summary>An authored composite format, such as "Reps: {0}/{1}".</summary>
    public static string Format(string format, params ReadOnlySpan<object?> values) => string.Format(Culture, format, values);
}
