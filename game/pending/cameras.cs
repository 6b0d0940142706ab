// Declarations of what the cameras, the reticle and the hit feedback call in other folders, until their owners land them.
using KorvantaGames.VibrationModule;
using Valquor.Game.Behaviours;
using Valquor.Game.Managers.CharacterUpgradeManager;

namespace Valquor.Game
{
    public enum PlayerState { Idle = 0, Walk = 1 }

    [Flags]
    public enum ShotState { ShotisNotReady = 0, FpsisReady = 1, ShotAnimisReady = 2, ShotisReady = 3 }

    public enum ArrowType { DefaultArrow = 0, ExplosiveArrow = 1, PiercingArrow = 2, FireArrow = 3, StealthArrow = 4 }

    public class AsBullet : Component
    {
        public ArrowType ArrowType;
    }

    public class Gun : Component
    {
        public static Gun? gun;
        public static Action? GunShooted;
        public int Clip = 2;
        public int AmmoPack;
        public Template? CurrentBullet;
        public Transform? shotPoint;
        public Transform? VuvazushotPoint;

        public bool CrosshairTarget() => false;
    }

    public class GunHanddle : Component
    {
        public void Shoot() { }
    }

    public class FPSController : Component
    {
        public static FPSController? fpsController;
        public float sensitivityX = 15;
        public float sensitivityY = 15;
        public float scopeSensitivity = 1;
        public Camera? FPSCamera;
        public Light? NightVisionSpotCamera;
        public SceneObject? FPSmain;
        public Quaternion originalRotation = Quaternion.Identity;
    }

    public class EnemyManager : Utilities.SingletonBehaviour<EnemyManager>
    {
        public List<SceneObject> enemyList = [];
    }

    public class EnemyAdvancedContoller : Component
    {
        public Controller.AnimationController? animController;
    }

    public class ArcherTutorialBehaviour : Component
    {
        public static ArcherTutorialBehaviour? _ArcherTutorial;
        public bool allClosed;

        public void OnAim(bool onTarget) { }

        public void Initialize() { }
    }

    public class TutorialBaseBehaviour : Component
    {
        public bool IsCompleted;

        public void StartTutorial() { }
    }

    public class TutorialManager : Utilities.SingletonBehaviour<TutorialManager>
    {
        public TutorialBaseBehaviour? tutorial;
    }

    public class WaitUtils : Utilities.SingletonBehaviour<WaitUtils>
    {
        public void WaitAndDo(bool realTime, float timeInSeconds, Action action) { }
    }

    public static class VibrationManager
    {
        public static void Haptic(UIVibrationType type) { }
    }

    public sealed partial class UIManager
    {
        public void ShowSelectioPopup(Action? onPopupClosed) { }
    }

    public sealed class DefeatModel { }

    public sealed class DefeatView : SimpleView
    {
        public Label defeatInformation = null!;
    }

    public sealed class DefeatViewModel : ViewModel<DefeatView, DefeatModel>
    {
        public override void Bind() { }

        public override void Unbind() { }
    }
}

namespace Valquor.Game.Managers
{
    public class LevelManager : Utilities.SingletonBehaviour<LevelManager>
    {
        public LevelBehaviour? CurrentLevel;
        public float currentVuvazuScopeFov = 30;
        public SceneObject? VisionInfo;
    }

    public class AudioManager : Utilities.SingletonBehaviour<AudioManager>
    {
        public bool Muted;

        public void VisionSound() { }

        public void Register(SoundSource audioSource) { }
    }
}

namespace Valquor.Game.Controller
{
    public class PlayerController : Utilities.SingletonBehaviour<PlayerController>
    {
        public int CurrentWeapon;
        public PlayerState playerState;
        public ShotState shotState;
        public bool touchHold;
        public bool Reloading;
        public bool isGunControl;
        public float fpsOpenTime;
        public bool doReload = true;
        public bool coverFirstShoot;
        public bool fpsButtonClicked;
        public bool hideMedkitButton;
        public bool useScopeFov;
        public float P_ScopeFov = 30;
        public string stopAnimString = "Walk";
        public SceneObject? characterControl;
        public SceneObject? characterFBX;
        public AnimationController? _animationController;
        public CharacterData? _activeCharacterData;
        public PathFollower? playerPath;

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
    }
}

namespace Valquor.Game
{
    public class SoundInfos
    {
        public Managers.HitObjectType objectType;
        public List<SoundClip> clip = [];
    }
}

namespace Valquor.Game.Managers
{
    public enum HitObjectType
    {
        Default, Human, Wood, Metal, Glass, Baloon, Wall, Ground, Rock, Fire, Explosion, Building, Tank, Car, Heli, Air, Truck, Ship,
        Train, Head, VuvazuShot, VuvazuSilencedShot, PistolShot, PistolSilencedShot, SwapWeapon, footstep, ReloadVuvazu, ReloadPistol,
        ReloadVuvazu2, BulletTime,
    }

    public class VFXInfos
    {
        public HitObjectType objectType;
        public List<Template> particle = [];
    }
}

namespace Valquor.Game
{
    public class TargetItemElement : Component
    {
        public Target? Model;
        public TargetUIs TargetType;

        public void Set(Target model, TargetUIs type) => (Model, TargetType) = (model, type);

        public void IncreaseTotalCount() { }

        public void IncreaseDestroyedCount() { }
    }
}

namespace Valquor.Game.Utilities
{
    public class ObjectPool : SingletonBehaviour<ObjectPool>
    {
        public SceneObject Spawn(Template template, Vector3 position, Quaternion rotation, SceneObject? parent) =>
            template.Instantiate(position, rotation, parent);

        public void Recycle(SceneObject? go) => go?.Destroy();
    }
}
