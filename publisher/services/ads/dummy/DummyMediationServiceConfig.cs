/*
 * Scripts the dummy service: each format has a load flag, a show flag and a delay, which its ad
 * reads through Script. With the defaults everything succeeds and each load takes three seconds.
 */
using KorvantaGames.OndrelModule.AdConfigs;

namespace KorvantaGames.OndrelModule.Services.Dummy;

/// <summary>The outcomes that the dummy service plays back. Delays are in seconds.</summary>
public sealed class DummyMediationServiceConfig : IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// The configuration interfaces demand these ids, but the dummy ads read none of them.
    /// </summary>
    public string ApplicationID { get; set; } = "";
    public string BannerID { get; set; } = "";
    public string InterstitialID { get; set; } = "";
    public string RewardedVideoID { get; set; } = "";
    public string AppOpenID { get; set; } = "";
    public string MrecID { get; set; } = "";
    public bool IsChildApp { get; set; }

    /// <summary>
    /// When false, the service reports FailedToInitialize.
    /// </summary>
    public bool InitializeSuccessfully { get; set; } = true;

    /// <summary>
    /// Consulted only once the delay is over; a load started offline fails without it.
    /// </summary>
    public bool LoadBannerSuccessfully { get; set; } = true;
    public bool LoadInterstitialSuccessfully { get; set; } = true;
    public bool LoadRewardedVideoSuccessfully { get; set; } = true;
    public bool LoadAppOpenSuccessfully { get; set; } = true;
    public bool LoadMrecSuccessfully { get; set; } = true;

    /// <summary>
    /// When false, a full-screen ad raises FailedToShow, while a banner or rectangle only logs an
    /// error.
    /// </summary>
    public bool ShowBannerSuccessfully { get; set; } = true;
    public bool ShowInterstitialSuccessfully { get; set; } = true;
    public bool ShowRewardedVideoSuccessfully { get; set; } = true;
    public bool ShowAppOpenSuccessfully { get; set; } = true;
    public bool ShowMrecSuccessfully { get; set; } = true;

    /// <summary>
    /// Passed on as the flag of Closed when the rewarded video is shown.
    /// </summary>
    public bool GiveRewardAfterRewardedVideo { get; set; } = true;

    public int LoadBannerDelay { get; set; } = 3;
    public int LoadInterstitialDelay { get; set; } = 3;
    public int LoadRewardedVideoDelay { get; set; } = 3;
    public int LoadAppOpenDelay { get; set; } = 3;
    public int LoadMrecDelay { get; set; } = 3;
}
