namespace Valquor.Game;

public class ExplosionsParticleSystemScaler : Component
{
    public float particlesScale = 1;
    private float oldScale;

    public float OldScale => oldScale;

    protected override void OnStart() => oldScale = particlesScale;
}
