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
    public sealed partial class UIManager
    {
        public SceneObject? _mapView;
    }

    public class PlayerController : Utilities.SingletonBehaviour<PlayerController>
    {
        public int MedKitUse;
        public float gunClipControl;
        public bool EnemiesAreShown;
        public bool isBossShowed;
        public SceneObject? Pistol;

        public void SpawnCharacterModel() { }

        public void SpawnWeapon() { }

        public void InitializePlayer() { }

        public void RecycleFxs() { }

        public void fullbodyIKNonAnim(bool state) { }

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
        public static event Action? EnemyKilled;

        public static void RaiseEnemyKilled() => EnemyKilled?.Invoke();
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
}

namespace Valquor.Game.Enumerations
{
    public enum CoverEnums { NonStop = 0, Stop = 1, Selection = 2, StopAndMove = 3 }
}


namespace Valquor.Game
{
    public sealed class MapView : Component
    {
        public Button? achievementButton;
        public Button? DailyRewardedsButton;
        public Button? battlepassButton;
        public AdmostRemoteConfigSettings? AdmostRemoteConfig;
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
        public void UpdateRewardedCount() { }

        public override void Initialize() { }

        public override void Bind() { }

        public override void Unbind() { }

        public override void Open(Action? callback) { }

        public override void Close(Action? callback) { }
    }
}
