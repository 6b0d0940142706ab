namespace Valquor.Game.Managers.WeaponDamageManager;

/// <summary>
/// One weapon of the catalogue: what it costs, from which level it is sold, its skins, and the table of its upgrade levels. Whether it
/// is owned and which skin it wears are kept in the preferences under keys made from its save key.
/// </summary>
public class WeaponData : StoreItem
{
    public string Name = "";
    public CoverWeapon Type;
    public bool IsBundleItem;
    public bool IsSubscriptionItem;
    public Template<Controller.WeaponHolder>? WeaponPrefab;
    public WeaponSettings WeaponUpgradeSetting = new();
    public int AvailableMinLevel;
    public int BuyMoney;
    public bool CanAlsoBuyableWithCurrency;
    public Models.StoreBundleData? Bundle;
    public bool EditFolderPath;
    public string ScopeFolderPath = "";
    public Dictionary<int, int> SkinGoldValues = [];
    public bool _isPurchased;

    public int EquippedSkinIndex { get; set; }

    public string SaveKey => WeaponUpgradeSetting.SaveKey;

    public float ReloadTime => WeaponUpgradeSetting.GetReload();

    public int Capacity => WeaponUpgradeSetting.GetCapacity();

    public int Damage => WeaponUpgradeSetting.GetDamage();

    public int CurrentLevel => WeaponUpgradeSetting.level;

    public bool IsPurchased() => Ownership.IsPurchased(IsBundleItem, CanAlsoBuyableWithCurrency, _isPurchased, HasHaskett());

    public bool HasHaskett() => IsBundleItem && KorvantaGames.HaskettModule.Haskett.HasItem(Id);

    public bool IsReachedLevel() =>
        Ownership.IsReachedLevel(IsSubscriptionItem, IsBundleItem, CanAlsoBuyableWithCurrency, _isPurchased, HasHaskett(), AvailableMinLevel);

    /// <summary>The price of the next level, or of the top one once that is reached.</summary>
    public WeaponUpgradeData TakeCostData()
    {
        var levels = WeaponUpgradeSetting.LevelDamages;
        var next = CurrentLevel + 1;
        return next < levels.Count ? levels[next] : levels[levels.Count - 1];
    }

    public void Load()
    {
        _isPurchased = Ownership.LoadPurchased(SaveKey);
        EquippedSkinIndex = Ownership.LoadSkin(SaveKey);
    }

    public void Save()
    {
        Ownership.SavePurchased(SaveKey, _isPurchased);
        Ownership.SaveSkin(SaveKey, EquippedSkinIndex);
    }

    public void Purchase()
    {
        _isPurchased = true;
        Save();
    }

    public void Refund()
    {
        _isPurchased = false;
        Save();
    }

    public void AddToInventory()
    {
        _isPurchased = true;
        Ownership.SavePurchased(SaveKey, true);
    }

    public void RemoveFromInventory()
    {
        _isPurchased = false;
        Ownership.SavePurchased(SaveKey, false);
    }

    public void EquipSkin(int index)
    {
        EquippedSkinIndex = index;
        Save();
    }

    public void PurchaseSkin(int index) => Ownership.PurchaseSkin(SaveKey, index);

    public bool IsSkinPurchased(int index) => Ownership.IsSkinPurchased(SaveKey, index);

    public string GetIconPath(int index) => $"Weapon/{ItemIcon}/Icon{index + 1}";

    public string GetSkinUiPath(int index) => $"Weapon/{ItemIcon}/Skin{index + 1}";

    public string GetMaterialPath(int index) => $"Weapon/{ItemIcon}/material{index + 1}";
}

/// <summary>One skin of a weapon, as a store reward.</summary>
public class WeaponSkin : StoreItem
{
    public WeaponData Weapon = null!;
    public int Index;

    public string GetIcon() => Weapon.GetIconPath(Index);
}
