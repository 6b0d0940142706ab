/*
 * Draws the pieces of a bridge setting: roadside props, vehicles, the pylon overhead, distant
 * things on the water, and the deck, rail and road lines. Each prop is created on first use and
 * then shared, so whatever varies, such as colours, random picks and the drop to the water, is
 * read from the site at drawing time. Drawings that take a width, height and depth are laid out
 * afresh for each size; those that take only the site are scaled.
 */
namespace Valquor.Content;

internal static partial class SceneryProps
{
    public static Prop ConcreteWall => field ??= new(6, 3, 0.5f, Surface.Wall, (s, w, h, d) =>
    {
        s.Row(w, 1.5f, (x, cell) => s.Block(s.Vary(s.Colors.Concrete), x, 0, 0, cell - 0.04f, h, d * 0.7f, 0.05f));
        s.Block(s.Colors.Concrete * 0.8f, 0, 0, 0, w, 0.35f, d);
        // The slabs are 0.7 of the depth, so their face is at 0.35 of it; the band sits 0.015
        // further out to stay visible. At a depth of 0.5 that is 0.175 and 0.19.
        s.Around(2, () => s.Panel(s.Colors.Accents[0], 0, h * 0.62f, -d * 0.35f - 0.015f, w - 0.15f, h * 0.1f));
    });

    /// <summary>Stacked builders' cabins.</summary>
    public static Prop SiteOffice => field ??= new(6, 2.8f, 3, Surface.Metal, (s, w, h, d) => s.Row(h, 2.9f, (middle, rise) =>
    {
        var frame = s.AnyAccent();
        // Row centres its cells on 0, so this moves each cabin's base up from the ground. Two
        // cabins of 3 in a height of 6 have middles -1.5 and 1.5, and bases 0 and 3.
        using var at = s.At(0, middle + (h - rise) / 2, 0);
        s.Block(s.AnyWall(), 0, 0, 0, w - 0.1f, rise - 0.1f, d - 0.1f);
        s.Block(frame, 0, rise - 0.22f, 0, w, 0.22f, d);
        s.Corners(w - 0.16f, d - 0.16f, (x, z) => s.Block(frame * 0.9f, x, 0, z, 0.2f, rise - 0.05f, 0.2f));
        s.Walls(w - 0.1f, d - 0.1f, (length, front) => s.Row(length - 0.4f, 1.9f, (x, cell) =>
        {
            // Only the first cell of the front passes. With a length of 5.9 and cells of 1.83, the
            // limit is -1.12 and the middles are -1.83, 0 and 1.83.
            if (front && x < cell - length / 2)
            {
                Door(s, frame, _white, x, 0.9f, rise * 0.7f);
                return;
            }

            Window(s, _white, x, rise * 0.4f, 1.2f, rise * 0.3f);
        }));
    }))
    { Footing = Footing.Level };

    public static Prop TollGate => field ??= new(10, 6.5f, 1, null, (s, w, h, d) =>
    {
        s.Block(_white, 0, h - 1.5f, 0, w + 0.6f, 0.5f, d + 2, 0.1f);
        s.Block(s.Colors.Accents[1], 0, h - 1.35f, 0, w + 0.66f, 0.2f, d + 2.06f);
        s.Sign("TOLL", s.Colors.Accents[0], _white, 0, h - 1, -d / 2, 1.1f);
        s.Mirror(() =>
        {
            using var at = s.At(w / 2 - 0.7f, 0, 0);
            s.Mass(Surface.Metal, s.Colors.Accents[1], 0, 0, 0, 1.4f, 2.4f, d + 0.6f);
            s.Walls(1.4f, d + 0.6f, (length, _) => s.Panel(s.Pane(), 0, 1.1f, -0.02f, length - 0.25f, 1));
            // Runs from the booth's roof at 2.4 to the canopy's underside at h - 1.5.
            s.Cylinder(_white, 0, 2.4f, 0, 0.2f, h - 3.9f);
            using var boom = s.At(-0.8f, 1, -0.5f, roll: -75);
            // Shifts the arm by half its length of 3, so that it swings up about its end and not
            // its middle.
            using var middle = s.At(-1.5f, 0, 0);
            s.Block(_white, 0, 0, 0, 3, 0.16f, 0.08f);
            s.Stripes(_caution, _dark, 0, -0.05f, 3, 0.16f);
        });
    });

