namespace Valquor.Engine;

/// <summary>Waits for async code, on the engine's real time. They go on while the game is out of focus.</summary>
public static class Delay
{
    private static readonly PriorityQueue<TaskCompletionSource, (double Due, long Order)> _pending = new();
    private static readonly List<TaskCompletionSource> _due = [];
    private static long _order;

    public static Task NextFrame(CancellationToken cancellation = default) => Seconds(0, cancellation);

    public static Task Milliseconds(double milliseconds, CancellationToken cancellation = default) =>
        Seconds(milliseconds / 1000, cancellation);

    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var completion = new TaskCompletionSource();
        lock (_pending)
            _pending.Enqueue(completion, (Time.PreciseReal + seconds, _order++));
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
        lock (_pending)
        {
            while (_pending.TryPeek(out _, out var next) && next.Due <= Time.PreciseReal + 1e-6)
                _due.Add(_pending.Dequeue());
        }
        foreach (var completion in _due)
            completion.TrySetResult();
        _due.Clear();
    }
}
