/*
 * Declares typed calls for Facebook app events, such as levels, registration and purchases, plus a
 * custom event for the rest; none reports back to the caller.
 */
namespace KorvantaGames.TavrinModule.Services.Facebook;

/// <summary>The outlet for Facebook app events.</summary>
public interface IFacebookAnalyticsService : IAnalyticsService
{
    /// <summary>
    /// The sum and the parameters may be null, but neither has a default, so both must be passed.
    /// </summary>
    void SendCustom(string eventName, float? valueToSum, IDictionary<string, object?>? parameters);
    void SendAchievedLevel(string level);
    void SendCompletedRegistration(string registrationMethod);
    void SendCompletedTutorial(string contentId, bool success);
    void SendInitiatedCheckout(
        string contentId, string contentType, int numItems, bool paymentInfoAvailable, string currency, double totalPrice);
    void SendPurchased(int numItems, string contentType, string contentId, string currency, double price);
    void SendSpentCredits(string contentId, string contentType, double totalValue);
    void SendUnlockedAchievement(string description);
    void SendAdImpression(float value, string currency);
}
