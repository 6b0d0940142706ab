namespace KorvantaGames.TavrinModule.Services.Admost;

public readonly record struct AdmostIapEventArgs(
    string? identifier, string? receipt, string? transactionId, string? isoCurrencyCode, float localPrice, string[]? tags);

/// <summary>The AdMost outlet: purchases and AdMob mediation revenue.</summary>
public interface IAdmostAnalyticsService : IAnalyticsService
{
    void SendIapEvent(AdmostIapEventArgs args);
    void TrackAdmobRevenue(string adFormat, double revenue, string placementId, string adUnitId);
}
