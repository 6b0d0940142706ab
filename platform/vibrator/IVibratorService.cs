namespace Valquor.Platform;

/// <summary>One primitive of a composed vibration. A delay is only ever given together with a scale.</summary>
public readonly record struct VibrationPrimitive(int Id, float? Scale = null, int? Delay = null);

/// <summary>The device's vibrator and its view's haptic feedback. A call that the device's API level lacks throws.</summary>
public interface IVibratorService
{
    bool HasVibrator();

    bool HasAmplitudeControl();

    void VibrateOneShot(long milliseconds, int amplitude);

    void VibratePredefined(int effectId);

    void VibrateWaveform(long[] timings, int[]? amplitudes, int repeat);

    void VibrateComposition(IReadOnlyList<VibrationPrimitive> primitives);

    void Vibrate(long milliseconds);

    void Vibrate(long[] pattern, int repeat);

    /// <summary>False when the view declines.</summary>
    bool PerformHapticFeedback(int key, int? flags);

    void Cancel();
}

public static partial class Sdk
{
    public static IVibratorService Vibrator { get => field ??= new VibratorStandIn(); set; }
}
