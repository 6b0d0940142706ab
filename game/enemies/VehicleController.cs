/*
 * Adds nothing to VehicleBehaviour, so any change there changes this component too.
 */
namespace Valquor.Game.Controller;

public class VehicleController : Behaviours.VehicleBehaviour
{
}
