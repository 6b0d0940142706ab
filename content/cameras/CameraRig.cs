using Valquor.Content.Player;
using Valquor.Game;
using Valquor.Game.Controller;
using Valquor.Game._Game_Assets.Scripts;
using Valquor.Game.Elbrant;
using static Valquor.Game.CameraManager;

namespace Valquor.Content.Cameras;

/// <summary>
/// The level's cameras: the main camera with its brain and the reporters of its blends, one virtual camera for each game state, the
/// target groups, the camera director with its table, the scope's overlay and reticle, the target arrows, the route markers and the hit feedback.
/// <see cref="Build"/> makes them once for the game scene; <see cref="FollowPlayer"/> points them at the player when he exists.
/// </summary>
public static class CameraRig
{
    /// <summary>Scope field of view, in degrees, when a cover or level sets none.</summary>
    public const float ScopeFieldOfView = 30;

    private const float CoverFieldOfView = 50;

    public static CameraManager Build(SceneObject parent)
    {
        var root = parent.AddChild("Cameras");
        var director = root.Add<CameraManager>();
        var main = MainCamera(root, director);
        director.CoverTargetGroup = root.AddChild("Cover target group").Add<TargetGroup>();
        director.PlayerDieTargetGroup = root.AddChild("Player die target group").Add<TargetGroup>();

        var shots = root.AddChild("Virtual cameras");
        var table = new CameraTable(shots, director.CoverTargetGroup, director.PlayerDieTargetGroup);
        director.stateCameras = table.Rows;
        director.LookUpRows();
        director.activeCamera = director.CameraOf(GameState.Main);
        BlendTimes(main.Get<CameraBrain>()!, director);

        ScopeHud.Build(root, director);
        TargetArrows.Build(root, main);
        RouteMarkers.Build(root);
        HitFeedback.Build(root);
        return director;
    }

    /// <summary>Points the cameras at the player made from the player template, and gives his scope rig the night-vision camera.</summary>
    public static void FollowPlayer(CameraManager director, PlayerController player)
    {
        if (player.FollowTps.OrNull() is { } followTps)
        {
            FollowPlayer(director, followTps.Transform, PlayerTemplate.CrossHairOf(player));
        }

        if (player.characterControl?.Get<FPSController>() is { } scope && director.MainCamera.OrNull() is { } main)
        {
            scope.FPSCamera = main;
        }
    }

    /// <summary>
    /// Points the cameras at the player: <paramref name="followTps"/> is what the walking, cover and trap cameras follow, and
    /// <paramref name="crossHairLookAt"/> is the aim that the scope camera looks along as the drag turns it.
    /// </summary>
    public static void FollowPlayer(CameraManager director, Transform followTps, Transform crossHairLookAt)
    {
        director.CrossHairLookAt = crossHairLookAt;
        foreach (var state in (GameState[])[GameState.PlayerTPS, GameState.PlayerCover, GameState.SelectionCam, GameState.PlayerDie,
                     GameState.TrapCam, GameState.PlayerHitCam, GameState.PlayerWalk, GameState.Main])
        {
            director.CameraOf(state).OrNull()?.Follow = followTps;
        }

        director.CameraOf(GameState.PlayerTPS).OrNull()?.LookAt = followTps;
        director.CameraOf(GameState.PlayerHitCam).OrNull()?.LookAt = followTps;
        director.CameraOf(GameState.MineExplosionCam).OrNull()?.Follow = followTps;
        director.CameraOf(GameState.MineExplosionCam).OrNull()?.LookAt = followTps;
        foreach (var state in (GameState[])[GameState.PlayerFPS, GameState.Explosion])
        {
            director.CameraOf(state).OrNull()?.Follow = crossHairLookAt;
        }

        if (director.PairOf(GameState.PlayerFPS) is { aimtarget: { } aim })
        {
            aim.SetParent(crossHairLookAt.SceneObject, keepWorldPose: false);
            aim.Transform.LocalPosition = new Vector3(0, 0, 30);
        }

        if (director.PairOf(GameState.Explosion) is { aimtarget: { } blastAim })
        {
            blastAim.SetParent(crossHairLookAt.SceneObject, keepWorldPose: false);
            blastAim.Transform.LocalPosition = new Vector3(0, 0, 30);
        }
    }

