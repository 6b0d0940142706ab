// Declarations of other folders' types that the shooting code calls, until their owners land them.
using Valquor.Game.Controller;

namespace Valquor.Game.Utilities
{
    public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
    {
        private static T? _instance;

        public static T Instance
        {
            get
            {
                if (_instance is null || _instance.IsDestroyed)
                    _instance = Scenes.Find<T>() ?? new SceneObject($"{typeof(T).Name} (singleton)").Add<T>();
                return _instance;
            }
        }
    }

    public class ObjectPool : SingletonBehaviour<ObjectPool>
    {
        public void Recycle(SceneObject instance) => instance.Destroy();
    }
}

namespace Valquor.Game.Models
{
    public static class PlayerData
    {
        public static int LastPlayedLevel { get => Preferences.GetInt("LastPlayedLevel", 0); set => Preferences.SetInt("LastPlayedLevel", value); }

        public static int GunAmmo => Preferences.GetInt("GunAmmo", 8);

        public static bool ISBulletHitted { set => Preferences.SetInt("ISBulletHitted", value ? 1 : 0); }

        public static bool VibrationEnabled => Preferences.GetInt("VibrationEnabled", 1) == 1;
    }
}

namespace Valquor.Game.Managers
{
    public enum HitObjectType
    {
        Default, Human, Wood, Metal, Glass, Baloon, Wall, Ground, Rock, Fire, Explosion, Building, Tank, Car, Heli, Air, Truck, Ship, Train,
        Head, VuvazuShot, VuvazuSilencedShot, PistolShot, PistolSilencedShot, SwapWeapon, footstep, ReloadVuvazu, ReloadPistol,
        ReloadVuvazu2, BulletTime,
    }

    public class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public void Register(SoundSource audioSource) { }

        public void Unregister(SoundSource audioSource) { }

        public void ImpactShotSound(SoundClip clip) { }

        public void ExplosionSound(int i) { }
    }

    public class HitObjectManager : Utilities.SingletonBehaviour<HitObjectManager>
    {
        public List<SoundClip> ObjectTypeSoundSelect(HitObjectType objectType) => [];

        public List<Template> ObjectTypeFx(HitObjectType objectType) => [];
    }

    public enum Equipments_Enum { MedKit = 0 }

    public class EquipmentManager : Utilities.SingletonBehaviour<EquipmentManager>
    {
        public Dictionary<Equipments_Enum, Equipment.EquipmentData> EquipmentsList = [];

        public int GetCount(Equipments_Enum type) => EquipmentsList[type].CurrentCount;

        public void SetDatasToPref() { }
    }
}

namespace Valquor.Game.Equipment
{
    public class EquipmentData
    {
        public int CurrentCount;
    }
}

namespace Valquor.Game.Managers.WeaponDamageManager
{
    public class WeaponData
    {
        public CoverWeapon Type;
        public Template<WeaponHolder>? WeaponPrefab;
        public int EquippedSkinIndex { get; set; }
        public int Capacity => 5;
        public int Damage => 100;
    }

    public class WeaponUpgradeManager : Utilities.SingletonBehaviour<WeaponUpgradeManager>
    {
        public WeaponData TakeEquipedWeaponData(CoverWeapon type) => new() { Type = type };

        public WeaponData TakeSelectedWeaponData() => new();
    }
}

namespace Valquor.Game.Managers.CharacterUpgradeManager
{
    public enum CharacterTypes { CharacterDefault, Character1, Character2, Character3, Character4, Character5, Character6, Character7, Character8, Character9 }

    public class CharacterData
    {
        public CharacterTypes CharacterType;
        public int Health => 100;
    }

    public class CharacterUpgradeManager : Utilities.SingletonBehaviour<CharacterUpgradeManager>
    {
        public CharacterData TakeCurrentCharacterData() => new();
    }
}

namespace Valquor.Game.Controller
{
    public partial class WeaponHolder : Component
    {
        public void ChangeMaterial(Managers.WeaponDamageManager.WeaponData data, int index, bool decreaseShine) { }
    }

