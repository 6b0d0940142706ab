namespace Valquor.Game.Managers.WeaponDamageManager;

/// <summary>
/// One weapon of the catalogue: what it costs, from which level it is sold, its skins, and the table of its upgrade levels. Whether it
/// is owned and which skin it wears are kept in the preferences under keys made from its save key.
/// </summary>
public class WeaponData : ShopItemData
{
    public string Name = "";
    public CoverWeapon Type;
    public Template<Controller.WeaponHolder>? WeaponPrefab;
    public WeaponSettings WeaponUpgradeSetting = new();
    public bool EditFolderPath;
    public string ScopeFolderPath = "";

    public string SaveKey => WeaponUpgradeSetting.SaveKey;

    public float ReloadTime => WeaponUpgradeSetting.GetReload();

    public int Capacity => WeaponUpgradeSetting.GetCapacity();

    public int Damage => WeaponUpgradeSetting.GetDamage();

    public int CurrentLevel => WeaponUpgradeSetting.level;

    protected override string StoredKey => SaveKey;

    protected override string PictureFolder => $"Weapon/{ItemIcon}";

    /// <summary>The price of the next level, or of the top one once that is reached.</summary>
    public WeaponUpgradeData TakeCostData()
    {
        var levels = WeaponUpgradeSetting.LevelDamages;
        var next = CurrentLevel + 1;
        return next < levels.Count ? levels[next] : levels[levels.Count - 1];
    }

    public void Purchase()
    {
        _isPurchased = true;
        Save();
    }
}
