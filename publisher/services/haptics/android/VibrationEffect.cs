/*
 * Plays one-shots, predefined effects and waveforms, and cancels what is playing. Each call goes
 * through the platform's TryCall, so a failure on the device is logged and returns false, while an
 * amplitude out of range is thrown to the caller.
 */
using Valquor.Platform;

namespace KorvantaGames.VibrationModule.Android;

/// <summary>The effects that devices from API level 26 on can play.</summary>
public static class VibrationEffect
{
    /// <summary>
    /// Leaves the strength to the device; it is the one negative value that the check lets through.
    /// </summary>
    public const int DEFAULT_AMPLITUDE = -1;
    public const int MaxAmplitude = 255;

    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        // Checked before TryCall, whose catch would otherwise turn the caller's mistake into a
        // logged false.
        CheckAmplitude(amplitude);
        return VibrateInternal("createOneShot", service => service.VibrateOneShot(milliseconds, amplitude));
    }

    public static bool VibratePredefined(VibrationEffectConstants effectID) =>
        VibrateInternal("createPredefined", service => service.VibratePredefined((int)effectID));

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        VibrateInternal("createWaveform", service => service.VibrateWaveform(timings, null, repeat));

    /// <summary>Drops the amplitudes on a device that cannot vary them.</summary>
    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!AndroidVibratorPlatform.HasAmplitudeControl)
        {
            // The plain call runs only if the waveform fails, as it does where effects are not
            // supported. The amplitudes are not checked on this path.
            return VibrateWaveform(timings, repeat) || LegacyVibration.VibrateInternal(timings, repeat);
        }

        Array.ForEach(amplitudes, CheckAmplitude);
        return VibrateInternal("createWaveform", service => service.VibrateWaveform(timings, amplitudes, repeat));
    }

    public static bool Cancel() => VibrateInternal("cancel", service => service.Cancel());

    private static bool VibrateInternal(string function, Action<IVibratorService> call) =>
        AndroidVibratorPlatform.TryCall($"Error occured while calling {function}.", call);

    private static void CheckAmplitude(int amplitude)
    {
        if (amplitude is < DEFAULT_AMPLITUDE or > MaxAmplitude)
        {
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
        }
    }
}
