namespace KorvantaGames.Ferrick;

/// <summary>A manager of the framework: it exists before any module needs it, and goes on while the game is out of focus.</summary>
public abstract class BackgroundManager<T> : SingletonBehaviour<T> where T : BackgroundManager<T>, new()
{
    /// <summary>The order of a manager's load hook: ahead of the modules' in the same phase.</summary>
    protected const int HookOrder = -100;

    private readonly CancellationTokenSource _destroyed = new();

    /// <summary>Ends the asynchronous waits that are tied to this manager when it is destroyed or the application quits.</summary>
    public CancellationToken DestroyCancellationToken => _destroyed.Token;

    protected override void OnCreated() => SceneObject.RunsInBackground = true;

    protected override void OnQuit()
    {
        _destroyed.Cancel();
        base.OnQuit();
    }

    protected override void OnDestroyed()
    {
        _destroyed.Cancel();
        base.OnDestroyed();
    }
}
