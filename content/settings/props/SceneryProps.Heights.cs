/*
 * Builds platforms, towers, stairs and a portal whose walkable top lies at h, with rails and roofs
 * added above it. Scaffold, Catwalk and the towers pass no surface and declare just the deck as a
 * level footing, apart from the frame they draw under it. Terrace, Stairs and Ramp name a surface
 * and set their Footing on the Prop instead. Watchtower and SteelTower differ only in the paint
 * and surface they hand to Lookout, and Gantry hangs its signs on a Girder.
 */
namespace Valquor.Content;

// Things to stand on. The height of each is the height of its floor.
internal static partial class SceneryProps
{
    public static Prop Scaffold => field ??= new(4, 2, 4, null, (s, w, h, d) =>
    {
        s.Lattice(s.Colors.Wood * 0.7f, w - 0.3f, h - 0.15f, d - 0.3f, leg: 0.22f);
        s.Row(w, 0.4f, (x, cell) => s.Block(s.Vary(s.Colors.Wood, 0.1f), x, h - 0.1f, 0, cell - 0.02f, 0.1f, d));
        s.Block(s.Colors.Wood * 0.65f, 0, h - 0.3f, 0, w - 0.1f, 0.2f, d - 0.1f);
        // The railing is on the +z edge and the ladder on the -z edge, so the rail does not bar
        // the way up.
        s.Railing(s.Colors.Wood * 0.8f, h, d / 2 - 0.1f, w - 0.2f);
        s.Ladder(s.Colors.Wood * 1.1f, w / 4, -d / 2 - 0.03f, h);
        // Only the top 0.3 is declared solid, and its upper face matches the planks at h. At a
        // height of 2 the space below 1.7 stays open.
        s.Solid(Surface.Wood, 0, h - 0.3f, 0, w, 0.3f, d, Footing.Level);
    });

    public static Prop Catwalk => field ??= new(4, 2, 4, null, (s, w, h, d) =>
    {
        // One trestle is drawn for about every 4 of width, so a longer catwalk gets more legs
        // instead of wider spans.
        s.Row(w, 4, (x, cell) =>
        {
            using var at = s.At(x, 0, 0);
            s.Lattice(s.Colors.Metal * 0.8f, cell - 0.3f, h - 0.2f, d - 0.3f);
        });
        s.Mass(Surface.Metal, s.Colors.Metal, 0, h - 0.25f, 0, w, 0.25f, d, Footing.Level);
        s.Walls(w, d, (length, _) => s.Stripes(_caution, _dark, h - 0.22f, -0.012f, length, 0.19f));
        s.Railing(_caution, h, d / 2 - 0.1f, w - 0.2f);
        s.Ladder(_caution, w / 4, -d / 2 - 0.06f, h);
    });

    /// <summary>A solid terrace of the setting's stone.</summary>
    public static Prop Terrace => field ??= new(4, 2, 4, Surface.Wall, (s, w, h, d) =>
    {
        s.Block(s.Colors.Stone, 0, 0, 0, w - 0.2f, h - 0.1f, d - 0.2f);
        s.Block(s.Colors.Stone * 0.82f, 0, 0, 0, w - 0.08f, h * 0.2f, d - 0.08f);
        s.Block(s.Colors.Trim * 0.92f, 0, h - 0.18f, 0, w, 0.18f, d);
        s.Walls(w - 0.2f, d - 0.2f, (length, _) =>
        {
            s.Posts(length - 0.4f, 2.2f, x => s.Block(s.Colors.Stone * 0.9f, x, 0, 0.03f, 0.36f, h - 0.15f, 0.2f));
            // Inside Walls the face lies at z = 0, so the bricks need only -0.015, where StoneWall
            // has to measure from its centre.
            Brickwork(s, s.Colors.Stone * 0.8f, length - 0.8f, h * 0.25f, h - 0.3f, -0.015f);
        });
    })
    { Footing = Footing.Level };

    public static Prop Watchtower => field ??= new(3, 5, 3, null, (s, w, h, d) => Lookout(s, w, h, d, s.Colors.Wood, Surface.Wood));

    public static Prop SteelTower => field ??= new(3, 5, 3, null, (s, w, h, d) => Lookout(s, w, h, d, s.Colors.Metal, Surface.Metal));

    /// <summary>Rises towards +z.</summary>
    public static Prop Stairs => field ??= new(2, 2, 4, Surface.Wall, (s, w, h, d) =>
    {
        // Rounding up keeps the rise at 0.2 or less: a height of 2 gives 10 steps, and 2.1 gives
        // 11 of about 0.19.
        var steps = (int)MathF.Ceiling(h / 0.2f);
        // Each step is a block from the ground up, centred in its share of the depth. With 10
        // steps over a height of 2 the tops run from 0.12 to 1.92, 0.02 above the straight slope
        // at the middle of each step.
        s.Repeat(steps, i => s.Block(s.Colors.Stone * (i % 2 == 0 ? 1 : 0.94f), 0, 0, ((i + 0.5f) / steps - 0.5f) * d, w,
            (i + 0.6f) * h / steps, d / steps));
        s.Mirror(() =>
            s.Extrude(s.Colors.Stone * 0.85f, w / 2, 0.2f, -d / 2, 0, -d / 2, 0.35f, d / 2 + 0.01f, h + 0.35f, d / 2 + 0.01f, 0));
    })
    { Footing = Footing.Slope };

