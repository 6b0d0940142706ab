/*
 * Plays the configured app-open outcomes through DummyFullScreenAd, logging loads as App Open but
 * showings as AppOpen.
 */
namespace KorvantaGames.OndrelModule.Services.Dummy;

public sealed class DummyAppOpenAd() : DummyFullScreenAd("App Open")
{
    protected override string NameWhenShown => "AppOpen";

    protected override (bool Loads, int LoadDelay, bool Shows) Script =>
        (ServiceConfig.LoadAppOpenSuccessfully, ServiceConfig.LoadAppOpenDelay, ServiceConfig.ShowAppOpenSuccessfully);
}
