using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

public class ShopTests
{
    private static WeaponUpgradeViewModel OpenWeaponShop(HeadlessHost host)
    {
        LocalizationManager.Instance.mtable = Content.GameTexts.Table;
        OpenScreens(nameof(WeaponUpgradeViewModel));
        var shop = UIModule.Get<WeaponUpgradeViewModel>()!;
        shop.Open(null);
        host.Run(0.5f);
        return shop;
    }

    [Fact]
    public void AFreeUpgradeCardIsNotSpentOnAWeaponThePlayerDoesNotOwn()
    {
        var host = Launch();
        var shop = OpenWeaponShop(host);
        SetBalance(Resources_Enum.FreeUpgradeCard, 2);
        var longshot = Weapon("Longshot");
        shop.Model.SelectWeapon(longshot, false);

        shop.OnFreeUpgradeButtonClicked();

        Assert.Equal(2, Balance(Resources_Enum.FreeUpgradeCard));
        Assert.Equal(0, longshot.CurrentLevel);

        shop.Model.SelectWeapon(Weapons.DefaultVuvazu, false);
        shop.OnFreeUpgradeButtonClicked();
        Assert.Equal(1, Balance(Resources_Enum.FreeUpgradeCard));
        Assert.Equal(1, Weapons.DefaultVuvazu.CurrentLevel);
    }

    [Fact]
    public void BuyingAWeaponTakesItsPriceOnceAndOnlyWhenAffordable()
    {
        var host = Launch();
        Models.PlayerData.LastPlayedLevel = 5;
        var shop = OpenWeaponShop(host);
        var longshot = Weapon("Longshot");
        shop.Model.SelectWeapon(longshot, false);
        SetBalance(Resources_Enum.Money, longshot.BuyMoney - 1);
        shop.PurchaseWeapon();
        Assert.False(longshot.IsPurchased());

        SetBalance(Resources_Enum.Money, longshot.BuyMoney + 50);
        shop.PurchaseWeapon();
        shop.PurchaseWeapon();
        Assert.True(longshot.IsPurchased());
        Assert.Equal(50, Balance(Resources_Enum.Money));
        Assert.True(shop.view.EquipButton.SceneObject.IsActive);
    }

    [Fact]
    public void TheTryOfferTakesBackOnlyWhatItLent()
    {
        var host = Launch();
        var shop = OpenWeaponShop(host);
        var (owned, lent) = (Weapon("Longshot"), Weapon("Marksman"));
        owned.Purchase();
        shop.offerTryWeaponList = [owned, lent];

        shop.TryOfferWeapons();
        Assert.Same(lent, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        shop.RemoveOfferWeapons();

        Assert.True(owned.IsPurchased());
        Assert.False(lent.IsPurchased());
        Assert.Same(Weapons.DefaultVuvazu, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        Assert.False(Models.PlayerData.TryOfferWeapon);
    }
}
