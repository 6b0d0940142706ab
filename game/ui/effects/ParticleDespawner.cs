/*
 * Recycles its scene object on one of two triggers: the emitter's Stopped event, or a tween
 * started at each enable that runs for Time on unscaled time. Disabling kills the tween, so a
 * pending timer cannot recycle an object that has already been switched off.
 */
using Valquor.Game.Utilities;

namespace Valquor.Game.ZarnikGame.Extensions;

public enum StopType
{
    ParticleStop = 0,
    TimeAfterSpawn = 1,
}

/// <summary>Gives a pooled particle effect back to the pool when it has played.</summary>
public sealed class ParticleDespawner : Component
{
    public StopType DespawnOn = StopType.ParticleStop;
    public float Time = 1f;

    private ParticleEmitter? _particles;
    private Tween? _delay;

    public bool IsStopActionSetToCallback => DespawnOn == StopType.ParticleStop;

    protected override void OnCreated()
    {
        _particles = Get<ParticleEmitter>();
        if (_particles != null)
            _particles.Stopped += OnParticleSystemStopped;
    }

    protected override void OnEnabled()
    {
        if (DespawnOn != StopType.TimeAfterSpawn)
            return;
        _delay?.Kill();
        _delay = Tween.After(Time, () => SceneObject.Recycle()).Unscaled();
    }

    protected override void OnDisabled() => _delay?.Kill();

    protected override void OnDestroyed()
    {
        if (_particles != null)
            _particles.Stopped -= OnParticleSystemStopped;
    }

    private void OnParticleSystemStopped()
    {
        // The handler is attached in either mode, so without this test an emitter that stops early
        // would cut a TimeAfterSpawn effect short.
        if (DespawnOn == StopType.ParticleStop)
            SceneObject.Recycle();
    }
}
