/*
 * Switches the rigid bodies of the listed cars between kinematic and simulated: start makes them
 * kinematic, and OpenDriving(true) lets physics move them, skipping destroyed or bodiless cars.
 */
namespace Valquor.Game.Controller;

/// <summary>The level's enemy cars: parked, or handed to physics.</summary>
public class EnemyCarController : Utilities.SingletonBehaviour<EnemyCarController>
{
    public List<SceneObject> enemyCar = [];

    protected override void OnStart() => CloseDriving();

    public void CloseDriving() => OpenDriving(false);

    public void OpenDriving(bool drive)
    {
        foreach (var car in enemyCar)
        {
            if (!car.IsDestroyed && car.Get<RigidBody>() is { } body)
                body.IsKinematic = !drive;
        }
    }
}
