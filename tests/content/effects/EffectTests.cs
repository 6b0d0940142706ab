/*
 * Plays each named effect in a headless world and checks that particles show after one step, and
 * that only Smoke, Fire and Tracer still play later.
 */
namespace Valquor.Content.Tests;

public sealed class EffectTests
{
    [Fact]
    public void EveryEffectShowsAtOnceAndAllButTheLoopsEnd()
    {
        var host = TestWorld.Launch(ValquorApp.Definition.ContentOnly());
        foreach (var name in Effects.Names)
        {
            var emitter = Resources.Require<Template>("Effects/" + name).Instantiate().Require<ParticleEmitter>();
            host.Step();
            Assert.False(emitter.Particles.IsEmpty, name);
            host.Run(4);
            // The name stands in both tuples so that a failure shows which effect it was.
            Assert.Equal((name, name is "Smoke" or "Fire" or "Tracer"), (name, emitter.IsPlaying));
        }
    }
}
