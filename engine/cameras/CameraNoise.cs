namespace Valquor.Engine;

/// <summary>The wandering of a hand-held camera. It is still until both gains are raised.</summary>
public sealed class CameraNoise
{
    private double _phase;

    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; }

    /// <summary>The widest pitch, yaw and roll at a gain of 1, in degrees.</summary>
    public Vector3 Angles { get; set; } = new(0.4f, 0.4f, 0.2f);

    /// <summary>The farthest it strays at a gain of 1, in metres.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Swings a second at a gain of 1.</summary>
    public float Frequency { get; set; } = 0.8f;

    /// <summary>Three smooth, unrelated signals within -1 to 1 that make about one swing per unit of time.</summary>
    internal static Vector3 Sample(double time) => new(Wave(time, 0), Wave(time * 0.83, 1.7), Wave(time * 1.13, 4.1));

    internal void Shake(ref CameraState state, CameraFrame frame)
    {
        _phase += frame.Seconds * Frequency * FrequencyGain;
        if (AmplitudeGain != 0)
        {
            state.Shake(Sample(_phase + 40) * Offset * AmplitudeGain, Sample(_phase) * Angles * AmplitudeGain);
        }
    }

    private static float Wave(double time, double shift)
    {
        var angle = time * Math.Tau + shift;
        return (float)(0.6 * Math.Sin(angle) + 0.28 * Math.Sin(angle * 1.71 + shift) + 0.12 * Math.Sin(angle * 3.37 - shift));
    }
}