    public class AnimationController : Component
    {
        public string triggerState = "";

        public void AnyStateAnimControl(string state, string trigger, bool rootmotion) { }
    }

    public class CharacterHolder : Component
    {
        public Transform? VuvazuParent;
        public Transform? PistolParent;
        public Transform? BulletPistolPoint;
        public Transform? BulletVuvazuPoint;
        public Transform? VuvazuMuzzlePos;
        public Transform? PistolMuzzlePos;
        public Transform? pistolLeftHandTarget;
        public Transform? vuvazuLeftHandTarget;
        public LookAtSolver? LookAt;
        public AimSolver? Aim;
        public LimbSolver? BipedIK;
        public Animator? Animator;

        public void SetSkin(Managers.CharacterUpgradeManager.CharacterData data) { }
    }
}

namespace Valquor.Game
{
    public class LevelFinishedArgs;

    public static class LevelCompleteFactory
    {
        public static LevelFinishedArgs CreateLevelFailFinishedArgs(string failreason) => new();

        public static LevelFinishedArgs CreateLevelSuccessFinishedArgs() => new();
    }

    public class LevelBehaviour : Component
    {
        public bool SaveHostageLevel;
        public bool hostageSaved;
        public bool EscapeLevel;
        public SceneObject? HostageShootInfo;
        public SceneObject? SelectionA;
        public SceneObject? SelectionB;
        public SelectionWPController? PPathA;
        public SelectionWPController? PPathB;
        public Animator? wireAnimator;

        public void LevelFail(string failreason) { }

        public void LevelCompleteState(LevelFinishedArgs levelFinishedArgs) { }
    }

    public class LevelManager : Utilities.SingletonBehaviour<LevelManager>
    {
        public static LevelBehaviour? CurrentLevel { get; set; }

        public static event Action? LevelLoaded;

        public static event Action<LevelFinishedArgs>? LevelCompleted;

        public static void Raise(LevelFinishedArgs args)
        {
            LevelLoaded?.Invoke();
            LevelCompleted?.Invoke(args);
        }
    }

    public class GameManager : Utilities.SingletonBehaviour<GameManager>
    {
        public static bool firstSession;
        public List<SceneObject> fxs = [];
        public List<SceneObject> explodedObj = [];

        public void ShowRewardedVideo(Action? onSuccess, Action? onFailure, string tag, bool lateShow) => onFailure?.Invoke();
    }

    public class UIManager : Utilities.SingletonBehaviour<UIManager>
    {
        public bool isChestHit;

        public void ShowStartMenuPopup(Action? onPopupClosed) { }
    }

    public static class EditorDebug
    {
        public static void Log(object message) { }
    }

    public enum UIVibrationType { Soft, Selection, Light, Medium, Rigid, Heavy }

    public enum UIVibrationPreset { Warning, Error, Success }

    public static class VibrationManager
    {
        public static void Haptic(UIVibrationType type) { }

        public static void VibrateHigh(UIVibrationPreset preset) { }
    }

    public static class GameEventsManager
    {
        public static KorvantaGames.Ferrick.Utilities.GameEvent<(Resources_Enum, int)> ResourceGet { get; } = new();
    }

    public enum Resources_Enum { Money, Gold, FighterBadge, WeaponPart, Plaster, Ticket, FreeUpgradeCard }

    public class ResourcesManager : Utilities.SingletonBehaviour<ResourcesManager>
    {
        public void EarnResourcesOnLevel(Resources_Enum resource, int count) { }
    }

    public class CoinManager : Utilities.SingletonBehaviour<CoinManager>
    {
        public void AnimateResource(Vector2 collectedCoinPosition, int amount, Resources_Enum value) { }
    }

    public enum AchievementType { HeadShot = 0, BasicEnemyKill = 1, AdvancedEnemyKill = 2, BossEnemyKill = 3, TotalKill = 5, Trap = 7 }

    public class AchievementManager : Utilities.SingletonBehaviour<AchievementManager>
    {
        public void AddAchievement(AchievementType type) { }
    }

