/*
 * Answers each store call through Request, which picks a success or failure path, and reports the
 * result by event. A purchase runs from Purchase to OpenSheet, to the player's answer in Settle,
 * to Pay, which books an entry in the shared ledger and raises PurchasePending. That entry gives
 * no entitlement until the caller passes the order to Confirm. Listings, outcomes and refunds are
 * read from the settings whenever they are needed, so editing them changes later answers, even for
 * products already fetched.
 */
using System.Globalization;

namespace Valquor.Platform;

/// <summary>A store that sells what the setting <c>billing.products</c> lists, for no money, and settles every order within the run.</summary>
public sealed class BillingStandIn() : StandIn("billing"), IBilling
{
    private const string StoreName = "GooglePlay";
    private const string Unreachable = "The store cannot be reached.";
    private const double InterruptionSeconds = 2;

    public event Action? Connected;
    public event Action<string>? Disconnected;
    public event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;
    public event Action<string, IReadOnlyList<ProductDefinition>>? ProductsFetchFailed;
    public event Action<IReadOnlyList<Order>>? PurchasesFetched;
    public event Action<string>? PurchasesFetchFailed;
    public event Action<Order>? PurchasePending;
    public event Action<Order>? PurchaseConfirmed;
    public event Action<Order>? PurchaseFailed;
    public event Action<Order>? PurchaseDeferred;
    public event Action<Entitlement>? EntitlementChecked;

    /// <summary>What follows when the player presses Buy.</summary>
    private enum Outcome
    {
        Succeed,
        Fail,
        Defer,

        /// <summary>An unknown failure is reported, and then the order goes through after all.</summary>
        Interrupt,
    }

    /// <summary>
    /// Empty until a fetch succeeds; a failed fetch leaves the previous list in place. Restore
    /// looks only at these products.
    /// </summary>
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    private static PurchaseLedger Ledger => PurchaseLedger.Shared;

    private bool AutoRenews => Setting("autoRenew", true);

    private StoreFailureReason FailureCode => Setting("failureCode", StoreFailureReason.PaymentDeclined);

    public void Connect() => Request(nameof(Connect), null, () => Connected?.Invoke(), () => Disconnected?.Invoke(Unreachable));

    public void FetchProducts(IReadOnlyList<ProductDefinition> catalogue) => Request(
        nameof(FetchProducts), new { catalogue.Count },
        () =>
        {
            // Offer gives null for an unlisted product and OfType drops it. The list is stored
            // before the event, so a handler that reads Products sees the new one.
            Products = [.. catalogue.Select(Offer).OfType<StoreProduct>()];
            ProductsFetched?.Invoke(Products);
            // One fetch can raise both events: of three products with one unlisted, two are
            // fetched and then the third is reported as failed.
            if (catalogue.Where(definition => Offer(definition) is null).ToList() is [_, ..] unknown)
            {
                ProductsFetchFailed?.Invoke("The store does not list these products.", unknown);
            }
        },
        () => ProductsFetchFailed?.Invoke(Unreachable, catalogue));

    public void Purchase(StoreProduct product) =>
        Request(nameof(Purchase), new { product.Id }, () => OpenSheet(product), () => Refuse(product, FailureCode));

    /// <summary>
    /// Uses Answer directly, without Request's check of Online. The ledger is touched only if the
    /// answer succeeded, so after a failed one the entry stays unconfirmed and the same order can
    /// be confirmed again. A token the ledger does not hold also ends in a Failure. The cart must
    /// not be empty.
    /// </summary>
    public void Confirm(Order order) => Answer(nameof(Confirm), new { order.Cart[0].Id }, succeeded => PurchaseConfirmed?.Invoke(
        succeeded && Ledger.Confirm(order.TransactionId) ? order : order with { Failure = new(FailureCode, "The order was cancelled.") }));

    public void CheckEntitlement(StoreProduct product) => Request(
        nameof(CheckEntitlement), new { product.Id },
        () => EntitlementChecked?.Invoke(EntitlementTo(product)),
        () => EntitlementChecked?.Invoke(new(product, EntitlementStatus.Unknown, null)));

    public void Restore(Action<bool, string?> completed) => Request(
        nameof(Restore), null,
        () =>
        {
            // An Entitled result is built with an order, hence the `!` below. Consumables are
            // never Entitled, so they are not restored.
            var owned = Products.Select(EntitlementTo).Where(entitlement => entitlement.Status == EntitlementStatus.Entitled);
            PurchasesFetched?.Invoke([.. owned.Select(entitlement => entitlement.Order!)]);
            completed(true, null);
        },
        () =>
        {
            PurchasesFetchFailed?.Invoke(Unreachable);
            completed(false, Unreachable);
        });

    /// <summary>
    /// Online is read when the answer arrives, not when the call is made.
    /// </summary>
    private void Request(string call, object? args, Action succeed, Action fail) =>
        Answer(call, args, succeeded => (succeeded && PlatformSettings.Online ? succeed : fail)());

    private Listing? ListingOf(string storeId) => Setting<Listing?>($"products.{storeId}", null);

