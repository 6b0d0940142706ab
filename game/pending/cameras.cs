// Declarations of what the cameras, the reticle and the hit feedback call in other folders, until their owners land them.
using Valquor.Game.Behaviours;

namespace Valquor.Game
{

    public sealed partial class UIManager
    {
        public void ShowSelectioPopup(Action? onPopupClosed) { }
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
