namespace Valquor.Engine;

public sealed partial class RigidBody
{
    private static long _created;

    private long _id = ++_created;
    private Pose _pose;
    private Pose _previousPose;

    // What was last written to the transform and how it read back, to tell other people's changes from our own.
    private Pose _shown;
    private Pose _readBack;
    private SceneObject? _parent;
    private int _depth;
    private bool _hasPose;
    private bool _wasPut;

    /// <summary>Parents come first, since writing their transforms moves their children.</summary>
    internal (int Depth, long Id) Order => (_depth, _id);

    /// <summary>
    /// Takes its place among the moving bodies as a body made now would: for one made ahead of time and brought into play later,
    /// which then moves as it would have had it been made at that moment.
    /// </summary>
    public void OrderAsNew() => _id = ++_created;

    /// <summary>Takes over whatever others did to the transform. Returns whether <see cref="Order"/> may have changed.</summary>
    internal bool ReadTransform()
    {
        var current = new Pose(Transform.Position, Transform.Rotation);

        // A change of parent alone leaves the pose off by rounding.
        if (!_hasPose || Vector3.DistanceSquared(current.Position, _readBack.Position) > 1e-7f)
        {
            _pose.Position = _previousPose.Position = _shown.Position = _readBack.Position = current.Position;
            _wasPut = true;
        }

        if (!_hasPose || (current.Rotation - _readBack.Rotation).LengthSquared() > 1e-9f)
        {
            _pose.Rotation = _previousPose.Rotation = _shown.Rotation = _readBack.Rotation = Quaternion.Normalize(current.Rotation);
            _wasPut = true;
        }

        if (_hasPose && _parent == SceneObject.Parent)
        {
            return false;
        }

        (_hasPose, _parent, _depth) = (true, SceneObject.Parent, 0);
        for (var above = _parent; above is not null; above = above.Parent)
        {
            _depth++;
        }

        return true;
    }

    internal void WriteTransform(float progress)
    {
        var wanted = !Interpolates || progress >= 1 || _pose == _previousPose
            ? _pose
            : new Pose(
                Vector3.Lerp(_previousPose.Position, _pose.Position, progress),
                Quaternion.Lerp(_previousPose.Rotation, _pose.Rotation, progress));
        if (wanted != _shown || _readBack != new Pose(Transform.Position, Transform.Rotation))
        {
            Transform.Position = wanted.Position;
            Transform.Rotation = wanted.Rotation;
            (_shown, _readBack) = (wanted, new Pose(Transform.Position, Transform.Rotation));
        }
    }

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
