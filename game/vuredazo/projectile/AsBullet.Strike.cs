using Valquor.Game.Controller;

namespace Valquor.Game;

/// <summary>The strike: the ray over the way flown in a step, the receiver that takes the hit, and the gun made ready again.</summary>
public partial class AsBullet
{
    private bool RayShoot(bool first)
    {
        var direction = first ? initialDirection : Normalised(rigidBodyComp?.Velocity ?? Transform.Forward * MuzzleVelocity);
        var length = first ? FirstRaylength : runningmMagnitude;
        var origin = first ? initialPosition : Transform.Position - direction * length;

        // The ray covers the way actually flown since the last step. Homing turns the velocity before the ray is cast, and near
        // its mark it turns it round, so a ray along the new velocity would miss the face the bullet went through.
        var flown = Transform.Position - latestPosition;
        if (!first && flown.Length() > Guard)
            (origin, direction) = (latestPosition, flown / flown.Length());
        if (lineRenderer is not null)
            DrawRay(origin, direction, length);

        var messageHit = false;
        _rayHits.Clear();
        Physics.RaycastAll(origin, direction, _rayHits, length, BulletMask);
        foreach (var candidate in _rayHits)
        {
            var collider = candidate.Collider;
            if (!collider.Exists())
                continue;
            if (Vector3.Dot(Normalised(candidate.Point - initialPosition), initialDirection) <= 0.5f)
                continue;
            var tag = collider.SceneObject.Tag;
            if (AllyTag.Contains(tag))
            {
                Damage = 0;
                Play.Level?.LevelFail("Ally_Kill");
            }

            if (IgnoreTag.Contains(tag) || collider.SceneObject == SceneObject || collider.SceneObject.IsUnder(SceneObject) || hittedList.Contains(collider))
                continue;
            hittedList.Add(collider);

            hit = candidate;
            if (first)
                firsthited = true;
            else
                hited = true;
            targetLocked = null;
            collider.Body?.AddForce(direction * HitForce * Time.PhysicsStep);

            if (collider.SceneObject.Get<AsBulletHiter>() is { } receiver)
            {
                actionPreset?.TargetHited(this, receiver, candidate.Point);
                receiver.OnHit(candidate, this);
                bulletObject?.SetActive(false);
                if (DestroyWhenHit || hitcount >= HitCountMax || DestroyerTag.Contains(tag) || tag == "Enemy")
                    destroyed = true;
                Rearm();
                break;
            }

            collider.SceneObject.SendUpwards(DamageMethodName, (float)Damage);
            SceneObject.SendUpwards(DoHitMethodName);
            messageHit = true;
        }

        if (destroyed)
        {
            actionPreset?.OnBulletDestroy();
            if (!IsDestroyed)
                SceneObject.Destroy(0.2f);
        }

        return messageHit;
    }

    /// <summary>The vuvazu and the pistol may fire again at once without leaving the scope; the rocket takes the player out.</summary>
    private void Rearm()
    {
        if (Play.Player is not { } player || !player.LevelInPlay)
            return;
        if (player.CurrentWeapon == (int)CoverWeapon.Rocket)
        {
            // The player runs it: the rocket is gone 0.2 s after the hit, and the routine would go with it before it ends.
            player.StartRoutine(player.OpenTpsShot(0.2f));
            return;
        }

        player.Gate.Rearm();
        player.characterControl?.SetActive(true);
    }

    private void DrawRay(Vector3 origin, Vector3 direction, float length)
    {
        var line = new SceneObject("BulletRay");
        line.Add<LineRenderer>(copy =>
        {
            (copy.StartWidth, copy.EndWidth, copy.Colors, copy.Material) =
                (lineRenderer!.StartWidth, lineRenderer.EndWidth, lineRenderer.Colors, lineRenderer.Material);
            copy.SetPoints(origin, origin + direction * length);
        });
        line.Destroy(3);
    }
}
