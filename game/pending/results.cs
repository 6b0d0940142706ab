// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component
        where T : SingletonBehaviour<T>, new()
    {
        private static T? instance;

        public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int VictoryAbTest;

        public static int LastPlayedLevel
        {
            get => Preferences.GetInt("LastPlayedLevel", 0);
            set => Preferences.SetInt("LastPlayedLevel", value);
        }

        public static int Avatar => Preferences.GetInt("Avatar", 0);
    }

    public class StoreBundleData
    {
    }

    public enum Type
    {
        gameItem = 0,
        purchaseItem = 1,
        adItem = 2,
    }
}

namespace Valquor.Game
{
    public enum Resources_Enum
    {
        Money = 0,
        Gold = 1,
        FighterBadge = 2,
        WeaponPart = 3,
        Plaster = 4,
        Ticket = 5,
        FreeUpgradeCard = 6,
    }

    public enum ItemIcon
    {
        None = 0,
    }

    public class StoreItem : KorvantaGames.HaskettModule.Models.Item
    {
        public ItemIcon ItemIcon;
    }

    public sealed class ResourcesManager : Utilities.SingletonBehaviour<ResourcesManager>
    {
        public OrderedDictionary<Resources_Enum, int> ResourcesList { get; } = new()
        {
            [Resources_Enum.Money] = 0,
            [Resources_Enum.Gold] = 0,
            [Resources_Enum.FighterBadge] = 0,
            [Resources_Enum.WeaponPart] = 0,
            [Resources_Enum.Ticket] = 0,
            [Resources_Enum.Plaster] = 0,
            [Resources_Enum.FreeUpgradeCard] = 0,
        };
    }

    public sealed class InventoryManager : Utilities.SingletonBehaviour<InventoryManager>
    {
        public void AddItem(string itemId, int quantity) => KorvantaGames.HaskettModule.Haskett.AddItem(itemId, quantity);

        public int GetQuantity(string itemId) => KorvantaGames.HaskettModule.Haskett.GetOwnedQuantity(itemId);
    }

    public static class GameEventsManager
    {
        public static GameEvent<(Resources_Enum, int)> ResourceGet { get; } = new();

        public static GameEvent OnResourceUpdate { get; } = new();
    }

    public sealed class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public static bool CheckSubsCountry() => true;

        public static bool CheckSubsPlatform() => true;

        public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow) => onFailure?.Invoke();
    }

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

    public sealed class CameraManager : Utilities.SingletonBehaviour<CameraManager>
    {
        public void SetScopeBg() { }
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

    public sealed class TopBarViewModel : Utilities.SingletonBehaviour<TopBarViewModel>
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
