using KorvantaGames.Ferrick;
using KorvantaGames.PellmarModule.Models;

namespace KorvantaGames.PellmarModule;

public enum IapStore
{
    GooglePlay,
    AppleAppStore,
    MacAppStore,
    Mock,
}

/// <summary>Carries the store's own code, so 8 to 10 occur too, without a name. 10 is the store's "unknown", and "no network".</summary>
public enum PurchaseFailReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public delegate void BusyStateDelegate(bool isBusy);

/// <param name="notifyUser">The player started the purchase in this run.</param>
/// <param name="isRenewal">A subscription that was already recorded as active.</param>
public delegate void PurchaseSuccessDelegate(PurchaseInfo info, bool notifyUser, bool isRenewal);

/// <param name="product">Null when the catalogue or the store does not know the id.</param>
public delegate void PurchaseFailDelegate(IapProduct? product, PurchaseFailReason failReason, bool notifyUser);

public delegate void ProductExpireDelegate(IapProduct product);

/// <summary>The store behind <see cref="Pellmar"/>.</summary>
public interface IPurchasingService : IAsyncInitialize
{
    event BusyStateDelegate? BusyStateChanged;

    /// <summary>Once for each product of an order: new purchases, restored ones and renewals alike.</summary>
    event PurchaseSuccessDelegate? Purchased;

    event PurchaseFailDelegate? Failed;
    event Action? RestoreSuccess;
    event Action? RestoreFailed;

    /// <summary>A subscription has run out, or a non-consumable is not owned at the store.</summary>
    event ProductExpireDelegate? Expired;

    bool Ready { get; }
    bool Restoring { get; }

    /// <summary>A purchase or restore holds the store, and a purchase asked for now is dropped without an event.</summary>
    bool IsBusy { get; }

    IapStore Store { get; }

    void Initialize();
    void RequestRestore();
    void RequestPurchase(string productId, string[]? tags);
    IEnumerable<IapProduct> GetProducts(Func<IapProduct, bool>? filter = null);
    IapProduct? GetProduct(string productId);
}
