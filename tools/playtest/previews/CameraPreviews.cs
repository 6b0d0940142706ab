/*
 * Stages one stop of a level with posed figures, then puts the camera director into the state that
 * the argument names. The figures come first, because the director's cameras, target group and
 * enemy list are all pointed at their transforms. The bullet and its track are built next for the
 * two bullet cameras. Only then does the host run, first in PlayerCover and then in the wanted
 * state.
 */
using Valquor.Content;
using Valquor.Content.Cameras;
using Valquor.Content.Levels;
using Valquor.Game;

namespace Valquor.Playtest;

/// <summary>
/// The level's cameras at one stop of a level, with no game code but the camera director: "level_2,route[1],PlayerCover". The state
/// is any of the director's; the scope looks at the group's first enemy, and the kill cameras at him too.
/// </summary>
internal static class CameraPreviews
{
    [Preview("camera")]
    private static void Cameras(PreviewStage stage)
    {
        var level = PreviewLevel.Open(stage);
        var stop = level.Stop;
        // The name must match a GameState exactly, case included, or Enum.Parse throws; without a
        // third word it is PlayerCover.
        var state = Enum.Parse<CameraManager.GameState>(level.Word(2, "PlayerCover"));
        // Switched off so that the director's own main camera gives the picture.
        stage.Camera.SceneObject.SetActive(false);

        // Stop minus enemy points from the enemy to the player, so each one faces the stop. ToList
        // matters: the figures are read several times below, and a lazy query would build new ones
        // at each reading.
        var enemies = stop.Group.Select(enemy => Figure(level.Ground(LevelLayout.Point(enemy.At)), Footprint.YawOf(stop.At - LevelLayout.Point(enemy.At)))).ToList();
        var player = Figure(level.Ground(stop.At), stop.Yaw, isPlayer: true);
        var followTps = player.Root.AddChild("FollowTps", new Vector3(0, 1.45f, 0));
        var aim = player.Root.AddChild("CrossHairLookAt", new Vector3(0.25f, LevelLayout.EyeHeight, 0.3f));
        if (enemies.Count > 0)
        {
            aim.Transform.LookAt(enemies[0].Root.Transform.Position + Vector3.UnitY * 1.4f);
        }

        var director = CameraRig.Build(new SceneObject("Game"));
        director.MainCamera!.FarPlane = level.Scenery.Atmosphere.FarPlane;
        CameraRig.FollowPlayer(director, followTps.Transform, aim.Transform);
        EnemyManager.Instance.enemyList.AddRange(enemies.Select(enemy => enemy.Root));

        director.PlayerDieTargetGroup!.Add(player.Root.Transform, 1, 50);
        // With an empty group the aim point stands in as victim, so the kill cameras still have
        // something to look at.
        var victim = enemies.Count > 0 ? enemies[0].Root.Transform : aim.Transform;
        director.PlayerDieTargetGroup.Add(victim, 1, 50);
        foreach (var looking in (CameraManager.GameState[])[CameraManager.GameState.EnemyDie, CameraManager.GameState.BigEnemyDie,
                     CameraManager.GameState.BossCam, CameraManager.GameState.TrapCam])
        {
            director.CameraOf(looking)!.LookAt = victim;
        }

        director.CameraOf(CameraManager.GameState.BossCam)!.Follow = victim;
        var near = new SceneObject("EnemyDieCamFollowObject");
        // Two units from the victim on the line to the player: with the player 20 away, the
        // camera's follow point is 18 from him.
        near.Transform.Position = victim.Position + Vector3.Normalize(player.Root.Transform.Position - victim.Position) * 2;
        near.Transform.LookAt(victim.Position);
        director.CameraOf(CameraManager.GameState.EnemyDie)!.Follow = near.Transform;

        // A bullet two fifths of the way to the first enemy, with a track that flies with it, as the gun lays it.
        var from = aim.Transform.Position;
        var to = victim.Position + Vector3.UnitY * 1.4f;
        var bullet = new SceneObject("Bullet");
        bullet.Transform.Position = Vector3.Lerp(from, to, 0.4f);
        bullet.Transform.LookAt(to);
        var track = bullet.AddChild("Track").Add<WaypointPath>();
        // The track is the bullet's child, so these points are offsets from it: the dolly runs
        // from 2.2 behind the bullet to 0.6 ahead.
        track.AddWaypoint(new Vector3(-1.2f, 0.35f, -2.2f));
        track.AddWaypoint(new Vector3(-0.9f, 0.25f, 0.6f));

        var bulletCam = director.CameraOf(CameraManager.GameState.BulletFollow1)!;
        (bulletCam.Follow, bulletCam.LookAt) = (bullet.Transform, bullet.Transform);
        ((TrackedDolly)bulletCam.Body!).Path = track;
        var halfFollow = director.CameraOf(CameraManager.GameState.BulletFollow2)!;
        (halfFollow.Follow, halfFollow.LookAt) = (bullet.Transform, bullet.Transform);

        stage.Host.Step();
        // Cover is held first so that the wanted state is entered from a settled camera, and the
        // blend out of cover has a real start. BulletFollow1 then gets 0.6 instead of 1.5, which
        // catches it earlier in its move.
        director.SetGameState(CameraManager.GameState.PlayerCover);
        stage.Host.Run(1.5f);
        director.SetGameState(state);
        stage.Host.Run(state == CameraManager.GameState.BulletFollow1 ? 0.6f : 1.5f);
    }

    /// <summary>
    /// The clip played must belong to the graph chosen above it, so outfit, graph, rifle and clip
    /// change together for player and enemy.
    /// </summary>
    private static Humanoid Figure(Vector3 at, float yaw, bool isPlayer = false)
    {
        var person = isPlayer
            ? new Humanoid(new SceneObject("Player"), Outfits.Player, PlayerAnimator.Graph)
            : new Humanoid(new SceneObject("Enemy"), Outfits.Rifleman, SoldierAnimator.Rifle);
        person.Root.Transform.SetPose(at, Quaternion.Euler(0, yaw, 0));
        person.Arm(isPlayer ? Armoury.Rifle : Armoury.EnemyRifle);
        person.Animator.Play(isPlayer ? "Valquor_TakeCover" : "RifleAim");
        return person;
    }
}
