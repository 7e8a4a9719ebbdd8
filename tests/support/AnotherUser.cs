using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using System.Threading;

namespace SecondLook.Tests;

/// <summary>
/// Runs some work as a user who owns none of the files, so that their modes hold. An administrator may read and write
/// anywhere, so then the work runs on a thread of its own that touches files as the user "nobody". A thread that the work
/// starts would stay that user for good, so it must start none.
/// </summary>
public static class AnotherUser
{
    private const int Nobody = 65534;

    public static void Run(Action work)
    {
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
        failure?.Throw();
    }

    /// <summary>Changes only the calling thread's file owner.</summary>
    [DllImport("libc")]
    private static extern int setfsuid(int uid);
}
