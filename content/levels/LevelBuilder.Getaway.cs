using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

// A getaway that pulls up by its escort and drives on when the player has caught up.
public sealed partial class LevelBuilder
{
    /// <summary>
    /// Stops a getaway at one point of its path (counting the one it starts from), and starts it again at a crawl once the player has
    /// taken cover at the stop that faces it there, so that he has a fair while to stop it before it reaches the end line.
    /// </summary>
    private static void PullUp(SceneObject vehicle, PathFollower follower, int waypoint, int stop)
    {
        var driver = vehicle.Require<VehicleController>();
        follower.Events = [.. Enumerable.Range(0, follower.Path!.Waypoints.Count).Select(_ => new WaypointEvent())];
        follower.Events[waypoint].Add(() => driver.StartStop(false));
        vehicle.Add<GetawayRestart>(restart => (restart.Vehicle, restart.Stop, restart.Follower, restart.Waypoint) = (driver, stop, follower, waypoint));
    }
}

/// <summary>Starts a getaway that has pulled up again once the player has taken cover at the stop that faces it.</summary>
public sealed class GetawayRestart : Component
{
    public VehicleBehaviour? Vehicle;
    public PathFollower? Follower;

    /// <summary>The stop the player takes cover at, counted as the enemy groups are.</summary>
    public int Stop;

    /// <summary>The point of the path where the getaway waits.</summary>
    public int Waypoint;

    private bool started;
    private bool setOff;

    protected override void OnFrame()
    {
        if (started || Vehicle is null || Follower is null || EnemyManager.Instance.spawnOpenCounter < Stop)
        {
            return;
        }

        // He sets off from the stop before once its group has fallen, and is in cover again when he stands still.
        if (PlayerController.Instance.playerState == PlayerState.Walk)
        {
            setOff = true;
        }
        else if (setOff && Follower.CurrentWaypoint >= Waypoint)
        {
            started = true;
            Vehicle.StartStop(true);
        }
    }
}
