/*
 * Wires synthesised clips and effects into three audio and hit managers while GameScene builds
 * them. GameScene passes Fill as each manager's set-up step, directly for the two hit managers and
 * inside a lambda for AudioManager, and the parameter type picks the overload. HitSounds is built
 * once, through the Sounds helper, and feeds both hit managers: HitObjectManager gets a dictionary
 * derived from it, HitSfxManager the list itself.
 */
using Valquor.Game;
using Valquor.Game.Managers;
using Button = Valquor.Game.Managers.AudioManager.ButtonType;
using Hit = Valquor.Game.Managers.HitObjectType;

namespace Valquor.Content;

/// <summary>Which synthesised sound and effect belongs to which kind of button, hit, shot and reload.</summary>
public static class AudioTables
{
    /// <summary>The hit, shot, step and reload sounds by kind, for both positional hit-sound players.</summary>
    public static List<SoundInfos> HitSounds { get; } =
    [
        Sounds(Hit.Default, Sfx.GroundHit),
        Sounds(Hit.Human, Sfx.BodyHit),
        Sounds(Hit.Wood, Sfx.WoodHit),
        Sounds(Hit.Metal, Sfx.MetalHit),
        Sounds(Hit.Glass, Sfx.GlassHit),
        Sounds(Hit.Baloon, Sfx.Pop),
        Sounds(Hit.Wall, Sfx.StoneHit),
        Sounds(Hit.Ground, Sfx.GroundHit),
        Sounds(Hit.Rock, Sfx.StoneHit),
        Sounds(Hit.Fire, Sfx.Fire),
        Sounds(Hit.Explosion, Sfx.Explosion, Sfx.SmallExplosion),
        Sounds(Hit.Building, Sfx.StoneHit),
        Sounds(Hit.Tank, Sfx.MetalHit),
        Sounds(Hit.Car, Sfx.MetalHit, Sfx.Crash),
        Sounds(Hit.Heli, Sfx.MetalHit),
        Sounds(Hit.Air, Sfx.BulletFly),
        Sounds(Hit.Truck, Sfx.MetalHit, Sfx.Crash),
        Sounds(Hit.Ship, Sfx.MetalHit),
        Sounds(Hit.Train, Sfx.MetalHit),
        Sounds(Hit.Head, Sfx.HeadHit),
        Sounds(Hit.VuvazuShot, Sfx.RifleShot, Sfx.RifleShot2),
        Sounds(Hit.VuvazuSilencedShot, Sfx.SilencedShot),
        Sounds(Hit.PistolShot, Sfx.PistolShot),
        Sounds(Hit.PistolSilencedShot, Sfx.SilencedShot),
        Sounds(Hit.SwapWeapon, Sfx.Swap),
        Sounds(Hit.footstep, Sfx.Footstep, Sfx.Footstep2),
        Sounds(Hit.ReloadVuvazu, Sfx.MagazineOut),
        Sounds(Hit.ReloadPistol, Sfx.PistolReload),
        Sounds(Hit.ReloadVuvazu2, Sfx.MagazineIn, Sfx.Bolt),
        Sounds(Hit.BulletTime, Sfx.BulletTime),
    ];

