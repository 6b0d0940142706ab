/*
 * Draws the machines, shelters and towers of a rooftop setting. Each property builds its prop on
 * first use and keeps it, but the drawing code inside runs anew whenever Site.Put places the prop,
 * so dice rolled there can differ from copy to copy. Put sets the transform, passes the size, and
 * then adds one solid box if the prop names a surface; with null, a prop has no solid unless it
 * adds one through Mass or a nested Put. Rooftop, Parapet and CurtainWall draw straight onto the
 * Site at its current transform. Rooftop and NextRoof start their walls Site.Drop below height 0.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    public static Prop Duct => field ??= new(3, 1.1f, 0.7f, Surface.Metal, (s, w, h, d) =>
    {
        Paint zinc = 0xB4C0CC;
        s.Row(w, 1, (x, cell) =>
        {
            s.Block(s.Vary(zinc, 0.05f), x, 0.12f, 0, cell, h - 0.15f, d - 0.06f, 0.04f);
            // Half a turn repeats the slats on the back. They lie 0.01 in front of the casing,
            // whose face is 0.03 inside the full depth.
            s.Around(2, () => s.Row(h * 0.4f, 0.09f, y => s.Panel(zinc * 0.55f, x, y + h * 0.6f, 0.02f - d / 2, cell * 0.55f, 0.035f)));
        });
        // The length is less by one band's width, so the end bands finish flush with w. They have
        // the full h and d and so stand out from the casing.
        s.Posts(w - 0.06f, 1, x => s.Block(zinc * 0.72f, x, 0, 0, 0.06f, h, d));
    });

    /// <summary>An air conditioner with fans in its sides.</summary>
    public static Prop Chiller => field ??= new(2, 2.2f, 1.2f, Surface.Metal, (s, w, h, d) =>
    {
        s.Block(_dark * 1.6f, 0, 0, 0, w - 0.2f, 0.15f, d - 0.2f);
        s.Block(s.Colors.Trim * 0.92f, 0, 0.15f, 0, w, h - 0.15f, d, 0.05f);
        // At 2 by 2.2 both lengths are 1.9, which gives 2 by 2 cells of 0.95 and fans of radius
        // 0.399. The shorter side of a cell sets the radius, so fans stay apart at other sizes.
        s.Around(2, () => s.Row(h - 0.3f, 1, (y, rise) => s.Row(w - 0.1f, 1, (x, cell) =>
        {
            var radius = MathF.Min(rise, cell) * 0.42f;
            // The pitch points local y out of the wall, so the blades at 0.03 clear the disc,
            // which is 0.02 thick.
            using var facing = s.At(x, y + h / 2 + 0.07f, -d / 2, pitch: -90);
            s.Cylinder(_dark * 1.5f, 0, 0, 0, radius, 0.02f, 10);
            s.Around(4, () =>
                s.Face(s.Colors.Metal * 1.2f, new(0, 0.03f, 0), new(0, 0.03f, radius * 0.9f), new(radius * 0.5f, 0.03f, radius * 0.7f)));
        })));
    });

    /// <summary>The head of a stairwell or lift shaft.</summary>
    public static Prop Penthouse => field ??= new(5, 3.2f, 5, Surface.Building, (s, w, h, d) =>
    {
        Shell(s, s.AnyWall(), s.Colors.Trim, w, h, d);
        s.Walls(w, d, (length, front) =>
        {
            // The window sits right of the middle to leave room for the door: at length 5 it spans
            // -0.55 to 1.95, and the door -2 to -1.
            s.Storeys(h, 3, y => Window(s, s.Colors.Trim, length * 0.14f, y + 1.2f, length * 0.5f, 1.1f));
            if (front)
            {
                Door(s, s.AnyAccent(), s.Colors.Trim, -length * 0.3f, 1, 2.1f);
                s.Box(Paint.Lit(0x7BE0A0), -length * 0.3f, 2.45f, -0.06f, 0.5f, 0.2f, 0.1f);
            }
        });
        Aerial(s, w / 2 - 0.5f, h, d / 2 - 0.5f);
    })
    { Footing = Footing.Level };

    public static Prop Generator => field ??= Vehicle(4, 2.2f, 1.8f, 1.9f, s =>
    {
        s.Block(_caution, 0, 0.5f, -0.3f, 1.6f, 1.4f, 3.2f, 0.1f);
        // Each slat runs right through the body, 1.63 against 1.6, and so shows on both sides.
        s.Row(2.6f, 0.9f, z => s.Row(0.7f, 0.14f, y => s.Box(_dark, 0, 1.35f + y, z - 0.3f, 1.63f, 0.06f, 0.65f)));
        s.Cylinder(_dark, 0.4f, 1.9f, -1.3f, 0.08f, 0.35f, 6);
        s.Beam(_dark, new(0, 0.55f, 1.2f), new(0, 0.05f, 2), 0.12f);
        Wheels(s, 0.36f, 1.85f, 0.2f, -0.9f);
    });

    public static Prop Vent => field ??= new(0.9f, 1.4f, 0.9f, null, s =>
    {
        s.Block(s.Colors.Concrete, 0, 0, 0, 0.8f, 0.35f, 0.8f);
        // The numbers after the 8 sides are pairs of radius and height; the last height, 1.05
        // above the 0.35 base, reaches the prop's 1.4.
        s.Lathe(s.Colors.Metal * 1.35f, 0, 0.35f, 0, 8, 0.2f, 0, 0.2f, 0.5f, 0.42f, 0.62f, 0.42f, 0.85f, 0.15f, 1.05f);
    });

    public static Prop Dish => field ??= new(1.7f, 2.3f, 1.4f, null, s =>
    {
        s.Cylinder(s.Colors.Metal, 0, 0, 0, 0.3f, 1.4f, 5, 0.08f);
        using var aimed = s.At(0, 1.4f, 0, s.Spread(70), -55);
        // The profile runs out along the back to the rim at 0.85, then returns to the middle,
        // which gives the bowl an inner face too.
        s.Lathe(_white, 0, 0, 0, 10, 0.1f, 0, 0.55f, 0.1f, 0.85f, 0.32f, 0.5f, 0.15f, 0, 0.08f);
        s.Rod(_dark, Vector3.Zero, new(0, 0.8f, 0));
    });

    public static Prop SolarPanel => field ??= new(3, 1.1f, 1.4f, Surface.Glass, (s, w, h, d) =>
    {
        s.Posts(w - 0.3f, 1.5f, x => s.Rod(s.Colors.Metal, new(x, 0, d * 0.4f), new(x, h * 0.9f, d * 0.4f)));
        var slope = MathF.Sqrt(h * h + d * d);
        using var tilted = s.Along(new(0, 0.05f, -d / 2), new(0, h, d / 2));
        s.Block(_white, 0, 0, 0, w, slope, 0.05f);
        // Rows are centred on 0 but a panel is placed by its foot, hence half of slope less rise.
        // The 0.02 is half the gap between panels.
        s.Row(w - 0.06f, 0.5f, (x, cell) => s.Row(slope - 0.06f, 0.5f, (y, rise) =>
            s.Panel(s.Vary(0x2A4A8C), x, y + (slope - rise) / 2 + 0.02f, -0.04f, cell - 0.04f, rise - 0.04f)));
    });

    public static Prop Skylight => field ??= new(3, 1.1f, 3, Surface.Glass, (s, w, h, d) =>
    {
        s.Block(s.Colors.Concrete, 0, 0, 0, w, h * 0.35f, d);
        s.Roof(s.Colors.Glass * 1.3f, 0, h * 0.35f, 0, w - 0.2f, h * 0.62f, d - 0.2f);
        // The ribs are a little higher and deeper than the glass, so they show above it.
        s.Posts(w - 0.2f, 0.8f, x => s.Roof(_white, x, h * 0.35f, 0, 0.07f, h * 0.66f, d - 0.1f));
    });

    public static Prop Helipad => field ??= new(9, 0.3f, 9, Surface.Ground, (s, w, h, d) =>
    {
        s.Block(_dark * 2.2f, 0, 0, 0, w, h, d);
        s.Corners(w - 0.4f, d - 0.4f, (x, z) => s.Cylinder(s.Bulb(), x, h, z, 0.12f, 0.2f, 5));
        using var top = s.At(0, h + 0.01f, 0);
        // From here the pad is 1 by 1, so the markings stretch with it. The lift above the surface
        // comes first and y keeps its scale.
        using var unit = s.Scaled(w, 1, d);
        // Sixteen straight pieces make the ring: at its outer edge, 0.4175 out, each side needs
        // about 0.166.
        s.Around(16, () => s.Tile(_caution, 0, 0, 0.4f, 0.165f, 0.035f));
        s.Mirror(() => s.Tile(_white, 0.12f, 0, 0, 0.06f, 0.42f));
        s.Tile(_white, 0, 0, 0, 0.18f, 0.06f);
    })
    { Footing = Footing.Level };

    /// <summary>
    /// The surface is null because only the board is made solid, by Mass; the legs are not.
    /// </summary>
    public static Prop Billboard => field ??= new(7, 6, 1.2f, null, s =>
    {
        var paint = Paint.Lit(s.AnyAccent(), s.Night ? 0.8f : 0.2f);
        s.Mirror(() => s.Repeat(2, i => s.Beam(_dark * 1.8f, new(2.4f, 0, i * 0.6f), new(2.4f, 3, 0.1f), 0.16f)));
        s.Mass(Surface.Metal, _white, 0, 2.6f, 0, 7, 3.4f, 0.2f);
        s.Panel(paint, 0, 2.75f, -0.13f, 6.7f, 3.1f);
        s.Limb(Paint.Lit(0xFFE08A, 0.6f), new(-2.2f, 4.3f, -0.1f), new(-2.2f, 4.3f, -0.18f), 0.95f, sides: 12);
        // Words must be capitals A to Z, as Sign looks them up by letter. Four letters make a sign
        // 19 / 8 * 1.7 = 4.04 wide; five would make 4.89 and run past the panel's edge at 3.35.
        s.Sign(s.Pick("FIZZ", "JAZZ", "SALE", "TOYS"), paint, _white, 1.1f, 3.9f, -0.1f, 1.7f);
        s.Panel(_white, 1.1f, 3.4f, -0.16f, 3.2f, 0.22f);
    });

    public static Prop RoofWaterTank => field ??= new(2.8f, 4.6f, 2.8f, Surface.Wood, s => RoofTank(s, s.Colors.Wood, 0, 0, 0, 1.4f));

    internal static Prop Skyscraper => field ??= new(12, 41, 12, Surface.Building, (s, w, h, d) =>
    {
        CurtainWall(s, w, h, d);
        // This block and the mast rise above h, where the solid ends.
        s.Block(s.Colors.Concrete, 0, h, 0, w * 0.5f, 2.5f, d * 0.5f);
        s.Cylinder(_white, w * 0.15f, h + 2.5f, 0, 0.2f, s.Range(2, 8), 4, 0.05f);
    });

    internal static Prop Spire => field ??= new(12, 84, 12, null, s =>
    {
        // Every tier starts at the foot, so only the top 7 of the second and third show above the
        // one before. Each call picks its own colours.
        s.Repeat(3, tier => CurtainWall(s, 12 - tier * 3, 56 + tier * 7, 12 - tier * 3));
        s.Taper(Paint.Lit(0xF2D08A, s.Night ? 1 : 0.2f), 0, 70, 0, 5, 6, 5, 1, 1);
        s.Cone(_white, 0, 76, 0, 0.5f, 8, 4);
    });

    /// <summary>The top of a neighbouring tower, which stands on the street far below.</summary>
    internal static Prop NextRoof => field ??= new(9, 1.6f, 9, Surface.Building, (s, w, h, d) =>
    {
        using (s.At(0, -s.Drop, 0))
        {
            CurtainWall(s, w - 0.4f, s.Drop + h, d - 0.4f);
        }

        // Picked before the size is tested, so the roll is spent on small roofs too.
        var fitting = s.Pick(RoofWaterTank, Penthouse.Sized(4, 3, 3.5f), Chiller, Dish.Times(1.6f), RadioMast.Times(0.35f));
        // The spread keeps fittings off the edge: 2.1 either way at 9. At a depth of 5 there is
        // none, which BillboardRoof relies on to keep its roof clear.
        if (MathF.Min(w, d) > 5)
        {
            s.Put(fitting, s.Spread(w / 2 - 2.4f), h, s.Spread(d / 2 - 2.4f));
        }
    })
    { Footing = Footing.Level };

    /// <summary>Keeps a lot empty, so that the roof has an edge with nothing beyond it.</summary>
    internal static Prop OpenAir => field ??= new(11, 0, 9, null, (_, _, _, _) => { });

    internal static Prop BillboardRoof => field ??= new(9, 2, 5, null, (s, w, h, d) =>
    {
        s.Put(NextRoof, 0, 0, 0, 0, new(w, h, MathF.Min(d, 5)));
        // Narrow roofs shrink the board: at w 7 the factor is 0.875. Both nested props add their
        // own solids.
        s.Put(Billboard, 0, h, 0, s.Spread(25), Billboard.Size * MathF.Min(1, w / 8));
    });

    /// <summary>A tower of the skyline: little more than bands of windows.</summary>
    internal static Prop FarTower => field ??= new(18, 50, 18, null, (s, w, h, d) =>
    {
        var wall = s.AnyWall();
        s.Block(wall, 0, 0, 0, w, h, d);
        // One time in three the top width is 0 and the cap ends in a ridge.
        s.Taper(wall * 0.9f, 0, h, 0, w * 0.65f, h * s.Range(0.04f, 0.16f), d * 0.65f, w * s.Pick(0, 0.65f, 0.65f), d * 0.5f);
        // Only the front has panes. At 2.2 high they are too big for the Site to drop as skyline
        // specks.
        s.Row(h - 3, 4.5f, y => s.Row(w - 2, 5, (x, cell) => s.Panel(s.Pane(), x, y + h / 2 - 1, -d / 2 - 0.3f, cell * 0.8f, 2.2f)));
    });

    internal static void Rooftop(Site s, float w, float d)
    {
        Slabs(s, w, d, 2.5f);
        using var street = s.At(0, -s.Drop, 0);
        // The cornice adds 0.3 to the width, which brings it out to the verge's edge, and the top
        // ends at -0.1, where the parapet starts.
        CurtainWall(s, w + 2 * s.Verge - 0.3f, s.Drop - 0.1f, d + 2 * s.Verge - 0.3f);
    }

    /// <summary>
    /// Here z runs outwards from 0 at the inner edge of the verge. The kerb's top, -0.1 + 0.7, is
    /// the 0.6 at which the railing stands.
    /// </summary>
    internal static void Parapet(Site s, float length)
    {
        s.Block(s.Colors.Road * 0.8f, 0, -0.1f, s.Verge / 2, length, 0.13f, s.Verge);
        s.Block(s.Colors.Concrete, 0, -0.1f, s.Verge - 0.1f, length, 0.7f, 0.25f);
        s.Railing(s.Colors.Accents[0], 0.6f, s.Verge - 0.1f, length, 0.5f, 2);
    }

    /// <summary>A tower of glass between mullions. Only the storeys near roof height, which are seen, have panes of their own.</summary>
    private static void CurtainWall(Site s, float w, float h, float d)
    {
        const float Storey = 3.2f;
        Paint frame = s.AnyWall(), glass = s.Colors.Glass.Mix(s.AnyAccent(), 0.2f);
        // Counts storeys from the top down to 16 below roof height, taking the foot to be Drop
        // below it. With h 41 and Drop 40 that is 17 / 3.2, so 5.
        var shown = (int)(MathF.Min(h, MathF.Max(h - s.Drop, 0) + 16) / Storey);
        s.Block(frame, 0, 0, 0, w, h - 0.3f, d);
        s.Block(s.Colors.Trim * 0.9f, 0, h - 0.3f, 0, w + 0.3f, 0.3f, d + 0.3f);
        s.Walls(w, d, (length, _) => s.Row(length - 0.6f, s.Distant ? 3 : 2, (x, cell) =>
        {
            s.Repeat(shown, floor => s.Panel(s.Pane(glass), x, h - (floor + 1) * Storey, -0.06f, cell - 0.25f, Storey - 0.8f));
            // One tall pane stands for all lower storeys; at h 41 it ends at 24.2, a frame's width
            // of 0.8 below the lowest single pane.
            s.Panel(glass, x, 0, -0.06f, cell - 0.25f, MathF.Max(0, h - shown * Storey - 0.8f));
        }));
    }
}
