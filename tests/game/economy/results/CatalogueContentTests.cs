/*
 * Checks the shipped catalogue in a launched game rather than made-up data: the counts, unique
 * names and keys, complete tables, loadable assets and rising strength. Whoever adds or reorders a
 * weapon or character must keep these rules, and update the counts.
 */
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Economy.ResultsWorld;

namespace Valquor.Game.Tests.Economy;

/// <summary>The shipped weapons and characters: how many, what each brings along, and that the later ones are the stronger.</summary>
public class CatalogueContentTests
{
    [Fact]
    public void TenRiflesThirteenPistolsAndTenCharactersEachWithModelSkinsIconsAndAFullTable()
    {
        Launch();
        var weapons = Weapons.AllWeapons;
        var characters = Characters.AllCharacters;
        Assert.Equal((10, 13, 10), (weapons.Count(w => w.Type == CoverWeapon.Vuvazu), weapons.Count(w => w.Type == CoverWeapon.Pistol), characters.Count));

        // A player tells them apart by name, and the preferences by save key.
        Assert.Equal(weapons.Count + characters.Count, weapons.Select(w => w.Name).Concat(characters.Select(c => c.Name)).Distinct().Count());
        Assert.Equal(weapons.Count + characters.Count, weapons.Select(w => w.SaveKey).Concat(characters.Select(c => c.SaveKey)).Distinct().Count());

        Assert.All(weapons, weapon =>
        {
            // Eleven upgrade levels, 0 to 10, without a gap.
            Assert.Equal(Enumerable.Range(0, 11), weapon.WeaponUpgradeSetting.LevelDamages.Keys.Order());
            // Skin 0 has no gold price, while the loop below asks for icons of all three skins, 0
            // to 2.
            Assert.Equal([1, 2], weapon.SkinGoldValues.Keys.Order());
            Assert.NotNull(weapon.WeaponPrefab);
            for (var skin = 0; skin < 3; skin++)
            {
                Assert.NotNull(Resources.Load<Sprite>(weapon.GetIconPath(skin)));
                Assert.NotNull(Resources.Load<Sprite>(weapon.GetSkinUiPath(skin)));
            }
        });
        Assert.All(characters, character =>
        {
            // The table may have any length, but its keys must run from 0 without a gap.
            Assert.Equal(Enumerable.Range(0, character.CharacterSettings.CharacterData.Count), character.CharacterSettings.CharacterData.Keys.Order());
            Assert.Equal([1, 2], character.SkinGoldValues.Keys.Order());
            // The template is found by the text of the enum value, so renaming that value without
            // the asset breaks the load.
            Assert.NotNull(Resources.Load<Template>(character.CharacterType.ToString()));
            foreach (var folder in new[] { "Button", "HealthBar", "ShopCharacters" })
                Assert.NotNull(Resources.Load<Sprite>($"CharacterIcons/{folder}/{character.ItemIcon}"));
        });

        // Later in the list is stronger at the top of its table, slot by slot.
        foreach (var slot in new[] { CoverWeapon.Vuvazu, CoverWeapon.Pistol })
        {
            // Level 10 is the last key of each table. Equal neighbours pass, but a weapon weaker
            // than the one before it in its slot fails.
            var top = weapons.Where(w => w.Type == slot).Select(w => w.WeaponUpgradeSetting.LevelDamages[10].Damage).ToList();
            Assert.Equal(top.Order(), top);
        }

        // Takes the greatest health over all levels, since the tables need not be equally long.
        var health = characters.Select(c => c.CharacterSettings.CharacterData.Values.Max(level => level.health)).ToList();
        Assert.Equal(health.Order(), health);
    }
}
