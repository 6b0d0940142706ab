/*
 * Registers itself as the player's route on creation and collects the follower and path without
 * which the inherited ManageWaypoint logs an error and stops.
 */
namespace Valquor.Game.Controller;

/// <summary>The player's main route.</summary>
public class WPController : WPBehaviour
{
    protected override void OnCreated()
    {
        var player = PlayerController.Instance;
        player.playerWaypoint = this;
        wp_event = player.playerPath;
        wpPathMan = Get<WaypointPath>();
    }
}
