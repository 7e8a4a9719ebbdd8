using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace SecondLook.Engine;

/// <summary>
/// Whether a file held open is still the one at its path, told by its device and its file number. The C libraries name
/// the calls that tell them differently: the GNU one exports statx from 2.28 on and stat only from 2.33, where those
/// before have only __xstat64, and macOS has stat.
/// </summary>
internal sealed class FileIdentity
{
    /// <summary>More than the system's file status takes on any platform.</summary>
    private const int StatusBytes = 256;

    /// <summary>Of statx: the directory that a relative path starts from, the flag that asks about the descriptor
    /// itself, and the mask that asks for the file number.</summary>
    private const int WorkingDirectory = -100, EmptyPath = 0x1000, FileNumber = 0x100;

    /// <summary>The layout that __xstat64 is asked to fill: 1 on x64, 0 on 64-bit ARM.</summary>
    private static readonly int StatusVersion = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? 1 : 0;

    private readonly Func<int, (long, long)?>? ofDescriptor;
    private readonly Func<string, (long, long)?>? ofPath;

    /// <param name="export">The address of a call that the C library exports, or null where it exports none such.</param>
    internal FileIdentity(Func<string, nint?> export)
    {
        if (export("statx") is { } statx)
        {
            var call = Marshal.GetDelegateForFunctionPointer<Statx>(statx);
            ofDescriptor = descriptor => Ask(status => call(descriptor, "", EmptyPath, FileNumber, status), StatxIdentity);
            ofPath = path => Ask(status => call(WorkingDirectory, path, 0, FileNumber, status), StatxIdentity);
        }
        else if (export("__fxstat64") is { } fxstat && export("__xstat64") is { } xstat)
        {
            var (byDescriptor, byPath) = (Marshal.GetDelegateForFunctionPointer<Fxstat>(fxstat), Marshal.GetDelegateForFunctionPointer<Xstat>(xstat));
            ofDescriptor = descriptor => Ask(status => byDescriptor(StatusVersion, descriptor, status), StatIdentity);
            ofPath = path => Ask(status => byPath(StatusVersion, path, status), StatIdentity);
        }
        else if (export("fstat") is { } fstat && export("stat") is { } stat)
        {
            var (byDescriptor, byPath) = (Marshal.GetDelegateForFunctionPointer<Fstat>(fstat), Marshal.GetDelegateForFunctionPointer<Stat>(stat));
            ofDescriptor = descriptor => Ask(status => byDescriptor(descriptor, status), StatIdentity);
            ofPath = path => Ask(status => byPath(path, status), StatIdentity);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Statx(int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Fxstat(int version, int descriptor, byte[] status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Xstat(int version, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Fstat(int descriptor, byte[] status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    /// <summary>This system's, which on Windows needs none of the C library's calls.</summary>
    public static FileIdentity OfThisSystem { get; } = new(OperatingSystem.IsWindows() ? _ => null : Export);

    /// <summary>The address of a call that this system's C library exports.</summary>
    internal static nint? Export(string name) =>
        NativeLibrary.TryLoad("libc", typeof(FileIdentity).Assembly, null, out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : null;

    public bool IsAt(SafeFileHandle handle, string path)
    {
        if (handle.IsClosed)
        {
            return false;
        }

        // Windows lets no one remove or replace a file that is held open without sharing, nor the folder that holds it;
        // and where the C library names none of the calls, a removed lock at least still shows.
        if (ofDescriptor is null || ofPath is null)
        {
            return File.Exists(path);
        }

        return ofDescriptor((int)handle.DangerousGetHandle()) is { } held && ofPath(path) is { } there && held == there;
    }

    private static (long, long)? Ask(Func<byte[], int> call, Func<byte[], (long, long)> identity)
    {
        var status = new byte[StatusBytes];
        return call(status) == 0 ? identity(status) : null;
    }

    /// <summary>The file number at 32, the device's two halves at 136 and 140, the same on every platform.</summary>
    private static (long Device, long Number) StatxIdentity(byte[] status) =>
        (BitConverter.ToInt64(status, 136), BitConverter.ToInt64(status, 32));

    /// <summary>Where the 64-bit systems keep them: the device in the first 8 bytes (4 on macOS), the file number at 8.</summary>
    private static (long Device, long Number) StatIdentity(byte[] status) =>
        (OperatingSystem.IsMacOS() ? BitConverter.ToInt32(status, 0) : BitConverter.ToInt64(status, 0), BitConverter.ToInt64(status, 8));
}
