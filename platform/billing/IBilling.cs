namespace Valquor.Platform;

/// <summary>The platform's store. Every event is raised on the main thread, and never within the call that caused it.</summary>
public interface IBilling
{
    event Action? Connected;
    event Action<string>? Disconnected;
    event Action<IReadOnlyList<StoreProduct>>? ProductsFetched;

    /// <summary>The reason, and the products that were not fetched.</summary>
    event Action<string, IReadOnlyList<ProductDefinition>>? ProductsFetchFailed;

    /// <summary>The earlier orders that a restore brings back; raised before the restore's own callback, also when there are none.</summary>
    event Action<IReadOnlyList<Order>>? PurchasesFetched;

    event Action<string>? PurchasesFetchFailed;

    /// <summary>The player has paid; the order waits for <see cref="Confirm"/>.</summary>
    event Action<Order>? PurchasePending;

    /// <summary>The answer to <see cref="Confirm"/>: the order, with a <see cref="Order.Failure"/> when it could not be confirmed.</summary>
    event Action<Order>? PurchaseConfirmed;

    event Action<Order>? PurchaseFailed;

    /// <summary>The payment will be settled later.</summary>
    event Action<Order>? PurchaseDeferred;

    event Action<Entitlement>? EntitlementChecked;

    /// <summary>What the last fetch brought.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    void Connect();

    void FetchProducts(IReadOnlyList<ProductDefinition> catalogue);

    void Purchase(StoreProduct product);

    void Confirm(Order order);

    void CheckEntitlement(StoreProduct product);

    /// <summary>Ends with whether it succeeded and, if not, why.</summary>
    void Restore(Action<bool, string?> completed);
}

public static partial class Sdk
{
    public static IBilling Billing { get => field ??= new BillingStandIn(); set; }
}
