namespace Valquor.Engine;

/// <summary>A way through waypoint transforms, in order. It moves when they do.</summary>
public sealed class WaypointPath : Component
{
    private const int SamplesPerLeg = 16;

    public List<Transform> Waypoints { get; set; } = [];

    /// <summary>Whether it rounds its corners in a spline or runs straight from waypoint to waypoint.</summary>
    public bool IsCurved { get; set; }

    /// <summary>Appends a new child object as a waypoint.</summary>
    public Transform AddWaypoint(Vector3 localPosition)
    {
        var waypoint = SceneObject.AddChild($"Waypoint {Waypoints.Count}").Transform;
        waypoint.LocalPosition = localPosition;
        Waypoints.Add(waypoint);
        return waypoint;
    }

    /// <summary>The point from 0, the first waypoint, to 1, the last. Every leg takes an equal share.</summary>
    public Vector3 PointAt(float progress)
    {
        var last = Waypoints.Count - 1;
        var place = Math.Clamp(progress, 0, 1) * last;
        var from = Math.Max(0, Math.Min((int)place, last - 1));
        return Leg(from, Math.Min(from + 1, last), isClosed: false).PointAt(place - from);
    }

    /// <summary>The progress at which the path comes nearest to a point.</summary>
    public float ProgressNearest(Vector3 point)
    {
        var samples = (Waypoints.Count - 1) * SamplesPerLeg;
        var (best, nearest) = (0f, float.PositiveInfinity);
        var start = PointAt(0);
        for (var i = 0; i < samples; i++)
        {
            var end = PointAt((i + 1f) / samples);
            var along = Math.Clamp(Vector3.Dot(point - start, end - start) / MathF.Max(Vector3.DistanceSquared(start, end), 1e-12f), 0, 1);
            var distance = Vector3.DistanceSquared(point, Vector3.Lerp(start, end, along));
            if (distance < nearest)
            {
                (best, nearest) = ((i + along) / samples, distance);
            }

            start = end;
        }

        return best;
    }

    /// <summary>The stretch between two waypoints. Only neighbours are joined by a curve.</summary>
    internal PathLeg Leg(int from, int to, bool isClosed)
    {
        var (start, end) = (Waypoints[from].Position, Waypoints[to].Position);
        var step = Neighbour(from, 1, isClosed) == to ? 1 : Neighbour(from, -1, isClosed) == to ? -1 : 0;
        return IsCurved && step != 0
            ? PathLeg.Curved(
                Waypoints[Neighbour(from, -step, isClosed)].Position, start, end, Waypoints[Neighbour(to, step, isClosed)].Position)
            : PathLeg.Straight(start, end);
    }

    private int Neighbour(int index, int step, bool isClosed) =>
        isClosed ? (index + step + Waypoints.Count) % Waypoints.Count : Math.Clamp(index + step, 0, Waypoints.Count - 1);
}
