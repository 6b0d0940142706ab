/*
 * Checks the weekly pass from its popup to the gear it lends: what the popup does to the sound,
 * what buying the pass hands over, and what is left once it lapses or was never bought. The two
 * gear tests play the game twice on one profile, each time inside FreshWorld.Run. Their lambdas
 * are static and receive the profile as an argument, so what the first run hands to the second is
 * what the profile holds. Gear and MembersGear look the items up again in each run.
 */
using KorvantaGames.HaskettModule;
using Valquor.Game.Controller;
using Valquor.Game.Managers;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;
using Valquor.Game.ViewModels;
using static Valquor.Game.Tests.Economy.StoreWorld;

namespace Valquor.Game.Tests.Economy;

public class SubscriptionTests
{
    /// <summary>
    /// The popup mutes the audio sources one by one and leaves the player's own setting alone,
    /// which is why Muted and the saved preference are checked apart from the sources.
    /// </summary>
    [Fact]
    public void ThePassPopupSilencesTheGameWithoutChangingTheSoundSettingAndWalksItsPagesOnce()
    {
        var host = Launch(preferences: """{ "LastPlayedLevel": 6 }""");
        var popup = UIModule.Get<SubscriptionViewModel>()!;
        var audio = AudioManager.Instance;
        Assert.False(audio.Muted);

        popup.Open(null);
        host.Run(1);
        var others = audio._audioSources.Where(source => source != audio._uiAudioSource && source != audio._gameSoundAudioSource).ToList();
        // Assert.All passes on an empty list, so without this line the mute check could succeed
        // with nothing to check.
        Assert.NotEmpty(others);
        Assert.All(others, source => Assert.True(source.Mute));
        Assert.False(audio.Muted);
        Assert.NotEqual(1, Preferences.GetInt("MutePreference"));
        Assert.True(popup.view.Page1.ActiveSelf);

        popup.OnNextButtonClicked();
        popup.OnNextButtonClicked();
        Assert.True(popup.view.Page3.ActiveSelf);
        Assert.True(popup.view.SubscribeButton.SceneObject.ActiveSelf);
        Assert.False(popup.view.NextButton.SceneObject.ActiveSelf);
        Assert.Contains("$3.99", popup.view.SubscribePriceText.Text, StringComparison.Ordinal);
        // The saved page counts from zero: two steps on from Page1 show Page3, stored as 2.
        Assert.Equal(2, Models.PlayerData.LastSeenSubsPage);

        popup.OnCloseButtonClicked();
        host.Run(1);
        Assert.False(audio.Muted);
        // The interface's source, left out of the check while the popup was open, is included
        // here: closing must leave it audible too.
        Assert.All(audio._audioSources.Where(source => source != audio._gameSoundAudioSource), source => Assert.False(source.Mute));
    }

    /// <summary>
    /// The first run buys the pistol, then the pass, and equips all three items; the second starts
    /// after the pass has ended. The rifle and character must go and their places fall back to the
    /// defaults, while the pistol, bought on its own, must stay owned and equipped.
    /// </summary>
    [Fact]
    public void TheMembersGearIsTheSubscribersWhileThePassRunsAndWhatThePassGaveGoesWhenItRunsOut()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                // A pass that is not renewed runs out at the end of its period.
                var host = Launch(profile, () => SetPlatform("billing.autoRenew", false));
                // Nothing is owned at the start, so the ownership seen later comes from the
                // pistol's purchase and the pass.
                Assert.All(MembersGear(), item => Assert.False(item.IsPurchased(), item.Id));

                // The pistol was paid for in money earlier, where the pass was not sold: the pass does not make it its own.
                Gear().Pistol.Purchase();
                UIManager.Instance.ShowMap(null);
                host.Run(1.5f);
                BottomMenuController.Instance.OnButtonClick(0);
                host.Run(1);
                var box = UIModule.Get<StoreViewModel>()!.subscriptionBox!.Require<StoreBundleBox>();
                box.ButtonComponent.Click();
                AnswerSheet(host, buy: true);
                Assert.True(host.RunUntil(() => Haskett.HasItem(ProductIdHolder.SubscriptionWeekly), 10), "The pass was not bought.");
                host.Run(1);

                // The pistol is included: already bought for money, it must still be granted by
                // the pass, with a quantity of exactly 1.
                Assert.All(MembersGear(), item => Assert.True(item.IsPurchased() && Haskett.GetOwnedQuantity(item.Id) == 1, item.Id));
                var (rifle, pistol, character) = Gear();
                // Equipping takes no argument and works on the selected weapon, so each one has to
                // be selected first. The gear is worn at the end of this run so that the next can
                // show what replaces it.
                foreach (var weapon in new[] { rifle, pistol })
                {
                    WeaponUpgradeManager.Instance.ChangeSelectedWeaponData(weapon);
                    WeaponUpgradeManager.Instance.EquipWeapon();
                }

                CharacterUpgradeManager.Instance.EquipCharacter(character);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                // The store's word that the pass has lapsed comes well after the game has started.
                var host = Launch(
                    profile,
                    () =>
                    {
                        SetPlatform("billing.autoRenew", false);
                        SetPlatform("billing.calls.CheckEntitlement", 8);
                    },
                    launched: host => host.Calendar.Now += TimeSpan.FromDays(30));
                host.Run(3);
                // Until the delayed answer arrives the gear must stay: a pass not yet checked is
                // not treated as lapsed.
                Assert.True(MembersGear().All(item => item.IsPurchased()), "The gear went before the pass did.");
                Assert.True(host.RunUntil(() => !Haskett.HasItem(ProductIdHolder.SubscriptionWeekly), 10), "The lapsed pass was not taken back.");
                host.Run(1);

