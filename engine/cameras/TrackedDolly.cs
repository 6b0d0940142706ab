namespace Valquor.Engine;

/// <summary>Carries the camera along a path. The path may itself be moving, as one that flies along with a bullet.</summary>
public sealed class TrackedDolly : CameraBody
{
    /// <summary>Setting it puts the camera back to the start. None once the path is destroyed.</summary>
    public WaypointPath? Path
    {
        get => field = field.OrNull();
        set => (field, Progress) = (value, 0);
    }

    /// <summary>From 0 at the first waypoint to 1 at the last.</summary>
    public float Progress { get; set => field = Math.Clamp(value, 0, 1); }

    /// <summary>How much <see cref="Progress"/> grows in a second.</summary>
    public float Speed { get; set; }

    /// <summary>Keeps to the point of the path nearest to the camera's follow target, in place of running at a speed.</summary>
    public bool TracksTarget { get; set; }

    public override void Place(VirtualCamera camera, ref CameraState state, CameraFrame frame)
    {
        if (!Path.Exists() || Path.Waypoints.Count == 0)
        {
            return;
        }

        Progress = TracksTarget && camera.Follow is { } target
            ? Path.ProgressNearest(TargetGroup.PointOf(target))
            : Progress + Speed * frame.Seconds;
        state.Position = frame.Ease(state.Position, Path.PointAt(Progress), Damping, Path.Transform.Rotation);
    }
}
