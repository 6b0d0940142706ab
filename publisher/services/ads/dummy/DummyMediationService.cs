using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using KorvantaGames.Ferrick.Utilities;

namespace KorvantaGames.OndrelModule.Services.Dummy;

/// <summary>
/// A mediation service that talks to no network and draws nothing. It has no load hook: whoever wants it registers it before the
/// real service does. The module cannot reach its rectangle, as it is not an <see cref="IMrecAdHandler"/>.
/// </summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Ondrel, OndrelConfig, OndrelDebugger>,
        IMediationService<DummyMediationServiceConfig>, IAppOpenAdHandler
{
    public IAdPartialScreen Banner { get; } = new DummyBannerAd();
    public IAdFullScreen Interstitial { get; } = new DummyInterstitialAd();
    public IAdFullScreen RewardedVideo { get; } = new DummyRewardedVideoAd();
    public IAdFullScreen AppOpen { get; } = new DummyAppOpenAd();
    public IAdPartialScreen Mrec { get; } = new DummyMrecAd();

    public string SDKVersion => "1.0.0";
    public DummyMediationServiceConfig ServiceConfig => field ??= KVGUtility.LoadConfig<DummyMediationServiceConfig>()!;

    internal static ILog SharedLogger { get; } = LogManager.GetLogger("Ondrel-Dummy");

    protected override ILog Logger => SharedLogger;

    public override void RegisterToModule() => Ondrel.RegisterService(Instance);

    public void OpenDebugMenu()
    {
        // There is no network, so there is nothing to inspect.
    }

    protected override void Initialize(Action<InitializationResult> setResult) =>
        setResult(ServiceConfig.InitializeSuccessfully ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
}
