/*
 * Plays the configured rewarded-video outcomes through DummyFullScreenAd, and lets the
 * configuration decide through Watched whether Closed reports an earned reward.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

public sealed class DummyRewardedVideoAd() : DummyFullScreenAd("Rewarded Video")
{
    protected override bool Watched => ServiceConfig.GiveRewardAfterRewardedVideo;

    protected override (bool Loads, int LoadDelay, bool Shows) Script =>
        (ServiceConfig.LoadRewardedVideoSuccessfully, ServiceConfig.LoadRewardedVideoDelay, ServiceConfig.ShowRewardedVideoSuccessfully);
}
