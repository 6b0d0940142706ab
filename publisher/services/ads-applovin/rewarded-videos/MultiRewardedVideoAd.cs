/*
 * Adapts MultiFullScreenAd to rewarded videos: it supplies a factory that makes one
 * UnitRewardedVideoAd per id, the log names, and the timing settings read from the configuration.
 */
namespace KorvantaGames.OndrelModule.Services.Applovin.RewardedVideos;

/// <summary>The fast and the normal rewarded unit, chosen between by revenue.</summary>
public sealed class MultiRewardedVideoAd(IEnumerable<string> ads)
    : MultiFullScreenAd(
        ads, id => new UnitRewardedVideoAd(id), new("[MULTIREWARDEDAD]", "Rewarded Video", "rewarded video", "rewarded ads"))
{
    public const string FirstRewardedVideoTimeoutContext = "FirstRewardedVideoTimeoutContext";

    protected override string TimeoutContext => FirstRewardedVideoTimeoutContext;
    protected override bool AutoLoadAfterClose => Ondrel.Config.AutoLoadRewardedVideoAfterClose;

    /// <summary>
    /// Null stands for a timeout that is switched off, which differs from a timeout of zero
    /// seconds.
    /// </summary>
    protected override float? FirstAdTimeoutSeconds =>
        ServiceConfig.UseFirstRewardedVideoTimeout ? ServiceConfig.FirstRewardedVideoTimeout : null;

    protected override float? ForceSwitchSeconds =>
        ServiceConfig.RewardedVideoForceSwitchEnabled ? ServiceConfig.RewardedVideoForceSwitchInterval : null;

    /// <summary>
    /// Gives the name of the selected unit ad, or null while none is selected.
    /// </summary>
    public override string? ToString() => SelectedAd?.ToString();
}
