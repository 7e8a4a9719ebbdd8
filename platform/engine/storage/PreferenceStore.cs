using System.Security.Cryptography;
using System.Text.Json;

namespace SecondLook.Engine;

/// <summary>
/// The preferences file. The file is copied to its backup, and a save goes to a temporary file and is flushed; the file
/// stays in place until the one rename that puts the new one over it. So whenever the process dies, the file holds a
/// whole save, and a save into a folder that had none yet is whole in the temporary file, which the next start puts in
/// place. A save asks no more of the filesystem than to create, write, flush, rename and remove files, so one that keeps
/// no modes takes it; and as every file is made new and renamed over its name, whatever stands there, a link as well, is
/// replaced and never written through. Before each save the store finds the save in the folder still its own: one that
/// another writer left there stays, and this copy saves there no more.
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

    /// <summary>Why the save in the folder is no longer this copy's own, in words for the player: another copy of the game
    /// or another program saved there, and this copy saves there no more. Null while it is its own.</summary>
    private string? displaced;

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
            // A folder in the place of a file that every save writes would stop each of them; the file itself is read below.
            foreach (var file in new[] { TemporaryPath, BackupPath }.Where(Directory.Exists))
            {
                DiskTrouble.Ignore(() => SetAside(file, $"{Path.GetFileName(file)} is a folder"));
            }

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

    /// <summary>Why the last save could not keep the save before it as the backup, in words for the player; null once
    /// one could.</summary>
    public string? BackupProblem { get; private set; }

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
        var name = Path.Combine(folder, LockName);

        // A link in its place is replaced rather than followed, which would make or hold a file elsewhere.
        if (new FileInfo(name).LinkTarget is not null)
        {
            File.Delete(name);
        }

        return new FileStream(name, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    /// <summary>
    /// Holds the folder for a save, and finds the save in it still this copy's own. The folder can be removed under a
    /// running game, which then makes it again with its lock; but another copy may have started on it meanwhile, and
    /// hold its lock, which it may yet let go of without saving, or have saved there and quit. And a writer that no lock
    /// reaches may have saved there while this copy held it: a copy of the game on another mount of the folder, or
    /// another program. The save that either left is theirs to keep, and this copy saves there no more.
    /// </summary>
    private void HoldFolder()
    {
        var lockMadeAgain = !FileIdentity.OfThisSystem.IsAt(folderLock.SafeFileHandle, Path.Combine(folder, LockName));
        if (lockMadeAgain)
        {
            folderLock.Dispose();
            folderLock = Lock(folder);
        }

        try
        {
            FindOwnSave(SaveInFolder(), lockMadeAgain);
        }
        catch when (lockMadeAgain)
        {
            // Where it cannot tell yet, it lets go, to ask again next time.
            folderLock.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Finds the save in the folder still the one that this copy last found or left there, by what it holds, never by its
    /// times, which a filesystem may keep coarsely: whatever this copy's own start did, such as putting a save cut short
    /// in place or setting a damaged file aside, leaves its save as it found it. Otherwise another writer saved there, and
    /// this copy saves there no more.
    /// </summary>
    private void FindOwnSave(byte[]? save, bool lockMadeAgain = false)
    {
        if (save is not null && !save.AsSpan().SequenceEqual(ownSave))
        {
            displaced = lockMadeAgain ? "another copy of the game saved in the data folder"
                : "another program or copy of the game saved in the data folder";
            throw new IOException(lockMadeAgain
                ? $"Another copy of the game saved in {folder} while this one had lost its lock."
                : $"Another program or another copy of the game saved {path} since this one last saved there.");
        }
    }

    /// <summary>A digest of the save that a start would take from the folder, or null where it holds none.</summary>
    private byte[]? SaveInFolder() =>
        File.Exists(path) ? Digest(path) : ReadUnplaced() is not null ? Digest(TemporaryPath) : null;

    /// <summary>Null for an empty file, or for what stands in the place of one, such as a pipe, which may not be read.</summary>
    private static byte[]? Digest(string file)
    {
        if (new FileInfo(file) is not { Exists: true } info || !MayHoldSave(info))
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

        if (!MayHoldSave(info))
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
    /// Whether a file that is there may hold a save. A pipe, a socket or a device shows no length, an empty file holds no
    /// preferences either, and a link that leads nowhere shows its own length.
    /// </summary>
    private static bool MayHoldSave(FileInfo file) =>
        file.Length > 0 && (file.LinkTarget is null || file.ResolveLinkTarget(returnFinalTarget: true) is { Exists: true });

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
        PreferenceFile.Copy(file, kept);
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
        if (!changed || displaced is not null)
        {
            return !changed;
        }

        var (written, replacing) = (false, false);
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
            // that is written over, and a rename replaces whatever stands at the name, where a write follows a link. Only
            // a save is kept as the backup, never an empty file or a pipe, which may not be read.
            if (new FileInfo(path) is { Exists: true } info && MayHoldSave(info))
            {
                BackUp();
            }

            var save = JsonSerializer.SerializeToUtf8Bytes(PreferenceFile.From(values, doubled), PreferenceJson.Default.PreferenceFile);
            WriteTemporary(stream => stream.Write(save));
            BeforeReplacing?.Invoke();

            // Writing and flushing two files takes a while, on a network mount above all, and another writer may have
            // saved meanwhile: the file in place is looked at again just before the rename that would replace it. Only
            // that file, as the temporary file is this save's own by now.
            FindOwnSave(Digest(path));
            replacing = true;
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
            var problem = displaced
                ?? (new[] { path, TemporaryPath }.FirstOrDefault(Directory.Exists) is { } blocked ? $"{Path.GetFileName(blocked)} is a folder"
                : IsFileInTheWay(folder) ? "a file is in the way of the data folder"
                : DiskTrouble.IsHeldElsewhere(exception) ? "another copy of the game is using the data folder"
                : DiskTrouble.IsFull(exception) ? "the disk is full"

                // The folder took the temporary file: what stops the rename is the file in place, such as one made immutable.
                : replacing && DiskTrouble.IsReadOnly(exception) ? $"{FileName} may not be changed"
                : DiskTrouble.IsReadOnly(exception) ? "the folder is read-only"
                : "the file cannot be written");
            if (problem != SaveProblem)
            {
                report($"Could not save the preferences: {exception.Message}");
                SaveProblem = problem;
            }
        }

        return !changed;
    }

    /// <summary>
    /// Keeps the save in place as the backup. A backup that cannot be replaced, such as one made immutable, leaves the save
    /// to go on: it then holds an older save, and the player is told.
    /// </summary>
    private void BackUp()
    {
        WriteTemporary(stream =>
        {
            using var source = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            source.CopyTo(stream);
        });
        try
        {
            File.Move(TemporaryPath, BackupPath, overwrite: true);
            BackupProblem = null;
        }
        catch (Exception exception) when (DiskTrouble.Is(exception))
        {
            DiskTrouble.Ignore(() => File.Delete(TemporaryPath));

            // The folder takes new files, as the copy shows: what stops the rename is the backup itself.
            var name = Path.GetFileName(BackupPath);
            var problem = Directory.Exists(BackupPath) ? $"{name} is a folder"
                : DiskTrouble.IsReadOnly(exception) ? $"{name} may not be changed"
                : $"{name} cannot be replaced";
            if (problem != BackupProblem)
            {
                report($"Could not keep the backup of the preferences: {exception.Message}");
                BackupProblem = problem;
            }
        }
    }

    /// <summary>
    /// Writes the temporary file new. Whatever stands at its name is removed first, a link and not what it leads to, and the
    /// file is made only where nothing stands any more: a link made in between fails the save rather than being followed.
    /// </summary>
    private void WriteTemporary(Action<Stream> contents)
    {
        File.Delete(TemporaryPath);
        PreferenceFile.Write(TemporaryPath, contents);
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
