namespace KorvantaGames.VibrationModule.Android;

public static class HapticFeedback
{
    private const int IgnoreGlobalSettingFlag = 2;

    /// <summary>Asks the application's view for feedback; false when it declines.</summary>
    public static bool Feedback(HapticFeedbackConstants key, bool overrideGlobalSetting) => AndroidVibratorPlatform.TryAsk(
        "Error occurred while calling \"performHapticFeedback\"",
        service => service.PerformHapticFeedback((int)key, overrideGlobalSetting ? IgnoreGlobalSettingFlag : null));
}
