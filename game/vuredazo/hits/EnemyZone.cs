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
