using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

public class EnemyWaveTests
{
    [Fact]
    public void EnemiesAreListedAfterAFifthOfASecondAndClearingTheLastGroupWinsTheLevel()
    {
        var host = Launch();
        var before = Models.PlayerData.ArrowDeadCount;
        var (level, enemies) = Level(2, 1);
        var manager = EnemyManager.Instance;
        Assert.Equal(2, manager.currentLevel_enemyCounter);
        Assert.Same(enemies.enemyPosList, manager.enemySpawnPos);
        Assert.True(enemies.enemyPosList[0].ActiveSelf);
        Assert.False(enemies.enemyPosList[1].ActiveSelf);

        host.Step(2);
        Assert.Empty(manager.enemyList);
        host.Run(0.25f);
        Assert.Equal(2, manager.enemyList.Count);

        Kill(manager.enemyList[0]);
        Assert.Equal(0, manager.spawnOpenCounter);
        Kill(manager.enemyList[0]);
        Assert.Equal(1, manager.spawnOpenCounter);
        Assert.Equal(1, manager.currentLevel_enemyCounter);
        Assert.False(enemies.enemyPosList[0].ActiveSelf);
        Assert.True(enemies.enemyPosList[1].ActiveSelf);

        host.Run(0.25f);
        Assert.Single(manager.enemyList);
        Kill(manager.enemyList[0]);
        Assert.Equal(before + 2, Models.PlayerData.ArrowDeadCount);
        Assert.Equal(0, manager.currentLevel_enemyCounter);
        Assert.Empty(manager.enemySpawnPos);
        Assert.All(enemies.enemyPosList, group => Assert.False(group.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClearingTheLastMainGroupWinsEvenBeforeAForkSoAHeldGroupKeepsThePlayerGoingToTheChoice(bool hold)
    {
        var host = Launch();
        var root = new SceneObject("Level");
        root.SetActive(false);
        var level = root.Add<Controller.Level>();
        // The way itself is not walked here: its controller only marks the level as one with a fork.
        var way = root.AddChild("Path A");
        way.SetActive(false);
        level.PPathA = way.Add<Controller.SelectionWPController>();
        var enemies = root.AddChild("Enemies").Add<Controller.EnemyController>();
        enemies.enemyPosList = Groups(enemies.SceneObject, "main", hold ? new[] { 1, 0 } : new[] { 1 });
        enemies.enemyPosListA = Groups(enemies.SceneObject, "a", [1]);
        enemies.enemyPosListB = Groups(enemies.SceneObject, "b", [1]);
        root.SetActive(true);
        var manager = EnemyManager.Instance;
        host.Step(2);
        host.Run(0.3f);

        Kill(manager.enemyList[0]);
        if (!hold)
        {
            // Nothing follows the only main group: the level is won there, fork or not.
            Assert.Equal(0, manager.currentLevel_enemyCounter);
            Assert.Empty(manager.enemySpawnPos);
            return;
        }

        // The empty group that follows is never cleared, so the player walks on to the choice with the level still running.
        Assert.Equal(1, manager.currentLevel_enemyCounter);
        Assert.Equal(1, manager.spawnOpenCounter);
        Assert.True(enemies.enemyPosList[1].ActiveSelf);
        Assert.False(enemies.enemyPosList[0].ActiveSelf);

        enemies.UpdateSelectedPath(1);
        host.Step(2);
        host.Run(0.3f);
        Assert.Same(enemies.enemyPosListA, manager.enemySpawnPos);
        Assert.All(enemies.enemyPosList, group => Assert.False(group.ActiveSelf));
        Kill(manager.enemyList[0]);
        Assert.Equal(0, manager.currentLevel_enemyCounter);
        Assert.Empty(manager.enemySpawnPos);
    }

    [Fact]
    public void OnAHostageLevelAClearedGroupHoldsThePlayerUntilTheHostageIsFreed()
    {
        var host = Launch();
        var (level, enemies) = Level(true, 1, 1);
        LevelManager.Instance.CurrentLevel = level;
        var manager = EnemyManager.Instance;
        host.Step(2);
        host.Run(0.3f);
        var before = Models.PlayerData.ArrowDeadCount;

        Kill(manager.enemyList[0]);
        Assert.Equal((0, 2), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));
        Assert.False(enemies.enemyPosList[1].ActiveSelf);

        // The lock shot with nobody left: the group counts as cleared now, and the next one opens.
        level.hostageSaved = true;
        manager.EnemyDead(0.8f, 0.8f);
        Assert.Equal((1, 1), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));
        Assert.True(enemies.enemyPosList[1].ActiveSelf);
        Assert.Equal(before + 2, Models.PlayerData.ArrowDeadCount);
    }
}

public class EnemyListingTests
{
    [Fact]
    public void AnEnemyIsListedOnlyIfItLivesAndItsGroupIsStillOpenAndOtherDeathsDoNotCancelItsListing()
    {
        var host = Launch();
        var (_, enemies) = Level(2);
        var manager = EnemyManager.Instance;
        host.Step(1);
        var soldiers = enemies.enemyPosList[0].GetAllInChildren<EnemyAdvancedContoller>();
        Assert.Equal(2, soldiers.Count);

        // Another enemy's health component going away must leave this group's listing alone.
        var bystander = Soldier.Instantiate();
        bystander.Require<DamageManager>().DestroyComponentNow();
        soldiers[0].Require<DamageManager>().m_isDead = true;
        host.Run(0.3f);
        Assert.Equal([soldiers[1].SceneObject], manager.enemyList);
    }

