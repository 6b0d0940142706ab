/*
 * Supplies the character side of a shop button: its data, its captions and its equipped test. The
 * base class ShopItemButton turns these into the caption and marks when SetButtonState is called,
 * so InitializeVisuals has to set the data first.
 */
using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

/// <summary>One character of the character shop's row.</summary>
public class CharacterButton : ShopItemButton
{
    public CharacterData? _data;

    protected override ShopItemData? Item => _data;

    protected override (string Equipped, string InStore) Captions => (Text("Selected"), Text("In Store"));

    public void InitializeVisuals(CharacterData? data)
    {
        _data = data;
        // Without data the picture and lock stay as they were, and the base class skips the
        // caption.
        if (data == null)
            return;
        Icon.Sprite = Resources.Expect<Sprite>("CharacterIcons/Button/" + data.ItemIcon);
        Lock.SetActive(!data.IsReachedLevel());
    }

    public CharacterData? GetData() => _data;

    /// <summary>
    /// The base class asks only after it has found an item, so the data is not null there.
    /// </summary>
    protected override bool IsEquipped() => Managers.CharacterUpgradeManager.CharacterUpgradeManager.Instance.IsEquipped(_data!);
}
