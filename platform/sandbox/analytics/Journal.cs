using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondLook.Sandbox;

/// <summary>One line of the journal.</summary>
/// <param name="Service">"analytics", "crashlog" or "attribution".</param>
public sealed record JournalEntry(string Service, string Name, JsonElement Parameters);

/// <summary>What would have been sent, appended to <c>analytics.jsonl</c> by a thread of its own.</summary>
/// <param name="maxBytes">A file of this size is set aside, in place of the one set aside before.</param>
public sealed class Journal(string folder, long maxBytes = 4 << 20) : IDisposable
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Worker writer = new("Sandbox journal");
    private bool isFailing;

    /// <summary>The file may end in a record that a full disk or a kill cut short, at the start and after a failure.</summary>
    private bool mayEndTorn = true;

    public string FilePath { get; } = Path.Combine(folder, "analytics.jsonl");

    public void Append(string service, string name, IEnumerable<Parameter> parameters)
    {
        var values = new OrderedDictionary<string, object?>();
        foreach (var parameter in parameters)
        {
            values[parameter.Name] = parameter.Value;
        }

        writer.Post(() => Write(JsonSerializer.Serialize(new JournalEntry(service, name, JsonSerializer.SerializeToElement(values, Format)),
            Format)));
    }

    /// <summary>What the file holds, once everything appended so far is in it.</summary>
    public IReadOnlyList<JournalEntry> Read()
    {
        writer.Drain();
        return File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(Parse).OfType<JournalEntry>()] : [];
    }

    public void Dispose() => writer.Dispose();

    /// <summary>A line that was cut short reads as nothing.</summary>
    private static JournalEntry? Parse(string line)
    {
        try
        {
            return JsonSerializer.Deserialize<JournalEntry>(line, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void Write(string line)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true } file && file.Length >= maxBytes)
            {
                file.MoveTo(Path.ChangeExtension(FilePath, ".old.jsonl"), overwrite: true);
            }

            File.AppendAllText(FilePath, (mayEndTorn && EndsTorn() ? "\n" : "") + line + "\n");
            (isFailing, mayEndTorn) = (false, false);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            if (!isFailing)
            {
                Log.Warning($"Analytics records are being lost: {problem.Message}");
            }

            (isFailing, mayEndTorn) = (true, true);
        }
    }

    private bool EndsTorn()
    {
        if (new FileInfo(FilePath) is not { Exists: true, Length: > 0 })
        {
            return false;
        }

        using var file = File.OpenRead(FilePath);
        file.Seek(-1, SeekOrigin.End);
        return file.ReadByte() != '\n';
    }
}
