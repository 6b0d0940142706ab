/*
 * Follows enemies through a level: a group opens, its spawners make soldiers, the enemy manager
 * lists them after a short delay, and clearing the list opens the next group or wins. Levels are
 * built inactive by the helpers and then activated, which starts the first group. Kills go through
 * a helper that marks the enemy dead, takes it off the list and reports to the manager only when
 * the list is empty. The tests share state through the manager's instance, so the host must be
 * launched before it is used, and time must pass before the list is read.
 */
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

        // Two steps fall short of the fifth of a second, so the soldiers exist but are not listed;
        // the quarter second that follows passes the mark.
        host.Step(2);
        Assert.Empty(manager.enemyList);
        host.Run(0.25f);
        Assert.Equal(2, manager.enemyList.Count);

        Kill(manager.enemyList[0]);
        Assert.Equal(0, manager.spawnOpenCounter);
        // The helper removes the enemy it kills, so index 0 is now the second soldier.
        Kill(manager.enemyList[0]);
        Assert.Equal(1, manager.spawnOpenCounter);
        Assert.Equal(1, manager.currentLevel_enemyCounter);
        Assert.False(enemies.enemyPosList[0].ActiveSelf);
        Assert.True(enemies.enemyPosList[1].ActiveSelf);

        host.Run(0.25f);
        Assert.Single(manager.enemyList);
        Kill(manager.enemyList[0]);
        // The count rises once per cleared group, not per enemy: three soldiers die in two groups,
        // giving 2.
        Assert.Equal(before + 2, Models.PlayerData.ArrowDeadCount);
        Assert.Equal(0, manager.currentLevel_enemyCounter);
        Assert.Empty(manager.enemySpawnPos);
        Assert.All(enemies.enemyPosList, group => Assert.False(group.ActiveSelf));
    }

    [Fact]
    public void TheNextGroupsSoldiersAreMadeAheadHiddenAndAreTheOnesThatStepOutWhenItOpens()
    {
        var host = Launch();
        var (_, enemies) = Level(1, 2, 1);
        var manager = EnemyManager.Instance;
        host.Run(0.6f);
        // Inactive objects are included because this group has not opened. Each group object also
        // carries a spawner of its own without a prefab, which must be filtered out as it makes
        // nobody.
        var next = enemies.enemyPosList[1].GetAllInChildren<EnemySpawner>(includeInactive: true).Where(spawner => spawner.EnemyPrefab is not null).ToList();
        var hidden = next.Select(spawner => Assert.Single(spawner.SceneObject.Children, child => child.Source == Soldier)).ToList();
        // The spawner does not yet hand out the soldier made in advance; its field is filled only
        // when the group opens.
        Assert.All(next, spawner => Assert.Null(spawner.enemyObj));
        Assert.All(hidden, soldier => Assert.False(soldier.ActiveSelf));

        // Held off, none of them has been created as a component yet, nothing is listed, and the group after them is left for later.
        Assert.All(hidden, soldier => Assert.Null(soldier.Require<DamageManager>()._enemyAdvanced));
        Assert.Single(manager.enemyList);
        Assert.Empty(enemies.enemyPosList[2].GetAllInChildren<DamageManager>(includeInactive: true));

        Kill(manager.enemyList[0]);
        host.Step();
        Assert.Equal(hidden, next.Select(spawner => spawner.enemyObj));
        // Comparing against every health component in the group shows that opening it made no
        // second set of soldiers.
        Assert.Equal(hidden, enemies.enemyPosList[1].GetAllInChildren<DamageManager>(includeInactive: true).Select(health => health.SceneObject));
        Assert.All(hidden, soldier => Assert.True(soldier.IsActive));
        Assert.All(hidden, soldier => Assert.NotNull(soldier.Require<DamageManager>()._enemyAdvanced));
        host.Run(0.25f);
        Assert.Equal(hidden, manager.enemyList);
    }

    /// <summary>
    /// The held case adds an empty group after the only main one. Nobody in it can die, so it is
    /// never reported cleared and the level stays open until a path is chosen.
    /// </summary>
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

        // Choosing 1 selects the A list, and the manager then counts that list's single group, so
        // one kill is enough to win.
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
        // The helper does not make its level the running one, so it is set here for the manager to
        // find the hostage level.
        LevelManager.Instance.CurrentLevel = level;
        var manager = EnemyManager.Instance;
        host.Step(2);
        host.Run(0.3f);
        var before = Models.PlayerData.ArrowDeadCount;

        Kill(manager.enemyList[0]);
        // Neither counter has moved, although the list is empty and the group was reported dead.
        Assert.Equal((0, 2), (manager.spawnOpenCounter, manager.currentLevel_enemyCounter));
        Assert.False(enemies.enemyPosList[1].ActiveSelf);

        // The lock shot with nobody left: the group counts as cleared now, and the next one opens.
        level.hostageSaved = true;
        // Called directly because no enemy is left to kill. With the earlier kill this makes two
        // reports, which is why the count below rises by 2 while only one group has been passed.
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
        // One step makes the soldiers but leaves their listing pending, which is the window the
        // following changes need.
        host.Step(1);
        var soldiers = enemies.enemyPosList[0].GetAllInChildren<EnemyAdvancedContoller>();
        Assert.Equal(2, soldiers.Count);

        // Another enemy's health component going away must leave this group's listing alone.
        var bystander = Soldier.Instantiate();
        bystander.Require<DamageManager>().DestroyComponentNow();
        // Marked dead before the listing delay runs out, so only the other soldier may be added.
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
        // The counter restarts from the B list's three groups, with nothing carried over from the
        // two main ones.
        Assert.Equal(3, manager.currentLevel_enemyCounter);
        Assert.Same(enemies.enemyPosListB, manager.enemySpawnPos);
        Assert.All(enemies.enemyPosList, group => Assert.False(group.ActiveSelf));
        Assert.True(enemies.enemyPosListB[0].ActiveSelf);
        Assert.Equal(2, enemies.enemyPosListB[0].GetAllInChildren<EnemyAdvancedContoller>().Count);
        // A third entry here would be the main group's soldier, listed late although his group had
        // closed.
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
            // Paths are handed to the spawners before the listing delay has run, and only to those
            // that make a soldier.
            var path = spawner.SceneObject.AddChild("cover").Add<WaypointPath>();
            path.AddWaypoint(Vector3.Zero);
            path.AddWaypoint(new Vector3(0, 0, -3));
            spawner.coverPath = path;
        }
        host.Run(0.3f);
        var manager = EnemyManager.Instance;
        // Copied so that the indexes stay fixed whatever happens to the manager's own list once an
        // enemy is destroyed.
        var listed = manager.enemyList.ToList();
        listed[0].DestroyNow();

        manager.EnemiesRunCover();
        var follower = listed[1].Require<PathFollower>();
        Assert.True(manager.EnemiesAreAlerted);
        Assert.Equal(EnemyStates.Covering, listed[1].Require<EnemyAdvancedContoller>()._enemyState);
        // One event for each of the path's two waypoints.
        Assert.Equal(2, follower.Events.Count);
        host.Run(0.2f);
        var along = follower.Transform.Position;

        manager.EnemiesRunCover();
        host.Step(1);
        // A single step moves the enemy only a little, whereas a restart would put it back at the
        // start of its path.
        Assert.True(Vector3.Distance(along, follower.Transform.Position) < 0.5f, "A second cover run sent the enemy back to its start.");
    }

    [Fact]
    public void AFirstWoundAlertsHalfASecondLaterThoseListedAtTheWoundEvenIfTheWoundedManDiesMeanwhile()
    {
        var host = Launch();
        var (_, enemies) = Level(3);
        host.Run(0.3f);
        var manager = EnemyManager.Instance;
        var listed = manager.enemyList.ToList();
        var wounded = listed[0].Require<DamageManager>();
        // Enough health to survive the ten points of damage, so this is a wound and not a kill.
        wounded.hp = 100;
        wounded.ApplyDamage(10, Vector3.Zero, wounded.SceneObject, wounded.Transform.Position, false, 10, 0, null);
        host.Run(0.2f);

        // A man who joins the fight after the wound, and the wounded man's own death, before the half second is out.
        var newcomer = Soldier.Instantiate(enemies.SceneObject);
        manager.enemyList.Add(newcomer);
        // With the wounded man gone the alert must still come, so the wait cannot depend on his
        // object staying alive.
        wounded.SceneObject.DestroyNow();
        Assert.False(manager.EnemiesAreAlerted);
        // Brings the time since the wound to 0.2 + 0.4 = 0.6 seconds, just past the half second.
        host.Run(0.4f);

        Assert.True(manager.EnemiesAreAlerted);
        // The first entry is the destroyed man, who can no longer be asked for his components.
        Assert.All(listed.Skip(1), enemy => Assert.True(enemy.Require<EnemyAdvancedContoller>().isAlerted));
        Assert.False(newcomer.Require<EnemyAdvancedContoller>().isAlerted);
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
        // This routine never ends by itself, so finding it stopped proves that the teardown ended
        // it.
        var routine = manager.StartRoutine(Forever());
        Assert.Equal(2, manager.enemyList.Count);

        level.SceneObject.DestroyNow();
        Assert.Empty(manager.enemyList);
        Assert.Empty(manager.enemySpawnPos);
        Assert.False(routine.IsRunning);

        var (_, next) = Level(1);
        host.Run(0.3f);
        Assert.Single(manager.enemyList);
        // A count of one could also be a leftover from the old level, so the enemy's parent is
        // checked too.
        Assert.True(manager.enemyList[0].IsUnder(next.SceneObject));

        static IEnumerator<Wait> Forever()
        {
            while (true)
                yield return Wait.Frame;
        }
    }
}
