using Valquor.Game;
using static Valquor.Game.CameraManager;

namespace Valquor.Content.Cameras;

/// <summary>The camera director's table: one camera for each game state, with what entering it does.</summary>
internal sealed class CameraTable
{
    /// <summary>Walls, floors and props: what a camera is kept in front of. People, bullets and corpses are not.</summary>
    private const int WallMask = Physics.DefaultMask;

    private readonly SceneObject _shots;

    public CameraTable(SceneObject shots, TargetGroup cover, TargetGroup playerDie)
    {
        this._shots = shots;
        Rows =
        [
            Row(GameState.Main, Still("Main", new Vector3(0, 3, -6), 50)),
            Row(GameState.PlayerTPS, Walking()) with { close = 0.3f, openIK = false },
            Row(GameState.PlayerCover, Cover(cover)) with { close = 0.2f, openIK = true, CoverTargetGroup = cover, AddEnemiesToCoverTarget = true },
            Scope(),
            Row(GameState.Explosion, Shoulder("Explosion", distance: 6.5f, arm: 1.6f, side: 0.9f, fov: 55)) with
            {
                orginalFOW = 55, orginalDistance = 6.5f, scopeDistance = 6.5f, close = 1.2f, doSlow = true,
                aimtarget = shots.AddChild("Explosion aim"),
            },
            Row(GameState.BulletFollow1, BulletCam()) with { close = 0.5f, doSlow = true, doSlowEnemy = true },
            Row(GameState.BulletFollow2, Offset("HalfFollowCameraRig", new Vector3(0.5f, 0.25f, -1.4f), 45)) with { close = 0.4f },
            Row(GameState.BulletFollow3, Offset("BulletFollow3", new Vector3(-0.6f, 0.4f, -2.2f), 45)) with { close = 0.4f },
            Row(GameState.EnemyDie, Offset("EnemyDie", new Vector3(0.55f, 0.6f, -0.6f), 58, lookHeight: 0.8f)) with { close = 1.2f, doSlow = true },
            Row(GameState.BigEnemyDie, Orbit("BigEnemyDie")) with { close = 1.5f, doSlow = true },
            Row(GameState.SelectionCam, Overview("SelectionCam", cover, distance: 5.5f, arm: 4.5f)) with { close = 0.5f, isSelection = true },
            Row(GameState.BossCam, Offset("BossCam", new Vector3(1.4f, 0.9f, 4.2f), 40, lookHeight: 1.5f)) with { close = 2.6f },
            Row(GameState.TrapCam, Offset("TrapCam", new Vector3(0.9f, 1.4f, -2.6f), 50, lookHeight: 0.5f)) with { close = 1.5f },
            Row(GameState.HostageBombCam, Offset("HostageBombCam", new Vector3(2.4f, 2.2f, -5.5f), 50, lookHeight: 1)) with { close = 1.5f, doSlow = true },
            Row(GameState.MineExplosionCam, Offset("MineExplosionCam", new Vector3(2.5f, 4, -6.5f), 55, lookHeight: 1)) with { close = 1.5f, doSlow = true },
            Row(GameState.PlayerDie, Overview("PlayerDie", playerDie, distance: 4.5f, arm: 1.6f)) with { close = 0.5f },
            Row(GameState.PlayerHitCam, Shoulder("PlayerHitCam", distance: 3.6f, arm: 0.8f, side: 1, fov: 58)) with { close = 0.5f },
            Row(GameState.PlayerWalk, Shoulder("PlayerWalk", distance: 3.4f, arm: 0.6f, side: 1, fov: 55)) with { close = 0.3f },
            Row(GameState.EnemySpawn, Orbit("EnemySpawn")) with { close = 1 },
            Row(GameState.PlayerShoot, Shoulder("PlayerShoot", distance: 1.4f, arm: 0.2f, side: 1, fov: 45)) with { close = 0.3f },
            Row(GameState.BazookaHitCam, Orbit("BazookaHitCam")) with { close = 1.5f, doSlow = true },
            Row(GameState.PlayerBigEnemyPos, Overview("PlayerBigEnemyPos", cover, distance: 7, arm: 2.5f)) with { close = 1 },
        ];
    }

    public List<StateCameraPair> Rows { get; }

    private static StateCameraPair Row(GameState state, VirtualCamera camera) => new() { gameState = state, camera = camera };

    private StateCameraPair Scope()
    {
        var camera = Shoulder("PlayerFPS", distance: 0, arm: 0, side: 1, fov: ScopeFieldOfView(), shoulder: Vector3.Zero);
        // A slow breath, narrower than a head at a level's longest range, so that a held crosshair stays on it.
        camera.Noise = new CameraNoise { Angles = new Vector3(0.45f, 0.45f, 0.2f), Frequency = 0.5f };
        camera.Aim!.Damping = 0;
        // The pistol is sighted from its eye itself, a little wider than a rifle's cover view is narrow: from there the arms run along
        // the view behind the hands, and the hands and the pistol stand small at the foot of the picture.
        return Row(GameState.PlayerFPS, camera) with
        {
            scope = true,
            orginalFOW = 46,
            orginalDistance = 0,
            scopeDistance = 0,
            openIK = true,
            close = 0.1f,
            aimtarget = _shots.AddChild("Scope aim"),
        };

        static float ScopeFieldOfView() => CameraRig.ScopeFieldOfView;
    }

