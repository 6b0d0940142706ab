using Valquor.Game.Controller;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>
/// The player's weapon logic: whether a shot may go, the projectile made at the camera, whether the shot is the kill that deserves
/// the slow bullet camera, and the small machine of cooldown, bolt and clip.
/// </summary>
public class Gun : Component
{
    /// <summary>What the crosshair ray sees: every layer but 2 and 21.</summary>
    public const int CrosshairMask = unchecked((int)0xffdffffb);

    public const int PlayClip = 1000;

    public static Gun? gun;

    public bool Active = true;
    public Template? Bullets;
    public Template? vuvazuBullet;
    public Template? pistolBullet;
    public Template? Shell;
    public Transform? ShellSpawn;
    public Transform? MuzzlePointVuvazu;
    public Transform? MuzzlePointPistol;
    public Template? MuzzleFX;
    public Camera? NormalCamera;
    public float sceneFieldOfView = 30;
    public float FireRate = 0.2f;
    public float KickPower = 10;
    public float CooldownTime = 0.8f;
    public bool HideGunWhileZooming = true;
    public SoundClip? SoundBoltEnd;
    public SoundClip? SoundBoltStart;
    public SoundClip? SoundReloadStart;
    public SoundClip? SoundReloadEnd;
    public float MouseSensitive = 1;
    public bool Zooming;
    public bool SemiAuto;
    public bool InfinityAmmo = true;
    public int BulletNum = 1;
    public int Clip = 30;
    public int ClipSize = 30;
    public int AmmoIn = 1;
    public int AmmoPack = 90;
    public float timefire;
    public int gunState;
    public SoundSource? audiosource;
    public float fovTemp;
    public float cooldowntime;
    public Quaternion rotationTemp;
    public Vector3 positionTemp;
    public string IdlePose = "Idle";
    public string ShootPose = "Shoot";
    public string ReloadPose = "Reload";
    public string BoltPose = "Bolt";
    public FPSController? FPSmotor;
    public ClipPlayer? AnimationObject;
    public Transform? shotPoint;
    public Transform? VuvazushotPoint;
    public Transform? PistolshotPoint;
    public float Force;
    public bool _isInfinity;
    public bool explosionState;
    public Transform? bulletFollowTarget;
    public Vector3 createBulletCamPosition;
    public Quaternion createBulletCamRotation = Quaternion.Identity;
    public Vector3 createBulletCamPistolFollowPosition;
    public Quaternion createBulletCamPistolFollowRotation = Quaternion.Identity;

    private readonly List<RayHit> rayHits = [];

    /// <summary>Raised once for every projectile fired.</summary>
    public static event Action? GunShooted;

    protected static PlayerController? Player => Play.Player;

    private int Weapon => Player?.CurrentWeapon ?? 0;

    public virtual void UpdateFixedGun()
    {
        var speed = Math.Clamp((FPSmotor?.motor?.Velocity.Length() ?? 0) / 2, 0, 10);
        var (amplitude, frequency) = speed > 2 ? (0.2f, 1.4f) : speed < 1 ? (0.05f, 0f) : (0.1f, 1f);
        var t = Time.Now;
        var sway = new Vector3(0.2f * amplitude * MathF.Sin(5 * frequency * t), 0.3f * amplitude * MathF.Cos(10 * frequency * t), 0);
        Transform.LocalPosition = Vector3.Lerp(Transform.LocalPosition, positionTemp + sway, Maths.Clamp01(4 * Time.PhysicsStep));
        var turn = FPSmotor is null ? Vector3.Zero : new Vector3(FPSmotor.rotationDif.X, FPSmotor.rotationDif.Y, 7 * FPSmotor.direction.X);
        Transform.LocalRotation = Quaternion.Slerp(Transform.LocalRotation, rotationTemp * Quaternion.Euler(turn), Maths.Clamp01(3 * Time.PhysicsStep));
    }

