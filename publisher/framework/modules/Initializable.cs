using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Utilities;
using Utilities;
using Valquor.Platform;

namespace KorvantaGames.Ferrick;

/// <summary>The initialisation state machine that modules, provider services and SDK bridges share.</summary>
public abstract class Initializable : IAsyncInitialize
{
    private const string OfflineMessage = "App is offline, will initialize again after being online.";

    private Action? _stateSet;
    private DateTime _startTime;
    private DateTime _endTime;

    public Subject<InitializationResult> State { get; } = new(InitializationResult.NotInitialized);

    public bool Ready => State.Value == InitializationResult.Initialized;

    public FailureReason FailureReason { get; protected set; }

    /// <summary>True once a second attempt has been started because the network came back.</summary>
    public bool LateInitialized { get; private set; }

    /// <summary>Seconds the last attempt took; 0 while one runs.</summary>
    public double InitializationDuration => (_endTime - _startTime).TotalSeconds;

    protected abstract ILog Logger { get; }

    private bool HasFinalState => IsFinal(State.Value);

    /// <summary>Starts the one attempt. Only the network's return can cause another.</summary>
    public virtual void Initialize()
    {
        if (State.Value != InitializationResult.NotInitialized)
        {
            Logger.Error("Initialization already started or done!");
            return;
        }

        FailureReason = FailureReason.Unknown;
        SetState(InitializationResult.Initializing);
        _startTime = _endTime = Clock.UtcNow;
        if (!PassesChecks())
        {
            return;
        }

        Logger.Info(LateInitialized ? "LateInitializing..." : "Initializing...");
        Start();
    }

    public virtual void WhenReady(Action<InitializationResult>? callback) => When(() => HasFinalState, () => callback?.Invoke(State.Value));

    /// <summary>Calls back once after success, waiting through a failure and a later attempt.</summary>
    public void WhenInitialized(Action? callback) => When(() => Ready, () => callback?.Invoke());

    /// <summary>
    /// Ends an attempt that has gone unanswered for too long as failed with <see cref="FailureReason.Timeout"/>, so that whoever waits
    /// for it goes on. The attempt's own answer, when it comes after all, still completes it.
    /// </summary>
    /// <returns>Whether the attempt was still running.</returns>
    public bool TimeOut()
    {
        if (State.Value != InitializationResult.Initializing)
        {
            return false;
        }

        Fail(FailureReason.Timeout);
        return true;
    }

    /// <summary>The subclass's own start, which ends by calling <paramref name="setResult"/>, at once or later.</summary>
    protected abstract void Initialize(Action<InitializationResult> setResult);

    protected void SetState(InitializationResult result)
    {
        if (IsFinal(result))
        {
            _endTime = Clock.UtcNow;
            LogOutcome(result);
        }

        State.Value = result;
        _stateSet?.Invoke();
    }

    /// <summary>Ends the attempt as failed.</summary>
    protected void Fail(FailureReason reason)
    {
        FailureReason = reason;
        SetState(InitializationResult.FailedToInitialize);
    }

    /// <summary>Fails the attempt for lack of network, and starts a late one when the network returns.</summary>
    protected void FailUntilOnline()
    {
        Fail(FailureReason.NoInternet);
        InternetConnectionManager.NetworkReachability.Subscribe(RetryWhenOnline);
    }

    /// <summary>Runs before the subclass's start; whoever returns false has already failed the attempt.</summary>
    private protected virtual bool PassesChecks() => true;

    private protected virtual void Start() => Initialize(SetState);

    /// <summary>Fails the attempt when the device is offline, and arranges another for when it no longer is.</summary>
    private protected bool PassesNetworkCheck(LogLevel offlineLevel)
    {
        if (InternetConnectionManager.IsReachable)
        {
            return true;
        }

        new LogMethod(Logger, offlineLevel).Call(OfflineMessage);
        FailUntilOnline();
        return false;
    }

    private static bool IsFinal(InitializationResult state) =>
        state is InitializationResult.Initialized or InitializationResult.FailedToInitialize;

    private void RetryWhenOnline(bool init, NetworkReachability reachability)
    {
        if (init || reachability == NetworkReachability.NotReachable)
        {
            return;
        }

        InternetConnectionManager.NetworkReachability.Unsubscribe(RetryWhenOnline);
        FailureReason = FailureReason.Unknown;
        SetState(InitializationResult.NotInitialized);
        LateInitialized = true;
        Initialize();
    }

    private void When(Func<bool> condition, Action action)
    {
        if (condition())
        {
            action();
            return;
        }

        var called = false;
        _stateSet += Listen;

        void Listen()
        {
            // A listener may set the state again, which reaches the rest of the list both in that notification and in this one.
            if (called || !condition())
            {
                return;
            }

            called = true;
            _stateSet -= Listen;
            action();
        }
    }

    private void LogOutcome(InitializationResult result)
    {
        var prefix = LateInitialized ? "Late " : "";
        if (result == InitializationResult.Initialized)
        {
            Logger.InfoFormat("{0}Initialization completed in {1} seconds.", prefix, InitializationDuration);
        }
        else
        {
            Logger.ErrorFormat(
                "{0}Initialization failed with reason: {1}. It took {2} seconds.", prefix, FailureReason, InitializationDuration);
        }
    }
}
