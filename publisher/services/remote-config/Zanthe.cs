/*
 * Fills the marked fields of registered configuration assets, first from a local cache and then
 * from the registered providers. Load hooks register the listed assets before the first scene and
 * the module itself after it. Initialize then takes one of two ways: offline it syncs from cached
 * values, online it waits for consent, starts the providers and syncs once they have answered. The
 * fields, the defaults and the cache meet through a setting's cache id, so two fields with the
 * same id share one default.
 */
using KorvantaGames.DataUsageConsent;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;

namespace KorvantaGames.ZantheModule;

/// <summary>
/// Remote configuration. A marked field holds its authored value, then the cached one from registration on, then its provider's
/// once a start with network has synced.
/// </summary>
public sealed class Zanthe : Module<Zanthe, ZantheConfig, ZantheDebugger>
{
    /// <summary>
    /// Lies in the same dictionary as the settings, so no setting may take this text as its cache
    /// id.
    /// </summary>
    private const string VersionKey = "___version___";

    internal static readonly ILog ModuleLogger = LogManager.GetLogger("Zanthe");

    /// <summary>
    /// Keeps the order of registration, in which the providers are later started.
    /// </summary>
    private static readonly OrderedDictionary<string, IRemoteSettingsService> _providers = [];
    private static readonly List<object> _walked = [];
    private static readonly List<RemoteField> _fields = [];

    public static IReadOnlyDictionary<string, IRemoteSettingsService> Services => _providers;

    /// <summary>The assets that take part.</summary>
    public static IReadOnlyList<object> ConfigList => _walked;

    /// <summary>The last value of every setting, by cache id.</summary>
    public static Vordel Vordel => field ??= OpenCache();

    /// <summary>What the providers answer with when they have no value of their own.</summary>
    public Dictionary<string, object?> DefaultRemoteVariables { get; } = [];

    protected override ILog Logger => ModuleLogger;

    /// <summary>Lets an asset take part; its marked fields get their cached values at once.</summary>
    public static void RegisterConfig(object? config)
    {
        if (config is null)
        {
            ModuleLogger.Error("You can't register a null object!");
        }
        else if (!_walked.Contains(config))
        {
            // Listed before its fields are read, so registering the same asset again does nothing;
            // otherwise its fields would be synced twice.
            _walked.Add(config);
            InitializeConfig(config, Instance.DefaultRemoteVariables);
        }
    }

    public static void RegisterService(string name, IRemoteSettingsService service)
    {
        // The first provider under a name stays; a later one is dropped with a warning.
        if (_providers.TryAdd(name, service))
        {
            ModuleLogger.Debug($"{name} is registered.");
        }
        else
        {
            ModuleLogger.Warn($"{name} is already registered.");
        }
    }

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void PreInitialize()
    {
        foreach (var name in HasConfig ? Config.configList : [])
        {
            // A name that loads nothing is passed over, and the remaining names are still tried.
            if (KVGUtility.LoadConfig(name) is { } config)
            {
                ModuleLogger.Info($"Fetching remote values from {name}");
                RegisterConfig(config);
            }
        }
    }

    [LoadHook(LoadPhase.AfterFirstScene)]
    private static void Inject() => Register();

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (_providers.Count == 0)
        {
            Fail(FailureReason.NoService);
        }
        else if (!InternetConnectionManager.IsReachable)
        {
            Logger.Error("No internet connection! Syncing with cached values");
            // Runs before the failure is reported, so the fields are already settled when anyone
            // hears of it.
            SyncAll(setting => setting.OfflineSync());
            FailUntilOnline();
        }
        else
        {
            DataUsageConsentManager.ContinueAfter(nameof(Zanthe), Logger, () => InitializeServices(setResult));
        }
    }

    /// <summary>The version check is part of opening, so no field ever sees the values of another version.</summary>
    private static Vordel OpenCache()
    {
        var cache = Vordel.Preferences(nameof(Zanthe));
        // A new cache has no version entry, so the cast gives null; that differs from the app's
        // version and leads to the same reset.
        if (cache.StoredValues.GetValueOrDefault(VersionKey) as string != App.Version)
        {
            cache.StoredValues.Clear();
            // Must follow Clear, which would remove the stamp as well.
            cache.Set(VersionKey, App.Version);
        }

        return cache;
    }

    private static void InitializeConfig(object config, Dictionary<string, object?> defaults)
    {
        foreach (var (member, marker) in ZantheUtility.GetMarkedFields(config.GetType()))
        {
            var setting = new RemoteField(config, member, marker);
            setting.LoadOrCreateCache();
            // The first field under an id sets its default. If two fields share an id with 5 and
            // then 7, the default stays 5, unless the second has UseAsDefault, which makes it 7.
            if (marker.UseAsDefault || !defaults.ContainsKey(setting.CacheId))
            {
                defaults[setting.CacheId] = setting.Value;
            }

            _fields.Add(setting);
            ModuleLogger.VerboseFormat(
                "{0} ({1} - cache id: {2}) is waiting for configuration with default value: {3}",
                marker.Name, member.Name, setting.CacheId, defaults[setting.CacheId]);
        }
    }

    private static void SyncAll(Action<RemoteField> sync)
    {
        // ForEach throws if the list changes while it runs, so a sync must not register an asset.
        // The cache is saved once, after the last field.
        _fields.ForEach(sync);
        Vordel.Save();
    }

    private void InitializeServices(Action<InitializationResult> setResult)
    {
        // One counter shared by the callbacks of this start.
        var answered = 0;
        foreach (var (name, provider) in _providers)
        {
            provider.Initialize();
            provider.WhenReady(result =>
            {
                answered++;
                Logger.Info($"{(LateInitialized ? "Late" : "")}Initialized service {answered}/{_providers.Count}: {name}; Status: {result}");
                // An answer counts whatever its result, so a failed provider doesn't hold the
                // others back. With two providers, the first answer gives 1 of 2 and waits; the
                // second gives 2 of 2 and syncs.
                if (answered >= _providers.Count)
                {
                    SyncAll(LateInitialized ? setting => setting.LateSync() : setting => setting.Sync());
                    // Comes after the sync, so whoever waits for the module finds the fields
                    // filled.
                    setResult(InitializationResult.Initialized);
                }
            });
        }
    }
}
