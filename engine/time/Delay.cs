namespace Valquor.Engine;

/// <summary>Waits for async code, on the engine's real time. They go on while the game is out of focus.</summary>
public static class Delay
{
    private static readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> pending = new();
    private static readonly List<TaskCompletionSource> due = [];
    private static long order;

    public static Task NextFrame(CancellationToken cancellation = default) => Seconds(0, cancellation);

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000, cancellation);

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        lock (pending)
            pending.Enqueue(completion, (Time.PreciseReal + seconds, order++));
        if (cancellation.CanBeCanceled)
        {
            var registration = cancellation.Register(() => completion.TrySetCanceled(cancellation));
            completion.Task.ContinueWith(_ => registration.Unregister(), TaskContinuationOptions.ExecuteSynchronously);
        }
        return completion.Task;
    }

    internal static void CompleteDue()
    {
        // Taken out first, so that a delay which a continuation starts waits for the next frame.
        lock (pending)
        {
            while (pending.TryPeek(out _, out var next) && next.Due <= Time.PreciseReal + 1e-6)
                due.Add(pending.Dequeue());
        }
        foreach (var completion in due)
            completion.TrySetResult();
        due.Clear();
    }
}
