namespace KorvantaGames.Ferrick;

/// <summary>A <see cref="Singleton{T}"/> with an initialisation that can be waited for. Only its first result counts.</summary>
public abstract class AsyncSingleton<T> : Singleton<T>, IAsyncInitialize where T : AsyncSingleton<T>, new()
{
    private readonly FirstResult _result = new();

    public bool IsReady => _result.IsReady;

    public void Initialize() => Initialize(SetState);

    public virtual void WhenReady(Action<InitializationResult>? callback) => _result.WhenReady(callback);

    protected abstract void Initialize(Action<InitializationResult> setResult);

    private void SetState(InitializationResult result)
    {
        if (!IsReady)
        {
            _result.Set(result);
        }
    }
}
