/*
 * Picks, once at construction, the ad behind the rewarded video: MultiRewardedVideoAd over several
 * unit ids when revenue optimization is on, otherwise a single UnitRewardedVideoAd.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos;

/// <summary>The service's rewarded video.</summary>
public sealed class BusinessRewardedVideoAd() : BusinessFullScreenAd(Choose())
{
    protected override LogTexts Texts { get; } = new(
        Initialize: "[REWARDEDBUSINESS] Init request for ad {0}",
        Load: "[REWARDEDBUSINESS] Load request for ad {0}",
        Show: "[REWARDEDBUSINESS] Show request for ad {0}",
        Block: "[REWARDEDBUSINESS] Loading is blocked! Any load request will be carried out when unblocked",
        Unblock: "[REWARDEDBUSINESS] Loading is no longer blocked!",
        LoadHeldBack: "[REWARDEDBUSINESS] Load was requested while blocked, load now...");

    /// <summary>
    /// Runs before the base constructor, so it can use only static settings. The choice holds for
    /// the life of the object, even if the flag changes.
    /// </summary>
    private static IAdFullScreen Choose() => ServiceConfig.UseRewardedVideoRevenueOptimization
        ? new MultiRewardedVideoAd(ServiceConfig.RewardedVideoAdUnitIds)
        : new UnitRewardedVideoAd(ServiceConfig.RewardedVideoID);
}
