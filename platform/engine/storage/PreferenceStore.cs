using System.Text.Json;
using System.Text.Json.Serialization;

namespace SecondLook.Engine;

/// <summary>
/// The preferences file. A save goes to a temporary file, is flushed and then renamed into place, so whenever the
/// process dies, the file or its backup holds a whole save.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    private const double RetrySeconds = 2;

    private readonly string path;
    private readonly Action<string> report;
    private readonly FileStream folderLock;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private bool saveRequested;
    private double retryAt;

    /// <param name="report">Told, in a line for the log, of damaged files and failed writes.</param>
    /// <exception cref="StartupException">The folder cannot be used, or another copy of the game holds it.</exception>
    public PreferenceStore(string folder, Action<string> report)
    {
        this.report = report;
        path = Path.Combine(folder, FileName);
        folderLock = Lock(folder);
        try
        {
            var newest = Read(path);
            var backup = newest is null ? Read(BackupPath) : null;
            if (backup is not null)
            {
                report("Using the backup of the preferences.");
                changed = true;
            }

            values = newest ?? backup ?? [];
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            folderLock.Dispose();
            throw new StartupException($"Cannot read the preferences in {folder}: {exception.Message}", exception);
        }
    }

    private string BackupPath => path + ".bak";

    /// <summary>An int, a float or a string; null stands for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            changed |= !Equals(this[key], value);
            if (value is null)
            {
                values.Remove(key);
            }
            else
            {
                values[key] = value;
            }
        }
    }

    public void RequestSave() => saveRequested = true;

    /// <summary>Carries out a requested save; one that fails stays requested and is tried again shortly.</summary>
    public void WriteIfDue(double now)
    {
        if (saveRequested && now >= retryAt)
        {
            saveRequested = !TryWrite();
            retryAt = saveRequested ? now + RetrySeconds : 0;
        }
    }

    public void Dispose()
    {
        TryWrite();
        folderLock.Dispose();
    }

    private static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static FileStream Lock(string folder)
    {
        var lockPath = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(lockPath))
        {
            throw new StartupException($"Another copy of the game is already using {folder}.", exception);
        }
        catch (Exception exception) when (IsDiskTrouble(exception) || exception is ArgumentException)
        {
            throw new StartupException($"Cannot use the data folder {folder}: {exception.Message}", exception);
        }
    }

    private Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file))
        {
            return null;
        }

        try
        {
            return (JsonSerializer.Deserialize(File.ReadAllBytes(file), PreferenceJson.Default.PreferenceFile)
                ?? throw new JsonException("The file holds null.")).ToValues();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            report($"{Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(aside)}.");
            return null;
        }
    }

    private bool TryWrite()
    {
        if (!changed)
        {
            return true;
        }

        try
        {
            var temporary = path + ".tmp";
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                JsonSerializer.Serialize(stream, PreferenceFile.From(values), PreferenceJson.Default.PreferenceFile);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path))
            {
                File.Move(path, BackupPath, overwrite: true);
            }

            File.Move(temporary, path, overwrite: true);
            changed = false;
        }
        catch (Exception exception) when (IsDiskTrouble(exception))
        {
            report($"Could not save the preferences: {exception.Message}");
        }

        return !changed;
    }
}

/// <summary>Grouped by type, because JSON alone cannot tell the float 1 from the integer 1.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int>? Ints, Dictionary<string, float>? Floats, Dictionary<string, string>? Strings)
{
    public static PreferenceFile From(Dictionary<string, object> values) => new(Group<int>(values), Group<float>(values), Group<string>(values));

    public Dictionary<string, object> ToValues()
    {
        Dictionary<string, object> values = [];
        Merge(Ints);
        Merge(Floats);
        Merge(Strings);
        return values;

        void Merge<T>(Dictionary<string, T>? group)
        {
            foreach (var (key, value) in group ?? [])
            {
                if (value is not null)
                {
                    values[key] = value;
                }
            }
        }
    }

    private static Dictionary<string, T> Group<T>(Dictionary<string, object> values) =>
        values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);
}

[JsonSourceGenerationOptions(
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
