namespace Valquor.Game;

/// <summary>
/// Makes a highlight of a followed bullet. The dolly's track flies with the bullet; this paces the ride along it by how much of the
/// flight is done, so that the camera reaches the track's end as the bullet strikes, and turns the view down the line of flight as
/// far as it can with the bullet still in the picture, so that the target shows ahead of it and grows as it comes.
/// </summary>
public sealed class BulletChase : CameraExtension
{
    /// <summary>How far from the middle of the view the bullet may sit, as a share of the half width.</summary>
    public float Lead = 0.7f;

    /// <summary>The longest look ahead of the bullet, in metres.</summary>
    public float Reach = 60;

    /// <summary>What the bullet flies through unseen: the world's scenery and people.</summary>
    public int Mask = Physics.DefaultMask;

    private Transform? bullet;
    private Vector3 start;
    private float progress;

    public override void Apply(ref CameraState state, CameraFrame frame)
    {
        var camera = Get<VirtualCamera>();
        if (camera?.LookAt is not { } followed)
        {
            return;
        }

        var forward = followed.Forward;
        if (bullet != followed || frame.IsFirst)
        {
            (bullet, start, progress) = (followed, followed.Position, 0);
        }

        if (camera.Body is TrackedDolly { Path: { } path } dolly && path.Exists() && path.Waypoints.Count > 1)
        {
            // Done over the whole flight: what is behind the bullet against what is left before the first thing in its way.
            var travelled = Vector3.Distance(start, followed.Position);
            var left = Physics.Raycast(followed.Position, forward, out var hit, Reach, Mask, false) ? hit.Distance : Reach;
            progress = MathF.Max(progress, travelled / MathF.Max(travelled + left, 1e-3f));
            dolly.Progress = progress;
            state.Position = path.PointAt(progress);
        }

        state.Rotation = Quaternion.LookRotation(LookDirection(state.Position, followed.Position, forward, state.FieldOfView, frame.Aspect));
    }

    /// <summary>
    /// The direction to the farthest point ahead of the bullet, on its line of flight, from which the bullet stays within
    /// <see cref="Lead"/> of the view's half width.
    /// </summary>
    private Vector3 LookDirection(Vector3 from, Vector3 at, Vector3 forward, float fieldOfView, float aspect)
    {
        var toBullet = at - from;
        if (toBullet.LengthSquared() < 1e-6f)
        {
            return forward;
        }

        var halfWidth = MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) * aspect);
        var limit = MathF.Cos(halfWidth * Lead);
        var bulletDirection = Vector3.Normalize(toBullet);
        float near = 0, far = Reach;
        for (var step = 0; step < 16; step++)
        {
            var ahead = (near + far) / 2;
            var look = Vector3.Normalize(toBullet + forward * ahead);
            (near, far) = Vector3.Dot(look, bulletDirection) >= limit ? (ahead, far) : (near, ahead);
        }

        return Vector3.Normalize(toBullet + forward * near);
    }
}
