using System.Text.Json.Serialization;

namespace Valquor.Platform;

public enum AdjustLogLevel
{
    /// <summary>
    /// Counting starts at 1, which makes Suppress 7. A config that sets no level holds 0, which has
    /// no name here.
    /// </summary>
    Verbose = 1,
    Debug,
    Info,
    Warn,
    Error,
    Assert,
    Suppress,
}

public enum AdjustEnvironment
{
    Sandbox,
    Production,
}

/// <summary>What the Adjust SDK starts with.</summary>
public sealed record AdjustConfig([property: JsonIgnore] string AppToken, AdjustEnvironment Environment, bool AllowSuppressLogLevel)
{
    public AdjustLogLevel LogLevel { get; init; }
    public bool IsSendingInBackgroundEnabled { get; init; }
    public bool IsDeferredDeeplinkOpeningEnabled { get; init; }
    public string? DefaultTracker { get; init; }
    public bool IsCostDataInAttributionEnabled { get; init; }
    public bool IsPreinstallTrackingEnabled { get; init; }
    public string? PreinstallFilePath { get; init; }
    public bool IsAdServicesEnabled { get; init; }
    public bool IsIdfaReadingEnabled { get; init; }
    public bool IsCoppaComplianceEnabled { get; init; }
    public bool IsPlayStoreKidsComplianceEnabled { get; init; }
    public bool IsLinkMeEnabled { get; init; }
    public bool IsSkanAttributionEnabled { get; init; }
    /// <summary>
    /// Null means that no interval was given, which stays distinct from 0.
    /// </summary>
    public int? AttConsentWaitingInterval { get; init; }
    public string? FbAppId { get; init; }

    [JsonIgnore] public Action<AdjustReport>? EventSuccessDelegate { get; init; }
    [JsonIgnore] public Action<AdjustReport>? EventFailureDelegate { get; init; }
    [JsonIgnore] public Action<AdjustReport>? SessionSuccessDelegate { get; init; }
    [JsonIgnore] public Action<AdjustReport>? SessionFailureDelegate { get; init; }
    [JsonIgnore] public Action<string?>? DeferredDeeplinkDelegate { get; init; }
    [JsonIgnore] public Action<AdjustAttribution>? AttributionChangedDelegate { get; init; }
}
