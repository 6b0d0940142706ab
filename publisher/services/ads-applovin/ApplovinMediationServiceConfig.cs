/*
 * Derives the adapter's settings from the stored fields. Each property is worked out anew on every
 * read, so a value from remote configuration counts from the next read on, and a caller that keeps
 * a copy will miss it. A null id becomes an empty string. For each of the three layered formats, a
 * fast unit joins the normal one only if the format's extra features are on and the fast id is not
 * blank.
 */
using KorvantaGames.OndrelModule.AdConfigs;
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin;

/// <summary>The adapter's settings, as they apply on Android. An empty ad unit disables its format.</summary>
public sealed partial class ApplovinMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    public string ApplicationID => _maxSdkKey ?? "";
    public string BannerID => _androidBannerAdUnitID ?? "";
    /// <summary>
    /// Trimmed here so that the length check in UseFastBanner also rejects an id made of spaces.
    /// </summary>
    public string FastBannerId => androidFastBannerAdUnitId?.Trim() ?? "";
    public string InterstitialID => _androidInterstitialAdUnitID ?? "";
    public string RewardedVideoID => _androidRewardedVideoAdUnitID ?? "";
    public string AppOpenID => _androidAppOpenAdUnitID ?? "";
    public string MrecID => _androidMrecAdUnitID ?? "";

    public bool UseExtraBannerFeatures => _enableAndroidExtraBannerFeatures;
    public bool UseExtraInterstitialFeatures => _enableAndroidExtraInterstitialFeatures;
    public bool UseExtraRewardedVideoFeatures => _enableAndroidExtraRewardedVideoFeatures;

    [Obsolete("After MAX SDK v7 (Android v13) this API is not supported.")]
    public bool IsChildApp => false;

    public bool UseFastBanner => UseExtraBannerFeatures && FastBannerId.Length > 0;
    /// <summary>
    /// FastBannerTimeout returns the raw number, even 0 or less, so ask this property before
    /// waiting for it.
    /// </summary>
    public bool FastBannerTimeoutEnabled => FastBannerTimeout > 0;
    public float FastBannerTimeout => androidFastBannerTimeout;
    public AdViewPosition BannerPlacement => androidBannerPlacement;

    /// <summary>The banner's distance from its edge, in screen units.</summary>
    public int BannerVerticalOffset => androidBannerVerticalOffset;
    public bool UseBannerRevenueOptimization => UseFastBanner;
    /// <summary>
    /// Both ids are trimmed so that Distinct can recognise the same unit in both fields: "a" and "
    /// a " give one entry, not two.
    /// </summary>
    public List<string> BannerAdUnitIds => [.. FastFirst(UseFastBanner, FastBannerId, BannerID.Trim()).Distinct()];

    /// <summary>
    /// With the features on and a fast id of " ", the trimmed length is 0 and the result is false.
    /// </summary>
    public bool UseInterstitialRevenueOptimization => UseExtraInterstitialFeatures && FastInterstitialId.Length > 0;
    public bool UseFirstInterstitialTimeout => FirstInterstitialTimeout > 0;
    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;
    public bool InterstitialForceSwitchEnabled => InterstitialForceSwitchInterval > 0;
    public float InterstitialForceSwitchInterval => _androidInterstitialForceSwitchInterval;
    public List<string> InterstitialAdUnitIds => FastFirst(UseInterstitialRevenueOptimization, FastInterstitialId, InterstitialID);

    public bool UseRewardedVideoRevenueOptimization => UseExtraRewardedVideoFeatures && FastRewardedVideoId.Length > 0;
    public bool UseFirstRewardedVideoTimeout => FirstRewardedVideoTimeout > 0;
    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;
    public bool RewardedVideoForceSwitchEnabled => RewardedVideoForceSwitchInterval > 0;
    public float RewardedVideoForceSwitchInterval => _androidRewardedVideoForceSwitchInterval;
    public List<string> RewardedVideoAdUnitIds => FastFirst(UseRewardedVideoRevenueOptimization, FastRewardedVideoId, RewardedVideoID);

    private string FastInterstitialId => _androidFastInterstitialAdUnitId?.Trim() ?? "";
    private string FastRewardedVideoId => _androidFastRewardedVideoAdUnitId?.Trim() ?? "";

    /// <summary>
    /// The order matters: the fast unit is at index 0 when it is used. "f" and "n" give [f, n], or
    /// [n] without the fast one. The list is never empty, but its entry is an empty string when no
    /// unit is configured.
    /// </summary>
    private static List<string> FastFirst(bool useFast, string fast, string normal) => useFast ? [fast, normal] : [normal];
}
