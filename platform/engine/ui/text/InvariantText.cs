using System.Globalization;
using System.Runtime.CompilerServices;

namespace SecondLook.Engine;

/// <summary>
/// An interpolated text whose numbers are written the same on every machine, whatever its language: a point before the
/// decimals, a hyphen for minus, no grouping unless asked for. Take it as a parameter, by reference.
/// </summary>
[InterpolatedStringHandler]
public ref struct InvariantText
{
    private DefaultInterpolatedStringHandler text;

    public InvariantText(int literalLength, int formattedCount) =>
        text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);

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