    [Fact]
    public void ChoosingAPathClosesTheMainGroupsAndStartsOverOnTheChosenList()
    {
        var host = Launch();
        var root = new SceneObject("Level");
        root.SetActive(false);
        root.Add<Controller.Level>();
        var enemies = root.AddChild("Enemies").Add<Controller.EnemyController>();
        enemies.enemyPosList = Groups(enemies.SceneObject, "main", [1, 1]);
        enemies.enemyPosListA = Groups(enemies.SceneObject, "a", [1]);
        enemies.enemyPosListB = Groups(enemies.SceneObject, "b", [2, 1, 1]);
        root.SetActive(true);
        var manager = EnemyManager.Instance;

        // The main group's enemy is made, but the path is chosen before it would be listed.
        host.Step(1);
        enemies.UpdateSelectedPath(2);
        host.Run(0.3f);
        Assert.Equal(3, manager.currentLevel_enemyCounter);
        Assert.Same(enemies.enemyPosListB, manager.enemySpawnPos);
        Assert.All(enemies.enemyPosList, group => Assert.False(group.ActiveSelf));
        Assert.True(enemies.enemyPosListB[0].ActiveSelf);
        Assert.Equal(2, enemies.enemyPosListB[0].GetAllInChildren<EnemyAdvancedContoller>().Count);
        Assert.Equal(2, manager.enemyList.Count);
        Assert.All(manager.enemyList, enemy => Assert.True(enemy.IsUnder(enemies.enemyPosListB[0])));
    }

