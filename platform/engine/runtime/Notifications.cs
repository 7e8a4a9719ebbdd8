/*
 * Holds reminders until the host's calendar passes their due time, then hands each to the host
 * once and forgets it.
 */
namespace SecondLook.Engine;

/// <summary>Reminders for the system's notifier. One is shown only if it falls due while the game runs.</summary>
public sealed class Notifications
{
    private readonly List<Reminder> pending = [];

    public static IReadOnlyList<Reminder> Pending => Runtime.Current.Notifications.pending;

    /// <summary>
    /// Due by calendar time, so pausing or scaling the game does not delay it.
    /// </summary>
    public static void Schedule(string title, string text, TimeSpan delay) =>
        Runtime.Current.Notifications.pending.Add(new Reminder(title, text, Time.UtcDate + delay));

    public static void CancelAll() => Runtime.Current.Notifications.pending.Clear();

    internal void Step()
    {
        // Backwards, so that removing an entry does not shift those still to be checked.
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].DueUtc <= Time.UtcDate)
            {
                Runtime.Current.Host.Notify(pending[i].Title, pending[i].Text);
                pending.RemoveAt(i);
            }
        }
    }
}

public sealed record Reminder(string Title, string Text, DateTime DueUtc);
