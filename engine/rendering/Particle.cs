namespace Valquor.Engine;

public enum ParticleShape
{
    /// <summary>A faceted ball, lighter on top: smoke, dust, flame.</summary>
    Puff,

    /// <summary>A round light that fades to its edge.</summary>
    Glow,

    /// <summary>A streak along its direction of travel.</summary>
    Spark,

    /// <summary>A tumbling scrap: debris, confetti.</summary>
    Chip,
    Star,
    Ring,
    Cross,
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
