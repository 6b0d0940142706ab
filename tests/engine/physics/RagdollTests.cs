/*
 * Checks that ragdolls fall believably, stay in one piece, repeat exactly for a seed and run
 * without allocating. Kill() releases a figure and hurts it by blast or by shot, taking its
 * choices from Rng. Fall() seeds Rng, drops one figure and returns its final pose as text, which
 * the repeat tests compare between worlds. Time.Scale and Time.PhysicsStep are global, so tests
 * that slow time down set them back before the figures settle.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class RagdollTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    public void ShotOrBlownUpItSettlesOnTheGroundInOnePiece(float timeScale)
    {
        var host = TestWorld.Launch();
        Ground(0.2f);
        var figures = Enumerable.Range(0, 12).Select(i => Figure(i * 20 - 100, 0, 0)).ToList();
        // Taken before any figure is released. The figures are built alike, so the first one's
        // joint positions serve for the rest.
        var bindings = figures[0].Parts.Select(part => part.Transform.LocalPosition).ToList();
        host.Step(2);
        foreach (var (index, figure) in figures.Index())
        {
            Kill(figure, byBlast: index % 2 == 0);
        }

        (Time.Scale, Time.PhysicsStep) = (timeScale, 0.02f * timeScale);
        // Scale and step shrink together, so the number of steps per real second stays the same.
        // At 0.1, these 4 seconds are 0.4 seconds of falling.
        host.Run(4);
        (Time.Scale, Time.PhysicsStep) = (1, 0.02f);
        Assert.True(host.RunUntil(() => figures.TrueForAll(figure => figure.IsSettled), 10));
        foreach (var figure in figures)
        {
            foreach (var part in figure.Parts)
            {
                // The lower bound catches parts that sank into the ground, the upper one figures
                // that are still upright.
                Assert.InRange(part.Collider.Bounds.Center.Y, 0.02f, 0.75f);
                if (part.Parent is not null)
                {
                    // A joint that holds keeps the part where it was bound to its parent. The
                    // index works because Parts is in the order of the BodyPart values.
                    AssertNear(bindings[(int)part.Part], part.Transform.LocalPosition, 0.03f);
                }
            }

            // Knees bend towards negative angles and elbows towards positive ones. The 10 degrees
            // the other way are slack.
            Assert.InRange(Bend(figure[BodyPart.LeftKnee]), -135, 10);
            Assert.InRange(Bend(figure[BodyPart.RightElbow]), -10, 147);
            Assert.True(Vector3.Angle(figure[BodyPart.Head].Transform.Up, figure[BodyPart.Chest].Transform.Up) < 55);
        }
    }

    [Fact]
    public void ReleasedInsideAWallInSlowMotionItDropsNearby()
    {
        var host = TestWorld.Launch();
        Ground(0.2f);
        At(0, 1, 0).Add<BoxCollider>(wall => wall.Size = new Vector3(300, 2, 0.5f));
        // The wall reaches 0.25 to either side of z = 0 and the figures stand from 0 to 0.475, so
        // they range from the middle of the wall to partly outside it.
        var figures = Enumerable.Range(0, 20).Select(i => Figure(i * 5, 0, i * 0.025f)).ToList();
        figures.ForEach(figure => Kill(figure, byBlast: false));
        (Time.Scale, Time.PhysicsStep) = (0.1f, 0.002f);
        host.Run(2);
        (Time.Scale, Time.PhysicsStep) = (1, 0.02f);
        host.Run(6);
        // A solver that pushed the overlap out too hard would fling the figures much further than
        // 2 units.
        Assert.All(figures, figure => AssertNear(figure.Transform.Position, figure[BodyPart.Spine].Transform.Position, 2));
    }

    [Fact]
    public void TheSameSeedGivesTheSameFall()
    {
        var first = Fall(seed: 5);
        Assert.NotEqual(first, Fall(seed: 6));
        // The lambda is static and cannot capture, so the expected pose is passed in as an
        // argument.
        FreshWorld.Run(static expected => Assert.Equal(expected, Fall(seed: 5)), first);
    }

    [Fact]
    public void PreparingTheSolverAheadLeavesTheFallAsItWas()
    {
        var unprepared = Fall(seed: 5);
        FreshWorld.Run(
            static expected =>
            {
                Physics.PrepareInBackground();
                // The fall starts without waiting for the background work, and its pose must still
                // match to the last digit.
                Assert.Equal(expected, Fall(seed: 5));
            },
            unprepared);
    }

    [Fact]
    public void ThePileThatPreparesTheSolverLeavesNothingBehindAndTheFallAsItWas()
    {
        var unprepared = Fall(seed: 5);
        FreshWorld.Run(
            static expected =>
            {
                Physics.World.PrepareSolver();
                // Measured before the fall, which would add bodies and contacts of its own.
                var left = Held(Physics.World.Solver);
                Assert.Equal(expected, Fall(seed: 5));
                using var empty = new Jitter2.World();
                // Compared with a new solver world instead of zeros, because a new one need not be
                // empty.
                Assert.Equal(Held(empty), left);
            },
            unprepared);
    }

    [Fact]
    public void AHitReactionBendsTheFigureAwayAndPasses()
    {
        var host = TestWorld.Launch();
        var figure = Figure(0, 0, 0);
        var head = figure[BodyPart.Head].Transform;
        var rest = head.Position;
        figure.PlayHitReaction(BodyPart.Head, Vector3.UnitZ * 8);
        host.Run(0.1f);
        // The push goes towards +z, and the head must follow it by a visible but small amount
        // before it swings back.
        Assert.InRange(head.Position.Z, 0.05f, 0.3f);
        host.Run(1);
        AssertNear(rest, head.Position, 1e-4f);
    }

    [Fact]
    public void StepsAndRaysAllocateNothingOnceUnderWay()
    {
        var host = TestWorld.Launch();
        Ground();
        var walker = Figure(5, 0, 0);
        walker.SceneObject.Add<BoxCollider>(box => box.IsTrigger = true);
        List<RayHit> hits = [];
        var fallen = Figure(0, 0, 0);
        fallen.Release();
        long Play()
        {
            // Counts allocations of this thread alone, so work done on other threads is not
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 100; step++)
            {
                walker.Transform.Position += Vector3.UnitX * 0.05f;
                fallen[BodyPart.Chest].Body.AddForce(Vector3.UnitY * (step % 2 + 1));
                Physics.World.Step(0.02f);
                // The same list is passed each time, so it can keep the room it has already grown.
                Physics.RaycastAll(Vector3.UnitY, Vector3.UnitX, hits);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        host.Step();
        // Two rounds for warming up let buffers and lists reach their size. The third one has to
        // allocate nothing.
        Play();
        Play();
        Assert.Equal(0, Play());
    }

    private static (int Bodies, int Contacts, int Joints, int SmallJoints) Held(Jitter2.World solver) =>
        (solver.RigidBodies.Count, solver.RawData.Contacts.Length, solver.RawData.Constraints.Length, solver.RawData.SmallConstraints.Length);

    /// <summary>
    /// Angle between a part and its parent about the parent's negative right axis, 0 when the limb
    /// is straight. The part must have a parent.
    /// </summary>
    private static float Bend(RagdollPart part) =>
        Vector3.SignedAngle(part.Parent!.Transform.Up, part.Transform.Up, -part.Parent.Transform.Right);

    private static void Kill(Ragdoll figure, bool byBlast)
    {
        figure.Transform.EulerAngles = new Vector3(0, Rng.Range(0f, 360f), 0);
        figure.Release();
        if (byBlast)
        {
            // The blast is close to the feet, and each part gets its own push, so nearer parts are
            // thrown harder and the figure tumbles.
            var blast = figure.Transform.Position + Rng.OnUnitSphere.Flat * 3;
            foreach (var part in figure.Parts)
            {
                part.Body.AddExplosionForce(50, blast, 20, 1, Push.Impulse);
            }
        }
        else
        {
            var struck = Rng.Pick(figure.Parts);
            struck.Body.AddForceAt(Vector3.UnitZ * 17, struck.Collider.Bounds.Center, Push.Impulse);
            struck.Collider.IsTrigger = true;
        }
    }

    private static string Fall(int seed)
    {
        // Seeding comes first because Kill draws the turn and the place of the blast from Rng.
        Rng.Seed(seed);
        var ground = Ground();
        var figure = Figure(0, 0, 0);
        Kill(figure, byBlast: true);
        for (var step = 0; step < 200; step++)
        {
            // Steps the world directly for 4 simulated seconds, so frame timing cannot influence
            // the result.
            Physics.World.Step(0.02f);
        }

        var pose = string.Join(' ', figure.Parts.Select(part => part.Transform.Position));
        // Figure and ground go at once, so the next fall in the same world does not meet them.
        figure.SceneObject.DestroyNow();
        ground.SceneObject.DestroyNow();
        return pose;
    }
}
