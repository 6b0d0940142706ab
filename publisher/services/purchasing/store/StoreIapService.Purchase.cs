/*
 * Carries a purchase from the request to its delivery or failure. RequestPurchase marks the
 * service busy and asks the store; a pending order is confirmed in OnPurchasePending, and only a
 * confirmed one reaches ProcessConfirmedOrder, which raises Purchased for each catalogue product.
 * Failures meet in HandleFailure, which reports them at once or, for an unknown reason, after a
 * wait. IsBusy, _isUserAction and _purchaseTags describe the request in progress, and both endings
 * release the first two.
 */
using KorvantaGames.Ferrick.Managers;
using KorvantaGames.PellmarModule.Containers;
using KorvantaGames.PellmarModule.Models;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.PellmarModule.Services;

public sealed partial class StoreIapService
{
    private const float InterruptedPurchaseSeconds = 5;

    private bool _isUserAction;
    private string[]? _purchaseTags;

    /// <summary>An order that failed for no known reason and may still go through.</summary>
    private Order? _interruptedOrder;

    public void RequestPurchase(string productId, string[]? tags)
    {
        Logger.Debug($"Requesting purchase: {productId}");
        // A request made while busy is dropped with a warning only; no Failed event is raised, and
        // the running operation keeps its tags and flags.
        if (IsBusy)
        {
            Logger.Warn("Purchase failed: Busy");
            return;
        }

        if (!InternetConnectionManager.IsReachable)
        {
            // Reported before any state is set, so there is no busy change to undo. The cast
            // carries the number over, so the two enums must agree on their values.
            Failed?.Invoke(GetProduct(productId), (PurchaseFailReason)StoreFailureReason.Unknown, true);
            Logger.Error("Purchase failed: NO NETWORK");
            return;
        }

        (IsBusy, _purchaseTags, _isUserAction, Restoring) = (true, tags, true, false);
        BusyStateChanged?.Invoke(true);
        if (FindInStore(productId) is not { } product)
        {
            Logger.Error($"The product service has no product with the ID {productId}");
            // A list holding one null makes ReportFailure raise Failed once, without a product,
            // and then release the busy state. An empty list would raise nothing.
            ReportFailure([null], PurchaseFailReason.ProductUnavailable);
            return;
        }

        Logger.Debug($"Found product with ID {productId}");
        // If the call throws, an order is made up for the product with a PurchasingUnavailable
        // failure, so the error takes the same path as one reported by the store.
        Ask(() => Billing.Purchase(product), message => OnPurchaseFailed(Broken(new([product]), message)));
    }

    private static Order Broken(Order order, string message) =>
        order with { Failure = new(StoreFailureReason.PurchasingUnavailable, message) };

    private void OnPurchasePending(Order order)
    {
        Logger.Debug(nameof(OnPurchasePending));
        LogCart("Purchased", order);
        // Nothing is granted yet: the store answers through OnPurchaseConfirmed, with Failure set
        // if the confirmation did not succeed.
        Ask(() => Billing.Confirm(order), message => OnPurchaseConfirmed(Broken(order, message)));
    }

    private void OnPurchaseConfirmed(Order order)
    {
        if (order.Failure is not { } failure)
        {
            LogCart("Confirmed", order);
            ProcessConfirmedOrder(order);
            return;
        }

        Logger.Error("OnConfirmationFailed");
        foreach (var product in order.Cart)
        {
            LogErrors($"Product: '{product.StoreSpecificId}'", $"FailureReason: {failure.Reason}.");
        }

        HandleFailure(order, failure.Reason);
    }

    /// <summary>
    /// Also called for each order found by a purchase fetch, where _isUserAction is normally false
    /// and no busy change is raised.
    /// </summary>
    private void ProcessConfirmedOrder(Order order)
    {
        // Clearing this keeps a waiting ReportUnlessConfirmed from reporting a failure after the
        // goods have arrived.
        _interruptedOrder = null;
        if (_isUserAction)
        {
            // Raised while IsBusy is still true; it is released only after delivery, so a purchase
            // requested from this handler or from Purchased is refused.
            BusyStateChanged?.Invoke(false);
        }

        // The finally block releases the service even if a Purchased handler throws.
        try
        {
            foreach (var product in order.Cart.Select(CatalogueProduct).OfType<IapProduct>())
            {
                Deliver(order, product);
            }
        }
        finally
        {
            (IsBusy, _isUserAction) = (false, false);
        }
    }

