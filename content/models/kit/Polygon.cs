/*
 * Cuts a flat outline into triangles by clipping ears. Triangulate takes it that the points run
 * anticlockwise, so an outline of unknown direction has to pass through MakeAnticlockwise first.
 * Both rest on the sign of Turn.
 */
namespace Valquor.Content;

/// <summary>Geometry of a flat polygon that does not cross itself.</summary>
internal static class Polygon
{
    /// <summary>
    /// Adds up the signed areas between the origin and each edge. A negative sum means clockwise,
    /// and the caller's points are then reversed in place, which changes their indices.
    /// </summary>
    public static void MakeAnticlockwise(Span<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        }

        if (area < 0)
        {
            points.Reverse();
        }
    }

    /// <summary>Cuts an anticlockwise polygon into triangles, one ear at a time.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = 0;
            // The last corner is taken untested, so each pass removes one even when no ear is
            // found: 5 points give 3 triangles, fewer than 3 give none.
            while (ear < left.Count - 1 && !IsEar(points, left, ear))
            {
                ear++;
            }

            triangles.Add(Corner(left, ear));
            left.RemoveAt(ear);
        }

        return triangles;
    }

    private static (int A, int B, int C) Corner(List<int> left, int at) =>
        (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> left, int at)
    {
        var (a, b, c) = Corner(left, at);
        foreach (var other in left)
        {
            var p = points[other];
            if (other != a && other != b && other != c
                && Turn(points[a], points[b], p) >= 0 && Turn(points[b], points[c], p) >= 0 && Turn(points[c], points[a], p) >= 0)
            {
                return false;
            }
        }

        // Hollow and straight corners are no ears.
        return Turn(points[a], points[b], points[c]) > 0;
    }

    /// <summary>
    /// Twice the signed area of the triangle, positive for a left turn: (0,0), (1,0), (0,1) gives
    /// 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
