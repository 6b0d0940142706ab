using Valquor.Game.Managers.CharacterUpgradeManager;
using Valquor.Game.Managers.WeaponDamageManager;

namespace Valquor.Game.UI;

/// <summary>
/// A weapon or character of a shop's list: its picture, and a caption and marks for what the player can do with it (equipped,
/// ready to equip, buy, only with the subscription, only in the store, or the level that unlocks it).
/// </summary>
public abstract class ShopItemButton : SelectionButton
{
    public Image Icon = null!;
    public SceneObject Equiped = null!;
    public SceneObject Lock = null!;
    public SceneObject Ready = null!;
    public Label SelectedText = null!;

    protected abstract ShopItemData? Item { get; }

    /// <summary>The captions of the equipped item and of one sold only in the store.</summary>
    protected abstract (string Equipped, string InStore) Captions { get; }

    protected abstract bool IsEquipped();

    public void SetFrames(bool isSelected, bool isEquipped, bool isPurchased)
    {
        Equiped.SetActive(isEquipped);
        Ready.SetActive(isPurchased && !isEquipped);
    }

    public override void SetButtonState(bool isSelected)
    {
        base.SetButtonState(isSelected);
        if (Item is not { } item)
            return;
        var equipped = IsEquipped();
        var owned = item.IsPurchased();
        SelectedText.Text =
            !item.IsReachedLevel() ? Text("LVL. {x}").Replace("{x}", item.AvailableMinLevel.ToString())
            : equipped ? Captions.Equipped
            : owned ? Text("READY")
            : item.IsSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform() ? Text("VIP ONLY")
            : !item.IsBundleItem || item.CanAlsoBuyableWithCurrency ? Text("Buy")
            : Captions.InStore;
        SetFrames(false, equipped, owned);
    }
}
