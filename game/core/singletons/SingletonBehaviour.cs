namespace Valquor.Game.Utilities;

/// <summary>
/// The game's scene singleton. The first read of <see cref="Instance"/> takes the first active component of the type in the loaded
/// scenes, or makes one that survives scene changes, and every later read gives that same component for the rest of the run, even
/// once it has been destroyed: test it for aliveness where that can happen.
/// </summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static bool _shuttingDown;

    protected SingletonBehaviour()
    {
    }

    public static T Instance => Singletons.Once(CreateSingleton)!;

    protected override void OnQuit() => _shuttingDown = true;

    protected override void OnDestroyed() => _shuttingDown = true;

    private static T? CreateSingleton()
    {
        if (_shuttingDown)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }

        return Singletons.Find<T>() ?? Singletons.Create<T>(typeof(T).Name + " (singleton)");
    }
}
