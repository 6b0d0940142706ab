/*
 * Builds the woodland props, from log piles and cabins to tree-covered hills, and paints a track's
 * ruts and ragged edges. Props are made on first use and kept, each pairing a default size with a
 * builder that draws upwards from y = 0, its front towards negative z. Builders that take w, h and
 * d have to hold up at other sizes, since settings resize props, while the rest draw to fixed
 * measures. Blockhouse and Cabin share LogWalls, and larger props such as Thicket and Crag place
 * smaller ones through Put.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    public static Prop LogPile => field ??= new(3, 1.1f, 1.2f, Surface.Wood, (s, w, h, d) =>
    {
        Stacked(s, h, d, (y, z, radius) => Log(s, new(s.Range(0, 0.2f) - w / 2, y, z), new(w / 2 - s.Range(0, 0.2f), y, z), radius));
        s.Around(2, () => s.Row(w * 0.8f, 0.45f, x =>
            s.Sphere(s.Colors.Wood * 0.6f, x + s.Spread(0.2f), s.Range(0.15f, h - 0.15f), -d * 0.45f, 0.07f, 5)));
        s.Lump(s.Colors.Leaves * 1.1f, s.Spread(w / 4), h - 0.12f, 0, w * 0.25f, 0.15f, d * 0.7f);
        s.Corners(w * 0.6f, d + 0.12f, (x, z) => s.Cylinder(s.Colors.Wood * 1.1f, x, 0, z, 0.06f, h, 5));
    });

    public static Prop Palisade => field ??= new(6, 3, 0.5f, Surface.Wood, (s, w, h, d) =>
    {
        // The pairs after the side count are radius and height, so a stake keeps its thickness up
        // to h - 0.35 and then runs to a point. A radius of 0.56 cells makes neighbours overlap
        // and leaves no gaps.
        s.Row(w, 0.36f, (x, cell) =>
            s.Lathe(s.Vary(s.Colors.Wood * 0.85f, 0.14f), x, 0, 0, 6, cell * 0.56f, 0, cell * 0.56f, h - 0.35f, 0, h + s.Spread(0.1f)));
        s.Repeat(2, i => s.Box(s.Colors.Wood * 0.6f, 0, h * (0.25f + i * 0.45f), 0, w, 0.12f, MathF.Min(d, 0.5f)));
    });

    /// <summary>Log walls under a flat plank roof.</summary>
    public static Prop Blockhouse => field ??= new(6, 3, 6, Surface.Wood, (s, w, h, d) =>
    {
        LogWalls(s, w, h - 0.2f, d);
        s.Row(w + 0.4f, 0.5f, (x, cell) => s.Block(s.Vary(s.Colors.Wood, 0.1f), x, h - 0.2f, 0, cell - 0.02f, 0.2f, d + 0.4f));
    })
    { Footing = Footing.Level };

    public static Prop Cabin => field ??= new(7, 5.2f, 6, null, (s, w, h, d) =>
    {
        // At the default height of 5.2 the eaves are at 2.86 and the gable takes the other 2.34.
        // Below a height of 4.1 both minimums hold, and the cabin comes out taller than asked.
        var eaves = MathF.Max(2.7f, h * 0.55f);
        LogWalls(s, w - 0.8f, eaves, d - 0.6f);
        s.Solid(Surface.Wood, 0, 0, 0, w - 0.8f, eaves + 0.6f, d - 0.6f);
        Gable(s, s.Colors.Wood * 0.9f, s.AnyAccent(), eaves, w - 0.8f, MathF.Max(1.4f, h - eaves), d - 0.6f);
    });

    public static Prop Birch => field ??= new(1, 6, 1, null, s =>
    {
        // The scale holds until the builder returns, so the rings below shrink with the trunk and
        // are given in unscaled units.
        using var slender = s.Scaled(0.62f, 0.86f, 0.62f);
        LeafyTree(s, 0xE6E4DA, s.Pick<Paint>(0x9CC24A, 0x86B845, 0xD9B845));
        s.Repeat(4, i => s.Cylinder(_dark * 2, 0, 0.8f + i * 0.65f, 0, 0.27f - i * 0.012f, 0.07f, 5));
    })
    { Overhang = 1 };

    public static Prop Stump => field ??= new(1, 0.6f, 1, Surface.Wood, s =>
    {
        s.Lathe(s.Colors.Wood * 0.62f, 0, 0, 0, 7, 0.55f, 0, 0.38f, 0.2f, 0.35f, 0.58f);
        s.Cylinder(0xE0C08A, 0, 0.5f, 0, 0.3f, 0.1f, 7);
    });

    public static Prop RailFence => field ??= new(4, 1.1f, 0.3f, null, (s, w, h, _) =>
    {
        s.Posts(w, 2, x => s.Block(s.Colors.Wood * 0.75f, x, 0, 0, 0.14f, h, 0.14f));
        s.Repeat(2, i =>
            s.Beam(s.Colors.Wood, new(-w / 2, h * (0.4f + i * 0.4f), -0.08f), new(w / 2, h * (0.44f + i * 0.4f), -0.08f), 0.05f, 0.13f));
    });

    public static Prop Campfire => field ??= new(1.4f, 0.8f, 1.4f, null, s =>
    {
        s.Around(7, () => s.Lump(s.Colors.Stone, 0, 0, 0.55f, 0.36f, 0.22f, 0.3f, 4));
        s.Around(4, () => s.Limb(s.Colors.Wood * 0.45f, new(0, 0.05f, 0.4f), new(0, 0.45f, 0), 0.06f, sides: 4));
        s.Lump(Paint.Lit(0xFFB03C), 0, 0.1f, 0, 0.45f, 0.7f, 0.45f, 5, 0.1f);
    });

    /// <summary>A mossy rock face with trees on top.</summary>
    public static Prop Crag => field ??= new(8, 5, 6, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(s.Colors.Stone), 0, 0, d * 0.05f, w * 1.1f, h, d, 7, 0.7f, s.Colors.Stone.Mix(s.Colors.Ground, 0.55f));
        s.Solid(Surface.Rock, 0, 0, 0, w * 0.75f, h * 0.9f, d * 0.7f);
        s.Put(Boulder, s.Spread(w / 4), 0, 1 - d / 2);
        s.Put(Pine, s.Spread(w / 6), h * 0.85f, d / 8, 0, Pine.Size * 0.7f);
    });

    public static Prop FireLookout => field ??= new(6, 24, 6, null, s =>
    {
        s.Lattice(s.Colors.Wood * 0.8f, 5.8f, 18.5f, 5.8f, 0.55f, 3.7f, 0.3f);
        s.Block(s.Colors.Wood, 0, 18.4f, 0, 5.8f, 0.3f, 5.8f);
        s.Block(s.Colors.Trim, 0, 18.7f, 0, 4, 2.9f, 4);
        s.Walls(4, 4, (length, _) =>
        {
            s.Row(length - 0.3f, 1.2f, x => s.Panel(s.Pane(), x, 19.9f, -0.03f, 1, 1.3f));
            // The walls stand 2 from the centre and the railing 0.8 beyond them, so a length of
            // 5.6 lets the four sides meet at the corners.
            s.Railing(s.Colors.Wood, 18.7f, -0.8f, 5.6f);
        });
        s.Taper(s.Colors.Accents[0], 0, 21.6f, 0, 5.8f, 2, 5.8f, 0.2f, 0.2f);
    });

    public static Prop Lantern => field ??= new(0.5f, 3.4f, 0.5f, null, s =>
    {
        s.Block(s.Colors.Wood * 0.6f, 0, 0, 0, 0.15f, 3.3f, 0.15f);
        s.Block(s.Colors.Wood * 0.6f, 0, 3.05f, -0.3f, 0.1f, 0.1f, 0.85f);
        s.Taper(s.Bulb(), 0, 2.45f, -0.58f, 0.2f, 0.38f, 0.2f, 0.3f, 0.3f);
        s.Cone(_dark, 0, 2.83f, -0.58f, 0.28f, 0.24f, 4);
    });

    /// <summary>A bank with trees on it and undergrowth before it.</summary>
    internal static Prop Thicket => field ??= new(6, 10, 5, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(s.Colors.Ground), 0, 0, d / 6, w * 1.3f, 1.5f, d, 6, 0.55f);
        s.Row(w, 3, x =>
        {
            var tree = s.Colors.Snow is null && s.Chance(0.4f) ? Oak : Pine;
            s.Put(tree, x, 0, s.Range(1.2f - d / 2, d / 2 - 0.5f), 0, tree.SizeFor(0, h * s.Range(0.75f, 1.05f), 0));
            s.Put(Bush, x + s.Spread(0.7f), 0, 0.6f - d / 2, s.Spread(30), Bush.Size * s.Range(1, 1.7f));
        });
    })
    { Overhang = 1 };

    internal static Prop Fern => field ??= new(1.2f, 0.7f, 1.2f, null, s => s.Around(7, () =>
        s.Sheet(s.Vary(s.Colors.Leaves * 1.2f, 0.15f), Vector3.Zero, new(-0.14f, 0.5f, 0.4f), new(0, s.Range(0.5f, 0.8f), 0.85f),
            new(0.14f, 0.5f, 0.4f))));

    internal static Prop Flowers => field ??= new(0.9f, 0.3f, 0.9f, null, (s, w, h, d) =>
    {
        // Picked once, outside the loop, so that a clump has flowers of one colour.
        var petals = s.Pick<Paint>(0xF5EFD8, 0xF0D04A, 0xB08CE0);
        s.Put(Tuft, 0, 0, 0, 0, new(w * 0.6f, h, d * 0.6f));
        s.Repeat(3, _ => s.Sphere(petals, s.Spread(w / 5), h * s.Range(0.6f, 1), s.Spread(d / 5), 0.05f, 4, 2));
    });

    internal static Prop WoodedHill => field ??= new(80, 34, 55, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(s.Colors.Ground * 0.8f), 0, 0, 0, w, h, d, 8, 0.3f);
        s.Repeat(40, _ =>
        {
            // Angles of 0.5 to 1.5 half turns keep cos at or below zero, so trees cover only the
            // front half, which the skyline turns towards the centre of play.
            var (outward, (sin, cos)) = (s.Range(0.1f, 1), float.SinCosPi(s.Range(0.5f, 1.5f)));
            // Follows the dome of the hill: an outward of 0.5 gives 0.725 of h, 1 gives 0, and
            // near the middle the cap of 0.92 holds.
            var y = h * MathF.Min(0.92f, 1.2f - outward * outward * 0.5f - outward * 0.7f);
            s.Cone(s.Vary(s.Colors.Leaves * 0.65f, 0.15f), sin * outward * w / 2, y - 1, cos * outward * d / 2, 3, 10, 5);
        });
    });

    /// <summary>
    /// A blot is 6 long against a marking step of 4, so successive calls overlap into an unbroken
    /// rut.
    /// </summary>
    internal static void Ruts(Site s, float width) =>
        s.Mirror(() => s.Blot(s.Vary(s.Colors.Road * 0.9f, 0.02f), MathF.Min(0.9f, width / 4), s.Spread(0.001f), 0, 0.5f,
            Dresser.MarkingLength * 1.5f));

    /// <summary>Blurs the straight edge of a track with tongues of what lies beside it.</summary>
    internal static void Fringe(Site s, float length, Paint paint) => s.Row(length, 1.7f, x =>
        s.Blot(s.Vary(paint, 0.05f), x, s.Range(0.005f, 0.02f), 0.2f, s.Range(2.4f, 3.6f), s.Range(1, 2.8f)));

    private static void Log(Site s, Vector3 from, Vector3 to, float radius)
    {
        // The pale core sticks out 0.015 at both ends and shows as the cut face. The two ends must
        // differ, or Normalize yields NaN.
        var beyond = Vector3.Normalize(to - from) * 0.015f;
        s.Limb(s.Vary(s.Colors.Wood * 0.8f, 0.14f), from, to, radius, sides: 7);
        s.Limb(0xE0C08A, from - beyond, to + beyond, radius * 0.78f, sides: 7);
    }

    private static void LogWalls(Site s, float w, float h, float d)
    {
        s.Block(s.Colors.Wood * 0.6f, 0, 0, 0, w - 0.3f, h, d - 0.3f);
        s.Walls(w, d, (length, front) =>
        {
            // Row counts from the middle, hence the h / 2. With a rise of 0.4 the radius is 0.224,
            // so a log centred 0.2 inside the wall line stands out by 0.024 and overlaps its
            // neighbours. The extra 0.2 at both ends makes logs cross at the corners.
            s.Row(h, 0.4f, (y, rise) =>
                s.Limb(s.Vary(s.Colors.Wood * 0.9f, 0.1f), new(-length / 2 - 0.2f, y + h / 2, 0.2f),
                    new(length / 2 + 0.2f, y + h / 2, 0.2f), rise * 0.56f));
            s.Storeys(h, 2.8f, y => s.Row(length - 1, 2.2f, (x, cell) =>
            {
                // True only for the leftmost cell of the front's ground storey. On a wall of 6
                // with two cells of 2.5, the centres are -1.25 and 1.25 and the limit is -0.5, so
                // the first gets the door.
                if (front && y == 0 && x < cell - length / 2)
                {
                    Door(s, s.Colors.Accents[0], s.Colors.Wood * 0.55f, x, 1, 2);
                    return;
                }

                Window(s, s.Colors.Trim, x, y + 1.1f, 1.1f, 0.9f);
            }));
        });
    }

    /// <summary>A pitched roof with a chimney, whose gable faces the front.</summary>
    private static void Gable(Site s, Paint wall, Paint roof, float y, float w, float h, float d)
    {
        s.Taper(wall, 0, y, 0, w, h, d, 0, d);
        // Rising 1.2 h over 0.6 w gives the same slope as the gable's h over w / 2, so the roof
        // lies parallel to it, 0.1 higher, and runs on past the eaves.
        s.Mirror(() => s.Beam(roof, new(w * 0.6f, y - h * 0.2f + 0.1f, 0), new(0, y + h + 0.1f, 0), d + 1, 0.25f));
        s.Panel(s.Pane(), 0, y + h * 0.2f, -d / 2 - 0.03f, 0.7f, h * 0.35f);
        s.Block(s.Colors.Stone, w / 4, y, d / 5, 0.7f, h + 0.4f, 0.7f);
    }
}
