/*
 * Extends the basic outlet with a typed method for each standard event, so that a caller can
 * address different outlets through one type. SendCustom works from an event name, whereas these
 * methods take the event's values as arguments. Each event method also accepts extra parameters,
 * which may be left out.
 */
namespace KorvantaGames.TavrinModule;

/// <summary>The standard events that the Firebase outlet and the publisher's own outlet both take, with the same parameters.</summary>
public interface IStandardAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// Implementations must accept a null value: the attribution code passes on the SDK's tracker
    /// name and token, which may be null.
    /// </summary>
    void SetUserProperty(string property, string? value);
    void SendAppOpen(IDictionary<string, object?>? extraParameters = null);
    void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency,
        IDictionary<string, object?>? extraParameters = null);
    void SendCustomInAppPurchase(
        string? token, string? itemId, string? currencyCode, float price, IDictionary<string, object?>? extraParameters = null);
    /// <summary>
    /// An int or long amount binds to this overload, a float or double to the next one.
    /// </summary>
    void SendEarnVirtualCurrency(string currency, long amount, IDictionary<string, object?>? extraParameters = null);
    void SendEarnVirtualCurrency(string currency, double amount, IDictionary<string, object?>? extraParameters = null);
    void SendLevelStart(string levelName, IDictionary<string, object?>? extraParameters = null);
    void SendLevelEnd(string levelName, bool success, IDictionary<string, object?>? extraParameters = null);
    /// <summary>
    /// A bare null as second argument fits both SendLevelUp overloads and won't compile; name the
    /// parameter to choose one.
    /// </summary>
    void SendLevelUp(long level, IDictionary<string, object?>? extraParameters = null);
    void SendLevelUp(long level, string character, IDictionary<string, object?>? extraParameters = null);
    void SendScreenView(string screenClass, string screenName, IDictionary<string, object?>? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, long amount, IDictionary<string, object?>? extraParameters = null);
    void SendSpendVirtualCurrency(string currency, string itemName, double amount, IDictionary<string, object?>? extraParameters = null);
    void SendTutorialBegin(IDictionary<string, object?>? extraParameters = null);
    void SendTutorialEnd(IDictionary<string, object?>? extraParameters = null);
}
