/*
 * Draws the vest and the pack of an outfit into the body mesh. DrawVest and DrawPack each pick one
 * case, and None draws nothing. On names the bone before the shapes that go with it, so the order
 * of calls decides what moves with what. Measures are metres on the standing body, with +z in
 * front and -x on the left. Each Ovals entry gives height, half width, half depth and shift along
 * z.
 */
namespace Valquor.Content;

internal sealed partial class Tailor
{
    /// <summary>
    /// The flap is centred 0.32 of the height above the middle and is 0.4 of it tall, so it tops
    /// the body by 0.02 of the height. It juts out equally in front and behind, so the same pouch
    /// serves on the chest and on the back.
    /// </summary>
    private void Pouch(float x, float y, float z, float width, float height, float depth)
    {
        _b.Box(Gear(0.85f), x, y, z, width, height, depth, 0.012f);
        _b.Box(Gear(0.68f), x, y + height * 0.32f, z, width + 0.008f, height * 0.4f, depth + 0.01f, 0.01f);
    }

    /// <summary>
    /// The flat piece over the shoulder runs from z 0.085 to -0.095 and so overlaps the upper ends
    /// of both beams by 0.01. The straps go to the bone chosen last.
    /// </summary>
    private void ShoulderStraps(float width) => _b.Mirror(() =>
    {
        _b.Beam(Gear(0.75f), new(0.105f, 1.36f, 0.14f), new(0.115f, 1.5f, 0.075f), width, 0.022f);
        _b.Box(Gear(0.75f), 0.115f, 1.5f, -0.005f, width, 0.026f, 0.18f);
        _b.Beam(Gear(0.75f), new(0.105f, 1.36f, -0.135f), new(0.115f, 1.5f, -0.085f), width, 0.022f);
    });

    private void DrawVest()
    {
        On(Bone.Chest);
        switch (outfit.Vest)
        {
            case Vest.Carrier:
                Ovals(Gear(), (1.19f, 0.192f, 0.143f, 0), (1.33f, 0.215f, 0.162f, 0.004f), (1.44f, 0.17f, 0.142f, 0));
                ShoulderStraps(0.07f);
                // The lower part bends with the spine. It reaches up to 1.23, past the chest
                // part's lower edge at 1.19, so that the waist can bend without a gap.
                On(Bone.Spine);
                Ovals(Gear(0.9f), (1.08f, 0.186f, 0.136f, 0), (1.23f, 0.19f, 0.14f, 0));
                for (int i = -1; i <= 1; i++)
                {
                    // The outer pouches sit 0.012 further back than the middle one, to follow the
                    // curve of the belly.
                    Pouch(i * 0.085f, 1.16f, 0.145f - Math.Abs(i) * 0.012f, 0.072f, 0.125f, 0.05f);
                }

                break;
            case Vest.Webbing:
                ShoulderStraps(0.045f);
                _b.Mirror(() => _b.Beam(Gear(0.75f), new(0.105f, 1.37f, 0.135f), new(0.09f, 1.2f, 0.12f), 0.045f, 0.022f));
                Ovals(Gear(0.75f), (1.19f, 0.186f, 0.132f, 0), (1.24f, 0.196f, 0.139f, 0));
                _b.Mirror(() => Pouch(0.08f, 1.23f, 0.135f, 0.09f, 0.11f, 0.05f));
                break;
            case Vest.Bandolier:
                // Inside this block heights count from the middle of the tilted band. Its half
                // width of 0.265 shrinks to about 0.2 across the body at 40 degrees, close to the
                // chest's own width.
                using (_b.At(0, 1.31f, 0.003f, roll: 40))
                {
                    Ovals(Gear(), (-0.04f, 0.265f, 0.158f, 0), (0.04f, 0.265f, 0.158f, 0));
                    for (int i = -2; i <= 2; i++)
                    {
                        _b.Cylinder(Plain(Brass), i * 0.045f, -0.045f, 0.15f, 0.016f, 0.09f, 5);
                    }
                }

                break;
            case Vest.Coat:
                Ovals(Gear(), (1.16f, 0.186f, 0.134f, 0), (1.34f, 0.216f, 0.152f, 0.005f), (1.47f, 0.2f, 0.125f, -0.005f));
                _b.Beam(Accent(), new(-0.13f, 1.17f, 0.122f), new(0.12f, 1.45f, 0.14f), 0.05f, 0.06f);
                _b.Box(Plain(Brass), -0.085f, 1.38f, 0.142f, 0.07f, 0.04f, 0.02f);
                On(Bone.Spine);
                Ovals(Gear(), (1.05f, 0.18f, 0.128f, 0), (1.22f, 0.186f, 0.132f, 0));
                // The skirt hangs from the hips alone, so it does not follow the thighs; it widens
                // downwards to leave them room.
                On(Bone.Hips);
                Ovals(Gear(), (0.74f, 0.255f, 0.2f, 0), (1, 0.184f, 0.13f, -0.003f));
                // The hem is a little wider than the skirt, or the skirt would hide it.
                Ovals(Accent(), (0.72f, 0.262f, 0.207f, 0), (0.75f, 0.256f, 0.202f, 0));
                break;
        }
    }

