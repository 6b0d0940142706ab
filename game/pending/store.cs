// Stand-ins for what other folders have not landed yet. Each is replaced by its owner's real type.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{
    public static class GameEventsManager
    {
        public static readonly GameEvent<(Resources_Enum, int)> ResourceGet = new();
        public static readonly GameEvent OnResourceUpdate = new();
    }
}
