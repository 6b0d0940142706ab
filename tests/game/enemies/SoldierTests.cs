/*
 * Checks how soldiers shoot, take hits, patrol and die, partly on a lone soldier and partly in
 * shipped levels. The lone ones come from Gunman, get one frame to set themselves up, and are then
 * driven directly through OnShoot, SetDamage or ShotCount. The patrol and the desert boss run
 * inside an instantiated level, where the enemies are found through EnemyManager's list. Player,
 * camera and enemy managers are shared instances that a test sets up after launching, since the
 * outcome of a shot depends on the player's health and the camera's state.
 */
using Valquor.Platform;
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

public class SoldierTests
{
    /// <summary>The shipped soldier of a kind, standing alone, with a rate of fire of one shot a second and a damage of 5.</summary>
    private static EnemyAdvancedContoller Gunman(EnemyType type = EnemyType.RifleEnemy)
    {
        var soldier = Content.Enemies.EnemyTemplates.Of(type).Instantiate().Require<EnemyAdvancedContoller>();
        // Only the rate of fire is set here. The burst test sets its damage of 5 itself, after the
        // soldier's first frame.
        soldier.ShootRate = 1;
        return soldier;
    }

    [Fact]
    public void OnlyTheSecondShotOfEachBurstHurtsAndOnlyThroughTheScope()
    {
        var host = Launch();
        var player = PlayerController.Instance;
        player.Health = 100;
        CameraManager.Instance.currentGameState = CameraManager.GameState.PlayerFPS;
        var soldier = Gunman();
        host.Step(1);
        soldier.Damage = 5;
        soldier.isAlerted = true;
        soldier.OnShoot();
        List<int> healths = [];
        for (var second = 0; second < 4; second++)
        {
            // The extra 0.02 s puts each sample just after a shot is due: at 1.02, 2.04, 3.06 and
            // 4.08 s.
            host.Run(1.02f);
            healths.Add(player.Health);
        }
        // Shots at about 1, 2 and 3 s: the second hurts by round(5 x 1.2); the third starts the reload, which holds the fire.
        Assert.Equal([100, 94, 94, 94], healths);
        Assert.Equal(EnemyStates.Reloading, soldier._enemyState);

        // Readying ends the reload and starts a new burst. Its second shot falls due at about 2 s,
        // within this run, but the camera is no longer in the scope view, so the health stays at
        // 94.
        soldier.ReadyShot();
        CameraManager.Instance.currentGameState = CameraManager.GameState.PlayerTPS;
        host.Run(2.1f);
        Assert.Equal(94, player.Health);
        CameraManager.Instance.currentGameState = CameraManager.GameState.PlayerFPS;
        soldier.ReadyShot();
        // Long enough for the second and third shots of a fresh burst. Only the second hurts, so
        // exactly one hit of 6 comes off: 94 - 6 = 88.
        host.Run(3.1f);
        Assert.Equal(88, player.Health);
    }

    [Fact]
    public void ACowardNeverFires()
    {
        var host = Launch();
        var player = PlayerController.Instance;
        player.Health = 100;
        CameraManager.Instance.currentGameState = CameraManager.GameState.PlayerFPS;
        var coward = Gunman(EnemyType.CowardEnemy);
        host.Step(1);
        coward.isAlerted = true;
        coward.OnShoot();
        // Six seconds would hold several bursts' worth of time at one shot a second, so a coward
        // who fired like the others would have hurt the player.
        host.Run(6);
        Assert.Equal(100, player.Health);
    }