    /// <summary>Fills the switchboard's clips: level music, clicks, explosions, the scope, the bullet's flight and the alert.</summary>
    public static void Fill(AudioManager audio)
    {
        // The spread puts the tracks into a new collection, so changing that collection later
        // leaves Music.LevelTracks as it was.
        audio._gameLevelSounds = [.. Music.LevelTracks];
        audio._menuMusic = Music.Menu;
        audio._buttonAudios = [Sfx.Click, Sfx.Tab, Sfx.Tick];
        audio._clickAudios = [Sfx.Click, Sfx.Open, Sfx.Close, Sfx.Tab, Sfx.Tick, Sfx.Purchase, Sfx.Collect, Sfx.Video, Sfx.Locked];
        audio._explosionAudios = [Sfx.Explosion, Sfx.SmallExplosion, Sfx.ElectricBlast];
        audio._ImpactShotAudios = [Sfx.BodyHit, Sfx.MetalHit, Sfx.WoodHit, Sfx.StoneHit, Sfx.GroundHit, Sfx.GlassHit];
        audio._visionSFX = Sfx.Scope;
        audio._bulletFlySFX = Sfx.BulletFly;
        audio.shotSounds = Sfx.RifleShot;
        audio.inComingSound = Sfx.BulletFly;
        audio.alertSound = Sfx.Alert;
        // One dictionary inside a one-element collection. The index initialiser lets a repeated
        // button key silently replace the earlier clip.
        audio.buttonSounds =
        [
            new()
            {
                [Button.DefaultButton] = Sfx.Click, [Button.OpenButton] = Sfx.Open, [Button.CloseButton] = Sfx.Close,
                [Button.CategoryChangeButton] = Sfx.Tab, [Button.ScrollButton] = Sfx.Tick, [Button.PurchaseButton] = Sfx.Purchase,
                [Button.CollectButton] = Sfx.Collect, [Button.RewardVideoButton] = Sfx.Video, [Button.LockButton] = Sfx.Locked,
            },
        ];
        audio.dummyClip = [Sfx.Click];
    }

    /// <summary>The hit sounds and hit effects by kind, each with a fallback.</summary>
    public static void Fill(HitObjectManager hits)
    {
        // Only the first clip of each kind gets through, so Hit.Car gives MetalHit here and never
        // Crash; the order of clips in HitSounds therefore matters. ToDictionary throws on a
        // repeated kind, so each may have just one row in HitSounds.
        hits.hitSound = [HitSounds.ToDictionary(static info => info.objectType, static info => info.clip[0])];
        hits.dummyClip = [Sfx.GroundHit];
        hits.hitFx =
        [
            new()
            {
                // Fewer kinds than in HitSounds: Hit.Air, the shots, the reloads, the footstep,
                // the weapon swap and BulletTime have a sound but no entry here.
                [Hit.Default] = Effects.GroundImpact, [Hit.Human] = Effects.BodyImpact, [Hit.Head] = Effects.HeadImpact,
                [Hit.Wood] = Effects.WoodImpact, [Hit.Metal] = Effects.MetalImpact, [Hit.Glass] = Effects.MetalImpact,
                [Hit.Wall] = Effects.GroundImpact, [Hit.Ground] = Effects.GroundImpact, [Hit.Rock] = Effects.GroundImpact,
                [Hit.Building] = Effects.GroundImpact, [Hit.Fire] = Effects.Fire, [Hit.Explosion] = Effects.Blast,
                [Hit.Tank] = Effects.Blast, [Hit.Car] = Effects.Blast, [Hit.Truck] = Effects.Blast, [Hit.Heli] = Effects.Blast,
                [Hit.Ship] = Effects.Blast, [Hit.Train] = Effects.Blast, [Hit.Baloon] = Effects.Confetti,
            },
        ];
        hits.dummyFx = [Effects.GroundImpact];
    }

    /// <summary>
    /// Keeps the full clip lists, so a kind's second clip, such as Crash for Hit.Car, is still
    /// there for this manager.
    /// </summary>
    public static void Fill(HitSfxManager player)
    {
        // This is the shared list, not a copy: a change made through the manager also changes
        // HitSounds, while the dictionary already built for HitObjectManager keeps its old
        // entries.
        player.sounds = HitSounds;
        player.dummyClip = Sfx.GroundHit;
    }

    /// <summary>
    /// Pass at least one clip: a call with none compiles, but clip[0] then throws when the
    /// HitObjectManager overload runs.
    /// </summary>
    private static SoundInfos Sounds(Hit kind, params SoundClip[] clips) => new() { objectType = kind, clip = [.. clips] };
}
