/*
 * Builds the rail-yard scenery, from timber stacks and wagons to overhead wires and a viaduct. A
 * getter creates its prop on first use and then keeps it, handing over a size and a callback that
 * draws into a Site. The wagons go through RollingStock, which lays Track and a chassis before it
 * runs the wagon's own body callback. Coach draws the passenger car for both Carriage and Viaduct.
 * Tracks and Catenary share TrackGap, so rails and wires line up when both get the same width.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    /// <summary>
    /// Counts come from the size, so a resized stack gains or loses timbers: 1.1 high at 0.22 a
    /// layer gives five. Row centres its positions on zero, hence the h / 2 that lifts the stack
    /// onto the ground.
    /// </summary>
    public static Prop Sleepers => field ??= new(3, 1.1f, 0.7f, Surface.Wood, (s, w, h, d) =>
    {
        s.Row(h, 0.22f, (y, rise) => s.Row(d, 0.35f, (z, cell) =>
            s.Box(s.Vary(s.Colors.Wood * 0.8f, 0.2f), s.Spread(0.1f), y + h / 2, z, w - 0.2f, rise - 0.01f, cell - 0.02f, 0.02f)));
        s.Mirror(() => s.Block(s.Colors.Metal * 1.3f, w * 0.22f, 0, 0, 0.07f, h + 0.01f, d + 0.02f));
    });

    /// <summary>
    /// The 14 is given twice, once for the chassis and once for the coach, and the two must stay
    /// equal.
    /// </summary>
    public static Prop Carriage => field ??= RollingStock(14, 3.8f, s => Coach(s, 14));

    public static Prop Boxcar => field ??= RollingStock(9, 3.6f, s =>
    {
        // Picked once and kept, so that roof, ribs and door are shades of one colour.
        var paint = s.Vary(s.AnyAccent() * 0.9f);
        s.Block(paint, 0, 1, 0, 8.6f, 2.45f, 2.6f);
        s.Block(paint * 0.7f, 0, 3.42f, 0, 8.8f, 0.18f, 2.8f, 0.08f);
        s.Posts(8.5f, 1.06f, x => s.Block(paint * 0.78f, x, 1, 0, 0.12f, 2.44f, 2.72f));
        s.Block(paint * 1.2f, 0, 1.05f, 0, 2, 2.2f, 2.78f);
        s.Around(2, () => s.Panel(_white, 2.65f, 2.5f, -1.32f, 0.7f, 0.4f));
    });

    public static Prop TankWagon => field ??= RollingStock(9, 3.9f, s =>
    {
        var paint = s.Pick<Paint>(0xC9CDD0, 0x3A4048);
        // The roll lays the upright lathe along x. It starts at 4.2 and is 8.4 long, so it ends at
        // -4.2, centred on the wagon. The block closes before the dome and ladder, which need the
        // upright frame again.
        using (s.At(4.2f, 2.3f, 0, roll: 90))
        {
            s.Lathe(paint, 0, 0, 0, 12, 0.6f, 0, 1.3f, 0.5f, 1.3f, 7.9f, 0.6f, 8.4f);
            s.Repeat(2, i => s.Cylinder(_caution, 0, 1.6f + i * 4.9f, 0, 1.33f, 0.3f, 12));
        }

        s.Cylinder(paint * 0.85f, 0, 3.4f, 0, 0.5f, 0.5f);
        s.Ladder(_caution, 0, -1.36f, 3.2f);
    }, Footing.None);

    public static Prop Locomotive => field ??= RollingStock(12, 4.1f, s =>
    {
        Paint body = 0x2F7A5C;
        s.Block(body, -1.6f, 1, 0, 7.6f, 2.2f, 1.9f, 0.15f);
        s.Block(_caution, 3.6f, 1, 0, 2.8f, 3, 2.7f, 0.15f);
        s.Block(body, 5.3f, 1, 0, 1, 1.5f, 1.9f, 0.15f);
        // The band is 0.04 longer and wider than the hood, so it stands 0.02 out on each side
        // instead of sharing its surface.
        s.Block(_caution, -1.6f, 1.6f, 0, 7.64f, 0.25f, 1.94f);
        s.Cylinder(_dark, -2.5f, 3.2f, 0, 0.25f, 0.6f);
        s.Box(s.Bulb(), -5.42f, 2.7f, 0, 0.1f, 0.3f, 0.5f);
        s.Row(5.5f, 0.9f, x => s.Block(body * 0.6f, x - 1.6f, 2.1f, 0, 0.6f, 0.7f, 1.93f));
        s.Repeat(2, side => s.Railing(_white, 1, side * 2.6f - 1.3f, 11.4f));
        // Moves the origin to the cab for the rest of the callback, so anything placed relative to
        // the wagon's middle has to come before it.
        using var cab = s.At(3.6f, 0, 0);
        s.Walls(2.8f, 2.7f, (length, _) => s.Row(length - 0.5f, 1.1f, x => s.Panel(s.Colors.Glass, x, 2.9f, -0.02f, 0.9f, 0.8f)));
    }, Footing.None);

    /// <summary>A platform under a canopy; its height is the platform's.</summary>
    public static Prop Station => field ??= new(13, 1, 4.5f, Surface.Wall, (s, w, h, d) =>
    {
        var green = s.Colors.Accents[0];
        // Here h is only the platform, 1 by default; posts, roof, bench and sign are all measured
        // up from it.
        s.Block(s.Colors.Concrete, 0, 0, 0, w, h, d);
        s.Block(_caution, 0, h - 0.1f, 0.15f - d / 2, w + 0.02f, 0.11f, 0.4f);
        s.Posts(w - 1.5f, 4, x =>
        {
            s.Cylinder(green, x, h, d / 6, 0.12f, 3.6f, 6);
            s.Rod(green, new(x, h + 2.6f, d / 6), new(x, h + 3.5f, -d / 4), 0.07f);
        });
        s.Roof(green, 0, h + 3.6f, 0, w, 0.9f, d + 0.6f);
        s.Walls(w, d + 0.6f, (length, _) => s.Row(length, 0.45f, (x, cell) =>
            s.Sheet(s.Colors.Trim, new(x - cell / 2, h + 3.6f, 0), new(x + cell / 2, h + 3.6f, 0), new(x, h + 3.15f, 0))));
        s.Row(w - 1.5f, 4, x => s.Put(Bench, x, h, d / 4));
        // After this quarter turn local z runs along the platform, so 0.7 - w / 2 puts a sign 0.7
        // in from the end, and Around(2) repeats it at the other. It stays last because it turns
        // all that follows.
        using var across = s.At(0, 0, 0, 90);
        s.Around(2, () => s.Sign("DEPOT", s.Colors.Accents[1], _white, 0, h + 2.4f, 0.7f - w / 2, 0.65f));
    })
    { Footing = Footing.Level };

    public static Prop Signal => field ??= new(0.7f, 5, 0.6f, null, s =>
    {
        s.Block(s.Colors.Concrete, 0, 0, 0, 0.6f, 0.5f, 0.6f);
        s.Cylinder(_white * 0.9f, 0, 0, 0, 0.08f, 4.2f, 6);
        s.Block(_dark, 0, 3.7f, 0, 0.35f, 1.3f, 0.55f, 0.1f);
        s.Repeat(2, i =>
            s.Limb(Paint.Lit(i == 0 ? 0x5BE88A : 0xFFC83C), new(-0.2f, 4.08f + i * 0.52f, 0), new(0.2f, 4.08f + i * 0.52f, 0), 0.16f));
    });

    public static Prop BufferStop => field ??= new(2.4f, 1.3f, 1.8f, Surface.Metal, s =>
    {
        s.Mirror(() =>
        {
            s.Extrude(s.Colors.Metal, 0.75f, 0.18f, -0.6f, 0, -0.6f, 1.3f, 0.9f, 0);
            s.Limb(_dark, new(0.75f, 1, -0.7f), new(0.75f, 1, -0.95f), 0.1f, 0.22f);
        });
        s.Block(_white, 0, 0.75f, -0.65f, 2.4f, 0.5f, 0.2f);
        // The beam's front face is at -0.65 - 0.1 = -0.75, so the stripes at -0.765 sit just in
        // front of it.
        s.Stripes(_caution, _dark, 0.78f, -0.765f, 2.3f, 0.44f);
    });

    public static Prop ClockTower => field ??= new(6, 26, 6, Surface.Building, s =>
    {
        var brick = s.Colors.Walls[0];
        s.Block(brick, 0, 0, 0, 5.2f, 20.5f, 5.2f);
        s.Corners(5, 5, (x, z) => s.Block(s.Colors.Walls[1], x, 0, z, 0.9f, 21.3f, 0.9f));
        // Bands and windows climb by the same 5.1. Bands start at 5, 10.1, 15.2 and 20.3, while
        // windows span 1.5 to 4.1, 6.6 to 9.2 and 11.7 to 14.3, so they miss each other. Change
        // both steps together.
        s.Repeat(4, i => s.Block(s.Colors.Trim, 0, 5 + i * 5.1f, 0, 6, 0.35f, 6));
        s.Walls(5.2f, 5.2f, (_, _) =>
        {
            Clock(s, 18, 0, 1.6f);
            s.Repeat(3, i => Window(s, s.Colors.Trim, 0, 1.5f + i * 5.1f, 1.2f, 2.6f));
        });
        s.Taper(s.Colors.Accents[0], 0, 20.6f, 0, 5.6f, 5.4f, 5.6f, 0.1f, 0.1f);
    });

    internal static Prop Catenary => field ??= new(10, 7.4f, 22, null, (s, w, h, d) =>
    {
        s.Mirror(() =>
        {
            // Disposed at the end of the mirrored callback, so the girder below is drawn from the
            // centre again. Its length of w + 1 reaches the middle of both masts.
            using var at = s.At(w / 2 + 0.5f, 0, 0);
            s.Lattice(s.Colors.Metal, 0.4f, h, 0.4f, bay: 1.8f, leg: 0.09f);
        });
        Girder(s, s.Colors.Metal, h - 0.7f, w + 1, 0.6f);
        s.Row(w, TrackGap, x =>
        {
            s.Cylinder(_white, x, h - 1.3f, 0, 0.08f, 0.6f, 4);
            s.Rod(_dark, new(x, h - 1.3f, -d / 2), new(x, h - 1.3f, d / 2), 0.02f);
        });
    });

    /// <summary>
    /// The height is split 0.6 for the piers, 0.2 for their flared heads and 0.2 for the deck: at
    /// 20 high, the joints fall at 12 and 16. The shares must add up to 1 or the parts come away
    /// from each other.
    /// </summary>
    internal static Prop Viaduct => field ??= new(60, 20, 6, null, (s, w, h, d) =>
    {
        s.Block(s.Colors.Walls[0], 0, h * 0.8f, 0, w, h * 0.2f, d);
        s.Posts(w - 3, 11, x =>
        {
            s.Block(s.Colors.Walls[0], x, 0, 0, 2.6f, h * 0.6f, d);
            s.Taper(s.Colors.Walls[0], x, h * 0.6f, 0, 2.6f, h * 0.2f, d - 0.2f, 9, d - 0.2f);
        });
        using var deck = s.At(0, h, 0);
        Coach(s, w * 0.6f);
    });

    /// <summary>
    /// Distance between neighbouring tracks, used for the rails on the ground and the wires above
    /// them.
    /// </summary>
    private const float TrackGap = 4;

    /// <summary>
    /// Spreads tracks across the width. Track draws along x, so each is turned a quarter to run
    /// along z.
    /// </summary>
    internal static void Tracks(Site s, float width) => s.Row(width, TrackGap, x =>
    {
        using var along = s.At(x, 0, 0, 90);
        Track(s, Dresser.MarkingLength);
    });

    /// <summary>Rails along x, low enough to walk over.</summary>
    private static void Track(Site s, float length)
    {
        // Bed, sleepers and rails lie at rising heights (-0.002, 0.015, then 0.09 thick), which
        // keeps the flat layers from sharing a plane. The rails come out at z = -0.75 and 0.75.
        s.Tile(s.Colors.Road * 0.84f, 0, -0.002f, 0, length, 2.9f);
        s.Row(length, 0.67f, x => s.Tile(s.Vary(s.Colors.Wood * 0.62f, 0.12f), x, 0.015f, 0, 0.28f, 2.3f));
        s.Repeat(2, i => s.Block(0xC4C6C8, 0, 0, i * 1.5f - 0.75f, length, 0.09f, 0.08f));
    }

    /// <summary>A wagon on its own length of track, lying along x.</summary>
    private static Prop RollingStock(float length, float height, Action<Site> body, Footing footing = Footing.Level) =>
        new(length, height, 2.8f, Surface.Metal, s =>
        {
            Track(s, length + 0.3f);
            // The frame's top is at 1.02 and the bodies start at 1, so the overlap hides the seam.
            // The narrow beam below is 0.3 longer than the wagon and sticks out 0.15 at both ends.
            s.Block(_dark * 1.3f, 0, 0.75f, 0, length - 0.3f, 0.27f, 2.65f);
            s.Block(_dark, 0, 0.78f, 0, length + 0.3f, 0.16f, 0.3f);
            // Two axles at one end, mirrored to the other. A length of 14 puts them at 5.9 and 4.7
            // from the middle.
            s.Mirror(() => s.Repeat(2, axle =>
                s.Limb(_dark, new(length / 2 - 1.1f - axle * 1.2f, 0.5f, -0.9f), new(length / 2 - 1.1f - axle * 1.2f, 0.5f, 0.9f), 0.44f,
                    sides: 8)));
            body(s);
        })
        { Footing = footing };

    /// <summary>
    /// Draws a passenger car whose floor is at 1, centred on the current origin. The end walls are
    /// 2.7 wide and the sides length - 0.4, so the test for more than 3 gives the sides wide doors
    /// and the ends narrow ones; a length of 3.4 or less would give narrow doors all round.
    /// </summary>
    private static void Coach(Site s, float length)
    {
        Paint steel = 0xCDD2D4, livery = s.AnyAccent();
        s.Block(steel, 0, 1, 0, length - 0.4f, 2.8f, 2.7f, 0.3f);
        s.Block(livery, 0, 1.35f, 0, length - 0.36f, 0.6f, 2.74f);
        s.Walls(length - 0.4f, 2.7f, (side, _) =>
        {
            // Windows, doors and door glass sit at -0.02, -0.04 and -0.06. Each layer covers the
            // one before, and the doors also clear the livery band, which stands out by 0.02.
            s.Row(side - 0.7f, 1.3f, (x, cell) => s.Panel(s.Pane(), x, 2.2f, -0.02f, cell - 0.25f, 0.9f));
            s.Row(side, 6, x =>
            {
                s.Panel(livery * 1.15f, x, 1.15f, -0.04f, side > 3 ? 1.3f : 0.7f, 2.15f);
                s.Panel(s.Colors.Glass, x, 2.2f, -0.06f, side > 3 ? 0.9f : 0.45f, 0.85f);
            });
        });
    }
}
