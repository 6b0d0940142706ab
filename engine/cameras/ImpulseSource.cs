namespace Valquor.Engine;

public enum ImpulseShape
{
    /// <summary>One sharp kick that eases back.</summary>
    Recoil,

    /// <summary>A rattle that dies away.</summary>
    Explosion,
}

/// <summary>Sends a jolt to every camera with an <see cref="ImpulseListener"/>.</summary>
public sealed class ImpulseSource : Component
{
    private const float RattlesPerSecond = 11;

    private static readonly List<Impulse> _running = [];

    /// <summary>Whether impulses run their course in real time instead of slowing with the game.</summary>
    public static bool IgnoresTimeScale { get; set; }

    public ImpulseShape Shape { get; set; }

    /// <summary>The direction and size of the jolt, along the camera's own axes.</summary>
    public Vector3 DefaultVelocity { get; set; } = new(0, -1, 0);

    public float Duration { get; set; } = 0.3f;

    /// <summary>All running impulses added up.</summary>
    internal static Vector3 Signal
    {
        get
        {
            var sum = Vector3.Zero;
            foreach (var impulse in _running)
            {
                sum += impulse.Value;
            }

            return sum;
        }
    }

    public void Generate(float strength = 1)
    {
        _running.RemoveAll(impulse => impulse.Elapsed >= impulse.Duration);
        _running.Add(new Impulse(Shape, DefaultVelocity * strength, Duration, IgnoresTimeScale, Now(IgnoresTimeScale)));
    }

    private static double Now(bool isRealTime) => isRealTime ? Time.PreciseReal : Time.Precise;

    private readonly record struct Impulse(ImpulseShape Shape, Vector3 Velocity, float Duration, bool IsRealTime, double Start)
    {
        public float Elapsed => (float)(Now(IsRealTime) - Start);

        public Vector3 Value
        {
            get
            {
                if (Elapsed >= Duration)
                {
                    return Vector3.Zero;
                }

                var progress = Elapsed / Duration;
                var envelope = MathF.Min(progress / 0.08f, 1) * MathF.Pow(MathF.Min((1 - progress) / 0.92f, 1), 3);
                return envelope * (Shape == ImpulseShape.Recoil ? Velocity : Rattle());
            }
        }

        private Vector3 Rattle() =>
            Velocity * MathF.Cos(Elapsed * RattlesPerSecond * MathF.Tau / 2)
            + CameraNoise.Sample(Elapsed * RattlesPerSecond) * (Velocity.Length() / 2);
    }
}