    public enum BattlePassMission { HeadShot = 0, Kill = 1, Trap = 2 }

    public class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
    {
        public void AddMissionRequirement(BattlePassMission mission) { }
    }

    public class UIModule : Utilities.SingletonBehaviour<UIModule>
    {
        public new T? Get<T>() where T : class => null;
    }

    public class TopBarViewModel
    {
        public float HealthLimitRatio = 0.5f;
        public bool IsScopeButtonShown => true;
        public Vector2 MedkitCountPosition => Screen.Center;

        public void SetBossHealth(float value) { }

        public void ShowEnemyCount(int count) { }

        public void ShowBullets(int clip) { }

        public void ShowBulletView(bool shown) { }

        public void ShowBulletCount(int left) { }

        public void ShowSwitchImages(bool pistol, bool vuvazu) { }

        public void ShowTouchLines(bool left, bool right) { }

        public void ShowCoverButtons(bool scope, bool weapon, bool medkit) { }

        public void ShowScopeButton(bool shown) { }

        public void ShowMedkit(bool shown) { }

        public void ShowReloading(bool shown) { }

        public void ShowHealth(int health, int max) { }

        public void CheckLowHealthDarkerEffect() { }
    }

    public class DefeatViewModel
    {
        public void SetInformation(string text) { }
    }

    public static class DefeatModel
    {
        public static bool TakeAdSuccess() => false;
    }

    public static class ReviveViewModel
    {
        public static bool isOpen;
        public static bool CanRevive = true;
        public static ReviveModel Model { get; } = new();
    }

    public class ReviveModel
    {
        public void OpenPanel(Action reviveAction, Action defeatAction) => defeatAction();
    }

    public static class VictoryViewModel
    {
        public static int HeadShotCount;
        public static int TotalDeadCount;
    }

    public class UiThrower : Component
    {
        public void ThrowDamageText(string text, Color color, float distance, float size) { }

        public void ThrowHeadShot(Vector3 direction, float distance, float size, bool fadeOut, bool randomize, float duration) { }

        public void ThrowBodyHit(Vector3 direction, int bodyPart, Vector2 position, float distance, float size, bool fadeOut, bool randomize, float duration) { }

        public void ThrowLoot(Resources_Enum resource, int lootCount, float distance, float duration) { }

        public void ThrowUıText(string text, Vector2 spawnPos, Vector3 direction, Color color, float distance, float size, bool fadeOut, bool randomize, Ease ease, float duration) { }
    }

    public class LocalizationManager : Utilities.SingletonBehaviour<LocalizationManager>
    {
        public string? GetLocalizationString(string key) => null;
    }

    public enum missionInfoState { Building, Tank, Car, Heli, Air, Ship, Train }

    public class DistanceGUIManager
    {
        public static DistanceGUIManager? distanceGUI;

        public void InfoPanelControl(missionInfoState state) { }
    }

    public class CameraManager : Component
    {
        public enum GameState
        {
            Main, EnemyDie, EnemySpawn, PlayerWalk, PlayerCover, PlayerDie, PlayerFPS, PlayerTPS, Explosion, BulletFollow1, BulletFollow2,
            BulletFollow3, PlayerShoot, PlayerBigEnemyPos, BigEnemyDie, BazookaHitCam, SelectionCam, PlayerHitCam, MineExplosionCam,
            HostageBombCam, BossCam, TrapCam,
        }

        public class StateCameraPair
        {
            public GameState gameState;
            public VirtualCamera? camera;
            public SceneObject? scopeObject;
        }

        public List<StateCameraPair> stateCameras = [];
        public GameState currentGameState;
        public bool Explode;
        public Camera? MainCamera;
        public SceneObject? CrossHairLookAt;
        public TargetGroup? CoverTargetGroup;
        public TargetGroup? PlayerDieTargetGroup;
        public AimSolver? AimIK;
        public LookAtSolver? LookAtIK;
        public LimbSolver? fullbody;
        public VirtualCamera? activeCamera;
        public AsBullet? activeBullet;

