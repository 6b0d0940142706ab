using System.Globalization;

namespace Valquor.Game.ViewModels;

/// <summary>Offers a rifle and a pistol that the player cannot yet afford for whatever money he holds and one video.</summary>
public sealed class RewardedOfferViewModel : ViewModel<RewardedOfferView, RewardedOfferModel>
{
    /// <summary>The names of the offer's two weapons in the catalogue.</summary>
    public const string RifleName = "Ghost";
    public const string PistolName = "Enforcer";

    public WeaponData? vuvazuData;
    public WeaponData? pistolData;

    private int FullPrice => (vuvazuData?.BuyMoney ?? 0) + (pistolData?.BuyMoney ?? 0);

    private static int Money => ResourcesManager.Instance.ResourcesList[Resources_Enum.Money];

    public override void Initialize()
    {
        base.Initialize();
        var weapons = WeaponUpgradeManager.Instance.GetAllWeapons;
        vuvazuData ??= weapons.Find(weapon => weapon.Name == RifleName);
        pistolData ??= weapons.Find(weapon => weapon.Name == PistolName);
    }

    public bool HasAnyRewardedWeapon() => (pistolData?.IsPurchased() ?? false) || (vuvazuData?.IsPurchased() ?? false);

    public bool HasLessMoneyThanOffer() => FullPrice - Money >= 2000;

    public bool CanShowRewardedOffer() => vuvazuData is not null && pistolData is not null && !HasAnyRewardedWeapon() && HasLessMoneyThanOffer();

    /// <summary>The player's money rounded up to a thousand, and a thousand more while that stays under the full price.</summary>
    public int CalculateDiscountedPrice()
    {
        var rounded = (int)MathF.Ceiling(Money / 1000f) * 1000;
        return rounded + 1000 < FullPrice ? rounded + 1000 : rounded;
    }

    public int CalculateDiscountPercentage() => Discounts.Percentage(CalculateDiscountedPrice(), FullPrice);

    public override void Bind()
    {
        view.CloseButton.Clicked += CloseOffer;
        view.RewardedButton.Clicked += Watch;
        view.FullPriceText.Text = FullPrice.ToString(CultureInfo.InvariantCulture);
        view.DiscountedPriceText.Text = CalculateDiscountedPrice().ToString(CultureInfo.InvariantCulture);
        view.DiscountPercentageText.Text = string.Format(CultureInfo.CurrentCulture, "{0}%", CalculateDiscountPercentage());
        foreach (var (picture, weapon) in view.WeaponPictures.Zip([vuvazuData, pistolData]))
        {
            picture.Sprite = weapon is null ? null : Resources.Expect<Sprite>(weapon.GetIconPath(weapon.EquippedSkinIndex));
        }
    }

    public override void Unbind()
    {
        view.CloseButton.Clicked -= CloseOffer;
        view.RewardedButton.Clicked -= Watch;
    }

    private void CloseOffer() => Close(null);

    /// <summary>Pays once per showing: a press while the popup closes after a ticket would spend a video on guns already handed over.</summary>
    private void Watch()
    {
        if (!view.CanClose)
        {
            return;
        }

        GameManager.Instance.ShowRewardedVideo(() =>
        {
            ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Money, -Money);
            vuvazuData?.Purchase();
            pistolData?.Purchase();
            Close(null);
        }, null, "Rewarded_Weapon_Offer_Accepted", false);
    }
}
