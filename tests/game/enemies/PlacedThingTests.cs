/*
 * Places level pieces by their template name in a freshly launched headless world and checks what
 * they do as frames pass. A test launches first, then places its piece and steps at least once
 * before reading it. From there it either samples the piece over many frames, as with the lamp,
 * the patrol and the dog, or changes something in the world and looks for the answer. The alarm
 * tests make that change through the shared EnemyManager instance, so the launch has to come
 * before anything touches it.
 */
using Valquor.Content.Enemies;
using Valquor.Game.Behaviours;
using Valquor.Game.Controller;
using static Valquor.Game.Tests.Enemies.EnemyWorld;

namespace Valquor.Game.Tests.Enemies;

/// <summary>The things a level file can place by kind, each doing its job once placed.</summary>
public class PlacedThingTests
{
    /// <summary>
    /// The kind is joined to the folder to form the resource path, so it must match a template's
    /// name exactly. A parent is handed in only where the piece has to belong to something: the
    /// barrier to its level, the truck to the object that travels.
    /// </summary>
    private static SceneObject Place(string kind, Vector3 at, SceneObject? parent = null) =>
        Resources.Require<Template>(LevelObjectTemplates.Folder + kind).Instantiate(at, Quaternion.Identity, parent);

    [Fact]
    public void AStreetLampFlickersItsLightAndItsBulbTogether()
    {
        var host = Launch();
        var lamp = Place("FlickerLamp", new Vector3(0, 0, 10));
        host.Step(2);
        var flicker = lamp.GetInChildren<LightAnimation>()!;
        var light = flicker.LightIntensity!;
        Assert.NotNull(light);
        var bulb = flicker.EmissiveObjects[0].OwnMaterial;
        // Sets keep only distinct values, so their counts say how many different brightnesses were
        // seen. A lamp stuck at one value would end with a count of 1, however many frames ran.
        HashSet<float> intensities = [];
        HashSet<float> glows = [];
        for (var i = 0; i < 96; i++)
        {
            host.Step();
            intensities.Add(light.Intensity);
            glows.Add(bulb.Emission.R);
        }

        Assert.True(intensities.Count > 20, "The light kept one brightness.");
        Assert.True(glows.Count > 20, "The bulb kept one glow.");
        // The flicker may only dim: the light stays between its start intensity less the random
        // part and the start intensity itself. The 1e-4 on both sides absorbs float rounding.
        Assert.All(intensities, value => Assert.InRange(value, flicker.StartIntensity - flicker._randomIntensity - 1e-4f, flicker.StartIntensity + 1e-4f));
    }

    [Fact]
    public void AKnockedBarrierIsSetBackWhereItStoodWhenThePlayerWalksOnToTheNextStop()
    {
        var host = Launch();
        var (level, _) = Level(1, 1);
        var barrier = Place("PoliceBarrier", new Vector3(3, 0, 12), level.SceneObject);
        host.Run(0.3f);
        var body = barrier.Require<RigidBody>();
        // The knock is made by hand: the body is freed, then moved by 2 in x and in z and tipped
        // by 80 degrees. Both the pose and the kinematic flag therefore have something to be
        // restored from.
        body.IsKinematic = false;
        barrier.Transform.SetPose(new Vector3(5, 0, 14), Quaternion.Euler(0, 0, 80));
        host.Step(2);
        // With the enemies still alive, two frames must not bring the barrier back. This ties the
        // reset below to the group being cleared rather than to mere time.
        Assert.NotEqual(new Vector3(3, 0, 12), barrier.Transform.Position);

        // The list is copied first, because a kill that takes an enemy off the list would break a
        // loop running over the list itself.
        foreach (var enemy in EnemyManager.Instance.enemyList.ToList())
            Kill(enemy);
        host.Step(2);
        Assert.True(Vector3.Distance(new Vector3(3, 0, 12), barrier.Transform.Position) < 0.01f);
        Assert.True(body.IsKinematic);
    }

    [Fact]
    public void APatrolJoinsTheOpenFightAndWalksHisBeatBackAndForth()
    {
        var host = Launch();
        Level(1);
        var patrol = Place("Patrol", new Vector3(0, 0, 20)).Require<BossEnemySpawner>();
        // The man is read from the spawner only after this short run, which gives it frames in
        // which to make him.
        host.Run(0.3f);
        var man = patrol.enemyObj!;
        Assert.Contains(man, EnemyManager.Instance.enemyList);

        List<float> xs = [];
        // Forty samples half a second apart cover 20 seconds, long enough to see him at both ends
        // of his beat.
        for (var i = 0; i < 40; i++)
        {
            host.Run(0.5f);
            xs.Add(man.Transform.Position.X);
        }

        // Both sides must be passed, so a man who stands still or walks one way only fails. The
        // next check holds him within 3.8 of the x of 0 he was placed at.
        Assert.True(xs.Min() < -2.5f && xs.Max() > 2.5f, $"He kept to {xs.Min():0.0} to {xs.Max():0.0}.");
        Assert.All(xs, x => Assert.InRange(x, -3.8f, 3.8f));
    }

