/*
 * Drives a real level through a simulated pointer and checks what the camera director does while
 * the scope, a kill camera or the walk is on screen. Each test launches a PlayerWorld, runs it for
 * two seconds, then presses the scope button or sets the game state directly. It reads the results
 * from statics such as CameraManager.Instance and Gun.gun, which is why Launch has to come first.
 * Run advances the world by seconds, so the durations are chosen to fall just before or just after
 * a limit the game keeps.
 */
using Valquor.Game.Controller;
using Valquor.Game.Tests.Vuredazo;
using static Valquor.Game.CameraManager;

namespace Valquor.Game.Tests.Cameras;

/// <summary>What the director does by itself while the scope, a kill camera or the walk is on screen, with the real player and cameras.</summary>
public class ScopeViewTests
{
    /// <summary>
    /// Returns with the pointer still pressed, so the scope stays open and the caller decides when
    /// to drag or release. The state check stops a test early if the scope never opened, before any
    /// later figure could mislead.
    /// </summary>
    private static PlayerWorld Aiming(float hold = 1)
    {
        var world = PlayerWorld.Launch(frameRate: 60);
        world.Host.Run(2);
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(hold);
        Assert.Equal(GameState.PlayerFPS, world.State);
        return world;
    }

    [Fact]
    public void HoldingTheCrosshairOnATargetNarrowsTheScopeAndLosingItWidensItASecondLater()
    {
        var world = Aiming();
        var scope = CameraManager.Instance.FPSCamera!;
        // The level's own scope width serves as the baseline, so the checks below hold whatever
        // its value and test only the three degrees of narrowing.
        var wide = LevelManager.Instance.currentVuvazuScopeFov;
        Assert.True(Gun.gun!.CrosshairTarget(), "The scope does not rest on the target.");
        Assert.Equal(new Color(0, 1, 0, 1), AimReticle._AimReticle!.AimTargetReticle!.Color);
        world.Host.Run(0.55f);
        Assert.Equal(wide - 3, scope.FieldOfView, 0.05f);

        // Off the target: narrowed for a second more, then back over half a second.
        world.Host.Move(PlayerWorld.ScopeButton + new Vector2(-350, 700));
        world.Host.Run(0.3f);
        Assert.False(Gun.gun!.CrosshairTarget(), "The drag did not take the crosshair off the target.");
        Assert.Equal(Color.White, AimReticle._AimReticle.AimTargetReticle.Color);
        // Together with the 0.3 seconds above, this makes 0.9 seconds off the target, just inside
        // the second for which the narrowing lasts. The next run brings it to 1.9, past the 1.5 at
        // which the widening is done.
        world.Host.Run(0.6f);
        Assert.Equal(wide - 3, scope.FieldOfView, 0.05f);
        world.Host.Run(1);
        Assert.Equal(wide, scope.FieldOfView, 0.05f);
        world.Host.Move(new Vector2(30, 700));
        world.Host.Release();
    }

