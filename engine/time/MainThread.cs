using System.Collections.Concurrent;

namespace Valquor.Engine;

/// <summary>The way back to the loop's thread. Awaited tasks resume through it by themselves.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> _queue = new();
    private static readonly Context _context = new();

    public static bool IsCurrent => SynchronizationContext.Current == _context;

    /// <summary>Runs an action at the start of the next frame, in or out of focus. Safe from any thread.</summary>
    public static void Post(Action action) => _queue.Enqueue(action);

    /// <summary>Lets a task run unawaited. If it fails, that is a fault; if it is cancelled, nothing happens.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Faults.Report(failure.GetBaseException());
    }

    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(_context);

    /// <summary>Runs what was posted so far, and gives whether that posted more.</summary>
    internal static bool RunPosted()
    {
        for (var count = _queue.Count; count > 0 && _queue.TryDequeue(out var action); count--)
            Faults.Guard(action);
        return !_queue.IsEmpty;
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
