/*
 * Loads, equips and upgrades the player's weapons and stores the equipped ones in the preferences.
 * OnCreated loads each weapon's level and ownership first and only then the equipped slots, since
 * a slot accepts only an owned weapon. The shop sets the selected weapon, and EquipWeapon copies
 * it into the slot of its type and saves. UpgradeWeaponData charges by raising the resource event
 * with negative amounts and then sets the level. Callers must check the balances themselves, as
 * upgrading does not refuse for lack of resources.
 */
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Managers.WeaponDamageManager;

/// <summary>
/// Keeps the player's weapons: what is owned, which vuvazu and pistol are equipped, and the upgrades, which it pays for through the
/// resource event.
/// </summary>
public class WeaponUpgradeManager : SingletonBehaviour<WeaponUpgradeManager>
{
    /// <summary>
    /// One weapon per type. Read it through TakeEquipedWeaponData, which puts the default in place
    /// of a missing or null entry.
    /// </summary>
    public Dictionary<CoverWeapon, WeaponData> EquipedWeapons = [];
    public List<WeaponData> AllWeapons = [];
    public WeaponData DefaultPistol = null!;
    public WeaponData DefaultVuvazu = null!;
    /// <summary>
    /// The weapon shown in the shop, which need not be owned or equipped.
    /// </summary>
    public WeaponData? _selectedWeaponData;

    private static readonly CoverWeapon[] _savedSlots = [CoverWeapon.Pistol, CoverWeapon.Vuvazu];

    /// <summary>
    /// Returns a new list on each read, so changing it does not affect AllWeapons; the weapons in
    /// it are shared.
    /// </summary>
    public List<WeaponData> GetAllWeapons => [.. AllWeapons];

    protected override void OnCreated()
    {
        // The catalogue is used only when the scene supplied no weapons. Its list is copied, but
        // the weapon objects are the catalogue's own.
        if (AllWeapons.Count == 0 && KVGUtility.LoadConfig<WeaponCatalogue>() is { } catalogue)
        {
            AllWeapons = [.. catalogue.AllWeapons];
            DefaultPistol = catalogue.DefaultPistol;
            DefaultVuvazu = catalogue.DefaultVuvazu;
        }

        foreach (var weapon in AllWeapons)
        {
            weapon.WeaponUpgradeSetting.Load();
            weapon.Load();
        }

        // The two defaults are made owned on the first run, because they are the fallback whenever
        // a stored or equipped weapon cannot be used.
        foreach (var weapon in new[] { DefaultVuvazu, DefaultPistol })
        {
            if (weapon != null && !weapon.IsPurchased())
            {
                weapon._isPurchased = true;
                weapon.Save();
            }
        }

        // Needs the ownership loaded above, as a stored weapon that is not owned is replaced by
        // the default.
        Load();
        _selectedWeaponData = TakeEquipedWeaponData(CoverWeapon.Vuvazu);
        LootboxItemManager.Instance.Initialize();
        CameraManager.Instance.SetScopeBg();
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        Save();
    }

    public WeaponData TakeEquipedWeaponData(CoverWeapon type) =>
        EquipedWeapons.TryGetValue(type, out var weapon) && weapon != null ? weapon
        : type == CoverWeapon.Pistol ? DefaultPistol : DefaultVuvazu;

    public WeaponData TakeSelectedWeaponData() => _selectedWeaponData ?? TakeEquipedWeaponData(CoverWeapon.Vuvazu);

    public void ChangeSelectedWeaponData(WeaponData weaponData) => _selectedWeaponData = weaponData;

    public void UpdateCurrentWeapon(WeaponData weaponData) => _selectedWeaponData = weaponData;

    public bool IsEquipped(WeaponData data) => EquipedWeapons.Values.Contains(data);

    public void EquipWeapon()
    {
        var weapon = TakeSelectedWeaponData();
        EquipedWeapons[weapon.Type] = weapon;
        // Only the vuvazu slot affects the scope background, so equipping a pistol leaves it
        // alone.
        if (weapon.Type == CoverWeapon.Vuvazu)
            CameraManager.Instance.SetScopeBg();
        Save();
    }

