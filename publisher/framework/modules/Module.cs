using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;

namespace KorvantaGames.Ferrick;

/// <summary>A service module: one instance, one configuration asset, an observable start and a page in the debug console.</summary>
public abstract class Module<TModule, TModuleConfig, TModuleDebugger> : Initializable
    where TModule : Module<TModule, TModuleConfig, TModuleDebugger>, new()
    where TModuleConfig : ModuleConfig
    where TModuleDebugger : ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>, new()
{
    private static TModuleConfig? _config;

    public static TModule Instance => Singletons.Make<TModule>();

    /// <summary>
    /// The configuration asset. A module without one fails with <see cref="FailureReason.InvalidConfig"/> before any of its own code
    /// starts, so only code that runs ahead of that needs <see cref="HasConfig"/>.
    /// </summary>
    public static TModuleConfig Config => (_config ??= KVGUtility.LoadConfig<TModuleConfig>())!;

    public static bool HasConfig => Config is not null;

    public static TModuleDebugger ModuleDebugger => ModuleDebugger<TModuleDebugger, TModule, TModuleConfig>.Instance;

    public static void InitializeDebugger() => ModuleDebugger.Initialize();

    /// <summary>What every module's load hook does: asks for its debug page, and starts it if its configuration says so.</summary>
    protected static void Register()
    {
        InitializeDebugger();
        if (HasConfig && Config.AutoInitialize)
        {
            Instance.Logger.Info("Auto Initializing");
            Instance.Initialize();
        }
    }

    private protected override bool PassesChecks()
    {
        if (!HasConfig || !Config.Enabled)
        {
            Fail(HasConfig ? FailureReason.Disabled : FailureReason.InvalidConfig);
            return false;
        }

        return !Config.InternetRequired || PassesNetworkCheck(LogLevel.Warn);
    }
}
