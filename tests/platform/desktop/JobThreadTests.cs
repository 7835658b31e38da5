/*
 * Checks that a JobThread outlives jobs that throw and finishes its queue when closed. Await hands
 * back the job's result, or the value given as failed when there is none; Post only queues the job
 * and tells whether it was taken.
 */
namespace Veltria.Platform.Tests;

public sealed class JobThreadTests
{
    [Fact]
    public async Task A_job_that_throws_fails_alone_and_is_logged_once()
    {
        List<LogEntry> logged = [];
        Log.Sink = entry =>
        {
            // Entries are added on the job thread and read on the test's, hence the lock on both
            // sides.
            lock (logged) logged.Add(entry);
        };
        using var thread = new JobThread("Tried");
        var played = Task.Run(() =>
        {
            var failed = thread.Await<uint>(() => throw new InvalidOperationException("The driver refused."), failed: 0);
            thread.Post(() => throw new ArgumentException("A texture that was never made."));
            return (failed, Later: thread.Await(() => (7u, Thread.CurrentThread.Name), failed: default));
        });

        // A thread that a job ended would leave every later one waiting for ever.
        var (failed, later) = await played.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal(0u, failed);
        Assert.Equal((7u, "Tried"), later);
        lock (logged) Assert.Equal(["The driver refused.", "A texture that was never made."], logged.Select(entry => entry.Escaped?.Message));
    }

    [Fact]
    public void A_closed_thread_runs_what_it_had_and_takes_no_more()
    {
        var thread = new JobThread("Closed");
        var ran = 0;
        thread.Post(() => ran++);
        thread.Dispose();

        Assert.Equal(1, ran);
        Assert.False(thread.Post(() => ran++));
        // Await must return the failed value here, as no thread is left to run the job.
        Assert.Equal(-1, thread.Await(() => 5, failed: -1));
    }
}
