/*
 * Takes the medium rectangle from the service only when that service implements IMrecAdHandler;
 * otherwise ServiceAd is null and the inherited Show, Hide and Destroy have nothing to call.
 */
namespace KorvantaGames.OndrelModule;

/// <summary>The medium rectangle, for services that offer one.</summary>
public sealed class MrecAd() : PartialScreenFormat("Mrec")
{
    protected override IAdPartialScreen? ServiceAd => (Ondrel.Service as IMrecAdHandler)?.Mrec;

    protected override void ReportImpression(AdDTO ad, AdRevenueDTO revenue) =>
        OndrelUtility.ProcessAndSendRevenueData(ad, revenue, Config.MrecEcpmEventThresholds,
            Config.MrecCumulativeRevenueEventThresholds, Config.CustomMrecRevenueEventsToFirebase);
}
