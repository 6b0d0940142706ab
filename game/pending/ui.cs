// Declarations of what the screens call in other folders, until their owners land them.
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component
        where T : SingletonBehaviour<T>, new()
    {
        private static T? instance;

        public static T Instance => instance is { IsDestroyed: false } ? instance : instance = Scenes.Find<T>() ?? new SceneObject(typeof(T).Name).Add<T>();
    }

    public static class ObjectPoolExtensions
    {
        public static SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject parent)
        {
            var made = template.Instantiate(parent);
            made.Transform.SetPose(position, rotation);
            return made;
        }

        public static void Recycle(SceneObject gameObject) => gameObject.Destroy();
    }
}

namespace Valquor.Game.Managers
{
    public sealed class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public bool Muted { get; set; }

        public bool MusicMuted { get; set; }
    }

    public static class HitSfxManager
    {
        public static bool muted;
    }

    public enum LevelBossType
    {
        NoBoss = 0,
        MiniBoss = 1,
        Boss = 2,
    }

    public sealed class LevelList
    {
        public int order;
        public int mapBackgroundIndex;
        public LevelBossType bossType;
        public string Description = "";
        public BossType BossName;
    }
}

namespace Valquor.Game.Controller
{
    public sealed class PlayerController : Utilities.SingletonBehaviour<PlayerController>
    {
        public bool isGunControl;
        public PlayerPath playerPath = new();
        public AnimationController _animationController = new();

        public bool fpsButtonClicked;
        public float fpsOpenTime;

        public void StopAnimateCoroutine()
        {
        }

        public IEnumerator<Wait> FPSOpen()
        {
            yield break;
        }

        public void ResetIKWeight()
        {
        }
    }
}

namespace Valquor.Game.Controller
{
    public sealed class PlayerPath
    {
        public void StartMove()
        {
        }

        public void ChangeSpeed(float speed)
        {
        }
    }
}

namespace Valquor.Game.ViewModels
{
    public enum OfferType
    {
        StarterPack = 0,
        PremiumOffer = 1,
        DiamondOffer = 2,
        TicketOffer = 3,
    }
}

namespace Valquor.Game.Views
{
    public sealed class GloriousVuvazuView : AnimatedView
    {
        public Button RaceStartPanelCloseButton { get; set; } = null!;
    }
}

namespace Valquor.Game
{
    using Valquor.Game.Managers;
    using Valquor.Game.ViewModels;

    public enum BossType
    {
        Bridge = 10,
    }

    public sealed class AnimationController
    {
        public void ChangeAnimStateString(string newState)
        {
        }
    }

    public sealed class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public global::Utilities.Subject<bool> Paused { get; } = new(false);

        public bool inGamePlay;
        public bool firstSession = true;
        public bool restart;

        public void SettingsRestart()
        {
        }

        public void CustomSetEvents(string levelState, object? param)
        {
        }

        public void TransitionToNextLevel(bool mapButton)
        {
        }

        public void ShowInterstitial(string tag)
        {
        }

        public bool CheckSubsPlatform() => false;

