namespace Valquor.Engine;

/// <summary>
/// Things that should never happen: an exception that escaped a callback, or a missing asset. The game goes on after one;
/// a test or a playtest fails.
/// </summary>
public static class Faults
{
    // A callback that throws every frame must not fill the memory or the disk.
    private const int MostKept = 200;

    private static readonly List<string> _kept = [];
    private static readonly HashSet<string> _missing = [];

    public static event Action<string>? Reported;

    public static int Count { get; private set; }

    public static void Report(Exception exception)
    {
        if (exception is IRequestedFailure)
            Log.Exception(exception);
        else
            Report(exception.ToString());
    }

    public static void Report(string description)
    {
        lock (_kept)
        {
            if (++Count > MostKept)
                return;
            _kept.Add(description);
        }
        Log.Write(LogChannel.Exception, description);
        Reported?.Invoke(description);
    }

    /// <summary>Reports, once, that something the game needed does not exist.</summary>
    public static void Missing(string kind, string name)
    {
        var description = $"Missing {kind} \"{name}\"";
        lock (_kept)
        {
            if (_missing.Add(description))
                Report($"{description}{Environment.NewLine}{Environment.StackTrace}");
        }
    }

    /// <summary>Hands over the faults so far and starts counting afresh.</summary>
    public static List<string> Take()
    {
        lock (_kept)
        {
            List<string> taken = [.. _kept];
            _kept.Clear();
            Count = 0;
            return taken;
        }
    }

    /// <summary>Calls each listener in turn; one that throws is a fault and does not keep the others from running.</summary>
    public static void Guard(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Report(exception);
            }
        }
    }
}
