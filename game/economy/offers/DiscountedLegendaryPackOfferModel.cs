/*
 * Sells a bundle at a reduced price. Initialize looks up the full-price and the offer product,
 * Bind wires the buttons and fills the labels through DiscountedOffer, and Purchase passes the
 * offer product to the store. A successful purchase removes the offer's box from the store screen
 * and closes the popup; a failed one is logged and leaves it open.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.ViewModels;

/// <summary>The legendary pack at its offer price; the class is its own model.</summary>
public sealed class DiscountedLegendaryPackOfferModel : ViewModel<DiscountedLegendaryPackOfferView, DiscountedLegendaryPackOfferModel>
{
    public IapProduct? LegendaryPackProduct;
    public IapProduct? LegendaryPackOfferProduct;

    public override void Initialize()
    {
        base.Initialize();
        // A product already set is kept; one that was not found stays null and is looked up again
        // at the next Initialize.
        LegendaryPackProduct ??= StoreManager.Instance.GetBundle(BundleType.Bundle2)?.Product;
        LegendaryPackOfferProduct ??= StoreManager.Instance.GetOffer(OfferType.DiamondOffer)?.Product;
    }

    public override void Bind()
    {
        view.CloseButton.Clicked += CloseOffer;
        view.PurchaseButton.Clicked += Purchase;
        DiscountedOffer.ShowPrices(view, LegendaryPackOfferProduct, LegendaryPackProduct);
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= CloseOffer;
        view.PurchaseButton.Clicked -= Purchase;
    }

    public int CalculateDiscountPercentage() => DiscountedOffer.Percentage(LegendaryPackOfferProduct, LegendaryPackProduct);

    private void CloseOffer() => Close(null);

    private void Purchase() => DiscountedOffer.Buy(LegendaryPackOfferProduct, "Legendary_Pack_Offer_Discounted", success =>
    {
        if (!success)
        {
            Log.Info("Legendary Pack Offer Purchase failed.");
            return;
        }

        UIModule.Get<StoreViewModel>()?.DestroyBundleBox(OfferType.DiamondOffer);
        Close(null);
    });
}
