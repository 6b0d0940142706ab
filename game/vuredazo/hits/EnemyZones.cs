using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A part of an enemy's body that takes the bullet's damage: its damage component and soldier, and armour to shoot off first.</summary>
public abstract class EnemyZone : AsBulletHiter
{
    public DamageManager? damageManage;
    public EnemyAdvancedContoller? _enemyAdvancedContoller;
    public bool bossHitState;
    public MeshRenderer? _fireMesh;

    /// <summary>Whether the zone's armour takes the shot: an armoured soldier with it still on, and no piercing arrow.</summary>
    protected bool ArmourTakes(AsBullet bullet) =>
        bossHitState && Play.IsArmoured(_enemyAdvancedContoller) && bullet.arrowType != ArrowType.PiercingArrow;

    /// <summary>
    /// Deals the bullet's damage times <paramref name="multiplier"/>, pushing the body along the shot (an explosive arrow throws it
    /// up and about); true when the hit kills.
    /// </summary>
    protected bool Strike(RayHit hit, AsBullet bullet, float multiplier)
    {
        var damage = (int)(multiplier * bullet.Damage);
        var velocity = bullet.arrowType == ArrowType.ExplosiveArrow
            ? bullet.Transform.Forward * Rng.Range(0, 500) + Vector3.UnitY * Rng.Range(300, 550)
            : bullet.Transform.Forward * bullet.HitForce;
        return damageManage!.ApplyDamage(damage, velocity, SceneObject, hit.Point, false, Vector3.Distance(bullet.pointShoot, hit.Point), Suffix, bullet);
    }

    protected override void OnStart()
    {
        var root = RootObject ?? SceneObject.Root;
        damageManage ??= Play.OwnDamage(SceneObject);
        _enemyAdvancedContoller ??= damageManage?.Get<EnemyAdvancedContoller>() ?? root.GetInChildren<EnemyAdvancedContoller>();
    }
}

/// <summary>A body part of an enemy: full damage, armour plates that must be shot off first, and the body-hit image.</summary>
public class Hit_Body : EnemyZone
{
    public float DamageMult = 1;
    public SceneObject[] body = [];
    public BodyPart bodyParts;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (damageManage is null)
        {
            bullet.isHited = true;
            return;
        }

        var viewport = Play.Cameras?.MainCamera?.WorldToViewport(hit.Point) ?? new Vector3(0.5f, 0.5f, 0);
        Play.Thrower?.ThrowBodyHit(Vector3.UnitY, (int)bodyParts, new Vector2(viewport.X, viewport.Y), 150, 1, true, true, 1);
        Play.Sound(HitObjectType.Human, hit.Point, 0.3f, 0.03f);

        if (body.Any(piece => !piece.Exists() || piece.Get<RigidBody>() is not null))
            (body, bossHitState) = ([], false);

        if (ArmourTakes(bullet))
        {
            ArmourHit(hit, bullet);
            return;
        }

        if (Strike(hit, bullet, DamageMult))
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Kill);
        if (!damageManage.m_isDead && damageManage.hp > 0 && bullet.arrowType == ArrowType.FireArrow)
            FireArrowFx(hit, bullet, _fireMesh);
        base.OnHit(hit, bullet);
        Play.Thrower?.ThrowDamageText(bullet.Damage.ToString(), new Color(1, 0, 0, 1), 150, 1);
        bullet.isHited = true;
    }

    private void ArmourHit(RayHit hit, AsBullet bullet)
    {
        var first = body[0];
        bullet.DestroyComponentNow();
        ArrowHit(hit, bullet, first);
        var markers = GetAllInChildren<RagdollPart>();
        if (markers.Count > 0)
            damageManage!.doHitReaction(markers[Rng.Range(0, markers.Count)].SceneObject, bullet.Transform.Forward * bullet.HitForce);
        foreach (var piece in body)
        {
            if (Play.LevelRoot is { } root)
                piece.SetParent(root);
            if (piece.Get<RigidBody>() is null)
            {
                var rigid = piece.Add<RigidBody>(added => added.IsKinematic = false);
                rigid.AddForce(bullet.Transform.Forward * 5, Push.Impulse);
            }

            piece.Destroy(15);
        }

        (body, bossHitState, bullet.isHited) = ([], false, true);
    }
}

