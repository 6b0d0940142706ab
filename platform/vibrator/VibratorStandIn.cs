/*
 * Simulates an Android vibrator by passing each call to the StandIn base, with its arguments if it
 * has any. Calls that need a certain API level go through CallFrom, which compares it with the
 * simulated device's level first. The two capability queries answer from settings, but only after
 * their call has gone through.
 */
namespace Valquor.Platform;

/// <summary>A desktop has nothing to shake: what would be felt goes into the journal.</summary>
public sealed class VibratorStandIn() : StandIn("vibrator"), IVibratorService
{
    private const int EffectsLevel = 26;
    private const int PredefinedLevel = 29;
    private const int CompositionLevel = 30;

    public bool HasVibrator()
    {
        CallOrThrow(nameof(HasVibrator));
        return Setting("hasVibrator", true);
    }

    public bool HasAmplitudeControl()
    {
        CallFrom(EffectsLevel, nameof(HasAmplitudeControl), null);
        return Setting("hasAmplitudeControl", true);
    }

    public void VibrateOneShot(long milliseconds, int amplitude) => CallFrom(EffectsLevel, "OneShot", new { milliseconds, amplitude });

    public void VibratePredefined(int effectId) => CallFrom(PredefinedLevel, "Predefined", new { effectId });

    public void VibrateWaveform(long[] timings, int[]? amplitudes, int repeat) =>
        CallFrom(EffectsLevel, "Waveform", new { timings, amplitudes, repeat });

    public void VibrateComposition(IReadOnlyList<VibrationPrimitive> primitives) =>
        CallFrom(CompositionLevel, "Composition", new { primitives });

    public void Vibrate(long milliseconds) => CallOrThrow(nameof(Vibrate), new { milliseconds });

    /// <summary>
    /// Shares its call name with the overload above, so only the arguments tell the two apart.
    /// </summary>
    public void Vibrate(long[] pattern, int repeat) => CallOrThrow(nameof(Vibrate), new { pattern, repeat });

    /// <summary>
    /// A failed call and a view that declines both give false; the other methods throw when their
    /// call fails.
    /// </summary>
    public bool PerformHapticFeedback(int key, int? flags) =>
        Call("HapticFeedback", new { key, flags }) && Setting("viewAcceptsFeedback", true);

    public void Cancel() => CallOrThrow(nameof(Cancel));

    private void CallFrom(int sdkLevel, string call, object? args)
    {
        // At level 28, for instance, VibrateOneShot passes with its 26, while VibratePredefined
        // with its 29 throws before CallOrThrow is reached.
        if (Sdk.Device.SdkLevel < sdkLevel)
        {
            throw new StandInException(Service, $"{call} below API level {sdkLevel}");
        }

        CallOrThrow(call, args);
    }
}
