using System.Globalization;
using Valquor.Game.Miscellaneous;
using Valquor.Playtest;

namespace Valquor.Game.Tests.Enemies;

/// <summary>What the camera shows when a blast goes off in the real game.</summary>
public class BlastCameraTests
{
    /// <summary>Each switch of the director, with the frame it happened on.</summary>
    private static List<(int Frame, CameraManager.GameState State)> Switches()
    {
        var switches = new List<(int, CameraManager.GameState)>();
        CameraManager.Instance.OnGameStateChangeAfter += state => switches.Add((Time.FrameCount, state));
        return switches;
    }

    [Fact]
    public void ABarrelThatClearsAGroupHoldsItsBlastCameraAndNoKillCameraCutsIn()
    {
        // Level 7: three guards stand by two drums in front of the first stop.
        var host = LevelStart.Launch(6);
        LevelStart.TapToPlay(host);
        var enemies = EnemyManager.Instance;
        Assert.True(host.RunUntil(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerCover
            && enemies.enemyList.Count == 3, 30), "The player never took the first cover.");
        var barrel = LevelManager.Instance.CurrentLevel!.SceneObject.GetAllInChildren<ExplosionObjects>()
            .MinBy(found => Vector3.Distance(found.Transform.Position, new Vector3(-0.5f, 0, 31.2f)))!;
        var guards = enemies.enemyList.Select(guard => guard.Require<DamageManager>()).ToList();
        var switches = Switches();

        var collider = barrel.SceneObject.GetInChildren<Collider>()!;
        barrel.OnHit(new RayHit(collider, barrel.Transform.Position + Vector3.UnitY * 0.5f, -Vector3.UnitZ, 20), new SceneObject("Bullet").Add<AsBullet>());
        host.Run(1);
        Assert.All(guards, guard => Assert.True(guard.m_isDead));

        Assert.Equal(CameraManager.GameState.Explosion, switches[0].State);
        Assert.True(switches.Count == 1 || switches[1].Frame - switches[0].Frame > 10, string.Join(", ", switches));
        Assert.DoesNotContain(switches, entry => entry.State is CameraManager.GameState.EnemyDie or CameraManager.GameState.BigEnemyDie);
    }

    [Fact]
    public void TheHostageBombsCameraStaysOnTheHostageWhileItsDrumIsThrown()
    {
        // Level 47: the forester sits tied by the woodpile, the bomb beside him.
        var host = LevelStart.Launch(46);
        var bomb = LevelManager.Instance.CurrentLevel!.SceneObject.GetInChildren<BombCounter>()!;
        var hostage = LevelManager.Instance.CurrentLevel.SceneObject.GetInChildren<Hit_Lock>()!.Transform.Position;
        LevelStart.TapToPlay(host);
        bomb.count = 1;
        Assert.True(host.RunUntil(() => bomb.explosionObjects!.Exploded, 3), "The bomb never went off.");
        var switches = Switches();
        var drum = (bomb.explosionObjects!.SceneObject.GetInChildren<RigidBody>()?.SceneObject ?? bomb.explosionObjects.SceneObject).Transform;
        var drumFrom = drum.Position;

        var camera = CameraManager.Instance.CameraOf(CameraManager.GameState.HostageBombCam)!;
        var farthest = 0f;
        for (var frame = 0; frame < 96; frame++)
        {
            host.Step();
            if (CameraManager.Instance.currentGameState == CameraManager.GameState.HostageBombCam && camera.LookAt is { } target)
                farthest = Math.Max(farthest, Vector3.Distance(target.Position, hostage));
        }

        // In the blast's slow motion the drum is still on its way up.
        Assert.True(drum.IsDestroyed || Vector3.Distance(drum.Position, drumFrom) > 1, "The drum was not thrown, so this shows nothing.");
        Assert.Equal([CameraManager.GameState.HostageBombCam], switches.Select(entry => entry.State));
        Assert.InRange(farthest, 0, 3);
    }

    [Fact]
    public void ARopeShotAfterTheBombHasBlownFreesNobodyAndTheLevelIsStillLost()
    {
        var host = LevelStart.Launch(46);
        var level = LevelManager.Instance.CurrentLevel!;
        var bomb = level.SceneObject.GetInChildren<BombCounter>()!;
        var rope = level.SceneObject.GetInChildren<Hit_Lock>()!;
        LevelStart.TapToPlay(host);
        bomb.count = 1;
        Assert.True(host.RunUntil(() => bomb.explosionObjects!.Exploded, 3), "The bomb never went off.");

        var collider = rope.SceneObject.GetInChildren<Collider>() ?? rope.SceneObject.Get<Collider>()!;
        rope.OnHit(new RayHit(collider, rope.Transform.Position, -Vector3.UnitZ, 20), new SceneObject("Bullet").Add<AsBullet>());

        Assert.False(level.hostageSaved);
        var defeat = UIModule.Get<DefeatViewModel>()!;
        Assert.True(host.RunUntil(() => defeat.view.isOpened, 10), "The level was not lost after the hostage died.");
    }

