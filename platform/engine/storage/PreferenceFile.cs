using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondLook.Engine;

/// <summary>Grouped by type, because JSON alone cannot tell the float 1 from the integer 1.</summary>
internal sealed record PreferenceFile(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings)
{
    /// <summary>The values, and every value of each key that the file held as more than one type, the last of each type.</summary>
    public static PreferenceFile From(Dictionary<string, object> values, Dictionary<string, List<object>> doubled)
    {
        var all = values.SelectMany(pair => doubled.TryGetValue(pair.Key, out var candidates)
            ? candidates.Select(value => (pair.Key, Value: value))
            : [(pair.Key, Value: pair.Value)]).ToArray();
        return new(Group<int>(all), Group<float>(all), Group<string>(all));
    }

    /// <summary>The C library's fsync, where the runtime's own flush passes over what it answers; null on Windows, where
    /// the runtime's does not.</summary>
    private static readonly Fsync? Sync = OperatingSystem.IsWindows() ? null
        : FileIdentity.Export("fsync") is { } address ? Marshal.GetDelegateForFunctionPointer<Fsync>(address) : null;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int Fsync(int descriptor);

    /// <summary>
    /// Writes a new file with no more of the filesystem than to create, write and flush it, so that one that keeps no
    /// modes or owners takes it. It is created only where nothing stands at its name, so a link there is never followed.
    /// A file that could not be written whole is removed.
    /// </summary>
    public static void Write(string file, Action<Stream> contents)
    {
        var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write);
        try
        {
            using (stream)
            {
                contents(stream);
                stream.Flush();
                FlushToDisk(stream, file);
                stream.Flush(flushToDisk: true);
            }
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            DiskTrouble.Ignore(() => File.Delete(file));
            throw;
        }
    }

    /// <summary>
    /// Fails where the disk cannot take what was written, such as a full disk under a disk image or a network share, which
    /// finds no room only as it flushes. The system tells that to the first flush alone, so this one comes before the
    /// runtime's, which on macOS also empties the drive's own cache.
    /// </summary>
    private static void FlushToDisk(FileStream stream, string file)
    {
        if (Sync is null || Sync((int)stream.SafeFileHandle.DangerousGetHandle()) == 0)
        {
            return;
        }

        // As the runtime, it passes over a file that takes no flush: invalid, or not supported.
        var error = Marshal.GetLastPInvokeError();
        if (error != 22 && error != (OperatingSystem.IsLinux() ? 95 : 45))
        {
            throw new IOException($"Could not flush {file} to the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    /// <summary>A copy of a file, made as <see cref="Write"/> makes one.</summary>
    public static void Copy(string from, string to)
    {
        using var source = new FileStream(from, FileMode.Open, FileAccess.Read, FileShare.Read);
        Write(to, source.CopyTo);
    }

    /// <summary>
    /// Every value that reads as its group's type, and how many did not (a fraction among the integers, a null, a nested
    /// value, a text or a name that is not valid Unicode, a group that the store does not know, a key's earlier value in
    /// the same group), and the keys that are in
    /// more than one group, with all their values; null when the text is not a JSON object at all. Such a key reads as
    /// its integer, or else its float, as most keys are integers, until a reader of another type asks for it.
    /// </summary>
    public static (Dictionary<string, object> Values, int Dropped, Dictionary<string, List<object>> Doubled)? Parse(ReadOnlySpan<byte> json)
    {
        if (json.StartsWith(Encoding.UTF8.Preamble))
        {
            json = json[Encoding.UTF8.Preamble.Length..];
        }

        // A file nests no deeper than it is long, so depth alone never costs the whole file: a value nested deep is
        // dropped like any other that is not of its group's type.
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = json.Length + 1 });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            {
                return null;
            }

            (Dictionary<string, object> values, Dictionary<string, List<object>> doubled, var dropped) = ([], [], 0);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var group = Text(ref reader);
                reader.Read();
                if (group is not ("ints" or "floats" or "strings") || reader.TokenType != JsonTokenType.StartObject)
                {
                    dropped += Discard(ref reader);
                    continue;
                }

                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = Text(ref reader);
                    reader.Read();
                    if (key is not null && Value(ref reader, group) is { } value)
                    {
                        if (values.TryGetValue(key, out var other) && (doubled.ContainsKey(key) || other.GetType() != value.GetType()))
                        {
                            (doubled.TryGetValue(key, out var all) ? all : doubled[key] = [other]).Add(value);
                            value = Rank(other) < Rank(value) ? other : value;
                        }
                        else if (other is not null)
                        {
                            // The same key twice in one group: the last stands, as JSON has it, and the one before is dropped.
                            dropped++;
                        }

                        values[key] = value;
                    }
                    else
                    {
                        dropped++;
                    }

                    reader.Skip();
                }
            }

            // Whatever follows the object is damage, and the reader says so.
            reader.Read();
            return (values, dropped, doubled);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int Rank(object value) => value switch { int => 0, float => 1, _ => 2 };

    private static object? Value(ref Utf8JsonReader reader, string group) => (group, reader.TokenType) switch
    {
        ("ints", JsonTokenType.Number) when reader.TryGetInt32(out var number) => number,
        ("floats", JsonTokenType.Number) when reader.TryGetSingle(out var number) => number,
        ("floats", JsonTokenType.String) when Text(ref reader) is { } text && NamedFloats.TryGetValue(text, out var named) => named,
        ("strings", JsonTokenType.String) => Text(ref reader),
        _ => null,
    };

    /// <summary>
    /// A name or a text; null for one that no string can hold, such as half of a surrogate pair or bytes that are not
    /// UTF-8, which the reader passes over and refuses only when asked for the string.
    /// </summary>
    private static string? Text(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Passes over a value that the store does not read, and answers how many preferences it held.</summary>
    private static int Discard(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            reader.Skip();
            return 1;
        }

        var count = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            reader.Read();
            reader.Skip();
            count++;
        }

        return count;
    }

    private static readonly Dictionary<string, float> NamedFloats = new()
    {
        ["NaN"] = float.NaN,
        ["Infinity"] = float.PositiveInfinity,
        ["-Infinity"] = float.NegativeInfinity,
    };

    private static Dictionary<string, T> Group<T>((string Key, object Value)[] values)
    {
        var group = new Dictionary<string, T>();
        foreach (var (key, value) in values)
        {
            if (value is T typed)
            {
                group[key] = typed;
            }
        }

        return group;
    }
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
