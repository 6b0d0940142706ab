/*
 * Turns a set of options for a long gun into a WeaponModel. Build passes one WeaponBuilder through
 * the receiver, stock, handguard, magazine and sight, then adds the barrel and its muzzle device,
 * and makes the mesh after Extras has run. The parts are placed in the weapon's own space, with +z
 * forwards and the grip at the origin. They join because their ends overlap at agreed places,
 * above all ReceiverFront, so moving one of those means checking the parts on both sides.
 */
namespace Valquor.Content;

public enum RifleStock
{
    Classic,
    Thumbhole,
    Skeleton,
    Tactical,
}

public enum Handguard
{
    Forestock,
    Rail,
    Shroud,
}

public enum RifleMagazine
{
    Flush,
    Box,
    Curved,
    Drum,
}

public enum RifleSight
{
    Iron,
    ShortScope,
    LongScope,
    Digital,
}

/// <summary>A long gun, described by its parts.</summary>
public sealed record RifleDesign
{
    private const float Bore = WeaponModel.Bore;
    /// <summary>
    /// Handguard and barrel start here, slightly inside the receiver: its box is centred on 0.075
    /// and 0.26 long, so it ends at 0.205.
    /// </summary>
    private const float ReceiverFront = 0.2f;

    public WeaponFinish Finish { get; init; } = new(0x9A6436, 0x454B57, 0xD9A441);

    /// <summary>
    /// Stock and Handguard have no initialisers and so default to the first members of their enums,
    /// Classic and Forestock; reordering those enums would change the default rifle.
    /// </summary>
    public RifleStock Stock { get; init; }

    public Handguard Handguard { get; init; }

    /// <summary>From the receiver; at least 0.18, so that the left hand has something to hold.</summary>
    public float HandguardLength { get; init; } = 0.3f;

    /// <summary>From the receiver.</summary>
    public float BarrelLength { get; init; } = 0.58f;

    public float BarrelRadius { get; init; } = 0.013f;

    public MuzzleDevice Muzzle { get; init; } = MuzzleDevice.Brake;

    public RifleMagazine Magazine { get; init; } = RifleMagazine.Box;

    public RifleSight Sight { get; init; } = RifleSight.LongScope;

    public bool HasBolt { get; init; } = true;

    public bool HasBipod { get; init; }

    /// <summary>The colour of lenses and displays.</summary>
    public int Lens { get; init; } = 0x6FD3FF;

    /// <summary>Draws whatever else makes this design its own.</summary>
    public Action<WeaponBuilder>? Extras { get; init; }

    public WeaponModel Build()
    {
        var b = new WeaponBuilder();
        DrawReceiver(b);
        DrawStock(b);
        DrawHandguard(b);
        DrawMagazine(b);
        DrawSight(b);
        // The barrel narrows from 1.3 times its radius to the radius itself. By default it runs
        // from 0.2 to 0.78, and the brake then moves the muzzle point on to 0.85.
        b.Tube(b.Metal(0.85f), Bore, BarrelRadius * 1.3f, ReceiverFront, BarrelRadius, ReceiverFront + BarrelLength);
        var muzzle = b.Muzzle(Muzzle, Bore, ReceiverFront + BarrelLength, BarrelRadius);
        Extras?.Invoke(b);
        return new(b.ToMesh("Rifle"), Finish, muzzle);
    }

    private void DrawReceiver(WeaponBuilder b)
    {
        b.Box(b.Metal(), 0, Bore, 0.075f, 0.046f, 0.056f, 0.26f, 0.01f);
        b.Box(b.Furniture(0.9f), 0, 0.058f, 0.075f, 0.052f, 0.036f, 0.26f, 0.006f);
        b.Box(b.Accent(), 0, Bore + 0.004f, 0.11f, 0.048f, 0.014f, 0.07f);
        b.Grip(b.Furniture(0.8f));
        if (HasBolt)
        {
            b.Limb(b.Metal(), new(0.02f, Bore + 0.01f, 0), new(0.06f, Bore - 0.012f, -0.008f), 0.005f);
            b.Sphere(b.Accent(), 0.064f, Bore - 0.014f, -0.009f, 0.012f, 6);
        }
    }

