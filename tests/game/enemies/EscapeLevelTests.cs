using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Game.Tests.Enemies;

/// <summary>An escape level in the real game: a getaway that the player chases, and his run out of the fight at the end.</summary>
public class EscapeLevelTests
{
    private static HeadlessHost LaunchAt(int lastPlayedLevel)
    {
        var host = LevelStart.Launch(lastPlayedLevel);
        LevelStart.TapToPlay(host);
        return host;
    }

    private static bool AtCoverFacing(int group) => EnemyManager.Instance is { enemyList.Count: > 0 } manager && manager.spawnOpenCounter == group
        && PlayerController.Instance.playerState == PlayerState.Idle;

    private static void KillTheOpenGroup()
    {
        foreach (var enemy in EnemyManager.Instance.enemyList.ToList())
        {
            var health = enemy.Get<DamageManager>()!;
            health.ApplyDamage(25000, Vector3.Zero, health.SceneObject, 0, false, false, false);
        }
    }

    /// <summary>Levels 18, 39, 59 and 79: a car or a helicopter waits behind the first group and makes off when it falls.</summary>
    [Theory]
    [InlineData(17)]
    [InlineData(38)]
    [InlineData(58)]
    [InlineData(78)]
    public void TheGetawayLeavesWhenItsGroupFallsTheViewFollowsItAndThePlayerRunsAfterItThenOutOfTheLastFight(int lastPlayedLevel)
    {
        var host = LaunchAt(lastPlayedLevel);
        var level = LevelManager.Instance.CurrentLevel!;
        Assert.True(level.EscapeLevel);
        var getaway = level.SceneObject.GetInChildren<VehicleGetaway>()!;
        var line = level.SceneObject.GetInChildren<CarCameraLine>()!;
        var parked = getaway.Transform.Position;
        var states = new List<CameraManager.GameState>();
        CameraManager.Instance.OnGameStateChangeAfter += states.Add;

        Assert.True(host.RunUntil(() => AtCoverFacing(0), 40), "The player never reached his first cover.");
        host.Run(4);
        Assert.False(getaway.Gone);
        Assert.Equal(parked, getaway.Transform.Position);

        KillTheOpenGroup();
        Assert.True(host.RunUntil(() => line.triggered, 20), $"The getaway never crossed the camera line at {line.Transform.Position}: {getaway.Gone} {getaway.Transform.Position}.");
        Assert.Equal(CameraManager.GameState.PlayerTPS, states.Last(state => state != CameraManager.GameState.MineExplosionCam));
        Assert.True(host.RunUntil(() => CameraManager.Instance.currentGameState == CameraManager.GameState.MineExplosionCam, 3),
            "The view never turned to the getaway.");
        var crossed = states.Count;
        Assert.True(host.RunUntil(() => AtCoverFacing(1), 40), "The player never reached the second cover.");
        // The chase: the view stays on the car until he breaks into his run, and is his again before he stops.
        Assert.Equal([CameraManager.GameState.MineExplosionCam, CameraManager.GameState.PlayerTPS], states.Skip(crossed - 1).Take(2));
        Assert.True(Vector3.Distance(parked, getaway.Transform.Position) > 30, $"The getaway stopped at {getaway.Transform.Position}.");

        var stop = PlayerController.Instance.Transform.Position;
        var exit = PlayerController.Instance.playerWaypoint!.wpPathMan!.Waypoints[^1].Position;
        var ends = new List<LevelFinishedArgs>();
        level.Completed += ends.Add;
        host.Run(2);
        KillTheOpenGroup();
        Assert.True(host.RunUntil(() => ends.Count > 0, 10), "Clearing the last group did not win.");
        Assert.True(ends[0].success);
        // He does not stay at his last stop: he runs on towards the way out while the victory comes up.
        Assert.True(host.RunUntil(() => Vector3.Distance(PlayerController.Instance.Transform.Position, stop) > 2, 10),
            $"The player stayed at his last stop, {PlayerController.Instance.Transform.Position}.");
        Assert.True(Vector3.Distance(PlayerController.Instance.Transform.Position, exit) < Vector3.Distance(stop, exit));
        Assert.Single(ends);
    }
}
