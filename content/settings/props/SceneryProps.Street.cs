/*
 * Draws lamps, poles, bins and other street furniture, and holds the fittings from which building
 * props can be assembled. Most of the standing furniture is drawn with fixed numbers and does not
 * follow a change of size, while Tent does. Door, Window and Awning expect the caller's transform
 * to put the wall's face at z = 0, looking towards -z, so more negative values stand further out.
 * Shell makes the body those fittings go on, and RoofTank and Aerial take the roof height as y.
 * Pavement depends on the Verge of the Site.
 */
namespace Valquor.Content;

// Street furniture, and the fittings that buildings share.
internal static partial class SceneryProps
{
    public static Prop StreetLamp => field ??= new(0.5f, 6, 0.5f, null, s =>
    {
        var steel = s.Colors.Metal * 0.7f;
        s.Lathe(steel, 0, 0, 0, 6, 0.18f, 0, 0.16f, 0.7f, 0.08f, 0.9f, 0.06f, 5.6f);
        // The arm starts at 5.55, inside a pole that ends at 5.6, and reaches out towards -z. The
        // lit side of the lamp is therefore its -z side.
        s.Rod(steel, new(0, 5.55f, 0), new(0, 5.95f, -0.9f), 0.06f);
        s.Taper(steel, 0, 5.9f, -1.2f, 0.36f, 0.14f, 0.85f, 0.2f, 0.6f);
        // The bulb ends at 5.78 + 0.12 = 5.9, exactly the underside of the head.
        s.Block(s.Bulb(), 0, 5.78f, -1.25f, 0.26f, 0.12f, 0.55f);
    });

    public static Prop Floodlight => field ??= new(1, 6.5f, 1, null, s =>
    {
        s.Lattice(s.Colors.Metal * 0.8f, 0.8f, 6, 0.8f, 0.4f, 1.5f, 0.08f);
        // This tilt holds for both lamps, so their boxes and panes turn as one piece.
        using var head = s.At(0, 6.1f, -0.15f, pitch: -20);
        s.Row(1.6f, 0.8f, x =>
        {
            s.Box(_dark, x, 0, 0, 0.7f, 0.55f, 0.3f);
            // Box is centred on its y while Panel starts there, hence -0.22, half of the pane's
            // height of 0.44.
            s.Panel(s.Bulb(), x, -0.22f, -0.17f, 0.58f, 0.44f);
        });
    });

    public static Prop UtilityPole => field ??= new(0.6f, 7.5f, 0.6f, null, s =>
    {
        s.Cylinder(s.Colors.Wood * 0.55f, 0, 0, 0, 0.14f, 7.5f, 5, 0.1f);
        s.Repeat(2, arm => s.Box(s.Colors.Wood * 0.6f, 0, 7.1f - arm * 0.6f, 0, 0.1f, 0.1f, 1.8f));
        // The insulators stand at 7.15, the top of the upper arm: 7.1 plus half of its 0.1. The
        // lower arm has none.
        s.Posts(1.6f, 0.8f, z => s.Cylinder(_white, 0, 7.15f, z, 0.05f, 0.16f, 4));
        s.Cylinder(s.Colors.Metal, 0.3f, 5.4f, 0, 0.22f, 0.65f, 6);
    });

    public static Prop Bench => field ??= new(1.8f, 0.9f, 0.6f, null, s =>
    {
        s.Block(s.Colors.Wood, 0, 0.42f, 0, 1.8f, 0.06f, 0.5f);
        s.Repeat(2, slat => s.Block(s.Colors.Wood, 0, 0.56f + slat * 0.18f, 0.24f, 1.8f, 0.14f, 0.05f));
        // The z and y pairs trace one side frame, from the front foot to the seat at 0.42 and up
        // the back to 0.88, where the upper slat ends too.
        s.Mirror(() => s.Extrude(_dark, 0.72f, 0.07f, -0.22f, 0, -0.22f, 0.42f, 0.26f, 0.42f, 0.27f, 0.88f, 0.33f, 0.88f, 0.3f, 0));
    });

    public static Prop Dumpster => field ??= new(1.9f, 1.25f, 1.1f, Surface.Metal, s =>
    {
        // Paint has to be named here. From two plain numbers Pick would infer int, and paint *
        // 0.75f would then scale a number instead of a colour.
        var paint = s.Pick<Paint>(0x3F7D5A, 0x3F6E96);
        s.Taper(paint, 0, 0.14f, 0, 1.7f, 0.9f, 0.9f, 1.85f, 1.05f);
        s.Block(paint * 0.75f, 0, 0.95f, 0, 1.92f, 0.1f, 1.12f);
        s.Mirror(() => s.Wedge(_dark * 1.4f, 0.46f, 1.05f, 0, 0.88f, 0.2f, 1.05f));
        s.Corners(1.4f, 0.7f, (x, z) => s.Block(_dark, x, 0, z, 0.1f, 0.15f, 0.15f));
        // The sides lean outwards as they rise, to about 0.505 from the centre at the label's top,
        // so -0.52 keeps it just in front.
        s.Panel(_white, 0, 0.55f, -0.52f, 0.5f, 0.25f);
    });

