/*
 * Connects the consent module to the Usercentrics SDK. A load hook registers the service before
 * the first scene; Initialize then checks the preconditions and starts the SDK in the background.
 * The start waits for the SDK's ready status, then for the TCF data, copies both into the
 * properties, and subscribes to later changes only once all of that has succeeded. From then on
 * OnConsentUpdated keeps the strings and ConsentMap current and raises ConsentUpdated for
 * listeners. The form methods only open the SDK's layers and pass on their closing.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.DataUsageConsent.Services.Usercentrics;

/// <summary>The consent module's CMP, on the Usercentrics SDK. The SDK keeps the player's decision; the adapter stores nothing.</summary>
public sealed class UsercentricsDataUsageConsentService
    : Service<UsercentricsDataUsageConsentService, DataUsageConsentManager, DataUsageConsentConfig, DataUsageConsentDebugger>,
        IDataUsageConsentService<UsercentricsDataUsageConsentServiceConfig>
{
    public event Action? BasicConsentFormClosed;

    public event Action? AdvancedConsentFormClosed;

    public event Action? ConsentUpdated;

    /// <summary>
    /// Loaded on first use and then kept. A load that gives null is tried again at the next access.
    /// </summary>
    public UsercentricsDataUsageConsentServiceConfig? ServiceConfig =>
        field ??= KVGUtility.LoadConfig<UsercentricsDataUsageConsentServiceConfig>();

    /// <summary>
    /// ApplyConsents replaces the whole dictionary instead of editing it, so a reference taken
    /// earlier keeps the old answers.
    /// </summary>
    public Dictionary<string, bool> ConsentMap { get; private set; } = [];

    public string? TCString { get; private set; }

    public string? ACString { get; private set; }

    public string? USPString { get; private set; }

    public bool IsConsentRequiredInThisLocation { get; private set; }

    public bool ShouldCollectConsent { get; private set; }

    public Area? CurrentArea { get; private set; }

    public string? CountryCode { get; private set; }

    public string? RegionCode { get; private set; }

    protected override ILog Logger { get; } = LogManager.GetLogger("DUCM - Usercentrics");

    private static IUsercentrics Client => Sdk.Usercentrics;

    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Instance.RegisterToModule();

    public override void RegisterToModule() => DataUsageConsentManager.RegisterService(this);

    public void ShowBasicConsentForm()
    {
        Logger.Debug("Showing first layer...");
        Client.ShowFirstLayer(() =>
        {
            Logger.Debug("First layer closed.");
            BasicConsentFormClosed?.Invoke();
        });
    }

    public void ShowAdvancedConsentForm()
    {
        Logger.Debug("Showing second layer...");
        // Without a configuration the banner falls back to default options.
        var options = ServiceConfig?.Options ?? new();
        var banner = new BannerSettings(options.StatusBarColor, options.DisableSystemBackButton, Fullscreen: true, ShowCloseButton: true);
        Client.ShowSecondLayer(banner, () =>
        {
            Logger.Debug("Second layer closed.");
            AdvancedConsentFormClosed?.Invoke();
        });
    }

    public void LogTCFData() => Client.GetTCFData(data => Logger.Debug($"TCF Data:\n{LogJson.Indented(data)}"));

    public void LogACData()
    {
        if (Client.GetAdditionalConsentModeData() is { } data)
        {
            Logger.Debug($"AC Data:\n{LogJson.Indented(data)}");
        }
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        // Both checks fail at once, before the SDK is touched.
        if (!InternetConnectionManager.IsReachable)
        {
            Fail(FailureReason.NoInternet);
        }
        else if (ServiceConfig is null)
        {
            Fail(FailureReason.InvalidConfig);
        }
        else
        {
            // The start is not awaited; its outcome arrives later through setResult or Fail.
            InitializeInternal(ServiceConfig, setResult).Forget();
        }
    }

    /// <summary>
    /// Turns the three ways a start can end, success, a returned reason or an exception, into one
    /// report to the module.
    /// </summary>
    private async Task InitializeInternal(UsercentricsDataUsageConsentServiceConfig config, Action<InitializationResult> setResult)
    {
        FailureReason? failure;
        try
        {
            failure = await StartSdk(config);
        }
        catch (Exception exception)
        {
            exception.Log("Error occurred while initializing Usercentrics");
            failure = FailureReason.ThirdParty;
        }

        // Reporting happens outside the try, so an exception thrown by setResult is not mistaken
        // for an SDK failure.
        if (failure is null)
        {
            setResult(InitializationResult.Initialized);
            return;
        }

        // A failed CMP has no opinion, whatever it had learned before it failed.
        (ShouldCollectConsent, IsConsentRequiredInThisLocation, CurrentArea) = (false, false, null);
        Fail(failure.Value);
    }

    /// <summary>Gives the reason when the start fails.</summary>
    private async Task<FailureReason?> StartSdk(UsercentricsDataUsageConsentServiceConfig config)
    {
        // Turns the SDK's two callbacks into one awaitable result, where null stands for the error
        // callback. TrySetResult ignores any call after the first.
        var ready = new TaskCompletionSource<UsercentricsReadyStatus?>();
        Client.Initialize(config.SettingsID, config.RulesetID, config.Options, status => ready.TrySetResult(status), message =>
        {
            Logger.Error(message);
            ready.TrySetResult(null);
        });
        // Running out of time does not cancel the SDK's own work; a callback that comes later
        // merely completes a task nobody awaits any more.
        if (!await Deadline.Meets(ready.Task, TimeoutManager.DefaultTimeout))
        {
            return FailureReason.Timeout;
        }

        if (await ready.Task is not { } status)
        {
            return FailureReason.ThirdParty;
        }

        // Must come before the consent check below, which reads the two flags set here.
        ReadStatus(status);
        var tcf = new TaskCompletionSource<TcfData>();
        // This wait has its own deadline, so a slow but successful start can take nearly twice
        // DefaultTimeout.
        Client.GetTCFData(data => tcf.TrySetResult(data));
        if (!await Deadline.Meets(tcf.Task, TimeoutManager.DefaultTimeout))
        {
            Logger.Error("The TCF data did not arrive.");
            return FailureReason.Timeout;
        }

        // The task has already completed here, so this await only unwraps the value.
        TCString = (await tcf.Task).TcString;
        ACString = Client.GetAdditionalConsentModeData()?.AcString;
        USPString = Client.GetUSPData()?.UspString;
        // Earlier answers count only where consent is required and the player need not be asked
        // again. If either condition fails, ConsentMap stays as it was and ConsentUpdated is not
        // raised during the start.
        if (!ShouldCollectConsent && IsConsentRequiredInThisLocation)
        {
            ApplyConsents(status.Consents);
        }

        // Subscribing is the last step, so a start that timed out or failed earlier leaves no
        // handlers on the SDK client.
        Client.ConsentUpdated += OnConsentUpdated;
        Client.ConsentMediation += OnConsentMediation;
        return null;
    }

    private void ReadStatus(UsercentricsReadyStatus status)
    {
        ShouldCollectConsent = status.ShouldCollectConsent;
        IsConsentRequiredInThisLocation = status.BannerRequiredAtLocation;
        CountryCode = status.CountryCode;
        RegionCode = status.RegionCode;
        Logger.Debug($"Consent required: {ShouldCollectConsent}");
        Logger.Debug($"Consent required in this location: {IsConsentRequiredInThisLocation}");
        Logger.Debug($"Country code: {CountryCode}");
        Logger.Debug($"Region code: {RegionCode}");

        // Missing CMP data gives null, meaning unknown, which is kept apart from Safe, the result
        // for any variant other than CCPA and TCF.
        CurrentArea = Client.GetCmpData()?.ActiveVariant switch
        {
            null => null,
            UsercentricsVariant.CCPA => Area.California,
            UsercentricsVariant.TCF => Area.EuropeEconomicArea,
            _ => Area.Safe,
        };
        if (CurrentArea is null)
        {
            Logger.Warn("CMP Data is null");
        }

        Logger.Debug($"Current area: {CurrentArea?.ToString() ?? "Unknown"}");
    }

    /// <summary>
    /// The strings are assigned before ApplyConsents because that raises ConsentUpdated, and its
    /// listeners may read them.
    /// </summary>
    private void OnConsentUpdated(UpdatedConsentEvent update)
    {
        Logger.Debug($"Controller ID: {update.ControllerId}");
        Logger.Debug($"TC String: {update.TcString ?? "null"}");
        Logger.Debug($"AC String: {update.AcString ?? "null"}");
        Logger.Debug($"USP String: {update.UspString ?? "null"}");
        (TCString, ACString, USPString) = (update.TcString, update.AcString, update.UspString);
        ApplyConsents(update.Consents);
    }

    /// <summary>
    /// Groups the answers by template id and grants a template only if all its entries do: "a"
    /// true, "a" false and "b" true give a = false, b = true. A null list gives an empty map.
    /// </summary>
    private void ApplyConsents(IReadOnlyList<ServiceConsent>? consents)
    {
        // Should a template be listed twice, a refusal wins.
        ConsentMap = (consents ?? []).GroupBy(consent => consent.TemplateId)
            .ToDictionary(answers => answers.Key, answers => answers.All(consent => consent.Status));
        // Raised only after the new map is in place, so listeners read the new answers.
        ConsentUpdated?.Invoke();
        Logger.Debug(consents switch
        {
            null => "Consents are null",
            [] => "Consents are empty",
            _ => $"Consents ({consents.Count}):\n{string.Join('\n', consents.Select(LogJson.Indented))}",
        });
    }

    /// <summary>
    /// Only logs, and skips events that carry no applied result; it changes no consent state.
    /// </summary>
    private void OnConsentMediation(MediationEvent mediation)
    {
        if (mediation.Applied is not null)
        {
            Logger.Debug($"Consent mediation event: {LogJson.Indented(mediation)}");
        }
    }
}
