namespace Valquor.Platform;

/// <summary>Stands for another app's screen: while one is open it takes all input, and the game has lost the focus.</summary>
public static class Overlay
{
    /// <summary>The drawing order of an overlay's canvas: above every screen of the game.</summary>
    public const int SortOrder = 9000;

    private static readonly List<OverlayScreen> _screens = [];

    /// <summary>The screen opened last, if any is open.</summary>
    public static OverlayScreen? Top => _screens.Count > 0 ? _screens[^1] : null;

    public static bool IsOpen => _screens.Count > 0;

    /// <summary>Opens the template at a path, whose root has a <typeparamref name="TScreen"/>. A missing one is a fault.</summary>
    /// <param name="templatePath">The template's resource path.</param>
    /// <param name="configure">Runs on the built screen before any of its callbacks.</param>
    public static TScreen? Open<TScreen>(string templatePath, Action<TScreen>? configure = null) where TScreen : OverlayScreen
    {
        var screen = Resources.Expect<Template>(templatePath)?.Instantiate(configure: root =>
        {
            root.RunsInBackground = true;
            root.KeepAcrossScenes();
            configure?.Invoke(root.Require<TScreen>());
        }).Require<TScreen>();
        if (screen is { IsClosed: false })
        {
            screen.Suspension = App.Suspend();
            _screens.Add(screen);
        }

        return screen;
    }

    internal static void Remove(OverlayScreen screen) => _screens.Remove(screen);

    [LoadHook(LoadPhase.Content)]
    private static void ListenForBackKey() => GameLoop.Subscribe(FrameStage.Input, static () =>
    {
        if (!App.IsFocused && Input.KeyPressed(Key.Escape))
        {
            Top?.RaiseBackKey();
        }
    });
}
