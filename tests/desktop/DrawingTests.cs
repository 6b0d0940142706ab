namespace Valquor.Desktop.Tests;

/// <summary>Looks straight down on a grey floor, with the sun at 45 degrees from the left, and reads pixels back.</summary>
public sealed class DrawingTests : IDisposable
{
    private static readonly Vector3 _inShadow = new(2, 0, 0);
    private static readonly Vector3 _onRoof = new(0, 2, 0);

    private readonly VirtualDisplay _display = new();
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly GameWindow _window = GameWindow.Open(new WindowOptions { Size = (180, 320) });
    private readonly Camera _camera = new SceneObject("Camera").Add<Camera>();

    public DrawingTests()
    {
        _camera.Transform.SetPose(new Vector3(0, 14, 0), Quaternion.Euler(90, 0, 0));
        new SceneObject("Sun").Add<Light>(sun => sun.Kind = LightKind.Sun).Transform.Rotation = Quaternion.Euler(45, 90, 0);
        Square(Vector3.Zero, 40, Color.Gray, isStatic: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShadowComesMovesAndGoesWithItsObject(bool isStatic)
    {
        var lit = At(_inShadow).G;
        var roof = Square(_onRoof, 1.5f, Color.Red, isStatic);
        Assert.True(At(_onRoof) is { R: > 0.8f, G: < 0.1f });
        Assert.True(At(_inShadow).G < lit - 0.1f);

        roof.Transform.Position += Vector3.UnitZ * 4;
        Assert.Equal(lit, At(_inShadow).G, 0.01f);
        Assert.True(At(_inShadow + Vector3.UnitZ * 4).G < lit - 0.1f);

        roof.SceneObject.SetActive(false);
        Assert.Equal(lit, At(_inShadow + Vector3.UnitZ * 4).G, 0.01f);
    }

    /// <summary>A body that the view looks out of is not drawn, and its shadow still falls; drawn again, it is seen where it is.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnObjectDrawnIntoTheShadowsOnlyIsNotSeenButCastsItsShadow(bool isStatic)
    {
        var (lit, floor) = (At(_inShadow).G, At(_onRoof));
        var roof = Square(_onRoof, 1.5f, Color.Red, isStatic);
        roof.ShadowsOnly = true;
        var seen = At(_onRoof);
        Assert.True(MathF.Abs(seen.R - floor.R) < 0.02f && MathF.Abs(seen.G - floor.G) < 0.02f, $"The floor under it reads {seen}, not {floor}.");
        Assert.True(At(_inShadow).G < lit - 0.1f);

        roof.ShadowsOnly = false;
        Assert.True(At(_onRoof) is { R: > 0.8f, G: < 0.1f });
        Assert.True(At(_inShadow).G < lit - 0.1f);
    }

    /// <summary>
    /// The scenery's shadows are drawn ahead, a part a frame, as the view drifts, and the map the view leaves is kept for its return:
    /// in every frame of a long pan and after each cut, each roof in view casts its shadow, and the ground beside it is lit.
    /// </summary>
    [Fact]
    public void SceneryShadowsFollowAPanAndCutsAwayAndBack()
    {
        var lit = At(_inShadow).G;
        Square(new Vector3(64, 0, 0), 100, Color.Gray, isStatic: true);

        // Unevenly spaced, and none some 10 to 16 m from the two that the cuts look at, so that a map of the wrong place cannot pass for
        // the right one.
        float[] roofs = [0, 5, 18, 26, 35, 45, 56, 60, 81];
        foreach (var x in roofs)
            Square(_onRoof + Vector3.UnitX * x, 1.5f, Color.Red, isStatic: true);

        void Look(float x)
        {
            _camera.Transform.Position = new Vector3(x, 14, 0);
            var shadow = roofs.Select(roof => _inShadow + Vector3.UnitX * roof).MinBy(shadow => MathF.Abs(shadow.X - x));
            if (MathF.Abs(shadow.X - x) > 3)
            {
                At(new Vector3(x, 0, 0));
                return;
            }

            Assert.True(At(shadow).G < lit - 0.1f, $"no shadow at {shadow.X} seen from {x}");
            Assert.Equal(lit, At(shadow + Vector3.UnitZ * 3).G, 0.01f);
        }

        for (var x = 0f; x <= 92; x += 1.5f)
            Look(x);
        Look(83);
        Look(2);
        Look(83);
        Look(2);
    }

    [Fact]
    public void SceneryTakesANewMaterialAndKeepsToItsLayer()
    {
        var roof = Square(_onRoof, 2, Color.White, isStatic: true);
        Assert.True(At(_onRoof).R > 0.8f);
        roof.OwnMaterial.Color = Color.Blue;
        Assert.True(At(_onRoof) is { R: < 0.1f, B: > 0.8f });

        roof.SceneObject.Layer = 5;
        _camera.LayerMask = 1;
        Assert.True(At(_onRoof).B < 0.7f);
    }

    [Fact]
    public void FogLampsAndNightVisionLightTheScene()
    {
        (Lighting.AmbientIntensity, Light.Sun!.Intensity) = (0, 0);
        var dark = At(Vector3.Zero);
        var lamp = new SceneObject("Lamp").Add<Light>(light => (light.Color, light.Range) = (Color.Red, 4));
        lamp.Transform.Position = Vector3.UnitY;
        Assert.True(At(Vector3.Zero).R > dark.R + 0.3f);
        Assert.Equal(dark.R, At(Vector3.UnitZ * 6).R, 0.01f);
        lamp.Enabled = false;

        var nightVision = _camera.SceneObject.Add<NightVisionEffect>();
        Assert.True(At(Vector3.Zero) is { G: > 0.3f, R: < 0.25f });
        nightVision.Enabled = false;

        (Lighting.FogEnabled, Lighting.FogStart, Lighting.FogEnd, Lighting.FogColor) = (true, 7, 21, Color.Blue);
        Lighting.RenderScale = 0.5f;
        Assert.Equal((dark.B + 1) / 2, At(Vector3.Zero).B, 0.02f);
    }

    [Fact]
    public void NightVisionShowsABodyWarmAgainstScenerysOfTheSameColour()
    {
        var charcoal = Color.Rgb(0x2B2D31);
        var (body, stone) = (new Vector3(-4, 0.1f, 0), new Vector3(4, 0.1f, 0));
        Square(stone, 2, charcoal, isStatic: false);
        var person = new SceneObject("Person").Add<SkinnedRenderer>(renderer => renderer.Mesh = SquareMesh(2, charcoal));
        person.Transform.Position = body;
        Assert.Equal(At(stone).G, At(body).G, 0.02f);

        _camera.SceneObject.Add<NightVisionEffect>();
        var (warm, cold) = (At(body), At(stone));
        Assert.True(warm.G > cold.G + 0.25f && warm.R > cold.R + 0.2f, $"A body reads {warm} and a stone of its colour {cold}.");
    }

    /// <summary>A blast's fire-lit puffs and glows, laid over each other by the dozen, read through the tube as green light, not white.</summary>
    [Fact]
    public void NightVisionShowsABlastAsAGreenGlowNotAWhiteBlob()
    {
        (Lighting.AmbientIntensity, Light.Sun!.Intensity) = (0, 0);
        _camera.SceneObject.Add<NightVisionEffect>();
        var dark = At(Vector3.Zero);
        // Flames that have cooled to red, which read warm, and the flash over them.
        foreach (var (shape, blending, color, count) in new[] { (ParticleShape.Puff, Blending.Transparent, 0xD8381Au, 40), (ParticleShape.Glow, Blending.Additive, 0xFFD23Cu, 1) })
        {
            var emitter = new SceneObject("Blast").Add<ParticleEmitter>(emitter =>
                (emitter.Shape, emitter.Blending, emitter.StartColor, emitter.Speed, emitter.Size, emitter.Lifetime, emitter.PlayOnEnable)
                    = (shape, blending, Color.Rgb(color), 0, 3, 10, false));
            emitter.Transform.Position = Vector3.UnitY * 2;
            emitter.Emit(count);
        }

        var blast = At(Vector3.Zero);
        Assert.True(blast.G > dark.G + 0.2f, $"The blast reads {blast} over a floor of {dark}.");
        Assert.True(blast.G > blast.R + 0.2f && blast.G > blast.B + 0.2f, $"The blast reads {blast}: it has run to white.");
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }

    private static MeshRenderer Square(Vector3 place, float size, Color color, bool isStatic)
    {
        var mesh = SquareMesh(size, color);
        var square = new SceneObject("Square").Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (mesh, isStatic));
        square.Transform.Position = place;
        return square;
    }

    private static Mesh SquareMesh(float size, Color color)
    {
        MeshVertex Corner(float x, float z) => new(new Vector3(x, 0, z) * size / 2, Vector3.UnitY, color);

        // The two halves are wound opposite ways, and both must show.
        return new Mesh([Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(-1, -1), Corner(1, -1), Corner(1, 1)]);
    }

    private Color At(Vector3 point)
    {
        _host.Step();
        using var picture = _window.Capture();
        var place = _camera.WorldToViewport(point);
        var pixel = picture.GetPixel((int)(place.X * picture.Width), (int)((1 - place.Y) * picture.Height));
        return Color.Bytes(pixel.Red, pixel.Green, pixel.Blue);
    }
}
