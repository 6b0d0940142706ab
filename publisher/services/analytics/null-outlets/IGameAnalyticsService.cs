/*
 * Declares the GameAnalytics events by family: design, business, error, resource, advert,
 * progression and impression. Optional data is expressed through overloads rather than default
 * values, so each accepted combination has its own signature. The custom fields, where a family
 * takes them, come last and may be null. The enums below give the fixed choices for these calls,
 * and each starts with Undefined, which is therefore what an unset variable holds.
 */
namespace KorvantaGames.TavrinModule.Services.GameAnalytics;

/// <summary>The outlet for GameAnalytics events.</summary>
public interface IGameAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// Four overloads cover an event with or without a value and with or without custom fields. No
    /// value is not the same call as a value of 0.
    /// </summary>
    void SendDesignEvent(string eventName);
    void SendDesignEvent(string eventName, float eventValue);
    void SendDesignEvent(string eventName, IDictionary<string, object?>? customFields);
    void SendDesignEvent(string eventName, float eventValue, IDictionary<string, object?>? customFields);
    /// <summary>
    /// The amount is a whole number here, while SendResourceEvent takes a float.
    /// </summary>
    void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType);
    void SendBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType, IDictionary<string, object?>? customFields);
    void SendErrorEvent(ErrorSeverity severity, string message);
    void SendErrorEvent(ErrorSeverity severity, string message, IDictionary<string, object?>? customFields);
    void SendResourceEvent(ResourceFlowType flowType, string currency, float amount, string itemType, string itemId);
    void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        IDictionary<string, object?>? customFields);
    /// <summary>
    /// An advert event carries a duration, a reason for a missing advert or neither, each with or
    /// without custom fields: six overloads. No signature takes both a duration and a reason.
    /// </summary>
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason);
    void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, IDictionary<string, object?>? customFields);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        IDictionary<string, object?>? customFields);
    void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        IDictionary<string, object?>? customFields);
    /// <summary>
    /// Twelve overloads: one, two or three progression names, each with or without a score and with
    /// or without custom fields. The names fill up from progression01, so there is no way to give
    /// the third without the second.
    /// </summary>
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, int score);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, IDictionary<string, object?>? customFields);
    void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02, string progression03);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, int score, IDictionary<string, object?>? customFields);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, IDictionary<string, object?>? customFields);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        IDictionary<string, object?>? customFields);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        IDictionary<string, object?>? customFields);
    void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03, int score,
        IDictionary<string, object?>? customFields);
    /// <summary>
    /// The only family without custom fields. Eight of its ten arguments are strings, apart from
    /// the revenue none is a number, and their order is all that tells them apart.
    /// </summary>
    void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId, double revenue,
        string countryCode, string sdkName, string sdkVersion, string rawData);
}

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
    AppOpen,
}

/// <summary>
/// Passed as noAdReason to SendAdEvent. Undefined is the zero value, while Unknown is a reason of
/// its own with the number 1.
/// </summary>
public enum AdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}

/// <summary>
/// The numbers rise with the severity, from Debug at 1 to Critical at 5, so the order of the
/// members matters to any comparison.
/// </summary>
public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

/// <summary>
/// Source stands for resources the player gains, Sink for those spent; the direction is carried
/// here and not by the sign of the amount.
/// </summary>
public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
