/*
 * Starts the Adjust SDK and passes consent, pause, network and deep link changes on to it. The
 * load hook registers the outlet with Tavrin; Initialize then checks the app token, hooks up deep
 * links, starts the SDK, applies the consents and follows the device before it reports success.
 * Later consent changes run ApplyConsents again in full. ServiceConfig is loaded on first use and
 * shared by the whole class, so the settings used at the start and by later sends are the same
 * object.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Adjust;

/// <summary>The outlet to the Adjust SDK: its start, and what keeps the SDK informed afterwards.</summary>
public sealed partial class AdjustAnalyticsService
    : Service<AdjustAnalyticsService, Tavrin, TavrinConfig, TavrinDebugger>, IAdjustAnalyticsService
{
    /// <summary>
    /// The consent template whose answer decides the measurement consent in ApplyConsents.
    /// </summary>
    private const string ADJUST_TEMPLATE_ID = "Jy6PlrM3";

    /// <summary>A missing asset counts as one without an app token.</summary>
    public static AdjustAnalyticsServiceConfig ServiceConfig => field ??= KVGUtility.LoadConfig<AdjustAnalyticsServiceConfig>() ?? new();

    protected override ILog Logger { get; } = LogManager.GetLogger("Tavrin-Adjust");

    /// <summary>
    /// Read from Sdk on each use, not stored.
    /// </summary>
    private static IAdjust Client => Sdk.Adjust;

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Tavrin.RegisterService(this);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Without a token nothing is started or subscribed. A missing configuration asset ends
        // here too, since the default configuration has no token.
        if (string.IsNullOrEmpty(ServiceConfig.AppToken))
        {
            Logger.Error("App Token is invalid.");
            Fail(FailureReason.InvalidConfig);
            return;
        }

        // Deep links are hooked up before InitSdk, so a launch link is already handed over when
        // the SDK starts.
        ForwardDeepLinks();
        Client.InitSdk(BuildSdkConfig(ServiceConfig.AppToken, ServiceConfig));
        // The known answers are told to the SDK straight after its start and before success is
        // reported.
        ApplyConsents();
        FollowDevice();
        setResult(InitializationResult.Initialized);
        // The handler is the same method that ran above, so each update sends the complete set of
        // known answers, not just the changed one.
        DataUsageConsentManager.ConsentUpdated += ApplyConsents;
        RestoreTrackerProperties();
        PrepareAttribution();
    }

    private static void ForwardDeepLinks()
    {
        Sdk.DeepLinks.Activated += Client.ProcessDeeplink;
        // A launch URL that is null or empty means that no link opened the application, and
        // nothing is processed.
        if (Sdk.DeepLinks.LaunchUrl is { Length: > 0 } url)
        {
            Client.ProcessDeeplink(url);
        }
    }

    private AdjustConfig BuildSdkConfig(string appToken, AdjustAnalyticsServiceConfig config)
    {
        // A blank id becomes null, so FbAppId stays unset instead of holding an empty string.
        var facebookAppId = string.IsNullOrWhiteSpace(Sdk.Facebook.AppId) ? null : Sdk.Facebook.AppId;
        if (facebookAppId is not null)
        {
            Logger.Debug($"Setting Facebook App Id: {facebookAppId}");
        }

        // The third argument allows the Suppress log level and is true only when that level, the
        // default, is configured. An attConsentWaitingInterval of 0 is passed as null, meaning no
        // interval is set, while 120 is passed as 120; the configuration already clamps the value
        // to 0 through 360.
        return new AdjustConfig(appToken, config.Environment, config.AdjustLogLevel == AdjustLogLevel.Suppress)
        {
            LogLevel = config.AdjustLogLevel,
            IsSendingInBackgroundEnabled = config.sendInBackground,
            IsDeferredDeeplinkOpeningEnabled = config.launchDeferredDeeplink,
            DefaultTracker = config.defaultTracker,
            IsCostDataInAttributionEnabled = config.needsCost,
            IsPreinstallTrackingEnabled = config.preinstallTracking,
            PreinstallFilePath = config.preinstallFilePath,
            IsAdServicesEnabled = config.adServicesInfoReading,
            IsIdfaReadingEnabled = config.idfaInfoReading,
            IsCoppaComplianceEnabled = config.coppaCompliant,
            IsPlayStoreKidsComplianceEnabled = config.playStoreKidsApp,
            IsLinkMeEnabled = config.linkMe,
            IsSkanAttributionEnabled = config.skAdNetworkHandling,
            AttConsentWaitingInterval = config.attConsentWaitingInterval > 0 ? config.attConsentWaitingInterval : null,
            FbAppId = facebookAppId,
            EventSuccessDelegate = report => LogReport("Event tracked successfully!", report),
            EventFailureDelegate = report => LogReport("Event tracking failed!", report, retryLast: true),
            SessionSuccessDelegate = report => LogReport("Session tracked successfully!", report),
            SessionFailureDelegate = report => LogReport("Session tracking failed!", report),
            DeferredDeeplinkDelegate = OnDeferredDeeplink,
            AttributionChangedDelegate = OnAttributionChanged,
        };
    }

    /// <summary>
    /// Shared by the four success and failure callbacks. Fields that are null are left out, so one
    /// routine serves reports with different contents.
    /// </summary>
    private void LogReport(string heading, AdjustReport report, bool retryLast = false)
    {
        Logger.Debug(heading);
        Item("Message", report.Message);
        Item("Timestamp", report.Timestamp);
        Item("Adid", report.Adid);
        Item("EventToken", report.EventToken);
        Item("CallbackId", report.CallbackId);
        // WillRetry is written once: here by default, or after JsonResponse when retryLast is set.
        // The other call gets null, which Item skips.
        Item("WillRetry", retryLast ? null : report.WillRetry);
        Item("JsonResponse", report.JsonResponse);
        Item("WillRetry", retryLast ? report.WillRetry : null);

        void Item(string name, object? value)
        {
            if (value is not null)
            {
                Logger.Debug($"{name}: {value}");
            }
        }
    }

    /// <summary>
    /// Logs a deferred link and, if the deeplink setting is on, also reports it as an event.
    /// Whether the SDK opens the link is decided separately by launchDeferredDeeplink.
    /// </summary>
    private void OnDeferredDeeplink(string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            return;
        }

        if (ServiceConfig.deeplink)
        {
            // The initializer adds the entry to the event's existing CallbackParameters instead of
            // replacing the dictionary.
            WhenInitialized(() => Client.TrackEvent(new(Token("onDeeplink")) { CallbackParameters = { ["deeplink"] = url } }), "OnDeeplink");
        }

        Logger.Debug($"Deeplink URL: {url}");
    }

    /// <summary>
    /// Mirrors pause and network state into the SDK. Both subscriptions receive a flag that marks
    /// the initial report, which is not a change.
    /// </summary>
    private static void FollowDevice()
    {
        PauseStateManager.Paused.Subscribe((initial, paused) =>
        {
            // The initial report is ignored in both directions; only real changes reach OnPause
            // and OnResume.
            if (paused && !initial)
            {
                Client.OnPause();
            }
            else if (!initial)
            {
                Client.OnResume();
            }
        });
        InternetConnectionManager.NetworkReachability.Subscribe((initial, reachability) =>
        {
            // Here the initial report counts when there is no network, so an application started
            // offline switches to offline mode at once. An initial report of a working network
            // needs no call, as there is nothing to switch back from.
            if (reachability == NetworkReachability.NotReachable)
            {
                Client.SwitchToOfflineMode();
            }
            else if (!initial)
            {
                Client.SwitchBackToOnlineMode();
            }
        });
    }

    /// <summary>Tells the SDK what the player agreed to. An unknown answer is left out, never replaced by a default.</summary>
    private void ApplyConsents()
    {
        var measurement = DataUsageConsentManager.GetConsent(ADJUST_TEMPLATE_ID);
        if (measurement != UserResponse.Unknown)
        {
            Client.TrackMeasurementConsent(measurement == UserResponse.Yes);
            Logger.Debug($"Track Measurement Consent: {measurement}");
        }

        // The Google settings are sent on each run, even if both answers are unknown, because the
        // region flag is known without them.
        ShareWithGoogle();
        foreach (var (partner, templateId) in ServiceConfig.partnerSharingDictonary)
        {
            ShareWithPartner(partner, templateId);
        }
    }

    /// <summary>
    /// Builds one sharing message from the region and two answers. In the EEA, with personalization
    /// accepted and user data unknown, it holds eea = 1 and ad_personalization = 1 and no
    /// ad_user_data entry.
    /// </summary>
    private void ShareWithGoogle()
    {
        var personalization = GoogleConsent.AdPersonalization;
        var userData = GoogleConsent.AdUserData;
        var inEea = DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea;
        var sharing = new AdjustThirdPartySharing();
        sharing.AddGranularOption("google_dma", "eea", inEea ? "1" : "0");
        foreach (var (key, answer) in new[] { ("ad_personalization", personalization), ("ad_user_data", userData) })
        {
            if (answer != UserResponse.Unknown)
            {
                sharing.AddGranularOption("google_dma", key, answer == UserResponse.Yes ? "1" : "0");
            }
        }

        Client.TrackThirdPartySharing(sharing);
        Logger.Debug(
            $"Third Party Sharing Settings has set for Google. Ad Personalization Consent = {personalization}; "
            + $"Ad User Data Consent = {userData}; Is EEA User = {inEea}");
    }

    private void ShareWithPartner(string partner, string templateId)
    {
        var answer = DataUsageConsentManager.GetConsent(templateId);
        // An unknown answer sends nothing for this partner, so the SDK is told neither yes nor no.
        if (answer == UserResponse.Unknown)
        {
            return;
        }

        var sharing = new AdjustThirdPartySharing();
        // One answer covers installs, events and sessions alike: Yes sets all three to true, any
        // other known answer sets them to false.
        foreach (var key in (string[])["install", "events", "sessions"])
        {
            sharing.AddPartnerSharingSetting(partner, key, answer == UserResponse.Yes);
        }

        Client.TrackThirdPartySharing(sharing);
        Logger.Debug($"Third Party Sharing Settings has set for {partner} ({templateId}). Consent = {answer}");
    }
}
