// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{




}

namespace Valquor.Game
{

    public sealed class LeaderboardManager : Utilities.SingletonBehaviour<LeaderboardManager>
    {
        public bool IsLeaderboardUnlocked() => Models.PlayerData.LastPlayedLevel > 4;

        public bool LeaderBoardNotificationActive() => false;

        public void OnLevelCompleted() { }

        public LeaderboardData Data = new();

        public static event Action? OnPlayerStatusChanged { add { } remove { } }

        public Managers.UserData? GetPlayerData() => null;
    }

    public sealed class LeaderboardData
    {
        public int GetXp() => 0;
    }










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

