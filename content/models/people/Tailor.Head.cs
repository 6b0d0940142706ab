/*
 * Draws the neck, head, hair, face wear and headgear into the body mesh. DrawHead sets up a moved
 * and enlarged frame and calls the other methods inside it, so their numbers count from the chin
 * and make no sense outside that call. Layers are kept apart by size alone: the skull is 0.09 in
 * half width, hair and masks are slightly wider, and hats wider still. Whoever enlarges one layer
 * must check those above it.
 */
namespace Valquor.Content;

internal sealed partial class Tailor
{
    /// <summary>Heads are drawn a little large: they are what the player aims at.</summary>
    private const float HeadScale = 1.1f;

    /// <summary>
    /// Hair colour comes from the outfit and not its palette, so outfits that differ in it get
    /// separate meshes.
    /// </summary>
    private Paint Hair(float shade = 1) => _b.Undyed(outfit.Hair) * shade;

    // The head is modelled about its own joint: the chin is at 0, the eyes at 0.115 and the crown at 0.23.
    private void DrawHead()
    {
        On(Bone.Neck);
        // Drawn before the head's frame is set, so these are heights on the body. The neck runs up
        // to 1.62, inside the head, and no gap opens when the head turns.
        Ovals(Skin(0.88f), (1.48f, 0.06f, 0.06f, -0.005f), (1.62f, 0.056f, 0.058f, -0.005f));
        On(Bone.Head);
        // Placed first and scaled second, so the 1.56 itself is not enlarged: the crown comes to
        // 1.56 + 0.22 * 1.1, about 1.8. Both frames last to the end of the method.
        using var placed = _b.At(0, 1.56f, 0.005f);
        using var sized = _b.Scaled(HeadScale);
        Ovals(Skin(), (0, 0.045f, 0.045f, 0.04f), (0.045f, 0.078f, 0.088f, 0.012f), (0.115f, 0.09f, 0.104f, 0), (0.18f, 0.087f, 0.1f, 0),
            (0.22f, 0.052f, 0.062f, 0));
        _b.Taper(Skin(0.93f), 0, 0.072f, 0.102f, 0.03f, 0.05f, 0.034f, 0.014f, 0.008f, shiftZ: -0.008f);
        _b.Box(Skin(0.62f), 0, 0.046f, 0.093f, 0.04f, 0.007f, 0.006f);
        _b.Mirror(() =>
        {
            _b.Box(Skin(0.92f), 0.087f, 0.105f, -0.005f, 0.018f, 0.046f, 0.03f, 0.006f);
            // Turns the eye and brow with the curve of the face.
            using var cheek = _b.At(0.036f, 0.12f, 0.0925f, yaw: 16);
            _b.Box(Plain(0xF4F1EA), 0, 0, 0, 0.03f, 0.016f, 0.008f);
            // As deep as the white but 0.001 further forward, which is enough to show in front of
            // it.
            _b.Box(Plain(Dark), -0.002f, 0, 0.001f, 0.014f, 0.016f, 0.008f);
            // Brows use the hair colour, and even a bald head has them.
            _b.Box(Hair(), 0, 0.019f, 0, 0.04f, 0.01f, 0.012f);
        });
        DrawHair();
        DrawFaceWear();
        DrawHeadgear();
    }

    private void DrawHair()
    {
        if (outfit.HairStyle == HairStyle.Mohawk)
        {
            // The outline is given as pairs of z and height, with a thickness of 0.036. Being in
            // the accent colour, it changes with the skin.
            _b.Extrude(Accent(), 0, 0.036f, 0.085f, 0.18f, 0.085f, 0.27f, 0.01f, 0.3f, -0.08f, 0.275f, -0.14f, 0.19f, -0.09f, 0.13f);
        }
        else if (outfit.HairStyle != HairStyle.Bald)
        {
            // Shifted back so the face stays free: at height 0.125 the hair ends at z 0.048, while
            // the face reaches about 0.104.
            Ovals(Hair(), (0.055f, 0.062f, 0.05f, -0.04f), (0.125f, 0.094f, 0.08f, -0.032f), (0.17f, 0.096f, 0.102f, -0.01f));
        }

        // Each "or" belongs to its own pattern, so hair style and headgear must both match. The
        // top of the hair is left out under hats, whose crowns it nearly fills.
        if (outfit.HairStyle is HairStyle.Short or HairStyle.Ponytail && outfit.Headgear is Headgear.None or Headgear.Headband)
        {
            Ovals(Hair(), (0.165f, 0.097f, 0.112f, 0), (0.215f, 0.088f, 0.106f, 0.004f), (0.245f, 0.045f, 0.06f, 0));
        }

        if (outfit.HairStyle == HairStyle.Ponytail)
        {
            // Drawn under any headgear. The two pieces overlap where they meet, the first swelling
            // to 0.038 and the second thinning from there.
            _b.Limb(Hair(), new(0, 0.15f, -0.09f), new(0, 0.11f, -0.15f), 0.022f, 0.038f);
            _b.Limb(Hair(), new(0, 0.125f, -0.145f), new(0, -0.04f, -0.16f), 0.038f, 0.01f);
        }
    }

