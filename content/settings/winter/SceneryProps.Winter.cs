/*
 * Builds the snow-village scenery, from chalets and a snowman to a radar tower, light strings and
 * ground patches. Props are created on first use, and their callbacks draw either from the given
 * size or from fixed measurements that depend on each other. Snowbank is not a prop but draws
 * straight into a Site along a given length, which lets it serve as a setting's border.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    public static Prop Chalet => field ??= new(8, 7.6f, 7, null, (s, w, h, d) =>
    {
        Paint wall = s.AnyWall(), timber = s.Colors.Wood * 0.7f, shutter = s.AnyAccent();
        // The walls take 0.7 of the height but at least 3, which leaves room for one storey of
        // 2.7. A height of 7.6 gives eaves at 5.32.
        float eaves = MathF.Max(3, h * 0.7f), width = w - 1.2f, depth = d - 1;
        s.Mass(Surface.Building, wall, 0, 0, 0, width, eaves, depth);
        s.Block(s.Colors.Stone, 0, 0, 0, width + 0.1f, 0.8f, depth + 0.1f);
        Gable(s, s.Colors.Wood, timber, eaves, width, width * 0.4f, depth);
        s.Walls(width, depth, (length, front) =>
        {
            s.Posts(length - 0.2f, 2.2f, x => s.Panel(timber, x, 0.8f, -0.03f, 0.2f, eaves - 0.8f));
            // Icicles are triangles at z = -0.45, the front face of the eaves beam drawn next
            // (-0.2 less half of 0.5). Each tip drops to a random 0.5 to 1 below the eaves.
            s.Row(length, 0.6f, x => s.Face(0xD5EBF8, new(x - 0.1f, eaves - 0.3f, -0.45f), new(x + 0.1f, eaves - 0.3f, -0.45f),
                new(x, eaves - s.Range(0.5f, 1), -0.45f)));
            s.Block(timber, 0, eaves - 0.32f, -0.2f, length, 0.16f, 0.5f);
            s.Storeys(eaves, 2.7f, y => s.Row(length - 0.2f, 2.2f, x =>
            {
                // Puts the origin at the window, so Mirror places the second shutter across the
                // window and not across the wall.
                using var at = s.At(x, y, 0);
                Window(s, s.Colors.Trim, 0, 1.05f, 0.8f, 1);
                s.Mirror(() => s.Panel(shutter, 0.62f, 1.05f, -0.05f, 0.36f, 1));
            }));
            // A balcony needs an upper storey behind it, so eaves of 4.6 or less get none. The
            // railing stands at 2.7 on a slab whose top is at 2.71.
            if (front && eaves > 4.6f)
            {
                s.Block(timber, 0, 2.55f, -0.4f, length, 0.16f, 0.8f);
                s.Railing(s.Colors.Wood, 2.7f, -0.75f, length, 0.85f, 0.5f);
            }
        });
    });

    /// <summary>
    /// The block width is picked once per course, so joints can shift from one course to the next.
    /// </summary>
    public static Prop IceBlocks => field ??= new(2, 2.2f, 0.8f, Surface.Glass, (s, w, h, d) => s.Row(h, 0.55f, (y, rise) =>
        s.Row(w, s.Pick(0.7f, 1), (x, cell) => s.Box(s.Vary(0x9CD0EA, 0.08f), x, y + h / 2, s.Spread(0.03f), cell, rise, d, 0.05f))));

    public static Prop Snowman => field ??= new(1, 1.9f, 1, null, s =>
    {
        // Centres come out at 0.4, 0.96 and 1.48 with radii 0.5, 0.37 and 0.24. Scarf, hat and
        // nose below have fixed heights that rely on these.
        s.Repeat(3, i => s.Sphere(_white, 0, 0.4f + i * 0.58f - i * i * 0.02f, 0, 0.5f - i * 0.13f));
        s.Cylinder(s.Colors.Accents[0], 0, 1.24f, 0, 0.26f, 0.1f);
        s.Lathe(_dark, 0, 1.66f, 0, 8, 0.28f, 0, 0.17f, 0.04f, 0.17f, 0.28f);
        s.Limb(0xEE8F35, new(0, 1.48f, -0.2f), new(0, 1.46f, -0.48f), 0.045f, 0);
        s.Mirror(() => s.Rod(s.Colors.Wood * 0.6f, new(0.3f, 1.05f, 0), new(0.8f, 1.4f, 0), 0.025f));
    });

    public static Prop Snowcat => field ??= Vehicle(4.6f, 2.4f, 2.4f, 1.5f, s =>
    {
        Paint body = 0xE09A32;
        s.Block(body, 0, 0.7f, -0.2f, 1.9f, 0.8f, 3.6f, 0.1f);
        Cab(s, body, 1.48f, 0.3f, 1.85f, 0.85f, 2.2f, 0.2f);
        s.Mirror(() =>
        {
            s.Extrude(_dark, 0.92f, 0.55f, -1.7f, 0, -2.15f, 0.45f, -1.8f, 0.8f, 1.4f, 0.8f, 1.8f, 0.45f, 1.3f, 0);
            // The wheels end at x = 1.22, just outside the track's outer face at 0.92 + 0.275 =
            // 1.195, so they remain visible.
            s.Row(3.2f, 0.8f, z => s.Limb(s.Colors.Metal * 1.3f, new(1, 0.4f, z - 0.2f), new(1.22f, 0.4f, z - 0.2f), 0.28f));
        });
        s.Extrude(s.Colors.Metal, 0, 2.4f, 2.3f, 0, 1.9f, 0.1f, 1.9f, 0.7f, 2.2f, 0.95f, 2.05f, 0.5f);
        Nose(s, 1.2f, 1.6f, 1.8f);
        s.Solid(Surface.Car, 0, 1.5f, 0.3f, 1.8f, 0.85f, 2);
    });

    public static Prop RadarDome => field ??= new(9, 22, 9, null, s =>
    {
        s.Cylinder(s.Colors.Concrete, 0, 0, 0, 3.6f, 13, 8, 3);
        s.Solid(Surface.Building, 0, 0, 0, 5.6f, 13, 5.6f);
        s.Cylinder(s.Colors.Accents[2], 0, 12.6f, 0, 4.6f, 1.2f);
        // One window for each side of the eight-sided tower.
        s.Around(8, () => s.Panel(s.Pane(), 0, 10, -2.98f, 1.4f, 1.2f));
        s.Sphere(0xDDE4EC, 0, 17.3f, 0, 4.5f, 10, 6);
        s.Rod(_dark, new(4, 13.8f, -1), new(4, 22, -1), 0.08f);
    });

    internal static Prop FairyLights => field ??= new(10, 5.8f, 25, null, (s, w, h, _) =>
    {
        Vector3 from = new(-w / 2 - 1, h, 0), to = new(w / 2 + 1, h, 0);
        s.Cable(_dark, from, to, 0.8f, 0.02f);
        s.Mirror(() => s.Rod(s.Colors.Wood * 0.6f, to with { Y = 0 }, to, 0.08f));
        s.Row(w + 1.5f, 0.7f, x =>
        {
            // Finds the point on the wire for this bulb. The span is w + 2, so x = 0 maps to 0.5,
            // the middle. The sag of 0.8 must equal the one given to Cable, or the bulbs leave the
            // wire.
            var at = Site.Hanging(from, to, 0.8f, x / (w + 2) + 0.5f);
            s.Sphere(Paint.Lit(s.Pick<Paint>(0xFFD66B, 0x7BE0A0, 0x6BB8FF)), at.X, at.Y - 0.1f, at.Z, 0.11f, 4, 2);
        });
    });

    /// <summary>
    /// The small random height makes it unlikely that overlapping patches share a plane and
    /// flicker.
    /// </summary>
    internal static Prop Ice => field ??=
        new(2.6f, 0, 1.6f, null, (s, w, _, d) => s.Blot(s.Vary(0xA9CDE6, 0.04f), 0, s.Range(0.001f, 0.004f), 0, w, d));

    /// <summary>
    /// Six prints centred on zero, from -1.25 to 1.25 at a width of 3, with odd ones shifted
    /// sideways like a second foot.
    /// </summary>
    internal static Prop Footprints => field ??= new(3, 0, 1, null, (s, w, _, _) => s.Repeat(6, i =>
        s.Tile(s.Colors.Road * 0.86f, (i - 2.5f) * w / 6, 0.005f, i % 2 * 0.22f, 0.24f, 0.1f)));

    /// <summary>
    /// Lumps 3.8 long at a spacing of 2.6 overlap into one unbroken bank.
    /// </summary>
    internal static void Snowbank(Site s, float length) => s.Row(length, 2.6f, x =>
        s.Lump(s.Colors.Ground, x, 0, 0.45f, 3.8f, s.Range(0.25f, 0.55f), 1.5f, 5, 0.45f));
}
