using System.Diagnostics;

namespace SecondLook.Tests;

/// <summary>
/// A small filesystem of the test's own, mounted on a temporary folder for as long as it lives: a tmpfs that fills up,
/// a FAT image through FUSE, which keeps no owners or modes, or an ext4 image on a tmpfs that fills up under it, where
/// writes land in memory and only a flush finds no room for them. Mounting takes the administrator.
/// </summary>
public sealed class ScratchDisk : IDisposable
{
    private readonly TempFolder place = new();
    private readonly Kind kind;

    /// <summary>Where a filesystem is mounted, in the order mounted.</summary>
    private readonly List<string> mounted = [];

    private ScratchDisk(Kind kind, int bytes)
    {
        this.kind = kind;
        Directory.CreateDirectory(Path);
        try
        {
            if (kind == Kind.Tmpfs)
            {
                Mount("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", Path);
            }
            else if (kind == Kind.Image)
            {
                // Room for the image's metadata, which is all written at once; its blocks of data take pages only as
                // they are written, a block to a page.
                Directory.CreateDirectory(Under);
                Mount("mount", "-t", "tmpfs", "-o", $"size={2 * bytes}", "tmpfs", Under);
                var image = System.IO.Path.Combine(Under, "disk.img");
                using (var file = File.Create(image))
                {
                    file.SetLength(bytes);
                }

                Do("mkfs.ext4", "-q", "-F", "-b", "4096", "-E", "lazy_itable_init=0,lazy_journal_init=0", image);
                Mount("mount", "-o", "loop", image, Path);
            }
            else
            {
                var image = place["disk.img"];
                Do("mkfs.fat", "-C", image, $"{bytes >> 10}");
                Mount("fusefat", "-o", "rw+", image, Path);
            }
        }
        catch
        {
            // What stopped it is what the test needs to hear of, rather than why what it had mounted could not go.
            try
            {
                Release();
            }
            catch (Exception)
            {
            }

            throw;
        }
    }

    public enum Kind
    {
        Tmpfs,
        Fat,
        Image,
    }

    /// <summary>Where it is mounted.</summary>
    public string Path => place["disk"];

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>The tmpfs that holds an image.</summary>
    private string Under => place["under"];

    /// <summary>A tmpfs of this many bytes, rounded up to whole pages of 4 KB.</summary>
    public static ScratchDisk Tmpfs(int bytes) => new(Kind.Tmpfs, bytes);

    public static ScratchDisk Fat() => new(Kind.Fat, 1 << 20);

    public static ScratchDisk Image(int bytes = 8 << 20) => new(Kind.Image, bytes);

    /// <summary>Why a disk of the kind cannot be mounted here, or null where it can.</summary>
    public static string? Unavailable(Kind kind) =>
        !OperatingSystem.IsLinux() ? "Mounts a Linux filesystem."
        : !Environment.IsPrivilegedProcess ? "Mounting a filesystem takes root."
        : !MayMount() ? "Mounting a filesystem takes the capability CAP_SYS_ADMIN, which this process lacks."
        : kind == Kind.Fat && !File.Exists("/dev/fuse") ? "Mounting through FUSE takes /dev/fuse."
        : kind == Kind.Image && !File.Exists("/dev/loop-control") ? "Mounting an image takes loop devices (/dev/loop-control)."
        : kind == Kind.Image && !File.ReadLines("/proc/filesystems").Any(line => line.Trim() == "ext4")
            ? "Mounting an ext4 image takes the kernel's ext4."
        : (kind switch { Kind.Fat => new[] { "mkfs.fat", "fusefat" }, Kind.Image => ["mount", "mkfs.ext4", "chattr"], _ => ["mount"] })
            .FirstOrDefault(tool => Locate(tool) is null) is { } missing
            ? $"Needs {missing} (the Debian packages mount, dosfstools, fusefat and e2fsprogs)."
            : null;

    /// <summary>Takes what room is left, so that the next write that needs more fails; under an image, its next flush.</summary>
    public void Fill()
    {
        var name = kind == Kind.Image ? System.IO.Path.Combine(Under, "filler") : this["filler"];
        using var filler = new FileStream(name, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            for (var page = new byte[4096]; ;)
            {
                filler.Write(page);
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Lets nobody change, replace or remove the file, not even root, until it is let go; an image only.</summary>
    public void SetImmutable(string file, bool immutable) => Do("chattr", immutable ? "+i" : "-i", file);

    /// <summary>Unmounts it even while a file on it is still open, as after a test that failed half-way.</summary>
    public void Dispose() => Release();

    /// <summary>Unmounts what it mounted, the last first, and removes its folder.</summary>
    private void Release()
    {
        try
        {
            foreach (var point in Enumerable.Reverse(mounted))
            {
                if (Failure("umount", point) is not null)
                {
                    Do("umount", "--lazy", point);
                }
            }
        }
        finally
        {
            place.Dispose();
        }
    }

    /// <summary>Mounts a filesystem on the folder that the last argument names.</summary>
    private void Mount(string tool, params string[] arguments)
    {
        Do(tool, arguments);
        mounted.Add(arguments[^1]);
    }

    /// <summary>Holds CAP_SYS_ADMIN, bit 21 of the effective capabilities.</summary>
    private static bool MayMount() =>
        File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("CapEff:")) is { } line
        && (Convert.ToUInt64(line["CapEff:".Length..].Trim(), 16) & 1UL << 21) != 0;

    /// <summary>Where the tool is installed, also where the administrator's folders are not on the search path.</summary>
    private static string? Locate(string tool) =>
        $"{Environment.GetEnvironmentVariable("PATH")}:/usr/sbin:/sbin".Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => System.IO.Path.Combine(folder, tool)).FirstOrDefault(File.Exists);

    private static void Do(string tool, params string[] arguments)
    {
        if (Failure(tool, arguments) is { } failure)
        {
            throw new InvalidOperationException(failure);
        }
    }

    /// <summary>Runs the tool: null once it succeeds, else what it said.</summary>
    private static string? Failure(string tool, params string[] arguments)
    {
        var start = new ProcessStartInfo(Locate(tool) ?? tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? null : $"{tool} {string.Join(' ', arguments)} failed: {said.Result.Trim()}";
    }
}

/// <summary>A test on a <see cref="ScratchDisk"/> of each kind given, skipped where the machine cannot mount one.</summary>
public sealed class ScratchDiskFactAttribute : FactAttribute
{
    public ScratchDiskFactAttribute(params ScratchDisk.Kind[] kinds) =>
        Skip = kinds.Select(ScratchDisk.Unavailable).FirstOrDefault(reason => reason is not null);
}
