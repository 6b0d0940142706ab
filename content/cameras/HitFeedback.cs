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
            player.sounds =
            [
                Sound(HitObjectType.VuvazuShot, Sfx.RifleShot, Sfx.RifleShot2),
                Sound(HitObjectType.VuvazuSilencedShot, Sfx.SilencedShot),
                Sound(HitObjectType.PistolShot, Sfx.PistolShot),
                Sound(HitObjectType.PistolSilencedShot, Sfx.PistolShot),
                Sound(HitObjectType.BulletTime, Sfx.BulletTime),
                Sound(HitObjectType.Head, Sfx.HeadHit),
                Sound(HitObjectType.Human, Sfx.BodyHit),
                Sound(HitObjectType.ReloadVuvazu, Sfx.MagazineOut),
                Sound(HitObjectType.ReloadVuvazu2, Sfx.MagazineIn, Sfx.Bolt),
                Sound(HitObjectType.ReloadPistol, Sfx.PistolReload),
                Sound(HitObjectType.SwapWeapon, Sfx.Swap),
                Sound(HitObjectType.footstep, Sfx.Footstep, Sfx.Footstep2),
                Sound(HitObjectType.Explosion, Sfx.Explosion, Sfx.SmallExplosion),
                Sound(HitObjectType.Fire, Sfx.Fire),
                Sound(HitObjectType.Metal, Sfx.MetalHit),
                Sound(HitObjectType.Car, Sfx.MetalHit),
                Sound(HitObjectType.Truck, Sfx.MetalHit),
                Sound(HitObjectType.Tank, Sfx.MetalHit),
                Sound(HitObjectType.Wood, Sfx.WoodHit),
                Sound(HitObjectType.Glass, Sfx.GlassHit),
                Sound(HitObjectType.Baloon, Sfx.Pop),
                Sound(HitObjectType.Wall, Sfx.StoneHit),
                Sound(HitObjectType.Rock, Sfx.StoneHit),
                Sound(HitObjectType.Building, Sfx.StoneHit),
                Sound(HitObjectType.Ground, Sfx.GroundHit),
            ];
            player.dummyClip = Sfx.GroundHit;
        });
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

    private static SoundInfos Sound(HitObjectType kind, params SoundClip[] clips) => new() { objectType = kind, clip = [.. clips] };

    private static VFXInfos Effect(HitObjectType kind, params Template[] templates) => new() { objectType = kind, particle = [.. templates] };
}
