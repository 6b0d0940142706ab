// Declarations of what the screens call in other folders, until their owners land them.
namespace Valquor.Game.Utilities
{
}

namespace Valquor.Game
{
}

namespace Valquor.Game.Models
{
}

namespace Valquor.Game
{
    public class LeaderboardProfileEditPanel : Component
    {
        public void OpenContent() => SceneObject.SetActive(true);
    }
}