    private void DrawStock(WeaponBuilder b)
    {
        switch (Stock)
        {
            case RifleStock.Classic:
                // After the paint come the centre x and the width, then the outline as pairs of z
                // and y.
                b.Extrude(b.Furniture(), 0, 0.044f, -0.04f, 0.09f, -0.09f, 0.068f, -0.13f, 0.088f, -0.29f, 0.082f, -0.29f, -0.042f,
                    -0.12f, 0.012f, -0.02f, 0.03f);
                b.Box(b.Furniture(0.65f), 0, 0.07f, -0.2f, 0.05f, 0.05f, 0.1f, 0.008f);
                break;
            case RifleStock.Thumbhole:
                b.Extrude(b.Furniture(), 0, 0.044f, -0.04f, 0.1f, -0.29f, 0.1f, -0.29f, -0.045f, -0.2f, -0.045f,
                    -0.13f, 0.05f, -0.04f, 0.05f);
                b.Beam(b.Furniture(0.85f), new(0, -0.05f, -0.02f), new(0, -0.03f, -0.22f), 0.036f, 0.026f);
                b.Box(b.Accent(), 0, 0.107f, -0.18f, 0.04f, 0.02f, 0.12f, 0.006f);
                break;
            case RifleStock.Skeleton:
                b.Beam(b.Metal(), new(0, 0.08f, -0.04f), new(0, 0.075f, -0.29f), 0.022f);
                b.Beam(b.Metal(0.8f), new(0, 0.05f, -0.04f), new(0, -0.03f, -0.29f), 0.016f);
                b.Box(b.Furniture(), 0, 0.09f, -0.19f, 0.042f, 0.036f, 0.13f, 0.01f);
                break;
            default:
                b.Tube(b.Metal(0.8f), 0.078f, 0.017f, -0.2f, 0.017f, -0.04f);
                b.Extrude(b.Furniture(), 0, 0.046f, -0.12f, 0.104f, -0.29f, 0.104f, -0.29f, -0.04f, -0.25f, -0.04f,
                    -0.2f, 0.035f, -0.12f, 0.05f);
                break;
        }

        // One pad fits every stock because they all end at z = -0.29 and it reaches from -0.309 to
        // -0.287. A new stock has to end there too, or the pad will float or sink in.
        b.Box(b.Rubber(), 0, 0.026f, -0.298f, 0.05f, 0.145f, 0.022f, 0.007f);
    }

    private void DrawHandguard(WeaponBuilder b)
    {
        // The shortest advised length, 0.18, puts this at 0.38, just beyond the left palm at
        // ForeGrip.Z, 0.31. Nothing here enforces that minimum.
        float front = ReceiverFront + HandguardLength;
        switch (Handguard)
        {
            case Handguard.Forestock:
                b.Extrude(b.Furniture(), 0, 0.05f, ReceiverFront, 0.088f, front, 0.086f, front - 0.015f, 0.054f, ReceiverFront, 0.036f);
                b.Box(b.Accent(), 0, 0.078f, front - 0.05f, 0.054f, 0.056f, 0.016f, 0.004f);
                break;
            case Handguard.Rail:
                b.Box(b.Furniture(), 0, 0.078f, (ReceiverFront + front) / 2, 0.052f, 0.064f, HandguardLength, 0.012f);
                // Each slot reaches 0.015 either side of z, so this limit keeps the last one short
                // of the front. The default length gives five, from 0.235 to 0.435.
                for (float z = ReceiverFront + 0.035f; z < front - 0.02f; z += 0.05f)
                {
                    b.Box(b.Rubber(), 0, 0.08f, z, 0.054f, 0.014f, 0.03f);
                    b.Box(b.Metal(0.7f), 0, 0.113f, z, 0.024f, 0.008f, 0.03f);
                }

                break;
            default:
                b.Tube(b.Furniture(), 0.078f, 0.034f, ReceiverFront, 0.031f, front - 0.02f, 0.022f, front);
                // Stops the rings before the tube begins to close at front - 0.02. With the
                // default length they start at 0.23, 0.31 and 0.39.
                for (float z = ReceiverFront + 0.03f; z < front - 0.04f; z += 0.08f)
                {
                    b.Tube(b.Accent(), 0.078f, 0.036f, z, 0.036f, z + 0.012f);
                }

                break;
        }

        if (HasBipod)
        {
            b.Box(b.Metal(0.7f), 0, 0.046f, front - 0.03f, 0.05f, 0.022f, 0.03f);
            // Draws one leg and its mirror image, folded forwards: each runs 0.2 along the barrel
            // while dropping only 0.02.
            b.Mirror(() => b.Limb(b.Metal(0.7f), new(0.018f, 0.042f, front - 0.03f), new(0.032f, 0.022f, front + 0.17f), 0.007f));
        }
    }