/// <summary>The head of an enemy: three times the damage, a helmet to shoot off first, and the head-shot image.</summary>
public class Hit_Head : EnemyZone, ICollisionListener
{
    public float DamageMult = 3;
    public SceneObject[] helmets = [];

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        Play.Sound(HitObjectType.Head, hit.Point, 0.3f, 0.03f);
        if (damageManage is null)
            return;

        if (ArmourTakes(bullet))
        {
            ArmourHit(hit, bullet);
            return;
        }

        var killed = Strike(hit, bullet, DamageMult);
        if (killed)
        {
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Kill);
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.HeadShot);
        }

        if (bullet.arrowType == ArrowType.FireArrow)
            FireArrowFx(hit, bullet, _fireMesh);
        base.OnHit(hit, bullet);
        Play.Thrower?.ThrowDamageText(bullet.Damage.ToString(), new Color(1, 0.5f, 0, 1), 150, 1);
        if (killed)
            Play.Thrower?.ThrowHeadShot(Vector3.UnitY, 300, 1, false, false, 1.2f);
        Play.CountHeadShot();
        bullet.isHited = true;
    }

    /// <summary>An armoured soldier's head stops knocking into a body that has once hit it, such as its own flying helmet.</summary>
    public void OnCollisionEnter(Collision collision)
    {
        if (Play.IsArmoured(_enemyAdvancedContoller) && collision.Other.Body is not null)
            Physics.IgnorePair(collision.Own, collision.Other);
    }

    private void ArmourHit(RayHit hit, AsBullet bullet)
    {
        bullet.DestroyComponentNow();
        ArrowHit(hit, bullet, helmets.FirstOrDefault(helmet => helmet.Exists()));
        damageManage!.doHitReaction(SceneObject, bullet.Transform.Forward * bullet.HitForce);
        foreach (var helmet in helmets.Where(helmet => helmet.Exists()))
        {
            helmet.SetParent(null);
            if (helmet.Get<RigidBody>() is null)
            {
                if (helmet.Get<Collider>() is null)
                    helmet.Add<SphereCollider>(sphere => sphere.Radius = 0.14f);
                var rigid = helmet.Add<RigidBody>(added => added.IsKinematic = false);
                rigid.AddForce(bullet.Transform.Forward * 5, Push.Impulse);
            }

            helmet.Destroy(15);
        }

        (helmets, bossHitState) = ([], false);
    }
}

/// <summary>A shootable prop with health: area damage, its own sound and effect, and the bullet stops there.</summary>
public class Hit_Box : AsBulletHiter
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public HitObjectType _objectType;
    public RigidBody? rg;
    public bool setMainParent;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        if (damageManage is not null)
        {
            damageManage.ApplyDamage((int)(DamageMult * bullet.Damage), bullet.Transform.Forward * bullet.HitForce, SceneObject,
                Vector3.Distance(bullet.pointShoot, hit.Point), false, true, false);
            bullet.isHited = true;
        }

        Play.Sound(_objectType, hit.Point, 0.3f, 0.03f);
        HitVfxManager.Instance.RequestVFX(_objectType, hit);
        if (Play.SourceInParents(SceneObject) is { } source)
            source.Mute = true;
        bullet.DestroyComponentNow();
    }

    protected override void OnStart()
    {
        damageManage ??= Play.OwnDamage(SceneObject);
        rg ??= Get<RigidBody>();
        if (setMainParent)
        {
            SceneObject.SetParent(null);
            rg?.CenterOfMass = new Vector3(1, 0, 0);
        }
    }
}
