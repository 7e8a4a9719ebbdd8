using System.Diagnostics;

namespace SecondLook.Tests;

/// <summary>
/// A small filesystem of the test's own, mounted on a temporary folder for as long as it lives: a tmpfs that fills up,
/// or a FAT image through FUSE, which keeps no owners or modes. Mounting takes the administrator.
/// </summary>
public sealed class ScratchDisk : IDisposable
{
    private readonly TempFolder place = new();

    private ScratchDisk(Kind kind, int bytes)
    {
        Directory.CreateDirectory(Path);
        try
        {
            if (kind == Kind.Tmpfs)
            {
                Do("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", Path);
            }
            else
            {
                var image = place["disk.img"];
                Do("mkfs.fat", "-C", image, $"{bytes >> 10}");
                Do("fusefat", "-o", "rw+", image, Path);
            }
        }
        catch
        {
            place.Dispose();
            throw;
        }
    }

    public enum Kind
    {
        Tmpfs,
        Fat,
    }

    /// <summary>Where it is mounted.</summary>
    public string Path => place["disk"];

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>A tmpfs of this many bytes, rounded up to whole pages of 4 KB.</summary>
    public static ScratchDisk Tmpfs(int bytes) => new(Kind.Tmpfs, bytes);

    public static ScratchDisk Fat() => new(Kind.Fat, 1 << 20);

    /// <summary>Why a disk of the kind cannot be mounted here, or null where it can.</summary>
    public static string? Unavailable(Kind kind) =>
        !OperatingSystem.IsLinux() ? "Mounts a Linux filesystem."
        : !Environment.IsPrivilegedProcess ? "Mounting a filesystem takes root."
        : !MayMount() ? "Mounting a filesystem takes the capability CAP_SYS_ADMIN, which this process lacks."
        : kind == Kind.Fat && !File.Exists("/dev/fuse") ? "Mounting through FUSE takes /dev/fuse."
        : (kind == Kind.Fat ? new[] { "mkfs.fat", "fusefat" } : ["mount"]).FirstOrDefault(tool => Locate(tool) is null) is { } missing
            ? $"Needs {missing} (the Debian packages dosfstools and fusefat)."
            : null;

    /// <summary>Takes what room is left, so that the next write that needs more fails.</summary>
    public void Fill()
    {
        using var filler = new FileStream(this["filler"], FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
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

    /// <summary>Unmounts it even while a file on it is still open, as after a test that failed half-way.</summary>
    public void Dispose()
    {
        try
        {
            if (Failure("umount", Path) is not null)
            {
                Do("umount", "--lazy", Path);
            }
        }
        finally
        {
            place.Dispose();
        }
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

/// <summary>A test on a <see cref="ScratchDisk"/>, skipped where the machine cannot mount one.</summary>
public sealed class ScratchDiskFactAttribute : FactAttribute
{
    public ScratchDiskFactAttribute(ScratchDisk.Kind kind) => Skip = ScratchDisk.Unavailable(kind);
}
