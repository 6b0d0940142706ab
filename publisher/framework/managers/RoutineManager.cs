namespace KorvantaGames.Ferrick.Managers;

/// <summary>Hosts the routines, and bounds the waits, of framework code that has no component of its own.</summary>
public sealed class RoutineManager : BackgroundManager<RoutineManager>
{
    /// <summary>Waits real time; false if the wait was cancelled.</summary>
    public static async Task<bool> TryDelay(double seconds, CancellationToken cancellation)
    {
        await Delay.Seconds(seconds, cancellation)
            .ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return !cancellation.IsCancellationRequested;
    }

    /// <summary>Waits real time; false if the application ended first.</summary>
    public static Task<bool> TryDelay(double seconds) => TryDelay(seconds, Instance.DestroyCancellationToken);

    [LoadHook(LoadPhase.Earliest, Order = HookOrder)]
    private static void Inject() => _ = Instance;
}