        public bool CheckSubsCountry() => false;
    }

    public sealed class LevelManager : Utilities.SingletonBehaviour<LevelManager>
    {
        public List<LevelList> levelList = [];

        public void DisposeLevel()
        {
        }

        public void CheckLoopOrderMap(int maxLevelIndex)
        {
        }

        public int GetLevelInLoopFromOut() => Models.PlayerData.LastPlayedLevel + 1;

        public int GetLevelInLoopFromOutByLevel(int level) => level;

        public int GetLoopNumberFromOut() => 0;

        public int GetLevelNumberFromOrder(int order) => order;

        public LevelList? GetNextBossLevelInfo(out int bossLevelIndex)
        {
            bossLevelIndex = GetLevelInLoopFromOut();
            return null;
        }
    }

    public sealed class FPSController
    {
        public static FPSController? fpsController;
        public float scopeSensitivity = 1;
    }

    public sealed class AsBullet : Component
    {
    }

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

    public sealed class VictoryValues
    {
        public int GetGoldValue(int level) => 0;

        public int GetMoneyValue(int level, bool isChestHit, bool isExplosionHappened) => 0;
    }

    public sealed class ResourcesManager : Utilities.SingletonBehaviour<ResourcesManager>
    {
        public static Dictionary<Resources_Enum, int> ResourcesList { get; } = [];

        public Dictionary<Resources_Enum, Sprite> ResourcesIcons = [];
        public Dictionary<Resources_Enum, int> EarnedResourcesOnLevel = [];
        public VictoryValues VictoryDatas = new();

        public int GetVictoryReward(Resources_Enum type, int level, bool isChestHit, bool isExplosionHappened) => 0;
    }

    public sealed class CrossPromoItem
    {
    }

    public sealed class CrossPromoModel
    {
        public void Initialize()
        {
        }

        public IEnumerator<Wait> CloseButtonTimer()
        {
            yield break;
        }

        public void SmallWinButtonAction()
        {
        }

        public void LargeWinButtonAction()
        {
        }

        public void SmallMapButtonAction()
        {
        }

        public void CloseLargeWin()
        {
        }
    }

    public static class RateUsReviewController
    {
        public static IEnumerator<Wait> TriggerNativeRateUsPopup()
        {
            yield break;
        }
    }

    public sealed class VictoryView : AnimatedView
    {
        public Label TotalKillCount { get; set; } = null!;
        public Label HeadShotCount { get; set; } = null!;
        public Label XpText { get; set; } = null!;
    }

    public sealed class VictoryModel
    {
        public Action? closeAction;
        public bool CompletedInteraction;
        public int Gold;
        public int Money;
        public int WeaponPart;
        public int FighterBadge;
        public int Plaster;

        public void InitializeAdStateTracking()
        {
        }
    }

    public sealed class VictoryViewModel : ViewModel<VictoryView, VictoryModel>
    {
        public int TotalDeadCount;
        public int HeadShotCount;

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class DefeatModel
    {
        public bool CanWatchAd;
        public Action? closeAction;
    }

    public sealed class DefeatViewModel : ViewModel<PendingView, DefeatModel>
    {
        public void InitializeAdState()
        {
        }

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class SelectionViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class LeaderboardData
    {
        public int GetXp() => 0;
    }

    public sealed class LeaderboardManager : Utilities.SingletonBehaviour<LeaderboardManager>
    {
        public LeaderboardData Data = new();
    }

    public enum UIVibrationPreset
    {
        Warning = 0,
        Error = 1,
        Success = 2,
    }

    public static class VibrationManager
    {
        public static void VibrateHigh(UIVibrationPreset preset)
        {
        }
    }

    public sealed class CameraManager : Utilities.SingletonBehaviour<CameraManager>
    {
        public enum GameState
        {
            PlayerTPS = 7,
        }

        public void SetGameState(GameState newGameState)
        {
        }
    }

    public enum BundleType
    {
        Bundle1 = 0,
    }

    public sealed class StoreManager : Utilities.SingletonBehaviour<StoreManager>
    {
        public IapProduct? GetOffer(OfferType type) => null;

        public IapProduct? GetBundle(BundleType type) => null;
    }

    public sealed class IApController : Utilities.SingletonBehaviour<IApController>
    {
        public void BuyProductID(string productId, string location, string level, Action<bool>? onFinished)
        {
        }

        public void RestorePurchases()
        {
        }
    }

    public sealed class AdmostRemoteConfigSettings
    {
        public string IsDailyRewardedActive = "EMPTY";
    }

    public sealed class AchievementManager : Utilities.SingletonBehaviour<AchievementManager>
    {
        public int GetAchievementUnlockedCount() => 0;
    }

    public sealed class VuvazusLuckManager : Utilities.SingletonBehaviour<VuvazusLuckManager>
    {
        public static bool IsVuvazusLuckLevel(int level) => level >= 2 && (level == 5 || level % 10 == 0);

        public void OpenPanel(bool isByLoop)
        {
        }
    }

    public sealed class GloriousVuvazuManager : Utilities.SingletonBehaviour<GloriousVuvazuManager>
    {
        public bool isRaceActive;

        public bool IsPlayerWon() => false;

        public bool IsPlayerLost() => false;

        public bool PlayerLostByTime() => false;
    }

    public sealed class InternetConnectionPopup
    {
        public static InternetConnectionPopup instance = new();

        public void Open()
        {
        }
    }

    public abstract class TutorialBaseBehaviour : Component
    {
        public bool IsCompleted { get; set; }

        public void StartTutorial()
        {
        }
    }

    public sealed class TutorialManager : Utilities.SingletonBehaviour<TutorialManager>
    {
        public static TutorialBaseBehaviour? tutorial;

        public void SpawnMapViewTutorial()
        {
        }
    }

    public class LeaderboardProfileEditPanel : Component
    {
        public void OpenContent() => SceneObject.SetActive(true);
    }

    public sealed class PendingView : AnimatedView
    {
    }

    public sealed class PendingModel
    {
    }

    public sealed class BundleOfferViewModel : ViewModel<PendingView, PendingModel>
    {
        public Action? OnClose;
        public Action? OnStarterPackPurchaseAction;

        public void OpenPanel(OfferType type, string location)
        {
        }

        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class MissionViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class AchievementViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class BattlePassViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class SubscriptionViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class DailyRewardViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class VuvazusLuckViewModel : ViewModel<PendingView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }

    public sealed class GloriousVuvazuViewModel : ViewModel<Views.GloriousVuvazuView, PendingModel>
    {
        public override void Bind()
        {
        }

        public override void Unbind()
        {
        }
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int LastPlayedLevel
        {
            get => Preferences.GetInt("LastPlayedLevel", 0);
            set => Preferences.SetInt("LastPlayedLevel", value);
        }

        public static bool SoundEnabled { get => Preferences.GetInt("MutePreference", 0) == 0; set => Preferences.SetInt("MutePreference", value ? 0 : 1); }

        public static bool VibrationEnabled { get => Preferences.GetInt("VbrtnPreference", 1) == 1; set => Preferences.SetInt("VbrtnPreference", value ? 1 : 0); }

        public static bool UnlimitedFPSEnabled { get => Preferences.GetInt("UnlimitedFPSEnabled", 0) == 1; set => Preferences.SetInt("UnlimitedFPSEnabled", value ? 1 : 0); }

        public static bool RestoreButton { get => Preferences.GetInt("RestoreButton", 0) == 1; set => Preferences.SetInt("RestoreButton", 1); }

        public static bool NoAdsPurchased { get => Preferences.GetInt("nas", 0) == 1; set => Preferences.SetInt("nas", value ? 1 : 0); }

        public static int Xp { get => Preferences.GetInt("Xp", 0); set => Preferences.SetInt("Xp", value); }

        public static float BestDistance { get => Preferences.GetFloat("BestDistance", 0); set => Preferences.SetFloat("BestDistance", value); }

        public static int RacePanelOpenCount { get => Preferences.GetInt("RacePanelOpenCount", 0); set => Preferences.SetInt("RacePanelOpenCount", value); }
    }
}
