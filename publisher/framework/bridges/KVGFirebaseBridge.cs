/*
 * Checks Firebase's dependencies in the background, publishes the app if they are available, and
 * then sets up Crashlytics. Both bridge results go out through SetState and Fail, not through the
 * setResult callback. Crash collection follows its own consent template: PassConsent runs when the
 * consent module is ready and again on each ConsentUpdated.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.FirebaseBridge;

/// <summary>Starts the Firebase app, which needs no consent, and its crash reporting, which does.</summary>
public sealed class KVGFirebaseBridge : SDKBridge<KVGFirebaseBridge>
{
    public const string CrashlyticsTemplateId = "pM9K5ad2J";

    /// <summary>None before a successful start.</summary>
    public IFirebaseApp? FirebaseApp { get; private set; }

    [AddToLoggerConfig("Firebase Bridge")]
    protected override ILog Logger { get; } = LogManager.GetLogger("Firebase Bridge");

    /// <summary>
    /// Nothing awaits this task, so StartAsync catches its own exceptions and turns them into a
    /// failed state.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) => StartAsync().Forget();

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Instance.Initialize();

    private async Task StartAsync()
    {
        try
        {
            var status = await Sdk.FirebaseApp.CheckAndFixDependenciesAsync();
            if (status == DependencyStatus.Available)
            {
                // Assigned before the state changes, so that code reacting to the new state finds
                // the app.
                FirebaseApp = Sdk.FirebaseApp;
                Logger.Info("Firebase app initialization completed.");
                SetState(InitializationResult.Initialized);
            }
            else
            {
                Logger.Error($"Firebase app init result: {status}");
                Fail(FailureReason.ThirdParty);
            }

            StartCrashlytics();
        }
        catch (Exception exception)
        {
            exception.Log("Failed to initialize Firebase SDK.");
            Fail(FailureReason.ThirdParty);
        }
    }

    private void StartCrashlytics()
    {
        // These run inside the consent module's notifications, which a throw from the SDK would cut short for everyone after.
        DataUsageConsentManager.Instance.WhenReady(_ =>
        {
            // The first call applies the answer that exists by now; the subscription covers later
            // changes.
            Faults.Guard(PassConsent);
            DataUsageConsentManager.ConsentUpdated += () => Faults.Guard(PassConsent);
        });
        Sdk.Adjust.GetAdid(id =>
        {
            Sdk.Crashlytics.SetUserId(id);
            Logger.Debug($"Crashlytics user ID: {id}");
        });
        Logger.Info("Crashlytics initialization completed.");
    }

    private void PassConsent()
    {
        var answer = DataUsageConsentManager.GetConsent(CrashlyticsTemplateId);
        // Unknown counts as no here and switches collection off, unlike the Facebook bridge, which
        // holds on to the last known answer.
        Sdk.Crashlytics.SetCollectionEnabled(answer == UserResponse.Yes);
        Logger.Debug($"Crashlytics collection enabled: {answer}");
    }
}
