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
