/*
 * Declares what callers can ask of the Adjust outlet, which AdjustAnalyticsService implements.
 * Sends return nothing; results come back through callbacks.
 */
using KorvantaGames.TavrinModule.Models;

namespace KorvantaGames.TavrinModule.Services.Adjust;

public delegate void AttributionChangedDelegate(IAttributionInfo attributionInfo);

/// <summary>The Adjust outlet: revenue, purchase verification (answered with code, message and status) and attribution.</summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// Needs a positive revenue and an sdkSource that contains a known mediation name; otherwise
    /// the call only logs an error.
    /// </summary>
    void SendAdRevenue(double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency);
    void SendECPMEvent(string? eventName, double ecpm, string? currency);
    void SendInAppPurchaseRevenueEvent(string? eventName, double price, string? currency);
    /// <summary>
    /// Unlike the shorter overload, this one is sent without waiting for the outlet's start.
    /// </summary>
    void SendInAppPurchaseRevenueEvent(
        string? eventName, string? productId, string? transactionId, string? purchaseToken, double price, string? currency);
    void UpdateConversion(ConversionValue conversionValue);
    void GetAttributionWhenReady(Action<IAttributionInfo>? callback);
    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
    void VerifyInAppPurchaseRevenueEvent(
        string? productId, string? transactionId, string? purchaseToken, Action<int, string, string>? verificationResult);
    /// <summary>
    /// The SDK sends the event itself as part of the verification, so a separate purchase send
    /// would report the same purchase twice.
    /// </summary>
    void VerifyAndSendInAppPurchaseRevenueEvent(
        string? eventName, string? productId, string? transactionId, string? purchaseToken, double price, string? currency,
        Action<int, string, string>? verificationResult);
}
