/*
 * Turns purchases into items in Haskett and takes them back when a product expires. Owning a
 * product means holding its IapItem. Its bound rewards, those not marked giveAndForget, come and
 * go with that item, while the others stay once given. Pellmar subscribes the grant to Purchased
 * and the removal to Expired, and both also run the top-up that keeps the promised minimum in
 * place.
 */
using KorvantaGames.HaskettModule;
using KorvantaGames.HaskettModule.Models;
using KorvantaGames.PellmarModule.Models;

namespace KorvantaGames.PellmarModule;

public sealed partial class Pellmar
{
    private static void AddPurchasedItemsToHaskett(PurchaseInfo info, bool isUserAction, bool isRenewal)
    {
        // Runs before the check, so a renewal, which grants nothing below, still refills bound
        // rewards that have fallen short.
        EnsureMinimumEntitlementQuantity();
        if (!ShouldAddProductAndRewardsToHaskett(info, isRenewal))
        {
            return;
        }

        var product = info.PurchasedProduct;
        if (product.IapItem is not null)
        {
            // From here on IsPurchased is true for this product, which is why the check above has
            // to come first.
            Haskett.AddItem(product.IapItem.Id, 1);
        }

        foreach (var reward in product.Rewards)
        {
            if (reward?.item is not { } item)
            {
                ModuleLogger.Error($"{(reward is null ? "Reward" : "Reward item")} is invalid for this product: {product.Id}");
            }
            else if (reward.giveAndForget && Restoring)
            {
                ModuleLogger.Error(
                    $"Reward item is give and forget, but we are restoring content! Skipping this reward: {item.Id} for product: {product.Id}");
            }
            else
            {
                ModuleLogger.Debug($"Added iap reward: {item.Id} - {reward.quantity} (give And Forget? {reward.giveAndForget})");
                Haskett.AddItem(item.Id, reward.quantity);
            }
        }
    }

    /// <summary>
    /// A consumable is granted at each purchase. Other products are granted only while not yet
    /// owned, so restoring one that is already held does not add its rewards again.
    /// </summary>
    private static bool ShouldAddProductAndRewardsToHaskett(PurchaseInfo info, bool isRenewal) =>
        !isRenewal && (info.PurchasedProduct.Type == ProductType.Consumable || !IsPurchased(info.PurchasedProduct));

    private static void RemoveRewardsFromIAPRefundOrExpiration(IapProduct product)
    {
        if (product.IapItem is { } ownership)
        {
            // Read before anything is removed, because it scales the rewards: 2 owned with a bound
            // reward of 10 takes away 20.
            var owned = Haskett.GetOwnedQuantity(ownership.Id);
            foreach (var (item, quantity) in BoundRewards(product))
            {
                Haskett.RemoveItem(item.Id, quantity * owned);
            }

            Haskett.RemoveItem(ownership.Id, owned);
        }

        // Two products may promise the same item. If each promises 1, the player holds 1 and one
        // product expires, the removal leaves 0 and this raises it back to 1 for the other.
        EnsureMinimumEntitlementQuantity();
    }

    /// <summary>Tops every item up to the sum that the owned products promise of it.</summary>
    private static void EnsureMinimumEntitlementQuantity()
    {
        var promises = Config.Products.Where(IsPurchased).SelectMany(BoundRewards).GroupBy(reward => reward.Item.Id).ToList();
        foreach (var promise in promises)
        {
            // Owned products that promise 5 and 3 of an item give a minimum of 8: a player with 6
            // is raised to 8, one with 9 keeps 9. A product counts once, however many of its
            // IapItem are held.
            var minimum = promise.Sum(reward => reward.Quantity);
            if (Haskett.GetOwnedQuantity(promise.Key) < minimum)
            {
                Haskett.SetOwnedQuantity(promise.Key, minimum);
            }
        }
    }

    /// <summary>The rewards that last exactly as long as the product is owned.</summary>
    private static IEnumerable<(Item Item, int Quantity)> BoundRewards(IapProduct product) =>
        product.Rewards.Where(reward => reward is { giveAndForget: false, item: not null }).Select(reward => (reward.item!, reward.quantity));
}
