/*
 * Builds cover out of simple solids, each kind a Prop that pairs a default size and surface with a
 * drawing callback. The first read of a property creates its Prop and the backing field keeps it,
 * so later reads share that instance. Colours, random variation and transforms come from the Site,
 * so the callbacks keep nothing between runs. Callbacks that take w, h and d derive their parts
 * from them and follow a change of size. CrateStack and Drums are put together from Crate and
 * Drum, and StoneWall and Terrace both get their bricks from Brickwork.
 */
namespace Valquor.Content;

// Things to hide behind.
internal static partial class SceneryProps
{
    public static Prop Sandbags => field ??= new(3, 1.1f, 0.7f, Surface.Ground, (s, w, h, d) =>
    {
        // A height of 1.1 gives 1.1 / 0.27 = 4.07, so 4 courses of 0.275. A very low wall would
        // round to 0, and the floor of 1 keeps the division below valid.
        var courses = Math.Max(1, (int)MathF.Round(h / 0.27f));
        var rise = h / courses;
        // A dark core closes the gaps between the bags. It stops half a course below the top, at
        // 0.9625 for a height of 1.1, so that it stays hidden.
        s.Block(s.Colors.Canvas * 0.6f, 0, 0, 0, w - 0.6f, h - rise / 2, d * 0.5f);
        // Odd courses are 0.5 shorter, 2.5 against 3, which shifts their joints away from those of
        // the course below.
        s.Repeat(courses, course => s.Row(w - course % 2 * 0.5f, 0.62f, (x, length) =>
        {
            using var at = s.At(x, course * rise, s.Spread(0.03f), s.Spread(5));
            // The roll lays the lathe's axis along the wall. The scale that follows therefore
            // takes the course height first and the bag length second; swapping the two transforms
            // would stretch the bags the wrong way.
            using var lying = s.At(0, rise / 2, 0, roll: 90 + s.Spread(3));
            using var scaled = s.Scaled(rise * 0.6f, length * 0.53f, d * 0.52f);
            s.Lathe(s.Vary(s.Colors.Canvas, 0.08f), 0, 0, 0, 8, 0.55f, -1, 1, -0.62f, 1, 0.62f, 0.55f, 1);
        }));
    });

    /// <summary>Wire baskets of earth.</summary>
    public static Prop BlastWall => field ??=
        new(2, 2.2f, 0.8f, Surface.Ground, (s, w, h, d) => s.Row(h, 1.1f, (y, rise) => s.Row(w, 1, (x, cell) =>
    {
        // Row counts from the centre, so half of h - rise turns y into the bottom of a tier. Two
        // tiers of 1.1 in 2.2 have y at -0.55 and 0.55, and land at 0 and 1.1.
        using var at = s.At(x, y + (h - rise) / 2, 0);
        s.Block(s.Vary(s.Colors.Canvas), 0, 0, 0, cell - 0.02f, rise - 0.01f, d, 0.06f);
        s.Walls(cell, d, (length, _) =>
        {
            s.Row(length - 0.1f, 0.25f, wire => s.Panel(s.Colors.Canvas * 0.68f, wire, 0.05f, -0.01f, 0.018f, rise - 0.1f));
            // The horizontal wires are also counted from the centre of the tier, hence the added
            // rise / 2.
            s.Row(rise, 0.25f, wire => s.Panel(s.Colors.Canvas * 0.68f, 0, wire + rise / 2, -0.01f, length - 0.1f, 0.018f));
        });
    })));

    public static Prop RoadBarrier => field ??= new(3, 1.1f, 0.7f, Surface.Wall, (s, w, h, d) => s.Row(w, 1.6f, (x, length) =>
    {
        using var at = s.At(x, 0, 0);
        var concrete = s.Vary(s.Colors.Concrete, 0.04f);
        // The numbers after the length are z and y pairs around the profile: a wide foot up to 15%
        // of the height, a slope to d / 5 at 42%, then an upright with a bevelled top.
        s.Extrude(concrete, 0, length - 0.05f, -d / 2, 0, -d / 2, h * 0.15f, -d / 5, h * 0.42f, -d / 5, h - 0.04f, -d / 7, h,
            d / 7, h, d / 5, h - 0.04f, d / 5, h * 0.42f, d / 2, h * 0.15f, d / 2, 0);
        // The stripes lie 0.012 in front of the upright part, which starts at 0.42 h. On low
        // barriers their height shrinks with h, so they stay below the top.
        s.Around(2, () => s.Stripes(_caution, _dark, h * 0.62f, -d / 5 - 0.012f, length - 0.3f, MathF.Min(0.22f, h * 0.2f)));
        s.Mirror(() => s.Panel(concrete * 0.45f, length / 4, 0, -d / 2 - 0.01f, 0.25f, 0.08f));
    }));