    [Fact]
    public void ABossCountsHitsPerCoverAndEscapesWithoutCountingHitsOnTheWay()
    {
        var host = Launch();
        var boss = Gunman(EnemyType.Boss);
        host.Step(1);
        (boss.ShotPerSpawnPoint, boss.ShotCountTotal) = (2, 6);
        var manager = EnemyManager.Instance;
        manager.enemyList.Add(boss.SceneObject);

        // Assigning ShotCount is what counts a hit: the setter also decides whether the boss
        // breaks off. One hit of six leaves 5/6 of his health.
        boss.ShotCount = boss.ShotCount + 1;
        Assert.Equal(5f / 6, boss.HealthPercantage(), 5);
        Assert.False(boss.IsEscaping);
        // The second hit fills the two allowed at this cover. He leaves the open group for the
        // waiting list, and his cover index moves from 0 to 1.
        boss.ShotCount = boss.ShotCount + 1;
        Assert.True(boss.IsEscaping);
        Assert.DoesNotContain(boss.SceneObject, manager.enemyList);
        Assert.Contains(boss, manager._bossesWaitingList);
        Assert.Equal(1, boss._currentCover);

        // A hit during the escape is dropped, so the count stays at 2. Clearing the flag by hand
        // afterwards stands for his arrival and lets hits count again.
        boss.ShotCount = boss.ShotCount + 1;
        Assert.Equal(2, boss.CurrentShotCount);
        boss.IsEscaping = false;
        boss.ShotCount = boss.ShotCount + 1;
        Assert.False(boss.CheckBossWillDie());
        boss.ShotCount = boss.ShotCount + 1;
        // Cleared again so that the fifth hit counts even if the fourth, the second at this cover,
        // has sent him running.
        boss.IsEscaping = false;
        boss.ShotCount = boss.ShotCount + 1;
        Assert.Equal(5, boss.CurrentShotCount);
        // The check looks one hit ahead: with 5 of 6 counted, the next one is the last. At 3 of 6
        // above it was still false.
        Assert.True(boss.CheckBossWillDie());

        // With no hits to take, the share of health must read as 0 rather than come out of a
        // division by zero.
        boss.ShotCountTotal = 0;
        Assert.Equal(0, boss.HealthPercantage());
    }

    [Fact]
    public void AFireBackOrderedBeforeABossBreaksOffDoesNotStopHisRun()
    {
        var host = Launch();
        var boss = Gunman(EnemyType.Boss);
        host.Step(1);
        (boss.ShotPerSpawnPoint, boss.ShotCountTotal) = (2, 6);
        EnemyManager.Instance.enemyList.Add(boss.SceneObject);
        boss.isAlerted = true;
        // Orders the fire back for half a second from now. Both hits land before any frame runs,
        // so he is already escaping when it falls due.
        boss.Require<DamageManager>().EnemysEvent(0.5f);
        boss.ShotCount = boss.ShotCount + 1;
        boss.ShotCount = boss.ShotCount + 1;
        Assert.True(boss.IsEscaping);

        // One second passes the moment of the ordered fire back. Had it taken hold, it would have
        // replaced the walking state.
        host.Run(1);
        Assert.Equal(EnemyStates.Walk, boss.enemyState);
    }

    /// <summary>The remote group as the AdMost stand-in serves it, and a player whose interstitial cap was changed or not.</summary>
    [Theory]
    [InlineData(EnemyType.Boss, 5, "A", 1, 20, 24)]
    [InlineData(EnemyType.Boss, 5, "B", 1, 9, 15)]
    [InlineData(EnemyType.Boss, 5, "A", 0, 20, 10)]
    [InlineData(EnemyType.RifleEnemy, 5, "A", 1, 8, 5)]
    [InlineData(EnemyType.RifleEnemy, 5, "A", 1, 29, 14)]
    [InlineData(EnemyType.RifleEnemy, 5, "A", 1, 78, 22)]
    [InlineData(EnemyType.RifleEnemy, 5, "A", 1, 79, 24)]
    [InlineData(EnemyType.RifleEnemy, 10, "B", 1, 400, 36)]
    [InlineData(EnemyType.RifleEnemy, 5, "C", 1, 30, 5)]
    [InlineData(EnemyType.RifleEnemy, 5, null, 1, 30, 5)]
    public void TheRemoteDamageGroupRaisesASoldiersDamageByLevelBand(EnemyType type, int damage, string? group, int capChanged, int level, int expected)
    {
        // The setting is written before the launch so that it is in place when the game starts. A
        // null group leaves it unwritten, to cover a player for whom no group was served.
        if (group is not null)
            PlatformSettings.Set("admost.remoteConfig.Damage_Increase_Group", group);
        var host = Launch();
        Preferences.SetInt("IntersCapChanged", capChanged);
        // The level decides the band. Levels 78 and 79 stand on either side of an edge: in group A
        // the same rifleman's 5 becomes 22 at one and 24 at the other.
        Models.PlayerData.LastPlayedLevel = level;
        var soldier = Gunman(type);
        host.Step(1);
        List<string> complaints = [];
        void Hear(LogChannel channel, string text)
        {
            // Only errors that name the group's key are kept. The unknown group "C" and the
            // missing one must both fall back to the plain damage without such an error.
            if (channel == LogChannel.Error && text.Contains("Damage_Increase_Group"))
                complaints.Add(text);
        }

        Log.Written += Hear;
        soldier.SetDamage(damage);
        // The listener is taken off a log event that outlives this test, so it does not go on
        // hearing what later tests write.
        Log.Written -= Hear;
        Assert.Equal(expected, soldier.Damage);
        Assert.Empty(complaints);
    }
}

