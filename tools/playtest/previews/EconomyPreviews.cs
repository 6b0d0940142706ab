/*
 * Shows the economy's pictures without playing a level. ResultScreen turns the argument into a
 * view model's name, instantiates the template of that name, registers it with the UI module and
 * opens it on sample values. ShopPictures needs no module: it walks the weapon and character
 * catalogues and fills one scrolling grid.
 */
using Valquor.Content;
using Valquor.Game;
using Valquor.Game.ViewModels;
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Playtest;

internal static class EconomyPreviews
{
    /// <summary>One of the economy's screens alone, opened with sample amounts: victory, defeat, revive, hard-level or path-choice.</summary>
    [Preview("result-screen")]
    private static void ResultScreen(PreviewStage stage)
    {
        // The class name doubles as the template's name, so "defeat" loads ScreenFolder plus
        // "DefeatViewModel"; renaming a class means renaming its template. An unknown argument
        // shows the victory screen.
        var name = stage.Arg switch
        {
            "defeat" => nameof(DefeatViewModel),
            "revive" => nameof(ReviveViewModel),
            "hard-level" => nameof(HardLevelViewModel),
            "path-choice" => nameof(SelectionViewModel),
            _ => nameof(VictoryViewModel),
        };
        Canvas.Create("Scene").Backdrop(Tone.Quiet);
        var viewModel = Resources.Require<Template>(ResultScreens.ScreenFolder + name).Instantiate().Require<ViewModel>();
        // Added before InitializeModule, so that the screen is in the list when the module sets
        // itself up.
        UIModule.Instance.viewModels.Add(viewModel);
        UIModule.Instance.InitializeModule();
        switch (viewModel)
        {
            case VictoryViewModel victory:
                // The samples are filled in after Open, so nothing that opening sets can replace
                // them.
                victory.Open(null);
                victory.view.TotalKillCount.Text = "7";
                victory.view.HeadShotCount.Text = "4";
                (victory.Model.Money.Value, victory.Model.Gold.Value, victory.Model.WeaponPart.Value) = (156, 5, 25);
                (victory.Model.FighterBadge.Value, victory.Model.Plaster.Value) = (3, 2);
                break;
            case ReviveViewModel revive:
                revive.Model.OpenPanel(null, null);
                break;
            case HardLevelViewModel hard:
                hard.Model.OpenPanel(null, null);
                break;
            // Defeat and path-choice come here, as they need no sample values.
            default:
                viewModel.Open(null);
                break;
        }

        stage.Host.Run(3f);
    }

    /// <summary>Every weapon and character as the shops picture them, in each of their skins.</summary>
    [Preview("shop-pictures")]
    private static void ShopPictures()
    {
        var grid = Canvas.Create("Pictures").Backdrop().ScrollGrid(3, 360, 230, gap: 6, padding: 10);
        foreach (var weapon in WeaponTables.Catalogue.AllWeapons)
        {
            // Each skin gets its own cell under the same weapon name, and its icon must exist as a
            // sprite for Require to find.
            for (var skin = 0; skin < WeaponTables.SkinCount; skin++)
            {
                var cell = grid.Content.Well();
                // The 40 left free at the bottom is the caption's strip.
                cell.Picture(Resources.Require<Sprite>(weapon.GetIconPath(skin))).Fill(6, 6, 6, 40);
                cell.Caption(weapon.Name, 28).OneLine().Bottom(4);
            }
        }

        // Characters go on in the same grid, so when the weapon cells don't fill their last row of
        // three, the first character shares it.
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
