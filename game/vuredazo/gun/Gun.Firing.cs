/*
 * Takes a trigger pull from its checks to a projectile, a sound, a muzzle flash and the next state
 * of the action. Shoot stores the camera's pose, which createBullet reads, and calls FireOne once
 * per projectile. FireOne asks forVuvazuIshuman whether the shot kills and weighs that against the
 * enemies left, to choose between NormalShot and KillCamBullet. Chambering the next round is left
 * to UpdateGun, through gunState, AmmoIn and cooldowntime, unless the gun is semi-automatic.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>Firing: the gates of a shot, the projectile made at the camera, and the kill camera's slow bullet.</summary>
public partial class Gun
{
    /// <summary>Fires one shot if every gate is open; a refused shot changes nothing.</summary>
    public virtual void Shoot()
    {
        // Set ahead of the gates because one of them reads FireRate. Each call overwrites the
        // three, even when the shot is refused, so values assigned elsewhere don't last.
        var w = Weapon;
        (KickPower, FireRate, CooldownTime) = w == (int)CoverWeapon.Pistol ? (0.1f, 0.055f, 0.11f) : (0.3f, 0.5f, 0.7f);
        var player = Player;
        var shots = player is null ? 0 : w == 0 ? player.VuvazuShootCount : player.PistolShootCount;
        // A weapon with no record counts as having unlimited capacity, and a missing player as
        // having fired nothing, so this gate stays open.
        var capacity = Play.EquippedWeapon(w)?.Capacity ?? int.MaxValue;
        // For a pistol fired at 10.0 the rate gate opens after 10.055, but without SemiAuto the
        // state returns to Ready only once UpdateGun sees 10.11, so the cooldown decides.
        if (Clip < 1 || capacity - shots < 1 || !Active || Time.Now <= timefire + FireRate || gunState != Ready || AmmoIn < 1)
            return;

        FPSmotor?.Stun(KickPower);
        var shotAt = w == 0 ? VuvazushotPoint : PistolshotPoint;
        Play.Sound(w == 0 ? HitObjectType.VuvazuShot : HitObjectType.PistolSilencedShot, shotAt?.Position ?? Transform.Position, 0.3f, 0);

        var camera = MainCamera;
        // Stored now because the kill camera creates its bullet in a callback, when the view may
        // have moved. Without a camera the previous pose stays in use.
        if (camera is not null)
        {
            (createBulletCamPosition, createBulletCamRotation) = (camera.Transform.Position, camera.Transform.Rotation);
            createBulletCamPistolFollowPosition = camera.Transform.Position + camera.Transform.Forward * 1.5f;
            createBulletCamPistolFollowRotation = camera.Transform.Rotation;
        }

        for (var i = 0; i < BulletNum; i++)
        {
            // Bullets must be set even for a weapon with its own template; without it no
            // projectile is made, though the animation, cooldown and round are still spent.
            if (Bullets is null)
                continue;
            FireOne(w);
        }

        ShootAnimation();
        timefire = cooldowntime = Time.Now;
        // Only the chambered round is spent here. With Clip 5 and AmmoIn 1 the shot leaves 5 and
        // 0; after the cooldown UpdateGun takes one from the clip, leaving 4, and works the bolt.
        if (!SemiAuto)
        {
            gunState = CoolingDown;
            AmmoIn--;
            return;
        }

        // A semi-automatic gun skips the bolt: the next round comes straight from the clip and the
        // state stays Ready, so only FireRate spaces its shots.
        EjectShell();
        if (Clip <= 0)
        {
            gunState = ClipEmpty;
        }
        else
        {
            Clip--;
            AmmoIn = 1;
        }
    }

#pragma warning disable IDE1006 // a published name, kept as it is
    /// <summary>Makes the projectile of the weapon in hand, at the camera.</summary>
    public SceneObject? createBullet()
    {
        // A weapon whose own template is missing falls back to Bullets, as does any other weapon
        // number; with neither set the result is null.
        var template = Weapon switch
        {
            0 => vuvazuBullet,
            1 => pistolBullet,
            _ => Bullets,
        } ?? Bullets;
        return template?.Instantiate(createBulletCamPosition, createBulletCamRotation);
    }
#pragma warning restore IDE1006

    private void FireOne(int w)
    {
        var enemies = EnemyManager.Instance;
        // After a win the spawn groups are emptied; a late shot must not index past them.
        var spawner = enemies.spawnOpenCounter >= 0 && enemies.spawnOpenCounter < enemies.enemySpawnPos.Count
            ? enemies.enemySpawnPos[enemies.spawnOpenCounter].GetInChildren<EnemySpawner>(includeInactive: true)
            : null;
        if (Player is { } player)
            player.gunClipControl--;
        // Must run before the bullet is made, as it also sets bulletFollowTarget, which
        // KillCamBullet passes on.
        var kill = forVuvazuIshuman();
        var alive = enemies.enemyList;
        // At most one enemy is alive, and either the level counter is at 1 or that enemy is no
        // boss. A lone boss with the counter at 2 is not the last; a lone soldier is, but still
        // gets a normal shot below because the kill camera wants the counter at 1.
        var last = alive.Count < 2 && (enemies.currentLevel_enemyCounter == 1 || !alive.Any(Play.IsBoss));
        // Passes when there is no level or it has no hostage to save; otherwise the hostage must
        // already be saved.
        var hostageOk = Play.Level is not { SaveHostageLevel: true } level || level.hostageSaved;

        if (!(kill && last && hostageOk))
        {
            NormalShot();
        }
        else if (alive.Count == 1 && enemies.currentLevel_enemyCounter == 1 && Models.PlayerData.LastPlayedLevel > 1)
        {
            Player?.doReload = false;
            // The bullet is made inside the callback, so the code below must not count on it
            // existing yet.
            Play.Cameras?.SetGameState(CameraManager.GameState.BulletFollow1, () => KillCamBullet(w, spawner), null, 0, false);
        }
        else
        {
            // Clears the offset that KillCamBullet sets, so a normal kill doesn't inherit it.
            Play.SetEnemyDieOffset(Vector3.Zero);
            NormalShot();
        }

        GunShooted?.Invoke();
        var muzzle = w == (int)CoverWeapon.Pistol ? MuzzlePointPistol : MuzzlePointVuvazu;
        if (MuzzleFX is not null && muzzle.Exists())
        {
            var flash = MuzzleFX.Instantiate(muzzle.Position, muzzle.Rotation);
            flash.Get<ParticleEmitter>()?.Play();
            flash.Destroy(3);
        }
    }

    private void NormalShot()
    {
        var made = createBullet();
        if (made?.Get<AsBullet>() is not { } bullet)
            return;
        bullet.BulletVelocity(1200);
        Play.Cameras?.activeBullet = bullet;
    }

    private void KillCamBullet(int w, EnemySpawner? spawner)
    {
        // The pistol's bullet starts 1.5 units ahead of the camera. The stored position is
        // overwritten, which lasts until the next shot stores a new one.
        if (w == (int)CoverWeapon.Pistol)
            createBulletCamPosition = createBulletCamPistolFollowPosition;
        var made = createBullet();
        if (made?.Get<AsBullet>() is not { } bullet)
            return;
        var cameras = Play.Cameras;
        if (cameras?.activeCamera is { } active && bullet.bulletObject is { } model)
            (active.Follow, active.LookAt) = (model.Transform, model.Transform);
        // Has to come before the dolly reads dollyPath further down; without a spawner, path type
        // 0 is used.
        bullet.setDollyPath((int)(spawner?.cameraFollowType ?? 0));
        bullet.followTargetTransform = bulletFollowTarget;
        cameras?.activeBullet = bullet;
        if (cameras?.activeCamera?.Body is TrackedDolly dolly)
            dolly.Path = bullet.dollyPath;
        Play.SetEnemyDieOffset(new Vector3(0, 0, -3));
        Play.Sound(HitObjectType.BulletTime, bullet.Transform.Position, 1, 0.03f);

        var first = EnemyManager.Instance.enemyList.FirstOrDefault();
        // Slows the enemy only if the bullet's plain damage covers its remaining health. FireOne
        // chose this path with one enemy alive, so the first in the list is the one meant.
        if (first?.Get<DamageManager>() is { } damage && bullet.Damage >= damage.hp)
        {
            if (first.GetInChildren<Animator>() is { } animator)
                animator.Speed = 0.01f;
            if (first.Get<PathFollower>() is { } follower)
            {
                follower.EnemyPause();
                // Practically a standstill, yet not zero.
                follower.Speed = 1e-21f;
            }

            if (first.Get<EnemyAdvancedContoller>() is { } soldier)
            {
                soldier.AnimSpeed(1e-21f);
                soldier.isAlertDisabled = true;
            }
        }
    }

    private void EjectShell()
    {
        if (Shell is null || ShellSpawn is null)
            return;
        var shell = Shell.Instantiate(ShellSpawn.Position, ShellSpawn.Rotation);
        if (shell.Get<RigidBody>() is { } body)
        {
            // Throws the shell out to the spawn point's right, with a spin about a random axis; it
            // is removed after five seconds.
            body.AddForce(ShellSpawn.Right * 2, Push.Impulse);
            body.AddTorque(Rng.OnUnitSphere * 360 * 10, Push.Impulse);
        }

        shell.Destroy(5);
    }
}
