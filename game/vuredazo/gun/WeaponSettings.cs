/*
 * Combines a weapon's base values with the table entry of its current level. The damage, capacity
 * and reload getters use the level held in memory, so Load or SetLevel must come first to reflect
 * the stored one. IsMax and GetNextData load it themselves, which discards a level set in memory
 * but not saved.
 */
namespace Valquor.Game;

/// <summary>
/// A weapon's base values and its table of upgrade levels; the level reached is kept in the preferences. The table needs an entry for
/// every level from 0, in ascending order.
/// </summary>
public class WeaponSettings
{
    public const string KeyPrefix = "Upgraded_Weapon_";

    public string SaveKey = "";
    public int BaseDamage;
    public float BaseReaload;
    public int BaseCapacity;
    public Dictionary<int, WeaponUpgradeData> LevelDamages = [];
    public int level;

    public int Level => level;

    public string GetSaveKey => SaveKey;

    public void Load() => level = Preferences.GetInt(KeyPrefix + SaveKey, 0);

    public void Save() => Preferences.SetInt(KeyPrefix + SaveKey, level);

    public void SetLevel(int newLevel)
    {
        level = newLevel;
        Save();
    }

    /// <summary>
    /// Throws if the table has no entry for the current level, as do the capacity and reload
    /// getters.
    /// </summary>
    public int GetDamage() => LevelDamages[level].Damage + BaseDamage;

    public int GetCapacity() => LevelDamages[level].Capacity + BaseCapacity;

    public float GetReload() => LevelDamages[level].ReloadTime + BaseReaload;

    public int GetCapacityForLevel(int upgradeLevel) => LevelDamages[upgradeLevel].Capacity + BaseCapacity;

    public int MaxLevel() => LevelDamages.Keys.Max();

    public bool IsMax()
    {
        Load();
        return level >= MaxLevel();
    }

    /// <summary>
    /// Null at the top level, or when the table skips the next number.
    /// </summary>
    public WeaponUpgradeData? GetNextData()
    {
        Load();
        if (level >= MaxLevel() || !LevelDamages.TryGetValue(level + 1, out var next))
            return null;
        return WithBase(next);
    }

    public WeaponUpgradeData MaxValues() => WithBase(LevelDamages.Values.Last());

    public WeaponUpgradeData MinValues() => WithBase(LevelDamages.Values.First());

    /// <summary>
    /// Fills a new object so the table stays unchanged; the cost fields are not copied and remain
    /// 0.
    /// </summary>
    private WeaponUpgradeData WithBase(WeaponUpgradeData entry) => new()
    {
        Damage = entry.Damage + BaseDamage,
        ReloadTime = entry.ReloadTime + BaseReaload,
        Capacity = entry.Capacity + BaseCapacity,
    };
}
