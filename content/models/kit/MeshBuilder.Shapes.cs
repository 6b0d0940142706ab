namespace Valquor.Content;

// Shapes that stand (Block, Taper, Cylinder, Cone, Lathe, Roof, Wedge) are placed by the middle of their base, the others by their centre.
public partial class MeshBuilder
{
    /// <summary>A box around a centre, with its edges cut by <paramref name="bevel"/>.</summary>
    public void Box(Paint paint, float x, float y, float z, float width, float height, float depth, float bevel = 0) =>
        Block(paint, x, y - height / 2, z, width, height, depth, bevel);

    /// <summary>A box standing on a point.</summary>
    public void Block(Paint paint, float x, float y, float z, float width, float height, float depth, float bevel = 0)
    {
        if (bevel <= 0)
        {
            Taper(paint, x, y, z, width, height, depth, width, depth);
            return;
        }

        bevel = MathF.Min(bevel, 0.49f * MathF.Min(width, MathF.Min(height, depth)));
        Span<Vector3> rings = stackalloc Vector3[32];
        CutRectangle(rings[..8], new(x, y, z), width - 2 * bevel, depth - 2 * bevel, bevel * 0.02f);
        CutRectangle(rings[8..16], new(x, y + bevel, z), width, depth, bevel);
        CutRectangle(rings[16..24], new(x, y + height - bevel, z), width, depth, bevel);
        CutRectangle(rings[24..], new(x, y + height, z), width - 2 * bevel, depth - 2 * bevel, bevel * 0.02f);
        Loft(paint, rings, 8);
    }

    /// <summary>A standing box whose top has a size of its own and may be shifted sideways or forwards.</summary>
    public void Taper(Paint paint, float x, float y, float z, float width, float height, float depth, float topWidth, float topDepth,
        float shiftX = 0, float shiftZ = 0)
    {
        Span<Vector3> rings = stackalloc Vector3[8];
        Rectangle(rings[..4], new(x, y, z), width, depth);
        Rectangle(rings[4..], new(x + shiftX, y + height, z + shiftZ), topWidth, topDepth);
        Loft(paint, rings, 4);
    }

    /// <summary>A gabled roof whose ridge runs along x.</summary>
    public void Roof(Paint paint, float x, float y, float z, float width, float height, float depth) =>
        Taper(paint, x, y, z, width, height, depth, width, 0);

    /// <summary>A ramp that rises towards +z.</summary>
    public void Wedge(Paint paint, float x, float y, float z, float width, float height, float depth) =>
        Taper(paint, x, y, z, width, height, depth, width, 0, 0, depth / 2);

    /// <summary>A standing cylinder; a <paramref name="topRadius"/> tapers it.</summary>
    public void Cylinder(Paint paint, float x, float y, float z, float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(paint, x, y, z, sides, radius, 0, topRadius ?? radius, height);

    public void Cone(Paint paint, float x, float y, float z, float radius, float height, int sides = 8) =>
        Lathe(paint, x, y, z, sides, radius, 0, 0, height);

    /// <summary>Turns a profile round the y axis. The profile is pairs of radius and height, from the bottom up.</summary>
    public void Lathe(Paint paint, float x, float y, float z, int sides, params ReadOnlySpan<float> profile)
    {
        Span<Vector3> rings = stackalloc Vector3[sides * profile.Length / 2];
        for (var i = 0; i < profile.Length / 2; i++)
        {
            Circle(rings.Slice(i * sides, sides), new(x, y + profile[2 * i + 1], z), profile[2 * i], profile[2 * i]);
        }

        Loft(paint, rings, sides);
    }

    public void Sphere(Paint paint, float x, float y, float z, float radius, int sides = 8, int bands = 0) =>
        Ellipsoid(paint, x, y, z, radius, radius, radius, sides, bands);

    /// <summary>A coarse sphere with a radius for each axis.</summary>
    public void Ellipsoid(Paint paint, float x, float y, float z, float radiusX, float radiusY, float radiusZ, int sides = 8, int bands = 0)
    {
        bands = bands > 0 ? bands : Math.Max(3, sides / 2 + 1);
        Span<Vector3> rings = stackalloc Vector3[sides * (bands + 1)];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / bands);
            Circle(rings.Slice(i * sides, sides), new(x, y - cos * radiusY, z), sin * radiusX, sin * radiusZ);
        }

