namespace Valquor.Platform;

public enum ConsentType
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

public enum ConsentStatus
{
    Granted,
    Denied,
}

public interface IFirebaseAnalytics
{
    void LogEvent(string name, params IReadOnlyList<FirebaseParameter> parameters);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent);

    void SetUserId(string userId);

    void SetUserProperty(string name, string value);

    Task<string> GetAnalyticsInstanceIdAsync();
}

public static partial class Sdk
{
    public static IFirebaseAnalytics FirebaseAnalytics { get => field ??= new FirebaseAnalyticsStandIn(); set; }
}
