/*
 * Checks camera projection, skinned meshes, particle effects and trails by their numbers, without
 * drawing a picture. Each test builds its objects in the world launched by _host. The camera and
 * mesh tests read results straight away, while effects and trails need the host to run because
 * they change with time.
 */
namespace Valquor.Engine.Tests;

public sealed class RenderingTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();

    [Fact]
    public void ACamerasProjectionAndItsRaysAgree()
    {
        var camera = new SceneObject("Camera").Add<Camera>(c => c.FieldOfView = 90);
        // Seen from here, the point below is 10 ahead, 5 up and 5.625 right. With a 90 degree view
        // the half height at depth 10 is 10, so 5 up is three quarters of a height of 2000, or
        // 1500 from the bottom. On a width of 1125 the point lies on the right edge.
        camera.Transform.SetPose(new Vector3(5, 1, 0), Quaternion.Euler(0, 90, 0));

        // Facing +x, the right hand is towards -z.
        AssertNear(new Vector3(1125, 1500, 10), camera.WorldToScreen(new Vector3(15, 6, -5.625f)));
        // The origin is behind the camera, which a negative depth has to show.
        Assert.True(camera.WorldToViewport(Vector3.Zero).Z < 0);
        // The 30 is measured along a slanted ray and is not the depth, so the depth is read back
        // from the result.
        var onRay = camera.WorldToScreen(camera.ScreenRay(new Vector2(200, 300)).At(30));
        AssertNear(new Vector3(200, 300, onRay.Z), onRay);
        AssertNear(onRay, camera.WorldToScreen(camera.ScreenToWorld(onRay)));

        var showroom = new SceneObject("Showroom").Add<Camera>(c => c.Target = new RenderTarget(400, 200));
        // A camera that draws into a target of its own does not become the main one, and its
        // aspect comes from that target: 400 / 200.
        Assert.Same(camera, Camera.Main);
        Assert.Equal(2, showroom.Aspect);
    }

    [Fact]
    public void ASkinnedMeshIsGroupedBySlotAndItsBoundsFollowItsBones()
    {
        static MeshVertex[] Triangle(float y, int bone, int slot) =>
            [.. new Vector3[] { new(0, y, 0), new(0.1f, y, 0), new(0, y, 0.1f) }.Select(p => new MeshVertex(p, Vector3.UnitY, Color.White, 0, bone, slot))];

        var mesh = new Mesh([.. Triangle(0, 0, 2), .. Triangle(2, 1, 0), .. Triangle(0, 0, 2)]);
        // Slot 0 comes first although it was added second, and the two triangles of slot 2 are
        // joined into one run of six.
        Assert.Equal([new SubMesh(0, 0, 3), new SubMesh(2, 3, 6)], mesh.SubMeshes);

        var body = new SceneObject("Body");
        body.Transform.Position = new Vector3(7, 0, 0);
        var head = body.AddChild("Head", new Vector3(0, 2, 0));
        var renderer = body.Add<SkinnedRenderer>(r => r.Mesh = mesh);
        renderer.Bind([body.Transform, head.Transform]);
        // The head moves after binding. A move made before it would become part of the rest pose
        // and leave the mesh where it was.
        head.Transform.Position += new Vector3(0, 0, 30);

        AssertNear(new Vector3(7, 2, 30), Vector3.Transform(new Vector3(0, 2, 0), renderer.MatrixOf(1)));
        // The bounds must stretch from the body, which stayed, to the head 30 units away.
        Assert.True(renderer.Bounds.Contains(new Vector3(7, 2, 30)) && renderer.Bounds.Contains(new Vector3(7, 0, 0)));
    }

    [Fact]
    public void AnEffectStopsOnceAfterItsLastChildParticleAndCanBeUsedAgain()
    {
        var effect = new SceneObject("Effect");
        var flash = effect.Add<ParticleEmitter>(e => (e.Burst, e.Lifetime) = (5, 0.1f));
        var smoke = effect.AddChild("Smoke").Add<ParticleEmitter>(e => (e.Rate, e.Duration, e.Lifetime) = (20, 0.51f, 1));
        var stops = 0;
        flash.Stopped += () => stops++;

        for (var round = 1; round <= 2; round++)
        {
            _host.Step();
            Assert.Equal(5, flash.Particles.Length);
            _host.Run(0.9f);
            // At 20 a second, a duration of 0.51 just lets the tenth particle out at 0.5. The
            // first dies after about 1.05 seconds, so ten are alive here, and the stop has to wait
            // for them although the flash itself is over.
            Assert.Equal((0, 10, round - 1), (flash.Particles.Length, smoke.Particles.Length, stops));
            _host.Run(2);
            Assert.Equal((round, false), (stops, flash.IsPlaying));
            effect.SetActive(false);
            Assert.Empty(Renderer.Active);
            // Switching the object on again starts the effect anew for the second round.
            effect.SetActive(true);
        }
    }

    [Fact]
    public void ATrailIsAsLongAsItsLifetimeOfTravel()
    {
        var trail = new SceneObject("Bullet").Add<Trail>(t => t.Lifetime = 0.11f);
        GameLoop.Subscribe(FrameStage.Animation, () => trail.Transform.Position += Vector3.UnitZ * 100 * Time.DeltaTime);
        _host.Run(1);

        AssertNear(trail.Transform.Position, trail.Points[0]);
        // 0.11 seconds at 100 units a second are 11 units. That is no whole number of frames, so
        // the tail has to end between two recorded positions.
        AssertNear(trail.Transform.Position - Vector3.UnitZ * 11, trail.Points[^1]);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, got {actual}");
}
