namespace KorvantaGames.OndrelModule;

/// <summary>The banner. It can show itself after each load, and steps aside for interstitials and rewarded videos.</summary>
public sealed class BannerAd() : PartialScreenFormat("Banner")
{
    protected override IAdPartialScreen? ServiceAd => Ondrel.Service?.Banner;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
        {
            Show(null);
        }
    }

    protected override void ReportImpression(AdDTO ad, AdRevenueDTO revenue)
    {
        Ondrel.BannerImpressionCount++;
        OndrelUtility.ProcessAndSendRevenueData(ad, revenue, Config.BannerEcpmEventThresholds,
            Config.BannerCumulativeRevenueEventThresholds, Config.CustomBannerRevenueEventsToFirebase);
    }
}
