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
