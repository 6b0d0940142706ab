using static Valquor.Engine.Tests.Props;

namespace Valquor.Engine.Tests;

public class VirtualCameraTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();
    private readonly Camera _camera = At(0, 0, 0).Add<Camera>();
    private readonly CameraBrain _brain;

    public VirtualCameraTests() => _brain = _camera.SceneObject.Add<CameraBrain>(brain => brain.DefaultBlendTime = 1);

    [Fact]
    public void TheBrainAnnouncesEachSwitchAndBlendsWithoutJumps()
    {
        List<(VirtualCamera, VirtualCamera?, bool)> heard = [];
        _brain.CameraActivated += (to, from) => heard.Add((to, from, _brain.IsBlending));
        var first = At(0, 0, 0).Add<VirtualCamera>();
        _host.Step();
        var second = At(10, 0, 0).Add<VirtualCamera>(shot => shot.FieldOfView = 20);
        _host.Step(25);
        AssertNear(new Vector3(5, 0, 0), _camera.Transform.Position);
        Assert.Equal(40, _camera.FieldOfView, 0.1f);

        second.SceneObject.Destroy();
        _host.Step(2);
        AssertNear(new Vector3(5, 0, 0), _camera.Transform.Position, 0.5f);
        _host.Run(1.1f);
        Assert.False(_brain.IsBlending);
        AssertNear(Vector3.Zero, _camera.Transform.Position);

        var third = At(0, 9, 0).Add<VirtualCamera>();
        _brain.SetBlendTime(null, third, 0);
        _host.Step();
        AssertNear(new Vector3(0, 9, 0), _camera.Transform.Position);
        Assert.Equal([(first, null, false), (second, first, true), (first, second, true), (third, first, false)], heard);
    }

    [Fact]
    public void ABlendIntoACameraAimedAtOnceMovesAndZoomsButLooksWhereThatCameraLooksFromItsFirstFrame()
    {
        At(0, 0, 0).Add<VirtualCamera>(shot => shot.FieldOfView = 60);
        _host.Step();
        var sight = At(10, 0, 0);
        sight.Transform.Rotation = Quaternion.AngleAxis(90, Vector3.UnitY);
        var scope = sight.Add<VirtualCamera>(shot => shot.FieldOfView = 20);
        _brain.AimAtOnce(scope);
        _host.Step();
        Assert.True(_brain.IsBlending);
        AssertNear(Vector3.UnitX, _camera.Transform.Forward);
        Assert.True(_camera.Transform.Position.X < 1 && _camera.FieldOfView > 55, "the blend starts where the view was");

        // Turned in the middle of the blend, it is shown turned at once, neither lagging nor running past.
        _host.Step(24);
        sight.Transform.Rotation = Quaternion.Identity;
        _host.Step();
        AssertNear(Vector3.UnitZ, _camera.Transform.Forward);
        AssertNear(new Vector3(5, 0, 0), _camera.Transform.Position, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlendFromAStillIsNotPulledAlongByTheCameraLeftBehind(bool fromStill)
    {
        // The camera left behind swings off after the switch; only a blend that keeps it moving follows it.
        var left = At(0, 0, 0).Add<VirtualCamera>();
        _host.Step();
        var next = At(10, 0, 0).Add<VirtualCamera>();
        if (fromStill)
        {
            _brain.BlendFromStill(next);
        }

        _host.Step();
        left.Transform.Position = new Vector3(0, 20, 0);
        _host.Step(24);
        Assert.Equal(fromStill ? 0 : 10, _camera.Transform.Position.Y, 1.5f);
        AssertNear(new Vector3(5, _camera.Transform.Position.Y, 0), _camera.Transform.Position, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InSlowMotionABlendOnRealTimeTakesItsSecondsOfRealTime(bool onRealTime)
    {
        At(0, 0, 0).Add<VirtualCamera>();
        _host.Step();
        var next = At(10, 0, 0).Add<VirtualCamera>();
        if (onRealTime)
        {
            _brain.BlendOnRealTime(next);
        }

        Time.Scale = 0.1f;
        _host.Step(25);
        Assert.Equal(onRealTime ? 5 : 0, _camera.Transform.Position.X, 0.5f);
        _host.Run(0.6f);
        Assert.Equal(onRealTime, !_brain.IsBlending);
    }

    [Fact]
    public void ThirdPersonSitsBehindEitherShoulderAndStaysWhenItsTargetIsGone()
    {
        var player = At(0, 1, 0);
        player.Transform.Forward = Vector3.UnitX;
        var body = new ThirdPersonFollow { ShoulderOffset = new Vector3(0.5f, 0.2f, 0), ArmLength = 0.3f, Distance = 3 };
        At(0, 0, 0).Add<VirtualCamera>(shot => (shot.Body, shot.Follow) = (body, player.Transform));
        _host.Step();
        AssertNear(new Vector3(-3, 1.5f, -0.5f), _camera.Transform.Position);
        AssertNear(Vector3.UnitX, _camera.Transform.Forward);

        body.Side = 0;
        player.Destroy();
        _host.Step(5);
        AssertNear(new Vector3(-3, 1.5f, 0.5f), _camera.Transform.Position);
    }

    [Fact]
    public void ADollyRidesAMovingPathAndLagsOnlyAlongDampedAxes()
    {
        var path = Path(new(1, 0, 0), new(1, 0, 4));
        var dolly = new TrackedDolly { Path = path, Speed = 1 };
        var shot = At(0, 0, 0).Add<VirtualCamera>(shot => (shot.Body, shot.LookAt) = (dolly, path.Transform));
        shot.Aim!.ViewPoint = new Vector2(0.5f, 0.25f);
        _host.Run(0.5f);
        AssertNear(new Vector3(1, 0, 2), _camera.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.25f, 0), _camera.WorldToViewport(Vector3.Zero) with { Z = 0 });

        (dolly.Speed, dolly.Damping, path.Transform.Position) = (0, new Vector3(0, 1, 0), new Vector3(10, 10, 0));
        _host.Run(0.5f);
        AssertNear(new Vector3(11, 9, 2), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroupIsFramedWholeByBackingAwayOrByZooming(bool zooms)
    {
        var group = At(0, 0, 0).Add<TargetGroup>();
        var (left, right, gone) = (At(-3, 0, 30), At(6, 0, 30), At(500, 0, 0));
        group.Add(left.Transform, 2, 1);
        group.Add(right.Transform, 1, 1);
        group.Add(gone.Transform, 5, 1);
        gone.DestroyNow();
        var shot = At(0, 0, 0).Add<VirtualCamera>(shot => (shot.Follow, shot.LookAt) = (group.Transform, group.Transform));
        (shot.Body, shot.Aim!.Zoom) = zooms ? (null, (5, 90)) : (new GroupFraming(), default((float, float)?));
        _host.Step();

        AssertNear(new Vector3(0, 0, 30), group.Center);
        Assert.Equal(0.9f, _camera.WorldToViewport(new Vector3(7, 0, 30)).X, 0.01f);
    }

    [Theory]
    [InlineData(6, 30, 50, true)]
    [InlineData(12, 22, 62, true)]
    [InlineData(20, 22, 65, false)]
    public void AWindowKeepsTheGroupBetweenItsHeightsTiltingAndThenWideningAsLittleAsItMustAndBeyondThatKeepsTheirTops(
        float high, float far, float fieldOfView, bool held)
    {
        var group = At(0, 0, 0).Add<TargetGroup>();
        var (near, low, up) = (At(0.5f, 0, 1), At(0, 0, 8), At(3, high, far));
        group.Add(near.Transform, 1, 1);
        group.Add(low.Transform, 2, 1);
        group.Add(up.Transform, 2, 1);
        var window = new GroupWindow { Bottom = 0.22f, Top = 0.85f, Reach = 2.4f, WidestView = 65, Beside = 3 };
        var shot = At(0, 1.5f, 0).Add<VirtualCamera>(shot => (shot.FieldOfView, shot.Follow, shot.LookAt) = (50, At(0.5f, 1.5f, 1).Transform, group.Transform));
        shot.Aim!.ViewPoint = new Vector2(0.5f, 0.68f);
        _host.Step();
        float Height(SceneObject member, float above) => _camera.WorldToViewport(member.Transform.Position + Vector3.UnitY * above).Y;
        var untilted = Height(up, window.Reach);

        shot.Aim.Window = window;
        _host.Step();
        Assert.True(untilted > window.Top, $"without the window the top stood at {untilted}");
        Assert.Equal(fieldOfView, _camera.FieldOfView, 0.5f);
        Assert.Equal(window.Top, Height(up, window.Reach), 0.002f);
        Assert.Equal(held, Height(low, 0) >= window.Bottom - 0.002f);
        Assert.True(Height(near, 0) < window.Bottom, "the one beside what the camera follows is not kept in the band");
    }

    [Fact]
    public void ShakeLeavesNoTraceAndExtensionsHaveTheLastWord()
    {
        var shot = At(1, 2, 3).Add<VirtualCamera>(shot => shot.Noise = new CameraNoise { AmplitudeGain = 1, FrequencyGain = 1 });
        shot.SceneObject.Add<ImpulseListener>();
        _host.Run(0.3f);
        Assert.InRange(Vector3.Angle(Vector3.UnitZ, _camera.Transform.Forward), 0.05f, 0.6f);

        shot.Noise!.AmplitudeGain = 0;
        At(0, 0, 0).Add<ImpulseSource>(source => source.DefaultVelocity = Vector3.UnitY).Generate();
        Time.Scale = 0.1f;
        _host.Run(0.4f);
        Assert.True(_camera.Transform.Position.Y > 2.05f && _camera.Transform.Forward.Y > 0.01f);

        shot.SceneObject.Add<HeightLock>();
        _host.Run(3);
        Assert.Equal((new Vector3(1, 10, 3), Quaternion.Identity), (_camera.Transform.Position, _camera.Transform.Rotation));
    }

    private sealed class HeightLock : CameraExtension
    {
        public override void Apply(ref CameraState state, CameraFrame frame) => state.Position = state.Position with { Y = 10 };
    }
}
