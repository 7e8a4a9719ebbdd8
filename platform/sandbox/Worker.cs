using System.Collections.Concurrent;
using System.Threading;

namespace SecondLook.Sandbox;

/// <summary>A thread that runs jobs in the order given.</summary>
internal sealed class Worker : IDisposable
{
    private readonly BlockingCollection<Action> jobs = [];
    private readonly Thread thread;

    public Worker(string name)
    {
        thread = new Thread(Work) { Name = name, IsBackground = true };
        thread.Start();
    }

    public void Post(Action job) => jobs.Add(job);

    /// <summary>Returns once every job posted so far has run.</summary>
    public void Drain()
    {
        if (!jobs.IsAddingCompleted)
        {
            var drained = new TaskCompletionSource();
            Post(drained.SetResult);
            drained.Task.Wait();
        }
    }

    /// <summary>Finishes the jobs that are waiting.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            Faults.Guard(job);
        }
    }
}
