/*
 * Plays the configured interstitial outcomes through DummyFullScreenAd; Closed reports true, since
 * Watched is not overridden.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

public sealed class DummyInterstitialAd() : DummyFullScreenAd("Interstitial")
{
    protected override (bool Loads, int LoadDelay, bool Shows) Script =>
        (ServiceConfig.LoadInterstitialSuccessfully, ServiceConfig.LoadInterstitialDelay, ServiceConfig.ShowInterstitialSuccessfully);
}
