// Declarations of other folders' types that the enemies call, until their owners land them.
using Valquor.Game.Controller;

namespace Valquor.Game.Controller
{
    public class CoverPathController : Utilities.SingletonBehaviour<CoverPathController>
    {
        public void ClearPaths() { }

        public void CreatePaths(int count) { }

        public void UpdatePaths(int index) { }
    }
}

namespace Valquor.Game.Controller
{
    [Flags]
    public enum ShotState { ShotisNotReady = 0, FpsisReady = 1, ShotAnimisReady = 2, ShotisReady = 3 }
}

namespace Valquor.Game
{
    public class LevelFinishedArgs
    {
        public string FailReason = "";
        public bool Success;
    }

    public static class LevelCompleteFactory
    {
        public static LevelFinishedArgs CreateLevelFailFinishedArgs(string failreason) => new() { FailReason = failreason };

        public static LevelFinishedArgs CreateLevelSuccessFinishedArgs() => new() { Success = true };
    }

    public class LevelManager : Utilities.SingletonBehaviour<LevelManager>
    {
        public static LevelBehaviour? CurrentLevel { get; set; }
        public float currentVuvazuScopeFov = 30;
        public SceneObject? VisionInfo;

        public void DisposeLevel() { }

        public static event Action? LevelLoaded { add { } remove { } }

        public List<LevelList> levelList = [];

        public void CheckLoopOrderMap(int maxLevelIndex) { }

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


    public enum UIVibrationType { Soft, Selection, Light, Medium, Rigid, Heavy }

    public enum UIVibrationPreset { Warning, Error, Success }

    public static class VibrationManager
    {
        public static void Haptic(UIVibrationType type) { }

        public static void VibrateHigh(UIVibrationPreset preset) { }
    }

    public static class ObjectPoolExtensions
    {
        public static SceneObject Spawn(this Template template, Vector3 position, Quaternion rotation, SceneObject? parent)
        {
            var made = template.Instantiate(position, rotation, parent);
            return made;
        }

        public static void Recycle(this SceneObject gameObject) => gameObject.Destroy();

        public static void RecycleDelay(this SceneObject? gameObject, float delay) => gameObject?.Destroy(delay);
    }

    public class PlayerController : Utilities.SingletonBehaviour<PlayerController>
    {
        public delegate void ShootAction();

        public int Health { get; set; } = 100;
        public bool doReload = true;
        public bool isGunControl = true;
        public float fpsOpenTime;
        public Transform? lookTarget;
        public string stopAnimString = "Stop";
        public SceneObject? characterFBX;
        public SceneObject? VuvazuRifle;
        public PathFollower? playerPath;
        public WPController? playerWaypoint;
        public AnimationController? _animationController;
        public ImpulseSource? mineExplosionImpulseSource;
        public ShotState shotState;
        public int CurrentWeapon;
        public PlayerState playerState;
        public bool touchHold;
        public bool Reloading;
        public bool coverFirstShoot;
        public bool fpsButtonClicked;
        public bool hideMedkitButton;
        public bool useScopeFov;
        public float P_ScopeFov = 30;
        public SceneObject? characterControl;
        public Managers.CharacterUpgradeManager.CharacterData? _activeCharacterData;

        public void CheckForReload(bool IsShoot) { }

        public IEnumerator<Wait> FPSOpen() { yield break; }

        public event Action? OnHealthValueChange { add { } remove { } }

        public int VuvazuShootCount;
        public int PistolShootCount;
        public SceneObject? Pistol;

        public void UseMedKit() { }

        public void UseMedkitWithAd() { }

        public void ResetIKWeight() { }

        public void StopAnimateCoroutine() { }

        public void TargetPathChange() { }

        public void ChangeCoverState() { }

        public void fullbodyIK() { }

        public void HideWeapons() { }

        public void SwapWeapon() { }

        public void DeadAnimEvent() { }

        public void WireAnimEvent() { }

        public void FootStepSound() { }

        public void ShotAnimIsDone() { }

        public void ShotIsNotReady() { }

        public void ReloadAnimCompleted() { }
        public CharacterHolder Character = null!;
        public SelectionWPController? SelectA_playerWaypoint;
        public SelectionWPController? SelectB_playerWaypoint;

        public void RagdollBodiesIsKinematic(bool state) { }

        public void DestroyWaypointLanes(int selectionIndex) { }

        public IEnumerator<Wait> OpenTps(float time, float delay) { yield break; }

        public IEnumerator<Wait> PlayerDying(float time, Transform enemyTransform) { yield break; }

        public void UpdatePlayerUI() { }

        public void ExplodePlayer() { }

        public void Escape() { }

        public void DelayReloadForCamera(float delay) { }
    }

    public class DamageManager : Component
    {
        public bool m_isDead;
        public EnemyAdvancedContoller? enemyAdvanced;
        public event PlayerController.ShootAction? DamageShootAction;

        public void EnemysEvent(float time) => DamageShootAction?.Invoke();

        public bool ApplyDamage(int damage, Vector3 velosity, SceneObject? hit, float distance, bool trap, bool isShake, bool explosionObject) =>
            false;
    }

    public class AsBullet : Component
    {
        public static AsBullet? Instance;
        public bool isHited;
        public int hitcount;
        public ArrowType ArrowType;
    }

    public class AsBulletHiter : Component
    {
        public SoundClip[] Sounds = [];
        public bool bomb;

        public virtual void OnHit(RayHit hit, AsBullet bullet) { }

        public void ArrowHit(RayHit hit, AsBullet bullet, SceneObject? armored) { }

        public void AddAudio(Vector3 point, int i) { }
    }

    public class Hit_Body : AsBulletHiter
    {
    }

    public class Hit_Box : AsBulletHiter
    {
    }

    public class Hit_Head : AsBulletHiter
    {
    }

    public class Hit_Ally : AsBulletHiter
    {
        public Animator? anim;
    }
}

namespace Valquor.Game.Managers
{
    public class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public List<SoundClip> explosionAudios = [];
        public bool Muted;
        public bool MusicMuted;

        public void VisionSound() { }

        public void Register(SoundSource audioSource) { }

        public void Unregister(SoundSource audioSource) { }

        public void Play(SoundSource audioSource) { }
    }
}

namespace Valquor.Game.Enumerations
{
    public enum CoverEnums { NonStop = 0, Stop = 1, Selection = 2, StopAndMove = 3 }
}


namespace Valquor.Game
{
    public sealed class AdmostRemoteConfigSettings
    {
        public string IsDailyRewardedActive = "EMPTY";
    }


    public sealed class AchievementViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public sealed class BattlePassViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }

    public sealed class DailyRewardViewModel : ViewModel
    {
        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }
}
