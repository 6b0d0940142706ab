using System.Globalization;
using KorvantaGames.PellmarModule.Models;
using Valquor.Game.ViewModels;
using Valquor.Game.Views;

namespace Valquor.Game.Views;

/// <summary>A discounted pack: its full and its offer price, the saving and the buy button.</summary>
public abstract class DiscountedOfferView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;

    public Button PurchaseButton { get; set; } = null!;

    public Label NonDiscountPriceText { get; set; } = null!;

    public Label PriceText { get; set; } = null!;

    public Label DiscountPercent { get; set; } = null!;
}
