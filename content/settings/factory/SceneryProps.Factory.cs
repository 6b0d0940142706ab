/*
 * Draws a factory district: halls, tanks, machines, pipework and chimneys, along with the paving
 * and kerb pieces that go with them. Each property builds its Prop once and hands back the same
 * one afterwards. Round stock is laid out by Stacked, which works out positions and calls back to
 * draw, and smoke from the chimneys and cooling tower comes from the shared Plume. Many shapes are
 * set a few hundredths in front of or into their neighbours, so moving one surface usually means
 * moving what sits on it.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    /// <summary>A sheet-metal hall with a saw-toothed roof and roller doors.</summary>
    public static Prop Hall => field ??= new(12, 7.5f, 9, Surface.Building, (s, w, h, d) =>
    {
        var sheet = s.AnyWall();
        s.Block(sheet, 0, 0, 0, w, h, d);
        s.Block(s.Colors.Concrete, 0, 0, 0, w + 0.16f, 1.2f, d + 0.16f);
        s.Block(s.Colors.Trim, 0, h - 0.2f, 0, w + 0.2f, 0.25f, d + 0.2f);
        s.Row(w, 4, (x, cell) =>
        {
            // A top of zero width shifted by half a cell puts the ridge above the cell's +x edge,
            // giving one slope and one upright face. The beam below follows that slope, and the
            // teeth rise 1.9 above h.
            s.Taper(sheet * 0.9f, x, h, 0, cell, 1.9f, d, 0, d, cell / 2);
            s.Beam(s.Colors.Trim, new(x - cell / 2, h, 0), new(x + cell / 2, h + 1.9f, 0), d + 0.3f, 0.14f);
        });
        s.Walls(w, d, (length, front) =>
        {
            // Ribs run from the plinth's top at 1.2 to h - 0.2, just under the trim. Distant halls
            // use wider cells, and so far fewer panels, with the same share of each cell covered.
            s.Row(length, s.Distant ? 1.6f : 0.6f, (x, cell) => s.Panel(sheet * 0.87f, x, 1.2f, -0.02f, cell * 0.35f, h - 1.4f));
            s.Row(length - 0.6f, 3.6f, (x, cell) =>
            {
                Window(s, s.Colors.Trim, x, h * 0.68f, cell * 0.75f, h * 0.17f);
                if (front && !s.Distant)
                {
                    RollerDoor(s, x, cell * 0.7f, MathF.Min(3.4f, h * 0.52f));
                }
            });
        });
    });

    /// <summary>A flat-roofed brick building with ducts up its walls.</summary>
    public static Prop Workshop => field ??= new(8, 9, 8, Surface.Building, (s, w, h, d) =>
    {
        var brick = s.Vary(0xA9775C);
        Shell(s, brick, s.Colors.Concrete, w, h, d);
        s.Walls(w, d, (length, _) =>
        {
            s.Posts(length - 0.4f, 2.7f, x => s.Block(brick * 0.85f, x, 0, 0, 0.4f, h - 0.2f, 0.3f));
            // Uses the same length and pitch as the piers above, so that windows fall between
            // them; change both calls together.
            s.Storeys(h, 3, y => s.Row(length - 0.4f, 2.7f, (x, cell) => Window(s, s.Colors.Trim, x, y + 1.1f, cell * 0.6f, 1.2f)));
            s.Cylinder(s.Colors.Metal * 1.4f, length / 2 - 0.7f, 0, -0.25f, 0.2f, h + 0.9f, 6);
        });
        s.Lathe(s.Colors.Metal * 1.3f, 1 - w / 2, h, d / 2 - 1, 8, 0.35f, 0, 0.35f, 1.2f, 0.65f, 1.2f, 0, 1.7f);
    })
    { Footing = Footing.Level };

    public static Prop Silo => field ??= new(5, 14, 5, Surface.Metal, s =>
    {
        Paint steel = 0xC3CACF;
        s.Lattice(s.Colors.Accents[0], 3.6f, 4, 3.6f, bay: 4, leg: 0.3f);
        s.Lathe(steel, 0, 1.2f, 0, 12, 0.4f, 0, 2.4f, 2.6f, 2.4f, 11.4f, 0.5f, 12.8f);
        s.Repeat(4, i => s.Cylinder(i == 2 ? s.AnyAccent() : steel * 0.8f, 0, 4 + i * 2.7f, 0, 2.46f, i == 2 ? 1.2f : 0.2f, 12));
        s.Ladder(_caution, 0, -2.5f, 12.6f);
    });

    public static Prop StorageTank => field ??= new(8, 7, 8, Surface.Metal, s =>
    {
        s.Cylinder(s.Colors.Concrete, 0, 0, 0, 4, 0.5f, 14);
        s.Lathe(_white * 0.95f, 0, 0.5f, 0, 14, 3.7f, 0, 3.7f, 5.6f, 2.2f, 6.2f, 0, 6.5f);
        s.Cylinder(s.AnyAccent(), 0, 4, 0, 3.75f, 1, 14);
        s.Repeat(16, step =>
        {
            // Each step climbs 0.36 and turns 7 degrees, from 0.6 up to 6.0. The rail piece also
            // rises 0.36, and its width of 0.52 is close to the 0.51 that 7 degrees covers at
            // radius 4.2, so the pieces meet.
            using var turned = s.At(0, 0.6f + step * 0.36f, 0, 130 + step * 7);
            s.Block(_caution, 0, 0, 3.95f, 0.5f, 0.08f, 0.6f);
            s.Rod(_caution, new(-0.26f, 0.8f, 4.2f), new(0.26f, 1.16f, 4.2f));
        });
    });

    /// <summary>
    /// Rows share the depth, and each picks its own number of tiers: a height of 6 holds 2, and one
    /// of the three picks takes a tier away. Max keeps at least one container in a low stack.
    /// </summary>
    public static Prop ContainerStack => field ??= new(6.2f, 6, 5, null, (s, w, h, d) => s.Row(d, 2.5f, (z, cell) =>
        s.Repeat(Math.Max(1, (int)(h / 2.6f) - s.Pick(0, 0, 1)), tier =>
            s.Put(Container, s.Spread(0.1f), tier * 2.6f, z, s.Spread(1.5f), new(w - 0.3f, 2.6f, cell - 0.15f)))));

    public static Prop Machine => field ??= new(2, 2.2f, 0.9f, Surface.Metal, (s, w, h, d) =>
    {
        var paint = s.Pick<Paint>(0x3F8A78, 0x4F7FA6);
        s.Block(_dark * 1.4f, 0, 0, 0, w, 0.2f, d);
        s.Block(paint, 0, 0.2f, 0, w - 0.06f, h - 0.2f, d - 0.06f, 0.06f);
        s.Around(2, () =>
        {
            // The body is 0.06 shallower than d, so its face lies 0.03 in from the edge and this
            // frame sits 0.015 in front of it.
            using var front = s.At(0, 0, 0.015f - d / 2);
            s.Row(h * 0.3f, 0.12f, y => s.Panel(paint * 0.55f, -w * 0.22f, y + h * 0.35f, 0, w * 0.36f, 0.06f));
            s.Panel(_dark, w * 0.22f, h * 0.5f, 0, w * 0.36f, h * 0.3f);
            s.Repeat(3, i => s.Panel(Paint.Lit(i == 1 ? _caution : 0x7BE0A0), w * (0.12f + i * 0.1f), h * 0.68f, -0.01f, w * 0.05f, 0.1f));
            s.Limb(_white, new(-w * 0.22f, h * 0.72f, 0), new(-w * 0.22f, h * 0.72f, -0.05f), MathF.Min(w, h) * 0.1f, sides: 8);
            s.Stripes(_caution, _dark, 0.02f, -0.03f, w, 0.16f);
        });
    });

    public static Prop Forklift => field ??= Vehicle(3.6f, 2.6f, 1.4f, 1.2f, s =>
    {
        s.Extrude(_caution, 0, 1.25f, -1.7f, 0.3f, -1.7f, 1.15f, -1.4f, 1.3f, -0.7f, 1.3f, -0.5f, 0.75f, 0.1f, 0.75f, 0.3f, 1.15f, 0.5f,
            0.3f);
        s.Block(_dark, 0, 1.2f, -0.75f, 0.6f, 0.5f, 0.15f);
        using (s.At(0, 0, -0.35f))
        {
            s.Corners(1.1f, 1.3f, (x, z) => s.Block(_dark, x, 1.1f, z, 0.08f, 1.1f, 0.08f));
            s.Block(_caution, 0, 2.2f, 0, 1.25f, 0.08f, 1.5f);
        }

        // Mast and fork are one outline. The fork runs from z = 0.7 to 1.8, and the crate below,
        // spanning 0.75 to 1.75 at a height of 0.4, rests on it.
        s.Mirror(() => s.Extrude(_dark * 1.5f, 0.35f, 0.12f, 0.55f, 0.1f, 0.55f, 2.6f, 0.7f, 2.6f, 0.7f, 0.4f, 1.8f, 0.36f, 0.7f, 0.28f));
        s.Put(Crate, 0, 0.4f, 1.25f, 0, new(1.1f, 0.8f, 1));
        Wheels(s, 0.36f, 1.4f, 0.1f, -1.25f);
    });

    public static Prop CableReel => field ??= new(1.1f, 1.5f, 1.5f, Surface.Wood, s =>
    {
        s.Mirror(() => s.Limb(s.Colors.Wood, new(0.42f, 0.72f, 0), new(0.52f, 0.72f, 0), 0.76f, sides: 10));
        s.Limb(_dark * 1.4f, new(-0.45f, 0.72f, 0), new(0.45f, 0.72f, 0), 0.5f, sides: 10);
    });

    public static Prop PipeStack => field ??= new(4, 1.1f, 1.3f, Surface.Metal, (s, w, h, d) => Stacked(s, h, d, (y, z, radius) =>
    {
        s.Limb(s.Vary(s.Colors.Metal * 1.25f), new(-w / 2, y, z), new(w / 2, y, z), radius, sides: 8);
        // The thinner dark rod pokes 0.01 out of both ends, which makes a solid pipe look hollow.
        s.Limb(_dark, new(-w / 2 - 0.01f, y, z), new(w / 2 + 0.01f, y, z), radius * 0.75f, sides: 8);
    }));

    public static Prop Chimneys => field ??= new(11, 26, 6, null, s =>
    {
        s.Put(Workshop, 0, 0, 0, 0, new(11, 7, 6));
        s.Repeat(2, stack =>
        {
            float x = stack * 5.4f - 2.7f, band = 3.2f - stack * 0.5f;
            // Each band's upper radius, 1.41 - 0.09 i, equals the next one's lower radius, so the
            // stack tapers without steps. The first starts at 7, the workshop's height, and six
            // bands of 3.2 end at 26.2.
            s.Repeat(6, i => s.Cylinder(i is 3 or 5 ? _white : 0xA9775C, x, 7 + i * band, 0, 1.5f - i * 0.09f, band, 10, 1.41f - i * 0.09f));
            Plume(s, 0xC9CCCE, new(x, 7.6f + 6 * band, 0), 1, 13);
        });
    });

    internal static Prop Column => field ??= new(5, 22, 4, null, s =>
    {
        s.Lathe(0xB9C2C8, -0.8f, 0, 0, 8, 1.4f, 0, 1.4f, 13, 0.9f, 14.5f, 0.9f, 21, 0, 22);
        s.Repeat(4, i => s.Cylinder(_caution, -0.8f, 4 + i * 4.6f, 0, 2 - i * 0.15f, 0.3f));
        s.Cylinder(s.Colors.Accents[0], 1.8f, 0, 0, 0.4f, 17, 6);
        s.Limb(s.Colors.Accents[0], new(1.8f, 16.8f, 0), new(-0.4f, 19, 0), 0.4f);
    });

    internal static Prop CoolingTower => field ??= new(34, 44, 34, null, s =>
    {
        s.Lathe(0xC4C4BE, 0, 0, 0, 14, 17, 0, 12.5f, 14, 10, 27, 9.8f, 35, 11, 44);
        Plume(s, 0xE6E8E8, new(0, 45, 0), 8, 40);
    });

    internal static Prop PipeBridge => field ??= new(10, 7.4f, 34, null, (s, w, h, _) =>
    {
        var side = w / 2 + 1.2f;
        s.Mirror(() =>
        {
            using var at = s.At(side, 0, 0);
            s.Lattice(s.Colors.Accents[0], 0.7f, h - 1, 0.9f, bay: 1.6f, leg: 0.13f);
        });
        Girder(s, s.Colors.Accents[0], h - 1.6f, 2 * side, 0.6f);
        s.Repeat(2, i =>
        {
            var (paint, y) = (i == 0 ? _caution : 0xC3CACF, h - 0.65f + i * 0.55f);
            s.Limb(paint, new(-side - 3, y, 0), new(side + 3, y, 0), 0.27f, sides: 8);
            s.Row(2 * side, 2.4f, x => s.Limb(paint * 0.8f, new(x - 0.08f, y, 0), new(x + 0.08f, y, 0), 0.33f, sides: 8));
        });
    });

    /// <summary>Square slabs with dark joints, as a setting's paving.</summary>
    internal static void Slabs(Site s, float w, float d, float size) => s.Row(d, size, (z, depth) =>
    {
        const float Joint = 0.05f;
        // Joint strips and slabs share height 0, so they must not overlap. The strip takes the
        // first 0.05 of the cell, and the slab is that much smaller and moved by half of it to
        // fill the rest.
        s.Tile(s.Colors.Road * 0.8f, 0, 0, z - depth / 2 + Joint / 2, w, Joint);
        s.Row(w, size, (x, width) =>
        {
            s.Tile(s.Colors.Road * 0.8f, x - width / 2 + Joint / 2, 0, z + Joint / 2, Joint, depth - Joint);
            s.Tile(s.Vary(s.Colors.Road, 0.035f), x + Joint / 2, 0, z + Joint / 2, width - Joint, depth - Joint);
        });
    });

    /// <summary>
    /// Each cell is split into a bright and a dark half, centred a quarter cell either side of x: a
    /// cell of 1.2 has blocks 0.6 wide at -0.3 and 0.3. The order is fixed, so colours also
    /// alternate between cells.
    /// </summary>
    internal static void HazardKerb(Site s, float length) =>
        s.Row(length, 1.2f, (x, cell) =>
            s.Repeat(2, i => s.Block(i == 0 ? _caution : _dark * 1.5f, x + (i - 0.5f) * cell / 2, 0, 0.1f, cell / 2, 0.16f, 0.2f)));

    private static void RollerDoor(Site s, float x, float width, float height)
    {
        s.Block(_caution, x, 0, -0.05f, width + 0.3f, height + 0.15f, 0.2f);
        // Turns the centred row into slat bases that start at 0. The frame's front is at -0.15, so
        // slats at -0.17 cover it and leave a border of 0.15 at the sides and top.
        s.Row(height, 0.35f, (y, slat) => s.Panel(s.Vary(s.Colors.Metal * 1.2f, 0.08f), x, y + (height - slat) / 2, -0.17f, width, slat));
        s.Box(s.Bulb(), x, height + 0.35f, -0.15f, 0.4f, 0.15f, 0.25f);
    }

    /// <summary>Places round things lying along x so that they fill a height and depth, each course nesting in the one below.</summary>
    private static void Stacked(Site s, float h, float d, Action<float, float, float> draw)
    {
        var courses = Math.Max(1, (int)MathF.Round(h / 0.36f));
        // Chosen so that the pile is exactly h tall: one radius below the first centre, one above
        // the last, and 1.75 between courses. A height of 1.1 gives 3 courses and a radius of 1.1
        // / 5.5 = 0.2.
        var radius = h / (2 + (courses - 1) * 1.75f);
        // Odd courses are one diameter shorter and still centred, so their pipes sit over the gaps
        // below; Max keeps the run from reaching zero in a narrow pile. The drawn radius is 8%
        // larger to close small gaps.
        s.Repeat(courses, course => s.Row(MathF.Max(radius, d - course % 2 * 2 * radius), 2 * radius, z =>
            draw(radius * (1 + course * 1.75f), z, radius * 1.08f)));
    }
}
