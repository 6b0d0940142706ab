/*
 * Draws vehicles from extruded side profiles with shared cabs, noses and wheels. The drawing code
 * works with x across the vehicle and z along it, nose towards +z; Vehicle wraps it in a Prop that
 * turns it side on and then adds a solid up to the waist. A drawing whose cab or load rises above
 * that waist adds a second solid itself, as Jeep, Truck and Saloon do. Saloon and PanelVan take
 * their paints as arguments, so one shape serves several liveries.
 */
namespace Valquor.Content;

// Parked vehicles. At yaw 0 they stand side on, nose towards -x.
internal static partial class SceneryProps
{
    public static Prop Jeep => field ??= Vehicle(4.4f, 1.9f, 2, 1.2f, s =>
    {
        var body = s.Colors.Army;
        s.Extrude(body, 0, 1.85f, -2.1f, 0.5f, -2.1f, 1.2f, 0.8f, 1.2f, 2.05f, 1.1f, 2.15f, 0.55f);
        Cab(s, body * 1.08f, 1.2f, -0.55f, 1.75f, 0.68f, 2.7f, 0.35f);
        // The mudguards sit at z = 1.35 and -1.25, the axle positions given to Wheels below. Move
        // them together.
        s.Mirror(() => s.Repeat(2, i => s.Taper(body * 0.78f, 0.9f, 0.85f, 1.35f - i * 2.6f, 0.25f, 0.18f, 1.25f, 0.25f, 0.85f)));
        s.Limb(_dark, new(0, 1.05f, -2.1f), new(0, 1.05f, -2.35f), 0.38f, sides: 10);
        s.Rod(_dark, new(0.8f, 1.2f, -2), new(0.8f, 2.8f, -2.2f), 0.015f);
        Nose(s, 0.8f, 2.14f, 1.85f);
        Wheels(s, 0.45f, 2, 1.35f, -1.25f);
        // This continues the waist solid from 1.2 up to 1.9, the height declared for the prop.
        s.Solid(Surface.Car, 0, 1.2f, -0.55f, 1.7f, 0.7f, 2.5f);
    });

    /// <summary>
    /// The colour is picked inside the callback, not when the Prop is created, so the shared Prop
    /// does not fix it.
    /// </summary>
    public static Prop Car => field ??=
        Vehicle(4.3f, 1.45f, 1.8f, 0.95f, s => Saloon(s, s.Pick<Paint>(0x4A86C5, 0xE8E6DF, 0x3E9C8F, 0x59616E, 0xD9A441)));

    public static Prop Truck => field ??= Vehicle(6.8f, 3.1f, 2.4f, 1.7f, s =>
    {
        var body = s.Colors.Army;
        s.Block(_dark, 0, 0.55f, 0, 1.6f, 0.4f, 6.5f);
        s.Block(body, 0, 0.85f, 2.15f, 2.1f, 0.85f, 2.4f, 0.1f);
        Cab(s, body, 1.7f, 1.6f, 2.05f, 0.8f, 1.3f, 0.2f);
        s.Block(body * 0.85f, 0, 0.95f, -1.25f, 2.35f, 0.75f, 4.2f);
        s.Taper(s.Colors.Canvas, 0, 1.7f, -1.25f, 2.3f, 1.05f, 4.15f, 2.2f, 4.15f);
        // The canvas is stacked in two parts: 1.7 + 1.05 = 2.75, where this one starts, and 0.35
        // more reaches the declared 3.1.
        s.Taper(s.Colors.Canvas, 0, 2.75f, -1.25f, 2.2f, 0.35f, 4.15f, 1.4f, 4.15f);
        s.Posts(3.9f, 1, z => s.Taper(s.Colors.Canvas * 0.8f, 0, 1, z - 1.25f, 2.42f, 1.76f, 0.08f, 2.25f, 0.08f));
        Nose(s, 1.15f, 3.36f, 2.1f);
        Wheels(s, 0.52f, 2.4f, 2.3f, -1.2f, -2.4f);
        // One solid covers both cab and load above the waist, from z = -3.3 to 2.2.
        s.Solid(Surface.Car, 0, 1.7f, -0.55f, 2.2f, 1.3f, 5.5f);
    });

    /// <summary>
    /// The waist equals the full height, so a single solid covers the whole van.
    /// </summary>
    public static Prop Van => field ??= Vehicle(5.2f, 2.3f, 2.1f, 2.3f, s => PanelVan(s, _white, s.AnyAccent()));

    public static Prop Bus => field ??= Vehicle(10, 3, 2.5f, 3, s =>
    {
        s.Block(0xE3B23C, 0, 0.4f, 0, 2.45f, 1.3f, 9.9f, 0.1f);
        s.Block(_white, 0, 1.6f, 0, 2.4f, 1.3f, 9.85f, 0.15f);
        s.Block(s.Colors.Metal, 0, 2.9f, -1, 1.4f, 0.15f, 3);
        s.Walls(2.44f, 9.9f, (length, _) =>
            s.Row(length - 0.5f, 1.3f, (x, cell) => s.Panel(s.Colors.Glass, x, 1.78f, 0, cell - 0.14f, 0.8f)));
        s.Block(_dark, 0, 1.1f, 0, 2.48f, 0.1f, 9.6f);
        Nose(s, 0.85f, 4.96f, 2.4f);
        Wheels(s, 0.5f, 2.52f, 3.2f, -2.9f);
    });

