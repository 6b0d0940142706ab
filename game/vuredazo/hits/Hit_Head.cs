/*
 * Resolves a bullet that strikes an enemy's head. Without a DamageManager only the sound plays. If
 * ArmourTakes accepts the bullet, ArmourHit knocks off the helmets and the shot ends there;
 * otherwise Strike applies the multiplied damage, and its result decides the mission counts and
 * the head-shot image.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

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
        // Only the two colliders of this contact are ignored, and only if the other has a body, so
        // scenery without one still blocks the head.
        if (Play.IsArmoured(_enemyAdvancedContoller) && collision.Other.Body is not null)
            Physics.IgnorePair(collision.Own, collision.Other);
    }

    private void ArmourHit(RayHit hit, AsBullet bullet)
    {
        bullet.DestroyComponentNow();
        // Must come before the loop, which detaches the helmets: the arrow is handed the first one
        // that still exists, or null if none does.
        ArrowHit(hit, bullet, helmets.FirstOrDefault(helmet => helmet.Exists()));
        damageManage!.doHitReaction(SceneObject, bullet.Transform.Forward * bullet.HitForce);
        foreach (var helmet in helmets.Where(helmet => helmet.Exists()))
        {
            helmet.SetParent(null);
            // A helmet that already has a body is only detached; the collider and the impulse are
            // given just to those that had none.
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
