/*
 * Checks the special offers: the price sums behind them, what their popups show, and what happens
 * when a purchase is cancelled or a bundle is already owned. The weapon offer goes through
 * RewardedOfferViewModel, the bundle offers through BundleOfferViewModel, whose popups are looked
 * up by offer type. The usual path is to launch, open a panel, let the game run on so the view
 * fills, and then read its texts or click its button. AnswerSheet plays the player's reply to the
 * store's purchase sheet.
 */
using System.Globalization;
using KorvantaGames.HaskettModule;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class OfferTests
{
    /// <summary>
    /// 6.25 of 10 saves 37.5 percent, which goes up to the even 38, while 6.35 saves 36.5 and goes
    /// down to the even 36. A full price of zero gives 0 whatever the price, so nothing is divided
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 50)]
    [InlineData(6.25f, 10f, 38)]
    [InlineData(6.35f, 10f, 36)]
    [InlineData(0f, 0f, 0)]
    [InlineData(3.99f, 0f, 0)]
    public void TheSavingRoundsHalfToEvenAndIsNothingWithoutAFullPrice(float price, float full, int expected) =>
        Assert.Equal(expected, Discounts.Percentage(price, full));

    /// <summary>
    /// The two weapons are priced at 6000 and 4000 below, a full price of 10000. Money of 2300
    /// rounds up to 3000, and a thousand more makes 4000, a saving of 60 percent. At 8001 the same
    /// sum would reach the full 10000, but the expected price is 9000 and the offer is not shown.
    /// </summary>
    [Theory]
    [InlineData(2300, true, 4000, 60)]
    [InlineData(8001, false, 9000, 10)]
    [InlineData(0, true, 1000, 90)]
    public void TheWeaponOfferAsksForTheMoneyRoundedUpAndAThousand(int money, bool shows, int price, int saving)
    {
        var host = Launch();
        var offer = UIModule.Get<RewardedOfferViewModel>()!;
        Assert.NotNull(offer.vuvazuData);
        Assert.NotNull(offer.pistolData);
        (offer.vuvazuData.BuyMoney, offer.pistolData.BuyMoney) = (6000, 4000);
        // Raises the difference, so the balance lands exactly on the row's amount; for the row
        // with 0 that is a negative change.
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, money - Money));
        host.Step();

        Assert.Equal(shows, offer.CanShowRewardedOffer());
        Assert.Equal(price, offer.CalculateDiscountedPrice());
        Assert.Equal(saving, offer.CalculateDiscountPercentage());

        // The popup shows the prices as plain numbers.
        offer.Open(null);
        host.Run(1);
        Assert.Equal(("10000", price.ToString(CultureInfo.InvariantCulture), saving + "%"),
            (offer.view.FullPriceText.Text, offer.view.DiscountedPriceText.Text, offer.view.DiscountPercentageText.Text));
    }

    /// <summary>
    /// The German text is one word, so the second label must be empty while the stamp itself stays
    /// visible.
    /// </summary>
    [Theory]
    [InlineData("en", "Special", "Offer")]
    [InlineData("de", "Sonderangebot", "")]
    public void AnOffersStampSplitsSpecialOfferIntoItsTwoWords(string language, string first, string second)
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        // Chosen before the panel opens, so that the stamp is filled in the language under test.
        Locale.Selected = new Locale(language);
        var offers = UIModule.Get<BundleOfferViewModel>()!;
        offers.OpenPanel(OfferType.StarterPack, "offerPopup");
        host.Run(1);

        var stamp = offers.view.OfferPopups[OfferType.StarterPack].SceneObject.GetInChildren<TopTextView>()!;
        Assert.True(stamp.SceneObject.IsActive);
        Assert.Equal((first, second), (stamp.specialText.Text, stamp.offerText.Text));
    }

    [Fact]
    public void OpeningAnOfferAgainKeepsOneBuyListenerAndOneSetOfIcons()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 12 }""");
        var offers = UIModule.Get<BundleOfferViewModel>()!;
        var purchases = 0;
        IApController.Instance.OnFinished = null;
        // Three rounds of opening and closing come before the opening that is checked. Icons that
        // were added without clearing the earlier ones would show up as four sets.
        for (var i = 0; i < 3; i++)
        {
            offers.OpenPanel(OfferType.PremiumOffer, "offerPopup");
            host.Run(1);
            offers.ClosePanel();
            host.Run(1);
        }

        offers.OpenPanel(OfferType.PremiumOffer, "offerPopup");
        host.Run(1);
        var box = offers.view.OfferPopups[OfferType.PremiumOffer];
        // One icon for each reward of the product, however often the panel was opened before.
        Assert.Equal(StoreManager.Instance.GetOffer(OfferType.PremiumOffer)!.Product!.Rewards.Count, box.ProductsParent.SceneObject.Children.Count);

        // Hooked up just before the click, so nothing from the earlier rounds is counted.
        Pellmar_Purchases(() => purchases++);
        box.ButtonComponent.Click();
        AnswerSheet(host, buy: false);
        host.Run(1);
        Assert.Equal(1, purchases);
    }

    /// <summary>
    /// The first world buys the bundle and quits; the second starts on the same profile, where the
    /// launch itself applies owned bundles.
    /// </summary>
    [Fact]
    public void OwnedBundlesAreAppliedAgainAtStartWithoutAddingMoreOfTheirItems()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                var host = Launch(profile);
                bool? bought = null;
                IApController.Instance.BuyProductID(ProductIdHolder.Bundle1, "bundle", "3", success => bought = success);
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => bought is not null));
                Assert.True(bought);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                Launch(profile);
                var bundle = StoreManager.Instance.GetBundle(BundleType.Bundle1)!.Product!;
                // Single also demands that the bundle holds exactly one weapon, and the next line
                // does the same for the character.
                var weapon = bundle.Rewards.Select(reward => reward.item).OfType<WeaponData>().Single();
                var character = bundle.Rewards.Select(reward => reward.item).OfType<CharacterData>().Single();
                Assert.True(weapon.IsPurchased());
                // The purchase gave one, so a start that granted the bundle afresh would make it
                // two.
                Assert.Equal(1, Haskett.GetOwnedQuantity(weapon.Id));
                Assert.Equal(1, Haskett.GetOwnedQuantity(character.Id));
                Assert.True(character.IsPurchased());

                // Asking again by hand in a running game must leave the quantities alone as well.
                StoreManager.Instance.RestoreBundlesItems();
                Assert.Equal(1, Haskett.GetOwnedQuantity(weapon.Id));
                Assert.Equal(1, Haskett.GetOwnedQuantity(character.Id));
            },
            profile);
    }

    [Theory]
    [InlineData(OfferType.TicketOffer, false)]
    [InlineData(OfferType.StarterPack, true)]
    public void ACancelledOfferClosesExceptTheStarterPack(OfferType type, bool staysOpen)
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 8 }""");
        var offers = UIModule.Get<BundleOfferViewModel>()!;
        var closed = 0;
        offers.OpenPanel(type, "offerPopup");
        // Set once the panel is open, so what it counts is the close that follows the cancel.
        offers.OnClose = () => closed++;
        host.Run(1);

        offers.view.OfferPopups[type].ButtonComponent.Click();
        AnswerSheet(host, buy: false);
        host.Run(2);

        Assert.Equal(staysOpen, offers.view.isOpened);
        Assert.Equal(staysOpen ? 0 : 1, closed);
        // Whether or not the panel stays, the cancel must free the bridge, as an open purchase
        // makes it refuse the next one.
        Assert.False(IApController.Instance.IsPurchasing);
    }

    /// <summary>Counts the purchase requests that reach the purchasing module.</summary>
    private static void Pellmar_Purchases(Action counted) =>
        KorvantaGames.PellmarModule.Pellmar.BusyStateChanged += busy =>
        {
            // The event reports both the start and the end of being busy. Counting just the start
            // makes one request count once.
            if (busy)
            {
                counted();
            }
        };
}
