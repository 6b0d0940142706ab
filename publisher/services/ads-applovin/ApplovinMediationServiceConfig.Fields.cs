/*
 * Holds the values that the asset stores and that remote configuration may overwrite, while the
 * properties of the class turn them into the settings that the ads use. A field with RemoteSetting
 * can be changed under the name given there, so that name must stay as it is even if the field is
 * renamed. The SDK key and the ad unit ids have no such name. An initializer holds when the stored
 * data has no entry for its field.
 */
using System.Text.Json.Serialization;
using KorvantaGames.ZantheModule.Attributes;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

// What the asset stores. Times are in seconds; a time-out or interval of 0 or less is off.
public sealed partial class ApplovinMediationServiceConfig
{
    /// <summary>
    /// System.Text.Json skips non-public fields that lack JsonInclude. Without it the key would
    /// stay empty and the service would fail with InvalidConfig.
    /// </summary>
    [JsonInclude]
    internal string? _maxSdkKey = "";

    [JsonInclude]
    internal string? _androidBannerAdUnitID = "";

    /// <summary>
    /// FastBannerId trims this value, so a text of spaces counts as no fast banner.
    /// </summary>
    public string? androidFastBannerAdUnitId = "";

    [JsonInclude]
    internal string? _androidInterstitialAdUnitID = "";

    /// <summary>
    /// Takes effect only together with the extra interstitial features; if either is missing, the
    /// normal unit is used alone.
    /// </summary>
    [JsonInclude]
    internal string? _androidFastInterstitialAdUnitId = "";

    [JsonInclude]
    internal string? _androidRewardedVideoAdUnitID = "";

    [JsonInclude]
    internal string? _androidFastRewardedVideoAdUnitId = "";

    [JsonInclude]
    internal string? _androidAppOpenAdUnitID = "";

    [JsonInclude]
    internal string? _androidMrecAdUnitID = "";

    /// <summary>
    /// When false, the fast banner is left out of BannerAdUnitIds even if its id is filled in.
    /// </summary>
    [JsonInclude, RemoteSetting("enableAndroidExtraBannerFeatures")]
    internal bool _enableAndroidExtraBannerFeatures = true;

    [JsonInclude, RemoteSetting("enableAndroidExtraInterstitialFeatures")]
    internal bool _enableAndroidExtraInterstitialFeatures = true;

    [JsonInclude, RemoteSetting("enableAndroidExtraRewardedVideoFeatures")]
    internal bool _enableAndroidExtraRewardedVideoFeatures = true;

    /// <summary>
    /// At 5 the time-out is on; a remote value of 0 makes FastBannerTimeoutEnabled false.
    /// </summary>
    [RemoteSetting("androidFastBannerTimeout")]
    public float androidFastBannerTimeout = 5;

    [RemoteSetting("androidBannerPlacement")]
    public AdViewPosition androidBannerPlacement = AdViewPosition.BottomCenter;

    [RemoteSetting("androidBannerVerticalOffset")]
    public int androidBannerVerticalOffset;

    [JsonInclude, RemoteSetting("androidFirstInterstitialTimeout")]
    internal float _androidFirstInterstitialTimeout = 10;

    /// <summary>
    /// InterstitialForceSwitchEnabled is derived from this number, so there is no separate switch
    /// to keep in step.
    /// </summary>
    [JsonInclude, RemoteSetting("androidInterstitialForceSwitchInterval")]
    internal float _androidInterstitialForceSwitchInterval = 60;

    [JsonInclude, RemoteSetting("androidFirstRewardedVideoTimeout")]
    internal float _androidFirstRewardedVideoTimeout = 10;

    [JsonInclude, RemoteSetting("androidRewardedVideoForceSwitchInterval")]
    internal float _androidRewardedVideoForceSwitchInterval = 120;

    /// <summary>
    /// This setting and the next three have no platform in their remote names, unlike those above.
    /// </summary>
    [RemoteSetting("bannerInitialPollDelay")]
    public float BannerInitialPollDelay = 5;

    [RemoteSetting("bannerRevenuePollInterval")]
    public float BannerRevenuePollInterval = 10;

    [RemoteSetting("bannerForceSwitchInterval")]
    public float BannerForceSwitchInterval = 20;

    [RemoteSetting("adaptiveBannerEnabled")]
    public bool AdaptiveBanner = true;

    public Color BannerBackgroundColor = Color.White;
    /// <summary>
    /// Handed to the SDK once, when it has answered its initialization; a later change is not
    /// passed on from there.
    /// </summary>
    public bool MuteAudio = true;
    /// <summary>
    /// Read just before the SDK starts, and off unless the asset says otherwise.
    /// </summary>
    public bool VerboseLogging;

    // Remote configuration is shared with the iOS build, so its settings are kept here although nothing reads them.
    [JsonInclude, RemoteSetting("enableIosExtraBannerFeatures")]
    internal bool _enableIosExtraBannerFeatures = true;

    [JsonInclude, RemoteSetting("enableIosExtraInterstitialFeatures")]
    internal bool _enableIosExtraInterstitialFeatures = true;

    [JsonInclude, RemoteSetting("enableIosExtraRewardedVideoFeatures")]
    internal bool _enableIosExtraRewardedVideoFeatures = true;

    /// <summary>
    /// The iOS defaults equal the Android ones, 5 seconds here, and changing them does not alter
    /// any setting on Android.
    /// </summary>
    [RemoteSetting("iosFastBannerTimeout")]
    public float iosFastBannerTimeout = 5;

    [RemoteSetting("iosBannerPlacement")]
    public AdViewPosition iosBannerPlacement = AdViewPosition.BottomCenter;

    [RemoteSetting("iosBannerVerticalOffset")]
    public int iosBannerVerticalOffset;

    [JsonInclude, RemoteSetting("iosFirstInterstitialTimeout")]
    internal float _iosFirstInterstitialTimeout = 10;

    [JsonInclude, RemoteSetting("iosInterstitialForceSwitchInterval")]
    internal float _iosInterstitialForceSwitchInterval = 60;

    [JsonInclude, RemoteSetting("iosFirstRewardedVideoTimeout")]
    internal float _iosFirstRewardedVideoTimeout = 10;

    [JsonInclude, RemoteSetting("iosRewardedVideoForceSwitchInterval")]
    internal float _iosRewardedVideoForceSwitchInterval = 120;
}
