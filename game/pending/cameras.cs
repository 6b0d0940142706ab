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
}

namespace Valquor.Game.Managers
{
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
