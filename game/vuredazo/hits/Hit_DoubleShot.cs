using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>Marks the projectile as having hit, then the default handling.</summary>
public class Hit_DoubleShot : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        bullet.isHited = true;
        base.OnHit(hit, bullet);
    }
}
