/*
 * Sells the elite set at a reduced price. Initialize takes both products from the store manager,
 * Bind wires the buttons and shows the prices through DiscountedOffer, and Purchase buys the offer
 * product, not the full-price one. Success removes the elite offer from the store screen and
 * closes the popup; failure leaves it open for another try.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.ViewModels;

/// <summary>The elite set at its offer price, shown after a weapon trial has ended.</summary>
public sealed class DiscountedTryOfferViewModel : ViewModel<DiscountedTryOfferView, DiscountedTryOfferModel>
{
    public IapProduct? EliteSetProduct;
    public IapProduct? EliteOfferProduct;

    public override void Initialize()
    {
        base.Initialize();
        // Fills only what is still null, so a product missing at one Initialize is asked for again
        // at the next.
        EliteSetProduct ??= StoreManager.Instance.EliteSetProduct;
        EliteOfferProduct ??= StoreManager.Instance.EliteOfferProduct;
    }

    public override void Bind()
    {
        view.CloseButton.Clicked += CloseOffer;
        view.PurchaseButton.Clicked += Purchase;
        DiscountedOffer.ShowPrices(view, EliteOfferProduct, EliteSetProduct);
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= CloseOffer;
        view.PurchaseButton.Clicked -= Purchase;
    }

    public int CalculateDiscountPercentage() => DiscountedOffer.Percentage(EliteOfferProduct, EliteSetProduct);

    private void CloseOffer() => Close(null);

    private void Purchase() => DiscountedOffer.Buy(EliteOfferProduct, "Elite_Offer_Discounted", success =>
    {
        if (!success)
        {
            Log.Info("Elite Offer Purchase failed.");
            return;
        }

        UIModule.Get<StoreViewModel>()?.DestroyEliteOffer();
        Close(null);
    });
}
