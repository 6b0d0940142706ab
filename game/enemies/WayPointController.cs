/*
 * Inherits the cover dealing unchanged; wp_event and wpPathMan must be set before ManageWaypoint
 * runs.
 */
namespace Valquor.Game.Controller;

public class WayPointController : WPBehaviour
{
}
