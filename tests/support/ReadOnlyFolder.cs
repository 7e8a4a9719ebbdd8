using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace SecondLook.Tests;

/// <summary>
/// Runs some work on a folder that, with the files in it, may be read and not written, as after its disk was remounted
/// read-only. An administrator may write anywhere, so then the work runs on a thread of its own that touches files as
/// the user "nobody".
/// </summary>
public static class ReadOnlyFolder
{
    private const int Nobody = 65534;

    public static void Run(string folder, Action work)
    {
        var files = Directory.GetFiles(folder);
        Array.ForEach(files, file => chmod(file, 0b100_100_100));
        chmod(folder, 0b101_101_101);

        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                if (Environment.IsPrivilegedProcess)
                {
                    _ = setfsuid(Nobody);
                }

                work();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        chmod(folder, 0b111_101_101);
        Array.ForEach(files, file => chmod(file, 0b110_100_100));

        failure?.Throw();
    }

    [DllImport("libc")]
    private static extern int chmod(string path, int mode);

    /// <summary>Changes only the calling thread's file owner.</summary>
    [DllImport("libc")]
    private static extern int setfsuid(int uid);
}
