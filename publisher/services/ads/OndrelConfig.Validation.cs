/*
 * Tests the configured ad-free item and threshold lists, and hands back a verdict, a message and a
 * severity. The list checks all end in ValidateEvents, which turns each threshold into an event
 * name and looks it up in Tavrin.Config.events, so that table must be filled in first. The
 * severity is set even on success, so callers should go by the returned bool.
 */
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.TavrinModule;

namespace KorvantaGames.OndrelModule;

// Checks for whoever authors the asset; the running game does not use them.
public sealed partial class OndrelConfig
{
    public enum MessageType
    {
        Warning,
        Error,
    }

    public static bool ValidateNoAds(Item? item, out string errorMessage, out MessageType messageType)
    {
        errorMessage = item is null ? "NoAds Item is null." : "";
        messageType = MessageType.Error;
        return item is not null;
    }

    /// <summary>Valid when the list has thresholds and the analytics event table knows the event of each.</summary>
    public static bool ValidateEvents(
        List<int>? list, Func<int, string> eventGetter, string eventName, out string errorMessage, out MessageType messageType)
    {
        // A null list is treated like an empty one: having no thresholds only silences events,
        // hence a warning, though the result is still false.
        if (list is not { Count: > 0 })
        {
            errorMessage = $"The list is empty. Thus, {eventName} events will not be sent for this ad type.";
            messageType = MessageType.Warning;
            return false;
        }

        // All missing names are gathered, so one run shows the whole gap: for 50 and 100 with only
        // the event for 50 known, the message lists the event of 100.
        var missing = list.Select(eventGetter).Where(name => !Tavrin.Config.events.ContainsKey(name)).ToList();
        errorMessage = missing.Count == 0 ? "" : "These events are missing in Tavrin.Events:\n" + string.Join('\n', missing);
        messageType = eventName == EventLabels.CumulativeRevenueCount ? MessageType.Warning : MessageType.Error;
        return missing.Count == 0;
    }

    public static bool ValidateEcpmEvents(List<int>? list, out string errorMessage, out MessageType messageType) =>
        ValidateEvents(list, TavrinUtility.GetECPMEventName, EventLabels.Ecpm, out errorMessage, out messageType);

    public static bool ValidateCumulativeRevenueEvents(List<int>? list, out string errorMessage, out MessageType messageType)
    {
        // Each threshold needs two events, a total and a count, so the list is checked twice. Both
        // checks run before the results are joined, so a failure in the first does not hide the
        // names missing from the second.
        var totalsValid = ValidateEvents(
            list, TavrinUtility.GetCumulativeRevenueEventName, EventLabels.CumulativeRevenue, out var totalsMessage, out _);
        var countsValid = ValidateEvents(
            list, TavrinUtility.GetCumulativeRevenueCountEventName, EventLabels.CumulativeRevenueCount, out var countsMessage,
            out messageType);
        errorMessage = totalsMessage + "\n\n" + countsMessage;
        return totalsValid && countsValid;
    }

    public static bool ValidateAdImpressionCountEventThresholds(List<int>? list, out string errorMessage, out MessageType messageType) =>
        ValidateEvents(list, TavrinUtility.GetAdImpressionCountEventName, "Ad Impression Count", out errorMessage, out messageType);

    /// <summary>The event families, as validation messages name them.</summary>
    public static class EventLabels
    {
        public const string Ecpm = "eCPM";
        public const string CumulativeRevenue = "Cumulative Revenue";
        public const string CumulativeRevenueCount = "Cumulative Revenue Count";
    }
}
