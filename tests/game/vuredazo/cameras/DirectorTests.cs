/*
 * Exercises the director that turns requested game states into one active virtual camera, and the
 * component that pulls a camera in front of walls. Most director tests build a small rig with one
 * camera per state and uniform timings, request states, advance the host, then read the current
 * state, the queue or a log of events. How far the host runs between two requests matters, because
 * it decides whether the second meets an idle director or one still holding its camera.
 */
using Valquor.Content.Cameras;
using static Valquor.Game.CameraManager;

namespace Valquor.Game.Tests.Cameras;

public class DirectorTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts its own world before it builds
    /// a director in it.
    /// </summary>
    private readonly HeadlessHost _host = TestWorld.Launch(frameRate: 60);

    /// <summary>A director whose rows hold for <paramref name="close"/> seconds after switching and wait <paramref name="delay"/> before.</summary>
    private static CameraManager Director(float close = 0, float delay = 0)
    {
        var root = new SceneObject("Cameras");
        root.AddChild("Main camera").Add<Camera>().SceneObject.Add<CameraBrain>();
        var director = root.Add<CameraManager>();
        foreach (var state in Enum.GetValues<GameState>())
        {
            var shot = root.AddChild(state.ToString());
            // Switched off before the camera is added, so that no shot is live until the director
            // turns one on.
            shot.SetActive(false);
            director.stateCameras.Add(new StateCameraPair { gameState = state, camera = shot.Add<VirtualCamera>(), close = close, delay = delay });
        }

        // Comes after the loop because the rows are added to a director that already exists; the
        // lookup needs the full list.
        director.LookUpRows();
        return director;
    }

    [Fact]
    public void EveryStateHasItsOwnCameraInTheAuthoredTable()
    {
        var director = CameraRig.Build(new SceneObject("Game"));
        _host.Step();
        foreach (var state in Enum.GetValues<GameState>())
        {
            Assert.True(director.CameraOf(state).Exists(), $"{state} has no camera.");
        }

        // Equal counts mean that no two rows share a camera, which would otherwise be switched off
        // for one state and on for another.
        Assert.Equal(director.stateCameras.Count, director.stateCameras.Select(row => row.camera).Distinct().Count());
        Assert.Equal("BulletCam", director.CameraOf(GameState.BulletFollow1)!.SceneObject.Name);
        Assert.Equal("HalfFollowCameraRig", director.CameraOf(GameState.BulletFollow2)!.SceneObject.Name);
        Assert.All(director.stateCameras.Where(row => row.doSlowEnemy), row => Assert.Equal(100, row.moveSpeedDivider));
        Assert.All(
            [GameState.PlayerTPS, GameState.PlayerCover, GameState.PlayerFPS, GameState.Explosion],
            state => Assert.IsType<ThirdPersonFollow>(director.CameraOf(state)!.Body));
    }

    [Fact]
    public void OnlyTheCurrentStatesCameraIsOnAndEachSwitchRaisesItsEventsAndActionsInOrder()
    {
        var director = Director();
        List<string> heard = [];
        director.OnGameStateChangeBefore += state => heard.Add("before " + state);
        director.OnGameStateChangeAfter += state => heard.Add("after " + state);
        director.SetGameState(GameState.PlayerCover, () => heard.Add("first"), () => heard.Add("second"));
        _host.Step(3);

        Assert.Equal(["before PlayerCover", "first", "second", "after PlayerCover"], heard);
        // Nothing was requested earlier, so the previous state is the one a new director starts
        // in.
        Assert.Equal((GameState.PlayerCover, GameState.Main), (director.currentGameState, director.previousGameState));
        Assert.All(director.stateCameras, row => Assert.Equal(row.gameState == GameState.PlayerCover, row.camera!.SceneObject.ActiveSelf));
        Assert.Same(director.CameraOf(GameState.PlayerCover), director.activeCamera);
    }

    [Fact]
    public void ARepeatedOrWaitingRequestIsDroppedUnlessForced()
    {
        var director = Director(close: 1);
        director.SetGameState(GameState.PlayerCover);
        _host.Step(2);
        // Dropped because the cover is already current. Of the two third-person requests after it,
        // the first waits behind the one-second hold and the second is dropped as a repeat of it.
        director.SetGameState(GameState.PlayerCover);
        director.SetGameState(GameState.PlayerTPS);
        director.SetGameState(GameState.PlayerTPS);
        Assert.Equal([GameState.PlayerTPS], director.gameStateQueue);
        // The queued actions must stay paired with the queued states, so a dropped request may not
        // leave an entry here either.
        Assert.Single(director.gameStateActionQueue);

        // Forcing skips the check for repeats, so the same state now waits twice.
        director.SetGameState(GameState.PlayerTPS, takeit: true);
        Assert.Equal([GameState.PlayerTPS, GameState.PlayerTPS], director.gameStateQueue);
    }

    [Fact]
    public void ARequestMadeWhileTheCameraIsHeldWaitsForTheRowsCloseTime()
    {
        var director = Director(close: 1);
        director.SetGameState(GameState.PlayerCover);
        _host.Step(2);
        Assert.Equal(CameraManagerState.Changing, director.currentCameraManagerState);
        director.SetGameState(GameState.PlayerFPS);
        // With the two frames already run this is about 0.83 s, inside the one-second hold; 0.4 s
        // more makes about 1.23 s, past it.
        _host.Run(0.8f);
        Assert.Equal(GameState.PlayerCover, director.currentGameState);
        _host.Run(0.4f);
        Assert.Equal(GameState.PlayerFPS, director.currentGameState);
    }

    [Fact]
    public void AForcedRequestForTheCurrentStateDoesNotStrandTheRequestsQueuedBehindIt()
    {
        var director = Director(close: 0.5f);
        director.SetGameState(GameState.PlayerCover);
        _host.Step(2);
        // This puts a request that changes nothing at the head of the queue, with the scope
        // waiting behind it. The director has to get past it and go on to the next; 1.5 s leaves
        // room for two holds of 0.5 s.
        director.SetGameState(GameState.PlayerCover, takeit: true);
        director.SetGameState(GameState.PlayerFPS);
        _host.Run(1.5f);

        Assert.Equal(GameState.PlayerFPS, director.currentGameState);
        Assert.Empty(director.gameStateQueue);
        _host.Run(1);
        // The scope's own hold has run out by now, and with an empty queue the director is idle
        // again.
        Assert.Equal(CameraManagerState.Changed, director.currentCameraManagerState);
    }

    [Fact]
    public void TwoRequestsToAnIdleDirectorBothStartAndTheLaterWaitWins()
    {
        var director = Director();
        director.stateCameras.Find(row => row.gameState == GameState.PlayerCover)!.delay = 0.5f;
        director.SetGameState(GameState.PlayerCover);
        // With no hold on the rows, this request does not queue behind the first. It switches at
        // once while the cover still waits out its 0.5 s, so the cover comes last and the
        // third-person view is the previous state.
        director.SetGameState(GameState.PlayerTPS);
        _host.Run(1);
        Assert.Equal((GameState.PlayerCover, GameState.PlayerTPS), (director.currentGameState, director.previousGameState));
    }

    [Fact]
    public void LeavingTheScopeForTheCoverTakesOneFrameMore()
    {
        int FramesToCover(bool fromScope)
        {
            var director = Director();
            director.SetGameState(fromScope ? GameState.PlayerFPS : GameState.PlayerTPS);
            _host.Step(3);
            director.SetGameState(GameState.PlayerCover);
            var frames = 0;
            // The cap keeps a switch that never comes from hanging the test. If both runs hit it,
            // the comparison is 11 against 10 and still fails.
            while (director.currentGameState != GameState.PlayerCover && frames < 10)
            {
                _host.Step();
                frames++;
            }

            director.SceneObject.Destroy();
            // One frame lets the destruction take effect, so the next measurement does not run
            // beside the old director.
            _host.Step();
            return frames;
        }

        Assert.Equal(FramesToCover(fromScope: false) + 1, FramesToCover(fromScope: true));
    }

    [Fact]
    public void AFailingActionIsAFaultButTheDirectorStillBecomesIdle()
    {
        var director = Director(close: 0.2f);
        // The exception is reported as a fault instead of reaching the caller. The switch and its
        // 0.2 s hold must still finish, or later requests would wait for ever.
        director.SetGameState(GameState.PlayerCover, () => throw new InvalidOperationException("broken before"));
        _host.Run(0.5f);
        Assert.Contains(Faults.Take(), fault => fault.Contains("broken before"));
        Assert.Equal((GameState.PlayerCover, CameraManagerState.Changed), (director.currentGameState, director.currentCameraManagerState));
    }

    [Fact]
    public void ADelayedOpenKeepsToItsGates()
    {
        var director = Director();
        director.SetGameState(GameState.PlayerCover);
        _host.Step(3);

        // With no player, "not walking" agrees with a false canOpen, so what blocks this opening
        // is that the current state is among those to ignore.
        director.OpenCam(GameState.PlayerFPS, 0.2f, canOpen: false, ignoreStates: [GameState.PlayerCover]);
        _host.Run(0.5f);
        Assert.Equal(GameState.PlayerCover, director.currentGameState);

        // An empty list still asks that the player walks exactly when canOpen says so; there is no player, so he is not walking.
        director.OpenCam(GameState.PlayerTPS, 0.2f, canOpen: true, ignoreStates: []);
        _host.Run(0.5f);
        Assert.Equal(GameState.PlayerCover, director.currentGameState);

        // Without a list the walking check does not apply, and only the 0.2 s delay is left: not
        // yet open after 0.1 s, open by 0.4 s.
        director.OpenCam(GameState.PlayerTPS, 0.2f, canOpen: true);
        _host.Run(0.1f);
        Assert.Equal(GameState.PlayerCover, director.currentGameState);
        _host.Run(0.3f);
        Assert.Equal(GameState.PlayerTPS, director.currentGameState);
    }

    [Fact]
    public void AShakeSetsTheLiveCamerasNoiseForItsDurationOnly()
    {
        var director = Director();
        director.SetGameState(GameState.PlayerCover);
        _host.Step(3);
        // The rig gives its shots no noise, so the live camera gets one here for the shake to act
        // on.
        var noise = director.activeCamera!.Noise = new CameraNoise();
        director.ShakeCamera(0.5f, 2, 3);
        // The gains are set within the call itself, before any frame runs, and return to zero once
        // the 0.5 s are over.
        Assert.Equal((2, 3), (noise.AmplitudeGain, noise.FrequencyGain));
        _host.Run(0.6f);
        Assert.Equal((0, 0), (noise.AmplitudeGain, noise.FrequencyGain));
    }
}

