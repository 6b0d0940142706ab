/*
 * Gives hit zones their shared response to a projectile: stop it, show particles and remove it
 * shortly after. OnHit calls ArrowHit for the pinning and ShowHitEffects for the visuals, choosing
 * the deadly variant by the health it reads at that moment. A subclass that deals damage must
 * therefore do so before calling the base OnHit. The audio and fire helpers are separate and run
 * only when called.
 */
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>
/// A collider that the player's projectile can hit. The projectile finds the first receiver on its ray and hands it the hit; the
/// receiver decides everything else. This base pins the projectile and shows the effects of a hit on something with health.
/// </summary>
public class AsBulletHiter : Component
{
    public bool ParticleSticky = true;
    public Template? ParticleHit;
    public Template? ParticleFlow;
    public float ParticleLifeTime = 5;
    public SceneObject? RootObject;
    public Template? DecayFX;
    public float DecayDuration = 5;
    public int Suffix;
    public SoundClip[] Sounds = [];
    public bool HasAction = true;
    public float BaseActionDistance;
    public bool bomb;

    /// <summary>Handles one hit of <paramref name="bullet"/>. Only the projectile calls it.</summary>
    public virtual void OnHit(RayHit hit, AsBullet bullet)
    {
        // From the second hit on, the projectile is neither pinned nor destroyed here and no
        // effects show; only a collider tagged EnemyRoot is switched off.
        if (bullet.hitcount > 1)
        {
            hit.Collider.Enabled = hit.Collider.SceneObject.Tag != "EnemyRoot";
            return;
        }

        ArrowHit(hit, bullet, null);
        // Without a DamageManager on this object or above it, the projectile is still pinned and
        // removed, but without particles.
        if (GetInParents<DamageManager>() is { } damage)
            ShowHitEffects(hit, bullet, damage.hp <= 0);
        bullet.SceneObject.Destroy(0.2f);
    }

    /// <summary>Pins the projectile where it struck, or on a piece of armour.</summary>
    public void ArrowHit(RayHit hit, AsBullet bullet, SceneObject? armored)
    {
        // A kinematic body is no longer moved by forces or gravity, so the projectile stays where
        // the next step puts it.
        if (bullet.TryGet<RigidBody>(out var body))
            body.IsKinematic = true;
        bullet.Transform.Position = armored.Exists() ? armored.Transform.Position : hit.Point;
        if (bullet.GetInChildren<AsRotation>() is { } spinner)
            spinner.Enabled = false;
        bullet.trailEffect?.SetActive(false);
        // Keeps the pinned projectile from colliding with anything further.
        if (bullet.TryGet<Collider>(out var collider))
            collider.Enabled = false;
        // A camera riding along with the shot is released here; cameras with other names keep
        // their target.
        if (Play.Cameras?.activeCamera is { } active && active.SceneObject.Name is "BulletCam" or "HalfFollowCameraRig")
            active.Follow = null;
    }

    /// <summary>Flames from the shape of <paramref name="fireMesh"/>, for a fire arrow.</summary>
    public void FireArrowFx(RayHit hit, AsBullet bullet, MeshRenderer? fireMesh)
    {
        var effects = HitObjectManager.Instance.ObjectTypeFx(HitObjectType.Fire);
        if (effects.Count == 0 || fireMesh is null || hit.Transform is not { } struck)
            return;
        // Parented to the struck object, so the flames move with it.
        var fx = effects[Rng.Range(0, effects.Count)].Instantiate(hit.Point, struck.Rotation, struck.SceneObject);
        if (ParticleSticky)
            fx.Name = "FX";
        foreach (var emitter in fx.GetAllInChildren<ParticleEmitter>())
            emitter.EmitFrom = fireMesh;
    }

    /// <summary>
    /// An index out of range is clamped: with three sounds, 5 plays the last and -1 the first. An
    /// empty array plays nothing.
    /// </summary>
    public void AddAudio(Vector3 point, int i)
    {
        if (Sounds.Length > 0)
            AudioManager.Instance.ImpactShotSound(Sounds[Math.Clamp(i, 0, Sounds.Length - 1)]);
    }

    /// <summary>
    /// A missing clip falls back to explosion sound 0.
    /// </summary>
    public void AddHitBoxAudio(Vector3 point, SoundClip? clip)
    {
        if (clip is null)
            AudioManager.Instance.ExplosionSound(0);
        else
            AudioManager.Instance.ImpactShotSound(clip);
    }

    protected override void OnCreated() => RootObject ??= SceneObject.Root;

    private void ShowHitEffects(RayHit hit, AsBullet bullet, bool dead)
    {
        var rotation = hit.Transform?.Rotation ?? Quaternion.Identity;
        if (dead && DecayFX is not null)
        {
            var decay = DecayFX.Instantiate(hit.Point, Quaternion.Identity);
            // Tilts the effect downwards along the shot: a level forward of (0, 0, 1) becomes (0,
            // -1, 1), 45 degrees down.
            decay.Transform.Rotation = Facing(bullet.Transform.Forward - Vector3.UnitY);
            decay.Destroy(DecayDuration * 3);
        }

        if (ParticleHit is not null)
        {
            var particle = ParticleHit.Instantiate(hit.Point, rotation);
            particle.Transform.Rotation = Facing(hit.Normal);
            if (dead)
            {
                if (ParticleSticky)
                    Stick(particle);
            }
            else
            {
                // On a living target a head hit leaves its particle loose in the scene, while
                // other zones carry it along.
                if (ParticleSticky && this is not Hit_Head)
                    Stick(particle);
            }

            particle.Destroy(ParticleLifeTime * 3);
        }

        if (dead && ParticleFlow is not null)
        {
            var flow = ParticleFlow.Instantiate(Transform.Position, rotation, hit.Transform?.SceneObject);
            // Set after parenting, so the turn is relative to the struck object and replaces the
            // rotation passed above.
            flow.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
            flow.Destroy(ParticleLifeTime * 3);
        }
    }

    private void Stick(SceneObject particle)
    {
        particle.SetParent(SceneObject);
        particle.Name = "FX";
    }

    /// <summary>
    /// A near-zero vector cannot be normalized, so it gives no rotation. A shot straight up causes
    /// this for the decay effect, since its forward minus UnitY is zero.
    /// </summary>
    protected static Quaternion Facing(Vector3 forward) =>
        forward.Length() <= 1e-5f ? Quaternion.Identity : Quaternion.LookRotation(Vector3.Normalize(forward));
}
