/*
 * Plays the configured medium-rectangle outcomes through DummyPartialScreenAd, under the log name
 * Mrec.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

public sealed class DummyMrecAd() : DummyPartialScreenAd("Mrec")
{
    protected override (bool Loads, int LoadDelay, bool Shows) Script =>
        (ServiceConfig.LoadMrecSuccessfully, ServiceConfig.LoadMrecDelay, ServiceConfig.ShowMrecSuccessfully);
}
