/*
 * Starts Firebase Analytics once the shared bridge reports ready, then gives it the user's id, the
 * install source and the consent answers. A load hook registers the instance with the module;
 * Initialize waits for the bridge and either goes on to InitializeInternal or fails the service.
 * Ids and user properties pass through FirebaseAnalyticsValidator, which decides whether to send
 * and supplies the message to log. Consent is applied during the start and again on each
 * ConsentUpdated, so the SDK follows later changes of the user's answers.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.FirebaseBridge;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Firebase;

/// <summary>The outlet to Firebase Analytics: its start, the user's identity and the consent flags.</summary>
public sealed partial class FirebaseAnalyticsService
    : Service<FirebaseAnalyticsService, Tavrin, TavrinConfig, TavrinDebugger>, IFirebaseAnalyticsService
{
    private const string GOOGLE_ANALYTICS_FOR_FIREBASE_TEMPLATE_ID = "diWdt4yLB";

    /// <summary>
    /// Loaded on first read and then kept. A null result isn't kept, so the next read tries to load
    /// again. The validator reads it to decide on Crashlytics reports.
    /// </summary>
    public static FirebaseAnalyticsServiceConfig? ServiceConfig => field ??= KVGUtility.LoadConfig<FirebaseAnalyticsServiceConfig>();

    protected override ILog Logger { get; } = LogManager.GetLogger("Tavrin-Firebase");

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Tavrin.RegisterService(this);

    public void SetUserId(string? userId)
    {
        // The return value and the message are independent: a 300-character id is cut to 256, sent
        // and warned about, while a blank one is only warned about.
        if (FirebaseAnalyticsValidator.ValidateUserId(userId, out var message))
        {
            Sdk.FirebaseAnalytics.SetUserId(FirebaseAnalyticsValidator.Cut(userId, FirebaseAnalyticsValidator.USER_ID_LIMIT));
        }

        if (message is not null)
        {
            Logger.Warn(message);
        }
    }

    public void SetUserProperty(string property, string? value)
    {
        var accepted = FirebaseAnalyticsValidator.ValidateUserProperty(property, value, out var name, out var text, out var message);
        if (message is not null)
        {
            Logger.Warn(message);
        }

        if (accepted)
        {
            // Both values are already cut by the validator. Crashlytics gets the same pair, so
            // crash reports can be filtered by the properties known to Analytics.
            Sdk.FirebaseAnalytics.SetUserProperty(name, text);
            Sdk.Crashlytics.SetCustomKey(name, text);
        }
    }

    public Task<string> GetFirebaseAnalyticsInstanceIdAsync() => Sdk.FirebaseAnalytics.GetAnalyticsInstanceIdAsync();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        var bridge = KVGFirebaseBridge.Instance;
        Logger.Debug($"Firebase ready: {bridge.Ready}");
        if (!bridge.Ready)
        {
            // Must start before WhenReady, since a callback that runs at once would otherwise call
            // StopTimeout before there is a timeout to stop.
            StartTimeout();
        }

        bridge.WhenReady(result =>
        {
            StopTimeout();
            if (result == InitializationResult.Initialized)
            {
                InitializeInternal(setResult);
            }
            else
            {
                Fail(FailureReason.ThirdParty);
            }
        });
    }

    private void InitializeInternal(Action<InitializationResult> setResult)
    {
        try
        {
            // The start doesn't wait for the id: the callback sets it whenever it arrives, and a
            // blank one goes no further than the validator.
            Sdk.Adjust.GetAdid(adid =>
            {
                SetUserId(adid);
                Logger.Debug($"Firebase user id set to: {adid}");
            });
            SetInstallSourceProperties();
            // Consent goes to the SDK before success is reported, so whoever reacts to the result
            // finds the flags already set.
            ApplyConsents();
            setResult(InitializationResult.Initialized);
            DataUsageConsentManager.ConsentUpdated += ApplyConsents;
        }
        catch (Exception exception)
        {
            exception.Log("Error occurred while initializing firebase");
            Fail(FailureReason.ThirdParty);
        }
    }

    private void SetInstallSourceProperties()
    {
        // Has its own catch so that a failed lookup costs only these two properties; otherwise it
        // would reach InitializeInternal and fail the whole service.
        try
        {
            var source = AndroidUtility.GetInstallSourceInformation();
            Logger.Info($"""
                Install Source Information:
                Initiating Package Name: {source.InitiatingPackageName}
                Installing Package Name: {source.InstallingPackageName}
                Originating Package Name: {source.OriginatingPackageName}
                Package Source: {source.PackageSource}
                """);
            SetUserProperty("InstallingPackageName", source.InstallingPackageName);
            SetUserProperty("PackageSource", source.PackageSource.ToString());
        }
        catch (Exception exception)
        {
            Logger.Error(exception);
        }
    }

    private void ApplyConsents()
    {
        var collection = DataUsageConsentManager.GetConsent(GOOGLE_ANALYTICS_FOR_FIREBASE_TEMPLATE_ID);
        Sdk.FirebaseAnalytics.SetAnalyticsCollectionEnabled(collection == UserResponse.Yes);
        Logger.Debug($"Firebase analytics collection enabled: {collection}");

        (ConsentType Type, string Label, UserResponse Answer)[] flags =
        [
            (ConsentType.AnalyticsStorage, "analytics storage", GoogleConsent.AnalyticsStorage),
            (ConsentType.AdStorage, "ad storage", GoogleConsent.AdStorage),
            (ConsentType.AdUserData, "ad user data", GoogleConsent.AdUserData),
            (ConsentType.AdPersonalization, "ad personalization", GoogleConsent.AdPersonalization),
        ];
        // Only an explicit Yes grants; a refusal or any other answer is sent as Denied.
        // ToDictionary throws on a repeated key, so each consent type may stand in the list once.
        Sdk.FirebaseAnalytics.SetConsent(
            flags.ToDictionary(flag => flag.Type, flag => flag.Answer == UserResponse.Yes ? ConsentStatus.Granted : ConsentStatus.Denied));
        foreach (var flag in flags)
        {
            Logger.Debug($"Firebase consent for {flag.Label}: {flag.Answer}");
        }
    }
}
