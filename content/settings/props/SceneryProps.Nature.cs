/*
 * Draws rocks, trees, flat patches for the ground and large shapes for the horizon, varied through
 * the Site's random values. Boulder and the trees declare a solid slimmer than what is seen, so
 * crowns and ragged edges do not block; Bush, Rubble and the small litter declare none. The flat
 * patches have height 0 and are kept apart by tiny differences in y, which decide what shows on
 * top. Oak leaves its drawing to LeafyTree, which works at a fixed size.
 */
namespace Valquor.Content;

// Rocks, plants and what lies about on the ground.
internal static partial class SceneryProps
{
    public static Prop Boulder => field ??= new(2.6f, 1.8f, 2, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(s.Colors.Stone), 0, 0, 0, w, h, d, 7, 0.62f);
        s.Lump(s.Colors.Stone * 0.88f, w * 0.36f, 0, -d * 0.3f, w * 0.35f, h * 0.3f, d * 0.4f, 5);
        // The solid is 72% of the width and 70% of the depth, about 1.87 by 1.4, so its square
        // corners do not stick out of the rounded rock.
        s.Solid(Surface.Rock, 0, 0, 0, w * 0.72f, h * 0.92f, d * 0.7f);
    });

    public static Prop Bush => field ??= new(1.5f, 1, 1.3f, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(s.Colors.Leaves, 0.15f), -w * 0.12f, 0, 0, w * 0.75f, h, d, 6, 0.65f);
        // The two lumps overlap near the middle and together cover the width, from about -0.5 w to
        // 0.52 w.
        s.Lump(s.Vary(s.Colors.Leaves * 1.15f), w * 0.25f, 0, -d * 0.1f, w * 0.55f, h * 0.65f, d * 0.7f, 5, 0.65f);
    });

    public static Prop Pine => field ??= new(1.4f, 9, 1.4f, null, s =>
    {
        var needles = s.Vary(s.Colors.Leaves * 0.75f, 0.16f);
        using var turned = s.At(0, 0, 0, s.Spread(180));
        s.Cylinder(s.Colors.Wood * 0.6f, 0, 0, 0, 0.3f, 3, 5, 0.2f);
        s.Repeat(4, tier =>
        {
            // Radii shrink from 2.3 to 0.92 while the tiers rise from 2.2 to 6.7. The last cone is
            // 2.5 high, so the tip is at 9.2.
            float radius = 2.3f - tier * 0.46f, y = 2.2f + tier * 1.5f;
            // A seven-sided cone repeats every 51 degrees, so a turn of 25 puts the corners of one
            // tier near the middle of the sides below.
            using var twisted = s.At(0, y, 0, tier * 25);
            s.Lathe(needles * (1 + tier * 0.08f), 0, 0, 0, 7, radius, 0, radius * 0.86f, 0.45f, radius * 0.42f, 1.1f, 0, 2.5f);
        });
        s.Solid(Surface.Wood, 0, 0, 0, 0.45f, 5, 0.45f);
    })
    { Overhang = 1.4f };

    /// <summary>
    /// The declared width of 1.4 covers little more than the trunk, while the crown reaches 1.25 +
    /// 1.3 = 2.55 from the axis. Overhang goes with that reach.
    /// </summary>
    public static Prop Oak => field ??=
        new(1.4f, 7, 1.4f, null, s => LeafyTree(s, s.Colors.Wood * 0.62f, s.Colors.Leaves)) { Overhang = 1.8f };

    public static Prop DeadTree => field ??= new(1, 5.5f, 1, null, s =>
    {
        var bark = s.Vary(s.Colors.Wood * 0.48f);
        s.Limb(bark, new(0, -0.1f, 0), new(0.2f, 2.8f, 0), 0.32f, 0.18f, 5);
        // The upper limb begins at 2.75, just under the end of the lower one at 2.8 and with the
        // same radius, so no gap opens at the bend.
        s.Limb(bark, new(0.2f, 2.75f, 0), new(-0.15f, 5.5f, 0.2f), 0.18f, 0.03f, 5);
        s.Around(4, () =>
        {
            var fork = new Vector3(0, s.Range(1.8f, 3.4f), 0);
            var elbow = fork + new Vector3(s.Range(0.7f, 1.1f), 0.7f, 0);
            s.Limb(bark, fork, elbow, 0.11f, 0.07f, 4);
            // The highest twig ends at 3.4 + 0.7 + 1.3 = 5.4, which stays below the top of the
            // trunk at 5.5.
            s.Limb(bark, elbow, elbow + new Vector3(0.3f, s.Range(0.6f, 1.3f), s.Spread(0.5f)), 0.07f, 0.01f, 4);
        });
        s.Solid(Surface.Wood, 0.1f, 0, 0, 0.4f, 3, 0.4f);
    });

    public static Prop Rubble => field ??= new(2.4f, 0.7f, 1.8f, null, (s, w, h, d) =>
    {
        s.Lump(s.Colors.Stone * 0.85f, 0, 0, 0, w, h * 0.8f, d, 6, 0.3f);
        s.Repeat(6, _ =>
        {
            using var at =
                s.At(s.Spread(w * 0.35f), h * s.Range(0.15f, 0.55f), s.Spread(d * 0.35f), s.Spread(90), s.Spread(35), s.Spread(35));
            s.Box(s.Chance(0.5f) ? s.AnyWall() : s.Colors.Concrete, 0, 0, 0, w * 0.25f, h * 0.25f, d * 0.2f);
        });
    });

    /// <summary>A worn or stained patch of road.</summary>
    internal static Prop Stain => field ??=
        new(3.2f, 0, 2, null, (s, w, _, d) => s.Blot(s.Vary(s.Colors.Road, 0.08f), 0, s.Range(-0.011f, -0.004f), 0, w, d));

    /// <summary>The surrounding ground, showing on the road.</summary>
    internal static Prop Drift => field ??= new(3, 0, 1.4f, null, (s, w, _, d) =>
        s.Blot(s.Colors.Road.Mix(s.Colors.Ground, s.Range(0.25f, 0.6f)), 0, s.Range(-0.011f, -0.004f), 0, w, d));

    internal static Prop Puddle => field ??= new(2.4f, 0, 1.6f, null, (s, w, _, d) =>
    {
        s.Blot(s.Colors.Road * 0.78f, 0, -0.003f, 0, w, d);
        // The sky-tinted middle lies 0.006 above the dark rim, which itself lies above the range
        // used by Stain and Drift. Equal heights would make the layers flicker.
        s.Blot(s.Colors.Road.Mix(0x9CC0DA, 0.55f), 0, 0.003f, 0, w * 0.68f, d * 0.68f);
    });

    internal static Prop Crack => field ??= new(1.8f, 0, 1, null, (s, w, _, _) => s.Row(w, w / 3, (x, cell) =>
    {
        // Three pieces lie at -0.6, 0 and 0.6, the middle one turned the other way to make a
        // zigzag. The factor 1.12 makes up for the turn: 0.672 times cos 25 is 0.609, so the ends
        // still meet. The test needs the middle x to be exactly 0.
        using var at = s.At(x, 0.002f, 0, x == 0 ? -25 : 25);
        s.Tile(s.Colors.Road * 0.72f, 0, 0, 0, cell * 1.12f, 0.035f);
    }));

    internal static Prop Pebbles => field ??= new(1, 0.1f, 1, null, (s, w, h, d) => s.Repeat(3, _ =>
        s.Cylinder(s.Vary(s.Colors.Stone, 0.15f), s.Spread(w / 2), 0, s.Spread(d / 2), s.Range(0.06f, 0.15f), h, 5, 0.05f)));

    /// <summary>
    /// Five triangular blades lean outwards from roots 0.03 below the ground, so their lower edges
    /// stay hidden.
    /// </summary>
    internal static Prop Tuft => field ??= new(0.5f, 0.35f, 0.5f, null, (s, w, h, _) => s.Around(5, () =>
        s.Sheet(s.Vary(s.Colors.Leaves * 1.15f, 0.15f), new(-0.05f, -0.03f, 0.04f), new(0, h * s.Range(0.6f, 1), w / 2),
            new(0.05f, -0.03f, 0.04f))));

    internal static Prop Hill => field ??=
        new(90, 26, 60, null, (s, w, h, d) => s.Lump(s.Vary(s.Colors.Ground * 0.85f), 0, 0, 0, w, h, d, 9, 0.3f));

    internal static Prop Peak => field ??= new(95, 62, 70, null, (s, w, h, d) =>
    {
        s.Lump(s.Vary(0x7889A3), 0, 0, 0, w, h * 0.72f, d, 7, 0.3f);
        // The snow starts at 46% of the height, inside the rock that ends at 72%, and reaches the
        // full height: 0.46 + 0.54 = 1.
        s.Lump(0xEDF3FA, 0, h * 0.46f, 0, w * 0.58f, h * 0.54f, d * 0.58f, 7, 0.06f);
    });

    private static void LeafyTree(Site s, Paint bark, Paint leaves)
    {
        using var turned = s.At(0, 0, 0, s.Spread(180));
        s.Lathe(bark, 0, 0, 0, 5, 0.42f, 0, 0.25f, 0.5f, 0.18f, 4.2f);
        // The crown's centre at 5.5 and half height of 1.5 put its top at 7, the height Oak
        // declares.
        s.Ellipsoid(s.Vary(leaves * 1.08f, 0.1f), 0, 5.5f, 0, 1.8f, 1.5f, 1.8f, 7, 4);
        s.Around(3, () =>
        {
            var bough = new Vector3(1.25f, s.Range(3.9f, 4.8f), 0);
            s.Rod(bark, new(0, 2.5f, 0), bough, 0.12f);
            // Each smaller ball of leaves is centred on the end of its bough, so it follows the
            // random height chosen for that bough.
            s.Ellipsoid(s.Vary(leaves, 0.14f), bough.X, bough.Y, 0, 1.3f, 1, 1.3f, 6, 3);
        });
        s.Solid(Surface.Wood, 0, 0, 0, 0.42f, 4, 0.42f);
    }
}
