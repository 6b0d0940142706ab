/*
 * Turns the identifier in the engine endpoint's JSON answer into an Area, while the base class
 * does the downloading, parsing and storing of the result.
 */
namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

#pragma warning disable IDE1006 // a published name, kept as it is
public sealed record EngineGdprInfo(string? identifier, string? country, string? region, int ageGateLimit);
#pragma warning restore IDE1006

public sealed class EngineRegulationLookupService()
    : RegulationLookupServiceBase<EngineGdprInfo>("https://user-lookup.example", "/api/v1/user-lookup")
{
    /// <summary>
    /// No document, or an identifier spelt otherwise, even "GDPR" in capitals, gives Safe.
    /// </summary>
    protected override Area EvaluateData() => ParsedData?.identifier switch
    {
        "gdpr" => Area.EuropeEconomicArea,
        "ccpa" => Area.California,
        _ => Area.Safe,
    };
}
