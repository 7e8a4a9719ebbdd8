using System.Globalization;

/// <summary>
/// The game speaks English on every machine. Each text that it shows with a number in it (coins, XP, weights, times,
/// levels), and each event or key name that holds one, is written here, so that 1.5K never becomes 1,5K.
/// </summary>
public static class GameText
{
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>An interpolated text, such as <c>$"Goal: {reps}/{goal}"</c>.</summary>
    public static string Of(ref InvariantText text) => text.ToStringAndClear();

    /// <summary>An authored composite format, such as "Reps: {0}/{1}".</summary>
    public static string Format(string format, params ReadOnlySpan<object?> values) => string.Format(Culture, format, values);
}
