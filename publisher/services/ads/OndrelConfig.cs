using KorvantaGames.Ferrick;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.ZantheModule.Attributes;

namespace KorvantaGames.OndrelModule;

/// <summary>
/// Settings of the ads module. Caps are whole seconds, eCPM thresholds are US dollars, cumulative thresholds are US cents.
/// Most are read at the moment of use, so a remote or run-time change applies from the next use.
/// </summary>
public sealed partial class OndrelConfig : ModuleConfig
{
    [RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>Owning this item makes the player ad-free.</summary>
    public Item? NoAdsItem { get; init; }

    [RemoteSetting("autoLoadBannerAfterInit")]
    public bool AutoLoadBannerAfterInit = true;

    [RemoteSetting("autoShowBannerAfterLoad")]
    public bool AutoShowBannerAfterLoad = true;

    public List<int> BannerEcpmEventThresholds = [100, 500, 1000];
    public List<int> BannerCumulativeRevenueEventThresholds = [50, 100, 200, 300, 500];
    public List<string> CustomBannerRevenueEventsToFirebase = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")]
    public bool AutoLoadInterstitialAfterInit = true;

    [RemoteSetting("autoLoadInterstitialAfterInitWhileNoAds")]
    public bool AutoLoadInterstitialAfterInitWhileNoAds;

    /// <summary>Also decides whether closing an interstitial starts its cooldown.</summary>
    [RemoteSetting("autoLoadInterstitialAfterClose")]
    public bool AutoLoadInterstitialAfterClose = true;

    [RemoteSetting("firstInterstitialShowCap")]
    public int FirstInterstitialShowCap;

    /// <summary>How long after a rewarded video no interstitial is shown.</summary>
    [RemoteSetting("rewardedVideoInterstitialCap")]
    public int RewardedVideoInterstitialCap;

    [RemoteSetting("interstitialShowCap")]
    public int InterstitialShowCap;

    public List<int> InterstitialEcpmEventThresholds = [100, 500, 1000];
    public List<int> InterstitialCumulativeRevenueEventThresholds = [50, 100, 200, 300, 500];
    public List<string> CustomInterstitialRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadRewardedVideoAfterInit")]
    public bool AutoLoadRewardedVideoAfterInit = true;

    [RemoteSetting("autoLoadRewardedVideoAfterClose")]
    public bool AutoLoadRewardedVideoAfterClose = true;

    public List<int> RewardedVideoEcpmEventThresholds = [100, 500, 1000];
    public List<int> RewardedVideoCumulativeRevenueEventThresholds = [50, 100, 200, 300, 500];
    public List<string> CustomRewardedVideoRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadAppOpenAfterInit")]
    public bool AutoLoadAppOpenAfterInit;

    [RemoteSetting("autoLoadAppOpenAfterClose")]
    public bool AutoLoadAppOpenAfterClose = true;

    [RemoteSetting("firstAppOpenShowCap")]
    public int FirstAppOpenShowCap;

    [RemoteSetting("appOpenShowCap")]
    public int AppOpenShowCap;

    public List<int> AppOpenEcpmEventThresholds = [100, 500, 1000];
    public List<int> AppOpenCumulativeRevenueEventThresholds = [50, 100, 200, 300, 500];
    public List<string> CustomAppOpenRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>Only shown on the debug page: no rectangle is loaded at start-up.</summary>
    [RemoteSetting("autoLoadMrecAfterInit")]
    public bool AutoLoadMrecAfterInit = true;

    public List<int> MrecEcpmEventThresholds = [100, 500, 1000];
    public List<int> MrecCumulativeRevenueEventThresholds = [50, 100, 200, 300, 500];
    public List<string> CustomMrecRevenueEventsToFirebase = [];

    [RemoteSetting("fullscreenAdWrapperEnabled")]
    public bool FullscreenAdWrapperEnabled = true;

    [RemoteSetting("fullscreenAdWrapperIntersBeforeForcedRewarded")]
    public int FullscreenAdWrapperIntersBeforeForcedRewarded = 2;

    /// <summary>Report every eCPM threshold that an impression reaches, not only the highest.</summary>
    public bool CumulativeEcpmEvents = true;

    /// <summary>An eCPM from here up is taken for a mistake and sends no eCPM event.</summary>
    public int MaxEcpmThreshold = 2500;

    [RemoteSetting("sendEcpmEventsToAdjust")]
    public bool SendEcpmEventsToAdjust = true;

    [RemoteSetting("sendAdRevenueEventsToAdjust")]
    public bool SendAdRevenueEventsToAdjust = true;

    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")]
    public bool SendCumulativeRevenueEventsToAdjust = true;

    [RemoteSetting("sendEcpmEventsToFirebase")]
    public bool SendEcpmEventsToFirebase = true;

    [RemoteSetting("sendAdRevenueEventsToFirebase")]
    public bool SendAdRevenueEventsToFirebase = true;

    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")]
    public bool SendCumulativeRevenueEventsToFirebase = true;

    [RemoteSetting("openMediationDebuggerOnTestDevices")]
    public bool OpenMediationDebuggerOnTestDevices;

    [RemoteSetting("adsTestDevices", parser: Parser.JSON)]
    public string[]? TestDeviceIds;

    /// <summary>Milestones in interstitial plus rewarded impressions.</summary>
    public List<int> AdImpressionCountEventThresholds = [30, 50];
}