    public static Prop TrafficCone => field ??= new(0.4f, 0.7f, 0.4f, null, s =>
    {
        s.Block(0xC9742E, 0, 0, 0, 0.4f, 0.04f, 0.4f);
        s.Cylinder(0xEE8F35, 0, 0, 0, 0.16f, 0.7f, 6, 0.03f);
        // The band narrows with the cone but stays about 0.007 outside it: the cone's radius at
        // 0.32 is 0.101 against 0.108.
        s.Cylinder(_white, 0, 0.32f, 0, 0.108f, 0.15f, 6, 0.08f);
    });

    public static Prop Tent => field ??= new(4.5f, 2.8f, 5, Surface.Wood, (s, w, h, d) =>
    {
        var canvas = s.Vary(s.Colors.Army * 1.1f);
        s.Taper(canvas * 0.9f, 0, 0, 0, w, h * 0.55f, d - 0.1f, w * 0.9f, d - 0.1f);
        // The roof starts at the full width over walls that have narrowed to 0.9 w, which forms
        // the eaves. A top width of 0 closes it to a ridge.
        s.Taper(canvas, 0, h * 0.55f, 0, w, h * 0.45f, d, 0, d);
        s.Posts(d - 0.2f, 1.7f, z => s.Taper(canvas * 0.75f, 0, h * 0.55f + 0.02f, z, w + 0.04f, h * 0.45f + 0.02f, 0.08f, 0, 0.08f));
        s.Face(_dark, new(-0.7f, 0, -d / 2 - 0.02f), new(0, h * 0.75f, -d / 2 - 0.02f), new(0.7f, 0, -d / 2 - 0.02f));
    });

    public static Prop RadioMast => field ??= new(5, 28, 5, null, s =>
    {
        s.Lattice(_white * 0.85f, 4.6f, 23, 4.6f, 0.15f, 3.3f, 0.25f);
        s.Cylinder(0xC9742E, 0, 23, 0, 0.14f, 5, 4);
        s.Sphere(s.Bulb(), 0, 28, 0, 0.25f, 5);
        // Each dish is a short limb that widens from 0.3 to 1 and points outwards. The three climb
        // from 15 to 19.8 as they go from left to right.
        s.Repeat(3, i => s.Limb(_white, new(i - 1, 15 + i * 2.4f, -0.8f), new((i - 1) * 1.3f, 15.1f + i * 2.4f, -1.4f), 0.3f, 1, 8));
    });

    internal static Prop Manhole => field ??= new(0.9f, 0, 0.9f, null, (s, _, _, _) =>
    {
        s.Cylinder(s.Colors.Road * 0.7f, 0, -0.02f, 0, 0.42f, 0.028f, 10);
        // The cover's top is at -0.02 + 0.028 = 0.008, so the bars at 0.012 show above it.
        s.Row(0.5f, 0.13f, z => s.Tile(s.Colors.Road * 1.1f, 0, 0.012f, z, 0.48f, 0.04f));
    });

    internal static Prop Papers => field ??= new(1.2f, 0, 1.2f, null, (s, w, _, d) => s.Repeat(2, i =>
    {
        // The second sheet lies 0.002 higher, so two that overlap do not share a plane.
        using var at = s.At(s.Spread(w / 2), 0.004f + i * 0.002f, s.Spread(d / 2), s.Spread(90));
        s.Tile(s.Colors.Road.Mix(_white, s.Range(0.4f, 0.8f)), 0, 0, 0, 0.16f, 0.22f);
    }));

    /// <summary>A kerb and a strip of flagstones, as a setting's border.</summary>
    internal static void Pavement(Site s, float length, Paint stone)
    {
        s.Block(stone * 0.86f, 0, 0, 0.1f, length, 0.14f, 0.2f);
        // This darker sheet lies 0.01 below the flagstones and shows through their 0.04 gaps as
        // joints. With a verge of 2.8 it runs from z = 0.2, the back of the kerb, to 3.2.
        s.Tile(stone * 0.9f, 0, 0.11f, s.Verge / 2 + 0.3f, length, s.Verge + 0.2f);
        s.Row(length, 1.6f, (x, cell) => s.Tile(s.Vary(stone, 0.025f), x, 0.12f, s.Verge / 2 + 0.3f, cell - 0.04f, s.Verge + 0.15f));
    }

