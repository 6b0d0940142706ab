/*
 * Turns a bullet's hit on a prop into damage on its DamageManager, plays the sound and effect of
 * its object type, mutes its sound source and then removes the bullet's component; without a
 * manager only the damage step is skipped.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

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
            // The cast drops the fraction: a multiplier of 1.5 and a damage of 25 give 37, not
            // 37.5.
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
        // Looked up before the possible detach below, while the prop still has its authored
        // parents.
        damageManage ??= Play.OwnDamage(SceneObject);
        rg ??= Get<RigidBody>();
        if (setMainParent)
        {
            SceneObject.SetParent(null);
            rg?.CenterOfMass = new Vector3(1, 0, 0);
        }
    }
}
