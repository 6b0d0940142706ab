using System.Text.Json;

namespace Valquor.Platform;

public enum StoreFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    OrderMissing,
    NotConnected,
    NotValidated,
    Unknown,
}

public sealed record OrderFailure(StoreFailureReason Reason, string Details);

/// <param name="TransactionId">The purchase token, so it is as secret as the receipt.</param>
/// <param name="Subscription">Null for other products, and in a store that cannot give such details.</param>
public sealed record Order(
    IReadOnlyList<StoreProduct> Cart, string? Receipt = null, string? TransactionId = null, SubscriptionDetails? Subscription = null,
    OrderFailure? Failure = null);

/// <summary>What a receipt says.</summary>
public sealed record PurchaseRecord(string OrderId, string ProductId, string PurchaseToken, DateTime PurchaseTime)
{
    /// <summary>Null for a receipt that cannot be read.</summary>
    public static PurchaseRecord? FromReceipt(string? receipt)
    {
        try
        {
            return receipt is null ? null : JsonSerializer.Deserialize<PurchaseRecord>(receipt, PlatformJson.Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToReceipt() => JsonSerializer.Serialize(this, PlatformJson.Options);
}

public sealed record SubscriptionDetails(
    string ProductId, DateTime PurchaseDate, DateTime NextBillingDate, bool IsSubscribed, bool IsExpired, bool IsCancelled, bool IsFreeTrial,
    bool IsAutoRenewing, TimeSpan RemainingTime, bool IsIntroductoryPricePeriod = false, string IntroductoryPrice = "",
    TimeSpan IntroductoryPricePeriod = default, long IntroductoryPricePeriodCycles = 0);

public enum EntitlementStatus
{
    Unknown,
    NotEntitled,
    Entitled,
}

/// <summary>Whether the player owns a product, with the order that says so.</summary>
public sealed record Entitlement(StoreProduct? Product, EntitlementStatus Status, Order? Order);
