namespace KorvantaGames.DataUsageConsent.RegulationLookupService;

public sealed record EEAInfo(bool is_request_in_eea_or_unknown);

public sealed class GoogleRegulationLookupService()
    : RegulationLookupServiceBase<EEAInfo>("https://ad-config.example", "/getconfig/pubvendors")
{
    protected override Area EvaluateData() => ParsedData is { is_request_in_eea_or_unknown: true } ? Area.EuropeEconomicArea : Area.Safe;
}