        Loft(paint, rings, sides);
    }

    /// <summary>A round rod between two points, tapering to <paramref name="endRadius"/>: a limb, barrel, pipe or wheel.</summary>
    public void Limb(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        using var along = Along(from, to);
        Cylinder(paint, 0, 0, 0, radius, Vector3.Distance(from, to), sides, endRadius);
    }

    /// <summary>A square bar between two points. Its width lies level; its height is the same unless given.</summary>
    public void Beam(Paint paint, Vector3 from, Vector3 to, float width, float? height = null)
    {
        using var along = Along(from, to);
        Block(paint, 0, 0, 0, width, Vector3.Distance(from, to), height ?? width);
    }

    /// <summary>
    /// Gives a side view a thickness along x, centred on <paramref name="x"/>: a stock, a hull, a car body.
    /// The outline is pairs of z and y, in either direction, and may be concave.
    /// </summary>
    public void Extrude(Paint paint, float x, float thickness, params ReadOnlySpan<float> outline)
    {
        var count = outline.Length / 2;
        Span<Vector2> points = stackalloc Vector2[count];
        for (var i = 0; i < count; i++)
        {
            points[i] = new(outline[2 * i], outline[2 * i + 1]);
        }

        Polygon.MakeAnticlockwise(points);
        Span<Vector3> left = stackalloc Vector3[count];
        Span<Vector3> right = stackalloc Vector3[count];
        for (var i = 0; i < count; i++)
        {
            left[i] = new(x - thickness / 2, points[i].Y, points[i].X);
            right[i] = left[i] with { X = x + thickness / 2 };
        }

        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            Face(paint, left[i], right[i], right[next], left[next]);
        }

        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            Face(paint, left[a], left[b], left[c]);
            Face(paint, right[c], right[b], right[a]);
        }
    }

    /// <summary>A rectangle that faces up: a marking, a patch of ground.</summary>
    public void Tile(Paint paint, float x, float y, float z, float width, float depth)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Rectangle(corners, new(x, y, z), width, depth);
        Face(paint, corners);
    }

    /// <summary>An upright rectangle that stands on a point and faces -z: a window pane, a poster.</summary>
    public void Panel(Paint paint, float x, float y, float z, float width, float height)
    {
        float left = x - width / 2, right = x + width / 2;
        Face(paint, new(left, y, z), new(left, y + height, z), new(right, y + height, z), new(right, y, z));
    }

    /// <summary>A flat convex polygon seen from both sides: a leaf, a flag, a fin.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Face(paint, corners);
        ReversedFace(paint, corners);
    }

    /// <summary>
    /// Skins and caps a stack of rings of <paramref name="sides"/> points each, which run clockwise seen from the last ring.
    /// </summary>
    public void Loft(Paint paint, ReadOnlySpan<Vector3> rings, int sides)
    {
        ReversedFace(paint, rings[..sides]);
        for (var ring = 0; ring + sides < rings.Length; ring += sides)
        {
            for (var i = 0; i < sides; i++)
            {
                int a = ring + i, b = ring + (i + 1) % sides;
                Face(paint, rings[a], rings[b], rings[b + sides], rings[a + sides]);
            }
        }

        Face(paint, rings[^sides..]);
    }

    /// <summary>Fills a level ring for <see cref="Loft"/>. A flat side, not a corner, faces -z or +z.</summary>
    public static void Circle(Span<Vector3> ring, Vector3 centre, float radiusX, float radiusZ)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / ring.Length);
            ring[i] = centre + new Vector3(sin * radiusX, 0, cos * radiusZ);
        }
    }

    private static void Rectangle(Span<Vector3> ring, Vector3 centre, float width, float depth)
    {
        float x = width / 2, z = depth / 2;
        ring[0] = centre + new Vector3(x, 0, z);
        ring[1] = centre + new Vector3(x, 0, -z);
        ring[2] = centre + new Vector3(-x, 0, -z);
        ring[3] = centre + new Vector3(-x, 0, z);
    }

    private static void CutRectangle(Span<Vector3> ring, Vector3 centre, float width, float depth, float cut)
    {
        float x = width / 2, z = depth / 2;
        ReadOnlySpan<Vector3> half = [new(x - cut, 0, z), new(x, 0, z - cut), new(x, 0, cut - z), new(x - cut, 0, -z)];
        for (var i = 0; i < 4; i++)
        {
            ring[i] = centre + half[i];
            ring[i + 4] = centre - half[i];
        }
    }

    private void ReversedFace(Paint paint, ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = stackalloc Vector3[corners.Length];
        corners.CopyTo(reversed);
        reversed.Reverse();
        Face(paint, reversed);
    }
}