    /// <summary>Walls with a flat roof at exactly the given height, behind a parapet too low to hide anyone.</summary>
    private static void Shell(Site s, Paint wall, Paint trim, float w, float h, float d)
    {
        s.Block(wall, 0, 0, 0, w, h - 0.1f, d);
        // The foot is 0.8 high, or a quarter of the height for walls lower than 3.2.
        s.Block(wall * 0.8f, 0, 0, 0, w + 0.08f, MathF.Min(0.8f, h / 4), d + 0.08f);
        s.Block(trim, 0, h - 0.22f, 0, w + 0.3f, 0.2f, d + 0.3f);
        s.Tile(wall.Mix(s.Colors.Concrete, 0.5f) * 0.9f, 0, h, 0, w, d);
        // Each piece of parapet is 0.22 short and shifted by half of that, which leaves one corner
        // to the next wall, so the pieces meet without overlapping. The top is 0.28 above the
        // roof.
        s.Walls(w, d, (length, _) => s.Block(wall, -0.11f, h - 0.02f, 0.11f, length - 0.22f, 0.3f, 0.22f));
    }

    private static void Awning(Site s, Paint cloth, float x, float y, float width, float reach = 1.2f)
    {
        using var at = s.At(x, y, 0);
        // Doubling and adding 1 always gives an odd count, so both outer stripes have the colour
        // of the cloth and match the side pieces. A width of 3 gives 4 * 2 + 1 = 9 stripes, and
        // anything under 0.7 gives one.
        var count = (int)(width / 0.7f) * 2 + 1;
        s.Repeat(count, i =>
        {
            float left = (i / (float)count - 0.5f) * width, right = left + width / count;
            var paint = i % 2 == 0 ? cloth : _white;
            s.Sheet(paint, new(left, 0, -reach), new(left, 0.55f, 0), new(right, 0.55f, 0), new(right, 0, -reach));
            // A flap 0.2 high hangs from the front edge in the same colour as the stripe above it.
            s.Sheet(paint, new(left, -0.2f, -reach), new(left, 0, -reach), new(right, 0, -reach), new(right, -0.2f, -reach));
        });
        s.Mirror(() => s.Sheet(cloth, new(width / 2, 0, -reach), new(width / 2, 0.55f, 0), new(width / 2, 0, 0)));
    }

    private static void Door(Site s, Paint leaf, Paint frame, float x, float width = 1.2f, float height = 2.2f)
    {
        s.Block(frame, x, 0, 0, width + 0.3f, height + 0.15f, 0.14f);
        s.Panel(leaf, x, 0, -0.09f, width, height);
        // The frame's front is at -0.07, the leaf at -0.09 and this centre line at -0.105. Keep
        // that order, or one hides the next.
        s.Panel(leaf * 0.75f, x, 0, -0.105f, 0.04f, height);
    }

    /// <summary>A pane with a sill, and with bars and a lintel when it is near.</summary>
    private static void Window(Site s, Paint frame, float x, float y, float w, float h)
    {
        s.Panel(s.Pane(), x, y, -0.04f, w, h);
        if (!s.Distant)
        {
            s.Block(frame, x, y - 0.1f, -0.04f, w + 0.25f, 0.1f, 0.2f);
            s.Panel(frame, x, y + h, -0.05f, w + 0.16f, 0.1f);
            // A bar stands at the left edge of each cell, and the line after this loop adds the
            // one at the far right. A width of 1.2 gives bars at -0.6, 0 and 0.6.
            s.Row(w, 0.6f, (pane, cell) => s.Panel(frame * 0.85f, x + pane - cell / 2, y, -0.06f, 0.05f, h));
            s.Panel(frame * 0.85f, x + w / 2, y, -0.06f, 0.05f, h);
        }
    }

    private static void RoofTank(Site s, Paint paint, float x, float y, float z, float radius)
    {
        using var at = s.At(x, y, z);
        s.Corners(radius * 1.2f, radius * 1.2f, (legX, legZ) => s.Rod(_dark * 1.6f, new(legX, 0, legZ), new(legX, radius, legZ), 0.06f));
        // Everything scales with the radius: legs up to 1 r, the tank to 2.7 r and the tip of the
        // lid at 3.25 r.
        s.Cylinder(paint, 0, radius, 0, radius, radius * 1.7f);
        s.Cone(paint * 0.8f, 0, radius * 2.7f, 0, radius * 1.1f, radius * 0.55f);
    }

    private static void Aerial(Site s, float x, float y, float z)
    {
        s.Rod(_dark, new(x, y, z), new(x, y + 2.8f, z), 0.035f);
        // The bars shorten upwards, 1.0, 0.8 and 0.6 long, and the last is 0.2 below the tip.
        s.Repeat(3, i => s.Rod(_dark, new(x - 0.5f + i * 0.1f, y + 2 + i * 0.3f, z), new(x + 0.5f - i * 0.1f, y + 2 + i * 0.3f, z), 0.025f));
    }
}
