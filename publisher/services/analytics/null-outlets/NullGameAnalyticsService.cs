/*
 * Stands in for the game analytics service with an object that forwards no event. A load hook
 * creates and registers one instance with Tavrin, giving the base class the name "game" and a
 * failed initialization result. From then on each overload ignores its arguments and ends in the
 * inherited DefaultWarning, so the overloads differ only in what callers can compile against. The
 * class declares no state of its own.
 */
using KorvantaGames.Ferrick;

namespace KorvantaGames.TavrinModule.Services.GameAnalytics;

/// <summary>
/// Callers are meant to reach this through IGameAnalyticsService, so a member that the interface
/// declares must keep its exact parameter types here, or the class stops compiling.
/// </summary>
public sealed class NullGameAnalyticsService()
    : NullAnalyticsService("game", InitializationResult.FailedToInitialize), IGameAnalyticsService
{
    /// <summary>
    /// The attribute is what triggers this private method, at the BeforeFirstScene phase. Without
    /// it nothing in this class would register the instance.
    /// </summary>
    [LoadHook(LoadPhase.BeforeFirstScene)]
    private static void Inject() => Tavrin.RegisterService(new NullGameAnalyticsService());

    /// <summary>
    /// The second argument picks the overload: 5 or 2.5f goes to the float one, a dictionary or a
    /// bare null to the customFields one, since float can't be null. A double such as 2.5 matches
    /// neither and doesn't compile.
    /// </summary>
    public void SendDesignEvent(string eventName) => DefaultWarning();
    public void SendDesignEvent(string eventName, float eventValue) => DefaultWarning();
    public void SendDesignEvent(string eventName, IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendDesignEvent(string eventName, float eventValue, IDictionary<string, object?>? customFields) => DefaultWarning();
    /// <summary>
    /// The amount is a whole number, so 4.99 doesn't compile here, while SendResourceEvent takes a
    /// float amount.
    /// </summary>
    public void SendBusinessEvent(string currency, int amount, string itemType, string itemId, string cartType) => DefaultWarning();
    public void SendBusinessEvent(
        string currency, int amount, string itemType, string itemId, string cartType,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    /// <summary>
    /// The severity and message are not written to any log by this method; only DefaultWarning
    /// runs.
    /// </summary>
    public void SendErrorEvent(ErrorSeverity severity, string message) => DefaultWarning();
    public void SendErrorEvent(ErrorSeverity severity, string message, IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId) => DefaultWarning();
    public void SendResourceEvent(
        ResourceFlowType flowType, string currency, float amount, string itemType, string itemId,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    /// <summary>
    /// The six ad overloads share their first four parameters. A fifth argument of 30 widens to
    /// long and is taken as the duration, while an AdError selects the no-ad reason; no overload
    /// takes both.
    /// </summary>
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement) => DefaultWarning();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration) => DefaultWarning();
    public void SendAdEvent(AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason) => DefaultWarning();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, long duration,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendAdEvent(
        AdAction adAction, AdType adType, string adSdkName, string adPlacement, AdError noAdReason,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    /// <summary>
    /// The type of the third argument decides its meaning: 250 is a score, but "250" is a second
    /// progression name. A bare null in that place is ambiguous between string and dictionary and
    /// doesn't compile, so callers must cast it or name the parameter.
    /// </summary>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01) => DefaultWarning();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, int score) => DefaultWarning();
    public void SendProgressionEvent(ProgressionStatus progressionStatus, string progression01, string progression02) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, int score,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        int score) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, int score,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        IDictionary<string, object?>? customFields) => DefaultWarning();
    public void SendProgressionEvent(
        ProgressionStatus progressionStatus, string progression01, string progression02, string progression03,
        int score, IDictionary<string, object?>? customFields) => DefaultWarning();
    /// <summary>
    /// Seven of the ten parameters are strings in a row or nearly so, and the compiler can't notice
    /// two that are swapped; named arguments help at the call.
    /// </summary>
    public void SendImpressionEvent(
        string adUnitId, string adUnitFormat, string networkName, string placement, string creativeId,
        double revenue, string countryCode, string sdkName, string sdkVersion, string rawData) => DefaultWarning();
}