    [Fact]
    public void FromTheBombsBlastToTheDefeatScreenTheViewHoldsTheHostageAndNeverGoesBackToTheCover()
    {
        // Level 47: the bomb runs out with the player at his first cover; its blast fells both guards by the forester, and the level
        // is lost once it has been seen.
        var host = LevelStart.Launch(46);
        var level = LevelManager.Instance.CurrentLevel!.SceneObject;
        var bomb = level.GetInChildren<BombCounter>()!;
        var rope = level.GetInChildren<Hit_Lock>()!.SceneObject;
        var hostage = (rope.Parent ?? rope).Transform.Position + Vector3.UnitY;
        var cameras = CameraManager.Instance;
        LevelStart.TapToPlay(host);
        Assert.True(host.RunUntil(() => cameras.currentGameState == CameraManager.GameState.PlayerCover, 30),
            "The player never took the first cover.");
        bomb.count = 1;
        Assert.True(host.RunUntil(() => cameras.currentGameState == CameraManager.GameState.HostageBombCam, 3),
            "The bomb's camera never took the view.");
        var switches = Switches();
        var brain = Camera.Main!.Require<CameraBrain>();
        var cover = cameras.CameraOf(CameraManager.GameState.PlayerCover);
        var defeat = UIModule.Get<DefeatViewModel>()!;

        // Frame by frame, through the sweep, the slow motion and the wait for the defeat screen: the hostage is in the picture and
        // the cover view, which has nobody left to frame but the player, never comes back.
        var wrong = new List<string>();
        var (slowed, sweptInSlowMotion) = (false, false);
        var frame = 0;
        for (; frame < 48 * 10 && !defeat.view.isOpened; frame++)
        {
            host.Step();
            var at = Camera.Main.WorldToViewport(hostage);
            if (at is not { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } || brain.ActiveCamera == cover)
                wrong.Add($"{frame}: {cameras.currentGameState} with the hostage at {at:0.00}");
            if (Time.Scale is > 0 and < 0.5f)
                (slowed, sweptInSlowMotion) = (true, sweptInSlowMotion || !brain.IsBlending);
        }

        Assert.True(defeat.view.isOpened, "The defeat screen never opened.");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
        Assert.Empty(switches);
        // The sweep over to the hostage is done while the blast is still slowed down, so the slow motion shows him.
        Assert.True(slowed && sweptInSlowMotion, "The view was still on its way over when the slow motion ended.");
    }

    /// <summary>
    /// Through the pointer on level 47, the bomb runs out with the player in the scope or in his cover. The fight is over with the
    /// hostage: a press still held fires nothing at its release, the fight's buttons go, and a new press where the scope button was
    /// neither aims nor takes the view from the blast before the defeat screen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThroughTheBombsBlastNoPressFiresOrTakesTheViewFromIt(bool inTheScope)
    {
        using var session = new Session(new SessionOptions { Profile = TestWorld.NewProfile() });
        var steps = new ScriptRunner(session);
        void Run(FormattableString script) => steps.Run(new StringReader(script.ToString(CultureInfo.InvariantCulture)));
        Run($"pref LastPlayedLevel 46\nbegin\nwait 2\n");
        var scope = session.Button("FpsOpenButton")!.Point;
        var shots = 0;
        Gun.GunShooted += () => shots++;
        var cameras = CameraManager.Instance;
        var bomb = LevelManager.Instance.CurrentLevel!.SceneObject.GetInChildren<BombCounter>()!;

        if (inTheScope)
        {
            Run($"press {scope.X} {scope.Y}\nwait 1.5\n");
            Assert.Equal(CameraManager.GameState.PlayerFPS, cameras.currentGameState);
        }

        bomb.count = 1;
        Run($"wait 3\n");
        Assert.Equal(CameraManager.GameState.HostageBombCam, cameras.currentGameState);
        Assert.False(session.CanTap("FpsOpenButton") || session.CanTap("ChangeWeapon") || session.CanTap("UseMedKitButton"),
            "The fight's buttons are still offered over the blast.");

        Run($"release\nwait 0.5\npress {scope.X} {scope.Y}\nwait 1.5\nrelease\nwait 1\n");
        Assert.Equal((0, CameraManager.GameState.HostageBombCam), (shots, cameras.currentGameState));

        Run($"until \"RETRY\" 15\n");
        Assert.Equal((0, CameraManager.GameState.HostageBombCam), (shots, cameras.currentGameState));
    }
}

/// <summary>The stray dog of the second level, as the player sees it from the first stop.</summary>
public class StrayDogSightTests
{
    [Fact]
    public void TheDogRoamsInViewOfTheFirstStop()
    {
        var host = LevelStart.Launch(1);
        LevelStart.TapToPlay(host);
        Assert.True(host.RunUntil(() => CameraManager.Instance.currentGameState == CameraManager.GameState.PlayerCover, 30),
            "The player never took the first cover.");
        var dog = LevelManager.Instance.CurrentLevel!.SceneObject.GetInChildren<Enemy>()!;
        var seen = 0;
        var looks = 0;
        var path = new List<string>();
        for (; looks < 40; looks++)
        {
            host.Run(0.25f);
            var at = Camera.Main!.WorldToViewport(dog.Transform.Position + Vector3.UnitY * 0.4f);
            if (at is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 })
                seen++;
            path.Add($"{dog.Transform.Position:0.0}");
        }

        Assert.True(seen > looks / 2, $"The dog was in view {seen} times out of {looks}: {string.Join(" ", path)}");
    }
}
