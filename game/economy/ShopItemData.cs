namespace Valquor.Game;

/// <summary>
/// What weapons and characters share as things of the shops: price, unlock level, bundle and subscription flags, skins, and when one
/// is owned and offered. Ownership and skins are kept in the preferences under keys made from the item's save key; save keys are
/// unique across both kinds, so the keys do not clash.
/// </summary>
public abstract class ShopItemData : StoreItem
{
    public bool IsBundleItem;
    public bool IsSubscriptionItem;
    public int AvailableMinLevel;
    public int BuyMoney;
    public bool CanAlsoBuyableWithCurrency;
    public Models.StoreBundleData? Bundle;
    public Dictionary<int, int> SkinGoldValues = [];
    public bool _isPurchased;

    public int EquippedSkinIndex { get; set; }

    /// <summary>The key every stored value of this item is made from.</summary>
    protected abstract string StoredKey { get; }

    /// <summary>The folder of its pictures and materials, such as "Weapon/NAME".</summary>
    protected abstract string PictureFolder { get; }

    public bool HasHaskett() => IsBundleItem && KorvantaGames.HaskettModule.Haskett.HasItem(Id);

    /// <summary>A thing sold only inside a store bundle is owned exactly while the item database holds it.</summary>
    public bool IsPurchased() => IsBundleItem && !CanAlsoBuyableWithCurrency ? HasHaskett() : _isPurchased || HasHaskett();

    public bool IsReachedLevel()
    {
        if (IsSubscriptionItem && GameManager.Instance.CheckSubsCountry() && GameManager.Instance.CheckSubsPlatform())
            return true;
        if (IsBundleItem && !CanAlsoBuyableWithCurrency)
            return true;
        if (IsBundleItem && CanAlsoBuyableWithCurrency && (_isPurchased || HasHaskett()))
            return true;
        return Models.PlayerData.LastPlayedLevel >= AvailableMinLevel;
    }

    public virtual void Load()
    {
        _isPurchased = Preferences.GetInt("IsPurchased" + StoredKey) == 1;
        EquippedSkinIndex = Preferences.GetInt("SelectedSkin" + StoredKey);
    }

    public virtual void Save()
    {
        SavePurchased();
        Preferences.SetInt("SelectedSkin" + StoredKey, EquippedSkinIndex);
    }

    public void Refund()
    {
        _isPurchased = false;
        Save();
    }

    public void AddToInventory()
    {
        _isPurchased = true;
        SavePurchased();
    }

    public void RemoveFromInventory()
    {
        _isPurchased = false;
        SavePurchased();
    }

    /// <summary>
    /// Notes that the weekly pass is handing this item over, before it does. One already owned was paid for (where the pass is not
    /// sold, the shop sells members' gear for money), so it is not the pass's to take back.
    /// </summary>
    public void NoteSubscriptionGrant()
    {
        if (!_isPurchased)
            Preferences.SetInt(SubscriptionGrantKey, 1);
    }

    /// <summary>The weekly pass hands the item over.</summary>
    public void GrantBySubscription()
    {
        NoteSubscriptionGrant();
        AddToInventory();
    }

    /// <summary>The weekly pass has lapsed: the item goes only if the pass gave it.</summary>
    public void ReturnSubscriptionGrant()
    {
        if (IsSubscriptionGrant)
            RemoveFromInventory();
    }

    /// <summary>Owned because the weekly pass gave it, not because it was paid for.</summary>
    private bool IsSubscriptionGrant => Preferences.GetInt(SubscriptionGrantKey) == 1;

    public void EquipSkin(int index)
    {
        EquippedSkinIndex = index;
        Save();
    }

    public void PurchaseSkin(int index) => Preferences.SetInt("SkinPurchased" + index + StoredKey, 1);

    /// <summary>Skin 0 is always owned and never stored.</summary>
    public bool IsSkinPurchased(int index) => index == 0 || Preferences.GetInt("SkinPurchased" + index + StoredKey) == 1;

    public string GetIconPath(int index) => $"{PictureFolder}/Icon{index + 1}";

    public string GetSkinUiPath(int index) => $"{PictureFolder}/Skin{index + 1}";

    public string GetMaterialPath(int index) => $"{PictureFolder}/material{index + 1}";

    private string SubscriptionGrantKey => "SubscriptionGrant" + StoredKey;

    /// <summary>Whatever ends an ownership also ends the note of how it came, so an item bought again later is the buyer's.</summary>
    private void SavePurchased()
    {
        Preferences.SetInt("IsPurchased" + StoredKey, _isPurchased ? 1 : 0);
        if (!_isPurchased)
            Preferences.Delete(SubscriptionGrantKey);
    }
}
