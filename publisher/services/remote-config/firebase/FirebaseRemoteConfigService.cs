/*
 * Makes Firebase a provider of remote values. Once the Firebase bridge is ready, ConfigureFirebase
 * applies settings, sets defaults, fetches and activates, in that order, while FailIfSilent
 * watches the time beside it. Step turns a failed step into an aborted start without throwing, so
 * later steps still run, except activation. Two flags carry the outcome to GetValue, which asks
 * Firebase only when the defaults step is done and nothing has aborted.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.FirebaseBridge;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.ZantheModule.Services.Firebase;

/// <summary>Serves remote values from Firebase; until its defaults are set, and after any failed step, from the module's defaults.</summary>
public sealed class FirebaseRemoteConfigService
    : Service<FirebaseRemoteConfigService, Zanthe, ZantheConfig, ZantheDebugger>, IRemoteSettingsService
{
    /// <summary>
    /// Once set it stays set: activation is skipped and GetValue answers from the module's
    /// defaults.
    /// </summary>
    private bool _abortActivation;
    private bool _firebaseDefaultConfigReady;

    public static FirebaseRemoteConfigServiceConfig? Config => field ??= KVGUtility.LoadConfig<FirebaseRemoteConfigServiceConfig>();

    protected override ILog Logger { get; } = LogManager.GetLogger("Zanthe-Firebase");

    private static IFirebaseRemoteConfig Client => Sdk.FirebaseRemoteConfig;

    /// <summary>
    /// Starting and stopping the timeout must name the same context, so both take it from here.
    /// Without a config the shared one is used.
    /// </summary>
    private static string InitializationContext =>
        Config is { CustomInitializationTimeoutContext: true } ? nameof(FirebaseRemoteConfigService) : TimeoutManager.InitializationContext;

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Zanthe.RegisterService(nameof(FirebaseRemoteConfigService), this);

    public object? GetValue(Type type, string key)
    {
        // The default is returned in its stored form, without conversion to the asked type; a key
        // without a default gives null.
        if (!_firebaseDefaultConfigReady || _abortActivation)
        {
            if (!Module.DefaultRemoteVariables.TryGetValue(key, out var fallback))
            {
                Logger.Warn($"{key} isn't in defaultValues dictionary. Returning\"default\"...");
            }

            return fallback;
        }

        var value = Client.GetValue(key);
        // An enum comes back as its long number, not as the enum type. It is tested first because
        // GetTypeCode would report its underlying type. An int outside its range throws instead of
        // wrapping.
        return type.IsEnum ? value.LongValue : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => value.BooleanValue,
            TypeCode.Int32 => checked((int)value.LongValue),
            TypeCode.Int64 => value.LongValue,
            TypeCode.Single => (float)value.DoubleValue,
            TypeCode.Double => value.DoubleValue,
            _ => (object)value.StringValue,
        };
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config is not { } config)
        {
            Logger.Error("Config is null");
            AbortInitialization(FailureReason.InvalidConfig);
            return;
        }

        // With the option on, the timeout starts even if the bridge is ready; with it off, only if
        // there is something to wait for.
        if (config.StartTimeoutBeforeFirebaseSdkReady || !KVGFirebaseBridge.Instance.Ready)
        {
            StartTimeout(InitializationContext);
        }

        KVGFirebaseBridge.Instance.WhenReady(result =>
        {
            // With the option on, the timeout also covers the fetch and is stopped in
            // ConfigureFirebase.
            if (!config.StopTimeoutAfterFetchingComplete)
            {
                StopTimeout(InitializationContext);
            }

            if (result == InitializationResult.FailedToInitialize)
            {
                Logger.Error("Firebase is failed to initialize");
                AbortInitialization(FailureReason.ThirdParty);
                return;
            }

            // Neither task is awaited: the second is the time limit for the first.
            ConfigureFirebase(config, setResult).Forget();
            FailIfSilent(config).Forget();
        });
    }

    private async Task ConfigureFirebase(FirebaseRemoteConfigServiceConfig config, Action<InitializationResult> setResult)
    {
        try
        {
            if (config.CustomConfigSettings)
            {
                // Applied before the fetch, which these limits are meant for.
                var settings = new RemoteConfigSettings(config.fetchTimeout, config.minimumFetchInterval);
                await Step("SetConfigSettings", "Set config settings", () => Client.SetConfigSettingsAsync(settings));
            }

            await Step(nameof(SetDefaults), "Set defaults", SetDefaults);
            // Null leaves the cache duration to Firebase; 5000 becomes five seconds.
            TimeSpan? cacheExpiration = config.CustomFetchCacheDuration ? TimeSpan.FromMilliseconds(config.fetchCacheDuration) : null;
            await Step("Fetch", "Fetch configurations", () => Client.FetchAsync(cacheExpiration));
            // Reached after a failed fetch too, since Step doesn't rethrow.
            StopTimeout(InitializationContext);
            if (!_abortActivation)
            {
                await Step("ActivateFirebase", "Activate configurations", Client.ActivateAsync);
            }

            // Asked again because activation itself may have failed. In that case Step has already
            // reported the failure, and success must not follow it.
            if (!_abortActivation)
            {
                setResult(InitializationResult.Initialized);
            }
        }
        catch (Exception exception)
        {
            exception.Log("Error occured while ConfigureFirebase");
            AbortInitialization(FailureReason.ThirdParty);
        }
    }

    /// <summary>The loading screen waits for this provider, so a step that never ends must not hold it. The work itself goes on.</summary>
    private async Task FailIfSilent(FirebaseRemoteConfigServiceConfig config)
    {
        // The fetch timeout is in milliseconds, so 5000 adds 5 seconds to the default timeout.
        await Delay.Seconds(TimeoutManager.DefaultTimeout + config.fetchTimeout / 1000f);
        if (State.Value == InitializationResult.Initializing)
        {
            // Calls Fail and not AbortInitialization, so the abort flag stays clear: a late fetch
            // can still be activated, and GetValue can still turn to Firebase.
            Fail(FailureReason.Timeout);
        }
    }

    private async Task SetDefaults()
    {
        // Only a failure to make the call counts; how it ends does not.
        await Client.SetDefaultsAsync(Module.DefaultRemoteVariables)
            .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        // Also reached when the awaited task failed, as that await doesn't throw. If the call
        // itself throws, Step catches it and the flag stays false.
        _firebaseDefaultConfigReady = true;
    }

    private async Task Step(string name, string announcement, Func<Task> step)
    {
        try
        {
            Logger.Debug(announcement);
            // Awaited inside the try, so both an immediate throw and a failed task end in the
            // catch.
            await step();
        }
        catch (Exception exception)
        {
            var detail = exception is FirebaseException failure ? $"Error code: {failure.ErrorCode} {failure.Message}" : "";
            exception.Log($"Error occured while {name}. {detail}");
            AbortInitialization(FailureReason.ThirdParty);
        }
    }

    private void AbortInitialization(FailureReason reason)
    {
        // Set before Fail, so code that reacts to the failure by reading a value already gets the
        // defaults.
        _abortActivation = true;
        Fail(reason);
    }
}
