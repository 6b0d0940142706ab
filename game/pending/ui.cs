// Declarations of what the screens call in other folders, until their owners land them.
using KorvantaGames.PellmarModule.Models;

namespace Valquor.Game.Utilities
{
}

namespace Valquor.Game.Managers
{
}

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game.Controller
{
}

namespace Valquor.Game.ViewModels
{
}

namespace Valquor.Game.Views
{
}

namespace Valquor.Game
{
    using Valquor.Game.Managers;
    using Valquor.Game.ViewModels;

    public sealed class VuvazusLuckManager : Utilities.SingletonBehaviour<VuvazusLuckManager>
    {
        public static bool IsVuvazusLuckLevel(int level) => level >= 2 && (level == 5 || level % 10 == 0);

        public void OpenPanel(bool isByLoop)
        {
        }
    }

    public sealed class PendingView : AnimatedView
    {
    }

    public sealed class PendingModel
    {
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
}

namespace Valquor.Game.Models
{
}

namespace Valquor.Game.Views
{
}

namespace Valquor.Game
{


}

namespace Valquor.Game.Managers
{
}

namespace Valquor.Game
{
}

namespace Valquor.Game
{
}
