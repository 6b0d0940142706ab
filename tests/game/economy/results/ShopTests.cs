/*
 * Drives the weapon and character shops as a player would and checks what they show, charge and
 * hand over. A test launches the game, opens one shop through a helper, then sets balances or
 * progress and acts through the view model or its model. The shops read shared state, chiefly
 * PlayerData and the resource balances, so a change made behind the view needs a new selection
 * before the buttons are checked. Prices are tested one unit short and then at or above the full
 * amount.
 */
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

public class ShopTests
{
    /// <summary>
    /// The text table is installed before the screen is made and opened, so its captions have a
    /// table to read from. The half second of running lets the opening proceed before a test
    /// touches the view.
    /// </summary>
    private static WeaponUpgradeViewModel OpenWeaponShop(HeadlessHost host)
    {
        LocalizationManager.Instance.mtable = Content.GameTexts.Table;
        OpenScreens(nameof(WeaponUpgradeViewModel));
        var shop = UIModule.Get<WeaponUpgradeViewModel>()!;
        shop.Open(null);
        host.Run(0.5f);
        return shop;
    }

    /// <summary>
    /// Follows the same order as OpenWeaponShop: texts first, then the screen, then time for it to
    /// open.
    /// </summary>
    private static CharacterUpgradeViewModel OpenCharacterShop(HeadlessHost host)
    {
        LocalizationManager.Instance.mtable = Content.GameTexts.Table;
        OpenScreens(nameof(CharacterUpgradeViewModel));
        var shop = UIModule.Get<CharacterUpgradeViewModel>()!;
        shop.Open(null);
        host.Run(0.5f);
        return shop;
    }