    /// <summary>
    /// A subscription counts as a renewal when AddSubscription returns false outside a restore.
    /// AddSubscription must stay ahead of the Restoring test, or &amp;&amp; would skip the
    /// recording during a restore.
    /// </summary>
    private void Deliver(Order order, IapProduct product)
    {
        var isSubscription = product.Type == ProductType.Subscription;
        var isFreeTrial = isSubscription && IsFreeTrial(order);

        // A restored subscription is recorded too, or it could never expire.
        var isRenewal = isSubscription && !SubscriptionsContainer.AddSubscription(product.Id) && !Restoring;
        // The receipt's record is used only if its purchase token equals the order's transaction
        // id. PurchaseInfo then gets the order id from the record as its TransactionId; otherwise
        // the id, token and date stay null.
        var record = PurchaseRecord.FromReceipt(order.Receipt) is { } read && read.PurchaseToken == order.TransactionId ? read : null;
        if (record is not null)
        {
            Logger.WarnFormat(
                "Transaction ID: {0}\n\rPurchase Token: {1}\n\rVantry Transaction ID:{2}",
                record.OrderId, Secret.Mask(record.PurchaseToken), Secret.Mask(order.TransactionId));
        }

        var info = new PurchaseInfo
        {
            Receipt = order.Receipt,
            TransactionId = record?.OrderId,
            PurchaseToken = record?.PurchaseToken,
            PurchaseTags = _purchaseTags,
            PurchasedProduct = product,
            IsFreeTrial = isFreeTrial,
            PurchaseDate = record?.PurchaseTime,
        };
        Purchased?.Invoke(info, _isUserAction, isRenewal);
    }

    private bool IsFreeTrial(Order order)
    {
        if (order.Subscription is { } details)
        {
            return details.IsFreeTrial;
        }

        Logger.Warn("Current store doesn't support subscription info! Using simulation config to determine free trial status...");
        // Without store details a trial is assumed only if simulation is enabled and set to
        // simulate one.
        return ModuleConfig.SimulationConfig is { Enabled: true, SimulateFreeTrial: true };
    }

    private void OnPurchaseFailed(Order order)
    {
        // An order without failure details counts as Unknown and so takes the delayed path in
        // HandleFailure.
        var reason = order.Failure?.Reason ?? StoreFailureReason.Unknown;
        foreach (var product in order.Cart)
        {
            LogErrors(
                nameof(OnPurchaseFailed), $"Failed to purchase {product.StoreSpecificId}. Reason:{reason}\nDetails: {order.Failure?.Details}");
        }

        HandleFailure(order, reason);
    }

    private void HandleFailure(Order order, StoreFailureReason reason)
    {
        _interruptedOrder = null;
        if (reason == StoreFailureReason.Unknown)
        {
            RequestRestore();
            ReportUnlessConfirmed(order).Forget();
        }
        else
        {
            ReportFailure(order.Cart.Select(CatalogueProduct), (PurchaseFailReason)reason);
        }
    }

    private async Task ReportUnlessConfirmed(Order order)
    {
        _interruptedOrder = order;
        // If the order fails at 0 seconds and a confirmation arrives at 3, the field is null at 5
        // and nothing is reported. The comparison is by reference, so a later interrupted order is
        // not mistaken for this one.
        await Delay.Seconds(InterruptedPurchaseSeconds);
        if (ReferenceEquals(_interruptedOrder, order))
        {
            _interruptedOrder = null;
            ReportFailure(order.Cart.Select(CatalogueProduct), (PurchaseFailReason)StoreFailureReason.Unknown);
        }
    }

    private void ReportFailure(IEnumerable<IapProduct?> products, PurchaseFailReason reason)
    {
        // Copied first, because the finally block resets the field before the busy change is
        // decided.
        var wasUserAction = _isUserAction;
        try
        {
            foreach (var product in products)
            {
                Failed?.Invoke(product, reason, wasUserAction);
            }
        }
        finally
        {
            (IsBusy, _purchaseTags, _isUserAction) = (false, null, false);
        }

        if (wasUserAction)
        {
            // Raised after IsBusy is released, so a handler may start the next purchase straight
            // away.
            BusyStateChanged?.Invoke(false);
        }
    }

    /// <summary>The service stays busy until the order is confirmed or fails.</summary>
    private void OnPurchaseDeferred(Order order)
    {
        Logger.Debug(nameof(OnPurchaseDeferred));
        foreach (var product in order.Cart)
        {
            Logger.Debug($"Product: '{product.StoreSpecificId}'");
            if (ModuleConfig.SendDeferredEvents)
            {
                Logger.Debug($"productId: {product.Id}, transactionId: {Secret.Mask(order.TransactionId)}");
            }
        }
    }

    /// <summary>
    /// Only the receipt's length and a masked transaction id are written, since that id can equal
    /// the purchase token, as Deliver shows.
    /// </summary>
    private void LogCart(string stage, Order order)
    {
        foreach (var product in order.Cart)
        {
            Logger.Debug($"{stage} Product: '{product.Id}'");
            Logger.Debug($"Product transaction id: {Secret.Mask(order.TransactionId)}.");
            Logger.Debug($"Product receipt length: {order.Receipt?.Length}.");
            Logger.Debug($"Product Type: '{product.Type}'");
        }
    }
}
