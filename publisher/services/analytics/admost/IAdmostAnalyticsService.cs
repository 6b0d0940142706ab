/*
 * Declares the AdMost outlet's calls and the purchase data they take; AdmostAnalyticsService
 * implements them.
 */
namespace KorvantaGames.TavrinModule.Services.Admost;

#pragma warning disable IDE1006 // a published name, kept as it is
public readonly record struct AdmostIapEventArgs(
    string? identifier, string? receipt, string? transactionId, string? isoCurrencyCode, float localPrice, string[]? tags);
#pragma warning restore IDE1006

/// <summary>The AdMost outlet: purchases and AdMob mediation revenue.</summary>
public interface IAdmostAnalyticsService : IAnalyticsService
{
    void SendIapEvent(AdmostIapEventArgs args);
    /// <summary>
    /// The format must be one of the upper-case names that ConvertFormat lists, or nothing is sent.
    /// </summary>
    void TrackAdmobRevenue(string adFormat, double revenue, string placementId, string adUnitId);
}
