using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SecondLook.Engine;

/// <summary>Whether a file held open is still the one at its path, told by its device and its file number.</summary>
internal static class FileIdentity
{
    /// <summary>More than the system's file status takes on any platform.</summary>
    private const int StatusBytes = 256;

    public static bool IsAt(SafeFileHandle handle, string path)
    {
        if (handle.IsClosed)
        {
            return false;
        }

        // Windows lets no one remove or replace a file that is held open without sharing, nor the folder that holds it.
        if (OperatingSystem.IsWindows())
        {
            return File.Exists(path);
        }

        var (held, there) = (new byte[StatusBytes], new byte[StatusBytes]);
        try
        {
            return fstat((int)handle.DangerousGetHandle(), held) == 0 && stat(path, there) == 0 && Identity(held) == Identity(there);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to name these calls: a removed lock, at least, still shows.
            return File.Exists(path);
        }
    }

    /// <summary>Where the 64-bit systems keep them: the device in the first 8 bytes (4 on macOS), the file number at 8.</summary>
    private static (long Device, long Number) Identity(byte[] status) =>
        (OperatingSystem.IsMacOS() ? BitConverter.ToInt32(status, 0) : BitConverter.ToInt64(status, 0), BitConverter.ToInt64(status, 8));

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int descriptor, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat(string path, byte[] status);
}
