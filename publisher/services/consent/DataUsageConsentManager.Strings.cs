/*
 * Keeps the CMP's consent strings in the store and decodes them into TcfMap and AtpMap, which the
 * consent queries read. A CMP update saves first, then parses, then raises ConsentUpdated; a run
 * without a working CMP parses what an earlier one saved. A string that is empty or malformed is
 * logged and leaves the earlier map in place.
 */
using System.Globalization;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.DataUsageConsent;

public sealed partial class DataUsageConsentManager
{
    private const string DisclosedPrefix = "dv.";

    /// <summary>The decoded TC string.</summary>
    public static TcfConsents? TcfMap { get; private set; }

    /// <summary>The ids of the ad-technology providers that the player agreed to, from the AC string.</summary>
    public static IReadOnlyList<ulong>? AtpMap { get; private set; }

    /// <summary>
    /// The order matters: TcString and AcString read from the store, so saving must come before
    /// parsing, and listeners of ConsentUpdated must find the new maps.
    /// </summary>
    private static void ServiceOnConsentUpdated()
    {
        Store.Set(nameof(TcString), Service?.TCString);
        Store.Set(nameof(AcString), Service?.ACString);
        Store.Set(nameof(ConsentMap), Service?.ConsentMap);
        ParseTcString();
        ParseAcString();
        ModuleLogger.Debug($"TCString: {TcString}");
        ModuleLogger.Debug($"ACString: {AcString}");
        ConsentUpdated?.Invoke();
    }

    /// <summary>For a run in which no CMP reports anything.</summary>
    private static void ParseStoredStrings()
    {
        ParseTcString();
        // The provider list is decoded only when stored choices will be used for answers; the TC
        // string is tried either way.
        if (AnswersFromStore)
        {
            ParseAcString();
        }
    }

    private static void ParseTcString()
    {
        if (string.IsNullOrEmpty(TcString))
        {
            ModuleLogger.Error("TCString is null or empty");
            return;
        }

        try
        {
            // The assignment happens only if decoding succeeds. Only FormatException is caught, so
            // another exception would reach the caller.
            TcfMap = TcfString.Decode(TcString);
            ModuleLogger.Debug(LogJson.Indented(TcfMap));
        }
        catch (FormatException exception)
        {
            ModuleLogger.Error($"The TC string is not in the expected format. {exception.Message}");
        }
    }

    /// <summary>Reads "version~agreed ids~dv.disclosed ids". With two fields nothing is agreed, so version 1 lists are not read.</summary>
    private static void ParseAcString()
    {
        if (string.IsNullOrEmpty(AcString))
        {
            ModuleLogger.Error("ACString is null or empty");
            return;
        }

        var fields = AcString.Split('~');
        // "2" alone is rejected, while "2~dv.9" and "2~1.35~dv.9" are accepted.
        if (fields.Length is < 2 or > 3)
        {
            ModuleLogger.Error("The AC string is not in the expected format.");
            return;
        }

        var agreed = fields.Length == 3 ? Ids(fields[1]) : [];
        // Cuts the three characters of "dv." from the last field, so "dv.9.12" gives 9 and 12.
        // Math.Min keeps the slice in range when that field is shorter, as in "2~1.35~", where it
        // is empty.
        var disclosed = fields.Length == 3 || fields[1].StartsWith(DisclosedPrefix, StringComparison.Ordinal)
            ? Ids(fields[^1][Math.Min(DisclosedPrefix.Length, fields[^1].Length)..])
            : [];
        // Parts that aren't a valid ulong are dropped and repeats removed: "1.35.35.x" gives 1 and
        // 35. No agreed ids gives an empty list, not null, so GetConsent then answers No instead
        // of Unknown.
        AtpMap =
        [
            .. agreed.Select(id => ulong.TryParse(id, CultureInfo.InvariantCulture, out var number) ? number : (ulong?)null)
                .OfType<ulong>().Distinct(),
        ];
        ModuleLogger.Debug($"Specification Version: {fields[0]}");
        ModuleLogger.Debug($"User-Consented ATP IDs: {Listed(agreed)}");
        // Logs only the providers that were shown but not agreed to; the disclosed ids are not
        // kept.
        ModuleLogger.Debug($"Disclosed ATP IDs: {Listed([.. disclosed.Except(agreed)])}");

        // Empty parts are skipped, so an empty field gives no ids and "1..35" gives two.
        static string[] Ids(string list) => list.Split('.', StringSplitOptions.RemoveEmptyEntries);
        static string Listed(string[] ids) => ids.Length == 0 ? "None" : string.Join(", ", ids);
    }
}