    [Fact]
    public void ADragAcrossAHeroOnShowReachesTheShowroomAndLeavesTheHeroAtRest()
    {
        var host = Launch();
        var shop = OpenCharacterShop(host);
        var hero = UpgradeItemSpawner.Instance.CharacterParent;
        Assert.NotNull(UpgradeItemSpawner.Instance._spawnedCharacter);
        // The hero's resting pose is a yaw of -27 degrees, and turns are measured from there, not
        // from zero rotation.
        var rest = Quaternion.Euler(new Vector3(0, -27, 0));
        // The angle between two rotations is twice the arc cosine of their dot product. The
        // absolute value is needed because a quaternion and its negative are the same rotation,
        // and the clamp keeps a rounding excess such as 1.0000001 from making Acos return NaN.
        float Turned() => float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(Math.Abs(Quaternion.Dot(hero.LocalRotation, rest)), 0, 1)));
        Assert.Equal(0, Turned(), 1);

        var drag = (RectTransform)shop.view.SceneObject.GetInChildren<Controller.WeaponRotationInputController>()!.SceneObject.Transform;
        var start = drag.ScreenRect.Center;
        host.Press(start);
        // Confirms that the press lands on the drag area. If another element covered it, the hero
        // would stay still for the wrong reason and the test would prove nothing.
        Assert.Equal("Drag", UiQuery.TopAt(start)?.SceneObject.Name);
        // Moves 8 units at a time to 192 in total, so the drag arrives as a run of moves and not
        // as one jump.
        for (var step = 1; step <= 24; step++)
            host.Move(start + new Vector2(step * 8, 0));
        Assert.Equal(0, Turned(), 1);
        host.Release();
        // Keeps running after the release, so a turn that starts late or is still easing out would
        // show in the last check.
        host.Run(3.5f);
        Assert.Equal(0, Turned(), 1);
    }

    [Fact]
    public void TheCharacterShopShowsOneWayOnForItsCharacterAndSellsASkinOnlyForGold()
    {
        var host = Launch();
        var shop = OpenCharacterShop(host);
        var (view, scout) = (shop.view, Character("Scout"));
        // Joins the names of the active parts, so comparing with a single name also proves that
        // the other four are hidden. For buying and upgrading it is the button's parent that is
        // switched.
        string Ways() => string.Join(",", new (string Name, SceneObject? Part)[]
        {
            ("locked", view.LockedButton), ("buy", view.PurchaseButton.SceneObject.Parent), ("equip", view.EquipButton.SceneObject),
            ("upgrade", view.UpgradeButton.SceneObject.Parent), ("max", view.MaxViewPanel),
        }.Where(way => way.Part?.IsActive == true).Select(way => way.Name));

        // One level below the minimum keeps the character locked; the minimum itself, set further
        // down, is already enough.
        Models.PlayerData.LastPlayedLevel = scout.AvailableMinLevel - 1;
        shop.Model.Select(scout, false);
        Assert.Equal("locked", Ways());
        Assert.True(view.SkinLocked.IsActive);

        Models.PlayerData.LastPlayedLevel = scout.AvailableMinLevel;
        // One coin short still shows the buy button, but disabled. Selecting the character again
        // makes the view read the new balance.
        SetBalance(Resources_Enum.Money, scout.BuyMoney - 1);
        shop.Model.Select(scout, false);
        Assert.Equal("buy", Ways());
        Assert.False(view.PurchaseButton.Interactable);
        SetBalance(Resources_Enum.Money, scout.BuyMoney);
        shop.Model.Select(scout, false);
        Assert.True(view.PurchaseButton.Interactable);

        // The balance equals the price, so the purchase leaves exactly 0 and the view moves on to
        // equipping.
        shop.Model.PurchaseCharacter();
        Assert.Equal((0, "equip"), (Balance(Resources_Enum.Money), Ways()));
        shop.Model.Equip();
        Assert.Equal("upgrade", Ways());

        var price = scout.SkinGoldValues[1];
        shop.Model.SelectSkin(1);
        Assert.True(view.PurchaseSkinButton.SceneObject.IsActive);
        Assert.StartsWith(price + " ", view.PurchaseSkinText.Text);
        // One gold short: the purchase must open the gold pack popup and leave both the balance
        // and the skin as they were.
        SetBalance(Resources_Enum.Gold, price - 1);
        shop.Model.PurchaseSkin();
        Assert.True(view.GoldPackPopup.SceneObject.IsActive);
        Assert.Equal((price - 1, false), (Balance(Resources_Enum.Gold), scout.IsSkinPurchased(1)));

        view.GoldPackPopup.SceneObject.SetActive(false);
        SetBalance(Resources_Enum.Gold, price);
        shop.Model.PurchaseSkin();
        // Buying a skin also equips it, which is why the equip button is visible but can't be
        // pressed.
        Assert.Equal((0, true, 1), (Balance(Resources_Enum.Gold), scout.IsSkinPurchased(1), scout.EquippedSkinIndex));
        Assert.True(view.SkinEquipButton.SceneObject.IsActive);
        Assert.False(view.SkinEquipButton.Interactable);
    }

    [Fact]
    public void AFreeUpgradeCardIsNotSpentOnAWeaponThePlayerDoesNotOwn()
    {
        var host = Launch();
        var shop = OpenWeaponShop(host);
        SetBalance(Resources_Enum.FreeUpgradeCard, 2);
        var longshot = Weapon("Longshot");
        shop.Model.SelectWeapon(longshot, false);

        // Longshot is not owned on a fresh profile, so the click must cost no card and add no
        // level.
        shop.OnFreeUpgradeButtonClicked();

        Assert.Equal(2, Balance(Resources_Enum.FreeUpgradeCard));
        Assert.Equal(0, longshot.CurrentLevel);

        // The same click on the owned default weapon is the counterpart: cards go from 2 to 1 and
        // the level from 0 to 1.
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

        // The extra 50 must survive both calls, which shows that the second purchase of an owned
        // weapon charges nothing.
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
        // Longshot is bought before the offer and Marksman is not, so the offer has one weapon to
        // leave alone and one to lend.
        owned.Purchase();
        shop.offerTryWeaponList = [owned, lent];

        shop.TryOfferWeapons();
        Assert.Same(lent, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        // Ending the offer withdraws Marksman, and since that was the equipped weapon, its slot
        // must fall back to the default.
        shop.RemoveOfferWeapons();

        Assert.True(owned.IsPurchased());
        Assert.False(lent.IsPurchased());
        Assert.Same(Weapons.DefaultVuvazu, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        Assert.False(Models.PlayerData.TryOfferWeapon);
    }
    [Fact]
    public void ASubscriptionBoughtInTheWeaponShopRecordsADateTheWeeklyGrantCanReadInAnyCulture()
    {
        var culture = (System.Globalization.CultureInfo)System.Globalization.CultureInfo.GetCultureInfo("en-US").Clone();
        // Uses the Unicode minus as the negative sign, so a number formatted with the current
        // culture would not parse under the invariant one.
        culture.NumberFormat.NegativeSign = "\u2212";
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            var host = Launch();
            var shop = OpenWeaponShop(host);
            System.Globalization.CultureInfo.CurrentCulture = culture;
            // Cleared first, so the wait below ends when the purchase has written a date.
            Models.PlayerData.FirstSubscriptionDate = "";

            shop.Model.BuySubscriptionFromWeaponShop();
            Economy.StoreWorld.AnswerSheet(host, buy: true);
            Assert.True(host.RunUntil(() => Models.PlayerData.FirstSubscriptionDate != ""));

            // A local time is negative in its binary form, so the stored text must keep the plain minus.
            var stored = Models.PlayerData.FirstSubscriptionDate;
            Assert.True(long.TryParse(stored, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var binary), stored);
            Assert.Equal(Clock.Now.Date, DateTime.FromBinary(binary).Date);
            // A fresh profile holds one med kit, so a count of 3 shows that the subscription's
            // grant has arrived as well.
            Assert.Equal(3, Managers.EquipmentManager.Instance.GetCount(Managers.Equipments_Enum.MedKit));
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }
}
