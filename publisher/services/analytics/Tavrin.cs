/*
 * Collects the analytics outlets in a static list and starts them as one module. RegisterService
 * fills the list, and Initialize waits for the consent manager before it starts what the list
 * holds by then. Each outlet reports back through WhenReady, and the module reports its own result
 * once the count reaches the number registered. Outlets have to be registered before consent is
 * settled, because this start-up loop does not pick up later ones.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;

namespace KorvantaGames.TavrinModule;

/// <summary>The analytics module: keeps the outlets and starts them once consent is settled. It sends nothing itself.</summary>
public sealed class Tavrin : Module<Tavrin, TavrinConfig, TavrinDebugger>
{
    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Tavrin");

    private static readonly List<IAnalyticsService> _registered = [];

    private int _initializedServiceCount;

    protected override ILog Logger => ModuleLogger;

    public static IReadOnlyList<IAnalyticsService> Services => _registered;

    public static void RegisterService(IAnalyticsService service)
    {
        if (_registered.Contains(service))
        {
            ModuleLogger.Warn($"{service.GetType().Name} is already added to Tavrin");
            return;
        }

        _registered.Add(service);
        ModuleLogger.Debug($"{service.GetType().Name} is registered to Tavrin");
    }

    /// <summary>The first outlet of a kind. Every outlet interface has one from load on; any other type gives null.</summary>
    public static T Service<T>() where T : class, IAnalyticsService => (T)_registered.Find(service => service is T)!;

    [Obsolete("Use Tavrin.Service instead")]
    public static T GetService<T>() where T : class, IAnalyticsService => Service<T>();

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Register();

    protected override void Initialize(Action<InitializationResult> setResult) =>
        DataUsageConsentManager.ContinueAfter(nameof(Tavrin), Logger, () => InitializeServices(setResult));

    private void InitializeServices(Action<InitializationResult> setResult)
    {
        if (_registered.Count == 0)
        {
            Logger.Error("There is no service registered!");
            // The start ends here through Fail, and setResult is not called on this path.
            Fail(FailureReason.NoService);
            return;
        }

        // Loops over a copy, because an outlet that registers another one while starting would
        // otherwise change the list during enumeration and cause an exception.
        foreach (var service in _registered.ToArray())
        {
            var name = service.GetType().Name;
            Logger.Info($"Initializing {name}");
            service.Initialize();
            service.WhenReady(result =>
            {
                // Counts the outlet whatever its result, so one that failed does not hold up the
                // module. With three registered, the third report makes 3 >= 3 and the module
                // becomes Initialized.
                _initializedServiceCount++;
                Logger.Info($"Service {_initializedServiceCount} / {_registered.Count}: \"{name}\" initialization result: {result}");
                if (_initializedServiceCount >= _registered.Count)
                {
                    setResult(InitializationResult.Initialized);
                }
            });
        }
    }
}
