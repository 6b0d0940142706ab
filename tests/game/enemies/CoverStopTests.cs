/*
 * Sends one enemy along a two-point path whose points each ask for a one-second pause and a speed
 * of 2, then reads its follower's speed during the stop and after it. Rows differ only in the
 * spawner used and in whether an alert is raised mid-pause. An alert keeps the main spawner's
 * enemy held, while the older spawner's enemy carries on at 2.
 */
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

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
        // A held follower keeps a tiny speed above zero, such as the 1e-21 in the alerted row, so
        // the check is a bound.
        Assert.True(follower.Speed < 1e-6f);
        enemy.Require<EnemyAdvancedContoller>().isAlerted = alerted;
        // Half a second of the one-second pause is already spent, so this run passes its end.
        host.Run(1);
        Assert.Equal(speedAfter, follower.Speed);
    }
}
