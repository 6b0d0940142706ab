using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;

namespace KorvantaGames.Ferrick.Managers;

/// <summary>Tells the stores when to save, and hands the back key to the popup that has claimed it.</summary>
public sealed class GlobalEventsManager : BackgroundManager<GlobalEventsManager>
{
    private string? _activeUi;

    /// <summary>Raised with <see cref="ActiveUI"/>.</summary>
    public static event Action<string?>? OnSystemBackButtonClickedOnAndroid;

    /// <summary>Raised on every change of the pause state, in either direction, and at quit.</summary>
    public static GameEvent Save { get; } = new();

    /// <summary>The name of the popup that should react to the back key.</summary>
    public static string? ActiveUI
    {
        get => Instance._activeUi;
        set
        {
            Instance._activeUi = value;
            Instance.Debug(value is null ? "There is no active UI." : $"Active UI is {value}");
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PauseStateManager.Paused.Subscribe(OnPausedChanged);
    }

    protected override void OnFrame()
    {
        // Out of focus the key belongs to whatever is in front.
        if (App.IsFocused && Input.KeyPressed(Key.Escape))
        {
            this.Debug($"Sending closing signal for {_activeUi}");
            OnSystemBackButtonClickedOnAndroid?.Invoke(_activeUi);
        }
    }

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroyed()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroyed();
    }

    [LoadHook(LoadPhase.BeforeFirstScene, Order = HookOrder)]
    private static void Inject() => Instance.SceneObject.Name = "Global Events Manager";

    private static void OnPausedChanged(bool init, bool paused)
    {
        if (!init)
        {
            Save.Raise();
        }
    }
}