    /// <summary>One step of the action: cooldown, bolt, clip empty, reloading.</summary>
    public virtual void UpdateGun()
    {
        if (AnimationObject is null || !Active)
            return;
        switch (gunState)
        {
            case 0:
                if (AmmoIn <= 0)
                {
                    if (Clip <= 0)
                    {
                        gunState = 3;
                    }
                    else
                    {
                        Clip--;
                        AnimationObject.PlayClip(BoltPose, 0.5f);
                        AmmoIn = 1;
                        gunState = 2;
                        PlayAction(SoundBoltStart);
                    }
                }

                break;
            case 1:
                if (Time.Now >= cooldowntime + CooldownTime)
                    gunState = 0;
                break;
            case 2:
                AnimationObject.PlayClip(IdlePose, 0.2f);
                gunState = 0;
                AmmoIn = 1;
                PlayAction(SoundBoltEnd);
                break;
            case 3:
                if (!AnimationObject.HasState(ReloadPose))
                {
                    gunState = 0;
                    break;
                }

                if (AmmoPack > 0 || InfinityAmmo)
                {
                    AnimationObject.PlayClip(ReloadPose);
                    PlayAction(SoundReloadStart);
                    Zooming = false;
                    gunState = 4;
                }
                else
                {
                    gunState = 0;
                }

                break;
            case 4:
                if (!AnimationObject.IsPlaying(ReloadPose) && AnimationObject.ClipName != ReloadPose)
                    AnimationObject.PlayClip(ReloadPose);
                if (AnimationObject.NormalizedTime(ReloadPose) > 0.8f || !AnimationObject.HasState(ReloadPose))
                    FinishReload();
                break;
        }

        AfterSwitch();
    }

    public virtual void ShootAnimation() => AnimationObject?.CrossFade(ShootPose, 0, normalizedTime: 0);

    /// <summary>Fires one shot if every gate is open; a refused shot changes nothing.</summary>
    public virtual void Shoot()
    {
        var w = Weapon;
        (KickPower, FireRate, CooldownTime) = w == (int)CoverWeapon.Pistol ? (0.1f, 0.055f, 0.11f) : (0.3f, 0.5f, 0.7f);
        var player = Player;
        var shots = player is null ? 0 : w == 0 ? player.VuvazuShootCount : player.PistolShootCount;
        var capacity = Play.EquippedWeapon(w)?.Capacity ?? int.MaxValue;
        if (Clip < 1 || capacity - shots < 1 || !Active || Time.Now <= timefire + FireRate || gunState != 0 || AmmoIn < 1)
            return;

        FPSmotor?.Stun(KickPower);
        var shotAt = w == 0 ? VuvazushotPoint : PistolshotPoint;
        Play.Sound(w == 0 ? HitObjectType.VuvazuShot : HitObjectType.PistolSilencedShot, shotAt?.Position ?? Transform.Position, 0.3f, 0);

        var camera = MainCamera;
        if (camera is not null)
        {
            (createBulletCamPosition, createBulletCamRotation) = (camera.Transform.Position, camera.Transform.Rotation);
            createBulletCamPistolFollowPosition = camera.Transform.Position + camera.Transform.Forward * 1.5f;
            createBulletCamPistolFollowRotation = camera.Transform.Rotation;
        }

        for (var i = 0; i < BulletNum; i++)
        {
            if (Bullets is null)
                continue;
            FireOne(w);
        }

        ShootAnimation();
        timefire = cooldowntime = Time.Now;
        if (!SemiAuto)
        {
            gunState = 1;
            AmmoIn--;
            return;
        }

        EjectShell();
        if (Clip <= 0)
        {
            gunState = 3;
        }
        else
        {
            Clip--;
            AmmoIn = 1;
        }
    }

    /// <summary>Makes the projectile of the weapon in hand, at the camera.</summary>
    public SceneObject? createBullet()
    {
        var template = Weapon switch
        {
            0 => vuvazuBullet,
            1 => pistolBullet,
            _ => Bullets,
        } ?? Bullets;
        return template?.Instantiate(createBulletCamPosition, createBulletCamRotation);
    }

