/*
 * Builds the scrapyard scenery: wrecked cars, bales, patched huts, junk heaps and toxic spills.
 * Props are created on first use and reuse one another, as WreckStack and Crane both place
 * CarWreck. Patchwork clads SheetFence and Shanty, and Junk supplies the pieces scattered over
 * JunkHeap. Much of the shape and colour is drawn from the Site's random helpers, so values that
 * must match within a prop are held in locals.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    private static readonly Paint _toxic = Paint.Lit(0x9BE53C, 0.75f);

    public static Prop CarWreck => field ??= Vehicle(4.2f, 1.2f, 1.8f, 1.05f, s =>
    {
        var paint = s.AnyWall();
        s.Extrude(paint, 0, 1.72f, -2.1f, 0, -2.05f, 0.6f, -1.4f, 0.68f, 1, 0.68f, 1.5f, s.Range(0.6f, 0.95f), 2.1f, 0.4f, 2, 0);
        s.Block(_rust * 0.9f, 0, s.Range(0.05f, 0.25f), s.Spread(0.6f), 1.75f, 0.36f, 0.8f);
        s.Repeat(2, i => s.Limb(_dark, new(-0.88f, 0.15f, i * 2.6f - 1.3f), new(0.88f, 0.15f, i * 2.6f - 1.3f), 0.36f, sides: 7));
        s.Mirror(() => s.Box(_white * 0.8f, 0.6f, 0.3f, 2.07f, 0.3f, 0.14f, 0.06f));
        // Tilts the cabin by a random roll for the rest of the callback. Body, axles and lamps
        // come earlier so that they stay level.
        using var crushed = s.At(0, 0.66f, -0.25f, roll: s.Spread(6));
        s.Taper(_dark * 1.3f, 0, 0, 0, 1.55f, 0.42f, 2.3f, 1.35f, 1.4f);
        s.Block(paint * 0.9f, 0, 0.42f, 0, 1.45f, 0.07f, 1.55f);
        // This strip is 0.05 wider and 0.01 taller than the dark cabin, so it shows through as a
        // pillar in the body colour.
        s.Taper(paint, 0, 0, 0, 1.6f, 0.43f, 0.14f, 1.4f, 0.14f);
    });

    /// <summary>
    /// A height of 4.4 gives (int)4.19 = 4 cars, and Max keeps at least one in a very low stack.
    /// The step of 1.05 is less than a car's height of 1.2, so the cars sink into each other. Odd
    /// tiers face the other way. The car size follows the width only below 4.7: 4.8 is capped at
    /// 4.2, while 4 gives 3.5.
    /// </summary>
    public static Prop WreckStack => field ??= new(4.8f, 4.4f, 2.6f, null, (s, w, h, _) => s.Repeat(Math.Max(1, (int)(h / 1.05f)), tier =>
        s.Put(CarWreck, s.Spread(0.2f), tier * 1.05f, 0, s.Spread(9) + tier % 2 * 180,
            CarWreck.Size with { X = MathF.Min(4.2f, w - 0.5f) })));

    /// <summary>Cars pressed into cubes.</summary>
    public static Prop ScrapBales => field ??=
        new(2, 2.2f, 1, Surface.Metal, (s, w, h, d) => s.Row(h, 1.1f, (y, rise) => s.Row(w, 1, (x, cell) =>
    {
        // Row gives the middle of a tier measured from the middle of the pile; adding (h - rise) /
        // 2 turns it into the tier's floor. With two tiers of 1.1, y = -0.55 becomes 0 and 0.55
        // becomes 1.1.
        using var at = s.At(x, y + (h - rise) / 2, 0, s.Spread(6));
        s.Block(s.AnyWall() * 0.85f, 0, 0, 0, cell - 0.05f, rise, d - 0.05f, 0.07f);
        // The strips are d deep against d - 0.05 for the block, so their ends show on its faces.
        s.Repeat(7, i => s.Box(s.Chance(0.4f) ? _rust : s.AnyWall(), s.Spread(cell * 0.2f), rise * (0.14f + i * 0.12f), s.Spread(0.03f),
            cell * s.Range(0.3f, 0.65f), rise * 0.1f, d));
    })));

    /// <summary>Corrugated sheets, none like the next.</summary>
    public static Prop SheetFence => field ??= new(6, 3, 0.5f, Surface.Metal, (s, w, h, _) =>
    {
        s.Posts(w - 0.2f, 2, x => s.Block(s.Colors.Wood * 0.6f, x, 0, 0.14f, 0.14f, h, 0.14f));
        Patchwork(s, w, 0, h);
    });

    public static Prop Shanty => field ??= new(6, 4.6f, 5, Surface.Building, (s, w, h, d) =>
    {
        s.Block(_rust * 0.7f, 0, 0, 0, w - 0.2f, h - 0.1f, d - 0.2f);
        s.Row(w + 0.4f, 1.2f, (x, cell) => s.Block(s.AnyWall(), x, h - 0.1f, s.Spread(0.15f), cell, 0.1f, d + 0.5f));
        s.Walls(w - 0.1f, d - 0.1f, (length, front) => s.Row(h - 0.15f, 2.4f, (y, rise) =>
        {
            // Turns the centred row position into the height of the tier's floor, which is 0 for
            // the lowest.
            var floor = y + (h - 0.15f - rise) / 2;
            Patchwork(s, length, floor, rise);
            // Brings window and door in front of the sheets, which jitter by 0.025 and carry ribs.
            using var proud = s.At(0, 0, -0.08f);
            Window(s, s.Colors.Wood, length * s.Range(0.1f, 0.25f), floor + rise * 0.45f, 1, rise * 0.3f);
            // Only the ground tier of the front wall gets a door. The 0.1 allows for rounding in
            // the computed floor. The door is left of centre and the window right of it, so they
            // don't collide.
            if (front && floor < 0.1f)
            {
                Door(s, _dark * 1.4f, s.Colors.Wood, -length / 4, 0.9f, rise * 0.8f);
            }
        }));
        s.Cylinder(_dark * 1.6f, w / 2 - 0.6f, h, d / 2 - 0.6f, 0.12f, 1.5f, 5);
    })
    { Footing = Footing.Level };

    public static Prop JunkHeap => field ??= new(8, 5, 7, null, (s, w, h, d) =>
    {
        // The solid under the junk is well inside the visible lump: 4.8 by 3.25 by 3.85 for a heap
        // of 8 by 5 by 7.
        s.Lump(s.Vary(0x6E6450), 0, 0, 0, w * 1.1f, h, d, 8, 0.25f);
        s.Solid(Surface.Ground, 0, 0, 0, w * 0.6f, h * 0.65f, d * 0.55f);
        s.Repeat(s.Distant ? 22 : 40, i =>
        {
            // Picks a distance from the middle and a direction; SinCosPi counts in half turns, so
            // -1 to 1 covers the full circle.
            var (outward, (sin, cos)) = (s.Range(0.15f, 0.92f), float.SinCosPi(s.Spread(1)));
            // Follows the heap's slope so that pieces rest near its surface. The height falls from
            // 0.97 h at 0.15 outward to 0.13 h at 0.92, and the two formulas nearly meet at 0.7,
            // with 0.484 and 0.495.
            var y = h * (outward < 0.7f ? 1.1f - outward * 0.88f : (1 - outward) * 1.65f);
            using var at = s.At(sin * outward * w * 0.53f, y, cos * outward * d * 0.48f, s.Spread(180), s.Spread(50), s.Spread(50));
            // The square root makes pieces grow more slowly than the heap: one 60 wide has junk
            // about 2.7 times as large, not 7.5.
            using var sized = s.Scaled(MathF.Sqrt(w / 8) * s.Range(0.7f, 1.2f));
            Junk(s, i);
        });
    });

    public static Prop ToxicDrums => field ??= new(1.8f, 1, 1.5f, null, s =>
    {
        s.Blot(_toxic, 0, 0.03f, -0.2f, 2.2f, 1.8f);
        s.Around(3, () =>
        {
            // The lit cylinder repeats the drum's offset of 0.42, which keeps them on one axis as
            // Around turns the pair.
            s.Put(Drum, 0, 0, 0.42f);
            s.Cylinder(_toxic, 0, 0.85f, 0.42f, 0.26f, 0.12f);
        });
    });

    public static Prop BinBags => field ??= new(1.6f, 0.8f, 1.2f, null, s => s.Around(4, () =>
    {
        var plastic = s.Pick<Paint>(0x34383E, 0x3E5A48, 0x4A5A78);
        s.Lump(plastic, 0, 0, 0.35f, 0.75f, s.Range(0.5f, 0.8f), 0.65f, 5, 0.4f);
    }));

    /// <summary>A scrapyard crane with a car under its magnet.</summary>
    public static Prop Crane => field ??= new(5, 22, 5, null, s =>
    {
        s.Lattice(_caution, 3.6f, 17, 3.6f, 0.5f, 2.8f, 0.26f);
        s.Block(_caution * 0.9f, 0, 16, -0.3f, 2.8f, 2.4f, 2.8f);
        s.Panel(s.Pane(), 0, 17, -1.73f, 2.2f, 1);
        s.Block(s.Colors.Concrete, 4.4f, 17.2f, 0, 2, 2, 1.4f);
        s.Beam(_caution, new(0, 18, 0), new(0, 22, 0), 0.4f);
        s.Repeat(2, i => s.Rod(_dark, new(0, 22, 0), new(i * 15 - 10, 19.6f, 0), 0.06f));
        // Cable, magnet and car share x = -8 and have to move together. The car's top, 12.55 + 1.2
        // = 13.75, just meets the magnet's underside at 13.7.
        s.Rod(_dark, new(-8, 18.6f, 0), new(-8, 14.2f, 0), 0.06f);
        s.Cylinder(_dark * 1.6f, -8, 13.7f, 0, 1.1f, 0.6f, 8, 0.7f);
        s.Put(CarWreck, -8, 12.55f, 0, 20);
        // Shifts only the girder, which then runs from -11.5 to 5.5 and so passes under both
        // stays, at -10 and 5.
        using var jib = s.At(-3, 0, 0);
        Girder(s, _caution, 18.6f, 17, 1.1f);
    });

    internal static Prop PowerLine => field ??= new(10, 7.4f, 29, null, (s, w, h, _) =>
    {
        s.Mirror(() => s.Put(UtilityPole, w / 2 + 0.7f, 0, 0));
        // The cable ends use the same w / 2 + 0.7 as the poles. Sag is drawn per cable, so they
        // hang unevenly.
        s.Posts(1.6f, 0.8f, z => s.Cable(_dark, new(-w / 2 - 0.7f, h - 0.1f, z), new(w / 2 + 0.7f, h - 0.1f, z), s.Range(0.6f, 1.5f)));
    });

    internal static Prop Sludge => field ??= new(2, 0, 1.4f, null, (s, w, _, d) =>
    {
        // The two blots are 0.006 apart in height, which keeps the glowing one on top.
        s.Blot(0x667238, 0, -0.003f, 0, w, d);
        s.Blot(_toxic * 0.85f, 0, 0.003f, 0, w * 0.65f, d * 0.65f);
    });

    internal static Prop Scraps => field ??= new(1.2f, 0.1f, 1.2f, null, (s, w, _, d) => s.Repeat(2, i =>
    {
        using var at = s.At(s.Spread(w / 2), 0.02f, s.Spread(d / 2), s.Spread(180));
        s.Box(i == 0 ? _rust : s.AnyWall(), 0, 0, 0, s.Range(0.15f, 0.5f), 0.06f, 0.14f);
    }));

    /// <summary>
    /// Draws one piece around the origin; the caller has already placed, turned and scaled the
    /// frame. A running index cycles through the five kinds, so 40 pieces hold eight of each.
    /// </summary>
    private static void Junk(Site s, int kind)
    {
        switch (kind % 5)
        {
            case 0:
                s.Cylinder(_dark * 1.3f, 0, 0, 0, 0.48f, 0.3f, 7);
                break;
            case 1:
                s.Cylinder(s.AnyAccent(), 0, -0.2f, 0, 0.32f, 0.95f, 6);
                break;
            case 2:
                s.Rod(_rust, new(0, -0.5f, 0), new(0, 1.5f, 0), 0.1f);
                break;
            case 3:
                s.Box(s.AnyWall(), 0, 0.1f, 0, 1.6f, 0.1f, 1);
                break;
            default:
                s.Box(s.Chance(0.4f) ? _white * 0.85f : s.AnyWall(), 0, 0.1f, 0, 0.75f, 1.1f, 0.7f);
                break;
        }
    }

    /// <summary>
    /// Covers a wall with uneven ribbed sheets whose lower edge is at y. Each is 0.9 to 1 of the
    /// height, for a ragged top, and 0.04 wider than its cell, to overlap its neighbours. Distant
    /// copies space the ribs at 1 instead of 0.25 to save geometry.
    /// </summary>
    private static void Patchwork(Site s, float length, float y, float height) => s.Row(length, 1.1f, (x, cell) =>
    {
        var (paint, tall) = (s.AnyWall(), height * s.Range(0.9f, 1));
        using var at = s.At(x, y, s.Spread(0.025f), roll: s.Spread(1.5f));
        s.Block(paint, 0, 0, 0, cell + 0.04f, tall, 0.04f);
        s.Row(cell, s.Distant ? 1 : 0.25f, rib => s.Panel(paint * 0.8f, rib, 0, -0.03f, 0.08f, tall));
    });
}
