using System.Runtime.InteropServices;

namespace SecondLook.Desktop;

/// <summary>
/// The C library's allocator keeps what was freed for its next requests, spread over an arena for each thread that
/// allocated. A scene that is left frees much at once, and the renderer's threads leave holes in many arenas.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Gives the free pages back to the system, where the allocator is the GNU one.</summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                malloc_trim(0);
            }
            catch (EntryPointNotFoundException)
            {
                // Another C library, which returns memory in its own way.
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
