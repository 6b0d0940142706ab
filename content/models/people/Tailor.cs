/*
 * Builds one person as a single mesh in the skeleton's rest pose, with heights measured from the
 * soles at y = 0. Sew draws the trunk parts within a girth scale, then the head, then each limb
 * through DrawLimb, which places and mirrors it. Everything goes into the shared builder _b. On
 * sets its current bone, which stays in force until the next call, so a part has to be drawn after
 * the On call for the bone that moves it.
 */
namespace Valquor.Content;

/// <summary>Models a dressed person around the skeleton at rest. This file has the body; the others the head and the gear.</summary>
internal sealed partial class Tailor(Outfit outfit)
{
    private const int Sides = 8;
    private const int Dark = 0x22242B;
    private const int Brass = 0xE0B14A;

    private readonly MeshBuilder _b = new();

    /// <summary>The trunk widens half as much as it deepens, so that the shoulders stay outside it.</summary>
    private Vector3 Girth => new((1 + outfit.Build) / 2, 1, outfit.Build);

    public Mesh Sew()
    {
        // Height keeps a factor of 1, so that the trunk still meets the joints whatever the build;
        // a Build of 1.2 gives 1.1 times the width and 1.2 times the depth.
        using (_b.Scaled(Girth.X, 1, Girth.Z))
        {
            DrawTrunk();
            DrawVest();
            DrawPack();
        }

        DrawHead();
        DrawLimb(Bone.RightUpperArm, DrawArm);
        DrawLimb(Bone.LeftUpperArm, DrawArm);
        DrawLimb(Bone.RightThigh, DrawLeg);
        DrawLimb(Bone.LeftThigh, DrawLeg);
        return _b.ToMesh("Person");
    }

    private Paint Shirt(float shade = 1) => _b.Dyed(OutfitPalette.ShirtSlot, shade);

    private Paint Trousers(float shade = 1) => _b.Dyed(OutfitPalette.TrousersSlot, shade);

    private Paint Gear(float shade = 1) => _b.Dyed(OutfitPalette.GearSlot, shade);

    private Paint Accent(float shade = 1) => _b.Dyed(OutfitPalette.AccentSlot, shade);

    private Paint Skin(float shade = 1) => _b.Undyed(outfit.Skin) * shade;

    private Paint Leather(float shade = 1) => _b.Undyed(outfit.Leather) * shade;

    private Paint Plain(Paint paint) => _b.Undyed(paint);

    private void On(Bone bone) => _b.Bone = (int)bone;

    /// <summary>Skins a stack of ovals, given from the bottom up as height, half width, half depth and forward shift.</summary>
    private void Ovals(Paint paint, params ReadOnlySpan<(float Y, float X, float Z, float Shift)> ovals)
    {
        // Each oval takes Sides points in a row: three ovals need 24 points, and the last fills 16
        // to 23. Loft gets Sides too, to tell the rings apart.
        Span<Vector3> rings = stackalloc Vector3[Sides * ovals.Length];
        for (int i = 0; i < ovals.Length; i++)
        {
            MeshBuilder.Circle(rings.Slice(i * Sides, Sides), new(0, ovals[i].Y, ovals[i].Shift), ovals[i].X, ovals[i].Z);
        }

        _b.Loft(paint, rings, Sides);
    }

    private void DrawTrunk()
    {
        On(Bone.Hips);
        Ovals(Trousers(), (0.83f, 0.1f, 0.08f, -0.005f), (0.91f, 0.195f, 0.13f, -0.01f), (1.04f, 0.172f, 0.118f, 0));
        Ovals(Leather(), (1, 0.186f, 0.131f, -0.002f), (1.05f, 0.18f, 0.127f, 0));
        _b.Box(Plain(Brass), 0, 1.025f, 0.12f, 0.055f, 0.04f, 0.015f);
        if (outfit.HasFieldKit)
        {
            _b.Mirror(() => Pouch(0.085f, 0.99f, -0.14f, 0.095f, 0.1f, 0.055f));
            _b.Lathe(Accent(0.8f), -0.195f, 0.93f, -0.04f, 6, 0.03f, 0, 0.042f, 0.015f, 0.042f, 0.1f, 0.016f, 0.125f, 0.016f, 0.145f);
        }

        On(Bone.Spine);
        // The stacks overlap in height, the spine reaching 1.26 and the chest starting at 1.17, so
        // that a bend between the two bones opens no gap in the shirt.
        Ovals(Shirt(0.92f), (1.01f, 0.155f, 0.105f, 0), (1.08f, 0.172f, 0.12f, 0), (1.26f, 0.18f, 0.125f, 0));
        On(Bone.Chest);
        Ovals(Shirt(), (1.17f, 0.174f, 0.12f, 0), (1.34f, 0.208f, 0.142f, 0.005f), (1.46f, 0.212f, 0.118f, -0.005f),
            (1.52f, 0.095f, 0.075f, -0.01f));
        if (outfit.HasScarf)
        {
            Ovals(Accent(), (1.485f, 0.125f, 0.115f, 0.005f), (1.53f, 0.112f, 0.108f, 0), (1.565f, 0.078f, 0.082f, -0.005f));
        }
        else
        {
            Ovals(Shirt(0.8f), (1.49f, 0.095f, 0.088f, -0.005f), (1.545f, 0.08f, 0.076f, -0.01f));
        }
    }

