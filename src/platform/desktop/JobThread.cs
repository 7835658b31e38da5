using System.Collections.Concurrent;

namespace Veltria.Platform;

/// <summary>
/// A thread of its own that runs jobs one after another, in the order they came. A job that throws is logged and fails alone: the
/// thread goes on with the next, and whoever waits for the failed one is told.
/// </summary>
sealed class JobThread : IDisposable
{
    readonly BlockingCollection<Action> jobs = [];
    readonly Thread thread;
    readonly Action? enter, leave;

    /// <param name="enter">Runs on the thread before its first job, as <paramref name="leave"/> does after its last.</param>
    public JobThread(string name, Action? enter = null, Action? leave = null)
    {
        (this.enter, this.leave) = (enter, leave);
        thread = new Thread(Run) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Queues a job; false if the thread is closed.</summary>
    public bool Post(Action job)
    {
        try
        {
            return !jobs.IsAddingCompleted && jobs.TryAdd(job);
        }
        catch (InvalidOperationException)
        {
            // Closed between the look and the adding.
            return false;
        }
    }

    /// <summary>Runs a job and waits for what it gives: <paramref name="failed"/> if it throws or the thread is closed.</summary>
    public T Await<T>(Func<T> job, T failed)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        var posted = Post(() =>
        {
            try
            {
                done.SetResult(job());
            }
            catch
            {
                done.SetResult(failed);
                throw;
            }
        });
        return posted ? done.Task.GetAwaiter().GetResult() : failed;
    }

    void Run()
    {
        enter?.Invoke();
        foreach (var job in jobs.GetConsumingEnumerable()) Guard.Run(job);
        leave?.Invoke();
    }

    /// <summary>Runs the jobs that were queued, then ends the thread.</summary>
    public void Dispose()
    {
        jobs.CompleteAdding();
        thread.Join();
    }
}
