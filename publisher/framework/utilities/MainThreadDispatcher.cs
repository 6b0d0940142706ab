namespace KorvantaGames.Ferrick.Utilities;

/// <summary>Lets any thread hand work to the main thread. The queue is emptied every frame, and once more at quit.</summary>
public sealed class MainThreadDispatcher : BackgroundManager<MainThreadDispatcher>
{
    private readonly Lock _gate = new();
    private readonly Queue<IEnumerator<Wait>> _executionQueue = new();

    public static IEnumerator<Wait> ActionWrapper(Action a)
    {
        a();
        yield return Wait.Frame;
    }

    /// <summary>Starts the routine on the dispatcher at its next turn.</summary>
    public void Enqueue(IEnumerator<Wait> routine)
    {
        lock (_gate)
        {
            _executionQueue.Enqueue(routine);
        }

        // No frame follows, and the stores' last saves arrive this way.
        if (App.IsQuitting)
        {
            MainThread.Post(Drain);
        }
    }

    public void Enqueue(Action action) => Enqueue(ActionWrapper(action));

    /// <summary>The task ends when the action has run, with its exception if it threw one.</summary>
    public Task EnqueueAsync(Action action)
    {
        var done = new TaskCompletionSource();
        Enqueue(() =>
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
                return;
            }

            done.SetResult();
        });
        return done.Task;
    }

    protected override void OnFrame() => Drain();

    protected override void OnQuit()
    {
        Drain();
        base.OnQuit();
    }

    /// <summary>Only the main thread may create the dispatcher, so it does before any other can post.</summary>
    [LoadHook(LoadPhase.Earliest, Order = HookOrder)]
    private static void Inject() => _ = Instance;

    private void Drain()
    {
        lock (_gate)
        {
            while (_executionQueue.TryDequeue(out var routine))
            {
                StartRoutine(routine);
            }
        }
    }
}
