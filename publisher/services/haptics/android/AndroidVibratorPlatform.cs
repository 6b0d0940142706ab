/*
 * Turns haptic requests into calls on the device's vibrator service, choosing by API level. The
 * probe must come first, as it stores the level and the service that everything else reads.
 * Impacts and most transients go through Play, which prefers predefined effects and falls back to
 * view feedback, then to a timed vibration. Presets return to the module as sequences of impacts.
 * The other Android classes make their service calls through TryCall and TryAsk, which turn
 * exceptions into a logged false.
 */
using KorvantaGames.Ferrick;
using Valquor.Platform;

namespace KorvantaGames.VibrationModule.Android;

/// <summary>Plays each haptic with the best call that the device's API level has. Sharpness means nothing on Android.</summary>
public sealed class AndroidVibratorPlatform : Singleton<AndroidVibratorPlatform>, IVibratorPlatform
{
    private static IVibratorService? _vibratorService;

    /// <summary>Read once, by the first probe.</summary>
    public static int? SDKVersion { get; private set; }

    /// <summary>
    /// Before the probe the level is null and a comparison with null is false, so all the level
    /// checks here answer false, the "below 33" one included.
    /// </summary>
    public static bool SupportVibrationEffect => SDKVersion >= 26;

    public static bool SupportPredefinedEffect => SDKVersion >= 29;

    public static bool SupportVibrationCompositionEffect => SDKVersion >= 30;

    public static bool SupportOverrideGlobalSetting => SDKVersion < 33;

    public static bool HasAmplitudeControl { get; private set; }

    public bool CanVibrate { get; private set; }

    private static VibratorConfig Config => Vibrator.Config;

    public bool TryInitialize()
    {
        SDKVersion ??= Sdk.Device.SdkLevel;
        _vibratorService ??= Sdk.Vibrator;
        return CanVibrate = TryAsk("Error occured while initializing AndroidVibratorPlatform", service =>
        {
            var hasVibrator = service.HasVibrator();
            // The level must be stored before this runs. Below API level 26 the service is not
            // asked at all.
            HasAmplitudeControl = SupportVibrationEffect && service.HasAmplitudeControl();
            return hasVibrator;
        });
    }

    public bool VibrateTransient(float intensity, float sharpness)
    {
        intensity = Math.Clamp(intensity, 0, 1);
        if (HasAmplitudeControl && !Config.AndroidUsePredefinedVibrationEffectsOnTransient)
        {
            return VibrationEffect.VibrateOneShot(Config.AndroidDefaultTransientVibrationDuration, Amplitude(intensity));
        }

        // With the default thresholds, 0.2 plays a tick, 0.5 a click and 0.66 or more a heavy
        // click.
        return Play(intensity >= Config.EffectHeavyClickMinIntensity ? VibrationEffectConstants.EFFECT_HEAVY_CLICK
            : intensity < Config.EffectClickMinIntensity ? VibrationEffectConstants.EFFECT_TICK
            : VibrationEffectConstants.EFFECT_CLICK);
    }

    /// <summary>
    /// Seconds become whole milliseconds, with halves rounded up: 0.0625 seconds is 62.5 and plays
    /// for 63.
    /// </summary>
    public bool VibrateContinuous(float intensity, float sharpness, float duration) =>
        VibrateFor((long)Math.Round(duration * 1000.0, MidpointRounding.AwayFromZero), Amplitude(intensity));

    public bool VibrateImpactFeedback(UIVibrationType vibrationType) =>
        Config.AndroidVibrationEffectFallbacks.TryGetValue(vibrationType, out var effect) && Play(effect);

    public bool VibrateNotificationFeedback(UIVibrationPreset feedback)
    {
        if (!Config.AndroidUIVibrationPresetFallbacks.TryGetValue(feedback, out var sequence))
        {
            return false;
        }

        // The module plays the copied sequence through its own gate and cancellation. True means
        // only that it was handed over, as later impacts may still be cancelled.
        Vibrator.Vibrate([.. sequence]);
        return true;
    }

    public void StopVibration() => VibrationEffect.Cancel();

    /// <summary>Makes a call on the device. Any error, a call before the probe included, is logged and gives false.</summary>
    internal static bool TryCall(string errorMessage, Action<IVibratorService> call) => TryAsk(errorMessage, service =>
    {
        call(service);
        return true;
    });

    /// <inheritdoc cref="TryCall"/>
    internal static bool TryAsk(string errorMessage, Func<IVibratorService, bool> call)
    {
        try
        {
            // Thrown inside the try, so that a missing probe is logged like any failed call.
            return call(_vibratorService ?? throw new InvalidOperationException("The device has not been probed."));
        }
        catch (Exception exception)
        {
            Vibrator.ModuleLogger.Error(errorMessage, exception);
            return false;
        }
    }

    /// <summary>
    /// The fraction is cut off: 0.5 gives 127, and 1 gives 255.
    /// </summary>
    private static int Amplitude(float intensity) => (int)(Math.Clamp(intensity, 0, 1) * VibrationEffect.MaxAmplitude);

    private static bool Play(VibrationEffectConstants effect)
    {
        if (SupportPredefinedEffect)
        {
            return VibrationEffect.VibratePredefined(effect);
        }

        // On API level 28 a heavy click first asks the view for VIRTUAL_KEY; if that is declined,
        // a 40 ms vibration plays. An effect without an entry plays nothing.
        return Config.AndroidHapticFeedbackFallbacks.TryGetValue(effect, out var feedback)
            && (HapticFeedback.Feedback(feedback, SupportOverrideGlobalSetting)
                || VibrateFor(Config.AndroidDefaultTransientVibrationDuration, VibrationEffect.DEFAULT_AMPLITUDE));
    }

    /// <summary>
    /// Below API level 26 the amplitude is dropped, as the plain call takes only a time.
    /// </summary>
    private static bool VibrateFor(long milliseconds, int amplitude) =>
        SupportVibrationEffect ? VibrationEffect.VibrateOneShot(milliseconds, amplitude) : LegacyVibration.VibrateInternal(milliseconds);
}