    public static Prop StoneWall => field ??= new(6, 3, 0.5f, Surface.Wall, (s, w, h, d) =>
    {
        // One wall colour is drawn here and reused, so that foot, posts and bricks are shades of
        // the same plaster.
        var plaster = s.AnyWall();
        s.Block(plaster, 0, 0, 0, w - 0.1f, h - 0.2f, d - 0.14f);
        s.Block(plaster * 0.8f, 0, 0, 0, w - 0.06f, h * 0.18f, d - 0.06f);
        s.Block(s.Colors.Trim, 0, h - 0.2f, 0, w - 0.04f, 0.14f, d - 0.02f);
        s.Posts(w - 0.4f, 3, x => s.Block(plaster * 0.92f, x, 0, 0, 0.4f, h, d + 0.04f, 0.04f));
        // The body's face is at 0.07 - d / 2, so these bricks stand 0.015 proud of it. They start
        // at 0.25 h to clear the thicker foot, which ends at 0.18 h.
        s.Around(2, () => Brickwork(s, plaster * 0.8f, w - 0.8f, h * 0.25f, h - 0.4f, 0.055f - d / 2));
    });

    public static Prop Crate => field ??= new(1.1f, 1.1f, 1.1f, Surface.Wood, (s, w, h, d) =>
    {
        var wood = s.Vary(s.Colors.Wood, 0.1f);
        s.Block(wood, 0, 0, 0, w - 0.08f, h - 0.02f, d - 0.08f);
        s.Corners(w - 0.12f, d - 0.12f, (x, z) => s.Block(wood * 0.74f, x, 0, z, 0.13f, h, 0.13f));
        s.Walls(w - 0.03f, d - 0.03f, (length, _) =>
        {
            float x = length / 2 - 0.1f, top = h - 0.13f;
            s.Panel(wood * 0.74f, 0, 0, 0, length, 0.13f);
            s.Panel(wood * 0.74f, 0, top, 0, length, 0.12f);
            // The diagonal brace runs between the two rails, its corners given in order around the
            // outline. On a side 1.07 long, x is 0.435: the foot spans -0.435 to -0.275 and the
            // head 0.275 to 0.435.
            s.Face(wood * 0.84f, new(-x, 0.13f, 0), new(x - 0.16f, top, 0), new(x, top, 0), new(0.16f - x, 0.13f, 0));
        });
    });

    public static Prop CrateStack => field ??= new(2.4f, 2.2f, 1.2f, null, (s, w, h, d) =>
    {
        s.Row(w, 1.2f, (x, cell) => s.Put(Crate, x, 0, 0, s.Spread(4), new(cell - 0.08f, h / 2, d - 0.08f)));
        // The upper row spans half the width and sits w / 6 off centre, 0.4 at the default size.
        // Its crates are smaller and may turn further than those below.
        s.Row(w / 2, 1.2f, (x, cell) => s.Put(Crate, x + w / 6, h / 2, 0, s.Spread(12), new(cell - 0.15f, h / 2, d - 0.15f)));
    });

    public static Prop AmmoBoxes => field ??=
        new(2.4f, 1.1f, 1.2f, Surface.Metal, (s, w, h, d) => s.Row(h, 0.55f, (y, rise) => s.Row(w, 1.2f, (x, cell) =>
    {
        using var at = s.At(x, y + (h - rise) / 2, s.Spread(0.05f), s.Spread(4));
        var green = s.Vary(s.Colors.Army, 0.1f);
        s.Block(green, 0, 0, 0, cell - 0.1f, rise - 0.02f, d - 0.15f);
        s.Block(green * 0.8f, 0, rise * 0.7f, 0, cell - 0.05f, 0.05f, d - 0.1f);
        s.Mirror(() => s.Block(green * 0.62f, cell * 0.3f, 0, 0, 0.08f, rise, d - 0.08f));
        // The label is on the -z side alone, 0.01 in front of the box, between the straps and
        // below the lid.
        s.Panel(s.Colors.Trim, 0, rise * 0.25f, 0.065f - d / 2, cell * 0.3f, rise * 0.2f);
    })));

    /// <summary>An empty drum, never in the red and yellow of those that explode.</summary>
    public static Prop Drum => field ??= new(0.65f, 0.95f, 0.65f, Surface.Metal, s =>
    {
        var paint = s.Pick<Paint>(0x3F6E96, s.Colors.Metal, s.Colors.Army);
        s.Cylinder(paint, 0, 0, 0, 0.31f, 0.94f);
        // The hoops start at 0.28, 0.59 and 0.90. The last ends at 0.95, the height declared for
        // the prop.
        s.Repeat(3, i => s.Cylinder(paint * 0.78f, 0, 0.28f + i * 0.31f, 0, 0.33f, 0.05f));
    });

    /// <summary>
    /// Three drums 0.42 from the centre stand about 0.73 apart before the random shift, against a
    /// hoop diameter of 0.66.
    /// </summary>
    public static Prop Drums => field ??= new(1.5f, 0.95f, 1.3f, null, s => s.Around(3, () => s.Put(Drum, s.Spread(0.05f), 0, 0.42f)));

