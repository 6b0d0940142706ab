/*
 * Runs a car and a helicopter along waypoint paths in a headless world and counts the events they
 * raise. Both tests wait with RunUntil, which gives a time limit instead of an exact moment,
 * because arrival depends on simulated driving and flight.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class VehicleTests
{
    [Fact]
    public void ACarIsParkedWhileKinematicThenDrivesItsRoundUntilTheDriverIsOff()
    {
        var host = TestWorld.Launch();
        Ground();
        // The box is 1 high and its centre is at 0.5, so it starts just touching the ground.
        var body = Crate(0, 0.5f, 0);
        (body.Require<BoxCollider>().Size, body.Mass, body.IsKinematic) = (new Vector3(2, 1, 4), 900, true);
        body.SceneObject.Add<CarController>();
        var driver = body.SceneObject.Add<CarDriver>(driver => driver.Path = Path(new(0, 0, 30), new(30, 0, 30), new(30, 0, 0)));
        List<int> reached = [];
        driver.WaypointReached += reached.Add;
        host.Run(1);
        Assert.Equal(0, body.Transform.Position.Z);

        body.IsKinematic = false;
        // The fourth arrival is waypoint 0 again, which shows that the round closes.
        Assert.True(host.RunUntil(() => reached.Count == 4, 40));
        Assert.Equal([0, 1, 2, 0], reached);
        AssertNear(Vector3.UnitY, body.Transform.Up, 0.05f);

        driver.Enabled = false;
        host.Run(2);
        AssertNear(Vector3.Zero, body.Velocity, 0.05f);
    }

    [Fact]
    public void AHelicopterPatrolsAttacksFromRangeAndGoesBackToItsPath()
    {
        var host = TestWorld.Launch();
        var helicopter = At(0, 20, 0).Add<AirVehicle>(vehicle => vehicle.Path = Path(new(0, 20, 30), new(30, 25, 30)));
        var (reached, shots) = (0, 0);
        helicopter.WaypointReached += _ => reached++;
        helicopter.Fired += _ => shots++;
        // A third arrival on a path of two waypoints means that it has turned back to the first.
        Assert.True(host.RunUntil(() => reached == 3, 30));

        // The target is about 120 units from the path, so the first three seconds must pass
        // without a shot.
        var target = At(0, 0, -90);
        helicopter.Target = target.Transform;
        host.Run(3);
        Assert.Equal(0, shots);
        Assert.True(host.RunUntil(() => shots == 8, 40));
        Assert.InRange((helicopter.Transform.Position - target.Transform.Position).Flat.Length(), 20, 35);

        target.Destroy();
        // One more arrival shows that a destroyed target is dropped without Target being cleared
        // by hand.
        Assert.True(host.RunUntil(() => reached == 4, 30));
    }
}
