/*
 * Turns a set of options for a handgun into a WeaponModel. Build draws the grip, the frame, the
 * fittings and the muzzle device into one WeaponBuilder, lets Extras add to it, and only then
 * makes the mesh. Positions are taken from Bore, Back and Length, so that the sights, the laser
 * and the muzzle follow a longer or shorter barrel.
 */
namespace Valquor.Content;

public enum PistolFrame
{
    Slide,
    Heavy,
    Revolver,
    Target,
}

/// <summary>A handgun, described by its parts. It is drawn a little larger than life, to read beside a gloved fist.</summary>
public sealed record PistolDesign
{
    private const float Bore = 0.074f;
    private const float Back = -0.035f;

    public WeaponFinish Finish { get; init; } = new(0x33373F, 0x737B8A, 0xD9A441);

    /// <summary>
    /// Without an initialiser this is the enum's first member, Slide, so reordering PistolFrame
    /// would change the default pistol.
    /// </summary>
    public PistolFrame Frame { get; init; }

    /// <summary>From the grip to the end of the barrel.</summary>
    public float Length { get; init; } = 0.17f;

    public MuzzleDevice Muzzle { get; init; } = MuzzleDevice.Suppressor;

    public bool HasLongMagazine { get; init; }

    public bool HasDotSight { get; init; }

    public bool HasLaser { get; init; }

    /// <summary>The colour of the dot sight and the laser.</summary>
    public int Lens { get; init; } = 0xFF5A4A;

    /// <summary>Draws whatever else makes this design its own.</summary>
    public Action<WeaponBuilder>? Extras { get; init; }

    public WeaponModel Build()
    {
        var b = new WeaponBuilder();
        b.Grip(b.Furniture());
        DrawFrame(b);
        DrawFittings(b);
        // The device adds its own length to the barrel: the default Length of 0.17 with a
        // suppressor puts the muzzle at 0.34. The point is fixed before Extras runs, so parts
        // drawn there don't move it.
        var muzzle = b.Muzzle(Muzzle, Bore, Length, 0.01f);
        Extras?.Invoke(b);
        return new(b.ToMesh("Pistol"), Finish, muzzle);
    }

    private void DrawFrame(WeaponBuilder b)
    {
        b.Tube(b.Metal(0.85f), Bore, 0.012f, 0, 0.011f, Length);
        switch (Frame)
        {
            case PistolFrame.Revolver:
                b.Box(b.Metal(), 0, Bore - 0.008f, 0.03f, 0.022f, 0.056f, 0.11f, 0.005f);
                b.Tube(b.Accent(), Bore - 0.008f, 0.02f, 0.018f, 0.026f, 0.024f, 0.026f, 0.07f);
                b.Box(b.Metal(), 0, Bore + 0.012f, Length / 2, 0.01f, 0.012f, Length);
                break;
            case PistolFrame.Target:
                b.Tube(b.Metal(), Bore, 0.014f, Back - 0.01f, 0.02f, Back, 0.02f, 0.08f, 0.012f, 0.1f);
                b.Box(b.Accent(), 0, 0.054f, 0.03f, 0.03f, 0.016f, 0.12f, 0.004f);
                break;
            default:
                // Slide and Heavy share this branch and differ in width alone. The body spans Back
                // to Length, so by default it is 0.205 long and centred on 0.0675.
                float width = Frame == PistolFrame.Heavy ? 0.042f : 0.032f;
                b.Box(b.Metal(), 0, Bore + 0.002f, (Back + Length) / 2, width, width + 0.004f, Length - Back, width * 0.2f);
                b.Box(b.Furniture(0.85f), 0, 0.052f, (Back + Length) / 2 - 0.008f, width - 0.002f, 0.018f, Length - Back - 0.02f);
                b.Box(b.Accent(), 0, Bore + 0.008f, 0.06f, width + 0.002f, 0.012f, 0.036f);
                for (int groove = 0; groove < 3; groove++)
                {
                    // The grooves lie at z = -0.021, -0.01 and 0.001, and are 0.001 wider than the
                    // slide so that they show on its sides.
                    b.Box(b.Metal(0.5f), 0, Bore, Back + 0.014f + groove * 0.011f, width + 0.001f, 0.02f, 0.004f);
                }

                break;
        }
    }

    private void DrawFittings(WeaponBuilder b)
    {
        b.Beam(b.Metal(0.6f), new(0, Bore - 0.01f, Back + 0.01f), new(0, Bore + 0.016f, Back - 0.014f), 0.009f);
        b.Box(b.Accent(), 0, Bore + 0.024f, Length - 0.012f, 0.006f, 0.014f, 0.012f);
        var floorPlate = HasLongMagazine ? new Vector3(0, -0.125f, -0.03f) : new(0, -0.068f, -0.018f);
        // Starts inside the grip, whose lowest point is -0.062, so only the end shows: a little at
        // -0.068, or a long magazine at -0.125.
        b.Beam(b.Metal(0.7f), new(0, -0.05f, -0.014f), floorPlate, 0.028f, 0.044f);
        if (HasDotSight)
        {
            b.Box(b.Metal(0.6f), 0, Bore + 0.036f, 0, 0.03f, 0.032f, 0.03f, 0.005f);
            // Deeper than its housing, 0.032 against 0.03, so that the glow shows at the front and
            // the back.
            b.Box(b.Glowing(Lens), 0, Bore + 0.038f, 0, 0.018f, 0.016f, 0.032f);
        }

        if (HasLaser)
        {
            b.Box(b.Rubber(), 0, 0.036f, Length - 0.04f, 0.028f, 0.026f, 0.06f, 0.005f);
            b.Tube(b.Glowing(Lens), 0.036f, 0.007f, Length - 0.012f, 0.007f, Length - 0.008f);
        }
    }
}
