namespace Valquor.Platform;

public enum AMRSDKAdFormat
{
    INTER,
    REWARDED,
    REWARDED_INTER,
    APPOPEN,
    BANNER,
    NATIVE,
    LEADER,
    MREC,
}

/// <summary>What the AdMost SDK starts with. Its text flags are "1" or "0".</summary>
public sealed class AdmostSdkConfig
{
    public string? ApplicationIdAndroid { get; set; }

    public string? ApplicationIdEditor { get; set; }

    public string? IsUserChild { get; set; }

    public bool IsHuaweiApp { get; set; }

    public bool IsApiHttps { get; set; }

    /// <summary>Left unset while the player's answer is unknown.</summary>
    public string? UserConsent { get; set; }

    public string? SubjectToGDPR { get; set; }

    public string? SubjectToCCPA { get; set; }
}

public interface IAdmost
{
    /// <param name="config">The application id and the player's consent.</param>
    /// <param name="callback">Called once, with whether the SDK has started and, if not, why.</param>
    void StartWithConfig(AdmostSdkConfig config, Action<bool, string?> callback);

    void SetAdjustUserId(string? id);

    void TrackIAPForAndroid(string receipt, decimal localizedPrice, string? isoCurrencyCode, string[]? tags, bool isDebug);

    void TrackAdmobMediationRevenue(AMRSDKAdFormat adFormat, double revenue, string placementId, string adUnitId);
}

/// <summary>Each getter gives the remote value, or the default when there is none that fits. They work before the SDK has started.</summary>
public interface IAdmostRemoteConfig
{
    bool GetBoolean(string key, bool defaultValue);

    long GetLong(string key, long defaultValue);

    double GetDouble(string key, double defaultValue);

    string GetString(string key, string defaultValue);
}

public static partial class Sdk
{
    public static IAdmost Admost { get => field ??= new AdmostStandIn(); set; }

    public static IAdmostRemoteConfig AdmostRemoteConfig { get => field ??= new AdmostStandIn(); set; }
}