    private void DrawPack()
    {
        On(Bone.Chest);
        switch (outfit.Pack)
        {
            case Pack.Rucksack:
                DrawRucksack();
                break;
            case Pack.Radio:
                _b.Box(Gear(), 0, 1.3f, -0.2f, 0.27f, 0.34f, 0.15f, 0.02f);
                _b.Box(Plain(Dark), 0, 1.37f, -0.276f, 0.19f, 0.1f, 0.012f);
                // Each layer of the screen stands about 0.005 behind the one before, so none is
                // buried in the case.
                _b.Box(Plain(Paint.Lit(0x8CFF6A)), -0.035f, 1.37f, -0.28f, 0.08f, 0.04f, 0.012f);
                _b.Limb(Plain(Dark), new(-0.1f, 1.46f, -0.2f), new(-0.14f, 2.15f, -0.26f), 0.013f, 0.008f, 4);
                // The first corner is the tip of the aerial; move both together.
                _b.Sheet(Accent(), new(-0.14f, 2.15f, -0.26f), new(-0.33f, 2.08f, -0.3f), new(-0.132f, 2.01f, -0.248f));
                break;
            case Pack.Rockets:
                _b.Box(Gear(), 0, 1.25f, -0.19f, 0.3f, 0.3f, 0.12f, 0.025f);
                for (int i = -1; i <= 0; i++)
                {
                    // The left rocket leans 22 degrees and the middle one 8. The frame ends with
                    // each turn of the loop, so the tilts do not add up.
                    using var fanned = _b.At(i * 0.1f, 1.15f, -0.21f, pitch: -6, roll: 8 - i * 14);
                    _b.Cylinder(Plain(0x6B7444), 0, 0, 0, 0.026f, 0.46f, 6);
                    _b.Lathe(Accent(), 0, 0.45f, 0, Sides, 0.026f, 0, 0.068f, 0.1f, 0.068f, 0.16f, 0.01f, 0.33f);
                    _b.Cylinder(Plain(0xFFD23A), 0, 0.565f, 0, 0.07f, 0.03f);
                }

                break;
            case Pack.Cape:
                // The hem's front lies at z -0.215, just behind the boss's coat hem at -0.207. The
                // whole cape moves stiffly with the chest.
                Ovals(Accent(), (0.72f, 0.33f, 0.045f, -0.26f), (1.25f, 0.28f, 0.06f, -0.15f), (1.47f, 0.24f, 0.08f, -0.08f),
                    (1.53f, 0.11f, 0.06f, -0.04f));
                break;
            case Pack.Ghillie:
                for (int i = 0; i < 45; i++)
                {
                    // Tufts hang in rows round the back and shoulders, each row staggered against the last.
                    var (row, column) = Math.DivRem(i, 9);
                    // Nine columns span half a circle round the back, from -90 to 90 degrees in
                    // steps of 22.5; odd rows turn by half a step.
                    var (sin, cos) = float.SinCosPi((column - 4 + row % 2 * 0.5f) / 8);
                    var root = new Vector3(sin * 0.18f, 1.53f - row * 0.085f, -0.03f - cos * (0.09f + row * 0.012f));
                    // Lengths and shades repeat in short cycles of the index instead of at random,
                    // so the mesh comes out the same each time.
                    var tip = root + new Vector3(sin * 0.09f, -0.2f - i % 3 * 0.025f, -cos * 0.09f);
                    _b.Limb(i % 3 == 0 ? Gear(0.8f) : Accent(0.75f + i % 4 * 0.08f), root, tip, 0.05f, 0.004f, 4);
                }

                break;
        }
    }

    // The player's back fills a corner of the view for most of the game, so this has the most detail.
    private void DrawRucksack()
    {
        _b.Box(Gear(), 0, 1.27f, -0.205f, 0.28f, 0.32f, 0.14f, 0.04f);
        _b.Box(Gear(0.78f), 0, 1.385f, -0.208f, 0.29f, 0.11f, 0.155f, 0.032f);
        Pouch(0, 1.21f, -0.283f, 0.12f, 0.13f, 0.045f);
        // Lies just proud of the lid's back face at z -0.2855; the two beams after it form a
        // chevron on top.
        _b.Box(Accent(), 0, 1.385f, -0.286f, 0.07f, 0.045f, 0.006f);
        _b.Beam(Plain(0xF2E6C4), new(-0.022f, 1.375f, -0.29f), new(0, 1.395f, -0.29f), 0.004f, 0.009f);
        _b.Beam(Plain(0xF2E6C4), new(0.022f, 1.375f, -0.29f), new(0, 1.395f, -0.29f), 0.004f, 0.009f);
        _b.Limb(Accent(), new(-0.175f, 1.085f, -0.215f), new(0.175f, 1.085f, -0.215f), 0.052f, sides: Sides);
        _b.Mirror(() =>
        {
            Pouch(0.155f, 1.24f, -0.2f, 0.05f, 0.15f, 0.09f);
            _b.Box(Leather(), 0.088f, 1.29f, -0.281f, 0.024f, 0.25f, 0.014f);
            _b.Box(Plain(Brass), 0.088f, 1.305f, -0.287f, 0.032f, 0.026f, 0.01f);
            // Shares the axis of the bedroll above and is 0.004 thicker, so it shows as a strap
            // round it.
            _b.Limb(Leather(), new(0.076f, 1.085f, -0.215f), new(0.1f, 1.085f, -0.215f), 0.056f, sides: Sides);
        });
        // Stays outside the mirrored block, since the radio and its aerial sit on the left only.
        _b.Box(Plain(0x3A3F45), -0.155f, 1.35f, -0.2f, 0.04f, 0.08f, 0.055f, 0.008f);
        _b.Limb(Plain(Dark), new(-0.155f, 1.38f, -0.2f), new(-0.175f, 1.64f, -0.22f), 0.006f, 0.004f, 4);
    }
}
