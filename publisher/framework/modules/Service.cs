using KorvantaGames.Ferrick.Managers;

namespace KorvantaGames.Ferrick;

/// <summary>One vendor behind a module. Its module starts it, and it may hold itself to a named deadline.</summary>
public abstract class Service<TService, TModule, TModuleConfig, TModuleDebugger> : Initializable
    where TService : Service<TService, TModule, TModuleConfig, TModuleDebugger>, new()
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    public static TService Instance => Singletons.Make<TService>();

    public static TModule Module => Module<TModule, TModuleConfig, TModuleDebugger>.Instance;

    public static TModuleConfig ModuleConfig => Module<TModule, TModuleConfig, TModuleDebugger>.Config;

    /// <summary>Whether a passed deadline fails the service, or only sets its <see cref="Initializable.FailureReason"/>.</summary>
    public bool AbortInitializationOnTimeout { get; private set; } = true;

    public abstract void RegisterToModule();

    /// <summary>Holds a call back until the service has initialised, and says so in the log under <paramref name="methodName"/>.</summary>
    public void WhenInitialized(Action? callback, string? methodName)
    {
        if (Ready || string.IsNullOrEmpty(methodName))
        {
            WhenInitialized(callback);
            return;
        }

        Logger.Warn($"{methodName} will be invoked after successful initialization");
        WhenInitialized(() =>
        {
            callback?.Invoke();
            Logger.Info($"{methodName} invoked after successful initialization");
        });
    }

    public void StartTimeout(string context = TimeoutManager.InitializationContext, bool abortInitializationOnTimeout = true)
    {
        AbortInitializationOnTimeout = abortInitializationOnTimeout;
        TimeoutManager.Instance.StartListeningForTimeout(context, OnTimeout);
    }

    public void StopTimeout(string context = TimeoutManager.InitializationContext) =>
        TimeoutManager.Instance.StopListeningForTimeout(context, OnTimeout);

    /// <summary>An SDK that throws while starting must not leave the module, and the loading screen behind it, waiting for ever.</summary>
    private protected override void Start()
    {
        try
        {
            base.Start();
        }
        catch (Exception exception) when (State.Value == InitializationResult.Initializing)
        {
            Logger.Error("Initialization raised an error.");
            Faults.Report(exception);
            StopTimeout();
            Fail(FailureReason.ThirdParty);
        }
    }

    private void OnTimeout()
    {
        StopTimeout();
        FailureReason = FailureReason.Timeout;
        if (AbortInitializationOnTimeout)
        {
            SetState(InitializationResult.FailedToInitialize);
        }
    }
}
