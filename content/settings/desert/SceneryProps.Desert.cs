/*
 * Draws the buildings, plants and street pieces of a desert town. AdobeHouse is the base of the
 * housing: it walks its storeys and walls and leaves each bay to AdobeBay, and DomedHouse puts the
 * same house under a dome. Props are created on first read and then reused, and their lambdas do
 * the drawing on the Site they receive. Frames opened with At or Scaled last until their using
 * scope ends, so what is drawn after one is placed relative to it.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    public static Prop AdobeHouse => field ??= new(8, 8.4f, 8, Surface.Building, (s, w, h, d) =>
    {
        // The shutter colour is picked once per house so that its bays match, whereas AdobeBay
        // picks an awning colour for each shop.
        Paint wall = s.AnyWall(), shutter = s.AnyAccent(), trim = s.Colors.Trim;
        Shell(s, wall, trim, w, h, d);
        s.Storeys(h, 3, y =>
        {
            if (y > 0)
            {
                s.Block(trim, 0, y - 0.08f, 0, w + 0.16f, 0.16f, d + 0.16f);
            }

            s.Walls(w, d, (length, front) => s.Row(length - 0.8f, 2.2f, x => AdobeBay(s, x, y, front, shutter)));
        });
        if (s.Chance(0.55f))
        {
            RoofTank(s, 0x93A3AE, s.Pick(-1, 1) * (w / 2 - 1), h, d / 2 - 1, 0.7f);
        }
        else
        {
            Aerial(s, s.Spread(w / 3), h, d / 2 - 0.5f);
        }
    })
    { Footing = Footing.Level };

    public static Prop DomedHouse => field ??= new(7, 3.8f, 7, null, (s, w, h, d) =>
    {
        var radius = MathF.Min(w, d) * 0.3f;
        s.Put(AdobeHouse, 0, 0, 0, 0, new(w, h, d));
        s.Cylinder(s.Colors.Trim, 0, h, 0, radius * 1.05f, 0.9f, 10);
        s.Ellipsoid(s.Pick<Paint>(0x3FA3A0, 0xEFE3C8), 0, h + 0.9f, 0, radius, radius * 1.1f, radius, 10);
        // Starts 0.1 below the top of the dome, which is at h + 0.9 + radius * 1.1, so the spike
        // is rooted in the curve.
        s.Cone(_caution, 0, h + 0.8f + radius * 1.1f, 0, 0.12f, 1, 4);
    });

    public static Prop Palm => field ??= new(1, 6.6f, 1, null, s =>
    {
        using var turned = s.At(0, 0, 0, s.Spread(180));
        // The trunk's centre line: height grows evenly while the lean grows with the square, so t
        // = 0.5 gives (0.2, 3, 0) and t = 1 gives (0.8, 6, 0), where the crown is set.
        static Vector3 Trunk(float t) => new(0.8f * t * t, 6 * t, 0);
        // Each piece starts 0.01 early to overlap the one below, and ends wider than the next
        // begins, which leaves a ridge at every joint.
        s.Repeat(6, i => s.Limb(s.Colors.Wood * (0.72f + i % 2 * 0.1f), Trunk(i / 6f - 0.01f), Trunk((i + 1) / 6f), 0.19f - i * 0.01f,
            0.22f - i * 0.012f));
        s.Solid(Surface.Wood, 0.05f, 0, 0, 0.35f, 3, 0.35f);
        using var crown = s.At(Trunk(1));
        s.Sphere(s.Colors.Wood * 0.55f, 0, -0.1f, 0, 0.34f, 5);
        s.Around(10, () =>
        {
            using var lifted = s.At(0, 0, 0, s.Spread(10), s.Range(-28, 18));
            var leaf = s.Vary(s.Colors.Leaves, 0.2f);
            Vector3 rib = new(0, 0.5f, 1.15f), tip = new(0, -0.35f, 2.4f);
            s.Mirror(() =>
            {
                s.Sheet(leaf, Vector3.Zero, rib, new(0.42f, 0.2f, 1.1f));
                s.Sheet(leaf * 1.1f, rib, tip, new(0.42f, 0.2f, 1.1f));
            });
        });
    })
    { Overhang = 2 };

    public static Prop MarketStall => field ??= new(2.6f, 2.6f, 1.5f, null, s =>
    {
        s.Mass(Surface.Wood, s.Colors.Wood, 0, 0, -0.2f, 2.3f, 0.85f, 0.9f);
        // The posts at positive z are taller, 2.55 against 2.1, to suit an awning hung from that
        // side.
        s.Corners(2.4f, 1.3f, (x, z) => s.Block(s.Colors.Wood * 0.7f, x, 0, z, 0.08f, z > 0 ? 2.55f : 2.1f, 0.08f));
        s.Row(2.2f, 0.7f, x =>
        {
            s.Block(s.Colors.Wood * 1.25f, x, 0.85f, -0.25f, 0.62f, 0.14f, 0.7f);
            s.Lump(s.Pick<Paint>(0xE8A23A, 0x8DB84A, 0xE6D05A, 0x8A5A8C), x, 0.97f, -0.25f, 0.55f, 0.2f, 0.6f, 5);
        });
        using var back = s.At(0, 0, 0.72f);
        Awning(s, s.AnyAccent(), 0, 2.05f, 2.6f, 1.5f);
    });

    public static Prop Jars => field ??= new(1.2f, 0.9f, 1, null, s => s.Around(3, () =>
    {
        using var at = s.At(0, 0, 0.34f);
        // Scaling comes after the shift outwards, so a jar changes size about its own foot and
        // stays 0.34 from the middle.
        using var scaled = s.Scaled(s.Range(0.6f, 1.05f));
        s.Lathe(s.Vary(0xB9713F, 0.15f), 0, 0, 0, 7, 0.16f, 0, 0.32f, 0.35f, 0.29f, 0.6f, 0.13f, 0.76f, 0.19f, 0.9f, 0.1f, 0.84f);
    }));

    public static Prop Well => field ??= new(2.2f, 2.8f, 2.2f, null, s =>
    {
        // The profile, in pairs of radius and height, goes over the rim and back down to 0.5
        // inside, which makes the well look hollow.
        s.Lathe(s.Colors.Stone, 0, 0, 0, 10, 1, 0, 1, 0.8f, 1.1f, 0.8f, 1.1f, 1, 0.78f, 1, 0.78f, 0.5f);
        s.Mirror(() => s.Block(s.Colors.Wood * 0.7f, 0.92f, 1, 0, 0.14f, 1.3f, 0.14f));
        s.Limb(s.Colors.Wood, new(-1, 1.8f, 0), new(1, 1.8f, 0), 0.09f);
        s.Roof(s.Colors.Accents[0], 0, 2.25f, 0, 2.3f, 0.55f, 1.6f);
        s.Solid(Surface.Rock, 0, 0, 0, 1.8f, 1, 1.8f);
    });

    public static Prop Arch => field ??= new(10, 6.5f, 1, null, (s, w, h, d) =>
    {
        float inner = w / 2 - 1.2f, spring = h * 0.5f, crown = h - 1.1f;
        var wall = s.AnyWall();
        s.Mirror(() =>
        {
            s.Mass(Surface.Wall, wall * 0.92f, w / 2 - 0.6f, 0, 0, 1.2f, h + 0.3f, d + 0.2f);
            s.Repeat(2, i => s.Block(s.Colors.Trim, w / 2 - 0.6f, i == 0 ? spring : h + 0.3f, 0, 1.4f, 0.2f, d + 0.4f));
        });
        s.Row(w - 2.6f, 1, x => s.Block(wall, x, h, 0, 0.55f, 0.35f, d));
        s.Block(s.Colors.Accents[0], 0, h - 0.6f, 0, w - 2.4f, 0.3f, d + 0.06f);
        s.Solid(Surface.Wall, 0, crown, 0, w, h - crown, d);
        // Extrude takes its outline along z, so the frame is turned by 90 degrees to make the arch
        // span x. This must follow the pieces above, which are placed in the unturned frame.
        using var across = s.At(0, 0, 0, 90);
        float shoulder = float.Lerp(spring, crown, 0.55f), neck = float.Lerp(spring, crown, 0.88f);
        // Traces the wall from the top corner down to the spring, over the curve and back up. With
        // the default size the opening is 7.6 wide, springs at 3.25 and peaks at 5.4, where the
        // Solid above begins.
        s.Extrude(wall, 0, d, -inner, h, -inner, spring, -inner * 0.82f, shoulder, -inner * 0.45f, neck, 0, crown,
            inner * 0.45f, neck, inner * 0.82f, shoulder, inner, spring, inner, h);
    });

    public static Prop WaterTower => field ??= new(6, 21, 6, null, s =>
    {
        s.Lattice(s.Colors.Wood * 0.55f, 5.4f, 14.5f, 5.4f, 0.62f, 4.8f, 0.26f);
        s.Cylinder(s.Colors.Wood * 0.6f, 0, 14.4f, 0, 3.2f, 0.25f, 12);
        s.Cylinder(0x3F9A9A, 0, 14.6f, 0, 2.7f, 4.8f, 12);
        s.Cylinder(s.Colors.Trim, 0, 16.6f, 0, 2.75f, 0.9f, 12);
        s.Cone(0xB5603C, 0, 19.4f, 0, 3, 1.6f, 12);
    });

    public static Prop Minaret => field ??= new(3.4f, 20, 3.4f, Surface.Building, s =>
    {
        s.Lathe(s.Colors.Walls[1], 0, 0, 0, 8, 1.7f, 0, 1.35f, 12, 2.1f, 13, 2.1f, 13.8f, 1.05f, 13.8f, 1.05f, 17);
        // The radius shrinks by 0.1 a band to follow the tapering shaft: at height 4 the shaft is
        // about 1.58 and the band 1.64, so each stays slightly proud.
        s.Repeat(3, i => s.Cylinder(s.Colors.Accents[0], 0, 4 + i * 3.4f, 0, 1.64f - i * 0.1f, 0.4f));
        s.Around(4, () => s.Panel(s.Pane(), 0, 14.6f, -1, 0.5f, 1.6f));
        s.Lathe(s.Colors.Accents[0], 0, 17, 0, 8, 1.2f, 0, 1.35f, 0.8f, 0.8f, 1.8f, 0.1f, 2.4f, 0, 3);
    });

    internal static Prop Bunting => field ??= new(10, 6.4f, 23, null, (s, w, h, _) =>
    {
        Vector3 from = new(-w / 2 - 1.9f, h, s.Spread(1)), to = new(w / 2 + 1.9f, h, s.Spread(1));
        s.Cable(_dark, from, to, 0.9f, 0.02f);
        s.Repeat(2, i => s.Rod(s.Colors.Wood * 0.6f, (i == 0 ? from : to) with { Y = 0 }, i == 0 ? from : to, 0.07f));
        s.Row(w + 3, 0.62f, x =>
        {
            // The divisor is the distance between the poles, w + 3.8, and the sag matches the
            // cable's 0.9; if either differs, the flags leave the line.
            var at = Site.Hanging(from, to, 0.9f, x / (w + 3.8f) + 0.5f);
            s.Sheet(s.Pick<Paint>(0xE9C23F, 0x3FA3A0, 0xF0E6D2, 0xD9803A), at - Vector3.UnitX * 0.2f, at + Vector3.UnitX * 0.2f,
                at - Vector3.UnitY * 0.5f);
        });
    });

    internal static Prop Mesa => field ??= new(52, 58, 42, null, (s, w, h, d) =>
    {
        var rock = s.Vary(0xD9976B);
        s.Lump(rock * 1.04f, 0, 0, 0, w * 1.5f, h * 0.3f, d * 1.5f, 8, 0.5f);
        s.Lump(rock * 0.94f, 0, 0, 0, w, h, d, 8, 0.52f, rock);
    });

    /// <summary>One window, door or shop of an adobe wall.</summary>
    private static void AdobeBay(Site s, float x, float y, bool front, Paint shutter)
    {
        // Shops need a y of exactly 0, the ground storey, on a front wall seen close up. The
        // return below keeps a window from being drawn over the door.
        if (y == 0 && front && !s.Distant && s.Chance(0.55f))
        {
            Door(s, shutter, s.Colors.Trim, x, 1.2f, 2.05f);
            Awning(s, s.AnyAccent(), x, 2.25f, 2);
            return;
        }

        s.Panel(s.Pane(), x, y + 1, -0.05f, 0.8f, 1.25f);
        if (s.Distant)
        {
            return;
        }

        using var at = s.At(x, y, 0);
        s.Block(s.Colors.Trim, 0, 0.88f, -0.04f, 1.15f, 0.12f, 0.24f);
        s.Panel(s.Colors.Trim, 0, 2.25f, -0.05f, 1, 0.1f);
        // One extra at most per window: 65% get shutters. Upstairs, half of the rest, 17.5%, get a
        // box under the sill, and what remains gets a balcony on front walls alone.
        if (s.Chance(0.65f))
        {
            s.Mirror(() =>
                s.Face(shutter, new(0.4f, 1, -0.06f), new(0.4f, 2.25f, -0.06f), new(0.76f, 2.25f, -0.12f), new(0.76f, 1, -0.12f)));
        }
        else if (y > 0 && s.Chance(0.5f))
        {
            s.Block(0xC9CDD2, 0, 0.3f, -0.18f, 0.7f, 0.48f, 0.36f);
        }
        else if (y > 0 && front)
        {
            s.Block(s.Colors.Trim, 0, 0.1f, -0.35f, 1.7f, 0.12f, 0.7f);
            s.Railing(s.Colors.Wood * 0.6f, 0.2f, -0.65f, 1.6f, 0.8f, 0.4f);
        }
    }
}
