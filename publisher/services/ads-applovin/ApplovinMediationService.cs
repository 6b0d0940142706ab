/*
 * Connects the AppLovin MAX SDK to the ads module. Inject runs before the first scene and
 * registers the settings and the service; Initialize then checks the key, prepares the SDK and
 * leaves its start to the consent manager. The SDK's answer arrives in OnSdkInitializedEvent,
 * which passes on the consent, builds the three business ads, initializes all five ads and reports
 * the result. Banner, Interstitial and RewardedVideo are null until that answer, while AppOpen and
 * Mrec exist from construction.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.OndrelModule.Services.Applovin.Interstitials;
using KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos;
using KorvantaGames.Utilities;
using KorvantaGames.ZantheModule;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>
/// Puts the AppLovin MAX SDK behind the ads module's contract. Banners, interstitials and rewarded videos come in three layers: a
/// unit ad talks to the SDK about one ad unit, a multi ad chooses between units by revenue, and a business ad is what the module sees.
/// </summary>
public sealed class ApplovinMediationService
    : Service<ApplovinMediationService, Ondrel, OndrelConfig, OndrelDebugger>,
        IMediationService<ApplovinMediationServiceConfig>, IAppOpenAdHandler, IMrecAdHandler
{
    /// <summary>
    /// SetConsent looks up the user's answers under these two keys, so each must match a template
    /// that the consent manager knows.
    /// </summary>
    private const string APPLOVIN_TEMPLATE_ID = "fHczTMzX8";
    private const string FACEBOOK_AUDIENCE_NETWORK_TEMPLATE_ID = "ax0Nljnj2szF_r";

    public IAdPartialScreen? Banner { get; private set; }
    public IAdFullScreen? Interstitial { get; private set; }
    public IAdFullScreen? RewardedVideo { get; private set; }
    public IAdFullScreen AppOpen { get; } = new AppOpenAd();
    public IAdPartialScreen Mrec { get; } = new MrecAd();

    public string SDKVersion => Sdk.AdNetwork.Version;
    /// <summary>
    /// Loaded on first use and then kept. Every load gives the same object, so values that remote
    /// configuration writes later show up here too.
    /// </summary>
    public ApplovinMediationServiceConfig ServiceConfig => field ??= KVGUtility.LoadConfig<ApplovinMediationServiceConfig>()!;

    /// <summary>The logger of the service and all its ads.</summary>
    [AddToLoggerConfig("Ondrel-Applovin")]
    internal static ILog SharedLogger { get; } = LogManager.GetLogger("Ondrel-Applovin");

    protected override ILog Logger => SharedLogger;

    public override void RegisterToModule() => Ondrel.RegisterService(Instance);

    public void OpenDebugMenu() => Sdk.AdNetwork.ShowMediationDebugger();

    public void SetAdvertiserTrackingEnabled(bool advertiserTrackingEnabled)
    {
        // Android has no such switch.
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject()
    {
        Zanthe.RegisterConfig(Instance.ServiceConfig);
        Instance.RegisterToModule();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // The pattern fails for a missing asset as well as for an empty key, so both end here
        // before the SDK is touched.
        if (ServiceConfig is not { ApplicationID.Length: > 0 })
        {
            Logger.Error("Application ID is invalid!");
            // Set before the callback, so that whoever receives the failure can already read its
            // reason.
            FailureReason = FailureReason.InvalidConfig;
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var network = Sdk.AdNetwork;
        // Subscribed before the SDK can start, so that its answer cannot be missed. The lambda
        // carries setResult along to the handler.
        network.InitializationEnded += status => OnSdkInitializedEvent(status, setResult);
        network.SetVerboseLogging(ServiceConfig.VerboseLogging);
        network.SetSdkKey(ServiceConfig.ApplicationID);
        // The id comes by callback and the start below does not wait for it, so the user id may
        // reach the SDK before or after initialization.
        Sdk.Adjust.GetAdid(adid =>
        {
            Logger.Debug("MaxSdk user id set to: " + adid);
            network.SetUserId(adid);
        });

        // Initialize is handed over, not called: the SDK starts when the consent manager invokes
        // it. All settings above must be made by then, so keep this step last.
        DataUsageConsentManager.ContinueAfter(nameof(ApplovinMediationService), Logger, network.Initialize);
    }

    private void OnSdkInitializedEvent(AdNetworkStatus status, Action<InitializationResult> setResult)
    {
        Logger.Debug($"Initialized: {status.Succeeded}");
        Logger.Debug($"Consent Status: {status.ConsentDialogState}");
        Logger.Debug("Country Code: " + status.CountryCode);
        Sdk.AdNetwork.SetMuted(ServiceConfig.MuteAudio);
        Sdk.AdNetwork.SetCreativeDebuggerEnabled(Ondrel.IsTesterDevice);
        if (Ondrel.IsTesterDevice && ModuleConfig.OpenMediationDebuggerOnTestDevices)
        {
            OpenDebugMenu();
        }

        // Consent goes to the SDK before the ads below are initialized, so that their first
        // requests already follow the user's answer.
        SetConsent();
        Banner = new BusinessBannerAd();
        Interstitial = new BusinessInterstitialAd();
        RewardedVideo = new BusinessRewardedVideoAd();
        foreach (var ad in new IAd[] { Banner, Interstitial, RewardedVideo, AppOpen, Mrec })
        {
            ad.Initialize();
        }

        // The ads are set up before the result is reported, so the module finds all five in place
        // when it hears of success.
        setResult(status.Succeeded ? InitializationResult.Initialized : InitializationResult.FailedToInitialize);
        if (status.Succeeded)
        {
            // The current answer was applied above; from here each change runs SetConsent again.
            DataUsageConsentManager.ConsentUpdated += SetConsent;
        }
    }

    private void SetConsent()
    {
        var answer = DataUsageConsentManager.GetConsent(APPLOVIN_TEMPLATE_ID);
        // Without an answer the SDK's setting stays untouched, so that silence is not passed on as
        // a refusal.
        if (answer != UserResponse.Unknown)
        {
            Sdk.AdNetwork.SetHasUserConsent(answer == UserResponse.Yes);
        }

        Logger.Debug($"Applovin consent: {answer}");
        var facebook = DataUsageConsentManager.GetConsent(FACEBOOK_AUDIENCE_NETWORK_TEMPLATE_ID);
        if (facebook != UserResponse.Unknown)
        {
            Logger.Debug($"Facebook consent: {facebook == UserResponse.Yes}");
        }
    }
}
