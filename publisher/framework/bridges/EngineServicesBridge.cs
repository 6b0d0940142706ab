/*
 * Starts the online services once the first scene has loaded, and reports the outcome as the
 * bridge's state. Initialize queues StartAsync on the main thread, where it awaits the service and
 * then sets Initialized or fails with ThirdParty.
 */
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.Ferrick;

/// <summary>Starts the online services that the store stands on.</summary>
public sealed class EngineServicesBridge : SDKBridge<EngineServicesBridge>
{
    private const string EnvironmentName = "production";

    [AddToLoggerConfig(nameof(EngineServicesBridge))]
    protected override ILog Logger { get; } = LogManager.GetLogger(nameof(EngineServicesBridge));

    protected override void Initialize(Action<InitializationResult> setResult) =>
        MainThreadDispatcher.Instance.Enqueue(() => StartAsync().Forget());

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Instance.Initialize();

    /// <summary>
    /// Nobody awaits this task, so exceptions are caught here and become a failed state.
    /// </summary>
    private async Task StartAsync()
    {
        try
        {
            await Sdk.OnlineServices.InitializeAsync(EnvironmentName);
            // The attempt can end without an exception and still have failed, so the state
            // decides.
            if (Sdk.OnlineServices.State != OnlineServicesState.Initialized)
            {
                Logger.Error($"The online services are {Sdk.OnlineServices.State}.");
                Fail(FailureReason.ThirdParty);
                return;
            }

            Logger.Info("The online services are initialized.");
            SetState(InitializationResult.Initialized);
            // The id arrives by callback, and Initialized does not wait for it.
            Sdk.Adjust.GetAdid(id =>
            {
                Sdk.OnlineServices.SetExternalUserId(id);
                Logger.Debug($"Online services external user id: {id}");
            });
        }
        catch (Exception exception)
        {
            Logger.Error("Exception during the online services' initialization.", exception);
            Fail(FailureReason.ThirdParty);
        }
    }
}
