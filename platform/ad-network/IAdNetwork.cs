namespace Valquor.Platform;

/// <summary>The ad mediation SDK. Lengths are density-independent pixels (dp), measured from the screen's top left corner.</summary>
public interface IAdNetwork
{
    /// <summary>Answers <see cref="Initialize"/>, whether it succeeded or not.</summary>
    event Action<AdNetworkStatus>? InitializationEnded;

    string Version { get; }
    bool IsInitialized { get; }
    string CountryCode { get; }

    /// <summary>Screen units to one dp.</summary>
    float ScreenDensity { get; }

    IFullScreenAds Interstitials { get; }
    IFullScreenAds RewardedVideos { get; }
    IFullScreenAds AppOpenAds { get; }
    IAdViews Banners { get; }
    IAdViews Mrecs { get; }

    void SetSdkKey(string key);
    void SetVerboseLogging(bool verbose);
    void SetUserId(string? userId);
    void SetMuted(bool muted);
    void SetHasUserConsent(bool consent);
    void SetCreativeDebuggerEnabled(bool enabled);
    void Initialize();
    void ShowMediationDebugger();
    float GetAdaptiveBannerHeight(float width);
}

public sealed record AdNetworkStatus(bool Succeeded, ConsentDialogState ConsentDialogState, string CountryCode);

public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}

public static partial class Sdk
{
    public static IAdNetwork AdNetwork { get => field ??= new AdNetworkStandIn(); set; }
}
