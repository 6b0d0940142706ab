using Utilities;

namespace KorvantaGames.Ferrick.Managers;

/// <summary>Turns the application's pause and focus callbacks into one observable value. The last callback wins.</summary>
public sealed class PauseStateManager : BackgroundManager<PauseStateManager>
{
    private Func<bool> _externalPauseStateGetter = () => true;

    public static Subject<bool> Paused { get; } = new(false);

    /// <summary>Replaces the rule that is asked, on going to the background, whether that counts as a pause.</summary>
    public static void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        Instance._externalPauseStateGetter = externalPauseStateGetter
            ?? throw new ArgumentNullException(nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnPause(bool paused) => Paused.Value = paused && _externalPauseStateGetter();

    protected override void OnFocus(bool focused) => OnPause(!focused);

    [LoadHook(LoadPhase.AfterFirstScene, Order = HookOrder)]
    private static void Inject() => _ = Instance;
}
