/*
 * Splits the ad unit ids into one interface per format, so that a service's configuration takes on
 * only the formats it offers; IMediationServiceConfig combines three of them.
 */
namespace KorvantaGames.OndrelModule.AdConfigs;

/// <summary>A configuration that names the ad unit of a format.</summary>
public interface IAdConfig;

public interface IBannerAdConfig : IAdConfig
{
    string BannerID { get; }
}

public interface IInterstitialAdConfig : IAdConfig
{
    string InterstitialID { get; }
}

public interface IRewardedVideoAdConfig : IAdConfig
{
    string RewardedVideoID { get; }
}

public interface IAppOpenAdConfig : IAdConfig
{
    string AppOpenID { get; }
}

public interface IMrecAdConfig : IAdConfig
{
    string MrecID { get; }
}
