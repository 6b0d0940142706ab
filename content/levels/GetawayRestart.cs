using Valquor.Game;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;

namespace Valquor.Content.Levels;

/// <summary>Starts a getaway that has pulled up again once the player has taken cover at the stop that faces it.</summary>
public sealed class GetawayRestart : Component
{
    public VehicleBehaviour? Vehicle;
    public PathFollower? Follower;

    /// <summary>The stop the player takes cover at, counted as the enemy groups are.</summary>
    public int Stop;

    /// <summary>The point of the path where the getaway waits.</summary>
    public int Waypoint;

    private bool _started;
    private bool _setOff;

    protected override void OnFrame()
    {
        if (_started || Vehicle is null || Follower is null || EnemyManager.Instance.spawnOpenCounter < Stop)
        {
            return;
        }

        // He sets off from the stop before once its group has fallen, and is in cover again when he stands still.
        if (PlayerController.Instance.playerState == PlayerState.Walk)
        {
            _setOff = true;
        }
        else if (_setOff && Follower.CurrentWaypoint >= Waypoint)
        {
            _started = true;
            Vehicle.StartStop(true);
        }
    }
}