/// <summary>
/// Sets a camera 6 units behind a subject at the origin, with a wall and a passer-by in between,
/// and checks that only the wall shortens the distance.
/// </summary>
public class WallTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACameraBehindAWallIsPulledInFrontOfItButPeopleDoNotCount(bool inOneLevel)
    {
        new SceneObject("Main").Add<Camera>().SceneObject.Add<CameraBrain>();

        // In a level the subject and the walls hang under one root, as enemies and bullets do; the walls still count.
        var level = inOneLevel ? new SceneObject("Level") : null;
        var target = new SceneObject("Target");
        target.SetParent(level);
        target.Add<DamageManager>();
        var wall = new SceneObject("Wall");
        wall.SetParent(level);
        wall.Transform.Position = new Vector3(0, 0, -3);
        wall.Add<BoxCollider>(box => box.Size = new Vector3(10, 10, 0.4f));
        var passer = new SceneObject("Passer-by");
        passer.Transform.Position = new Vector3(0, 0, -1.5f);
        passer.Add<BoxCollider>(box => box.Size = new Vector3(1, 2, 0.4f));
        // The rigid body is what sets the passer-by apart from the wall, which has a collider
        // alone.
        passer.Add<RigidBody>(body => body.IsKinematic = true);
        var camera = new SceneObject("Shot").Add<VirtualCamera>(shot =>
        {
            (shot.Body, shot.LookAt, shot.Follow) = (new OffsetFollow { Offset = new Vector3(0, 0, -6), TurnsWithTarget = false }, target.Transform, target.Transform);
            shot.SceneObject.Add<KeepOutOfWalls>();
        });
        _host.Step(3);
        // The wall's near face is at -3 + 0.2 = -2.8, so the camera must stand just in front of
        // it. Had the passer-by counted, it would have come closer than his near face at -1.3.
        Assert.InRange(camera.State.Position.Z, -2.8f, -2.4f);

        wall.Destroy();
        _host.Step(3);
        // The full offset returns although the passer-by still stands in the line of sight.
        Assert.Equal(-6, camera.State.Position.Z, 0.01f);
    }
}
