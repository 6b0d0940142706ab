using Valquor.Content;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Playtest;

internal static class EconomyPreviews
{
    /// <summary>Every weapon and character as the shops picture them, in each of their skins.</summary>
    [Preview("shop-pictures")]
    private static void ShopPictures()
    {
        var grid = Canvas.Create("Pictures").Backdrop().ScrollGrid(3, 360, 230, gap: 6, padding: 10);
        foreach (var weapon in WeaponTables.Catalogue.AllWeapons)
        {
            for (var skin = 0; skin < WeaponTables.SkinCount; skin++)
            {
                var cell = grid.Content.Well();
                cell.Picture(Resources.Require<Sprite>(weapon.GetIconPath(skin))).Fill(6, 6, 6, 40);
                cell.Caption(weapon.Name, 28).OneLine().Bottom(4);
            }
        }

        foreach (var character in CharacterTables.Catalogue.AllCharacters)
        {
            for (var skin = 0; skin < CharacterTables.SkinCount; skin++)
            {
                var cell = grid.Content.Well();
                cell.Picture(Resources.Require<Sprite>(character.GetIconPath(skin))).Fill(6, 6, 6, 40);
                cell.Caption(character.Name, 28).OneLine().Bottom(4);
            }
        }
    }
}
