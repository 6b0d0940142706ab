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

    /// <summary>Room kept between the lens and the scenery while the view leaves the cover.</summary>
    public float Clearance = 0.15f;

    /// <summary>How far from what it will strike the bullet is let go on, in metres.</summary>
    public float StandOff = 2.5f;

    /// <summary>What the bullet flies through unseen: the world's scenery and people.</summary>
    public int Mask = Physics.DefaultMask;

    /// <summary>Seconds of real time over which the view moves from the shooter's eye onto the track.</summary>
    public float EaseSeconds = 0.15f;

    private Transform? _bullet;
    private Vector3 _start;
    private float _progress;
    private float _clear;
    private Vector3? _standing;
    private Vector3? _waiting;

    public override void Apply(ref CameraState state, CameraFrame frame)
    {
        var camera = Get<VirtualCamera>();
        if (camera?.LookAt is not { } followed)
        {
            return;
        }

        if (_bullet != followed || frame.IsFirst)
        {
            (_bullet, _start, _progress, _clear, _standing, _waiting) = (followed, followed.Position, 0, 0, null, null);
        }

        // The line of flight is the way flown so far: a bullet that homes in turns about at its mark, and its nose with it.
        var flown = followed.Position - _start;
        var forward = flown.Length() > 0.5f ? Vector3.Normalize(flown) : followed.Forward;

        if (camera.Body is TrackedDolly { Path: { } path } dolly && path.Exists() && path.Waypoints.Count > 1)
        {
            // Done over the whole flight: what is behind the bullet against what is left before the first thing it can strike.
            var travelled = Vector3.Distance(_start, followed.Position);
            var left = Physics.Raycast(followed.Position, forward, out var hit, Reach, AsBullet.BulletMask, false) ? hit.Distance : Reach;
            if (followed.SceneObject.GetInParents<AsBullet>()?.followTargetTransform is { } mark)
            {
                left = MathF.Min(left, Vector3.Distance(followed.Position, mark.Position));
            }

            _progress = MathF.Max(_progress, travelled / MathF.Max(travelled + left, 1e-3f));

            // Closing in early, so that the slow part of the flight is seen from near the bullet.
            dolly.Progress = 1 - (1 - _progress) * (1 - _progress);
            var onTrack = path.PointAt(dolly.Progress);

            // Leaving the player's cover, or going through a fence on its way, the bullet is hidden from the track behind it. Until
            // it is clear the view waits just past that scenery, on the line of flight, and the bullet flies out past it; then the
            // view eases back onto the track.
            if (Blocked(onTrack, followed.Position))
            {
                (_clear, _waiting) = (0, _waiting ?? PastCover(followed.Position, forward));
            }
            else if ((_clear = MathF.Min(_clear + Time.UnscaledDeltaTime / EaseSeconds, 1)) >= 1)
            {
                _waiting = null;
            }

            // The last metres the camera stands still and watches the bullet strike, rather than run into the target behind it.
            if (left > StandOff || !_standing.HasValue)
            {
                _standing = _waiting is { } wait ? Vector3.Lerp(wait, onTrack, Maths.SmoothStep(0, 1, _clear)) : onTrack;
            }

            state.Position = _standing.Value;
        }

        state.Rotation = Quaternion.LookRotation(LookDirection(state.Position, followed.Position, forward, state.FieldOfView, frame.Aspect));
    }

    /// <summary>The first point of the line of flight past the scenery that the bullet is in or about to go through.</summary>
    private Vector3 PastCover(Vector3 at, Vector3 forward)
    {
        var beyond = at + forward * 3;
        return Physics.Raycast(beyond, -forward, out var hit, 3 + Vector3.Distance(_start, at), Mask, false) && hit.Body is null
            ? hit.Point + forward * 0.3f
            : at;
    }

    /// <summary>Whether scenery stands between a camera at <paramref name="from"/> and the bullet, or holds the camera inside it.</summary>
    private bool Blocked(Vector3 from, Vector3 at)
    {
        var toBullet = at - from;
        var distance = toBullet.Length();
        return distance > 1e-3f && Physics.Raycast(from, toBullet / distance, out var hit, distance, Mask, false) && hit.Body is null
            || Physics.OverlapSphere(from, Clearance, Mask, false).Exists(collider => collider.Body is null);
    }

    /// <summary>
    /// The direction to the farthest point ahead of the bullet, on its line of flight, from which the bullet stays within
    /// <see cref="Lead"/> of the view's half width.
    /// </summary>
    private Vector3 LookDirection(Vector3 from, Vector3 at, Vector3 forward, float fieldOfView, float aspect)
    {
        // A bullet still behind the camera, which waits past the cover for it, is looked for ahead.
        var toBullet = at - from;
        if (toBullet.LengthSquared() < 1e-6f || Vector3.Dot(toBullet, forward) <= 0)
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
