/*
 * Works from Tavrin's config in two directions: it looks up events in the table, and it builds
 * names for recurring events. The builders join a configured tag with a number or a product part
 * and do not consult the table. A built name therefore needs its own entry to get a vendor token;
 * without one, GetToken logs a warning and returns the name itself. Changing a tag or formatter
 * renames the events, so their table entries must change too.
 */
using System.Globalization;
using KorvantaGames.TavrinModule.Models;
using KorvantaGames.TavrinModule.Services.Adjust;

namespace KorvantaGames.TavrinModule;

/// <summary>Turns event names into vendor tokens and builds the names of the recurring event families.</summary>
public static class TavrinUtility
{
    private static TavrinConfig Config => Tavrin.Config;

    /// <summary>The token of an event for outlet <typeparamref name="T"/>; an event outside the table goes under its own name.</summary>
    public static string? GetToken<T>(string? eventName) where T : IAnalyticsService
    {
        if (string.IsNullOrEmpty(eventName))
        {
            return null;
        }

        if (Config.events.TryGetValue(eventName, out var entry))
        {
            // Compares the exact type argument, so Adjust callers must pass the interface itself;
            // a class that implements it would get the general token. An entry stored as null
            // gives null.
            return typeof(T) == typeof(IAdjustAnalyticsService) ? entry?.adjustToken : entry?.token;
        }

        Tavrin.ModuleLogger.Warn($"Event {eventName} not found in Tavrin.Config.events. Returning {eventName}.");
        return eventName;
    }

    /// <summary>
    /// False for an empty name, an unknown event, a null entry and an entry not flagged as a
    /// conversion event.
    /// </summary>
    public static bool TryGetConversionValue(string? eventName, out ConversionValue? conversionValue)
    {
        var entry = string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);
        conversionValue = entry is { isConversionEvent: true } ? entry.ConversionValue : null;
        return conversionValue is not null;
    }

    /// <summary>
    /// Keeps what follows the last dot: with the tag "iap_", "com.game.gems" becomes "iap_gems".
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and takes the whole id.
    /// </summary>
    public static string GetIapEventName(string productId) => Config.DefaultIAPEventTag + productId[(productId.LastIndexOf('.') + 1)..];

    public static string GetIapEventName(string productId, string failReason) => $"{GetIapEventName(productId)}_{failReason}";

    /// <summary>
    /// Level 12 with the tag "level", the format "D3" and the type "start" gives "level012_start".
    /// </summary>
    public static string GetLevelEventName<TLevel>(TLevel level, string eventType) where TLevel : IBinaryInteger<TLevel> =>
        $"{Tagged(Config.DefaultLevelEventTag, level, Config.DefaultLevelEventFormatter)}_{eventType}";

    public static string GetECPMEventName(int ecpm) => Tagged(Config.DefaultECPMEventTag, ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Tagged(Config.DefaultCumulativeRevenueEventTag, revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Tagged(Config.DefaultCumulativeRevenueCountEventTag, revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    public static string GetAdImpressionCountEventName(int impressionCountThreshold) =>
        Tagged(Config.DefaultAdImpressionEventTag, impressionCountThreshold, "");

    /// <summary>
    /// The invariant culture keeps names the same on every device, as they must match the table's
    /// keys.
    /// </summary>
    private static string Tagged(string tag, IFormattable number, string format) =>
        tag + number.ToString(format, CultureInfo.InvariantCulture);
}
