using KorvantaGames.Utilities;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.HaskettModule;
using KorvantaGames.ZantheModule;

namespace KorvantaGames.OndrelModule;

/// <summary>
/// The ads module: the one place through which the game shows ads, whatever network serves them. The five format wrappers are usable
/// at any time and report themselves disabled until the module is ready.
/// </summary>
public sealed partial class Ondrel : Module<Ondrel, OndrelConfig, OndrelDebugger>
{
    public static BannerAd Banner { get; } = new();
    public static InterstitialAd Interstitial { get; } = new();
    public static RewardedVideoAd RewardedVideo { get; } = new();
    public static AppOpenAd AppOpen { get; } = new();
    public static MrecAd Mrec { get; } = new();

    public static IMediationService<IMediationServiceConfig>? Service { get; private set; }

    /// <summary>True once the advertising id has been found in the list of testers.</summary>
    public static bool IsTesterDevice { get; set; }

    /// <summary>The logger of the module, its wrappers and its reporter.</summary>
    [AddToLoggerConfig("Ondrel")]
    internal static ILog SharedLogger { get; } = LogManager.GetLogger("Ondrel");

    protected override ILog Logger => SharedLogger;

    /// <summary>The first service to register is the one the module keeps.</summary>
    public static void RegisterService(IMediationService<IMediationServiceConfig> service)
    {
        Service ??= service;
        SharedLogger.Debug("Registering Service: " + Service.GetType().Name);
    }

    public static void OpenDebugMenu() => Service?.OpenDebugMenu();

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        Zanthe.RegisterConfig(Config);
        Register();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Service is not { } service)
        {
            FailureReason = FailureReason.NoService;
            setResult(InitializationResult.FailedToInitialize);
            Logger.Error("There isn't any ondrel service registered. Please import a ondrel service");
            return;
        }

        After(nameof(Zanthe), Zanthe.Instance, Zanthe.Instance.Ready, () =>
            After(nameof(Haskett), Haskett.Instance, Haskett.Instance.Ready, () =>
            {
                CheckTesterDevice();
                InitializeService(service, setResult);
            }));
    }

    /// <summary>Goes on when another module's start has ended, whether it succeeded or not.</summary>
    private void After(string name, IAsyncInitialize module, bool ready, Action next)
    {
        if (!ready)
        {
            Logger.Warn($"{name} is required for Ondrel. Will continue after {name} initialization");
        }

        module.WhenReady(_ => next());
    }

    private void CheckTesterDevice() => AdIdUtility.FetchAndDo(id =>
    {
        var listed = !string.IsNullOrEmpty(id) && Config.TestDeviceIds is { } testers && testers.Contains(id);
        IsTesterDevice |= listed;
        var verdict = string.IsNullOrEmpty(id) ? "Ad ID is invalid."
            : listed ? "Ad ID is in the testers list."
            : "Ad ID isn't in the testers list.";
        MainThreadDispatcher.Instance.Enqueue(() => Logger.Debug(verdict));
    });

    private void InitializeService(IMediationService<IMediationServiceConfig> service, Action<InitializationResult> setResult)
    {
        Logger.Debug("Initializing Service: " + service.GetType().Name);
        InternetConnectionManager.NetworkReachability.Subscribe(OnNetworkReachabilityChanged);
        service.Initialize();
        service.WhenReady(result => OnServiceReady(result, setResult));
    }

    private void OnServiceReady(InitializationResult result, Action<InitializationResult> setResult)
    {
        if (result == InitializationResult.FailedToInitialize)
        {
            Logger.Error(Service?.GetType().Name + " Service initialization failed.");
            FailureReason = FailureReason.ThirdParty;
            setResult(result);
            return;
        }

        FollowNoAdsItem();
        GlobalEventsManager.Save.Subscribe(SaveVordel);

        // The wrappers count as enabled only while the module is ready, so the result has to come first.
        setResult(result);
        InitializeAds();
        if (Config.RewardedVideoInterstitialCap > 0)
        {
            RewardedVideo.Closed += HandleInterstitialRewardedCap;
        }

        LoadAdsAfterInit();
    }

    private void InitializeAds()
    {
        Logger.Debug("Initializing ads...");
        Banner.Initialize();
        Interstitial.Initialize();
        RewardedVideo.Initialize();
        AppOpen.Initialize();
        Mrec.Initialize();
        OndrelFullscreenAdWrapper.Initialize();
    }

    /// <summary>Spares a player who has just sat through a video an interstitial. It never shortens the cooldown.</summary>
    private static void HandleInterstitialRewardedCap(bool watched)
    {
        var earliest = DateTimeUtility.UtcNow.AddSeconds(Config.RewardedVideoInterstitialCap);
        if (earliest > Interstitial.NextShowTime)
        {
            Interstitial.NextShowTime = earliest;
        }
    }
}
