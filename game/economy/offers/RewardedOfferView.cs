using System.Globalization;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.Views;

/// <summary>Two weapons for all the player's money and one video.</summary>
public sealed class RewardedOfferView : AnimatedView
{
    public Button CloseButton { get; set; } = null!;

    public Label DiscountPercentageText { get; set; } = null!;

    public Label FullPriceText { get; set; } = null!;

    public Label DiscountedPriceText { get; set; } = null!;

    public Button RewardedButton { get; set; } = null!;

    /// <summary>The pictures of the rifle and the pistol, in that order.</summary>
    public List<Image> WeaponPictures { get; set; } = [];
}