    /// <summary>
    /// Whether the shot about to be fired kills what it will strike. The shot stops at the nearest receiver on its line, so only that
    /// one counts, and a zone still wearing armour takes the shot without harm.
    /// </summary>
    public bool forVuvazuIshuman()
    {
        bulletFollowTarget = null;
        var camera = MainCamera;
        if (camera is null)
            return false;
        rayHits.Clear();
        Physics.RaycastAll(camera.Transform.Position, camera.Transform.Forward, rayHits, 300, AsBullet.BulletMask);
        var first = rayHits.FirstOrDefault(candidate => candidate.Collider.Exists() && candidate.Collider.SceneObject.Get<AsBulletHiter>() is not null);
        if (first.Collider is null)
            return false;
        var zone = first.Collider.SceneObject;
        var body = zone.Get<Hit_Body>();
        var head = zone.Get<Hit_Head>();
        if (body is null && head is null)
            return false;

        var kill = true;
        if (zone.GetInParents<DamageManager>() is { } damage)
        {
            var armoured = body is { bossHitState: true } && body.body.Length > 0 || head is { bossHitState: true } && head.helmets.Length > 0;
            if (damage.enemyAdvanced is { enemyType: EnemyType.Boss } boss)
            {
                kill = !armoured && boss.CheckBossWillDie();
            }
            else
            {
                var multiplier = body?.DamageMult ?? head!.DamageMult;
                kill = !armoured && damage.hp > 0 && damage.hp - multiplier * (Play.EquippedWeapon(Weapon)?.Damage ?? 0) <= 0;
            }

            if (kill)
            {
                var marker = new SceneObject("BulletFollowTarget");
                marker.Transform.Position = zone.Transform.Position;
                bulletFollowTarget = marker.Transform;
                marker.Destroy(7);
            }
        }

        EditorDebug.Log($"DamageChecked : {kill}");
        return kill;
    }

    /// <summary>Whether the crosshair is on a target; also sets the reticle's focus.</summary>
    public bool CrosshairTarget()
    {
        try
        {
            var camera = MainCamera;
            if (camera is null || !Physics.Raycast(camera.Transform.Position, camera.Transform.Forward.Normalized, out var hit, 1000, CrosshairMask))
                return false;
            AimReticle.CrossFocusState? focus = hit.Collider.SceneObject.Tag switch
            {
                "Enemy" => AimReticle.CrossFocusState.Enemy,
                "ExplosionObject" => AimReticle.CrossFocusState.Explosion,
                "Trap" => AimReticle.CrossFocusState.Trap,
                "Ally" => AimReticle.CrossFocusState.Ally,
                "MoneyChest" => AimReticle.CrossFocusState.MoneyChest,
                _ => null,
            };
            if (focus is { } state)
            {
                AimReticle._AimReticle?.crossHairFocus = state;
                return true;
            }

            return hit.Collider.SceneObject.Tag == "EnemyRoot";
        }
        catch (Exception exception)
        {
            _ = exception;
            return false;
        }
    }

    /// <summary>The reset at every level start: a full clip, a round chambered, and three more after a continue paid by a video.</summary>
    public void GunReset()
    {
        (AmmoIn, gunState, Clip) = (1, 0, PlayClip);
        if (Player is { } player)
            player.gunClipControl = PlayClip;
        if (Play.AdContinueBought())
        {
            Clip = PlayClip + 3;
            Player?.gunClipControl = PlayClip + 3;
        }

        Hud.ShowBullets(Clip);
        if (Models.PlayerData.LastPlayedLevel != 0)
            Hud.ShowBulletView(true);
    }

    public void SetActive(bool active)
    {
        Active = active;
        SceneObject.SetActive(active);
        Zooming = false;
    }

