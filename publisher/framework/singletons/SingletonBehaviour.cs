namespace KorvantaGames.Ferrick;

/// <summary>
/// A component reached through <see cref="Instance"/>: the first one in the scenes, or else one made for the rest of the run.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;
    private static volatile bool _resolved;
    private static bool _shuttingDown;

    /// <summary>
    /// The first access, which must be on the main thread, decides for good. If that comes after quitting or after the component's
    /// destruction the answer is null, so code that can run that late asks <c>Instance.Exists()</c>.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (!_resolved)
            {
                // Others wait for the one resolution; the thread that runs it may ask again from inside it.
                lock (Gate)
                {
                    if (!_resolved)
                    {
                        _resolved = true;
                        Resolve();
                    }
                }
            }

            return _instance!;
        }
    }

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroyed() => _shuttingDown = true;

    private static void Resolve()
    {
        if (_shuttingDown)
        {
            Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
            return;
        }

        _instance = Scenes.Find<T>();
        if (_instance is null)
        {
            var owner = new SceneObject($"[{typeof(T).Name}]");
            owner.KeepAcrossScenes();

            // Known before its created callback runs, which may ask for it.
            owner.Add<T>(component => _instance = component);
        }
    }
}
