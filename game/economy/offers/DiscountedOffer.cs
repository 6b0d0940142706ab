/*
 * Holds the price arithmetic, label filling and purchase call that both discounted popups delegate
 * to; each passes its own products, the sold one before the full one.
 */
using System.Globalization;
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game;

/// <summary>What the two discounted packs share.</summary>
internal static class DiscountedOffer
{
    /// <summary>
    /// A missing full product counts as price 0, which gives 0. A pack sold at 7.5 against 10 gives
    /// 25.
    /// </summary>
    public static int Percentage(IapProduct? sold, IapProduct? full) =>
        Discounts.Percentage(sold?.Metadata.Price ?? 0f, full?.Metadata.Price ?? 0f);

    public static void ShowPrices(DiscountedOfferView view, IapProduct? sold, IapProduct? full)
    {
        view.DiscountPercent.Text = string.Format(CultureInfo.CurrentCulture, "{0}%", Percentage(sold, full));
        view.NonDiscountPriceText.Text = full?.Metadata.localizedPriceString ?? "";
        view.PriceText.Text = sold?.Metadata.localizedPriceString ?? "";
    }

    public static void Buy(IapProduct? product, string location, Action<bool> onFinished)
    {
        // Without a product nothing is bought and onFinished is not called, so the popup stays
        // open.
        if (product is not null)
        {
            IApController.Instance.BuyProductID(product.Id, location, Models.PlayerData.LastPlayedLevel.ToString(CultureInfo.InvariantCulture), onFinished);
        }
    }
}
