using KorvantaGames.Ferrick;
using KorvantaGames.OndrelModule.AdConfigs;

namespace KorvantaGames.OndrelModule;

/// <summary>
/// The object that talks to an ad network. It creates and initialises its ads before it reports ready. A service with app-open ads
/// or medium rectangles also implements <see cref="IAppOpenAdHandler"/> or <see cref="IMrecAdHandler"/>.
/// </summary>
public interface IMediationService<out TMediationConfig>
    : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler, IRewardedVideoAdHandler
    where TMediationConfig : IMediationServiceConfig
{
    bool Ready { get; }
    string SDKVersion { get; }
    TMediationConfig ServiceConfig { get; }

    void Initialize();

    /// <summary>Opens the network's own debugging screen.</summary>
    void OpenDebugMenu();
}

public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    string ApplicationID { get; }
    bool IsChildApp { get; }
}