    public bool IsHuman(AsBullet bullet)
    {
        try
        {
            var from = Weapon != 0 ? PistolshotPoint : VuvazushotPoint;
            if (from is null)
                return false;
            rayHits.Clear();
            Physics.RaycastAll(from.Position, from.Forward, rayHits, 300);
            var nearest = rayHits.FirstOrDefault(candidate => candidate.Collider.Exists() && candidate.Collider.SceneObject.Get<AsBulletHiter>() is not null);
            var found = nearest.Collider is not null;
            StartRoutine(IsInfinityShot(found ? nearest : null, bullet));
            if (!found)
                return false;
            if (Weapon == (int)CoverWeapon.Rocket)
            {
                bullet.Colliders = [.. Physics.OverlapSphere(nearest.Point + new Vector3(0, nearest.Normal.Y, 0), 15)];
                var enemies = bullet.Colliders.Select(collider => collider.GetInParents<DamageManager>())
                    .Where(damage => damage?.Get<EnemyAdvancedContoller>() is not null).Distinct().Count();
                if (enemies != EnemyManager.Instance.enemyList.Count || EnemyManager.Instance.currentLevel_enemyCounter != 1)
                    return false;
            }
            else if (!rayHits.Any(candidate => candidate.Collider?.SceneObject.Get<Hit_Body>() is not null || candidate.Collider?.SceneObject.Get<Hit_Head>() is not null))
            {
                return false;
            }

            var target = nearest.Collider!.SceneObject.Root;
            target.GetInChildren<PathFollower>()?.Speed = 0.3f;
            target.GetInChildren<CarController>()?.TopSpeed = 5;
            target.GetInChildren<AirVehicle>()?.TopSpeed = 0.1f;
            return true;
        }
        catch (Exception exception)
        {
            _ = exception;
            return false;
        }
    }

    public IEnumerator<Wait> IsInfinityShot(RayHit? hit, AsBullet bullet)
    {
        if (hit is not null)
        {
            _isInfinity = false;
            yield break;
        }

        _isInfinity = true;
        yield return Wait.RealSeconds(0.25f);
        if (bullet.Exists())
        {
            Log.Info("GUN GUN GUN GUN");
            yield return Wait.Seconds(1.7f);
        }

        _isInfinity = false;
    }

    public void IsExplosionObject(RayHit hit) => explosionState = hit.Collider?.SceneObject.Tag == "ExplosionObject";

    protected static Camera? MainCamera => Play.Cameras?.MainCamera ?? Camera.Main;

    protected override void OnCreated()
    {
        Player?.characterControl?.GetInChildren<GunHanddle>(includeInactive: true)?.AddShootListener(OnShoot);
        gun = this;
        (rotationTemp, positionTemp) = (Transform.LocalRotation, Transform.LocalPosition);
        audiosource = Get<SoundSource>();
        FPSmotor = SceneObject.Root.GetInChildren<FPSController>(includeInactive: true);
        Zooming = false;
        if (NormalCamera is not null)
            fovTemp = NormalCamera.FieldOfView;
        AmmoIn = Math.Min(AmmoIn, 1);
    }

    protected override void OnStart() => AnimationObject ??= Get<ClipPlayer>();

    protected override void OnFrame() => UpdateGun();

    protected override void OnEnabled() => Zooming = false;

    protected void OnShoot() => UpdateGun();

    protected void AfterSwitch()
    {
        if (FPSmotor is not null)
            FPSmotor.sensitivityXMult = FPSmotor.sensitivityYMult = MouseSensitive;
        if (NormalCamera is not null)
            NormalCamera.FieldOfView += (fovTemp - NormalCamera.FieldOfView) / 10;
        if (audiosource is not null)
            audiosource.Pitch = MathF.Max(Time.Scale, 0.5f);
    }

    protected void FinishReload()
    {
        gunState = 0;
        if (InfinityAmmo)
        {
            Clip = ClipSize;
        }
        else
        {
            Clip = Math.Min(AmmoPack, ClipSize);
            AmmoPack -= Clip;
        }

        if (Clip >= 1)
        {
            OnReloaded();
            PlayAction(SoundReloadEnd);
        }
    }

    protected virtual void OnReloaded() { }

    protected void PlayAction(SoundClip? clip)
    {
        if (clip is not null)
            audiosource?.PlayOnce(clip);
    }

