/*
 * Plays the configured banner outcomes through DummyPartialScreenAd, which does the loading,
 * showing and hiding.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

public sealed class DummyBannerAd() : DummyPartialScreenAd("Banner")
{
    protected override (bool Loads, int LoadDelay, bool Shows) Script =>
        (ServiceConfig.LoadBannerSuccessfully, ServiceConfig.LoadBannerDelay, ServiceConfig.ShowBannerSuccessfully);
}