    private VirtualCamera Make(string name, float fieldOfView)
    {
        var shot = _shots.AddChild(name);
        shot.SetActive(false);
        var camera = shot.Add<VirtualCamera>(camera => camera.FieldOfView = fieldOfView);

        // Every view feels the rifle's kick and the blasts.
        shot.Add<ImpulseListener>();
        return camera;
    }

    private VirtualCamera Still(string name, Vector3 at, float fieldOfView)
    {
        var camera = Make(name, fieldOfView);
        camera.Transform.Position = at;
        return camera;
    }

    /// <summary>Behind and above the walking player, with him in the lower part of the view.</summary>
    private VirtualCamera Walking()
    {
        var camera = Shoulder("PlayerTPS", distance: 3.4f, arm: 0.9f, side: 0.75f, fov: 55);
        camera.Aim!.ViewPoint = new Vector2(0.5f, 0.36f);
        camera.Aim.Damping = 0.25f;
        camera.Body!.Damping = new Vector3(0.15f, 0.3f, 0.35f);
        return camera;
    }

    /// <summary>Over the right shoulder, turned towards the middle of the player and his enemies, as in a phone shooter's cover view.</summary>
    private VirtualCamera Cover(TargetGroup group)
    {
        var camera = Shoulder("PlayerCover", distance: 3.3f, arm: 0.95f, side: 1, fov: CoverFieldOfView(), shoulder: new Vector3(0.8f, 0.2f, 0));
        camera.LookAt = group.Transform;
        camera.Aim!.ViewPoint = new Vector2(0.58f, 0.68f);

        // Every man of the group stands, with the bar over his head, between the fight controls (up to 410 from the view's bottom)
        // and the HUD's bars and counters (down to 266 from its top), a man on a roof too; the player is seen only in part.
        camera.Aim.Window = new GroupWindow { Bottom = 0.22f, Top = 0.85f, Reach = 2.6f, WidestView = 62, Beside = 3 };
        camera.Aim.Damping = 0.35f;
        camera.Body!.Damping = new Vector3(0.1f, 0.1f, 0.2f);
        return camera;

        static float CoverFieldOfView() => 50;
    }

    private VirtualCamera Shoulder(string name, float distance, float arm, float side, float fov, Vector3? shoulder = null)
    {
        var camera = Make(name, fov);
        camera.Body = new ThirdPersonFollow
        {
            Distance = distance,
            ArmLength = arm,
            Side = side,
            ShoulderOffset = shoulder ?? new Vector3(0.55f, 0.15f, 0),
            ObstacleMask = WallMask,
        };
        return camera;
    }

    /// <summary>Far behind and above, taking in everyone of a group: the choice of paths, or the player and his killer.</summary>
    private VirtualCamera Overview(string name, TargetGroup group, float distance, float arm)
    {
        var camera = Shoulder(name, distance, arm, side: 0.8f, fov: 55);
        camera.LookAt = group.Transform;
        camera.Aim!.Zoom = (40, 70);
        camera.Aim.Fill = 0.75f;
        camera.Aim.Damping = 0.4f;
        return camera;
    }

    /// <summary>At an offset from what it follows, turned with it, looking at what it is pointed at.</summary>
    private VirtualCamera Offset(string name, Vector3 offset, float fov, float lookHeight = 0)
    {
        var camera = Make(name, fov);
        camera.Body = new OffsetFollow { Offset = offset, Damping = new Vector3(0.08f) };
        camera.Aim!.Offset = new Vector3(0, lookHeight, 0);
        camera.Aim.Damping = 0.08f;
        camera.SceneObject.Add<KeepOutOfWalls>(walls => walls.Mask = WallMask);
        camera.SceneObject.Add<KeepLooking>();
        return camera;
    }

    private VirtualCamera Orbit(string name)
    {
        var camera = Make(name, 48);
        camera.Body = new KillOrbit { Damping = new Vector3(0.1f), Distance = 3.8f, Height = 1.4f };
        camera.Aim!.Offset = new Vector3(0, 0.9f, 0);
        camera.SceneObject.Add<KeepOutOfWalls>(walls => walls.Mask = WallMask);
        camera.SceneObject.Add<KeepLooking>();
        return camera;
    }

    /// <summary>
    /// Rides the track that flies with the bullet, from behind it round to its side over the flight, keeping it in view. The gun
    /// gives it the bullet's track for each kill shot.
    /// </summary>
    private VirtualCamera BulletCam()
    {
        var camera = Make("BulletCam", 60);
        camera.Body = new TrackedDolly { Speed = 0.28f };
        camera.Aim!.Damping = 0;

        // The ride is paced by the flight and the view leans down it, so that the target shows ahead of the bullet.
        camera.SceneObject.Add<BulletChase>(chase => chase.Mask = WallMask);
        camera.SceneObject.Add<KeepOutOfWalls>(walls => walls.Mask = WallMask);
        return camera;
    }
}
