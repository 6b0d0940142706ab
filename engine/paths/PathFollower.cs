namespace Valquor.Engine;

/// <summary>
/// Moves its object along a <see cref="WaypointPath"/> and raises event i on reaching waypoint i. The event of the waypoint it starts
/// from comes in its first frame of movement, so events can still be wired, or the follower paused, right after starting it.
/// </summary>
public sealed class PathFollower : Component
{
    /// <summary>Slower than this it leaves its transform alone, for others to turn.</summary>
    private const float Standstill = 1e-6f;

    /// <summary>The path being walked, which <see cref="Path"/> replaces only at the next start.</summary>
    private WaypointPath? _route;

    /// <summary>Where the way to the first waypoint began; none once that is reached.</summary>
    private Vector3? _approach;
    private int _origin;
    private int _target;
    private int _direction = 1;
    private double _progress;
    private float _pauseLeft;

    /// <summary>Counts starts and stops, so that a frame can tell when an event has sent the follower elsewhere.</summary>
    private int _trip;

    public WaypointPath? Path { get; set; }

    /// <summary>Kept by reference. Waypoints without an entry raise nothing.</summary>
    public List<WaypointEvent> Events { get; set; } = [];

    public LoopMode LoopMode { get; set; }

    /// <summary>In metres a second. A change takes effect at once.</summary>
    public float Speed { get; set; } = 1;

    public bool StartsByItself { get; set; }

    /// <summary>Whether it travels to the first waypoint from where it stands, instead of being put there.</summary>
    public bool MovesToStart { get; set; }

    /// <summary>Whether the next start is from the last waypoint to the first.</summary>
    public bool IsReversed { get; set; }

    /// <summary>Whether a loop jumps from its end back to its start, as a train that passes again does.</summary>
    public bool JumpsToLoop { get; set; }

    /// <summary>How fast it turns to face its way, in degrees a second; 0 leaves the rotation alone.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>Whether it stays upright on slopes.</summary>
    public bool StaysLevel { get; set; } = true;

    /// <summary>The waypoint last reached. It is a record only: setting it moves nothing.</summary>
    public int CurrentWaypoint { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Started, and neither paused, stopped nor at the end.</summary>
    public bool IsPlaying => _route is not null && !IsPaused;

    private int FirstWaypoint => IsReversed ? Path!.Waypoints.Count - 1 : 0;

    private bool HasWaypoints => Path.Exists() && Path.Waypoints.Count > 0;

    /// <summary>Takes a path and starts on it.</summary>
    public void SetPath(WaypointPath? path)
    {
        Path = path;
        StartMove();
    }

    /// <summary>Starts afresh from the beginning of <see cref="Path"/>. Without waypoints it stops.</summary>
    public void StartMove()
    {
        Stop();
        if (!HasWaypoints)
        {
            return;
        }

        _route = Path!;
        _direction = IsReversed ? -1 : 1;
        CurrentWaypoint = _origin = _target = FirstWaypoint;
        _progress = 0;
        _approach = MovesToStart ? Transform.Position : null;
        if (!MovesToStart)
        {
            JumpToStart();
        }
    }

    /// <summary>Stops where it is. Only a new start moves it again.</summary>
    public void Stop()
    {
        _route = null;
        _trip++;
        Resume();
    }

    /// <summary>Stops and goes back to the first waypoint.</summary>
    public void ResetToStart()
    {
        Stop();
        CurrentWaypoint = 0;
        if (HasWaypoints)
        {
            CurrentWaypoint = FirstWaypoint;
            Transform.Position = Path!.Waypoints[CurrentWaypoint].Position;
        }
    }

    /// <summary>Waits for some seconds of game time, or until <see cref="Resume"/> if given none. Replaces an earlier pause.</summary>
    public void Pause(float seconds = 0) => (IsPaused, _pauseLeft) = (true, seconds);

    public void Resume() => (IsPaused, _pauseLeft) = (false, 0);

    protected override void OnStart()
    {
        if (StartsByItself && _trip == 0)
        {
            var (wasPaused, seconds) = (IsPaused, _pauseLeft);
            StartMove();
            (IsPaused, _pauseLeft) = (wasPaused, seconds);
        }
    }

    protected override void OnFrame()
    {
        var seconds = Time.DeltaTime;
        if (_pauseLeft > 0 && (_pauseLeft -= seconds) <= 0)
        {
            seconds = -_pauseLeft;
            Resume();
        }

        // The count keeps a loop of no length from going round for ever.
        var startedTrip = _trip;
        for (var legs = _route?.Waypoints.Count ?? 0; legs >= 0 && IsPlaying && _trip == startedTrip; legs--)
        {
            if (!_route.Exists() || Math.Max(_origin, _target) >= _route.Waypoints.Count)
            {
                Stop();
            }
            else if (!Travel(_route, ref seconds))
            {
                break;
            }
        }
    }

    private void JumpToStart()
    {
        Transform.Position = _route!.Waypoints[_target].Position;
        if (_route.Waypoints.Count > 1 && LoopMode != LoopMode.Random && TurnSpeed > 0)
        {
            Face(_route.Leg(_target, _target + _direction, isClosed: false).StartTangent, float.PositiveInfinity);
        }
    }

    /// <summary>Spends time on the current leg. Returns whether it reached the end, with <paramref name="seconds"/> to spare.</summary>
    private bool Travel(WaypointPath path, ref float seconds)
    {
        var leg = _approach is { } start
            ? PathLeg.Straight(start, path.Waypoints[_target].Position)
            : path.Leg(_origin, _target, isClosed: LoopMode == LoopMode.Loop && !JumpsToLoop);
        var distance = MathF.Max(Speed, 0) * seconds;
        var spare = leg.Advance(ref _progress, distance);
        var arrived = _progress >= 1;
        if (Speed > Standstill || arrived)
        {
            var isBacking = LoopMode == LoopMode.Yoyo && _direction != (IsReversed ? -1 : 1);
            var spent = distance > 0 ? seconds * (1 - spare / distance) : 0;
            Transform.Position = arrived ? leg.End : leg.PointAt((float)_progress);
            Face(leg.TangentAt((float)_progress) * (isBacking ? -1 : 1), TurnSpeed * spent);
            seconds -= spent;
        }

        if (arrived)
        {
            Arrive(path);
        }

        return arrived;
    }

    private void Arrive(WaypointPath path)
    {
        var reached = _target;
        (CurrentWaypoint, _origin, _approach, _progress) = (reached, reached, null, 0);

        // The next leg is chosen first, so that an event which throws is not raised again every frame.
        if (!ChooseNext(path.Waypoints.Count))
        {
            _route = null;
        }

        if (reached < Events.Count)
        {
            Events[reached]?.Invoke();
        }
    }

    private bool ChooseNext(int count)
    {
        if (count < 2)
        {
            return false;
        }

        if (LoopMode == LoopMode.Random)
        {
            _target = (_origin + Rng.Range(1, count)) % count;
            return true;
        }

        _target = _origin + _direction;
        if (_target >= 0 && _target < count)
        {
            return true;
        }

        if (LoopMode == LoopMode.Loop)
        {
            _target = (_target + count) % count;
            _origin = JumpsToLoop ? _target : _origin;
        }
        else
        {
            _direction = -_direction;
            _target = _origin + _direction;
        }

        return LoopMode != LoopMode.None;
    }

    private void Face(Vector3 way, float degrees)
    {
        way.Y = StaysLevel ? 0 : way.Y;
        if (degrees > 0 && way.LengthSquared() > 1e-8f)
        {
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.LookRotation(way), degrees);
        }
    }
}
