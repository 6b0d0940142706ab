/*
 * Decides what the store's answer to an entitlement check means for subscriptions and
 * non-consumables. The checks are requested for each fetched product in OnInitialProductsFetched,
 * and the answers arrive in OnCheckEntitlement. Subscriptions go on to CheckSubscription, and
 * whatever is found to have lapsed ends in Expire, which updates SubscriptionsContainer and raises
 * Expired. Consumables are only logged.
 */
using KorvantaGames.PellmarModule.Containers;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.PellmarModule.Services;

public sealed partial class StoreIapService
{
    private void OnCheckEntitlement(Entitlement entitlement)
    {
        var (product, status, order) = entitlement;
        // The receipt is masked because it must not reach the log in full.
        var receipt = order?.Receipt is null ? "no receipt" : Secret.Mask(order.Receipt);
        Logger.Debug($"OnCheckEntitlement: {product?.Id ?? "null"}, {status}, {product?.Type}\n{receipt}");
        if (product?.Type == StoreProductType.Subscription)
        {
            CheckSubscription(product, status, order);
        }
        else if (product?.Type == StoreProductType.NonConsumable && status == EntitlementStatus.NotEntitled)
        {
            Logger.Debug($"Product \"{product.Id}\" has no receipt, thus it's expired");
            Expire(product);
        }
    }

    private void CheckSubscription(StoreProduct product, EntitlementStatus status, Order? order)
    {
        // Matches only an order that exists but carries no subscription details. A null order
        // falls through to the status test below.
        if (order is { Subscription: null })
        {
            Logger.Debug("Current store doesn't support subscription info! Expiring...");
            Expire(product);
            return;
        }

        if (status == EntitlementStatus.NotEntitled)
        {
            Logger.Debug($"Product \"{product.Id} - {product.Title} ({product.Type})\" has expired!");
            Expire(product);
        }

        // Reached after an expiry as well, so the log shows the dates and flags that go with it.
        if (order?.Subscription is { } details)
        {
            LogDetails(details);
        }
    }

    private void Expire(StoreProduct product)
    {
        var wasActive = SubscriptionsContainer.RemoveSubscription(product.Id);
        // A subscription raises Expired only if the container still held it, so repeated checks of
        // a lapsed one stay silent. A non-consumable has no such record and raises the event on
        // each check that finds it not entitled. A product outside the catalogue raises nothing.
        if ((wasActive || product.Type != StoreProductType.Subscription) && CatalogueProduct(product) is { } expired)
        {
            Expired?.Invoke(expired);
        }
    }

    private void LogDetails(SubscriptionDetails details)
    {
        Logger.DebugFormat("product id is: {0}", details.ProductId);
        Logger.DebugFormat("purchase date is: {0}", details.PurchaseDate);
        Logger.DebugFormat("subscription next billing date is: {0}", details.NextBillingDate);
        Logger.DebugFormat("is subscribed? {0}", details.IsSubscribed);
        Logger.DebugFormat("is expired? {0}", details.IsExpired);
        Logger.DebugFormat("is cancelled? {0}", details.IsCancelled);
        Logger.DebugFormat("product is in free trial period? {0}", details.IsFreeTrial);
        Logger.DebugFormat("product is auto renewing? {0}", details.IsAutoRenewing);
        Logger.DebugFormat("subscription remaining valid time until next billing date is: {0}", details.RemainingTime);
        Logger.DebugFormat("is this product in introductory price period? {0}", details.IsIntroductoryPricePeriod);
        Logger.DebugFormat("the product introductory localized price is: {0}", details.IntroductoryPrice);
        Logger.DebugFormat("the product introductory price period is: {0}", details.IntroductoryPricePeriod);
        Logger.DebugFormat("the number of product introductory price period cycles is: {0}", details.IntroductoryPricePeriodCycles);
    }
}
