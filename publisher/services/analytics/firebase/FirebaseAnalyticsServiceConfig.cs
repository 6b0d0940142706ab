namespace KorvantaGames.TavrinModule.Services.Firebase;

public sealed class FirebaseAnalyticsServiceConfig
{
    /// <summary>
    /// When enabled, event/user property validation errors are reported to Crashlytics as non-fatal exceptions.
    /// Console warnings are always logged regardless of this setting.
    /// </summary>
    public bool reportValidationErrorsToCrashlytics;
}
