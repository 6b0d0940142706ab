using System.Security.Cryptography;
using System.Text;

namespace Valquor.Platform;

/// <summary>The simulated store's books. They are kept apart from the game's save, so they outlive it as a store account does.</summary>
internal sealed class PurchaseLedger
{
    private readonly StateFile<List<Entry>> _file = new("purchases");

    public static PurchaseLedger Shared { get; } = new();

    public bool HasIssued(string? productId, string? token) =>
        _file.Value.Exists(entry => entry.Purchase.ProductId == productId && entry.Purchase.PurchaseToken == token);

    /// <summary>Books a paid order, which counts for nothing until it is confirmed. Only a first subscription has the free trial.</summary>
    public Entry Open(StoreProduct product, double periodDays, double trialDays)
    {
        var now = Clock.UtcNow;
        var orderId = $"SIM.{_file.Value.Count + 1:0000-0000}";
        var token = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{orderId}/{product.Id}/{now.Ticks}")));
        var entry = new Entry { Purchase = new(orderId, product.StoreSpecificId, token, now) };
        if (product.Type == StoreProductType.Subscription)
        {
            entry.TrialEnd = now.AddDays(HasTrial(product) ? trialDays : 0);
            entry.PaidUntil = entry.TrialEnd > now ? entry.TrialEnd : now.AddDays(periodDays);
        }

        _file.Value.Add(entry);
        _file.Save();
        return entry;
    }

    public bool HasTrial(StoreProduct product) => Latest(product) is null;

    /// <summary>False for a token that the store did not issue.</summary>
    public bool Confirm(string? token)
    {
        var entry = _file.Value.Find(entry => entry.Purchase.PurchaseToken == token);
        entry?.Confirmed = true;
        _file.Save();
        return entry is not null;
    }

    /// <summary>The product's last confirmed order, after any refund and the renewals that have fallen due.</summary>
    public Entry? Settle(StoreProduct product, bool refund, double? renewalDays)
    {
        if (Latest(product) is not { } entry)
        {
            return null;
        }

        entry.Refunded |= refund;
        if (!entry.Refunded && !entry.Lapsed && entry.PaidUntil is { } until && until <= Clock.UtcNow)
        {
            entry.Lapsed = renewalDays is not > 0;
            entry.PaidUntil = renewalDays is > 0 and var days
                ? until.AddDays(days * (Math.Floor((Clock.UtcNow - until).TotalDays / days) + 1))
                : until;
        }

        _file.Save();
        return entry;
    }

    private Entry? Latest(StoreProduct product) =>
        _file.Value.FindLast(entry => entry.Confirmed && entry.Purchase.ProductId == product.StoreSpecificId);

    internal sealed class Entry
    {
        public required PurchaseRecord Purchase { get; init; }

        public bool Confirmed { get; set; }

        public bool Refunded { get; set; }

        /// <summary>A subscription that ran out without being renewed.</summary>
        public bool Lapsed { get; set; }

        public DateTime? TrialEnd { get; set; }

        /// <summary>Only a subscription has an end.</summary>
        public DateTime? PaidUntil { get; set; }
    }
}
