namespace Valquor.Content;

/// <summary>
/// A wooden chest with gold bands and a lock, full of glowing coins. Its lid is a child named "Lid" that turns about the hinge along
/// the top of the back, so a clip opens it by turning "Lid" about x. The front faces -z, the base stands on the origin.
/// </summary>
public static class TreasureChest
{
    public const float Width = 1.1f;
    public const float Depth = 0.72f;
    public const float BodyHeight = 0.52f;
    public const float LidHeight = 0.3f;

    /// <summary>How far back an open lid is turned, in degrees.</summary>
    public const float OpenAngle = 115;

    private static readonly Paint _wood = 0x7c3f1d;
    private static readonly Paint _darkWood = 0x3e1c0a;
    private static readonly Paint _gold = 0xe8a928;
    private static readonly Paint _deepGold = 0xb0741a;
    private static readonly Paint _hoard = Paint.Lit(0xffd65a, 0.55f);
    private static readonly Paint _gem = Paint.Lit(0xe8386a, 0.35f);

    public static Mesh Body { get; } = MeshBuilder.Build(BuildBody, "ChestBody");

    public static Mesh Lid { get; } = MeshBuilder.Build(BuildLid, "ChestLid");

    /// <summary>Adds a chest under <paramref name="parent"/>; its lid is closed.</summary>
    public static SceneObject Create(SceneObject parent, string name = "Chest")
    {
        var chest = parent.AddChild(name);
        chest.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material, renderer.CastsShadows) = (Body, new Material { Metallic = 0.25f }, false));
        var lid = chest.AddChild("Lid", new Vector3(0, BodyHeight, Depth / 2));
        lid.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.Material, renderer.CastsShadows) = (Lid, new Material { Metallic = 0.25f }, false));
        return chest;
    }

    private static void BuildBody(MeshBuilder b)
    {
        b.Block(_wood, 0, 0, 0, Width, BodyHeight, Depth, 0.025f);

        // Planks: dark seams across the front and the back.
        foreach (var y in (ReadOnlySpan<float>)[0.17f, 0.34f])
        {
            b.Box(_darkWood, 0, y, -Depth / 2 - 0.003f, Width - 0.06f, 0.014f, 0.01f);
            b.Box(_darkWood, 0, y, Depth / 2 + 0.003f, Width - 0.06f, 0.014f, 0.01f);
        }

        b.Block(_deepGold, 0, 0, 0, Width + 0.03f, 0.07f, Depth + 0.03f, 0.01f);
        b.Block(_gold, 0, BodyHeight - 0.06f, 0, Width + 0.03f, 0.06f, Depth + 0.03f, 0.01f);
        foreach (var x in (ReadOnlySpan<float>)[-0.36f, 0.36f])
            b.Block(_gold, x, 0, 0, 0.1f, BodyHeight, Depth + 0.04f, 0.01f);
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, Width / 2])
            b.Block(_deepGold, x, 0, 0, 0.05f, BodyHeight, Depth + 0.04f, 0.01f);

        // The hoard shows when the lid is up.
        b.Block(_hoard, 0, BodyHeight - 0.04f, 0, Width - 0.12f, 0.05f, Depth - 0.12f);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-0.25f, -0.1f), (0.05f, 0.08f), (0.3f, -0.05f), (-0.05f, -0.14f)])
            b.Cylinder(_hoard, x, BodyHeight, z, 0.07f, 0.03f, 10);

        // The lock on the front.
        b.Box(_gold, 0, BodyHeight - 0.1f, -Depth / 2 - 0.025f, 0.2f, 0.24f, 0.05f, 0.015f);
        b.Box(_darkWood, 0, BodyHeight - 0.14f, -Depth / 2 - 0.052f, 0.04f, 0.08f, 0.01f);
    }

    // Drawn about the hinge: the lid reaches forwards (-z) by the depth and rises in an arch.
    private static void BuildLid(MeshBuilder b)
    {
        const int Steps = 10;
        Span<float> arch = stackalloc float[(Steps + 1) * 2 + 4];
        for (var i = 0; i <= Steps; i++)
        {
            var angle = MathF.PI * i / Steps;
            arch[2 * i] = -Depth / 2 + MathF.Cos(angle) * Depth / 2;
            arch[2 * i + 1] = MathF.Sin(angle) * LidHeight;
        }

        arch[^4] = -Depth;
        arch[^3] = -0.01f;
        arch[^2] = 0;
        arch[^1] = -0.01f;
        b.Extrude(_wood, 0, Width, arch);
        foreach (var x in (ReadOnlySpan<float>)[-0.36f, 0.36f, -Width / 2, Width / 2])
        {
            Span<float> band = stackalloc float[(Steps + 1) * 4];
            for (var i = 0; i <= Steps; i++)
            {
                var angle = MathF.PI * i / Steps;
                var (c, s) = (MathF.Cos(angle), MathF.Sin(angle));
                band[2 * i] = -Depth / 2 + c * (Depth / 2 + 0.02f);
                band[2 * i + 1] = s * (LidHeight + 0.02f);
                band[^(2 * i + 2)] = -Depth / 2 + c * (Depth / 2 - 0.02f);
                band[^(2 * i + 1)] = s * (LidHeight - 0.02f);
            }

            b.Extrude(MathF.Abs(x) > 0.4f ? _deepGold : _gold, x, MathF.Abs(x) > 0.4f ? 0.05f : 0.1f, band);
        }

        // The lock's tongue and a gem on the crown.
        b.Box(_gold, 0, 0.03f, -Depth - 0.025f, 0.16f, 0.12f, 0.05f, 0.012f);
        b.Sphere(_gem, 0, LidHeight + 0.02f, -Depth / 2, 0.06f, 10, 5);
    }
}
