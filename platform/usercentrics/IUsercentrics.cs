namespace Valquor.Platform;

public enum UsercentricsVariant
{
    Default,
    CCPA,
    TCF,
}

public sealed record UsercentricsOptions(string? StatusBarColor = null, bool DisableSystemBackButton = false);

public sealed record BannerSettings(string? StatusBarColor, bool DisableSystemBackButton, bool Fullscreen, bool ShowCloseButton);

public sealed record ServiceConsent(string TemplateId, string Name, bool Status);

public sealed record UsercentricsReadyStatus(
    bool ShouldCollectConsent, IReadOnlyList<ServiceConsent>? Consents, bool BannerRequiredAtLocation, string CountryCode, string RegionCode);

public sealed record CmpData(UsercentricsVariant ActiveVariant);

public sealed record TcfData(string? TcString);

public sealed record AdditionalConsentData(string AcString);

public sealed record UspData(string UspString);

public sealed record UpdatedConsentEvent(
    string ControllerId, string? TcString, string? AcString, string? UspString, IReadOnlyList<ServiceConsent>? Consents);

/// <summary>The consents that the SDK has passed on to other SDKs by itself.</summary>
public sealed record MediationEvent(IReadOnlyList<ServiceConsent>? Applied);

public interface IUsercentrics
{
    /// <summary>Raised after every change of the consents, before the form's dismissal callback.</summary>
    event Action<UpdatedConsentEvent>? ConsentUpdated;

    event Action<MediationEvent>? ConsentMediation;

    void Initialize(
        string settingsId, string rulesetId, UsercentricsOptions options, Action<UsercentricsReadyStatus> onReady, Action<string> onError);

    CmpData? GetCmpData();

    void GetTCFData(Action<TcfData> callback);

    AdditionalConsentData? GetAdditionalConsentModeData();

    UspData? GetUSPData();

    void ShowFirstLayer(Action onDismiss);

    void ShowSecondLayer(BannerSettings bannerSettings, Action onDismiss);
}

public static partial class Sdk
{
    public static IUsercentrics Usercentrics { get => field ??= new UsercentricsStandIn(); set; }
}
