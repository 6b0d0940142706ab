// Declarations of what the cameras, the reticle and the hit feedback call in other folders, until their owners land them.
using Valquor.Game.Behaviours;

namespace Valquor.Game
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
