using Utilities;

namespace KorvantaGames.Ferrick;

/// <summary>
/// A <see cref="SingletonBehaviour{T}"/> with an initialisation that can be waited for. The <c>When…</c> listeners hear the first
/// result only; later ones show in <see cref="State"/>.
/// </summary>
public abstract class AsyncSingletonBehaviour<T> : SingletonBehaviour<T>, IAsyncInitialize where T : AsyncSingletonBehaviour<T>, new()
{
    private readonly FirstResult _result = new();

    public bool IsReady => _result.IsReady;

    public Subject<InitializationResult> State => _result.State;

    public void Initialize() => Initialize(_result.Set);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _result.WhenReady(callback);

    public void WhenInitialized(Action? callback) => WhenResultIs(InitializationResult.Initialized, callback);

    public void WhenFailedToInitialize(Action? callback) => WhenResultIs(InitializationResult.FailedToInitialize, callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void WhenResultIs(InitializationResult wanted, Action? callback) => _result.WhenReady(result =>
    {
        if (result == wanted)
        {
            callback?.Invoke();
        }
    });
}
