/*
 * Releases the object that was struck, which can differ from the one carrying this component: its
 * body goes over to physics and its Animator, if present, is switched off along with this object's
 * own, before the default hit handling.
 */
using KorvantaGames.VibrationModule;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>The line a hung object hangs from: shot, it lets go.</summary>
public class Hit_Line : AsBulletHiter
{
    public override void OnHit(RayHit hit, AsBullet bullet)
    {
        var struck = hit.Collider.SceneObject;
        if (struck.Get<RigidBody>() is { } body)
            body.IsKinematic = false;
        if (struck.Get<Animator>() is { } animator)
        {
            if (Get<Animator>() is { } own)
                own.Enabled = false;
            animator.Enabled = false;
        }

        var clips = HitObjectManager.Instance.ObjectTypeSoundSelect(HitObjectType.Explosion);
        if (clips.Count > 0)
            AudioManager.Instance.ImpactShotSound(clips[Rng.Range(0, clips.Count)]);
        base.OnHit(hit, bullet);
    }
}
