/*
 * Puts the service's app-open ad behind the module's gates. It supplies the ad, the caps and the
 * reload settings to its base classes; loading, retries and event forwarding come from
 * AdFormatWrapper.
 */
namespace KorvantaGames.OndrelModule;

/// <summary>The app-open format. <see cref="Show"/> ignores the cooldown: a caller that cares reads <c>IsCapped</c> first.</summary>
public sealed class AppOpenAd() : CappedFormat("App open", "AppOpenAdNextShowTime")
{
    /// <summary>
    /// While NoAds holds, PassGate refuses both Load and Show.
    /// </summary>
    public override bool Enabled => base.Enabled && !Ondrel.NoAds;

    /// <summary>
    /// Null when there is no service or it does not implement IAppOpenAdHandler; the format then
    /// counts as disabled.
    /// </summary>
    protected override IAdFullScreen? ServiceAd => (Ondrel.Service as IAppOpenAdHandler)?.AppOpen;
    protected override bool HidesBanner => false;
    protected override int FirstShowCap => Config.FirstAppOpenShowCap;
    protected override int ShowCap => Config.AppOpenShowCap;
    protected override bool AutoLoadAfterClose => Config.AutoLoadAppOpenAfterClose;
    protected override string AutoLoadMessage => "AutoLoadAppOpenAfterClose is enabled. Loading open ads automatically.";

    public override void Show(string? adTag = "")
    {
        // The gate comes first because it also subscribes to the service's ad, so the events of a
        // first show are not missed.
        if (PassGate() && !Refuse(IsShowing, "already showing"))
        {
            ServiceAd?.Show(adTag);
        }
    }

    protected override void LogCapped(double secondsLeft) => Logger.ErrorFormat("Can't show open ads. Wait {0} seconds...", secondsLeft);

    protected override void ReportImpression(AdDTO ad, AdRevenueDTO revenue) =>
        OndrelUtility.ProcessAndSendRevenueData(ad, revenue, Config.AppOpenEcpmEventThresholds,
            Config.AppOpenCumulativeRevenueEventThresholds, Config.CustomAppOpenRevenueEventsToFirebase);
}
