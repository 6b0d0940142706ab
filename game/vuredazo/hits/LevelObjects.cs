/*
 * Defines things in a level that answer a shot, and the detector that a trap relies on. A bullet's
 * hit arrives in OnHit; Hit_Ally, Hit_Bonus and Hit_Vehicle pass it to ArrowHit themselves, while
 * the others end in the default handling of base.OnHit. TrapDetector keeps the enemy standing in
 * the trap in damageManager, which Hit_Trap reads at the moment of the shot. Hit_Bonus works in
 * two stages: OnHit looses the bodies around it, and OnTriggerStay later deals the crush. Results
 * reach the rest of the game through shared managers such as EnemyManager and GameEventsManager.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>An ally or hostage, who must not be shot: the level fails.</summary>
public class Hit_Ally : AsBulletHiter
{
    public Animator? anim;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // A tied hostage and a free ally are lost in different words: the hostage is the one with a rope.
        var key = SceneObject.Parent?.GetInChildren<Hit_Lock>(includeInactive: true) is not null ? "Hostage Died" : "Ally Died";
        // The key itself is shown if the localization returns no text for it. The text is set
        // before LevelFail is called.
        Play.SetDefeatText(LocalizationManager.Instance.GetLocalizationString(key) ?? key);
        ArrowHit(hit, bullet, null);
        anim?.Play("AllyDead");
        // Ally and hostage share this reason; only the defeat text tells them apart.
        Play.Level?.LevelFail("Hostage_Kill");
    }

    protected override void OnStart() => anim ??= GetInParents<Animator>();
}

/// <summary>The lock or rope that holds a hostage. Shooting it frees the hostage, once.</summary>
public class Hit_Lock : AsBulletHiter
{
    public Animator? AllyAnimator;
    public SceneObject? Rope;

    /// <summary>
    /// Set on the first shot, before any reward is given, so later shots cannot pay or free again.
    /// </summary>
    private bool freed;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (freed)
        {
            ArrowHit(hit, bullet, null);
            bullet.SceneObject.Destroy(0.2f);
            return;
        }

        freed = true;
        StartTimer(0.1f, () => AllyAnimator?.SetTrigger("Saved"));
        Rope?.SetActive(false);
        // The hostage is taken to be the lock's parent, so the camera, bodies and outline below
        // are those of the parent; a lock without a parent stands for itself.
        var hostage = SceneObject.Parent ?? SceneObject;
        Play.Cameras?.SetGameState(CameraManager.GameState.HostageBombCam, () =>
        {
            if (Play.CameraOf(CameraManager.GameState.HostageBombCam) is { } camera)
                (camera.Follow, camera.LookAt) = (hostage.Transform, hostage.Transform);
        }, null, 0, false);
        var enemies = EnemyManager.Instance;
        Log.Info($"ENEMY COUNT : {enemies.enemyList.Count}");
        if (Play.Level is { } level)
        {
            // Set before the enemy count is looked at, so hostageSaved is already true when
            // EnemyDead or ReturnToCover runs.
            level.hostageSaved = true;
            level.HostageShootInfo?.SetActive(false);
        }

        // With no enemy in the list the rescue itself calls EnemyDead; while any remain, the
        // player returns to cover instead.
        if (enemies.enemyList.Count == 0)
            enemies.EnemyDead(0.8f, 0.8f);
        else
            Play.Player?.ReturnToCover();

        foreach (var (resource, amount) in new[] { (Resources_Enum.WeaponPart, 50), (Resources_Enum.FighterBadge, 50) })
        {
            // Each reward goes three ways: shown as loot, raised as an event and booked as earned
            // on the level. A new reward therefore belongs in the array above rather than in a
            // separate call.
            Play.Thrower?.ThrowLoot(resource, amount, 150, 1.2f);
            GameEventsManager.ResourceGet.Raise((resource, amount));
            ResourcesManager.Instance.EarnResourcesOnLevel(resource, amount);
        }

        foreach (var body in hostage.GetAllInChildren<RigidBody>())
        {
            // A kinematic body ignores forces, so it has to be released before the push.
            body.IsKinematic = false;
            body.AddExplosionForce(30, hostage.Transform.Position, 20);
        }

        hostage.Get<Outline>()?.DestroyComponent(0.5f);
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    // The lock keeps the root object authored in the level.
    protected override void OnCreated() { }
}

/// <summary>The trigger in a trap that knows which enemy stands in it.</summary>
public class TrapDetector : Component, ITriggerListener
{
    /// <summary>
    /// The DamageManager of the enemy that entered last, or null when nobody is held. Hit_Trap
    /// reads it when it is shot.
    /// </summary>
    public DamageManager? damageManager;

    public void OnTriggerEnter(Collider other)
    {
        // The tagged collider may be just one part of the enemy, so the manager is searched for
        // through the parents; an enemy without one leaves the stored value as it was.
        if (other.SceneObject.Tag == "Enemy" && other.GetInParents<DamageManager>() is { } found)
            damageManager = found;
    }

    public void OnTriggerStay(Collider other) { }

    public void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == "Enemy")
            damageManager = null;
    }
}

/// <summary>A trap: shooting it springs it on the enemy standing in it.</summary>
public class Hit_Trap : AsBulletHiter
{
    public Animator? TrapAnimator;
    public TrapDetector? trapDetector;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var player = Play.Player;
        player?.DelayReloadForCamera(1);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);
        TrapAnimator?.Play("BearTrap");
        var enemies = EnemyManager.Instance;
        if (enemies.enemyList.Count > 0 && player?.CurrentWeapon == (int)CoverWeapon.Pistol)
            enemies.EnemiesRunCover(false);
        SceneObject.Parent?.Get<Outline>()?.DestroyComponent(0.001f);
        if (trapDetector?.damageManager is { } caught)
        {
            caught.ApplyDamage(5000, Vector3.Zero, SceneObject, 0, true, false, false);
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        }

        // Counted afresh after the damage: if the caught enemy was the last and has left the list,
        // the player is not sent to cover.
        if (enemies.enemyList.Count > 0)
            player?.ReturnToCover();
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    /// <summary>
    /// This override and the next are empty so that neither base step runs on a trap.
    /// </summary>
    protected override void OnCreated() { }

    protected override void OnStart() { }
}

/// <summary>A barrier that blows the bodies around it away.</summary>
public class Hit_Barrier : AsBulletHiter
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public float explosionPower = 400;
    public float radius = 4;
    /// <summary>
    /// Wider than radius, so a body gathered at the 4 unit edge is still within the 6 unit reach of
    /// the push.
    /// </summary>
    public float radiusexp = 6;
    public Vector3 explosionPos;
    public Collider[] Colliders = [];

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // Taken from the object at each shot, so the blast is centred on where the barrier stands
        // now.
        explosionPos = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(explosionPos, radius)];
        foreach (var collider in Colliders)
        {
            // Done before the body test, so colliders without a body and the player's also turn
            // solid; only the push and the removal are kept from them.
            collider.IsTrigger = false;
            if (collider.Body is not { } body || collider.SceneObject.Tag == "Player")
                continue;
            body.SceneObject.SetParent(null);
            body.IsKinematic = false;
            body.AddExplosionForce(explosionPower, explosionPos, radiusexp, 100);
            body.SceneObject.Destroy(5);
        }

        hit.Collider.SceneObject.Tag = "Unhittable";
        bullet.isHited = true;
        AddAudio(hit.Point, 0);
        base.OnHit(hit, bullet);
    }

    protected override void OnStart() => damageManage ??= SceneObject.Root.Get<DamageManager>();
}

/// <summary>A hung heavy object: shot down, it crushes the enemies below it, once.</summary>
public class Hit_Bonus : AsBulletHiter, ITriggerListener
{
    public float explosionPower = 600;
    public float radius = 3;
    /// <summary>
    /// Serves both as the reach of the push and as the radius of the crush sphere around enemyPos,
    /// so changing it alters both.
    /// </summary>
    public float radiusexp = 4;
    public Vector3 explosionPos;
    public Collider[] Colliders = [];
    public DamageManager? damageManager;
    public SceneObject? shootText;
    public SceneObject? ShootLockArrow;
    public Vector3 enemyPos;
    public Vector3 effectPos;
    public Template? smokeEffect;
    public Collider[] humanObjList = [];
    /// <summary>
    /// False until the object first meets the SmashSide floor; from then on the crush is not
    /// repeated.
    /// </summary>
    public bool effectState;
    public Outline? line;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var player = Play.Player;
        player?.DelayReloadForCamera(1);
        if (player is not null)
            player.fpsOpenTime += 5;
        ShootLockArrow?.Destroy();
        shootText?.SetActive(false);
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);

        // A length of 0.00001 or less counts as not set, and the object's own position is used
        // instead.
        if (explosionPos.Length() <= 1e-5f)
            explosionPos = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(explosionPos, radius)];
        foreach (var collider in Colliders)
        {
            if (collider.Body is not { } body || body.GetInParents<Controller.PlayerController>() is not null)
                continue;
            if (Play.LevelRoot is { } root)
                body.SceneObject.SetParent(root);
            body.IsKinematic = false;
            body.AddExplosionForce(explosionPower, explosionPos, radiusexp, 100);
            body.SceneObject.Destroy(15);
        }

        line?.Width = 0;
        AddAudio(hit.Point, 0);
        bullet.isHited = true;
        ArrowHit(hit, bullet, null);
    }

    public void OnTriggerEnter(Collider other) { }

    public void OnTriggerExit(Collider other) { }

    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != "SmashSide")
            return;
        // In a boss fight CoverOpen is called a second later, counted on unscaled time so that
        // slow motion does not stretch the wait.
        if (EnemyManager.Instance.enemyList.Any(enemy => enemy.Get<EnemyAdvancedContoller>() is { enemyType: EnemyType.Boss }))
            Tween.After(1, () => Play.Player?.CoverOpen()).Unscaled();
        other.IsTrigger = false;
        if (effectState)
            return;
        if (smokeEffect is not null)
        {
            var smoke = smokeEffect.Instantiate(explosionPos, Quaternion.Identity, SceneObject);
            // Order matters: effectPos is an offset from this object only while the smoke is its
            // child, and once detached the smoke lives out its five seconds independently.
            smoke.Transform.LocalPosition = effectPos;
            smoke.SetParent(null);
            smoke.Destroy(5);
        }

        effectState = true;
        AddAudio(Transform.Position, 1);
        humanObjList = [.. Physics.OverlapSphere(enemyPos, radiusexp)];
        foreach (var human in humanObjList)
            human.GetInParents<DamageManager>()?.ApplyDamage(150000, -Vector3.UnitY, SceneObject, 0, true, true, false);
        Play.Player?.mineExplosionImpulseSource?.Generate(1);
        foreach (var body in other.SceneObject.GetAllInChildren<RigidBody>())
            body.IsKinematic = false;
        VibrationManager.VibrateHigh(UIVibrationPreset.Success);
        if (other.GetInParents<DamageManager>() is not null && TryGet<Collider>(out var own))
            own.Enabled = false;
        other.SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        effectState = false;
        damageManager ??= SceneObject.Root.Get<DamageManager>();

        // Unless the level says where, the crush is centred on the floor that the object falls onto.
        if (enemyPos.Length() <= 1e-5f && (SceneObject.Parent ?? SceneObject).SelfAndDescendants().FirstOrDefault(found => found.Tag == "SmashSide") is { } floor)
            enemyPos = floor.Transform.Position;
        // Must follow the two look-ups above, which start from the authored parent and root; both
        // could lead elsewhere after the move.
        if (Play.LevelRoot is { } root && SceneObject.Parent != root)
            SceneObject.SetParent(root);
        var outline = Get<Outline>();
        if (outline is null)
            line = outline = GetInChildren<Outline>();
        if (outline is not null)
            (outline.Color, outline.Width) = (new Color(0, 1, 0, 1), 1);
    }

    protected override void OnFrame()
    {
        if (shootText is not null && Play.Player is { } player)
            shootText.Transform.LookAt(player.Transform.Position);
    }
}

/// <summary>A chest: shooting it opens the lid and pays 250 money.</summary>
public class Hit_Chest : AsBulletHiter
{
    public Transform? UpperPart;
    public float RotateAngle = -110;
    public Outline? _outline;
    public Tween? _chestOpenTween;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        GameEventsManager.ResourceGet.Raise((Resources_Enum.Money, 250));
        Scenes.Find<UIManager>()?.isChestHit = true;
        if (UpperPart is not null)
        {
            // Stops a turn that is still running, so two tweens do not drive the lid at once.
            _chestOpenTween?.Kill();
            _chestOpenTween = UpperPart.LocalRotateTo(new Vector3(RotateAngle, 0, 0), 1).Eased(Ease.OutBounce);
        }

        // Switching the box off takes it out of later ray hits, so they cannot raise the money
        // event through it again.
        if (TryGet<BoxCollider>(out var box))
            box.Enabled = false;
        // The 10 goes to the coin animation; the amount paid is the 250 raised above.
        CoinManager.Instance.AnimateResource(Screen.Center, 10, Resources_Enum.Money);
        VibrationManager.Haptic(UIVibrationType.Medium);
        bullet.isHited = true;
        base.OnHit(hit, bullet);
        _outline?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    protected override void OnStart() => _outline = GetInChildren<Outline>();
}

/// <summary>A vehicle or building: its own hit sound and effect; the bullet is pinned.</summary>
public class Hit_Vehicle : AsBulletHiter
{
    public RigidBody? rg;
    public bool setMainParent;
    public HitObjectType _vehicleType;
    public SoundSource? vehicleSource;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        Play.Player?.DelayReloadForCamera(1);
        var clips = HitObjectManager.Instance.ObjectTypeSoundSelect(_vehicleType);
        // Types without clips fall back to a general explosion, and the random pick is not made
        // from an empty list.
        if (clips.Count == 0)
            AudioManager.Instance.ExplosionSound(0);
        else
            AddHitBoxAudio(hit.Point, clips[Rng.Range(0, clips.Count)]);
        try
        {
            var effects = HitObjectManager.Instance.ObjectTypeFx(_vehicleType);
            if (effects.Count > 0)
            {
                var fx = effects[Rng.Range(0, effects.Count)].Instantiate(hit.Point, hit.Transform?.Rotation ?? Quaternion.Identity);
                fx.Transform.Rotation = Facing(hit.Normal);
                if (ParticleSticky)
                {
                    fx.SetParent(SceneObject);
                    fx.Name = "FX";
                }

                fx.Destroy(ParticleLifeTime);
            }

            // Inside the try, so an effect that throws also skips this call, while the steps after
            // the catch still run.
            ArrowHit(hit, bullet, null);
        }
        catch (Exception exception)
        {
            // A broken effect must not cost the hit its frost and muted engine; it is written down rather than lost.
            Log.Warning($"The vehicle's hit effect failed: {exception.Message}");
        }

        if (Get<MeshRenderer>() is { } renderer && bullet.iceMaterial is not null)
            renderer.Material = bullet.iceMaterial;
        if (Play.SourceInParents(SceneObject) is { } source)
            source.Mute = true;
        SetInfoPanel();
    }

    /// <summary>Tells the HUD which kind of target was struck.</summary>
    public void SetInfoPanel()
    {
        // Enum.Parse matches by name: HitObjectType.Ship becomes the text Ship and then
        // missionInfoState.Ship. A type added to this list needs a member of the same name there,
        // or the parse throws.
        if (_vehicleType is HitObjectType.Building or HitObjectType.Tank or HitObjectType.Car or HitObjectType.Heli or HitObjectType.Air
            or HitObjectType.Ship or HitObjectType.Train)
            DistanceGUIManager.distanceGUI?.InfoPanelControl(Enum.Parse<DistanceGUIManager.missionInfoState>(_vehicleType.ToString()));
    }

    protected override void OnStart()
    {
        rg ??= Get<RigidBody>();
        if (setMainParent)
        {
            SceneObject.SetParent(null);
            rg?.CenterOfMass = new Vector3(1, 0, 0);
        }

        if (vehicleSource is not null)
            AudioManager.Instance.Register(vehicleSource);
    }

    protected override void OnDestroyed()
    {
        // Balances the Register call in OnStart, so the AudioManager does not keep a source whose
        // vehicle is gone.
        if (vehicleSource is not null)
            AudioManager.Instance.Unregister(vehicleSource);
    }
}

/// <summary>The line a hung object hangs from: shot, it lets go.</summary>
public class Hit_Line : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // The collider's object may be another than this component's, so the body and the Animator
        // are looked for on what was struck.
        var struck = hit.Collider.SceneObject;
        if (struck.Get<RigidBody>() is { } body)
            body.IsKinematic = false;
        if (struck.Get<Animator>() is { } animator)
        {
            if (Get<Animator>() is { } own)
                own.Enabled = false;
            // An enabled Animator could go on posing the object and work against the physics that
            // now moves it.
            animator.Enabled = false;
        }

        var clips = HitObjectManager.Instance.ObjectTypeSoundSelect(HitObjectType.Explosion);
        if (clips.Count > 0)
            AudioManager.Instance.ImpactShotSound(clips[Rng.Range(0, clips.Count)]);
        base.OnHit(hit, bullet);
    }
}