    private void DrawFaceWear()
    {
        // Separate tests, not a chain, because the flags combine; the player wears both shades and
        // a headset.
        if (outfit.Face.HasFlag(FaceWear.Beard))
        {
            Ovals(Hair(), (-0.03f, 0.035f, 0.03f, 0.065f), (0.02f, 0.075f, 0.07f, 0.038f), (0.07f, 0.088f, 0.078f, 0.03f));
        }

        if (outfit.Face.HasFlag(FaceWear.Mask))
        {
            // Ends at 0.098, below the eyes, which start at about 0.112.
            Ovals(Plain(0x2C2E36), (-0.035f, 0.06f, 0.07f, 0.025f), (0.04f, 0.086f, 0.106f, 0.012f), (0.098f, 0.094f, 0.117f, 0.011f));
        }

        if (outfit.Face.HasFlag(FaceWear.Respirator))
        {
            _b.Limb(Plain(Dark), new(0, 0.065f, 0.06f), new(0, 0.04f, 0.14f), 0.06f, 0.032f, Sides);
            _b.Mirror(() => _b.Limb(Accent(), new(0.04f, 0.04f, 0.09f), new(0.08f, 0.025f, 0.12f), 0.028f));
        }

        if (outfit.Face.HasFlag(FaceWear.Shades))
        {
            // The band ends at z -0.045 behind and so reads as the arms of the glasses, while the
            // goggles' strap goes right round the head.
            Ovals(Plain(Dark), (0.124f, 0.093f, 0.075f, 0.03f), (0.134f, 0.093f, 0.075f, 0.03f));
            _b.Mirror(() => _b.Box(Plain(0x15171E), 0.036f, 0.118f, 0.095f, 0.058f, 0.034f, 0.022f, 0.008f));
        }

        if (outfit.Face.HasFlag(FaceWear.Goggles))
        {
            Ovals(Plain(Dark), (0.108f, 0.098f, 0.114f, -0.003f), (0.136f, 0.098f, 0.114f, -0.003f));
            _b.Mirror(() => _b.Limb(Plain(Paint.Lit(0xFFC23A, 0.5f)), new(0.036f, 0.122f, 0.08f), new(0.04f, 0.122f, 0.118f), 0.028f));
        }

        if (outfit.Face.HasFlag(FaceWear.Headset))
        {
            _b.Mirror(() => _b.Box(Plain(0x3A3F45), 0.097f, 0.1f, -0.003f, 0.034f, 0.07f, 0.058f, 0.014f));
            // The microphone arm is on the left only, so it stays out of the mirrored call.
            _b.Limb(Plain(Dark), new(-0.1f, 0.08f, 0.02f), new(-0.045f, 0.045f, 0.11f), 0.005f);
        }
    }

