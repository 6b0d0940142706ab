// Declarations of what the weapons, characters and result screens call in other folders, until their owners land them.
using KorvantaGames.Ferrick.Utilities;

namespace Valquor.Game
{

    public enum BattlePassMission
    {
        HeadShot = 0,
        Kill = 1,
        Trap = 2,
        Explosion = 3,
        UpgradeVuvazu = 4,
        UpgradePistol = 5,
        CompleteLevels = 6,
        BuyCharacter = 7,
        UpgradeCharacter = 8,
    }

    public sealed class BattlePassManager : Utilities.SingletonBehaviour<BattlePassManager>
    {
        public void AddMissionRequirement(BattlePassMission mission) { }

        public void CheckRewardsForMapViewButtonNotification() { }

        public Views.MapView? mapView;

        public bool IsThereReward() => false;
    }


}

namespace Valquor.Game
{

    public enum AchievementType
    {
        HeadShot = 0,
        BasicEnemyKill = 1,
        AdvancedEnemyKill = 2,
        BossEnemyKill = 3,
        ExplodeBarrel = 4,
        TotalKill = 5,
        PathSelection = 6,
        Trap = 7,
        ElectricPanel = 8,
    }

    public sealed class AchievementManager : Utilities.SingletonBehaviour<AchievementManager>
    {
        public void AddAchievement(AchievementType type) { }

        public int GetAchievementUnlockedCount() => 0;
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

