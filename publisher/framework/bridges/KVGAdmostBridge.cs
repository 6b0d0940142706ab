/*
 * Starts the AdMost SDK after the consent module, because consent and area are part of the start
 * configuration. Inject triggers Initialize after the first scene, StartSdk loads and checks the
 * config, and OnInitialized turns the SDK's answer into the bridge's state. A missing config or
 * app id ends in InvalidConfig, an SDK error in ThirdParty.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.AdmostBridge;

/// <summary>Starts the AdMost SDK with the player's consent and regulation area.</summary>
public sealed class KVGAdmostBridge : SDKBridge<KVGAdmostBridge>
{
    public const string ADMOST_TEMPLATE_ID = "Kk1dGIea2-mspB";

    /// <summary>
    /// Read once, in StartSdk, so a value set after that has no effect on the running SDK.
    /// </summary>
    public static bool IsChildApp { get; set; }

    [AddToLoggerConfig("Admost Bridge")]
    protected override ILog Logger { get; } = LogManager.GetLogger("Admost Bridge");

    protected override void Initialize(Action<InitializationResult> setResult) =>
        DataUsageConsentManager.ContinueAfter(nameof(KVGAdmostBridge), Logger, () => Guard(StartSdk));

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Instance.Initialize();

    private static string Flag(bool value) => value ? "1" : "0";

    private void StartSdk()
    {
        var config = KVGUtility.LoadConfig<AdmostConfig>();
        if (string.IsNullOrEmpty(config?.AndroidAppId))
        {
            // A null config fails as well, but this message is only for one that was loaded with
            // an empty Android id.
            if (config is not null)
            {
                Logger.Error("Application ID is invalid!");
            }

            Fail(FailureReason.InvalidConfig);
            return;
        }

        // The answer has three outcomes below: Unknown leaves UserConsent null, so that no refusal
        // is claimed, Yes gives "1" and anything else "0". A player in California who has not
        // answered thus starts with null, GDPR "0" and CCPA "1".
        var consent = DataUsageConsentManager.GetConsent(ADMOST_TEMPLATE_ID);
        Logger.Info($"Admost consent: {consent}");
        Sdk.Admost.StartWithConfig(
            new AdmostSdkConfig
            {
                ApplicationIdAndroid = config.AndroidAppId,
                ApplicationIdEditor = config.AndroidAppId,
                IsUserChild = Flag(IsChildApp),
                IsHuaweiApp = config.IsHuaweiApp,
                IsApiHttps = config.IsApiHttps,
                UserConsent = consent == UserResponse.Unknown ? null : Flag(consent == UserResponse.Yes),
                SubjectToGDPR = Flag(DataUsageConsentManager.CurrentArea == Area.EuropeEconomicArea),
                SubjectToCCPA = Flag(DataUsageConsentManager.CurrentArea == Area.California),
            },
            OnInitialized);
    }

    private void OnInitialized(bool initialized, string? errorMessage)
    {
        if (!initialized)
        {
            Logger.Error($"OnInitialized: {errorMessage}");
            Fail(FailureReason.ThirdParty);
            return;
        }

        Logger.Info("OnInitialized");
        SetState(InitializationResult.Initialized);
        // Asked for only after a successful start; the bridge already counts as Initialized while
        // the id is outstanding.
        Sdk.Adjust.GetAdid(id =>
        {
            Sdk.Admost.SetAdjustUserId(id);
            Logger.Debug($"Admost SDK adjust user id: {id}");
        });
    }
}
