using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>Deaths by a blast in the fifth of a second between a man's making and his listing.</summary>
public class GroupClearingTests
{
    private static void Blast(SceneObject enemy)
    {
        var health = enemy.Require<DamageManager>();
        Assert.True(health.ApplyDamage(25000, Vector3.Zero, enemy, 0, false, false, false));
    }

    [Fact]
    public void AManKilledBeforeHeIsListedClearsHisGroupOnlyWhenNoOneOfItIsLeftToFight()
    {
        var host = Launch();
        var (_, enemies) = Level(2, 1, 1);
        var manager = EnemyManager.Instance;
        host.Step(2);
        var first = enemies.enemyPosList[0].GetAllInChildren<EnemyAdvancedContoller>().Select(soldier => soldier.SceneObject).ToList();
        Assert.Equal(2, first.Count);
        Assert.Empty(manager.enemyList);

        // His mate is still to be listed: the empty list behind him is no cleared group.
        Blast(first[0]);
        host.Step(2);
        Assert.True(first[0].Require<DamageManager>().m_isDead);
        Assert.Equal((0, 3), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));
        host.Run(0.25f);
        Assert.Equal([first[1]], manager.enemyList);

        // The listed mate's death clears it, and the next group opens with its spawner yet to make its man.
        Blast(first[1]);
        host.Step();
        Assert.Equal((1, 2), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));

        // A man of no group, killed unlisted while the open group has not listed its own, clears nothing.
        var stray = Soldier.Instantiate(enemies.SceneObject);
        host.Step();
        Blast(stray);
        host.Step(2);
        Assert.True(stray.Require<DamageManager>().m_isDead);
        Assert.Equal((1, 2), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));

        // A whole group killed before it is listed has no one left to fight: the last death clears it rather than hold the level.
        var second = enemies.enemyPosList[1].GetInChildren<EnemyAdvancedContoller>()!.SceneObject;
        Assert.Empty(manager.enemyList);
        Blast(second);
        host.Step(2);
        Assert.Equal((2, 1), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));
        host.Run(0.25f);
        Assert.Single(manager.enemyList);
    }
}
