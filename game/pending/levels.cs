// Declarations of other folders' types that the level builder fills, until their owners land them.
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Game
{
}

namespace Valquor.Game.Behaviours
{
}

namespace Valquor.Game.Controller
{
}
