using Utilities;

namespace KorvantaGames.Ferrick;

/// <summary>The state of an asynchronous singleton: failed until told otherwise, with listeners that hear the first result only.</summary>
internal sealed class FirstResult
{
    private Action<InitializationResult>? _listeners;

    public Subject<InitializationResult> State { get; } = new(InitializationResult.FailedToInitialize);

    public bool IsReady { get; private set; }

    public void Set(InitializationResult result)
    {
        IsReady = true;
        State.Value = result;
        Interlocked.Exchange(ref _listeners, null)?.Invoke(State.Value);
    }

    public void WhenReady(Action<InitializationResult>? callback)
    {
        if (IsReady)
        {
            callback?.Invoke(State.Value);
        }
        else
        {
            _listeners += callback;
        }
    }
}