public class PatrolTests
{
    [Fact]
    public void APatrolPausesAtEachPointOfHisWalkAndThenWalksOn()
    {
        var host = Launch();
        _ = Resources.Require<Template>("Levels/level_2").Instantiate();
        host.Run(0.5f);
        // Single also asserts that the level opens with exactly one enemy, so there is no doubt
        // whose walk is measured.
        var sentry = EnemyManager.Instance.enemyList.Single();
        var start = sentry.Transform.Position;

        // He waits his three seconds at the first point, idle, before he sets off along the street.
        host.Run(2);
        Assert.True(Vector3.Distance(start, sentry.Transform.Position) < 0.2f, $"He left his post at once, for {sentry.Transform.Position}.");
        Assert.Equal(EnemyStates.Idle, sentry.Require<EnemyAdvancedContoller>()._enemyState);
        // Brings the time to 5.5 s, well past the three-second wait, which leaves him time to
        // cover more than one unit.
        host.Run(3);
        Assert.True(Vector3.Distance(start, sentry.Transform.Position) > 1, "He never set off.");
        Assert.Equal(EnemyStates.Walk, sentry.Require<EnemyAdvancedContoller>()._enemyState);
    }
}

public class BossTests
{
    [Fact]
    public void TheDesertBossTakesAHitAtEachPostRunsToTheNextWithItsGroupAndDiesAfterTheLast()
    {
        var host = Launch();
        var level = Resources.Require<Template>("Levels/level_10").Instantiate();
        host.Run(0.5f);
        var manager = EnemyManager.Instance;
        var boss = manager.enemyList.Select(enemy => enemy.Get<EnemyAdvancedContoller>()).Single(soldier => soldier is { enemyType: EnemyType.Boss })!;
        Assert.Equal(3, boss.ShotCountTotal);
        // Ground positions as x and z of the two posts he runs to. The one he starts at is not
        // listed, because the loop measures arrivals only.
        var posts = new[] { new Vector2(-12, 60), new Vector2(-9, 88) };

        for (var post = 0; post < 2; post++)
        {
            // The guards go first, so that the boss is all that is left of the open group and his
            // leaving clears it. The list is copied because kills change it.
            foreach (var guard in manager.enemyList.Where(enemy => enemy != boss.SceneObject).ToList())
                Kill(guard);
            Assert.Contains(boss.SceneObject, manager.enemyList);
            Assert.False(boss.IsEscaping);
            boss.ShotCount++;

            // Off to the next post: his group counts as cleared, the next one opens, and he is one of it.
            Assert.True(boss.IsEscaping);
            Assert.Equal(post + 1, manager.spawnOpenCounter);
            Assert.Equal(post + 1, boss._currentCover);
            Assert.Contains(boss.SceneObject, manager.enemyList);
            // A second hit while he runs must not count: after the first post the count stays at
            // 1, after the second at 2.
            boss.ShotCount++;
            Assert.Equal(post + 1, boss.CurrentShotCount);
            Assert.True(host.RunUntil(() => !boss.IsEscaping, 20), "He never left his escape path.");
            // Leaving the escape path and standing at the post are waited for separately. Height
            // is left out of the distance, and 1.5 units is near enough.
            Assert.True(host.RunUntil(() => Vector2.Distance(new(boss.Transform.Position.X, boss.Transform.Position.Z), posts[post]) < 1.5f, 20),
                $"He stopped at {boss.Transform.Position}, short of his post at {posts[post]}.");
            Assert.False(boss.SceneObject.IsDestroyed || !boss.SceneObject.IsActive);
        }

        foreach (var guard in manager.enemyList.Where(enemy => enemy != boss.SceneObject).ToList())
            Kill(guard);
        // Two of his three hits are spent by now, so the next one is fatal, and there is no
        // further post to run to.
        Assert.True(boss.CheckBossWillDie());
        boss.ShotCount++;
        Assert.True(boss.IsDead);
        Assert.Equal(0, boss.HealthPercantage());

        // Out of posts, he falls, and with him the last group: the level is won.
        Assert.True(host.RunUntil(() => manager.enemySpawnPos.Count == 0, 3), "His fall did not end the level.");
        Assert.True(boss.Get<DamageManager>()!.m_isDead);
        _ = level;
    }
}
