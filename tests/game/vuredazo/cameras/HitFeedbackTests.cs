/*
 * Checks the visual and audible answer to a hit, with managers built by hand in a bare test world.
 * Effects are templates whose emitters do not play on enabling, so a playing emitter proves that
 * the manager started it. Spawned objects are looked up by name in the scene, which is also how
 * their removal is seen.
 */
using Valquor.Game.Managers;

namespace Valquor.Game.Tests.Cameras;

public class HitFeedbackTests
{
    private readonly HeadlessHost _host = TestWorld.Launch();

    /// <summary>
    /// With no children and onRoot false the template has no emitter at all, which is the hollow
    /// case that CheckAndPlay must turn down.
    /// </summary>
    private static Template Effect(string name, int emittingChildren, bool onRoot = false) => new(name, root =>
    {
        if (onRoot)
        {
            root.Add<ParticleEmitter>(emitter => (emitter.PlayOnEnable, emitter.Duration, emitter.Rate) = (false, 1, 20));
        }

        for (var i = 0; i < emittingChildren; i++)
        {
            root.AddChild("Part").Add<ParticleEmitter>(emitter => (emitter.PlayOnEnable, emitter.Duration, emitter.Rate) = (false, 1, 20));
        }
    });

    private static RayHit Hit => new(null!, new Vector3(1, 0, 2), Vector3.UnitY, 3);

    [Fact]
    public void AKindWithoutEffectsFallsBackToTheGroundAndWithoutThatToNothing()
    {
        var effects = new SceneObject("Effects").Add<HitVfxManager>(manager => manager.ParticleEffects =
        [
            new VFXInfos { objectType = HitObjectType.Ground, particle = [Effect("Dust", 0, onRoot: true)] },
            new VFXInfos { objectType = HitObjectType.Metal, particle = [Effect("Sparks", 2)] },
        ]);
        _host.Step();

        // Glass has no entry, so this request has to produce the Ground entry's dust.
        effects.RequestVFX(HitObjectType.Glass, Hit);
        effects.RequestVFX(HitObjectType.Metal, Hit);
        _host.Step();
        var dust = Scenes.FindNamed("Dust")!;
        Assert.Equal(new Vector3(1, 0, 2), dust.Transform.Position);
        Assert.True(dust.Get<ParticleEmitter>()!.IsPlaying);
        Assert.All(Scenes.FindNamed("Sparks")!.Children, part => Assert.True(part.Get<ParticleEmitter>()!.IsPlaying));

        effects.ParticleEffects.RemoveAt(0);
        Assert.False(effects.CheckAndPlay(new VFXInfos { particle = [Effect("Hollow", 0)] }, Hit));
        effects.RequestVFX(HitObjectType.Glass, Hit);
        _host.Step();
        Assert.Null(Scenes.FindNamed("Hollow"));
        _host.Run(5.2f);
        Assert.Null(Scenes.FindNamed("Dust"));
    }

    [Fact]
    public void AHitSoundPlaysAfterItsDelayOnAnObjectOfItsOwnAndNotAtAllWhenSoundIsOff()
    {
        var clip = new SoundClip("ping", () => new float[44100]);
        var sounds = new SceneObject("Sounds").Add<HitSoundFxManager>(manager =>
            manager.sounds = [new SoundInfos { objectType = HitObjectType.Head, clip = [clip] }]);
        _host.Step();

        // The last argument is the delay: nothing exists after 0.3, the object is there after 0.6,
        // and it is gone again by 1.7.
        sounds.RequestSound(HitObjectType.Head, null, new Vector3(0, 1, 5), 0.3f, 0.5f);
        _host.Run(0.3f);
        Assert.Null(Scenes.FindNamed("HitSound"));
        _host.Run(0.3f);
        Assert.Equal(new Vector3(0, 1, 5), Scenes.FindNamed("HitSound")!.Transform.Position);
        _host.Run(1.1f);
        Assert.Null(Scenes.FindNamed("HitSound"));

        // Wood has no entry, and sounds have no fallback kind as effects do.
        sounds.RequestSound(HitObjectType.Wood, null, Vector3.Zero, 1, 0);
        _host.Step(2);
        Assert.Null(Scenes.FindNamed("HitSound"));

        AudioManager.Instance.Muted = true;
        // Head has a clip and played above, so only the muting can explain the silence here.
        sounds.RequestSound(HitObjectType.Head, null, Vector3.Zero, 1, 0);
        _host.Step(2);
        Assert.Null(Scenes.FindNamed("HitSound"));
    }
}
