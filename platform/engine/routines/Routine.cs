/*
 * Runs an iterator in slices, one slice per resume, until it yields a wait that is not yet over.
 * Iterators yielded through a nested call are stacked, and only the top one advances. An empty
 * stack, an exception or a stop ends the routine.
 */
namespace SecondLook.Engine;

/// <summary>A running iterator; see <see cref="Component.Run"/>. Stopping it runs its <c>finally</c> blocks.</summary>
public sealed class Routine : IOperation
{
    private readonly Stack<IEnumerator<Wait>> calls = new(1);
    private Wait wait;
    private long suspendedInFrame;
    private bool executing;

    internal Routine(Component owner, IEnumerator<Wait>? body)
    {
        Owner = owner;
        IsDone = body is null;
        if (body is not null)
        {
            calls.Push(body);
        }
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        IsDone = true;
        // While the body itself is executing, its iterators cannot be disposed, so a stop from
        // inside only sets the flag and Resume calls again afterwards. Innermost iterators are
        // disposed first.
        while (!executing && calls.TryPop(out var call))
        {
            Faults.Guard(static call => call.Dispose(), call);
        }
    }

    internal void Resume(bool first)
    {
        // A routine started during frame 7's update is skipped by that frame's step and polled in
        // frame 8. The first call bypasses this, because before any frame both numbers are 0.
        if (IsDone || (!first && suspendedInFrame == Time.FrameCount))
        {
            return;
        }

        executing = true;
        try
        {
            if (wait.IsOver)
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            IsDone = true;
            Faults.Report(exception);
        }

        executing = false;
        if (IsDone || calls.Count == 0)
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current.Nested is { } nested)
            {
                calls.Push(nested);
            }
            else
            {
                (wait, suspendedInFrame) = (call.Current, Time.FrameCount);
                return;
            }
        }
    }
}
