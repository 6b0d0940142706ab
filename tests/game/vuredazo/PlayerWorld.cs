using Valquor.Content;
using Valquor.Content.Cameras;
using Valquor.Content.Player;
using Valquor.Game.Controller;
using Valquor.Game.Enumerations;

namespace Valquor.Game.Tests.Vuredazo;

/// <summary>
/// The player with the real cameras at one cover, a scope button like the top bar's, and soldiers' stand-ins 40 m off: enough to
/// press, aim, fire and come back to cover through the real camera director and animation events.
/// </summary>
internal sealed class PlayerWorld
{
    public const string Scene = "Player range";

    /// <summary>Where the scope button sits, in screen units.</summary>
    public static readonly Vector2 ScopeButton = new(900, 500);

    private int _targetCount;

    private PlayerWorld(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public PlayerController Player => PlayerController.Instance;

    public int Shots { get; private set; }

    public static PlayerWorld Launch(int seed = 1, int frameRate = 48, int targets = 2)
    {
        Scenes.Register(Scene, scene =>
        {
            scene.Add("Ground").Add<BoxCollider>(floor => (floor.Center, floor.Size) = (new(0, -0.5f, 0), new(300, 1, 300)));
            ShootingWorld.Audio(scene.Add("Audio"));
            var player = PlayerTemplate.Template.Instantiate(scene.Add("Player"));
            CameraRig.FollowPlayer(CameraRig.Build(scene.Add("View")), player);
            scene.Add("Texts").Add<LocalizationManager>(texts => texts.mtable = GameTexts.Table);
            var level = scene.Add("Level").Add<LevelBehaviour>();
            LevelManager.Instance.CurrentLevel = level;
            var hud = RectTransform.Create("Scope button", scene.Add("Hud"));
            Canvas.AddTo(hud, sortOrder: 5);
            hud.Button("SCOPE").Size(300, 300).At(ScopeButton.X - Screen.Width / 2, ScopeButton.Y - Screen.Height / 2)
                .SceneObject.Add<ContinuousButtonBehavior>();
        });
        var host = TestWorld.Launch(ValquorApp.Definition with { Scenes = [Scene] }, seed: seed, frameRate: frameRate);
        var world = new PlayerWorld(host);
        Gun.GunShooted += () => world.Shots++;
        host.Step(2);
        world.Player.SpawnCharacterModel();
        world.Player.SwapWeapon();
        for (var i = 0; i < targets; i++)
            world.AddTarget();
        world.ArriveAtCover();
        return world;
    }

    /// <summary>
    /// A range whose one target is the last kill of a level from the third on, which the bullet camera follows. The target is tagged
    /// "Target", so it lies where it falls without a death sequence, and the range has no level to win and stays as it is.
    /// </summary>
    public static PlayerWorld LastKill(out DamageManager target, int frameRate = 48)
    {
        var world = Launch(frameRate: frameRate, targets: 1);
        Preferences.SetInt("LastPlayedLevel", 2);
        FaultTests.Weapons(damage: 200);
        EnemyManager.Instance.currentLevel_enemyCounter = 1;
        target = EnemyManager.Instance.enemyList[0].Require<DamageManager>();
        target.SceneObject.Tag = "Target";
        return world;
    }

    /// <summary>A soldier's stand-in on the enemy list: a head and a body with health.</summary>
    public DamageManager AddTarget()
    {
        var target = ShootingWorld.Target(40, health: 100, x: _targetCount++ % 3 * 1.5f - 1.5f);
        EnemyManager.Instance.enemyList.Add(target.SceneObject);
        return target;
    }

    /// <summary>Stops at the cover, looking at the first target's body, to aim in the given pose.</summary>
    public void ArriveAtCover(string aim = "StandAim") => Player.CoverStopAnim(0, "Valquor_TakeCover", "Walk", aim, "Scope", "Open", CoverWeapon.Vuvazu,
        EnemyManager.Instance.enemyList.FirstOrDefault()?.Child("Body")?.Transform, 0, true, CoverEnums.Stop, false, 30);

    /// <summary>Presses the scope button, holds it for a while with a small drag, and lets go in the middle of the view.</summary>
    public void AimAndFire(float hold = 1)
    {
        Host.Press(ScopeButton);
        Host.Run(0.1f);
        Host.Move(ScopeButton + new Vector2(-350, 20));
        Host.Run(hold);
        Host.Release();
        Host.Run(0.3f);
    }

    /// <summary>Two seconds on, presses the scope button and drags the finger to <paramref name="at"/>, holding it there.</summary>
    public void OpenScopeAndDragTo(Vector2 at)
    {
        Host.Run(2);
        Host.Press(ScopeButton);
        Host.Run(0.1f);
        Host.Move(at);
    }

    /// <summary>Fires again from the scope: the hit re-arms the gun, so a touch and a release fire without another press of the button.</summary>
    public void FireAgain(float hold = 0.1f, float settle = 0.4f)
    {
        Host.Press(new Vector2(560, 1000));
        Host.Run(hold);
        Host.Release();
        Host.Run(settle);
    }

    public CameraManager.GameState State => CameraManager.Instance.currentGameState;
}
