/*
 * Checks which analytics events follow from ad revenue and impression counts, and that the shipped
 * thresholds have events to send. Two tests show ads on the simulated network and read the journal
 * of calls; the last runs the config's validators without starting the ads module. Network
 * settings are made before Start, because the first loads run inside it.
 */
using System.Text.Json.Nodes;
using KorvantaGames.OndrelModule;
using Valquor.Platform;
using static KorvantaGames.Tests.Ads.AdWorld;

namespace KorvantaGames.Tests.Ads;

public class AdReportingTests
{
    [Fact]
    public void RevenueSetsOffTheThresholdsItReaches()
    {
        (double Revenue, bool Cumulative, string[] Expected)[] cases =
        [
            (0.0025, true, []),
            (0.4875, true, ["ecpmGreaterThan100"]),
            (0.6, true, ["ecpmGreaterThan500", "ecpmGreaterThan100", "cumulativeRevenueGreaterThan50", "cumulativeRevenueGreaterThan100"]),
            (0.6, false, ["ad_revenue_duplicate", "ecpmGreaterThan500"]),
            (2.5, true, ["cumulativeRevenueGreaterThan200", "cumulativeRevenueGreaterThan300"]),
        ];
        // The ads take these revenues in turn. Per thousand impressions 0.4875 makes 487.5, above
        // 100 but below 500. The running total goes 0.0025, 0.49, 1.09, 1.69, 4.19, so in
        // hundredths the third ad passes 50 and 100, the fourth nothing new, the fifth 200 and
        // 300.
        Network("appOpen.revenue", new JsonArray([.. cases.Select(row => JsonValue.Create(row.Revenue))]));
        var host = Start(config => config.AutoLoadAppOpenAfterInit = true);

        foreach (var (_, cumulative, expected) in cases)
        {
            // With the flag on, 0.6 sends the events for both 500 and 100; with it off, only the
            // one for 500.
            Ondrel.Config.CumulativeEcpmEvents = cumulative;
            // The journal keeps growing, so this count cuts off the events of earlier rows.
            var before = EventNames().Count;
            Ondrel.AppOpen.Show();
            host.SitThroughAd();
            Assert.Equal(expected, EventNames().Skip(before).Where(name => name.Contains("Greater") || name.Contains("duplicate")));
        }

        Assert.Equal(cases.Length, Journal.Of("adjust", "TrackAdRevenue").Count);
    }

    [Fact]
    public void ImpressionMilestoneIsSentOnceAndRefreshesAreNoDuplicates()
    {
        Network("mrec.refreshEvery", 3);
        var host = Start(config => config.AdImpressionCountEventThresholds = [2]);
        // The interstitial and the video make the two impressions of the milestone; the rectangle
        // and banner then push the count past it without a second event.
        Ondrel.Interstitial.Show();
        host.SitThroughAd();
        host.RequestVideo();
        host.SitThroughAd();

        Ondrel.Mrec.Load();
        Ondrel.Mrec.Show();
        Ondrel.Banner.Show();
        host.Run(12);

        Assert.True(Calls("mrec.RevenuePaid").Count > 2);
        Assert.Single(Events("adimpsx2"));
        Assert.Empty(Events("ad_revenue_duplicate"));
    }

    [Fact]
    public void ShippedThresholdsAllHaveTheirAnalyticsEvents()
    {
        PublisherWorld.Launch();
        var config = Ondrel.Config;
        Assert.True(OndrelConfig.ValidateNoAds(config.NoAdsItem, out var message, out _), message);
        Assert.True(OndrelConfig.ValidateEcpmEvents(config.InterstitialEcpmEventThresholds, out message, out _), message);
        Assert.True(
            OndrelConfig.ValidateCumulativeRevenueEvents(config.BannerCumulativeRevenueEventThresholds, out message, out _), message);
        Assert.True(
            OndrelConfig.ValidateAdImpressionCountEventThresholds(config.AdImpressionCountEventThresholds, out message, out _), message);

        Assert.False(OndrelConfig.ValidateEcpmEvents([100, 7], out message, out var severity));
        Assert.Equal(("These events are missing in Tavrin.Events:\necpmGreaterThan7", OndrelConfig.MessageType.Error), (message, severity));
    }
}
