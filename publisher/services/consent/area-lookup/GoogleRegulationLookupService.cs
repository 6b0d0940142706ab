/*
 * Reads one yes-or-no answer about the player's location, which the base class downloads, and
 * turns it into an Area.
 */
namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

#pragma warning disable IDE1006 // a published name, kept as it is
public sealed record EEAInfo(bool is_request_in_eea_or_unknown);
#pragma warning restore IDE1006

public sealed class GoogleRegulationLookupService()
    : RegulationLookupServiceBase<EEAInfo>("https://ad-config.example", "/getconfig/pubvendors")
{
    /// <summary>
    /// California is never reported here; false or no document gives Safe.
    /// </summary>
    protected override Area EvaluateData() => ParsedData is { is_request_in_eea_or_unknown: true } ? Area.EuropeEconomicArea : Area.Safe;
}
