// Declarations of what the cameras, the reticle and the hit feedback call in other folders, until their owners land them.
using Valquor.Game.Behaviours;

namespace Valquor.Game
{
    public enum PlayerState { Idle = 0, Walk = 1 }

    public enum ArrowType { DefaultArrow = 0, ExplosiveArrow = 1, PiercingArrow = 2, FireArrow = 3, StealthArrow = 4 }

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
}