                var (rifle, pistol, character) = Gear();
                // Both records must be cleared, the game's own purchase mark and the item held in
                // Haskett.
                Assert.All(new ShopItemData[] { rifle, character }, item => Assert.False(item.IsPurchased() || Haskett.HasItem(item.Id), item.Id));
                Assert.True(pistol.IsPurchased());
                var weapons = WeaponUpgradeManager.Instance;
                Assert.Equal((weapons.DefaultVuvazu, pistol), (weapons.EquipedWeapons[CoverWeapon.Vuvazu], weapons.EquipedWeapons[CoverWeapon.Pistol]));
                Assert.Same(CharacterUpgradeManager.Instance.DefaultCharacter, CharacterUpgradeManager.Instance.TakeCurrentCharacterData());
            },
            profile);
    }

    /// <summary>
    /// The second run starts in the state that costs a lapsed member the gear: the pass is on sale
    /// and the player does not have it. Here the items were paid for in money, so all three must
    /// stay owned and equipped.
    /// </summary>
    [Fact]
    public void GearBoughtForMoneyWhereThePassIsNotSoldIsKeptWhenTheGameNextStartsOnlineWithoutThePass()
    {
        var profile = TestWorld.NewProfile();
        FreshWorld.Run(
            static profile =>
            {
                // Offline the pass is not sold, and the shops sell its gear for money instead.
                var host = Launch(profile, preferences: """{ "LastPlayedLevel": 50 }""");
                SetPlatform("online", false);
                host.Run(3);
                Assert.False(GameManager.Instance.CheckSubsPlatform());
                var (rifle, pistol, character) = Gear();
                // Raises just the difference, so the player holds exactly the three prices
                // together. With prices of 100, 50 and 200 and 30 in hand, it adds 320 to make
                // 350.
                GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, rifle.BuyMoney + pistol.BuyMoney + character.BuyMoney - Money));

                var weapons = UIModule.Get<WeaponUpgradeViewModel>()!;
                weapons.Open(null);
                host.Run(0.5f);
                foreach (var weapon in new[] { rifle, pistol })
                {
                    // The purchase and equip calls below take no weapon and act on the one
                    // selected here.
                    weapons.Model.SelectWeapon(weapon, false);
                    Assert.True(weapons.view.PurchaseButton.SceneObject.Parent!.IsActive, $"The shop does not sell {weapon.Name} offline.");
                    weapons.Model.PurchaseWeaponWithMoney();
                    weapons.Model.EquipWeapon();
                }

                weapons.Close(null);
                var characters = UIModule.Get<CharacterUpgradeViewModel>()!;
                characters.Open(null);
                host.Run(0.5f);
                characters.Model.Select(character, false);
                characters.Model.PurchaseCharacter();
                characters.Model.Equip();
                // Since the money matched the sum of the prices, zero means that all three were
                // charged in full and nothing was charged twice.
                Assert.Equal(0, Money);
                host.Quit();
            },
            profile);
        FreshWorld.Run(
            static profile =>
            {
                // Online the pass is sold again, so the start checks the members' gear against it.
                var host = Launch(profile);
                // Guards the test's premise: if the pass were not on sale, or were already held,
                // keeping the gear would prove nothing.
                Assert.True(GameManager.Instance.CheckSubsPlatform() && !Haskett.HasItem(ProductIdHolder.SubscriptionWeekly));
                host.Run(1);

                var (rifle, pistol, character) = Gear();
                Assert.All(MembersGear(), item => Assert.True(item.IsPurchased(), item.Id));
                var weapons = WeaponUpgradeManager.Instance;
                Assert.Equal((rifle, pistol), (weapons.EquipedWeapons[CoverWeapon.Vuvazu], weapons.EquipedWeapons[CoverWeapon.Pistol]));
                Assert.Same(character, CharacterUpgradeManager.Instance.TakeCurrentCharacterData());
            },
            profile);
    }

    /// <summary>The rifle, pistol and character that only members carry.</summary>
    private static (WeaponData Rifle, WeaponData Pistol, CharacterData Character) Gear()
    {
        // Single throws unless there is exactly one members' rifle, one pistol and one character,
        // so adding a second of a kind to the game's data breaks these tests here.
        var weapons = WeaponUpgradeManager.Instance.AllWeapons.Where(weapon => weapon.IsSubscriptionItem).ToList();
        return (weapons.Single(weapon => weapon.Type == CoverWeapon.Vuvazu), weapons.Single(weapon => weapon.Type == CoverWeapon.Pistol),
            CharacterUpgradeManager.Instance.AllCharacters.Single(character => character.IsSubscriptionItem));
    }

    /// <summary>
    /// The same three items under their common base type, for checks that treat weapons and the
    /// character alike.
    /// </summary>
    private static ShopItemData[] MembersGear()
    {
        var (rifle, pistol, character) = Gear();
        return [rifle, pistol, character];
    }
}
