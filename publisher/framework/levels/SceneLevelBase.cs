/*
 * Loads a scene additively and polls it every 0.1 seconds, reporting progress until the scene is
 * done and Loaded can be called. Unloading finds the scene by name, unloads it and calls UnLoaded
 * after one more delay. Both base calls come first because they store the callbacks that the tasks
 * use.
 */
using KorvantaGames.Ferrick.Managers;

namespace KorvantaGames.GameUtilities.Models;

/// <summary>A level that is a scene, loaded beside those already there.</summary>
public class SceneLevelBase(int sceneIndex, bool setAsActiveScene) : LevelBase
{
    private const double PollSeconds = 0.1;
    private const float ReadyProgress = 0.9f;

    public static event Action<float>? LevelLoadingProgress;

    public static event Action<float>? LevelUnloadingProgress;

    public int SceneIndex => sceneIndex;

    public bool SetAsActiveScene => setAsActiveScene;

    private Scene? LoadedScene => Scenes.Named(Scenes.NameAt(sceneIndex));

    public override void Load(Action? onLoaded = null, Action? onLoading = null)
    {
        base.Load(onLoaded, onLoading);
        LoadAsync().Forget();
    }

    public override void Unload(Action? unLoaded = null, Action? unLoading = null)
    {
        base.Unload(unLoaded, unLoading);
        UnloadAsync().Forget();
    }

    private async Task LoadAsync()
    {
        var load = Scenes.LoadAsync(Scenes.NameAt(sceneIndex), additive: true);
        load.AllowActivation = false;
        // If the delay returns false, the loop ends without calling Loaded.
        while (await RoutineManager.TryDelay(PollSeconds))
        {
            if (load.IsDone)
            {
                // Falls back to the scene already active when no switch is wanted or the loaded
                // scene is not found.
                Scenes.Active = (setAsActiveScene ? LoadedScene : null) ?? Scenes.Active;
                Loaded?.Invoke();
                return;
            }

            LevelLoadingProgress?.Invoke(load.Progress);
            // At progress 0.6 activation stays held; at 0.9 it is allowed, and a later poll sees
            // IsDone.
            load.AllowActivation = load.Progress >= ReadyProgress;
        }
    }

    /// <summary>The engine unloads in one step, so the progress is reported once, before it.</summary>
    private async Task UnloadAsync()
    {
        LevelUnloadingProgress?.Invoke(0);
        if (LoadedScene is { } scene)
        {
            Scenes.Unload(scene);
        }

        // Reached even if no scene was found, so the level can still be reported unloaded.
        if (await RoutineManager.TryDelay(PollSeconds))
        {
            UnLoaded?.Invoke();
        }
    }
}
