namespace Valquor.Engine;

/// <summary>A cubic curve from one waypoint to the next, by its ends and its velocity at each.</summary>
internal readonly record struct PathLeg(Vector3 Start, Vector3 StartTangent, Vector3 End, Vector3 EndTangent)
{
    public static PathLeg Straight(Vector3 start, Vector3 end) => new(start, end - start, end, end - start);

    /// <summary>Tangents as long as the leg itself keep a short leg between long ones from looping.</summary>
    public static PathLeg Curved(Vector3 before, Vector3 start, Vector3 end, Vector3 after)
    {
        var length = Vector3.Distance(start, end);
        var along = (end - start).Normalized;
        Vector3 Tangent(Vector3 neighbour) => (along + neighbour.Normalized).Normalized * length;
        return new PathLeg(start, Tangent(start - before), end, Tangent(after - end));
    }

    public Vector3 PointAt(float t) =>
        Start + (End - Start) * (t * t * (3 - 2 * t)) + (StartTangent * (1 - t) - EndTangent * t) * (t * (1 - t));

    public Vector3 TangentAt(float t) =>
        (End - Start) * (6 * t * (1 - t)) + StartTangent * ((1 - t) * (1 - 3 * t)) + EndTangent * (t * (3 * t - 2));

    /// <summary>Moves <paramref name="t"/> on by a distance, to 1 at most, and returns the distance left over.</summary>
    public float Advance(ref double t, float distance)
    {
        const double LongestStride = 1.0 / 32;
        while (t < 1)
        {
            var stride = Math.Min(LongestStride, 1 - t);
            var length = TangentAt((float)(t + stride / 2)).Length() * (float)stride;
            if (length > distance + 1e-6f)
            {
                t += stride * distance / length;
                return 0;
            }

            t = stride < LongestStride ? 1 : t + stride;
            distance = MathF.Max(0, distance - length);
        }

        return distance;
    }
}
