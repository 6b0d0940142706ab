/*
 * Brings up the Facebook SDK once the consent module lets it continue, or adopts one that is
 * already running; both routes meet in OnSdkAnswered. On success that method activates the app,
 * passes the consent on, then queues the success state and the subscription to later consent
 * changes. PassConsent thus serves the first answer and the later ones, with _consent carrying the
 * last known answer between calls.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.FacebookBridge;

/// <summary>Starts the Facebook SDK and keeps its advertiser tracking in step with the player's consent.</summary>
public sealed class KVGFacebookBridge : SDKBridge<KVGFacebookBridge>
{
    public const string TemplateId = "qjb4NCN_r";

    /// <summary>The last known answer, which an unknown one does not replace.</summary>
    private bool? _consent;

    [AddToLoggerConfig("Facebook Bridge")]
    protected override ILog Logger { get; } = LogManager.GetLogger("Facebook Bridge");

    protected override void Initialize(Action<InitializationResult> setResult) =>
        DataUsageConsentManager.ContinueAfter(nameof(KVGFacebookBridge), Logger, () => Guard(StartSdk));

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Instance.Initialize();

    private void StartSdk()
    {
        if (Sdk.Facebook.IsInitialized)
        {
            OnSdkAnswered();
        }
        else
        {
            Sdk.Facebook.Init(() => Guard(OnSdkAnswered));
        }
    }

    private void OnSdkAnswered()
    {
        // Init's callback carries no result, so the flag is read again to tell success from
        // failure.
        if (!Sdk.Facebook.IsInitialized)
        {
            MainThreadDispatcher.Instance.Enqueue(() => Fail(FailureReason.ThirdParty));
            return;
        }

        Sdk.Facebook.ActivateApp();
        PassConsent();
        MainThreadDispatcher.Instance.Enqueue(() =>
        {
            SetState(InitializationResult.Initialized);
            DataUsageConsentManager.ConsentUpdated += () => Faults.Guard(PassConsent);
        });
    }

    private void PassConsent()
    {
        var answer = DataUsageConsentManager.GetConsent(TemplateId);
        // After a Yes, an Unknown keeps true. Unknown from the start keeps null, and the SDK's
        // tracking setting is then left untouched.
        _consent = answer == UserResponse.Unknown ? _consent : answer == UserResponse.Yes;
        if (_consent is { } enabled)
        {
            Sdk.Facebook.SetAdvertiserTrackingEnabled(enabled);
        }

        Logger.Info($"Facebook consent: {_consent?.ToString() ?? "Unknown"}");
    }
}
