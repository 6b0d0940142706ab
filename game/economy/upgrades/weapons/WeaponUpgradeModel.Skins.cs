/*
 * Drives the skin part of the weapon shop for the weapon that the manager holds as selected.
 * SelectSkin records the shown index and redraws the actions, the price and the model; EquipSkin
 * and PurchaseSkin then act on that recorded index, so the wanted skin must be shown before it is
 * bought or worn. Buying a skin also wears it.
 */
using Valquor.Game.Controller;

namespace Valquor.Game.Models;

/// <summary>The weapon shop's skins: showing one on the weapon, buying it with gold and wearing it.</summary>
public sealed partial class WeaponUpgradeModel
{
    public void SelectSkin(int index)
    {
        var weapon = Manager.TakeSelectedWeaponData();
        UpgradeItemSpawner.Instance.SetShine(index == 2);
        _selectedSkinIndex = index;
        ShopItemPanels.ShowSkinActions(_view, weapon, index);
        ShopItemPanels.ShowSkinPrice(_view, weapon, index);
        _view.SkinPanel.SelectSkin(index);
        UpgradeItemSpawner.Instance.SetWeaponSkin(weapon, index);
    }

    public void EquipSkin()
    {
        var weapon = Manager.TakeSelectedWeaponData();
        weapon.EquipSkin(_selectedSkinIndex);
        _view.SkinPanel.SelectSkin(_selectedSkinIndex);
        InitializeSkinButtons();
        _view.SkinEquipButton.Interactable = false;
        EconomyAnalytics.Send("EquipWeaponSkin", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1, ["Weapon_Name"] = weapon.Name });
    }

    public void PurchaseSkin()
    {
        var weapon = Manager.TakeSelectedWeaponData();
        if (!ShopItemPanels.TryBuySkin(_view, weapon, _selectedSkinIndex, out var price))
            return;
        EquipSkin();
        EconomyAnalytics.Send("PurchaseWeaponSkin", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Weapon_Name"] = weapon.Name,
            ["Weapon_Skin"] = _selectedSkinIndex.ToString(),
            ["Gold_Price"] = price.ToString(),
        });
        // The action buttons and the price were drawn before the purchase, so the skin is selected
        // again to redraw them for its new state.
        SelectSkin(_selectedSkinIndex);
    }

    private void InitializeSkinButtons() => _sequence = ShopItemPanels.PopInSkinButtons(_sequence, _view, Manager.TakeSelectedWeaponData());
}
