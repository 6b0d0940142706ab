/*
 * Reports the money earned by one ad impression to Adjust and Firebase and keeps the running
 * total. ProcessAndSendRevenueData drives it: a duplicate check against the unit's last report,
 * eCPM threshold events, the plain revenue reports, cumulative threshold events and last the
 * custom Firebase events. Ondrel.CumulativeRevenue and _lastRevenueDatas carry state from one
 * impression to the next, so an impression should pass through once. Impression-count milestones
 * have their own entry point, which only reads Ondrel's counters.
 */
using System.Globalization;
using KorvantaGames.Ferrick.Utilities;
using KorvantaGames.TavrinModule;

namespace KorvantaGames.OndrelModule;

// Everything that one paid impression sets off.
public static partial class OndrelUtility
{
    private const string Currency = "USD";

    /// <summary>
    /// The last report of each ad unit, keyed by AdDTO.Id. It is kept in memory only, so a unit's
    /// first report after a start has nothing to be compared with.
    /// </summary>
    private static readonly Dictionary<string, RevenueDataContainer> _lastRevenueDatas = [];

    public static void CheckAndSendEcpmAdjustEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        // The threshold is tested here too because this method can be called without
        // ProcessAndSendEcpmEvents, a route on which MaxEcpmThreshold is not applied. The switch
        // is asked second, so the notice that it is off appears only for a threshold that was
        // reached.
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold
            && IsSwitchedOn(Config.SendEcpmEventsToAdjust, "Sending ECPM events to Adjust is disabled."))
        {
            Adjust?.SendECPMEvent(eventName, adRevenueDTO.Revenue, Currency);
            Logger.DebugFormat("Sent ECPM Event to Adjust: {0}; {1}", eventName, adRevenueDTO.Revenue);
        }
    }

    public static void CheckAndSendEcpmFirebaseEvent(AdRevenueDTO adRevenueDTO, int ecpmEventThreshold, string eventName)
    {
        if (adRevenueDTO.EcpmInDollar >= ecpmEventThreshold
            && IsSwitchedOn(Config.SendEcpmEventsToFirebase, "Sending ECPM events to Firebase is disabled."))
        {
            // The ecpm parameter goes out as text cut to a whole number: 1234.9 is sent as "1234".
            Firebase?.SendCustom(eventName, new Dictionary<string, object?>
            {
                ["currency"] = Currency,
                ["value"] = adRevenueDTO.Revenue,
                ["ecpm"] = ((long)adRevenueDTO.Ecpm).ToString(CultureInfo.InvariantCulture),
                ["ecpm_cumulative"] = adRevenueDTO.Revenue,
            });
            Logger.DebugFormat("Sent ECPM Event to Firebase: {0}; {1} USD; ecpm = {2}", eventName, adRevenueDTO.Revenue, adRevenueDTO.Ecpm);
        }
    }

    internal static void ProcessAndSendRevenueData(
        AdDTO adDTO, AdRevenueDTO adRevenueDTO, List<int> ecpmThresholds, List<int> cumulativeRevenueThresholds,
        List<string> customRevenueEvents)
    {
        var revenue = adRevenueDTO.Revenue;
        // Only this step catches its own exceptions. One thrown by a later step skips all that
        // follow, and if it comes before the cumulative step, this revenue is missing from the
        // running total too.
        ValidateRevenueData(adDTO, revenue);
        ProcessAndSendEcpmEvents(adRevenueDTO, ecpmThresholds);
        SendRevenueDataToAdjust(adDTO, revenue);
        SendRevenueDataToFirebase(adDTO, revenue);
        ProcessAndSendCumulativeRevenueEvents(revenue, cumulativeRevenueThresholds);
        SendCustomRevenueDataToFirebase(adDTO, revenue, customRevenueEvents);
    }

    /// <summary>For the formats that add to the count only: any other would repeat a milestone while the count stands on it.</summary>
    internal static void ProcessAndSendImpressionCountEvents()
    {
        // The counters are only read, so they have to be raised before the call. The test is for
        // equality: with thresholds 30 and 50, a sum of 30 sends the event for 30 and a sum of 31
        // sends none.
        var sum = Ondrel.InterstitialImpressionCount + Ondrel.RewardedImpressionCount;
        foreach (var reached in Config.AdImpressionCountEventThresholds.Where(threshold => threshold == sum))
        {
            var name = TavrinUtility.GetAdImpressionCountEventName(reached);
            Firebase?.SendCustom(name);
            Adjust?.SendCustom(name);
        }
    }

    /// <summary>Flags a report that repeats its unit's last one. The repeat is still counted.</summary>
    private static void ValidateRevenueData(AdDTO ad, double revenue)
    {
        try
        {
            var report = new RevenueDataContainer(ad.Format, ad.Source, revenue, DateTimeUtility.UtcNow);
            // A match needs the same unit, format, network and exact revenue, however far apart
            // the reports are. The ad_timestamp sent with it is the number of seconds since the
            // previous report, which tells a quick repeat from two impressions that happened to
            // earn the same.
            if (_lastRevenueDatas.TryGetValue(ad.Id, out var last) && report.Repeats(last))
            {
                var parameters = RevenueParameters(ad, revenue);
                parameters["ad_timestamp"] = (report.TimeStamp - last.TimeStamp).TotalSeconds.ToString(CultureInfo.InvariantCulture);
                Firebase?.SendCustom("ad_revenue_duplicate", parameters);
            }

            // Stored for repeats too, so a third equal report is measured from the second, not
            // from the first.
            _lastRevenueDatas[ad.Id] = report;
        }
        catch (Exception exception)
        {
            // A diagnostic must not cost the revenue reports that follow it.
            Logger.Error("Error occured while validating revenue data. ", exception);
        }
    }

    private static void ProcessAndSendEcpmEvents(AdRevenueDTO revenue, List<int> thresholds)
    {
        Logger.DebugFormat("Revenue in dollars: {0}", revenue.Revenue);
        var ecpm = revenue.EcpmInDollar;
        // A value equal to the limit is dropped as well. Only the eCPM events are held back; the
        // caller still reports the revenue and adds it to the total.
        if (ecpm >= Config.MaxEcpmThreshold)
        {
            Logger.WarnFormat("ecpmInDollar ({0}) is higher than maxEcpmThreshold ({1}). Not sending this event.",
                ecpm, Config.MaxEcpmThreshold);
            return;
        }

        // Highest first, so that the break below leaves just the highest threshold reached. At an
        // eCPM of 600 with thresholds 100, 500 and 1000, 1000 is skipped and 500 is sent; 100
        // follows only if CumulativeEcpmEvents is on. Sorting does not reorder the configured
        // list.
        foreach (var threshold in thresholds.OrderDescending())
        {
            Logger.DebugFormat("ecpmInDollar: {0} < ecpmEventThreshold: {1} = {2}", ecpm, threshold, ecpm < threshold);
            if (ecpm < threshold)
            {
                Logger.Debug("skipping this threshold...");
                continue;
            }

            var name = TavrinUtility.GetECPMEventName(threshold);
            CheckAndSendEcpmAdjustEvent(revenue, threshold, name);
            CheckAndSendEcpmFirebaseEvent(revenue, threshold, name);
            if (!Config.CumulativeEcpmEvents)
            {
                break;
            }
        }
    }

    private static void SendRevenueDataToAdjust(AdDTO ad, double revenue)
    {
        if (IsSwitchedOn(Config.SendAdRevenueEventsToAdjust, "Sending ad revenue events to Adjust is disabled."))
        {
            Adjust?.SendAdRevenue(revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource, Currency);
            Logger.DebugFormat("Sent ad revenue event to Adjust: {0}; {1}; {2}; {3}; {4}",
                revenue, ad.Source, ad.Id, ad.Tag, ad.MediationSource);
        }
    }

    private static void SendRevenueDataToFirebase(AdDTO ad, double revenue)
    {
        if (IsSwitchedOn(Config.SendAdRevenueEventsToFirebase, "Sending ad revenue events to Firebase is disabled."))
        {
            Firebase?.SendAdImpression(revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, Currency, new Dictionary<string, object?>
            {
                ["ad_tag"] = ad.Tag,
                ["ad_creative_id"] = ad.CreativeId,
                ["ad_network_placement"] = ad.NetworkPlacement,
            });
            Logger.DebugFormat("Sent ad revenue event to Firebase: {0}; {1}; {2}; {3}; {4}; {5}; {6}",
                revenue, ad.Source, ad.Id, ad.Format, ad.MediationSource, ad.NetworkPlacement, ad.Tag);
        }
    }

    private static void ProcessAndSendCumulativeRevenueEvents(double revenue, List<int> thresholdsInCents)
    {
        var before = Ondrel.CumulativeRevenue;
        var total = before + revenue;
        // Stored before the events go out, so an exception while sending cannot make the next
        // impression cross the same thresholds again.
        Ondrel.CumulativeRevenue = total;
        Logger.DebugFormat("Cumulative Revenue in dollars is now: {0}", total);
        foreach (var cents in thresholdsInCents)
        {
            // Dividing by a double matters: in whole numbers, 50 cents would become 0 dollars.
            var dollars = cents / 100d;
            // The lower end is exclusive and the upper inclusive, so a total that lands exactly on
            // a threshold fires it now and not again with the next impression. Going from 0.45 by
            // 0.60 to 1.05 dollars crosses 50 and 100 cents but not 200. Both events then carry
            // the new total as their value, not their own threshold.
            var crossed = before < dollars && dollars <= total;
            Logger.DebugFormat("cumulativeRevenue: {0} >= thresholdInDollars: {1} > previousCumulativeRevenue: {2} = {3}",
                total, dollars, before, crossed);
            if (crossed)
            {
                SendCumulativeRevenueEvents(cents, total);
            }
        }
    }

    private static void SendCumulativeRevenueEvents(int cents, double total)
    {
        Logger.DebugFormat("Sending the cumulative revenue events after passing threshold: {0} cents", cents);
        var name = TavrinUtility.GetCumulativeRevenueEventName(cents);
        if (IsSwitchedOn(Config.SendCumulativeRevenueEventsToFirebase, "Sending Cumulative Revenue Events to Firebase is disabled."))
        {
            Firebase?.SendCustom(name, new Dictionary<string, object?> { ["currency"] = Currency, ["value"] = total });
            Logger.DebugFormat("Sent Cumulative Revenue Event to Firebase: {0}; {1} USD;", name, total);
        }

        if (IsSwitchedOn(Config.SendCumulativeRevenueEventsToAdjust, "Sending Cumulative Revenue Events to Adjust is disabled."))
        {
            // Adjust gets two events per threshold, one with the running total as its amount and
            // one bare event under the count name. Firebase gets only the first name.
            Adjust?.SendECPMEvent(name, total, Currency);
            Adjust?.SendCustom(TavrinUtility.GetCumulativeRevenueCountEventName(cents));
            Logger.DebugFormat("Sent Cumulative Revenue Event to Adjust: {0}; {1}", name, total);
        }
    }

    private static void SendCustomRevenueDataToFirebase(AdDTO ad, double revenue, List<string> eventNames)
    {
        // The list alone decides here: no switch is asked, and an empty list sends nothing.
        // Parameters are built anew for each name, so the events do not share a dictionary.
        foreach (var name in eventNames)
        {
            var parameters = RevenueParameters(ad, revenue);
            parameters["ad_creative_id"] = ad.CreativeId;
            parameters["ad_network_placement"] = ad.NetworkPlacement;
            Firebase?.SendCustom(name, parameters);
        }
    }

    /// <summary>
    /// Copies the unit's fields into a new dictionary, so callers may add their own keys to the
    /// result.
    /// </summary>
    private static Dictionary<string, object?> RevenueParameters(AdDTO ad, double revenue) => new(UnitParameters(ad))
    {
        ["value"] = revenue,
        ["currency"] = Currency,
        ["ad_tag"] = ad.Tag,
    };

    private static bool IsSwitchedOn(bool setting, string messageWhenOff)
    {
        if (!setting)
        {
            Logger.Info(messageWhenOff);
        }

        return setting;
    }

    // Holds values, not the records: a view that refreshes refills the same records, which would then always equal themselves.
    private readonly record struct RevenueDataContainer(string Format, string Source, double Revenue, DateTime TimeStamp)
    {
        /// <summary>
        /// TimeStamp is left out of the comparison. The record's own equality would include it and
        /// so tell apart two reports that differ only in their moment.
        /// </summary>
        public bool Repeats(RevenueDataContainer earlier) => (Format, Source, Revenue) == (earlier.Format, earlier.Source, earlier.Revenue);
    }
}
