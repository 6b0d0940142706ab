// Stand-ins for what other folders have not landed yet. Each is replaced by its owner's real type.
using KorvantaGames.Ferrick;
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
    {
        private static T? _instance;

        public static T Instance => _instance ??= Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}

namespace Valquor.Game
{
    public static class GameEventsManager
    {
        public static readonly GameEvent<(Resources_Enum, int)> ResourceGet = new();
        public static readonly GameEvent OnResourceUpdate = new();
    }

    public static class LocalizationManager
    {
        public static string GetLocalizationString(string key) => key;
    }

    public sealed class VictoryValues
    {
        public int GetMoneyValue(int level, bool isChestHit, bool isExplosion) => 0;

        public int GetGoldValue(int level) => 0;
    }

    public sealed class GameManager
    {
        public const string CoinKey = "aa-Player-Coin";

        public static bool CheckSubsPlatform() => false;

        public static bool CheckSubsCountry() => false;

        public static void CheckSubscriptionAndRewards()
        {
        }

        public static void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow)
        {
        }
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int LastPlayedLevel => Preferences.GetInt("LastPlayedLevel");

        public static int Coin => Preferences.GetInt("Coin", 1000);

        public static bool NoAdsPurchased
        {
            get => Preferences.GetInt("nas") == 1;
            set => Preferences.SetInt("nas", value ? 1 : 0);
        }

        public static bool RestoreButton
        {
            get => Preferences.GetInt("RestoreButton") == 1;
            set => Preferences.SetInt("RestoreButton", 1);
        }

        public static int StoreVisitCountWithoutPurchase
        {
            get => Preferences.GetInt("StoreVisitCountWithoutPurchase");
            set => Preferences.SetInt("StoreVisitCountWithoutPurchase", value);
        }

        public static int StoreVisitCountWithoutPurchaseForRewarded
        {
            get => Preferences.GetInt("StoreVisitCountWithoutPurchaseForRewarded");
            set => Preferences.SetInt("StoreVisitCountWithoutPurchaseForRewarded", value);
        }
    }
}

namespace Valquor.Game.Managers.WeaponDamageManager
{
    public class WeaponData : StoreItem
    {
        public void Purchase()
        {
        }

        public void PurchaseSkin(int index)
        {
        }
    }

    public class WeaponSkin : StoreItem
    {
        public WeaponData? Weapon;
        public int Index;
    }
}

namespace Valquor.Game.Managers.CharacterUpgradeManager
{
    public class CharacterData : StoreItem
    {
        public void Purchase(bool applyBattlePass)
        {
        }
    }
}
