namespace Valquor.Content;

/// <summary>The details most often changed on a layer.</summary>
public static class EffectLayers
{
    extension(ParticleEmitter layer)
    {
        /// <summary>Throws every way, from anywhere within the radius.</summary>
        public ParticleEmitter AllRound(float radius = 0) => layer.With(e => (e.ConeAngle, e.Radius) = (180, radius));

        public ParticleEmitter Cone(float degrees) => layer.With(e => e.ConeAngle = degrees);

        public ParticleEmitter Grow(float times) => layer.With(e => e.Growth = times);

        public ParticleEmitter Rise(float acceleration, float drag) => layer.With(e => (e.Gravity, e.Drag) = (-acceleration, drag));

        public ParticleEmitter After(float seconds) => layer.With(e => e.StartDelay = seconds);

        public ParticleEmitter Opacity(float alpha) => layer.With(e => e.StartColor = e.StartColor with { A = alpha });

        /// <summary>Keeps emitting so many a second, for a time or else until stopped.</summary>
        public ParticleEmitter Stream(float rate, float? seconds = null) =>
            layer.With(e => (e.Rate, e.Loop, e.Duration) = (rate, seconds is null, seconds ?? 0));

        public ParticleEmitter With(Action<ParticleEmitter> change)
        {
            change(layer);
            return layer;
        }
    }
}
