// Declarations of other folders' types that the shooting code calls, until their owners land them.
namespace Valquor.Game
{
    public class UiThrower : Component
    {
        public void ThrowDamageText(string text, Color color, float distance, float size) { }

        public void ThrowHeadShot(Vector3 direction, float distance, float size, bool fadeOut, bool randomize, float duration) { }

        public void ThrowBodyHit(Vector3 direction, int bodyPart, Vector2 position, float distance, float size, bool fadeOut, bool randomize, float duration) { }

        public void ThrowLoot(Resources_Enum resource, int lootCount, float distance, float duration) { }

        public void ThrowUıText(string text, Vector2 spawnPos, Vector3 direction, Color color, float distance, float size, bool fadeOut, bool randomize, Ease ease, float duration) { }
    }

    public enum missionInfoState { Building, Tank, Car, Heli, Air, Ship, Train }

    public class DistanceGUIManager
    {
        public static DistanceGUIManager? distanceGUI;

        public void InfoPanelControl(missionInfoState state) { }
    }
}

namespace Valquor.Game
{
    public sealed partial class UIManager
    {
        public void ShowStartMenuPopup(Action? onPopupClosed) { }
    }
}

namespace Valquor.Game.Managers
{
}

namespace Valquor.Game.Utilities
{
}