        public void SetGameState(GameState newGameState, Action? BeforeDelay, Action? AfterDelay, float delay, bool takeit) { }

        public void OpenCam(GameState state, float delay, bool canOpen, GameState[]? ignoreStates) { }

        public void OpenCamandAnim(GameState state, float delay, bool canOpen, string anim, GameState[]? ignoreStates) { }
    }

    public class HitSoundFxManager : Utilities.SingletonBehaviour<HitSoundFxManager>
    {
        public void RequestSound(Managers.HitObjectType type, Transform? hitposition, Vector3 hitpoint, float volume, float delay) { }
    }

    public class HitVfxManager : Utilities.SingletonBehaviour<HitVfxManager>
    {
        public void RequestVFX(Managers.HitObjectType type, RayHit hit) { }
    }

    public static class AimReticle
    {
        public enum CrossFocusState { Enemy, Explosion, Trap, MoneyChest, Ally }

        public static CrossFocusState crossHairFocus;
    }

    public static class ArrowRigController
    {
        public static void BowReset() { }
    }

    public class IndicatorManager : Utilities.SingletonBehaviour<IndicatorManager>
    {
        public bool showIndicator;
    }

    public static class TargetIndicatorManager
    {
        public static bool listReset;
    }

    public enum EnemyType { Basic = 0, ArmoredEnemy = 3, Boss = 4 }

    public enum EnemyState { OnFire = 2 }

    public enum EnemyLevelType { Basic = 0, Advanced = 1, Armored = 2 }

    public class EnemyAdvancedContoller : Component
    {
        public EnemyType enemyType;
        public int enemyLevelType;
        public bool isAlerted;
        public bool isAlertDisabled;
        public bool IsEscaping;
        public bool IsDead;
        public EnemyState enemyState;
        public Animator? animator;
        public AnimationController? animController;
        public AimSolver? aimcontroller;
        public LookAtSolver? lookAtController;
        public string currentAnim = "";
        public EnemySpawner? enemySpawner;
        public int ShotCount;

        public void AnimSpeed(float value) { }

        public bool CheckBossWillDie() => false;

        public void GunActionChange() { }

        public void OnShoot() { }

        public float HealthPercantage() => 1;

        public void SetDamage(int damage) { }
    }

    public class EnemySpawner : Component
    {
        public bool isEnemyInHeli;
        public int cameraFollowType;
        public bool isFollow;
        public bool allyAdd;
        public Hit_Ally? allyHuman;
    }

    public class EnemyManager : Utilities.SingletonBehaviour<EnemyManager>
    {
        public List<SceneObject> enemyList = [];
        public List<EnemySpawner> enemySpawnPos = [];
        public int spawnOpenCounter;
        public int currentLevel_enemyCounter;
        public bool EnemiesAreAlerted;
        public bool IsEnemyDetectionTriggered;
        public int TriggeredEnemyHashCode;

        public void EnemiesRunCover(bool dontWait) { }

        public void EnemiesRunCover(List<SceneObject> enemies, bool dontWait) { }

        public void DelayedEnemiesRunCover(bool dontWait, float delay) { }

        public void EnemyDead(float time, float delay) { }
    }

    public class EnemyDataOnCurrentLevel
    {
        public int Health;
        public int Damage;
    }

    public class EnemyLevelManager : Utilities.SingletonBehaviour<EnemyLevelManager>
    {
        public EnemyDataOnCurrentLevel? GetEnemyData(EnemyLevelType type, int level) => null;
    }

    public class EnemyDetector : Component
    {
        public Image? DetectorFillImage;
    }

    public class FallingObstacles : Component
    {
        public void TakeDamage() { }
    }

    public class EnemyController : Component
    {
        public static EnemyController? enemy;
    }

    public static class PathFollowerPause
    {
        public static void EnemyPause(this PathFollower follower) => follower.Pause();
    }
}

namespace Valquor.Game.Controller
{
    public class WPController : Component;

    public class SelectionWPController : Component
    {
        public List<Cover> CoverTemplateList = [];
    }
}
