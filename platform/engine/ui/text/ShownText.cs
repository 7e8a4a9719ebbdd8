using System.Globalization;
using System.Runtime.CompilerServices;

namespace SecondLook.Engine;

/// <summary>
/// An interpolated text for the player to read. Its words are as written, and its numbers as the device writes them:
/// 1.5 is 1,5 in German, and a minus may be a sign of its own. A name, a key or a stored value is written in the invariant
/// culture instead. Take it as a parameter, by reference.
/// </summary>
[InterpolatedStringHandler]
public ref struct ShownText
{
    private DefaultInterpolatedStringHandler text;

    public ShownText(int literalLength, int formattedCount) =>
        text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, Culture);

    /// <summary>The device's number format, which the system's language and region settings choose.</summary>
    public static CultureInfo Culture => CultureInfo.CurrentCulture;

    /// <summary>What has been written so far.</summary>
    public ReadOnlySpan<char> Text => text.Text;

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) => text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

    public void AppendFormatted(string? value) => text.AppendFormatted(value);

    public override readonly string ToString() => text.ToString();

    public string ToStringAndClear() => text.ToStringAndClear();

    /// <summary>Gives back the buffer without making a string.</summary>
    public void Clear() => text.Clear();
}
