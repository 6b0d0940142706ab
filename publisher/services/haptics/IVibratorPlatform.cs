namespace KorvantaGames.VibrationModule;

/// <summary>Plays haptics on one kind of device. The play operations answer whether anything was played.</summary>
public interface IVibratorPlatform
{
    bool CanVibrate { get; }

    /// <summary>Probes the device; true when it can vibrate.</summary>
    bool TryInitialize();

    bool VibrateTransient(float intensity, float sharpness);

    bool VibrateContinuous(float intensity, float sharpness, float duration);

    bool VibrateImpactFeedback(UIVibrationType vibrationType);

    bool VibrateNotificationFeedback(UIVibrationPreset feedback);

    void StopVibration();
}