    private StoreProduct? Offer(ProductDefinition definition)
    {
        var storeId = definition.StoreIds.GetValueOrDefault(StoreName, "");
        // An unavailable listing is still offered, flagged as such, and refused only on purchase.
        // The invariant culture keeps the point on every host: 4.5 becomes "$4.50".
        return ListingOf(storeId) is not { } listing ? null : new StoreProduct(
            definition.Id, storeId, definition.Type, listing.Title, listing.Description, listing.Price, Setting("currency", "USD"),
            Setting("currencySymbol", "$") + listing.Price.ToString("0.00", CultureInfo.InvariantCulture), listing.Available);
    }

    /// <summary>
    /// The listing is looked up again because the product may come from an older fetch. Ownership
    /// counts confirmed orders only, so a consumable or a lapsed subscription can be bought again.
    /// If no sheet opens, no answer will come, so the refusal is made here.
    /// </summary>
    private void OpenSheet(StoreProduct product)
    {
        if (ListingOf(product.StoreSpecificId) is not { Available: true } listing)
        {
            Refuse(product, StoreFailureReason.ProductUnavailable);
        }
        else if (EntitlementTo(product).Status == EntitlementStatus.Entitled)
        {
            Refuse(product, StoreFailureReason.DuplicateTransaction);
        }
        else if (!PurchaseSheet.Show(product, Terms(product, listing), bought => Later(0, () => Settle(product, listing, bought))))
        {
            Refuse(product, StoreFailureReason.PurchasingUnavailable);
        }
    }

    /// <summary>
    /// Uses the same HasTrial test as the ledger's Open, so the text agrees with what is booked.
    /// With 3 trial days and a period of 7, a first purchase reads "3 days free, then every 7
    /// days".
    /// </summary>
    private static string Terms(StoreProduct product, Listing listing) =>
        product.Type != StoreProductType.Subscription ? "One payment"
        : listing.TrialDays > 0 && Ledger.HasTrial(product) ? $"{listing.TrialDays} days free, then every {listing.PeriodDays} days"
        : $"Every {listing.PeriodDays} days";

    private void Settle(StoreProduct product, Listing listing, bool bought)
    {
        // Online is checked again because it may have changed while the sheet was open. A
        // cancelled purchase counts as cancelled even when offline.
        if (!bought || !PlatformSettings.Online)
        {
            Refuse(product, bought ? StoreFailureReason.NotConnected : StoreFailureReason.UserCancelled);
            return;
        }

        switch (Setting("outcome", Outcome.Succeed))
        {
            case Outcome.Fail:
                Refuse(product, FailureCode);
                break;
            case Outcome.Defer:
                // This order has only its cart: nothing is booked, and there is no token to
                // confirm, until Pay runs.
                PurchaseDeferred?.Invoke(new([product]));
                Later(Setting("deferSeconds", 5.0), Pay);
                break;
            case Outcome.Interrupt:
                Refuse(product, StoreFailureReason.Unknown);
                Later(InterruptionSeconds, Pay);
                break;
            default:
                Pay();
                break;
        }

        // Trial and period count from the moment this runs, not from the press of Buy.
        void Pay() => PurchasePending?.Invoke(OrderOf(product, Ledger.Open(product, listing.PeriodDays, listing.TrialDays)));
    }

    private void Refuse(StoreProduct product, StoreFailureReason reason)
    {
        Record(nameof(PurchaseFailed), new { product.Id, reason });
        PurchaseFailed?.Invoke(new([product], Failure: new(reason, "The simulated store did not complete the order.")));
    }

    /// <summary>
    /// Asking also updates the ledger: Settle stores refunds, which stay even if the setting is
    /// later removed, and overdue renewals. With a period of 7 days that ended 10 days ago, two
    /// periods are added and the end lies 4 days ahead.
    /// </summary>
    private Entitlement EntitlementTo(StoreProduct product)
    {
        var refund = Setting<string[]>("refunded", []).Contains(product.StoreSpecificId);
        // Null, from renewal being off or the listing being gone, makes an overdue subscription
        // lapse. A lapsed one still returns its order, a refunded one does not.
        var renewalDays = AutoRenews ? ListingOf(product.StoreSpecificId)?.PeriodDays : null;
        return product.Type == StoreProductType.Consumable || Ledger.Settle(product, refund, renewalDays) is not { Refunded: false } entry
            ? new(product, EntitlementStatus.NotEntitled, null)
            : new(product, entry.Lapsed ? EntitlementStatus.NotEntitled : EntitlementStatus.Entitled, OrderOf(product, entry));
    }

    private Order OrderOf(StoreProduct product, PurchaseLedger.Entry entry)
    {
        var now = Clock.UtcNow;
        var details = entry.PaidUntil is not { } until || !Setting("subscriptionInfo", true) ? null : new SubscriptionDetails(
            product.StoreSpecificId, entry.Purchase.PurchaseTime, until, IsSubscribed: !entry.Lapsed, IsExpired: entry.Lapsed,
            IsCancelled: !AutoRenews, IsFreeTrial: now < entry.TrialEnd, AutoRenews, entry.Lapsed ? TimeSpan.Zero : until - now);
        // The purchase token serves as transaction id, which is what Confirm looks up.
        return new([product], entry.Purchase.ToReceipt(), entry.Purchase.PurchaseToken, details);
    }

    /// <summary>
    /// Members missing from the settings take these defaults.
    /// </summary>
    private sealed record Listing(
        string Title = "", string Description = "", decimal Price = 0, bool Available = true, int PeriodDays = 7, int TrialDays = 0);
}
