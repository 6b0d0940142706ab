using System.Text.Json.Serialization;

namespace Valquor.Platform;

public sealed record AdjustEvent(string? EventToken)
{
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public OrderedDictionary<string, string?> CallbackParameters { get; } = [];
    public string? ProductId { get; init; }
    public string? TransactionId { get; init; }

    /// <summary>Kept out of the journal.</summary>
    [JsonIgnore] public string? PurchaseToken { get; init; }
}

public sealed record AdjustAdRevenue(
    string Source, double Revenue, string? Currency, string? AdRevenueNetwork, string? AdRevenueUnit, string? AdRevenuePlacement);

public sealed record AdjustPlayStorePurchase(string ProductId, [property: JsonIgnore] string PurchaseToken);

public sealed record AdjustVerificationResult(int Code, string Message, string VerificationStatus);

/// <summary>How the sending of a session or an event went. Only a failure says whether it will be tried again.</summary>
public sealed record AdjustReport(
    string? Message, string? Timestamp, string? Adid, string? EventToken, string? CallbackId, bool? WillRetry, string? JsonResponse);

public sealed record AdjustAttribution(
    string? Network, string? Adgroup, string? Campaign, string? Creative, string? ClickLabel, string? TrackerName, string? TrackerToken,
    string? CostType, double? CostAmount, string? CostCurrency, string? FbInstallReferrer);

/// <summary>What may be shared with which partner. Sharing as a whole is left as it is.</summary>
public sealed class AdjustThirdPartySharing
{
    public List<PartnerOption<string>> GranularOptions { get; } = [];

    public List<PartnerOption<bool>> PartnerSharingSettings { get; } = [];

    public void AddGranularOption(string partner, string key, string value) => GranularOptions.Add(new(partner, key, value));

    public void AddPartnerSharingSetting(string partner, string key, bool value) => PartnerSharingSettings.Add(new(partner, key, value));

    public readonly record struct PartnerOption<T>(string Partner, string Key, T Value);
}
