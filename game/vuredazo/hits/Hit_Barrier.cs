/*
 * Answers a hit with a blast centred on the barrier itself, not on the point struck. OnHit gathers
 * the colliders within radius, frees and pushes their bodies, then leaves the projectile to the
 * base class.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>A barrier that blows the bodies around it away.</summary>
public class Hit_Barrier : AsBulletHiter
{
    public float DamageMult = 1;
    public DamageManager? damageManage;
    public float explosionPower = 400;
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
            // Runs before the filter, so even colliders without a body and the player's become
            // solid.
            collider.IsTrigger = false;
            if (collider.Body is not { } body || collider.SceneObject.Tag == "Player")
                continue;
            // Detached and made non-kinematic first, because a kinematic body ignores forces.
            body.SceneObject.SetParent(null);
            body.IsKinematic = false;
            body.AddExplosionForce(explosionPower, explosionPos, radiusexp, 100);
            body.SceneObject.Destroy(5);
        }

        // Changes the tag on the object struck, which need not be this one.
        hit.Collider.SceneObject.Tag = "Unhittable";
        bullet.isHited = true;
        AddAudio(hit.Point, 0);
        base.OnHit(hit, bullet);
    }

    protected override void OnStart() => damageManage ??= SceneObject.Root.Get<DamageManager>();
}
