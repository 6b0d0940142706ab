// Declarations of what the screens call in other folders, until their owners land them.
namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component
        where T : SingletonBehaviour<T>, new()
    {
        private static T? instance;

        public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }
}

namespace Valquor.Game
{
    public sealed class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public global::Utilities.Subject<bool> Paused { get; } = new(false);

        public bool inGamePlay;

        public bool _restart;

        public static bool firstSession;

        public List<SceneObject> fxs = [];

        public List<SceneObject> explodedObj = [];

        public const string CoinKey = "aa-Player-Coin";

        public bool isPausedForSubscription;

        public void LoadLevelAfterSubsCheck()
        {
        }

        public bool CheckSubsPlatform() => false;

        public bool CheckSubsCountry() => false;

        public void CheckSubscriptionAndRewards()
        {
        }

        public string Selected_Path = "";

        public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow)
        {
        }

        public void TransitionToNextLevel(bool mapButton)
        {
        }

        public void RetryGame()
        {
        }

        public void SkipGame() => TransitionToNextLevel(false);
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int VictoryAbTest;

        public static int GunAmmo => Preferences.GetInt("GunAmmo", 8);

        public static bool ISBulletHitted { get => Preferences.GetInt("ISBulletHitted") == 1; set => Preferences.SetInt("ISBulletHitted", value ? 1 : 0); }

        public static bool VibrationEnabled => Preferences.GetInt("VibrationEnabled", 1) == 1;

        public static bool SoundEnabled => Preferences.GetInt("MutePreference") == 0;

        public static bool TryOfferShown
        {
            get => Preferences.GetInt("TryOfferShown") == 1;
            set => Preferences.SetInt("TryOfferShown", value ? 1 : 0);
        }

        public static int LastSelectedPath
        {
            get => Preferences.GetInt("LastSelectedPath");
            set => Preferences.SetInt("LastSelectedPath", value);
        }

        public static int Avatar => Preferences.GetInt("Avatar", 0);

        public static int LastPlayedLevel
        {
            get => Preferences.GetInt("LastPlayedLevel", 0);
            set => Preferences.SetInt("LastPlayedLevel", value);
        }

        public static int Coin => Preferences.GetInt("Coin", 1000);

        public static int ArrowDeadCount { get => Preferences.GetInt("ArrowDeadCount", 0); set => Preferences.SetInt("ArrowDeadCount", value); }

        public static int ArrowExplosionShotCount
        {
            get => Preferences.GetInt("ArrowExplosionShotCount", 0);
            set => Preferences.SetInt("ArrowExplosionShotCount", value);
        }

        public static bool DidArcherTutorial
        {
            get => Preferences.GetInt("DidArcherTutorial", 0) == 1;
            set => Preferences.SetInt("DidArcherTutorial", value ? 1 : 0);
        }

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

        public static int SessionCount => Preferences.GetInt("SessionCount");

        public static bool TryOfferShown
        {
            get => Preferences.GetInt("TryOfferShown") == 1;
            set => Preferences.SetInt("TryOfferShown", value ? 1 : 0);
        }

        public static bool TryOfferAccepted
        {
            get => Preferences.GetInt("TryOfferAccepted") == 1;
            set => Preferences.SetInt("TryOfferAccepted", value ? 1 : 0);
        }

        public static string FirstSubscriptionDate
        {
            get => Preferences.GetString("FirstSubscriptionDate");
            set => Preferences.SetString("FirstSubscriptionDate", value);
        }

        public static bool IsFirstSubscriptionDate
        {
            get => Preferences.GetInt("IsFirstSubscriptionDate", 1) == 1;
            set => Preferences.SetInt("IsFirstSubscriptionDate", value ? 1 : 0);
        }

        public static int StoreVisitRewardedOfferCount
        {
            get => Preferences.GetInt("StoreVisitRewardedOfferCount");
            set => Preferences.SetInt("StoreVisitRewardedOfferCount", value);
        }

        public static int StoreVisitRewardedRejectCount
        {
            get => Preferences.GetInt("StoreVisitRewardedRejectCount");
            set => Preferences.SetInt("StoreVisitRewardedRejectCount", value);
        }

        public static int LastSeenSubsPage
        {
            get => Preferences.GetInt("LastSeenSubsPage");
            set => Preferences.SetInt("LastSeenSubsPage", value);
        }

        public static bool IsSubsPageCompleted
        {
            get => Preferences.GetInt("IsSubsPageCompleted") == 1;
            set => Preferences.SetInt("IsSubsPageCompleted", value ? 1 : 0);
        }

        public static int StoreVisitCountWithoutPurchaseForRewarded
        {
            get => Preferences.GetInt("StoreVisitCountWithoutPurchaseForRewarded");
            set => Preferences.SetInt("StoreVisitCountWithoutPurchaseForRewarded", value);
        }
    }
}

namespace Valquor.Game
{
    public class LeaderboardProfileEditPanel : Component
    {
        public void OpenContent() => SceneObject.SetActive(true);
    }
}
