/*
 * Records the particle scale once at start, so later changes to particlesScale leave OldScale at
 * the starting value; before that it reads 0.
 */
namespace Valquor.Game;

public class ExplosionsParticleSystemScaler : Component
{
    public float particlesScale = 1;
#pragma warning disable IDE1006 // a published name, kept as it is
    private float oldScale;
#pragma warning restore IDE1006

    public float OldScale => oldScale;

    protected override void OnStart() => oldScale = particlesScale;
}
