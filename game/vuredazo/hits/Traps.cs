/*
 * Shootable props of a level: each Hit_ class overrides OnHit, which gets the ray hit and the
 * bullet that struck it. A trap has a second component, TrapDetector, whose trigger keeps the
 * DamageManager of an enemy inside; Hit_Trap reads it at the shot and damages that enemy. The
 * barrier and the hung object gather the colliders around a point and turn their bodies from
 * kinematic to pushed. Hit_Bonus works in two stages: OnHit frees the bodies, and OnTriggerStay
 * does the crushing once a "SmashSide" collider is touched.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The trigger in a trap that knows which enemy stands in it.</summary>
public class TrapDetector : Component, ITriggerListener
{
    /// <summary>
    /// One slot, not a list: a later entry replaces the earlier one, and null means that springing
    /// the trap damages nobody.
    /// </summary>
    public DamageManager? damageManager;

    public void OnTriggerEnter(Collider other)
    {
        // The tagged collider may sit below the object that takes the damage, so the search goes
        // up through its parents; if it finds none, the slot stays as it was.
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
        LevelObject.GoOff(SceneObject);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);
        TrapAnimator?.Play("BearTrap");
        var enemies = EnemyManager.Instance;
        // Without a player the comparison is null against a number, which is false, so this needs
        // both a listed enemy and a pistol in hand.
        if (enemies.enemyList.Count > 0 && player?.CurrentWeapon == (int)CoverWeapon.Pistol)
            enemies.EnemiesRunCover(false);
        SceneObject.Parent?.Get<Outline>()?.DestroyComponent(0.001f);
        if (trapDetector?.damageManager is { } caught)
        {
            caught.ApplyDamage(5000, Vector3.Zero, SceneObject, 0, true, false, false);
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        }

        // Counted anew because the damage above comes between the two checks: if the list is empty
        // by now, the player is not sent back to cover.
        if (enemies.enemyList.Count > 0)
            player?.ReturnToCover();
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        base.OnHit(hit, bullet);
        GetInChildren<Outline>()?.Width = 0;
        AddAudio(hit.Point, 0);
    }

    protected override void OnCreated() { }

    protected override void OnStart() { }
}

/// <summary>A barrier that blows the bodies around it away.</summary>
public class Hit_Barrier : AsBulletHiter
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public float explosionPower = 400;
    /// <summary>
    /// Chooses which colliders are gathered, while radiusexp is the reach handed to the force; at 4
    /// and 6 the force reaches further than the search.
    /// </summary>
    public float radius = 4;
    public float radiusexp = 6;
    public Vector3 explosionPos;
    public Collider[] Colliders = [];

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        explosionPos = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(explosionPos, radius)];
        foreach (var collider in Colliders)
        {
            // Comes before the filter, so colliders without a body and the player's own turn solid
            // too.
            collider.IsTrigger = false;
            if (collider.Body is not { } body || collider.SceneObject.Tag == "Player")
                continue;
            // Detached first, so the body no longer moves with its old parent, and made
            // non-kinematic before the push, because a kinematic body does not respond to forces.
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

    /// <summary>
    /// A manager assigned in the scene is kept; only an empty field is filled from the root.
    /// </summary>
    protected override void OnStart() => damageManage ??= SceneObject.Root.Get<DamageManager>();
}

/// <summary>A hung heavy object: shot down, it crushes the enemies below it, once.</summary>
public class Hit_Bonus : AsBulletHiter, ITriggerListener
{
    public float explosionPower = 600;
    public float radius = 3;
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
    /// Set by the first crush and cleared only in OnStart; while it is true, OnTriggerStay stops
    /// before the smoke, sound and damage.
    /// </summary>
    public bool effectState;
    public Outline? line;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var player = Play.Player;
        player?.DelayReloadForCamera(1);
        // fpsOpenTime is otherwise set from Time.Now, so adding 5 makes the scope count as opened
        // five seconds later than it was.
        if (player is not null)
            player.fpsOpenTime += 5;
        LevelObject.GoOff(SceneObject);
        ShootLockArrow?.Destroy();
        shootText?.SetActive(false);
        Play.Cameras?.SetGameState(CameraManager.GameState.TrapCam, null, null, 0, false);
        Play.AimCutCamera(CameraManager.GameState.TrapCam, Transform);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);

        // A position of practically zero length counts as not set and is replaced by the object's
        // own; a point given in the level, such as (3, 0, 2), is kept.
        if (explosionPos.Length() <= 1e-5f)
            explosionPos = Transform.Position;
        Colliders = [.. Physics.OverlapSphere(explosionPos, radius)];
        foreach (var collider in Colliders)
        {
            // The player is recognised by the controller above the body, not by a tag as at the
            // barrier, so parts of the player without the tag are spared too.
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

    /// <summary>
    /// Called repeatedly while the colliders overlap, hence the tag filter first and the
    /// effectState check before the crush.
    /// </summary>
    public void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != "SmashSide")
            return;
        // Looks for a boss among the listed enemies; the delay runs on unscaled time, so slow
        // motion does not stretch the one second.
        if (EnemyManager.Instance.enemyList.Any(enemy => enemy.Get<EnemyAdvancedContoller>() is { enemyType: EnemyType.Boss }))
            Tween.After(1, () => Play.Player?.CoverOpen()).Unscaled();
        other.IsTrigger = false;
        if (effectState)
            return;
        if (smokeEffect is not null)
        {
            // Made as a child so that effectPos can be applied as an offset from this object,
            // which overrides the position passed here; then detached, so the smoke stays where it
            // is while the object falls on.
            var smoke = smokeEffect.Instantiate(explosionPos, Quaternion.Identity, SceneObject);
            smoke.Transform.LocalPosition = effectPos;
            smoke.SetParent(null);
            smoke.Destroy(5);
        }

        effectState = true;
        AddAudio(Transform.Position, 1);
        // The crush is centred on enemyPos, not on this object, and reuses radiusexp as its
        // radius, so changing that field alters both the push in OnHit and the area of the crush.
        humanObjList = [.. Physics.OverlapSphere(enemyPos, radiusexp)];
        // Goes by collider, so a target with three colliders in range receives the damage three
        // times; colliders with no DamageManager above them are passed over.
        foreach (var human in humanObjList)
            human.GetInParents<DamageManager>()?.ApplyDamage(150000, -Vector3.UnitY, SceneObject, 0, true, true, false);
        Play.Player?.mineExplosionImpulseSource?.Generate(1);
        foreach (var body in other.SceneObject.GetAllInChildren<RigidBody>())
            body.IsKinematic = false;
        VibrationManager.VibrateHigh(UIVibrationPreset.Success);
        // The object's own collider is switched off only if the struck piece belongs to something
        // with a DamageManager; on other pieces it stays solid.
        if (other.GetInParents<DamageManager>() is not null && TryGet<Collider>(out var own))
            own.Enabled = false;
        // Comes last because the steps above still read the struck object's children and parents.
        other.SceneObject.Destroy();
    }

    protected override void OnStart()
    {
        effectState = false;
        damageManager ??= SceneObject.Root.Get<DamageManager>();

        // Unless the level says where, the crush is centred on the floor that the object falls onto.
        if (enemyPos.Length() <= 1e-5f && (SceneObject.Parent ?? SceneObject).SelfAndDescendants().FirstOrDefault(found => found.Tag == "SmashSide") is { } floor)
            enemyPos = floor.Transform.Position;
        // Must follow the floor search above, which starts from the original parent: once moved,
        // the parent is the level root, and the search could find the "SmashSide" of another
        // object.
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

/// <summary>The line a hung object hangs from: shot, it lets go.</summary>
public class Hit_Line : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var struck = hit.Collider.SceneObject;
        // Works on the object whose collider was hit, which need not be the one that carries this
        // component.
        if (struck.Get<RigidBody>() is { } body)
            body.IsKinematic = false;
        // An enabled animator could go on writing the pose over the physics, so both are stopped;
        // this object's own is touched only when the struck object has one.
        if (struck.Get<Animator>() is { } animator)
        {
            if (Get<Animator>() is { } own)
                own.Enabled = false;
            animator.Enabled = false;
        }

        var clips = HitObjectManager.Instance.ObjectTypeSoundSelect(HitObjectType.Explosion);
        // The count check keeps an empty list from being indexed; with three clips the index is 0,
        // 1 or 2.
        if (clips.Count > 0)
            AudioManager.Instance.ImpactShotSound(clips[Rng.Range(0, clips.Count)]);
        base.OnHit(hit, bullet);
    }
}
