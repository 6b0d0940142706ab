namespace Valquor.Content;

// Shapes and patterns that many props are made of.
internal sealed partial class Site
{
    /// <summary>Cuts a length, centred on 0, into cells of about a size, and draws at the middle of each.</summary>
    public void Row(float length, float cell, Action<float> draw) => Row(length, cell, (middle, _) => draw(middle));

    /// <summary>As the other, also giving the cells' exact size.</summary>
    public void Row(float length, float cell, Action<float, float> draw)
    {
        var count = Math.Max(1, (int)MathF.Round(length / cell));
        Repeat(count, i => draw((i + 0.5f) * length / count - length / 2, length / count));
    }

    /// <summary>Draws at both ends of a length, centred on 0, and evenly between them.</summary>
    public void Posts(float length, float gap, Action<float> draw)
    {
        Row(length, gap, (middle, cell) => draw(middle - cell / 2));
        draw(length / 2);
    }

    public void Repeat(int count, Action<int> draw)
    {
        for (var i = 0; i < count; i++)
        {
            draw(i);
        }
    }

    /// <summary>Draws a number of times, turned evenly round the y axis.</summary>
    public void Around(int count, Action draw) => Repeat(count, i =>
    {
        using var turned = At(0, 0, 0, 360f * i / count);
        draw();
    });

    public void Corners(float w, float d, Action<float, float> draw) => Repeat(4, i => draw((i % 2 - 0.5f) * w, (i / 2 - 0.5f) * d));

    /// <summary>Draws on each wall of a box as if it lay at z = 0 facing -z, giving its length and whether it is the front.</summary>
    public void Walls(float w, float d, Action<float, bool> draw) => Repeat(4, side =>
    {
        using var turned = At(0, 0, 0, side * 90);
        using var onWall = At(0, 0, -(side % 2 == 0 ? d : w) / 2);
        draw(side % 2 == 0 ? w : d, side == 0);
    });

    /// <summary>Draws at the floor of each storey that fits in a height.</summary>
    public void Storeys(float height, float storey, Action<float> draw)
    {
        var count = Math.Max(1, (int)(height / storey + 0.3f));
        Repeat(count, i => draw(i * height / count));
    }

    /// <summary>
    /// A rough faceted heap: a boulder, a bush, a hill. <paramref name="crown"/> is the width of its top as a share of its foot.
    /// </summary>
    public void Lump(Paint paint, float x, float y, float z, float w, float h, float d, int sides = 6, float crown = 0.5f,
        Paint? top = null)
    {
        Span<Vector3> rings = stackalloc Vector3[3 * sides];
        ReadOnlySpan<float> widths = [1, 0.62f + crown * 0.42f, crown];
        ReadOnlySpan<float> heights = [0, 0.5f, 0.92f];
        for (var i = 0; i < rings.Length; i++)
        {
            var ring = i / sides;
            var (sin, cos) = float.SinCosPi((2 * (i % sides) + ring * 0.6f + Spread(0.3f)) / sides);
            var reach = widths[ring] * Range(0.44f, 0.56f);
            rings[i] = new(x + sin * reach * w, y + heights[ring] * Range(0.88f, 1.08f) * h, z + cos * reach * d);
        }

        for (var i = 0; i < 2 * sides; i++)
        {
            var next = i / sides * sides + (i + 1) % sides;
            var shade = Vary(i < sides ? paint : top ?? paint, 0.04f);
            Face(shade, rings[i], rings[next], rings[i + sides]);
            Face(shade, rings[next], rings[next + sides], rings[i + sides]);
            if (i >= sides)
            {
                Face(shade, rings[i + sides], rings[next + sides], new(x, y + h, z));
            }
        }
    }

    /// <summary>A ragged flat patch.</summary>
    public void Blot(Paint paint, float x, float y, float z, float w, float d)
    {
        Span<Vector3> rim = stackalloc Vector3[8];
        Circle(rim, Vector3.Zero, w / 2, d / 2);
        foreach (ref var point in rim)
        {
            point = point * Range(0.75f, 1.1f) + new Vector3(x, y, z);
        }

        Face(paint, rim);
    }

    /// <summary>A thin three-sided rod, the cheapest thing that is seen from all round.</summary>
    public void Rod(Paint paint, Vector3 from, Vector3 to, float radius = 0.04f) => Limb(paint, from, to, radius, sides: 3);

    /// <summary>A point of a cable that hangs between two others.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * sag * along * (1 - along));

    public void Cable(Paint paint, Vector3 from, Vector3 to, float sag, float radius = 0.025f) =>
        Repeat(8, i => Rod(paint, Hanging(from, to, sag, i / 8f), Hanging(from, to, sag, (i + 1) / 8f), radius));

    /// <summary>A handrail along x.</summary>
    public void Railing(Paint paint, float y, float z, float length, float height = 1, float gap = 1.5f)
    {
        Posts(length, gap, x => Rod(paint, new(x, y, z), new(x, y + height, z), 0.045f));
        Box(paint, 0, y + height, z, length, 0.07f, 0.07f);
        Box(paint, 0, y + height / 2, z, length, 0.04f, 0.04f);
    }

    /// <summary>A four-legged braced frame, from a foot of one size to a top of another.</summary>
    public void Lattice(Paint paint, float w, float h, float d, float taper = 1, float bay = 2.5f, float leg = 0.16f)
    {
        Vector3 On(float x, float z, float y) => new Vector3(x, 0, z) * float.Lerp(1, taper, y / h) + Vector3.UnitY * y;
        Corners(w, d, (x, z) => Beam(paint, On(x, z, 0), On(x, z, h), leg));
        Row(h, bay, (middle, cell) => Corners(w, d, (x, z) =>
        {
            var (nextX, nextZ) = x * z > 0 ? (-x, z) : (x, -z);
            var low = middle + (h - cell) / 2;
            Rod(paint * 0.9f, On(x, z, low), On(nextX, nextZ, low + cell), leg * 0.35f);
            Rod(paint * 0.9f, On(x, z, low + cell), On(nextX, nextZ, low + cell), leg * 0.35f);
        }));
    }

    /// <summary>Slanted warning stripes on a wall that faces -z.</summary>
    public void Stripes(Paint first, Paint second, float y, float z, float w, float h)
    {
        Panel(first, 0, y, z, w, h);
        z -= 0.012f;
        Row(w, MathF.Max(0.5f, 2 * h), (x, cell) =>
            Face(second, new(x - cell / 2, y, z), new(x, y + h, z), new(x + cell / 2, y + h, z), new(x, y, z)));
    }

    public void Ladder(Paint paint, float x, float z, float height)
    {
        using var at = At(x, 0, z);
        Mirror(() => Rod(paint, new(0.25f, 0, 0), new(0.25f, height, 0)));
        Row(height, 0.45f, y => Panel(paint, 0, y + height / 2, 0, 0.5f, 0.05f));
    }
}
