// Declarations of other folders' types that the shooting code calls, until their owners land them.
namespace Valquor.Game
{
}

namespace Valquor.Game
{
}

namespace Valquor.Game.Managers
{
}

namespace Valquor.Game.Utilities
{
}
