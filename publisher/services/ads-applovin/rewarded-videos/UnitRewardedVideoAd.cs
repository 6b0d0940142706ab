/*
 * Binds the shared full-screen logic to one rewarded id, fixed at construction. It shares Network
 * with other rewarded units and uses Handles to pass over their callbacks.
 */
using Valquor.Platform;

namespace KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos;

/// <summary>One rewarded ad unit among several: it ignores the callbacks of the others.</summary>
public sealed class UnitRewardedVideoAd(string adUnitId) : GatedFullScreenAd("REWARDED", Names)
{
    internal static readonly LogNames Names = new("Rewarded Video", "RewardedAd", "RewardedAd");

    public override string AdUnitId { get; } = adUnitId.Trim();

    protected override IFullScreenAds Network => Sdk.AdNetwork.RewardedVideos;
    /// <summary>
    /// Makes the base class subscribe to RewardReceived and report a close as watched only if that
    /// callback came first.
    /// </summary>
    protected override bool IsRewarded => true;

    protected override (string, string)? InitializeMessages =>
        ("[UNITREWARDEDAD] Attempt to initialize ad: " + AdUnitId, "[UNITREWARDEDAD] Initializing ad: " + AdUnitId);

    public override string ToString() => nameof(UnitRewardedVideoAd);

    protected override bool Handles(string adUnitId) => adUnitId == AdUnitId;
}
