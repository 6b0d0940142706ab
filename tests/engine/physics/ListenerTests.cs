/*
 * Checks which trigger and collision events reach components, in which order, and how layers,
 * masks, ignored pairs and the listeners' own filter change that. The nested Listener writes what
 * it is told to one list of short strings, so a test can compare a whole sequence at once.
 * Trigger() builds a trigger box with such a listener, and the other objects come from Props.
 * Tests set the scene up, run the host for a short time and then read Heard.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class ListenerTests
{
    [Fact]
    public void ATriggerOnTheUnseenLayerHearsAPathMovedBodyButNotTheScenery()
    {
        var host = TestWorld.Launch();
        Ground();
        var line = Trigger(0, 0, 5);
        line.SceneObject.Layer = Physics.IgnoreRaysLayer;
        var walker = At(0, 0, 0, "Walker");
        // The collider sits on a child and the body on the parent. The trigger reports the child's
        // name, while a listener on the parent still gets the events.
        walker.AddChild("Shape").Add<SphereCollider>();
        walker.Add<RigidBody>(body => body.IsKinematic = true);
        var own = walker.Add<Listener>();
        walker.Add<PathFollower>(follower => follower.Speed = 5).SetPath(Path(Vector3.Zero, new(0, 0, 10)));
        host.Run(3);

        // The ground reaches into the trigger box as well, so its absence here shows that scenery
        // without a body is not reported.
        Assert.Equal(["enter Shape", "exit Shape"], line.Heard);
        // Sphere and box overlap along 1 + 1 = 2 units, which takes 0.4 seconds at speed 5, or
        // about 20 steps of 0.02.
        Assert.InRange(line.Stays, 17, 21);
        Assert.Equal(["enter Trigger", "exit Trigger"], own.Heard);
    }

    [Fact]
    public void ListenersMayDestroyThingsAndThrow()
    {
        var host = TestWorld.Launch();
        var trigger = Trigger(0, 0, 0);
        var (first, second, _) = (Crate(0, 0, 0, "First"), Crate(0.2f, 0, 0, "Second"), Crate(0.4f, 0, 0, "Third"));
        // The listener destroys the crate it is being told of and one still waiting its turn, then
        // throws. Events for the third crate must come through all the same.
        trigger.Entered = other =>
        {
            if (other.Body == first)
            {
                first.SceneObject.DestroyNow();
                second.SceneObject.DestroyNow();
                throw new InvalidOperationException();
            }
        };
        host.Run(0.07f);

        // Second was destroyed before its turn, so it gets no enter and, below, no exit either.
        // First was reported, so it does get its exit.
        Assert.Equal(["enter First", "enter Third", "exit First"], trigger.Heard.Take(3));
        Assert.DoesNotContain("exit Second", trigger.Heard);
        Assert.Single(Faults.Take());
    }

    [Fact]
    public void AListenerIsToldOnlyOfTheCollidersItHearsAndStillOfItsCollisions()
    {
        var host = TestWorld.Launch();
        var trigger = Trigger(0, 0, 0);
        trigger.Hearing = other => other.SceneObject.Name == "Wanted";
        Crate(0, 0, 0, "Wanted");
        var deaf = Crate(0.2f, 0, 0, "Unwanted").SceneObject.Add<Listener>();
        // Refusing every collider silences trigger events for this crate but not its collisions,
        // as the "hit Wanted" below shows.
        deaf.Hearing = _ => false;
        var other = Crate(-0.2f, 0, 0, "Other").SceneObject.Add<Listener>();
        // The time is kept short so that the falling crates are still inside and no exit is added.
        host.Run(0.07f);

        Assert.Equal(["enter Wanted"], trigger.Heard);
        Assert.Contains("hit Wanted", deaf.Heard);
        Assert.DoesNotContain("enter Trigger", deaf.Heard);
        // The trigger does not hear this crate, but the crate hears the trigger.
        Assert.Contains("enter Trigger", other.Heard);
        Assert.DoesNotContain("enter Other", trigger.Heard);
    }

    [Fact]
    public void ACollisionIsToldOnceAndLayersIgnoredPairsAndTriggersLetBodiesThrough()
    {
        var host = TestWorld.Launch();
        var ground = Ground();
        var listener = ground.SceneObject.Add<Listener>();
        // The fourth way has to stay last: it changes the ground's own mask, which would let the
        // crates of later rounds fall through at once. The first three concern just the one crate
        // or layer 9. In the third, the index expression also puts the crate on layer 9 before the
        // pair of layers 9 and 0 is switched off.
        Action<Collider>[] ways =
        [
            collider => Physics.IgnorePair(collider, ground),
            collider => collider.IsTrigger = true,
            collider => Physics.Layers[collider.SceneObject.Layer = 9, 0] = false,
            // The ground meets only layer 5, and the crate is on another.
            collider => (collider.SceneObject.Layer, ground.LayerMask) = (6, 1 << 5),
        ];
        foreach (var letThrough in ways)
        {
            listener.Heard.Clear();
            var crate = Crate(0, 1, 0);
            host.Run(3);
            // Three seconds of resting contact still count as one hit.
            Assert.Equal(["hit Crate"], listener.Heard);
            // The normal is given from the listener's side and points away from the other
            // collider, so for the ground it is down.
            AssertNear(-Vector3.UnitY, listener.Normal);

            letThrough(crate.Require<Collider>());
            // After three seconds the crate may be asleep, and a sleeping body would not start to
            // fall.
            crate.WakeUp();
            host.Run(2);
            Assert.True(crate.Transform.Position.Y < -3);
            Assert.Contains("left Crate", listener.Heard);
            crate.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void ATriggerHearsOnlyTheLayersOfItsMask()
    {
        var host = TestWorld.Launch();
        var trigger = Trigger(0, 0, 0);
        // The mask has one bit per layer, so 1 << 7 lets in layer 7 alone.
        trigger.Require<Collider>().LayerMask = 1 << 7;
        var outsider = Crate(0.2f, 0, 0, "Outsider");
        var member = Crate(-0.2f, 0, 0, "Member");
        member.SceneObject.Layer = 7;
        // Kinematic bodies neither fall nor push each other apart, so both stay inside the
        // trigger.
        foreach (var body in new[] { outsider, member })
            body.IsKinematic = true;
        host.Run(0.1f);
        Assert.Equal(["enter Member"], trigger.Heard);
    }

    private static Listener Trigger(float x, float y, float z)
    {
        var trigger = At(x, y, z, "Trigger");
        trigger.Add<BoxCollider>(box => box.IsTrigger = true);
        return trigger.Add<Listener>();
    }

    /// <summary>
    /// Trigger events are written as enter and exit, collisions as hit and left, so both kinds can
    /// share one list and keep their order.
    /// </summary>
    private sealed class Listener : Component, ITriggerListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Vector3 Normal { get; private set; }
        public Action<Collider>? Entered { get; set; }
        public Func<Collider, bool> Hearing { get; set; } = _ => true;

        /// <summary>
        /// Asks the delegate on each call, so a test can change the filter after the component has
        /// been added.
        /// </summary>
        public bool Hears(Collider other) => Hearing(other);

        public void OnTriggerEnter(Collider other)
        {
            // The event is written down before Entered runs, so it is in the list even if the
            // callback throws.
            Heard.Add($"enter {other.SceneObject.Name}");
            Entered?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject.Name}");

        public void OnCollisionEnter(Collision collision)
        {
            Heard.Add($"hit {collision.Other.SceneObject.Name}");
            Normal = collision.Normal;
        }

        public void OnCollisionExit(Collider other) => Heard.Add($"left {other.SceneObject.Name}");
    }
}
