/*
 * Hangs one child object under the given root and puts two managers on it, one for hit sounds and
 * one for hit particles, both filled from tables as they are added. Each call makes another child
 * with its own pair.
 */
using Valquor.Game;
using Valquor.Game.Managers;

namespace Valquor.Content.Cameras;

/// <summary>The sounds of shots, reloads, steps and hits, and the puffs and sparks where bullets land.</summary>
internal static class HitFeedback
{
    public static void Build(SceneObject root)
    {
        var feedback = root.AddChild("Hit feedback");
        feedback.Add<HitSoundFxManager>(player =>
        {
            player.sounds = AudioTables.HitSounds;
            player.dummyClip = Sfx.GroundHit;
        });
        // Like materials share a template: Ground, Rock, Wall and Building give the same puff, and
        // Glass sparks as Metal does. A kind added to HitObjectType has no row until one is
        // written here.
        feedback.Add<HitVfxManager>(effects => effects.ParticleEffects =
        [
            Effect(HitObjectType.Ground, Effects.GroundImpact),
            Effect(HitObjectType.Rock, Effects.GroundImpact),
            Effect(HitObjectType.Wall, Effects.GroundImpact),
            Effect(HitObjectType.Building, Effects.GroundImpact),
            Effect(HitObjectType.Wood, Effects.WoodImpact),
            Effect(HitObjectType.Metal, Effects.MetalImpact),
            Effect(HitObjectType.Car, Effects.MetalImpact),
            Effect(HitObjectType.Truck, Effects.MetalImpact),
            Effect(HitObjectType.Tank, Effects.MetalImpact),
            Effect(HitObjectType.Glass, Effects.MetalImpact),
            Effect(HitObjectType.Human, Effects.BodyImpact),
            Effect(HitObjectType.Head, Effects.HeadImpact),
            Effect(HitObjectType.Fire, Effects.Fire),
            Effect(HitObjectType.Explosion, Effects.Blast),
        ]);
    }

    private static VFXInfos Effect(HitObjectType kind, params Template[] templates) => new() { objectType = kind, particle = [.. templates] };
}
