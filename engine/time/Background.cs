namespace Valquor.Engine;

/// <summary>Work on another thread whose result arrives on the main thread at the start of a frame.</summary>
public static class Background
{
    // Work that never ends must not hang a simulated run; after this it is only polled.
    private static readonly TimeSpan _patience = TimeSpan.FromSeconds(10);
    private static readonly List<Job> _jobs = [];

    public static Task Run(Action work) => Run(() => Task.Run(work));

    public static Task Run(Func<Task> work) => Run(async () =>
    {
        await work();
        return true;
    });

    public static Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    /// <summary>On simulated time the next frame waits for the work, so it always ends on the same frame.</summary>
    public static Task<T> Run<T>(Func<Task<T>> work)
    {
        var task = Task.Run(work);
        var result = new TaskCompletionSource<T>();
        lock (_jobs)
            _jobs.Add(new Job(task, () => result.SetFromTask(task)));
        return result.Task;
    }

    internal static void DeliverFinished()
    {
        Job[] waiting;
        lock (_jobs)
            waiting = [.. _jobs];
        foreach (var job in waiting)
        {
            if (App.IsSimulated && !job.IsOverdue)
                job.IsOverdue = Task.WaitAny([job.Task], _patience) < 0;
            if (!job.Task.IsCompleted)
                continue;
            lock (_jobs)
                _jobs.Remove(job);
            job.Deliver();
        }
    }

    private sealed class Job(Task task, Action deliver)
    {
        public Task Task => task;
        public Action Deliver => deliver;
        public bool IsOverdue { get; set; }
    }
}