    [Fact]
    public void ThePistolHasNoScopeShakeNoZoomAndShowsItsCornerMarks()
    {
        var world = PlayerWorld.Launch(frameRate: 60);
        world.Host.Run(2);
        // The weapon is switched before the press, so the scope already opens with the pistol in
        // hand.
        world.Player.CurrentWeapon = (int)CoverWeapon.Pistol;
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1.5f);
        Assert.Equal(GameState.PlayerFPS, world.State);
        var scope = CameraManager.Instance.FPSCamera!;
        Assert.Equal((0, 0), (scope.Noise!.AmplitudeGain, scope.Noise.FrequencyGain));
        Assert.False(CameraManager.Instance._isAutoZooming);
        Assert.True(AimReticle._AimReticle!.TLeft!.SceneObject.ActiveSelf);
        world.Host.Move(new Vector2(30, 700));
        world.Host.Release();
    }

    [Fact]
    public void TheRifleScopeShakesByHandAndHidesTheCornerMarks()
    {
        Aiming();
        var scope = CameraManager.Instance.FPSCamera!;
        // The counterpart of the pistol's zero gains: here both shake values must be set and the
        // corner marks hidden, so the two tests together show that the weapon decides.
        Assert.Equal((0.3f, 0.3f), (scope.Noise!.AmplitudeGain, scope.Noise.FrequencyGain));
        Assert.False(AimReticle._AimReticle!.TLeft!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void AKillCameraLeftOpenReturnsToCoverAfterFifteenSecondsOfRealTimeEvenInSlowMotion()
    {
        var world = PlayerWorld.Launch(frameRate: 60);
        world.Host.Run(2);
        var director = CameraManager.Instance;
        director.SetGameState(GameState.EnemyDie);
        world.Host.Run(1);
        Assert.Equal(GameState.EnemyDie, world.State);

        // Game time crawls, but the watchdog counts real time.
        Time.Scale = 0.1f;
        // One second at full speed and 13 slowed make 14 real seconds, so the kill camera must
        // still be open. The next 1.5 pass the limit at 15.5, although only about 2.45 seconds of
        // game time have gone by.
        world.Host.Run(13);
        Assert.Equal(GameState.EnemyDie, world.State);
        world.Host.Run(1.5f);
        Assert.Equal(GameState.PlayerCover, world.State);
        Time.Scale = 1;

        // Not while the player walks, nor when nobody is left to shoot.
        director.SetGameState(GameState.EnemyDie);
        world.Host.Run(1);
        world.Player.playerState = PlayerState.Walk;
        // With the second before it, this is 17 seconds in the kill camera, beyond the limit that
        // closed it above, so only the walk can be holding it open.
        world.Host.Run(16);
        Assert.Equal(GameState.EnemyDie, world.State);
        world.Player.playerState = PlayerState.Idle;
        // No frame runs between going idle and emptying the list, so the watchdog does not get to
        // see an idle player with enemies left, which would send the view back to cover.
        EnemyManager.Instance.enemyList.Clear();
        world.Host.Run(2);
        Assert.Equal(GameState.EnemyDie, world.State);
    }

    [Fact]
    public void NightVisionComesOnWithTheScopeInANightVisionLevelAndGoesWithTheWalk()
    {
        var world = PlayerWorld.Launch(frameRate: 60);
        var audio = Audio();
        var level = LevelManager.Instance.CurrentLevel!;
        level.LevelTimeType = LevelBehaviour.LevelTypes.NightVision;
        var hint = LevelManager.Instance.VisionInfo = new SceneObject("Night vision hint");
        // Hidden first, so that finding it active later proves the scope switched it on.
        hint.SetActive(false);
        world.Host.Run(2);
        var effect = CameraManager.Instance.MainCamera!.Require<NightVisionEffect>();
        var (wayLamp, scopeLamp) = (FPSController.fpsController!.NightVisionSpot!, FPSController.fpsController.NightVisionSpotCamera!);
        Assert.False(effect.Enabled || Light.Active.Contains(scopeLamp) || Light.Active.Contains(wayLamp));

        // The level's light lights the way ahead from cover; the scope brings its own lamp with the effect.
        level.DayModeState();
        Assert.Contains(wayLamp, Light.Active);
        world.Host.Press(PlayerWorld.ScopeButton);
        world.Host.Run(1);
        Assert.Equal(GameState.PlayerFPS, world.State);
        Assert.True(effect.Enabled && Light.Active.Contains(scopeLamp) && hint.ActiveSelf);
        Assert.Same(audio._visionSFX, audio._uiAudioSource.Clip);

        // The pointer is still held down here, so it is the change of state, not a release, that
        // must end the effect. The lamp for the way ahead has to outlast it.
        CameraManager.Instance.SetGameState(GameState.PlayerTPS);
        world.Host.Run(0.5f);
        Assert.False(effect.Enabled || Light.Active.Contains(scopeLamp) || hint.ActiveSelf);
        Assert.Contains(wayLamp, Light.Active);
        world.Host.Move(new Vector2(30, 700));
        world.Host.Release();
    }

    [Fact]
    public void AReleaseWhileTheScopeIsStillOpeningFiresOnceItIsOpen()
    {
        var world = PlayerWorld.Launch(frameRate: 60);
        world.Host.Run(2);
        world.Host.Press(PlayerWorld.ScopeButton);
        // Stops as soon as the state changes instead of after a fixed time, because the test needs
        // the short gap between that change and the scope being ready. The check below fails if
        // the gap was missed.
        Assert.True(world.Host.RunUntil(() => world.State == GameState.PlayerFPS, 3));
        Assert.False(world.Player.shotState.HasFlag(ShotState.FpsisReady), "The scope had finished opening already.");
        world.Host.Move(PlayerWorld.ScopeButton + new Vector2(-350, 20));
        world.Host.Release();
        // Zero now and exactly one after 0.6 seconds shows that the early release is neither lost,
        // nor fired at once, nor fired twice.
        Assert.Equal(0, world.Shots);
        world.Host.Run(0.6f);
        Assert.Equal(1, world.Shots);
    }

    /// <summary>The game's sound switchboard, which the range does not place, with the sources the level's end and the scope use.</summary>
    private static Managers.AudioManager Audio()
    {
        var audio = Managers.AudioManager.Instance;
        Content.AudioTables.Fill(audio);
        audio._uiAudioSource = audio.SceneObject.AddChild("Interface").Add<SoundSource>();
        audio._alertAuidoSource = audio.SceneObject.AddChild("Alert").Add<SoundSource>();
        return audio;
    }
}
