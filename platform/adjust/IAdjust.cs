/*
 * Defines the calls that the game makes to Adjust and the shared property that provides them.
 * Queries and verifications answer through their own callback, while results of sessions and
 * events go to the delegates in the config.
 */
namespace Valquor.Platform;

public interface IAdjust
{
    void InitSdk(AdjustConfig config);

    /// <summary>Adjust's id of this device. It answers before <see cref="InitSdk"/> too.</summary>
    void GetAdid(Action<string> callback);

    void GetGoogleAdId(Action<string?> callback);

    void GetAttribution(Action<AdjustAttribution?> callback);

    void TrackEvent(AdjustEvent adjustEvent);

    void TrackAdRevenue(AdjustAdRevenue adRevenue);

    void TrackMeasurementConsent(bool consent);

    void TrackThirdPartySharing(AdjustThirdPartySharing sharing);

    void VerifyPlayStorePurchase(AdjustPlayStorePurchase purchase, Action<AdjustVerificationResult> callback);

    void VerifyAndTrackPlayStorePurchase(AdjustEvent adjustEvent, Action<AdjustVerificationResult> callback);

    void ProcessDeeplink(string url);

    /// <summary>Events are held until the SDK is back online.</summary>
    void SwitchToOfflineMode();

    void SwitchBackToOnlineMode();

    void OnPause();

    void OnResume();
}

public static partial class Sdk
{
    public static IAdjust Adjust { get => field ??= new AdjustStandIn(); set; }
}
