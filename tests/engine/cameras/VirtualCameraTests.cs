/*
 * Places virtual cameras in a scene and checks where the CameraBrain puts the real camera. The
 * constructor attaches the brain with a blend time of 1 s; a virtual camera added later takes over
 * at the next step, and the brain blends the view towards it. Settings for one blend, such as
 * AimAtOnce or BlendFromStill, are therefore made after the camera is added and before that step.
 * The host runs 48 frames a second by default, so 24 frames after the one that starts a blend it
 * is half done. At, AssertNear and Path come from the static import.
 */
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
        // Reads IsBlending inside the event, so the blend must already be set up when the switch
        // is announced.
        _brain.CameraActivated += (to, from) => heard.Add((to, from, _brain.IsBlending));
        var first = At(0, 0, 0).Add<VirtualCamera>();
        _host.Step();
        var second = At(10, 0, 0).Add<VirtualCamera>(shot => shot.FieldOfView = 20);
        // One frame starts the blend and 24 more make 0.5 s: halfway from 0 to 10, and from the
        // default 60 degrees to 20.
        _host.Step(25);
        AssertNear(new Vector3(5, 0, 0), _camera.Transform.Position);
        Assert.Equal(40, _camera.FieldOfView, 0.1f);

        // Destroyed in mid-blend: the brain goes back to the first camera, but starting from the
        // view as it stood, near 5, and not from the lost camera's 10.
        second.SceneObject.Destroy();
        _host.Step(2);
        AssertNear(new Vector3(5, 0, 0), _camera.Transform.Position, 0.5f);
        _host.Run(1.1f);
        Assert.False(_brain.IsBlending);
        AssertNear(Vector3.Zero, _camera.Transform.Position);

        var third = At(0, 9, 0).Add<VirtualCamera>();
        // Null matches whichever camera is being left; a time of 0 makes the switch a cut,
        // announced with IsBlending false.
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
        // The quarter turn about Y takes Z to X. The view has it in full on the first frame, while
        // position and zoom have hardly begun to move.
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
        // Half done, the moving blend takes half of the left camera's new height, 20 / 2 = 10; the
        // still keeps the old height of 0.
        Assert.Equal(fromStill ? 0 : 10, _camera.Transform.Position.Y, 1.5f);
        // The camera's own Y is put into the expected value, so that only X and Z are compared
        // here.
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
        // Steps count real time: 24 frames are 0.5 s of it but only 0.05 s of game time. After the
        // further 0.6 s the real-time blend is past its 1 s, and the other has had about 0.11 s.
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
        // The player looks along X, so 3 behind is X -3 and 0.5 to the right is Z -0.5; the height
        // is 1 + 0.2 + 0.3 = 1.5.
        AssertNear(new Vector3(-3, 1.5f, -0.5f), _camera.Transform.Position);
        AssertNear(Vector3.UnitX, _camera.Transform.Forward);

        // Side 0 is the other shoulder and turns Z to 0.5. That change must still show although
        // the target is destroyed, so the body has to remember where the target was.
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
        // Speed is measured along the path as a whole and not in metres: 0.5 s at speed 1 covers
        // half of its length of 4.
        AssertNear(new Vector3(1, 0, 2), _camera.Transform.Position);
        AssertNear(new Vector3(0.5f, 0.25f, 0), _camera.WorldToViewport(Vector3.Zero) with { Z = 0 });

        (dolly.Speed, dolly.Damping, path.Transform.Position) = (0, new Vector3(0, 1, 0), new Vector3(10, 10, 0));
        _host.Run(0.5f);
        // X has no damping and follows the path at once. Y has damping 1 and after 0.5 s still
        // lacks a tenth of its 10, which fits 1% left after 1 s, as 0.01 to the power 0.5 is 0.1.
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
        // Destroyed at once but never removed from the group. If it still counted, its weight of 5
        // at X 500 would drag the centre far off.
        gone.DestroyNow();
        var shot = At(0, 0, 0).Add<VirtualCamera>(shot => (shot.Follow, shot.LookAt) = (group.Transform, group.Transform));
        (shot.Body, shot.Aim!.Zoom) = zooms ? (null, (5, 90)) : (new GroupFraming(), default((float, float)?));
        _host.Step();

        // Weighted by 2 and 1: (2 * -3 + 1 * 6) / 3 = 0.
        AssertNear(new Vector3(0, 0, 30), group.Center);
        // X 7 is the outer edge of the right member, 6 plus its radius of 1. The same view is due
        // whether the camera backs away or zooms.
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
        // Seen from the camera, the span from the low one's feet to the high one's top is about
        // 24, 41 and 54 degrees in the three cases. The band holds about 33 degrees at a view of
        // 50 and 44 at 65, so the first needs only a tilt, the second a wider view too, and the
        // third does not fit.
        var (near, low, up) = (At(0.5f, 0, 1), At(0, 0, 8), At(3, high, far));
        group.Add(near.Transform, 1, 1);
        group.Add(low.Transform, 2, 1);
        group.Add(up.Transform, 2, 1);
        var window = new GroupWindow { Bottom = 0.22f, Top = 0.85f, Reach = 2.4f, WidestView = 65, Beside = 3 };
        var shot = At(0, 1.5f, 0).Add<VirtualCamera>(shot => (shot.FieldOfView, shot.Follow, shot.LookAt) = (50, At(0.5f, 1.5f, 1).Transform, group.Transform));
        shot.Aim!.ViewPoint = new Vector2(0.5f, 0.68f);
        _host.Step();
        float Height(SceneObject member, float above) => _camera.WorldToViewport(member.Transform.Position + Vector3.UnitY * above).Y;
        // Measured before the window is set, to prove below that the window had something to
        // correct.
        var untilted = Height(up, window.Reach);

        shot.Aim.Window = window;
        _host.Step();
        Assert.True(untilted > window.Top, $"without the window the top stood at {untilted}");
        Assert.Equal(fieldOfView, _camera.FieldOfView, 0.5f);
        Assert.Equal(window.Top, Height(up, window.Reach), 0.002f);
        // When even the widest view is too small, the top keeps its place and the low one's feet
        // drop out of the band.
        Assert.Equal(held, Height(low, 0) >= window.Bottom - 0.002f);
        Assert.True(Height(near, 0) < window.Bottom, "the one beside what the camera follows is not kept in the band");
    }

    /// <summary>
    /// The camera looks at a man 15 m ahead; a second man, too light to move where it looks, stands where the window has little or
    /// nothing to hold. The view must stay what it is without him, or change as smoothly as he moves.
    /// </summary>
    [Theory]
    [InlineData("nobody at all")]
    [InlineData("all beside the player")]
    [InlineData("behind the camera")]
    [InlineData("walking up beside the camera")]
    public void AWindowNeitherSwingsNorBreaksWhereTheGroupGivesItLittleToHold(string group)
    {
        var members = At(0, 0, 0).Add<TargetGroup>();
        var window = new GroupWindow { Bottom = 0.22f, Top = 0.85f, Reach = 2.6f, WidestView = 62, Beside = 3 };
        var shot = At(0, 1.5f, 0).Add<VirtualCamera>(shot => (shot.FieldOfView, shot.Follow, shot.LookAt) = (50, At(0.5f, 1.5f, 3.3f).Transform, members.Transform));
        shot.Aim!.ViewPoint = new Vector2(0.58f, 0.68f);
        // Returns pitch and field of view for the given men after one step. The first man has
        // weight 2 and the others 0.001, so a second man hardly moves the group's centre, and any
        // change in the view comes from the window.
        var ahead = new Vector3(1, 0, 15);
        (float Pitch, float FieldOfView) View(bool windowed, params Vector3[] men)
        {
            members.Clear();
            for (var i = 0; i < men.Length; i++)
                members.Add(At(men[i].X, men[i].Y, men[i].Z).Transform, i == 0 ? 2 : 0.001f, 1);
            shot.Aim.Window = windowed ? window : null;
            _host.Step();
            // Rounding can take the component slightly past 1, where Asin would give NaN; hence
            // the clamp.
            var pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(_camera.Transform.Forward.Y, -1, 1)));
            Assert.True(float.IsFinite(pitch) && _camera.FieldOfView is >= 50 and <= 62, $"{group}: pitch {pitch}, field of view {_camera.FieldOfView}");
            return (pitch, _camera.FieldOfView);
        }

        void Same((float Pitch, float FieldOfView) expected, (float Pitch, float FieldOfView) actual)
        {
            Assert.Equal(expected.Pitch, actual.Pitch, 0.05f);
            Assert.Equal(expected.FieldOfView, actual.FieldOfView, 0.05f);
        }

        switch (group)
        {
            case "nobody at all":
                Same(View(false), View(true));
                break;
            case "all beside the player":
                // Both men stand within 3 of the followed point, the farther one at about 1.6, so
                // the window has nobody left to hold.
                Same(View(false, new(0.5f, 0, 3.3f), new(1.5f, 0, 4.5f)), View(true, new(0.5f, 0, 3.3f), new(1.5f, 0, 4.5f)));
                break;
            case "behind the camera":
                Same(View(true, ahead), View(true, ahead, new(0, 0, -12)));
                // This man is about 5 from the followed point, so Beside does not exclude him;
                // only his place just behind the lens does.
                Same(View(true, ahead), View(true, ahead, new(4, 0, -0.2f)));
                break;
            case "walking up beside the camera":
                // From well ahead to level with the lens, 4 m to its side, where his feet and head lie nearly straight below and
                // above it: the view eases as he comes, a step at a time, and never looks up into the sky for him.
                var before = View(true, ahead, new(4, 0, 8));
                // He stays at least 3.5 from the followed point, outside Beside, so he counts all
                // the way. Each view is compared with the one 0.2 m earlier: a slow drift passes,
                // a jump does not.
                for (var z = 7.8f; z > 0; z -= 0.2f)
                {
                    var now = View(true, ahead, new(4, 0, z));
                    Assert.True(MathF.Abs(now.Pitch - before.Pitch) < 1 && MathF.Abs(now.FieldOfView - before.FieldOfView) <= 3 && now.Pitch < 0,
                        $"at {z:0.0} m ahead the view went from {before} to {now}");
                    before = now;
                }

                break;
        }
    }

    [Fact]
    public void ShakeLeavesNoTraceAndExtensionsHaveTheLastWord()
    {
        var shot = At(1, 2, 3).Add<VirtualCamera>(shot => shot.Noise = new CameraNoise { AmplitudeGain = 1, FrequencyGain = 1 });
        shot.SceneObject.Add<ImpulseListener>();
        _host.Run(0.3f);
        Assert.InRange(Vector3.Angle(Vector3.UnitZ, _camera.Transform.Forward), 0.05f, 0.6f);

        // Silences the noise, so that what moves the camera next can only be the impulse.
        shot.Noise!.AmplitudeGain = 0;
        At(0, 0, 0).Add<ImpulseSource>(source => source.DefaultVelocity = Vector3.UnitY).Generate();
        Time.Scale = 0.1f;
        _host.Run(0.4f);
        Assert.True(_camera.Transform.Position.Y > 2.05f && _camera.Transform.Forward.Y > 0.01f);

        shot.SceneObject.Add<HeightLock>();
        _host.Run(3);
        // Compared exactly: X, Z and rotation are those of the shot, with nothing left of noise or
        // impulse, and Y is the 10 that the extension sets over the shot's 2.
        Assert.Equal((new Vector3(1, 10, 3), Quaternion.Identity), (_camera.Transform.Position, _camera.Transform.Rotation));
    }

    /// <summary>
    /// Overwrites the height and passes the rest of the state through, so any leftover shake in X,
    /// Z or rotation would still show.
    /// </summary>
    private sealed class HeightLock : CameraExtension
    {
        public override void Apply(ref CameraState state, CameraFrame frame) => state.Position = state.Position with { Y = 10 };
    }
}
