/*
 * Runs the real app definition headless at 120 frames a second until a level is loaded, then
 * checks how pausing, slow motion, camera states and the HUD act on each other. Launch is the
 * shared first step; after it the tests reach the running game through its singletons and views
 * instead of building their own objects. Simulated time advances through Run, Step and RunUntil on
 * the host, so a state change needs one of them before its effect can be asserted.
 */
using Valquor.Content;
using Valquor.Platform;
using static Valquor.Game.CameraManager;

namespace Valquor.Game.Tests.Cameras;

/// <summary>The cameras in the real game scene, from launch to the first level.</summary>
public class GameCameraTests
{
    private static HeadlessHost Launch()
    {
        PlatformSettings.Set("notifications.promptAnswer", true);
        var host = TestWorld.Launch(ValquorApp.Definition, frameRate: 120);
        // Written before the wait below, so the consent is in place while the game steps towards
        // its level.
        Preferences.SetInt("userConsent", 1);
        // The lookup tolerates a missing LevelManager, since the condition is polled before the
        // scene has one.
        Assert.True(host.RunUntil(() => Scenes.Find<LevelManager>()?.CurrentLevel is not null, 60), "No level was loaded.");
        // Goes on past the moment CurrentLevel appears, so tests start in a running level and not
        // on its first frame.
        host.Run(2);
        return host;
    }