    [Fact]
    public void ACoverRunSkipsEnemiesThatAreGoneAndDoesNotRestartOnesAlreadyRunning()
    {
        var host = Launch();
        var (_, enemies) = Level(3);
        var group = enemies.enemyPosList[0];
        foreach (var spawner in group.GetAllInChildren<EnemySpawner>().Where(spawner => spawner.EnemyPrefab is not null))
        {
            var path = spawner.SceneObject.AddChild("cover").Add<WaypointPath>();
            path.AddWaypoint(Vector3.Zero);
            path.AddWaypoint(new Vector3(0, 0, -3));
            spawner.coverPath = path;
        }
        host.Run(0.3f);
        var manager = EnemyManager.Instance;
        var listed = manager.enemyList.ToList();
        listed[0].DestroyNow();

        manager.EnemiesRunCover();
        var follower = listed[1].Require<PathFollower>();
        Assert.True(manager.EnemiesAreAlerted);
        Assert.Equal(EnemyStates.Covering, listed[1].Require<EnemyAdvancedContoller>()._enemyState);
        Assert.Equal(2, follower.Events.Count);
        host.Run(0.2f);
        var along = follower.Transform.Position;

        manager.EnemiesRunCover();
        host.Step(1);
        Assert.True(Vector3.Distance(along, follower.Transform.Position) < 0.5f, "A second cover run sent the enemy back to its start.");
    }
}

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
            var byLevel = Enumerable.Range(0, 101).Select(level => manager.GetEnemyData(type, level)!).ToList();
            for (var boss = 9; boss < 100; boss += 10)
            {
                Assert.True(byLevel[boss].Health < byLevel[boss - 1].Health, $"{type} at level {boss + 1}: {byLevel[boss].Health}.");
                Assert.True(byLevel[boss].Damage <= byLevel[boss - 1].Damage, $"{type} at level {boss + 1}: {byLevel[boss].Damage}.");
                Assert.True(byLevel[boss + 1].Health >= byLevel[boss - 1].Health && byLevel[boss + 1].Damage >= byLevel[boss - 1].Damage,
                    $"{type} at level {boss + 2} kept the boss level's row.");
            }
        }
        _ = host;
    }
}

public class LevelTeardownTests
{
    [Fact]
    public void TearingALevelDownMidFightLeavesNoEnemyOrWaitToTheNext()
    {
        var host = Launch();
        var (level, _) = Level(2, 2);
        host.Run(0.3f);
        var manager = EnemyManager.Instance;
        var routine = manager.StartRoutine(Forever());
        Assert.Equal(2, manager.enemyList.Count);

        level.SceneObject.DestroyNow();
        Assert.Empty(manager.enemyList);
        Assert.Empty(manager.enemySpawnPos);
        Assert.False(routine.IsRunning);

        var (_, next) = Level(1);
        host.Run(0.3f);
        Assert.Single(manager.enemyList);
        Assert.True(manager.enemyList[0].IsUnder(next.SceneObject));

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}

public class CoverStopTests
{
    /// <summary>The older spawner's enemy walks on even when alerted during its stop: only the main spawner hands it to the alert.</summary>
    [Theory]
    [InlineData(false, false, 2f)]
    [InlineData(false, true, 1e-21f)]
    [InlineData(true, true, 2f)]
    public void AnEnemyPausesAtACoverPointAndWalksOnUnlessAlertedMeanwhile(bool older, bool alerted, float speedAfter)
    {
        var host = Launch();
        var (_, enemies) = Level(0);
        var group = enemies.enemyPosList[0];
        var path = group.AddChild("walk").Add<WaypointPath>();
        foreach (var at in new[] { new Vector3(0, 0, 20), new Vector3(0, 0, 30) })
        {
            path.AddWaypoint(at).SceneObject.Add<Controller.Cover>(cover =>
                (cover.coverType, cover.PauseTime, cover.Speed) = (Enumerations.CoverEnums.NonStop, 1, 2));
        }
        var soldier = Content.Enemies.EnemyTemplates.Of(EnemyType.RifleEnemy);
        var spot = group.AddChild("spot");
        if (older)
            spot.Add<BossEnemySpawner>(spawner => (spawner.EnemyPrefab, spawner.pathContainer, spawner.events) = (soldier, path, [new(), new()]));
        else
            spot.Add<EnemySpawner>(spawner => (spawner.EnemyPrefab, spawner.pathContainer, spawner.events) = (soldier, path, [new(), new()]));
        host.Step(2);
        var enemy = (older ? spot.Require<BossEnemySpawner>().enemyObj : spot.Require<EnemySpawner>().enemyObj)!;
        var follower = enemy.Require<PathFollower>();
        follower.StartMove();
        host.Run(0.5f);
        Assert.Contains(enemy, EnemyManager.Instance.enemyList);
        Assert.True(follower.Speed < 1e-6f);
        enemy.Require<EnemyAdvancedContoller>().isAlerted = alerted;
        host.Run(1);
        Assert.Equal(speedAfter, follower.Speed);
    }
}
