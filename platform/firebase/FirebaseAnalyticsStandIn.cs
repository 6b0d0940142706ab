namespace Valquor.Platform;

/// <summary>Journals events while collection is on.</summary>
public sealed class FirebaseAnalyticsStandIn() : StandIn("firebase"), IFirebaseAnalytics
{
    private readonly CollectionSwitch _collection = new("firebase");

    public void LogEvent(string name, params IReadOnlyList<FirebaseParameter> parameters)
    {
        // With the setting on, an event logged before the dependency check has succeeded throws,
        // even while collection is off, because this test comes first.
        if (!Sdk.FirebaseApp.IsUp && Setting("throwsBeforeStart", false))
        {
            throw new StandInException(Service, nameof(LogEvent));
        }

        if (_collection.IsOn)
        {
            Call(nameof(LogEvent), new { name, parameters = parameters.Select(one => new { one.Name, one.Value, type = TypeOf(one) }) });
        }
    }

    public void SetAnalyticsCollectionEnabled(bool enabled)
    {
        if (Call(nameof(SetAnalyticsCollectionEnabled), new { enabled }))
        {
            _collection.IsOn = enabled;
        }
    }

    public void SetConsent(IReadOnlyDictionary<ConsentType, ConsentStatus> consent) => Call(nameof(SetConsent), consent);

    public void SetUserId(string userId) => Call(nameof(SetUserId), new { userId });

    public void SetUserProperty(string name, string value) => Call(nameof(SetUserProperty), new { name, value });

    /// <summary>
    /// A refused call ends the task with FirebaseException; a silent one leaves it pending for
    /// good.
    /// </summary>
    public async Task<string> GetAnalyticsInstanceIdAsync() =>
        await AnswerAsync("GetAnalyticsInstanceId") ? Setting("instanceId", "") : throw new FirebaseException(1, "No instance id.");

    private static string TypeOf(FirebaseParameter parameter) => parameter.Value switch
    {
        long => "long",
        double => "double",
        _ => "text",
    };
}