    private void DrawMagazine(WeaponBuilder b)
    {
        switch (Magazine)
        {
            case RifleMagazine.Box:
                b.Extrude(b.Metal(0.75f), 0, 0.034f, 0.1f, 0.045f, 0.185f, 0.045f, 0.188f, -0.012f, 0.104f, -0.026f);
                break;
            case RifleMagazine.Curved:
                b.Extrude(b.Metal(0.75f), 0, 0.03f, 0.1f, 0.045f, 0.17f, 0.045f, 0.185f, -0.03f, 0.23f, -0.095f,
                    0.175f, -0.13f, 0.12f, -0.05f);
                break;
            case RifleMagazine.Drum:
                b.Limb(b.Metal(0.75f), new(0, -0.015f, 0.11f), new(0, -0.015f, 0.175f), 0.065f, sides: 10);
                b.Limb(b.Accent(), new(0, -0.015f, 0.104f), new(0, -0.015f, 0.181f), 0.022f);
                break;
            default:
                // Flush: the plate reaches down to 0.032 and the receiver to 0.04, so just 0.008
                // of it shows.
                b.Box(b.Metal(0.75f), 0, 0.038f, 0.14f, 0.034f, 0.012f, 0.085f);
                break;
        }
    }

    private void DrawSight(WeaponBuilder b)
    {
        const float Eye = 0.158f;
        if (Sight == RifleSight.Iron)
        {
            b.Box(b.Metal(0.7f), 0, 0.122f, 0, 0.024f, 0.022f, 0.016f);
            // Placed back from the barrel's end, so that the front sight follows BarrelLength; the
            // rear one stays above the grip.
            b.Taper(b.Metal(0.7f), 0, Bore, ReceiverFront + BarrelLength - 0.04f, 0.012f, 0.052f, 0.036f, 0.006f, 0.008f);
            return;
        }

        // ShortScope and Digital share the smaller size. The tube's profile below has to run
        // forwards from z = 0 to front - 0.11, so front must stay above 0.11.
        float front = Sight == RifleSight.LongScope ? 0.29f : 0.19f;
        float bell = Sight == RifleSight.LongScope ? 0.034f : 0.027f;
        b.Box(b.Metal(0.7f), 0, 0.13f, 0.03f, 0.022f, 0.04f, 0.02f);
        b.Box(b.Metal(0.7f), 0, 0.13f, 0.12f, 0.022f, 0.04f, 0.02f);
        // Adds a housing from -0.01 to 0.15 and carries on, so a digital sight also gets the scope
        // tube, which sticks out at both ends.
        if (Sight == RifleSight.Digital)
        {
            b.Box(b.Metal(0.65f), 0, Eye + 0.004f, 0.07f, 0.056f, 0.062f, 0.16f, 0.012f);
            b.Box(b.Glowing(Lens), 0, Eye + 0.01f, 0.07f, 0.058f, 0.012f, 0.08f);
        }

        b.Tube(b.Metal(0.6f), Eye, 0.024f, -0.06f, 0.024f, -0.02f, 0.016f, 0, 0.016f, front - 0.11f, bell, front - 0.06f, bell, front);
        b.Tube(b.Accent(), Eye, bell + 0.002f, front - 0.016f, bell + 0.002f, front - 0.004f);
        // The lens is 0.006 narrower in radius than the bell, which leaves a rim, and 0.002 proud
        // of it so that it isn't hidden by the tube's end.
        b.Tube(b.Glowing(Lens), Eye, bell - 0.006f, front, bell - 0.006f, front + 0.002f);
        b.Tube(b.Glowing(Lens) * 0.6f, Eye, 0.018f, -0.062f, 0.018f, -0.06f);
        b.Cylinder(b.Metal(0.9f), 0, Eye, 0.075f, 0.012f, 0.036f);
        b.Limb(b.Metal(0.9f), new(0, Eye, 0.075f), new(0.036f, Eye, 0.075f), 0.012f);
    }
}
