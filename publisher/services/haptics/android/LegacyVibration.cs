/*
 * Passes plain vibrations, which carry no amplitude, to the service, both for devices below API
 * level 26 and as the fallback when a waveform call fails.
 */
namespace KorvantaGames.VibrationModule.Android;

/// <summary>The plain on-and-off vibration that every API level has.</summary>
public static class LegacyVibration
{
    private const string ErrorMessage = "Error occurred while calling \"vibrate\"";

    public static bool VibrateInternal(long milliseconds) =>
        AndroidVibratorPlatform.TryCall(ErrorMessage, service => service.Vibrate(milliseconds));

    public static bool VibrateInternal(long[] pattern, int repeat) =>
        AndroidVibratorPlatform.TryCall(ErrorMessage, service => service.Vibrate(pattern, repeat));
}
