using KorvantaGames.Ferrick;

namespace KorvantaGames.DataUsageConsent;

public interface IDataUsageConsentServiceConfig;

/// <summary>A consent-management platform (CMP) behind the consent module.</summary>
public interface IDataUsageConsentService<out TConfig> : IAsyncInitialize where TConfig : class, IDataUsageConsentServiceConfig
{
    event Action? BasicConsentFormClosed;
    event Action? AdvancedConsentFormClosed;

    /// <summary>Raised after <see cref="ConsentMap"/> and the strings have changed.</summary>
    event Action? ConsentUpdated;

    bool Ready { get; }
    TConfig? ServiceConfig { get; }
    bool IsConsentRequiredInThisLocation { get; }

    /// <summary>The player must be asked now.</summary>
    bool ShouldCollectConsent { get; }

    Area? CurrentArea { get; }

    /// <summary>Template id to granted.</summary>
    Dictionary<string, bool>? ConsentMap { get; }

    string? TCString { get; }
    string? ACString { get; }
    string? CountryCode { get; }
    string? RegionCode { get; }

    void Initialize();
    void ShowBasicConsentForm();
    void ShowAdvancedConsentForm();
    void LogTCFData();
    void LogACData();
}
