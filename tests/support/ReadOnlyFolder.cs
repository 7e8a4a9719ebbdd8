using System.Runtime.InteropServices;

namespace SecondLook.Tests;

/// <summary>
/// Runs some work on a folder that, with the files in it, may be read and not written, as after its disk was remounted
/// read-only.
/// </summary>
public static class ReadOnlyFolder
{
    public static void Run(string folder, Action work)
    {
        var files = Directory.GetFiles(folder);
        Array.ForEach(files, file => chmod(file, 0b100_100_100));
        chmod(folder, 0b101_101_101);
        try
        {
            AnotherUser.Run(work);
        }
        finally
        {
            chmod(folder, 0b111_101_101);
            Array.ForEach(files, file => chmod(file, 0b110_100_100));
        }
    }

    [DllImport("libc")]
    internal static extern int chmod(string path, int mode);
}
