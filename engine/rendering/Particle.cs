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

/// <summary>A range from which each particle draws a value of its own.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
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
