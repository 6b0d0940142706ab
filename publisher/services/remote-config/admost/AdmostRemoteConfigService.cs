/*
 * Makes the AdMost SDK a provider of remote values. It registers itself before the first scene,
 * and its start follows that of the AdMost bridge, whose result it passes on. GetValue doesn't
 * look at that state: it gives the SDK the module's default with each key, so the default must
 * have been collected before the key is asked for.
 */
using System.Globalization;
using KorvantaGames.AdmostBridge;
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.ZantheModule.Services.Admost;

/// <summary>Serves remote values from the AdMost SDK, whatever its state, with the module's defaults as the fallback.</summary>
public sealed class AdmostRemoteConfigService
    : Service<AdmostRemoteConfigService, Zanthe, ZantheConfig, ZantheDebugger>, IRemoteSettingsService
{
    /// <summary>
    /// Only a found asset is kept; while it is missing, each access looks for it again.
    /// </summary>
    public static AdmostRemoteConfigServiceConfig? Config => field ??= KVGUtility.LoadConfig<AdmostRemoteConfigServiceConfig>();

    protected override ILog Logger { get; } = LogManager.GetLogger("Zanthe-Admost");

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => Zanthe.RegisterService(nameof(AdmostRemoteConfigService), this);

    public object? GetValue(Type type, string key)
    {
        if (!Module.DefaultRemoteVariables.TryGetValue(key, out var fallback))
        {
            Logger.Error($"{key} isn't in defaultValues dictionary. Returning\"default\"...");
            return null;
        }

        var remote = Sdk.AdmostRemoteConfig;
        // Enums are tested first because GetTypeCode reports an enum's underlying type, and the
        // value would come back as a plain number. The checked cast throws on a value such as
        // 3000000000, which doesn't fit an int, instead of wrapping it.
        return type.IsEnum ? Enum.ToObject(type, Long()) : Type.GetTypeCode(type) switch
        {
            TypeCode.Boolean => remote.GetBoolean(key, (bool)fallback!),
            TypeCode.Int32 => checked((int)Long()),
            TypeCode.Int64 => Long(),
            TypeCode.Single => (float)Double(),
            TypeCode.Double => Double(),
            _ => (object)remote.GetString(key, Convert.ToString(fallback, CultureInfo.InvariantCulture) ?? ""),
        };

        // Invariant culture reads a text default alike on every device; a null default becomes 0.
        long Long() => remote.GetLong(key, Convert.ToInt64(fallback, CultureInfo.InvariantCulture));
        double Double() => remote.GetDouble(key, Convert.ToDouble(fallback, CultureInfo.InvariantCulture));
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (Config is null)
        {
            Fail(FailureReason.InvalidConfig);
            return;
        }

        if (!KVGAdmostBridge.Instance.Ready)
        {
            // The deadline is needed only while the bridge is still starting.
            StartTimeout();
        }

        KVGAdmostBridge.Instance.WhenReady(result =>
        {
            StopTimeout();
            if (result == InitializationResult.FailedToInitialize)
            {
                // Set before the result is passed on, so that whoever receives the failure can
                // read its reason.
                FailureReason = FailureReason.ThirdParty;
            }

            setResult(result);
        });
    }
}
