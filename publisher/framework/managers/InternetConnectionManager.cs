/*
 * Keeps observable values for the state of the connection. From creation on, one loop copies the
 * device's reachability into NetworkReachability every two seconds. A second loop, started and
 * stopped on request, pings a server and sets IsOnline and Latency. It writes NetworkReachability
 * too, so that value holds whatever the later of the two loops reported.
 */
using KorvantaGames.Utilities;
using Utilities;
using Valquor.Platform;

namespace KorvantaGames.Ferrick.Managers;

/// <summary>Polls the device's reachability into an observable value, and on request watches a server with pings.</summary>
public sealed class InternetConnectionManager : BackgroundManager<InternetConnectionManager>
{
    public const float ReachabilityCheckInterval = 2;

    private const double PingPollSeconds = 0.01;
    /// <summary>
    /// Needs the full name, because in an expression the short one would mean the property
    /// NetworkReachability below.
    /// </summary>
    private const NetworkReachability Offline = Valquor.Platform.NetworkReachability.NotReachable;

#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("InternetConnectionManager")]
    private static readonly ILog Logger = LogManager.GetLogger("InternetConnectionManager");
#pragma warning restore IDE1006

    /// <summary>
    /// Serves both as the handle that stops the monitor and as the sign that it is on; null means
    /// off.
    /// </summary>
    private static CancellationTokenSource? _pingMonitor;

    public static Subject<NetworkReachability> NetworkReachability { get; } = new(Offline);

    /// <summary>Whether <see cref="NetworkReachability"/> is anything but not reachable.</summary>
    public static bool IsReachable => NetworkReachability.Value != Offline;

    /// <summary>The ping monitor's verdict.</summary>
    public static Subject<bool> IsOnline { get; } = new(false);

    /// <summary>The ping monitor's last round trip, in milliseconds.</summary>
    public static Subject<double> Latency { get; } = new(0);

    public static bool PingEnabled => _pingMonitor is not null;

    /// <summary>Pings a server every <paramref name="interval"/> seconds. The task ends when the monitor is stopped.</summary>
    public static async Task StartPingServerAsync(string server, float interval, float timeout)
    {
        // A second start changes neither server nor interval and returns at once; stop the monitor
        // first to switch.
        if (PingEnabled)
        {
            return;
        }

        Logger.DebugFormat("Starting ping server monitoring with server: {0}, interval: {1}s, timeout: {2}s", server, interval, timeout);
        _pingMonitor = new CancellationTokenSource();
        // Either StopPingServer or the destruction of the manager ends the loop.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(_pingMonitor.Token, Instance.DestroyCancellationToken);
        // The interval counts from the end of a ping. With an interval of 5 and a timeout of 2,
        // unanswered pings start about 7 seconds apart.
        do
        {
            if (Sdk.Network.Reachability != Offline)
            {
                await PingServerAsync(server, (int)(timeout * 1000), linked.Token);
            }
        }
        while (await RoutineManager.TryDelay(interval, linked.Token));
    }

    public static void StopPingServer()
    {
        // The exchange clears the field before Cancel, so PingEnabled is already false when
        // waiting code resumes, and a repeated stop finds null and cancels nothing.
        using (var monitor = Interlocked.Exchange(ref _pingMonitor, null))
        {
            monitor?.Cancel();
        }

        Logger.Debug("Ping server monitoring stopped");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PollAsync().Forget();
    }

    [LoadHook(LoadPhase.BeforeFirstScene, Order = HookOrder)]
    private static void Inject() => _ = Instance;

    private static async Task PingServerAsync(string server, int timeoutMilliseconds, CancellationToken cancellation)
    {
        try
        {
            var started = Clock.UtcNow;
            var echo = Sdk.Network.PingAsync(server);
            // Polls rather than awaits, since PingAsync gets no token and a plain await could
            // notice neither timeout nor cancellation.
            while (!echo.IsCompleted)
            {
                if ((Clock.UtcNow - started).TotalMilliseconds > timeoutMilliseconds)
                {
                    // A timeout reports the limit as latency: 2 seconds give 2000.
                    ReportPing(false, timeoutMilliseconds, $"Ping timeout to {server}");
                    return;
                }

                // Cancelled waits report nothing, so the last verdict stays.
                if (!await RoutineManager.TryDelay(PingPollSeconds, cancellation))
                {
                    return;
                }
            }

            // The task has completed, so this yields its result at once or throws into the catch
            // below. A time of 0 counts as success, a negative one as failure.
            if (await echo is >= 0 and var time)
            {
                ReportPing(true, time, $"Ping successful to {server} - Latency: {time}ms");
            }
            else
            {
                ReportPing(false, timeoutMilliseconds, $"Ping failed to {server}");
            }
        }
        catch (Exception exception)
        {
            ReportPing(false, Latency.Value, $"Ping failed to {server}: {exception.Message}");
        }
    }

    private static void ReportPing(bool online, double latency, string message)
    {
        IsOnline.Value = online;
        Latency.Value = latency;
        // Set last, so its subscribers already see the new IsOnline and Latency. A failed ping
        // reports not reachable even if the device has a network.
        NetworkReachability.Value = online ? Sdk.Network.Reachability : Offline;
        Logger.Debug(message);
    }

    private async Task PollAsync()
    {
        // Reads once before the first wait, so the value does not stay at its initial state for a
        // whole interval.
        do
        {
            // One subscriber's failure must not end the polling for the rest of the run.
            Faults.Guard(static () => NetworkReachability.Value = Sdk.Network.Reachability);
        }
        while (await RoutineManager.TryDelay(ReachabilityCheckInterval, DestroyCancellationToken));
    }
}
