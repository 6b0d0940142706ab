/*
 * Checks that the products on sale are complete and that buying one delivers exactly what it
 * lists. The first test reads the catalogue: identifiers, prices, rewards and the enum values that
 * have a bundle or an offer. The second buys the products one after another in a single running
 * game, first with a failing payment and then with a successful one. Balances therefore carry over
 * from product to product, and the expected result is worked out from a fresh snapshot each time.
 */
using KorvantaGames.HaskettModule;
using KorvantaGames.PellmarModule;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class CatalogueTests
{
    [Fact]
    public void EveryProductOnSaleIsKnownToTheStoreWithAPriceAndRewardsTheItemDatabaseHolds()
    {
        var host = Launch();
        host.Run(3);
        var store = StoreManager.Instance;
        // Gathers products from all the places the store keeps them, including the undiscounted
        // versions that offers are compared with.
        List<IapProduct> onSale =
        [
            .. store.ProductList.Values.SelectMany(box => box.Items), .. store.BundleList.Select(bundle => bundle.Product!),
            .. store.Offers.Values.SelectMany(offer => new[] { offer.Product!, offer.NotDiscountedVersion! }), store.NoAdsProduct!.Product!,
            store.SubscriptionProduct!, store.EliteSetProduct!, store.EliteOfferProduct!,
        ];
        // Counts distinct identifiers, so three deals of which two are the same product would
        // fail.
        Assert.Equal(3, store.DailyDealList.Select(deal => deal.Id).Distinct().Count());
        // Goes through the enum, so a bundle type beyond these two that starts returning a bundle
        // fails here too.
        Assert.Equal([BundleType.Bundle1, BundleType.Bundle2], Enum.GetValues<BundleType>().Where(type => store.GetBundle(type) is not null));
        Assert.All(Enum.GetValues<OfferType>(), type => Assert.NotNull(store.GetOffer(type)?.NotDiscountedVersion));
        Assert.All(onSale, product =>
        {
            Assert.StartsWith(ProductIdHolder.Prefix, product.Id);
            // The null-conditional makes a product without a store item fail the comparison
            // instead of throwing.
            Assert.Equal(product.Id, product.IapItem?.Id);
            Assert.True(product.Metadata.Price > 0, $"{product.Id} has no price.");
            Assert.NotEmpty(product.Metadata.localizedPriceString);
            Assert.NotEmpty(product.Rewards);
            Assert.All(product.Rewards, reward => Assert.True(ItemDatabase.TryFind(reward.item?.Id, out _), $"{product.Id}: a reward is missing."));
        });

        // A product button shows its first reward; its caption is the amount that one purchase delivers.
        Assert.All(store.ProductList.Values.SelectMany(box => box.Items), product =>
            Assert.True(product.Rewards[0] is { item: ResourceItem, quantity: 1 }, product.Id));

        // Without the ad-free item, opening the store would turn ads back on for a player who pays to be rid of them.
        Assert.All(new[] { store.NoAdsProduct!.Product!, store.SubscriptionProduct! }, product =>
            Assert.Contains(product.Rewards, reward => reward.item is StoreItem { StoreItemType: StoreItemType.NoAds, Id: "NoAdsItemId" }));
    }

    [Fact]
    public void EveryProductOnSaleBoughtThroughTheSheetDeliversItsRewardsOnceAndAFailedOrderNothing()
    {
        var host = Launch();
        var store = StoreManager.Instance;
        List<IapProduct> onSale =
        [
            .. store.ProductList.Values.SelectMany(box => box.Items), .. store.BundleList.Select(bundle => bundle.Product!),
            .. store.Offers.Values.Select(offer => offer.Product!), store.NoAdsProduct!.Product!, store.SubscriptionProduct!,
            store.EliteSetProduct!, store.EliteOfferProduct!,
        ];
        List<IapProduct> delivered = [];
        // The handler stays subscribed for the whole loop, which is why the list is emptied after
        // each product.
        StoreManager.ProductBought += (product, _) => delivered.Add(product);

        // One product can be reached from several places, and buying it twice would upset the
        // check for a single delivery.
        foreach (var product in onSale.DistinctBy(product => product.Id))
        {
            // A copy is needed, because the manager's own dictionary changes as rewards arrive.
            var before = ResourcesManager.Instance.ResourcesList.ToDictionary();
            var expected = before.ToDictionary();
            foreach (var reward in product.Rewards)
            {
                // A negative quantity counts as one: a reward value of 100 gives 100 with quantity
                // -1 and 300 with quantity 3. Several rewards in the same currency add up.
                if (reward.item is ResourceItem { StoreItemType: StoreItemType.Resource } resource)
                    expected[resource.ResourceType] += resource.RewardValue * (reward.quantity < 0 ? 1 : reward.quantity);
            }

            // A declined payment first: nothing arrives and the request ends, so the same button can be pressed again.
            List<bool> answers = [];
            SetPlatform("billing.outcome", "Fail");
            IApController.Instance.BuyProductID(product.Id, "store button", "3", answers.Add);
            // The sheet is confirmed in the failing round too, so the failure comes from the
            // billing outcome and not from the player cancelling.
            AnswerSheet(host, buy: true);
            Assert.True(host.RunUntil(() => answers.Count > 0, 10), product.Id);
            Assert.Equal(before, ResourcesManager.Instance.ResourcesList.ToDictionary());

            SetPlatform("billing.outcome", "Succeed");
            // Adds to the same list of answers, so the wait below looks for a second entry.
            IApController.Instance.BuyProductID(product.Id, "store button", "3", answers.Add);
            AnswerSheet(host, buy: true);
            Assert.True(host.RunUntil(() => answers.Count > 1, 10), product.Id);
            // Runs on after the answer, so a reward delivered late or twice would show in the
            // checks that follow.
            host.Run(2);
            Assert.Equal([false, true], answers);
            Assert.Equal(expected, ResourcesManager.Instance.ResourcesList.ToDictionary());
            Assert.Equal([product], delivered);
            Assert.True(Haskett.HasItem(product.Id), product.Id);
            // Weapons and characters don't appear in the balances, so their ownership is checked
            // separately.
            Assert.All(product.Rewards, reward =>
            {
                if (reward.item is Game.Managers.WeaponDamageManager.WeaponData weapon)
                    Assert.True(weapon.IsPurchased(), $"{product.Id}: {weapon.Name}");
                if (reward.item is Game.Managers.CharacterUpgradeManager.CharacterData character)
                    Assert.True(character.IsPurchased(), $"{product.Id}: {character.Name}");
            });
            delivered.Clear();
        }
    }
}