    private void FireOne(int w)
    {
        var enemies = EnemyManager.Instance;
        // After a win the spawn groups are emptied; a late shot must not index past them.
        var spawner = enemies.spawnOpenCounter >= 0 && enemies.spawnOpenCounter < enemies.enemySpawnPos.Count
            ? enemies.enemySpawnPos[enemies.spawnOpenCounter].GetInChildren<EnemySpawner>(includeInactive: true)
            : null;
        if (Player is { } player)
            player.gunClipControl--;
        var kill = forVuvazuIshuman();
        var alive = enemies.enemyList;
        var last = alive.Count < 2 && (enemies.currentLevel_enemyCounter == 1 || !alive.Any(Play.IsBoss));
        var hostageOk = Play.Level is not { SaveHostageLevel: true } level || level.hostageSaved;

        if (!(kill && last && hostageOk))
        {
            NormalShot();
        }
        else if (alive.Count == 1 && enemies.currentLevel_enemyCounter == 1 && Models.PlayerData.LastPlayedLevel > 1)
        {
            Player?.doReload = false;
            Play.Cameras?.SetGameState(CameraManager.GameState.BulletFollow1, () => KillCamBullet(w, spawner), null, 0, false);
        }
        else
        {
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
        if (w == (int)CoverWeapon.Pistol)
            createBulletCamPosition = createBulletCamPistolFollowPosition;
        var made = createBullet();
        if (made?.Get<AsBullet>() is not { } bullet)
            return;
        var cameras = Play.Cameras;
        if (cameras?.activeCamera is { } active && bullet.bulletObject is { } model)
            (active.Follow, active.LookAt) = (model.Transform, model.Transform);
        bullet.setDollyPath((int)(spawner?.cameraFollowType ?? 0));
        bullet.followTargetTransform = bulletFollowTarget;
        cameras?.activeBullet = bullet;
        if (cameras?.activeCamera?.Body is TrackedDolly dolly)
            dolly.Path = bullet.dollyPath;
        Play.SetEnemyDieOffset(new Vector3(0, 0, -3));
        Play.Sound(HitObjectType.BulletTime, bullet.Transform.Position, 1, 0.03f);

        var first = EnemyManager.Instance.enemyList.FirstOrDefault();
        if (first?.Get<DamageManager>() is { } damage && bullet.Damage >= damage.hp)
        {
            if (first.GetInChildren<Animator>() is { } animator)
                animator.Speed = 0.01f;
            if (first.Get<PathFollower>() is { } follower)
            {
                follower.EnemyPause();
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
            body.AddForce(ShellSpawn.Right * 2, Push.Impulse);
            body.AddTorque(Rng.OnUnitSphere * 360 * 10, Push.Impulse);
        }

        shell.Destroy(5);
    }
}

/// <summary>The player's gun, timed by an animator with "Shoot", "Bolt" and "Reload" instead of legacy clips.</summary>
public class GunMecanim : Gun
{
    public Animator? animator;
    public Vector3 bulletRot;

    public override void UpdateGun()
    {
        if (animator is null || !Active)
            return;
        var current = animator.CurrentState();
        switch (gunState)
        {
            case 0:
                if (AmmoIn <= 0)
                {
                    if (Clip <= 0)
                    {
                        gunState = 3;
                    }
                    else
                    {
                        Clip--;
                        animator.SetTrigger("Bolt");
                        gunState = 2;
                        if (FPSmotor is not null && Zooming)
                            FPSmotor.stunY = 0.2f;
                        PlayAction(SoundBoltStart);
                    }
                }

                break;
            case 1:
                if (Time.Now >= cooldowntime + CooldownTime)
                    gunState = 0;
                break;
            case 2:
                gunState = 0;
                AmmoIn = 1;
                PlayAction(SoundBoltEnd);
                break;
            case 3:
                if (AmmoPack > 0 || InfinityAmmo)
                {
                    animator.SetTrigger("Reload");
                    Zooming = false;
                    gunState = 4;
                }
                else
                {
                    gunState = 0;
                }

                break;
            case 4:
                if (!current.IsName(ReloadPose))
                    animator.SetTrigger("Reload");
                if (current.IsName(ReloadPose) && current.NormalizedTime > 0.8f)
                    FinishReload();
                break;
        }

        AfterSwitch();
    }

    public override void ShootAnimation() => animator?.SetTrigger("Shoot");

    protected override void OnReloaded() => animator?.ResetTrigger("Reload");

    protected override void OnStart()
    {
        animator ??= Get<Animator>();
        Clip = Models.PlayerData.GunAmmo;
        Player?.gunClipControl = Clip;
        Clip = PlayClip;
        Player?.gunClipControl = PlayClip;
        Hud.ShowBullets(Clip);
        if (audiosource is not null)
            AudioManager.Instance.Register(audiosource);
        Hud.ShowBulletView(true);
    }
}
