using System.Globalization;
using KorvantaGames.OndrelModule;
using KorvantaGames.ZantheModule;
using Valquor.Game.Managers;
using Valquor.Game.ViewModels;
using Valquor.Platform;

namespace Valquor.Game.Managers;

/// <summary>
/// The hub of the game scene. It sets the run up and starts the first level, turns the game pause into muted sound and a stopped
/// clock, eases slow motion every frame, and is the one place through which levels end, restart and follow one another.
/// Each job has a file of its own; the level reports (<see cref="LevelAnalytics"/>), the popups after a level
/// (<see cref="AfterLevelPopups"/>), the interstitials' pacing, the weekly subscription and the ad-free record are types of their
/// own, and what the rest of the game calls here passes on to them.
/// </summary>
public sealed partial class GameManager : Utilities.SingletonBehaviour<GameManager>
{
    public const string CoinKey = "aa-Player-Coin";

    private const int FrameRate = 48;
    private const int UnlimitedFrameRate = 240;

    /// <summary>Set while the running level is being restarted, until the next level has loaded.</summary>
    public bool _restart;

    /// <summary>Set by the settings screen when the player leaves a level for the main menu.</summary>
    public bool restart;

    /// <summary>Set just before the first level load of the run, until that level is set up.</summary>
    public bool _firstLoadLevel;

    /// <summary>The path chosen at the last path choice, "A" or "B".</summary>
    public string Selected_Path = "";

    /// <summary>Real time since launch at which the running level started.</summary>
    public float Level_Start_Time { get => _levelAnalytics.StartTime; set => _levelAnalytics.StartTime = value; }

    public List<SceneObject> Smokes = [];
    public List<SceneObject> Flames = [];
    public List<SceneObject> explodedObj = [];
    public List<SceneObject> fxs = [];
    private readonly LevelAnalytics _levelAnalytics = new();
    private int _defeatCount;
    public bool TutorialLevelEnabled = true;

    /// <summary>True until the player first starts a level in this run.</summary>
    public bool firstSession = true;
    public TextInput? levelGoToInput;
    public Button? saveLevelButton;
    public Label? levelNumber;
    public bool debugMode;

    /// <summary>The player's object, switched on when the first level starts loading.</summary>
    public SceneObject? MainPlayer;
    public LevelLists? _LevelLists;
    public LoopLevelLists? _LoopLevelLists;
    public string levelsjsonstring = "";
    public string looplevelsjsonstring = "";

    /// <summary>
    /// From the end of a level's opening fade until the map opens; a closed full-screen ad or a newly loaded banner then brings the
    /// banner back. It starts false: the banner first shows when play begins, not over the opening fade.
    /// </summary>
    public bool inGamePlay;
    public bool isPausedForSubscription;
    public NoInternetSubsEnabledPlatform noInternetSubsEnabledPlatform = NoInternetSubsEnabledPlatform.IOS;

    public int DefeatCount => _defeatCount;

    public void LoadLevelAfterSubsCheck()
    {
        try
        {
            UIManager.Instance.FadeIn(null, () =>
            {
                _firstLoadLevel = true;
                LevelManager.Instance.LoadLevel(true);
                MainPlayer?.SetActive(true);
            }, 2, 0);
        }
        catch (Exception error)
        {
            Log.Info(error.Message + " LoadLevelFadeInNFCrash");
            LevelManager.Instance.LoadLevel(true);
            MainPlayer?.SetActive(true);
        }

        RecoverFromFalsePauseAtLevelStart();
    }

    public void OpenSubscriptionPopup()
    {
        isPausedForSubscription = false;
        LoadLevelAfterSubsCheck();
    }

    public Routine WaitAndDo(float seconds, Action? callback) => StartRoutine(RealTimeDelay(seconds, callback));

    public Routine DoDelayed(float delay, Action? callback) => StartRoutine(RealTimeDelay(delay, callback));

    protected override void OnCreated()
    {
        LevelManager.LevelCompleted += OnLevelCompleted;
        LevelManager.LevelLoaded += OnLevelLoaded;
        Ondrel.Banner.Loaded += OnBannerLoaded;
        Ondrel.RewardedVideo.Closed += OnFullscreenAdClosed;
        Ondrel.Interstitial.Closed += OnInterstitialClosed;
        Ondrel.Config.AutoShowBannerAfterLoad = false;
        Models.PlayerData.VictoryAbTest = RemoteRead.Admost("GameEconomy", "C") switch
        {
            "A" => 1,
            "B" => 2,
            _ => 0,
        };
        Models.PlayerData.SessionCount++;
        AdFreeRecord.Follow();
        App.TargetFrameRate = Models.PlayerData.UnlimitedFPSEnabled ? UnlimitedFrameRate : FrameRate;
        UIManager.Instance.TapToPlay?.SetActive(firstSession);
        if (Ondrel.Instance.Ready)
        {
            debugMode = Ondrel.IsTesterDevice;
        }

        levelGoToInput?.SceneObject.SetActive(debugMode);
        saveLevelButton?.SceneObject.SetActive(debugMode);
        Paused.Subscribe(OnPauseStateChanged);
        InventoryManager.Instance.OldCoinsToHaskett();
        UIManager.Instance.InitializeUi();
        Log.Warning("User Region :  " + RegionName());
        LevelManager.Instance.SetUnselectedMapsToEnd();
        if (CheckSubsPlatform() && CheckSubsCountry())
        {
            isPausedForSubscription = false;
            LoadLevelAfterSubsCheck();
            SubscriptionWeeklyCycle();
            CheckSubscriptionAndRewards();
        }
        else
        {
            LoadLevelAfterSubsCheck();
        }
    }

    protected override void OnEnabled()
    {
        OndrelFullscreenAdWrapper.OnDecision -= OnDecision;
        OndrelFullscreenAdWrapper.OnDecision += OnDecision;
    }

    protected override void OnFrame() => newSlowMotionManager.Instance.TimeUpdate();

    protected override void OnPause(bool paused)
    {
        if (!paused)
        {
            ReleaseMemory();
        }
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
        {
            ReleaseMemory();
        }
    }

    protected override void OnDestroyed()
    {
        DisposeGame();
        base.OnDestroyed();
    }

    private static void ReleaseMemory() => GC.Collect();

    private static string RegionName()
    {
        try
        {
            return new RegionInfo(Sdk.Device.Region).EnglishName;
        }
        catch (ArgumentException)
        {
            return Sdk.Device.Region;
        }
    }

    private static IEnumerator<Wait> RealTimeDelay(float seconds, Action? callback)
    {
        yield return Wait.RealSeconds(seconds);
        callback?.Invoke();
    }

    private void DisposeGame()
    {
        Paused.Unsubscribe(OnPauseStateChanged);
        LevelManager.LevelCompleted -= OnLevelCompleted;
        LevelManager.LevelLoaded -= OnLevelLoaded;
        Ondrel.Banner.Loaded -= OnBannerLoaded;
        Ondrel.RewardedVideo.Closed -= OnFullscreenAdClosed;
        Ondrel.Interstitial.Closed -= OnInterstitialClosed;
        OndrelFullscreenAdWrapper.OnDecision -= OnDecision;
        AdFreeRecord.StopFollowing();
    }
}
