/*
 * Checks owning, equipping and upgrading weapons and characters, and that the choices survive a
 * restart. Restart tests launch twice on the same profile and flush the preferences in between,
 * because the second launch knows the first one only through what was stored. Equipping a weapon
 * takes two calls: ChangeSelectedWeaponData picks it and EquipWeapon, which takes no argument,
 * puts it in its slot. Payment tests subscribe to the resource event after setting balances, so
 * the recorded list holds just what the upgrade raised.
 */
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

public class UpgradeTests
{
    [Fact]
    public void AFreshPlayerOwnsAndCarriesTheDefaultsAndTheEquippedWeaponSurvivesARestart()
    {
        var profile = TestWorld.NewProfile();
        Launch(profile);
        Assert.Same(Weapons.DefaultVuvazu, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        Assert.Same(Weapons.DefaultPistol, Weapons.TakeEquipedWeaponData(CoverWeapon.Pistol));
        // The Rocket slot has no default of its own here and answers with the Vuvazu default.
        Assert.Same(Weapons.DefaultVuvazu, Weapons.TakeEquipedWeaponData(CoverWeapon.Rocket));
        Assert.True(Weapons.DefaultVuvazu.IsPurchased() && Weapons.DefaultPistol.IsPurchased());
        Assert.False(Weapon("Longshot").IsPurchased());

        var longshot = Weapon("Longshot");
        longshot.Purchase();
        longshot.EquipSkin(2);
        Weapons.ChangeSelectedWeaponData(longshot);
        Weapons.EquipWeapon();
        Preferences.Flush();

        Launch(profile);
        // Compared by name, since this lookup reads the second launch's state and the earlier
        // variable belongs to the first.
        Assert.Equal("Longshot", Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu).Name);
        Assert.Equal(2, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu).EquippedSkinIndex);
    }

    [Fact]
    public void AStoredWeaponThatIsNotOwnedOrUnknownGivesTheDefault()
    {
        var profile = TestWorld.NewProfile();
        // The names are stored before start-up, so they go through the same loading as a real
        // save. Each bad entry falls back to the default of its own slot.
        Launch(profile, () =>
        {
            Preferences.SetString("Equipped_Weapon_Vuvazu", "Vuvazu3");
            Preferences.SetString("Equipped_Weapon_Pistol", "NoSuchPistol");
        });
        Assert.Same(Weapons.DefaultVuvazu, Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu));
        Assert.Same(Weapons.DefaultPistol, Weapons.TakeEquipedWeaponData(CoverWeapon.Pistol));
    }

    /// <summary>The four ways an upgrade is paid: (flags, then what each spends: money, parts, gold prices, cards).</summary>
    public static TheoryData<bool, bool, bool, int, int, int, int> Payments => new()
    {
        // Resources: never more than the balance, here 30 of a 100 cost.
        { false, false, false, 30, 0, 0, 0 },
        { true, false, false, 30, 0, 1, 0 },
        { true, true, false, 0, 0, 0, 0 },
        { false, false, true, 0, 0, 0, 1 },
    };

    /// <summary>
    /// Runs once per payment row. The second and third rows differ in the ad flag alone, which
    /// shows that an ad takes precedence over gold and costs nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Payments))]
    public void AnUpgradeSpendsWhatItsWayOfPayingSays(bool gold, bool ad, bool card, int money, int parts, int goldSpent, int cards)
    {
        Launch();
        var weapon = Weapons.DefaultVuvazu;
        var cost = weapon.WeaponUpgradeSetting.LevelDamages[1];
        // With 30 money and no parts the upgrade still goes through, and the balances end at 0
        // instead of below it.
        SetBalance(Resources_Enum.Money, 30);
        SetBalance(Resources_Enum.WeaponPart, 0);
        SetBalance(Resources_Enum.Gold, 500);
        SetBalance(Resources_Enum.FreeUpgradeCard, 3);
        List<(Resources_Enum, int)> spent = [];
        GameEventsManager.ResourceGet.Subscribe(spent.Add);

        Weapons.UpgradeWeaponData(weapon, 1, gold, ad, card);

        Assert.Equal(1, weapon.CurrentLevel);
        Assert.Equal(1, Preferences.GetInt("Upgraded_Weapon_" + weapon.SaveKey));
        Assert.Equal(30 - money, Balance(Resources_Enum.Money));
        Assert.Equal(-parts, Balance(Resources_Enum.WeaponPart));
        // The row holds how many gold prices are spent, not an amount, so the price comes from the
        // weapon's own level 1 entry.
        Assert.Equal(500 - goldSpent * cost.UpgradeGoldPrice, Balance(Resources_Enum.Gold));
        Assert.Equal(3 - cards, Balance(Resources_Enum.FreeUpgradeCard));
        // The ad way must raise no resource event at all, while the other three must raise at
        // least one.
        Assert.Equal(ad && !card, spent.Count == 0);
    }

    [Fact]
    public void AnUpgradePastTheTopOrOfAWeaponOutsideTheCatalogueIsIgnored()
    {
        Launch();
        var weapon = Weapons.DefaultPistol;
        weapon.WeaponUpgradeSetting.SetLevel(10);
        SetBalance(Resources_Enum.Money, 100000);
        Weapons.UpgradeWeaponData(weapon, 11, false, false, false);
        // This weapon is not in the catalogue but shares the pistol's upgrade settings. If the
        // call were not ignored, the shared level would become 5, so the check for 10 below covers
        // both calls.
        Weapons.UpgradeWeaponData(new Managers.WeaponDamageManager.WeaponData { WeaponUpgradeSetting = weapon.WeaponUpgradeSetting }, 5, false, false, false);
        Assert.Equal(10, weapon.CurrentLevel);
        Assert.Equal(100000, Balance(Resources_Enum.Money));
        // At the top level the weapon's cost data stays at the last entry, unlike a character's,
        // which becomes null.
        Assert.Same(weapon.WeaponUpgradeSetting.LevelDamages[10], weapon.TakeCostData());
    }

    [Fact]
    public void LosingTheSubscriptionPutsTheDefaultsBack()
    {
        Launch();
        var vip = Weapons.AllWeapons.First(weapon => weapon.IsSubscriptionItem && weapon.Type == CoverWeapon.Pistol);
        vip.AddToInventory();
        Weapons.ChangeSelectedWeaponData(vip);
        Weapons.EquipWeapon();
        // The pistol is still equipped when it leaves the inventory, which is the state the next
        // call has to repair.
        vip.RemoveFromInventory();

        Weapons.CheckSelectedWeaponInInventory();

        Assert.Same(Weapons.DefaultPistol, Weapons.TakeEquipedWeaponData(CoverWeapon.Pistol));
        // The selection moves as well: it ends on the weapon in the Vuvazu slot, although a pistol
        // was selected before.
        Assert.Same(Weapons.TakeEquipedWeaponData(CoverWeapon.Vuvazu), Weapons.TakeSelectedWeaponData());
    }

    [Fact]
    public void ACharacterIsPricedFromItsOwnTableAndUpgradesStopAtTheTop()
    {
        Launch();
        var scout = Character("Scout");
        Assert.Same(scout.CharacterSettings.CharacterData[1], Characters.TakeCostData(scout));
        Assert.NotEqual(Characters.DefaultCharacter.CharacterSettings.CharacterData[1].MoneyCost, Characters.TakeCostData(scout)!.MoneyCost);

        var rookie = Characters.DefaultCharacter;
        rookie.SetLevel(10);
        List<(Resources_Enum, int)> spent = [];
        GameEventsManager.ResourceGet.Subscribe(spent.Add);
        // The level stays at 10, yet four resource events are raised even with all the amounts at
        // zero.
        Characters.UpgradeCharacterData(rookie, 0, 0, 0, 0, "Ad");
        Assert.Equal(10, rookie.CurrentLevel);
        Assert.Null(Characters.TakeCostData(rookie));
        Assert.Equal(4, spent.Count);
    }

    [Fact]
    public void TheActiveCharacterIsKeptUnderItsDottedKey()
    {
        var profile = TestWorld.NewProfile();
        Launch(profile);
        Assert.Equal(1, Preferences.GetInt("IsPurchased" + Characters.DefaultCharacter.SaveKey));
        var scout = Character("Scout");
        scout.Purchase(false);
        Characters.EquipCharacter(scout);
        Assert.Equal(scout.SaveKey, Preferences.GetString("EQU\u0130PPED_CHARACTER_DATA"));
        Assert.False(Preferences.Has("EQUIPPED_CHARACTER_DATA"));
        Preferences.Flush();

        Launch(profile);
        Assert.Equal("Scout", Characters.TakeCurrentCharacterData().Name);
    }

    [Fact]
    public void TheFaceBesideTheHealthBarIsTheActiveCharacters()
    {
        // Uses StoreWorld's launch, not the one imported from ResultsWorld, because the test needs
        // the top bar that holds the face.
        StoreWorld.Launch();
        var face = Characters.healthbarImage;
        Assert.NotNull(face);
        Assert.Same(UIModule.Get<TopBarViewModel>()!.view.CharacterLifeBarFaceBackground.SceneObject, face.SceneObject.Parent);
        Assert.Same(Resources.Expect<Sprite>("CharacterIcons/HealthBar/" + Characters.DefaultCharacter.ItemIcon), face.Sprite);

        var scout = Character("Scout");
        scout.Purchase(false);
        // Equipping must swap the sprite on the image fetched earlier, with no new lookup of the
        // face.
        Characters.EquipCharacter(scout);
        Assert.Same(Resources.Expect<Sprite>("CharacterIcons/HealthBar/" + scout.ItemIcon), face.Sprite);
    }
}