    /// <summary>Rises towards +z.</summary>
    public static Prop Ramp => field ??= new(3, 2, 6, Surface.Ground, (s, w, h, d) =>
    {
        s.Wedge(s.Colors.Stone, 0, 0, 0, w, h, d);
        s.Mirror(() => s.Beam(s.Colors.Stone * 0.8f, new(w / 2, 0, -d / 2), new(w / 2, h, d / 2), 0.2f));
        // z / d + 0.5 is the share of the climb at z. At the default size z = -3, 0 and 3 give
        // heights 0, 1 and 2, which keeps the cleats on the slope.
        s.Row(d, 0.6f, z => s.Box(s.Colors.Stone * 0.85f, 0, (z / d + 0.5f) * h, z, w - 0.4f, 0.05f, 0.08f));
    })
    { Footing = Footing.Slope };

    /// <summary>A steel portal, to be walked through.</summary>
    public static Prop Gantry => field ??= new(10, 6.5f, 1, null, (s, w, h, d) =>
    {
        s.Mirror(() =>
        {
            using var at = s.At(w / 2 - 0.4f, 0, 0);
            // The concrete feet are the only mass, up to a height of 1. They reach from 4.15 to
            // 5.05 on either side, which leaves 8.3 clear between them at a width of 10.
            s.Mass(Surface.Wall, s.Colors.Concrete, 0, 0, 0, 0.9f, 1, d);
            s.Stripes(_caution, _dark, 0.55f, -d / 2 - 0.012f, 0.9f, 0.3f);
            s.Lattice(s.Colors.Metal, 0.55f, h, 0.55f, bay: 1.1f, leg: 0.1f);
        });
        Girder(s, s.Colors.Metal, h - 0.8f, w, 0.8f);
        s.Row(w * 0.6f, 3, x =>
        {
            s.Block(s.AnyAccent(), x, h - 1.1f, -0.2f, 2.2f, 1.3f, 0.1f);
            // The sign's front is at -0.25, so its lines of lettering at -0.27 lie just before it.
            s.Repeat(2, line => s.Panel(_white, x, h - 0.75f + line * 0.4f, -0.27f, s.Range(1, 1.7f), 0.18f));
        });
    });

    /// <summary>An open steel girder along x.</summary>
    private static void Girder(Site s, Paint paint, float y, float length, float height)
    {
        var chord = MathF.Max(0.12f, height * 0.12f);
        s.Repeat(2, i => s.Box(paint, 0, y + i * height, 0, length, chord, 2 * chord));
        // Two rods rise from the lower corners of a cell to the middle of its top. Neighbouring
        // cells share a corner, which makes a continuous zigzag.
        s.Row(length, height * 1.6f, (x, cell) => s.Repeat(2, i =>
            s.Rod(paint * 0.9f, new(x + (i - 0.5f) * cell, y, 0), new(x, y + height, 0), chord * 0.5f)));
    }

    /// <summary>The rail is low and the roof high, so that whoever stands there shows from below.</summary>
    private static void Lookout(Site s, float w, float h, float d, Paint frame, Surface surface)
    {
        s.Lattice(frame * 0.75f, w, h - 0.1f, d, 0.82f, leg: 0.2f);
        s.Mass(surface, frame, 0, h - 0.2f, 0, w, 0.2f, d, Footing.Level);
        // The posts are 2.6 high because the roof starts at h + 2.6; change both together.
        s.Corners(w - 0.15f, d - 0.15f, (x, z) => s.Block(frame * 0.75f, x, h, z, 0.12f, 2.6f, 0.12f));
        s.Walls(w - 0.15f, d - 0.15f, (length, _) =>
        {
            s.Block(s.Vary(frame), 0, h + 0.05f, 0, length, 0.28f, 0.05f);
            s.Block(frame * 0.85f, 0, h + 0.62f, 0, length, 0.06f, 0.06f);
        });
        // The roof takes the first accent and not a random one, so towers in one setting match.
        // The palette must therefore hold at least one accent.
        s.Taper(s.Colors.Accents[0], 0, h + 2.6f, 0, w + 0.7f, 0.9f, d + 0.7f, 0.3f, 0.3f);
        s.Box(s.Bulb(), 0, h + 2.5f, 0, 0.3f, 0.15f, 0.3f);
        s.Ladder(frame * 1.1f, 0, d / 2 + 0.03f, h);
    }
}
