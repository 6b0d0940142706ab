/*
 * Checks rigid bodies: resting and sleeping, pushes, centre of mass, smoothing between physics
 * steps, fast movement, kinematic carriers and separate worlds. Tests launch a world, build it
 * from Props, advance it by frames or seconds and compare with values worked out by hand. Those
 * values rest on unit-sized boxes, a ground whose top is at 0 and a physics step of 0.02 seconds.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void ACrateRestsOnALedgeUntilItIsRemovedAndThenOnTheGround()
    {
        var host = TestWorld.Launch();
        Ground();
        var ledge = At(0, 3, 0).Add<BoxCollider>();
        var crate = Crate(0, 6, 0);
        crate.Transform.LocalScale = new Vector3(0.5f);
        host.Run(8);
        Assert.True(crate.IsSleeping);
        // The ledge's top is at 3.5 and half of the scaled crate is 0.25, which gives 3.75.
        AssertNear(new Vector3(0, 3.75f, 0), crate.Transform.Position, 0.05f);

        // The crate is asleep by now, so taking away its support has to wake it.
        ledge.SceneObject.Destroy();
        host.Run(3);
        Assert.Equal(0.25f, crate.Transform.Position.Y, 0.03f);

        crate.Transform.Position = new Vector3(50, 2, 0);
        host.Run(3);
        AssertNear(new Vector3(50, 0.25f, 0), crate.Transform.Position, 0.1f);
    }

    [Fact]
    public void PushesActInTheFrameABodyIsLetGoAndNotWhileItIsKinematic()
    {
        // At 50 frames a second a frame holds one physics step of 0.02. A force of 100 on mass 2
        // for one step gives 100 / 2 * 0.02 = 1, and it stays 1 after three steps because a force
        // lasts for one step. An impulse of 4 gives 4 / 2 = 2, while Push.Velocity leaves mass out
        // and gives 4.
        var host = TestWorld.Launch(frameRate: 50);
        (Action<RigidBody> Push, Vector3 Velocity, Vector3 Spin)[] cases =
        [
            (body => body.AddForce(new(100, 0, 0)), new(1, 0, 0), default),
            (body => body.AddForce(new(4, 0, 0), Push.Impulse), new(2, 0, 0), default),
            (body => body.AddForce(new(4, 0, 0), Push.Velocity), new(4, 0, 0), default),
            (body => body.AddTorque(new(0, 1, 0), Push.Impulse), default, new(0, 3, 0)),
            (body => body.AddForceAt(new(0, 0, 2), new(0, 0.5f, 0), Push.Impulse), new(0, 0, 1), new(3, 0, 0)),
            (body => body.AddExplosionForce(8, new(-5.5f, 0, 0), 10, 0, Push.Impulse), new(2, 0, 0), default),
            (body => body.AddExplosionForce(2, default, 10, 100, Push.Impulse), new(0, 1, 0), default),
            (body => body.AddExplosionForce(8, new(20, 0, 0), 10, 0, Push.Impulse), default, default),
        ];
        // A unit cube of mass 2 has an inertia of 2 / 6, so a turning impulse of 1 gives a spin of
        // 3. The first blast is 5 from the nearest face with a radius of 10, so half of its 8
        // arrives: 4 / 2 = 2. The second starts inside the crate and its large lift sends it
        // straight up. The third is out of reach.
        foreach (var (push, velocity, spin) in cases)
        {
            var crate = Crate(0, 0, 0);
            (crate.Mass, crate.UsesGravity, crate.AngularDrag, crate.IsKinematic) = (2, false, 0, true);
            // This first push must be lost. If it were kept until the body is let go, the results
            // would come out doubled.
            push(crate);
            crate.IsKinematic = false;
            push(crate);
            host.Step(3);
            AssertNear(velocity, crate.Velocity);
            AssertNear(spin, crate.AngularVelocity);
            crate.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void ABodyTopplesWhenItsCenterOfMassIsOutsideIt()
    {
        var host = TestWorld.Launch();
        Ground();
        var crate = Crate(0, 0.5f, 0);
        // The centre of mass lies 1 to the right and the box ends at 0.5, so it tips over that
        // edge until its right side faces down.
        crate.CenterOfMass = Vector3.UnitX;
        host.Run(4);
        AssertNear(-Vector3.UnitY, crate.Transform.Right, 0.1f);
    }

    [Fact]
    public void ABulletShowsSmoothlyInFramesAndExactlyInPhysicsSteps()
    {
        var host = TestWorld.Launch(frameRate: 144);
        var bullet = At(0, 0, 0).Add<RigidBody>(body => (body.UsesGravity, body.Velocity) = (false, Vector3.UnitZ * 1200));
        // This is the recorder's own list, so it goes on filling while the frames below run.
        var steps = bullet.SceneObject.Add<StepRecorder>().Distances;
        host.Step(4);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = bullet.Transform.Position.Z;
            host.Step();
            // A physics step comes about every 2.9 frames, yet each frame must show an equal share
            // of the movement, 8.33 units.
            Assert.Equal(1200f / 144, bullet.Transform.Position.Z - before, 0.01f);
        }

        // Inside a step the position is the exact one: 1200 * 0.02 = 24 units a step, counted from
        // 0 because the hook runs before that step's movement.
        Assert.All(steps.Index(), step => Assert.Equal(24 * step.Index, step.Item, 0.01f));
    }

    [Fact]
    public void AFastBodyDoesNotPassThroughAThinFloor()
    {
        var host = TestWorld.Launch();
        Ground(0.05f);
        var crate = Crate(0, 20, 0);
        crate.Transform.LocalScale = new Vector3(0.2f);
        // This is 1.6 units a step against a floor 0.05 thick, so checking end positions alone
        // would miss it.
        crate.Velocity = new Vector3(0, -80, 0);
        host.Run(3);
        Assert.Equal(0.1f, crate.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void AKinematicPlatformCarriesWhatSleepsOnIt()
    {
        var host = TestWorld.Launch();
        var platform = At(0, 0, 0);
        platform.Add<BoxCollider>(box => box.Size = new Vector3(4, 1, 4));
        platform.Add<RigidBody>(body => body.IsKinematic = true);
        var crate = Crate(0, 1, 0);
        // The crate gets time to fall asleep first, so the moving platform also has to wake it.
        host.Run(2);
        // A turn speed of 0 keeps the platform from swinging round to face its path and taking the
        // crate with it.
        platform.Add<PathFollower>(follower => follower.TurnSpeed = 0).SetPath(Path(Vector3.Zero, new(6, 0, 0)));
        host.Run(7);
        AssertNear(new Vector3(6, 1, 0), crate.Transform.Position, 0.5f);
    }

    [Fact]
    public void ASecondWorldMovesOnlyByHandAndMeetsNothingOfTheFirst()
    {
        var host = TestWorld.Launch();
        Ground();
        using var world = new PhysicsWorld();
        var crate = Crate(0, 1, 0);
        world.Adopt(crate.SceneObject);
        host.Run(1);
        Assert.Equal(1, crate.Transform.Position.Y);
        Assert.Empty(Physics.OverlapSphere(Vector3.UnitY, 0.5f));

        for (var step = 0; step < 50; step++)
        {
            world.Step(0.02f);
        }

        // Fifty steps are one second of free fall, straight through the first world's ground. The
        // tolerance covers stepwise integration, which falls about 0.1 further than the formula.
        Assert.Equal(1 - 9.81f / 2, crate.Transform.Position.Y, 0.15f);
        // The crate goes before the using declaration disposes the world it lives in.
        crate.SceneObject.DestroyNow();
    }

    private sealed class StepRecorder : Component
    {
        public List<float> Distances { get; } = [];

        /// <summary>
        /// Takes the position as game code sees it during a physics step, not the smoothed one
        /// shown in frames.
        /// </summary>
        protected override void OnPhysicsStep() => Distances.Add(Transform.Position.Z);
    }
}
