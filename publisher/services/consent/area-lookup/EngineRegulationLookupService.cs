namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

public sealed record EngineGdprInfo(string? identifier, string? country, string? region, int ageGateLimit);

public sealed class EngineRegulationLookupService()
    : RegulationLookupServiceBase<EngineGdprInfo>("https://user-lookup.example", "/api/v1/user-lookup")
{
    protected override Area EvaluateData() => ParsedData?.identifier switch
    {
        "gdpr" => Area.EuropeEconomicArea,
        "ccpa" => Area.California,
        _ => Area.Safe,
    };
}
