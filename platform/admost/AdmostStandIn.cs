/*
 * Simulates the AdMost SDK and its remote config. SDK calls are passed to the base class with
 * their arguments, while the getters share one generic method that looks up a text and parses it
 * to the type of the default.
 */
using System.Globalization;

namespace Valquor.Platform;

public sealed class AdmostStandIn() : StandIn("admost"), IAdmost, IAdmostRemoteConfig
{
    public void StartWithConfig(AdmostSdkConfig config, Action<bool, string?> callback) =>
        Answer(nameof(StartWithConfig), config, started => callback(started, started ? null : "The SDK could not start."));

    public void SetAdjustUserId(string? id) => Call(nameof(SetAdjustUserId), new { id });

    /// <summary>
    /// Passes on the receipt's length instead of its text, so the receipt must not be null.
    /// </summary>
    public void TrackIAPForAndroid(string receipt, decimal localizedPrice, string? isoCurrencyCode, string[]? tags, bool isDebug) =>
        Call(nameof(TrackIAPForAndroid), new { receiptLength = receipt.Length, localizedPrice, isoCurrencyCode, tags, isDebug });

    public void TrackAdmobMediationRevenue(AMRSDKAdFormat adFormat, double revenue, string placementId, string adUnitId) =>
        Call(nameof(TrackAdmobMediationRevenue), new { adFormat, revenue, placementId, adUnitId });

    public bool GetBoolean(string key, bool defaultValue) => Get(nameof(GetBoolean), key, defaultValue);

    public long GetLong(string key, long defaultValue) => Get(nameof(GetLong), key, defaultValue);

    public double GetDouble(string key, double defaultValue) => Get(nameof(GetDouble), key, defaultValue);

    public string GetString(string key, string defaultValue) => Get(nameof(GetString), key, defaultValue);

    private T Get<T>(string call, string key, T defaultValue) where T : IParsable<T>
    {
        // A failed call and a missing key both give null, which does not parse and so leads to the
        // default.
        var text = Call(call, new { key }) ? RemoteValues.Read("admost.remoteConfig").GetValueOrDefault(key) : null;
        // The invariant culture reads "1.5" alike on each device. Text of the wrong type, such as
        // "abc" for a long, gives the default.
        return T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }
}
