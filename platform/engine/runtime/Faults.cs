namespace SecondLook.Engine;

/// <param name="Dropped">The caller meant to ignore it; otherwise it escaped a callback.</param>
public readonly record struct Fault(Exception Exception, bool Dropped);

/// <summary>Where exceptions end, so that the frame goes on and a test can still see them.</summary>
public static class Faults
{
    /// <summary>Runs a call whose failure must not matter to the caller. False when it threw.</summary>
    public static bool Drop(Action action, Action<Exception>? onFailure = null)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            Runtime.CurrentOrNull?.Host.Record(new Fault(exception, Dropped: true));
            onFailure?.Invoke(exception);
            return false;
        }
    }

    /// <summary>Runs a callback that should not throw, and reports it if it does.</summary>
    public static void Guard(Action action) => Guard(static action => action(), action);

    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>Reaches the host even while the log is off.</summary>
    public static void Report(Exception exception)
    {
        Runtime.CurrentOrNull?.Host.Record(new Fault(exception, Dropped: false));
        Log.Announce(new LogEntry(LogLevel.Exception, exception.ToString()));
    }
}