    /// <summary>Draws a limb about its own axis, with +x on the outer side.</summary>
    private void DrawLimb(Bone top, Action<Bone> draw)
    {
        // The sign of the joint's x mirrors the limb on the negative side, so one routine serves
        // both: a Build of 1.2 there gives the scale (-1.2, 1, 1.2). The shift is opened before
        // the scale, so that Build thickens the limb about its own axis without moving the joint.
        // A joint at x = 0 would flatten the limb, its sign being 0.
        float x = Skeleton.Joint(top).X;
        using var placed = _b.At(x, 0, 0);
        using var sized = _b.Scaled(MathF.Sign(x) * outfit.Build, 1, outfit.Build);
        draw(top);
    }

    private void DrawArm(Bone upper)
    {
        On(upper);
        Ovals(Shirt(), (1.14f, 0.052f, 0.055f, 0), (1.3f, 0.066f, 0.072f, 0), (1.44f, 0.074f, 0.078f, 0), (1.49f, 0.052f, 0.06f, 0),
            (1.505f, 0.02f, 0.03f, 0));
        Ovals(Accent(), (1.31f, 0.07f, 0.076f, 0), (1.36f, 0.073f, 0.078f, 0));
        if (outfit.HasShoulderPads)
        {
            using var tilted = _b.At(0.02f, 1.43f, 0, roll: -24);
            Ovals(Accent(), (-0.02f, 0.1f, 0.1f, 0), (0.05f, 0.092f, 0.095f, 0), (0.095f, 0.045f, 0.055f, 0));
        }

        // Relies on the Bone values of upper arm, forearm and hand following one another; DrawLeg
        // counts on from the thigh in the same way.
        On(upper + 1);
        _b.Sphere(Shirt(0.9f), 0, 1.15f, 0, 0.058f, Sides, 4);
        Ovals(outfit.HasBareForearms ? Skin() : Shirt(), (0.88f, 0.036f, 0.038f, 0), (1.07f, 0.053f, 0.056f, 0), (1.15f, 0.05f, 0.052f, 0));
        // With bare forearms the cuff sits just below the elbow and is wide enough to clear the
        // skin, 0.063 against about 0.053; otherwise it closes the sleeve at the wrist.
        float cuff = outfit.HasBareForearms ? 1.075f : 0.9f;
        float radius = outfit.HasBareForearms ? 0.063f : 0.046f;
        Ovals(Shirt(0.78f), (cuff, radius, radius, 0), (cuff + 0.045f, radius + 0.002f, radius + 0.003f, 0));

        On(upper + 2);
        _b.Box(outfit.HasFieldKit ? Leather() : Skin(), 0.004f, 0.838f, 0, 0.06f, 0.1f, 0.084f, 0.016f);
        _b.Box(Skin(0.95f), -0.006f, 0.787f, 0, 0.06f, 0.04f, 0.08f, 0.012f);
        _b.Beam(Skin(), new(-0.015f, 0.86f, 0.035f), new(-0.032f, 0.805f, 0.05f), 0.024f);
    }

    private void DrawLeg(Bone thigh)
    {
        On(thigh);
        Ovals(Trousers(), (0.49f, 0.068f, 0.072f, 0), (0.72f, 0.094f, 0.1f, 0.003f), (0.9f, 0.1f, 0.112f, -0.003f),
            (0.98f, 0.06f, 0.07f, 0));
        // Mirroring makes +x the outer side of both legs, so only the bone tells them apart here:
        // the strap and its box go on the right, and the left keeps its pocket.
        if (outfit.HasFieldKit && thigh == Bone.RightThigh)
        {
            Ovals(Leather(), (0.735f, 0.098f, 0.105f, 0.003f), (0.765f, 0.099f, 0.107f, 0.002f));
            _b.Box(Leather(1.25f), 0.1f, 0.76f, 0, 0.045f, 0.19f, 0.085f, 0.014f);
        }
        else
        {
            _b.Box(Trousers(0.82f), 0.083f, 0.7f, 0, 0.04f, 0.14f, 0.11f, 0.012f);
        }

        On(thigh + 1);
        _b.Sphere(Trousers(), 0, 0.5f, 0, 0.074f, Sides, 4);
        Ovals(Trousers(0.93f), (0.21f, 0.056f, 0.06f, 0), (0.25f, 0.072f, 0.076f, 0), (0.4f, 0.073f, 0.082f, -0.008f),
            (0.5f, 0.066f, 0.07f, 0));
        Ovals(Leather(), (0.08f, 0.052f, 0.058f, 0), (0.23f, 0.059f, 0.064f, 0));
        if (outfit.HasFieldKit)
        {
            _b.Box(Gear(0.85f), 0, 0.485f, 0.058f, 0.1f, 0.125f, 0.055f, 0.022f);
        }

        On(thigh + 2);
        _b.Extrude(Leather(), 0, 0.098f, -0.07f, 0.025f, -0.06f, 0.13f, 0.045f, 0.13f, 0.09f, 0.085f, 0.17f, 0.065f, 0.185f, 0.025f);
        _b.Block(Leather(0.55f), 0, 0, 0.058f, 0.108f, 0.028f, 0.268f, 0.008f);
    }
}