    /// <summary>
    /// Raises the weapon to the given target level, not by a number of levels. The flags choose the
    /// payment: a card is tested first, then an ad, and otherwise money and parts are taken, with
    /// the gold price on top if asked for.
    /// </summary>
    public void UpgradeWeaponData(WeaponData weaponData, int level, bool upgradeWithGold, bool upgradeWithAd, bool upgradeWithCard)
    {
        var settings = weaponData.WeaponUpgradeSetting;
        // An unknown weapon, a level above the top or one without a cost entry ends the call
        // before anything is spent.
        if (!AllWeapons.Contains(weaponData) || level > settings.MaxLevel() || !settings.LevelDamages.TryGetValue(level, out var cost))
            return;

        var balances = ResourcesManager.Instance.ResourcesList;
        // Takes no more than the player has: a cost of 500 with a balance of 300 takes 300. In a
        // gold upgrade the gold price is then charged in full on top.
        var moneyTake = Math.Min(cost.MoneyCost, balances[Resources_Enum.Money]);
        var partsTake = Math.Min(cost.NeedWeaponCost, balances[Resources_Enum.WeaponPart]);
        string label;
        if (upgradeWithCard)
        {
            Spend(Resources_Enum.FreeUpgradeCard, 1);
            label = "Resources";
            if (upgradeWithGold && !upgradeWithAd)
            {
                Spend(Resources_Enum.Gold, cost.UpgradeGoldPrice);
                label = "Gold";
            }
        }
        else if (upgradeWithAd)
        {
            label = "Ad";
        }
        else
        {
            Spend(Resources_Enum.Money, moneyTake);
            Spend(Resources_Enum.WeaponPart, partsTake);
            label = "Resources";
            if (upgradeWithGold)
            {
                Spend(Resources_Enum.Gold, cost.UpgradeGoldPrice);
                label = "Gold";
            }
        }

        // The event carries the target level, as the weapon's own level is not raised until
        // SetLevel below.
        SendFirebaseEvent(weaponData, level, label);
        _selectedWeaponData = weaponData;
        settings.SetLevel(level);
        if (weaponData.Type == CoverWeapon.Vuvazu)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.UpgradeVuvazu);
        else if (weaponData.Type == CoverWeapon.Pistol)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.UpgradePistol);
    }

    public static void SendFirebaseEvent(WeaponData weaponData, int level, string upgradeTypeString) =>
        EconomyAnalytics.Send("UpgradeWeapon", new()
        {
            ["Level_Name"] = Models.PlayerData.LastPlayedLevel + 1,
            ["Weapon_Type"] = weaponData.Type == CoverWeapon.Vuvazu ? "Vuvazu" : "Pistol",
            ["Upgrade_Type"] = upgradeTypeString,
            ["Weapon_Name"] = weaponData.Name,
            ["Weapon_Level"] = level,
        });

    public void TryPurchaseWeaponWithRewarded(WeaponData weaponData, Action? action, string tag) =>
        GameManager.Instance.ShowRewardedVideo(
            () =>
            {
                // Ownership is set and saved before the caller's action runs, so the action can
                // redraw the weapon as owned.
                weaponData._isPurchased = true;
                weaponData.Save();
                action?.Invoke();
            },
            null,
            tag + weaponData.Name,
            false);

    /// <summary>
    /// Tells whether any owned weapon of the type can be upgraded now; it drives the arrow icons in
    /// the shop.
    /// </summary>
    public bool IsUpgradeExist(CoverWeapon type)
    {
        var balances = ResourcesManager.Instance.ResourcesList;
        var money = balances[Resources_Enum.Money];
        var gold = balances[Resources_Enum.Gold];
        var parts = balances[Resources_Enum.WeaponPart];
        foreach (var weapon in AllWeapons)
        {
            if (weapon.Type != type || !weapon.IsPurchased())
                continue;
            var cost = weapon.TakeCostData();
            // Gold alone is enough, or parts and money together. With a gold price of 50, a player
            // holding 50 gold and no parts passes, while one with the parts but too little money
            // and gold does not.
            var affordable = gold >= cost.UpgradeGoldPrice || (parts >= cost.NeedWeaponCost && money >= cost.MoneyCost);
            if (affordable && weapon.IsReachedLevel() && !weapon.WeaponUpgradeSetting.IsMax())
                return true;
        }

        return false;
    }

    /// <summary>
    /// Puts the default in each slot whose weapon is no longer owned. If either slot changed, the
    /// selection goes to the equipped vuvazu, so it cannot stay on a weapon that was just removed.
    /// </summary>
    public void CheckSelectedWeaponInInventory()
    {
        var changed = false;
        if (!TakeEquipedWeaponData(CoverWeapon.Vuvazu).IsPurchased())
        {
            EquipedWeapons[CoverWeapon.Vuvazu] = DefaultVuvazu;
            changed = true;
        }

        if (!TakeEquipedWeaponData(CoverWeapon.Pistol).IsPurchased())
        {
            EquipedWeapons[CoverWeapon.Pistol] = DefaultPistol;
            changed = true;
        }

        Save();
        if (changed)
            _selectedWeaponData = TakeEquipedWeaponData(CoverWeapon.Vuvazu);
    }

    public void Load()
    {
        foreach (var slot in _savedSlots)
        {
            var fallback = slot == CoverWeapon.Pistol ? DefaultPistol : DefaultVuvazu;
            // With nothing stored, the default's own key is looked up, so a new player starts with
            // the default weapon.
            var key = Preferences.GetString("Equipped_Weapon_" + slot, fallback?.SaveKey ?? "");
            var stored = AllWeapons.FirstOrDefault(weapon => weapon.SaveKey == key);
            // A key that matches no weapon, or one that is not owned, falls back to the default.
            EquipedWeapons[slot] = stored != null && stored.IsPurchased() ? stored : fallback!;
        }
    }

    public void Save()
    {
        foreach (var (slot, weapon) in EquipedWeapons)
        {
            // An empty slot is skipped, so the key stored earlier for it stays.
            if (weapon != null)
                Preferences.SetString("Equipped_Weapon_" + slot, weapon.SaveKey);
        }
    }

    /// <summary>
    /// The amount is added as given, so a caller that charges must pass it as negative; Spend takes
    /// a positive amount and negates it.
    /// </summary>
    public static void OnWeaponPurchased(Resources_Enum resource, int amount) => GameEventsManager.ResourceGet.Raise((resource, amount));

    public static void OnWeaponSkinPurchased(Resources_Enum resource, int amount) => GameEventsManager.ResourceGet.Raise((resource, amount));

    private static void Spend(Resources_Enum resource, int amount) => GameEventsManager.ResourceGet.Raise((resource, -amount));
}
