namespace Valquor.Game;

/// <summary>Particles that take the colour of the sun.</summary>
public class ParticlesAutoColor : Component
{
    public Light? Sun;
    public ParticleEmitter? _particleSys;
    public bool UseSunColor = true;

    /// <summary>
    /// Taken as the dust first runs rather than as it is made: a level is made before it sets its sun, so the colour read while it
    /// is being built would be the last level's.
    /// </summary>
    protected override void OnStart()
    {
        if (!UseSunColor || Scenes.FindTagged("Sun")?.Get<Light>() is not { } sun || Get<ParticleEmitter>() is not { } particles)
            return;
        (Sun, _particleSys) = (sun, particles);
        particles.EmissionEnabled = false;
        particles.Stop();
        particles.StartColor = sun.Color with { A = particles.StartColor.A };
        particles.EmissionEnabled = true;
        particles.Play();
    }
}
