/*
 * Draws the buildings, police vehicles and street furniture of a city street. Each property makes
 * its prop once and keeps it; its drawing code runs at every Site.Put, in the transform that Put
 * has set, and rolls the Site's dice for colours, words and lit windows. Helpers such as
 * Shopfront, FireEscape, Clock and LightBar draw in whatever transform the caller has set, so a
 * caller must move or turn the Site first. CityLines makes no prop and marks the road directly.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    private static readonly Paint _policeBlue = 0x24509E;

    /// <summary>Flats over a shop, with a fire escape.</summary>
    public static Prop Tenement => field ??= new(8, 12, 8, Surface.Building, (s, w, h, d) =>
    {
        Paint wall = s.AnyWall(), trim = s.Colors.Trim;
        // A low building keeps 0.3 above its shop. At h 12 the shop is 3.8 and 8.2 / 2.6 gives 3
        // floors of flats; at h 4 there are none.
        var shop = MathF.Min(3.8f, h - 0.3f);
        Shell(s, wall, trim, w, h, d);
        s.Block(trim, 0, shop - 0.2f, 0, w + 0.2f, 0.2f, d + 0.2f);
        s.Walls(w, d, (length, front) =>
        {
            Shopfront(s, length, shop, front && !s.Distant);
            // Set after the shopfront, which stands on the ground; floors are then measured from
            // the shop's top.
            using var above = s.At(0, shop, 0);
            s.Repeat((int)((h - shop) / 2.6f), floor =>
            {
                s.Row(length - 0.8f, 2, x => Window(s, trim, x, floor * 2.6f + 0.7f, 1, 1.4f));
                // The landings are 3.6 wide, so short fronts go without.
                if (front && !s.Distant && length > 6)
                {
                    FireEscape(s, floor, h - shop);
                }
            });
        });
        if (s.Chance(0.4f))
        {
            RoofTank(s, s.Colors.Wood * 0.85f, 1.3f - w / 2, h, d / 2 - 1.3f, 1);
        }
    })
    { Footing = Footing.Level };

    public static Prop PoliceCar => field ??= Vehicle(4.3f, 1.6f, 1.8f, 0.95f, s =>
    {
        Saloon(s, _policeBlue * 0.75f, _white);
        // This and the stripe below are each slightly wider than what they cover, 1.76 and then
        // 1.78, so both sides show them.
        s.Block(_white, 0, 0.36f, -0.1f, 1.76f, 0.56f, 1.75f);
        s.Block(_caution, 0, 0.56f, -0.1f, 1.78f, 0.2f, 0.2f);
        LightBar(s, 1.46f, -0.25f);
    });

    public static Prop PoliceVan => field ??= Vehicle(5.2f, 2.45f, 2.1f, 2.3f, s =>
    {
        PanelVan(s, _policeBlue * 0.7f, _white);
        LightBar(s, 2.3f, 0.9f);
        // A turn, not a mirror, puts the word on the other side, since mirrored letters would read
        // backwards.
        s.Around(2, () =>
        {
            using var side = s.At(0.95f, 0, 0, -90);
            s.Sign("POLICE", _policeBlue * 0.7f, _white, 0, 1.4f, 0, 0.6f);
        });
    });

    public static Prop Barricade => field ??= new(3, 1.1f, 0.7f, Surface.Metal, (s, w, h, d) =>
    {
        s.Block(_policeBlue, 0, 0.08f, 0, w - 0.1f, h - 0.08f, d * 0.35f, 0.04f);
        // At w 3 this is a single cell, so there is a post at each end; wider barricades gain
        // posts between.
        s.Posts(w - 0.16f, 3, x => s.Taper(s.Colors.Metal * 1.4f, x, 0, 0, 0.14f, h, d, 0.14f, d * 0.4f));
        s.Around(2, () =>
        {
            s.Stripes(_white, _policeBlue, h - 0.24f, -d * 0.175f - 0.012f, w - 0.3f, 0.18f);
            // The sign's own board is sunk 0.015 into the barricade and only the letters stand
            // out, by as much. Six letters are 3.375 times as wide as high, so the w / 4 limit
            // keeps the word within 0.85 of the width.
            s.Sign("POLICE", _policeBlue, _white, 0, h * 0.3f, 0.1f - d * 0.175f - 0.005f, MathF.Min(h * 0.42f, w / 4));
        });
    });

    public static Prop Kiosk => field ??= new(2, 2.2f, 1.2f, Surface.Wood, (s, w, h, d) =>
    {
        s.Block(0x2F7058, 0, 0, 0, w - 0.1f, h - 0.15f, d - 0.1f);
        s.Taper(0x245544, 0, h - 0.15f, 0, w + 0.2f, 0.2f, d + 0.2f, w - 0.2f, d - 0.2f);
        s.Sign("NEWS", 0x245544, _white, 0, h * 0.76f, 0.05f - d / 2, h * 0.16f);
        // The top shelf ends at 0.71 of the height, below the sign at 0.76. The walls are given
        // the body's size, not the prop's, so the papers lie on its faces.
        s.Walls(w - 0.1f, d - 0.1f, (length, _) => s.Row(length - 0.2f, 0.36f, x => s.Repeat(3, shelf =>
            s.Panel(s.Chance(0.5f) ? _white : s.AnyAccent() * 1.3f, x, h * (0.2f + shelf * 0.18f), -0.02f, 0.27f, h * 0.15f))));
    });

    public static Prop Hydrant => field ??= new(0.5f, 0.85f, 0.5f, null, s =>
    {
        // Pairs of radius and height, from the foot to the tip at 0.85.
        s.Lathe(_caution, 0, 0, 0, 8, 0.2f, 0, 0.14f, 0.15f, 0.14f, 0.62f, 0.19f, 0.65f, 0.05f, 0.85f);
        s.Limb(_caution * 0.8f, new(-0.24f, 0.5f, 0), new(0.24f, 0.5f, 0), 0.07f);
    });

    public static Prop BusStop => field ??= new(3.4f, 2.6f, 1.4f, null, s =>
    {
        s.Corners(3.2f, 1.2f, (x, z) => s.Block(_dark * 1.5f, x, 0, z, 0.08f, 2.45f, 0.08f));
        s.Block(_policeBlue * 1.2f, 0, 2.45f, 0, 3.5f, 0.15f, 1.6f, 0.05f);
        // The back pane is made solid by itself, as a solid for the whole prop would fill the
        // shelter.
        s.Mass(Surface.Glass, 0xA6CCDD, 0, 0.3f, 0.6f, 3.1f, 2, 0.04f);
        s.Block(Paint.Lit(s.AnyAccent() * 1.3f, 0.6f), 1.6f, 0.4f, 0, 0.06f, 1.8f, 1.1f);
        s.Put(Bench, 0, 0, 0.2f);
    });

    public static Prop Precinct => field ??= new(16, 22, 9, null, s =>
    {
        Paint stone = 0xE2DED2;
        // The solid covers just the main block, whose front is at z = -3.5; the columns and the
        // tower have none.
        s.Mass(Surface.Building, stone, 0, 0, 0.5f, 16, 12, 8, Footing.Level);
        s.Block(_policeBlue, 0, 11.2f, 0.5f, 16.4f, 0.78f, 8.4f);
        s.Posts(15, 2.5f, x => s.Cylinder(_white, x, 0, -4, 0.4f, 9));
        s.Block(stone * 0.92f, 0, 9, -3.9f, 16.2f, 0.6f, 1.2f);
        // Uses the same length and cell as the columns, which stand at the cells' edges, so each
        // window falls midway between two of them.
        s.Row(15, 2.5f, x => s.Repeat(3, floor => s.Panel(s.Pane(), x, 1 + floor * 2.7f, -3.54f, 1.2f, 1.8f)));
        s.Sign("POLICE", _policeBlue, _white, 0, 9.6f, -4, 2.6f);
        s.Block(stone, 0, 12, 0, 4.4f, 5.5f, 4.4f);
        Clock(s, 15, -2.2f, 1.5f);
        s.Lathe(_policeBlue, 0, 17.5f, 0, 8, 2.9f, 0, 2.3f, 0.5f, 1.9f, 2, 0.3f, 3.2f, 0, 4.5f);
    });

    /// <summary>
    /// The depth given is not used: the crossing and the lights keep their places along z.
    /// </summary>
    internal static Prop TrafficLights => field ??= new(10, 6.4f, 41, null, (s, w, h, _) =>
    {
        s.Row(w - 1, 0.9f, x => s.Tile(_white * 0.95f, x, 0.016f, -2.5f, 0.45f, 2.6f));
        s.Cylinder(_dark * 1.6f, w / 2 + 0.5f, 0, 0, 0.13f, h, 6);
        s.Limb(_dark * 1.6f, new(w / 2 + 0.5f, h - 0.5f, 0), new(-w / 8, h - 0.2f, 0), 0.09f, 0.06f);
        s.Block(0x2F8060, w * 0.38f, h - 1.05f, 0, 1.4f, 0.45f, 0.06f);
        s.Repeat(2, head =>
        {
            // The heads hang at -0.1 and 0.18 of the width, both under the arm, which ends at
            // -0.125.
            using var at = s.At(w * (head * 0.28f - 0.1f), h - 1.3f, -0.1f);
            s.Block(_caution, 0, 0, 0, 0.44f, 1.15f, 0.3f, 0.04f);
            // Lamps are counted from the bottom, so the lowest is the lit one.
            s.Repeat(3, i => s.Panel(i == 0 ? Paint.Lit(0x5BE88A) : _dark, 0, 0.12f + i * 0.33f, -0.17f, 0.26f, 0.26f));
        });
    });

    /// <summary>
    /// Mirroring makes two middle lines with 0.14 between them, and a short dash at 0.27 of the
    /// width on either side.
    /// </summary>
    internal static void CityLines(Site s, float width) => s.Mirror(() =>
    {
        s.Tile(_caution, 0.13f, 0, 0, 0.12f, Dresser.MarkingLength);
        s.Tile(_white * 0.9f, width * 0.27f, 0, 0, 0.12f, 1.6f);
    });

    private static void LightBar(Site s, float y, float z)
    {
        s.Block(_white, 0, y, z, 1.15f, 0.08f, 0.3f);
        // The lamps start halfway up the bar and are deeper than it, so they wrap its edges; 0.22
        // of it stays bare in the middle.
        s.Mirror(() => s.Block(Paint.Lit(0x4FA6FF), 0.34f, y + 0.04f, z, 0.46f, 0.16f, 0.36f, 0.03f));
    }

    /// <summary>
    /// Here z is the wall's face. Rim, dial and hands reach 0.08, 0.14 and 0.2 out from it, so that
    /// each shows in front of the last.
    /// </summary>
    private static void Clock(Site s, float y, float z, float radius)
    {
        s.Limb(_dark * 1.5f, new(0, y, z), new(0, y, z - 0.08f), radius * 1.12f, sides: 12);
        s.Limb(Paint.Lit(0xF6EFD6, 0.7f), new(0, y, z), new(0, y, z - 0.14f), radius, sides: 12);
        // A panel is placed by its foot, so this hand rises from the centre; the other points
        // along x, and the clock reads three.
        s.Panel(_dark, 0, y, z - 0.2f, radius * 0.12f, radius * 0.8f);
        s.Panel(_dark, radius * 0.25f, y, z - 0.2f, radius * 0.55f, radius * 0.12f);
    }

    private static void Shopfront(Site s, float length, float height, bool dressed)
    {
        // Rolled for each wall, so a building's sides differ, while the sign and awning match
        // their own front.
        var paint = s.AnyAccent();
        s.Panel(paint * 0.7f, 0, 0, -0.06f, length - 0.6f, height - 0.3f);
        s.Row(length - 0.9f, 1.7f, (x, cell) => s.Panel(s.Pane(s.Colors.Glass * 1.7f), x, 0.5f, -0.09f, cell - 0.2f, height * 0.5f));
        if (dressed)
        {
            s.Sign(s.Pick("CAFE", "BANK", "DELI", "PIZZA", "BOOKS", "HOTEL"), paint, _white, 0, height * 0.76f, -0.1f, height * 0.19f);
            Awning(s, paint, 0, height * 0.6f, length - 1.2f, 1.1f);
        }
    }

    private static void FireEscape(Site s, int floor, float room)
    {
        // The side swaps with each floor, -1 and then 1, so a flight starts above where the one
        // below it ended.
        var (iron, side) = (_dark * 1.5f, floor % 2 * 2 - 1);
        using var at = s.At(0, floor * 2.6f + 0.35f, -0.45f);
        s.Block(iron, 0, 0, 0, 3.6f, 0.08f, 0.9f);
        s.Railing(iron, 0, -0.42f, 3.6f, 0.9f, 0.9f);
        // A flight is drawn only if the floor above fits as well. With 8.2 of room, floors 0 and 1
        // need 5.2 and 7.8 and get one; floor 2 would need 10.4.
        if ((floor + 2) * 2.6f <= room)
        {
            s.Beam(iron, new(side * 1.2f, 0, 0), new(-side * 1.2f, 2.6f, 0), 0.5f, 0.1f);
        }
    }
}