    public static Prop Planter => field ??= new(1.2f, 4.2f, 1.2f, null, s =>
    {
        s.Mass(Surface.Wall, s.Colors.Concrete, 0, 0, 0, 1.2f, 0.6f, 1.2f);
        // Lies 0.01 above the pot's top, so the two faces don't share a plane.
        s.Tile(0x5A4634, 0, 0.61f, 0, 1, 1);
        using var planted = s.At(0, 0.6f, 0);
        using var young = s.Scaled(0.52f);
        LeafyTree(s, s.Colors.Wood * 0.62f, s.Colors.Leaves);
    })
    { Overhang = 0.8f };

    public static Prop Tanker => field ??= Vehicle(9, 3.3f, 2.5f, 3.1f, s =>
    {
        s.Block(_dark, 0, 0.6f, 0, 1.6f, 0.5f, 8.8f);
        s.Block(s.Colors.Accents[1], 0, 0.7f, 3.4f, 2.3f, 1.2f, 2.1f, 0.12f);
        Cab(s, s.Colors.Accents[1], 1.88f, 3.4f, 2.2f, 0.9f, 2, 0.2f);
        s.Limb(0xCDD3D8, new(0, 2.1f, -4.4f), new(0, 2.1f, 2), 1.18f, sides: 12);
        // The shift of -1.2 centres the bands on the tank, which runs from -4.4 to 2; their radius
        // is 0.03 larger, so they stand proud of it.
        s.Row(6, 2, z => s.Limb(s.Colors.Accents[1], new(0, 2.1f, z - 1.3f), new(0, 2.1f, z - 1.1f), 1.21f, sides: 12));
        Nose(s, 1.1f, 4.46f, 2.3f);
        Wheels(s, 0.52f, 2.5f, 3.3f, -2.2f, -3.4f);
    });

    public static Prop Lighthouse => field ??= new(9, 30, 9, null, s =>
    {
        s.Lump(0x7C7F88, 0, 0, 0, 11, 7, 11, 7, 0.7f);
        // Each ring's top matches the foot of the next in height and radius. The fifth ends at 5 +
        // 5 * 3.8 = 24, where the gallery starts.
        s.Repeat(5, i => s.Cylinder(i % 2 == 0 ? _white : 0x2F6DB0, 0, 5 + i * 3.8f, 0, 2.7f - i * 0.2f, 3.8f, 10, 2.5f - i * 0.2f));
        s.Cylinder(_dark * 1.5f, 0, 24, 0, 2.5f, 0.5f, 10);
        s.Cylinder(Paint.Lit(0xFFE9A8), 0, 24.5f, 0, 1.3f, 2.6f);
        s.Cone(_dark * 1.5f, 0, 27.1f, 0, 1.9f, 2.4f);
    });

    internal static Prop Pylon => field ??= new(10, 25, 56, null, (s, w, h, d) =>
    {
        Paint steel = 0x2FA3A0;
        var side = w / 2 + 0.9f;
        s.Mirror(() =>
        {
            s.Taper(steel, side, -s.Drop, 0, 1.5f, h + s.Drop, 2, 1, 1.2f);
            s.Mass(Surface.Wall, s.Colors.Concrete, side, 0, 0, 1.7f, 1.4f, 2.3f);
            s.Cone(_white, side, h, 0, 0.7f, 1.6f, 4);
            // Higher cables land further out. At the default size the lowest runs from 17.9 to 4.4
            // along the deck and the highest from 24.4 to 26.7, just inside the half depth of 28.
            s.Repeat(6, i => s.Repeat(2, end =>
                s.Rod(_white, new(side, h - 0.6f - (5 - i) * 1.3f, 0), new(side + 0.6f, 1, (end - 0.5f) * d * (i + 1) / 6.3f), 0.06f)));
        });
        Girder(s, steel, h - 3.5f, 2 * side, 2.2f);
        Girder(s, steel, h * 0.42f, 2 * side, 1.6f);
    });

    internal static Prop Lifebuoy => field ??= new(0.8f, 1.7f, 0.3f, null, s =>
    {
        s.Block(_white, 0, 0, 0.08f, 0.1f, 1.7f, 0.1f);
        using var upright = s.At(0, 1.25f, 0, pitch: -90);
        s.Lathe(0xEE8F35, 0, 0, 0, 10, 0.38f, 0, 0.38f, 0.1f, 0.22f, 0.1f, 0.22f, 0.01f);
    });

