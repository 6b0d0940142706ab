namespace Valquor.Engine;

/// <summary>Steers a vehicle from waypoint to waypoint, passing near each rather than through it.</summary>
public abstract class WaypointPilot : Component
{
    /// <summary>Setting it starts again from the first waypoint.</summary>
    public WaypointPath? Path
    {
        get;
        set => (field, NextWaypoint) = (value, 0);
    }

    public bool Loops { get; set; } = true;

    /// <summary>How near to a waypoint counts as having reached it.</summary>
    public float ReachDistance { get; set; } = 4;

    public int NextWaypoint { get; private set; }

    /// <summary>Raised with the index of each waypoint reached.</summary>
    public event Action<int>? WaypointReached;

    /// <summary>Moves on if the next waypoint is reached, and gives where to head for; nowhere at the end of the way.</summary>
    protected Vector3? NextGoal(bool ignoresHeight)
    {
        if (Goal(ignoresHeight) is { } goal && Vector3.Distance(goal, Transform.Position) <= ReachDistance)
        {
            var reached = NextWaypoint;
            NextWaypoint = Loops ? (reached + 1) % Path!.Waypoints.Count : reached + 1;
            WaypointReached?.Invoke(reached);
        }

        return Goal(ignoresHeight);
    }

    private Vector3? Goal(bool ignoresHeight)
    {
        if (!Path.Exists() || NextWaypoint >= Path.Waypoints.Count)
        {
            return null;
        }

        var goal = Path.Waypoints[NextWaypoint].Position;
        return ignoresHeight ? goal with { Y = Transform.Position.Y } : goal;
    }
}