    private static SceneObject MainCamera(SceneObject root, CameraManager director)
    {
        var main = root.AddChild("Main Camera");
        main.Tag = "MainCamera";
        var camera = main.Add<Camera>(camera => (camera.FieldOfView, camera.NearPlane, camera.FarPlane) = (CoverFieldOfView, 0.15f, 400));
        director.MainCamera = camera;

        // The first child is what the player's aim and look-at solvers point at: straight down the view.
        main.AddChild("Aim point", new Vector3(0, 0, 30));
        var brain = main.Add<CameraBrain>(brain => brain.DefaultBlendTime = 0.6f);
        var helper = main.Add<CameraBrainHelper>(helper => helper.cameraBrain = brain);
        main.Add<SimplifiedCameraBrainHelper>(relay =>
        {
            (relay.cameraBrain, relay.cameraBrainHelper) = (brain, helper);
            relay.onCameraActivatedToEvent = Relay(_ => director.ActivateToEvent());
            relay.onCameraActivatedFromEvent = Relay(_ => director.ActivateFROMEvent());
            relay.onCameraBlendToCompleteEvent = Relay(_ => director.Closed());
            relay.onCameraBlendFromCompleteEvent = Relay(_ => director.BlendToCompleteEvent());
        });
        main.Add<NightVisionEffect>(effect => effect.Enabled = false);
        return main;
    }

    private static SimplifiedVcamActivatedEvent Relay(Action<VirtualCamera?> handler)
    {
        var relay = new SimplifiedVcamActivatedEvent();
        relay.AddListener(handler);
        return relay;
    }

    /// <summary>Quick into and out of the scope, a cut to the bullet, and slower sweeps where the view travels far.</summary>
    private static void BlendTimes(CameraBrain brain, CameraManager director)
    {
        VirtualCamera? Of(GameState state) => director.CameraOf(state);

        brain.SetBlendTime(null, Of(GameState.PlayerFPS), 0.28f);

        // The scope opens on the aim it keeps: its blend zooms in along that aim, and a drag meanwhile turns it as it will stay.
        if (Of(GameState.PlayerFPS) is { } scope)
        {
            brain.AimAtOnce(scope);
        }
        brain.SetBlendTime(Of(GameState.PlayerFPS), Of(GameState.PlayerCover), 0.3f);
        brain.SetBlendTime(null, Of(GameState.BulletFollow1), 0);
        brain.SetBlendTime(null, Of(GameState.BulletFollow2), 0);
        brain.SetBlendTime(Of(GameState.BulletFollow1), null, 0.35f);
        brain.SetBlendTime(null, Of(GameState.EnemyDie), 0.25f);
        brain.SetBlendTime(null, Of(GameState.BigEnemyDie), 0.3f);
        brain.SetBlendTime(Of(GameState.PlayerTPS), Of(GameState.PlayerCover), 0.9f);
        brain.SetBlendTime(null, Of(GameState.PlayerTPS), 0.8f);
        brain.SetBlendTime(null, Of(GameState.BossCam), 0.9f);
        brain.SetBlendTime(null, Of(GameState.SelectionCam), 1.1f);
        brain.SetBlendTime(null, Of(GameState.PlayerDie), 0.7f);
        brain.SetBlendTime(Of(GameState.Main), null, 0);

        // A bomb's blast drops the guards by it out of the cover view, which then swings down onto the player: the view the bomb
        // takes over is the one the player was watching when it went off. Its sweep runs on real time, so that the slow motion it
        // starts is spent on the blast and the hostage, not on the ground halfway.
        if (Of(GameState.HostageBombCam) is { } bomb)
        {
            brain.BlendFromStill(bomb);
            brain.BlendOnRealTime(bomb);
        }
    }
}
