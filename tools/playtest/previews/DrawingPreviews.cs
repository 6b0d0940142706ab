/*
 * Builds a small scene by hand so that materials, outlines, ground lines and lights can be judged
 * in one picture. Drawing lays out the daylight scene and hands it to Nightfall when there is an
 * argument. House and Pawn are recipes that MeshBuilder.Build runs, while Place and Lane put the
 * results into the scene.
 */
using Valquor.Content;

namespace Valquor.Playtest;

internal static class DrawingPreviews
{
    /// <summary>Every kind of material, light and line. The argument may be "night" or "night-vision".</summary>
    [Preview("drawing")]
    private static void Drawing(PreviewStage stage)
    {
        stage.AddGround();
        stage.Look(new Vector3(0, 3.4f, -8), new Vector3(0, 1.8f, 2), 60);
        Place(new Vector3(2.6f, 0, 9), MeshBuilder.Build(House)).IsStatic = true;
        // One pawn is made for each entry and paired with it by index, so a new material needs
        // only a new line here, though the row's centring below assumes five.
        Material[] materials =
        [
            new(Color.Rgb(0xD8382A)),
            new(Color.Rgb(0xF0BE3C)) { Metallic = 1 },
            new(Color.Rgb(0x2C4A80)) { Emission = Color.Rgb(0x1070A0) },
            new(Color.Rgb(0xA8E0FF, 0.5f)) { Blending = Blending.Transparent },
            new(Color.Rgb(0xFF8030, 0.6f)) { Blending = Blending.Additive, Unlit = true },
        ];
        var pawn = MeshBuilder.Build(Pawn);
        // Five pawns stand at x from -2.2 to 2.2, with odd ones 2 further back. They share one
        // mesh and differ in material. ToList makes them once; otherwise the loop and pawns[0]
        // below would each create more.
        var pawns = materials.Select((_, i) => Place(new Vector3(i * 1.1f - 2.2f, 0, i % 2 * 2), pawn)).ToList();
        foreach (var (renderer, material) in pawns.Zip(materials))
        {
            renderer.Material = material;
        }

        pawns[0].SceneObject.Add<Outline>(outline => (outline.Color, outline.Width) = (Color.Green, 2));
        Lane(-1, LinePattern.Arrows);
        Lane(0, LinePattern.Dashes);
        Lane(1, LinePattern.Solid);
        // Any argument brings the night, not just the two named in the summary; "night-vision"
        // also adds the camera effect.
        if (stage.Arg != "")
        {
            Nightfall(stage);
        }
    }

    /// <summary>
    /// Replaces the sky and dims the stage's sun, then adds a lamp and a spotlight, whose light
    /// would hardly tell by day.
    /// </summary>
    private static void Nightfall(PreviewStage stage)
    {
        Lighting.Sky = new Sky
        {
            Zenith = Color.Rgb(0x080E26),
            Horizon = Color.Rgb(0x2C3C68),
            Clouds = 0,
            Stars = 1,
            DiscDirection = new Vector3(-0.15f, 0.25f, 1),
        };
        (stage.Sun.Intensity, stage.Sun.Color) = (0.5f, Color.Rgb(0xA8C0FF));
        new SceneObject("Lamp").Add<Light>(light => light.Color = Color.Rgb(0xFFB860)).Transform.Position = new Vector3(2, 2.5f, 4);
        // From a height of 6, pitched down 65 degrees, the beam meets the ground about 2.8 ahead,
        // near z = -0.2, by the front pawns and well within its range of 20.
        new SceneObject("Searchlight").Add<Light>(light => (light.Kind, light.Range) = (LightKind.Spot, 20))
            .Transform.SetPose(new Vector3(-2, 6, -3), Quaternion.Euler(65, 0, 0));
        if (stage.Arg == "night-vision")
        {
            stage.Camera.SceneObject.Add<NightVisionEffect>();
        }
    }

    /// <summary>
    /// The walls are 4 wide, 4 deep and 5 high, so the roof begins at 5 and overhangs by 0.3. The
    /// window and the slab sit at the z = -2 face, which looks towards the camera.
    /// </summary>
    private static void House(MeshBuilder b)
    {
        b.Block(0xD9B98A, 0, 0, 0, 4, 5, 4);
        b.Roof(0xB5563A, 0, 5, 0, 4.6f, 1.4f, 4.6f);
        b.Box(Paint.Lit(0xFFD878), -0.8f, 3.2f, -2, 0.8f, 1.1f, 0.1f);
        b.Box(0x2E8C94, 0, 2.1f, -2.5f, 3, 0.1f, 1);
    }

    private static void Pawn(MeshBuilder b)
    {
        b.Cylinder(0xFFFFFF, 0, 0, 0, 0.4f, 1.1f, 10, topRadius: 0.15f);
        b.Sphere(0xFFFFFF, 0, 1.35f, 0, 0.36f, 10);
    }

    /// <summary>
    /// The renderer is returned so that the caller can still set its material or mark it static.
    /// </summary>
    private static MeshRenderer Place(Vector3 position, Mesh mesh)
    {
        var renderer = new SceneObject("Model").Add<MeshRenderer>(r => r.Mesh = mesh);
        renderer.Transform.Position = position;
        return renderer;
    }

    /// <summary>
    /// The far end lies at 1.6 times x, so the outer lanes bend outwards, from -1 to -1.6, and the
    /// middle one stays straight. The height of 0.03 keeps the flat line from being lost in the
    /// ground.
    /// </summary>
    private static void Lane(float x, LinePattern pattern) => new SceneObject("Lane").Add<LineRenderer>(line =>
    {
        line.SetPoints(new Vector3(x, 0.03f, -4.5f), new Vector3(x, 0.03f, -2.5f), new Vector3(x * 1.6f, 0.03f, -0.8f));
        line.SetWidth(0.4f);
        (line.Pattern, line.PatternLength, line.LiesFlat) = (pattern, 0.5f, true);
        line.Colors = new Gradient(Color.Rgb(0x2480E8), Color.White);
    });
}
