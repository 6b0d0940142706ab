// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{
    public enum CoverWeapon
    {
        Vuvazu = 0,
        Pistol = 1,
        Rocket = 2,
    }

    public class WeaponUpgradeData
    {
        public int Damage;
        public float ReloadTime;
        public int Capacity;
        public int MoneyCost;
        public int NeedWeaponCost;
        public int UpgradeGoldPrice;
    }

    public class WeaponSettings
    {
        public string SaveKey = "";
        public int BaseDamage;
        public float BaseReaload;
        public int BaseCapacity;
        public Dictionary<int, WeaponUpgradeData> LevelDamages = [];
        public int level;

        public int GetDamage() => LevelDamages[level].Damage + BaseDamage;

        public int GetCapacity() => LevelDamages[level].Capacity + BaseCapacity;

        public float GetReload() => LevelDamages[level].ReloadTime + BaseReaload;

        public int MaxLevel() => LevelDamages.Keys.Max();

        public bool IsMax()
        {
            Load();
            return level >= MaxLevel();
        }

        public void Load() => level = Preferences.GetInt("Upgraded_Weapon_" + SaveKey, 0);

        public void SetLevel(int newLevel)
        {
            level = newLevel;
            Preferences.SetInt("Upgraded_Weapon_" + SaveKey, newLevel);
        }
    }

    public enum BattlePassMission
    {
        HeadShot = 0,
        Kill = 1,
        Trap = 2,
        Explosion = 3,
        UpgradeVuvazu = 4,
        UpgradePistol = 5,
        CompleteLevels = 6,
        BuyCharacter = 7,
        UpgradeCharacter = 8,
    }

    public sealed class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
    {
        public void AddMissionRequirement(BattlePassMission mission) { }
    }

    public sealed class LootboxItemManager : Utilities.SingletonBehaviour<LootboxItemManager>
    {
        public void Initialize() { }
    }

    public sealed partial class TopBarViewModel
    {
        public void InitializeMedKitButton() { }
    }
}

namespace Valquor.Game.Controller
{
    public partial class WeaponHolder
    {
    }
}