    internal static Prop SkidMarks => field ??= new(2, 0, 6, null, (s, w, _, d) => s.Mirror(() =>
        s.Face(s.Colors.Road * 0.84f, new(w * 0.35f, -0.003f, -d / 3), new(w * 0.4f, -0.003f, d / 3), new(w * 0.46f, -0.003f, -d / 3))));

    internal static Prop Waves => field ??= new(12, 0.1f, 12, null, (s, w, _, d) => s.Repeat(5, i =>
        s.Blot(s.Colors.Ground.Mix(_white, s.Range(0.1f, 0.45f)), s.Spread(w / 2), 0.03f * i, s.Spread(d / 2), s.Range(2, 6), 0.6f)));

    internal static Prop Sailboat => field ??= new(7, 10, 2.4f, null, s =>
    {
        s.Taper(_white, 0, 0, 0, 5.4f, 1, 1.4f, 7, 2.4f);
        s.Rod(_dark, new(0, 1, 0), new(0, 10, 0), 0.08f);
        s.Sheet(_white, new(0.15f, 1.8f, 0), new(0.15f, 9.8f, 0), new(3.2f, 1.8f, 0.4f));
        s.Sheet(s.AnyAccent(), new(-0.15f, 1.5f, 0), new(-0.15f, 8.5f, 0), new(-3.3f, 1.3f, 0.3f));
    });

    internal static Prop CargoShip => field ??= new(48, 17, 10, null, s =>
    {
        s.Taper(0x2B4666, 0, 0, 0, 42, 5, 8, 48, 10, -1);
        s.Block(_white, 17, 5, 0, 6, 9, 9);
        s.Block(s.Colors.Glass, 17, 12, 0, 6.2f, 1, 9.2f);
        s.Block(_caution, 18, 14, 0, 2, 3, 2);
        // The shift of -4 puts the stacks between -20 and 12, clear of the deckhouse that starts
        // at 14.
        s.Row(32, 5.3f, x => s.Repeat(s.Pick(1, 2, 3), tier => s.Block(s.AnyAccent(), x - 4, 5 + tier * 2.2f, 0, 5, 2.1f, 8)));
    });

    internal static Prop Headland => field ??= new(55, 22, 40, null, (s, w, h, d) => s.Lump(0x9A9284, 0, 0, 0, w, h, d, 8, 0.4f, 0x5F9A58));

    internal static void BridgeDeck(Site s, float w, float d)
    {
        s.Row(d, 12, (z, cell) =>
        {
            // The slab leaves the first 0.2 of its cell to the joint, because paving tiles must
            // not overlap. In a cell of 12 the joint covers -6 to -5.8 and the slab -5.8 to 6.
            s.Tile(s.Vary(s.Colors.Road, 0.025f), 0, 0, z + 0.1f, w, cell - 0.2f);
            s.Tile(s.Colors.Road * 0.7f, 0, 0, z - cell / 2 + 0.1f, w, 0.2f);
        });
        s.Taper(s.Colors.Concrete, 0, -1.6f, 0, w, 1.5f, d, w + 2 * s.Verge, d + 2 * s.Verge);
        // Piers end at -1.5, which is 0.1 inside the deck's underside at -1.6. The drop must
        // exceed 1.5 for them to have any height.
        s.Row(d, 28, z => s.Block(s.Colors.Concrete * 0.9f, 0, -s.Drop, z, w * 0.7f, s.Drop - 1.5f, 2));
    }

    internal static void BridgeRail(Site s, float length)
    {
        Pavement(s, length, s.Colors.Concrete);
        s.Railing(_white, 0.1f, s.Verge + 0.2f, length, 1, s.Distant ? 4 : 2);
    }

    /// <summary>Solid lines along a road's edges and broken ones between its lanes.</summary>
    internal static void RoadLines(Site s, float width, int lanes)
    {
        s.Mirror(() => s.Tile(_caution, width / 2 - 0.4f, 0, 0, 0.14f, Dresser.MarkingLength));
        // Spaces the dividers evenly: three lanes on a width of 9 give lines at -1.5 and 1.5, and
        // a single lane gives none.
        s.Repeat(lanes - 1, i => s.Tile(_white, ((i + 1f) / lanes - 0.5f) * width, 0, 0, 0.15f, 2));
    }
}
