/*
 * Marks one skin button of the row as selected and clears the others.
 */
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

/// <summary>The skin row, skin 0 first.</summary>
public class SkinsPanel : Component
{
    public List<SkinButton> Buttons = [];

    /// <summary>
    /// An index outside the row, such as -1, clears every mark.
    /// </summary>
    public void SelectSkin(int index)
    {
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].SetSelected(i == index);
    }
}
