/*
 * Holds the event table and the tags and formats from which TavrinUtility builds the names of
 * recurring events. ValidateEvents checks a whole table: it resets the caller's message and kind,
 * then lets UtilityExtensions.ValidateEvent add the findings of each entry.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.TavrinModule.Models;

namespace KorvantaGames.TavrinModule;

public sealed class TavrinConfig : ModuleConfig
{
    /// <summary>The tokens under which the vendors know each event name.</summary>
    public Dictionary<string, AnalyticsEvent?> events = [];

    /// <summary>
    /// Each tag is the start of a built name and its formatter shapes the number after it: with
    /// "D4", 50 becomes "ecpmGreaterThan0050".
    /// </summary>
    public string DefaultECPMEventTag = "ecpmGreaterThan";
    public string DefaultECPMEventFormatter = "";
    public string DefaultCumulativeRevenueEventTag = "cumulativeRevenueGreaterThan";
    public string DefaultCumulativeRevenueEventFormatter = "";
    public string DefaultCumulativeRevenueCountEventTag = "cumulativeRevenueCountGreaterThan";
    public string DefaultCumulativeRevenueCountEventFormatter = "";
    public string DefaultIAPEventTag = "iap_";
    public string DefaultLevelEventTag = "level";
    public string DefaultLevelEventFormatter = "";
    public string DefaultAdImpressionEventTag = "adimpsx";

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>Checks an edited event table. The kind left at the end is that of the last message.</summary>
    public static bool ValidateEvents(
        IReadOnlyDictionary<string, AnalyticsEvent?>? eventList, ref string errorMessage, ref ValidationMessageType? messageType)
    {
        if (eventList is null)
        {
            // A missing table passes, and the message and kind keep whatever the caller had in
            // them.
            return true;
        }

        errorMessage = "";
        messageType = ValidationMessageType.None;
        foreach (var (key, entry) in eventList)
        {
            UtilityExtensions.ValidateEvent(key, entry, ref errorMessage, ref messageType);
        }

        // Warnings fail the table as well, since each appended message moves the kind away from
        // None.
        return messageType == ValidationMessageType.None;
    }
}
