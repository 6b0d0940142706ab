/*
 * Builds the objects that the path and physics tests share, at sizes which make expected values
 * easy to work out. At() places an empty object, and Ground, Crate and Figure start from it and
 * add colliders, bodies or bones. The objects belong to the world that is running, so a test
 * launches its world first.
 */
namespace Valquor.Engine.Tests;

/// <summary>Things to build a test scene from.</summary>
internal static class Props
{
    public static SceneObject At(float x, float y, float z, string name = "Thing")
    {
        var thing = new SceneObject(name);
        thing.Transform.Position = new Vector3(x, y, z);
        return thing;
    }

    /// <summary>
    /// The centre is half a thickness below zero, so the top is at y = 0 for any thickness and a
    /// resting unit crate is at 0.5.
    /// </summary>
    public static BoxCollider Ground(float thickness = 1) =>
        At(0, -thickness / 2, 0, "Ground").Add<BoxCollider>(box => box.Size = new Vector3(600, thickness, 600));

    public static RigidBody Crate(float x, float y, float z, string name = "Crate")
    {
        var crate = At(x, y, z, name);
        crate.Add<BoxCollider>();
        return crate.Add<RigidBody>();
    }

    public static WaypointPath Path(params Vector3[] points)
    {
        var path = new SceneObject("Path").Add<WaypointPath>();
        Array.ForEach(points, point => path.AddWaypoint(point));
        return path;
    }

    /// <summary>A figure 1.8 m tall with hanging arms.</summary>
    public static Ragdoll Figure(float x, float y, float z)
    {
        var root = At(x, y, z, "Figure");
        // Bone() fills this list as it goes, parents before children, and Build reads it once the
        // skeleton is complete.
        List<RagdollBone> bones = [];
        var pelvis = Bone(BodyPart.Spine, root, new(0, 0.95f, 0), 0.25f, 0.14f);
        var chest = Bone(BodyPart.Chest, pelvis, new(0, 0.25f, 0), 0.3f, 0.17f);
        // The neck is a plain object without a bone of its own, so the head is not a direct child
        // of the chest.
        Bone(BodyPart.Head, chest.AddChild("Neck", new(0, 0.3f, 0)), new(0, 0.05f, 0), 0.26f, 0.12f);
        for (var side = 0; side < 2; side++)
        {
            // Side 0 is left with sign -1 and side 1 is right with sign 1. Adding side to a left
            // part needs the right part to come next in BodyPart.
            var sign = 2 * side - 1;
            var arm = Bone(BodyPart.LeftShoulder + side, chest, new(0.23f * sign, 0.25f, 0), -0.3f, 0.055f);
            Bone(BodyPart.LeftElbow + side, arm, new(0, -0.3f, 0), -0.35f, 0.05f);
            var thigh = Bone(BodyPart.LeftHip + side, pelvis, new(0.1f * sign, 0, 0), -0.45f, 0.085f);
            Bone(BodyPart.LeftKnee + side, thigh, new(0, -0.45f, 0), -0.47f, 0.07f);
        }

        return Ragdoll.Build(root, bones);

        SceneObject Bone(BodyPart part, SceneObject parent, Vector3 position, float length, float radius)
        {
            var bone = parent.AddChild(part.ToString(), position);
            // A negative length makes the bone point down from its joint, as in arms and legs.
            bones.Add(new RagdollBone(part, bone.Transform, Vector3.UnitY * length, radius));
            return bone;
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");
}
