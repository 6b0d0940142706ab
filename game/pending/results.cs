// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{




}

namespace Valquor.Game
{




}

namespace Valquor.Game
{
}

namespace Valquor.Game.ZarnikGame
{
}

namespace Valquor.Game
{

}