    public static Prop Tyres => field ??=
        new(1, 1.1f, 1, Surface.Ground, (s, w, h, d) => s.Row(w, MathF.Min(d, 0.96f) * 0.9f, x => s.Row(h, 0.24f, (y, rise) =>
    {
        var radius = MathF.Min(d / 2, 0.48f);
        // Pairs of radius and height run up the outside of the tyre and back down into the hole.
        // The radius has the same 0.96 limit on diameter as the spacing of the stacks, so the two
        // must change together.
        s.Lathe(s.Vary(0x34363C, 0.15f), x + s.Spread(0.05f), y + (h - rise) / 2, s.Spread(0.04f), 8,
            radius * 0.82f, 0, radius, rise * 0.25f, radius, rise * 0.75f, radius * 0.82f, rise, radius * 0.55f, rise, radius * 0.5f,
                0.05f);
    })));

    public static Prop Pallets => field ??= new(1.3f, 0.8f, 1.1f, Surface.Wood, (s, w, h, d) => s.Row(h, 0.2f, (y, rise) =>
    {
        using var at = s.At(0, y + (h - rise) / 2, 0, s.Spread(6));
        // Bearers fill all but the top 0.05 of a layer and the deck takes the rest, so four layers
        // of 0.2 reach exactly 0.8.
        s.Posts(w - 0.15f, w / 2, x => s.Block(s.Colors.Wood * 0.65f, x, 0, 0, 0.12f, rise - 0.05f, d - 0.04f));
        s.Block(s.Vary(s.Colors.Wood * 1.15f), 0, rise - 0.05f, 0, w, 0.05f, d);
    }));

    public static Prop Container => field ??= new(6, 2.6f, 2.4f, Surface.Metal, (s, w, h, d) =>
    {
        var paint = s.Vary(s.AnyAccent());
        s.Block(paint, 0, 0, 0, w - 0.1f, h - 0.1f, d - 0.1f);
        s.Block(paint * 0.85f, 0, h - 0.15f, 0, w, 0.15f, d);
        s.Corners(w - 0.16f, d - 0.16f, (x, z) => s.Block(paint * 0.72f, x, 0, z, 0.18f, h - 0.02f, 0.18f));
        s.Walls(w - 0.06f, d - 0.06f, (length, front) =>
        {
            // Far away the ribs are spaced about twice as wide, which roughly halves the panels
            // drawn per wall.
            s.Row(length - 0.3f, s.Distant ? 0.7f : 0.36f, (x, cell) => s.Panel(paint * 0.8f, x, 0.15f, 0, cell * 0.4f, h - 0.4f));
            s.Panel(_white * 0.9f, length * 0.25f, h * 0.68f, -0.02f, length * (front ? 0.25f : 0.15f), h * 0.1f);
        });
    })
    { Footing = Footing.Level };

    /// <summary>Boards of uneven height and colour on two rails.</summary>
    public static Prop PlankWall => field ??= new(6, 3, 0.5f, Surface.Wood, (s, w, h, d) =>
    {
        // The random part is only subtracted from h, so no board rises above the posts.
        s.Row(w, 0.3f, (x, cell) =>
            s.Block(s.Vary(s.Colors.Wood, 0.14f), x, 0, s.Spread(0.02f), cell - 0.02f, h - s.Range(0, 0.15f), 0.08f));
        s.Repeat(2, i => s.Block(s.Colors.Wood * 0.72f, 0, h * (0.22f + i * 0.5f), -0.09f, w, 0.12f, 0.08f));
        s.Posts(w - 0.2f, 2.5f, x => s.Block(s.Colors.Wood * 0.62f, x, 0, 0, 0.18f, h, MathF.Min(d, 0.35f)));
    });

    /// <summary>A wire fence, which bullets pass through.</summary>
    public static Prop Fence => field ??= new(6, 2.4f, 0.2f, null, (s, w, h, d) =>
    {
        s.Posts(w, 2.5f, x => s.Cylinder(s.Colors.Metal, x, 0, 0, 0.05f, h, 4));
        // Posts yields offsets from the centre, used here as heights. Adding h / 2 spreads the
        // wires from 0.15 to h - 0.15, where the upright wires end too.
        s.Posts(h - 0.3f, 0.5f, y => s.Rod(s.Colors.Metal * 1.2f, new(-w / 2, y + h / 2, 0), new(w / 2, y + h / 2, 0), 0.02f));
        s.Row(w, 0.5f, x => s.Rod(s.Colors.Metal * 1.2f, new(x, 0.15f, 0), new(x, h - 0.15f, 0), 0.015f));
    });

    /// <summary>A few bricks that show on a wall facing -z.</summary>
    private static void Brickwork(Site s, Paint brick, float length, float low, float high, float z) => s.Row(length, 1.3f, (x, cell) =>
    {
        // The 0.35 leaves room for the upper brick, which ends 0.30 above y. On a wall so low that
        // this falls under low, Max keeps the range from turning round.
        float left = x + s.Spread(cell * 0.15f), y = s.Range(low, MathF.Max(low, high - 0.35f));
        // Bricks 0 and 2 lie 0.38 apart, leaving a joint of 0.04 at a width of 0.34. Brick 1 is
        // raised by 0.17 and straddles that joint.
        s.Repeat(s.Pick(1, 2, 3), i => s.Panel(brick, left + (i - 1) * 0.19f, y + i % 2 * 0.17f, z, 0.34f, 0.13f));
    });
}
