namespace Valquor.Engine;

public sealed partial class RigidBody
{
    private static long created;

    private readonly long id = ++created;
    private Pose pose;
    private Pose previousPose;

    // What was last written to the transform and how it read back, to tell other people's changes from our own.
    private Pose shown;
    private Pose readBack;
    private SceneObject? parent;
    private int depth;
    private bool hasPose;
    private bool wasPut;

    /// <summary>Parents come first, since writing their transforms moves their children.</summary>
    internal (int Depth, long Id) Order => (depth, id);

    /// <summary>Takes over whatever others did to the transform. Returns whether <see cref="Order"/> may have changed.</summary>
    internal bool ReadTransform()
    {
        var current = new Pose(Transform.Position, Transform.Rotation);

        // A change of parent alone leaves the pose off by rounding.
        if (!hasPose || Vector3.DistanceSquared(current.Position, readBack.Position) > 1e-7f)
        {
            pose.Position = previousPose.Position = shown.Position = readBack.Position = current.Position;
            wasPut = true;
        }

        if (!hasPose || (current.Rotation - readBack.Rotation).LengthSquared() > 1e-9f)
        {
            pose.Rotation = previousPose.Rotation = shown.Rotation = readBack.Rotation = Quaternion.Normalize(current.Rotation);
            wasPut = true;
        }

        if (hasPose && parent == SceneObject.Parent)
        {
            return false;
        }

        (hasPose, parent, depth) = (true, SceneObject.Parent, 0);
        for (var above = parent; above is not null; above = above.Parent)
        {
            depth++;
        }

        return true;
    }

    internal void WriteTransform(float progress)
    {
        var wanted = !Interpolates || progress >= 1 || pose == previousPose
            ? pose
            : new Pose(
                Vector3.Lerp(previousPose.Position, pose.Position, progress),
                Quaternion.Lerp(previousPose.Rotation, pose.Rotation, progress));
        if (wanted != shown || readBack != new Pose(Transform.Position, Transform.Rotation))
        {
            Transform.Position = wanted.Position;
            Transform.Rotation = wanted.Rotation;
            (shown, readBack) = (wanted, new Pose(Transform.Position, Transform.Rotation));
        }
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
