/*
 * Presents the SDK's attribution record through IAttributionInfo. It keeps the record and reads it
 * on each access, so values the SDK left null come out as null, unlike the empty strings and zero
 * cost of NullAttribution.
 */
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Adjust.Models;

public sealed class AttributionInfo(AdjustAttribution attribution) : IAttributionInfo
{
    public string? network => attribution.Network;
    public string? adgroup => attribution.Adgroup;
    public string? campaign => attribution.Campaign;
    public string? creative => attribution.Creative;
    public string? clickLabel => attribution.ClickLabel;
    public string? trackerName => attribution.TrackerName;
    public string? trackerToken => attribution.TrackerToken;
    public string? costType => attribution.CostType;
    public double? costAmount => attribution.CostAmount;
    public string? costCurrency => attribution.CostCurrency;
    public string? fbInstallReferrer => attribution.FbInstallReferrer;
}
