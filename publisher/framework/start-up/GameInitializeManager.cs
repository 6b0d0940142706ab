/*
 * Counts finished start-up steps and the scene's load against one total, and decides from them
 * when the game scene may appear. StartSoon waits briefly, then Initialize fixes the total, starts
 * LoadingSceneRoutine and starts the module chain. Modules and custom processes raise the static
 * InitializationProgress through IncrementProgress, while the routine polls that count beside the
 * load. The two sides meet only in that count, so steps that are never counted keep the scene
 * closed.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.GameUtilities.Models;
using KorvantaGames.Utilities;

namespace KorvantaGames.GameUtilities.Managers;

/// <summary>
/// The start-up sequencer. It starts the modules in their order while the game scene loads behind the loading screen, reports one
/// progress value for both, and lets the scene in when all steps but one have finished.
/// </summary>
public partial class GameInitializeManager : AsyncSingletonBehaviour<GameInitializeManager>
{
    /// <summary>Lets the loading screen's components subscribe before anything is raised.</summary>
    private const float StartDelaySeconds = 0.25f;
    private const float PollSeconds = 0.1f;
    /// <summary>
    /// While activation is held back, a load at this value is taken as ready to be shown.
    /// </summary>
    private const float SceneReadyProgress = 0.9f;

#pragma warning disable IDE1006 // a published name, kept as it is
    [AddToLoggerConfig("GameInitializeManager")]
    private static readonly ILog Logger = LogManager.GetLogger("GameInitializeManager");
#pragma warning restore IDE1006

    /// <summary>
    /// The names still awaited: Initialize copies them from the config, and each report takes one
    /// away.
    /// </summary>
    private readonly List<string> _customProcesses = [];
    private int _totalSteps;

    public event Action? InitializationStarted;

    /// <summary>
    /// Raised once, just before the scene is let in, when one step may still be running.
    /// </summary>
    public event Action? InitializationFinished;

    public event Action? StartedWaitingForCustomProcesses;

    /// <summary>The scene's load progress plus the finished steps, over all steps. It can exceed 1.</summary>
    public event Action<float>? InitializationProgressChanged;

    /// <summary>How many steps have finished.</summary>
    public static int InitializationProgress { get; private set; }

    public static float SceneLoadingProgress { get; private set; }

    /// <summary>This device's advertising id is one of the testers'.</summary>
    public static bool IsAdTestUser { get; private set; }

    private static GameConfig Config => GameConfig.Current;

    /// <summary>Calls back with: first session or first after an update; after an update; the version before it.</summary>
    public void WhenFirstSessionDecided(Action<bool, bool, string?>? callback) => PlayerDataManager.Instance.WhenReady(_ =>
        callback?.Invoke(PlayerData.FirstSession || PlayerData.IsGameUpdated, PlayerData.IsGameUpdated, PlayerData.PreviousVersion));

    /// <summary>
    /// Each step must call this exactly once. With a total of 12 the scene opens at 11, so two
    /// missing calls keep it closed and an extra call opens it a step early.
    /// </summary>
    public void IncrementProgress()
    {
        InitializationProgress++;
        ReportProgress();
    }

    /// <summary>Counts the step of one of <see cref="GameConfig.CustomProcesses"/>, once.</summary>
    public void OnCustomProcessInitializationCompleted(string processName)
    {
        // Unknown names and repeated reports remove nothing and so count nothing. Names are
        // recognised only once Initialize has filled the list.
        if (_customProcesses.Remove(processName))
        {
            IncrementProgress();
        }
    }

    /// <summary>
    /// The result is ignored, so a process that failed counts as finished too.
    /// </summary>
    [Obsolete("Only the name counts: use the form that takes nothing else.")]
    public void OnCustomProcessInitializationCompleted(
        string moduleName, InitializationResult initializationResult, double initializationDuration) =>
        OnCustomProcessInitializationCompleted(moduleName);

    protected override void OnCreated()
    {
        // The object must outlive the loading scene, since LoadingSceneRoutine goes on after the
        // game scene is let in.
        SceneObject.KeepAcrossScenes();
        SceneObject.RunsInBackground = true;
    }

    protected override void OnStart() => StartRoutine(StartSoon());

    protected override void OnQuit()
    {
        PlayerData.FirstSession = false;
        base.OnQuit();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        InitializationStarted?.Invoke();
        _customProcesses.AddRange(Config.CustomProcesses ?? []);
        // Must be set before the first report, which divides by it. Eleven components and two
        // custom processes give 11 + 2 + 1 = 14.
        _totalSteps = _customProcesses.Count + Components.Length + 1;
        // Finishes the extra step in the total, which stands for no module, so the count starts at
        // 1.
        IncrementProgress();
        StartRoutine(LoadingSceneRoutine(setResult));
        StartChain();
    }

    protected virtual IEnumerator<Wait> LoadingSceneRoutine(Action<InitializationResult> setResult)
    {
        var sceneName = Scenes.NameAt(Config.sceneId);
        var load = Scenes.LoadAsync(sceneName);
        load.AllowActivation = false;
        // Letting the scene in does not end the loop: it also waits for the last step, so progress
        // is still reported until then.
        while (!load.IsDone || InitializationProgress < _totalSteps)
        {
            SceneLoadingProgress = load.Progress;
            ReportProgress();
            // Setting AllowActivation below makes this condition false, so the block runs once.
            if (!load.AllowActivation && SceneLoadingProgress >= SceneReadyProgress && InitializationProgress + 1 >= _totalSteps)
            {
                Faults.Guard(InitializationFinished);
                App.TargetFrameRate = Config.TargetFrameRate;
                load.AllowActivation = true;
                setResult(InitializationResult.Initialized);
                AddCommitToDebugger();
            }

            yield return Wait.RealSeconds(PollSeconds);
        }

        // If no scene is found by that name, the active one stays.
        Scenes.Active = Scenes.Named(sceneName) ?? Scenes.Active;
    }

    protected virtual void CheckAdIdAndOpenDebugMenu()
    {
        // Without the switch or with an empty tester list, the advertising id is not even fetched.
        if (Config is not { OpenDebugMenuOnTestDevices: true, TestDeviceIds: [_, ..] testers })
        {
            return;
        }

        AdIdUtility.FetchAndDo(id =>
        {
            if (string.IsNullOrEmpty(id) || !testers.Contains(id))
            {
                Logger.Debug(string.IsNullOrEmpty(id) ? "Ad ID is invalid." : "Ad Id isn't in the testers list.");
                return;
            }

            Logger.Debug("Ad Id is in the testers list. Opening debug panel.");
            DebugConsole.Initialize();
            IsAdTestUser = true;
        });
    }

    private static void AddCommitToDebugger()
    {
        if (DebugConsole.IsInitialized && Resources.Load<string>(VersionTextManager.CommitResource) is { } commit)
        {
            DebugConsole.Add(ConsoleRow.Value("Commit", () => commit, null, "Game Utilities"));
        }
    }

    private IEnumerator<Wait> StartSoon()
    {
        App.VerticalSync = false;
        yield return Wait.RealSeconds(StartDelaySeconds);
        Initialize();
    }

    /// <summary>
    /// Steps weigh 1 each and the whole load weighs 1: half a load and 6 of 12 steps give 6.5 / 12,
    /// about 0.54.
    /// </summary>
    private void ReportProgress() =>
        Faults.Guard(InitializationProgressChanged, (SceneLoadingProgress + InitializationProgress) / _totalSteps);
}
