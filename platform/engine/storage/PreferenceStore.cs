using System.Security.Cryptography;
using System.Text.Json;

namespace SecondLook.Engine;

/// <summary>
/// The preferences file. The file is copied to its backup, and a save goes to a temporary file and is flushed; the file
/// stays in place until the one rename that puts the new one over it. So whenever the process dies, the file holds a
/// whole save, and a save into a folder that had none yet is whole in the temporary file, which the next start puts in
/// place. A save asks no more of the filesystem than to create, write, flush and rename files, so one that keeps no
/// modes takes it.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";

    /// <summary>Far above any real profile: a larger file is taken for damage rather than read into memory.</summary>
    public const int MaxFileBytes = 16 << 20;

    private const string LockName = "game.lock";

    private const double RetrySeconds = 2;

    private readonly string folder;
    private readonly string path;
    private readonly Action<string> report;
    private FileStream folderLock;
    private readonly Dictionary<string, object> values;
    private bool changed;
    private bool saveRequested;
    private double retryAt;

    /// <summary>Another copy of the game took the folder, or saved in it, while this one had lost its lock: this one
    /// saves no more.</summary>
    private bool displaced;

    /// <summary>A digest of the save that this copy last found or left in the folder; null for none.</summary>
    private byte[]? ownSave;

    /// <summary>The start took the save in the temporary file, and could not yet put it in place.</summary>
    private bool unplaced;

    /// <summary>Keys that the file held as more than one type, with each of their values, until the game reads or sets
    /// them; until then every save keeps them all.</summary>
    private Dictionary<string, List<object>> doubled = [];

    /// <summary>The file as it was read is kept beside it already.</summary>
    private bool fileKept;

    /// <summary>Keys stored as more than one type that the game has read or set since the last save, which drops their
    /// other values: it keeps the file as it was first, unless that is kept already.</summary>
    private int settled;

    /// <param name="report">Told, in a line for the log, of damaged files and failed writes.</param>
    /// <exception cref="StartupException">The folder cannot be used, or another copy of the game holds it.</exception>
    public PreferenceStore(string folder, Action<string> report)
    {
        (this.folder, this.report) = (folder, report);
        path = Path.Combine(folder, FileName);
        folderLock = LockAtStart(folder);
        try
        {
            var (newest, keptAs) = Read(path);
            var unplaced = newest is null && keptAs is null ? ReadUnplaced() : null;
            var backup = newest is null && unplaced is null ? Read(BackupPath).Values : null;
            if (unplaced is not null)
            {
                report("Using the last save, which was cut short before it took its place.");
                doubled = unplaced.Value.Doubled;

                // It is the only copy, and the next save would write over it: a save that fails then would lose it.
                this.unplaced = true;
                try
                {
                    PutInPlace();
                }
                catch (Exception exception) when (DiskTrouble.Is(exception))
                {
                    changed = true;
                }
            }

            if (backup is not null)
            {
                report("Using the backup of the preferences.");
                changed = true;
            }

            // Beside a file in place, or where it holds no whole save, a temporary file is a save cut short, which the
            // next save would write over.
            if (newest is not null || keptAs is null && unplaced is null)
            {
                DiskTrouble.Ignore(() => File.Delete(TemporaryPath));
            }

            values = newest ?? unplaced?.Values ?? backup ?? [];
            Recovery = keptAs is null ? null : new PreferenceRecovery(keptAs, FromBackup: backup is not null);
            ownSave = SaveInFolder();
        }
        catch (StartupException)
        {
            folderLock.Dispose();
            throw;
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            folderLock.Dispose();
            throw new StartupException($"Cannot read the preferences in {folder}: {exception.Message}", exception);
        }
    }

    /// <summary>Why the last save failed, in words for the player ("the disk is full"); null once a save succeeds.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>What became of a preferences file that could not be read at all; null when there was none such.</summary>
    public PreferenceRecovery? Recovery { get; }

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    /// <summary>An int, a float or a string; null stands for an absent key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            var settling = doubled.Remove(key);
            changed |= settling || !Equals(this[key], value);
            settled += settling && !fileKept ? 1 : 0;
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

    /// <summary>Runs in a save between making the backup and the rename that puts the new file in place: the moment
    /// at which the kill test stops a save.</summary>
    internal Action? BeforeReplacing { get; set; }

    /// <summary>
    /// The value of a key for a reader of type T. A key that the file held as more than one type takes its value of
    /// that type here, and keeps it: what the game means by a key shows only as it reads it.
    /// </summary>
    internal object? Get<T>(string key)
    {
        if (doubled.TryGetValue(key, out var candidates) && candidates.LastOrDefault(value => value is T) is { } wanted)
        {
            this[key] = wanted;
        }

        return this[key];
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

    /// <summary>Makes the folder if need be, and holds it for this copy of the game.</summary>
    private static FileStream Lock(string folder)
    {
        Directory.CreateDirectory(folder);
        return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// Holds the folder again when the lock held is no longer its own. The folder can be removed under a running game,
    /// which then makes it again; but another copy may have started on it meanwhile, and hold its lock or have saved
    /// there and quit, and the folder's progress is then that copy's.
    /// </summary>
    private void HoldFolder()
    {
        if (FileIdentity.OfThisSystem.IsAt(folderLock.SafeFileHandle, Path.Combine(folder, LockName)))
        {
            return;
        }

        folderLock.Dispose();
        try
        {
            folderLock = Lock(folder);
        }
        catch (IOException exception) when (DiskTrouble.IsHeldElsewhere(exception))
        {
            displaced = true;
            throw;
        }

        // Once it holds the lock, nobody else writes there. Where it cannot tell yet, it lets go, to ask again next time.
        try
        {
            if (SaveInFolder() is { } save && !save.AsSpan().SequenceEqual(ownSave))
            {
                displaced = true;
                throw new IOException($"Another copy of the game saved in {folder} while this one had lost its lock.");
            }
        }
        catch
        {
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>A digest of the save that a start would take from the folder, or null where it holds none.</summary>
    private byte[]? SaveInFolder() =>
        File.Exists(path) ? Digest(path) : ReadUnplaced() is not null ? Digest(TemporaryPath) : null;

    /// <summary>Null for an empty file, or for what stands in the place of one, such as a pipe, which may not be read.</summary>
    private static byte[]? Digest(string file)
    {
        if (new FileInfo(file) is not { Exists: true, Length: > 0 })
        {
            return null;
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read);
        return SHA256.HashData(stream);
    }

    /// <summary>Puts the save that the start took from the temporary file in place, if it is still there.</summary>
    private void PutInPlace()
    {
        if (unplaced && File.Exists(TemporaryPath))
        {
            File.Move(TemporaryPath, path, overwrite: true);
        }

        unplaced = false;
    }

    private static FileStream LockAtStart(string folder)
    {
        try
        {
            return Lock(folder);
        }
        catch (IOException exception) when (DiskTrouble.IsHeldElsewhere(exception))
        {
            throw new StartupException($"Another copy of the game is already using {folder}.", exception);
        }
        catch (Exception exception) when (DiskTrouble.Is(exception) || exception is ArgumentException)
        {
            var reason = DiskTrouble.IsReadOnly(exception) && Directory.Exists(folder) ? "it is read-only" : exception.Message;
            throw new StartupException($"Cannot use the data folder {folder}: {reason}", exception);
        }
    }

    /// <summary>
    /// The values of a file, or null when it is missing or is set aside whole, then with the name that it was set aside
    /// as. Only a regular file of a sane size is opened, so a pipe or a device in its place cannot hold up the start.
    /// Values that do not read are dropped, and the file as it was is kept beside it.
    /// </summary>
    private (Dictionary<string, object>? Values, string? SetAsideAs) Read(string file)
    {
        var name = Path.GetFileName(file);
        if (Directory.Exists(file))
        {
            return SetAside(file, $"{name} is a folder");
        }

        var info = new FileInfo(file);
        if (!info.Exists)
        {
            return (null, null);
        }

        // A pipe, a socket or a device shows no length, and an empty file holds no preferences either.
        if (info.Length == 0)
        {
            return SetAside(file, $"{name} is empty or is not a file");
        }

        if (info.Length > MaxFileBytes || ReadAtMost(file, MaxFileBytes) is not { } bytes)
        {
            return SetAside(file, $"{name} is larger than {MaxFileBytes >> 20} MB");
        }

        if (PreferenceFile.Parse(bytes) is not var (values, dropped, twice))
        {
            return SetAside(file, $"{name} is damaged");
        }

        // A key stored as more than one type loses nothing until the game reads it; the file is kept as it was then.
        doubled = twice;
        if (dropped > 0)
        {
            var damage = new[]
            {
                $"{dropped} unreadable values, which were dropped",
                twice.Count > 0 ? $"{twice.Count} keys stored as more than one type, which keep the one that the game reads" : null,
            }.OfType<string>();
            report($"{name} had {string.Join(" and ", damage)}; the file as it was is kept as {Keep(file)}.");
            (changed, saveRequested, fileKept) = (true, true, true);
        }

        return (values, null);
    }

    /// <summary>
    /// The values of a temporary file that is whole: a save that died before its rename, where no file was in place.
    /// Null for none, or for a part of one.
    /// </summary>
    private (Dictionary<string, object> Values, Dictionary<string, List<object>> Doubled)? ReadUnplaced()
    {
        try
        {
            return new FileInfo(TemporaryPath) is { Exists: true, Length: > 0 and <= MaxFileBytes }
                && PreferenceFile.Parse(File.ReadAllBytes(TemporaryPath)) is ({ } values, 0, { } twice)
                ? (values, twice)
                : null;
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            return null;
        }
    }

    /// <exception cref="StartupException">The file is there, but not ours to read. It may hold newer progress than the
    /// backup, so neither may take its place.</exception>
    private static byte[]? ReadAtMost(string file, int limit)
    {
        using var stream = Open(file);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > limit)
            {
                return null;
            }

            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    private static FileStream Open(string file)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new StartupException(
                $"Cannot read the preferences in {Path.GetDirectoryName(file)}: {Path.GetFileName(file)} may not be read by this user", exception);
        }
    }

    private static string AsideName(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));

    /// <summary>Copies the file as it is beside it, and answers the copy's name.</summary>
    private static string Keep(string file)
    {
        var kept = AsideName(file);
        PreferenceFile.Copy(file, kept, FileMode.CreateNew);
        return Path.GetFileName(kept);
    }

    private (Dictionary<string, object>? Values, string SetAsideAs) SetAside(string file, string problem)
    {
        var aside = AsideName(file);
        if (Directory.Exists(file))
        {
            Directory.Move(file, aside);
        }
        else
        {
            File.Move(file, aside);
        }

        report($"{problem} and was set aside as {Path.GetFileName(aside)}.");
        return (null, Path.GetFileName(aside));
    }

    private bool TryWrite()
    {
        if (!changed || displaced)
        {
            return !changed;
        }

        var written = false;
        try
        {
            HoldFolder();
            PutInPlace();
            if (settled > 0 && new[] { path, BackupPath }.FirstOrDefault(File.Exists) is { } last)
            {
                var kept = Keep(last);
                report($"{Path.GetFileName(last)} had {settled} keys stored as more than one type, which keep the one that the game "
                    + $"reads; the file as it was is kept as {kept}.");
                fileKept = true;
            }

            settled = 0;
            written = true;

            // Each file is written new and renamed into place: a filesystem through FUSE may keep the end of a longer file
            // that is written over.
            if (File.Exists(path))
            {
                PreferenceFile.Copy(path, TemporaryPath, FileMode.Create);
                File.Move(TemporaryPath, BackupPath, overwrite: true);
            }

            var save = JsonSerializer.SerializeToUtf8Bytes(PreferenceFile.From(values, doubled), PreferenceJson.Default.PreferenceFile);
            PreferenceFile.Write(TemporaryPath, FileMode.Create, stream => stream.Write(save));
            BeforeReplacing?.Invoke();
            File.Move(TemporaryPath, path, overwrite: true);
            (changed, SaveProblem, ownSave) = (false, null, SHA256.HashData(save));
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            // Nothing reads a temporary file that this save wrote, and a part of one only takes room; any other may be
            // the only copy of a save, or another copy's.
            if (written && File.Exists(TemporaryPath))
            {
                DiskTrouble.Ignore(() => File.Delete(TemporaryPath));
            }

            // In words for the player, never the system's own, which name whole paths.
            var problem = new[] { path, TemporaryPath }.FirstOrDefault(Directory.Exists) is { } blocked
                ? $"{Path.GetFileName(blocked)} is a folder"
                : IsFileInTheWay(folder) ? "a file is in the way of the data folder"
                : DiskTrouble.IsHeldElsewhere(exception) ? "another copy of the game is using the data folder"
                : displaced ? "another copy of the game saved in the data folder"
                : DiskTrouble.IsFull(exception) ? "the disk is full"
                : DiskTrouble.IsReadOnly(exception) ? "the folder is read-only"
                : "the file cannot be written";
            if (problem != SaveProblem)
            {
                report($"Could not save the preferences: {exception.Message}");
                SaveProblem = problem;
            }
        }

        return !changed;
    }

    /// <summary>A file stands where the folder, or one of the folders above it, should be.</summary>
    private static bool IsFileInTheWay(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>A preferences file that could not be read at all, and was set aside at the start.</summary>
/// <param name="KeptAs">The name of the copy, beside the preferences.</param>
/// <param name="FromBackup">The backup took its place; otherwise the game starts afresh.</param>
public sealed record PreferenceRecovery(string KeptAs, bool FromBackup);
