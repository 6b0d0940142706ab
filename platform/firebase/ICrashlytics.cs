namespace Valquor.Platform;

public interface ICrashlytics
{
    void SetCollectionEnabled(bool enabled);

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);

    void Log(string message);

    /// <summary>Reports an exception that the game has survived.</summary>
    void LogException(Exception exception);
}

public static partial class Sdk
{
    public static ICrashlytics Crashlytics { get => field ??= new CrashlyticsStandIn(); set; }
}
