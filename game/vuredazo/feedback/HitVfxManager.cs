using KorvantaGames.Ferrick;
using Valquor.Game.Managers;

namespace Valquor.Game;

/// <summary>Plays a random hit effect of a kind where a ray struck, or the ground's when the kind has none.</summary>
public sealed class HitVfxManager : SingletonBehaviour<HitVfxManager>
{
    private const float EffectSeconds = 5;

    public List<VFXInfos> ParticleEffects = [];

    public void RequestVFX(HitObjectType type, RayHit hit)
    {
        if (!CheckAndPlay(ParticleEffects.Find(info => info.objectType == type), hit))
        {
            CheckAndPlay(ParticleEffects.Find(info => info.objectType == HitObjectType.Ground), hit);
        }
    }

    /// <summary>Whether an effect of <paramref name="info"/> could be played; one without any particles is removed at once.</summary>
    public bool CheckAndPlay(VFXInfos? info, RayHit hit)
    {
        if (info?.particle is not { Count: > 0 } templates)
        {
            return false;
        }

        var rotation = Quaternion.LookRotation(hit.Normal.LengthSquared() > 0 ? hit.Normal : Vector3.UnitY);
        var effect = templates[Rng.Range(0, templates.Count)].Instantiate(hit.Point, rotation);
        if (effect.Get<ParticleEmitter>() is { } root)
        {
            root.Play();
        }
        else
        {
            var children = effect.Children.Select(child => child.Get<ParticleEmitter>()).OfType<ParticleEmitter>().ToList();
            if (children.Count == 0)
            {
                effect.DestroyNow();
                return false;
            }

            children.ForEach(emitter => emitter.Play());
        }

        effect.Destroy(EffectSeconds);
        return true;
    }
}
