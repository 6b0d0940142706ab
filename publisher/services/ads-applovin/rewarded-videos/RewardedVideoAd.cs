using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos;

/// <summary>The configured rewarded unit, for a game that has no other: it takes every rewarded callback as its own.</summary>
public sealed class RewardedVideoAd() : GatedFullScreenAd("REWARDED", UnitRewardedVideoAd.Names)
{
    public override string AdUnitId => ServiceConfig.RewardedVideoID;

    protected override IFullScreenAds Network => Sdk.AdNetwork.RewardedVideos;
    protected override bool IsRewarded => true;
    protected override (string, string)? InitializeMessages => ("[REWARDEDAD] Attempt to initialize ad", "[REWARDEDAD] Initializing ad");
}
