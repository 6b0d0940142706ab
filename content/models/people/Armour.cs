/*
 * Builds the helmet and the plate the first time each is asked for and keeps them, so all wearers
 * share two meshes. Humanoid hangs them on the head and chest bones as separate objects, which is
 * why they are modelled about their own middle and not at body height.
 */
namespace Valquor.Content;

/// <summary>The pieces that can be shot off an armoured soldier, each modelled about its own middle.</summary>
internal static class Armour
{
    private const int Steel = 0x8B93A1;
    private const int Red = 0xF03A2C;

    public static Mesh Helmet => field ??= MeshBuilder.Build(
        b =>
        {
            b.Lathe(Steel, 0, 0, 0, 10, 0.15f, -0.13f, 0.142f, -0.04f, 0.146f, 0.06f, 0.118f, 0.135f, 0.06f, 0.175f, 0, 0.18f);
            // Without the cast, the product would be a plain float, which does not convert to a
            // Paint.
            b.Box((Paint)Steel * 0.6f, 0, -0.03f, 0.115f, 0.2f, 0.19f, 0.08f, 0.025f);
            b.Box(Paint.Lit(Red), 0, 0.005f, 0.152f, 0.15f, 0.028f, 0.014f);
            b.Extrude(Red, 0, 0.04f, 0.14f, 0.08f, 0.1f, 0.17f, 0, 0.205f, -0.1f, 0.17f, -0.15f, 0.06f);
        },
        "Helmet");

    public static Mesh Plate => field ??= MeshBuilder.Build(
        b =>
        {
            b.Box(Steel, 0, 0.07f, 0, 0.39f, 0.27f, 0.08f, 0.035f);
            b.Box((Paint)Steel * 0.8f, 0, -0.11f, 0.005f, 0.33f, 0.12f, 0.07f, 0.025f);
            b.Box((Paint)Steel * 0.65f, 0, -0.2f, 0, 0.26f, 0.1f, 0.06f, 0.02f);
            // Half a chevron, mirrored into a V on the +z face; the back plate is turned by 180
            // degrees so that its V faces outwards too.
            b.Mirror(() => b.Beam(Red, new(0, 0.02f, 0.04f), new(0.13f, 0.13f, 0.04f), 0.012f, 0.05f));
        },
        "Plate");
}
