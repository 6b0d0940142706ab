/*
 * Checks rays, sphere casts, overlaps and character movement against expected distances worked out
 * by hand. Most tests never step the world: they place or move objects and query at once, so the
 * answers have to follow the current transforms. The launch is still needed, as it gives the test
 * a world of its own.
 */
using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class QueryTests
{
    [Fact]
    public void RaysMeetEveryShapeWhereItsScaledAndTurnedSurfaceIs()
    {
        // The yaw of 90 turns local x towards the ray, so the scale of 3 acts along it. Reach is
        // how far the shape comes towards the ray's start: a box 0.5 * 3 = 1.5, or 3 more with its
        // centre moved by 1, and a lying capsule 1 * 3 = 3. Round shapes take the largest scale
        // for their radius, so 0.05 becomes 0.15.
        TestWorld.Launch();
        (Func<SceneObject, Collider> Add, float Reach)[] cases =
        [
            (thing => thing.Add<BoxCollider>(), 1.5f),
            (thing => thing.Add<BoxCollider>(box => box.Center = Vector3.UnitX), 4.5f),
            (thing => thing.Add<SphereCollider>(), 1.5f),
            (thing => thing.Add<CapsuleCollider>(capsule => capsule.Axis = Vector3.UnitX), 3),
            (thing => thing.Add<CapsuleCollider>(capsule => capsule.Radius = 0.05f), 0.15f),
            (thing => thing.Add<HullCollider>(hull => hull.Points = [new(1, -1, -1), new(1, -1, 1), new(1, 2, 0), new(-1, 0, 0)]), 3),
        ];
        foreach (var (add, reach) in cases)
        {
            var thing = At(0, 0, 400);
            thing.Transform.LocalScale = new Vector3(3, 1, 1);
            thing.Transform.EulerAngles = new Vector3(0, 90, 0);
            var collider = add(thing);

            // The direction is 5 long, but the distance must come back in world units.
            Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ * 5, out var hit));
            Assert.Same(collider, hit.Collider);
            Assert.Equal(400 - reach, hit.Distance, 0.01f);
            AssertNear(-Vector3.UnitZ, hit.Normal);
            // The limit ends 0.1 short of the surface.
            Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _, 399.9f - reach));
            // A ray that starts inside a collider does not report it, and one without a direction
            // meets nothing.
            Assert.False(Physics.Raycast(collider.Bounds.Center, Vector3.UnitZ, out _));
            Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
            thing.DestroyNow();
        }
    }

    [Fact]
    public void QueriesSortAndFilterAmongThousandsOfBoxes()
    {
        TestWorld.Launch();
        for (var i = 0; i < 4000; i++)
        {
            // The boxes stand in 50 rows of 80, 3 apart, and begin at x = 5, which leaves the z
            // axis free for the objects below.
            At(i % 80 * 3 + 5, 0, i / 80 * 3).Add<BoxCollider>();
        }

        var far = At(0, 0, 30).Add<BoxCollider>();
        var hidden = At(0, 0, 5).Add<BoxCollider>();
        hidden.SceneObject.Layer = Physics.IgnoreRaysLayer;
        var trigger = At(0, 0, 10).Add<SphereCollider>(sphere => sphere.IsTrigger = true);
        IEnumerable<Collider> Along(int mask, bool triggers) =>
            Physics.RaycastAll(Vector3.Zero, Vector3.UnitZ, 100, mask, triggers).Select(hit => hit.Collider);

        // The trigger was created after the far box but is nearer, so the order shows sorting by
        // distance.
        Assert.Equal([trigger, far], Along(Physics.DefaultMask, true));
        Assert.Equal([hidden, far], Along(Physics.AllLayers, false));
        // The sphere spans z from 5.3 to 9.7 and touches the hidden box too, which the default
        // mask leaves out.
        Assert.Equal([trigger], Physics.OverlapSphere(new Vector3(0, 0, 7.5f), 2.2f));
        // The nearest corner of the far box is 0.87 away. The bounding boxes overlap, so this
        // fails if only those are compared.
        Assert.Empty(Physics.OverlapSphere(new Vector3(1, 1, 31), 0.8f));
        // The sphere starts overlapping the trigger, which is passed over. Its centre is 0.7 above
        // the box's top, so it touches the upper front edge.
        Assert.True(Physics.SphereCast(new Vector3(0, 1.2f, 10), 1, Vector3.UnitZ, out var swept));
        Assert.Same(far, swept.Collider);
        AssertNear(new Vector3(0, 0.5f, 29.5f), swept.Point);
    }

    [Fact]
    public void ARayFindsTheHeadWhereItsParentBonesHaveJustPutIt()
    {
        TestWorld.Launch();
        var figure = Figure(0, 0, 150);
        var head = figure[BodyPart.Head];
        for (var frame = 0; frame < 50; frame++)
        {
            // Figure and chest move without a physics step in between, so the ray has to find the
            // head's collider where the bones are now.
            figure.Transform.Position += Vector3.UnitX * 0.2f;
            figure[BodyPart.Chest].Transform.LocalEulerAngles = new Vector3(0, 0, frame);
            Assert.True(Physics.Raycast(Vector3.UnitY, head.Transform.TransformPoint(new(0, 0.15f, 0)) - Vector3.UnitY, out var hit));
            Assert.Same(head.Body, hit.Body);
        }

        figure.SceneObject.SetActive(false);
        Assert.Empty(Physics.OverlapSphere(figure.Transform.Position, 5));
    }

    [Fact]
    public void ACharacterStandsOnTheGroundAndSlidesAlongAWall()
    {
        TestWorld.Launch();
        Ground();
        At(2, 1, 0).Add<BoxCollider>(wall => wall.Size = new Vector3(0.1f, 4, 40));
        var character = At(0, 1, 0).Add<CharacterBody>(body => body.Center = Vector3.UnitY);

        character.Move(new Vector3(0, -0.5f, 0));
        Assert.False(character.IsGrounded);
        // The wall's face is at x = 1.95 and the character's radius is 0.5, so it stops at 1.45
        // but keeps the full 6 along the wall.
        character.Move(new Vector3(6, -2, 6));
        Assert.True(character.IsGrounded);
        AssertNear(new Vector3(1.45f, 0, 6), character.Transform.Position, 0.03f);
    }
}
