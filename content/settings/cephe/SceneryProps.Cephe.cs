/*
 * Draws the scenery of a trench front, from earth banks and wreckage to smoke on the skyline. A
 * getter makes its Prop on first use and keeps it in field, so later reads share one instance; the
 * lambda handed to it draws the shape on a Site. Larger pieces place smaller ones through Put, as
 * the church does with Ruin and the gun pit with TrenchWall. Routines that take w, h and d stretch
 * with the size asked for, while those that take just s use fixed measurements that must be edited
 * together.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    /// <summary>An earth bank held back by timber and topped with sandbags and wire.</summary>
    public static Prop TrenchWall => field ??= new(7, 2.1f, 5, Surface.Ground, (s, w, h, d) =>
    {
        s.Taper(s.Vary(s.Colors.Ground), 0, 0, 0.1f, w + 0.3f, h, d - 0.2f, w - 0.1f, d - 0.6f);
        // Row centres its run on zero, so adding h / 2 stacks the planks upward from the ground;
        // the 0.03 taken off each leaves a gap between boards.
        s.Row(h - 0.1f, 0.3f, (y, rise) =>
            s.Box(s.Vary(s.Colors.Wood, 0.16f), s.Spread(0.08f), y + h / 2, 0.15f - d / 2, w, rise - 0.03f, 0.1f));
        s.Posts(w - 0.5f, 1.6f, x => s.Cylinder(s.Colors.Wood * 0.6f, x, 0, 0.03f - d / 2, 0.11f, h + s.Range(0.1f, 0.5f), 5));
        s.Row(w - 0.3f, 0.8f, (x, cell) => s.Repeat(2, course => s.Ellipsoid(
            s.Vary(s.Colors.Canvas), x + course * 0.3f, h + 0.08f + course * 0.22f, 0.55f - d / 2, cell * 0.6f, 0.19f, 0.36f, 6, 3)));
        s.Put(BarbedWire, 0, h, d / 2 - 1.2f, 0, new(w - 0.5f, 1.1f, 1));
        if (s.Chance(0.4f))
        {
            s.Ladder(s.Colors.Wood * 1.2f, s.Spread(w / 3), -d / 2 - 0.12f, h + 0.6f);
        }
    })
    { Footing = Footing.Level };

    public static Prop BarbedWire => field ??= new(4, 1.1f, 1, null, (s, w, h, d) =>
    {
        s.Posts(w, 2.5f, x =>
            s.Repeat(2, i => s.Rod(s.Colors.Wood * 0.6f, new(x, 0, (i - 0.5f) * d), new(x, h * 1.2f, (0.5f - i) * d), 0.06f)));
        // A point on the coil: each step moves 0.12 along x and turns by 0.4 of pi, or 72 degrees,
        // so five steps close a loop 0.6 further on. The height stays within 0 to h because 1 -
        // cos lies between 0 and 2.
        Vector3 Coil(int i) =>
            new(i * 0.12f - w / 2 + float.SinPi(i * 0.4f) * 0.2f, (1 - float.CosPi(i * 0.4f)) * h / 2, float.SinPi(i * 0.4f) * d / 2);
        // Neighbouring triangles share a Coil point, which keeps the strand unbroken, and the
        // third corner's offset gives it a sliver of width. A width of 4 takes 33 pieces; a
        // distant site takes none.
        s.Repeat(s.Distant ? 0 : (int)(w / 0.12f), i =>
            s.Sheet(_dark * 1.4f, Coil(i), Coil(i + 1), Coil(i + 1) + new Vector3(0.05f, 0.02f, 0)));
    });

    public static Prop Hedgehog => field ??= new(1.4f, 1.25f, 1.4f, null, s =>
        s.Around(3, () => s.Beam(s.Colors.Metal.Mix(_rust, 0.3f) * 0.8f, new(0.12f, 0, -0.7f), new(0.12f, 1.2f, 0.65f), 0.14f)));

    public static Prop Bunker => field ??= new(7, 3.2f, 6, Surface.Building, (s, w, h, d) => s.Row(h, 3, (middle, rise) =>
    {
        var concrete = s.Vary(s.Colors.Concrete);
        // Row gives the middle of a storey measured from the centre of h, and this turns it into
        // the storey's base: two rises of 3.2 have middles -1.6 and 1.6, hence bases 0 and 3.2.
        using var at = s.At(0, middle + (h - rise) / 2, 0);
        s.Taper(concrete * 0.9f, 0, 0, 0, w + 0.3f, rise * 0.5f, d + 0.3f, w - 0.2f, d - 0.2f);
        s.Block(_dark, 0, rise * 0.5f, 0, w - 0.7f, rise * 0.2f, d - 0.7f);
        s.Block(concrete, 0, rise * 0.68f, 0, w + 0.1f, rise * 0.32f, d + 0.1f, 0.25f);
        s.Walls(w, d, (length, _) =>
        {
            s.Posts(length - 1.1f, 3, x => s.Block(concrete * 0.85f, x, rise * 0.4f, 0.4f, 0.8f, rise * 0.3f, 0.55f));
            // The roof slab sticks out 0.05 past the wall plane, so patches at -0.07 lie just in
            // front of it, not inside.
            s.Row(length - 1, 1.6f, x =>
                s.Panel(s.Vary(s.Colors.Army, 0.2f), x + s.Spread(0.3f), rise * 0.77f, -0.07f, s.Range(0.5f, 1), rise * 0.14f));
        });
    }))
    { Footing = Footing.Level };

    /// <summary>The shell of a house, open to the sky.</summary>
    public static Prop Ruin => field ??= new(7, 6.5f, 6, null, (s, w, h, d) =>
    {
        var wall = s.AnyWall();
        s.Walls(w, d, (length, _) => s.Row(length, 2.1f, (x, cell) =>
        {
            var top = h * s.Range(0.45f, 1);
            s.Solid(Surface.Building, x, 0, 0.2f, cell, top - 0.8f, 0.4f);
            s.Block(wall, x, 0, 0.2f, cell - 0.01f, top - 0.8f, 0.38f);
            s.Taper(wall, x, top - 0.8f, 0.2f, cell - 0.01f, 0.8f, 0.38f, 0.3f, 0.38f, s.Spread(cell * 0.4f));
            // Counts the windows that fit below the broken tip: a top of 6.5 gives 2, a top of
            // 2.93 gives 0. A count of n needs a top of 2.8 n + 0.3, which ends the highest window
            // at least 0.1 below the tip.
            s.Repeat((int)((top - 0.3f) / 2.8f), floor =>
            {
                s.Panel(_dark * 1.3f, x, 1 + floor * 2.8f, -0.02f, 0.85f, 1.2f);
                s.Panel(s.Colors.Trim, x, 0.88f + floor * 2.8f, -0.03f, 1.1f, 0.12f);
            });
            s.Panel(_rust, x + s.Spread(0.5f), s.Range(0.1f, 0.5f), -0.02f, 0.7f, 0.3f);
        }));
        s.Repeat(3, _ => s.Beam(_dark * 1.6f, new(s.Spread(w / 2), h * 0.35f, -d / 2 + 0.3f), new(s.Spread(w / 3), h, 0), 0.18f));
        s.Put(Rubble, s.Spread(w / 4), 0, 0.5f - d / 2);
    });

    public static Prop Howitzer => field ??= new(2.6f, 2.8f, 5, null, s =>
    {
        var green = s.Colors.Army;
        s.Mass(Surface.Metal, green, 0, 0.5f, -0.6f, 2, 1.3f, 0.12f);
        s.Beam(green * 0.85f, new(0, 0.9f, 0.7f), new(0, 1.6f, -1), 0.5f);
        s.Limb(green * 0.75f, new(0, 1.4f, -0.4f), new(0, 2.6f, -2.6f), 0.16f, 0.11f);
        s.Limb(_dark, new(0, 2.5f, -2.42f), new(0, 2.7f, -2.78f), 0.17f);
        s.Mirror(() => s.Beam(green * 0.9f, new(0.3f, 0.7f, 0), new(1.1f, 0.1f, 2.5f), 0.2f));
        Wheels(s, 0.62f, 2.6f, -0.1f);
    });

    public static Prop TankWreck => field ??= Vehicle(6, 2.5f, 3.1f, 1.6f, s =>
    {
        var burnt = s.Colors.Army.Mix(_rust, 0.55f) * 0.8f;
        s.Extrude(burnt, 0, 2.3f, -2.8f, 0.4f, -2.9f, 1.5f, 1.8f, 1.6f, 2.9f, 0.9f, 2.4f, 0.4f);
        s.Mirror(() =>
        {
            s.Extrude(_dark * 1.3f, 1.25f, 0.55f, -2.3f, 0, -2.95f, 0.7f, -2.6f, 1.1f, 2.6f, 1.1f, 2.95f, 0.7f, 2.2f, 0);
            // The wheels end at x = 1.56, just beyond the track's outer face at 1.25 + 0.275 =
            // 1.525; any shorter and the track would hide them.
            s.Row(4.6f, 0.92f, z => s.Limb(burnt, new(1.3f, 0.52f, z), new(1.56f, 0.52f, z), 0.4f, sides: 8));
        });
        using var askew = s.At(0, 1.5f, -0.3f, 25, 8, 6);
        s.Cylinder(burnt * 0.85f, 0, 0, 0, 1.15f, 0.9f, 7, 0.8f);
        s.Limb(burnt * 0.7f, new(0, 0.5f, 0.8f), new(0, 0.2f, 3.4f), 0.12f);
    });

    public static Prop TimberGate => field ??= new(10, 6.5f, 1, null, (s, w, h, _) =>
    {
        var log = s.Colors.Wood * 0.75f;
        s.Mirror(() =>
        {
            s.Cylinder(log, w / 2 - 0.35f, 0, 0, 0.35f, h, 7, 0.28f);
            s.Solid(Surface.Wood, w / 2 - 0.35f, 0, 0, 0.6f, h, 0.6f);
            s.Limb(log * 0.9f, new(w / 2 - 0.35f, h - 2.6f, 0), new(w / 2 - 2, h - 0.8f, 0), 0.14f);
            s.Box(s.Bulb(), w / 2 - 2.4f, h - 1.3f, 0, 0.25f, 0.4f, 0.25f);
        });
        s.Limb(log * 1.1f, new(-w / 2 - 0.5f, h - 0.7f, 0), new(w / 2 + 0.5f, h - 0.7f, 0), 0.26f);
        s.Sign("OUTPOST", s.Colors.Wood * 0.55f, s.Colors.Trim, 0, h - 1.3f, -0.32f, 1);
    });

    public static Prop RuinedChurch => field ??= new(9, 22, 9, null, s =>
    {
        var stone = s.Colors.Walls[0];
        s.Put(Ruin, 0, 0, 0, 0, new(9, 8, 9));
        s.Mass(Surface.Building, stone, 0, 0, -2, 4.6f, 16, 4.6f);
        // From here on, positions are measured from the tower's centre; the Mass above is drawn
        // before this frame opens and so carries its own z of -2.
        using var tower = s.At(0, 0, -2);
        s.Repeat(3, i => s.Block(stone * 0.82f, 0, 6 + i * 4.8f, 0, 5, 0.4f, 5));
        s.Walls(4.6f, 4.6f, (_, _) =>
        {
            s.Mirror(() => s.Face(_dark, new(0.3f, 12, -0.03f), new(0.3f, 14, -0.03f), new(0.85f, 14.9f, -0.03f), new(1.4f, 14, -0.03f),
                new(1.4f, 12, -0.03f)));
            s.Limb(_dark * 1.4f, new(0, 8.6f, 0), new(0, 8.6f, -0.05f), 1, sides: 10);
        });
        s.Taper(0x565C66, -1.1f, 16, 0, 2.6f, 4.6f, 4.8f, 0.3f, 1.2f, 0.6f);
        // The four rafters meet at 22, the prop's full height, and show as a bare frame where the
        // slanted piece of roof does not cover them.
        s.Corners(4.2f, 4.2f, (x, z) => s.Beam(_dark * 1.4f, new(x, 16, z), new(0, 22, 0), 0.22f));
    });

    internal static Prop GunPit => field ??= new(6, 1.4f, 6, null, (s, w, h, d) =>
    {
        s.Put(TrenchWall, 0, 0, 0, 0, new(w, h, d));
        // The gun stands on top of the bank and follows the pit's depth up to a limit: a depth of
        // 4 gives 0.8, while the default 6 would give 1.2 and is held at 1.1.
        s.Put(Howitzer, 0, h, 0, 0, Howitzer.Size * MathF.Min(1.1f, d / 5));
    });

    internal static Prop Shells => field ??= new(1, 0.8f, 0.5f, null, s => s.Row(1, 0.25f, x =>
        s.Lathe(0xB8994A, x, 0, s.Spread(0.12f), 6, 0.1f, 0, 0.1f, 0.55f, 0, 0.8f)));

    internal static Prop FieldFlag => field ??= new(0.5f, 5.5f, 0.5f, null, s =>
    {
        s.Rod(s.Colors.Wood * 0.6f, Vector3.Zero, new(0, 5.5f, 0), 0.06f);
        s.Repeat(2, i =>
            s.Sheet(s.Colors.Army * (1.1f - i * 0.2f), new(0, 5.4f, 0), new(i * 0.2f, 5.2f - i * 0.7f, -1.5f), new(0, 4.5f, 0)));
    })
    { Overhang = 1 };

    internal static Prop CamouflageNet => field ??= new(10, 6.8f, 45, null, (s, w, h, _) =>
    {
        s.Mirror(() =>
            s.Repeat(2, i => s.Rod(s.Colors.Wood * 0.6f, new(w / 2 + 0.5f, 0, i * 2 - 1), new(w / 2 + 0.5f, h, i * 2 - 1), 0.09f)));
        s.Repeat(2, i =>
        {
            Vector3 from = new(-w / 2 - 0.5f, h, i * 2 - 1), to = new(-from.X, h, from.Z);
            s.Cable(_dark, from, to, 0.6f, 0.015f);
            s.Row(w, 0.4f, x =>
            {
                // Repeats the cable's ends and sag of 0.6 so that the strips hang from it; change
                // both together. The poles are w + 1 apart, so x = 0 maps to 0.5, halfway, and
                // with w = 10, x = -5 maps to about 0.05.
                var at = Site.Hanging(from, to, 0.6f, x / (w + 1) + 0.5f);
                s.Sheet(s.Vary(s.Colors.Army, 0.3f), at - Vector3.UnitX * 0.3f, at + Vector3.UnitX * 0.3f,
                    at + new Vector3(s.Spread(0.2f), -s.Range(0.1f, 0.45f), 0.2f));
            });
        });
    });

    internal static Prop Scorch => field ??= new(2.6f, 0, 2.6f, null, (s, w, _, d) =>
    {
        // The outer blot lies a little lower than the half-size inner one, so they do not share a
        // plane where they overlap.
        s.Blot(s.Colors.Road * 0.85f, 0, -0.0035f, 0, w, d);
        s.Blot(s.Colors.Road * 0.62f, 0, 0.001f, 0, w / 2, d / 2);
    });

    internal static Prop SpoilHeap => field ??=
        new(9, 4, 8, null, (s, w, h, d) => s.Lump(s.Vary(s.Colors.Ground), 0, 0, 0, w, h, d, 7, 0.35f));

    internal static Prop SmokeColumn => field ??= new(16, 75, 16, null, (s, w, h, _) =>
    {
        s.Lump(Paint.Lit(0xF2A03C), 0, 0, 0, w * 0.6f, h * 0.16f, w * 0.6f, 5, 0.1f);
        Plume(s, 0x4A4644, new(0, h * 0.12f, 0), w * 0.25f, h);
    });

    internal static Prop Blimp => field ??= new(18, 62, 8, null, s =>
    {
        s.Ellipsoid(0xB5B2A6, 0, 58, 0, 8, 3, 3, 10);
        s.Sheet(0x8F8C82, new(5, 58, 0), new(10, 62, 0), new(10, 54, 0));
        s.Rod(_dark, Vector3.Zero, new(0, 56, 0), 0.1f);
    });

    /// <summary>Puffs that grow and drift as they rise.</summary>
    private static void Plume(Site s, Paint smoke, Vector3 from, float radius, float height) => s.Repeat(8, i =>
    {
        // Dividing by 7 spreads the eight puffs from exactly 0 to 1, so the two numbers belong
        // together. The power crowds them near the source: the first three land at 0, 0.09 and
        // 0.21.
        var along = MathF.Pow(i / 7f, 1.25f);
        var at = from + new Vector3(along * along * height * 0.3f + s.Spread(radius / 2), along * height, 0);
        var size = float.Lerp(radius, height * 0.15f, along) * s.Range(0.9f, 1.15f);
        s.Ellipsoid(Paint.Lit(smoke * (1 + along * 0.25f), 0.4f), at.X, at.Y, at.Z, size, size * 1.1f, size, 7, 4);
    });
}
