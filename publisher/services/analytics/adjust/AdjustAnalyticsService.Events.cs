/*
 * Sends custom events, ad and purchase revenue and purchase verifications to the Adjust SDK
 * through Client. SendCustom, SendECPMEvent and the two shorter purchase overloads go through
 * WithEvent, which waits for the outlet's start, rejects an empty name and hands over a new event
 * with its token. Ad revenue and the two verifications call WhenInitialized themselves, because
 * their checks differ. Purchase prices pass through Priced, which scales them; ad revenue and ECPM
 * go out unscaled. A rejected argument ends in a log entry, not in an exception.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using KorvantaGames.TavrinModule.Models;
using KorvantaGames.Utilities;
using Valquor.Platform;

namespace KorvantaGames.TavrinModule.Services.Adjust;

public sealed partial class AdjustAnalyticsService
{
    private const string InvalidEventName = "eventName is invalid!";

    /// <summary>
    /// Searched in this order by a part of the caller's SDK name; Source is the identifier that
    /// Adjust receives.
    /// </summary>
    private static readonly (string Name, string Source)[] _adSources =
        [("applovin", "applovin_max_sdk"), ("admost", "admost_sdk"), ("admob", "admob_sdk"), ("ironsource", "ironsource_sdk")];

    public void SendCustom(string? eventName, IDictionary<string, object?>? parameters = null) =>
        WithEvent(nameof(SendCustom), eventName, adjustEvent =>
        {
            Logger.Debug($"Send custom event: {eventName} ({adjustEvent.EventToken})");
            if (parameters is not null)
            {
                // The dictionary is read when the send runs, so changes made to it while the call
                // waits for the start are sent too.
                foreach (var (key, value) in parameters)
                {
                    // The invariant culture keeps numbers alike on every device: 1.5 becomes "1.5"
                    // even where the decimal sign is a comma. A null value becomes an empty
                    // string.
                    adjustEvent.CallbackParameters[key] = Convert.ToString(value, CultureInfo.InvariantCulture);
                }

                Logger.Debug("Parameters:\n" + string.Concat(adjustEvent.CallbackParameters.Select(pair => $"{pair.Key}: {pair.Value}\n")));
            }

            Client.TrackEvent(adjustEvent);
        });

    public void SendAdRevenue(double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency)
    {
        WhenInitialized(Track, nameof(SendAdRevenue));

        void Track()
        {
            // Array.Find returns a default tuple when nothing matches, so Source is null then, as
            // it is for a null sdkSource. Case does not matter: "AppLovin MAX" contains "applovin"
            // and gives "applovin_max_sdk".
            var source = Array.Find(_adSources, known => sdkSource?.Contains(known.Name, StringComparison.OrdinalIgnoreCase) == true).Source;
            if (revenue <= 0 || source is null)
            {
                // Only one message is logged; when both values are bad, the revenue one wins.
                Logger.Error(revenue <= 0 ? "Revenue value is invalid." : "source is invalid!");
                return;
            }

            Client.TrackAdRevenue(new AdjustAdRevenue(source, revenue, currency, networkName, adUnitId, placement));
            Logger.DebugFormat(
                "Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}", source, networkName, revenue, currency, adUnitId, placement);
        }
    }

    public void SendECPMEvent(string? eventName, double ecpm, string? currency) =>
        WithEvent(nameof(SendECPMEvent), eventName, adjustEvent =>
        {
            // The amount is sent as given, without the store price factor that Priced applies. The
            // copy keeps the token, so the log line can still read it from adjustEvent.
            Client.TrackEvent(adjustEvent with { Revenue = ecpm, Currency = currency });
            Logger.Debug($"Send ECPM event: {eventName} ({adjustEvent.EventToken})");
        });

    public void SendInAppPurchaseRevenueEvent(string? eventName, double price, string? currency) =>
        WithEvent(nameof(SendInAppPurchaseRevenueEvent), eventName, adjustEvent =>
        {
            Client.TrackEvent(Priced(adjustEvent, price, currency));
            Logger.Debug($"Send IAP Revenue event: {eventName} ({adjustEvent.EventToken})");
        });

    public void SendInAppPurchaseRevenueEvent(string? eventName, string? transactionId, double price, string? currency) =>
        WithEvent(nameof(SendInAppPurchaseRevenueEvent), eventName, adjustEvent =>
        {
            // The transaction id is added to the copy that Priced returns; the log shows it only
            // masked.
            Client.TrackEvent(Priced(adjustEvent, price, currency) with { TransactionId = transactionId });
            Logger.Debug($"Send IAP Revenue event: {eventName} ({adjustEvent.EventToken}) - {Secret.Mask(transactionId)}");
        });

    /// <summary>The one send that does not wait for the outlet's start.</summary>
    public void SendInAppPurchaseRevenueEvent(
        string? eventName, string? productId, string? transactionId, string? purchaseToken, double price, string? currency)
    {
        // The name is checked here because this overload bypasses WithEvent, which does it for the
        // others.
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Info(InvalidEventName);
            return;
        }

        var token = Token(eventName);
        // Empty transaction ids and purchase tokens become null, so that the event carries no such
        // value instead of an empty one.
        Client.TrackEvent(Priced(new(token), price, currency) with
        {
            ProductId = productId,
            TransactionId = string.IsNullOrEmpty(transactionId) ? null : transactionId,
            PurchaseToken = string.IsNullOrEmpty(purchaseToken) ? null : purchaseToken,
        });
        Logger.Debug($"Send IAP Revenue event: {eventName} ({token}) - {Secret.Mask(transactionId)} {Secret.Mask(purchaseToken)}");
    }

    /// <summary>
    /// Only verifies and sends no revenue event. The answer arrives later through
    /// verificationResult, which may be null and is not called when an id is missing.
    /// </summary>
    public void VerifyInAppPurchaseRevenueEvent(
        string? productId, string? transactionId, string? purchaseToken, Action<int, string, string>? verificationResult)
    {
        WhenInitialized(Verify, nameof(VerifyInAppPurchaseRevenueEvent));

        void Verify()
        {
            // The && stops at the first missing value, so at most one error is logged per request.
            if (IsGiven(productId, "product id") && IsGiven(purchaseToken, "purchase token"))
            {
                Client.VerifyPlayStorePurchase(new AdjustPlayStorePurchase(productId, purchaseToken), result =>
                {
                    Logger.Info(
                        $"Verify purchase result: purchaseToken = {Secret.Mask(purchaseToken)},  code = {result.Code}, "
                        + $"message = {result.Message}, status = {result.VerificationStatus}");
                    verificationResult?.Invoke(result.Code, result.Message, result.VerificationStatus);
                });
            }
        }
    }

    /// <summary>
    /// Verifies and tracks in one SDK request, which is why no TrackEvent follows. The event name,
    /// product id and purchase token must all be present; otherwise an error is logged and
    /// verificationResult is not called.
    /// </summary>
    public void VerifyAndSendInAppPurchaseRevenueEvent(
        string? eventName, string? productId, string? transactionId, string? purchaseToken, double price, string? currency,
        Action<int, string, string>? verificationResult)
    {
        WhenInitialized(VerifyAndTrack, nameof(VerifyAndSendInAppPurchaseRevenueEvent));

        void VerifyAndTrack()
        {
            if (string.IsNullOrEmpty(eventName))
            {
                Logger.Error("In order to send adjust event, \"eventName\" must be set but it is not set! Check calling context!");
            }
            else if (IsGiven(productId, "product id") && IsGiven(purchaseToken, "purchase token"))
            {
                // The price is scaled here as in the plain purchase sends. The event is built
                // before the request so that the answer's log line can name its token.
                var purchase = Priced(new(Token(eventName)), price, currency) with { PurchaseToken = purchaseToken, ProductId = productId };
                Client.VerifyAndTrackPlayStorePurchase(purchase, result =>
                {
                    Logger.Info(
                        $"Verify and send IAP Revenue event: {eventName} ({purchase.EventToken}) - "
                        + $"purchaseToken = {Secret.Mask(purchaseToken)}; {result.Code}, {result.Message}, {result.VerificationStatus}");
                    verificationResult?.Invoke(result.Code, result.Message, result.VerificationStatus);
                });
            }
        }
    }

    /// <summary>Conversion values mean nothing on Android: the call waits its turn and sends nothing.</summary>
    public void UpdateConversion(ConversionValue conversionValue) => WhenInitialized(() => { }, nameof(UpdateConversion));

    public void UpdateConversion(string eventName)
    {
        // Conversion values mean nothing on Android.
    }

    /// <summary>
    /// The interface given as type argument ties the lookup to this outlet; the Firebase outlet
    /// looks up its tokens with its own. The result can be null.
    /// </summary>
    private static string? Token(string eventName) => TavrinUtility.GetToken<IAdjustAnalyticsService>(eventName);

    /// <summary>
    /// Turns a store price into reported revenue. With the default factor of 0.85, a price of 10 is
    /// reported as about 8.5. The with expression makes a copy, so the event passed in keeps its
    /// values.
    /// </summary>
    private static AdjustEvent Priced(AdjustEvent adjustEvent, double price, string? currency) =>
        adjustEvent with { Revenue = price * ServiceConfig.iapPriceRevenueFactor, Currency = currency };

    /// <summary>
    /// Runs send once the outlet has started, with an event made for this call alone. The name is
    /// checked inside the waiting action, so an empty one is logged only when its turn comes. The
    /// operation name goes to WhenInitialized with the action.
    /// </summary>
    private void WithEvent(string operation, string? eventName, Action<AdjustEvent> send)
    {
        WhenInitialized(Send, operation);

        void Send()
        {
            if (string.IsNullOrEmpty(eventName))
            {
                Logger.Error(InvalidEventName);
            }
            else
            {
                send(new AdjustEvent(Token(eventName)));
            }
        }
    }

    /// <summary>
    /// Blank text counts as missing, not just null or empty. NotNullWhen lets the compiler treat
    /// the value as non-null after a true result, which the purchase constructor calls rely on.
    /// </summary>
    private bool IsGiven([NotNullWhen(true)] string? value, string what)
    {
        if (!string.IsNullOrWhiteSpace(value))
        {
            return true;
        }

        Logger.Error($"Adjust verification requires {what} but it is not set!\n\rVerification request canceled!\n\rCheck purchasing service!");
        return false;
    }
}