    private void DrawHeadgear()
    {
        switch (outfit.Headgear)
        {
            case Headgear.Helmet:
                // Tilts the shell, band and fittings together about a point at brow height.
                using (_b.At(0, 0.13f, -0.006f, pitch: -11))
                {
                    _b.Lathe(Accent(), 0, 0, 0, 12, 0.122f, -0.006f, 0.115f, 0.012f, 0.112f, 0.055f, 0.092f, 0.098f,
                        0.052f, 0.124f, 0, 0.13f);
                    // Slightly wider than the shell at this height, so the band shows.
                    _b.Lathe(Gear(0.8f), 0, 0, 0, 12, 0.118f, 0.022f, 0.116f, 0.044f);
                    _b.Box(Gear(), 0, 0.045f, -0.113f, 0.07f, 0.052f, 0.03f, 0.008f);
                    _b.Box(Plain(Dark), 0, 0.06f, 0.108f, 0.04f, 0.045f, 0.02f, 0.006f);
                }

                break;
            case Headgear.Cap:
                Crown(Accent(), 0.25f);
                _b.Box(Accent(0.75f), 0, 0.163f, 0.135f, 0.14f, 0.014f, 0.11f, 0.006f);
                break;
            case Headgear.Beret:
                Ovals(Plain(Dark), (0.155f, 0.098f, 0.113f, -0.003f), (0.18f, 0.098f, 0.113f, -0.003f));
                // The band stays level while the crown and badge lean to one side.
                using (_b.At(0.018f, 0.205f, -0.005f, roll: -14))
                {
                    _b.Ellipsoid(Accent(), 0, 0, 0, 0.13f, 0.055f, 0.13f, 10, 4);
                    _b.Box(Plain(Brass), -0.04f, -0.002f, 0.112f, 0.026f, 0.03f, 0.012f);
                }

                break;
            case Headgear.BushHat or Headgear.WideHat:
                // The brim also sets the height of the crown: 0.165 gives 0.099 and 0.22 gives
                // 0.132, so the wide hat is taller too. The crown's edge, at 0.62 of the brim,
                // stands above its middle at 0.6, which leaves a shallow dent.
                float brim = outfit.Headgear == Headgear.WideHat ? 0.22f : 0.165f;
                _b.Lathe(Accent(), 0, 0.15f, 0, 10, brim, -0.012f, brim, 0, 0.11f, 0.025f, 0.095f, brim * 0.62f, 0, brim * 0.6f);
                _b.Lathe(Leather(), 0, 0.175f, 0, 10, 0.114f, 0, 0.11f, 0.026f);
                break;
            case Headgear.PeakedCap:
                Ovals(Accent(), (0.155f, 0.099f, 0.114f, 0), (0.2f, 0.101f, 0.116f, 0));
                // Starts from the very ring where the band ends, then flares out and closes in
                // again.
                Ovals(Gear(), (0.2f, 0.101f, 0.116f, 0), (0.255f, 0.145f, 0.155f, 0.015f), (0.275f, 0.11f, 0.12f, 0.02f));
                _b.Beam(Plain(Dark), new(0, 0.168f, 0.09f), new(0, 0.145f, 0.175f), 0.14f, 0.012f);
                _b.Box(Plain(Brass), 0, 0.215f, 0.13f, 0.045f, 0.045f, 0.02f, 0.008f);
                break;
            case Headgear.Beanie:
                Crown(Accent(), 0.265f);
                Ovals(Accent(0.8f), (0.148f, 0.104f, 0.119f, -0.003f), (0.185f, 0.104f, 0.119f, -0.003f));
                break;
            case Headgear.Headband:
                Ovals(Accent(), (0.15f, 0.1f, 0.116f, -0.002f), (0.185f, 0.099f, 0.115f, -0.002f));
                _b.Mirror(() => _b.Beam(Accent(0.85f), new(0, 0.17f, -0.11f), new(0.04f, 0.03f, -0.15f), 0.03f, 0.008f));
                break;
            case Headgear.Hood:
                // This part is set back to leave the face open, with its front at about z 0.07.
                // The next one covers the brow as far as 0.133 and starts at 0.155, just under
                // this one's upper edge.
                Ovals(Accent(), (-0.04f, 0.1f, 0.09f, -0.04f), (0.07f, 0.125f, 0.115f, -0.045f), (0.16f, 0.122f, 0.118f, -0.04f));
                Ovals(Accent(), (0.155f, 0.122f, 0.145f, -0.012f), (0.225f, 0.092f, 0.125f, -0.015f), (0.27f, 0.02f, 0.05f, -0.04f));
                break;
        }
    }

    /// <summary>
    /// The middle ring lies 0.04 below the top, so the top must be above 0.195 to keep the rings in
    /// order: 0.25 gives 0.155, 0.21 and 0.25.
    /// </summary>
    private void Crown(Paint paint, float top) =>
        Ovals(paint, (0.155f, 0.1f, 0.115f, -0.003f), (top - 0.04f, 0.092f, 0.106f, -0.003f), (top, 0.045f, 0.055f, -0.005f));
}
