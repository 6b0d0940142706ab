using KorvantaGames.Ferrick;
using KorvantaGames.Utilities;
using KorvantaGames.VordelModule;

namespace KorvantaGames.DataUsageConsent;

/// <summary>Decides once a run how the player is asked about personal data, keeps the answer, and tells other modules about it.</summary>
public sealed partial class DataUsageConsentManager
    : Module<DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>, IUserResponseHandler
{
    private const string UserConsentKey = "userConsent";

    internal static readonly ILog ModuleLogger = LogManager.GetLogger(nameof(DataUsageConsentManager));

    /// <summary>Skips all consent handling: nothing is asked and every answer is yes.</summary>
    public static bool IsConsentStructureBypassed;

    private static Area _cachedArea;

    /// <summary>Raised after every consent update of the CMP.</summary>
    public static event Action? ConsentUpdated;

    public static event Action? BasicConsentFormClosed
    {
        add => Service?.BasicConsentFormClosed += value;
        remove => Service?.BasicConsentFormClosed -= value;
    }

    public static event Action? AdvancedConsentFormClosed
    {
        add => Service?.AdvancedConsentFormClosed += value;
        remove => Service?.AdvancedConsentFormClosed -= value;
    }

    /// <summary>The registered CMP. Start-up drops it in a safe area.</summary>
    public static IDataUsageConsentService<IDataUsageConsentServiceConfig>? Service { get; private set; }

    public static bool GeoLocationFetchingFailed { get; private set; }

    /// <summary>Set, with <see cref="UserAdTracking"/>, by a platform that has an ad-tracking permission. Android has none.</summary>
    public static bool IsATTRequired { get; set; }

    public static UserAdTrackingState UserAdTracking { get; set; }

    public static bool PreATTPopupEnabled => false;

    public static Area CurrentArea => Service?.CurrentArea ?? _cachedArea;

    public static bool IsConsentRequiredInThisLocationFromCmp => Service is { IsConsentRequiredInThisLocation: true };

    public static bool ShouldCollectConsentFromCmp => Service is { ShouldCollectConsent: true };

    public static string? CountryCode => Service is { Ready: true } ? Service.CountryCode : Store.Get<string?>(nameof(CountryCode), "");

    public static string? RegionCode => Service is { Ready: true } ? Service.RegionCode : Store.Get<string?>(nameof(RegionCode), "");

    public static string? TcString => Store.Get<string?>(nameof(TcString), "");

    public static string? AcString => Store.Get<string?>(nameof(AcString), "");

    /// <summary>The choices that the CMP reported last, in this run or an earlier one.</summary>
    public static IReadOnlyDictionary<string, bool>? ConsentMap => Store.Get<Dictionary<string, bool>?>(nameof(ConsentMap), []);

    /// <summary>The answer to the default popup; after the CMP's form it only says that the player has been through it.</summary>
    public static UserResponse UserConsent
    {
        get => IsConsentStructureBypassed ? UserResponse.Yes : (UserResponse)Preferences.GetInt(UserConsentKey, 0);
        set
        {
            if (!IsConsentStructureBypassed)
            {
                Preferences.SetInt(UserConsentKey, (int)value);
            }
        }
    }

    public double UserResponseDuration { get; private set; }

    protected override ILog Logger => ModuleLogger;

    private static Vordel Store => field ??= Vordel.Preferences(nameof(DataUsageConsentManager), autoSave: true);

    /// <summary>The first registration wins.</summary>
    public static void RegisterService(IDataUsageConsentService<IDataUsageConsentServiceConfig> service)
    {
        Service ??= service;
        ModuleLogger.Debug($"Registering Service: {Service.GetType().Name}");
    }

    public static void SetUserConsent(UserResponse response)
    {
        UserConsent = response;
        ModuleLogger.Info($"Setting user consent as {response}");
    }

    public static void ShowBasicConsentForm() => Service?.ShowBasicConsentForm();

    public static void ShowAdvancedConsentForm() => Service?.ShowAdvancedConsentForm();

    /// <summary>Goes on once consent is settled, successfully or not, with a warning in the waiter's log when it is not ready.</summary>
    public static void ContinueAfter(string waiter, ILog log, Action next)
    {
        if (!Instance.Ready)
        {
            log.Warn($"DataUsageConsentManager is required for {waiter}. Will continue after DataUsageConsentManager initialization");
        }

        Instance.WhenReady(_ => next());
    }
}
