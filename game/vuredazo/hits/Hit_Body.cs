/*
 * Takes a hit on the body in one of two ways. While the plates hold, ArmourHit spends the
 * projectile on them and no damage is dealt; otherwise Strike applies damage and the base class
 * shows the effects. Both ways mark the bullet as hit.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A body part of an enemy: full damage, armour plates that must be shot off first, and the body-hit image.</summary>
public class Hit_Body : EnemyZone
{
    public float DamageMult = 1;
    public SceneObject[] body = [];
    public BodyPart bodyParts;

    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        // Later steps rely on this component, so without it the hit is only recorded.
        if (damageManage is null)
        {
            bullet.isHited = true;
            return;
        }

        var viewport = Play.Cameras?.MainCamera?.WorldToViewport(hit.Point) ?? new Vector3(0.5f, 0.5f, 0);
        Play.Thrower?.ThrowBodyHit(Vector3.UnitY, (int)bodyParts, new Vector2(viewport.X, viewport.Y), 150, 1, true, true, 1);
        Play.Sound(HitObjectType.Human, hit.Point, 0.3f, 0.03f);

        // ArmourHit gives each plate a RigidBody, so one that has it, or is gone, counts as shot
        // off. Zones listing the same plates thus lose their armour together.
        if (body.Any(piece => !piece.Exists() || piece.Get<RigidBody>() is not null))
            (body, bossHitState) = ([], false);

        if (ArmourTakes(bullet))
        {
            ArmourHit(hit, bullet);
            return;
        }

        if (Strike(hit, bullet, DamageMult))
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Kill);
        // Checked after the damage, so only a survivor catches fire.
        if (!damageManage.m_isDead && damageManage.hp > 0 && bullet.arrowType == ArrowType.FireArrow)
            FireArrowFx(hit, bullet, _fireMesh);
        base.OnHit(hit, bullet);
        Play.Thrower?.ThrowDamageText(bullet.Damage.ToString(), new Color(1, 0, 0, 1), 150, 1);
        bullet.isHited = true;
    }

    /// <summary>
    /// Needs at least one plate in body, since the projectile is pinned to the first. A single hit
    /// sheds them all.
    /// </summary>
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
            // Moved out of the soldier's hierarchy so the plates stop following the body.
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
