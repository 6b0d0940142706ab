namespace KorvantaGames.Ferrick.Managers;

/// <summary>Named deadlines in real time. Everyone who listens on a name shares its timer, and a latecomer is called at once.</summary>
public sealed class TimeoutManager : BackgroundManager<TimeoutManager>
{
    public const float DefaultTimeout = 10;
    public const string InitializationContext = "InitializationContext";

    private readonly Dictionary<string, TimeoutContext> _contexts = [];

    /// <summary>Starts a timer for the context. One that is already running for it goes on too.</summary>
    public void CreateContext(string context, float timeoutIn = DefaultTimeout)
    {
        _contexts.TryAdd(context, new TimeoutContext());
        ResetTimeout(context);
        StartRoutine(Timer(_contexts[context], timeoutIn));
    }

    public void StartListeningForTimeout(string context, Action? callback)
    {
        if (HasTimedOut(context))
        {
            callback?.Invoke();
            return;
        }

        if (!_contexts.ContainsKey(context))
        {
            CreateContext(context);
        }

        if (callback is not null && !_contexts[context].Callbacks.Contains(callback))
        {
            _contexts[context].Callbacks.Add(callback);
        }
    }

    public void StopListeningForTimeout(string context, Action callback) =>
        _contexts.GetValueOrDefault(context)?.Callbacks.Remove(callback);

    public bool HasTimedOut(string context) => _contexts.GetValueOrDefault(context) is { TimedOut: true };

    /// <summary>Forgets that the context has fired, without starting a timer.</summary>
    public void ResetTimeout(string context) => _contexts.GetValueOrDefault(context)?.TimedOut = false;

    private static IEnumerator<Wait> Timer(TimeoutContext context, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        context.TimedOut = true;
        Action[] callbacks = [.. context.Callbacks];
        context.Callbacks.Clear();
        Array.ForEach(callbacks, Faults.Guard);
    }

    private sealed class TimeoutContext
    {
        public List<Action> Callbacks { get; } = [];

        public bool TimedOut { get; set; }
    }
}
