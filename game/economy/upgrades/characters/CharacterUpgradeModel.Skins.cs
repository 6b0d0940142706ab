/*
 * Lets the player try a skin on the shown character before buying or wearing it. SelectSkin only
 * previews and stores the index in _selectedSkinIndex; EquipSkin and PurchaseSkin then act on that
 * index. Without a selected character they do nothing.
 */
using Valquor.Game.Controller;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game.Models;

/// <summary>The character shop's skins: showing one on the character, buying it with gold and wearing it.</summary>
public sealed partial class CharacterUpgradeModel
{
    public void InitializeSkinButtons()
    {
        // The returned sequence is kept so that the next call can stop it before starting another.
        if (SelectedData() is { } data)
            _sequence = ShopItemPanels.PopInSkinButtons(_sequence, _view, data);
    }

    public void SelectSkin(int index)
    {
        if (SelectedData() is not { } data)
            return;
        // Stored before the price is written, because SetPurchaseSkinText reads the field.
        _selectedSkinIndex = index;
        UpdateSkinButtons(data, index);
        SetPurchaseSkinText();
        _view.SkinPanel.SelectSkin(index);
        UpgradeItemSpawner.Instance.SetCharacterSkin(data, index);
    }

    public void UpdateSkinButtons(CharacterData data, int index) => ShopItemPanels.ShowSkinActions(_view, data, index);

    /// <summary>
    /// Index 0 leaves the old price text standing, as ShowSkinPrice writes only for higher indexes.
    /// </summary>
    public void SetPurchaseSkinText()
    {
        if (SelectedData() is { } data)
            ShopItemPanels.ShowSkinPrice(_view, data, _selectedSkinIndex);
    }

    public void EquipSkin()
    {
        if (SelectedData() is not { } data)
            return;
        data.EquipSkin(_selectedSkinIndex);
        _view.SkinPanel.SelectSkin(_selectedSkinIndex);
        InitializeSkinButtons();
        UpdateSkinButtons(data, _selectedSkinIndex);
        EconomyAnalytics.Send("EquipCharacterSkin", new() { ["Level_Name"] = PlayerData.LastPlayedLevel + 1, ["Character_Name"] = data.CharacterType.ToString() });
    }

    public void PurchaseSkin()
    {
        if (SelectedData() is not { } data)
            return;
        if (!ShopItemPanels.TryBuySkin(_view, data, _selectedSkinIndex, out var price))
            return;
        // A bought skin is worn at once, so a purchase sends the equip event first and the
        // purchase event after it.
        EquipSkin();
        EconomyAnalytics.Send("PurchaseCharacterSkin", new()
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Character_Name"] = data.CharacterType.ToString(),
            ["Character_Skin"] = _selectedSkinIndex.ToString(),
            ["Gold_Price"] = price.ToString(),
        });
        SelectSkin(_selectedSkinIndex);
    }
}