    [Fact]
    public void APopupsPauseHoldsTheTimeScaleThroughSlowMotionAndTimeComesBackToOneAfterIt()
    {
        var host = Launch();
        var hub = GameManager.Instance;
        newSlowMotionManager.Instance.Slowmotion(0.1f, 2);
        host.Run(0.3f);
        Assert.Equal(0.1f, Time.Scale, 0.01f);

        hub.Paused.Value = true;
        // Outlasts the 2 passed to Slowmotion, so a slow motion that wrote Time.Scale during the
        // pause would show up as a value other than 0.
        host.Run(3);
        Assert.Equal(0, Time.Scale);

        hub.Paused.Value = false;
        Assert.True(host.RunUntil(() => !newSlowMotionManager.Instance.timeSetByASK, 3));
        // Compared without a tolerance: the scale has to be set back to 1, not merely approach it.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheLevelOpensOnTheWalkingCameraWhichFollowsThePlayer()
    {
        Launch();
        var director = Scenes.Find<CameraManager>()!;
        Assert.Same(director, CameraManager.Instance);
        Assert.Single(Scenes.FindAll<CameraManager>(includeInactive: true));
        var player = Scenes.Find<Controller.PlayerController>()!;
        // Either state is accepted, because the director may already have moved from the walk into
        // cover by the time Launch returns.
        Assert.Contains(director.currentGameState, (GameState[])[GameState.PlayerTPS, GameState.PlayerCover]);
        Assert.Same(player.FollowTps!.Transform, director.CameraOf(GameState.PlayerTPS)!.Follow);
        Assert.Same(director.CrossHairLookAt, director.CameraOf(GameState.PlayerFPS)!.Follow);
        var camera = director.MainCamera!.Transform.Position;
        Assert.InRange(Vector3.Distance(camera, player.FollowTps.Transform.Position), 1.5f, 6);
    }

    /// <summary>
    /// A clip of 1 without packs already loses, although a round is left. The other two rows each
    /// add one thing, a second round or a spare pack, and either is enough to keep the level going.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, false)]
    [InlineData(1, 1, false)]
    public void BackInCoverWithTheLastRoundOrNoneLeftTheLevelIsLostForWantOfBullets(int clip, int packs, bool lost)
    {
        var host = Launch();
        string? reason = null;
        // The reason stays null unless a level end arrives with a string under Fail_Reason, and
        // null is what the rows that are not lost expect.
        LevelManager.LevelCompleted += end => reason = end.firebaseParams["Fail_Reason"] as string;
        var director = CameraManager.Instance;
        // Leaves cover first, because the level may have opened in it and the later switch to
        // PlayerCover has to be a real change of state.
        director.SetGameState(GameState.PlayerTPS);
        host.Run(1.5f);
        (Gun.gun!.Clip, Gun.gun.AmmoPack) = (clip, packs);
        director.SetGameState(GameState.PlayerCover);
        host.Run(2);
        Assert.Equal(lost ? "Bullet_Clip_Empty" : null, reason);
        if (lost)
        {
            var defeat = UIModule.Get<ViewModels.DefeatViewModel>()!.view!;
            Assert.True(host.RunUntil(() => defeat.SceneObject.IsActive, 5), "The defeat screen did not open.");
            Assert.Equal(LocalizationManager.Instance.GetLocalizationString("Out Of Arrow"), defeat.DefeatInformation.Text);
        }
    }

    [Fact]
    public void AfterATrapCameraTheCoverButtonsComeBackOneAndAHalfSecondsOfRealTimeLaterEvenInSlowMotion()
    {
        var host = Launch();
        var director = CameraManager.Instance;
        var scope = UIModule.Get<TopBarViewModel>()!.view!.FpsOpenButton.SceneObject;
        director.SetGameState(GameState.TrapCam);
        host.Run(2);
        Assert.False(scope.ActiveSelf);

        // At a scale of 0.1 a delay of 1.5 counted in game time would take 15 real seconds, far
        // beyond the 2.8 allowed below, so the two clocks cannot be confused.
        newSlowMotionManager.Instance.Slowmotion(0.1f, 10);
        director.SetGameState(GameState.PlayerCover);
        // The state is awaited before the blend: IsBlending can still be false until the switch
        // takes hold, and the next wait would then end at once.
        Assert.True(host.RunUntil(() => director.currentGameState == GameState.PlayerCover, 3));
        Assert.True(host.RunUntil(() => !Scenes.Find<CameraBrain>()!.IsBlending, 20), "The blend into the cover never ended.");
        var blended = Time.RealTime;
        Assert.True(host.RunUntil(() => scope.ActiveSelf, 5), "The scope button never came back.");
        Assert.InRange(Time.RealTime - blended, 1.4f, 2.8f);
    }

    [Fact]
    public void TheCoverViewKeepsItsGroupBetweenTheHudsBarsAndItsFightControlsAsTheHudDrawsThem()
    {
        var host = Launch();
        var hud = UIModule.Get<TopBarViewModel>()!.view!;
        SceneObject[] band = [hud.PlayerHealthBarSlider.SceneObject.Parent!, hud.EnemyCountText.SceneObject.Parent!, hud.LevelIndicator.SceneObject, hud.BossIconPanel, hud.SettingsButton.SceneObject];
        SceneObject[] controls = [hud.FpsOpenButton.SceneObject, hud.UseMedKitButton.SceneObject, hud.ChangeWeapon.SceneObject, hud.BuletView];

        // Every piece as in a fight at a boss's level, the med kit's badge too.
        foreach (var piece in band.Concat(controls))
            piece.SetActive(true);
        host.Step(2);
        var areas = UiQuery.AreasOf([.. band, .. controls]);
        Assert.All(areas, area => Assert.NotNull(area));
        // The areas come back in the order they were asked for, so the first band.Length belong to
        // the bars. Y grows upwards: the bars' lowest edge and the controls' highest edge bound
        // the free space.
        var (bandFoot, controlsTop) = (areas[..band.Length].Min(area => area!.Value.Min.Y), areas[band.Length..].Max(area => area!.Value.Max.Y));

        var window = CameraManager.Instance.CameraOf(GameState.PlayerCover)!.Aim!.Window!;
        // The window is given in fractions of the view's height; on a screen 1000 high, a Bottom
        // of 0.25 becomes 250.
        var (bottom, top) = (window.Bottom * Screen.Size.Y, window.Top * Screen.Size.Y);
        Assert.True(controlsTop <= bottom && bottom < top && top <= bandFoot,
            $"the cover view keeps its group from {bottom} to {top} up the view; the fight controls reach up to {controlsTop}, the bars down to {bandFoot}");
    }
}