    [Fact]
    public void AStrayDogRoamsAboutWhereItIsPlacedNowTrottingNowStanding()
    {
        var host = Launch();
        var dog = Place("StrayDog", new Vector3(20, 0, 30));
        var animator = dog.Require<Animator>();
        HashSet<string> states = [];
        var travelled = 0f;
        var mostScratching = 0f;
        var last = dog.Transform.Position;
        for (var i = 0; i < 240; i++)
        {
            host.Run(0.25f);
            states.Add(animator.CurrentState().Name);
            // Adding up the steps between samples, instead of measuring from the start, keeps a
            // dog that comes back to its place from looking as if it had never moved.
            travelled += Vector3.Distance(last, dog.Transform.Position);
            last = dog.Transform.Position;
            // The bounds are 5 units either way of the spot at (20, 30), checked at all 240
            // samples, which make up one minute.
            Assert.InRange(dog.Transform.Position.X, 15, 25);
            Assert.InRange(dog.Transform.Position.Z, 25, 35);
            Assert.InRange(animator.GetFloat("IdleFloat"), 0, 1);
            mostScratching = MathF.Max(mostScratching, animator.GetFloat("IdleFloat"));
        }

        Assert.True(travelled > 5, "The dog never went anywhere.");
        // Standing still, it turns from sniffing (0) to scratching (1) now and then.
        Assert.True(mostScratching > 0.5f, "The dog only ever sniffed.");
        // A set has no order of its own, so the names are sorted before comparing. Both states
        // must have been seen, and no third one.
        Assert.Equal(["Idle", "Run"], states.Order());
    }

    [Fact]
    public void ACarParkedAtTheAlarmPullsOutWhenTheEnemiesAreAlerted()
    {
        var host = Launch();
        var car = Place("AlarmCar", new Vector3(0, 0, 30)).GetInChildren<Hit_Car>()!;
        host.Run(1);
        var body = car.Require<RigidBody>();
        var parked = car.Transform.Position;
        Assert.True(body.IsKinematic);
        Assert.True(Vector3.Distance(parked, car.Transform.Position) < 0.05f);

        EnemyManager.Instance.EnemiesAreAlerted = true;
        host.Run(3);
        Assert.False(body.IsKinematic);
        // It leads with its front, towards -z.
        Assert.True(car.Transform.Position.Z < parked.Z - 3, $"The car went from {parked} to {car.Transform.Position}.");
    }

    [Fact]
    public void ASupplyTruckOnItsWayPullsUpWhenTheEnemiesAreAlerted()
    {
        var host = Launch();
        var way = new SceneObject("Truck on its way");
        // The controller sits on the same object as the follower added below, and it is through
        // its vehicleMove that the test reads the speed of 4.
        var vehicle = way.Add<VehicleController>();
        var path = new SceneObject("Truck path").Add<WaypointPath>();
        path.AddWaypoint(Vector3.Zero);
        path.AddWaypoint(new Vector3(0, 0, 40));
        way.Add<PathFollower>(follower => (follower.Path, follower.Speed, follower.StartsByItself) = (path, 4, true));
        // The truck hangs under the object that travels the path, so its progress is measured on
        // that object and not on the truck.
        Place("SupplyTruck", Vector3.Zero, way);
        host.Run(1);
        // Proves the truck was really under way, since a speed of 0 after the alarm would
        // otherwise mean nothing.
        Assert.Equal(4, vehicle.vehicleMove!.Speed);

        EnemyManager.Instance.EnemiesAreAlerted = true;
        host.Step(2);
        Assert.Equal(0, vehicle.vehicleMove.Speed);
        // Taken after the speed has dropped to 0. The further second then shows that the object
        // truly stands, not just that its speed reads 0.
        var stopped = way.Transform.Position;
        host.Run(1);
        Assert.True(Vector3.Distance(stopped, way.Transform.Position) < 0.01f);
    }

    [Theory]
    [InlineData("CoweringAlly", "AllyTerrified")]
    [InlineData("WavingAlly", "AllyRelease")]
    public void APosedAllyStartsInHisPose(string kind, string pose)
    {
        var host = Launch();
        var ally = Place(kind, new Vector3(0, 0, 10));
        host.Run(0.5f);
        Assert.Equal(pose, ally.Require<Animator>().CurrentState().Name);
        Assert.NotNull(ally.GetInChildren<Hit_Ally>());
    }

    [Fact]
    public void DustTakesTheColourOfTheSun()
    {
        var host = Launch();
        var sun = new SceneObject("Sun") { Tag = "Sun" };
        sun.Add<Light>(light => light.Color = new Color(0.2f, 0.3f, 0.9f));
        var light = sun.Require<Light>();
        var dust = Place("SunDust", new Vector3(0, 0, 10)).Require<ParticleEmitter>();
        // A level sets its sun after it has been made, in the same frame: the dust must take that colour, not the one before.
        light.Color = new Color(1, 0.6f, 0.3f);
        // A full second gives the emitter time to take the colour and to have particles alive for
        // the last check.
        host.Run(1);
        Assert.Equal((1f, 0.6f, 0.3f), (dust.StartColor.R, dust.StartColor.G, dust.StartColor.B));
        Assert.True(dust.IsPlaying);
        Assert.True(dust.Particles.Length > 0);
    }
}
