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

/// <summary>One parameter of an event: a whole number, a floating number or a text.</summary>
public readonly record struct FirebaseParameter
{
    public FirebaseParameter(string name, long value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, double value) => (Name, Value) = (name, value);

    public FirebaseParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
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
