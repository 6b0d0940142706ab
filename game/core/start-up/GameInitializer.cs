/*
 * Connects the loading screen to the start-up sequence. OnCreated starts the online services
 * without waiting for them, and OnStart calls Initialize, which subscribes to the sequencer's
 * events and then starts Zanthe. Progress events move the loading bar, and the finish event drops
 * both subscriptions.
 */
using KorvantaGames.GameUtilities.Managers;
using KorvantaGames.OndrelModule;
using KorvantaGames.ZantheModule;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Platform;

namespace Valquor.Game.Controller;

/// <summary>
/// The loading screen's own part of start-up: it fills the loading bar, starts remote configuration in the first frame, and opens
/// the debug console on testers' devices once the ads module has started.
/// </summary>
public sealed class GameInitializer : Component
{
    /// <summary>
    /// The dotted capital İ is part of the stored key. CharacterUpgradeManager.EquippedKey spells
    /// the same string, so the two must change together.
    /// </summary>
    private const string EquippedCharacterKey = "EQUİPPED_CHARACTER_DATA";

    public Slider? loading;
    public Image? backgroundImage;
    public Image? characterImage;
    public List<CharacterData> allCharacters = [];
    public CharacterData? defaultCharacter;
    public CharacterData? activeCharacter;

    private GameInitializeManager? _sequencer;

    public void Initialize()
    {
        _sequencer = GameInitializeManager.Instance;
        // The handlers here and the callbacks below are attached before Zanthe is initialised, so
        // they are in place for whatever that call sets off.
        _sequencer.InitializationProgressChanged += OnInitializationProgressChanged;
        _sequencer.InitializationFinished += OnInitializationFinished;
        Ondrel.Instance.WhenReady(_ =>
        {
            Log.Info("Ondrel SR Init");
            if (Ondrel.IsTesterDevice)
            {
                DebugConsole.Initialize();
            }
        });
        Zanthe.Instance.WhenInitialized(static () => Log.Info("DESSAN: Zanthe initialized"));
        Zanthe.Instance.Initialize();
    }

    public void OnInitializationProgressChanged(float progress) => loading?.Value = progress;

    public void OnInitializationFinished()
    {
        // Null means that nothing is subscribed, because Initialize has not run or the finish was
        // already handled, so a repeated call does nothing.
        if (_sequencer is null)
        {
            return;
        }

        _sequencer.InitializationProgressChanged -= OnInitializationProgressChanged;
        _sequencer.InitializationFinished -= OnInitializationFinished;
        _sequencer = null;
    }

    public void LoadActiveCharacter()
    {
        var key = Preferences.GetString(EquippedCharacterKey, defaultCharacter?.SaveKey ?? "");
        // Gives null when no listed character has the key, whereas CharacterUpgradeManager.Load
        // falls back to the default character.
        activeCharacter = allCharacters.Find(character => character.SaveKey == key);
    }

    /// <summary>
    /// Nothing awaits this task, so the continuation, which runs only on a fault, is what brings
    /// its exception to the log.
    /// </summary>
    protected override void OnCreated() => Sdk.OnlineServices.InitializeAsync().ContinueWith(
        static attempt => Log.Exception(attempt.Exception!),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted,
        TaskScheduler.Default);

    protected override void OnStart() => Initialize();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            GC.Collect();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            GC.Collect();
        }
    }
}
