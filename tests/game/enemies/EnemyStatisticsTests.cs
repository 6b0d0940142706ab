/*
 * Checks how the enemy level manager turns an enemy type and a level into health and damage, first
 * on small hand-made tables and then on the shipped ones. Health and damage sit in separate tables
 * keyed by level, and a level without its own key falls back to an earlier row. The shipped-data
 * tests rely on that fallback: a forgotten row would not fail on its own, but would quietly repeat
 * the one before it.
 */
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

public class EnemyStatisticsTests
{
    [Theory]
    [InlineData(24, 10)]
    [InlineData(25, 25)]
    [InlineData(0, 0)]
    [InlineData(200, 25)]
    public void EachValueIsTakenAtTheLargestKeyNotAboveTheLevel(int level, int key)
    {
        var host = Launch();
        var manager = EnemyLevelManager.Instance;
        // Health is 100 plus its key, so the result reveals which row was used. The tables are
        // searched separately: level 24 takes health from key 10 (110) but damage from key 0 (5),
        // as damage has no key 10.
        manager.Enemies[EnemyLevelType.Advanced] = new EnemySettings
        {
            LevelHealths = new() { [0] = 100, [10] = 110, [25] = 125 },
            VuredazoDamages = new() { [0] = 5, [25] = 9 },
        };
        var data = manager.GetEnemyData(EnemyLevelType.Advanced, level)!;
        Assert.Equal(100 + key, data.Health);
        Assert.Equal(key == 25 ? 9 : 5, data.Damage);
        _ = host;
    }

    [Fact]
    public void ATableWithoutAKeyLowEnoughGivesItsSmallestKeyWithAnErrorAndAMissingTypeGivesNothing()
    {
        var host = Launch();
        var manager = EnemyLevelManager.Instance;
        manager.Enemies[EnemyLevelType.Basic] = new EnemySettings
        {
            LevelHealths = new() { [5] = 150, [3] = 130 },
            VuredazoDamages = new() { [3] = 7 },
        };
        List<string> errors = [];
        Log.Written += (channel, message) =>
        {
            if (channel == LogChannel.Error)
                errors.Add(message);
        };
        var data = manager.GetEnemyData(EnemyLevelType.Basic, 1)!;
        Assert.Equal((130, 7), (data.Health, data.Damage));
        // One error for each table, since both lack a key at or below level 1.
        Assert.Equal(2, errors.Count);
        manager.Enemies.Remove(EnemyLevelType.Armored);
        Assert.Null(manager.GetEnemyData(EnemyLevelType.Armored, 1));
        _ = host;
    }

    [Fact]
    public void TheShippedTablesCoverEveryRowFromTheFirstLevel()
    {
        var host = Launch();
        foreach (var type in Enum.GetValues<EnemyLevelType>())
        {
            var data = EnemyLevelManager.Instance.GetEnemyData(type, 0);
            Assert.NotNull(data);
            Assert.True(data.Health > 0 && data.Damage > 0);
        }
        _ = host;
    }

    [Fact]
    public void ABossLevelsMenAreLighterThanTheChaptersAndTheNextChapterStartsOnItsOwnRow()
    {
        var host = Launch();
        var manager = EnemyLevelManager.Instance;
        foreach (var type in Enum.GetValues<EnemyLevelType>())
        {
            // Runs to level 100 because the last boss, index 99, is compared with the level after
            // it.
            var byLevel = Enumerable.Range(0, 101).Select(level => manager.GetEnemyData(type, level)!).ToList();
            // Levels count from zero here, so index 9 is the level the messages call 10.
            for (var boss = 9; boss < 100; boss += 10)
            {
                Assert.True(byLevel[boss].Health < byLevel[boss - 1].Health, $"{type} at level {boss + 1}: {byLevel[boss].Health}.");
                Assert.True(byLevel[boss].Damage <= byLevel[boss - 1].Damage, $"{type} at level {boss + 1}: {byLevel[boss].Damage}.");
                // If the row after a boss were missing, the lookup would return the boss's lighter
                // health and this comparison would fail.
                Assert.True(byLevel[boss + 1].Health >= byLevel[boss - 1].Health && byLevel[boss + 1].Damage >= byLevel[boss - 1].Damage,
                    $"{type} at level {boss + 2} kept the boss level's row.");
            }
        }
        _ = host;
    }
}
