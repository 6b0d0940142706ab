/*
 * Sends analytics events to Firebase. The public methods pick the event name and its own
 * parameters, Send merges those with the caller's extras, and LogValidated has them checked and
 * logs the result. It all runs inside Attempt, which sends at once and, after an exception, tries
 * once more when the outlet has started. Validation errors do not stop an event; they are only
 * written to the log.
 */
using Valquor.Platform;
using Parameters = System.Collections.Generic.IDictionary<string, object?>;

namespace KorvantaGames.TavrinModule.Services.Firebase;

public sealed partial class FirebaseAnalyticsService
{
    /// <summary>
    /// The token lookup lies inside the action, so a failure there is also caught and tried again.
    /// </summary>
    public void SendCustom(string? eventName, Parameters? parameters = null) =>
        Attempt(nameof(SendCustom), $"SendCustom ({eventName})", () => LogValidated(nameof(SendCustom), Token(eventName), parameters));

    public void SendAppOpen(Parameters? extraParameters = null) =>
        Attempt(nameof(SendAppOpen), nameof(SendAppOpen), () => LogPlain(nameof(SendAppOpen), "app_open", extraParameters));

    /// <summary>
    /// The names are mapped to Firebase's own: sdkSource becomes ad_platform and networkName
    /// becomes ad_source.
    /// </summary>
    public void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency,
        Parameters? extraParameters = null) =>
        Send(
            nameof(SendAdImpression), "ad_impression", extraParameters, ("ad_platform", sdkSource), ("ad_source", networkName),
            ("ad_unit_name", adUnitId), ("ad_format", adFormat), ("value", revenue), ("currency", currency));

    public void SendCustomInAppPurchase(string? token, string? itemId, string? currencyCode, float price, Parameters? extraParameters = null)
    {
        // The caller chooses this event's name, unlike the fixed names around it, so it is checked
        // before the lookup.
        if (string.IsNullOrEmpty(token))
        {
            Logger.Error("eventName is invalid!");
            return;
        }

        Send(
            nameof(SendCustomInAppPurchase), Token(token), extraParameters,
            ("item_id", itemId), ("currency", currencyCode), ("price", price));
    }

    /// <summary>
    /// The long and double overloads share SendEarned, which takes an object, so a whole amount
    /// stays a long and is not turned into a double.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount, Parameters? extraParameters = null) =>
        SendEarned(currency, amount, extraParameters);

    public void SendEarnVirtualCurrency(string currency, double amount, Parameters? extraParameters = null) =>
        SendEarned(currency, amount, extraParameters);

    public void SendLevelStart(string levelName, Parameters? extraParameters = null) =>
        Send(nameof(SendLevelStart), "level_start", extraParameters, ("level_name", levelName));

    /// <summary>
    /// The result is sent as the text "True" or "False", not as a boolean.
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, Parameters? extraParameters = null) =>
        Send(nameof(SendLevelEnd), "level_end", extraParameters, ("level_name", levelName), ("success", success.ToString()));

    public void SendLevelUp(long level, Parameters? extraParameters = null) =>
        Send(nameof(SendLevelUp), "level_up", extraParameters, ("level", level));

    public void SendLevelUp(long level, string character, Parameters? extraParameters = null) =>
        Send(nameof(SendLevelUp), "level_up", extraParameters, ("level", level), ("character", character));

    public void SendScreenView(string screenClass, string screenName, Parameters? extraParameters = null) =>
        Send(nameof(SendScreenView), "screen_view", extraParameters, ("screen_name", screenName), ("screen_class", screenClass));

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, Parameters? extraParameters = null) =>
        SendSpent(currency, itemName, amount, extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, Parameters? extraParameters = null) =>
        SendSpent(currency, itemName, amount, extraParameters);

    /// <summary>
    /// Has no parameters of its own, so it uses LogPlain, which can send the bare event.
    /// </summary>
    public void SendTutorialBegin(Parameters? extraParameters = null) =>
        Attempt(nameof(SendTutorialBegin), () => LogPlain(nameof(SendTutorialBegin), "tutorial_begin", extraParameters));

    public void SendTutorialEnd(Parameters? extraParameters = null) =>
        Attempt(nameof(SendTutorialEnd), () => LogPlain(nameof(SendTutorialEnd), "tutorial_complete", extraParameters));

    /// <summary>
    /// Looks the name up for the Firebase outlet; the result may be null and is left to the
    /// validator.
    /// </summary>
    private static string? Token(string? eventName) => TavrinUtility.GetToken<IFirebaseAnalyticsService>(eventName);

    private void SendEarned(string currency, object amount, Parameters? extra) =>
        Send(nameof(SendEarnVirtualCurrency), "earn_virtual_currency", extra, ("virtual_currency_name", currency), ("value", amount));

    private void SendSpent(string currency, string itemName, object amount, Parameters? extra) =>
        Send(
            nameof(SendSpendVirtualCurrency), "spend_virtual_currency", extra,
            ("item_name", itemName), ("virtual_currency_name", currency), ("value", amount));

    /// <summary>
    /// Wraps the merge and the send in one action, so a second try repeats both.
    /// </summary>
    private void Send(string operation, string? eventName, Parameters? extra, params (string Key, object? Value)[] own) =>
        Attempt(operation, () =>
        {
            var parameters = extra ?? new Dictionary<string, object?>();
            foreach (var (key, value) in own)
            {
                // The event's own values win over extras: with an extra level of 3, SendLevelUp(5)
                // sends 5. The indexer overwrites, where Add would throw on a key that is already
                // there.
                parameters[key] = value;
            }

            LogValidated(operation, eventName, parameters);
        });

    /// <summary>
    /// The label is used only in log messages; SendLevelUp appears there as SendLevelUpInternal.
    /// </summary>
    private void Attempt(string operation, Action send) => Attempt(operation, $"{operation}Internal", send);

    /// <summary>Sends at once, whatever the outlet's state. Only a send that the SDK refuses waits for the start, for one more try.</summary>
    private void Attempt(string operation, string label, Action send)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            // Any exception from the lookup, merge, validation or SDK call inside the action leads
            // here, and none of them reaches the caller.
            Logger.Warn($"{label} produced an exception, sending WhenInitialized", exception);
            WhenInitialized(Retry, operation);
        }

        void Retry()
        {
            try
            {
                send();
            }
            catch (Exception exception)
            {
                // There is no third try, so an event that fails for a lasting reason cannot loop.
                Logger.Error($"{label} produced an exception again, dropping the event", exception);
            }
        }
    }

    private void LogPlain(string operation, string eventName, Parameters? parameters)
    {
        // An empty dictionary still goes through validation; only null takes the direct call
        // below.
        if (parameters is not null)
        {
            LogValidated(operation, eventName, parameters);
            return;
        }

        Sdk.FirebaseAnalytics.LogEvent(eventName);
        Logger.Debug($"{operation} ({eventName})");
    }

    /// <summary>
    /// Sends the name and parameters as the validator returns them, not as they were passed in. The
    /// log lines come after the SDK call, so an event that throws is not logged as sent.
    /// </summary>
    private void LogValidated(string operation, string? eventName, Parameters? parameters)
    {
        var result = FirebaseAnalyticsValidator.ValidateEvent(eventName, parameters);
        Sdk.FirebaseAnalytics.LogEvent(result.ValidatedEventName, result.ValidatedParameters);
        Logger.Debug($"{operation} ({result.ValidatedEventName}\n{result.ValidParametersString})");
        // The event has already gone out at this point; the warning tells what the validator
        // objected to.
        if (result.HasErrors)
        {
            var heading = operation == nameof(SendAdImpression) ? "- Errors:" : "Errors:";
            Logger.Warn($"{operation} - {result.ValidatedEventName} {heading}\n{string.Join('\n', result.Errors)}");
        }
    }
}
