namespace KorvantaGames.Ferrick;

/// <summary>
/// A component reached through <see cref="Instance"/>: the first one in the scenes, or else one made for the rest of the run.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static bool _shuttingDown;

    /// <summary>
    /// The first access, which must be on the main thread, decides for good. If that comes after quitting or after the component's
    /// destruction the answer is null, so code that can run that late asks <c>Instance.Exists()</c>.
    /// </summary>
    public static T Instance => Singletons.Once(Resolve)!;

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroyed() => _shuttingDown = true;

    private static T? Resolve()
    {
        if (_shuttingDown)
        {
            Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
            return null;
        }

        return Singletons.Find<T>() ?? Singletons.Create<T>($"[{typeof(T).Name}]");
    }
}