    /// <summary>A vehicle that is drawn nose towards +z and is solid up to its waist.</summary>
    private static Prop Vehicle(float length, float height, float width, float waist, Action<Site> draw) =>
        new(length, height, width, null, s =>
    {
        // The turn has to come first and stay open to the end, since both the drawing and the
        // solid are laid out nose towards +z. That is why the solid takes width before length,
        // while the Prop's own size has length first.
        using var sideOn = s.At(0, 0, 0, -90);
        draw(s);
        s.Solid(Surface.Car, 0, 0, 0, width, waist, length);
    });

    private static void Saloon(Site s, Paint body, Paint? roof = null)
    {
        s.Extrude(body, 0, 1.72f, -2.1f, 0.3f, -2.12f, 0.88f, -1.5f, 0.94f, 1, 0.94f, 2, 0.8f, 2.12f, 0.62f, 2.1f, 0.3f);
        Cab(s, roof ?? body, 0.94f, -0.25f, 1.62f, 0.5f, 2.5f, 0.5f);
        Nose(s, 0.58f, 2.13f, 1.72f);
        s.Block(_dark, 0, 0.28f, -2.1f, 1.76f, 0.16f, 0.15f);
        s.Mirror(() => s.Box(0x9C4A3C, 0.62f, 0.72f, -2.12f, 0.34f, 0.13f, 0.05f));
        Wheels(s, 0.34f, 1.8f, 1.3f, -1.3f);
        // The cabin is solid as glass, from the waist at 0.95 up to 1.45, the height that Car
        // declares.
        s.Solid(Surface.Glass, 0, 0.95f, -0.25f, 1.5f, 0.5f, 2);
    }

    private static void PanelVan(Site s, Paint body, Paint stripe)
    {
        s.Extrude(body, 0, 2, -2.55f, 0.35f, -2.55f, 2.2f, -2.4f, 2.3f, 1.2f, 2.3f, 1.85f, 1.35f, 2.5f, 1.15f, 2.55f, 0.35f);
        // The side windows are one slab of glass, 2.03 wide through a body of 2, so it shows 0.015
        // on either side.
        s.Extrude(s.Colors.Glass, 0, 2.03f, 0.45f, 1.4f, 0.45f, 2.1f, 1.15f, 2.1f, 1.62f, 1.4f);
        // The windscreen follows the slope of the body's profile about 0.01 in front of it.
        // Changing that profile means moving both ends.
        s.Beam(s.Colors.Glass, new(0, 1.45f, 1.79f), new(0, 2.15f, 1.31f), 1.75f, 0.04f);
        s.Block(stripe, 0, 0.95f, -0.2f, 2.03f, 0.3f, 4.74f);
        s.Mirror(() => s.Panel(s.Colors.Glass, 0.45f, 1.5f, -2.57f, 0.7f, 0.5f));
        Nose(s, 0.8f, 2.55f, 2);
        Wheels(s, 0.4f, 2.1f, 1.6f, -1.5f);
    }

    /// <summary>A roof on pillars with glass between them.</summary>
    private static void Cab(Site s, Paint paint, float y, float z, float w, float h, float d, float rake)
    {
        using var at = s.At(0, y, z);
        // The rake is taken off at front and back, so twice the rake must stay below d. Jeep's 2.7
        // and 0.35 leave a roof 2 long.
        s.Taper(s.Colors.Glass * 1.3f, 0, 0, 0, w - 0.05f, h - 0.04f, d - 0.05f, w - 0.25f, d - 2 * rake);
        s.Block(paint, 0, h - 0.06f, 0, w - 0.15f, 0.08f, d - 2 * rake + 0.1f);
        // The factor i - 1 puts pillars at the back, middle and front. It is 0 for the middle one,
        // which does not lean forwards or back.
        s.Mirror(() => s.Repeat(3, i =>
            s.Beam(paint, new(w / 2 - 0.04f, 0, (i - 1) * (d / 2 - 0.04f)), new(w / 2 - 0.13f, h - 0.03f, (i - 1) * (d / 2 - rake)),
                0.1f)));
    }

    /// <summary>
    /// z must be the very front of the body and y the height of the grille; the bumper hangs 0.26
    /// below it. Saloon passes 2.13 for a body that ends at 2.12.
    /// </summary>
    private static void Nose(Site s, float y, float z, float width)
    {
        s.Box(_dark, 0, y, z, width * 0.45f, 0.22f, 0.06f);
        s.Box(_dark * 1.5f, 0, y - 0.26f, z, width + 0.04f, 0.16f, 0.18f);
        s.Mirror(() => s.Box(s.Bulb(), width * 0.36f, y + 0.02f, z, 0.26f, 0.15f, 0.07f));
    }

    private static void Wheels(Site s, float radius, float track, params float[] axles) => s.Mirror(() => s.Repeat(axles.Length, i =>
    {
        // The roll turns the cylinder's axis outwards, so a wheel that starts 0.7 of its radius
        // inside track / 2 ends flush with it. A centre at 0.95 of the radius sinks the tyre
        // slightly into the ground.
        using var onItsSide = s.At(track / 2 - radius * 0.7f, radius * 0.95f, axles[i], roll: -90);
        s.Cylinder(_dark, 0, 0, 0, radius, radius * 0.7f, 10);
        // The hub starts 0.05 further out and is 0.03 shorter than the tyre, so it stands 0.02
        // proud on the outer side.
        s.Cylinder(s.Colors.Metal * 1.3f, 0, 0.05f, 0, radius * 0.5f, radius * 0.7f - 0.03f, 6);
    }));
}
